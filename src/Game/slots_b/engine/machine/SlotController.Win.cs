/*
 * Settles a finished spin, using the win search results and jackpots that the spin routine left
 * behind. A win pays jackpots first, then line and scatter coins, then free spins, the scatter
 * event and level progress; a loss only adds its progress. Between the steps of a win, WaitAsync
 * holds the routine until the mini game and popups are closed. Both paths clear IsSpinning before
 * their callback, and SpinAgain tells the caller whether the machine goes on by itself.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.UI;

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
    /// Joins the current cancellation source without stopping other routines. A spin started
    /// meanwhile cancels it at its next wait, and then the callback doesn't run.
    /// </summary>
    public void ProcessWin(Action completeCallBack) =>
        StartRoutine(cancel => ProcessWinAsync(completeCallBack, cancel), "paying a win of kit B's machine");

    public void ShowWins(Action<bool> completeCallBack)
    {
        if (winController is null)
        {
            completeCallBack(SpinAgain);
            return;
        }

        // SpinAgain is read when the show ends, so auto-spin switched off during the show is
        // respected.
        winController.StartWinShow(line => Log.Info("lineWin : " + line), null, null, () => completeCallBack(SpinAgain));
    }

    public void ProcessLoss(Action<bool> completeCallBack) =>
        StartRoutine(cancel => ProcessLossAsync(completeCallBack, cancel), "ending a lost spin of kit B's machine");

    /// <summary>
    /// Depends on AutoPlayFreeSpins, which win and loss processing refresh before their callers get
    /// here.
    /// </summary>
    private bool SpinAgain => controls is { AutoSpinMode: true } || AutoPlayFreeSpins;

    private async Task ProcessWinAsync(Action completeCallBack, CancellationToken cancel)
    {
        var player = SlotPlayer.Instance;
        var wins = winController;
        // Remembered at the start, because the free spins added below must not affect whether this
        // spin counts as a free one.
        bool freeSpin = IsFreeSpin;
        WinProcessingStarted?.Invoke();
        await WaitAsync(cancel);
        wins?.SetWinShowMode(flashAllLines, showSymbolParticles);

        await PayJackpotsAsync(player, cancel);

        await WaitAsync(cancel);
        // The cast drops any fraction; below one whole coin, both the payment and the coin show
        // are skipped.
        long winCoins = (long)LineCoins();
        // The display takes the whole win, the player only the new part: after a jackpot of 2000
        // and 300 line coins it shows 2300, while 300 are added here.
        player?.SetWinAmount(JackpotWinTotal + winCoins);
        if (winCoins >= 1)
            player?.AddCoins(winCoins);
        await WaitAsync(cancel);

        int freeSpins = FreeSpinsOfWin();
        int winningLines = wins?.GetWinLinesCount() ?? 0;
        if (winCoins >= 1)
        {
            await ShowCoinsAsync(player, winCoins, cancel);
            await WaitAsync(cancel);
        }

        if (freeSpins > 0)
        {
            if (freeSpinsClip is not null)
                SoundMaster.Live?.PlayClip(winCoins >= 1 || JackpotWinTotal >= 1 ? 1.5f : 0f, freeSpinsClip);
            controls?.AddFreeSpins(freeSpins);
            await WaitAsync(cancel);
        }

        // Read after AddFreeSpins, so spins won just now already count.
        AutoPlayFreeSpins = controls is { autoPlayFreeSpins: true, HasFreeSpins: true };
        // Only a spin that wasn't free announces the start of free play; a free spin that wins
        // more carries on without the message.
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

        float lineFactor = multiplyLevelProgressByLineBet ? controls?.lineBet ?? 1 : 1;
        // With 2 progress per line, 3 winning lines and a line bet of 5, the player gains 30 when
        // the bet multiplies progress, otherwise 6.
        if (winningLines > 0)
            player?.AddLevelProgress(levelProgressPerWinLine * winningLines * lineFactor);
        await WaitAsync(cancel);
        wins?.InvokeWinEvents();
        await WaitAsync(cancel);

        if (showFreeSpinsMessage)
            await ShowFreeSpinsAsync(freeSpins, cancel);

        // Must precede the callback: if the callback starts the next spin, a later EndSpin would
        // clear that spin's IsSpinning.
        EndSpin();
        completeCallBack();
    }

    // A jackpot below one coin is neither paid nor shown, and costs no wait.
    private async Task PayJackpotsAsync(SlotPlayer? player, CancellationToken cancel)
    {
        // The list is enumerated across waits, so nothing may change it meanwhile. A new spin
        // clears it only after cancelling this routine.
        foreach (var jackpot in wonJackpots)
        {
            await WaitForPopUpsAsync(cancel);
            // Read once, so the amount shown and the amount paid agree.
            long amount = jackpot.Amount;
            if (amount < 1)
                continue;
            JackpotWinTotal += amount;
            player?.SetWinAmount(JackpotWinTotal);
            player?.AddCoins(amount);
            jackpot.ShowJackPotWin();
            // While the machine plays on by itself, the show is closed here after its time;
            // otherwise it is only given its time and not hidden here.
            if (controls is { HasFreeSpins: true } or { AutoSpinMode: true })
            {
                await Wait.Seconds(JackPotAutoCloseTime, cancel);
                jackpot.HideJackPotWin();
            }
            else
            {
                await Wait.Seconds(JackPotShowTime, cancel);
            }

            // Skipped jackpots don't get here and keep their amount.
            jackpot.ResetAmount();
        }
    }

    private async Task ShowCoinsAsync(SlotPlayer? player, long winCoins, CancellationToken cancel)
    {
        // The threshold itself already counts as a big win. Without a window, a big win falls back
        // to the ordinary win clip.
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
        // The popup is looked up by the template's description, or by the fixed name when that is
        // empty; the loop ends once no popup has that name.
        string name = string.IsNullOrEmpty(freeSpinsWindow?.Description) ? "freespinswin" : freeSpinsWindow.Description;
        while (GuiController.Instance is { IsDestroyed: false } gui && gui.GetPopUpByName(name) is not null)
            await Wait.Seconds(PopUpPollTime, cancel);
    }

    private async Task ProcessLossAsync(Action<bool> completeCallBack, CancellationToken cancel)
    {
        if (loseClip is not null)
            SoundMaster.Live?.PlayClip(0f, loseClip);
        SlotPlayer.Instance?.AddLevelProgress(levelProgressPerLoss);
        AutoPlayFreeSpins = controls is { autoPlayFreeSpins: true, HasFreeSpins: true };
        // Cleared before the waits, whereas a win stays marked as spinning until it is fully paid.
        IsSpinning = false;
        SoundMaster.Live?.PlayMusic();
        await WaitForPopUpsAsync(cancel);
        // Has to run before SpinAgain is read below, so that a series which reached its count can
        // end first.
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
        // Checked second, so a popup opened while the mini game was running is waited for as well.
        await WaitForPopUpsAsync(cancel);
    }

    private async Task WaitForMiniGameAsync(CancellationToken cancel)
    {
        // The delegate's answer takes precedence over the mini game controller; with neither
        // present, no mini game counts as active.
        while (miniGameActive?.Invoke() ?? MiniGameController.Instance?.IsMiniGameActive ?? false)
            await Wait.Seconds(PopUpPollTime, cancel);
    }

    private static async Task WaitForPopUpsAsync(CancellationToken cancel)
    {
        // A missing or destroyed GUI controller counts as having no popups, so the wait can't hang
        // on it.
        while (GuiController.Instance is { IsDestroyed: false, HasNoOpenPopUps: false })
            await Wait.Seconds(PopUpPollTime, cancel);
    }
}
