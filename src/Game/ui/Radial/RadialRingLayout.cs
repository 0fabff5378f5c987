namespace UI.Radial;

/// <summary>
/// Shows a radial menu's state on the screen: its rectangle centred on the origin, the buttons at their ring positions
/// and the separators and cursor at their angles, all spread by the menu's scale and faded in with it; a pressed
/// button shrinks with its own scale. UI rectangles neither scale nor turn, so the transforms' scales and turns are
/// turned into positions and sizes here (the menu's tilt toward the pointer has no look yet). Rectangles are touched
/// only when they move.
/// </summary>
internal sealed class RadialRingLayout
{
    private readonly Dictionary<UIRect, Vector2> baseSizes = [];
    private float laidScale = float.NaN;
    private float laidCursorAngle = float.NaN;
    private float laidButtonScales = float.NaN;
    private bool dirty = true;

    public void Invalidate() => dirty = true;

    public void Forget(RadialMenuButton button)
    {
        if (button.SceneObject.GetComponent<UIRect>() is { } rect)
            baseSizes.Remove(rect);
    }

    /// <summary>Centres the menu's rectangle on its origin.</summary>
    public void PlaceRoot(RadialSelectionMenu menu)
    {
        if (menu.SceneObject.GetComponent<UIRect>() is not { } rect)
            return;
        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.One;
        var anchor = new Vector2(Share(menu.Origin.X, screen.X), Share(menu.Origin.Y, screen.Y));
        var size = BaseSize(rect);
        if (rect.AnchorMin != anchor || rect.AnchorMax != anchor)
            rect.Place(anchor, Vector2.Zero, size);
    }

    public void Apply(RadialSelectionMenu menu)
    {
        float scale = menu.Transform.LocalScale.X;
        float cursorAngle = menu.Cursor?.CentreAngle ?? 0f;
        float buttonScales = 0f;
        foreach (var button in menu.Buttons)
            buttonScales += button.Transform.LocalScale.X;
        if (!dirty && scale == laidScale && cursorAngle == laidCursorAngle && buttonScales == laidButtonScales)
            return;
        dirty = false;
        laidScale = scale;
        laidCursorAngle = cursorAngle;
        laidButtonScales = buttonScales;
        if (menu.SceneObject.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = Visibility(scale);
        if (menu.Backdrop?.SceneObject.GetComponent<UIRect>() is { } backdrop)
            Put(backdrop, Vector2.Zero, BaseSize(backdrop) * scale);
        foreach (var button in menu.Buttons)
        {
            if (button.SceneObject.GetComponent<UIRect>() is { } rect)
            {
                var at = new Vector2(button.Transform.LocalPosition.X, button.Transform.LocalPosition.Y);
                Put(rect, at * scale, BaseSize(rect) * button.Transform.LocalScale.X * scale);
            }
        }

        PlaceSeparators(menu, scale);
        PlaceCursor(menu, scale);
    }

    // Open from zero it fades in as it grows; from (or toward) ten times its size it fades as it spreads.
    private static float Visibility(float scale) => scale <= 1f ? Math.Clamp(scale, 0f, 1f) : Math.Clamp(1f - ((scale - 1f) / 9f), 0f, 1f);

    private void PlaceSeparators(RadialSelectionMenu menu, float scale)
    {
        if (menu.SeparatorRoot is null)
            return;
        foreach (var child in menu.SeparatorRoot.Children)
        {
            if (child.SceneObject.GetComponent<UIRect>() is not { } rect)
                continue;
            var at = RadialGeometry.PointAt(RadialGeometry.ZAngle(child.LocalRotation), menu.ButtonRadius);
            Put(rect, at * scale, BaseSize(rect) * scale);
        }
    }

    private void PlaceCursor(RadialSelectionMenu menu, float scale)
    {
        if (menu.Cursor is not { } cursor)
            return;
        var at = RadialGeometry.PointAt(cursor.CentreAngle, menu.ButtonRadius) * scale;
        foreach (var image in new[] { cursor.OutlineImage, cursor.FillImage })
        {
            if (image?.SceneObject.GetComponent<UIRect>() is { } rect)
                Put(rect, at, BaseSize(rect) * scale);
        }
    }

    // Ring positions are y up; the screen's y grows downwards.
    private static void Put(UIRect rect, Vector2 ringPosition, Vector2 size)
    {
        var centre = new Vector2(ringPosition.X, -ringPosition.Y);
        var min = centre - (size / 2f);
        var max = centre + (size / 2f);
        if (rect.OffsetMin == min && rect.OffsetMax == max && rect.AnchorMin == new Vector2(0.5f) && rect.AnchorMax == new Vector2(0.5f))
            return;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.OffsetMin = min;
        rect.OffsetMax = max;
    }

    // The size a template gave the rectangle, remembered the first time it is laid out here.
    private Vector2 BaseSize(UIRect rect)
    {
        if (!baseSizes.TryGetValue(rect, out var size))
            baseSizes[rect] = size = SizeOf(rect);
        return size;
    }

    private static Vector2 SizeOf(UIRect rect) => rect.OffsetMax - rect.OffsetMin;

    private static float Share(float value, float whole) => whole > 0f ? value / whole : 0.5f;
}
