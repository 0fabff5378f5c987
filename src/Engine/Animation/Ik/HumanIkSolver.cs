using System.Numerics;

namespace Engine.Animation.Ik;

/// <summary>The animator's IK pass on a humanoid rig: body placement, then look-at, then the four limbs.</summary>
internal static class HumanIkSolver
{
    // Where the eyes are above the head bone, for aiming the head.
    private const float EyeHeight = 0.1f;

    /// <summary>The bone a goal places.</summary>
    public static HumanBone EndBone(AvatarIkGoal goal) => goal switch
    {
        AvatarIkGoal.LeftFoot => HumanBone.LeftFoot,
        AvatarIkGoal.RightFoot => HumanBone.RightFoot,
        AvatarIkGoal.LeftHand => HumanBone.LeftHand,
        _ => HumanBone.RightHand,
    };

    public static void Solve(HumanRig rig, IkGoalState[] goals, LookAtState lookAt, (Vector3 Position, Quaternion Rotation)? body)
    {
        if (body is { } placement && rig.Bone(HumanBone.Hips) is { } hips)
        {
            hips.Position = placement.Position;
            hips.Rotation = placement.Rotation;
        }

        if (lookAt.Weight > 0f)
            LookAt(rig, lookAt);
        for (int i = 0; i < goals.Length; i++)
        {
            var goal = goals[i];
            if (goal.PositionWeight > 0f || goal.RotationWeight > 0f)
                Limb(rig, (AvatarIkGoal)i, goal);
        }
    }

    // The chest takes its share of the turn first, then the head the rest of its own; each turn is clamped.
    private static void LookAt(HumanRig rig, LookAtState look)
    {
        float maxAngle = (1f - look.ClampWeight) * MathF.PI;
        Aim(rig.Bone(HumanBone.Chest), look.Position, look.Weight * look.BodyWeight, maxAngle, 0f);
        Aim(rig.Bone(HumanBone.Head), look.Position, look.Weight * look.HeadWeight, maxAngle, EyeHeight);
    }

    private static void Aim(Scenes.Transform? bone, Vector3 target, float weight, float maxAngle, float eyeHeight)
    {
        if (bone is null || weight <= 0f)
            return;
        var from = bone.Position + (bone.Up * eyeHeight);
        var turn = Rotations.Limit(Rotations.FromTo(bone.Forward, target - from), maxAngle);
        bone.Rotation = Rotations.Part(turn, weight) * bone.Rotation;
    }

    private static void Limb(HumanRig rig, AvatarIkGoal goal, IkGoalState state)
    {
        bool leg = goal is AvatarIkGoal.LeftFoot or AvatarIkGoal.RightFoot;
        bool left = goal is AvatarIkGoal.LeftFoot or AvatarIkGoal.LeftHand;
        var upper = rig.Bone(leg ? (left ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg) : (left ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm));
        var middle = rig.Bone(leg ? (left ? HumanBone.LeftLowerLeg : HumanBone.RightLowerLeg) : (left ? HumanBone.LeftLowerArm : HumanBone.RightLowerArm));
        var end = rig.Bone(EndBone(goal));
        if (upper is null || middle is null || end is null)
            return;
        if (state.PositionWeight > 0f)
        {
            // Knees bend forward (the shin turns back about the figure's right), elbows the other way.
            var straightAxis = leg ? middle.Right : -middle.Right;
            TwoBoneIk.Solve(upper, middle, end, state.Position, state.PositionWeight, straightAxis);
        }

        if (state.RotationWeight > 0f)
            end.Rotation = Quaternion.Slerp(end.Rotation, state.Rotation, state.RotationWeight);
    }
}
