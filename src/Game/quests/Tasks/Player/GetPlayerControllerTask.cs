/*
 * Hands the player's PlayerController component to the graph, beside the IPlayerController that
 * the base class resolves.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's controller component.</summary>
public sealed class GetPlayerControllerTask : PlayerControllerQuestTask
{
    public BBParameter<PlayerController?> controller = new();

    protected override string? OnValidate()
    {
        controller ??= new BBParameter<PlayerController?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        // Fills player; without this call the check below would read an old or null value.
        base.OnExecute();
        if (player.Value is { } p)
            controller.Value = p.GetController();
        EndAction(true);
    }
}
