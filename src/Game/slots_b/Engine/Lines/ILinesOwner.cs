namespace Varlone;

/// <summary>What a pay line asks of the lines controller that set it up: the line touches and the win amount label.</summary>
public interface ILinesOwner
{
    /// <summary>The line's button was touched; the owner changes the selected lines from it.</summary>
    void LineClicked(LineBehaviour line);

    /// <summary>Whether flashing winning lines show their pay.</summary>
    bool ShowWinAmount { get; }

    /// <summary>Makes a world-space label at a point, or null when the owner has no label template.</summary>
    Func<Vector3, UIText>? WinAmountTemplate { get; }
}
