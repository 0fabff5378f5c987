using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Runs a mode of this bench in a process of its own, so that its figure is the process's first: nothing compiled,
/// no cache filled, no type loaded ahead by an earlier measurement.
/// </summary>
internal static class FreshProcess
{
    private const int PairCount = 5;

    /// <summary>The numbers of the last line that a new bench process run with <paramref name="args"/> prints.</summary>
    public static double[] Run(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started as "dotnet Bench.dll", the host needs the assembly again; the bench's own launcher does not.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(FreshProcess).Assembly.Location);
        foreach (string arg in args)
            start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        if (process.ExitCode != 0 || last.Length == 0)
            throw new InvalidOperationException($"The bench process '{string.Join(' ', args)}' ended with {process.ExitCode}: {output}");
        return [.. last.Split(' ').Select(n => double.Parse(n, CultureInfo.InvariantCulture))];
    }

    /// <summary>The numbers printed as the last line of a child run.</summary>
    public static string Line(params double[] numbers) => string.Join(' ', numbers.Select(n => n.ToString("R", CultureInfo.InvariantCulture)));

    /// <summary>
    /// Five alternating pairs of new processes, each pair starting with the other side; the figures of each side's
    /// runs, and the ratio of <paramref name="figureA"/> of side A to <paramref name="figureB"/> of side B in each pair.
    /// </summary>
    public static Pairs RunPairs(string[] a, string[] b, int figureA = 0, int figureB = 0)
    {
        var runsA = new List<double[]>();
        var runsB = new List<double[]>();
        for (int pair = 0; pair < PairCount; pair++)
        {
            if (pair % 2 == 0)
            {
                runsA.Add(Run(a));
                runsB.Add(Run(b));
            }
            else
            {
                runsB.Add(Run(b));
                runsA.Add(Run(a));
            }
        }

        return new Pairs(runsA, runsB, [.. runsA.Zip(runsB, (x, y) => x[figureA] / y[figureB])]);
    }

    /// <summary>The median of <paramref name="values"/> with their spread, as "12.3 [11.0-14.2]".</summary>
    public static string Spread(IEnumerable<double> values, string format = "F1")
    {
        var sorted = values.Order().ToList();
        return $"{sorted[sorted.Count / 2].ToString(format, CultureInfo.InvariantCulture)} [{sorted[0].ToString(format, CultureInfo.InvariantCulture)}-{sorted[^1].ToString(format, CultureInfo.InvariantCulture)}]";
    }

    public sealed record Pairs(List<double[]> A, List<double[]> B, List<double> Ratios)
    {
        public IEnumerable<double> OfA(int figure) => A.Select(r => r[figure]);

        public IEnumerable<double> OfB(int figure) => B.Select(r => r[figure]);
    }
}
