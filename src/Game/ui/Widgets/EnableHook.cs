namespace UI.Widgets;

/// <summary>Switches a text between two colours; each time its object is enabled the text takes colour B.</summary>
public sealed class EnableHook : Component
{
    public UIText? Text { get; set; }

    public Colour ColourA { get; set; } = Colour.White;

    public Colour ColourB { get; set; } = Colour.White;

    public void SetColorA() => SetColour(ColourA);

    public void SetColorB() => SetColour(ColourB);

    protected override void OnEnable() => SetColorB();

    private void SetColour(Colour colour)
    {
        if (Text != null)
            Text.Colour = colour;
    }
}
