using Newtonsoft.Json;
using Varlo;

namespace Varlone;

/// <summary>
/// A row of the pay table: one symbol id per reel from the left, any negative id standing for any symbol. Wilds are
/// never matched as such: the table in use holds each row followed by its wild variants (<see cref="GetWildVariants"/>).
/// </summary>
public sealed class PayLine : IPayRow
{
    public const int MaxLength = PayLinePattern.MaxLength;

    public int[] line = PayLinePattern.Any();

    /// <summary>Coins per line bet.</summary>
    public float pay;

    public int freeSpins;
    public int payMult = 1;
    public int freeSpinsMult = 1;

    /// <summary>Carried through the JSON text as it was read; nothing reads it.</summary>
    public bool reservedFlag;

    /// <summary>Taken from the machine when the wild variants are made.</summary>
    public bool wildOnFirstSymbol;

    /// <summary>Raised for the line's win once it has been paid; bound by the scene, shared by the row's copies.</summary>
    [JsonIgnore]
    public ListenerList<Action> winEvent = new(allowDuplicates: true);

    public PayLine()
    {
    }

    /// <summary>A copy: the free-spins multiplier and the wild switch start afresh, the win event is shared.</summary>
    public PayLine(PayLine pLine)
    {
        ArgumentNullException.ThrowIfNull(pLine);
        if (pLine.line is null)
            return;
        line = PayLinePattern.Normalized(pLine.line);
        pay = pLine.pay;
        freeSpins = pLine.freeSpins;
        winEvent = pLine.winEvent;
        payMult = pLine.payMult;
    }

    public PayLine(int[]? ids, int pay, int freeSpins)
    {
        if (ids is null)
            return;
        line = ids;
        this.pay = pay;
        this.freeSpins = freeSpins;
        NormalizeLength();
    }

    int[]? IPayRow.Pattern => line;
    float IPayRow.RowPay => pay;
    int IPayRow.RowFreeSpins => freeSpins;

    public void NormalizeLength() => line = PayLinePattern.Normalized(line);

    public void SetReelCount(int workLength) => line = PayLinePattern.ClampedToReels(line, workLength);

    /// <summary>The eligible positions of the wild: real substitutable symbols, the first one only when the machine allows it.</summary>
    public List<int> GetWildPositions(int wild_id, IPayTableMachine sC)
    {
        ArgumentNullException.ThrowIfNull(sC);
        return line is null ? [] : PayLinePattern.WildPositions(line, sC.ReelCount, wild_id, wildOnFirstSymbol, sC.IsWildSubstitute);
    }

    /// <summary>Every distinct copy of this row with the machine's wild standing in for some of its symbols; none when the machine uses no wild.</summary>
    public List<PayLine> GetWildVariants(IPayTableMachine? sC)
    {
        if (sC is null || !sC.UseWild || line is null)
            return [];
        wildOnFirstSymbol = sC.WildOnFirstSymbol;
        return [.. PayLinePattern.WildVariants(line, sC.ReelCount, sC.WildId, wildOnFirstSymbol, sC.IsWildSubstitute)
            .Select(variant => new PayLine(this) { line = variant })];
    }

    public bool IsSameLine(PayLine? pLine, int workLength) => PayLinePattern.SameLine(line, pLine?.line);

    public static bool IsInList(List<PayLine>? pList, PayLine? pLine, int workLength) =>
        pList != null && pLine?.line != null && pList.Exists(l => l.IsSameLine(pLine, workLength));

    /// <summary>The chance that independent uniform stops show this row on a line, any counting as certain.</summary>
    public float GetHitProbability(IPayTableMachine? sC) =>
        sC is null ? 0 : PayLinePattern.HitProbability(line, sC.ReelCount, sC.SymbolFrequencies);

    public float GetPayoutShare(IPayTableMachine? sC) => GetHitProbability(sC) * 100 * pay;

    /// <summary>The row for logs, "any" for a negative id, ";" after every entry but the last.</summary>
    public string GetSpriteNamesText(IReadOnlyList<string?> sprites, int length)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        if (line is null)
            return "";
        var text = new StringBuilder();
        for (int i = 0; i < line.Length && i < length; i++)
        {
            text.Append(line[i] < 0 ? "any" : line[i] < sprites.Count ? sprites[line[i]] : null);
            if (i < line.Length - 1)
                text.Append(';');
        }

        return text.ToString();
    }

    /// <summary>The names for the analysis tables, from each icon's sprite name (null without a sprite): "any", the name, or "failed".</summary>
    public string[]? GetIconNames(IReadOnlyList<string?> sprites, int length)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        return line is null ? null : PayLinePattern.IconNames(line, length, id => id < sprites.Count ? sprites[id] : null);
    }
}
