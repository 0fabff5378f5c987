using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

// Walking and running: one stride cycle, the right leg forward at a quarter of it, in any of four directions.
public static partial class HumanoidClips
{
    private static AnimationClip Stride(string name, Vector2 direction, Gait gait)
    {
        bool sideways = direction.X != 0f;
        var velocity = new Vector3(direction.X, 0f, direction.Y) * gait.Speed * (sideways ? 0.75f : 1f);
        float length = gait.Cycle * (direction.Y < 0f ? 1.15f : 1f);
        return new AnimationClip(name, length, true, (p, pose) => StridePose(p, pose, direction, gait, sideways)) { RootVelocity = velocity };
    }

    private static void StridePose(float p, HumanPose pose, Vector2 direction, Gait gait, bool sideways)
    {
        float s = Wave(p);
        float c = Wave(p, 1f, 0.25f);
        float legSwing = gait.LegSwing * (sideways ? 0.55f : 1f);
        // A leg lifts (its knee bends) while it swings the way of travel.
        pose[HumanBone.RightUpperLeg] = Toward(direction, legSwing * s) * Out(true, sideways ? 4f : 2f);
        pose[HumanBone.LeftUpperLeg] = Toward(direction, -legSwing * s) * Out(false, sideways ? 4f : 2f);
        pose[HumanBone.RightLowerLeg] = Bend(gait.KneeBase + (gait.KneeLift * MathF.Max(0f, c)));
        pose[HumanBone.LeftLowerLeg] = Bend(gait.KneeBase + (gait.KneeLift * MathF.Max(0f, -c)));
        // The feet stay level, the one ahead a little toe up and the one behind toe down.
        float ahead = legSwing * s * direction.Y;
        LevelFeet(pose, -0.3f * ahead, 0.3f * ahead);

        float armSwing = gait.ArmSwing * (sideways ? 0.3f : 1f);
        pose[HumanBone.RightUpperArm] = Forward(-armSwing * s * MathF.Sign(direction.Y + (sideways ? 1f : 0f))) * Out(true, gait.ArmsOut);
        pose[HumanBone.LeftUpperArm] = Forward(armSwing * s * MathF.Sign(direction.Y + (sideways ? 1f : 0f))) * Out(false, gait.ArmsOut);
        pose[HumanBone.RightLowerArm] = Elbow(gait.Elbow + (8f * MathF.Max(0f, -s)));
        pose[HumanBone.LeftLowerArm] = Elbow(gait.Elbow + (8f * MathF.Max(0f, s)));

        float twist = sideways ? 0f : 6f * s;
        pose[HumanBone.Hips] = Turn(twist);
        pose[HumanBone.Spine] = Lean(gait.Lean * 0.5f * MathF.Sign(direction.Y + 1f)) * Turn(-twist * 0.5f);
        pose[HumanBone.Chest] = Lean(gait.Lean * 0.5f * MathF.Sign(direction.Y + 1f)) * Turn(-twist);
        pose[HumanBone.Head] = Lean(-gait.Lean * 0.6f);
        // Kept on the lower foot, so the hips dip as the legs spread; a run leaves the ground as they do.
        pose.HipsOffset = new Vector3(0.012f * c, 0f, 0f);
        Ground(pose, gait.Flight * s * s);
    }

    private readonly record struct Gait(float Speed, float Cycle, float LegSwing, float KneeBase, float KneeLift, float ArmSwing, float ArmsOut, float Elbow, float Lean, float Flight)
    {
        public static Gait Walk => new(2f, 1f, 30f, 4f, 40f, 22f, 6f, 14f, 3f, 0f);

        public static Gait Run => new(5.335f, 0.7f, 46f, 18f, 85f, 40f, 10f, 80f, 12f, 0.06f);
    }
}
