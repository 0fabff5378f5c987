namespace UI.Radial;

/// <summary>What points a radial menu at an entry.</summary>
public enum RadialInputMode
{
    /// <summary>The pointer's position relative to the menu's origin; a gamepad stick, when deflected, takes over.</summary>
    Pointer = 0,

    /// <summary>A two-axis input action (a stick, the arrow keys).</summary>
    Axes = 1,

    /// <summary>A vector that code writes into the menu.</summary>
    Custom = 2,
}
