namespace Engine.Animation;

/// <summary>The bones of a humanoid figure, each listed after its parent (see <see cref="HumanBones.Parent"/>).</summary>
public enum HumanBone
{
    /// <summary>The pelvis: the root of the figure, the one bone a pose also moves.</summary>
    Hips,
    /// <summary>The lower back, on the hips.</summary>
    Spine,
    /// <summary>The upper back and shoulders, on the spine.</summary>
    Chest,
    /// <summary>On the chest.</summary>
    Neck,
    /// <summary>On the neck.</summary>
    Head,
    /// <summary>The right shoulder joint, on the chest.</summary>
    RightUpperArm,
    /// <summary>The right elbow.</summary>
    RightLowerArm,
    /// <summary>The right wrist.</summary>
    RightHand,
    /// <summary>The left shoulder joint, on the chest.</summary>
    LeftUpperArm,
    /// <summary>The left elbow.</summary>
    LeftLowerArm,
    /// <summary>The left wrist.</summary>
    LeftHand,
    /// <summary>The right hip joint, on the hips.</summary>
    RightUpperLeg,
    /// <summary>The right knee.</summary>
    RightLowerLeg,
    /// <summary>The right ankle.</summary>
    RightFoot,
    /// <summary>The left hip joint, on the hips.</summary>
    LeftUpperLeg,
    /// <summary>The left knee.</summary>
    LeftLowerLeg,
    /// <summary>The left ankle.</summary>
    LeftFoot,
}
