namespace Managers;

/// <summary>
/// The roulette board's running bet total as the core sees it: the casino binds the reset when its board exists;
/// while the casino is not there nothing is staked, and a reset has nothing to clear.
/// </summary>
public static class RouletteBetTotal
{
    private static Action? reset;

    static RouletteBetTotal() => Engine.Loop.ProcessStatics.OnReset(() => reset = null);

    public static bool IsBound => reset != null;

    /// <summary>The casino's board hands over how its running total goes back to 0.</summary>
    public static void Bind(Action resetTotal)
    {
        ArgumentNullException.ThrowIfNull(resetTotal);
        reset = resetTotal;
    }

    public static void Unbind(Action resetTotal)
    {
        if (reset == resetTotal)
            reset = null;
    }

    public static void Reset() => reset?.Invoke();
}
