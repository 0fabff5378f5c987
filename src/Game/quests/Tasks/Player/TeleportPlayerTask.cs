/*
 * Moves the player in one step by writing the transform of its scene object, then ends.
 */
namespace QuestSystem.Tasks;

/// <summary>Places the player's object at a world position and rotation.</summary>
public sealed class TeleportPlayerTask : PlayerControllerQuestTask
{
    public BBParameter<Vector3> position = new();
    /// <summary>
    /// A default Quaternion is all zeros, which is no valid rotation, so an unset parameter starts
    /// at identity.
    /// </summary>
    public BBParameter<Quaternion> rotation = new(Quaternion.Identity);

    protected override string? OnValidate()
    {
        position ??= new BBParameter<Vector3>();
        rotation ??= new BBParameter<Quaternion>(Quaternion.Identity);
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        // Without a player nothing moves, yet the task still succeeds.
        if (player.Value is { } p)
        {
            var placed = p.GetPlayerObject().Transform;
            placed.Position = position.Value;
            placed.Rotation = rotation.Value;
        }

        EndAction(true);
    }
}
