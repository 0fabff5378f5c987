namespace Engine.Graphs.Dialogue;

/// <summary>Says one line: asks the views to show it and moves on when they answer.</summary>
public sealed class StatementNode : DialogueNode
{
    // Made once: a reset graph copies its nodes' fields back from the image taken after they were built.
    private readonly Action continueLine;

    /// <summary>A statement node with no line yet.</summary>
    public StatementNode() => continueLine = ContinueLine;

    /// <summary>The localization key of the line, or null for a literal <see cref="Text"/>.</summary>
    public string? Term { get; set; }

    /// <summary>The literal line, used when no <see cref="Term"/> is set.</summary>
    public string Text { get; set; } = "";

    /// <summary>The line as a statement.</summary>
    [GraphIgnore]
    public Statement Statement => new(Text) { Term = Term };

    /// <inheritdoc/>
    protected internal override string? OnValidate() =>
        string.IsNullOrEmpty(Term) && string.IsNullOrEmpty(Text) ? "a statement needs a \"term\" or a \"text\"." : null;

    /// <inheritdoc/>
    protected override void OnEnter()
    {
        var statement = Statement;
        var info = new SubtitlesRequestInfo(FinalActor, statement, statement.BlackboardReplace(Tree.Blackboard), continueLine);
        if (!DialogueEvents.RaiseSubtitles(info))
        {
            Log.Warning($"No view shows the lines of {Tree.Describe()}; {Describe()} is passed over.");
            info.Continue();
        }
    }

    private void ContinueLine() => Continue();
}
