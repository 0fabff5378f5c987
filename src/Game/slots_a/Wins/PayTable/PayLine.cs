using Newtonsoft.Json;

namespace Varlo;

/// <summary>
/// A row of the pay table: for each reel from the left the icon id a pay line must show there, or any negative entry
/// for any symbol. Wild wins are never tested as such: the table is expanded once into the variants where the wild
/// stands in (<see cref="GetWildLines"/>), so the search compares exact patterns only.
/// </summary>
public sealed class PayLine : IPayRow
{
    public static readonly int maxLength = PayLinePattern.MaxLength;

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

    int[]? IPayRow.Pattern => line;
    float IPayRow.RowPay => pay;
    int IPayRow.RowFreeSpins => freeSpins;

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
    public void Normalize() => line = PayLinePattern.Normalized(line);

    /// <summary>Normalizes, then makes every entry past the last of <paramref name="workLength"/> reels any.</summary>
    public void ClampToReels(int workLength) => line = PayLinePattern.ClampedToReels(line, workLength);

    /// <summary>The indices where a wild may stand in: real, substitutable symbols, the first one only when the machine allows it.</summary>
    public List<int> GetWildPositions(int wild_id, SlotMachineData sC)
    {
        ArgumentNullException.ThrowIfNull(sC);
        return line is null ? [] : PayLinePattern.WildPositions(line, sC.ReelCount, wild_id, useWildInFirstPosition, id => Substitutable(sC, id));
    }

    /// <summary>Every distinct variant of this row with the machine's wild standing in for some of its symbols, never for all of them.</summary>
    public List<PayLine> GetWildLines(SlotMachineData? sC)
    {
        var result = new List<PayLine>();
        if (sC is null || !sC.useWild || line is null)
            return result;
        useWildInFirstPosition = sC.useWildInFirstPosition;
        foreach (var variant in PayLinePattern.WildVariants(line, sC.ReelCount, sC.WildId, useWildInFirstPosition, id => Substitutable(sC, id)))
            result.Add(new PayLine(this) { line = variant });
        return result;
    }

    public bool IsEqual(PayLine? pLine, int workLength) => PayLinePattern.SameLine(line, pLine?.line);

    public static bool ContainsLine(List<PayLine>? pList, PayLine? pLine, int workLength) =>
        pList != null && pLine?.line != null && pList.Exists(l => l.IsEqual(pLine, workLength));

    /// <summary>The chance that a spin shows this pattern on one line: the product of each reel's strip share of the entry, any counting 1.</summary>
    public float GetProbability(SlotMachineData? sC) => sC is null ? 0 : PayLinePattern.HitProbability(line, sC.ReelCount, sC.SymbolShares);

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
        return line is null ? null : PayLinePattern.IconNames(line, length, id => id < sprites.Count ? sprites[id]?.Name : null);
    }

    private static bool Substitutable(SlotMachineData sC, int id) => id < sC.Icons.Count && sC.Icons[id].useWildSubstitute;

    private static int[] Any() => PayLinePattern.Any();
}
