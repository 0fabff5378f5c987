using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>A rectangle placed inside its parent's rectangle by anchors and offsets (reference pixels, origin top left).</summary>
public sealed class UIRect : Component
{
    /// <summary>Anchor of the top-left corner in the parent, 0..1 on each axis.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    /// <summary>Anchor of the bottom-right corner in the parent, 0..1 on each axis.</summary>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>Offset of the top-left corner from its anchor.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>Offset of the bottom-right corner from its anchor.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>Anchors both corners at <paramref name="anchor"/> and centres a box of <paramref name="size"/> at <paramref name="position"/> from it.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        OffsetMin = position - (size / 2);
        OffsetMax = position + (size / 2);
        return this;
    }

    /// <summary>Stretches over the whole parent with <paramref name="inset"/> on every side.</summary>
    public UIRect Stretch(float inset = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        OffsetMin = new Vector2(inset);
        OffsetMax = new Vector2(-inset);
        return this;
    }

    /// <summary>The rectangle in screen pixels for a screen of <paramref name="screen"/>.</summary>
    public ScreenRect ScreenRectFor(Vector2 screen)
    {
        var parentRect = ParentRect(screen, out float scale);
        var min = parentRect.Position + (AnchorMin * parentRect.Size) + (OffsetMin * scale);
        var max = parentRect.Position + (AnchorMax * parentRect.Size) + (OffsetMax * scale);
        return new ScreenRect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    /// <summary>The canvas this rectangle is drawn on, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    private ScreenRect ParentRect(Vector2 screen, out float scale)
    {
        var canvas = Canvas;
        scale = canvas?.ScaleFor(screen) ?? 1f;
        var parent = Transform.Parent?.SceneObject.GetComponent<UIRect>();
        return parent != null && parent.SceneObject != canvas?.SceneObject
            ? parent.ScreenRectFor(screen)
            : new ScreenRect(Vector2.Zero, screen);
    }
}
