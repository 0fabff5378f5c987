/*
 * Builds the clips that move only arms, hands, chest and head; no legs, hips offset or grounding
 * are written here. Build drains the iterator once, when the static constructor fills the name
 * table, and a repeated name would throw there. Each lambda turns the phase p, 0 to 1, into bone
 * rotations from PoseMath and keeps no state between calls. One-shot gestures scale their motion
 * by a curve that is zero at both ends, leaving just the constant angles there.
 */
using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

// Gestures: one-off moves of the arms and head, meant for the upper-body layers over whatever the legs do.
public static partial class HumanoidClips
{
    private static IEnumerable<AnimationClip> Gestures()
    {
        yield return new AnimationClip("Wave", 2.4f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.15f, 0.15f);
            // Goes from 8 degrees out at e = 0 to 140 at e = 1.
            pose[HumanBone.RightUpperArm] = Out(true, 8f + (132f * e)) * Forward(15f * e);
            pose[HumanBone.RightLowerArm] = Out(true, 28f * Wave(p, 5f) * e) * Elbow(12f + (25f * e));
            // The 0.1 offset puts the hand a tenth of a swing ahead of the forearm.
            pose[HumanBone.RightHand] = Out(true, 10f * Wave(p, 5f, 0.1f) * e);
            pose[HumanBone.Head] = Tilt(6f * e);
            ArmsLeftAtRest(pose);
        });
        yield return new AnimationClip("Clap", 1.6f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.15f, 0.15f);
            // Only the positive half waves count, giving five claps with the hands apart between
            // them. The first peaks at p = 0.05, where e is still about 0.26, so it is much
            // smaller than the rest.
            float clap = MathF.Max(0f, Wave(p, 5f)) * e;
            pose[HumanBone.RightUpperArm] = Forward(45f * e) * Out(true, 10f - (22f * clap));
            pose[HumanBone.LeftUpperArm] = Forward(45f * e) * Out(false, 10f - (22f * clap));
            // The right-hand factor applies first: the forearm turns inward, then the elbow bends.
            // Swapped, the bent forearm would lie near the Z axis and the inward turn would hardly
            // move it.
            pose[HumanBone.RightLowerArm] = Elbow(15f + (60f * e)) * Out(true, -25f * clap);
            pose[HumanBone.LeftLowerArm] = Elbow(15f + (60f * e)) * Out(false, -25f * clap);
        });
        yield return new AnimationClip("Drink", 2.6f, false, (p, pose) =>
        {
            float raise = Keys(p, [0f, 0.25f, 0.75f, 1f], [0f, 1f, 1f, 0f]);
            // Starts once raise reaches 1 and ends before it falls, so the head tips back only
            // while the arm is up.
            float sip = Keys(p, [0.25f, 0.4f, 0.6f, 0.75f], [0f, 1f, 1f, 0f]);
            pose[HumanBone.RightUpperArm] = Forward(35f * raise) * Out(true, 12f - (14f * raise));
            pose[HumanBone.RightLowerArm] = Elbow(15f + (120f * raise) + (10f * sip));
            pose[HumanBone.Head] = Lean(-22f * sip);
            ArmsLeftAtRest(pose);
        });
        // Cutting off the negative halves makes the head dip from level three times without
        // leaning back.
        yield return new AnimationClip("Nod", 1.2f, false, (p, pose) =>
            pose[HumanBone.Head] = Lean(14f * MathF.Max(0f, Wave(p, 3f)) * Envelope(p, 0.1f, 0.1f)));
        yield return new AnimationClip("HeadShake", 1.2f, false, (p, pose) =>
            pose[HumanBone.Head] = Turn(22f * Wave(p, 3f) * Envelope(p, 0.1f, 0.1f)));
        yield return new AnimationClip("Shrug", 1.4f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.3f, 0.3f);
            pose[HumanBone.RightUpperArm] = Out(true, 14f + (14f * e));
            pose[HumanBone.LeftUpperArm] = Out(false, 14f + (14f * e));
            pose[HumanBone.RightLowerArm] = Elbow(85f * e) * Out(true, 30f * e);
            pose[HumanBone.LeftLowerArm] = Elbow(85f * e) * Out(false, 30f * e);
            pose[HumanBone.Head] = Tilt(8f * e);
            pose[HumanBone.Chest] = Lean(-4f * e);
        });
        yield return new AnimationClip("Point", 1.6f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.2f, 0.25f);
            pose[HumanBone.RightUpperArm] = Forward(85f * e) * Out(true, 8f);
            // The elbow straightens from 10 degrees to 0 as the arm comes up.
            pose[HumanBone.RightLowerArm] = Elbow(10f * (1f - e));
            pose[HumanBone.Head] = Turn(8f * e);
            ArmsLeftAtRest(pose);
        });
        yield return new AnimationClip("Think", 3f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.15f, 0.15f);
            pose[HumanBone.RightUpperArm] = Forward(28f * e) * Out(true, 10f - (22f * e));
            pose[HumanBone.RightLowerArm] = Elbow(15f + (128f * e));
            pose[HumanBone.LeftUpperArm] = Forward(18f * e) * Out(false, 10f - (15f * e));
            pose[HumanBone.LeftLowerArm] = Elbow(15f + (75f * e));
            pose[HumanBone.Head] = Lean(6f * e) * Tilt(-8f * e);
        });
        yield return new AnimationClip("FistPump", 1.3f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.2f, 0.25f);
            // Two pumps, peaking at p = 0.125 and 0.625; the first reaches about 0.68 because e is
            // still rising.
            float pump = MathF.Max(0f, Wave(p, 2f)) * e;
            pose[HumanBone.RightUpperArm] = Forward(20f * e) * Out(true, 15f + (25f * pump));
            pose[HumanBone.RightLowerArm] = Elbow(60f + (80f * e));
            pose[HumanBone.Chest] = Lean(-6f * pump);
            ArmsLeftAtRest(pose);
        });
        yield return new AnimationClip("PhoneLook", 3f, true, (p, pose) =>
        {
            pose[HumanBone.RightUpperArm] = Forward(20f) * Out(true, -8f);
            pose[HumanBone.RightLowerArm] = Elbow(95f);
            pose[HumanBone.LeftUpperArm] = Out(false, 8f);
            // One whole sine cycle, so the head is at the same angle at phases 0 and 1.
            pose[HumanBone.Head] = Lean(25f + (2f * Wave(p)));
        });
    }

    /// <summary>
    /// Writes only left arm bones, so its place among the right arm's lines doesn't matter. The
    /// angles equal the idle pose's at mid-breath.
    /// </summary>
    private static void ArmsLeftAtRest(HumanPose pose)
    {
        pose[HumanBone.LeftUpperArm] = Out(false, 7f);
        pose[HumanBone.LeftLowerArm] = Elbow(12f);
    }
}
