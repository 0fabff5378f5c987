using Engine.Diagnostics;
using Engine.Loop;

namespace Varlo;

public sealed partial class SlotController
{
    public const float ReelPollTime = 0.2f;
    public const float PopUpPollTime = 0.1f;

    private async Task SpinRoutineAsync(CancellationToken cancel)
    {
        bool freeSpin = IsFreeSpin;
        SpinStarted?.Invoke();
        SpinCount++;
        Log.Info("Spins count from game start: " + SpinCount);
        var player = SlotPlayer.Instance;
        player?.SetWinAmount(0);

        await RotateReelsAsync(cancel);
        ReelsStopped?.Invoke();
        WinSearchStarting?.Invoke();
        window!.Show(machine!, [.. reels.Select(r => r.currentOrderPosition)]); // both set with ready
        winController!.SearchWins(window);
        WinSearchDone?.Invoke();

        if (winController.HasWins(out _, out _, out var jackPot) | forceWinShow)
        {
            forceWinShow = false;
            if (jackPot != JackPotType.None)
                Log.Info($"SlotController: a {jackPot} jackpot came up; its amount is kept by the controls.");
            await WinBranchAsync(player, cancel);
        }
        else
        {
            SpinSettled?.Invoke();
            player?.AddLevelProgress(loseLevelProgress);
            isSpinning = false;
            SpinLost?.Invoke();
        }

        await EndCycleAsync(freeSpin, cancel);
    }

    private async Task RotateReelsAsync(CancellationToken cancel)
    {
        int[] stops = [.. randomSelector!.GetPositions()]; // set with ready
        if (openSpinRequested)
        {
            Array.Fill(stops, -1);
            openSpinRequested = false;
        }

        int running = reels.Length;
        for (int i = 0; i < reels.Length; i++)
            reels[i].Spin(mainRotType, inRotType, outRotType, mainRotateTime, mainRotateTimeRandomize / 100f, inRotTime, outRotTime, inRotAngle, outRotAngle, stops[i], () => running--);
        while (running > 0)
            await Wait.Seconds(ReelPollTime, cancel);
    }

    private async Task WinBranchAsync(SlotPlayer? player, CancellationToken cancel)
    {
        var wins = winController!; // set with ready
        WinFound?.Invoke();
        WinShowStarting?.Invoke();
        await WaitForPopUpsAsync(cancel);

        int winCoins = wins.GetWinCoins(TotalBet) * wins.GetPayMultiplier();
        player?.SetWinAmount(winCoins);
        player?.AddCoins(winCoins);
        if (winCoins > 0)
            WinCoinsPaid?.Invoke(winCoins);
        await WaitForPopUpsAsync(cancel);

        // Won free spins are not multiplied by the line bet: a higher bet already pays more per free spin.
        int winSpins = wins.GetWinSpins() * wins.GetFreeSpinsMultiplier();
        int winLines = wins.GetWinLinesCount();
        if (winSpins > 0)
            FreeSpinsWon?.Invoke(winSpins);
        await WaitForPopUpsAsync(cancel);

        AddFreeSpins(winSpins);
        SpinSettled?.Invoke();
        await WaitForPopUpsAsync(cancel);

        player?.AddLevelProgress(winLevelProgress * winLines * (multiplyLevelProgressByLineBet ? lineBet : 1));
        wins.InvokeLineEvents();
        await WaitForPopUpsAsync(cancel);

        isSpinning = false;
        WinShowEnded?.Invoke();
        await WaitForPopUpsAsync(cancel);
        WinShowClosed?.Invoke();
        await WaitForPopUpsAsync(cancel);
        WinCycleEnded?.Invoke();
    }

    // A free spin costs nothing, so the next one starts without the money a paid spin would need.
    private async Task EndCycleAsync(bool freeSpin, CancellationToken cancel)
    {
        bool playNext = autoPlayFreeSpins && FreeSpins > 0;
        if (freeSpin && !playNext)
            FreeGamesEnded?.Invoke();
        await WaitForPopUpsAsync(cancel);
        if (playNext)
            Spin();
    }

    private static async Task WaitForPopUpsAsync(CancellationToken cancel)
    {
        while (GuiController.Instance is { IsDestroyed: false, HasNoOpenPopUps: false })
            await Wait.Seconds(PopUpPollTime, cancel);
    }
}
