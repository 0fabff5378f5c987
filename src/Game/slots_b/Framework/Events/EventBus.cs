namespace Varlone;

/// <summary>A handler of the hub's string-keyed events; it receives the raiser's parameter text.</summary>
public delegate void CommonEventHandler(string jsonParam);

/// <summary>
/// The kit's event hub: a few fixed notifications of the machine, each tagged with the machine id, and handlers by
/// string id, so the machine and its achievements need no references to each other.
/// </summary>
public static class EventBus
{
    /// <summary>A spin started on the machine with this id.</summary>
    public static Action<string>? onSpin;

    /// <summary>A spin of the machine with this id won.</summary>
    public static Action<string>? onWin;

    /// <summary>The machine with this id won these coins (the win truncated to whole coins).</summary>
    public static Action<string, int>? onWinCoins;

    /// <summary>A jackpot's amount changed: the jackpot's name, its machine, the new amount.</summary>
    public static Action<string, string, long>? onJackpotChanged;

    private static Dictionary<string, List<CommonEventHandler>>? handlers;

    static EventBus() => ProcessStatics.OnReset(() =>
    {
        onSpin = null;
        onWin = null;
        onWinCoins = null;
        onJackpotChanged = null;
        handlers = null;
    });

    /// <summary>Adds <paramref name="handler"/> to the id's list; added twice, it runs twice.</summary>
    public static void Subscribe(string id, CommonEventHandler? handler)
    {
        if (handler is null)
            return;
        handlers ??= [];
        if (!handlers.TryGetValue(id, out var list))
            handlers[id] = list = [];
        list.Add(handler);
    }

    /// <summary>Removes one occurrence of <paramref name="handler"/> from the id's list.</summary>
    public static void Unsubscribe(string id, CommonEventHandler? handler)
    {
        if (handler is not null && handlers is not null && handlers.TryGetValue(id, out var list))
            list.Remove(handler);
    }

    /// <summary>Calls the id's handlers in order; a handler's failure ends the call and passes to the caller.</summary>
    public static void Raise(string id, string jsonParam)
    {
        if (handlers is null || !handlers.TryGetValue(id, out var list))
            return;
        // A copy, so a handler may subscribe or unsubscribe while the list runs.
        foreach (var handler in list.ToArray())
            handler(jsonParam);
    }
}
