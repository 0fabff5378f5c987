/*
 * Swings a door between two poses. A press flips the open flag and toggles the mover, while Update
 * advances the movement and closes the door once its time is up. A press during a movement only
 * ends the interaction.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Opens and closes a door through its mover, closes it again after a delay, and hands over to an open partner.</summary>
public sealed class DoorToggleAction : InteractionActionAbstract
{
    public TwoPoseMover mover = new();
    public DoorToggleAction? partner;
    public float autoCloseDelay = 5f;
    public ActionSoundPlayer? soundPlayer;
    public bool open;
    public double autoCloseTime;

    private bool subscribed;

    public override void Begin(Action stationExitAction)
    {
        base.Begin(stationExitAction);
        mover.SnapToCurrent();
        if (subscribed)
            return;
        // Begin can run again, and a second handler would play the closing sound twice.
        subscribed = true;
        mover.Moved += index =>
        {
            if (index == 0)
                soundPlayer?.PlaySecond();
        };
    }

    public override void Execute(IPlayerController player)
    {
        if (mover.IsIdle())
        {
            // One press moves one door of the pair: this one stays put and the partner handles the
            // press.
            if (partner is { open: true })
            {
                Exit();
                partner.Execute(player);
                return;
            }

            open = !open;
            mover.Toggle();
            soundPlayer?.PlayFirst();
            autoCloseTime = Time.UnscaledSinceStart + autoCloseDelay;
            RunEnterWorkers(player);
        }

        Exit();
    }

    protected override void Update()
    {
        mover.Tick();
        // A movement still running at the deadline delays the closing until the mover is idle.
        if (!open || Time.UnscaledSinceStart < autoCloseTime || !mover.IsIdle())
            return;
        open = false;
        mover.Toggle();
        RunEnterWorkers(player);
    }
}
