/*
 * Lays out the screens a gym machine shows around a session: the difficulty choice, the countdown
 * number and the result. Each method builds a widget tree under the given canvas, hands the parts
 * to the component that will fill them, deactivates the root and returns the component. Texts and
 * scores are placeholders here; the panels write the real ones through the references they
 * receive. The name argument prefixes the root objects, which keeps several machines' screens
 * distinguishable on one shared canvas. Vertical offsets grow from the edge with the title towards
 * the edge with the buttons.
 */
using Managers;

namespace GymSystem;

/// <summary>Builds a station's difficulty panel and result panel on the gym's canvas, both hidden.</summary>
public static class GymScreensTemplate
{
    /// <summary>
    /// The returned panel is fully wired but inactive, and its rows container is still empty.
    /// </summary>
    public static GymDifficultyPanel DifficultyPanel(SceneObject canvas, string name)
    {
        var root = UIBuild.Panel(canvas, name + "DifficultyPanel", UIPalette.Panel, 0.08f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 760));
        var tabs = new List<GymDifficultyPanel.Tab>();
        // Added before the loop because each tab's handler needs a reference to the panel.
        var panel = root.AddComponent(new GymDifficultyPanel());
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -240, 0 and 240; with a width of 220 that leaves gaps of 20 and a
            // row 700 wide, the same as the card below.
            var tab = UIBuild.Button(root, "Tab" + i, "", out var image, out var caption, 32).Place(new Vector2(0.5f, 0f), new Vector2((i - 1) * 240, 60), new Vector2(220, 70));
            // The index equals the tab's place in the list, so the panel can tell from it which
            // tab was used.
            var handler = tab.SceneObject.AddComponent(new GymDifficultyPanel.TabHandler { panel = panel, index = i });
            tabs.Add(new GymDifficultyPanel.Tab(tab, image, caption, handler));
        }

        // An alpha of 16 out of 255 makes the card a faint lightening of the panel behind it, not
        // a solid sheet.
        var cardObject = UIBuild.Panel(root, "Card", new Colour(255, 255, 255, 16), 0.08f);
        cardObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(700, 260));
        var title = UIBuild.Label(cardObject, "Title", "", 44, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(640, 56));
        UIBuild.Label(cardObject, "BestLabel", "", 26, UIPalette.Muted, TextAlign.Left).Localize(GymTexts.BestScore).Place(new Vector2(0f, 0f), new Vector2(180, 110), new Vector2(320, 40));
        var best = UIBuild.Label(cardObject, "Best", "0", 40, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0f), new Vector2(180, 155), new Vector2(320, 50));
        UIBuild.Label(cardObject, "CostLabel", "", 26, UIPalette.Muted, TextAlign.Right).Localize(GymTexts.Cost).Place(new Vector2(1f, 0f), new Vector2(-180, 110), new Vector2(320, 40));
        var cost = UIBuild.Label(cardObject, "Cost", "", 40, GymHudTemplate.Bad, TextAlign.Right).Place(new Vector2(1f, 0f), new Vector2(-180, 155), new Vector2(320, 50));
        // Fully transparent: it only groups the star text, so the card can treat the badge as one
        // object.
        var badge = UIBuild.Panel(cardObject, "Badge", new Colour(0, 0, 0, 0));
        badge.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 155), new Vector2(200, 50));
        var badgeText = UIBuild.Label(badge, "Stars", "", 30, GymHudTemplate.Gold);
        badgeText.SceneObject.Rect().Stretch();
        var requirements = UIBuild.Label(cardObject, "Requirements", "", 24, UIPalette.Error).Place(new Vector2(0.5f, 1f), new Vector2(0, -30), new Vector2(640, 40));
        panel.card = cardObject.AddComponent(new GymDifficultyCard { titleText = title, bestScoreText = best, costText = cost, badge = badge, badgeText = badgeText, requirementsText = requirements });

        UIBuild.Label(root, "RewardsLabel", "", 28, UIPalette.Muted).Localize(GymTexts.Rewards).Place(new Vector2(0.5f, 0f), new Vector2(0, 435), new Vector2(600, 40));
        var rows = new SceneObject("Rows", root.Transform);
        rows.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 545), new Vector2(600, 180));
        panel.rowsParent = rows;
        // The panel gets a template and a parent instead of finished rows, as the rewards to list
        // are not known while the screen is being built.
        panel.rowTemplate = GymHudTemplate.Row;
        panel.tabs = tabs;
        panel.startButton = UIBuild.Button(root, "Start", "", 36).Localize(GymTexts.Start).Place(new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(320, 80));
        // The start button is bound here, whereas the result panel's buttons are only passed to
        // their panel with no handler attached.
        panel.startButton.Clicked += panel.StartSelected;
        // Hidden last, once every reference is set.
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Builds the end-of-session screen from top to bottom: title, stars, score, bar, reward rows
    /// and buttons. The score bar is a component of its own, filled with ticks and segments before
    /// the panel receives it.
    /// </summary>
    public static GymResultPanel ResultPanel(SceneObject canvas, string name)
    {
        var root = UIBuild.Panel(canvas, name + "ResultPanel", UIPalette.Panel, 0.08f);
        root.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 800));
        var title = UIBuild.Label(root, "Title", "", 48, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 60), new Vector2(700, 60));
        var stars = new List<UIImage>();
        for (int i = 0; i < 3; i++)
        {
            // The stars sit 110 apart and the middle one is larger, 96 against 80, which leaves
            // 110 - 48 - 40 = 22 between neighbours. They start in the unlit colour and are listed
            // from left to right.
            UIBuild.Panel(root, "Star" + i, GymResultPanel.Unlit, out var star, 1f)
                .Rect().Place(new Vector2(0.5f, 0f), new Vector2((i - 1) * 110, 160), new Vector2(i == 1 ? 96 : 80, i == 1 ? 96 : 80));
            stars.Add(star);
        }

        var score = UIBuild.Label(root, "Score", "0", 64, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(0, 245), new Vector2(600, 80));
        var track = UIBuild.Panel(root, "Bar", new Colour(40, 48, 60), 0.5f);
        track.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 320), new Vector2(640, 34));
        UIBuild.Panel(track, "Fill", new Colour(90, 170, 240), out var fill, 0.5f).Rect().Stretch();
        // Horizontal filling lets the image stay stretched over the whole track while only a part
        // of it is drawn.
        fill.FillMethod = FillMethod.Horizontal;
        // Created before the loop, which adds to its tick and segment lists.
        var bar = track.AddComponent(new GymResultScoreBar { fillImage = fill });
        for (int i = 0; i < 3; i++)
        {
            var tick = UIBuild.Panel(track, "Tick" + i, Colour.White);
            // Each tick starts at the track's centre, so the three overlap until something spreads
            // them. At 44 high on a track of 34, a tick sticks out by 5 on both sides.
            tick.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4, 44));
            bar.tickMarks.Add(tick.Rect());
            var segment = new SceneObject("Segment" + i, track.Transform);
            // Centred 46 from the track's middle and 40 high, the segment ends 26 from it, clear
            // of the track's half height of 17.
            segment.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -46), new Vector2(80, 40));
            var star = UIBuild.Panel(segment, "Star", GymHudTemplate.Gold, 1f);
            star.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(30, 30));
            // Measured from the segment's edge at -26, the offset of 64 leads to 38, past the
            // track, so the label appears on the opposite side of the bar from the star.
            var label = UIBuild.Label(segment, "Label", "", 22, UIPalette.Muted).Place(new Vector2(0.5f, 1f), new Vector2(0, 64), new Vector2(80, 28));
            // Tick and segment are added in the same pass, so equal indices in the two lists
            // belong to the same mark.
            bar.segments.Add(segment.AddComponent(new GymFillBarView { label = label, fullMarkA = star }));
        }

        var rows = new SceneObject("Rows", root.Transform);
        rows.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(600, 200));
        // The two buttons have centres 340 apart and are 300 wide, leaving 40 between them. This
        // one, called Continue, carries the Leave caption.
        var next = UIBuild.Button(root, "Continue", "", 34).Localize(GymTexts.Leave).Place(new Vector2(0.5f, 1f), new Vector2(-170, -60), new Vector2(300, 80));
        var close = UIBuild.Button(root, "Close", "", 34).Localize(GymTexts.Close).Place(new Vector2(0.5f, 1f), new Vector2(170, -60), new Vector2(300, 80));
        // Comes last because it takes the finished stars, bar, rows container and buttons
        // together.
        var panel = root.AddComponent(new GymResultPanel { titleText = title, stars = stars, scoreText = score, scoreBar = bar, rowsParent = rows, rowTemplate = GymHudTemplate.Row, continueButton = next, closeButton = close });
        root.SetActive(false);
        return panel;
    }

    /// <summary>The big countdown number in the middle of the screen.</summary>
    public static UIText Countdown(SceneObject canvas, string name)
    {
        // "3" is only the initial text. The caller keeps the returned label, and must activate its
        // object as well as change the number.
        var text = UIBuild.Label(canvas, name + "Countdown", "3", 220, GymHudTemplate.Gold).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(400, 300));
        text.SceneObject.SetActive(false);
        return text;
    }
}
