namespace UI.Widgets;

/// <summary>Two objects with a placement: an element of a world interactable's list.</summary>
public sealed record UiRecord(SceneObject? First, SceneObject? Second, Vector3 Position, Quaternion Rotation);

/// <summary>A range and its weights: an element of the social feed's post timing brackets.</summary>
public sealed record UiRecordB(Vector2 Range, IReadOnlyList<float> Values);

/// <summary>A slot machine's spin kind and its object: an element of a world interactable's list.</summary>
public sealed record UiRecordC(SpinKind Kind, SceneObject? Target);

/// <summary>A topic's sentiment, text and scenario records: an element of the random topic data.</summary>
public sealed record UiRecordE(Sentiment Sentiment, string Text, IReadOnlyList<ScenarioUiRecord> Scenarios);

/// <summary>One scenario line of a <see cref="UiRecordE"/>.</summary>
public sealed record ScenarioUiRecord(string Text);

public enum SpinKind
{
    GoldSpin,
    WantedSpin,
    WesternSpin,
    ChristmasSpin,
    ValentineSpin,
    WitchSpin,
}

public enum Sentiment
{
    Notr,
    Positive,
    Negative,
}
