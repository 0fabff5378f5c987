using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Destroys whatever the player holds in the prop socket.</summary>
public sealed class ClearHeldObjectsTask : PlayerControllerQuestTask
{
    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            PlayerHands.Clear(p, HoldSocket.Prop);
        EndAction(true);
    }
}
