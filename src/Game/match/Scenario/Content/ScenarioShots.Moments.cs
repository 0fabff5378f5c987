using FootballSystem;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

// The match's other moments: the shots the engine asks for with their lead-ins, the free kick, the filler with a
// choice, the two minigames, the substitution and the man of the match. Every shot ends with the ball on the spot and
// the camera behind it, where the aim's screen mapping expects them; the lead-ins differ.
public static partial class ScenarioShots
{
    public const string CloseRangeShot = "CloseRangeShot";
    public const string TapIn = "TapIn";
    public const string OneOnOne = "OneOnOne";
    public const string OneOnOneRun = "OneOnOneRun";
    public const string VolleyFromCross = "VolleyFromCross";
    public const string WingCross = "WingCross";
    public const string FreeKick = "FreeKick";
    public const string FillerChoice = "FillerChoice";
    public const string ConeMinigame = "ConeMinigame";
    public const string NeedleMinigame = "NeedleMinigame";
    public const string Substitute = "Substitute";
    public const string ManOfTheMatch = "ManOfTheMatch";
    public const string CaptainsWord = "CaptainsWord";
    public const string CoachHalfTime = "CoachHalfTime";
    public const string PostMatchWord = "PostMatchWord";

    /// <summary>The track the stadium's scene controller is bound to, and its signals.</summary>
    public const string DialogSignalTrack = "DialogSignalTrack";
    public const string StartCutsceneDialogueSignal = "StartCutsceneDialogue";
    public const string PostMatchNewsSignal = "PostMatchNews";
    public const string SpeakerTrack = "SpeakerTrack";

    public const string PresenterTrack = "PresenterTrack";
    private const string WallTrack = "WallTrack";
    private const double ShotAt = 2.4d;

    // Left of the ball and level with it, so the shooter stands clear of the goal in the camera behind.
    private static readonly Vector3 kickSpot = new(-1.7f, 0f, 0.1f);

    private static void RegisterMoments()
    {
        Add(CloseRangeShot, BuildCloseRange);
        Add(TapIn, BuildTapIn);
        Add(OneOnOneRun, BuildOneOnOneRun);
        Add(OneOnOne, BuildOneOnOne);
        Add(WingCross, BuildWingCross);
        Add(VolleyFromCross, BuildVolley);
        Add(FreeKick, BuildFreeKick);
        Add(FillerChoice, BuildFillerChoice);
        Add(ConeMinigame, static () => BuildMinigame(ConeMinigame, 1));
        Add(NeedleMinigame, static () => BuildMinigame(NeedleMinigame, 2));
        Add(Substitute, static () => BuildWalk(Substitute, new(-1f, 0f, 2f), new(-12f, 0f, -9f)));
        Add(ManOfTheMatch, static () => BuildWalk(ManOfTheMatch, new(-4f, 0f, 6f), new(-1f, 0f, 3f), (0.2d, StartCutsceneDialogueSignal), (5.5d, PostMatchNewsSignal)));
        Add(CaptainsWord, static () => BuildTalk(CaptainsWord, new(-3f, 0f, -6f), (0.2d, StartCutsceneDialogueSignal)));
        Add(CoachHalfTime, static () => BuildTalk(CoachHalfTime, new(2f, 0f, -8f), (0.2d, StartCutsceneDialogueSignal)));
        Add(PostMatchWord, static () => BuildTalk(PostMatchWord, new(-2f, 0f, 5f), (0.2d, StartCutsceneDialogueSignal), (4.5d, PostMatchNewsSignal)));
    }

    // A shot on the spot after a lead-in: the paths run to the shot's start, the keeper's is given.
    private static (TimelineAsset, List<IScenarioBinding>) Shot(string name, Vector3 ballFrom, Vector3 playerFrom, (double, Vector3)[] keeper,
        (Vector3 From, Vector3 At) wide, params (string Track, TeamSide Side, Vector3 From, Vector3 To)[] others)
    {
        var t = new TimelineAsset(name) { FixedDuration = 12d };
        Signals(t, (ShotAt, ScenarioSignals.BeginShot), (11.5d, ScenarioSignals.FinishScenario));
        Path(t, BallTrack, (0d, ballFrom), (ShotAt, ShotTestSceneBuilder.BallSpot));
        Path(t, PlayerTrack, (0d, playerFrom), (ShotAt, kickSpot));
        Path(t, KeeperTrack, facingShooter, keeper);
        var records = new List<IScenarioBinding> { Ball(), Keeper(), Player() };
        foreach (var (track, side, from, to) in others)
        {
            Path(t, track, (0d, from), (ShotAt, to));
            records.Add(Footballer(track, side, side == TeamSide.Home ? FootballerPosition.Midfielder : FootballerPosition.Defender));
        }

        records.AddRange(Cameras(t, ("Wide", 0d, 2.2d, [(0d, wide.From, wide.At), (2.2d, wide.From * 0.7f, kickSpot)]),
            ("Behind", 2.2d, 9.8d, [(0d, BehindCamera, goalCentre)])));
        return (t, records);
    }

    // A one-two at the edge of the six-yard box's line; a defender closes in.
    private static (TimelineAsset, List<IScenarioBinding>) BuildCloseRange() =>
        Shot(CloseRangeShot, new(3f, 0.11f, -3f), new(-3f, 0f, -4f), [(0d, keeperSpot), (ShotAt, keeperSpot + new Vector3(0.3f, 0f, -0.8f))],
            (new(-7f, 2.5f, -6f), new(0f, 0.5f, 0f)),
            (MateTrack, TeamSide.Home, new(3.2f, 0f, -3.5f), new(4f, 0f, -1f)), (RivalTrack, TeamSide.Away, new(3f, 0f, 4f), new(1.2f, 0f, 1.5f)));

    // A rebound off the keeper drops to the player; the keeper is on the ground at the far post.
    private static (TimelineAsset, List<IScenarioBinding>) BuildTapIn() =>
        Shot(TapIn, new(1.5f, 0.4f, 8f), new(-2f, 0f, -3f), [(0d, keeperSpot + new Vector3(1.5f, 0f, -1.5f)), (1d, keeperSpot + new Vector3(2f, 0f, -0.5f)), (ShotAt, keeperSpot + new Vector3(1.8f, 0f, -0.2f))],
            (new(6f, 3f, -2f), new(0.5f, 0.3f, 4f)),
            (RivalTrack, TeamSide.Away, new(-2f, 0f, 6f), new(-1f, 0f, 4f)));

    // The through ball and the run away from the last defender, before the one-on-one.
    private static (TimelineAsset, List<IScenarioBinding>) BuildOneOnOneRun()
    {
        var t = new TimelineAsset(OneOnOneRun) { FixedDuration = 4d };
        Signals(t, (3.8d, ScenarioSignals.FinishScenario));
        Path(t, BallTrack, (0d, new(-6f, 0.11f, -14f)), (4d, new(-1.5f, 0.11f, -4f)));
        Path(t, PlayerTrack, (0d, new(-4f, 0f, -16f)), (4d, new(-2f, 0f, -5f)));
        Path(t, RivalTrack, (0d, new(-2f, 0f, -13f)), (4d, new(-0.5f, 0f, -7f)));
        Path(t, KeeperTrack, facingShooter, (0d, keeperSpot), (4d, keeperSpot));
        var cameras = Cameras(t, ("Chase", 0d, 4d, [(0d, new(-9f, 3f, -20f), new(-4f, 0.5f, -14f)), (4d, new(-5f, 2.5f, -10f), new(-1.5f, 0.5f, -4f))]));
        return (t, [Ball(), Player(), Keeper(), Footballer(RivalTrack, TeamSide.Away, FootballerPosition.Defender), .. cameras]);
    }

    // The keeper rushes out to narrow the angle.
    private static (TimelineAsset, List<IScenarioBinding>) BuildOneOnOne() =>
        Shot(OneOnOne, new(-1.5f, 0.11f, -4f), new(-2f, 0f, -5f), [(0d, keeperSpot), (ShotAt, keeperSpot + new Vector3(-0.4f, 0f, -3.5f))],
            (new(-6f, 2.2f, -9f), new(-0.5f, 0.5f, 2f)),
            (RivalTrack, TeamSide.Away, new(-0.5f, 0f, -7f), new(-0.3f, 0f, -2.5f)));

    // The winger's run and cross from the right, before the volley.
    private static (TimelineAsset, List<IScenarioBinding>) BuildWingCross()
    {
        var t = new TimelineAsset(WingCross) { FixedDuration = 3.5d };
        Signals(t, (3.3d, ScenarioSignals.FinishScenario));
        Path(t, BallTrack, (0d, new(16f, 0.11f, -4f)), (1.5d, new(17f, 0.11f, 3f)), (3.5d, new(17f, 0.11f, 3.5f)));
        Path(t, MateTrack, (0d, new(15.5f, 0f, -5f)), (1.5d, new(16.5f, 0f, 2.5f)), (3.5d, new(16.5f, 0f, 3f)));
        Path(t, PlayerTrack, (0d, new(-3f, 0f, -6f)), (3.5d, new(-1.5f, 0f, -2f)));
        var cameras = Cameras(t, ("Wing", 0d, 3.5d, [(0d, new(10f, 3f, -10f), new(16f, 0.5f, -3f)), (3.5d, new(9f, 3f, -4f), new(16f, 0.5f, 3f))]));
        return (t, [Ball(), Player(), Footballer(MateTrack, TeamSide.Home, FootballerPosition.Midfielder), .. cameras]);
    }

    // The cross drops in from the wing and is met at the spot.
    private static (TimelineAsset, List<IScenarioBinding>) BuildVolley() =>
        Shot(VolleyFromCross, new(12f, 2.5f, 2f), new(-1.5f, 0f, -2f), [(0d, keeperSpot + new Vector3(1.5f, 0f, 0f)), (ShotAt, keeperSpot + new Vector3(0.3f, 0f, -0.3f))],
            (new(7f, 2f, -7f), new(3f, 1f, 0f)),
            (RivalTrack, TeamSide.Away, new(2f, 0f, 4f), new(0.8f, 0f, 1.8f)), (MateTrack, TeamSide.Home, new(14f, 0f, 3f), new(13f, 0f, 2f)));

    // A wall of three, the player's run-up from the left and the shooter's view over the wall.
    private static (TimelineAsset, List<IScenarioBinding>) BuildFreeKick()
    {
        var (t, records) = Shot(FreeKick, ShotTestSceneBuilder.BallSpot, new(-2.4f, 0f, -3f), [(0d, keeperSpot + new Vector3(0.6f, 0f, 0f)), (ShotAt, keeperSpot + new Vector3(0.8f, 0f, 0f))],
            (new(-5f, 2.5f, -7f), new(0f, 1f, 4f)));
        for (int i = 0; i < 3; i++)
        {
            string track = WallTrack + i;
            var spot = new Vector3(-0.6f + (i * 0.6f), 0f, 5.5f);
            Path(t, track, facingShooter, (0d, spot + new Vector3(0f, 0f, 0.8f)), (ShotAt, spot));
            records.Add(Footballer(track, TeamSide.Away, FootballerPosition.Defender));
        }

        return (t, records);
    }

    // The player carries the ball; at the choice he lays it back, goes alone or (no choice) hesitates.
    private static (TimelineAsset, List<IScenarioBinding>) BuildFillerChoice()
    {
        var t = new TimelineAsset(FillerChoice) { FixedDuration = 10d };
        Signals(t, (2d, ScenarioSignals.BeginChoice), (9.8d, ScenarioSignals.FinishScenario));
        var filler = t.AddTrack(new SignalTrack(), FillerSequenceHandler.SignalTrack);
        filler.AddMarker(new SignalMarker { Time = 2d, Signal = FillerSequenceHandler.ShowChoiceSignal });
        var run = new (double, Vector3)[] { (0d, new(-4f, 0f, -10f)), (2d, new(-2f, 0f, -5f)) };
        Path(t, "PassBackTrack", [.. run, (5d, new(-3.5f, 0f, -6f)), (9d, new(-4f, 0f, -8f))]);
        Path(t, "GoAloneTrack", [.. run, (5d, new(-0.5f, 0f, 0f)), (9d, new(0f, 0f, 4f))]);
        Path(t, "HesitateTrack", [.. run, (5d, new(-2f, 0f, -4.6f)), (9d, new(-2.2f, 0f, -4.8f))]);
        Path(t, BallTrack, (0d, new(-3.6f, 0.11f, -9.4f)), (2d, new(-1.7f, 0.11f, -4.5f)));
        Path(t, MateTrack, (0d, new(-8f, 0f, -9f)), (9d, new(-7f, 0f, -7f)));
        Path(t, RivalTrack, (0d, new(1f, 0f, 1f)), (4d, new(-1f, 0f, -2f)), (9d, new(-1f, 0f, -2.5f)));
        var cameras = Cameras(t, ("Side", 0d, 10d, [(0d, new(4f, 3f, -12f), new(-3f, 0.5f, -8f)), (10d, new(5f, 3f, -6f), new(-1f, 0.5f, -2f))]));
        var player = Player();
        player.ownTracks = ["PassBackTrack", "GoAloneTrack", "HesitateTrack"];
        return (t, [player, Ball(), Footballer(MateTrack, TeamSide.Home, FootballerPosition.Midfielder), Footballer(RivalTrack, TeamSide.Away, FootballerPosition.Defender), .. cameras]);
    }

    // A run at a defender; each step is a minigame, its success track gets past him, its failure track loses the ball.
    private static (TimelineAsset, List<IScenarioBinding>) BuildMinigame(string name, int steps)
    {
        double length = 3d + (steps * 3.5d);
        var t = new TimelineAsset(name) { FixedDuration = length };
        var signals = new List<(double, string)>();
        for (int s = 0; s < steps; s++)
            signals.Add((2.5d + (s * 3.5d), ScenarioSignals.BeginMinigame));
        signals.Add((length - 0.3d, ScenarioSignals.FinishScenario));
        Signals(t, [.. signals]);
        var run = new List<(double, Vector3)> { (0d, new(-3f, 0f, -12f)), (2.5d, new(-1.5f, 0f, -7f)) };
        Path(t, "RunTrack", [.. run]);
        var tracks = new List<string> { "RunTrack" };
        for (int s = 1; s <= steps; s++)
        {
            double at = 2.5d + ((s - 1) * 3.5d);
            var from = run[^1].Item2;
            Path(t, $"Step{s}SuccessTrack", [.. run, (at + 2d, from + new Vector3(1.2f, 0f, 3f)), (at + 3.5d, from + new Vector3(0.6f, 0f, 5f))]);
            Path(t, $"Step{s}FailureTrack", [.. run, (at + 2d, from + new Vector3(-1.5f, 0f, 0.5f)), (at + 3.5d, from + new Vector3(-2f, 0f, 0.2f))]);
            tracks.Add($"Step{s}SuccessTrack");
            tracks.Add($"Step{s}FailureTrack");
            run.Add((at + 3.5d, from + new Vector3(0.6f, 0f, 5f)));
        }

        Path(t, RivalTrack, facingShooter, (0d, new(-1f, 0f, -2f)), (2.5d, new(-1.4f, 0f, -5.5f)), (length, new(-1f, 0f, -3f)));
        var cameras = Cameras(t, ("Side", 0d, length, [(0d, new(5f, 3f, -14f), new(-3f, 0.5f, -10f)), (length, new(5f, 3f, 0f), new(-1f, 0.5f, 2f))]));
        var player = Player();
        player.ownTracks = tracks;
        return (t, [player, Footballer(RivalTrack, TeamSide.Away, FootballerPosition.Defender), .. cameras]);
    }

    // A short walk watched from the side: the substitution off the pitch, the man-of-the-match's walk to the presenter.
    private static (TimelineAsset, List<IScenarioBinding>) BuildWalk(string name, Vector3 from, Vector3 to, params (double Time, string Signal)[] dialogSignals)
    {
        var t = new TimelineAsset(name) { FixedDuration = 6d };
        Signals(t, (5.8d, ScenarioSignals.FinishScenario));
        DialogSignals(t, dialogSignals);
        Path(t, PlayerTrack, (0d, from), (4.5d, to));
        Path(t, PresenterTrack, facingShooter, (0d, to + new Vector3(0.8f, 0f, 1.2f)));
        var middle = (from + to) / 2f;
        var cameras = Cameras(t, ("Walk", 0d, 6d, [(0d, middle + new Vector3(6f, 2.2f, -4f), from + new Vector3(0f, 1f, 0f)), (6d, to + new Vector3(3f, 1.8f, -3f), to + new Vector3(0f, 1f, 0f))]));
        return (t, [Player(), Footballer(PresenterTrack, TeamSide.Home, FootballerPosition.Midfielder), .. cameras]);
    }

    // A word to the player face to face, the camera over the speaker's shoulder: the line is typed while the
    // timeline holds the two, and the scenario ends a moment after it.
    private static (TimelineAsset, List<IScenarioBinding>) BuildTalk(string name, Vector3 at, params (double Time, string Signal)[] dialogSignals)
    {
        var t = new TimelineAsset(name) { FixedDuration = 5d };
        Signals(t, (4.8d, ScenarioSignals.FinishScenario));
        DialogSignals(t, dialogSignals);
        var speakerAt = at + new Vector3(1.4f, 0f, 0.6f);
        Path(t, PlayerTrack, Rotations.LookRotation(speakerAt - at), [(0d, at)]);
        Path(t, SpeakerTrack, Rotations.LookRotation(at - speakerAt), [(0d, speakerAt)]);
        var middle = (at + speakerAt) / 2f;
        var side = Vector3.Normalize(Vector3.Cross(speakerAt - at, Vector3.UnitY));
        var cameras = Cameras(t, ("Talk", 0d, 5d, [(0d, middle + (side * 6f) + new Vector3(0f, 2f, 0f), middle + new Vector3(0f, 0.6f, 0f)),
            (5d, middle + (side * 5.2f) + new Vector3(0f, 1.8f, 0f), middle + new Vector3(0f, 0.7f, 0f))]));
        return (t, [Player(), Footballer(SpeakerTrack, TeamSide.Home, FootballerPosition.Midfielder), .. cameras]);
    }

    private static void DialogSignals(TimelineAsset t, (double Time, string Signal)[] signals)
    {
        if (signals.Length == 0)
            return;
        var track = t.AddTrack(new SignalTrack(), DialogSignalTrack);
        foreach (var (time, signal) in signals)
            track.AddMarker(new SignalMarker { Time = time, Signal = signal });
    }
}
