using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;
using Varlone;

namespace Bench;

/// <summary>
/// Slot kit B's machine: its exact return to player, free-spins share and hit frequency over every combination of
/// reel stops, a simulation of ten million spins played as the game plays them (whose return must lie within 0.2
/// points of the exact figure), and the time one spin's logic takes (draw the stops, search the window, pay), which
/// must stay under 20 µs.
/// </summary>
internal static class SlotsBBenchmarks
{
    private const int Spins = 10_000_000;
    private const double Tolerance = 0.2; // points of percentage
    private const double MostMicroseconds = 20;
    private const int Seed = 2027;

    public static IEnumerable<string> Run()
    {
        var machine = MachineDataLoader.Load();
        if (machine is null)
            return ["slotb: the machine's data did not load (see the log)."];
        Log.Current.Enabled = false;
        var analysis = new PayoutAnalysis(machine);
        var clock = Stopwatch.StartNew();
        var exact = analysis.CalculatePayout();
        double exactSeconds = clock.Elapsed.TotalSeconds;

        clock.Restart();
        double simulated = analysis.RunSpinTest(Spins, new Random(Seed));
        double simulatedSeconds = clock.Elapsed.TotalSeconds;

        var random = new Random(Seed);
        const int timed = 2_000_000;
        clock.Restart();
        for (int i = 0; i < timed; i++)
            analysis.PlaySpin(random, 1);
        double microseconds = clock.Elapsed.TotalMilliseconds * 1000 / timed;

        double off = Math.Abs(simulated - exact.Return) * 100;
        return
        [
            string.Create(CultureInfo.InvariantCulture, $"slotb exact ({exact.Combinations:N0} stop combinations, {analysis.LinesCount} lines, {exactSeconds:F1} s): return {exact.Return * 100:F3}% (paid {exact.PaidReturn * 100:F3}% + free spins {exact.FreeSpinsShare * 100:F3}%, {exact.FreeSpinsPerSpin:F5} free spins a spin), hit frequency {exact.HitFrequency * 100:F2}% (1 in {1 / exact.HitFrequency:F2})"),
            string.Create(CultureInfo.InvariantCulture, $"slotb simulated ({Spins:N0} spins, {simulatedSeconds:F1} s): return {simulated * 100:F3}%: {(off <= Tolerance ? "within" : "NOT within")} {Tolerance} points of the exact figure ({off:F3} off)"),
            string.Create(CultureInfo.InvariantCulture, $"slotb one spin's logic (draw, search, pay): {microseconds:F2} µs: {(microseconds < MostMicroseconds ? "under" : "NOT under")} {MostMicroseconds} µs"),
        ];
    }
}
