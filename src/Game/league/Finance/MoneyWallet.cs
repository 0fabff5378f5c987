namespace League.Finance;

/// <summary>
/// The player's money: the base value of the money stat, which only the wallet changes. Affordability is judged on
/// the base value; the balance shown is the modified value. The player service creates one per career and binds it.
/// </summary>
public sealed class MoneyWallet
{
    private IMoneyStat? money;

    public bool IsBound => money != null;

    /// <summary>The money stat's modified value.</summary>
    public float Balance => Money.ModifiedValue;

    private IMoneyStat Money => money
        ?? throw new InvalidOperationException($"The wallet is used before {nameof(Bind)}; the player service binds it as a profile loads.");

    public void Bind(IMoneyStat moneyStat)
    {
        ArgumentNullException.ThrowIfNull(moneyStat);
        money = moneyStat;
    }

    /// <summary>Whether <paramref name="cost"/> is a number not above the base value.</summary>
    public bool CanAfford(float cost) => float.IsFinite(cost) && cost <= Money.BaseValue;

    public bool Subtract(float cost)
    {
        Money.SetBaseValue(Money.BaseValue - cost);
        return true;
    }

    public void Add(float amount) => Money.SetBaseValue(Money.BaseValue + amount);

    public void SetAmount(float amount) => Money.SetBaseValue(amount);
}
