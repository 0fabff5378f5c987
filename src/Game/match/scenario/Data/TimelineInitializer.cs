using System.Diagnostics.CodeAnalysis;
using Engine.Timeline;
using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>An object that loads a scenario's timeline on its director, spawns and binds its actors, and releases them.</summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scenario player's established name for this interface.")]
public interface TimelineInitializer
{
    /// <summary>The director the scenario plays on; null before the object is set up.</summary>
    TimelineDirector? Director { get; }

    /// <summary>The track bindings and mutes of <see cref="Director"/>; null before the object is set up.</summary>
    TimelineController? TimelineController { get; }

    /// <summary>The scenario loaded last, or null.</summary>
    IScenarioData? ScenarioData { get; }

    /// <summary>Unmutes every track of the loaded timeline, keeping the play position.</summary>
    void UnmuteAllTracks();

    /// <summary>Releases every spawned actor and empties the director.</summary>
    void ReleaseActors();
}
