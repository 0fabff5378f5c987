namespace Quarn.PhoneSystem;

/// <summary>The camera's zoom steps along the viewfinder; the step in use is larger and yellow.</summary>
public sealed class CameraZoomMarks : Component
{
    public const float HighlightScale = 1.35f;

    public static readonly Colour Highlight = new(255, 255, 0);

    public List<(float Zoom, UIText Text)> Marks { get; } = [];

    public event Action<float>? ZoomChanged;

    public void SetZoom(float zoom)
    {
        Show(zoom);
        ZoomChanged?.Invoke(zoom);
    }

    private void Show(float zoom)
    {
        foreach (var (value, text) in Marks)
        {
            bool current = SameZoom(value, zoom);
            if (text.SceneObject.GetComponent<UIRect>() is { } rect)
                rect.Scale = new Vector2(current ? HighlightScale : 1f);
            text.Colour = current ? Highlight : Colour.White;
        }
    }

    // Equal within a millionth of the larger value, or a few float steps near zero.
    private static bool SameZoom(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
