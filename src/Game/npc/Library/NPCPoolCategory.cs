using Newtonsoft.Json;

namespace util.NPCSystem;

/// <summary>A named group of stranger figures in a pool, which a station asks for; the figures are loaded by their paths.</summary>
public sealed class NPCPoolCategory
{
    public string category = "";

    public List<string> templatePaths = [];

    /// <summary>The figures behind <see cref="templatePaths"/>, index for index; resolved when the registry is built.</summary>
    [JsonIgnore]
    public List<NPCFigureTemplate?> templates = [];

    /// <summary>Loads the figure of every path, so a handed-out figure's index is its path's.</summary>
    public void ResolveTemplates() => templates = [.. templatePaths.Select(Resources.Load<NPCFigureTemplate>)];

    /// <summary>Any of the figures, at random; null when the category has none.</summary>
    public NPCFigureTemplate? PickAny() => templatePaths.Count == 0 ? null : Load(GlobalRandom.Range(0, templatePaths.Count));

    /// <summary>A figure whose index is not in <paramref name="used"/>, at random; any figure once all were used.</summary>
    public NPCFigureTemplate? PickUnspawned(HashSet<int> used, out int index)
    {
        ArgumentNullException.ThrowIfNull(used);
        index = -1;
        if (templatePaths.Count == 0)
            return null;
        if (used.Count >= templatePaths.Count)
        {
            index = GlobalRandom.Range(0, templatePaths.Count);
            return Load(index);
        }

        var free = Enumerable.Range(0, templatePaths.Count).Where(i => !used.Contains(i)).ToList();
        index = free[GlobalRandom.Range(0, free.Count)];
        return Load(index);
    }

    /// <summary>Whether <paramref name="used"/> holds as many indices as there are figures.</summary>
    public bool IsExhausted(HashSet<int>? used) => used is not null && used.Count >= templatePaths.Count;

    private NPCFigureTemplate? Load(int index) =>
        index < templates.Count && templates[index] is { } resolved ? resolved : Resources.Load<NPCFigureTemplate>(templatePaths[index]);
}
