using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Loop;
using Managers;
using QuestSystem;
using TimeSystem;

namespace Bench;

/// <summary>
/// A career's game year with the game's quest catalog and quest line running: every day change draws the day's,
/// week's, month's and year's quests and the fixed events, the running quests' graphs are updated, and a third of the
/// running quests end each day. The quest work is the year's time less the same year without the quest service.
/// </summary>
internal static class QuestBenchmarks
{
    private const int Days = 365;
    private const int FramesADay = 4;

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        // The first year of the run also compiles the code and reads the graph files; the second is a later year's cost.
        var coldWithout = Year(withQuests: false, out _);
        var cold = Year(withQuests: true, out var counts);
        var without = Year(withQuests: false, out _);
        var with = Year(withQuests: true, out _);
        yield return $"quests: a game year ({Days} day changes, {FramesADay} frames a day) costs {with - without:F1} ms of quest work ({(with - without) / Days * 1000:F0} µs a day; goal under 50 ms); the run's first year {cold - coldWithout:F1} ms (code compiled, graph files read); {counts}";
    }

    private static double Year(bool withQuests, out string counts)
    {
        using var loop = new EngineLoop();
        BenchCareer.Open(loop);
        Managers.GameGraphKinds.RegisterAll();
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        BenchCareer.Finish(loop, containers.LoadAsync());
        var clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        BenchCareer.Finish(loop, clock.LoadAsync());
        QuestManager? quests = null;
        if (withQuests)
        {
            quests = new QuestManager();
            ServiceLocator.Register<IQuestManager>(quests);
            quests.Initialize();
            BenchCareer.Finish(loop, quests.LoadAsync());
            quests.OnWorldReady("HomeScene");
        }

        var random = new Random(7);
        var watch = Stopwatch.StartNew();
        for (int day = 0; day < Days; day++)
        {
            clock.AddTime(1, TimeChangeTypes.Day);
            for (int frame = 0; frame < FramesADay; frame++)
                loop.Step(1f / 60f);
            foreach (var runner in quests?.RunnerGenerator.Runners.ToList() ?? [])
            {
                if (random.Next(3) == 0)
                    quests!.StopQuest(runner.Handle);
            }
        }

        double ms = watch.Elapsed.TotalMilliseconds;
        counts = quests is null ? "" : $"{quests.RunnerGenerator.RunnerData?.handleCounter} quests started, {quests.RunnerGenerator.Runners.Count} running at the end";
        quests?.ResetForMenu();
        return ms;
    }
}
