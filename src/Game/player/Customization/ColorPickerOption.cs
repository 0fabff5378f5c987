namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// A colour of a renderer chosen freely: a picker spawned above the option's control; the colour follows the picker
/// live, confirming keeps it and cancelling puts back the colour the renderer had when the picker opened.
/// </summary>
public sealed class ColorPickerOption : CustomizationOption
{
    public MeshRenderer? renderer;

    /// <summary>The picker's template, by resource path.</summary>
    public string pickerTemplate = "";

    public ColorPicker? Picker { get; private set; }

    public Colour PickedColor { get; private set; }

    public Colour OriginalColor { get; private set; }

    public override void Initialize()
    {
        if (Visual is null || EngineLoop.Current is not { } loop)
            return;
        var canvas = Visual.SceneObject.GetComponentInParent<Canvas>();
        var parent = canvas?.SceneObject.Transform ?? Visual.SceneObject.Transform.Parent;
        if (parent is null || SpawnPool.For(loop).Spawn(pickerTemplate, parent, Vector3.Zero, Quaternion.Identity) is not { } obj
            || obj.GetComponent<ColorPicker>() is not { } picker)
            return;
        if (obj.GetComponent<UIRect>() is { } rect)
            rect.AnchoredPosition = Visual.AnchoredPosition - new Vector2(0f, 0.6f * rect.SizeDelta.Y); // raised above the control
        Picker = picker;
        picker.ColorChanged += OnColorPicked;
        picker.Confirmed += Apply;
        picker.Cancelled += Cancel;
        obj.GetComponent<ColorPickerPanel>()?.Show();
        OriginalColor = renderer?.Colour ?? Colour.White;
    }

    public void OnColorPicked(Colour color)
    {
        PickedColor = color;
        Write(color);
    }

    public override void Apply()
    {
        Write(PickedColor);
        Close();
    }

    public void Cancel()
    {
        Write(OriginalColor);
        Close();
    }

    private void Close()
    {
        if (Picker is null)
            return;
        Picker.ColorChanged -= OnColorPicked;
        Picker.Confirmed -= Apply;
        Picker.Cancelled -= Cancel;
        if (EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(Picker.SceneObject);
        Picker = null;
    }

    private void Write(Colour color)
    {
        if (renderer != null)
            renderer.Colour = color;
    }
}
