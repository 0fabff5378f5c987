namespace FootbalSystem.MatchEngine;

/// <summary>The full-screen fade between the scenarios of a chain.</summary>
public interface IScenarioFadePanel
{
    /// <summary>Fades to black over <paramref name="duration"/> seconds, then calls <paramref name="onComplete"/>.</summary>
    void FadeIn(Action? onComplete, float duration);

    /// <summary>Fades to clear over <paramref name="duration"/> seconds, then calls <paramref name="onComplete"/>.</summary>
    void FadeOut(Action? onComplete, float duration);
}
