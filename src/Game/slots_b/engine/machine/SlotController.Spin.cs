/*
 * Runs one spin from the reset of its state to the SpinResult event. SpinRoutineAsync draws the
 * stops, turns the reels, polls until they stand, then searches for wins and announces them;
 * nothing is paid here. All routines share one cancellation source, so starting a spin also
 * cancels win or loss processing that is still waiting. IsSpinning stays true after SpinResult
 * until that processing clears it.
 */
using Engine.Diagnostics;
using Engine.Loop;

namespace Varlone;

public sealed partial class SlotController
{
    public void RunNormalSpin()
    {
        StopRoutines();
        StartRoutine(cancel => SpinRoutineAsync(false, cancel), "running a spin of kit B's machine");
    }

    public void RunSlotEndless()
    {
        StopRoutines();
        Log.Info("RunSlotEndLess");
        StartRoutine(cancel => SpinRoutineAsync(true, cancel), "running an endless spin of kit B's machine");
    }

    /// <summary>Gives every reel still turning without a target the stop drawn for this spin.</summary>
    public void StopEndlessReels()
    {
        if (!IsSpinning)
            return;
        for (int i = 0; i < reels.Length && i < PreparedStops.Count; i++)
        {
            // A position of -1 marks a reel without a target; reels that already have one keep it.
            if (reels[i].nextOrderPosition == -1)
                reels[i].SetStopPosition(PreparedStops[i]);
        }
    }

    private void StartRoutine(Func<CancellationToken, Task> routine, string what)
    {
        // Linked to the object's destruction, so waiting routines end with it; routines started
        // before the next StopRoutines join the same source.
        routines ??= CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        routine(routines.Token).Forget(what);
    }

    private void StopRoutines()
    {
        routines?.Cancel();
        routines?.Dispose();
        // Cleared so that the next StartRoutine makes a fresh source instead of using the
        // cancelled one.
        routines = null;
    }

    private async Task SpinRoutineAsync(bool endless, CancellationToken cancel)
    {
        var panel = controls;
        SpinStarted?.Invoke();
        JackpotWinTotal = 0;
        IsSpinning = true;
        // Free spins played during an auto-spin series don't count towards it.
        if (panel is { AutoSpinMode: true } && !IsFreeSpin)
            panel.AddAutoSpinDone();
        SpinsCount++;
        Log.Info("Spins count from game start: " + SpinsCount);
        SlotPlayer.Instance?.SetWinAmount(0);
        winController?.HideLines();
        SoundMaster.Live?.StopAllClips(false);
        if (spinClip is not null)
            SoundMaster.Live?.PlayClip(0f, true, spinClip);

        bool turned = false;
        void Turned()
        {
            SoundMaster.Live?.StopClip(spinClip);
            turned = true;
        }

        // Without a selector each reel gets stop 0.
        int[] drawn = [.. randomSelector?.GetStopPositions() ?? new int[reels.Length]];
        var hold = panel?.holdReelsFeature;
        if (endless)
        {
            // The stops are only stored here; StopEndlessReels hands them to the reels later.
            PreparedStops = drawn;
            ReelRotation.RotateReelsEndless(reels, hold, spinSettings, Turned);
        }
        else
        {
            PreparedStops = ReelRotation.RotateReels(reels, drawn, hold, spinSettings, icons, debugNextSymbols, Turned);
        }

        while (!turned)
            await Wait.Seconds(ReelPollTime, cancel);
        await Wait.Seconds(ReelPollTime, cancel);

        ReelsStopped?.Invoke();
        winController?.FindLineAndScatterWins();
        // Emptied before the early return, so a lost spin doesn't keep the previous win's
        // jackpots.
        wonJackpots.Clear();
        double bet = panel?.TotalBet ?? 0;
        if (winController is null || !winController.SearchWins(out _, out _, out var jackpots))
        {
            SlotStatistic.Add(new SpinStatisticRecord(bet, IsFreeSpin));
            SpinResult?.Invoke(false);
            return;
        }

        WinFound?.Invoke();
        wonJackpots.AddRange(jackpots);
        // Jackpots below one coin are left out because PayJackpotsAsync skips them too.
        double total = wonJackpots.Where(j => j.Amount >= 1).Sum(j => (double)j.Amount) + LineCoins();
        if (total > 0)
            CoinsWon?.Invoke(total);
        int freeSpins = FreeSpinsOfWin();
        if (freeSpins > 0)
            FreeSpinsWon?.Invoke(freeSpins);
        SlotStatistic.Add(new SpinStatisticRecord(bet, total, IsFreeSpin, null, winController.ScatterWin, null));
        SpinResult?.Invoke(true);
    }

    // The line and scatter coins that the win processing pays; the coins event reports the same amount.
    private double LineCoins()
    {
        if (winController is not { } wins)
            return 0;
        // Lines paying 40 and a scatter paying 10 with multiplier 2 make 100, or 300 at a line bet
        // of 3 when the bet multiplies wins.
        double coins = ((double)wins.GetLinesPayout() + wins.GetScatterPayout()) * wins.GetPayMultiplier();
        return multiplyWinByLineBet ? coins * (controls?.lineBet ?? 1) : coins;
    }

    private int FreeSpinsOfWin()
    {
        if (winController is not { } wins)
            return 0;
        long spins = (long)wins.GetFreeSpins() * wins.GetFreeSpinsMultiplier();
        if (multiplyFreeSpinsByLineBet)
            spins *= controls?.lineBet ?? 1;
        // A product just above the int range becomes int.MaxValue instead of wrapping in the cast.
        return (int)Math.Clamp(spins, 0, int.MaxValue);
    }
}
