using Managers;

namespace WorldSetupSystem;

/// <summary>
/// The career's running date: which NPC the player dates and where, kept with the career, and the start and end of a
/// date announced to the date's station and to anyone else listening.
/// </summary>
public interface INpcDateService : IManager, IInGameManager
{
    /// <summary>A date started, with the NPC's id and the date's world set-up id.</summary>
    event Action<string, string>? DateStarted;

    /// <summary>The date with the NPC of that id ended.</summary>
    event Action<string>? DateEnded;

    /// <summary>Announces the end of the date (also when none runs, so every listener hears it) and clears the saved record.</summary>
    void EndDate();

    /// <summary>Stores the date with <paramref name="npcID"/> in <paramref name="locationID"/> and announces it.</summary>
    void StartDate(string npcID, string locationID);

    /// <summary>Whether the saved record holds a date.</summary>
    bool IsDateActive();

    /// <summary>The NPC id of the saved record; empty when none runs.</summary>
    string GetDateNpcId();

    /// <summary>The NPC id of the running date, or empty; the same as <see cref="GetDateNpcId"/>.</summary>
    string GetDatingNpcId();

    /// <summary>Remembers a station id for the date graphs (in memory only, not saved).</summary>
    void SetStationId(string stationID);

    string GetStationId();
}
