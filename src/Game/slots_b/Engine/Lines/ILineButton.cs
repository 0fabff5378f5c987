namespace Varlone;

/// <summary>
/// The button of a pay line, found among the line's objects: its touches, how it shows the line's selection, and
/// whether the lines controller lets it take touches.
/// </summary>
public interface ILineButton
{
    /// <summary>Raised when the button is touched.</summary>
    event Action? Touched;

    /// <summary>The button passes touches on; the lines controller switches it off while a spin runs.</summary>
    bool Interactable { get; set; }

    void ShowSelected(bool selected);
}
