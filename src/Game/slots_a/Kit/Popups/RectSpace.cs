namespace Varlo;

/// <summary>
/// The plane the window animations work in: screen pixels with y up (so a window's top lies above its bottom), the
/// point of a rectangle being its pivot. Positions are read from a fresh layout and written as anchored offsets.
/// </summary>
public static class RectSpace
{
    public static Vector3 GetPosition(UIRect rect)
    {
        UILayout.RebuildNow(rect);
        var area = rect.LaidOutArea;
        var at = area.Position + (rect.Pivot * area.Size);
        return new Vector3(at.X, -at.Y, 0f);
    }

    public static void SetPosition(UIRect rect, Vector3 position)
    {
        var now = GetPosition(rect);
        float scale = rect.Transform.Parent?.SceneObject.GetComponent<UIRect>() is { LaidOutScale: > 0f } parent ? parent.LaidOutScale : 1f;
        var screenDelta = new Vector2(position.X - now.X, -(position.Y - now.Y));
        rect.AnchoredPosition += screenDelta / scale;
    }

    /// <summary>Left, bottom, right and top edges.</summary>
    public static (float L, float B, float R, float T) GetCorners(UIRect rect)
    {
        UILayout.RebuildNow(rect);
        var area = rect.LaidOutArea;
        return (area.Position.X, -(area.Position.Y + area.Size.Y), area.Position.X + area.Size.X, -area.Position.Y);
    }

    /// <summary>Width and height as laid out.</summary>
    public static Vector2 GetSize(UIRect rect)
    {
        UILayout.RebuildNow(rect);
        return rect.LaidOutArea.Size;
    }

    public static Vector3 GetScale(UIRect rect) => new(rect.Scale.X, rect.Scale.Y, 1f);

    public static void SetScale(UIRect rect, Vector3 scale) => rect.Scale = new Vector2(scale.X, scale.Y);

    /// <summary>The panel centre for <paramref name="position"/> in a window with <paramref name="corners"/>; null where the panel stays.</summary>
    public static Vector3? Placed(WindowPosition position, (float L, float B, float R, float T) corners, Vector2 half, float z)
    {
        var (l, b, r, t) = corners;
        float midX = (l + r) / 2f, midY = (b + t) / 2f;
        return position switch
        {
            WindowPosition.LeftMiddleOut => new Vector3(l - half.X, midY, z),
            WindowPosition.RightMiddleOut => new Vector3(r + half.X, midY, z),
            WindowPosition.MiddleBottomOut => new Vector3(midX, b - half.Y, z),
            WindowPosition.MiddleTopOut => new Vector3(midX, t + half.Y, z),
            WindowPosition.LeftMiddleIn => new Vector3(l + half.X, midY, z),
            WindowPosition.RightMiddleIn => new Vector3(r - half.X, midY, z),
            WindowPosition.MiddleBottomIn => new Vector3(midX, b + half.Y, z),
            WindowPosition.MiddleTopIn => new Vector3(midX, t - half.Y, z),
            WindowPosition.Center => new Vector3(midX, midY, z),
            _ => null,
        };
    }
}
