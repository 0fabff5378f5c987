namespace Engine.Animation;

/// <summary>The four limb ends the IK pass can place.</summary>
public enum AvatarIkGoal
{
    /// <summary>The left foot.</summary>
    LeftFoot,
    /// <summary>The right foot.</summary>
    RightFoot,
    /// <summary>The left hand.</summary>
    LeftHand,
    /// <summary>The right hand.</summary>
    RightHand,
}
