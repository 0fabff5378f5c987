namespace QuestSystem.Signals;

/// <summary>
/// Delivers quest signals to the listeners registered for their (group, signal) pair, in registration order. Each
/// delivery works on a snapshot, so listeners that register or leave while it runs do not change it. Main thread only.
/// </summary>
public sealed class QuestSignalDispatcher
{
    private static QuestSignalDispatcher? instance;

    private readonly List<ISignalListener> listeners = [];

    static QuestSignalDispatcher() => ProcessStatics.OnReset(() => instance = null);

    /// <summary>The one dispatcher, created on first use.</summary>
    public static QuestSignalDispatcher Instance => instance ??= new QuestSignalDispatcher();

    /// <summary>The number of registrations (a listener registered twice counts twice).</summary>
    public int Count => listeners.Count;

    /// <summary>Adds <paramref name="listener"/>; registered twice, it hears every signal twice.</summary>
    public void Register(ISignalListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes the first registration of <paramref name="listener"/>.</summary>
    public void Unregister(ISignalListener listener) => listeners.Remove(listener);

    /// <summary>The listeners of the pair (ordinal, case-sensitive), in registration order, as a new list.</summary>
    public List<ISignalListener> GetListeners(string groupId, string signalId) =>
        listeners.FindAll(l => l.GetGroupId() == groupId && l.GetSignalId() == signalId);

    /// <summary>Calls <see cref="ISignalListener.OnSignal()"/> on every listener of the signal's pair.</summary>
    public void Raise(QuestSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        foreach (var listener in GetListeners(signal.groupId, signal.signalId))
            listener?.OnSignal();
    }

    /// <summary>Calls the typed listeners of the signal's pair with its value; other listeners of the pair are not called.</summary>
    public void Raise<T>(QuestSignal<T> signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        foreach (var listener in GetListeners(signal.groupId, signal.signalId))
        {
            if (listener is TypedSignalListener<T> typed)
                typed.OnSignal(signal.value);
        }
    }
}
