/*
 * Checks inverse kinematics at three levels: the two-bone solver called directly on bare
 * transforms, an IK rig attached to a built character, and an aim constraint weighted by its rig.
 * The solver tests call it once and read the transforms straight back, so no loop is involved. The
 * character tests set up the goal objects first, step the headless host so the frame poses the
 * figure, and only then measure bones. Each test owns its host and disposes it at the end.
 * Distances and directions are compared within tolerances, since poses come out of floating-point
 * rotations.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using Engine.Animation.Ik;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Animation;

public sealed class IkTests
{
    /// <summary>
    /// The arm's bones are 0.3 and 0.25 long, so every target here is within the 0.55 reach: the
    /// first offset is about 0.47 from the shoulder, the last about 0.22. Checking both bone
    /// lengths afterwards rules out a solver that gets the hand there by stretching or moving a
    /// joint.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -0.4f, 0.15f, 1f)]   // within reach, in front: reached
    [InlineData(0.2f, -0.4f, 0.15f, 0.5f)] // half weight: halfway from where the hand was
    [InlineData(0f, -0.2f, 0.1f, 1f)]     // close to the shoulder: the elbow folds
    public void ALimbReachesAPointWithinItsLengthByTheWeightKeepingItsBones(float x, float y, float z, float weight)
    {
        using var host = HeadlessHost.Create();
        var (upper, middle, end) = Arm(host.Scene);
        // Taken before the solve, because the hand's position afterwards is the solved one. At
        // weight 0.5 the expected point is the middle of the straight line from this start to the
        // target.
        var start = end.Position;
        var target = upper.Position + new Vector3(x, y, z);

        TwoBoneIk.Solve(upper, middle, end, target, weight, -Vector3.UnitX);

        Assert.True(Vector3.Distance(Vector3.Lerp(start, target, weight), end.Position) < 1e-3f, $"the hand is at {end.Position}");
        Assert.Equal(0.3f, Vector3.Distance(upper.Position, middle.Position), 4);
        Assert.Equal(0.25f, Vector3.Distance(middle.Position, end.Position), 4);
    }

    [Fact]
    public void APointOutOfReachStretchesTheLimbTowardsIt()
    {
        using var host = HeadlessHost.Create();
        var (upper, middle, end) = Arm(host.Scene);
        // Two units away against a reach of 0.3 + 0.25 = 0.55, so the target can only set the
        // direction.
        var target = upper.Position + new Vector3(0f, 0f, 2f);

        TwoBoneIk.Solve(upper, middle, end, target, 1f, -Vector3.UnitX);

        var reach = end.Position - upper.Position;
        Assert.Equal(0.55f, reach.Length(), 2);
        // A dot product above 0.999 allows about 2.5 degrees between the limb and the direction of
        // the target.
        Assert.True(Vector3.Dot(Vector3.Normalize(reach), Vector3.UnitZ) > 0.999f);
    }

    /// <summary>
    /// Raising the ankle 0.3 towards the hip leaves the leg too long for the gap, so the knee has
    /// to leave the line. The knee's own right axis is passed as the last argument, and the
    /// assertion on Z pins the side it bends to: forward, by more than 0.1.
    /// </summary>
    [Fact]
    public void AStraightLegBendsItsKneeForward()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var rig = figure.GetComponent<HumanRig>()!;
        var hip = rig.Bone(HumanBone.RightUpperLeg)!;
        var knee = rig.Bone(HumanBone.RightLowerLeg)!;
        var ankle = rig.Bone(HumanBone.RightFoot)!;

        TwoBoneIk.Solve(hip, knee, ankle, ankle.Position + new Vector3(0f, 0.3f, 0f), 1f, knee.Right);

        Assert.True(knee.Position.Z > hip.Position.Z + 0.1f, $"the knee is at {knee.Position}");
    }

    /// <summary>
    /// The idle clip keeps playing throughout, so the hand has two possible owners: the clip and
    /// the IK rig. The test covers the handover both ways, with one step after each change.
    /// </summary>
    [Fact]
    public void TheIkPassPlacesAHandWhileItsRigIsActiveAndTheAnimatedPoseReturnsWhenItStops()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var animator = figure.GetComponent<Animator>()!;
        animator.BaseLayer.Play(HumanoidClips.Idle);
        var handle = new SceneObject("Handle", host.Scene);
        handle.Transform.Position = new Vector3(0.35f, 1.2f, 0.35f);
        var target = handle.AddComponent(new IkTarget { Goal = AvatarIkGoal.RightHand });
        var rig = figure.AddComponent(new IkRig { Active = true, LimbTargets = [target] });
        var hand = figure.GetComponent<HumanRig>()!.Bone(HumanBone.RightHand)!;

        host.Step();
        Assert.True(Vector3.Distance(handle.Transform.Position, hand.Position) < 1e-3f, $"the hand is at {hand.Position}");

        // Only the flag changes; the handle stays at height 1.2. A hand found below 0.95 one step
        // later therefore shows that the animated pose was restored and the solved one did not
        // linger.
        rig.Active = false;
        host.Step();
        Assert.True(hand.Position.Y < 0.95f, $"the hand hangs at {hand.Position}");
    }

    /// <summary>
    /// The expected shortfalls fit a largest turn of 180 × (1 − clamp) degrees. With clamp 0.5 that
    /// is 90, so a point straight behind, at 180, is missed by 90; with clamp 0 the whole 180 is
    /// allowed and nothing is missed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.7f, 3f, 0.5f, 0f)]    // in front and a little above: looked at straight
    [InlineData(3f, 1.6f, 0f, 0.5f, 0f)]    // to the side, a quarter turn: the clamp of 0.5 allows just that
    [InlineData(0f, 1.6f, -3f, 0.5f, 90f)]  // behind: the head turns a quarter of the way at most
    [InlineData(0f, 1.6f, -3f, 0f, 0f)]     // behind, unclamped: the head turns right round
    public void TheHeadLooksAtThePointWithinTheClamp(float x, float y, float z, float clamp, float degreesShort)
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var point = new SceneObject("Point", host.Scene);
        point.Transform.Position = new Vector3(x, y, z);
        // Body weight 0 leaves the whole turn to the head, so the angle measured below is not
        // shared with the spine.
        var look = point.AddComponent(new IkLookTarget { BodyWeight = 0f, HeadWeight = 1f, ClampWeight = clamp });
        figure.AddComponent(new IkRig { Active = true, LookTarget = look });
        var head = figure.GetComponent<HumanRig>()!.Bone(HumanBone.Head)!;

        host.Step();

        // The line of sight starts 0.1 above the head bone along the head's own up axis, and is
        // taken after the step so that it follows the turned head.
        var eyes = head.Position + (head.Up * 0.1f);
        // Rounding can push the dot product of two unit vectors just past 1, for which Acos
        // returns NaN; the clamp prevents that.
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(head.Forward), Vector3.Normalize(point.Transform.Position - eyes)), -1f, 1f)) * 180f / MathF.PI;
        Assert.Equal(degreesShort, off, 0);
    }

    [Fact]
    public void ARigsConstraintsCountByTheRigsWeight()
    {
        using var host = HeadlessHost.Create();
        var figure = PrimitiveCharacter.Build(host.Scene, "figure", CharacterLook.Footballer);
        var bones = figure.GetComponent<HumanRig>()!;
        var ball = new SceneObject("Ball", host.Scene);
        ball.Transform.Position = new Vector3(0f, 1.65f, 4f);
        var rigObject = new SceneObject("HeadRig", figure);
        var aim = rigObject.AddComponent(new MultiAimConstraint { Constrained = bones.Bone(HumanBone.Head), Target = ball.Transform });
        var rig = rigObject.AddComponent(new Rig { Weight = 0f });
        // The constraint was added to the object before the rig was, and the rig must list it all
        // the same.
        Assert.Contains(aim, rig.Constraints);
        var head = bones.Bone(HumanBone.Head)!;

        // The ball moves a quarter turn to the side before the first step, so a head that still
        // faces +Z was held there by the weight of 0 and not by the ball being in front.
        ball.Transform.Position = new Vector3(4f, 1.65f, 0f);
        host.Step();
        Assert.True(head.Forward.Z > 0.99f, "a rig of weight 0 turns nothing");

        rig.Weight = 1f;
        host.Step();
        Assert.True(head.Forward.X > 0.99f, $"the head faces {head.Forward}");
    }

    /// <summary>
    /// Builds a hanging arm as a parent chain, so turning the shoulder carries the elbow and the
    /// hand along. The local offsets are the bone lengths, 0.3 and 0.25, that the solver tests
    /// assert; change them together.
    /// </summary>
    private static (Transform Upper, Transform Middle, Transform End) Arm(Scene scene)
    {
        var shoulder = new SceneObject("Shoulder", scene);
        shoulder.Transform.Position = new Vector3(0f, 1.4f, 0f);
        var elbow = new SceneObject("Elbow", shoulder);
        elbow.Transform.LocalPosition = new Vector3(0f, -0.3f, 0f);
        elbow.Transform.LocalRotation = PoseMath.Elbow(10f);
        var hand = new SceneObject("Hand", elbow);
        hand.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        return (shoulder.Transform, elbow.Transform, hand.Transform);
    }
}
