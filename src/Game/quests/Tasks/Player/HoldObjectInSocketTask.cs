using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Builds the template into one of the player's hold sockets, placed at the socket.</summary>
public sealed class HoldObjectInSocketTask : PlayerControllerQuestTask
{
    public BBParameter<string> template = new("");
    public BBParameter<HoldSocket> socket = new();

    protected override string? OnValidate()
    {
        template ??= new BBParameter<string>("");
        socket ??= new BBParameter<HoldSocket>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            PlayerHands.Hold(p, template.Value, socket.Value);
        EndAction(true);
    }
}
