namespace Quarn.Utilities;

/// <summary>Random picks, shuffles and subsets of lists and sets.</summary>
public static class RandomUtil
{
    // Kept for the process; only TakeRandom draws from it.
    private static readonly Random shared = new();

    /// <summary>A random element (the engine's generator), or the default when the list is absent or empty.</summary>
    public static T? PickRandom<T>(this IList<T>? list) =>
        list is null || list.Count == 0 ? default : list[GlobalRandom.Range(0, list.Count)];

    /// <summary>Shuffles <paramref name="list"/> in place with a generator of its own (backward Fisher–Yates) and returns it.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count < 2)
            return list;
        var random = new Random();
        for (int n = list.Count; n > 1;)
        {
            int k = random.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }

        return list;
    }

    /// <summary>A new set of up to <paramref name="count"/> elements of <paramref name="set"/> drawn at random; the set is unchanged.</summary>
    public static HashSet<T> TakeRandom<T>(this HashSet<T> set, int count)
    {
        ArgumentNullException.ThrowIfNull(set);
        if (count <= 0)
            return new HashSet<T>(set.Comparer);
        var keyed = new List<(int Key, T Item)>(set.Count);
        foreach (var item in set)
            keyed.Add((shared.Next(), item));
        return new HashSet<T>(keyed.OrderBy(static k => k.Key).Take(count).Select(static k => k.Item), set.Comparer);
    }
}
