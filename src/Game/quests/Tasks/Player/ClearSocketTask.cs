using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Destroys whatever the player holds in one socket; without a player it does nothing.</summary>
public sealed class ClearSocketTask : PlayerControllerQuestTask
{
    public BBParameter<HoldSocket> socket = new();

    protected override string? OnValidate()
    {
        socket ??= new BBParameter<HoldSocket>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            PlayerHands.Clear(p, socket.Value);
        EndAction(true);
    }
}
