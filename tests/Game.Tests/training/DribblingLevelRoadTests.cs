/*
 * Plays the dribbling levels from entering their world to the end panel, inside a whole career.
 * Enter switches the world and finds the level, and Start presses the button and waits out the
 * countdown, so whatever must be in place beforehand is set between the two. The tests then feed
 * key presses frame by frame until the end panel is active, and compare scores, texts and signals.
 * The time trial and the push course work out the expected score with a step object of their own,
 * fed with the time or distances the level measured.
 */
using Engine.Input;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.Quests.Signals;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using TrainingSystem;
using WorldSetupSystem;

namespace Game.Tests.Training;

/// <summary>The dribbling levels played in their worlds by scripted key presses.</summary>
public sealed class DribblingLevelRoadTests
{
    [Fact]
    public void TheTimeTrialIsRunToItsFinishGateByForwardTapsAndItsTimeScored()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        career.Stats.GetStat<DribblingStat>()!.SetBaseValue(80f);
        var level = Enter<DribblingLevel1>(career, TrainingWorldIds.DribblingLevel1);
        Assert.Equal("00:00:000", level.TimeText!.Text);
        var speed = host.Scenes.FindFirst<TapRunSpeed>()!;
        // Quest signals and bus signals go into one list, so the final check covers their order
        // across both channels. The subscriptions have to stand before Start, or "started" would
        // be missed.
        using var phases = new QuestSignalLog();
        phases.Plain(TrainingLevelBase.QuestGroup, "DribblingLevel1Completed", "quest: level");
        phases.Plain(TrainingLevelBase.QuestGroup, TrainingLevelBase.CompleteTrainingSignal, "quest: any level");
        var bus = ServiceLocator.Require<SignalBusService>();
        bus.SubscribeTo((ref TrainingLevelStartedSignal _) => phases.Entries.Add("started"));
        bus.SubscribeTo((ref TrainingLevelCompletedSignal _) => phases.Entries.Add("completed"));
        Start(host, level);

        // The panel stays inactive until the level ends, so the search must include inactive
        // objects.
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        float topSpeed = 0f;
        bool down = false;
        // The condition doubles as the input script: each check presses or releases the key before
        // it reports whether the panel is up.
        host.RunUntil(() =>
        {
            // Down one frame, up the next: a new forward notification every other frame.
            down = !down;
            if (down)
                host.Input.Press(Key.W);
            else
                host.Input.Release(Key.W);
            topSpeed = MathF.Max(topSpeed, speed.Speed);
            return end.SceneObject.ActiveSelf;
        }, 40f, "the finish gate");

        int gates = DribblingLevelSceneBuilder.Course1.Length;
        Assert.Equal($"{gates}/{gates}", level.ProgressText!.Text);
        Assert.True(topSpeed > speed.BaseSpeed + 1f, $"the taps reached only {topSpeed} m/s");
        float time = level.Stopwatch!.Time;
        Assert.False(level.Stopwatch.IsRunning);
        Assert.Equal(DribblingLevel1.FormatTime(time), level.TimeText.Text);
        // A separate step scores the same stopwatch time, so this holds whatever tier points the
        // level data carries.
        var expected = new DribblingTimeStep();
        expected.SetLevelData(level.CurrentLevel!);
        expected.Finish(time);
        Assert.Equal(expected.Score, level.Step!.GetScore());
        Assert.True(level.Step.GetScore() > 0f, $"{time} s scored nothing");
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.DribblingLevel1);
        Assert.Equal(level.Step.GetScore(), best);
        Assert.Equal(["started", "quest: level", "quest: any level", "completed"], phases.Entries);
        Assert.Empty(career.ErrorLines);
    }

    [Theory]
    [InlineData(TrainingWorldIds.DribblingLevel2, false)] // the feint course
    [InlineData(TrainingWorldIds.DribblingLevel3, false)] // the shooting course, its runs at the goal ending without a kick
    [InlineData(TrainingWorldIds.DribblingLevel3, true)] // the shooting course with a shot at the goal every lap
    public void TheFeintCourseRunsItsThreeLapsAndScoresEveryFeintStoppedOnTheMark(string world, bool kick)
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        var level = Enter<DribblingCourseLevel>(career, world);
        var course = host.Scenes.FindFirst<DribblingCourse>()!;
        var feints = host.Scenes.FindFirst<FeintChallenge>()!;
        Assert.False(course.LapText!.SceneObject.ActiveSelf);
        // Taken before the course is scattered, to show at the end that no layout moves the first
        // point.
        var start = course.Path!.GetPoint(0).Position;
        course.Randomizer!.Random = new Random(7); // a fixed course, so that the shots' angles are the same every run
        // Scatter has to follow the new generator, or the first lap would keep a layout drawn
        // without the seed.
        course.Randomizer.Scatter();
        Start(host, level);

        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        var laps = new HashSet<string>();
        var layouts = new HashSet<System.Numerics.Vector3>();
        var armedLaps = new HashSet<int>();
        var sides = new List<float>();
        bool pressed = false;
        int shots = 0;
        host.RunUntil(() =>
        {
            // Only a ShootingCourse matches, so the feint course never shoots. Shoot steps the
            // host itself, so 28 frames pass inside this one check.
            if (kick && course is ShootingCourse { IsShotArmed: true, Kicker: { isActive: true } kicker } && kicker.StateMachine?.CurrentState is ShotTargetingState)
            {
                shots++;
                Shoot(host);
            }

            // The button is let go at the check after the press, so that each feint gets a fresh
            // press. A second press on the same feint would push the count past 27.
            if (pressed)
                host.Input.Release("Player/Interact_1");
            pressed = feints.IsActive && feints.Offset <= 2f;
            if (pressed)
            {
                sides.Add(feints.Side);
                host.Input.Press("Player/Interact_1");
            }

            // Add is true only the first time a lap's text is seen, so the layout is sampled once
            // per lap.
            if (laps.Add(course.LapText.Text))
                layouts.Add(course.Path.GetPoint(2).Position);
            if (course is ShootingCourse { IsShotArmed: true })
                armedLaps.Add(course.Lap);
            return end.SceneObject.ActiveSelf;
        }, 150f, "the last lap's end");

        Assert.Equal(["1/3", "2/3", "3/3"], laps.Order());
        Assert.Equal(27, sides.Count); // 3 laps of 3 legs of 3 feints
        Assert.Equal(3, layouts.Count); // every lap on a course laid anew
        Assert.Equal(start, course.Path.GetPoint(0).Position);
        // The cone is a child of the point and has to move along with it when the course is laid
        // anew.
        var gateCone = course.Path.GetPoint(2).SceneObject.Transform.Children[0];
        Assert.True(System.Numerics.Vector3.Distance(gateCone.Position, course.Path.GetPoint(2).Position) < 2f, "a gate stayed behind its point");
        // Sides are compared within a leg only: entries 0, 1 and 2 must read s, −s, s, while entry
        // 3 may start on either side.
        for (int i = 0; i < sides.Count; i += 3)
            Assert.True(sides[i] == -sides[i + 1] && sides[i + 1] == -sides[i + 2], $"the sides at leg {i / 3} do not alternate");
        Assert.Equal(kick ? 3 : 0, shots);
        // The 27 feints alone bring 270, an average of 10 each, so anything above that came from
        // the shots.
        if (kick)
            Assert.True(level.Step!.GetScore() > 270f, $"no goal in {shots} shots: {level.Step.GetScore()}");
        else
            Assert.Equal(270f, level.Step!.GetScore());
        // The shot is armed on each lap even in the run that never kicks.
        Assert.Equal(course is ShootingCourse ? [1, 2, 3] : [], armedLaps.Order());
        Assert.False(SlowMotionService.IsActive);
        Assert.Equal(TrainingTier.Top, level.Results!.TierOf(270f));
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void ThePushCourseScoresTheSameAtThirtyAndAHundredAndTwentyFramesPerSecond()
    {
        var (score30, distances30) = PlayPushCourse(30);
        var (score120, distances120) = PlayPushCourse(120);

        Assert.True(score30 > 0f, "the presses moved the group nowhere");
        // The scores must match exactly, while the distances below may differ by up to 0.03.
        Assert.Equal(score30, score120);
        for (int i = 0; i < DribblingLevel4.Attempts; i++)
            Assert.Equal(distances30[i], distances120[i], 0.03f);
    }

    // Three attempts with a forward tap every fifth of a second from each attempt's start, every frame 1/rate seconds long.
    private static (float Score, float[] Distances) PlayPushCourse(int rate)
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        career.Stats.GetStat<DribblingStat>()!.SetBaseValue(75f);
        var level = Enter<DribblingLevel4>(career, TrainingWorldIds.DribblingLevel4);
        Assert.Equal("1/3", level.AttemptText!.Text);
        Start(host, level);

        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        int frame = 0, attempt = 0;
        bool wasRunning = false;
        var attemptTexts = new List<string>();
        // The limit is 60 s of game time at either rate: 1800 frames at 30, 7200 at 120.
        for (int i = 0; i < rate * 60 && !end.SceneObject.ActiveSelf; i++)
        {
            bool running = level.AttemptTimer!.IsRunning;
            // The timer starting to run marks a new attempt. Counting frames from there puts the
            // taps at the same moments of each attempt at both rates.
            if (running && !wasRunning)
            {
                frame = 0;
                attempt++;
                attemptTexts.Add(level.AttemptText.Text);
            }

            wasRunning = running;
            // A fifth of a second is 6 frames at 30 and 24 at 120. The division is whole, so a
            // rate that is no multiple of 5 would shift the taps, and one below 5 would divide by
            // zero.
            bool press = running && frame % (rate / 5) == 0;
            if (press)
                host.Input.Press(Key.W);
            // The loop is stepped directly because the frame length has to follow the rate.
            host.Loop.Step(1f / rate);
            if (press)
                host.Input.Release(Key.W);
            frame++;
        }

        Assert.True(end.SceneObject.ActiveSelf, "the end panel");
        Assert.Equal(["1/3", "2/3", "3/3"], attemptTexts);
        Assert.Equal(DribblingLevel4.Attempts, level.FarthestList.Count);
        var expected = new DribblingDistanceStep();
        expected.SetLevelData(level.CurrentLevel!);
        // The three distances go in as one sum, since the distance step keeps only its last
        // result.
        expected.Finish(level.FarthestList.Sum());
        Assert.Equal(expected.Score, level.Step!.GetScore());
        Assert.Empty(career.ErrorLines);
        return (level.Step.GetScore(), [.. level.FarthestList]);
    }

    // Point at the goal's middle, hold the shot button a little and let go.
    private static void Shoot(Engine.Testing.HeadlessHost host)
    {
        // If there is no camera or the point cannot be projected, the pointer stays where it was
        // and the shot is still taken.
        if (ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(new System.Numerics.Vector3(0f, 1.2f, ShotTestSceneBuilder.GoalZ), host.Window.Size, out var aim))
            host.Input.MovePointer(aim);
        host.Step(3);
        host.Input.Press("Player/Interact_1");
        host.Step(25);
        host.Input.Release("Player/Interact_1");
    }

    private static T Enter<T>(TownCareer career, string world) where T : TrainingLevelBase
    {
        career.SwitchTo(world);
        return career.Host.Scenes.FindFirst<T>()!;
    }

    private static void Start(Engine.Testing.HeadlessHost host, TrainingLevelBase level)
    {
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
    }
}
