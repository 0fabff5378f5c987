/*
 * Tests the camera manager's two jobs, switching virtual cameras and fading the screen. Most tests
 * use a CameraRigBed, start a switch or fade and run the host's clock to points just before and
 * just after an expected change. Cameras stand at different x positions, so the main camera's x
 * shows how far a blend or cut has come. The last test runs the game's real start-up instead and
 * checks which camera ends up drawing.
 */
using Engine.Cameras;
using Engine.Loop;
using Engine.Testing;
using Managers;
using TimeSave;
using UI.Cameras;

namespace Game.Tests.UI.Cameras;

public sealed class CameraManagerTests
{
    [Fact]
    public void OnlyTheCameraRaisedLastHasTheLivePriorityAndTheBrainBlendsToIt()
    {
        using var bed = new CameraRigBed();
        bed.Manager.SetDefaultBlend(CameraBlendStyle.Linear, 1f);
        var first = bed.Add("first", 0f);
        var second = bed.Add("second", 10f);
        bed.Manager.SwitchToVirtualCamera(first);
        // This step lets the first camera take over before the second is raised, so there is a
        // view to blend from.
        bed.Host.Step();
        int completed = 0;

        bed.Manager.SwitchToVirtualCamera(second, () => completed++);
        bed.Host.Step();

        // The live camera has priority 100 and the one it replaced falls to 0.
        Assert.Equal((0, 100), (first.Priority, second.Priority));
        Assert.Equal(1, completed); // a direct switch completes at once
        Assert.Same(second, bed.Manager.ActiveVirtualCamera);
        bed.Host.RunFor(0.5f);
        // Halfway through the linear one-second blend from x 0 to x 10 the camera is at 5.
        Assert.Equal(5f, bed.Manager.MainCamera.Transform.Position.X, 2);
    }

    [Fact]
    public void BehindTheBarsTheCameraSwitchesOnceTheyHaveClosedAndTheCallbackComesAsTheyStartToOpen()
    {
        using var bed = new CameraRigBed();
        // A cut makes the change of position immediate, so x tells the moment of the switch.
        bed.Manager.SetDefaultBlend(CameraBlend.Cut);
        var previous = bed.Add("previous", 0f);
        var next = bed.Add("next", 10f);
        bed.Manager.SwitchToVirtualCamera(previous);
        bool completed = false;

        // The checkpoints that follow are at 0.5 s (closed, not switched), 0.62 s (switched, still
        // closed), 0.72 s (opening, callback made) and 1.22 s (at rest).
        bed.Manager.SwitchToVirtualCamera(next, () => completed = true, fadeOut: true);
        bed.Host.RunFor(0.5f);
        Assert.Equal((0f, 0f), (bed.Bars.UpperY, bed.Bars.LowerY)); // closed over the view
        Assert.Equal(100, previous.Priority); // not yet switched

        bed.Host.RunFor(0.12f);
        Assert.Equal(100, next.Priority);
        Assert.Equal(0, previous.Priority);
        Assert.False(completed);
        Assert.Equal(10f, bed.Manager.MainCamera.Transform.Position.X); // the cut happens behind the closed bars
        Assert.Equal(0f, bed.Bars.UpperY);

        bed.Host.RunFor(0.1f);
        Assert.True(completed);
        Assert.True(bed.Bars.UpperY < bed.Manager.UpperRestY); // still opening

        bed.Host.RunFor(0.5f);
        Assert.Equal((540f, -540f), (bed.Bars.UpperY, bed.Bars.LowerY));
    }

    [Fact]
    public void ASecondSwitchBehindTheBarsFinishesTheFirstSoBothCamerasAreRaisedInOrder()
    {
        using var bed = new CameraRigBed();
        var first = bed.Add("first", 0f);
        var second = bed.Add("second", 10f);
        var calls = new List<string>();
        bed.Manager.SwitchToVirtualCamera(first, () => calls.Add("first"), fadeOut: true);
        // At 0.2 s the bars are still closing, so the first switch has not yet happened by itself.
        bed.Host.RunFor(0.2f);

        bed.Manager.SwitchToVirtualCamera(second, () => calls.Add("second"), fadeOut: true);
        // The first callback comes inside the second call, before any further step, so a caller
        // waiting on the first switch is not left hanging.
        Assert.Equal(["first"], calls);
        bed.Host.RunFor(1.5f);

        Assert.Equal(["first", "second"], calls);
        Assert.Equal((0, 100), (first.Priority, second.Priority));
        Assert.Equal((540f, -540f), (bed.Bars.UpperY, bed.Bars.LowerY)); // open again, not left half way
    }

    [Fact]
    public void AnOddScreenHeightGivesRestPositionsTruncatedTowardsZeroWithTheBarsOutOfView()
    {
        using var bed = new CameraRigBed(screenHeight: 1081f);
        // Half of 1081 is 540.5, which truncates to 540 above and -540 below; rounding down would
        // give -541 for the lower bar.
        Assert.Equal((540, -540), (bed.Manager.UpperRestY, bed.Manager.LowerRestY));
        var screen = bed.Host.Window.Size;
        var upper = bed.Bars.Upper!.ScreenRectFor(screen);
        var lower = bed.Bars.Lower!.ScreenRectFor(screen);
        Assert.True(upper.Position.Y + upper.Size.Y <= 1f); // at most a sub-pixel sliver at the top edge
        Assert.True(lower.Position.Y >= screen.Y - 1f);
        Assert.False(bed.Manager.IsOverlayShown);
    }

    [Fact]
    public void FadeInThenFadeOutRiseToBlackStayThenClearAndEachCallbackComesAtTheEndOfItsOwnFade()
    {
        using var bed = new CameraRigBed();
        var calls = new List<string>();
        bed.Manager.FadeIn(1f, () => calls.Add("in"));
        bed.Host.RunFor(0.5f);
        Assert.True(bed.Manager.IsOverlayShown);
        Assert.InRange(bed.Manager.OverlayAlpha, 0.1f, 0.9f);
        // 1.02 s in total, just past the end of the one-second fade.
        bed.Host.RunFor(0.52f);
        Assert.Equal(["in"], calls);
        bed.Host.RunFor(2f);
        Assert.Equal(1f, bed.Manager.OverlayAlpha); // stays covered
        Assert.True(bed.Manager.IsOverlayShown);

        bed.Manager.FadeOut(1f, () => calls.Add("out"));
        // At 0.9 s the fade is unfinished, so its callback must not have come and the overlay must
        // still be shown.
        bed.Host.RunFor(0.9f);
        Assert.Equal(["in"], calls);
        Assert.True(bed.Manager.IsOverlayShown);
        bed.Host.RunFor(0.12f);
        Assert.Equal(["in", "out"], calls);
        Assert.Equal(0f, bed.Manager.OverlayAlpha);
        Assert.False(bed.Manager.IsOverlayShown);
    }

    [Fact]
    public void AFadeOutCuttingAFadeInFadesFromWhereItWasAndTheCutFadeReportsTheCutNotItsEnd()
    {
        using var bed = new CameraRigBed();
        var calls = new List<string>();
        // The second callback is the one for a fade that is cut short; each fade reports either
        // its end or its cut.
        bed.Manager.FadeIn(1f, () => calls.Add("in done"), () => calls.Add("in cut"));
        bed.Host.RunFor(0.5f);
        float halfway = bed.Manager.OverlayAlpha;

        bed.Manager.FadeOut(1f, () => calls.Add("out done"));
        bed.Host.Step();
        Assert.Equal(["in cut"], calls);
        // The new fade starts from the alpha already reached, so one step later it can only be at
        // or below that value.
        Assert.True(bed.Manager.OverlayAlpha <= halfway); // no jump back to black
        Assert.True(bed.Manager.OverlayAlpha > 0.1f);

        // By now the cut fade's own second has passed too, and "in done" must still be missing.
        bed.Host.RunFor(1.1f);
        Assert.Equal(["in cut", "out done"], calls);
        Assert.False(bed.Manager.IsOverlayShown);
    }

    [Fact]
    public void FadeInOutCoversThenClearsAndRunsOnRealTimeWhileTheGameIsPaused()
    {
        using var bed = new CameraRigBed();
        var calls = new List<string>();
        // Game time stands still from here, so the fades can only advance on real time.
        Time.Scale = 0f;
        float coverWhenFadedIn = 0f;
        bed.Manager.FadeInOut(1f, () =>
        {
            calls.Add("covered");
            // The alpha is read inside the callback, because the clearing half begins right after
            // it and a later read would be lower.
            coverWhenFadedIn = bed.Manager.OverlayAlpha;
        }, () => calls.Add("cleared"));
        bed.Host.RunFor(1.02f);
        Assert.Equal(["covered"], calls);
        Assert.Equal(1f, coverWhenFadedIn);
        // The duration is for each half: one second to cover and another to clear, 2.04 s in all.
        bed.Host.RunFor(1.02f);
        Assert.Equal(["covered", "cleared"], calls);
        Assert.False(bed.Manager.IsOverlayShown);
    }

    [Fact]
    public void ANegativeOrBrokenDurationFromContentFadesAtOnceInsteadOfThrowing()
    {
        using var bed = new CameraRigBed();
        bool done = false;
        // A negative duration counts as no duration, and the callback still has to come.
        bed.Manager.FadeIn(-1f, () => done = true);
        bed.Host.Step(2);
        Assert.True(done);
        // NaN must also end at once; otherwise the overlay would still be shown after two steps.
        bed.Manager.FadeOut(float.NaN);
        bed.Host.Step(2);
        Assert.False(bed.Manager.IsOverlayShown);
    }

    [Fact]
    public void StartUpBuildsTheRigFirstAndTheMainMenusViewIsWhatTheMainCameraShows()
    {
        using var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        // Start-up is driven by stepping the host until its task is done, with 30 s as the limit.
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        host.Step(2);

        var cameras = Assert.IsType<CameraManager>(ServiceLocator.Get<ICameraManager>());
        // The camera manager has to be first in the list of managers.
        Assert.Same(cameras, Bootstrapper.Services!.Managers[0]);
        // The rig lives in the scene kept across loads, so changing scenes does not take the
        // camera away.
        Assert.Equal(Engine.Scenes.SceneManager.KeptSceneName, cameras.SceneObject.Scene.Name);
        Assert.Same(cameras.MainCamera, host.Loop.Rendering.MainCamera); // the rig's camera is the one that draws
        Assert.Equal("MenuCamera", cameras.ActiveVirtualCamera?.SceneObject.Name);
        // Equal positions mean that no blend is still under way.
        Assert.Equal(cameras.ActiveVirtualCamera!.Transform.Position, cameras.MainCamera.Transform.Position);
        Assert.Equal(new Engine.Rendering.Colour(22, 30, 46), cameras.MainCamera.Background);
    }
}
