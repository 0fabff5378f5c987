namespace Casino.Chips;

/// <summary>
/// An amount on a table spot, kept as the chips that show it. <see cref="Pay"/> multiplies it; a pile paid out
/// above zero is left to fly away, which the view plays and then <see cref="Collect"/>s.
/// </summary>
public sealed class ChipStack
{
    private List<int> chips = [];

    public float Amount { get; private set; }

    /// <summary>The denomination indices, bottom up.</summary>
    public IReadOnlyList<int> Chips => chips;

    /// <summary>Set by a pay above zero; the view clears it when the pile has flown away.</summary>
    public bool FlyingAway { get; set; }

    public void Add(float value) => SetAmount(Amount + value);

    public void Remove(float value) => SetAmount(Amount - value);

    /// <summary>Rebuilds the pile; the amount is kept only when a pile makes it ("Impossible value" otherwise).</summary>
    public void SetAmount(float value)
    {
        var pile = ChipDenominations.Pile(value);
        Collect();
        if (value <= 0f)
            return;
        Amount = value;
        chips = pile;
    }

    public float Collect()
    {
        float amount = Amount;
        Amount = 0f;
        chips = [];
        FlyingAway = false;
        return amount;
    }

    public float Pay(int multiplier)
    {
        float result = Amount * multiplier;
        SetAmount(result);
        FlyingAway = result > 0f;
        return result;
    }
}
