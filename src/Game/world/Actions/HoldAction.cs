using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Begins the interaction and runs its enter workers; its exit runs the exit workers only, leaving the end to the station.</summary>
public sealed class HoldAction : InteractionActionAbstract
{
    public override void Execute(IPlayerController player)
    {
        this.player = player;
        player.BeginInteraction();
        RunEnterWorkers(player);
    }

    public override void Exit() => RunExitWorkers(player);
}
