namespace Varlone;

/// <summary>
/// The pay table's page of the machine's features, each a symbol and a line of text written from the rules the
/// machine plays by: the Moon's scatter pays and free spins, the fortune wheel, the Wild, the Star's expansion, which
/// symbols win which jackpot with the jackpot's amount now, and the held reels with their bet multipliers.
/// </summary>
public static class PaytableFeatures
{
    public const float RowHeight = 52f;

    private static readonly Vector2 centre = new(0.5f);

    [LocalizationKeys]
    public static class Texts
    {
        public const string Features = "UI/Casino/SlotKitB/PayTable/Features";
        public const string Moon = "UI/Casino/SlotKitB/PayTable/Moon";
        public const string Wheel = "UI/Casino/SlotKitB/PayTable/Wheel";
        public const string Wild = "UI/Casino/SlotKitB/PayTable/Wild";
        public const string WildFirst = "UI/Casino/SlotKitB/PayTable/WildFirst";
        public const string Star = "UI/Casino/SlotKitB/PayTable/Star";
        public const string JackPot = "UI/Casino/SlotKitB/PayTable/JackPot";
        public const string Hold = "UI/Casino/SlotKitB/PayTable/Hold";
        public const string Mini = "UI/Casino/SlotKitB/JackPot/mini";
        public const string Major = "UI/Casino/SlotKitB/JackPot/major";
        public const string Grand = "UI/Casino/SlotKitB/JackPot/grand";
    }

    /// <summary>One feature: a symbol's sprite (none for the holds), the text, and the jackpot it tells of, if any.</summary>
    public sealed record Row(Sprite? Icon, string Text, JackPotController? JackPot = null);

    /// <summary>
    /// The rows of <paramref name="machine"/>'s features; its jackpots are <paramref name="jackPots"/> when given (the
    /// controls collect theirs only once they start).
    /// </summary>
    public static List<Row> Rows(SlotController machine, IReadOnlyList<JackPotController>? jackPots = null)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var rows = new List<Row>();
        var rules = machine.ScatterPayRules.Where(r => r.scatterCount >= 1).OrderBy(r => r.scatterCount).ToList();
        if (machine.UseScatter && rules.Count > 0)
        {
            rows.Add(new(IconOf(machine, machine.ScatterSymbolId), Localization.Format(Texts.Moon,
                Join(rules.Select(r => r.scatterCount)), Join(rules.Select(r => r.pay * Math.Max(1, r.payMultiplier))), Join(rules.Select(r => r.freeSpins * Math.Max(1, r.freeSpinsMultiplier))))));
            if (rules.Where(r => r.winEvent.Count > 0).Select(r => r.scatterCount).DefaultIfEmpty(-1).Min() is > 0 and var wheel)
                rows.Add(new(IconOf(machine, machine.ScatterSymbolId), Localization.Format(Texts.Wheel, wheel)));
        }

        if (machine.payTableMachine is { UseWild: true } table && table.WildId >= 0)
            rows.Add(new(IconOf(machine, table.WildId), Localization.Translate(table.WildOnFirstSymbol ? Texts.WildFirst : Texts.Wild)));
        if (machine.SpecialSymbolId >= 0)
            rows.Add(new(IconOf(machine, machine.SpecialSymbolId), Localization.Translate(Texts.Star)));
        foreach (var jackpot in jackPots ?? machine.JackPots)
            rows.Add(new(IconOf(machine, jackpot.symbolId), Localization.Format(Texts.JackPot, Localization.Translate(JackPotKey(jackpot.Name)), jackpot.symbolsCount), jackpot));
        if (machine.controls?.holdReelsFeature is { } hold && hold.multipliers.Length > 0)
        {
            int most = Math.Max(1, hold.maxHeld);
            string factors = Join(Enumerable.Range(1, most).Select(n => hold.multipliers[Math.Min(n, hold.multipliers.Length) - 1]));
            rows.Add(new(null, Localization.Format(Texts.Hold, most, factors)));
        }

        return rows;
    }

    /// <summary>Fills <paramref name="page"/> with the rows of <paramref name="machine"/>, one under the other.</summary>
    public static void Fill(SceneObject page, SlotController machine)
    {
        ArgumentNullException.ThrowIfNull(page);
        var list = new SceneObject("Features", page);
        list.AddComponent(new UIRect()).Place(centre, new Vector2(0f, 30f), new Vector2(1200f, 520f));
        list.AddComponent(new UIVerticalLayout { Spacing = 6f, ControlChildWidth = false, ControlChildHeight = false, ExpandChildWidth = false, ExpandChildHeight = false });
        int i = 0;
        foreach (var (icon, text, jackPot) in Rows(machine))
        {
            var row = new SceneObject("Feature " + i++, list);
            row.AddComponent(new UIRect()).Place(centre, Vector2.Zero, new Vector2(1180f, RowHeight));
            UIBuild.Panel(row, "Face", DailyRewardWindowTemplate.Violet, 0.15f).Rect().Stretch();
            if (icon is not null)
            {
                var image = UIBuild.Panel(row, "Symbol", Colour.White, 0f).GetComponent<UIImage>()!;
                image.Sprite = UISprite.From(icon);
                image.Place(new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(46f, 46f));
            }

            UIBuild.Label(row, "Text", text, 22f, Colour.White, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(640f, 0f), new Vector2(1080f, RowHeight - 6f));
            if (jackPot is not null)
                JackPotAmount(row, machine, jackPot);
        }
    }

    // The jackpot's stored amount at the row's right end, following every change the machine reports.
    private static JackPotAmountView JackPotAmount(SceneObject row, SlotController machine, JackPotController jackPot)
    {
        var amount = UIBuild.Label(row, "Amount", "", 26f, DailyRewardWindowTemplate.Gold, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-110f, 0f), new Vector2(180f, RowHeight - 6f));
        return row.AddComponent(new JackPotAmountView { machineId = machine.machineId, jackpotName = jackPot.Name, defaultAmount = jackPot.minAmount, amountText = amount });
    }

    private static string JackPotKey(string name) => name switch
    {
        "mini" => Texts.Mini,
        "major" => Texts.Major,
        "grand" => Texts.Grand,
        _ => name,
    };

    private static Sprite? IconOf(SlotController machine, int id) => id >= 0 && id < machine.Icons.Count ? machine.Icons[id].sprite : null;

    private static string Join(IEnumerable<int> values) => string.Join(" / ", values.Select(v => v.ToString(CultureInfo.InvariantCulture)));
}
