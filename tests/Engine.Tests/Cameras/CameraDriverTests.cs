/*
 * Drives cameras by a dolly on a path, by follow and look-at targets and by a timeline track, and
 * checks where the picture ends up; a last test measures the bars of a screen overlay. The camera
 * tests share one pattern: build a CameraRig, change the scene, call rig.Host.Step(), then read
 * the virtual camera or the brain, because the results asserted are those of a completed step. The
 * bars test takes no step and asks the bars for their rectangles directly.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Scenes;
using Engine.Timeline;

namespace Engine.Tests.Cameras;

public sealed class CameraDriverTests
{
    /// <summary>
    /// The path has three waypoints, so a looped one is three units long: position 3 wraps to 0 (x
    /// = 0) and -1 wraps to 2 (x = 20). An open path clamps instead, so 2.5 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f)] // the first waypoint
    [InlineData(false, 1f, 10f)] // path positions count waypoints
    [InlineData(false, 2.5f, 20f)] // past the end of an open path: the last waypoint
    [InlineData(false, -1f, 0f)] // before the start: the first
    [InlineData(true, 3f, 0f)] // a looped path closes back to the first
    [InlineData(true, -1f, 20f)] // and wraps backwards
    public void ADollyPutsItsCameraOnThePathAtItsPathPosition(bool looped, float position, float x)
    {
        using var rig = new CameraRig();
        var pathObject = new SceneObject("track", rig.Host.Scene);
        pathObject.Transform.Position = new Vector3(0f, 2f, 0f);
        var path = pathObject.AddComponent(new CameraPath { Looped = looped });
        path.Waypoints.AddRange([Vector3.Zero, new Vector3(10f, 0f, 0f), new Vector3(20f, 0f, 0f)]);
        // Starts at x = -50, which no row expects, so a dolly that did nothing would fail every
        // row.
        var camera = rig.Add("dolly cam", -50f, priority: 1);
        camera.SceneObject.AddComponent(new CameraDolly { Path = path, PathPosition = position });

        rig.Host.Step();

        Assert.Equal(x, camera.Transform.Position.X, 3);
        Assert.Equal(2f, camera.Transform.Position.Y, 3); // the path's object places its waypoints
        // The rig's default blend lasts one second, yet one step is enough: the first camera shown
        // is not blended in.
        Assert.Equal(x, rig.X, 3); // and the brain shows the camera there
    }

    [Fact]
    public void ACameraKeepsItsOffsetFromWhatItFollowsAndFacesWhatItLooksAt()
    {
        using var rig = new CameraRig();
        var ball = new SceneObject("ball", rig.Host.Scene);
        var camera = rig.Add("follow cam", 0f, priority: 1);
        camera.Follow = ball.Transform;
        camera.FollowOffset = new Vector3(0f, 2f, -5f);
        camera.LookAt = ball.Transform;

        // Moved after the camera was set up: (3, 0, 8) plus the offset (0, 2, -5) gives (3, 2, 3).
        ball.Transform.Position = new Vector3(3f, 0f, 8f);
        rig.Host.Step();

        Assert.Equal(new Vector3(3f, 2f, 3f), camera.Transform.Position);
        var towardBall = Vector3.Normalize(ball.Transform.Position - camera.Transform.Position);
        // Both vectors have length 1, so a dot product above 0.9999 means the main camera points
        // within about 0.8° of the ball.
        Assert.True(Vector3.Dot(rig.Camera.Transform.Forward, towardBall) > 0.9999f);
    }

    [Fact]
    public void ATimelineThatStopsIsMutedOrSwitchedOffLetsTheBrainGoBackToThePriorities()
    {
        using var rig = new CameraRig(CameraBlend.Cut);
        var gameplay = rig.Add("gameplay", 0f, priority: 10);
        // Priority 0 against 10: this camera can become active only through the timeline.
        var shot = rig.Add("shot", 10f);
        var timeline = new TimelineAsset("cut-scene") { FixedDuration = 5d };
        var track = timeline.AddTrack(new CameraTrack());
        // The clip names its camera by the key "close", which the director resolves below; the
        // track's binding says which brain it drives.
        track.AddClip("Close", 0d, 5d, new CameraShot { CameraReference = "close" });
        var director = new SceneObject("director", rig.Host.Scene).AddComponent(new TimelineDirector { Asset = timeline });
        director.SetGenericBinding(track, rig.Brain);
        director.SetReferenceValue("close", shot);

        void PlayAndCheckTheShotShows()
        {
            director.Play();
            rig.Host.Step();
            Assert.Same(shot, rig.Brain.ActiveVirtualCamera);
        }

        PlayAndCheckTheShotShows();
        director.Stop(); // before the shot's clip ends
        rig.Host.Step();
        Assert.Same(gameplay, rig.Brain.ActiveVirtualCamera);

        PlayAndCheckTheShotShows();
        track.Muted = true;
        // Each change of Muted is followed by a rebuild before the step that checks it.
        director.RebuildGraph();
        rig.Host.Step();
        Assert.Same(gameplay, rig.Brain.ActiveVirtualCamera);

        track.Muted = false;
        director.RebuildGraph();
        PlayAndCheckTheShotShows();
        director.SceneObject.SetActive(false);
        rig.Host.Step();
        Assert.Same(gameplay, rig.Brain.ActiveVirtualCamera);
        director.SceneObject.SetActive(true); // back, still playing: the shot shows again
        rig.Host.Step();
        Assert.Same(shot, rig.Brain.ActiveVirtualCamera);
    }

    [Fact]
    public void BarsAtZeroCoverTheirHalvesAndAtTheirHeightStandJustOutside()
    {
        using var rig = new CameraRig();
        var overlay = ScreenOverlay.Build(rig.Host.Scene);
        var bars = overlay.Bars!;
        // With the reference size equal to the screen, one canvas unit is one pixel and 540 is
        // half the height.
        overlay.Canvas!.ReferenceSize = new Vector2(1920, 1080);
        bars.BarHeight = 540f;
        var screen = new Vector2(1920, 1080);

        bars.UpperY = 0f;
        bars.LowerY = 0f;
        Assert.Equal((0f, 540f), Span(bars.Upper!.ScreenRectFor(screen)));
        Assert.Equal((540f, 1080f), Span(bars.Lower!.ScreenRectFor(screen)));

        // A bar's Y grows upwards while screen rectangles grow downwards, so +540 moves the upper
        // bar from 0..540 to -540..0.
        bars.UpperY = 540f;
        bars.LowerY = -540f;
        Assert.Equal((-540f, 0f), Span(bars.Upper.ScreenRectFor(screen)));
        Assert.Equal((1080f, 1620f), Span(bars.Lower.ScreenRectFor(screen)));
        Assert.Equal(1920f, bars.Upper.ScreenRectFor(screen).Size.X); // across the whole width

        static (float Top, float Bottom) Span(Engine.UI.ScreenRect r) => (r.Position.Y, r.Position.Y + r.Size.Y);
    }
}
