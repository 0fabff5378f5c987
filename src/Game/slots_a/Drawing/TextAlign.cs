namespace Varlo;

/// <summary>Where <see cref="TableFormat"/> puts a text in its field.</summary>
public enum TextAlign
{
    Left = 0,
    Right = 1,
    Center = 2,
}
