using Newtonsoft.Json;

namespace Varlo;

/// <summary>
/// A machine's authored figures: icon table, strips, pay and scatter tables, pay lines and the jackpot rule. Read once
/// by <see cref="SlotMachineDataLoader"/> and not changed after, except that building the searched pay table clamps
/// the authored rows to the reel count.
/// </summary>
public sealed class SlotMachineData
{
    public List<SlotIconEntry> icons = [];

    /// <summary>One strip per reel, left to right: the icon id at each stop.</summary>
    public List<JsonList<int>> strips = [];

    public JsonList<PayLine> payTable = new([]);
    public List<ScatterPay> scatterPayTable = [];
    public List<PayLineRows> payLines = [];
    public bool useWild;
    public bool useWildInFirstPosition;
    public bool useScatter;
    public JackpotRule jackpot = new();

    private SlotIcon[]? iconTable;
    private float[][]? shares;

    [JsonIgnore]
    public int ReelCount => strips.Count;

    /// <summary>The wild's icon id, −1 without one.</summary>
    [JsonIgnore]
    public int WildId => icons.FindIndex(i => i.role == SlotIconEntry.WildRole);

    /// <summary>The scatter's icon id, −1 without one.</summary>
    [JsonIgnore]
    public int ScatterId => icons.FindIndex(i => i.role == SlotIconEntry.ScatterRole);

    /// <summary>The icon table by id, named as the authored icons; sprites are put on by the reels that draw them.</summary>
    [JsonIgnore]
    public IReadOnlyList<SlotIcon> Icons => iconTable ??= [.. icons.Select(i => new SlotIcon { name = i.name, useWildSubstitute = i.useWildSubstitute })];

    public IReadOnlyList<int> Strip(int reel) => strips[reel].list;

    /// <summary>Each icon's share of the reel's strip, by icon id.</summary>
    public float[] SymbolShares(int reel)
    {
        shares ??= [.. strips.Select(Shares)];
        return shares[reel];
    }

    /// <summary>The table the search compares: each authored row clamped to the reels, followed by its wild variants.</summary>
    public List<PayLine> BuildPayTableFull()
    {
        var full = new List<PayLine>();
        foreach (var row in payTable.list)
        {
            row.ClampToReels(ReelCount);
            full.Add(row);
            if (useWild)
                full.AddRange(row.GetWildLines(this));
        }

        return full;
    }

    private float[] Shares(JsonList<int> strip)
    {
        var result = new float[icons.Count];
        foreach (int id in strip.list)
        {
            if (id >= 0 && id < result.Length)
                result[id]++;
        }

        for (int i = 0; i < result.Length && strip.list.Count > 0; i++)
            result[i] /= strip.list.Count;
        return result;
    }
}
