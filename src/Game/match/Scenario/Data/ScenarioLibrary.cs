using System.Runtime.CompilerServices;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Scenario assets and catalogs by resource path ("Scenarios/OneOnOne"), each read once per running loop, so a chain
/// and its follow-ups compare as the same objects. A path that does not load is logged and gives null.
/// </summary>
public static class ScenarioLibrary
{
    private static readonly ConditionalWeakTable<object, Dictionary<string, object>> loaded = new();
    private static readonly object noLoop = new();

    static ScenarioLibrary() => ProcessStatics.OnReset(() => loaded.Clear());

    public static ScenarioData? Load(string? path) => Cached(path, LoadScenario);

    public static ScenarioCatalog? LoadCatalog(string? path) => Cached(path, LoadCatalogFile);

    /// <summary>Whether the asset at <paramref name="path"/> was read (or registered) in this loop.</summary>
    public static bool IsRead(string path) => Assets().ContainsKey(path);

    /// <summary>
    /// Reads ahead <paramref name="scenario"/>'s timeline and the scenarios it leads to (its lead-in and follow-ups, and
    /// theirs), so that a chain reads none of them in its frames.
    /// </summary>
    public static void ReadAhead(ScenarioData? scenario)
    {
        var seen = new HashSet<ScenarioData>(ReferenceEqualityComparer.Instance);
        var next = new Stack<ScenarioData>();
        if (scenario is not null)
            next.Push(scenario);
        while (next.TryPop(out var read))
        {
            if (!seen.Add(read))
                continue;
            _ = read.Timeline;
            foreach (var further in (ReadOnlySpan<ScenarioData?>)[read.LeadIn, read.SuccessFollowUp, read.FailureFollowUp])
            {
                if (further is not null)
                    next.Push(further);
            }
        }
    }

    /// <summary>Makes <paramref name="scenario"/> the asset at <paramref name="path"/> for this loop (scenarios built in code).</summary>
    public static void Register(string path, ScenarioData scenario)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(scenario);
        if (scenario.Name.Length == 0)
            scenario.Name = NameOf(path);
        Assets()[path] = scenario;
    }

    /// <summary>The asset name of a path: its last segment.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static T? Cached<T>(string? path, Func<string, T?> load) where T : class
    {
        if (string.IsNullOrEmpty(path))
            return null;
        var assets = Assets();
        if (assets.TryGetValue(path, out var found))
            return found as T;
        var asset = load(path);
        if (asset is not null)
            assets[path] = asset;
        return asset;
    }

    private static Dictionary<string, object> Assets() => loaded.GetValue(EngineLoop.Current?.Resources ?? noLoop, _ => new(StringComparer.Ordinal));

    private static ScenarioData? LoadScenario(string path)
    {
        var scenario = Resources.Load<ScenarioData>(path);
        if (scenario is null)
        {
            MatchLog.Error($"The scenario '{path}' does not load; it is not played.");
            return null;
        }

        if (scenario.Name.Length == 0)
            scenario.Name = NameOf(path);
        return scenario;
    }

    private static ScenarioCatalog? LoadCatalogFile(string path)
    {
        var catalog = Resources.Load<ScenarioCatalog>(path);
        if (catalog is null)
        {
            MatchLog.Error($"The scenario catalog '{path}' does not load; its scenarios have no entries.");
            return null;
        }

        catalog.Prepare(path);
        return catalog;
    }
}
