namespace Varlo;

/// <summary>
/// The one rule by which a pay line picks its row, used by the game's search and by the payout calculator alike: rows
/// are tried in order; the first match is kept until a later one pays more or gives more free spins.
/// </summary>
public static class PayTableSearch
{
    /// <summary>The index of the row a line showing <paramref name="ids"/> wins, or −1; an id below 0 (no tile) matches no symbol.</summary>
    public static int BestRow(IReadOnlyList<PayLine> table, ReadOnlySpan<int> ids) => BestRowOf(table, ids);

    internal static int BestRowOf<T>(IReadOnlyList<T> table, ReadOnlySpan<int> ids)
        where T : IPayRow
    {
        ArgumentNullException.ThrowIfNull(table);
        int best = -1;
        for (int r = 0; r < table.Count; r++)
        {
            var row = table[r];
            if (!Matches(row.Pattern, ids))
                continue;
            if (best < 0 || row.RowPay > table[best].RowPay || row.RowFreeSpins > table[best].RowFreeSpins)
                best = r;
        }

        return best;
    }

    /// <summary>Whether a row's pattern shows on a line: every non-negative entry names the icon under that reel's probe.</summary>
    public static bool Matches(int[]? pattern, ReadOnlySpan<int> ids)
    {
        if (pattern is null || pattern.Length < ids.Length)
            return false;
        for (int i = 0; i < ids.Length; i++)
        {
            int want = pattern[i];
            if (want >= 0 && ids[i] != want)
                return false;
        }

        return true;
    }
}
