using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.Lines;

/// <summary>A line's button: touched when a test says so, showing the line's selection.</summary>
internal sealed class LineButtonFixture : Component, ILineButton
{
    public event Action? Touched;

    public bool Interactable { get; set; } = true;

    public bool ShownSelected { get; private set; }

    public void ShowSelected(bool selected) => ShownSelected = selected;

    public void Touch() => Touched?.Invoke();
}

/// <summary>The controls' line count: at least one line, at most the controller's lines, a change raised with its burn.</summary>
internal sealed class LineControlsFixture : ILineControls
{
    public LinesController? Lines { get; set; }

    public List<int> Asked { get; } = [];

    public event Action<int, bool>? LinesChanged;

    public int Selected { get; private set; }

    public bool AnyLineSelected => Selected > 0;

    public bool Heard => LinesChanged is not null;

    public void SetLines(int count, bool burn)
    {
        Asked.Add(count);
        int value = Math.Min(count < 2 ? 1 : count, Lines?.LineCount ?? 0);
        if (value == Selected)
            return;
        Selected = value;
        LinesChanged?.Invoke(value, burn);
    }
}
