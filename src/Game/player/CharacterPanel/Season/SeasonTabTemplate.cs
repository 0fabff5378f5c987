/*
 * Builds the season tab's scene objects in code and wires them into the components that later fill
 * them. BuildTab makes the tab and its root, then adds the three cards through Table, Fixtures and
 * Scorers. Each of those gets its panel from Card and its stacking container from Rows, then hands
 * its list component a row factory (TableRow, FixtureRow or ScorerRow) as ItemTemplate. No league
 * data is read here: texts start empty or localized, and the lists fill them when SeasonTab opens
 * them. Positions run from the given anchor with y growing downwards, so an anchor y of 0 is the
 * top edge.
 */
using Managers;
using UI.Widgets;

namespace PlayerSystem.CharacterPanels;

/// <summary>Builds the season tab: the league table at the left, the fixtures in the middle, the top scorers at the right.</summary>
public static class SeasonTabTemplate
{
    /// <summary>
    /// The row factories pass these heights to a UILayoutElement as the preferred height, which the
    /// layout made by Rows stacks by. TableRow also sizes its team marker from this one: 34 - 8 =
    /// 26.
    /// </summary>
    public const float TableRowHeight = 34f;
    public const float FixtureRowHeight = 70f;
    public const float ScorerRowHeight = 58f;

    /// <summary>The league table card's width.</summary>
    public const float TableWidth = 740f;
    /// <summary>
    /// Also decides where the scorers start: table 0 to 740, a gap of 20, fixtures 760 to 1360,
    /// another gap of 20, scorers from 1380.
    /// </summary>
    private const float FixturesWidth = 600f;

    // The table's columns after the team name: header key and centre from the row's right edge.
    private static readonly (string Key, float X)[] columns =
    [
        (SeasonTexts.Played, -330), (SeasonTexts.Wins, -270), (SeasonTexts.Draws, -210), (SeasonTexts.Losses, -150),
        (SeasonTexts.GoalDifference, -90), (SeasonTexts.Points, -30),
    ];

    private static readonly Colour rowColour = new(30, 44, 60);

    /// <summary>
    /// RecordPie reads these by index and makes one slice from each, so the order here is the order
    /// of the Slices array: 0 wins, 1 draws, 2 losses. Its loop and array are fixed at three, so a
    /// further entry would need both changed.
    /// </summary>
    private static readonly (string Key, Colour Colour)[] recordSlices =
    [
        (SeasonTexts.Wins, new Colour(80, 200, 120)), (SeasonTexts.Draws, new Colour(200, 190, 90)), (SeasonTexts.Losses, new Colour(220, 90, 90)),
    ];

    /// <summary>The season tab for <see cref="CharacterPanelTemplate.Build"/>.</summary>
    public static (string TitleKey, CharacterPanelTab Tab) BuildTab(SceneObject area)
    {
        var obj = CharacterPanelTemplate.TabObject(area, "SeasonTab", out var group);
        var tab = obj.AddComponent(new SeasonTab { CanvasGroup = group, Duration = 0.2f });
        var root = new SceneObject("Root", obj.Transform);
        root.AddComponent(new UIRect()).Stretch();
        tab.root = root;
        // The three lists must be assigned to the tab, because SeasonTab opens and closes them
        // through these fields and silently skips one that is null.
        tab.standings = Table(root);
        tab.fixtures = Fixtures(root);
        tab.seasonStats = Scorers(root);
        return (SeasonTexts.SeasonTab, tab);
    }

    /// <summary>The league table card at <paramref name="left"/> of <paramref name="root"/>, as tall as it (the post-match summary has one too).</summary>
    public static LeagueTableList Table(SceneObject root, float left = 0f)
    {
        var card = Card(root, "Table", left, TableWidth, SeasonTexts.Table, out var group);
        var header = new SceneObject("Header", card.Transform);
        // The width leaves out the 16 units that Rows insets on either side (740 - 32 = 708).
        // Header and rows therefore share the same edges, and an offset such as -330 lands on the
        // same column in both.
        header.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 88), new Vector2(TableWidth - 32f, 34));
        // Anchor, offset and size repeat those of the team name in TableRow; change both together
        // or the heading drifts off its column.
        UIBuild.Label(header, "Team", "", 22, UIPalette.Muted, TextAlign.Left).Localize(SeasonTexts.Team).Place(new Vector2(0f, 0.5f), new Vector2(210, 0), new Vector2(250, 30));
        foreach (var (key, x) in columns)
            UIBuild.Label(header, key, "", 22, UIPalette.Muted).Localize(key).Place(new Vector2(1f, 0.5f), new Vector2(x, 0), new Vector2(58, 30));
        // The header is centred at 88 and 34 high, so it ends at 105 and the rows start just below
        // it at 108.
        var rows = Rows(card, 108, 2f);
        var list = card.AddComponent(new LeagueTableList { CanvasGroup = group, Duration = 0.2f, Container = rows.Transform, ItemTemplate = TableRow });
        list.recordPie = RecordPie(card);
        return list;
    }

    // The player's team's season record at the card's top right: a pie of wins, draws and losses and their shares.
    private static ProgressBarPercent RecordPie(SceneObject card)
    {
        // The pie is 64 wide and centred 56 in from the right edge, so it covers -88 to -24. The
        // last label, centred at -170 and 76 wide, ends at -132 and stays clear of it.
        var pie = new SceneObject("RecordPie", card.Transform);
        pie.AddComponent(new UIRect()).Place(new Vector2(1f, 0f), new Vector2(-56, 44), new Vector2(64, 64));
        var slices = new PieSlice[3];
        for (int k = 0; k < 3; k++)
        {
            var (key, colour) = recordSlices[k];
            var wedge = UIBuild.Panel(pie, key, colour, out var image, roundness: 1f);
            // All three wedges cover the whole pie on top of one another; what tells them apart is
            // how much of the circle each fills. They start at 0, so nothing shows until the
            // ProgressBarPercent is given values.
            wedge.Rect().Stretch();
            image.FillMethod = FillMethod.Radial360;
            image.FillAmount = 0f;
            // Centres 80 apart for labels 76 wide leave a gap of 4: -330 for wins, -250 for draws,
            // -170 for losses. The name sits at height 30 with its share below it at 56.
            float x = -330 + (k * 80);
            UIBuild.Label(card, key, "", 18, colour).Localize(key).Place(new Vector2(1f, 0f), new Vector2(x, 30), new Vector2(76, 24));
            var share = UIBuild.Label(card, key + "Share", "", 22, colour).Place(new Vector2(1f, 0f), new Vector2(x, 56), new Vector2(76, 28));
            slices[k] = new PieSlice { Fill = new ImageFill(image), Pivot = wedge.Transform, Text = share };
        }

        return pie.AddComponent(new ProgressBarPercent { Slices = slices });
    }

    /// <summary>
    /// The factory for one league table line, called with the container as parent. The row's own
    /// panel image is passed on as zoneBackground, so colouring a zone tints the whole line and
    /// replaces rowColour.
    /// </summary>
    private static LeagueTableRow TableRow(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "TableRow", rowColour, out var zoneBackground, 0.2f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = TableRowHeight });
        var group = obj.AddComponent(new CanvasGroup());
        var marker = UIBuild.Panel(obj, "PlayerTeam", UIPalette.Accent, 0.5f);
        marker.Rect().Place(new Vector2(0f, 0.5f), new Vector2(4, 0), new Vector2(6, TableRowHeight - 8));
        UIBuild.Panel(obj, "Logo", Colour.White, out var logo, 0.5f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(66, 0), new Vector2(28, 28));
        // The left part is laid out from the left edge: position around 32, logo around 66, and
        // the team name from 85 to 335 (centre 210, width 250). The small extra text is centred at
        // 345, right after the name.
        var row = obj.AddComponent(new LeagueTableRow
        {
            CanvasGroup = group,
            Duration = 0.15f,
            zoneBackground = zoneBackground,
            playerTeamMarker = marker,
            teamLogo = logo,
            positionText = Cell(obj, "Position", new Vector2(0f, 0.5f), new Vector2(32, 0), 40, UIPalette.Text),
            teamNameText = UIBuild.Label(obj, "Team", "", 23, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(210, 0), new Vector2(250, 32)),
            extraText = UIBuild.Label(obj, "Extra", "", 20, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(345, 0), new Vector2(10, 30)),
        });
        // Cells come out in the order of columns and are then given to the row's fields by
        // position. Reordering columns without reordering the assignment would show, say, draws
        // under the wins heading, and with fewer than six entries the indexing throws. Cells are
        // 58 wide on centres 60 apart, so neighbours keep a gap of 2.
        var cells = columns.Select(c => Cell(obj, c.Key, new Vector2(1f, 0.5f), new Vector2(c.X, 0), 58, c.Key == SeasonTexts.Points ? UIPalette.Accent : UIPalette.Text)).ToArray();
        (row.playedText, row.winsText, row.drawsText, row.lossesText, row.goalDifferenceText, row.pointsText) = (cells[0], cells[1], cells[2], cells[3], cells[4], cells[5]);
        return row;
    }

    /// <summary>
    /// The middle card gets no fixed heading from Card, because its title is the week label that
    /// SeasonFixturesList receives along with the two buttons.
    /// </summary>
    private static SeasonFixturesList Fixtures(SceneObject root)
    {
        var card = Card(root, "Fixtures", TableWidth + 20f, FixturesWidth, null, out var group);
        var title = UIBuild.Label(card, "Week", "", 32, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(300, 48));
        var previous = UIBuild.Button(card, "PreviousWeek", "<", 34).Place(new Vector2(0f, 0f), new Vector2(50, 40), new Vector2(70, 54));
        var next = UIBuild.Button(card, "NextWeek", ">", 34).Place(new Vector2(1f, 0f), new Vector2(-50, 40), new Vector2(70, 54));
        var message = UIBuild.Label(card, "Message", "", 28, UIPalette.Muted).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(FixturesWidth - 60, 120));
        message.Wrap = true;
        // Hidden at the start; the message lies over the middle of the card, where the rows also
        // go.
        message.SceneObject.SetActive(false);
        var rows = Rows(card, 84, 5f);
        return card.AddComponent(new SeasonFixturesList
        {
            CanvasGroup = group,
            Duration = 0.2f,
            Container = rows.Transform,
            ItemTemplate = FixtureRow,
            titleText = title,
            messageText = message,
            previousWeekButton = previous,
            nextWeekButton = next,
        });
    }

    /// <summary>
    /// A fixture line is mirrored about its centre. The score covers -38 to 38, the logos 45 to 71
    /// on either side, and the names 77 to 283, which just fits half of the 568 wide row. Home is
    /// aligned right and away left, so both names sit against their logos. All of these are moved
    /// down by 12 to leave the top for the date.
    /// </summary>
    private static FixtureRowView FixtureRow(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "FixtureRow", rowColour, 0.2f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = FixtureRowHeight });
        var group = obj.AddComponent(new CanvasGroup());
        UIBuild.Panel(obj, "HomeLogo", Colour.White, out var homeLogo, 0.5f).Rect().Place(new Vector2(0.5f), new Vector2(-58, 12), new Vector2(26, 26));
        UIBuild.Panel(obj, "AwayLogo", Colour.White, out var awayLogo, 0.5f).Rect().Place(new Vector2(0.5f), new Vector2(58, 12), new Vector2(26, 26));
        return obj.AddComponent(new FixtureRowView
        {
            CanvasGroup = group,
            Duration = 0.15f,
            dateText = UIBuild.Label(obj, "Date", "", 18, UIPalette.Muted).Place(new Vector2(0.5f, 0f), new Vector2(0, 14), new Vector2(300, 22)),
            homeNameText = UIBuild.Label(obj, "Home", "", 21, UIPalette.Text, TextAlign.Right).Place(new Vector2(0.5f), new Vector2(-180, 12), new Vector2(206, 30)),
            homeLogo = homeLogo,
            scoreText = UIBuild.Label(obj, "Score", "", 24, UIPalette.Accent).Place(new Vector2(0.5f), new Vector2(0, 12), new Vector2(76, 30)),
            awayLogo = awayLogo,
            awayNameText = UIBuild.Label(obj, "Away", "", 21, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f), new Vector2(180, 12), new Vector2(206, 30)),
        });
    }

    /// <summary>The top scorers card from <paramref name="left"/> to the right edge of <paramref name="root"/>, as tall as it.</summary>
    public static TopScorersList Scorers(SceneObject root, float left = TableWidth + FixturesWidth + 40f)
    {
        var card = Card(root, "TopScorers", left, 0f, SeasonTexts.TopScorers, out var group);
        // The message is left active here; TopScorersList.Open switches it on or off at each
        // opening, depending on whether the league has standings.
        var empty = UIBuild.Label(card, "Empty", "", 28, UIPalette.Muted).Localize(SeasonTexts.NoScorers).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(420, 120));
        empty.Wrap = true;
        var rows = Rows(card, 80, 4f);
        return card.AddComponent(new TopScorersList { CanvasGroup = group, Duration = 0.2f, Container = rows.Transform, ItemTemplate = ScorerRow, emptyMessage = empty.SceneObject });
    }

    /// <summary>
    /// A scorer line has two levels right of the portrait: the name 12 above the middle, the team's
    /// logo and name 12 below it. The logo (121 to 143) and the name (from 140) overlap across the
    /// row, so the vertical shift is what separates them.
    /// </summary>
    private static TopScorerRow ScorerRow(Transform parent)
    {
        var obj = UIBuild.Panel(parent.SceneObject, "ScorerRow", rowColour, 0.2f);
        obj.AddComponent(new UILayoutElement { PreferredHeight = ScorerRowHeight });
        var group = obj.AddComponent(new CanvasGroup());
        UIBuild.Panel(obj, "Portrait", Colour.White, out var portrait, 0.5f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(82, 0), new Vector2(44, 44));
        UIBuild.Panel(obj, "Logo", Colour.White, out var logo, 0.5f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(132, 12), new Vector2(22, 22));
        // The plain white playerPortrait is for the player's own line: TopScorerRow puts it in the
        // portrait and colours that image green, whereas a footballer's line shows his picture
        // under white.
        return obj.AddComponent(new TopScorerRow
        {
            CanvasGroup = group,
            Duration = 0.15f,
            rankText = Cell(obj, "Rank", new Vector2(0f, 0.5f), new Vector2(30, 0), 44, UIPalette.Text),
            portrait = portrait,
            teamLogo = logo,
            nameText = UIBuild.Label(obj, "Name", "", 24, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(260, -12), new Vector2(240, 30)),
            teamNameText = UIBuild.Label(obj, "Team", "", 18, UIPalette.Muted, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(270, 12), new Vector2(220, 24)),
            goalsText = Cell(obj, "Goals", new Vector2(1f, 0.5f), new Vector2(-34, 0), 56, UIPalette.Accent),
            playerPortrait = new UISprite("PlayerPortrait") { Fill = Colour.White, Roundness = 1f },
        });
    }

    // A card of the tab from x (width 0: to the right edge), with its localized heading when given.
    private static SceneObject Card(SceneObject root, string name, float x, float width, string? titleKey, out CanvasGroup group)
    {
        var card = UIBuild.Panel(root, name, CharacterPanelTemplate.Card, 0.02f);
        group = card.AddComponent(new CanvasGroup());
        // Stretch anchors the card to all four edges, then only the right anchor is changed. With
        // a width, both anchors lie on the left edge and the offsets are plain distances: the
        // fixtures get 760 and 760 + 600 = 1360. With width 0 the right anchor stays on the
        // parent's right edge with offset 0, so the card takes what remains. Anchors are set
        // before offsets because offsets are measured from them.
        var rect = card.Rect().Stretch();
        rect.AnchorMax = width > 0f ? new Vector2(0f, 1f) : Vector2.One;
        rect.SetOffsets(new Vector2(x, 0f), new Vector2(width > 0f ? x + width : 0f, 0f));
        if (titleKey != null)
            UIBuild.Label(card, "Title", "", 32, UIPalette.Accent, TextAlign.Left).Localize(titleKey).Place(Vector2.Zero, new Vector2(220, 40), new Vector2(400, 48));
        return card;
    }

    /// <summary>
    /// The container for a card's rows, starting top units down to leave room for the heading and
    /// inset 16 on the other sides.
    /// </summary>
    private static SceneObject Rows(SceneObject card, float top, float spacing)
    {
        var rows = new SceneObject("Rows", card.Transform);
        rows.AddComponent(new UIRect()).Stretch().SetOffsets(new Vector2(16, top), new Vector2(-16, -16));
        // Rows are widened to the container but not stretched in height, so a short list keeps its
        // preferred row heights instead of spreading out. Eleven scorer lines, for example, take
        // 11 * 58 + 10 * 4 = 678.
        rows.AddComponent(new UIVerticalLayout { Spacing = spacing, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = false });
        return rows;
    }

    /// <summary>
    /// The centred number cell shared by table and scorer rows; at is the cell's centre measured
    /// from anchor.
    /// </summary>
    private static UIText Cell(SceneObject row, string name, Vector2 anchor, Vector2 at, float width, Colour colour) =>
        UIBuild.Label(row, name, "", 24, colour).Place(anchor, at, new Vector2(width, 34));
}
