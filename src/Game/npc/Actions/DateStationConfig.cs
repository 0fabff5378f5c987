namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>Where a date in each world takes place: the first entry of a world names its station.</summary>
public sealed class DateStationConfig
{
    public List<DateStationEntry> entries = [];

    /// <summary>The station of the first entry for exactly <paramref name="worldID"/>; null when none names it.</summary>
    public string? GetStationId(string worldID) => entries.Find(e => string.Equals(e.worldID, worldID, StringComparison.Ordinal))?.stationId;

    /// <summary>The first world id listed twice (the later entries would never be read); null when there is none.</summary>
    public string? FindDuplicateWorld()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return entries.Where(e => !string.IsNullOrEmpty(e.worldID)).Select(e => e.worldID).FirstOrDefault(w => !seen.Add(w));
    }
}

/// <summary>A world and its date station.</summary>
public sealed class DateStationEntry
{
    public string worldID = "";
    public string stationId = "";
}
