/*
 * Keeps the free-spin and auto-spin counters within their ranges and announces changes. Relative
 * changes are summed as long and saturated, then go through one setter per counter, which clamps,
 * skips an equal value, stores the field and only then raises the event, so subscribers read the
 * new state.
 */
namespace Varlone;

public sealed partial class SlotControls
{
    /// <summary>
    /// A negative count takes spins away but stops at zero: 3 and −5 give 0.
    /// </summary>
    public void AddFreeSpins(int count) => SetFreeSpins(Saturate(Math.Max(0L, (long)freeSpins + count)));

    public void SetFreeSpins(int count)
    {
        int value = Math.Max(0, count);
        if (value == freeSpins)
            return;
        freeSpins = value;
        FreeSpinsChanged?.Invoke(value);
    }

    public void ResetFreeSpins() => SetFreeSpins(0);

    /// <summary>Takes one free spin when one is left.</summary>
    public bool UseFreeSpin()
    {
        if (freeSpins <= 0)
            return false;
        SetFreeSpins(freeSpins - 1);
        return true;
    }

    public void SetAutoSpinsCount(int count)
    {
        // The count stays between 1 and maxAutoSpins: with a maximum of 50, 0 becomes 1 and 80
        // becomes 50.
        int value = Math.Min(count < 2 ? 1 : count, maxAutoSpins);
        if (value == autoSpinsCount)
            return;
        autoSpinsCount = value;
        if (saveData)
            Store(AutoSpinsKey, value);
        AutoSpinsCountChanged?.Invoke(value);
    }

    public void AutoSpinsPlus() => ChangeAutoSpins(1);

    public void AutoSpinsMinus() => ChangeAutoSpins(-1);

    /// <summary>
    /// At the integer limit, one more saturates to the same value, so no event follows.
    /// </summary>
    public void ChangeAutoSpins(int count) => SetAutoSpinsCount(Saturate((long)autoSpinsCount + count));

    public void SetDefaultAutoSpins() => SetAutoSpinsCount(defaultAutoSpins);

    public void AddAutoSpinDone() => SetAutoSpinsDone(Saturate((long)autoSpinsDone + 1));

    public void SetAutoSpinsDone(int count)
    {
        int value = Math.Max(0, count);
        if (value == autoSpinsDone)
            return;
        autoSpinsDone = value;
        AutoSpinsDoneChanged?.Invoke(value, autoSpinsCount);
    }

    /// <summary>The series has made its chosen number of spins.</summary>
    public bool AutoSpinsReached => autoSpinsDone >= autoSpinsCount;

    public void StartAutoSpins()
    {
        // Zeroed before the mode event, so its subscribers do not see the previous series'
        // progress.
        SetAutoSpinsDone(0);
        autoSpinMode = true;
        AutoSpinModeChanged?.Invoke(true);
    }

    public void StopAutoSpins()
    {
        autoSpinMode = false;
        AutoSpinModeChanged?.Invoke(false);
    }

    /// <summary>Every jackpot back to its minimum, the line bet and the auto-spin count to their defaults.</summary>
    public void ResetControls()
    {
        foreach (var jackpot in jackpotMap.Values)
            jackpot.ResetAmount();
        // Set directly, without the cost cap and reserve test that ChangeLineBet applies.
        SetLineBet(defaultLineBet);
        SetAutoSpinsCount(defaultAutoSpins);
    }

    public void HideJackpotWins()
    {
        foreach (var jackpot in jackpots)
            jackpot.HideJackPotWin();
    }
}
