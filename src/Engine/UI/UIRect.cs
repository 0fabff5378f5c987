namespace Engine.UI;

/// <summary>
/// A rectangle placed inside its parent's rectangle by anchors and offsets (reference pixels, origin top left, Y down).
/// The pivot is the point of the rectangle (0..1 on each axis) that <see cref="AnchoredPosition"/> places and that
/// <see cref="Scale"/> scales about.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 offsetMin;
    private Vector2 offsetMax;
    private Vector2 pivot = new(0.5f);
    private Vector2 scale = Vector2.One;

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

    /// <summary>The point of the rectangle that is placed and scaled about, 0..1 (0.5 is the centre). Setting it leaves the rectangle where it is.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetLayoutField(ref pivot, value);
    }

    /// <summary>Scale about the pivot, for this rectangle and everything beneath it (texts too).</summary>
    public Vector2 Scale
    {
        get => scale;
        set => SetLayoutField(ref scale, value);
    }

    /// <summary>How much larger than the space between its anchors the rectangle is, in reference pixels (its size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => offsetMax - offsetMin;
        set
        {
            var at = AnchoredPosition;
            SetOffsets(at - (pivot * value), at + ((Vector2.One - pivot) * value));
        }
    }

    /// <summary>The pivot's position relative to the pivot's point between the anchors, in reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => offsetMin + (pivot * SizeDelta);
        set
        {
            var size = SizeDelta;
            var min = value - (pivot * size);
            SetOffsets(min, min + size);
        }
    }

    /// <summary>The rectangle in screen pixels as of the last layout of its canvas (see <see cref="UILayout.RebuildNow"/>).</summary>
    public ScreenRect LaidOutArea { get; internal set; }

    /// <summary>Screen pixels per reference pixel here as of the last layout: the canvas's scale times every <see cref="Scale"/> above and on this rect.</summary>
    public float LaidOutScale { get; internal set; } = 1f;

    /// <summary>The size in reference pixels as of the last layout.</summary>
    public Vector2 Size => LaidOutScale > 0f ? LaidOutArea.Size / LaidOutScale : Vector2.Zero;

    /// <summary>The canvas this rectangle is drawn on, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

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

    /// <summary>Sets both offsets at once (one layout change).</summary>
    public UIRect SetOffsets(Vector2 min, Vector2 max)
    {
        offsetMin = min;
        SetLayoutField(ref offsetMax, max);
        return this;
    }

    /// <summary>The rectangle in screen pixels for a screen of <paramref name="screen"/>.</summary>
    public ScreenRect ScreenRectFor(Vector2 screen)
    {
        var parentRect = ParentRect(screen, out float canvasScale, out var inherited);
        return ScreenRectIn(parentRect, inherited * canvasScale);
    }

    /// <summary>
    /// <paramref name="screenPoint"/> as a point of this rectangle as last laid out, in reference pixels from the
    /// pivot; false when the rectangle has no size.
    /// </summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var area = LaidOutArea;
        if (LaidOutScale <= 0f || area.Size.X <= 0f || area.Size.Y <= 0f)
        {
            local = Vector2.Zero;
            return false;
        }

        local = (screenPoint - (area.Position + (pivot * area.Size))) / LaidOutScale;
        return true;
    }

    /// <summary>The rectangle inside <paramref name="parentRect"/>, offsets times <paramref name="scale"/>, then scaled about its pivot by <see cref="Scale"/>.</summary>
    internal ScreenRect ScreenRectIn(ScreenRect parentRect, Vector2 scale)
    {
        var min = parentRect.Position + (anchorMin * parentRect.Size) + (offsetMin * scale);
        var max = parentRect.Position + (anchorMax * parentRect.Size) + (offsetMax * scale);
        var size = Vector2.Max(max - min, Vector2.Zero);
        if (this.scale != Vector2.One)
        {
            var at = min + (pivot * size);
            size *= Vector2.Abs(this.scale);
            min = at - (pivot * size);
        }

        return new ScreenRect(min, size);
    }

    internal ScreenRect ScreenRectIn(ScreenRect parentRect, float scale) => ScreenRectIn(parentRect, new Vector2(scale));

    /// <summary>Places the rectangle without telling the canvases: for layout passes that run while the layout is being computed.</summary>
    internal void SetByLayout(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.offsetMin = offsetMin;
        this.offsetMax = offsetMax;
    }

    private ScreenRect ParentRect(Vector2 screen, out float canvasScale, out Vector2 inherited)
    {
        var canvas = Canvas;
        canvasScale = canvas?.ScaleFor(screen) ?? 1f;
        inherited = Vector2.One;
        var parent = Transform.Parent?.SceneObject.GetComponent<UIRect>();
        if (parent is null || parent.SceneObject == canvas?.SceneObject)
            return new ScreenRect(Vector2.Zero, screen);
        for (var p = parent; p != null && p.SceneObject != canvas?.SceneObject; p = p.Transform.Parent?.SceneObject.GetComponent<UIRect>())
            inherited *= Vector2.Abs(p.scale);
        return parent.ScreenRectFor(screen);
    }
}
