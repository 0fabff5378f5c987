/*
 * Checks TimelineController against a real director playing in a headless host: muting tracks,
 * binding them by name, wiring cameras and carrying bindings over to a second timeline. The
 * constructor builds a two-second timeline with three signal tracks that each fire at 1 s, and
 * xUnit repeats it for every test. Listeners bound to the tracks write what they receive to a
 * shared list. Time moves only when a test steps the host, so positions can be checked exactly.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using Managers;

namespace Game.Tests.Core.Timeline;

public sealed class TimelineControllerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host and the timeline are there
    /// when the director's object is created in its scene.
    /// </summary>
    private readonly HeadlessHost host = HeadlessHost.Create();
    private readonly TimelineAsset timeline = new("scenario") { FixedDuration = 2d };
    private readonly TimelineDirector director;
    private readonly TimelineController controller;
    private readonly List<string> heard = [];

    // Two signal tracks (a gameplay track twice, so that name-based calls have a second output to get wrong) and an audio track.
    public TimelineControllerTests()
    {
        foreach (string name in new[] { "GameplaySignalTrack", "AudioSignalTrack", "GameplaySignalTrack" })
        {
            var track = timeline.AddTrack(new SignalTrack(), name);
            // The signal has the track's name, so both gameplay tracks send the same signal and
            // only their bindings tell them apart.
            track.AddMarker(new SignalMarker { Time = 1d, Signal = name });
        }

        director = new SceneObject("director", host.Scene).AddComponent(new TimelineDirector { Asset = timeline });
        controller = new TimelineController(director);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The listener's name goes in front of each entry it writes, which shows which object was
    /// reached as well as which signal.
    /// </summary>
    private SceneObject Listener(string name)
    {
        var obj = new SceneObject(name, host.Scene);
        var receiver = obj.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction("GameplaySignalTrack", () => heard.Add($"{name}:gameplay"));
        receiver.SetReaction("AudioSignalTrack", () => heard.Add($"{name}:audio"));
        return obj;
    }

    [Fact]
    public void MutedAndUnmutedTracksKeepThePlayPosition()
    {
        controller.BindTrack("GameplaySignalTrack", Listener("manager"));
        controller.BindTrack("AudioSignalTrack", Listener("sound"));
        director.Play();
        // Each step is 0.02 s, so twenty of them stop well before the markers at 1 s.
        host.Step(20); // 0.4 s
        director.RootSpeed = 0d; // held, as a pause of the scenario does

        // Muting has to keep the position, and it leaves the director running at speed 1 although
        // it was held at 0 just before.
        controller.MuteTracksExcept(["GameplaySignalTrack"]);
        Assert.Equal(0.4d, director.Time, 5);
        Assert.Equal(1d, director.RootSpeed);
        Assert.True(timeline.Tracks[1].Muted);
        // Forty steps add 0.8 s, taking the time from 0.4 s to 1.2 s, past the markers.
        host.Step(40); // crosses 1 s

        Assert.Equal(["manager:gameplay"], heard); // the muted audio track is silent, the second gameplay output is unbound
        double position = director.Time;
        controller.UnmuteAllTracks();
        Assert.Equal(position, director.Time, 5);
        Assert.DoesNotContain(timeline.Tracks, t => t.Muted);
    }

    [Fact]
    public void MutingWithAnEmptyListMutesEveryTrackAndWithoutATimelineDoesNothing()
    {
        director.Play();
        host.Step(10);

        // The list names the tracks to keep, so an empty one keeps none.
        controller.MuteTracksExcept([]);

        Assert.All(timeline.Tracks, t => Assert.True(t.Muted));
        Assert.Equal(0.2d, director.Time, 5);
        Assert.Empty(director.PlayedTracks);
        // Without an asset there are no tracks to mute, so both calls must pass without throwing,
        // and the time reads 0.
        director.Asset = null;
        controller.MuteTracksExcept(["AudioSignalTrack"]);
        controller.UnmuteAllTracks();
        Assert.Equal(0d, director.Time);
    }

    [Fact]
    public void BindTrackBindsTheFirstOutputOfTheNameAndUnbindTrackClearsThemAll()
    {
        var manager = Listener("manager");
        var gameplay = timeline.Tracks.Where(t => t.Name == "GameplaySignalTrack").ToList();
        // Set on the director directly, because BindTrack reaches only the first track of a name.
        // UnbindTrack then has two bindings to clear.
        director.SetGenericBinding(gameplay[1], manager);

        // An empty name is logged and binds nothing, which the null binding below confirms.
        controller.BindTrack("", manager);
        Assert.True(host.LogLines.Contains("Track name is null or empty."));
        Assert.Null(director.GetGenericBinding(gameplay[0]));

        controller.BindTrack("GameplaySignalTrack", manager);
        // A scene object was bound, but the controller hands back its Transform.
        Assert.Same(manager.Transform, controller.GetTrackBinding("GameplaySignalTrack"));
        controller.UnbindTrack("GameplaySignalTrack");

        Assert.All(gameplay, t => Assert.Null(director.GetGenericBinding(t)));
        Assert.Null(controller.GetTrackBinding("GameplaySignalTrack")); // an unbound output is not a missing one
        // This has to come before the BallTrack look-up, which does write such a line to the log.
        Assert.False(host.LogLines.Contains("Couldn't find the track"));
        Assert.Null(controller.GetTrackBinding("BallTrack"));
        Assert.True(host.LogLines.Contains("Couldn't find the track with name BallTrack in timeline."));
    }

    /// <summary>
    /// Stands in for the main camera's brain and keeps the last shot it was told to show.
    /// </summary>
    private sealed class Brain : Component, ICameraShotTarget
    {
        public object? Shown { get; private set; }

        public void ShowShot(object? virtualCamera) => Shown = virtualCamera;
    }

    private sealed class VirtualCamera : Component
    {
        /// <summary>
        /// Counts how often the camera is switched on, which makes its off-and-on toggling during
        /// binding visible.
        /// </summary>
        public int Enables { get; private set; }

        protected override void OnEnable() => Enables++;
    }

    [Fact]
    public void CameraShotsGetTheirVirtualCameraAndTheCameraTrackDrivesTheMainCamerasBrain()
    {
        // Two camera tracks have a clip of the same name but different reference keys, so one bind
        // call has to fill both.
        foreach (var reference in new[] { "wide-a", "wide-b" })
            timeline.AddTrack(new CameraTrack()).AddClip("Wide", 0d, 2d, new CameraShot { CameraReference = reference });
        var main = new SceneObject("Main Camera", host.Scene);
        main.AddComponent(new Camera { Depth = 1 });
        var brain = main.AddComponent(new Brain());
        // A second camera with a lower depth and no brain, so the binding has to pick the right
        // one.
        new SceneObject("Minimap Camera", host.Scene).AddComponent(new Camera { Depth = 0 });
        var wide = new SceneObject("wide cam", host.Scene).AddComponent(new VirtualCamera());

        controller.BindVirtualCamera("Wide", wide);
        // Both bindings are made before Play, so the first step already has a camera to show and a
        // brain to show it on.
        controller.BindCameraTrack();
        director.Play();
        host.Step();

        Assert.Same(wide, director.GetReferenceValue("wide-a"));
        Assert.Same(wide, director.GetReferenceValue("wide-b")); // every camera track is searched
        Assert.Equal(3, wide.Enables); // created, then off and on once per camera track
        Assert.Same(wide, brain.Shown);
    }

    [Fact]
    public void TransferBindingsCopiesBindingsToTheSameNamedTracksOfTheSecondTimeline()
    {
        var manager = Listener("manager");
        // Only the audio track gets a binding, and the second timeline has a track of that name.
        // CrowdTrack has no counterpart in the first timeline and must stay unbound.
        controller.BindTrack("AudioSignalTrack", manager);
        var second = new TimelineAsset("second");
        var audio = second.AddTrack(new SignalTrack(), "AudioSignalTrack");
        var other = second.AddTrack(new SignalTrack(), "CrowdTrack");
        var player = new SceneObject("player", host.Scene).AddComponent(new TimelinePlayer { Director = director, Timeline = second });

        player.TransferBindings();

        Assert.Same(manager, director.GetGenericBinding(audio));
        Assert.Null(director.GetGenericBinding(other));
        // The transfer only prepares the bindings: the director still holds the first timeline
        // afterwards.
        Assert.Same(timeline, director.Asset);
    }
}
