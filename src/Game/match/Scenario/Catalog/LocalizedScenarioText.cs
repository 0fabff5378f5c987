namespace FootbalSystem.MatchEngine;

/// <summary>The translation of a localization key for the current language.</summary>
public sealed class LocalizedScenarioText : ScenarioText
{
    public string Key { get; set; } = "";

    public override string GetText() => Localization.Translate(Key);
}
