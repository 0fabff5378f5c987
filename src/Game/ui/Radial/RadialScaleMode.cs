namespace UI.Radial;

/// <summary>The far end of a radial menu's open or close animation.</summary>
public enum RadialScaleMode
{
    /// <summary>Scale zero.</summary>
    Zero = 0,

    /// <summary>Scale ten on every axis.</summary>
    Large = 1,
}
