namespace Varlone;

/// <summary>
/// The win search and show as the controller and the spin states drive them, in the win controller's own terms:
/// clear, search the stopped reels for line, scatter and jackpot wins, read the figures the coins are paid from, and
/// show the wins in the win controller's line mode.
/// </summary>
public interface ISlotWins
{
    /// <summary>Flashing lines and symbol particles during the next win show.</summary>
    void SetWinShowMode(bool flashingLines, bool showSymbolParticles);

    /// <summary>Stops a running win show.</summary>
    void ResetWinShow();

    void ClearWins();

    /// <summary>Hides the drawn pay lines as a spin starts.</summary>
    void HideLines();

    /// <summary>Each selected line's win and the scatter win of the stopped reels.</summary>
    void FindLineAndScatterWins();

    /// <summary>Whether a line, the scatter or a jackpot won; the jackpots won in their order.</summary>
    bool SearchWins(out bool hasLineWin, out bool hasScatterWin, out List<JackPotController> jackPotWin);

    /// <summary>The winning lines' pays, before the pay multiplier and the line bet.</summary>
    int GetLinesPayout();

    int GetScatterPayout();

    int GetPayMultiplier();

    /// <summary>Free spins won, before the free-spins multiplier and the line bet.</summary>
    int GetFreeSpins();

    int GetFreeSpinsMultiplier();

    int GetWinLinesCount();

    /// <summary>The scatter win of the last search, or none; its win event is raised by the win processing.</summary>
    WinData? ScatterWin { get; }

    /// <summary>The winning lines' own events, at the end of the win processing.</summary>
    void InvokeWinEvents();

    /// <summary>Shows the wins: <paramref name="lineWinCallBack"/> for each line win, <paramref name="completeCallBack"/> once the first pass ends.</summary>
    void StartWinShow(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack);
}
