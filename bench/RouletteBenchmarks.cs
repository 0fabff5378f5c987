using System.Diagnostics;
using System.Globalization;
using Casino;
using Engine.Diagnostics;
using Engine.Maths;
using Engine.Testing;

namespace Bench;

/// <summary>
/// A million spins on each roulette wheel, one unit on one spot of every kind each spin, placed and settled through the
/// table's bet list: the house edge found beside the textbook figure (2.70% on the single zero, 5.26% on the double zero,
/// 7.89% on its five-number bet), whether it lies within 0.3 points, and the time a spin takes.
/// </summary>
internal static class RouletteBenchmarks
{
    private const int Spins = 1_000_000;
    private const double Tolerance = 0.3; // points of percentage
    private const int Seed = 2027;

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        using var host = HeadlessHost.Create(rethrow: false);
        var lines = new List<string>();
        foreach (var (wheel, textbook) in new[] { (RouletteWheel.European, 2.70), (RouletteWheel.American, 5.26) })
        {
            var layout = RouletteLayout.Load(wheel);
            var mix = layout.Spots.GroupBy(s => s.Kind).Where(g => g.Key != RouletteBetKind.FiveNumber).Select(g => g.First()).ToList();
            var five = layout.Spots.FirstOrDefault(s => s.Kind == RouletteBetKind.FiveNumber);
            var bets = new RouletteBets();
            double staked = 0, returned = 0, fiveReturned = 0;
            GlobalRandom.Seed(Seed);
            var clock = Stopwatch.StartNew();
            for (int i = 0; i < Spins; i++)
            {
                foreach (var spot in mix)
                    bets.Place(spot, 1f);
                if (five is not null)
                    bets.Place(five, 1f);
                var settlement = bets.Settle(RouletteDraw.Draw(wheel));
                foreach (var (spot, stake, back) in settlement.Spots)
                {
                    if (spot == five)
                    {
                        fiveReturned += back;
                        continue;
                    }

                    staked += stake;
                    returned += back;
                }
            }

            clock.Stop();
            lines.Add(Line($"roulette {wheel.Name} ({Spins:N0} spins, {mix.Count} spots a spin)", 1 - (returned / staked), Exact(wheel, mix), textbook));
            if (five is not null)
                lines.Add(Line($"roulette {wheel.Name} five-number bet", 1 - (fiveReturned / Spins), Exact(wheel, [five]), 7.89));
            lines.Add(string.Create(CultureInfo.InvariantCulture, $"roulette {wheel.Name}: {clock.Elapsed.TotalMilliseconds * 1000 / Spins:F2} µs a spin placed and settled"));
        }

        return lines;
    }

    // The edge over every pocket once, from the spots' own payouts.
    private static double Exact(RouletteWheel wheel, IReadOnlyList<RouletteSpot> spots) =>
        1 - (wheel.PocketOrder.Sum(p => spots.Sum(s => (double)s.Return(1f, p))) / (spots.Count * (double)wheel.PocketCount));

    private static string Line(string what, double edge, double exact, double textbook)
    {
        double off = Math.Abs((edge * 100) - textbook);
        return string.Create(CultureInfo.InvariantCulture,
            $"{what}: house edge {edge * 100:F2}% (exact {exact * 100:F2}%, textbook {textbook:F2}%): {(off <= Tolerance ? "within" : "NOT within")} {Tolerance} points ({off:F2} off)");
    }
}
