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

    // Turns the bone about its own up axis, then tips it about its right, so it faces the target upright (a head
    // never rolls over to look behind). The pitch is found for a line of sight that starts eyeHeight above the pivot.
    private static void Aim(Scenes.Transform? bone, Vector3 target, float weight, float maxAngle, float eyeHeight)
    {
        if (bone is null || weight <= 0f)
            return;
        var local = Vector3.Transform(target - bone.Position, Quaternion.Inverse(bone.Rotation));
        float across = MathF.Sqrt((local.X * local.X) + (local.Z * local.Z));
        float distance = local.Length();
        if (distance < 1e-4f)
            return;
        float yaw = MathF.Atan2(local.X, local.Z);
        float pitch = MathF.Atan2(across, local.Y) - MathF.Acos(Math.Clamp(eyeHeight / distance, -1f, 1f));
        yaw = weight * Math.Clamp(yaw, -maxAngle, maxAngle);
        pitch = weight * Math.Clamp(pitch, -maxAngle, maxAngle);
        bone.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitch);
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
