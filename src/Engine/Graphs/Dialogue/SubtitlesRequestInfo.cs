namespace Engine.Graphs.Dialogue;

/// <summary>A line a statement node asks the views to show; the tree waits until <see cref="Continue"/> is called.</summary>
public sealed class SubtitlesRequestInfo
{
    private Action? onContinue;

    /// <summary>A request of <paramref name="actor"/> saying <paramref name="text"/>; <paramref name="onContinue"/> moves the tree on.</summary>
    public SubtitlesRequestInfo(IDialogueActor? actor, Statement statement, string text, Action onContinue)
    {
        ArgumentNullException.ThrowIfNull(statement);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(onContinue);
        Actor = actor;
        Statement = statement;
        Text = text;
        this.onContinue = onContinue;
    }

    /// <summary>The speaker, or null when the tree runs without one.</summary>
    public IDialogueActor? Actor { get; }

    /// <summary>The line as authored.</summary>
    public Statement Statement { get; }

    /// <summary>The line to show: in the current language, its placeholders filled.</summary>
    public string Text { get; }

    /// <summary>Whether the request was answered already.</summary>
    public bool IsAnswered => onContinue is null;

    /// <summary>Moves the tree past the line; only the first call counts.</summary>
    public void Continue()
    {
        var run = onContinue;
        onContinue = null;
        run?.Invoke();
    }
}
