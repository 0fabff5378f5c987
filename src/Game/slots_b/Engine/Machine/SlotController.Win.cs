/*
 * Pays a finished spin and paces what the player sees of it. It relies on the turn having searched
 * the reels and filled wonJackpots beforehand. PayWin and PayLoss do the paying without waiting,
 * and the asynchronous routines call them first, then show the result from the returned
 * WinPayment. Closing the machine calls the same two methods directly and skips the show. The
 * completion callbacks hand control back, those of ShowWins and ProcessLoss with SpinAgain telling
 * whether play continues by itself.
 */
namespace Varlone;

public sealed partial class SlotController
{
    public const float BigWinTime = 3f;

    [LocalizationKeys]
    public static class Texts
    {
        public const string FreeSpinsWon = "UI/Casino/SpinGame/WinFreeSpins";
    }

    /// <summary>
    /// Does not cancel running routines as RunNormalSpin does; it joins the current token source,
    /// so the next spin or the machine's closing cuts it short.
    /// </summary>
    public void ProcessWin(Action completeCallBack) =>
        StartRoutine(cancel => ProcessWinAsync(completeCallBack, cancel), "paying a win of kit B's machine");

    public void ShowWins(Action<bool> completeCallBack)
    {
        // With no show to report its end, the callback has to run here, or the caller would wait
        // forever.
        if (winController is null)
        {
            completeCallBack(SpinAgain);
            return;
        }

        winController.StartWinShow(line => Log.Info("lineWin : " + line), null, null, () => completeCallBack(SpinAgain));
    }

    public void ProcessLoss(Action<bool> completeCallBack) =>
        StartRoutine(cancel => ProcessLossAsync(completeCallBack, cancel), "ending a lost spin of kit B's machine");

    /// <summary>
    /// Evaluated when a callback fires, not when the show starts, so auto play switched off
    /// meanwhile counts. AutoPlayFreeSpins holds what the last win or loss routine found.
    /// </summary>
    private bool SpinAgain => controls is { AutoSpinMode: true } || AutoPlayFreeSpins;

    private async Task ProcessWinAsync(Action completeCallBack, CancellationToken cancel)
    {
        var player = SlotPlayer.Instance;
        var wins = winController;
        // Kept before the first wait, because IsFreeSpin can be set from outside while the show
        // runs.
        bool freeSpin = IsFreeSpin;
        WinProcessingStarted?.Invoke();
        // Runs before the first await, so a cancel during the show can no longer touch the
        // payment.
        var paid = PayWin();
        await WaitAsync(cancel);
        wins?.SetWinShowMode(flashAllLines, showSymbolParticles);

        await ShowJackpotsAsync(paid.JackPots, cancel);

        await WaitAsync(cancel);
        if (paid.WinCoins >= 1)
        {
            await ShowCoinsAsync(player, paid.WinCoins, cancel);
            await WaitAsync(cancel);
        }

        if (paid.FreeSpins > 0)
        {
            if (freeSpinsClip is not null)
                SoundMaster.Live?.PlayClip(paid.WinCoins >= 1 || JackpotWinTotal >= 1 ? 1.5f : 0f, freeSpinsClip);
            await WaitAsync(cancel);
        }

        // Read after PayWin has added the new free spins, so a win that grants some during the
        // last free spin continues the series instead of ending it.
        AutoPlayFreeSpins = controls is { autoPlayFreeSpins: true, HasFreeSpins: true };
        bool showFreeSpinsMessage = !freeSpin && AutoPlayFreeSpins;
        if (freeSpin && !AutoPlayFreeSpins)
            FreeSpinsEnded?.Invoke();
        await WaitAsync(cancel);

        if (wins?.ScatterWin?.winEvent is { } scatterEvent)
        {
            await Wait.Seconds(1f, cancel);
            scatterEvent.ForEach(static raise => raise());
            await WaitAsync(cancel);
        }

        wins?.InvokeWinEvents();
        await WaitAsync(cancel);

        if (showFreeSpinsMessage)
            await ShowFreeSpinsAsync(paid.FreeSpins, cancel);

        // Must precede the callback, which then finds IsSpinning false and a completed auto series
        // stopped.
        EndSpin();
        completeCallBack();
    }

    /// <summary>What a won spin paid, for its show.</summary>
    private readonly record struct WinPayment(long WinCoins, int FreeSpins, IReadOnlyList<(JackPotController JackPot, long Won)> JackPots);

    // Every coin of the spin at once, before any show: the jackpots (each reset the moment it is paid), the line and
    // scatter coins, the free spins and the level progress. Leaving during the show then takes nothing away.
    private WinPayment PayWin()
    {
        var player = SlotPlayer.Instance;
        var wins = winController;
        var jackPots = new List<(JackPotController, long)>();
        foreach (var jackpot in wonJackpots)
        {
            // Read before ResetAmount changes it; the show later uses this kept figure. A jackpot
            // below 1 is neither paid, reset nor shown.
            long amount = jackpot.Amount;
            if (amount < 1)
                continue;
            // Runs up from the 0 set at the spin's start: jackpots of 500 and 200 display 500,
            // then 700.
            JackpotWinTotal += amount;
            player?.SetWinAmount(JackpotWinTotal);
            player?.AddCoins(amount);
            jackpot.ResetAmount();
            jackPots.Add((jackpot, amount));
        }

        long winCoins = (long)LineCoins();
        // The display gets jackpots plus line coins, but only the line coins are added below, as
        // the jackpots already were. With 700 in jackpots and 200 line coins it shows 900 and adds
        // 200.
        player?.SetWinAmount(JackpotWinTotal + winCoins);
        if (winCoins >= 1)
            player?.AddCoins(winCoins);
        int freeSpins = FreeSpinsOfWin();
        if (freeSpins > 0)
            controls?.AddFreeSpins(freeSpins);
        int winningLines = wins?.GetWinLinesCount() ?? 0;
        float lineFactor = multiplyLevelProgressByLineBet ? controls?.lineBet ?? 1 : 1;
        // With 2 per line, 3 winning lines, a line bet of 5 and nothing per coin this gives 30. A
        // free spin has SpinBet 0, so only the line part counts.
        float progress = (levelProgressPerWinLine * winningLines * lineFactor) + (levelProgressPerCoin * SpinBet);
        if (progress > 0)
            player?.AddLevelProgress(progress);
        EndHolds();
        return new WinPayment(winCoins, freeSpins, jackPots);
    }

    // A lost spin's level progress: so much a coin bet, so a free spin adds none.
    private void PayLoss()
    {
        // Both rates scale with the bet here: at 0.5 per loss and 0 per coin, a bet of 20 gives
        // 10.
        float progress = (levelProgressPerLoss + levelProgressPerCoin) * SpinBet;
        if (progress > 0)
            SlotPlayer.Instance?.AddLevelProgress(progress);
        EndHolds();
    }

    // Held reels are held for one paid spin: they let go once it is paid, so no free spin and no later spin keeps them.
    private void EndHolds()
    {
        // Marks the spin as paid, so Settle does not pay it again when the machine closes.
        spinUnsettled = false;
        controls?.holdReelsFeature?.ReleaseAll();
    }

    // The jackpots are paid already: each is shown in turn with the amount it paid.
    private async Task ShowJackpotsAsync(IReadOnlyList<(JackPotController JackPot, long Won)> paid, CancellationToken cancel)
    {
        foreach (var (jackpot, won) in paid)
        {
            await WaitForPopUpsAsync(cancel);
            jackpot.ShowJackPotWin(won);
            // HasFreeSpins already includes those this win granted. When play goes on by itself
            // the display is hidden for the player; otherwise it is left open after the pause.
            if (controls is { HasFreeSpins: true } or { AutoSpinMode: true })
            {
                await Wait.Seconds(JackPotAutoCloseTime, cancel);
                jackpot.HideJackPotWin();
            }
            else
            {
                await Wait.Seconds(JackPotShowTime, cancel);
            }
        }
    }

    private async Task ShowCoinsAsync(SlotPlayer? player, long winCoins, CancellationToken cancel)
    {
        // A win at the threshold counts as big. If the window is missing, even a big win falls
        // back to the clip.
        if (player is { UseBigWin: true } && winCoins >= player.BigWinThreshold && bigWinWindow is not null)
        {
            await WaitForPopUpsAsync(cancel);
            string coins = controls?.WinText(winCoins) ?? winCoins.ToString(CultureInfo.InvariantCulture);
            GuiController.Instance?.ShowMessageTimed(bigWinWindow, " ", coins, BigWinTime, null);
        }
        else if (winClip is not null)
        {
            SoundMaster.Live?.PlayClip(0f, winClip);
        }
    }

    // The window closes by itself after its time, so a template without a close button never holds the machine.
    private async Task ShowFreeSpinsAsync(int freeSpins, CancellationToken cancel)
    {
        if (freeSpinsWindow is not null)
        {
            string text = Localization.Format(Texts.FreeSpinsWon, freeSpins);
            GuiController.Instance?.ShowMessageTimed(freeSpinsWindow, "", text, freeSpinsWindowTime, null);
        }

        FreeSpinsStarted?.Invoke();
        await WaitForMiniGameAsync(cancel);
        // The popup is looked up by the template's description, with a fixed name when the
        // template or its description is missing.
        string name = string.IsNullOrEmpty(freeSpinsWindow?.Description) ? "freespinswin" : freeSpinsWindow.Description;
        while (GuiController.Instance is { IsDestroyed: false } gui && gui.GetPopUpByName(name) is not null)
            await Wait.Seconds(PopUpPollTime, cancel);
    }

    private async Task ProcessLossAsync(Action<bool> completeCallBack, CancellationToken cancel)
    {
        PayLoss();
        if (loseClip is not null)
            SoundMaster.Live?.PlayClip(0f, loseClip);
        // Recomputed on a loss too, so a losing free spin continues the series while spins remain.
        AutoPlayFreeSpins = controls is { autoPlayFreeSpins: true, HasFreeSpins: true };
        IsSpinning = false;
        SoundMaster.Live?.PlayMusic();
        await WaitForPopUpsAsync(cancel);
        // Has to come before SpinAgain is read below, or a completed auto series would start one
        // more spin.
        StopAutoSpinsWhenDone();
        await Wait.Seconds(1f, cancel);
        PrintStatistics();
        completeCallBack(SpinAgain);
    }

    private void EndSpin()
    {
        IsSpinning = false;
        SoundMaster.Live?.PlayMusic();
        StopAutoSpinsWhenDone();
        PrintStatistics();
    }

    private void PrintStatistics()
    {
        if (printStatistics)
            SlotStatistic.LogSummary();
    }

    private void StopAutoSpinsWhenDone()
    {
        if (controls is { AutoSpinMode: true, AutoSpinsReached: true })
            controls.StopAutoSpins();
    }

    /// <summary>Waits while the fortune wheel is open, then while any popup is.</summary>
    private async Task WaitAsync(CancellationToken cancel)
    {
        await WaitForMiniGameAsync(cancel);
        await WaitForPopUpsAsync(cancel);
    }

    private async Task WaitForMiniGameAsync(CancellationToken cancel)
    {
        // A set miniGameActive decides alone, even when it answers false; the controller is asked
        // only without it, and with neither there is no wait.
        while (miniGameActive?.Invoke() ?? MiniGameController.Instance?.IsMiniGameActive ?? false)
            await Wait.Seconds(PopUpPollTime, cancel);
    }

    private static async Task WaitForPopUpsAsync(CancellationToken cancel)
    {
        // A missing or destroyed GUI ends the wait, so the routine cannot hang on popups that no
        // longer exist.
        while (GuiController.Instance is { IsDestroyed: false, HasNoOpenPopUps: false })
            await Wait.Seconds(PopUpPollTime, cancel);
    }
}
