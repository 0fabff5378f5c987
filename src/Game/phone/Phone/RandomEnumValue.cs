namespace Quarn.PhoneSystem;

/// <summary>Draws one value of an enumeration, each equally likely.</summary>
public static class RandomEnumValue<T> where T : struct, Enum
{
    private static readonly T[] values = Enum.GetValues<T>();

    public static T Draw(Random random) => values[random.Next(values.Length)];
}
