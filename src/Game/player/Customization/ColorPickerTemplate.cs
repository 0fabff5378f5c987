/*
 * Builds the colour picker's object tree in code and registers that builder as a template under a
 * resource path, from which ColorPickerOption can spawn it. Build makes the visible parts first,
 * then hands them to the ColorPicker, which fills the textures and listens to the slider and hex
 * field in its Start. The pad and the panel share that one picker. A button click only raises the
 * picker's Confirmed or Cancelled event; the option and the panel react to it.
 */
using Managers;

namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// Builds the colour picker in its panel: the saturation-value square with its handle, the hue strip beside it, the
/// swatch, the hex field and the two answers, either of which closes the panel.
/// </summary>
public static class ColorPickerTemplate
{
    public const string Path = "UI/Customization/ColorPicker";

    public static readonly Vector2 Size = new(460, 420);
    private const float Square = 260f;

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    public static SceneObject Build(ObjectParent parent)
    {
        var root = new SceneObject("ColorPicker", parent);
        root.AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, Size);
        root.AddComponent(new UIImage { Colour = UIPalette.Panel, Roundness = 0.06f, Outline = UIPalette.Accent });
        var topLeft = Vector2.Zero;

        var square = new SceneObject("SaturationValue", root.Transform);
        // Positions are centres measured from the top left corner: 30 + 260 / 2 = 160, so the
        // square covers 30 to 290 on both axes.
        var area = square.AddComponent(new UIRect()).Place(topLeft, new Vector2(30 + (Square / 2), 30 + (Square / 2)), new Vector2(Square));
        var svImage = square.AddComponent(new UIRawImage());
        var handle = UIBuild.Panel(square, "Handle", Colour.Clear, out var ring, 1f);
        handle.Rect().SizeDelta = new Vector2(18, 18);
        ring.Outline = Colour.White;
        // The ring must not take pointer hits, or it would block the square beneath it.
        ring.RaycastTarget = false;

        var strip = new SceneObject("Hue", root.Transform);
        strip.AddComponent(new UIRect()).Place(topLeft, new Vector2(330, 30 + (Square / 2)), new Vector2(36, Square));
        var hueImage = strip.AddComponent(new UIRawImage());
        var slider = UIWidgets.Slider(strip, "HueSlider");
        slider.SceneObject.Rect().Stretch();
        // Hue 0 is drawn in the strip's bottom row, so the slider has to rise from the bottom to
        // match the picture.
        slider.Direction = SliderDirection.BottomToTop;
        foreach (var track in slider.SceneObject.GetComponentsInChildren<UIImage>(includeInactive: true))
            track.Colour = Colour.Clear; // the strip is the track
        if (slider.Handle is { } knob)
        {
            // Coloured after the loop above, which clears the images found under the slider and
            // could take the knob's with them.
            knob.SizeDelta = new Vector2(44, 12);
            if (knob.SceneObject.GetComponent<UIImage>() is { } face)
                face.Colour = Colour.White;
        }

        var output = new SceneObject("Output", root.Transform);
        output.AddComponent(new UIRect()).Place(topLeft, new Vector2(415, 30 + (Square / 2)), new Vector2(50, Square));
        var outputImage = output.AddComponent(new UIRawImage());

        var hex = UIWidgets.InputField(root, "Hex", "RRGGBB", 26);
        hex.SceneObject.Rect().Place(topLeft, new Vector2(100, 360), new Vector2(140, 50));
        // ApplyHex ignores fewer than six characters and puts the "#" in front itself, so only the
        // digits are typed.
        hex.CharacterLimit = 6;
        var cancel = UIBuild.Button(root, "CancelButton", "", 24).Localize(CustomizationTexts.Cancel).Place(topLeft, new Vector2(245, 360), new Vector2(130, 50));
        var confirm = UI.DialogBox.Primary(UIBuild.Button(root, "ConfirmButton", "", 24).Localize(CustomizationTexts.Confirm).Place(topLeft, new Vector2(385, 360), new Vector2(130, 50)));

        var picker = root.AddComponent(new ColorPicker { hueImage = hueImage, svImage = svImage, outputImage = outputImage, hueSlider = slider, hexField = hex });
        square.AddComponent(new SaturationValuePad { picker = picker, area = area, handle = handle.Rect() });
        // The panel needs its picker before Show, which otherwise returns without subscribing Hide
        // to the two answers.
        root.AddComponent(new ColorPickerPanel { ColorPicker = picker });
        confirm.Clicked += picker.Confirm;
        cancel.Clicked += picker.Cancel;
        return root;
    }
}
