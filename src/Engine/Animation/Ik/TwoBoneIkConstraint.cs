namespace Engine.Animation.Ik;

/// <summary>Makes a limb's end reach for a target transform (and turn as it does), bending at the middle joint.</summary>
public sealed class TwoBoneIkConstraint : RigConstraint
{
    /// <summary>The shoulder or hip.</summary>
    public Transform? Root { get; set; }

    /// <summary>The elbow or knee.</summary>
    public Transform? Mid { get; set; }

    /// <summary>The hand or foot.</summary>
    public Transform? Tip { get; set; }

    /// <summary>What the tip reaches for.</summary>
    public Transform? Target { get; set; }

    /// <summary>Where the middle joint points, or null to keep the limb's own bend.</summary>
    public Transform? Hint { get; set; }

    /// <summary>How far the tip goes to the target's position, 0..1.</summary>
    public float TargetPositionWeight { get; set; } = 1f;

    /// <summary>How far the tip turns to the target's rotation, 0..1.</summary>
    public float TargetRotationWeight { get; set; } = 1f;

    /// <summary>Binds the three joints of a rig's limb.</summary>
    public void BindLimb(HumanRig rig, AvatarIkGoal goal)
    {
        ArgumentNullException.ThrowIfNull(rig);
        var (root, mid, tip) = goal switch
        {
            AvatarIkGoal.LeftHand => (HumanBone.LeftUpperArm, HumanBone.LeftLowerArm, HumanBone.LeftHand),
            AvatarIkGoal.RightHand => (HumanBone.RightUpperArm, HumanBone.RightLowerArm, HumanBone.RightHand),
            AvatarIkGoal.LeftFoot => (HumanBone.LeftUpperLeg, HumanBone.LeftLowerLeg, HumanBone.LeftFoot),
            _ => (HumanBone.RightUpperLeg, HumanBone.RightLowerLeg, HumanBone.RightFoot),
        };
        Root = rig.Bone(root);
        Mid = rig.Bone(mid);
        Tip = rig.Bone(tip);
    }

    /// <inheritdoc/>
    protected internal override void Apply(float weight)
    {
        if (Root is null || Mid is null || Tip is null || Target is null)
            return;
        TwoBoneIk.Solve(Root, Mid, Tip, Target.Position, weight * TargetPositionWeight, Mid.Right, Hint?.Position);
        float turn = weight * TargetRotationWeight;
        if (turn > 0f)
            Tip.Rotation = Quaternion.Slerp(Tip.Rotation, Target.Rotation, turn);
    }
}
