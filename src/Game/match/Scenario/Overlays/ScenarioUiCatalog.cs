namespace FootbalSystem.MatchEngine;

/// <summary>The choice panels scenarios may show, by UI id: each entry is a panel's id and the pool template that builds it.</summary>
public sealed class ScenarioUiCatalog
{
    public List<ScenarioUiCatalogEntry> panels = [];

    /// <summary>The first entry whose id is <paramref name="uiId"/>, or null.</summary>
    public ScenarioUiCatalogEntry? Get(string? uiId) =>
        string.IsNullOrEmpty(uiId) ? null : panels.Find(p => p.uiId == uiId);
}

/// <summary>A choice panel of the catalog: its UI id and the pool template it is spawned from.</summary>
public sealed class ScenarioUiCatalogEntry
{
    public string uiId = "";
    public string template = "";
}
