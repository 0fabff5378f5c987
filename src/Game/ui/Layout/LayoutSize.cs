namespace UI.Layout;

/// <summary>A rectangle's size in its canvas's reference pixels, as laid out for the running window now.</summary>
internal static class LayoutSize
{
    public static Vector2 Of(UIRect rect)
    {
        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero;
        float scale = rect.Canvas?.ScaleFor(screen) ?? 1f;
        return scale > 0f ? rect.ScreenRectFor(screen).Size / scale : Vector2.Zero;
    }
}
