/*
 * Reads where the player's scene object stands at the moment the task runs.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes the player's world position.</summary>
public sealed class GetPlayerPositionTask : PlayerControllerQuestTask
{
    public BBParameter<Vector3> position = new();

    protected override string? OnValidate()
    {
        position ??= new BBParameter<Vector3>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // Vector3 is a value type: the stored position does not follow the player when it moves
        // later.
        if (player.Value is { } p)
            position.Value = p.GetPlayerObject().Transform.Position;
        EndAction(true);
    }
}
