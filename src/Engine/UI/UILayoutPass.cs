using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// Lays out one canvas's element list, parents before children: size fitters size their rect first, each rect is
/// placed in its parent's area (anchors, offsets, pivot, scale), masks clip what lies beneath them, and a layout group
/// places its children before they are reached. The lists it works with are kept between passes, so a pass allocates
/// nothing once the canvas's tree stands.
/// </summary>
internal sealed class UILayoutPass
{
    private readonly List<List<int>> layoutChildren = [];
    private List<UIElement> list = [];
    private ITextMeasurer measurer = new HeadlessTextMeasurer();
    private Vector2[] sizes = new Vector2[16];

    public void Run(List<UIElement> elements, float canvasScale, ScreenRect screen, ITextMeasurer textMeasurer)
    {
        list = elements;
        measurer = textMeasurer;
        FindLayoutChildren();
        var span = CollectionsMarshal.AsSpan(list);
        for (int i = 0; i < span.Length; i++)
        {
            ref var e = ref span[i];
            bool root = e.Parent < 0;
            var parent = root ? default : span[e.Parent];
            float parentScale = root ? canvasScale : parent.Scale;
            bool clipped = !root && (parent.Clipped || parent.Masks);
            var clip = root ? default : parent.Masks ? (parent.Clipped ? parent.Clip.Intersect(parent.Area) : parent.Area) : parent.Clip;
            if (e.Rect is not { } rect)
            {
                e = e with { Scale = parentScale, Clipped = clipped, Clip = clip };
                continue;
            }

            if (e.SizeFitter is { } fitter && !root)
                Fit(i, fitter, parent);
            var parentRect = root || parent.Rect is null ? screen : parent.Area;
            var area = root ? rect.ScreenRectFor(screen.Size) : rect.ScreenRectIn(parentRect, parentScale);
            float scale = parentScale * MathF.Abs(rect.Scale.Y);
            rect.LaidOutArea = area;
            rect.LaidOutScale = scale;
            e = e with { Area = area, Scale = scale, Clipped = clipped, Clip = clip };
            if (e.LayoutGroup is { } group && scale > 0f)
                group.Arrange(this, i, area.Size / scale);
        }
    }

    /// <summary>The children of element <paramref name="index"/> that its layout group places.</summary>
    public List<int> LayoutChildren(int index) => layoutChildren[index];

    /// <summary>A scratch array of at least <paramref name="count"/> sizes (one group arranges at a time).</summary>
    public Vector2[] Sizes(int count)
    {
        if (sizes.Length < count)
            sizes = new Vector2[Math.Max(count, sizes.Length * 2)];
        return sizes;
    }

    /// <summary>Element <paramref name="index"/>'s size in reference pixels from its rect, in its parent as last laid out.</summary>
    public Vector2 CurrentSize(int index)
    {
        var e = list[index];
        if (e.Rect is not { } rect)
            return Vector2.Zero;
        var span = rect.AnchorMax - rect.AnchorMin;
        if (span == Vector2.Zero || e.Parent < 0)
            return span == Vector2.Zero ? rect.SizeDelta : rect.Size;
        var parent = list[e.Parent];
        var parentSize = parent.Scale > 0f ? parent.Area.Size / parent.Scale : Vector2.Zero;
        return (span * parentSize) + rect.SizeDelta;
    }

    /// <summary>The size element <paramref name="index"/> asks for; <paramref name="width"/> (when not negative) is the width it will get, for wrapping text.</summary>
    public Vector2 Preferred(int index, float width)
    {
        var e = list[index];
        Vector2 size;
        if (e.LayoutGroup is { } group)
            size = group.Preferred(this, index, width >= 0f ? width : CurrentSize(index).X);
        else if (e.Text is { IsActiveAndEnabled: true } text)
            size = text.PreferredSize(width >= 0f ? width : CurrentSize(index).X, measurer);
        else
            size = CurrentSize(index);
        if (UIEventSystem.On<UILayoutElement>(e.Node) is { } element)
        {
            if (element.PreferredWidth >= 0f)
                size.X = element.PreferredWidth;
            if (element.PreferredHeight >= 0f)
                size.Y = element.PreferredHeight;
            size = Vector2.Max(size, new Vector2(element.MinWidth, element.MinHeight));
        }

        return size;
    }

    /// <summary>Element <paramref name="index"/>'s share of spare space along <paramref name="axis"/> (0 width, 1 height).</summary>
    public float Flexible(int index, int axis)
    {
        if (UIEventSystem.On<UILayoutElement>(list[index].Node) is not { } element)
            return 1f;
        float value = axis == 0 ? element.FlexibleWidth : element.FlexibleHeight;
        return value < 0f ? 1f : value;
    }

    /// <summary>Puts element <paramref name="index"/> at <paramref name="position"/> (from its parent's top left) with <paramref name="size"/>, reference pixels.</summary>
    public void Place(int index, Vector2 position, Vector2 size) =>
        list[index].Rect?.SetByLayout(Vector2.Zero, Vector2.Zero, position, position + size);

    private void Fit(int index, UIContentSizeFitter fitter, UIElement parent)
    {
        var rect = list[index].Rect!; // the caller checked it
        var current = CurrentSize(index);
        bool fitWidth = fitter.HorizontalFit == FitMode.PreferredSize;
        bool fitHeight = fitter.VerticalFit == FitMode.PreferredSize;
        if (!fitWidth && !fitHeight)
            return;
        var preferred = Preferred(index, fitWidth ? -1f : current.X);
        var target = new Vector2(fitWidth ? preferred.X : current.X, fitHeight ? preferred.Y : current.Y);
        var parentSize = parent.Scale > 0f ? parent.Area.Size / parent.Scale : Vector2.Zero;
        var sizeDelta = target - ((rect.AnchorMax - rect.AnchorMin) * parentSize);
        var at = rect.AnchoredPosition;
        var min = at - (rect.Pivot * sizeDelta);
        rect.SetByLayout(rect.AnchorMin, rect.AnchorMax, min, min + sizeDelta);
    }

    private void FindLayoutChildren()
    {
        while (layoutChildren.Count < list.Count)
            layoutChildren.Add([]);
        for (int i = 0; i < list.Count; i++)
            layoutChildren[i].Clear();
        for (int i = 0; i < list.Count; i++)
        {
            var e = list[i];
            if (e.Parent < 0 || list[e.Parent].LayoutGroup is null || e.Rect is null)
                continue;
            if (UIEventSystem.On<UILayoutElement>(e.Node) is { IgnoreLayout: true })
                continue;
            layoutChildren[e.Parent].Add(i);
        }
    }
}
