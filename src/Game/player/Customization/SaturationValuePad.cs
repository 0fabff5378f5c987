namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// The picker's saturation-value square: dragging or clicking moves the handle, kept on the square, and sets both; a
/// colour typed or shown moves the handle to it.
/// </summary>
public sealed class SaturationValuePad : Component, IDragHandler, IPointerClickHandler
{
    public ColorPicker? picker;
    public UIRect? area;
    public UIRect? handle;

    protected override void Awake()
    {
        if (handle is { } h)
        {
            h.AnchorMin = h.AnchorMax = new Vector2(0.5f);
            var size = area?.SizeDelta ?? Vector2.Zero;
            h.AnchoredPosition = new Vector2(-size.X / 2f, size.Y / 2f);
        }

        if (picker != null)
            picker.ColorChanged += OnColourChanged;
    }

    protected override void OnDestroy()
    {
        if (picker != null)
            picker.ColorChanged -= OnColourChanged;
    }

    public void OnBeginDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnPointerClick(PointerEvent pointer) => MoveTo(pointer.Position);

    /// <summary>Puts the handle under <paramref name="screenPoint"/> (kept on the square) and sets saturation and value from it.</summary>
    public void MoveTo(Vector2 screenPoint)
    {
        if (area is null || !area.ScreenPointToLocal(screenPoint, out var local))
            return;
        var half = area.Size / 2f;
        float x = Math.Clamp(local.X, -half.X, half.X);
        float y = Math.Clamp(local.Y, -half.Y, half.Y);
        if (handle != null)
            handle.AnchoredPosition = new Vector2(x, y);
        // Rectangles place y downwards; value grows upwards.
        picker?.SetSaturationValue((half.X + x) / area.Size.X, (half.Y - y) / area.Size.Y);
    }

    /// <summary>Puts the handle where the picker's saturation and value are.</summary>
    public void Follow()
    {
        if (area is null || handle is null || picker is null)
            return;
        var size = area.Size.X > 0f ? area.Size : area.SizeDelta; // before the first layout, the size asked for
        handle.AnchoredPosition = new Vector2((picker.Saturation - 0.5f) * size.X, (0.5f - picker.Value) * size.Y);
    }

    private void OnColourChanged(Colour colour) => Follow();
}
