namespace Varlo;

public static class ListHelper
{
    /// <summary>The sum of the entries; 0 for a missing or empty list.</summary>
    public static int Sum(IReadOnlyList<int>? list)
    {
        if (list is null)
            return 0;
        int sum = 0;
        foreach (var v in list)
            sum += v;
        return sum;
    }
}
