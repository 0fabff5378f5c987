namespace FootbalSystem.MatchEngine;

/// <summary>Something speaking a catalog entry's line: the entry being spoken, or null.</summary>
public interface ICurrentCatalogEntry
{
    ScenarioCatalogEntry? CurrentCatalogEntry { get; }
}
