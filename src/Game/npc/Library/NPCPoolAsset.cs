using Newtonsoft.Json;

namespace util.NPCSystem;

/// <summary>
/// The stranger figures of one theme (town, gym, stadium crowd, casino, bar) by category. A non-repeating pool hands
/// out every figure of a category once before it repeats one, until <see cref="Reset"/>; an exhausted pool keeps answering.
/// </summary>
public sealed class NPCPoolAsset
{
    public string theme = "";

    public List<NPCPoolCategory> categories = [];

    public bool nonRepeating;

    /// <summary>The figure indices handed out since the last reset, by category name.</summary>
    [JsonIgnore]
    public Dictionary<string, HashSet<int>> spawnedIndices = [];

    public NPCPoolCategory? FindCategory(string name) => categories.Find(c => c.category == name);

    /// <summary>A figure of any category: of one not yet exhausted while the pool does not repeat; null with no categories.</summary>
    public NPCFigureTemplate? GetNpc()
    {
        if (categories.Count == 0)
            return null;
        if (!nonRepeating)
            return categories[GlobalRandom.Range(0, categories.Count)].PickAny();
        var open = categories.Where(c => !c.IsExhausted(spawnedIndices.GetValueOrDefault(c.category))).ToList();
        if (open.Count == 0)
            return categories[GlobalRandom.Range(0, categories.Count)].PickAny();
        return PickUnspawned(open[GlobalRandom.Range(0, open.Count)]);
    }

    /// <summary>A figure of <paramref name="category"/>; a blank or unknown category picks from the whole pool.</summary>
    public NPCFigureTemplate? GetNpc(string category)
    {
        if (string.IsNullOrWhiteSpace(category) || FindCategory(category) is not { } found)
            return GetNpc();
        if (!nonRepeating)
            return found.PickAny();
        if (spawnedIndices.TryGetValue(category, out var used) && found.IsExhausted(used))
            return found.PickAny();
        return PickUnspawned(found);
    }

    /// <summary>Forgets what a non-repeating pool handed out; the world manager calls it before a world is populated.</summary>
    public void Reset()
    {
        if (!nonRepeating)
            return;
        spawnedIndices = [];
        foreach (var category in categories.Where(c => !string.IsNullOrEmpty(c.category)))
            spawnedIndices[category.category] = [];
    }

    private NPCFigureTemplate? PickUnspawned(NPCPoolCategory category)
    {
        if (!spawnedIndices.TryGetValue(category.category, out var used))
            spawnedIndices[category.category] = used = [];
        var figure = category.PickUnspawned(used, out int index);
        if (index >= 0)
            used.Add(index);
        return figure;
    }
}
