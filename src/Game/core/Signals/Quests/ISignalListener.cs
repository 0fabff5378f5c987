namespace QuestSystem.Signals;

/// <summary>Hears the quest signals of one (group, signal) pair while registered with the <see cref="QuestSignalDispatcher"/>.</summary>
public interface ISignalListener
{
    string GetGroupId();

    string GetSignalId();

    /// <summary>The pair was raised without a value.</summary>
    void OnSignal();
}
