namespace Varlo;

/// <summary>
/// The pattern arithmetic of a pay row shared by both slot kits: a row is one icon id per reel, any negative id
/// standing for any symbol, always <see cref="MaxLength"/> entries long.
/// </summary>
internal static class PayLinePattern
{
    public const int MaxLength = 5;

    public static int[] Any() => [-1, -1, -1, -1, -1];

    /// <summary>Exactly <see cref="MaxLength"/> entries: the old ones where they exist, any for the rest.</summary>
    public static int[] Normalized(int[]? old)
    {
        var line = Any();
        for (int i = 0; old != null && i < Math.Min(old.Length, MaxLength); i++)
            line[i] = old[i];
        return line;
    }

    /// <summary>A normalized copy with every entry past the first <paramref name="workLength"/> reels made any.</summary>
    public static int[] ClampedToReels(int[]? old, int workLength)
    {
        var line = Normalized(old);
        for (int i = Math.Max(workLength, 0); i < MaxLength; i++)
            line[i] = -1;
        return line;
    }

    public static bool SameLine(int[]? a, int[]? b) => a != null && b != null && a.AsSpan().SequenceEqual(b);

    /// <summary>
    /// The indices where a wild may stand in: real symbols other than the wild whose icon allows it, never the first real
    /// symbol unless <paramref name="wildOnFirst"/>. Every negative id is any, so none of them indexes the icons.
    /// </summary>
    public static List<int> WildPositions(int[] line, int reels, int wildId, bool wildOnFirst, Func<int, bool> substitutable)
    {
        var positions = new List<int>();
        int real = 0;
        for (int j = 0; j < Math.Min(line.Length, MaxLength); j++)
        {
            int id = line[j];
            if (j >= reels || id < 0 || id == wildId)
                continue;
            real++;
            if (real == 1 && !wildOnFirst)
                continue;
            if (substitutable(id))
                positions.Add(j);
        }

        return positions;
    }

    /// <summary>
    /// Every distinct pattern with the wild standing in for some of the eligible symbols, in the counter's order; with
    /// <paramref name="wildOnFirst"/> at least one eligible symbol always stays.
    /// </summary>
    public static List<int[]> WildVariants(int[] line, int reels, int wildId, bool wildOnFirst, Func<int, bool> substitutable)
    {
        var positions = WildPositions(line, reels, wildId, wildOnFirst, substitutable);
        int limit = wildOnFirst ? positions.Count - 1 : positions.Count;
        var result = new List<int[]>();
        var counter = new RadixCounter(positions);
        while (counter.Next())
        {
            int s = counter.digits.Sum();
            if (s < 1 || s > limit)
                continue;
            var copy = Normalized(line);
            for (int p = 0; p < positions.Count; p++)
            {
                if (counter.digits[p] == 1)
                    copy[positions[p]] = wildId;
            }

            if (!SameLine(copy, line) && !result.Exists(r => SameLine(r, copy)))
                result.Add(copy);
        }

        return result;
    }

    /// <summary>The chance independent uniform stops show the pattern: the product of each reel's share of its id, any counting 1.</summary>
    public static float HitProbability(int[]? line, int reels, Func<int, float[]?> shares)
    {
        if (line is null || line.Length < reels)
            return 0;
        float p = 1;
        for (int r = 0; r < reels; r++)
        {
            if (line[r] < 0)
                continue;
            var reelShares = shares(r);
            p *= reelShares != null && line[r] < reelShares.Length ? reelShares[line[r]] : 0;
        }

        return p;
    }

    /// <summary>One name per position below <paramref name="length"/>: "any", the icon's name, or "failed" for an icon without one.</summary>
    public static string[] IconNames(int[] line, int length, Func<int, string?> name)
    {
        int count = Math.Max(0, Math.Min(Math.Min(MaxLength, length), line.Length));
        var names = new string[count];
        for (int i = 0; i < count; i++)
            names[i] = line[i] < 0 ? "any" : name(line[i]) ?? "failed";
        return names;
    }
}
