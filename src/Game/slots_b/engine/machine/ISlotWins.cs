namespace Varlone;

/// <summary>
/// The machine's win search and win show as the controller and the spin states drive them: clear and prepare, search
/// the stopped reels for line, scatter and jackpot wins, report what was found, and show it. The win controller
/// implements it.
/// </summary>
public interface ISlotWins
{
    /// <summary>Whether its show flashes every winning line at once.</summary>
    bool FlashesAllLines { get; }

    /// <summary>Flashing lines and symbol particles during the next win show.</summary>
    void SetWinShowMode(bool flashLines, bool symbolParticles);

    void StopWinShow();

    void ResetWins();

    /// <summary>Hides the drawn pay lines as a spin starts.</summary>
    void HideLines();

    /// <summary>Runs once the reels stand, before <see cref="SearchWins"/>.</summary>
    void PrepareSearch();

    /// <summary>Searches the shown symbols; true when a line, the scatter or a jackpot won.</summary>
    bool SearchWins();

    /// <summary>The line wins of the last search, added up, before the pay multiplier and the line bet.</summary>
    double LineWins { get; }

    /// <summary>The scatter's pay of the last search, before the pay multiplier and the line bet.</summary>
    double ScatterWin { get; }

    int PayMultiplier { get; }

    /// <summary>Free spins won by the last search, before the free-spins multiplier and the line bet.</summary>
    int FreeSpins { get; }

    int FreeSpinsMultiplier { get; }

    int WinningLines { get; }

    IReadOnlyList<JackPotController> WonJackpots { get; }

    /// <summary>The scatter win's own event, raised in the win processing; none without one.</summary>
    Action? ScatterWinEvent { get; }

    /// <summary>The end of the win processing, after the level progress.</summary>
    void EndWin();

    /// <summary>Shows the wins in its own mode; <paramref name="lineWin"/> receives each line win's text, <paramref name="complete"/> runs at the end of the show.</summary>
    void ShowWins(Action<string> lineWin, Action complete);
}
