using Managers;
using UI.Util;

namespace GymSystem;

/// <summary>
/// The gym's guide to its machines on the hall's HUD: F1 shows and hides it whichever input group is on, and a corner
/// line says so.
/// </summary>
public static class GymGuideCard
{
    public const string ToggleKey = "F1";
    private static readonly InputAssetDefinition keys = new(
        "GymGuide",
        [new InputMapDefinition("Guide", [new InputActionDefinition("Toggle", InputActionType.Button, "Button")], [new InputBindingDefinition("<Keyboard>/f1", "Toggle")])],
        []);

    public static InputToggledCanvas Build(SceneObject canvas)
    {
        UIBuild.Label(canvas, "GuideHint", "", 24, UIPalette.Text, TextAlign.Right).Localize(GymTexts.GuideHint, ToggleKey)
            .Place(new Vector2(1f, 1f), new Vector2(-200, -120), new Vector2(360, 36));

        var card = UIBuild.Panel(canvas, "GymGuide", UIPalette.Panel, 0.08f);
        card.Rect().Place(new Vector2(1f, 0.5f), new Vector2(-650, 0), new Vector2(580, 520)); // left of the warm-up board
        card.AddComponent(new CanvasGroup { BlocksRaycasts = false, Interactable = false }); // read only, never in the way of a click
        var title = UIBuild.Label(card, "Title", "", 34, UIPalette.Accent).Localize(GymTexts.GuideTitle)
            .Place(new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(540, 50));
        title.SceneObject.AddComponent(new TextLabelSetter()).SetUpperCase(); // once its key's text is in
        string[] lines = [GymTexts.GuideTreadmill, GymTexts.GuideDumbbell, GymTexts.GuideSkippingRope];
        for (int i = 0; i < lines.Length; i++)
        {
            var line = UIBuild.Label(card, "Line" + i, "", 24, UIPalette.Text, TextAlign.Left)
                .Localize(lines[i], GymHudTemplate.LeftKey, GymHudTemplate.RightKey);
            line.Wrap = true;
            line.Place(new Vector2(0.5f, 0f), new Vector2(0, 135 + (i * 115)), new Vector2(520, 110));
        }

        Sweep(card);
        var toggle = InputActionAsset.Create(keys).FindActionMap("Guide")!.FindAction("Toggle"); // both defined just above
        return card.AddComponent(new InputToggledCanvas { ToggleAction = toggle });
    }

    // Under the rope's line: a marker running to and fro through a swaying good zone, green while inside it.
    private static TimingBarSweep Sweep(SceneObject card)
    {
        var bar = GymHudTemplate.Bar(card, "SweepBar", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(480, 44), TimingAxis.Horizontal, withMarker: false);
        var markers = ((AxisTimingTrackView)bar.trackView!).markerParent!; // built so by the template
        var obj = new SceneObject("SweepMarker", markers.Transform);
        obj.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(16, 52));
        UIBuild.Panel(obj, "Good", GymHudTemplate.Good, out var good, 0.5f).Rect().Stretch();
        UIBuild.Panel(obj, "Bad", GymHudTemplate.Bad, out var bad, 0.5f).Rect().Stretch();
        bar.markers.Add(obj.AddComponent(new RopeJumpMarker { goodImage = good, badImage = bad, effectAnchor = obj.Rect() }));
        bar.zoneLayout!.zones.Add(new TimingZone { kind = TimingZoneKind.GoodZone, start = 0.4f, width = 0.2f }); // the template adds the layout
        var sweep = bar.SceneObject;
        return sweep.AddComponent(new TimingBarSweep
        {
            bar = bar,
            markerMover = sweep.AddComponent(new PingPongMarkerMover { speed = 0.6f }),
            zoneMover = sweep.AddComponent(new OscillatingMarkerMover { frequency = 0.25f, amplitude = 0.25f }),
        });
    }
}
