/*
 * Checks how a TimelineDirector plays a TimelineAsset: which signal markers are heard, which
 * tracks a graph plays, and what bound targets are told as clips begin and end. Stage builds a
 * headless scene with a director, a signal track and a mover, both bound. Tests finish their
 * tracks and bindings before Play, because a running graph keeps the tracks it was built with.
 * Time then moves by host frames of 0.02 s or by direct Advance calls, and results are read from
 * recorded lists, the box position and the director.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public sealed class TimelineDirectorTests
{
    // A 1 s timeline: signals at 0, 0.3 and 0.6 s on a track bound to "manager", and a box moved from x 0 to 10.
    private sealed class Stage : IDisposable
    {
        public Stage()
        {
            Host = HeadlessHost.Create();
            Timeline = new TimelineAsset("cut") { FixedDuration = 1d };
            Signals = Timeline.AddTrack(new SignalTrack(), "ManagerSignalTrack");
            foreach (var (at, name) in new[] { (0d, "Begin"), (0.3d, "Shot"), (0.6d, "Finish") })
                Signals.AddMarker(new SignalMarker { Time = at, Signal = name });
            // Movement is linear over the 1 s, so the box acts as a second clock: x is ten times
            // the director's time, and 0.4 s reads as 4.
            Mover = Timeline.AddTrack(new TransformTrack(), "BallTrack").Key(0d, Vector3.Zero).Key(1d, new Vector3(10f, 0f, 0f));
            Director = new SceneObject("director", Host.Scene).AddComponent(new TimelineDirector { Asset = Timeline });
            var manager = new SceneObject("manager", Host.Scene);
            var receiver = manager.AddComponent(new TimelineSignalReceiver());
            foreach (string name in new[] { "Begin", "Shot", "Finish" })
                receiver.SetReaction(name, () => Heard.Add($"{name}@{Director.Time:0.00}"));
            Box = new SceneObject("ball", Host.Scene);
            Director.SetGenericBinding(Signals, manager);
            Director.SetGenericBinding(Mover, Box);
        }

        public HeadlessHost Host { get; }
        public TimelineAsset Timeline { get; }
        public SignalTrack Signals { get; }
        public TransformTrack Mover { get; }
        public TimelineDirector Director { get; }
        public SceneObject Box { get; }
        public List<string> Heard { get; } = [];

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Twenty frames reach 0.4 s, past Begin and Shot but short of Finish. Begin sits at 0 yet is
    /// logged at 0.02, since the first advancing frame hears it after the time has moved.
    /// </summary>
    [Fact]
    public void EachMarkerIsHeardOnceWhenPlaybackCrossesIt()
    {
        using var stage = new Stage();
        var stops = 0;
        stage.Director.Stopped += _ => stops++;

        stage.Director.Play();
        stage.Host.Step(20);
        Assert.Equal(["Begin@0.02", "Shot@0.30"], stage.Heard);
        Assert.Equal(4f, stage.Box.Transform.LocalPosition.X, 3);

        // Forty more frames would reach 1.2 s, beyond the 1 s duration, so the director ends on
        // the way and its time returns to 0.
        stage.Host.Step(40);
        Assert.Equal(["Begin@0.02", "Shot@0.30", "Finish@0.60"], stage.Heard);
        Assert.Equal(DirectorState.Stopped, stage.Director.State); // the end without wrap is the stop notification
        Assert.Equal(1, stops);
        Assert.Equal(0d, stage.Director.Time);
    }

    [Fact]
    public void SettingTheTimeSkipsTheMarkersInBetweenAndLoopingHearsThemAgain()
    {
        using var stage = new Stage();
        stage.Director.WrapMode = DirectorWrapMode.Loop;
        stage.Director.Play();
        stage.Director.Time = 0.5d; // jumps over Begin and Shot

        stage.Host.Step(30); // 0.5 → 1.0, wraps, → 0.1
        stage.Host.Step(11); // → 0.32

        // Finish comes first because playback entered at 0.5 and met 0.6 before the wrap; the time
        // after the @ is cut off.
        Assert.Equal(["Finish", "Begin", "Shot"], stage.Heard.Select(h => h.Split('@')[0]));
        Assert.Equal(DirectorState.Playing, stage.Director.State);
    }

    [Fact]
    public void MutingTakesEffectWhenTheGraphIsRebuiltAndARebuildStartsAtZeroWithSpeedOne()
    {
        using var stage = new Stage();
        stage.Director.Play();
        stage.Host.Step(5);
        // Five frames give 0.1 s, and at speed 0 the next five add nothing.
        stage.Director.RootSpeed = 0d; // held while counting as playing
        stage.Host.Step(5);
        Assert.Equal(0.1d, stage.Director.Time, 6);

        stage.Signals.Muted = true;
        stage.Host.Step();
        Assert.Contains(stage.Signals, stage.Director.PlayedTracks); // not yet: the running graph was built with it

        stage.Director.RebuildGraph();
        Assert.Equal(0d, stage.Director.Time);
        Assert.Equal(1d, stage.Director.RootSpeed);
        // Forty frames give x 8 only if the speed is back at 1; the single Begin in the list was
        // heard before the mute.
        stage.Host.Step(40);
        Assert.Equal(["Begin@0.02"], stage.Heard); // the muted track's markers after the rebuild were not heard
        Assert.DoesNotContain(stage.Signals, stage.Director.PlayedTracks);
        Assert.Equal(8f, stage.Box.Transform.LocalPosition.X, 3); // the unmuted track still moves the ball
    }

    // A graph's list is filled again by the next graph: each plays its own unmuted tracks and nothing of the one before.
    [Fact]
    public void ATimelinePlayedAfterAnotherPlaysItsOwnTracksAlone()
    {
        using var stage = new Stage();
        stage.Director.Play();
        stage.Host.Step(5);
        stage.Signals.Muted = true;
        stage.Director.RebuildGraph();
        Assert.Equal(new TimelineTrack[] { stage.Mover }, stage.Director.PlayedTracks);

        var next = new TimelineAsset("next") { FixedDuration = 1d };
        var lifted = next.AddTrack(new TransformTrack(), "Other").Key(0d, Vector3.UnitY).Key(1d, Vector3.UnitY);
        next.AddTrack(new SignalTrack(), "Quiet").Muted = true;
        stage.Director.Play(next);
        Assert.Equal(new TimelineTrack[] { lifted }, stage.Director.PlayedTracks);

        // Stop empties the list, and the next Play fills it in the order the tracks were added to
        // the asset.
        stage.Director.Stop();
        Assert.Empty(stage.Director.PlayedTracks);
        stage.Signals.Muted = false;
        stage.Director.Play(stage.Timeline);
        Assert.Equal(new TimelineTrack[] { stage.Signals, stage.Mover }, stage.Director.PlayedTracks);
        stage.Host.Step(20);
        Assert.Equal(["Begin@0.02", "Shot@0.30"], stage.Heard[^2..]);
    }

    // The markers a frame crosses, listed in any order: heard by time, those of one time in their list's order, until
    // a reaction stops the director.
    [Fact]
    public void TheMarkersOfOneFrameAreHeardInTimeOrderUntilOneStopsTheDirector()
    {
        using var host = HeadlessHost.Create();
        var timeline = new TimelineAsset("busy") { FixedDuration = 1d };
        var signals = timeline.AddTrack(new SignalTrack(), "Signals");
        // The list order differs from the time order, and First and Second share 0.4, so both the
        // ordering by time and the tie rule show in the result.
        foreach (var (at, name) in new[] { (0.45d, "Late"), (0.4d, "First"), (0.52d, "After"), (0.4d, "Second"), (0.5d, "Stop") })
            signals.AddMarker(new SignalMarker { Time = at, Signal = name });
        var director = new SceneObject("director", host.Scene).AddComponent(new TimelineDirector { Asset = timeline, UpdateMode = DirectorUpdateMode.Manual });
        var target = new SceneObject("target", host.Scene);
        var heard = new List<string>();
        foreach (var receiver in new[] { target.AddComponent(new TimelineSignalReceiver()), target.AddComponent(new TimelineSignalReceiver()) })
        {
            foreach (string name in new[] { "Late", "First", "After", "Second" })
                receiver.SetReaction(name, () => heard.Add(name));
            // Both receivers hear a marker before the next one is taken, hence the pairs. The
            // first receiver's Stop ends this at once: the second receiver does not hear it, and
            // After at 0.52 is not reached.
            receiver.SetReaction("Stop", () =>
            {
                heard.Add("Stop");
                director.Stop();
            });
        }

        director.SetGenericBinding(signals, target);
        director.Play();
        // The jump itself is silent; the one advance then runs from 0.35 to 0.55 and spans all
        // five markers.
        director.Time = 0.35d;
        director.Advance(0.2d);

        Assert.Equal(["First", "First", "Second", "Second", "Late", "Late", "Stop"], heard);
        Assert.Equal(DirectorState.Stopped, director.State);
    }

    /// <summary>
    /// The clip holds a reference name, and SetReferenceValue supplies the object for it, which
    /// must arrive as the same instance. After 31 frames the time is 0.62, beyond the clip's end at
    /// 0.5, and the target is given null.
    /// </summary>
    [Fact]
    public void ACameraTrackTellsItsTargetTheShotsVirtualCamera()
    {
        using var stage = new Stage();
        var cameraTrack = stage.Timeline.AddTrack(new CameraTrack());
        cameraTrack.AddClip("Close", 0d, 0.5d, new CameraShot { CameraReference = "close-cam" });
        var brain = new SceneObject("main camera", stage.Host.Scene).AddComponent(new ShotRecorder());
        var closeCamera = new object();
        stage.Director.SetGenericBinding(cameraTrack, brain);
        stage.Director.SetReferenceValue("close-cam", closeCamera);

        stage.Director.Play();
        stage.Host.Step();
        Assert.Same(closeCamera, brain.Shown);
        stage.Host.Step(30);
        Assert.Null(brain.Shown); // past the shot
    }

    /// <summary>
    /// The advances reach 0.1, 0.2, 0.4, 0.6 and 0.7 s. Wave starts once, Bow replaces it at 0.4
    /// with no stop between, and the stop comes at 0.6, past Bow's end at 0.5. The first Stop call
    /// logs nothing because no animation is left to end; the second interrupts Wave and does.
    /// </summary>
    [Fact]
    public void AnAnimationTrackStartsEachClipOnceAndEndsItsAnimationOutsideItsClipsAndWhenStopped()
    {
        using var stage = new Stage();
        var body = new SceneObject("body", stage.Host.Scene);
        var played = body.AddComponent(new AnimationRecorder());
        var track = stage.Timeline.AddTrack(new AnimationTrack(), "BodyTrack").Play("Wave", 0d, 0.3d).Play("Bow", 0.3d, 0.2d);
        stage.Director.SetGenericBinding(track, body);

        stage.Director.Play();
        stage.Director.Advance(0.1);
        stage.Director.Advance(0.1);
        stage.Director.Advance(0.2);
        stage.Director.Advance(0.2);
        stage.Director.Advance(0.1);
        stage.Director.Stop();
        stage.Director.Play();
        stage.Director.Advance(0.1);
        stage.Director.Stop();

        Assert.Equal(["Wave", "Bow", "stop", "Wave", "stop"], played.Calls);
    }

    private sealed class AnimationRecorder : Component, ITimelineAnimationTarget
    {
        public List<string> Calls { get; } = [];

        public void PlayTimelineAnimation(string animationId) => Calls.Add(animationId);

        public void StopTimelineAnimation() => Calls.Add("stop");
    }

    /// <summary>
    /// Null is also the value before any call, so a test must see a camera here first for a later
    /// null to mean anything.
    /// </summary>
    private sealed class ShotRecorder : Component, ICameraShotTarget
    {
        public object? Shown { get; private set; }

        public void ShowShot(object? virtualCamera) => Shown = virtualCamera;
    }
}
