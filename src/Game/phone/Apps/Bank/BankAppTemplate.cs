/*
 * Builds the bank app's widget tree in code and wires it to the components that fill it.
 * BankApp.Initialize calls Build, which lays out the balance, then two pages stacked in the same
 * area, then the tab button for each page. Labels filled with live values start empty: BankApp
 * writes the balance, while BankTransactionList and BankWeekSummary write their pages on each
 * Refresh. Transaction rows are not made here but on demand, through the BuildRow delegate handed
 * to the list.
 */
using Managers;
using UI.Widgets;

namespace Quarn.PhoneSystem;

/// <summary>The bank app's screen: the balance, a row of tabs and their pages.</summary>
public static class BankAppTemplate
{
    public const float RowHeight = 64f;
    /// <summary>
    /// Sizes the amount label and also sets where the title's clip ends, so widening one narrows
    /// the other.
    /// </summary>
    private const float AmountWidth = 110f;

    /// <summary>
    /// With TabHeight this stacks the screen from the top: tabs are centred at 60 + 28 = 88, and
    /// pages start at 60 + 56 + 6 = 122.
    /// </summary>
    private const float BalanceHeight = 60f;
    private const float TabHeight = 56f;

    public static void Build(BankApp app)
    {
        ArgumentNullException.ThrowIfNull(app);
        var body = PhoneAppTemplates.Screen(app.SceneObject, "UI/Phone/BankApp/Title");
        app.BalanceText = UIBuild.Label(body, "Balance", "", 30, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, BalanceHeight / 2), new Vector2(380, 44));

        var pages = new SceneObject("Pages", body.Transform);
        pages.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(0, BalanceHeight + TabHeight + 6), Vector2.Zero);

        var list = new SceneObject("Transactions", pages.Transform);
        list.AddComponent(new UIRect()).Stretch();
        var scroll = UIWidgets.ScrollView(list, "List");
        scroll.SceneObject.Rect().Stretch(8f);
        var content = PhoneAppTemplates.Column(scroll, 6f, 8f);
        var empty = UIBuild.Label(list, "Empty", "", 24, UIPalette.Muted).Localize("UI/Phone/BankApp/NoTransactions").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(340, 90));
        empty.Wrap = true;
        // The initializer sets the fields before AddComponent receives the list, so a Refresh run
        // on enabling already finds its content, hint and row template.
        app.Transactions = list.AddComponent(new BankTransactionList { Content = content, EmptyHint = empty.SceneObject, RowTemplate = BuildRow });

        var week = new SceneObject("Week", pages.Transform);
        week.AddComponent(new UIRect()).Stretch();
        var earned = UIBuild.Label(week, "Earned", "", 28, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(380, 40));
        var spent = UIBuild.Label(week, "Spent", "", 28, UIPalette.Error).Place(new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(380, 40));
        var hint = UIBuild.Label(week, "Hint", "", 20, UIPalette.Muted).Localize("UI/Phone/BankApp/WeekHint").Place(new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(360, 60));
        hint.Wrap = true;
        week.AddComponent(new BankWeekSummary { EarnedText = earned, SpentText = spent, SpendingBar = SpendingBar(week) });

        // Pages come before their tabs because each tab button carries the page it stands for.
        app.AddTab(Tab(body, "TransactionsTab", "UI/Phone/BankApp/Transactions", 0, list));
        app.AddTab(Tab(body, "WeekTab", "UI/Phone/BankApp/Week", 1, week));
    }

    // The week's spending as a column hanging from its top, each kind's share beside its colour; the track's own
    // colour is the last kind, the rest of the whole.
    private static RectPercentLabel SpendingBar(SceneObject week)
    {
        (string Key, Colour Colour)[] kinds =
        [
            ("UI/Phone/BankApp/SpentFixed", new Colour(214, 96, 86)), ("UI/Phone/BankApp/SpentShopping", new Colour(232, 176, 70)),
            ("UI/Phone/BankApp/SpentSocial", new Colour(96, 168, 220)), ("UI/Phone/BankApp/SpentOther", new Colour(70, 84, 104)),
        ];
        // The order of kinds must match the order in which BankWeekSummary.Refresh fills Values:
        // fixed, shopping, social, then gambling plus investment. Reordering one alone would put
        // shares beside the wrong names.
        var column = UIBuild.Panel(week, "SpendingBar", kinds[3].Colour, 0.04f);
        var rect = column.Rect().Place(new Vector2(0.5f, 0f), new Vector2(-125, 360), new Vector2(RectPercentLabel.SegmentWidth, RectPercentLabel.FullHeight));
        rect.Scale = new Vector2(0.35f);
        // Three segments serve four kinds, since the track itself shows the fourth; labels need
        // all four.
        var segments = new UIRect?[3];
        for (int i = 2; i >= 0; i--) // the tallest first, so each shorter one lies over it
        {
            var segment = UIBuild.Panel(column, "Segment" + i, kinds[i].Colour, 0.04f);
            // Stored under its kind's index although built in reverse, so segments and labels stay
            // aligned.
            segments[i] = segment.Rect().Place(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        }

        var labels = new UIText?[4];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Legend rows sit at 300, 340, 380 and 420, centred on the column's own 360.
            float y = 300 + (i * 40);
            UIBuild.Panel(week, "Swatch" + i, kinds[i].Colour, 0.3f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(-42, y), new Vector2(16, 16));
            UIBuild.Label(week, "Kind" + i, "", 18, UIPalette.Text, TextAlign.Left).Localize(kinds[i].Key).Place(new Vector2(0.5f, 0f), new Vector2(55, y), new Vector2(170, 36));
            labels[i] = UIBuild.Label(week, "Share" + i, "", 18, UIPalette.Muted, TextAlign.Right).Place(new Vector2(0.5f, 0f), new Vector2(168, y), new Vector2(52, 36));
        }

        return column.AddComponent(new RectPercentLabel { Segments = segments, Labels = labels });
    }

    // Tab <paramref name="index"/> of two, side by side under the balance.
    private static PhoneTabButton Tab(SceneObject body, string name, string key, int index, SceneObject page)
    {
        // Any index but 0 goes to the right, so a third tab would land on the second. At 190 wide
        // and 100 off centre, the two leave a gap of 10.
        var button = UIBuild.Button(body, name, "", out var image, out var label, 22).Localize(key)
            .Place(new Vector2(0.5f, 0f), new Vector2(index == 0 ? -100 : 100, BalanceHeight + TabHeight / 2), new Vector2(190, TabHeight - 8));
        image.Colour = Colour.Clear;
        button.TintsImage = false;
        var underline = UIBuild.Panel(button.SceneObject, "Underline", Colour.White, out var line, 1f);
        underline.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -3), new Vector2(150, 4));
        return button.SceneObject.AddComponent(new PhoneTabButton { Button = button, Label = label, Underline = line, Marker = underline, Page = page });
    }

    private static BankTransactionRow BuildRow(SceneObject parent)
    {
        var root = PhoneAppTemplates.Row(parent, "Transaction", RowHeight, out var bar);
        // A long description breaks into two smaller lines, and is cut off short of the amount rather than written under it.
        var titleClip = new SceneObject("TitleClip", bar.Transform);
        var clipRect = titleClip.AddComponent(new UIRect());
        clipRect.AnchorMin = new Vector2(0f, 0.5f);
        clipRect.AnchorMax = new Vector2(1f, 0.5f);
        clipRect.OffsetMin = new Vector2(10, -25);
        // The clip ends 120 from the right edge, and the amount label begins at 115, which leaves
        // 5 between them.
        clipRect.OffsetMax = new Vector2(-AmountWidth - 10, 5);
        titleClip.AddComponent(new UIMask());
        var title = UIBuild.Label(titleClip, "Title", "", 22, UIPalette.Text, TextAlign.Left);
        title.SceneObject.Rect().Stretch();
        title.Wrap = true;
        // The date spans 5 to 27 below the middle, starting where the title clip ends, and shares
        // its left edge of 10 (130 less half of 240).
        var date = UIBuild.Label(bar, "Date", "", 16, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(130, 16), new Vector2(240, 22));
        var amount = UIBuild.Label(bar, "Amount", "", 24, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-5 - (AmountWidth / 2), 0), new Vector2(AmountWidth, 34));
        return root.AddComponent(new BankTransactionRow { TitleText = title, DateText = date, AmountText = amount });
    }
}
