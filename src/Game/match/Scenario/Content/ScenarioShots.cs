using System.Runtime.CompilerServices;
using FootballSystem;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The keyframed shots of the match scenarios, built in code: each is a timeline (actor paths, camera positions and
/// cuts, signal markers) registered under "Scenarios/Timelines/&lt;name&gt;", with the actor records that play it. A
/// scenario whose data lists no actors of its own plays its timeline's records.
/// </summary>
public static partial class ScenarioShots
{
    public const string TimelineFolder = "Scenarios/Timelines/";
    public const string DirectShot = "EdgeOfTheBox";
    public const string Penalty = "Penalty";
    public const string GoalCelebration = "GoalCelebration";
    public const string TeamSelection = "TeamSelection";
    public const string CareerStartSecond = "CareerStartSecond";
    public const int CelebrationCount = 12;

    /// <summary>The tracks of the five speakers of the team-selection cut-scene, in speaking order.</summary>
    public static readonly IReadOnlyList<string> SpeakerTracks = ["CoachTrack", "FanTrack", "MateTrack", "PresidentTrack", "PressTrack"];

    public const string BallTrack = "BallTrack";
    public const string PlayerTrack = "PlayerTrack";
    public const string KeeperTrack = "KeeperTrack";
    public const string MateTrack = "MateTrack";
    public const string RivalTrack = "RivalTrack";
    public const string LinesmanTrack = "LinesmanTrack";
    public const string LinesmanFlagTrack = "LinesmanFlagTrack";

    /// <summary>The shooter's camera: behind the ball, as the aim's screen mapping expects.</summary>
    public static readonly Vector3 BehindCamera = new(0.6f, 1.7f, -4.5f);

    private static readonly ConditionalWeakTable<TimelineAsset, List<IScenarioBinding>> records = new();
    private static readonly Vector3 goalCentre = new(0f, 1.1f, ShotTestSceneBuilder.GoalZ);
    private static readonly Vector3 keeperSpot = ShotTestSceneBuilder.KeeperSpot;
    private static readonly Quaternion facingShooter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public static string PathOf(string name) => TimelineFolder + name;

    /// <summary>The actor records the shot of <paramref name="timeline"/> is played with; empty for other timelines.</summary>
    public static List<IScenarioBinding> RecordsOf(TimelineAsset? timeline) =>
        timeline is not null && records.TryGetValue(timeline, out var list) ? list : [];

    /// <summary>Registers the shots with the running loop, each built at its first load.</summary>
    public static void Register()
    {
        ScenarioActorTemplates.Register();
        Add(DirectShot, BuildDirectShot);
        Add(Penalty, BuildPenalty);
        Add(GoalCelebration, BuildCelebration);
        Add(TeamSelection, BuildTeamSelection);
        Add(CareerStartSecond, BuildCareerStartSecond);
        RegisterMoments();
        ScenarioMinigameTemplates.Register();
    }

    // Each shot is built when its scenario first loads it: the main menu and the town need none.
    private static void Add(string name, Func<(TimelineAsset Timeline, List<IScenarioBinding> Records)> build) =>
        Resources.RegisterLazy(PathOf(name), () =>
        {
            var shot = build();
            records.AddOrUpdate(shot.Timeline, shot.Records);
            return shot.Timeline;
        });

    // A run onto the ball at the edge of the box, a wide camera following, a cut behind the shooter and the shot.
    private static (TimelineAsset, List<IScenarioBinding>) BuildDirectShot()
    {
        var t = new TimelineAsset(DirectShot) { FixedDuration = 12d };
        Signals(t, (2.4d, ScenarioSignals.BeginShot), (11.5d, ScenarioSignals.FinishScenario));
        Path(t, BallTrack, (0d, new(-3f, 0.11f, -6f)), (2.4d, ShotTestSceneBuilder.BallSpot));
        Path(t, PlayerTrack, (0d, new(-3.6f, 0f, -7.2f)), (2.4d, new(-0.8f, 0f, -0.45f)));
        Path(t, KeeperTrack, facingShooter, (0d, keeperSpot), (1.5d, keeperSpot + new Vector3(-0.4f, 0f, -0.3f)), (2.4d, keeperSpot + new Vector3(0.2f, 0f, -0.5f)));
        Path(t, RivalTrack, (0d, new(4.5f, 0f, 5f)), (2.4d, new(1.6f, 0f, 2.4f)));
        Path(t, MateTrack, (0d, new(-7f, 0f, -3f)), (2.4d, new(-5f, 0f, 3.5f)));
        var cameras = Cameras(t, ("Wide", 0d, 2.2d, [(0d, new(8f, 2.6f, -10f), new(-2.5f, 0.5f, -5f)), (2.2d, new(5.5f, 2.2f, -4f), new(-0.3f, 0.5f, -0.3f))]),
            ("Behind", 2.2d, 9.8d, [(0d, BehindCamera, goalCentre)]));
        return (t, [Ball(), Keeper(), Player(), Footballer(MateTrack, TeamSide.Home, FootballerPosition.Midfielder), Footballer(RivalTrack, TeamSide.Away, FootballerPosition.Defender), .. cameras]);
    }

    // The keeper's view of the run-up, then the shooter's view and the kick from the spot.
    private static (TimelineAsset, List<IScenarioBinding>) BuildPenalty()
    {
        var t = new TimelineAsset(Penalty) { FixedDuration = 12d };
        Signals(t, (3d, ScenarioSignals.BeginShot), (11.5d, ScenarioSignals.FinishScenario));
        Path(t, BallTrack, (0d, ShotTestSceneBuilder.BallSpot));
        Path(t, PlayerTrack, (0d, new(-1.8f, 0f, -3.4f)), (1.2d, new(-1.8f, 0f, -3.4f)), (3d, new(-0.8f, 0f, -0.45f)));
        Path(t, KeeperTrack, facingShooter, (0d, keeperSpot), (1d, keeperSpot + new Vector3(0.35f, 0f, 0f)), (2d, keeperSpot + new Vector3(-0.35f, 0f, 0f)), (3d, keeperSpot));
        Path(t, MateTrack, (0d, new(-8f, 0f, -1.5f)), (3d, new(-7.5f, 0f, -1f)));
        var cameras = Cameras(t, ("KeeperView", 0d, 1.8d, [(0d, new(1.2f, 2.1f, 15f), new(-0.8f, 0.8f, -1f)), (1.8d, new(0.8f, 1.9f, 14.2f), new(-0.5f, 0.8f, -1.5f))]),
            ("Behind", 1.8d, 10.2d, [(0d, BehindCamera, goalCentre)]));
        return (t, [Ball(), Keeper(), Player(), Footballer(MateTrack, TeamSide.Home, FootballerPosition.Midfielder), Linesman(t, 3d), .. cameras]);
    }

    // The linesman stands on the goal line beside the six-yard box, flag down, and raises it as the ball is kicked.
    private static ScenarioActorBinding Linesman(TimelineAsset t, double kick)
    {
        t.AddTrack(new TransformTrack(), LinesmanTrack).Key(0d, new Vector3(-9.4f, 0f, ShotTestSceneBuilder.GoalZ), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        var down = Quaternion.Identity;
        var raised = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.85f);
        var flag = new Vector3(0.3f, 1.25f, 0f);
        t.AddTrack(new TransformTrack(), LinesmanFlagTrack).Key(0d, flag, down).Key(kick - 0.2d, flag, down).Key(kick + 0.3d, flag, raised);
        return new ScenarioActorBinding { ownTracks = [LinesmanTrack], childTracks = [LinesmanFlagTrack], template = ScenarioActorTemplates.Linesman };
    }

    // The scorer runs off; each celebration is one track of the player, the chosen one left audible.
    private static (TimelineAsset, List<IScenarioBinding>) BuildCelebration()
    {
        var t = new TimelineAsset(GoalCelebration) { FixedDuration = 7d };
        Signals(t, (0.8d, ScenarioSignals.BeginChoice), (6.8d, ScenarioSignals.FinishScenario));
        var filler = t.AddTrack(new SignalTrack(), FillerSequenceHandler.SignalTrack);
        filler.AddMarker(new SignalMarker { Time = 0.8d, Signal = FillerSequenceHandler.ShowChoiceSignal });
        var start = new Vector3(0.5f, 0f, 7.5f);
        var tracks = new List<string>();
        for (int n = 1; n <= CelebrationCount; n++)
        {
            string name = CelebrationTrack(n);
            tracks.Add(name);
            float side = n % 2 == 0 ? 1f : -1f;
            var track = t.AddTrack(new TransformTrack(), name);
            track.Key(0d, start, facingShooter).Key(1d, start, facingShooter);
            switch (n % 4)
            {
                case 1: // off to the corner flag
                    track.Key(3.5d, new Vector3(side * 11f, 0f, 10.5f), Rotations.LookRotation(new Vector3(side, 0f, 0.4f))).Key(6.5d, new Vector3(side * 12.5f, 0f, 11f), facingShooter);
                    break;
                case 2: // a knee slide towards the camera
                    track.Key(2.5d, start + new Vector3(side * 2f, 0f, -3f), facingShooter).Key(3.5d, start + new Vector3(side * 3f, -0.45f, -5f), facingShooter).Key(6.5d, start + new Vector3(side * 3f, -0.45f, -5.2f), facingShooter);
                    break;
                case 3: // jumps on the spot
                    for (int hop = 0; hop < 4; hop++)
                        track.Key(1.5d + hop, start + new Vector3(0f, 0.7f, 0f), facingShooter).Key(2d + hop, start, facingShooter);
                    break;
                default: // a spin with the arms out
                    for (int k = 0; k < 10; k++)
                        track.Key(1.5d + (k * 0.5d), start + new Vector3(side * 0.2f * k, 0f, -0.2f * k), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI + (side * k * MathF.PI / 2f)));
                    break;
            }
        }

        var cameras = Cameras(t, ("Celebration", 0d, 7d, [(0d, new(5f, 2.2f, 2f), start + new Vector3(0f, 1f, 0f)), (7d, new(3f, 1.8f, 3f), start + new Vector3(0f, 1f, 1f))]));
        var player = Player();
        player.ownTracks = tracks;
        return (t, [player, .. cameras]);
    }

    // The club welcomes the player: the speakers stand in an arc before him, each dressed for his part, and the
    // camera goes to each as he speaks, the timeline holding at each line.
    private static (TimelineAsset, List<IScenarioBinding>) BuildTeamSelection()
    {
        var t = new TimelineAsset(TeamSelection) { FixedDuration = 12.5d };
        var records = new List<IScenarioBinding>();
        var player = Player();
        player.ownTracks = [PlayerTrack];
        Path(t, PlayerTrack, (0d, new(0f, 0.5f, -1.2f)), (1d, new(0f, 0.5f, 0f)));
        records.Add(player);
        var shots = new List<(string, double, double, (double, Vector3, Vector3)[])>
        {
            ("Arrival", 0d, 1.5d, [(0d, new(0f, 2.4f, -7f), new(0f, 1.2f, 0f)), (1.5d, new(0f, 2f, -5f), new(0f, 1.2f, 0f))]),
        };
        for (int i = 0; i < SpeakerTracks.Count; i++)
        {
            float angle = -1.2f + (i * 0.6f);
            var spot = SpeakerSpot(i);
            var face = Rotations.LookRotation(-spot with { Y = 0f });
            t.AddTrack(new TransformTrack(), SpeakerTracks[i]).Key(0d, spot, face);
            records.Add(i == 2
                ? new ScenarioTeamActorBinding { ownTracks = [SpeakerTracks[i]], side = TeamSide.Home, position = FootballerPosition.Midfielder, template = ScenarioActorTemplates.TeamFootballer }
                : new ScenarioActorBinding { ownTracks = [SpeakerTracks[i]], template = ScenarioActorTemplates.WelcomeFigures[i] });
            double at = 1.5d + (i * 2.1d);
            t.Markers.Add(new SignalMarker { Time = at + 0.3d, Signal = IntroSelectionSystem.TeamSelectionCutscene.NextDialogueSignal });
            // From the player's side, close enough that the speaker fills the middle and his neighbours stand at the edges.
            var toward = Vector3.Normalize(spot);
            var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, toward)) * (angle < 0f ? -0.3f : 0.3f);
            var eye = spot - (toward * 1.9f) + side + new Vector3(0f, 1.65f, 0f);
            shots.Add(("Speaker" + i, at, 2.1d, [(0d, eye, spot + new Vector3(0f, 1.45f, 0f))]));
        }

        t.Markers.Add(new SignalMarker { Time = 12.3d, Signal = IntroSelectionSystem.TeamSelectionCutscene.FinishSignal });
        records.AddRange(Cameras(t, [.. shots]));
        return (t, records);
    }

    /// <summary>Where the welcome's speaker <paramref name="index"/> (in <see cref="SpeakerTracks"/> order) stands: an arc 3.5 m before the player.</summary>
    public static Vector3 SpeakerSpot(int index)
    {
        float angle = -1.2f + (index * 0.6f);
        return new Vector3(MathF.Sin(angle) * 3.5f, 0f, MathF.Cos(angle) * 3.5f);
    }

    // The career's first steps: the player walks off towards the camera.
    private static (TimelineAsset, List<IScenarioBinding>) BuildCareerStartSecond()
    {
        var t = new TimelineAsset(CareerStartSecond) { FixedDuration = 5d };
        Path(t, PlayerTrack, (0d, new(0f, 0f, 4f)), (5d, new(0f, 0f, -1f)));
        var cameras = Cameras(t, ("Walk", 0d, 5d, [(0d, new(1.5f, 1.7f, -4f), new(0f, 1.2f, 3f)), (5d, new(2.5f, 1.9f, -5f), new(0f, 1.2f, -1f))]));
        return (t, [Player(), .. cameras]);
    }

    public static string CelebrationTrack(int number) => $"Celebration{number}Track";

    private static void Signals(TimelineAsset t, params (double Time, string Signal)[] signals)
    {
        var track = t.AddTrack(new SignalTrack(), ScenarioTimelineSetup.ManagerSignalTrack);
        foreach (var (time, signal) in signals)
            track.AddMarker(new SignalMarker { Time = time, Signal = signal });
    }

    private static void Path(TimelineAsset t, string name, params (double Time, Vector3 Position)[] keys) => Path(t, name, null, keys);

    // A path that faces along its way (or keeps the given rotation), held before and after its keys.
    private static void Path(TimelineAsset t, string name, Quaternion? rotation, params (double Time, Vector3 Position)[] keys)
    {
        var track = t.AddTrack(new TransformTrack(), name);
        for (int i = 0; i < keys.Length; i++)
        {
            var ahead = keys[Math.Min(i + 1, keys.Length - 1)].Position - keys[Math.Max(i - 1, 0)].Position;
            ahead.Y = 0f;
            var facing = rotation ?? (ahead.LengthSquared() > 1e-4f ? Rotations.LookRotation(ahead) : Quaternion.Identity);
            track.Key(keys[i].Time, keys[i].Position, facing);
        }
    }

    // One camera shot per entry: a clip of the camera track, a virtual camera moved by its own track between looks.
    private static List<IScenarioBinding> Cameras(TimelineAsset t, params (string Clip, double Start, double Length, (double Time, Vector3 From, Vector3 At)[] Keys)[] shots)
    {
        var cameraTrack = t.AddTrack(new CameraTrack());
        var bindings = new List<IScenarioBinding>();
        foreach (var (clip, start, length, keys) in shots)
        {
            cameraTrack.AddClip(clip, start, length, new CameraShot { CameraReference = clip });
            string own = clip + "CamTrack";
            var track = t.AddTrack(new TransformTrack(), own);
            foreach (var (time, from, at) in keys)
                track.Key(start + time, from, Rotations.LookRotation(at - from));
            bindings.Add(new ScenarioCameraBinding { clipName = clip, template = ScenarioActorTemplates.Camera, ownTracks = [own] });
        }

        return bindings;
    }

    private static ScenarioBallBinding Ball() => new() { ownTracks = [BallTrack], template = ScenarioActorTemplates.Ball };

    private static ScenarioGoalkeeperBinding Keeper() => new() { ownTracks = [KeeperTrack], side = TeamSide.Away, template = ScenarioActorTemplates.Keeper };

    private static ScenarioPlayerActorBinding Player() => new() { ownTracks = [PlayerTrack], side = TeamSide.Home, position = FootballerPosition.Forward, template = ScenarioActorTemplates.Player };

    private static ScenarioTeamActorBinding Footballer(string track, TeamSide side, FootballerPosition position) =>
        new() { ownTracks = [track], side = side, position = position, vest = false, template = ScenarioActorTemplates.TeamFootballer };
}
