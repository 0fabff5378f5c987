namespace Engine.Cameras;

/// <summary>
/// Two bars that slide in from the top and bottom edges and meet in the middle, closing over the view. Each bar is
/// <see cref="BarHeight"/> high and placed by how far its inner edge stands from the centre of the screen, up positive
/// (canvas reference pixels): the upper bar at <see cref="UpperY"/>, the lower at <see cref="LowerY"/>. At 0 both
/// cover their half; the upper at +<see cref="BarHeight"/> and the lower at -<see cref="BarHeight"/> are just outside.
/// </summary>
public sealed class CinematicBars : Component
{
    private float upperY;
    private float lowerY;
    private float barHeight;

    /// <summary>The bar coming down from the top; set by <see cref="Build"/>.</summary>
    public UIRect? Upper { get; set; }

    /// <summary>The bar coming up from the bottom; set by <see cref="Build"/>.</summary>
    public UIRect? Lower { get; set; }

    /// <summary>Height of each bar.</summary>
    public float BarHeight
    {
        get => barHeight;
        set
        {
            barHeight = value;
            Place();
        }
    }

    /// <summary>Height of the upper bar's lower edge above the centre.</summary>
    public float UpperY
    {
        get => upperY;
        set
        {
            upperY = value;
            Place();
        }
    }

    /// <summary>Height of the lower bar's upper edge above the centre (negative below it).</summary>
    public float LowerY
    {
        get => lowerY;
        set
        {
            lowerY = value;
            Place();
        }
    }

    /// <summary>Builds two black bars, stretched across the width of <paramref name="parent"/>'s rectangle, with their component on <paramref name="parent"/>.</summary>
    public static CinematicBars Build(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var bars = parent.AddComponent(new CinematicBars());
        bars.Upper = Bar(parent, "UpperBar");
        bars.Lower = Bar(parent, "LowerBar");
        bars.Place();
        return bars;
    }

    private static UIRect Bar(SceneObject parent, string name)
    {
        var obj = new SceneObject(name, parent);
        var rect = obj.AddComponent(new UIRect { AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(1f, 0.5f) });
        // The bars only hide the view; the pointer reaches what lies beneath.
        obj.AddComponent(new UIImage { Colour = Rendering.Colour.Black, RaycastTarget = false });
        return rect;
    }

    // Rectangles run y down from their anchor at the centre line.
    private void Place()
    {
        if (Upper is { } upper)
        {
            upper.OffsetMin = new Vector2(0f, -upperY - barHeight);
            upper.OffsetMax = new Vector2(0f, -upperY);
        }

        if (Lower is { } lower)
        {
            lower.OffsetMin = new Vector2(0f, -lowerY);
            lower.OffsetMax = new Vector2(0f, -lowerY + barHeight);
        }
    }
}
