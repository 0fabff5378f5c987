/*
 * Times two things in turn on one headless loop: a long run of whole matches, then the frames of a
 * stadium scene. Run registers the services and opens the football data, Play sends matches
 * through the engine one by one and sums their figures, and Run divides the sums into averages per
 * match. StadiumFrames reuses the same loop and engine, so it depends on that set-up. Both
 * yielding methods are lazy: work happens only as the caller asks for the next line.
 */
using System.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using FootbalSystem.MatchEngine;
using Managers;
using util.DialogSystem;

namespace Bench;

/// <summary>
/// 10,000 league matches headless through the real match engine service over the shipped configuration and football
/// tables: each from its plan (strengths, scoreline, goal minutes, moments) to the final whistle, at 4x on 60 frames a
/// second, with its commentary lines built and queued (no narrator speaks them, nothing is drawn) and the moments
/// simulated as they are while no scenario player is registered.
/// </summary>
internal static class MatchBenchmarks
{
    private const int Matches = 10_000;
    private const float Frame = 1f / 60f;

    public static IEnumerable<string> Run()
    {
        BenchRoot.Fresh("touchline-bench-match");
        using var loop = new EngineLoop();
        var football = BenchCareer.OpenWithFootball(loop);
        DialogueGraphKinds.RegisterAll();
        var dialogue = new DialogManager();
        dialogue.Initialize();
        var engine = new MatchEngineManager();
        ServiceLocator.Register<IMatchEngineManager>(engine);
        engine.Initialize();
        var teams = football.Database!.Teams.Teams.Values.ToList();
        var loader = new MatchConfigLoader();
        // A fixed seed makes the draw of opponents in Play start from the same point in each run.
        GlobalRandom.Seed(2026);

        // The first 200 matches take the cost of compiling code, so it stays out of the main
        // figure; their time is reported separately.
        var warm = Play(engine, loader, teams, 200);
        var run = Play(engine, loader, teams, Matches);
        // Frames and bytes are divided as whole numbers, the other counts as doubles. Milliseconds
        // times 1000 over the matches gives microseconds: 500 ms for 10,000 matches is 50 µs each.
        yield return $"match engine, {Matches:N0} matches plan to final whistle at 4x, 60 frames a second ({run.Frames / Matches:N0} frames, "
            + $"{run.Actions / (double)Matches:F1} actions, {run.Lines / (double)Matches:F1} commentary lines, {run.Goals / (double)Matches:F2} goals a match): "
            + $"{run.Ms * 1000 / Matches:F1} µs a match, {run.Bytes / Matches / 1024.0:F1} KiB allocated a match; warm-up {warm.Ms:F0} ms for 200";
        foreach (string line in StadiumFrames(loop, engine))
            yield return line;
    }

    // The stadium world with a preset match running at 4x (HUD, commentary, crowd and footballers), beside the empty frame of the same loop.
    private static IEnumerable<string> StadiumFrames(EngineLoop loop, MatchEngineManager engine)
    {
        bool logging = Engine.Diagnostics.Log.Current.Enabled;
        Engine.Diagnostics.Log.Current.Enabled = false;
        // Must be measured before the stadium scene is created, since both figures come from the
        // same loop.
        var empty = MeasureFrames(loop);
        engine.Deinitialize();
        engine.Initialize();
        var scene = loop.Scenes.CreateScene(TimeSave.SceneNames.StadiumScene);
        var world = StadiumSceneBuilder.Build(scene);
        world.Initialize();
        world.Construct();
        engine.SetTimeMultiplier(4f);
        var stadium = MeasureFrames(loop);
        // Counted after the measured frames, so objects added while they ran are included.
        int objects = scene.RootObjects.Sum(CountObjects);
        Engine.Diagnostics.Log.Current.Enabled = logging;
        yield return $"frame cost (headless), empty frame: {empty.Ms:F4} ms, {empty.Bytes:N0} bytes allocated per frame";
        yield return $"frame cost (headless), stadium with a match at 4x ({objects:N0} objects, minute {engine.Context?.Stats.Minute:F0} at the end): {stadium.Ms:F4} ms, {stadium.Bytes:N0} bytes allocated per frame";
    }

    /// <summary>
    /// Counts the object itself and its whole subtree: a root with two childless children gives 3.
    /// </summary>
    private static int CountObjects(Engine.Scenes.SceneObject obj) => 1 + obj.Transform.Children.Sum(c => CountObjects(c.SceneObject));

    private static (double Ms, long Bytes) MeasureFrames(EngineLoop loop)
    {
        // One simulated second of frames runs before the counters are read, keeping first-time
        // costs out.
        for (int i = 0; i < 60; i++)
            loop.Step(Frame);
        const int frames = 600;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++)
            loop.Step(Frame);
        watch.Stop();
        // Whole-number division: 1,500 bytes over 600 frames shows as 2. Only this thread's
        // allocations are counted.
        return (watch.Elapsed.TotalMilliseconds / frames, (GC.GetAllocatedBytesForCurrentThread() - before) / frames);
    }

    private static Result Play(MatchEngineManager engine, MatchConfigLoader loader, List<FootballSystem.Team> teams, int matches)
    {
        long frames = 0, actions = 0, lines = 0, goals = 0;
        var player = engine.GetPlayerTeam()!;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < matches; i++)
        {
            var opponent = teams[GlobalRandom.Range(0, teams.Count)];
            // A draw of the player's own team moves on to the next in the list, wrapping at the
            // end: with 20 teams, index 19 becomes 0. This needs at least two teams.
            if (opponent == player)
                opponent = teams[(teams.IndexOf(opponent) + 1) % teams.Count];
            // Even matches are played at home, odd ones away; the plan's first two arguments swap
            // to match.
            var side = (i & 1) == 0 ? TeamSide.Home : TeamSide.Away;
            var plan = side == TeamSide.Home ? loader.BuildPlan(player, opponent, player.Id) : loader.BuildPlan(opponent, player, player.Id);
            frames += BenchCareer.PlayMatch(engine, new MatchSetup { PlayerSide = side, Team = opponent, Plan = plan }, Frame);
            // Read before the next match starts, while the engine still holds this one's
            // simulation and queue.
            var simulation = engine.Simulation!;
            actions += simulation.Generator.FirstHalfActions.Count + simulation.Generator.SecondHalfActions.Count;
            lines += engine.DialogueQueue.Count;
            goals += simulation.Context.Stats.Score.HomeGoals + simulation.Context.Stats.Score.AwayGoals;
        }

        watch.Stop();
        return new Result(watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - before, frames, actions, lines, goals);
    }

    /// <summary>
    /// Totals over all the matches of one Play call, not averages.
    /// </summary>
    private sealed record Result(double Ms, long Bytes, long Frames, long Actions, long Lines, long Goals);
}
