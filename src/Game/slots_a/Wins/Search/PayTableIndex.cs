namespace Varlo;

/// <summary>
/// The row every possible line picks, worked out once by <see cref="PayTableSearch.BestRow"/> for each combination of
/// icons on a line's probes, so the search and the calculator's walk over every reel stop look a line up instead of
/// scanning the table. Built only for tables of a size worth holding; otherwise callers scan.
/// </summary>
public sealed class PayTableIndex
{
    private const int MostEntries = 1 << 21;

    private readonly int[] best;
    private readonly int radix;

    private PayTableIndex(int[] best, int radix, int probes)
    {
        this.best = best;
        this.radix = radix;
        Probes = probes;
    }

    /// <summary>The number of probes of the lines it answers for.</summary>
    public int Probes { get; }

    /// <summary>An index for lines of <paramref name="probes"/> probes over icons 0 … <paramref name="iconCount"/> − 1, or null when it would be too large.</summary>
    public static PayTableIndex? TryBuild(IReadOnlyList<PayLine> table, int iconCount, int probes) => TryBuildOf(table, iconCount, probes);

    internal static PayTableIndex? TryBuildOf<T>(IReadOnlyList<T> table, int iconCount, int probes)
        where T : IPayRow
    {
        ArgumentNullException.ThrowIfNull(table);
        int radix = iconCount + 1; // the last code stands for a cell without a known icon
        double size = Math.Pow(radix, probes);
        if (iconCount < 1 || probes < 1 || size > MostEntries)
            return null;
        var best = new int[(int)size];
        Span<int> ids = stackalloc int[probes];
        for (int code = 0; code < best.Length; code++)
        {
            int rest = code;
            for (int i = probes - 1; i >= 0; i--)
            {
                int digit = rest % radix;
                rest /= radix;
                ids[i] = digit == iconCount ? -1 : digit;
            }

            best[code] = PayTableSearch.BestRowOf(table, ids);
        }

        return new PayTableIndex(best, radix, probes);
    }

    /// <summary>The same row as <see cref="PayTableSearch.BestRow"/> gives for <paramref name="ids"/>.</summary>
    public int BestRow(ReadOnlySpan<int> ids)
    {
        int code = 0;
        int none = radix - 1;
        for (int i = 0; i < ids.Length; i++)
        {
            int id = ids[i];
            code = (code * radix) + (id >= 0 && id < none ? id : none);
        }

        return best[code];
    }
}
