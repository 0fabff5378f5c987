/*
 * Runs the slow-motion overlay and the loading curtain on a panels bed and checks whether they are
 * open, how far they have drained or faded, and how often Hidden is raised. The slow-motion and
 * pause services are static, so the tests drive them directly while the bed's host advances time.
 * A pause is requested and released with the same object, the test instance.
 */
using Engine.Loop;
using Game.Tests.UI.Popups;
using Managers;
using TimeSave;
using UI;

namespace Game.Tests.UI.Pause;

public sealed class OverlayTests
{
    [Fact]
    public void SlowMotionOpensTheOverlayWhoseFillDrainsFreezesInAPauseAndHidesWhenItRunsOut()
    {
        using var bed = new PanelsBed();
        var overlay = bed.Panel<SlowMotionOverlay>(UIIds.SlowMotionOverlay);
        // With a scale of 0.2 and a duration of 2 s, one second of host time leaves half the fill.
        // The fill therefore drains in unslowed time; slowed, it would still stand at 0.9.
        SlowMotionService.SetScale(0.2f);
        SlowMotionService.SetDuration(2f);

        SlowMotionService.Begin();
        bed.Host.RunFor(1f);
        Assert.True(overlay.IsOpen);
        Assert.Equal(0.5f, overlay.Fill, 0.02f);

        PauseService.Pause(this);
        bed.Host.RunFor(1f);
        Assert.Equal(0.5f, overlay.Fill, 0.02f);
        PauseService.Resume(this);

        // One second of the duration is left after the pause, and the extra 0.1 s carries the
        // overlay past its end.
        bed.Host.RunFor(1.1f);
        Assert.False(overlay.IsOpen); // hidden before slow motion ends
        Assert.Equal(1f, overlay.Fill);
        int hidden = 0;
        // Subscribed only after the overlay has closed, so it counts nothing but a second hiding
        // caused by End.
        overlay.Hidden += _ => hidden++;
        SlowMotionService.End();
        Assert.Equal(0, hidden);
    }

    [Fact]
    public void SlowMotionEndedEarlyCompletesTheFillAndHidesTheOverlayOnce()
    {
        using var bed = new PanelsBed();
        var overlay = bed.Panel<SlowMotionOverlay>(UIIds.SlowMotionOverlay);
        int hidden = 0;
        overlay.Hidden += _ => hidden++;
        SlowMotionService.SetDuration(3f);
        SlowMotionService.Begin();
        bed.Host.RunFor(0.5f);

        SlowMotionService.End();

        Assert.False(overlay.IsOpen);
        Assert.Equal(1, hidden);
        Assert.Equal(1f, overlay.Fill);
        // The manager's own count has to drop the overlay too, not only the overlay's open state.
        Assert.False(bed.Manager.IsCountedOpen(overlay));
    }

    [Fact]
    public void TheLoadingCurtainFreezesItsFadeInAPauseAndAnyLoadStartClosesIt()
    {
        using var bed = new PanelsBed();
        var loader = new SceneLoader();
        ServiceLocator.Register<ISceneLoader>(loader);
        var curtain = bed.Panel<LoadingOverlay>(UIIds.LoadingOverlay);
        curtain.Initialize(); // registered before the loader existed: listen now
        int hidden = 0;
        curtain.Hidden += _ => hidden++;

        bed.Manager.OpenUI(UIIds.LoadingOverlay);
        curtain.FadeIn();
        bed.Host.RunFor(0.1f);
        PauseService.Pause(this);
        // Taken partway through the fade, so a fade that ran on during the pause would show as a
        // higher alpha.
        float frozen = curtain.ImageAlpha;
        bed.Host.RunFor(1f);
        Assert.Equal(frozen, curtain.ImageAlpha, 0.01f);
        PauseService.Resume(this);
        bed.Host.RunFor(0.5f);
        Assert.Equal(1f, curtain.ImageAlpha, 0.01f);

        // The load is not awaited: the curtain has to be closed when the call returns, at the
        // start of the load.
        loader.LoadScene(SceneNames.LoadingScene, SceneLoadMode.Additive, false, false, false).Forget("test load");
        Assert.False(curtain.IsOpen);
        loader.UnloadScene("Nothing", false).Forget("test unload"); // closed already: Hidden again
        Assert.Equal(2, hidden);
    }
}
