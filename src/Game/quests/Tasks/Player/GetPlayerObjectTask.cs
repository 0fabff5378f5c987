/*
 * Publishes the scene object behind the player controller, so that later tasks can work on it
 * directly.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes the player's scene object.</summary>
public sealed class GetPlayerObjectTask : PlayerControllerQuestTask
{
    public BBParameter<SceneObject?> playerObject = new();

    protected override string? OnValidate()
    {
        playerObject ??= new BBParameter<SceneObject?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            playerObject.Value = p.GetPlayerObject();
        // Success is reported with or without a player, so the result does not show which it was.
        EndAction(true);
    }
}
