namespace PlayerSystem.CharacterPanels;

/// <summary>A colour choice of the shoe editor.</summary>
public sealed class ColorSwatchButton : SwatchButton
{
    public void Setup(int colorIdx, Colour colour, Action<int> onColorSelected)
    {
        Setup(colorIdx, onColorSelected);
        if (image != null)
            image.Colour = colour;
    }
}
