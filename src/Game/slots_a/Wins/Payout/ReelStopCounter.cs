namespace Varlo;

/// <summary>An odometer over the reels' stop positions, from all zeros, the last reel turning fastest.</summary>
public class ReelStopCounter
{
    public readonly List<int> radices;
    public readonly List<int> digits;

    /// <summary>One digit per strip, counting its positions.</summary>
    public ReelStopCounter(IEnumerable<int> stripLengths)
    {
        ArgumentNullException.ThrowIfNull(stripLengths);
        radices = [.. stripLengths];
        digits = [.. radices.Select(_ => 0)];
    }

    /// <summary>Moves to the next combination; false after the last.</summary>
    public bool Next()
    {
        for (int i = digits.Count - 1; i >= 0; i--)
        {
            if (digits[i] >= radices[i] - 1)
                continue;
            digits[i]++;
            for (int j = i + 1; j < digits.Count; j++)
                digits[j] = 0;
            return true;
        }

        return false;
    }
}
