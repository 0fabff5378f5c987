namespace Varlo;

/// <summary>
/// A binary odometer over the entries of a list: each <see cref="Next"/> moves to the next subset, the last digit
/// turning fastest. It starts at all zeros and that state is never returned by <see cref="Next"/>, so k entries yield
/// the 2^k − 1 non-empty subsets.
/// </summary>
public class RadixCounter
{
    public readonly List<int> source;
    public readonly List<byte> maxDigits;
    public readonly List<int> digits;

    public RadixCounter(List<int> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        this.source = source;
        maxDigits = [.. source.Select(_ => (byte)1)];
        digits = [.. source.Select(_ => 0)];
    }

    /// <summary>Advances to the next subset; false, with the digits left as they are, after the last one.</summary>
    public bool Next()
    {
        for (int i = digits.Count - 1; i >= 0; i--)
        {
            if (digits[i] >= maxDigits[i])
                continue;
            digits[i]++;
            for (int j = i + 1; j < digits.Count; j++)
                digits[j] = 0;
            return true;
        }

        return false;
    }
}
