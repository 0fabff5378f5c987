/*
 * Stores the pose system of the player found by the base class in the pose parameter.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Tasks;

/// <summary>Writes the player's pose system.</summary>
public sealed class GetPlayerPoseTask : PlayerControllerQuestTask
{
    /// <summary>
    /// Registered as not serializable, so a value is good for the running game and is not saved.
    /// </summary>
    public BBParameter<PlayerPoseSystem?> pose = new();

    protected override string? OnValidate()
    {
        pose ??= new BBParameter<PlayerPoseSystem?>();
        return base.OnValidate();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        if (player.Value is { } p)
            pose.Value = p.GetPoseSystem();
        EndAction(true);
    }
}
