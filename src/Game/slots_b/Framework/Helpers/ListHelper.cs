namespace Varlone;

/// <summary>List getters that clamp, loop or ping-pong their index, and small list builders. The getters need a non-empty list.</summary>
public static class ListHelper
{
    public static int Sum(IReadOnlyList<int>? list) => Varlo.ListHelper.Sum(list);

    public static string Join<T>(IReadOnlyList<T>? list, string div) => list is null || list.Count == 0 ? "" : string.Join(div, list);

    public static bool IsNullOrEmpty<T>(IReadOnlyCollection<T>? list) => list is null || list.Count == 0;

    public static bool IsNullOrEmpty<TKey, TValue>(IDictionary<TKey, TValue>? dict) => dict is null || dict.Count == 0;

    public static T GetClamped<T>(IReadOnlyList<T> list, int index) => list[Math.Clamp(index, 0, list.Count - 1)];

    /// <summary>−1 is the last element, count the first.</summary>
    public static T GetLooped<T>(IReadOnlyList<T> list, int index)
    {
        float n = list.Count;
        return list[(int)(index - (n * MathF.Floor(index / n)))];
    }

    /// <summary>Runs to the end and back: over four elements the indexes 0 … 5 give 0, 1, 2, 3, 2, 1.</summary>
    public static T GetPingPong<T>(IReadOnlyList<T> list, int index)
    {
        int m = list.Count - 1;
        if (m == 0)
            return list[0];
        int wrapped = Math.Clamp(((index % (2 * m)) + (2 * m)) % (2 * m), 0, 2 * m);
        return list[m - Math.Abs(wrapped - m)];
    }

    public static T GetRandom<T>(IReadOnlyList<T> list) => list[GlobalRandom.Range(0, list.Count)];

    public static List<T> Concat<T>(IEnumerable<T> list, IEnumerable<T> addList) => [.. list, .. addList];

    /// <summary>The elements up to and including <paramref name="index"/>, and the rest.</summary>
    public static List<List<T>> SplitAt<T>(IReadOnlyList<T> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        int cut = Math.Clamp(index + 1, 0, list.Count);
        return [[.. list.Take(cut)], [.. list.Skip(cut)]];
    }

    public static void Shuffle<T>(IList<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        int n = list.Count;
        while (n > 1)
        {
            int k = GlobalRandom.Range(0, n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    public static IEnumerable<T> ToEnumerable<T>(Array target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var item in target)
            yield return (T)item;
    }
}
