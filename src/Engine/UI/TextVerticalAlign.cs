namespace Engine.UI;

/// <summary>Where a text's block of lines sits in its rectangle's height.</summary>
public enum TextVerticalAlign
{
    /// <summary>Centred (the default).</summary>
    Middle,
    /// <summary>Against the top edge.</summary>
    Top,
    /// <summary>Against the bottom edge.</summary>
    Bottom,
}
