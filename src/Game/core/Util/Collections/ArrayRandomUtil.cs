namespace Quarn.Utilities;

/// <summary>Random picks and shuffles of arrays, with the engine's generator.</summary>
public static class ArrayRandomUtil
{
    /// <summary>A random element, or the default when the array is absent or empty.</summary>
    public static T? PickRandom<T>(this T[]? array) =>
        array is null || array.Length == 0 ? default : array[GlobalRandom.Range(0, array.Length)];

    /// <summary>Shuffles <paramref name="array"/> in place (each place swapped with one at or after it) and returns it.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        for (int i = 0; i < array.Length; i++)
        {
            int j = GlobalRandom.Range(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }

        return array;
    }
}
