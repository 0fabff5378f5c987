namespace Engine.UI;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAlign
{
    /// <summary>Left edge, vertically centred.</summary>
    Left,
    /// <summary>Centred on both axes.</summary>
    Centre,
    /// <summary>Right edge, vertically centred.</summary>
    Right,
}
