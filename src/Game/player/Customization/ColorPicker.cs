namespace PlayerSystem.CustomizationSystem;

/// <summary>
/// A colour chosen on a hue strip and a saturation-value square, or typed as six hexadecimal digits; the swatch and
/// the field follow it, and every change is raised.
/// </summary>
public sealed class ColorPicker : Component
{
    public const int TextureSize = 16;

    public UIRawImage? hueImage;
    public UIRawImage? svImage;
    public UIRawImage? outputImage;
    public UISlider? hueSlider;
    public UIInputField? hexField;

    // A colour shown before the picker started, which it starts from instead of black.
    private (float H, float S, float V)? startColour;

    public event Action<Colour>? ColorChanged;

    public event Action? Confirmed;

    public event Action? Cancelled;

    public float Hue { get; private set; }

    public float Saturation { get; private set; }

    public float Value { get; private set; }

    public UITexture? HueTexture { get; private set; }

    public UITexture? SVTexture { get; private set; }

    public UITexture? OutputTexture { get; private set; }

    public Colour Current => HsvColour.ToColour(Hue, Saturation, Value);

    public void UpdateOutput()
    {
        var colour = Current;
        OutputTexture?.Fill(colour);
        OutputTexture?.Apply();
        if (hexField != null)
            hexField.Text = string.Create(CultureInfo.InvariantCulture, $"{colour.R:X2}{colour.G:X2}{colour.B:X2}");
        ColorChanged?.Invoke(colour);
    }

    public void SetSaturationValue(float s, float v)
    {
        Saturation = s;
        Value = v;
        UpdateOutput();
    }

    public void OnHueChanged(float hue)
    {
        Hue = hue;
        DrawSaturationValue();
        UpdateOutput();
    }

    public void ApplyHex()
    {
        if (hexField is null || hexField.Text.Length < 6)
            return;
        if (Colour.TryParseHex("#" + hexField.Text, out var colour))
            (Hue, Saturation, Value) = HsvColour.FromColour(colour);
        hueSlider?.SetValueWithoutNotify(Hue);
        DrawSaturationValue();
        hexField.Text = "";
        UpdateOutput();
    }

    /// <summary>Makes <paramref name="color"/> the picker's colour; before the picker has started, the colour it starts from.</summary>
    public void ShowColour(Colour color)
    {
        var hsv = HsvColour.FromColour(color);
        if (SVTexture is null)
        {
            startColour = hsv;
            return;
        }

        (Hue, Saturation, Value) = hsv;
        hueSlider?.SetValueWithoutNotify(Hue);
        DrawSaturationValue();
        UpdateOutput();
    }

    /// <summary>Raises <see cref="ColorChanged"/> with <paramref name="color"/>; the picker's own colour stays.</summary>
    public void PickColor(Colour color) => ColorChanged?.Invoke(color);

    public void Confirm() => Confirmed?.Invoke();

    public void Cancel() => Cancelled?.Invoke();

    protected override void Start()
    {
        HueTexture = new UITexture(1, TextureSize);
        for (int i = 0; i < TextureSize; i++)
            HueTexture.SetPixel(0, Row(i), HsvColour.ToColour(i / (float)TextureSize, 1f, 1f));
        HueTexture.Apply();
        Hue = 0f;
        if (hueImage != null)
            hueImage.Texture = HueTexture;
        SVTexture = new UITexture(TextureSize, TextureSize);
        DrawSaturationValue();
        Saturation = 0f;
        Value = 0f;
        if (svImage != null)
            svImage.Texture = SVTexture;
        OutputTexture = new UITexture(1, TextureSize);
        if (outputImage != null)
            outputImage.Texture = OutputTexture;
        if (hueSlider != null)
            hueSlider.ValueChanged += OnHueChanged;
        if (hexField != null)
            hexField.Submitted += OnHexSubmitted;
        if (startColour is { } start)
        {
            startColour = null;
            ShowColour(HsvColour.ToColour(start.H, start.S, start.V));
            return;
        }

        UpdateOutput();
    }

    protected override void OnDestroy()
    {
        if (hueSlider != null)
            hueSlider.ValueChanged -= OnHueChanged;
        if (hexField != null)
            hexField.Submitted -= OnHexSubmitted;
    }

    private void OnHexSubmitted(string text) => ApplyHex();

    private void DrawSaturationValue()
    {
        if (SVTexture is null)
            return;
        for (int i = 0; i < TextureSize; i++)
        {
            for (int j = 0; j < TextureSize; j++)
                SVTexture.SetPixel(j, Row(i), HsvColour.ToColour(Hue, j / (float)TextureSize, i / (float)TextureSize));
        }

        SVTexture.Apply();
    }

    // Rows of the picker's textures count from the bottom; a texture's rows run from the top.
    private static int Row(int fromBottom) => TextureSize - 1 - fromBottom;
}
