namespace Casino.Blackjack;

/// <summary>
/// The chips a pile on the card table shows for an amount, largest at the bottom. The card table has a half chip, so
/// half an odd bet (the insurance) still shows; an amount that is no multiple of a half shows the chips below it.
/// </summary>
public static class BlackjackChipPile
{
    public static IReadOnlyList<float> Denominations { get; } = [0.5f, 1f, 5f, 10f, 25f, 100f];

    /// <summary>The denomination indices of the pile for <paramref name="amount"/>, bottom up; empty for zero or less.</summary>
    public static List<int> Of(float amount)
    {
        var chips = new List<int>();
        if (!(amount > 0f) || float.IsInfinity(amount))
            return chips;
        float left = amount;
        for (int i = Denominations.Count - 1; i >= 0; i--)
        {
            while (left - Denominations[i] >= 0f)
            {
                chips.Add(i);
                left -= Denominations[i];
            }
        }

        return chips;
    }
}
