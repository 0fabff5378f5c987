using Engine.Scenes;

namespace Varlone;

/// <summary>The machine's three jackpots: each one's symbol, exact count, start amount and growth per spin.</summary>
public static class StarJewelsJackPots
{
    /// <summary>The machine's id; its jackpot and auto-spin keys are formed from it.</summary>
    public const string MachineId = "StarJewels";

    public const int Crown = 6;
    public const int Diamond = 7;

    /// <summary>The jackpots in the order the win search looks at them.</summary>
    public static readonly IReadOnlyList<(string Name, int SymbolId, int Count, long Start, long Increment, JackPotIncrementType Growth)> Table =
    [
        ("mini", Crown, 5, 2_000, 5, JackPotIncrementType.Const),
        ("major", Diamond, 6, 10_000, 1, JackPotIncrementType.Percent),
        ("grand", Diamond, 7, 50_000, 1, JackPotIncrementType.Percent),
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
