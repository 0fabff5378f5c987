/*
 * Builds the match HUD in code as a tree of panels, labels and buttons, and returns the MatchHud
 * component holding references to them. Build makes a root that fills the canvas, then the
 * scoreboard, player values, speed buttons and moment banner; the commentary and break panel come
 * from helpers that return components of their own. Texts start empty or at zero, since this code
 * creates and wires widgets but reads no match state. Positions are offsets from an anchor given
 * as a fraction of the parent, with y growing downwards, so (0.5, 0) is the top centre and (0.5,
 * 1) the bottom centre.
 */
using Managers;
using UI.Widgets;

namespace FootbalSystem.MatchEngine;

/// <summary>Builds the match HUD under a canvas.</summary>
public static class MatchHudTemplate
{
    /// <summary>
    /// Each call adds another root and MatchHud under the canvas, without looking for one built
    /// before.
    /// </summary>
    public static MatchHud Build(SceneObject canvas)
    {
        var root = UIBuild.Panel(canvas, "MatchHud", Colour.Clear);
        Stretch(root.Rect());
        // The component is added before its fields are filled, so anything that runs during the
        // add still finds them unset.
        var hud = root.AddComponent(new MatchHud());

        var board = UIBuild.Panel(root, "Scoreboard", UIPalette.Panel, 0.3f).Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(980, 96));
        // The home name is right-aligned and the away name left-aligned, so names of any length
        // stay close to the scores and clock between them.
        hud.homeName = UIBuild.Label(board.SceneObject, "HomeName", "", 32, UIPalette.Text, TextAlign.Right).Place(new Vector2(0.5f, 0.5f), new Vector2(-290, 0), new Vector2(330, 60));
        hud.homeScore = UIBuild.Label(board.SceneObject, "HomeScore", "0", 52, UIPalette.Text).Place(new Vector2(0.5f, 0.5f), new Vector2(-80, 0), new Vector2(80, 70));
        hud.clockText = UIBuild.Label(board.SceneObject, "Clock", "00:00", 30, UIPalette.Accent).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(110, 50));
        hud.awayScore = UIBuild.Label(board.SceneObject, "AwayScore", "0", 52, UIPalette.Text).Place(new Vector2(0.5f, 0.5f), new Vector2(80, 0), new Vector2(80, 70));
        hud.awayName = UIBuild.Label(board.SceneObject, "AwayName", "", 32, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f, 0.5f), new Vector2(290, 0), new Vector2(330, 60));

        var values = UIBuild.Panel(root, "Values", UIPalette.Panel, 0.3f).Rect().Place(new Vector2(0f, 0f), new Vector2(170, 200), new Vector2(300, 150));
        hud.valueList = values.SceneObject;
        hud.values.Add(Value(values.SceneObject, 0, MatchTexts.Rating, new PlayerRatingValue(), true));
        hud.values.Add(Value(values.SceneObject, 1, MatchTexts.Goals, new PlayerGoalsValue(), false));
        // The marker stands in the same corner as the values but is a child of the root, so
        // switching off valueList does not hide it too.
        var bench = UIBuild.Label(root, "BenchMarker", "", 28, UIPalette.Muted).Localize(MatchTexts.OnBench).Place(new Vector2(0f, 0f), new Vector2(170, 160), new Vector2(300, 50));
        hud.benchMarker = bench.SceneObject;
        bench.SceneObject.SetActive(false);

        var speeds = UIBuild.Panel(root, "SpeedPresets", UIPalette.Panel, 0.3f).Rect().Place(new Vector2(1f, 0f), new Vector2(-190, 200), new Vector2(340, 90));
        // Offsets are -105, 0 and 105: buttons 95 wide with a gap of 10. They join speedButtons
        // from left to right, so the list index matches the position.
        for (int i = 0; i < 3; i++)
        {
            var button = UIBuild.Button(speeds.SceneObject, "Speed" + i, "", out var image, out var caption, 30).Place(new Vector2(0.5f, 0.5f), new Vector2(-105 + (i * 105), 0), new Vector2(95, 64));
            hud.speedButtons.Add(new SpeedPresetButton(button, caption, image));
        }

        // Over the moment's pitch, below the scoreboard and what shows under it (the day's card).
        hud.momentBanner = UIBuild.Label(root, "MomentBanner", "", 64, UIPalette.Accent).Localize(MatchTexts.YourMoment).Place(new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(900, 90));
        hud.momentBanner.SceneObject.SetActive(false);
        hud.commentary = Commentary(root);
        hud.breakPanel = BreakPanel(root);
        return hud;
    }

    /// <summary>
    /// Anchors at the parent's opposite corners with zero offsets make the rect fill its parent and
    /// follow its size.
    /// </summary>
    public static void Stretch(UIRect rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
    }

    private static MatchValueDisplay Value(SceneObject parent, int row, string key, MatchContextValue source, bool oneDecimal)
    {
        // Here y counts upwards from the panel's centre and is negated when placed: row 0 sits 35
        // above, row 1 30 below. A third row would land 95 below, outside a panel that reaches
        // only 75.
        float y = 35 - (row * 65);
        UIBuild.Label(parent, "Label" + row, "", 26, UIPalette.Muted, TextAlign.Left).Localize(key).Place(new Vector2(0f, 0.5f), new Vector2(90, -y), new Vector2(160, 44));
        var value = UIBuild.Label(parent, "Value" + row, "", 34, UIPalette.Text, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-100, -y), new Vector2(90, 50));
        var change = UIBuild.Label(parent, "Change" + row, "", 24, UIPalette.Accent, TextAlign.Left).Place(new Vector2(1f, 0.5f), new Vector2(-20, -y), new Vector2(70, 40));
        return new MatchValueDisplay(source, value, change, oneDecimal);
    }

    private static MatchCommentaryView Commentary(SceneObject root)
    {
        // Above the bottom row of key hints.
        var panel = UIBuild.Panel(root, "Commentary", UIPalette.Panel, 0.15f).Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -272), new Vector2(1200, 320));
        // The inner add runs first, so the view already has its group when it is added; its rows
        // and scrollbar follow later.
        var view = panel.SceneObject.AddComponent(new MatchCommentaryView { group = panel.SceneObject.AddComponent(new CanvasGroup()) });
        for (int i = 0; i < MatchCommentaryView.VisibleLines; i++)
        {
            // Rows run down from 125 above the centre in steps of 50, so a sixth ends 125 below.
            // The panel reaches 160 each way, so a larger VisibleLines needs a taller panel.
            float y = 125 - (i * 50);
            var minute = UIBuild.Label(panel.SceneObject, "Minute" + i, "", 26, UIPalette.Accent, TextAlign.Right).Place(new Vector2(0f, 0.5f), new Vector2(70, -y), new Vector2(110, 48));
            var line = UIBuild.Label(panel.SceneObject, "Line" + i, "", 26, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(645, -y), new Vector2(1010, 48));
            line.RichText = true;
            view.rows.Add((minute, line));
        }

        var scrollbar = UIWidgets.Scrollbar(panel.SceneObject, "Scrollbar");
        scrollbar.SceneObject.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-20, 0), new Vector2(12, 290));
        scrollbar.Size = 1f;
        scrollbar.Value = 1f;
        view.scrollbar = scrollbar;
        // The drag view wraps the same scrollbar the commentary view holds, so both work on one
        // position.
        view.scrollView = scrollbar.SceneObject.AddComponent(new DragScrollView { Scrollbar = new ScrollbarPosition(scrollbar) });
        return view;
    }

    private static MatchBreakPanel BreakPanel(SceneObject root)
    {
        // Above the commentary, which would show through it.
        var panel = UIBuild.Panel(root, "BreakPanel", new Colour(12, 18, 26, 235), 0.1f).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, -180), new Vector2(760, 520));
        // Hidden by alpha alone: unlike the bench marker and moment banner, the panel's object
        // stays active.
        var group = panel.SceneObject.AddComponent(new CanvasGroup { Alpha = 0f });
        var title = UIBuild.Label(panel.SceneObject, "Title", "", 44, UIPalette.Accent).Place(new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(700, 60));
        var continueButton = UIBuild.Button(panel.SceneObject, "ContinueButton", "", 32).Localize(MatchTexts.Continue).Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(320, 72));
        var breakPanel = panel.SceneObject.AddComponent(new MatchBreakPanel { group = group, titleText = title, continueButton = continueButton });
        // The array order is the order of the rows from top to bottom, and each caption key must
        // stay paired with its comparison.
        var comparisons = new (string Key, TeamStatComparison Comparison)[]
        {
            (MatchTexts.Goals, new GoalsComparison()), (MatchTexts.Shots, new ShotsComparison()),
            (MatchTexts.ShotsOnTarget, new ShotsOnTargetComparison()), (MatchTexts.Possession, new PossessionComparison()),
        };
        for (int i = 0; i < comparisons.Length; i++)
        {
            // Row centres fall at 130 and 60 above the middle, then 10 and 80 below. The caption
            // sits 18 above its row's centre and the track 8 below it, so row 0 has them at 148
            // and 122 above. A fifth row at 150 below would crowd the button, centred 200 below.
            float y = 130 - (i * 70);
            var (key, comparison) = comparisons[i];
            UIBuild.Label(panel.SceneObject, "Stat" + i, "", 26, UIPalette.Muted).Localize(key).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -(y + 18)), new Vector2(400, 34));
            var home = UIBuild.Label(panel.SceneObject, "Home" + i, "", 30, UIPalette.Text, TextAlign.Right).Place(new Vector2(0.5f, 0.5f), new Vector2(-300, -y), new Vector2(100, 40));
            var away = UIBuild.Label(panel.SceneObject, "Away" + i, "", 30, UIPalette.Text, TextAlign.Left).Place(new Vector2(0.5f, 0.5f), new Vector2(300, -y), new Vector2(100, 40));
            var track = UIBuild.Panel(panel.SceneObject, "Track" + i, new Colour(200, 80, 80), 0.5f).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, -(y - 8)), new Vector2(420, 12));
            var bar = UIBuild.Panel(track.SceneObject, "Bar", UIPalette.Accent, 0.5f);
            // The bar starts by covering its whole track, and its rect is handed to the stat row
            // along with the two labels.
            Stretch(bar.Rect());
            breakPanel.rows.Add(new MatchStatRow(comparison, home, away, bar.Rect()));
        }

        return breakPanel;
    }
}
