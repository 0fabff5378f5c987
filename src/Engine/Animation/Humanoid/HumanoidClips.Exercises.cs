/*
 * Builds each gym clip as a name, a number, a flag and a lambda that turns progress p into bone
 * rotations. The lambdas keep no state between calls, so a pose follows from p and whatever the
 * pose already held. Each one works out a driver such as curl, open or down, scales its joint
 * angles by it, and where the legs move calls LevelFeet and then Ground last, after the joints are
 * set. The two curl clips share CurlArms, laid over a standing or a seated base pose.
 */
using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

// The gym: dumbbell curls, skipping, stretches, push-ups and star jumps.
public static partial class HumanoidClips
{
    /// <summary>
    /// An iterator, so clips are created only as the caller enumerates, and enumerating again makes
    /// new ones.
    /// </summary>
    private static IEnumerable<AnimationClip> Exercises()
    {
        yield return new AnimationClip("DumbbellCurl", 2f, true, (p, pose) =>
        {
            // The base pose must come first: CurlArms then replaces the four arm rotations
            // outright, while the rest of the body keeps the base.
            IdlePose(p, pose);
            CurlArms(p, pose);
        });
        // The same curl sitting, as on a bench: the feet on the ground, the hips at a seat's height.
        yield return new AnimationClip("SeatedDumbbellCurl", 2f, true, (p, pose) =>
        {
            SitPose(p, pose);
            CurlArms(p, pose);
        });
        yield return new AnimationClip("SkipRope", 0.5f, true, (p, pose) =>
        {
            float hop = MathF.Abs(Wave(p, 0.5f));
            pose[HumanBone.RightUpperArm] = Out(true, 25f) * Forward(10f);
            pose[HumanBone.LeftUpperArm] = Out(false, 25f) * Forward(10f);
            pose[HumanBone.RightLowerArm] = Elbow(55f) * Out(true, 20f * Wave(p));
            pose[HumanBone.LeftLowerArm] = Elbow(55f) * Out(false, 20f * Wave(p));
            // Knees straighten as the hop rises: 35 at hop 0, 10 at hop 1, where the lift passed
            // to Ground is also greatest.
            pose[HumanBone.RightLowerLeg] = Bend(10f + (25f * (1f - hop)));
            pose[HumanBone.LeftLowerLeg] = Bend(10f + (25f * (1f - hop)));
            LevelFeet(pose, 25f * hop, 25f * hop);
            Ground(pose, 0.09f * hop);
        });
        yield return new AnimationClip("Stretch", 3f, false, (p, pose) =>
        {
            float e = Envelope(p, 0.3f, 0.3f);
            pose[HumanBone.RightUpperArm] = Out(true, 8f + (160f * e));
            pose[HumanBone.LeftUpperArm] = Out(false, 8f + (160f * e));
            pose[HumanBone.RightLowerArm] = Elbow(10f);
            pose[HumanBone.LeftLowerArm] = Elbow(10f);
            pose[HumanBone.Chest] = Lean(-8f * e) * Tilt(10f * Wave(p, 1f) * e);
            pose[HumanBone.Head] = Lean(-12f * e);
        });
        yield return new AnimationClip("StarJump", 0.8f, true, (p, pose) =>
        {
            float open = 0.5f - (0.5f * Wave(p, 1f, 0.25f));
            pose[HumanBone.RightUpperArm] = Out(true, 10f + (155f * open));
            pose[HumanBone.LeftUpperArm] = Out(false, 10f + (155f * open));
            pose[HumanBone.RightUpperLeg] = Out(true, 2f + (18f * open));
            pose[HumanBone.LeftUpperLeg] = Out(false, 2f + (18f * open));
            pose[HumanBone.RightLowerLeg] = Bend(15f * (1f - open));
            pose[HumanBone.LeftLowerLeg] = Bend(15f * (1f - open));
            LevelFeet(pose);
            // The lift uses Wave without the 0.25 phase that open has, so height and limb spread
            // run on separate timings.
            Ground(pose, 0.08f * MathF.Abs(Wave(p, 1f)));
        });
        yield return new AnimationClip("Squat", 2.2f, true, (p, pose) =>
        {
            float down = 0.5f - (0.5f * Wave(p, 1f, 0.25f));
            pose[HumanBone.RightUpperLeg] = Forward(85f * down) * Out(true, 8f);
            pose[HumanBone.LeftUpperLeg] = Forward(85f * down) * Out(false, 8f);
            pose[HumanBone.RightLowerLeg] = Bend(95f * down);
            pose[HumanBone.LeftLowerLeg] = Bend(95f * down);
            pose[HumanBone.Spine] = Lean(25f * down);
            pose[HumanBone.RightUpperArm] = Forward(80f * down);
            pose[HumanBone.LeftUpperArm] = Forward(80f * down);
            // Set before Ground, which runs once the legs and this shift are in place.
            pose.HipsOffset = new Vector3(0f, 0f, -0.18f * down);
            LevelFeet(pose);
            Ground(pose);
        });
    }

    private static void CurlArms(float p, HumanPose pose)
    {
        // Maps a wave of 1 to 0 and of -1 to 1, so the elbows go between 10 and 135.
        float curl = 0.5f - (0.5f * Wave(p, 1f, 0.25f));
        pose[HumanBone.RightUpperArm] = Out(true, 6f) * Forward(6f * curl);
        pose[HumanBone.LeftUpperArm] = Out(false, 6f) * Forward(6f * curl);
        pose[HumanBone.RightLowerArm] = Elbow(10f + (125f * curl));
        pose[HumanBone.LeftLowerArm] = Elbow(10f + (125f * curl));
    }
}
