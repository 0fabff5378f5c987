namespace Varlone;

/// <summary>The machine's three jackpots: each one's symbol, exact count, start amount and growth per spin.</summary>
public static class StarJewelsJackPots
{
    /// <summary>The machine's id; its jackpot and auto-spin keys are formed from it.</summary>
    public const string MachineId = "StarJewels";

    public const int Crown = 6;
    public const int Diamond = 7;
    public const int Star = 8;

    /// <summary>
    /// The jackpots in the order the win search looks at them. Each needs a count the five-by-three window can show:
    /// a Crown on every reel, a Diamond on every reel, and the Star on every reel (each Star fills its reel, so all
    /// fifteen rows show it). Each grows by a share of every paid spin's bet, in hundredths of a percent, and starts
    /// again from its seed once paid.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, int SymbolId, int Count, long Start, long Increment, JackPotIncrementType Growth)> Table =
    [
        ("mini", Crown, 5, 50, 30, JackPotIncrementType.BetShare),
        ("major", Diamond, 5, 100, 40, JackPotIncrementType.BetShare),
        ("grand", Star, 15, 200, 50, JackPotIncrementType.BetShare),
    ];

    /// <summary>One jackpot object per row under <paramref name="parent"/>, each named after its jackpot.</summary>
    public static List<JackPotController> Build(SceneObject parent, IJackPotMachine? machine)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var made = new List<JackPotController>();
        foreach (var (name, symbol, count, start, increment, growth) in Table)
        {
            made.Add(new SceneObject(name, parent).AddComponent(new JackPotController
            {
                jackpotName = name,
                controller = machine,
                symbolId = symbol,
                symbolsCount = count,
                minAmount = start,
                increment = increment,
                incrementType = growth,
            }));
        }

        return made;
    }
}
