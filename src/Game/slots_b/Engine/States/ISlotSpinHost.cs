namespace Varlone;

/// <summary>
/// What the spin states use of their machine: its controls, the win presentation they clear before a spin, the
/// free-spin flag, the spin kinds and the three after-spin routines, and the result of every spin. The slot
/// controller implements it.
/// </summary>
public interface ISlotSpinHost
{
    SlotControls? Controls { get; }

    ISlotWins? Wins { get; }

    /// <summary>The current spin is a free one, so no bet was taken.</summary>
    bool IsFreeSpin { get; set; }

    /// <summary>Raised once the reels stand and the wins are searched: true when the spin won.</summary>
    event Action<bool>? SpinResult;

    void RunNormalSpin();

    void RunSlotEndless();

    void StopEndlessReels();

    void ProcessWin(Action completeCallBack);

    /// <summary>The callback receives whether the next spin starts by itself.</summary>
    void ShowWins(Action<bool> completeCallBack);

    /// <summary>The callback receives whether the next spin starts by itself.</summary>
    void ProcessLoss(Action<bool> completeCallBack);
}
