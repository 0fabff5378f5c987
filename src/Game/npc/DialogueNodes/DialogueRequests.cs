namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Sends the requests of the game's own dialogue nodes and say tasks through the engine's <see cref="DialogueEvents"/>,
/// the one channel every view, logger and the dialog service listen on.
/// </summary>
internal static class DialogueRequests
{
    /// <summary>Asks the views to show a line; false when nobody listens, so the caller never waits for an answer that cannot come.</summary>
    public static bool Say(SubtitlesRequestInfo info) => DialogueEvents.RaiseSubtitles(info);

    /// <summary>Asks the views to offer the options; false when nobody listens.</summary>
    public static bool Offer(MultipleChoiceRequestInfo info) => DialogueEvents.RaiseMultipleChoice(info);
}
