using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Builds the template into the player's prop socket, placed at the socket.</summary>
public sealed class HoldObjectTask : PlayerControllerQuestTask
{
    public BBParameter<string> template = new("");

    protected override string? OnValidate()
    {
        template ??= new BBParameter<string>("");
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            PlayerHands.Hold(p, template.Value, HoldSocket.Prop);
        EndAction(true);
    }
}
