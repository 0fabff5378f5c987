namespace UI.Input;

/// <summary>How the game draws a key or button icon: keycaps for the keyboard, coloured discs for the gamepad's face buttons.</summary>
public enum KeyIconStyle
{
    Key = 0,
    WideKey = 1,
    Mouse = 2,
    PadSouth = 3,
    PadEast = 4,
    PadWest = 5,
    PadNorth = 6,
    PadShoulder = 7,
    PadButton = 8,
}
