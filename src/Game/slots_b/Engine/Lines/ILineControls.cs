namespace Varlone;

/// <summary>The slot controls as the lines controller sees them: the number of selected lines and its changes.</summary>
public interface ILineControls
{
    /// <summary>Raised with the new number of selected lines and whether the newly selected lines burn.</summary>
    event Action<int, bool>? LinesChanged;

    bool AnyLineSelected { get; }

    /// <summary>Asks for <paramref name="count"/> selected lines; the controls bound it and raise <see cref="LinesChanged"/>.</summary>
    void SetLines(int count, bool burn);
}
