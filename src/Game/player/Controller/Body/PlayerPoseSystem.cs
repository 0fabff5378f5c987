using UI.Animation;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Puts the player's body into a station's pose with its IK rig.</summary>
public sealed class PlayerPoseSystem : Component, IPlayerSubsystem
{
    public AnimationActionPlayer? animationPlayer;
    public IkRig? ikRig;

    private PlayerController? player;

    public PlayerPoseSettings? CurrentPose { get; private set; }

    public bool IsIkActive => ikRig?.Active == true;

    public void Bind(PlayerController player)
    {
        this.player = player;
        DisableIK();
    }

    public void Enable()
    {
        if (ikRig != null)
            ikRig.Active = true;
    }

    public void Disable() => DisableIK();

    public void DisableIK()
    {
        if (ikRig != null)
            ikRig.Active = false;
    }

    /// <summary>Lets the pose go: the rig turns off and no pose is held.</summary>
    public void ClearPoseWeight()
    {
        DisableIK();
        CurrentPose = null;
    }

    /// <summary>The body stands idle in <paramref name="pose"/>, with the rig on.</summary>
    public void ApplyPose(PlayerPoseSettings pose)
    {
        animationPlayer?.Play("Idle", null);
        SetPoseTargets(pose);
        if (ikRig != null)
            ikRig.Active = true;
    }

    public void SetPoseTargets(PlayerPoseSettings pose)
    {
        ArgumentNullException.ThrowIfNull(pose);
        CurrentPose = pose;
        if (ikRig is null)
            return;
        ikRig.BodyTarget = pose.bodyTarget;
        ikRig.LookTarget = pose.lookTarget;
        ikRig.LimbTargets = pose.limbTargets;
    }
}
