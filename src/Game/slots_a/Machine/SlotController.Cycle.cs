namespace Varlo;

public sealed partial class SlotController
{
    public const float ReelPollTime = 0.2f;
    public const float PopUpPollTime = 0.1f;

    /// <summary>A jackpot won during auto play or with free spins left closes its show after this long.</summary>
    public const float JackPotAutoCloseTime = 5f;

    /// <summary>Otherwise the cycle waits this long and leaves the show open for the player.</summary>
    public const float JackPotShowTime = 3f;

    private async Task SpinRoutineAsync(OpenSpin spin, CancellationToken cancel)
    {
        var panel = controls!; // set with ready
        SpinStarted?.Invoke();
        JackPotCoins = 0;
        JackPotType = JackPotType.None;
        if (panel.AutoPlay && !spin.FreeSpin)
            panel.IncAutoSpinsCounter();
        SpinCount++;
        Log.Info("Spins count from game start: " + SpinCount);
        var player = SlotPlayer.Instance;
        seated = player ?? seated;
        player?.SetWinAmount(0);
        SetInputActivity(false);
        winController!.ResetLines(); // set with ready
        var sound = SoundMaster.Live;
        sound?.StopAllClips(false);
        if (spinSound is not null)
            sound?.PlayClip(0f, true, spinSound);

        await RotateReelsAsync(spin, cancel);
        SoundMaster.Live?.StopClip(spinSound);
        ReelsStopped?.Invoke();
        WinSearchStarting?.Invoke();
        Search(spin);
        WinSearchDone?.Invoke();
        Grow(spin);

        if (winController.HasWins(out _, out _, out var jackPot) | forceWinShow)
        {
            forceWinShow = false;
            JackPotType = jackPot;
            await WinBranchAsync(spin, player, cancel);
        }
        else
        {
            SpinSettled?.Invoke();
            SlotStatistic.Add(new SpinStatisticRecord(TotalBet, spin.FreeSpin), player?.Coins ?? 0);
            if (looseSound is not null)
                SoundMaster.Live?.PlayClip(0f, looseSound);
            AddProgress(spin, won: false);
            Closed(spin);
            SetInputActivity(true);
            SoundMaster.Live?.PlayMusic();
            SpinLost?.Invoke();
        }

        await EndCycleAsync(spin.FreeSpin, player, cancel);
    }

    // Held reels stop where they stand and get no step; a pending nudge turns its reel alone. The stops are kept
    // with the spin before any reel moves, so closing the machine mid-spin still plays them.
    private async Task RotateReelsAsync(OpenSpin spin, CancellationToken cancel)
    {
        int running;
        int[] stops = [.. reels.Select(r => r.currentOrderPosition)];
        if (nudgeReel >= 0)
        {
            int reel = nudgeReel;
            nudgeReel = -1;
            running = 1;
            stops[reel] = reels[reel].Repeat(stops[reel] + (nudgeUp ? -1 : 1));
            spin.Stops = stops;
            if (instantCycle)
                reels[reel].JumpTo(stops[reel], () => running--);
            else
                reels[reel].Nudge(mainRotType, nudgeUp, () => running--);
        }
        else
        {
            if (instantCycle)
                randomSelector!.Update(); // no frame, and so no draw of its own, passes between two headless spins
            var drawn = randomSelector!.GetPositions(); // set with ready
            bool[] held = new bool[reels.Length];
            if (controls!.UseHoldFeature && controls.holdReelsFeature!.Length == drawn.Length) // set with ready; UseHoldFeature tests it
            {
                var holds = controls.holdReelsFeature.GetHoldReels();
                for (int i = 0; i < reels.Length && i < holds.Length; i++)
                    held[i] = holds[i];
            }

            for (int i = 0; i < reels.Length && i < drawn.Length; i++)
                stops[i] = held[i] ? reels[i].currentOrderPosition : openSpinRequested ? -1 : drawn[i];
            openSpinRequested = false;
            spin.Stops = stops;
            if (debugPredictSymbols)
                LogPredictedSymbols(stops);
            running = held.Count(h => !h);
            for (int i = 0; i < reels.Length; i++)
            {
                if (held[i])
                    continue;
                if (instantCycle)
                    reels[i].JumpTo(stops[i] >= 0 ? stops[i] : Random.Next(Math.Max(1, reels[i].symbOrder.Count)), () => running--);
                else
                    reels[i].Spin(mainRotType, inRotType, outRotType, mainRotateTime, mainRotateTimeRandomize / 100f, inRotTime, outRotTime, inRotAngle, outRotAngle, stops[i], () => running--);
            }
        }

        while (running > 0)
            await Wait.Seconds(ReelPollTime, cancel);
        // A reel that ran without a target stopped where it was asked to.
        for (int i = 0; i < reels.Length; i++)
            spin.Stops[i] = reels[i].currentOrderPosition;
    }

    // The window of the spin's stops on the reels' own strips (with the wilds written into them), searched once.
    private void Search(OpenSpin spin)
    {
        if (spin.Searched)
            return;
        spin.Searched = true;
        var stops = spin.Stops ?? [.. reels.Select(r => r.currentOrderPosition)];
        for (int i = 0; i < stops.Length; i++)
        {
            if (stops[i] < 0)
                stops[i] = Random.Next(Math.Max(1, reels[i].symbOrder.Count)); // a reel still running without a target stops here
        }

        window!.Show([.. reels.Select(r => (IReadOnlyList<int>)r.symbOrder)], stops); // set with ready
        winController!.SearchWins(window);
    }

    /// <summary>Each jackpot in use grows once a spin: by the fixed amount, the percent of its default or the percent of the bet.</summary>
    private void Grow(OpenSpin spin)
    {
        if (spin.Grown)
            return;
        spin.Grown = true;
        var wins = winController!; // set with ready
        var panel = controls!;
        if (wins.useMiniJackPot)
            panel.AddMiniJackPot(Growth(JackPotType.Mini, spin.Bet));
        if (wins.useMaxiJackPot)
            panel.AddMaxiJackPot(Growth(JackPotType.Maxi, spin.Bet));
        if (wins.useMegaJackPot)
            panel.AddMegaJackPot(Growth(JackPotType.Mega, spin.Bet));
    }

    private int Growth(JackPotType type, int bet)
    {
        int value = Math.Max(0, jackPotIncValue);
        switch (jackPotIncType)
        {
            case JackPotIncType.Percent:
                return (int)(controls!.JackPotDefault(type) * (double)value / 100.0);
            case JackPotIncType.BetPercent:
                // Hundredths of a percent of the bet; the fraction of a coin is carried to the next spin.
                int slot = (int)type;
                growthCarry[slot] += bet * (double)value / 10_000.0;
                int whole = (int)growthCarry[slot];
                growthCarry[slot] -= whole;
                return whole;
            default:
                return value;
        }
    }

    private async Task WinBranchAsync(OpenSpin spin, SlotPlayer? player, CancellationToken cancel)
    {
        var wins = winController!; // set with ready
        var panel = controls!;
        WinFound?.Invoke();
        WinShowStarting?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);
        wins.ShowWinEffects(winLineFlashing == LineFlashMode.All, winSymbolParticles);
        await WaitForPopupsAndMiniGame(cancel);

        await PayJackPotAsync(spin, player, panel, cancel);
        await WaitForPopupsAndMiniGame(cancel);

        int winCoins = PayCoins(spin, player);
        if (winCoins > 0)
            WinCoinsPaid?.Invoke(winCoins);
        await WaitForPopupsAndMiniGame(cancel);

        int winSpins = wins.GetWinSpins() * wins.GetFreeSpinsMultiplier();
        if (winSpins > 0)
            FreeSpinsWon?.Invoke(winSpins);
        await WaitForPopupsAndMiniGame(cancel);

        AddWonSpins(spin);
        autoPlayFreeSpinsNow = panel.autoPlayFreeSpins && panel.HasFreeSpins;
        wins.ScatterWin?.LineEvent?.ForEach(action => action());
        SlotStatistic.Add(
            new SpinStatisticRecord(TotalBet, winCoins, spin.FreeSpin, wins.GetWinningLines(), wins.ScatterWin, wins.JackPotWinSymbols, JackPotCoins),
            player?.Coins ?? 0);
        SpinSettled?.Invoke();
        await WaitForPopupsAndMiniGame(cancel);

        AddProgress(spin, won: true);
        wins.InvokeLineEvents();
        await WaitForPopupsAndMiniGame(cancel);

        Closed(spin);
        if (!autoPlayFreeSpinsNow)
            SetInputActivity(true);
        SoundMaster.Live?.PlayMusic();
        if (!instantCycle && wins.HasWins(out _, out _, out _))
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
            if (SpinCount != cycle)
                throw new OperationCanceledException();
        }
    }

    // A jackpot of 0 coins is neither paid nor shown; a paid one goes back to its default however the cycle ends.
    private async Task PayJackPotAsync(OpenSpin spin, SlotPlayer? player, SlotControls panel, CancellationToken cancel)
    {
        if (!PayJackPot(spin, player))
            return;
        panel.ShowJackPotWin(JackPotCoins, JackPotType);
        if (panel.HasFreeSpins || panel.AutoPlay)
        {
            await Wait.Seconds(JackPotAutoCloseTime, cancel);
            panel.CloseJackPotWins();
        }
        else
        {
            await Wait.Seconds(JackPotShowTime, cancel);
        }

        ResetJackPot(spin);
    }

    private bool PayJackPot(OpenSpin spin, SlotPlayer? player)
    {
        if (spin.JackPotPaid)
            return false;
        spin.JackPotPaid = true;
        var type = winController!.FindJackPot(); // set with ready
        int coins = controls!.GetJackPotAmount(type);
        if (type == JackPotType.None || coins < 1)
            return false;
        (JackPotType, JackPotCoins) = (type, coins);
        spin.JackPot = type;
        Log.Info($"SlotController: the {type} jackpot pays {coins}.");
        player?.AddCoins(coins);
        return true;
    }

    private void ResetJackPot(OpenSpin spin)
    {
        if (spin.JackPot == JackPotType.None)
            return;
        controls!.SetJackPotAmount(0, spin.JackPot); // set with ready
        spin.JackPot = JackPotType.None;
    }

    private int PayCoins(OpenSpin spin, SlotPlayer? player)
    {
        var wins = winController!; // set with ready
        int winCoins = wins.GetWinCoins(spin.Bet) * wins.GetPayMultiplier();
        if (spin.CoinsPaid)
            return winCoins;
        spin.CoinsPaid = true;
        controls!.WinCoinsNotify(winCoins + JackPotCoins);
        player?.SetWinAmount(winCoins);
        player?.AddCoins(winCoins);
        return winCoins;
    }

    // Won free spins are not multiplied by the line bet: a higher bet already pays more per free spin.
    private void AddWonSpins(OpenSpin spin)
    {
        if (spin.SpinsAdded)
            return;
        spin.SpinsAdded = true;
        AddFreeSpins(winController!.GetWinSpins() * winController.GetFreeSpinsMultiplier()); // set with ready
    }

    private void AddProgress(OpenSpin spin, bool won)
    {
        if (spin.ProgressAdded)
            return;
        spin.ProgressAdded = true;
        float progress = won
            ? winLevelProgress * winController!.GetWinLinesCount() * (multiplyLevelProgressByLineBet ? controls!.LineBet : 1) // set with ready
            : loseLevelProgress;
        Player?.AddLevelProgress(progress);
    }

    // The spin's money has all moved: the button is live again.
    private void Closed(OpenSpin spin)
    {
        isSpinning = false;
        if (open == spin)
            open = null;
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

        autoPlayFreeSpinsNow = panel.autoPlayFreeSpins && panel.HasFreeSpins;
        if (panel.AutoPlay && panel.AutoSpinsCounter >= panel.AutoSpinsCount)
            panel.ResetAutoPlay();
        if (!panel.AutoPlay && !autoPlayFreeSpinsNow)
            return;
        if (instantCycle)
            await Wait.NextFrame(cancel); // one spin a frame, not one inside another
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
                int id = reel.symbOrder[((row + stops[r]) % reel.symbOrder.Count + reel.symbOrder.Count) % reel.symbOrder.Count];
                string name = id >= 0 && id < slotIcons.Length ? slotIcons[id].iconSprite?.Name ?? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?";
                Log.Info("NextSymb ID: " + id + " ;name : " + name);
            }
        }
    }
}
