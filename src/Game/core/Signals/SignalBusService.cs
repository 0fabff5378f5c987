namespace Managers;

/// <summary>Typed publish/subscribe of signal records, keyed by the record type. Main thread only.</summary>
/// <remarks>
/// Handlers run synchronously, highest priority first and in subscription order within a priority.
/// A handler may raise, subscribe and unsubscribe: raises nest, and a handler removed mid-raise is not called after its removal.
/// </remarks>
public sealed class SignalBusService : IService
{
    private readonly Dictionary<Type, List<Subscription>> subscriptions = [];

    public void SubscribeTo<T>(SignalHandler<T> handler, int priority = 0) where T : ISignal
    {
        ArgumentNullException.ThrowIfNull(handler);
        var list = ListFor(typeof(T));
        var entry = new Subscription(handler, priority);
        int index = list.FindIndex(s => s.Priority < priority);
        list.Insert(index < 0 ? list.Count : index, entry);
    }

    /// <summary>Removes an equal handler (same owner and method); a handler not subscribed is ignored.</summary>
    public void UnsubscribeFrom<T>(SignalHandler<T> handler) where T : ISignal
    {
        if (!subscriptions.TryGetValue(typeof(T), out var list))
            return;
        int index = list.FindIndex(s => s.Handler.Equals(handler));
        if (index < 0)
            return;
        list[index].Removed = true;
        list.RemoveAt(index);
    }

    /// <summary>Calls every handler of exactly <typeparamref name="T"/>; with none, nothing happens.</summary>
    public void Raise<T>(ref T signal) where T : ISignal
    {
        if (!subscriptions.TryGetValue(typeof(T), out var list) || list.Count == 0)
            return;
        foreach (var entry in list.ToArray())
        {
            if (entry.Removed)
                continue;
            try
            {
                ((SignalHandler<T>)entry.Handler)(ref signal);
            }
            catch (Exception e)
            {
                // One failing listener must not keep the signal from the others.
                Log.Exception($"A handler of {typeof(T).Name} failed", e);
            }
        }
    }

    /// <summary>Raises a copy of <paramref name="signal"/>, for callers that do not need the handlers' changes.</summary>
    public void Raise<T>(T signal) where T : ISignal => Raise(ref signal);

    public int SubscriberCount<T>() where T : ISignal =>
        subscriptions.TryGetValue(typeof(T), out var list) ? list.Count : 0;

    private List<Subscription> ListFor(Type type)
    {
        if (!subscriptions.TryGetValue(type, out var list))
            subscriptions[type] = list = [];
        return list;
    }

    private sealed class Subscription(Delegate handler, int priority)
    {
        public Delegate Handler { get; } = handler;
        public int Priority { get; } = priority;
        public bool Removed { get; set; }
    }
}
