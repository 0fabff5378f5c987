/*
 * Moves a set of parts as one: Execute toggles every mover and runs the enter workers, and
 * FixedUpdate carries the movements on after the interaction has ended.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Toggles several movers together (lids, drawers), only when none of them is still moving.</summary>
public sealed class MultiPartToggleAction : InteractionActionAbstract
{
    public TwoPoseMover[] movers = [];
    public ActionSoundPlayer? soundPlayer;

    public override void Begin(Action stationExitAction)
    {
        base.Begin(stationExitAction);
        foreach (var mover in movers)
            mover.SnapToCurrent();
    }

    public override void Execute(IPlayerController player)
    {
        soundPlayer?.PlayFirst();
        // One moving part refuses the whole press, which keeps the parts in step; with no movers
        // the test passes and the workers still run.
        if (Array.TrueForAll(movers, m => m.IsIdle()))
        {
            foreach (var mover in movers)
                mover.Toggle();
            RunEnterWorkers(player);
        }

        Exit();
    }

    protected override void FixedUpdate()
    {
        foreach (var mover in movers)
            mover.Tick();
    }
}
