/*
 * Samples the world rotation of the player's scene object once, when the task runs.
 */
namespace QuestSystem.Tasks;

/// <summary>Writes the player's world rotation.</summary>
public sealed class GetPlayerRotationTask : PlayerControllerQuestTask
{
    public BBParameter<Quaternion> rotation = new();

    protected override string? OnValidate()
    {
        rotation ??= new BBParameter<Quaternion>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // With no player the parameter is not reset, so a rotation from an earlier run stays in
        // it.
        if (player.Value is { } p)
            rotation.Value = p.GetPlayerObject().Transform.Rotation;
        EndAction(true);
    }
}
