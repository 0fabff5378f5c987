/*
 * Checks how animation mixers turn a parameter into child weights, and what follows from those
 * weights: clip timing, length and root motion. The weight tests need no scene; they add held
 * poses to a mixer, set its parameter and read the weights back by index, which is the order of
 * adding. The nested case plays a mixer on an animator and advances time to see the pose that
 * results. The last test covers what adding a child refuses.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Humanoid;
using static Engine.Tests.Animation.AnimationBed;

namespace Engine.Tests.Animation;

public sealed class MixerTests
{
    /// <summary>
    /// The thresholds are 0, 2 and 5, so the share is measured within the gap the parameter falls
    /// in: 3.5 is (3.5 − 2) / (5 − 2) = 0.5 of the way from walk to run. Outside the range the end
    /// child keeps the full weight.
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, 0f, 0f)]    // below the first threshold: the first child alone
    [InlineData(0f, 1f, 0f, 0f)]     // on a threshold: that child alone
    [InlineData(1f, 0.5f, 0.5f, 0f)] // halfway between two thresholds
    [InlineData(2f, 0f, 1f, 0f)]
    [InlineData(3.5f, 0f, 0.5f, 0.5f)]
    [InlineData(9f, 0f, 0f, 1f)]     // past the last: the last alone
    public void ALinearMixerBlendsTheTwoChildrenItsParameterFallsBetween(float parameter, float idle, float walk, float run)
    {
        var mixer = new LinearMixerState();
        mixer.Add(Hold("idle", HumanBone.Hips, 0f), 0f);
        mixer.Add(Hold("walk", HumanBone.Hips, 0f), 2f);
        mixer.Add(Hold("run", HumanBone.Hips, 0f), 5f);

        mixer.Parameter = parameter;

        Assert.Equal([idle, walk, run], [mixer.ChildWeight(0), mixer.ChildWeight(1), mixer.ChildWeight(2)]);
    }

    /// <summary>
    /// The expected weights are in the order the test adds its children: centre, front, back, left,
    /// right.
    /// </summary>
    public static TheoryData<Vector2, float[]> Directions => new()
    {
        // On a child's point, that child alone.
        { new Vector2(0f, 1f), [0f, 1f, 0f, 0f, 0f] },
        { new Vector2(-1f, 0f), [0f, 0f, 0f, 1f, 0f] },
        // Halfway from the centre to the front: the centre and the front share it.
        { new Vector2(0f, 0.5f), [0.5f, 0.5f, 0f, 0f, 0f] },
        // Past the front point, still the front alone.
        { new Vector2(0f, 3f), [0f, 1f, 0f, 0f, 0f] },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void ADirectionalMixerGivesTheChildAtTheParameterAllTheWeightAndBlendsBetween(Vector2 parameter, float[] expected)
    {
        var mixer = new DirectionalMixerState();
        mixer.Add(Hold("centre", HumanBone.Hips, 0f), Vector2.Zero);
        mixer.Add(Hold("front", HumanBone.Hips, 0f), new Vector2(0f, 1f));
        mixer.Add(Hold("back", HumanBone.Hips, 0f), new Vector2(0f, -1f));
        mixer.Add(Hold("left", HumanBone.Hips, 0f), new Vector2(-1f, 0f));
        mixer.Add(Hold("right", HumanBone.Hips, 0f), new Vector2(1f, 0f));

        mixer.Parameter = parameter;

        for (int i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], mixer.ChildWeight(i), 4);
    }

    [Fact]
    public void AnyBlendOfADiagonalSumsToOneAndFavoursTheNearPoints()
    {
        var mixer = new DirectionalMixerState();
        // There is no child at the centre here, so the weight has to be shared among the four
        // outer points. Indexes 0 to 3 are front, back, left and right.
        foreach (var point in (Vector2[])[new(0f, 1f), new(0f, -1f), new(-1f, 0f), new(1f, 0f)])
            mixer.Add(Hold($"{point}", HumanBone.Hips, 0f), point);

        // The unit diagonal is equally far from front (0) and right (3), which is why those two
        // must match and each outweigh the point opposite it.
        mixer.Parameter = Vector2.Normalize(new Vector2(1f, 1f));

        Assert.Equal(1f, Enumerable.Range(0, 4).Sum(mixer.ChildWeight), 4);
        Assert.Equal(mixer.ChildWeight(0), mixer.ChildWeight(3), 4);
        Assert.True(mixer.ChildWeight(0) > mixer.ChildWeight(1) && mixer.ChildWeight(3) > mixer.ChildWeight(2));
    }

    /// <summary>
    /// At parameter 2 the outer mixer gives all its weight to the inner one, so its cycle is the
    /// stride's 1 second and not the idle's 3. After 1.3 seconds its normalized time is 1.3, and
    /// that must reach the clip through both levels.
    /// </summary>
    [Fact]
    public void NestedMixersKeepEveryClipInStepWithTheOutermostTime()
    {
        using var bed = new AnimationBed();
        var outer = new LinearMixerState();
        outer.Add(Hold("idle", HumanBone.RightUpperLeg, 0f, length: 3f, loop: true), 0f);
        // The inner mixer is attached while still empty and filled afterwards, so its length must
        // be taken from the children it has by the time it plays.
        var inner = (DirectionalMixerState)outer.Add(new DirectionalMixerState(), 2f);
        inner.Add(Sweep("stride", HumanBone.RightUpperLeg, length: 1f, loop: true), new Vector2(0f, 1f));
        outer.Parameter = 2f;
        bed.Animator.BaseLayer.Play(outer);

        bed.Seconds(1.3f);

        Assert.Equal(1.3f, outer.NormalizedTime, 3);
        // The stride clip, two mixers down, is at 0.3 of its cycle: 27° of its 90° sweep.
        Assert.Equal(27f, ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperLeg), 1);
    }

    /// <summary>
    /// The parameter is a speed: setting it to the walk or run speed puts that clip alone in
    /// charge, so the mixer's forward root velocity equals the parameter and its length is that
    /// clip's, 1 or 0.7 seconds.
    /// </summary>
    [Fact]
    public void AMixersLengthAndRootMotionFollowItsWeights()
    {
        var (locomotion, _, _) = HumanoidClips.Locomotion(walkSpeed: 2f, runSpeed: 5.335f);

        locomotion.Parameter = 2f;
        Assert.Equal(1f, locomotion.Length, 4);
        Assert.Equal(2f, locomotion.RootVelocity.Z, 3);

        locomotion.Parameter = 5.335f;
        Assert.Equal(0.7f, locomotion.Length, 4);
        Assert.Equal(5.335f, locomotion.RootVelocity.Z, 3);
    }

    [Fact]
    public void AStateBelongsToOneMixerAndThresholdsGoUp()
    {
        // A state is made explicitly so that the very same instance can be offered to two mixers.
        var child = Hold("clip", HumanBone.Hips, 0f).CreateState();
        new LinearMixerState().Add(child, 0f);
        var mixer = new LinearMixerState();
        mixer.Add(Hold("a", HumanBone.Hips, 0f), 2f);

        Assert.Throws<ArgumentException>(() => new LinearMixerState().Add(child, 0f));
        // This mixer already holds a child at 2, so adding one at 1 would break the rising order.
        Assert.Throws<ArgumentException>(() => mixer.Add(Hold("b", HumanBone.Hips, 0f), 1f));
    }
}
