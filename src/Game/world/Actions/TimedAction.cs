using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Runs its enter workers, keeps the player for a set time, then runs its exit workers and ends.</summary>
public sealed class TimedAction : InteractionActionAbstract
{
    public float duration = 1f;
    public bool running;
    public double deadline;

    public override void Execute(IPlayerController player)
    {
        this.player = player;
        RunEnterWorkers(player);
        player.BeginInteraction();
        running = true;
        deadline = Time.UnscaledSinceStart + duration;
    }

    // Ended early (a worker left the interaction): the deadline must not end it a second time.
    public override void Exit()
    {
        running = false;
        base.Exit();
    }

    protected override void Update()
    {
        if (!running || Time.UnscaledSinceStart < deadline)
            return;
        running = false;
        RunExitWorkers(player);
        Exit();
        player?.EndInteraction();
    }
}
