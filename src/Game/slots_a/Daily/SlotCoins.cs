namespace Varlo;

/// <summary>
/// Where the kit's wheel and daily rewards pay their coins: the slot player fills <see cref="Payee"/> while it lives.
/// Without one nothing is paid and the log says so; the caller keeps what it would have given.
/// </summary>
public static class SlotCoins
{
    static SlotCoins() => ProcessStatics.OnReset(() => Payee = null);

    /// <summary>Adds coins to the slot player's money.</summary>
    public static Action<int>? Payee { get; set; }

    public static bool Pay(int coins, string source)
    {
        if (Payee is not { } payee)
        {
            Log.Error($"No slot player takes the {coins} coins of {source}; nothing was paid.");
            return false;
        }

        payee(coins);
        return true;
    }
}
