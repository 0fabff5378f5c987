namespace Varlone;

/// <summary>The pay lines as the controls use them; the lines controller implements it.</summary>
public interface ISlotLines
{
    int LineCount { get; }

    void SelectAllLines(bool burn);

    void SetLineButtonsActive(bool active);
}
