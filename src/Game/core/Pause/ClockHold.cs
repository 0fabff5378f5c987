namespace Managers;

/// <summary>
/// The screens that stop the game clock while the player reads them, tagged by owner. A pause of the game holds the
/// clock as well; a hold alone leaves the game running, for a screen that pauses its own pausables otherwise (the
/// phone, the notification list, a casino table). The hold of an owner destroyed without releasing drops out.
/// Main thread only.
/// </summary>
public static class ClockHold
{
    private static readonly ListenerList<object> holders = new();

    static ClockHold() => ProcessStatics.OnReset(Clear);

    /// <summary>Whether the game clock stands: the game is paused or some screen holds it.</summary>
    public static bool IsHeld
    {
        get
        {
            if (PauseService.IsPaused)
                return true;
            holders.Prune();
            return holders.Count > 0;
        }
    }

    /// <summary>Holds the clock for <paramref name="owner"/>; holding twice needs one release.</summary>
    public static void Take(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        holders.Add(owner);
    }

    /// <summary>Withdraws the hold of <paramref name="owner"/> when it has one.</summary>
    public static void Release(object owner) => holders.Remove(owner);

    /// <summary>Drops every hold, as a world change drops every pause request.</summary>
    public static void Clear() => holders.Clear();
}
