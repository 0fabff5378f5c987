/*
 * Lays the panel out in code and returns a component whose fields already point at the widgets it
 * drives. Build makes the root, lets the card and gauge helpers each create a sub-panel and attach
 * its component, then wires these, the tabs and the button into one PostMatchSummaryPanel. The
 * class reads no match data itself: club names, logos, date and condition stay blank until Refresh
 * runs on the result, and the button does nothing until SetContinue is called. Positions work out
 * as rect centres measured from the anchor, so a changed size moves both edges.
 */
using Managers;
using PlayerSystem.CharacterPanels;
using UI.Widgets;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Builds the post-match summary panel (reference pixels, y down): the next match and the match condition in the left
/// column above the continue button, the league table and the top scorers to their right.
/// </summary>
public static class PostMatchSummaryTemplate
{
    /// <summary>
    /// The star offsets are centred for this count; another value also needs the 2 in the position
    /// formula of Stars changed.
    /// </summary>
    public const int StarCount = 5;

    /// <summary>
    /// Centre of the left column: with a width of 580 it runs from 60 to 640, which leaves 40
    /// before the tabs begin at 680.
    /// </summary>
    private const float ColumnX = 350f;
    private const float ColumnWidth = 580f;

    private static readonly Vector2 topLeft = Vector2.Zero;
    private static readonly Vector2 centre = new(0.5f);
    private static readonly Colour card = new(24, 34, 50);

    public static PostMatchSummaryPanel Build(SceneObject canvas)
    {
        var root = UIBuild.Panel(canvas, "PostMatchSummaryPanel", new Colour(10, 14, 22, 250));
        MatchHudTemplate.Stretch(root.Rect());
        UIBuild.Label(root, "Heading", "", 52, UIPalette.Accent).Localize(MatchTexts.SummaryTitle).Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(1000, 70));

        // Shown where the card stands while the card is hidden.
        UIBuild.Label(root, "NoNextMatch", "", 30, UIPalette.Muted).Localize(MatchTexts.NoNextMatch).Place(topLeft, new Vector2(ColumnX, 330), new Vector2(ColumnWidth - 40, 120)).Wrap = true;
        // Built after the NoNextMatch label so that it covers it. Refresh deactivates only the
        // card's own object, and the label, a child of the root, is left showing in its place.
        var nextMatch = Card(root);
        var gauge = Gauge(root);

        var tabs = new SceneObject("Tabs", root.Transform);
        tabs.AddComponent(new UIRect()).Place(topLeft, new Vector2(1285, 540), new Vector2(1210, 840));
        var table = SeasonTabTemplate.Table(tabs);
        // The scorers start 20 past the table's width, so they follow when that width changes.
        var scorers = SeasonTabTemplate.Scorers(tabs, SeasonTabTemplate.TableWidth + 20f);

        var button = UIBuild.Button(root, "SummaryContinueButton", "", 34).Localize(MatchTexts.BackToMap).Place(topLeft, new Vector2(ColumnX, 880), new Vector2(380, 84));
        return root.AddComponent(new PostMatchSummaryPanel { nextMatchCard = nextMatch, conditionGauge = gauge, leagueTab = table, seasonTab = scorers, continueButton = button });
    }

    private static NextMatchCard Card(SceneObject root)
    {
        var panel = UIBuild.Panel(root, "NextMatchCard", card, 0.08f);
        panel.Rect().Place(topLeft, new Vector2(ColumnX, 330), new Vector2(ColumnWidth, 420));
        UIBuild.Label(panel, "Title", "", 32, UIPalette.Accent).Localize(MatchTexts.SummaryNextMatch).Place(new Vector2(0.5f, 0f), new Vector2(0, 38), new Vector2(ColumnWidth - 40, 48));
        UIBuild.Label(panel, "Versus", "", 40, UIPalette.Muted).Localize(MatchTexts.SummaryVersus).Place(centre, new Vector2(0, -70), new Vector2(90, 60));
        var date = UIBuild.Label(panel, "Date", "", 28, UIPalette.Text).Place(centre, new Vector2(0, 152), new Vector2(ColumnWidth - 40, 80));
        date.Wrap = true;
        // With refreshOnStart left false, Refresh puts the player's club in the first set of
        // fields, here the left side, and fills the stars.
        var nextCard = panel.AddComponent(new NextMatchCard
        {
            logo1 = Logo(panel, "Logo1", -165),
            name1 = Name(panel, "Name1", -165),
            logo2 = Logo(panel, "Logo2", 165),
            name2 = Name(panel, "Name2", 165),
            dateText = date,
        });
        Stars(panel, "Stars1", -165, nextCard.stars1);
        Stars(panel, "Stars2", 165, nextCard.stars2);
        return nextCard;
    }

    private static UIImage Logo(SceneObject panel, string name, float x)
    {
        var obj = new SceneObject(name, panel.Transform);
        obj.AddComponent(new UIRect()).Place(centre, new Vector2(x, -70), new Vector2(130, 130));
        return obj.AddComponent(new UIImage());
    }

    private static UIText Name(SceneObject panel, string name, float x)
    {
        // At 165 either side of the centre, a width of 250 reaches exactly to the card's edge and
        // leaves 80 between the names; longer ones wrap.
        var text = UIBuild.Label(panel, name, "", 26, UIPalette.Text).Place(centre, new Vector2(x, 30), new Vector2(250, 64));
        text.Wrap = true;
        return text;
    }

    // Five stars under a name, each over an empty slot, so a half star reads as half of one.
    private static void Stars(SceneObject panel, string name, float x, List<UIImage> stars)
    {
        for (int i = 0; i < StarCount; i++)
        {
            // Index 2 sits on x: for x = -165 the centres are -237, -201, -165, -129 and -93, with
            // gaps of 4.
            var at = new Vector2(x + ((i - 2) * 36f), 84);
            var slot = new SceneObject(name + "Slot" + i, panel.Transform);
            slot.AddComponent(new UIRect()).Place(centre, at, new Vector2(32, 32));
            slot.AddComponent(new UIImage { Sprite = ResultArt.StarSlot() });
            var star = new SceneObject(name + i, panel.Transform);
            star.AddComponent(new UIRect()).Place(centre, at, new Vector2(32, 32));
            // List order is left to right, as ShowStars needs: a rating of 3.5 fills indexes 0 to
            // 2, half fills 3 and hides 4, whose slot stays visible.
            stars.Add(star.AddComponent(new UIImage { Sprite = ResultArt.Star(), FillMethod = FillMethod.Horizontal }));
        }
    }

    private static MatchConditionGauge Gauge(SceneObject root)
    {
        var panel = UIBuild.Panel(root, "MatchConditionGauge", card, 0.08f);
        // Spans 580 to 780 in height, between the card's end at 540 and the button's start at 838.
        panel.Rect().Place(topLeft, new Vector2(ColumnX, 680), new Vector2(ColumnWidth, 200));
        UIBuild.Label(panel, "Title", "", 30, UIPalette.Muted).Localize(MatchTexts.SummaryCondition).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(ColumnWidth - 40, 44));
        var track = UIBuild.Panel(panel, "Track", new Colour(40, 50, 66), 0.5f);
        track.Rect().Place(centre, new Vector2(0, 10), new Vector2(500, 36));
        UIBuild.Panel(track, "Fill", new Colour(84, 196, 110), out var fill, 0.5f).Rect().Stretch();
        // FillAmount then cuts the bar by width: a condition of 60 out of 80 gives 0.75, and the
        // marker gets 75.
        fill.FillMethod = FillMethod.Horizontal;
        var text = UIBuild.Label(panel, "Value", "", 34, UIPalette.Text).Place(centre, new Vector2(0, 62), new Vector2(300, 48));
        return panel.AddComponent(new MatchConditionGauge { fill = fill, text = text, marker = Marker(track) });
    }

    // A knob riding the track at the condition's share, its percentage above it.
    private static PercentTransformLabel Marker(SceneObject track)
    {
        var left = new Vector2(0f, 0.5f);
        var start = new SceneObject("MarkerStart", track.Transform);
        start.AddComponent(new UIRect()).Place(left, Vector2.Zero, Vector2.Zero);
        var end = new SceneObject("MarkerEnd", track.Transform);
        // Repeats the track's width from Gauge; change both together, or the knob at 100 percent
        // misses the bar's end.
        end.AddComponent(new UIRect()).Place(left, new Vector2(500, 0), Vector2.Zero);
        var knob = UIBuild.Panel(track, "Marker", UIPalette.Text, 1f);
        knob.Rect().Place(left, Vector2.Zero, new Vector2(10, 50));
        var label = UIBuild.Label(knob, "Percent", "", 22, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, -18), new Vector2(90, 28));
        return track.AddComponent(new PercentTransformLabel { Marker = knob.Transform, StartPoint = start.Transform, EndPoint = end.Transform, Label = label });
    }
}
