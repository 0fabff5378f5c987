namespace FootbalSystem.MatchEngine;

/// <summary>An object spawned for a scenario: bound to its record when spawned, released before it goes back.</summary>
public interface IScenarioActor
{
    /// <summary>Binds the actor's tracks through <paramref name="timelineInitializer"/>, the object that spawned it.</summary>
    void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding);

    void Release();
}
