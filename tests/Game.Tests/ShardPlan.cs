using System.Globalization;
using System.Reflection;

namespace Game.Tests;

/// <summary>
/// Deals the test classes to the shards by the seconds each class took when last measured (ShardWeights.txt, written
/// by tests/measure-shards.sh): the heaviest first, each to the shard with the fewest seconds so far, so the shards
/// end within the heaviest class of each other. Every shard deals the same classes with the same list, so each class
/// lands in exactly one.
/// </summary>
public static class ShardPlan
{
    /// <summary>The seconds counted for a class the list does not have yet (about a class of a few booted worlds).</summary>
    public const double UnmeasuredSeconds = 2.0;

    private const string WeightsResource = "Game.Tests.ShardWeights.txt";

    /// <summary>The full names of the classes in <paramref name="assembly"/> that hold tests.</summary>
    public static IReadOnlyList<string> TestClasses(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        const BindingFlags members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        return assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false } && t.GetMethods(members).Any(m => m.IsDefined(typeof(FactAttribute), true)))
            .Select(t => t.FullName!) // a class, not a generic parameter: it has a name
            .ToList();
    }

    /// <summary>The measured seconds by class name from the list built into the tests; empty when it is not there.</summary>
    public static IReadOnlyDictionary<string, double> LoadWeights()
    {
        using var stream = typeof(ShardPlan).Assembly.GetManifestResourceStream(WeightsResource);
        if (stream is null)
            return new Dictionary<string, double>();
        using var reader = new StreamReader(stream);
        return ParseWeights(reader.ReadToEnd());
    }

    /// <summary>Lines of a class name and its seconds, apart by white space; '#' starts a comment.</summary>
    public static IReadOnlyDictionary<string, double> ParseWeights(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var weights = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Split('#')[0].Trim();
            if (line.Length == 0)
                continue;
            string[] parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 2 || !double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) || seconds < 0)
                throw new FormatException($"Shard weight line '{raw.Trim()}' is not a class name and its seconds.");
            weights[parts[0]] = seconds;
        }

        return weights;
    }

    /// <summary>The shard of each of <paramref name="classes"/> among <paramref name="count"/>, dealt by <paramref name="weights"/>.</summary>
    public static IReadOnlyDictionary<string, int> Deal(IEnumerable<string> classes, IReadOnlyDictionary<string, double> weights, int count)
    {
        ArgumentNullException.ThrowIfNull(classes);
        ArgumentNullException.ThrowIfNull(weights);
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var loads = new double[count];
        var shards = new Dictionary<string, int>(StringComparer.Ordinal);
        var heaviestFirst = classes.Distinct(StringComparer.Ordinal)
            .Select(c => (Name: c, Seconds: weights.TryGetValue(c, out double s) ? s : UnmeasuredSeconds))
            .OrderByDescending(c => c.Seconds).ThenBy(c => c.Name, StringComparer.Ordinal);
        foreach (var (name, seconds) in heaviestFirst)
        {
            int lightest = 0;
            for (int i = 1; i < count; i++)
            {
                if (loads[i] < loads[lightest])
                    lightest = i;
            }

            loads[lightest] += seconds;
            shards[name] = lightest;
        }

        return shards;
    }

    /// <summary>A shard fixed by the name alone (FNV-1a: string hashes differ between runs, this one does not).</summary>
    public static int ShardOfName(string className, int count)
    {
        ArgumentNullException.ThrowIfNull(className);
        uint hash = 2166136261;
        foreach (char c in className)
            hash = (hash ^ c) * 16777619;
        return (int)(hash % (uint)count);
    }
}
