using System.Text;
using Engine.Rendering;
using Engine.Scenes;
using Newtonsoft.Json;

namespace Varlo;

/// <summary>
/// A row of the pay table: for each reel from the left the icon id a pay line must show there, or any negative entry
/// for any symbol. Wild wins are never tested as such: the table is expanded once into the variants where the wild
/// stands in (<see cref="GetWildLines"/>), so the search compares exact patterns only.
/// </summary>
public sealed class PayLine
{
    public static readonly int maxLength = 5;

    public int[] line = Any();

    /// <summary>A factor of the total bet.</summary>
    public float pay;

    public int freeSpins;

    /// <summary>Carried through the JSON text as it was read; nothing reads it.</summary>
    public bool reservedFlag;

    /// <summary>Raised once for the line's win after it has been paid; wild variants share their base row's object.</summary>
    [JsonIgnore]
    public ListenerList<Action> LineEvent { get; set; } = new(allowDuplicates: true);

    public int payMult = 1;
    public int freeSpinsMult = 1;

    [JsonIgnore]
    public bool useWildInFirstPosition;

    public PayLine()
    {
    }

    /// <summary>A copy: the free-spins multiplier and the reserved flag are not taken, the event object is shared.</summary>
    public PayLine(PayLine pLine)
    {
        ArgumentNullException.ThrowIfNull(pLine);
        if (pLine.line is null)
            return;
        line = [.. pLine.line];
        Normalize();
        pay = pLine.pay;
        freeSpins = pLine.freeSpins;
        LineEvent = pLine.LineEvent;
        payMult = pLine.payMult;
    }

    public PayLine(int[]? line, int pay, int freeSpins)
    {
        if (line is null)
            return;
        this.line = line;
        this.pay = pay;
        this.freeSpins = freeSpins;
        Normalize();
    }

    /// <summary>Makes <see cref="line"/> exactly <see cref="maxLength"/> entries, the missing ones any.</summary>
    public void Normalize()
    {
        var old = line;
        line = Any();
        for (int i = 0; old != null && i < Math.Min(old.Length, maxLength); i++)
            line[i] = old[i];
    }

    /// <summary>Normalizes, then makes every entry past the last of <paramref name="workLength"/> reels any.</summary>
    public void ClampToReels(int workLength)
    {
        Normalize();
        for (int i = Math.Max(workLength, 0); i < maxLength; i++)
            line[i] = -1;
    }

    /// <summary>The indices where a wild may stand in: real, substitutable symbols, the first one only when the machine allows it.</summary>
    public List<int> GetWildPositions(int wild_id, SlotMachineData sC)
    {
        ArgumentNullException.ThrowIfNull(sC);
        var positions = new List<int>();
        if (line is null)
            return positions;
        int reels = sC.ReelCount;
        var icons = sC.Icons;
        int real = 0;
        for (int j = 0; j < Math.Min(line.Length, maxLength); j++)
        {
            int id = line[j];
            // Every negative entry is "any" to the search, so none of them may index the icon table.
            if (j >= reels || id < 0 || id == wild_id)
                continue;
            real++;
            if (real == 1 && !useWildInFirstPosition)
                continue;
            if (id < icons.Count && icons[id].useWildSubstitute)
                positions.Add(j);
        }

        return positions;
    }

    /// <summary>Every distinct variant of this row with the machine's wild standing in for some of its symbols, never for all of them.</summary>
    public List<PayLine> GetWildLines(SlotMachineData? sC)
    {
        var result = new List<PayLine>();
        if (sC is null || !sC.useWild || line is null)
            return result;
        useWildInFirstPosition = sC.useWildInFirstPosition;
        var positions = GetWildPositions(sC.WildId, sC);
        int limit = useWildInFirstPosition ? positions.Count - 1 : positions.Count;
        var counter = new RadixCounter(positions);
        while (counter.Next())
        {
            int s = counter.digits.Sum();
            if (s < 1 || s > limit)
                continue;
            var copy = new PayLine(this);
            for (int p = 0; p < positions.Count; p++)
            {
                if (counter.digits[p] == 1)
                    copy.line[positions[p]] = sC.WildId;
            }

            if (!copy.IsEqual(this, 0) && !ContainsLine(result, copy, 0))
                result.Add(copy);
        }

        return result;
    }

    public bool IsEqual(PayLine? pLine, int workLength)
    {
        if (pLine?.line is null || line is null || line.Length != pLine.line.Length)
            return false;
        return line.AsSpan().SequenceEqual(pLine.line);
    }

    public static bool ContainsLine(List<PayLine>? pList, PayLine? pLine, int workLength) =>
        pList != null && pLine?.line != null && pList.Exists(l => l.IsEqual(pLine, workLength));

    /// <summary>The chance that a spin shows this pattern on one line: the product of each reel's strip share of the entry, any counting 1.</summary>
    public float GetProbability(SlotMachineData? sC)
    {
        if (sC is null || line is null || line.Length < sC.ReelCount)
            return 0;
        float p = 1;
        for (int r = 0; r < sC.ReelCount; r++)
        {
            if (line[r] < 0)
                continue;
            var shares = sC.SymbolShares(r);
            p *= line[r] < shares.Length ? shares[line[r]] : 0;
        }

        return p;
    }

    public float GetPayoutPercent(SlotMachineData? sC) => GetProbability(sC) * 100 * pay;

    /// <summary>The row for logs: each entry's sprite name or "any", separated by ";" after every entry but the fifth.</summary>
    public string GetNamesText(IReadOnlyList<Sprite?> sprites, int length)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        if (line is null)
            return "";
        var text = new StringBuilder();
        for (int i = 0; i < Math.Min(maxLength, length) && i < line.Length; i++)
        {
            int id = line[i];
            text.Append(id < 0 ? "any" : (id < sprites.Count ? sprites[id]?.Name : null) ?? "failed");
            if (i < maxLength - 1)
                text.Append(';');
        }

        return text.ToString();
    }

    /// <summary>The row's icon names for the payout table: "any", the icon's name, or "failed" for an icon the table lacks.</summary>
    public string[]? GetIconNames(IReadOnlyList<SlotIcon?> sprites, int length)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        if (line is null)
            return null;
        int count = Math.Max(0, Math.Min(Math.Min(maxLength, length), line.Length));
        var names = new string[count];
        for (int i = 0; i < count; i++)
        {
            int id = line[i];
            names[i] = id < 0 ? "any" : (id < sprites.Count ? sprites[id]?.Name : null) ?? "failed";
        }

        return names;
    }

    private static int[] Any() => [-1, -1, -1, -1, -1];
}
