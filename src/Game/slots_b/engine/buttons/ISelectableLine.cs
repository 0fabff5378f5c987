namespace Varlone;

/// <summary>A pay line whose selection its button and number label show; the line behaviour implements it.</summary>
public interface ISelectableLine
{
    bool IsSelected { get; }

    event Action<bool>? SelectedChanged;
}
