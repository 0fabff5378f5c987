/*
 * Assembles the gym's HUD pieces in code: each method creates panels and labels under a given
 * parent, lays them out, and adds the component that drives them with its references filled in.
 * Larger pieces reuse smaller ones: the score panel is filled with Segment, the badge pair with
 * Badge, and a reward row holds a resized ComboCounter. In Place calls the arguments are anchor,
 * offset and size; an anchor Y of 0 is the top edge and offsets grow downwards, which is why
 * pieces anchored at the bottom have negative ones. Several pieces start inactive and have to be
 * shown by their user.
 */
using Managers;
using UI.Widgets;

namespace GymSystem;

/// <summary>Builds the gym's screen widgets from plain panels and labels: score panels, combo counters, key badges, bars and rows.</summary>
public static class GymHudTemplate
{
    public static readonly Colour Gold = new(250, 200, 60);
    /// <summary>
    /// Colours the good zone of the bars as well as the guide card's sweep marker while it is in
    /// the zone, so the two match.
    /// </summary>
    public static readonly Colour Good = new(90, 210, 110);
    public static readonly Colour Bad = new(230, 80, 70);

    /// <summary>The keys the left and right badges show.</summary>
    public const string LeftKey = "A";
    /// <summary>
    /// Together with LeftKey it is also put into the guide card's lines, so badges and guide name
    /// the same keys.
    /// </summary>
    public const string RightKey = "D";

    /// <summary>The score panel at the top right: title, score, timer and one star segment per threshold.</summary>
    public static GymScorePanel ScorePanel(SceneObject canvas, string titleKey, int segments = 3)
    {
        var root = UIBuild.Panel(canvas, "ScorePanel", UIPalette.Panel, 0.2f);
        root.Rect().Place(new Vector2(1f, 0f), new Vector2(-260, 230), new Vector2(460, 250));
        var title = UIBuild.Label(root, "Title", "", 30, UIPalette.Muted).Localize(titleKey).Place(new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(420, 40));
        var score = UIBuild.Label(root, "Score", "0", 64, UIPalette.Text).Place(new Vector2(0.5f, 0f), new Vector2(-60, 100), new Vector2(300, 80));
        var timer = UIBuild.Label(root, "Timer", "0", 54, Gold).Place(new Vector2(1f, 0f), new Vector2(-60, 100), new Vector2(110, 80));
        // The track's own image is kept as the panel's progress image, and the segments are laid
        // over it as children.
        var track = UIBuild.Panel(root, "Progress", new Colour(40, 48, 60), out var progress, 0.5f);
        track.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(400, 30));
        var percent = UIBuild.Label(root, "Percent", "0%", 24, Gold).Place(new Vector2(1f, 0f), new Vector2(-60, 160), new Vector2(110, 30));
        // The normal colour repeats the one the track was built with, so the bar looks the same
        // before the panel first sets a colour; change both together.
        var panel = root.AddComponent(new GymScorePanel
        {
            titleText = title,
            scoreText = score,
            timerText = timer,
            progressImage = progress,
            percentLabel = percent.SceneObject.AddComponent(new PercentLabel()),
            normalColour = new Colour(40, 48, 60),
            fullColour = new Colour(90, 76, 20),
        });
        // The width passed has to match the track's 400 above, or the segments would not fill it
        // evenly.
        for (int i = 0; i < segments; i++)
            panel.segments.Add(Segment(track, i, segments, 400f));
        return panel;
    }

    /// <summary>A star segment of <paramref name="count"/> over a track <paramref name="width"/> wide.</summary>
    public static GymFillBarView Segment(SceneObject track, int index, int count, float width)
    {
        // Equal shares of the track. For 3 segments over 400 each share is 133.3, with centres at
        // 66.7, 200 and 333.3; each slot is 6 narrower than its share, which leaves a gap between
        // neighbours.
        float w = width / count;
        // Fully transparent: the slot only holds the fill, star and label, and the track shows
        // through until the fill grows.
        var slot = UIBuild.Panel(track, "Segment" + index, new Colour(0, 0, 0, 0));
        slot.Rect().Place(new Vector2(0f, 0.5f), new Vector2((w * index) + (w / 2f), 0), new Vector2(w - 6f, 24));
        UIBuild.Panel(slot, "Fill", Gold, out var fill, 0.4f).Rect().Stretch();
        // Filled by amount and not by resizing, so the image can stay stretched over the slot; it
        // starts empty.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        var star = UIBuild.Panel(slot, "Star", Colour.White, 1f);
        star.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(16, 16));
        // Hidden at first; the bar view gets it as its full mark.
        star.SetActive(false);
        var label = UIBuild.Label(slot, "Label", "", 20, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, 22), new Vector2(80, 26));
        return slot.AddComponent(new GymFillBarView { fillImage = fill, fullMarkA = star, label = label });
    }

    /// <summary>
    /// Serves both as a counter on the canvas and, made smaller, as the bonus in a reward row.
    /// </summary>
    public static GymComboCounter ComboCounter(SceneObject canvas, Vector2 anchor, Vector2 position)
    {
        var obj = new SceneObject("Combo", canvas.Transform);
        obj.AddComponent(new UIRect()).Place(anchor, position, new Vector2(240, 90));
        var text = UIBuild.Label(obj, "Text", "+0", 72, Gold).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240, 90));
        // Starts hidden; the minigames call Show on the counter when they are bound and Hide when
        // they are released.
        obj.SetActive(false);
        return obj.AddComponent(new GymComboCounter { comboText = text });
    }

    /// <summary>A key badge showing <paramref name="key"/>.</summary>
    public static FeedbackBadge Badge(SceneObject parent, string name, string key, Vector2 anchor, Vector2 position)
    {
        var back = UIBuild.Panel(parent, name, new Colour(30, 36, 46), out var backImage, 0.3f);
        back.Rect().Place(anchor, position, new Vector2(130, 130));
        var icon = UIBuild.Panel(back, "Key", new Colour(60, 70, 84), out var iconImage, 0.3f);
        icon.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(104, 104));
        // Longer key names need the smaller type to fit the 104-wide face: "A" is set at 44,
        // "Space" at 26.
        var label = UIBuild.Label(icon, "Label", key, key.Length > 1 ? 26 : 44, UIPalette.Text);
        label.SceneObject.Rect().Stretch();
        // The inactive colours repeat those the two panels were built with, so a badge looks
        // released before its first press or release. Changing one without the other would make it
        // change colour on first use.
        return back.AddComponent(new FeedbackBadge
        {
            Icon = iconImage,
            Background = backImage,
            Label = label,
            IconColours = new BadgeColours { Active = UIPalette.Accent, Inactive = new Colour(60, 70, 84) },
            BackgroundColours = new BadgeColours { Active = new Colour(40, 90, 60), Inactive = new Colour(30, 36, 46) },
            ReleasedPosition = Vector3.Zero,
            PressedPosition = new Vector3(0, 8, 0),
        });
    }

    public static GymPressBadgePair BadgePair(SceneObject canvas)
    {
        var obj = new SceneObject("PressBadges", canvas.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0.5f, 1f), new Vector2(0, -280), new Vector2(400, 140));
        // The container is switched off, not the badges, so a single call on the pair shows or
        // hides both.
        obj.SetActive(false);
        // The badges hang from opposite edges of the 400-wide container, 70 inwards. At 130 wide
        // each, they leave 130 free between them.
        var left = Badge(obj, "Left", LeftKey, new Vector2(0f, 0.5f), new Vector2(70, 0));
        var right = Badge(obj, "Right", RightKey, new Vector2(1f, 0.5f), new Vector2(-70, 0));
        return obj.AddComponent(new GymPressBadgePair { leftBadge = left, rightBadge = right });
    }

    /// <summary>How to play, on a panel at the left of the screen, hidden: the text of <paramref name="key"/> with <paramref name="arguments"/>.</summary>
    public static SceneObject Instructions(SceneObject canvas, string key, params object?[] arguments)
    {
        var root = UIBuild.Panel(canvas, "Instructions", UIPalette.Panel, 0.2f);
        root.Rect().Place(new Vector2(0f, 0f), new Vector2(290, 300), new Vector2(500, 300));
        // The arguments go to Localize with the key, so values such as key names are filled into
        // the translated text.
        var text = UIBuild.Label(root, "Text", "", 28, UIPalette.Text, TextAlign.Left).Localize(key, arguments);
        // The text box is 450 wide on a panel of 500, so longer lines have to wrap to stay inside.
        text.Wrap = true;
        text.SceneObject.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(450, 260));
        root.SetActive(false);
        return root;
    }

    /// <summary>A vertical or horizontal bar with its layout, track and good-zone view; <paramref name="withMarker"/> adds the gauge's marker.</summary>
    public static GymTimingBar Bar(SceneObject canvas, string name, Vector2 anchor, Vector2 position, Vector2 size, TimingAxis axis, bool withMarker)
    {
        var root = UIBuild.Panel(canvas, name, new Colour(20, 24, 32, 230), 0.3f);
        root.Rect().Place(anchor, position, size);
        var group = root.AddComponent(new CanvasGroup());
        var track = new SceneObject("Track", root.Transform);
        var area = track.AddComponent(new UIRect());
        // The track is inset by 8 on each side: a bar of 480 by 44 gets a track of 464 by 28.
        area.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size - new Vector2(16, 16));
        var zone = UIBuild.Panel(track, "Zone", Good, 0.3f);
        var zoneRect = zone.Rect();
        // Only the thickness across the bar is fixed here, equal to the track's. The length along
        // the axis starts at 0 and is left to the zone view, which has this rect as its size
        // target.
        zoneRect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, axis == TimingAxis.Vertical ? new Vector2(size.X - 16, 0) : new Vector2(0, size.Y - 16));
        // Only a horizontal bar gets the view with an inner span; a vertical one has the plain
        // zone.
        var zoneView = axis == TimingAxis.Vertical
            ? zone.AddComponent(new TimingZoneView { body = zoneRect, sizeTarget = zoneRect, axis = axis })
            : zone.AddComponent(new SpanTimingZoneView { body = zoneRect, sizeTarget = zoneRect, axis = axis, spanElement = Span(zone, size.Y - 16) });
        // Created after the zone as its sibling, and as large as the track, so that markers and
        // zone share the same area.
        var markers = new SceneObject("Markers", track.Transform);
        var markerParent = markers.AddComponent(new UIRect());
        // Reads the size that Place gave the track area above, so the area has to be laid out
        // first.
        markerParent.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, area.SizeDelta);
        // The guide card casts the bar's track view to this type and adds its marker under
        // markerParent, so changing the type or leaving the parent unset breaks it.
        var view = track.AddComponent(new AxisTimingTrackView { area = area, markerParent = markerParent, zoneView = zoneView, axis = axis });
        // Starts without zones from here; the user adds them, as the guide card does with its good
        // zone.
        var layout = root.AddComponent(new TimingZoneLayout());
        var bar = root.AddComponent(new GymTimingBar { canvasGroup = group, zoneLayout = layout, trackView = view });
        // Without it the marker list starts empty, for bars whose markers are added later, such as
        // the skipping rope's spawned ones.
        if (withMarker)
        {
            var marker = UIBuild.Panel(markers, "Marker", Colour.White, 0.5f);
            // Longer than the bar is thick by 8, so it sticks out 4 on each side and stays visible
            // over the zone.
            marker.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, axis == TimingAxis.Vertical ? new Vector2(size.X + 8, 10) : new Vector2(10, size.Y + 8));
            bar.markers.Add(marker.AddComponent(new TimingMarker()));
        }

        return bar;
    }

    // The heart of a horizontal bar's zone: a brighter strip across its middle half.
    private static UIRect Span(SceneObject zone, float height)
    {
        var span = UIBuild.Panel(zone, "Span", Good.Shade(1.25f), 0.3f);
        // The width starts at 0 because it depends on the zone's length; the zone view receives
        // this rect as its span element.
        return span.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0, height));
    }

    /// <summary>A row template: icon, name, amount and a bonus counter.</summary>
    public static GymRewardRow Row(SceneObject parent)
    {
        // The count of active rows gives the next free place: with two showing, the new one is
        // Row2 at an offset of 158 (34 + 2 * 62).
        int index = parent.Transform.Children.Count(c => c.SceneObject.ActiveSelf); // rows on their way out are inactive
        var row = UIBuild.Panel(parent, "Row" + index, new Colour(255, 255, 255, 18), 0.3f);
        // A step of 62 for a height of 54 leaves 8 between rows.
        row.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 34 + (index * 62)), new Vector2(560, 54));
        UIBuild.Panel(row, "Icon", UIPalette.Accent, out var icon, 1f).Rect().Place(new Vector2(0f, 0.5f), new Vector2(34, 0), new Vector2(30, 30));
        var name = UIBuild.Label(row, "Name", "", 28, UIPalette.Text, TextAlign.Left).Place(new Vector2(0f, 0.5f), new Vector2(220, 0), new Vector2(300, 44));
        var amount = UIBuild.Label(row, "Amount", "", 30, UIPalette.Accent, TextAlign.Right).Place(new Vector2(1f, 0.5f), new Vector2(-130, 0), new Vector2(160, 44));
        var bonus = ComboCounter(row, new Vector2(1f, 0.5f), new Vector2(-30, 0));
        // The counter comes in its canvas size, so the font, the object and its text all have to
        // be brought down to fit a row; it stays hidden until shown.
        bonus.comboText!.FontSize = 24;
        bonus.SceneObject.Rect().SizeDelta = new Vector2(70, 44);
        bonus.comboText.SceneObject.Rect().SizeDelta = new Vector2(70, 44);
        return row.AddComponent(new GymRewardRow { icon = icon, nameText = name, amountText = amount, bonusCounter = bonus });
    }
}
