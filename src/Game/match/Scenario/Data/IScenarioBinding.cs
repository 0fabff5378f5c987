namespace FootbalSystem.MatchEngine;

/// <summary>An actor record of a scenario: the tracks bound to the spawned actor's own object, and what is spawned.</summary>
public interface IScenarioBinding
{
    /// <summary>Each named track is bound to the actor's own object.</summary>
    List<string> OwnTracks { get; }

    /// <summary>The resource path of the template the timeline initializer spawns for this record.</summary>
    string Template { get; }
}
