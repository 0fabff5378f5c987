using System.Reflection;
using Engine.Graphs.Dialogue;

namespace NPCBehaviorSystem.DialogueNodes;

/// <summary>
/// Sends the requests of the game's own dialogue nodes and say tasks through the engine's <see cref="DialogueEvents"/>,
/// the one channel every view, logger and the dialog service listen on.
/// </summary>
/// <remarks>
/// The engine raises those events only for its own nodes (its raise methods are internal), so the game reaches them
/// by name; a rename there fails here at the first request, in every test that says a line.
/// </remarks>
internal static class DialogueRequests
{
    private static readonly Func<SubtitlesRequestInfo, bool> raiseSubtitles = Bind<SubtitlesRequestInfo>("RaiseSubtitles");
    private static readonly Func<MultipleChoiceRequestInfo, bool> raiseMultipleChoice = Bind<MultipleChoiceRequestInfo>("RaiseMultipleChoice");

    /// <summary>Asks the views to show a line; false when nobody listens, so the caller never waits for an answer that cannot come.</summary>
    public static bool Say(SubtitlesRequestInfo info) => raiseSubtitles(info);

    /// <summary>Asks the views to offer the options; false when nobody listens.</summary>
    public static bool Offer(MultipleChoiceRequestInfo info) => raiseMultipleChoice(info);

    private static Func<T, bool> Bind<T>(string name)
    {
        var method = typeof(DialogueEvents).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic, [typeof(T)])
            ?? throw new InvalidOperationException($"{nameof(DialogueEvents)}.{name}({typeof(T).Name}) is gone from the engine; send the request through its replacement.");
        return method.CreateDelegate<Func<T, bool>>();
    }
}
