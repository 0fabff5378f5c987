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
            if (reels[i].nextOrderPosition == -1)
                reels[i].SetStopPosition(PreparedStops[i]);
        }
    }

    private void StartRoutine(Func<CancellationToken, Task> routine, string what)
    {
        routines ??= CancellationTokenSource.CreateLinkedTokenSource(DestroyCancellation);
        routine(routines.Token).Forget(what);
    }

    private void StopRoutines()
    {
        routines?.Cancel();
        routines?.Dispose();
        routines = null;
    }

    private async Task SpinRoutineAsync(bool endless, CancellationToken cancel)
    {
        BeginSpin(endless);
        float waited = 0f;
        while (!reelsTurned)
        {
            await Wait.Seconds(ReelPollTime, cancel);
            waited += ReelPollTime;
            if (!endless && waited > ReelsTurnLimit && !reelsTurned)
            {
                // A reel whose turn never ends would hold the machine and the bet for good: the spin goes on as the reels stand.
                Log.Warning($"SlotController: the reels did not stop within {ReelsTurnLimit} s; the spin is searched as they stand.");
                reelsTurned = true;
            }
        }

        await Wait.Seconds(ReelPollTime, cancel);
        SpinResult?.Invoke(FinishTurn());
    }

    // The start of a spin up to the reels turning: from here until the spin is paid, closing the machine settles it.
    private void BeginSpin(bool endless)
    {
        var panel = controls;
        SpinBet = IsFreeSpin ? 0 : panel?.TakenBet ?? 0;
        spinUnsettled = true;
        SpinStarted?.Invoke();
        JackpotWinTotal = 0;
        IsSpinning = true;
        if (panel is { AutoSpinMode: true } && !IsFreeSpin)
            panel.AddAutoSpinDone();
        SpinsCount++;
        Log.Info("Spins count from game start: " + SpinsCount);
        SlotPlayer.Instance?.SetWinAmount(0);
        winController?.HideLines();
        SoundMaster.Live?.StopAllClips(false);
        if (spinClip is not null)
            SoundMaster.Live?.PlayClip(0f, true, spinClip);

        reelsTurned = false;
        void Turned()
        {
            SoundMaster.Live?.StopClip(spinClip);
            reelsTurned = true;
        }

        int[] drawn = [.. randomSelector?.GetStopPositions() ?? new int[reels.Length]];
        var hold = panel?.holdReelsFeature;
        if (endless)
        {
            PreparedStops = drawn;
            ReelRotation.RotateReelsEndless(reels, hold, spinSettings, Turned);
        }
        else
        {
            PreparedStops = ReelRotation.RotateReels(reels, drawn, hold, spinSettings, icons, debugNextSymbols, Turned);
        }
    }

    // The reels stand: the win search, the statistics and the win's events; true when the spin won.
    private bool FinishTurn()
    {
        ReelsStopped?.Invoke();
        winController?.FindLineAndScatterWins();
        wonJackpots.Clear();
        double bet = controls?.TotalBet ?? 0;
        if (winController is null || !winController.SearchWins(out _, out _, out var jackpots))
        {
            SlotStatistic.Add(new SpinStatisticRecord(bet, IsFreeSpin));
            return false;
        }

        WinFound?.Invoke();
        wonJackpots.AddRange(jackpots);
        double total = wonJackpots.Where(j => j.Amount >= 1).Sum(j => (double)j.Amount) + LineCoins();
        if (total > 0)
            CoinsWon?.Invoke(total);
        int freeSpins = FreeSpinsOfWin();
        if (freeSpins > 0)
            FreeSpinsWon?.Invoke(freeSpins);
        SlotStatistic.Add(new SpinStatisticRecord(bet, total, IsFreeSpin, null, winController.ScatterWin, null));
        return true;
    }

    // The line and scatter coins that the win processing pays; the coins event reports the same amount.
    private double LineCoins()
    {
        if (winController is not { } wins)
            return 0;
        // A scatter pays per line played, as the line wins do: a multiple of the total bet, whatever the lines.
        int lines = Math.Max(1, controls?.selectedLines ?? 1);
        double coins = ((double)wins.GetLinesPayout() + ((double)wins.GetScatterPayout() * lines)) * wins.GetPayMultiplier();
        return multiplyWinByLineBet ? coins * (controls?.lineBet ?? 1) : coins;
    }

    private int FreeSpinsOfWin()
    {
        if (winController is not { } wins)
            return 0;
        long spins = (long)wins.GetFreeSpins() * wins.GetFreeSpinsMultiplier();
        if (multiplyFreeSpinsByLineBet)
            spins *= controls?.lineBet ?? 1;
        return (int)Math.Clamp(spins, 0, int.MaxValue);
    }
}
