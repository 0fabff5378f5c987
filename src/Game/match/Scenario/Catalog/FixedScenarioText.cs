namespace FootbalSystem.MatchEngine;

/// <summary>The text as authored (a name, not a sentence).</summary>
public sealed class FixedScenarioText : ScenarioText
{
    public string Text { get; set; } = "";

    public override string GetText() => Text;
}
