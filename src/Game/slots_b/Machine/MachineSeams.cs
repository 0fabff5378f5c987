namespace Varlone;

// Where the builders' parts meet in the assembled machine: each part already has the members its user's view
// asks for, so these declarations only name the views they serve.

/// <summary>The win controller is the slot controller's win search and show.</summary>
public sealed partial class WinController : ISlotWins
{
}

/// <summary>The slot controller is what the win search and the pay table view read.</summary>
public sealed partial class SlotController : IWinMachine
{
}

/// <summary>The slot controls hold the line count the lines controller follows.</summary>
public sealed partial class SlotControls : ILineControls
{
}

/// <summary>The lines controller as the slot controls use it.</summary>
public sealed class SlotLinesView(LinesController lines) : ISlotLines
{
    public int LineCount => lines.LineCount;

    public bool LineButtonsActive => lines.lineButtonsActive;

    public void SelectAllLines(bool burn) => lines.SelectAllLines(burn);

    public void SetLineButtonsActive(bool active) => lines.SetLineButtonsActive(active);
}
