/*
 * Checks which virtual camera the brain shows and how the view moves from one to the next. Each
 * test builds a rig with a default blend, adds cameras that differ in X and priority, and steps
 * the host so the brain can choose. The step after a change starts the blend at weight 0, and time
 * run after that advances it, which is why tests step once before running for half a second. The
 * view's X then shows how far the blend has come.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Tests.Cameras;

public sealed class CameraBrainTests
{
    /// <summary>
    /// Cutting removes blending from the picture, so X is at once that of the chosen camera: 1, 2
    /// or 3.
    /// </summary>
    [Fact]
    public void TheHighestPriorityShowsAndOfEqualPrioritiesTheCameraThatStartedRunningLast()
    {
        using var rig = new CameraRig(CameraBlend.Cut);
        var wide = rig.Add("wide", 1f, priority: 10);
        var close = rig.Add("close", 2f, priority: 10);
        rig.Add("low", 3f, priority: 5);
        rig.Host.Step();
        Assert.Same(close, rig.Brain.ActiveVirtualCamera); // a tie: close started running after wide
        Assert.Equal(2f, rig.X);

        // Switching the object off and on changes no priority; it only makes this camera the
        // latest to start, which reverses the tie.
        wide.SceneObject.SetActive(false);
        wide.SceneObject.SetActive(true);
        rig.Host.Step();
        Assert.Same(wide, rig.Brain.ActiveVirtualCamera); // running again puts it last in the queue

        close.Priority = 11;
        rig.Host.Step();
        Assert.Same(close, rig.Brain.ActiveVirtualCamera);

        // The two cameras are taken out in different ways, one by its component and one by its
        // object, and both must drop out of the choice.
        close.Enabled = false;
        wide.SceneObject.SetActive(false);
        rig.Host.Step();
        Assert.Equal(3f, rig.X); // only the low one is left
        Assert.True(rig.Brain.ActiveVirtualCamera!.IsLive);
        Assert.False(close.IsLive);
    }

    [Fact]
    public void MidBlendTheIncomingCameraIsLiveWhileTheViewMovesBetweenTheTwo()
    {
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Linear, 1f));
        var from = rig.Add("from", 0f, priority: 10, fieldOfView: 40f);
        rig.Host.Step();
        var to = rig.Add("to", 10f, priority: 20, fieldOfView: 80f);

        rig.Host.Step();
        Assert.Same(to, rig.Brain.ActiveVirtualCamera); // live at once
        Assert.True(rig.Brain.IsBlending);
        Assert.Same(from, rig.Brain.BlendingFrom);
        Assert.True(from.IsLive); // the outgoing camera is still seen
        Assert.Equal(0f, rig.X, 3); // but the view has not moved yet

        // Halfway through the linear second, X is 0 + 0.5 × 10 = 5 and the field of view is 40 +
        // 0.5 × 40 = 60.
        rig.Host.RunFor(0.5f);
        Assert.Equal(5f, rig.X, 3);
        Assert.Equal(60f, rig.Camera.FieldOfView, 2); // the lens blends too
        Assert.Equal(0.5f, rig.Brain.BlendWeight, 3);

        rig.Host.RunFor(0.5f);
        Assert.False(rig.Brain.IsBlending);
        Assert.False(from.IsLive);
        Assert.Equal(10f, rig.X, 3);
        Assert.Equal(80f, rig.Camera.FieldOfView, 2);
    }

    /// <summary>
    /// Two rules in one run: while a blend lasts, the outgoing camera is read live, and when a
    /// third camera interrupts it, the new blend starts from the view as it stood.
    /// </summary>
    [Fact]
    public void TheOutgoingCameraKeepsMovingAndACameraTakingOverMidBlendBlendsOnFromTheViewOfThatMoment()
    {
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Linear, 1f));
        var from = rig.Add("from", 0f, priority: 10);
        rig.Host.Step();
        rig.Add("to", 10f, priority: 20);
        rig.Host.Step();
        // Moved after the blend has begun. Had the brain kept the old position of 0, the halfway
        // point would be 5 and not 0.
        from.Transform.Position = new Vector3(-10f, 0f, 0f);
        rig.Host.RunFor(0.5f);
        Assert.Equal(0f, rig.X, 3); // halfway between -10 and 10

        var third = rig.Add("third", 20f, priority: 30);
        rig.Host.Step();
        Assert.Same(third, rig.Brain.ActiveVirtualCamera);
        Assert.Null(rig.Brain.BlendingFrom); // blending from a frozen view, not from either camera
        Assert.Equal(0f, rig.X, 3); // no jump
        // The frozen view was at X = 0 and the third camera is at 20, so half the blend gives 10.
        rig.Host.RunFor(0.5f);
        Assert.Equal(10f, rig.X, 3);
    }

    /// <summary>
    /// The cameras stand at X = 0 and 1, so X is the blend weight itself. At half time, ease-in
    /// gives 0.5² = 0.25 and ease-out 1 − 0.5² = 0.75; the two-second linear blend is only a
    /// quarter through.
    /// </summary>
    [Theory]
    [InlineData(CameraBlendStyle.Cut, 1f, 1f)] // a cut shows the incoming camera at once
    [InlineData(CameraBlendStyle.Linear, 0f, 1f)] // no time is a cut too
    [InlineData(CameraBlendStyle.Linear, 2f, 0.25f)]
    [InlineData(CameraBlendStyle.EaseIn, 1f, 0.25f)] // slow start
    [InlineData(CameraBlendStyle.EaseOut, 1f, 0.75f)] // fast start
    [InlineData(CameraBlendStyle.EaseInOut, 1f, 0.5f)] // even halves
    [InlineData(CameraBlendStyle.Custom, 1f, 0.5f)] // a custom style without a curve is linear
    public void HalfASecondIntoABlendTheWeightFollowsItsStyleAndTime(CameraBlendStyle style, float time, float weight)
    {
        using var rig = new CameraRig(new CameraBlend(style, time));
        rig.Add("from", 0f, priority: 1);
        rig.Host.Step();
        rig.Add("to", 1f, priority: 2);
        rig.Host.Step();
        rig.Host.RunFor(0.5f);
        Assert.Equal(weight, rig.X, 3);
    }

    [Fact]
    public void ABrokenCustomCurveShowsTheIncomingCameraRatherThanNaN()
    {
        // The curve returns NaN for every input, which would otherwise spread into the camera's
        // position.
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Custom, 1f, _ => float.NaN));
        rig.Add("from", 0f, priority: 1);
        rig.Host.Step();
        rig.Add("to", 1f, priority: 2);
        // Five steps are well short of the one-second blend, so X = 1 is not simply the blend
        // having finished.
        rig.Host.Step(5);
        Assert.Equal(1f, rig.X);
    }

    [Fact]
    public void AnOutgoingCameraWhoseSceneIsGoneIsCutFromAndTheBrainHoldsItsViewWhenNoCameraIsLeft()
    {
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Linear, 1f));
        var old = rig.Add("old", 5f, priority: 50);
        rig.Host.Step();
        rig.Add("next", 9f, priority: 10);
        // The destroyed camera had the higher priority, so the remaining one takes over. A
        // one-second blend is set, but there is no outgoing camera left to blend from, so the view
        // must already be at 9.
        SceneObject.Destroy(old.SceneObject);
        rig.Host.Step(2);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(9f, rig.X);

        rig.Brain.ActiveVirtualCamera!.SceneObject.SetActive(false);
        rig.Host.Step();
        Assert.Null(rig.Brain.ActiveVirtualCamera);
        Assert.Equal(9f, rig.X); // nothing live: the camera stays where it was
    }

    /// <summary>
    /// Time is stopped before the step that starts the blend, so no scaled time passes in it; any
    /// progress comes from real time, 0.5 seconds of the one-second blend.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)] // paused: the blend waits
    [InlineData(true, 0.5f)] // on real time it goes on
    public void BlendsFollowScaledTimeUnlessTheBrainIgnoresTheTimeScale(bool ignoreTimeScale, float x)
    {
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Linear, 1f));
        rig.Brain.IgnoreTimeScale = ignoreTimeScale;
        rig.Add("from", 0f, priority: 1);
        rig.Host.Step();
        rig.Add("to", 1f, priority: 2);
        Time.Scale = 0f;
        rig.Host.Step();
        rig.Host.RunFor(0.5f);
        Assert.Equal(x, rig.X, 3);
    }

    /// <summary>
    /// The shot camera has priority 0 against 100, so only the explicit request can bring it up. It
    /// arrives by a cut despite the one-second default; releasing it uses that default, so half a
    /// second later X is halfway from 10 back to 0.
    /// </summary>
    [Fact]
    public void AShotCutsInOverEveryPriorityAndLettingGoBlendsBackWithTheDefaultBlend()
    {
        using var rig = new CameraRig(new CameraBlend(CameraBlendStyle.Linear, 1f));
        var gameplay = rig.Add("gameplay", 0f, priority: 100);
        var shot = rig.Add("shot", 10f, priority: 0);
        rig.Host.Step();

        rig.Brain.ShowShot(shot.SceneObject); // the object of the shot's camera will do
        rig.Host.Step();
        Assert.Same(shot, rig.Brain.ActiveVirtualCamera);
        Assert.False(rig.Brain.IsBlending);
        Assert.Equal(10f, rig.X);

        rig.Brain.ShowShot(null);
        rig.Host.Step();
        Assert.Same(gameplay, rig.Brain.ActiveVirtualCamera);
        rig.Host.RunFor(0.5f);
        Assert.Equal(5f, rig.X, 3);
    }

    /// <summary>
    /// The shot is never released with null here. Switching off its object has to be enough, or the
    /// brain would keep asking for a camera that no longer runs.
    /// </summary>
    [Fact]
    public void AShotWhoseCameraIsSwitchedOffFallsBackToThePriorities()
    {
        using var rig = new CameraRig(CameraBlend.Cut);
        var gameplay = rig.Add("gameplay", 0f, priority: 1);
        var shot = rig.Add("shot", 10f);
        rig.Brain.ShowShot(shot);
        rig.Host.Step();
        shot.SceneObject.SetActive(false);
        rig.Host.Step();
        Assert.Same(gameplay, rig.Brain.ActiveVirtualCamera);
    }
}
