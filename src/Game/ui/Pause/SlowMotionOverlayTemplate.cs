using Managers;
using UI.Widgets;

namespace UI;

/// <summary>Builds the slow-motion overlay: a tinted frame round the screen and a draining bar along its top.</summary>
public static class SlowMotionOverlayTemplate
{
    public const string Path = "Prefabs/UI/SlowMotionOverlay";

    /// <summary>Over the HUD, under every panel.</summary>
    public const int SortOrder = 300;

    public static SceneObject Build(ObjectParent parent)
    {
        var root = UIBuild.Canvas(parent, nameof(SlowMotionOverlay), out var canvas, SortOrder);
        canvas.Interactive = false;
        UIBuild.Panel(root, "Tint", new Colour(40, 90, 160, 40), out var tint).Rect().Stretch();
        tint.RaycastTarget = false;
        var track = UIBuild.Panel(root, "Track", new Colour(10, 16, 24, 200), roundness: 1f);
        track.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(900, 20));
        var bar = UIBuild.Panel(track, "Fill", UIPalette.Accent, roundness: 1f);
        var progress = track.AddComponent(new UIProgressBar { Fill = bar.Rect() });
        root.AddComponent(new SlowMotionOverlay()).Bind(new BarFill(progress));
        return root;
    }
}
