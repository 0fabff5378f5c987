namespace Varlone;

/// <summary>The touchable button of one pay line, as the lines controller switches it.</summary>
public interface ILineButton
{
    /// <summary>The button passes touches on to its line.</summary>
    bool Interactable { get; set; }
}
