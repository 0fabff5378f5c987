namespace Varlone;

/// <summary>The button of a pay line, found among the line's objects: its touches, and how it shows the line's selection.</summary>
public interface ILineButton
{
    /// <summary>Raised when the button is touched.</summary>
    event Action? Touched;

    void ShowSelected(bool selected);
}
