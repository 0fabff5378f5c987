/*
 * Runs one spin cycle as a chain of awaited steps. The reels turn, the window is read at their
 * stops and the wins are searched; then a win is paid and shown step by step, or a loss is settled
 * at once. Both paths lead to EndCycleAsync, which may call Spin for the next cycle. The steps
 * pass results through shared members such as JackPotType, JackPotCoins and SpinCount, so their
 * order matters, and the controls, window and win controller must be set before a cycle starts.
 */
using Engine.Diagnostics;
using Engine.Loop;

namespace Varlo;

public sealed partial class SlotController
{
    public const float ReelPollTime = 0.2f;
    public const float PopUpPollTime = 0.1f;

    /// <summary>A jackpot won during auto play or with free spins left closes its show after this long.</summary>
    public const float JackPotAutoCloseTime = 5f;

    /// <summary>Otherwise the cycle waits this long and leaves the show open for the player.</summary>
    public const float JackPotShowTime = 3f;

    private async Task SpinRoutineAsync(CancellationToken cancel)
    {
        var panel = controls!; // set with ready
        // Read once, so the auto-spin counter, the statistic record and the end of the free games
        // all judge this spin alike, whatever the cycle changes meanwhile.
        bool freeSpin = IsFreeSpin;
        SpinStarted?.Invoke();
        JackPotCoins = 0;
        JackPotType = JackPotType.None;
        if (panel.AutoPlay && !freeSpin)
            panel.IncAutoSpinsCounter();
        // The count also identifies the cycle: ShowWinsAsync compares it to notice that a newer
        // spin has begun.
        SpinCount++;
        Log.Info("Spins count from game start: " + SpinCount);
        var player = SlotPlayer.Instance;
        player?.SetWinAmount(0);
        SetInputActivity(false);
        winController!.ResetLines(); // set with ready
        var sound = SoundMaster.Live;
        sound?.StopAllClips(false);
        if (spinSound is not null)
            sound?.PlayClip(0f, true, spinSound);

        await RotateReelsAsync(cancel);
        SoundMaster.Live?.StopClip(spinSound);
        ReelsStopped?.Invoke();
        WinSearchStarting?.Invoke();
        // Reads where the reels really stand, not the stops asked for, so held and nudged reels
        // are covered too. It must follow the end of all turning and precede SearchWins, which is
        // given this window.
        window!.Show(machine!, [.. reels.Select(r => r.currentOrderPosition)]); // both set with ready
        winController!.SearchWins(window);
        WinSearchDone?.Invoke();
        // Growth comes before PayJackPotAsync reads the amount, so a jackpot won on this spin
        // includes this spin's share.
        AddJackpots();

        // A forced show enters the win branch even with nothing won; the flag is cleared inside,
        // so it serves one spin.
        if (winController.HasWins(out _, out _, out var jackPot) | forceWinShow)
        {
            forceWinShow = false;
            JackPotType = jackPot;
            await WinBranchAsync(player, freeSpin, cancel);
        }
        else
        {
            SpinSettled?.Invoke();
            SlotStatistic.Add(new SpinStatisticRecord(TotalBet, freeSpin), player?.Coins ?? 0);
            if (looseSound is not null)
                SoundMaster.Live?.PlayClip(0f, looseSound);
            player?.AddLevelProgress(loseLevelProgress);
            isSpinning = false;
            SetInputActivity(true);
            SoundMaster.Live?.PlayMusic();
            SpinLost?.Invoke();
        }

        await EndCycleAsync(freeSpin, player, cancel);
    }

    // Held reels stop where they stand and get no step; a pending nudge turns its reel alone.
    private async Task RotateReelsAsync(CancellationToken cancel)
    {
        // Counts the reels still turning. Each reel's callback takes one off, and the loop at the
        // end polls until none is left; with every reel held it starts at 0 and there is no wait.
        int running;
        if (nudgeReel >= 0)
        {
            int reel = nudgeReel;
            nudgeReel = -1;
            running = 1;
            reels[reel].Nudge(mainRotType, nudgeUp, () => running--);
        }
        else
        {
            int[] stops = [.. randomSelector!.GetPositions()]; // set with ready
            // An open spin hands each reel -1 instead of a drawn stop, though a hold below still
            // replaces it with that reel's own position.
            if (openSpinRequested)
            {
                Array.Fill(stops, -1);
                openSpinRequested = false;
            }

            bool[] held = new bool[reels.Length];
            // Holds apply only when there is exactly one per stop; otherwise all reels spin.
            if (controls!.UseHoldFeature && controls.holdReelsFeature!.Length == stops.Length) // set with ready; UseHoldFeature tests it
            {
                var holds = controls.holdReelsFeature.GetHoldReels();
                for (int i = 0; i < reels.Length && i < holds.Length; i++)
                {
                    held[i] = holds[i];
                    if (held[i])
                        stops[i] = reels[i].currentOrderPosition;
                }
            }

            if (debugPredictSymbols)
                LogPredictedSymbols(stops);
            // Set in full before the first Spin call, so a reel that reports back early cannot
            // bring the count to 0 while others have yet to start.
            running = held.Count(h => !h);
            for (int i = 0; i < reels.Length; i++)
            {
                if (!held[i])
                    reels[i].Spin(mainRotType, inRotType, outRotType, mainRotateTime, mainRotateTimeRandomize / 100f, inRotTime, outRotTime, inRotAngle, outRotAngle, stops[i], () => running--);
            }
        }

        while (running > 0)
            await Wait.Seconds(ReelPollTime, cancel);
    }

    /// <summary>Each jackpot in use grows by the fixed amount, or by the percent of its default.</summary>
    private void AddJackpots()
    {
        var wins = winController!; // set with ready
        var panel = controls!;
        if (wins.useMiniJackPot)
            panel.AddMiniJackPot(Growth(JackPotType.Mini));
        if (wins.useMaxiJackPot)
            panel.AddMaxiJackPot(Growth(JackPotType.Maxi));
        if (wins.useMegaJackPot)
            panel.AddMegaJackPot(Growth(JackPotType.Mega));
    }

    /// <summary>
    /// The percent result is truncated to whole coins: a default of 1050 at 1 percent gives 10.5,
    /// so 10. Multiplying as double keeps a large default from overflowing, and a negative setting
    /// grows nothing.
    /// </summary>
    private int Growth(JackPotType type) => jackPotIncType == JackPotIncType.Percent
        ? (int)(controls!.JackPotDefault(type) * (double)Math.Max(0, jackPotIncValue) / 100.0)
        : Math.Max(0, jackPotIncValue);

    /// <summary>
    /// Popup waits stand between the steps because event handlers and effects may open a window or
    /// the mini game, which then holds back the next step.
    /// </summary>
    private async Task WinBranchAsync(SlotPlayer? player, bool freeSpin, CancellationToken cancel)
    {
        var wins = winController!; // set with ready
        var panel = controls!;
        WinFound?.Invoke();
        WinShowStarting?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);
        wins.ShowWinEffects(winLineFlashing == LineFlashMode.All, winSymbolParticles);
        await WaitForPopupsAndMiniGame(cancel);

        await PayJackPotAsync(player, panel, cancel);
        await WaitForPopupsAndMiniGame(cancel);

        // The multiplier leaves the jackpot alone, and PayJackPotAsync has already credited that.
        // With 50 coins, a multiplier of 2 and a jackpot of 1000, the panel is told 1100 while the
        // player gets 100 here.
        int winCoins = wins.GetWinCoins(TotalBet) * wins.GetPayMultiplier();
        panel.WinCoinsNotify(winCoins + JackPotCoins);
        player?.SetWinAmount(winCoins);
        player?.AddCoins(winCoins);
        if (winCoins > 0)
            WinCoinsPaid?.Invoke(winCoins);
        await WaitForPopupsAndMiniGame(cancel);

        // Won free spins are not multiplied by the line bet: a higher bet already pays more per free spin.
        int winSpins = wins.GetWinSpins() * wins.GetFreeSpinsMultiplier();
        int winLines = wins.GetWinLinesCount();
        if (winSpins > 0)
            FreeSpinsWon?.Invoke(winSpins);
        await WaitForPopupsAndMiniGame(cancel);

        // Added before the flag below is worked out, so spins won just now can already start free
        // auto play and keep the input locked.
        AddFreeSpins(winSpins);
        autoPlayFreeSpinsNow = panel.autoPlayFreeSpins && panel.HasFreeSpins;
        wins.ScatterWin?.LineEvent?.ForEach(action => action());
        SlotStatistic.Add(
            new SpinStatisticRecord(TotalBet, winCoins, freeSpin, wins.GetWinningLines(), wins.ScatterWin, wins.JackPotWinSymbols, JackPotCoins),
            player?.Coins ?? 0);
        SpinSettled?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);

        // Progress scales with the winning lines, so a win without any adds 0; two lines at a line
        // bet of 3 give six times the base when the line bet counts.
        player?.AddLevelProgress(winLevelProgress * winLines * (multiplyLevelProgressByLineBet ? panel.LineBet : 1));
        wins.InvokeLineEvents();
        await WaitForPopupsAndMiniGame(cancel);

        isSpinning = false;
        if (!autoPlayFreeSpinsNow)
            SetInputActivity(true);
        SoundMaster.Live?.PlayMusic();
        // Asked again because a forced show may have brought the cycle here without a win to
        // display.
        if (wins.HasWins(out _, out _, out _))
            await ShowWinsAsync(wins, cancel);
        WinShowEnded?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);
        WinShowClosed?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);
        WinCycleEnded?.Invoke();
    }

    // The first pass of the win show; the show then repeats by itself until the next spin stops it. A spin started
    // meanwhile (the button is live again) stops the show, and this cycle ends without its remaining events.
    private async Task ShowWinsAsync(WinController wins, CancellationToken cancel)
    {
        bool shown = false;
        ulong cycle = SpinCount;
        wins.WinSymbolShow(winLineFlashing, win => Log.Info("lineWin : " + win), null, null, () => shown = true);
        while (!shown)
        {
            await Wait.NextFrame(cancel);
            // The exception also unwinds the calling routine past EndCycleAsync, leaving the newer
            // cycle alone to decide about the next spin.
            if (SpinCount != cycle)
                throw new OperationCanceledException();
        }
    }

    // A jackpot of 0 coins is neither paid nor shown.
    private async Task PayJackPotAsync(SlotPlayer? player, SlotControls panel, CancellationToken cancel)
    {
        var type = JackPotType;
        int coins = panel.GetJackPotAmount(type);
        if (type == JackPotType.None || coins < 1)
            return;
        JackPotCoins = coins;
        Log.Info($"SlotController: the {type} jackpot pays {coins}.");
        player?.AddCoins(coins);
        panel.ShowJackPotWin(coins, type);
        if (panel.HasFreeSpins || panel.AutoPlay)
        {
            await Wait.Seconds(JackPotAutoCloseTime, cancel);
            panel.CloseJackPotWins();
        }
        else
        {
            await Wait.Seconds(JackPotShowTime, cancel);
        }

        panel.SetJackPotAmount(0, type);
    }

    // A free spin costs nothing, so the next one starts without the money a paid spin would need.
    private async Task EndCycleAsync(bool freeSpin, SlotPlayer? player, CancellationToken cancel)
    {
        var panel = controls!; // set with ready
        autoPlayFreeSpinsNow = panel.autoPlayFreeSpins && panel.HasFreeSpins;
        if (freeSpin && !autoPlayFreeSpinsNow)
            FreeGamesEnded?.Invoke();
        if (logStatistic)
            SlotStatistic.Print(player?.Coins ?? 0);
        await WaitForPopupsAndMiniGame(cancel);

        // Worked out again, since handlers and popups during the wait may have changed the free
        // spins or the setting.
        autoPlayFreeSpinsNow = panel.autoPlayFreeSpins && panel.HasFreeSpins;
        if (panel.AutoPlay && panel.AutoSpinsCounter >= panel.AutoSpinsCount)
            panel.ResetAutoPlay();
        if (!panel.AutoPlay && !autoPlayFreeSpinsNow)
            return;
        // Reached only in auto play or free auto play; when no free spin is left and a paid one
        // may not be played, auto play ends.
        if (panel.HasFreeSpins || panel.MayPlayPaidSpin())
            Spin();
        else
            panel.ResetAutoPlay();
    }

    /// <summary>Waits while a popup is open, then while the mini game is on screen.</summary>
    private async Task WaitForPopupsAndMiniGame(CancellationToken cancel)
    {
        while (GuiController.Instance is { IsDestroyed: false, HasNoOpenPopUps: false })
            await Wait.Seconds(PopUpPollTime, cancel);
        while (miniGameActive is { } active && active())
            await Wait.Seconds(PopUpPollTime, cancel);
    }

    private void LogPredictedSymbols(int[] stops)
    {
        for (int r = 0; r < reels.Length; r++)
        {
            var reel = reels[r];
            Log.Info("------- Reel: " + r + " ------- (down up)");
            if (reel.symbOrder.Count == 0 || stops[r] < 0)
                continue;
            for (int row = 0; row < reel.raycasters.Length; row++)
            {
                // The row offset wraps round the reel's strip: with 20 symbols, stop 19 and row 2,
                // 21 becomes index 1.
                int id = reel.symbOrder[((row + stops[r]) % reel.symbOrder.Count + reel.symbOrder.Count) % reel.symbOrder.Count];
                string name = id >= 0 && id < slotIcons.Length ? slotIcons[id].iconSprite?.Name ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?";
                Log.Info("NextSymb ID: " + id + " ;name : " + name);
            }
        }
    }
}
