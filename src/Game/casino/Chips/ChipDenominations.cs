namespace Casino.Chips;

/// <summary>
/// The six chip values of the casino tables. A pile shows an amount with the fewest chips, largest at the bottom;
/// index i of <see cref="Values"/> is also the chip template index of the rack.
/// </summary>
public static class ChipDenominations
{
    public const string ImpossibleValue = "Impossible value";

    public static IReadOnlyList<int> Values { get; } = [1, 5, 10, 25, 50, 100];

    /// <summary>
    /// The denomination indices of the pile for <paramref name="amount"/>, bottom up; empty for zero or less.
    /// An amount no pile makes (a fraction) throws <see cref="InvalidOperationException"/> "Impossible value".
    /// </summary>
    public static List<int> Pile(float amount)
    {
        var chips = new List<int>();
        if (!(amount > 0f))
            return chips;
        if (float.IsInfinity(amount))
            throw new InvalidOperationException(ImpossibleValue);
        float left = amount;
        int i = Values.Count - 1;
        while (left > 0f)
        {
            if (left - Values[i] < 0f)
            {
                i--;
                if (i < 0)
                    throw new InvalidOperationException(ImpossibleValue);
                continue;
            }

            chips.Add(i);
            left -= Values[i];
        }

        return chips;
    }
}
