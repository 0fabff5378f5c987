/*
 * Builds the clips that hold a posture, for Build to add to the name table. SitPose and the idle
 * pose write a whole base pose, and the talking and looking clips then overwrite some of its
 * bones, so the base must come first. Poses that place the legs finish in a fixed order: leg
 * angles and hips offset, then LevelFeet, then Ground, which reads all the leg bones.
 */
using static Engine.Animation.Humanoid.PoseMath;

namespace Engine.Animation.Humanoid;

// Holding a posture: seated, seated and talking, leaning on something, standing and talking, looking around.
public static partial class HumanoidClips
{
    private static IEnumerable<AnimationClip> Postures()
    {
        yield return new AnimationClip("Sit", 4f, true, SitPose);
        yield return new AnimationClip("SitTalk", 3f, true, (p, pose) =>
        {
            SitPose(p, pose);
            // Replaces the arms and head just set by SitPose. It touches no bone that Ground
            // measures, so the hips height stays right.
            TalkArms(p, pose);
        });
        yield return new AnimationClip("Talk", 3f, true, (p, pose) =>
        {
            IdlePose(p, pose);
            TalkArms(p, pose);
        });
        yield return new AnimationClip("Lean", 3f, true, (p, pose) =>
        {
            float breath = Wave(p);
            pose[HumanBone.Spine] = Lean(12f);
            pose[HumanBone.Chest] = Lean(14f + breath);
            pose[HumanBone.Head] = Lean(-18f);
            pose[HumanBone.RightUpperArm] = Forward(55f) * Out(true, 10f);
            pose[HumanBone.LeftUpperArm] = Forward(55f) * Out(false, 10f);
            pose[HumanBone.RightLowerArm] = Elbow(25f);
            pose[HumanBone.LeftLowerArm] = Elbow(25f);
            pose[HumanBone.RightUpperLeg] = Forward(-6f);
            pose[HumanBone.LeftUpperLeg] = Forward(4f);
            pose[HumanBone.LeftLowerLeg] = Bend(12f);
            // Must precede Ground, which keeps X and Z but replaces Y; set afterwards, this would
            // wipe out the height.
            pose.HipsOffset = new Vector3(0f, 0f, -0.05f);
            // Cancels each leg's pitch: the left thigh's 4 forward and knee's 12 back leave 8
            // degrees toe down, so that foot gets -8.
            LevelFeet(pose);
            Ground(pose);
        });
        yield return new AnimationClip("LookAround", 6f, true, (p, pose) =>
        {
            IdlePose(p, pose);
            // Right by 0.2, held to 0.35, across to the left by 0.6, held to 0.75, then back. With
            // the chest's 10 degrees the head turns up to 50.
            pose[HumanBone.Head] = Turn(40f * Keys(p, [0f, 0.2f, 0.35f, 0.6f, 0.75f, 1f], [0f, 1f, 1f, -1f, -1f, 0f]));
            pose[HumanBone.Chest] = Turn(10f * Keys(p, [0f, 0.2f, 0.35f, 0.6f, 0.75f, 1f], [0f, 1f, 1f, -1f, -1f, 0f]));
        });
    }

    // Thighs level and shins down lower the hips by about a thigh's length, onto a seat 0.45 m high; the hands rest on the thighs.
    private static void SitPose(float p, HumanPose pose)
    {
        float breath = Wave(p);
        pose[HumanBone.RightUpperLeg] = Forward(88f) * Out(true, 4f);
        pose[HumanBone.LeftUpperLeg] = Forward(88f) * Out(false, 4f);
        // Two degrees less than the thigh's 88, so the shins slope slightly forward.
        pose[HumanBone.RightLowerLeg] = Bend(86f);
        pose[HumanBone.LeftLowerLeg] = Bend(86f);
        pose[HumanBone.Spine] = Lean(-4f);
        pose[HumanBone.Chest] = Lean(3f + breath);
        // Half a cycle turns the head to the right and back, reaching 5 degrees at p = 0.5.
        pose[HumanBone.Head] = Lean(2f) * Turn(5f * Wave(p, 0.5f));
        pose[HumanBone.RightUpperArm] = Forward(32f) * Out(true, 8f);
        pose[HumanBone.LeftUpperArm] = Forward(32f) * Out(false, 8f);
        pose[HumanBone.RightLowerArm] = Elbow(48f);
        pose[HumanBone.LeftLowerArm] = Elbow(48f);
        pose.HipsOffset = new Vector3(0f, 0f, -0.02f);
        LevelFeet(pose);
        Ground(pose);
    }

    private static void TalkArms(float p, HumanPose pose)
    {
        // Lifts twice, at p = 0.125 and 0.625, and rests at the base angles between; the elbow
        // goes from 70 to 95.
        float right = MathF.Max(0f, Wave(p, 2f));
        float left = MathF.Max(0f, Wave(p, 1.5f, 0.4f));
        pose[HumanBone.RightUpperArm] = Forward(25f + (15f * right)) * Out(true, 12f);
        pose[HumanBone.RightLowerArm] = Elbow(70f + (25f * right));
        pose[HumanBone.LeftUpperArm] = Forward(20f + (12f * left)) * Out(false, 12f);
        pose[HumanBone.LeftLowerArm] = Elbow(65f + (20f * left));
        pose[HumanBone.Head] = Lean(4f * Wave(p, 3f)) * Turn(8f * Wave(p, 1f, 0.1f)) * Tilt(4f * Wave(p, 0.5f));
    }
}
