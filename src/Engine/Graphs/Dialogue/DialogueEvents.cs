namespace Engine.Graphs.Dialogue;

/// <summary>
/// The events of every dialogue tree that runs anywhere: started, paused, finished, and the requests its nodes make of
/// the views. Main thread only; subscribers are dropped when the process statics reset.
/// </summary>
public static class DialogueEvents
{
    static DialogueEvents() => ProcessStatics.OnReset(() =>
    {
        DialogueStarted = null;
        DialoguePaused = null;
        DialogueFinished = null;
        SubtitlesRequested = null;
        MultipleChoiceRequested = null;
    });

    /// <summary>Raised when a tree starts, before its first node.</summary>
    public static event Action<DialogueTree>? DialogueStarted;

    /// <summary>Raised when a running tree pauses.</summary>
    public static event Action<DialogueTree>? DialoguePaused;

    /// <summary>Raised when a tree stops, before its completion callback.</summary>
    public static event Action<DialogueTree>? DialogueFinished;

    /// <summary>Raised when a statement node has a line to show.</summary>
    public static event Action<SubtitlesRequestInfo>? SubtitlesRequested;

    /// <summary>Raised when a multiple-choice node has options to offer.</summary>
    public static event Action<MultipleChoiceRequestInfo>? MultipleChoiceRequested;

    internal static void RaiseStarted(DialogueTree tree) => DialogueStarted?.Invoke(tree);

    internal static void RaisePaused(DialogueTree tree) => DialoguePaused?.Invoke(tree);

    internal static void RaiseFinished(DialogueTree tree) => DialogueFinished?.Invoke(tree);

    /// <summary>
    /// Asks the views to show a line (nodes of any assembly do); false when nobody listens, so that a node never waits
    /// for an answer that cannot come.
    /// </summary>
    public static bool RaiseSubtitles(SubtitlesRequestInfo info)
    {
        if (SubtitlesRequested is not { } handlers)
            return false;
        handlers(info);
        return true;
    }

    /// <summary>Asks the views to offer the options; false when nobody listens.</summary>
    public static bool RaiseMultipleChoice(MultipleChoiceRequestInfo info)
    {
        if (MultipleChoiceRequested is not { } handlers)
            return false;
        handlers(info);
        return true;
    }
}
