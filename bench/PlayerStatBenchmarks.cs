using System.Diagnostics;
using Engine.Loop;
using Managers;
using PlayerSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSystem;

namespace Bench;

/// <summary>
/// A year of game time, 525,600 clock minutes, through the real clock and player services over the shipped stats,
/// change-over-time rules and threshold effects, with a timed, a post-process, a mood and a plain modifier effect
/// running all year. Once a game day the needs are topped up, so the threshold effects start and end every day.
/// Saving is suspended: the day-change saves are the save bench's subject, not this one's. The first year of the process
/// runs the precompiled code; over the next years the runtime profiles the hot paths (slower than the precompiled code
/// while it does) and compiles them again, which takes it up to a dozen years of this loop on a loaded machine: the
/// figures are the median of the years after those, each in a fresh career. Then five alternating pairs of new
/// processes: one timing its first year, as a player's first days of a session run it, the other its warm years.
/// </summary>
internal static class PlayerStatBenchmarks
{
    private const int MinutesPerYear = 365 * 24 * 60;
    private const int WarmUpYears = 12;
    private const int WarmYears = 5;

    public static IEnumerable<string> Run()
    {
        var cold = Year(withPlayer: true);
        for (int year = 0; year < WarmUpYears; year++)
            Year(withPlayer: true);
        var warm = Median([.. Enumerable.Range(0, WarmYears).Select(_ => Year(withPlayer: true))]);
        var clockAlone = Median([.. Enumerable.Range(0, WarmYears).Select(_ => Year(withPlayer: false))]);
        yield return $"player stats, a game year ({MinutesPerYear:N0} minute ticks, {warm.Rules} rules, {warm.Effects} effects running all year, "
            + $"{warm.ThresholdStarts} threshold effects started and ended): {warm.Ms:F0} ms ({warm.Ms * 1e6 / MinutesPerYear:F0} ns a game minute, "
            + $"median of {WarmYears} after {WarmUpYears} unmeasured, fastest {warm.FastestMs:F0} ms), of which the clock with no listener takes {clockAlone.Ms:F0} ms (fastest {clockAlone.FastestMs:F0} ms) and allocates "
            + $"{(double)clockAlone.Bytes / MinutesPerYear:F1} bytes a game minute; first run of the process {cold.Ms:F0} ms";
        var pairs = FreshProcess.RunPairs(["stats-process", "first"], ["stats-process", "warm"]);
        yield return $"player stats, a game year in new processes, five alternating pairs: the first year of a process {FreshProcess.Spread(pairs.OfA(0), "F0")} ms, "
            + $"warm (median of {WarmYears} after {WarmUpYears}) {FreshProcess.Spread(pairs.OfB(0), "F0")} ms; first over warm {FreshProcess.Spread(pairs.Ratios, "F2")}×; goal: the first year under 100 ms";
    }

    /// <summary>In a process of its own: the first year's milliseconds, or with <paramref name="which"/> "warm" the warm years' median.</summary>
    public static string InProcess(string which)
    {
        if (which != "warm")
            return FreshProcess.Line(Year(withPlayer: true).Ms);
        for (int year = 0; year < WarmUpYears; year++)
            Year(withPlayer: true);
        return FreshProcess.Line(Median([.. Enumerable.Range(0, WarmYears).Select(_ => Year(withPlayer: true))]).Ms);
    }

    private static Result Median(Result[] years) =>
        years.OrderBy(y => y.Ms).ElementAt(years.Length / 2) with { FastestMs = years.Min(y => y.Ms) };

    private static Result Year(bool withPlayer)
    {
        string root = BenchRoot.Fresh("touchline-bench-stats");
        using var loop = new EngineLoop();
        BenchCareer.Open(loop);
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        var clock = new TimeManager();
        ServiceLocator.Register<ITimeManager>(clock);
        clock.Initialize();
        var player = new PlayerManager();
        ServiceLocator.Register<IPlayerManager>(player);
        Finish(loop, containers.LoadAsync());
        Finish(loop, clock.LoadAsync());
        clock.StopClock();
        var owner = new object();
        DataManager.SuspendSaving(owner);
        if (!withPlayer)
            return Time(clock, owner, new Result(0, 0, 0, 0, 0));
        Finish(loop, player.LoadAsync());

        var effects = player.GetEffectScheduler()!.Manager!;
        var power = new FloatStatModifier { TargetStatType = typeof(PowerStat), Operation = ModifierOperation.CumulativeAdd, Value = 5 };
        effects.ApplyEffect(new TimedEffect("Boots", [power], 400, TimeChangeTypes.Day));
        effects.ApplyEffect(new PostProcessEffect("Glow", [], 400, TimeChangeTypes.Day, 1f));
        effects.ApplyEffect(new MoodOverTimeEffect("Home") { moodAmount = 1, tickInterval = 30, timeUnit = TimeChangeTypes.Minute });
        effects.ApplyEffect(new ModifierEffect("Shoes", [new FloatStatDecreaseEffectivenessModifier { TargetStatType = typeof(EnergyStat), Operation = ModifierOperation.PercentageAdd, Value = -20 }]));
        int running = effects.ActiveEffects.Count;
        var started = new HashSet<PlayerEffect>();
        effects.EffectsChanged += () => started.UnionWith(effects.ActiveEffects.OfType<StatThresholdEffect>());
        clock.Subscribe(new TopUp(player.GetStatRules()!.Registry), TimeChangeTypes.Day, listenAbove: false);

        var result = Time(clock, owner, new Result(0, player.GetStatRules()!.Handlers.Count, running, 0, 0));
        return result with { ThresholdStarts = started.Count };
    }

    private static Result Time(TimeManager clock, object savingOwner, Result result)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (int minute = 0; minute < MinutesPerYear; minute++)
            clock.ClockMinutesPass();
        watch.Stop();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        DataManager.ResumeSaving(savingOwner);
        return result with { Ms = watch.Elapsed.TotalMilliseconds, Bytes = allocated };
    }

    private static void Finish(EngineLoop loop, Task task) => BenchCareer.Finish(loop, task);

    private sealed record Result(double Ms, int Rules, int Effects, int ThresholdStarts, long Bytes)
    {
        public double FastestMs { get; init; } = Ms;
    }

    /// <summary>Eats, sleeps and goes to the toilet every other game day, so that the needs run low in between.</summary>
    private sealed class TopUp(StatRegistry stats) : ITimeChangeListener
    {
        public void OnTimeChanged(DateTime time)
        {
            if (time.DayOfYear % 2 != 0)
                return;
            stats.GetStat<HungerStat>()?.AddValue(100);
            stats.GetStat<EnergyStat>()?.AddValue(100);
            stats.GetStat<ToiletStat>()?.AddValue(100);
        }
    }
}
