/*
 * Checks an Animator's layers when clips are played on them directly, without a controller:
 * blending by weight and mask, fades, timed events, and where the animation pass falls in a frame.
 * Each test plays clips of known angle on an AnimationBed, runs the host and compares bone angles,
 * weights, phases or the journal that the callbacks write to. The host moves in steps of 0.02 s,
 * and many of the times are chosen to fall just before, on or just after a boundary.
 */
using Engine.Animation;
using static Engine.Tests.Animation.AnimationBed;

namespace Engine.Tests.Animation;

public sealed class AnimatorLayerTests
{
    /// <summary>
    /// The last two columns are the expected right and left arm angles, with 20° on the base layer
    /// and 60° on the layer above. Override at half weight gives 20 + 0.5 × (60 - 20) = 40;
    /// additive gives 20 + 60 = 80, or 20 + 30 = 50 at half weight.
    /// </summary>
    public static TheoryData<LayerBlending, float, AvatarMask, float, float> Blends => new()
    {
        // An override layer at full weight replaces the base layer's bone; the bone outside its mask keeps the base pose.
        { LayerBlending.Override, 1f, AvatarMask.RightArm, 60f, 20f },
        // At half weight the bone is halfway between the two layers.
        { LayerBlending.Override, 0.5f, AvatarMask.RightArm, 40f, 20f },
        // A mask without the bone leaves the base pose on it.
        { LayerBlending.Override, 1f, AvatarMask.LeftArm, 20f, 60f },
        // An additive layer adds its turn on top of the base layer's.
        { LayerBlending.Additive, 1f, AvatarMask.RightArm, 80f, 20f },
        // Additive at half weight adds half its turn.
        { LayerBlending.Additive, 0.5f, AvatarMask.RightArm, 50f, 20f },
    };

    [Theory]
    [MemberData(nameof(Blends))]
    public void ALayerBlendsOverTheBaseByItsWeightOnlyOnTheBonesOfItsMask(LayerBlending blending, float weight, AvatarMask mask, float rightArm, float leftArm)
    {
        using var bed = new AnimationBed();
        // Both clips turn both arms, so the arm outside the mask shows whether the upper layer
        // leaked onto it.
        var both = new AnimationClip("both", 1f, true, (_, pose) =>
        {
            pose[HumanBone.RightUpperArm] = Engine.Animation.Humanoid.PoseMath.Forward(20f);
            pose[HumanBone.LeftUpperArm] = Engine.Animation.Humanoid.PoseMath.Forward(20f);
        });
        var over = new AnimationClip("over", 1f, true, (_, pose) =>
        {
            pose[HumanBone.RightUpperArm] = Engine.Animation.Humanoid.PoseMath.Forward(60f);
            pose[HumanBone.LeftUpperArm] = Engine.Animation.Humanoid.PoseMath.Forward(60f);
        });
        bed.Animator.BaseLayer.Play(both);
        var layer = bed.Animator.GetLayer(1);
        layer.Mask = mask;
        layer.Blending = blending;
        layer.Play(over);
        // Play without a fade brings a silent layer to weight 1, so the weight under test is set
        // after it.
        layer.Weight = weight;

        bed.Host.Step();

        Assert.Equal(rightArm, ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperArm), 2);
        Assert.Equal(leftArm, ForwardDegrees(bed.Animator.Pose, HumanBone.LeftUpperArm), 2);
    }

    [Fact]
    public void AOneOffsEndEventFiresOnceAndAgainOnlyWhenItIsPlayedAgain()
    {
        using var bed = new AnimationBed();
        var clip = Hold("wave", HumanBone.RightUpperArm, 90f, length: 0.5f);
        bed.Animator.BaseLayer.Play(clip).Events.OnEnd = bed.Note("ended");

        // 24 steps reach 0.48 s of the 0.5 s clip; the single step that follows lands on the end.
        bed.Seconds(0.48f);
        Assert.Empty(bed.Journal);
        bed.Seconds(0.02f);
        Assert.Equal(["ended"], bed.Journal);
        bed.Seconds(2f);
        Assert.Equal(["ended"], bed.Journal); // the state holds its last pose past the end, quietly

        // Played again after its end, it starts over (its events were cleared) and ends once more.
        var again = bed.Animator.BaseLayer.Play(clip);
        Assert.Equal(0f, again.NormalizedTime);
        again.Events.OnEnd = bed.Note("ended again");
        bed.Seconds(0.5f);
        Assert.Equal(["ended", "ended again"], bed.Journal);
    }

    [Fact]
    public void ALoopingStatesTimedEventsFireEveryCycleAndItsEndOnce()
    {
        using var bed = new AnimationBed();
        var state = bed.Animator.BaseLayer.Play(Hold("loop", HumanBone.Head, 10f, length: 0.4f, loop: true));
        state.Events.Add(0f, bed.Note("start"));
        state.Events.Add(0.5f, bed.Note("half"));
        state.Events.OnEnd = bed.Note("end");

        bed.Seconds(1.02f); // just past two and a half cycles

        // The cycles begin at 0, 0.4 and 0.8 s and their halves fall at 0.2, 0.6 and 1.0 s. At 0.4
        // s the end comes before the next cycle's start, and it is not raised again at 0.8 s.
        Assert.Equal(["start", "half", "end", "start", "half", "start", "half"], bed.Journal);
    }

    [Fact]
    public void ACrossFadeMovesTheWeightsOverItsDurationStopsTheOldStateAndSilencesItsEvents()
    {
        using var bed = new AnimationBed();
        var layer = bed.Animator.BaseLayer;
        var first = layer.Play(Hold("first", HumanBone.RightUpperArm, 0f, length: 0.3f));
        first.Events.OnEnd = bed.Note("first ended");
        bed.Seconds(0.2f);

        // The first clip is at 0.2 s of 0.3 s when the fade starts, so its end falls in the middle
        // of the 0.2 s fade. At that point the weights are equal and the arm is halfway between 0°
        // and 80°.
        var second = layer.Play(Hold("second", HumanBone.RightUpperArm, 80f), 0.2f);
        bed.Seconds(0.1f);
        Assert.Equal(0.5f, second.Weight, 3);
        Assert.Equal(0.5f, first.Weight, 3);
        Assert.Equal(40f, ForwardDegrees(bed.Animator.Pose, HumanBone.RightUpperArm), 1);

        bed.Seconds(0.12f);
        Assert.False(first.IsPlaying);
        Assert.Equal(1f, second.Weight);
        Assert.Empty(bed.Journal); // the first reached its end while fading out
    }

    [Fact]
    public void AFadeToNothingStopsTheLayersStatesSoTheNextPlayStartsOver()
    {
        using var bed = new AnimationBed();
        var layer = bed.Animator.GetLayer(3);
        var clip = Sweep("gesture", HumanBone.RightUpperArm, length: 1f);
        var state = layer.Play(clip);
        Assert.Equal(1f, layer.Weight);
        bed.Seconds(0.6f);

        layer.StartFade(0f, 0.2f);
        bed.Seconds(0.1f);
        Assert.Equal(0.5f, layer.Weight, 3);
        bed.Seconds(0.1f);
        Assert.Equal(0f, layer.Weight);
        Assert.False(state.IsPlaying);

        // The clip had played 0.8 s of its 1 s when the fade stopped it, so a phase of 0 can only
        // come from starting over, not from having reached the end.
        Assert.Equal(0f, layer.Play(clip).NormalizedTime);
    }

    [Fact]
    public void PlayingOnASilentLayerWithAFadeFadesTheLayerInWithTheStateAtFullWeight()
    {
        using var bed = new AnimationBed();
        var layer = bed.Animator.GetLayer(1);
        var state = layer.Play(Hold("lift", HumanBone.LeftUpperArm, 50f), 0.5f);

        bed.Seconds(0.26f);

        // Only the layer fades: 0.26 s of 0.5 s is 0.52, and 0.52 × 50° is 26°. Fading the state
        // as well would apply the factor twice and give about 13.5°.
        Assert.Equal(1f, state.Weight);
        Assert.Equal(0.52f, layer.Weight, 3);
        Assert.Equal(26f, ForwardDegrees(bed.Animator.Pose, HumanBone.LeftUpperArm), 1);
    }

    [Fact]
    public void ACallbackThatFailsIsLoggedWithTheObjectAndTheOthersStillRun()
    {
        using var bed = new AnimationBed();
        // With rethrowing off, the failure ends up in the log checked below instead of stopping
        // the test.
        bed.Host.Loop.RethrowExceptions = false;
        var state = bed.Animator.BaseLayer.Play(Hold("clip", HumanBone.Head, 5f, length: 0.1f));
        // This fails at 0.05 s, before the end at 0.1 s, so "ended" in the journal shows that
        // later callbacks still run.
        state.Events.Add(0.5f, () => throw new InvalidOperationException("broken"));
        state.Events.OnEnd = bed.Note("ended");

        bed.Seconds(0.2f);

        Assert.Equal(["ended"], bed.Journal);
        Assert.True(bed.Host.LogLines.Contains("Animator on 'figure': an animation event failed"));
    }

    [Fact]
    public void TheAnimationPassRunsAfterTheUpdatesAndBeforeTheLateUpdatesOfTheFrame()
    {
        using var bed = new AnimationBed();
        var state = bed.Animator.BaseLayer.Play(Sweep("sweep", HumanBone.Head, length: 1f, loop: true));
        var probe = bed.Figure.AddComponent(new TimeProbe(state));

        bed.Host.Step(5);

        // In the fifth frame Update sees the four passes before it and LateUpdate sees five. The
        // clip lasts 1 s, so its phase equals the seconds played.
        Assert.Equal(0.08f, probe.SeenInUpdate, 4);  // the time before this frame's pass
        Assert.Equal(0.10f, probe.SeenInLateUpdate, 4);
    }

    [Fact]
    public void ADisabledAnimatorHoldsItsPoseAndItsTime()
    {
        using var bed = new AnimationBed();
        var state = bed.Animator.BaseLayer.Play(Sweep("sweep", HumanBone.Head, length: 1f, loop: true));
        bed.Seconds(0.2f);
        bed.Animator.Enabled = false;

        bed.Seconds(0.5f);

        // Had the clock kept running, the phase would be 0.7.
        Assert.Equal(0.2f, state.NormalizedTime, 4);
    }

    /// <summary>
    /// Both values are overwritten each frame, so after a run they hold what the last frame saw.
    /// </summary>
    private sealed class TimeProbe(AnimationState state) : Engine.Scenes.Component
    {
        public float SeenInUpdate { get; private set; }

        public float SeenInLateUpdate { get; private set; }

        protected override void Update() => SeenInUpdate = state.NormalizedTime;

        protected override void LateUpdate() => SeenInLateUpdate = state.NormalizedTime;
    }
}
