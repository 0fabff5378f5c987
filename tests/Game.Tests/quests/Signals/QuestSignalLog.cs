using System.Globalization;
using QuestSystem.Signals;

namespace Game.Tests.Quests.Signals;

/// <summary>Listeners of any value type for tests: each records its name, or "name=value", in the order it is called.</summary>
public sealed class QuestSignalLog : IDisposable
{
    private readonly List<ISignalListener> registered = [];

    public List<string> Entries { get; } = [];

    /// <summary>A listener of the pair that hears plain raises, registered now unless <paramref name="register"/> is false.</summary>
    public ISignalListener Plain(string group, string signal, string name, Action? then = null, bool register = true) =>
        Add(new PlainListener(group, signal, () =>
        {
            Entries.Add(name);
            then?.Invoke();
        }), register);

    /// <summary>A listener of the pair that hears raises carrying a <typeparamref name="T"/>.</summary>
    public ISignalListener Typed<T>(string group, string signal, string name, bool register = true) =>
        Add(new ValueListener<T>(group, signal, value => Entries.Add(name + "=" + Convert.ToString(value, CultureInfo.InvariantCulture))), register);

    public void Register(ISignalListener listener)
    {
        QuestSignalDispatcher.Instance.Register(listener);
        registered.Add(listener);
    }

    public void Dispose() => registered.ForEach(QuestSignalDispatcher.Instance.Unregister);

    private ISignalListener Add(ISignalListener listener, bool register)
    {
        if (register)
            Register(listener);
        return listener;
    }

    private sealed class PlainListener(string group, string signal, Action heard) : ISignalListener
    {
        public string GetGroupId() => group;

        public string GetSignalId() => signal;

        public void OnSignal() => heard();
    }

    private sealed class ValueListener<T>(string group, string signal, Action<T> heard) : TypedSignalListener<T>
    {
        public override string GetGroupId() => group;

        public override string GetSignalId() => signal;

        public override void OnSignal(T value) => heard(value);
    }
}
