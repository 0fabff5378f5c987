namespace QuestSystem.Signals;

/// <summary>The one-line raise the rest of the game uses.</summary>
public static class QuestSignals
{
    /// <summary>Raises (<paramref name="groupId"/>, <paramref name="signalId"/>) without a value.</summary>
    public static void Raise(string groupId, string signalId) =>
        QuestSignalDispatcher.Instance.Raise(QuestSignalRegistry.GetOrCreate(groupId, signalId));

    /// <summary>Raises (<paramref name="groupId"/>, <paramref name="signalId"/>) carrying <paramref name="value"/>; only listeners of that value type hear it.</summary>
    public static void Raise<T>(string groupId, string signalId, T value) =>
        QuestSignalDispatcher.Instance.Raise(QuestSignalRegistry.GetOrCreate(groupId, signalId, value));
}
