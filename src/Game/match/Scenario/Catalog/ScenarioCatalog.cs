namespace FootbalSystem.MatchEngine;

/// <summary>The dialogue entries a dialogue scenario picks from, each behind its requirements.</summary>
public sealed class ScenarioCatalog
{
    public List<ScenarioCatalogEntry?> Entries { get; set; } = [];

    /// <summary>Drops entries that did not read and reads each entry's requirements; every problem is logged with <paramref name="source"/>.</summary>
    public void Prepare(string source)
    {
        for (int i = 0; i < Entries.Count; i++)
        {
            if (Entries[i] is { } entry)
                entry.Prepare($"scenario catalog '{source}' entry {i}");
            else
                MatchLog.Error($"Scenario catalog '{source}': entry {i} does not read; it is left out.");
        }

        Entries.RemoveAll(e => e is null);
    }

    /// <summary>The entries whose requirements hold for <paramref name="scenarioData"/>, in catalog order.</summary>
    public List<ScenarioCatalogEntry> GetAvailable(ScenarioData? scenarioData)
    {
        var available = new List<ScenarioCatalogEntry>();
        foreach (var entry in Entries)
        {
            if (entry is not null && entry.Requirements.IsMet(out _, scenarioData))
                available.Add(entry);
        }

        return available;
    }

    /// <summary>A random available entry; null when none is available.</summary>
    public ScenarioCatalogEntry? GetEntry(ScenarioData? scenarioData = null) => GetAvailable(scenarioData).PickRandom();

    /// <summary>The entry at <paramref name="index"/>; null outside the list.</summary>
    public ScenarioCatalogEntry? GetEntryAt(int index) => index >= 0 && index < Entries.Count ? Entries[index] : null;

    public List<ScenarioCatalogEntry> GetEntries() => [.. Entries.OfType<ScenarioCatalogEntry>()];
}
