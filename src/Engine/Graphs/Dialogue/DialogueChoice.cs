namespace Engine.Graphs.Dialogue;

/// <summary>An option of a <see cref="MultipleChoiceNode"/>: what it says and when it is offered. Its way on is the node's child of its index.</summary>
public sealed class DialogueChoice
{
    /// <summary>The localization key of the option, or null for a literal <see cref="Text"/>.</summary>
    public string? Term { get; set; }

    /// <summary>The literal option, used when no <see cref="Term"/> is set.</summary>
    public string Text { get; set; } = "";

    /// <summary>Offered only while this holds; always when null.</summary>
    public ConditionTask? Condition { get; set; }

    /// <summary>The option as a statement.</summary>
    public Statement Statement => new(Text) { Term = Term };
}
