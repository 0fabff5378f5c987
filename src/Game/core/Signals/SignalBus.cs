namespace Managers;

/// <summary>
/// The static bus for events that may carry a target object: a global channel per event type, and a targeted one
/// per (event type, target). Handlers run synchronously in subscription order; a handler may subscribe, unsubscribe
/// and raise while a raise runs. Main thread only.
/// </summary>
public sealed class SignalBus
{
    private static SignalBus? instance;
    private readonly Dictionary<Type, List<Delegate>> global = [];
    private readonly Dictionary<(Type, SceneObject), List<Delegate>> targeted = [];

    static SignalBus() => ProcessStatics.OnReset(() => instance = null);

    private SignalBus()
    {
    }

    public static SignalBus Instance => instance ??= new SignalBus();

    public void Subscribe<T>(Action<T> handler) where T : ISignalBusEvent => Add(ListFor(global, typeof(T)), handler);

    public void Unsubscribe<T>(Action<T> handler) where T : ISignalBusEvent => Remove(global, typeof(T), handler);

    public void Raise<T>(T signal) where T : ISignalBusEvent => Call(global.GetValueOrDefault(typeof(T)), signal);

    /// <summary>Handles <typeparamref name="T"/> raised for <paramref name="target"/> only.</summary>
    public void Subscribe<T>(SceneObject target, Action<T> handler) where T : ISignalBusEvent
    {
        ArgumentNullException.ThrowIfNull(target);
        Add(ListFor(targeted, (typeof(T), target)), handler);
    }

    public void Unsubscribe<T>(SceneObject target, Action<T> handler) where T : ISignalBusEvent =>
        Remove(targeted, (typeof(T), target), handler);

    /// <summary>Calls the handlers subscribed for <paramref name="target"/>; the global ones are not called.</summary>
    public void Raise<T>(SceneObject target, T signal) where T : ISignalBusEvent =>
        Call(targeted.GetValueOrDefault((typeof(T), target)), signal);

    /// <summary>Forgets every handler for <paramref name="target"/>, for an object that goes.</summary>
    public void Forget(SceneObject target)
    {
        foreach (var key in targeted.Keys.Where(k => ReferenceEquals(k.Item2, target)).ToList())
            targeted.Remove(key);
    }

    private static List<Delegate> ListFor<TKey>(Dictionary<TKey, List<Delegate>> map, TKey key) where TKey : notnull
    {
        if (!map.TryGetValue(key, out var list))
            map[key] = list = [];
        return list;
    }

    private static void Add(List<Delegate> list, Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        list.Add(handler);
    }

    private static void Remove<TKey>(Dictionary<TKey, List<Delegate>> map, TKey key, Delegate handler) where TKey : notnull
    {
        if (map.TryGetValue(key, out var list))
            list.Remove(handler);
    }

    // A copy is walked, so handlers added or removed meanwhile change the next raise, not this one.
    private static void Call<T>(List<Delegate>? list, T signal)
    {
        if (list is null || list.Count == 0)
            return;
        foreach (var handler in list.ToArray())
        {
            try
            {
                ((Action<T>)handler)(signal);
            }
            catch (Exception e)
            {
                Log.Exception($"A handler of {typeof(T).Name} failed", e);
            }
        }
    }
}
