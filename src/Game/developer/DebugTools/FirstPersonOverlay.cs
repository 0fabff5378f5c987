namespace Managers;

/// <summary>The first-person test rig's screen overlay: a crosshair in the middle and the stamina bar near the bottom.</summary>
public sealed class FirstPersonOverlay
{
    // The bar spans 0.3 of the screen's width and 0.015 of its height; the fill sits 1 pixel inside it on every side.
    private static readonly Vector2 barMin = new(0.35f, 0.9f);
    private static readonly Vector2 barMax = new(0.65f, 0.915f);
    private static readonly Colour barBack = new(20, 20, 20, 180);
    private static readonly Colour barFill = new(235, 235, 235);
    private const float CrosshairSize = 8f;

    private FirstPersonOverlay(SceneObject root, CanvasGroup? bar, UIImage? fill)
    {
        Root = root;
        Bar = bar;
        Fill = fill;
    }

    public SceneObject Root { get; }

    /// <summary>The stamina bar's fade; null when the bar is not shown.</summary>
    public CanvasGroup? Bar { get; }

    /// <summary>The stamina bar's fill, as wide as the stamina left; null when the bar is not shown.</summary>
    public UIImage? Fill { get; }

    public static FirstPersonOverlay Build(Scene scene, Colour? crosshair, bool withBar, bool startHidden)
    {
        var root = UIBuild.Canvas(scene, "FirstPersonOverlay");
        if (crosshair is { } colour)
        {
            var mark = UIBuild.Panel(root, "Crosshair", colour, out var markImage, roundness: 1f);
            markImage.RaycastTarget = false;
            mark.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(CrosshairSize));
        }

        if (!withBar)
            return new FirstPersonOverlay(root, null, null);
        var bar = UIBuild.Panel(root, "StaminaBar", barBack);
        var rect = bar.Rect();
        rect.AnchorMin = barMin;
        rect.AnchorMax = barMax;
        var group = bar.AddComponent(new CanvasGroup { Alpha = startHidden ? 0f : 1f });
        UIBuild.Panel(bar, "Fill", barFill, out var image).Rect().Stretch(1f);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 1f;
        return new FirstPersonOverlay(root, group, image);
    }
}
