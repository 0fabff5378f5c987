using Managers;

namespace UI.Widgets;

/// <summary>
/// One shared text box that follows the pointer: shown with a text, moved to a screen point (its top-left corner
/// just below and right of the pointer), hidden again. It sits under a rectangle that stretches over the screen.
/// </summary>
public sealed class HoverTooltip : Component
{
    /// <summary>Where the box's corner sits from the pointer, in reference pixels.</summary>
    public static readonly Vector2 PointerOffset = new(24, 24);

    public UIText? Label { get; set; }

    public bool IsShown => SceneObject.ActiveSelf;

    public string Text => Label?.Text ?? "";

    /// <summary>Builds a hidden tooltip under <paramref name="parent"/> (a rectangle over the whole screen).</summary>
    public static HoverTooltip Create(SceneObject parent, Vector2 size, float fontSize = 26f)
    {
        var box = UIBuild.Panel(parent, "HoverTooltip", UIPalette.Text, roundness: 0.2f);
        var rect = box.Rect();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SetOffsets(Vector2.Zero, size);
        var label = UIBuild.Label(box, "Text", "", fontSize, UIPalette.Night, TextAlign.Left);
        label.SceneObject.Rect().Stretch(16f);
        label.Wrap = true;
        var tooltip = box.AddComponent(new HoverTooltip { Label = label });
        box.SetActive(false);
        return tooltip;
    }

    public void Show(string text)
    {
        if (Label != null)
            Label.Text = text;
        SceneObject.SetActive(true);
        SceneObject.Transform.SetAsLastSibling();
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Puts the box's corner beside <paramref name="screenPoint"/>, on the pointer's other side where it would leave the
    /// parent; nothing happens before the parent is laid out.
    /// </summary>
    public void MoveTo(Vector2 screenPoint)
    {
        if (SceneObject.Transform.Parent?.SceneObject.GetComponent<UIRect>() is not { LaidOutScale: > 0f } parent)
            return;
        var rect = SceneObject.Rect();
        var size = rect.OffsetMax - rect.OffsetMin;
        var bounds = parent.LaidOutArea.Size / parent.LaidOutScale;
        var local = (screenPoint - parent.LaidOutArea.Position) / parent.LaidOutScale;
        var corner = local + PointerOffset;
        if (corner.X + size.X > bounds.X)
            corner.X = local.X - PointerOffset.X - size.X;
        if (corner.Y + size.Y > bounds.Y)
            corner.Y = local.Y - PointerOffset.Y - size.Y;
        rect.SetOffsets(corner, corner + size);
    }
}
