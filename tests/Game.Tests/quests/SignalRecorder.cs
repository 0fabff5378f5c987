/*
 * Lets a test compare the quest signals it caused as plain text, in the order they were delivered.
 * The constructor builds the listeners and registers them with the shared dispatcher, and they all
 * write to one list. Dispose the recorder, or its listeners stay registered and go on hearing
 * raises.
 */
using QuestSystem.Signals;

namespace Game.Tests.Quests;

/// <summary>Hears the given quest signal pairs, plain and string-valued, and records "group/signal" or "group/signal=value".</summary>
public sealed class SignalRecorder : IDisposable
{
    private readonly List<ISignalListener> listeners = [];

    public SignalRecorder(params (string Group, string Signal)[] pairs)
    {
        // A raise reaches only listeners of its own kind, so each pair needs both; one raise still
        // gives one entry.
        foreach (var (group, signal) in pairs)
        {
            listeners.Add(new Plain(group, signal, Raised));
            listeners.Add(new Text(group, signal, Raised));
        }

        listeners.ForEach(QuestSignalDispatcher.Instance.Register);
    }

    /// <summary>
    /// The listeners hold this same list, so clear it between steps to start afresh.
    /// </summary>
    public List<string> Raised { get; } = [];

    public void Dispose() => listeners.ForEach(QuestSignalDispatcher.Instance.Unregister);

    private sealed class Plain(string group, string signal, List<string> raised) : ISignalListener
    {
        public string GetGroupId() => group;

        public string GetSignalId() => signal;

        public void OnSignal() => raised.Add(group + "/" + signal);
    }

    private sealed class Text(string group, string signal, List<string> raised) : TypedSignalListener<string>
    {
        public override string GetGroupId() => group;

        public override string GetSignalId() => signal;

        public override void OnSignal(string value) => raised.Add(group + "/" + signal + "=" + value);
    }
}
