namespace FootbalSystem.MatchEngine;

/// <summary>Three operations that do nothing, for authored events to target.</summary>
public sealed class ScenarioEventHooks : Component
{
    public void First()
    {
    }

    public void Second()
    {
    }

    public void Third()
    {
    }
}
