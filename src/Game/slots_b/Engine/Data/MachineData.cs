using Newtonsoft.Json;
using Varlo;

namespace Varlone;

/// <summary>
/// A machine's figures as authored in content: icons, one symbol order per reel, the pay table, the scatter table, the
/// pay lines and the switches that decide how wins are paid. Read once by <see cref="MachineDataLoader"/>.
/// </summary>
public sealed class MachineData : IPayTableMachine
{
    public string machineId = "";
    public List<SlotIconInfo> icons = [];

    /// <summary>One symbol order per reel, left to right.</summary>
    public List<JsonList<int>> strips = [];

    /// <summary>The rows of the window each reel shows.</summary>
    public int rows = 3;

    public JsonList<PayLine> payTable = new([]);
    public List<ScatterPayRule> scatterPays = [];

    /// <summary>Each line names, per reel from the left, the window row it passes: 0 the top row, so on a reel whose hit points run bottom first row k is hit point rows − 1 − k.</summary>
    public List<PayLineRows> payLines = [];

    public bool useWild;
    public bool wildOnFirstSymbol;
    public bool useScatter;
    public bool useExpandingSymbol;

    /// <summary>Won free spins are given as won, not times the line bet, so the return does not rise with the bet.</summary>
    public bool multiplyFreeSpinsByLineBet;

    private float[][]? frequencies;

    [JsonIgnore]
    public int ReelCount => strips.Count;

    [JsonIgnore]
    public bool UseWild => useWild;

    [JsonIgnore]
    public int WildId => IdOfRole(SlotIconInfo.WildRole);

    [JsonIgnore]
    public int ScatterId => IdOfRole(SlotIconInfo.ScatterRole);

    /// <summary>The expanding symbol's id, −1 without one.</summary>
    [JsonIgnore]
    public int SpecialId => IdOfRole(SlotIconInfo.SpecialRole);

    [JsonIgnore]
    public bool WildOnFirstSymbol => wildOnFirstSymbol;

    [JsonIgnore]
    public IReadOnlyList<string?> IconNames => [.. icons.Select(i => (string?)i.name)];

    public IReadOnlyList<int> Strip(int reel) => strips[reel].list;

    public bool IsWildSubstitute(int symbolId) => symbolId >= 0 && symbolId < icons.Count && icons[symbolId].useWildSubstitute;

    public float[]? SymbolFrequencies(int reel)
    {
        frequencies ??= [.. strips.Select(Frequencies)];
        return reel >= 0 && reel < frequencies.Length ? frequencies[reel] : null;
    }

    /// <summary>The table the search compares: every authored row cut to the reels, each followed by its wild variants.</summary>
    public List<PayLine> BuildWorkPayTable()
    {
        var work = new List<PayLine>();
        foreach (var row in payTable.list)
        {
            row.SetReelCount(ReelCount);
            work.Add(row);
            if (useWild)
                work.AddRange(row.GetWildVariants(this));
        }

        return work;
    }

    private int IdOfRole(string role) => icons.FindIndex(i => i.role == role);

    private float[] Frequencies(JsonList<int> strip)
    {
        var result = new float[icons.Count];
        foreach (int id in strip.list.Where(id => id >= 0 && id < result.Length))
            result[id]++;
        return [.. result.Select(count => count / strip.list.Count)];
    }
}
