namespace Varlone;

/// <summary>Where <see cref="TextFormat"/> puts a text in its field.</summary>
public enum FieldAlign
{
    Left = 0,
    Right = 1,
    Center = 2,
}
