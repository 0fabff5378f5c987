namespace Extensions;

/// <summary>Small arithmetic on doubles.</summary>
public static class DoubleExtensions
{
    /// <summary>The value divided by 1000 while it is 1000 or more; <paramref name="count"/> is the number of divisions.</summary>
    public static double ReduceByThousands(this double value, out int count)
    {
        count = 0;
        while (value >= 1000)
        {
            value /= 1000;
            count++;
        }

        return value;
    }

    public static double Add(this double value, double otherValue) => value + otherValue;

    public static double Subtract(this double value, double otherValue) => value - otherValue;

    public static double TimesThousand(this double value) => value * 1000;

    public static double TimesMillion(this double value) => value * 1_000_000;
}
