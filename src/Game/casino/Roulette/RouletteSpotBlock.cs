namespace Casino;

/// <summary>
/// The covered numbers of a block of seven inside spots around a base number b (the lowest number of the block):
/// five splits, then two corners. With b = 1: 3-6, 2-5, 1-4, 6-5, 5-4, then 5-6-8-9 and 4-5-7-8.
/// </summary>
public static class RouletteSpotBlock
{
    /// <summary>The numbers of the block's spots in order; a block of fewer spots takes the first <paramref name="spotCount"/>.</summary>
    public static IReadOnlyList<int[]> Numbers(int baseNumber, int spotCount = 7)
    {
        int b = baseNumber;
        int[][] all =
        [
            [b + 2, b + 5],
            [b + 1, b + 4],
            [b, b + 3],
            [b + 5, b + 4],
            [b + 4, b + 3],
            [b + 4, b + 5, b + 7, b + 8],
            [b + 3, b + 4, b + 6, b + 7],
        ];
        return all[..Math.Clamp(spotCount, 0, all.Length)];
    }
}
