namespace NPCWorldGeneratorSystem;

/// <summary>The spot one NPC stands at; free until an NPC is placed here.</summary>
public sealed class NpcStationMarker : Component
{
    public NpcStationSetup? setup;

    /// <summary>The director the NPC standing here plays its timelines on.</summary>
    public TimelineDirector? director;

    /// <summary>Raised when an NPC has been placed here.</summary>
    public readonly SceneEvent onOccupied = new();

    /// <summary>Raised when the station is left empty.</summary>
    public readonly SceneEvent onFreed = new();

    /// <summary>A reserved station is kept for its known NPC and never receives a stranger.</summary>
    public bool reserved;

    public bool IsFree { get; private set; } = true;

    /// <summary>The station's id, or empty without a setup.</summary>
    public string StationId => setup?.stationId ?? "";

    public bool IsAvailableForStranger() => IsFree && !reserved;

    public void MarkFree() => IsFree = true;

    public void MarkTaken() => IsFree = false;

    public void RaiseOccupied()
    {
        if (onOccupied.HasListeners)
            onOccupied.Invoke();
    }

    public void RaiseFreed()
    {
        if (onFreed.HasListeners)
            onFreed.Invoke();
    }
}
