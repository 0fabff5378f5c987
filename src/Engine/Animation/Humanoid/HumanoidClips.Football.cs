/*
 * Builds the football clips, each a lambda that computes a whole pose from progress p without
 * remembering earlier calls. Simple moves scale their angles by an Envelope value, while moves
 * with distinct stages read them from Keys tables of times from 0 to 1. Kick and Pass share
 * KickPose and differ in power, and the two dives share DivePose and differ in side. Where legs
 * move, LevelFeet follows the leg rotations and Ground, if used, comes after it, so a new joint
 * angle belongs above those calls.
 */
using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

// Football: kicks and passes, a header, a keeper's dives and catch, a throw-in and celebrations.
public static partial class HumanoidClips
{
    /// <summary>
    /// Clips are made lazily, one per step of the enumeration, and a second enumeration gives new
    /// instances.
    /// </summary>
    private static IEnumerable<AnimationClip> FootballMoves()
    {
        yield return new AnimationClip("Kick", 1.2f, false, (p, pose) => KickPose(p, pose, power: 1f));
        // At power 0.55 the thigh swings from -22 to 41.25 instead of from -40 to 75.
        yield return new AnimationClip("Pass", 0.9f, false, (p, pose) => KickPose(p, pose, power: 0.55f));
        yield return new AnimationClip("Receive", 0.8f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.35f, 0.4f);
            pose[HumanBone.RightUpperLeg] = Forward(25f * e) * Out(true, 18f * e);
            pose[HumanBone.RightLowerLeg] = Bend(20f * e);
            pose[HumanBone.RightFoot] = Turn(35f * e);
            pose[HumanBone.LeftLowerLeg] = Bend(10f * e);
            pose[HumanBone.Head] = Lean(20f * e);
            ArmsAtRest(pose, 15f + (10f * e), 20f);
            LevelFeet(pose);
            // Applied after LevelFeet and multiplied on the left, so the outward turn is combined
            // with the foot rotation that call leaves.
            pose[HumanBone.RightFoot] = Turn(35f * e) * pose[HumanBone.RightFoot];
        });
        yield return new AnimationClip("Header", 1f, false, (p, pose) =>
        {
            // Clamping p at 0.5 freezes the wave for the second half, so the jump belongs to the
            // first half only; Max drops negative values.
            float up = MathF.Max(0f, Wave(Math.Clamp(p, 0f, 0.5f)));
            float nod = Keys(p, [0f, 0.3f, 0.45f, 0.7f, 1f], [0f, -20f, 25f, 5f, 0f]);
            // The chest takes 0.6 of the nod, so at the 25 key it leans 15 while the head leans
            // the full 25.
            pose[HumanBone.Chest] = Lean(nod * 0.6f);
            pose[HumanBone.Head] = Lean(nod);
            pose[HumanBone.RightUpperArm] = Out(true, 30f + (30f * up));
            pose[HumanBone.LeftUpperArm] = Out(false, 30f + (30f * up));
            pose[HumanBone.RightLowerLeg] = Bend(30f * up);
            pose[HumanBone.LeftLowerLeg] = Bend(30f * up);
            LevelFeet(pose);
            Ground(pose, 0.25f * up);
        });
        yield return new AnimationClip("DiveLeft", 1.2f, false, (p, pose) => DivePose(p, pose, -1f));
        yield return new AnimationClip("DiveRight", 1.2f, false, (p, pose) => DivePose(p, pose, 1f));
        yield return new AnimationClip("Catch", 0.8f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.3f, 0.01f);
            // The sideways angle goes from 10 to -8 as e reaches 1, passing zero so that the arms
            // close in towards each other.
            pose[HumanBone.RightUpperArm] = Forward(75f * e) * Out(true, 10f - (18f * e));
            pose[HumanBone.LeftUpperArm] = Forward(75f * e) * Out(false, 10f - (18f * e));
            pose[HumanBone.RightLowerArm] = Elbow(20f + (40f * e));
            pose[HumanBone.LeftLowerArm] = Elbow(20f + (40f * e));
            pose[HumanBone.Chest] = Lean(15f * e);
            pose[HumanBone.RightLowerLeg] = Bend(25f * e);
            pose[HumanBone.LeftLowerLeg] = Bend(25f * e);
            LevelFeet(pose);
            Ground(pose);
        });
        yield return new AnimationClip("ThrowIn", 1.4f, false, (p, pose) =>
        {
            // The arm, elbow and chest tables share the same key times to stay in step; change
            // them together. The arms start and end at 160, already raised, not at rest.
            float arms = Keys(p, [0f, 0.35f, 0.6f, 1f], [160f, 185f, 110f, 160f]);
            pose[HumanBone.RightUpperArm] = Forward(arms) * Out(true, 10f);
            pose[HumanBone.LeftUpperArm] = Forward(arms) * Out(false, 10f);
            pose[HumanBone.RightLowerArm] = Elbow(Keys(p, [0f, 0.35f, 0.6f, 1f], [40f, 90f, 10f, 40f]));
            pose[HumanBone.LeftLowerArm] = Elbow(Keys(p, [0f, 0.35f, 0.6f, 1f], [40f, 90f, 10f, 40f]));
            pose[HumanBone.Chest] = Lean(Keys(p, [0f, 0.35f, 0.6f, 1f], [0f, -18f, 15f, 0f]));
        });
        yield return new AnimationClip("Celebrate", 2f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.15f, 0.2f);
            // Max cuts off the negative half of the wave, leaving pauses on the ground between
            // hops, and e scales the hops down with the rest of the gesture.
            float hop = MathF.Max(0f, Wave(p, 3f)) * e;
            pose[HumanBone.RightUpperArm] = Out(true, 10f + (150f * e)) * Forward(20f * e);
            pose[HumanBone.LeftUpperArm] = Out(false, 10f + (150f * e)) * Forward(20f * e);
            pose[HumanBone.RightLowerArm] = Elbow(15f);
            pose[HumanBone.LeftLowerArm] = Elbow(15f);
            pose[HumanBone.Head] = Lean(-15f * e);
            pose[HumanBone.RightLowerLeg] = Bend(35f * hop);
            pose[HumanBone.LeftLowerLeg] = Bend(35f * hop);
            LevelFeet(pose);
            Ground(pose, 0.14f * hop);
        });
        yield return new AnimationClip("KneeSlide", 2.2f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.2f, 0.2f);
            pose[HumanBone.RightUpperLeg] = Forward(-10f * e);
            pose[HumanBone.LeftUpperLeg] = Forward(-10f * e);
            pose[HumanBone.RightLowerLeg] = Bend(100f * e);
            pose[HumanBone.LeftLowerLeg] = Bend(100f * e);
            // Spine, chest and head each turn relative to their parent, so these leans add up to
            // -55 at the head when e is 1.
            pose[HumanBone.Spine] = Lean(-20f * e);
            pose[HumanBone.Chest] = Lean(-15f * e);
            pose[HumanBone.Head] = Lean(-20f * e);
            pose[HumanBone.RightUpperArm] = Out(true, 10f + (100f * e));
            pose[HumanBone.LeftUpperArm] = Out(false, 10f + (100f * e));
            LevelFeet(pose, 60f * e, 60f * e);
            Ground(pose);
        });
    }

    // Wind the right leg back with the knee bent, strike through, follow through, and stand again.
    private static void KickPose(float p, HumanPose pose, float power)
    {
        // Thigh, knee and lean share key times: wind-up at 0.3, strike at 0.45, follow-through at
        // 0.65. The knee is most bent at 0.3 and back to 5 at the strike, which makes the lower
        // leg whip through.
        float thigh = Keys(p, [0f, 0.3f, 0.45f, 0.65f, 1f], [0f, -40f * power, 75f * power, 50f * power, 0f]);
        // Only the wind-up bend scales with power; the other knee angles are the same for a pass
        // and a kick.
        float knee = Keys(p, [0f, 0.3f, 0.45f, 0.65f, 1f], [5f, 95f * power, 5f, 20f, 5f]);
        float lean = Keys(p, [0f, 0.3f, 0.45f, 0.65f, 1f], [0f, 6f, -12f * power, -6f, 0f]);
        pose[HumanBone.RightUpperLeg] = Forward(thigh);
        pose[HumanBone.RightLowerLeg] = Bend(knee);
        pose[HumanBone.LeftUpperLeg] = Out(false, 6f * Envelope(p, 0.2f, 0.3f));
        pose[HumanBone.LeftLowerLeg] = Bend(14f * Envelope(p, 0.2f, 0.3f));
        LevelFeet(pose, 20f * Envelope(p, 0.3f, 0.4f));
        // The lean is split evenly between spine and chest, which hangs on the spine, so together
        // they give the full angle.
        pose[HumanBone.Spine] = Lean(lean * 0.5f);
        pose[HumanBone.Chest] = Lean(lean * 0.5f) * Turn(-10f * Envelope(p, 0.3f, 0.5f));
        float arms = Envelope(p, 0.25f, 0.4f);
        pose[HumanBone.LeftUpperArm] = Out(false, 8f + (45f * arms)) * Forward(25f * arms);
        pose[HumanBone.RightUpperArm] = Out(true, 8f + (25f * arms)) * Forward(-30f * arms);
        pose[HumanBone.LeftLowerArm] = Elbow(20f);
        pose[HumanBone.RightLowerArm] = Elbow(20f);
        pose[HumanBone.Head] = Lean(18f * arms);
        Ground(pose);
    }

    // A keeper's dive to one side (-1 left, +1 right): a crouch, then laid out in the air with the arms reaching.
    private static void DivePose(float p, HumanPose pose, float side)
    {
        // The crouch unwinds from 0.15 to 0.3 while lay is already growing, so the two stages
        // overlap. These tables do not span 0 to 1 and count on Keys holding the end values
        // outside them.
        float crouch = Keys(p, [0f, 0.15f, 0.3f], [0f, 1f, 0f]);
        // Stays at 1 from 0.45 on, so the clip ends laid out and does not stand up again.
        float lay = Keys(p, [0.15f, 0.45f, 1f], [0f, 1f, 1f]);
        float height = Keys(p, [0.15f, 0.45f, 0.75f, 1f], [0f, 0.45f, 0.15f, -0.55f]);
        pose[HumanBone.Hips] = Tilt(side * 75f * lay);
        // The arm on the side of the dive reaches further: 170 when fully laid out, against 130
        // for the other.
        pose[HumanBone.RightUpperArm] = Out(true, 20f + (side > 0f ? 150f : 110f) * lay);
        pose[HumanBone.LeftUpperArm] = Out(false, 20f + (side < 0f ? 150f : 110f) * lay);
        pose[HumanBone.RightLowerArm] = Elbow(15f);
        pose[HumanBone.LeftLowerArm] = Elbow(15f);
        pose[HumanBone.RightLowerLeg] = Bend((60f * crouch) + (20f * lay));
        pose[HumanBone.LeftLowerLeg] = Bend((60f * crouch) + (10f * lay));
        pose[HumanBone.RightUpperLeg] = Forward(30f * crouch);
        pose[HumanBone.LeftUpperLeg] = Forward(30f * crouch);
        // On its feet for the crouch, then as high as the dive carries it, never through the ground.
        LevelFeet(pose);
        // Must run before the next line, which reads the hips' Y that it leaves.
        Ground(pose);
        // Takes the higher of the grounded Y and the dive's own curve, which is -0.25 at p 0.15,
        // 0.45 at p 0.45 and -0.55 at p 1. X is replaced by the sideways travel, up to 1.4 towards
        // side, and Z by zero.
        pose.HipsOffset = new Vector3(side * 1.4f * lay, MathF.Max(pose.HipsOffset.Y, height - (0.25f * crouch)), 0f);
    }
}
