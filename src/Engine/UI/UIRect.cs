using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>A rectangle placed inside its parent's rectangle by anchors and offsets (reference pixels, origin top left).</summary>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 offsetMin;
    private Vector2 offsetMax;

    /// <summary>Anchor of the top-left corner in the parent, 0..1 on each axis.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetLayoutField(ref anchorMin, value);
    }

    /// <summary>Anchor of the bottom-right corner in the parent, 0..1 on each axis.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetLayoutField(ref anchorMax, value);
    }

    /// <summary>Offset of the top-left corner from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => offsetMin;
        set => SetLayoutField(ref offsetMin, value);
    }

    /// <summary>Offset of the bottom-right corner from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => offsetMax;
        set => SetLayoutField(ref offsetMax, value);
    }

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
        return ScreenRectIn(parentRect, scale);
    }

    /// <summary>The canvas this rectangle is drawn on, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <summary>The rectangle inside <paramref name="parentRect"/> with offsets scaled by <paramref name="scale"/>.</summary>
    internal ScreenRect ScreenRectIn(ScreenRect parentRect, float scale)
    {
        var min = parentRect.Position + (anchorMin * parentRect.Size) + (offsetMin * scale);
        var max = parentRect.Position + (anchorMax * parentRect.Size) + (offsetMax * scale);
        return new ScreenRect(min, Vector2.Max(max - min, Vector2.Zero));
    }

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
