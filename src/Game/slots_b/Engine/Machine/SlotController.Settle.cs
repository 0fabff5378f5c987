namespace Varlone;

public sealed partial class SlotController
{
    /// <summary>The most free spins a close plays out; a series never comes near it.</summary>
    public const int MostSettledFreeSpins = 10_000;

    // Tween steps a close takes to bring turning reels to their stops, and the time of each.
    private const int SettleSteps = 2_000;
    private const float SettleStepTime = 1f;

    /// <summary>
    /// Settles, at once, what is under way when the machine closes: a spin whose bet is taken turns to its drawn
    /// stops and pays its win, and the free spins waiting are played out the same way, so no bet is lost unplayed
    /// and no win or free spin is left behind. Auto play stops; no show runs. Safe to call when nothing is under way.
    /// </summary>
    public void Settle()
    {
        if (!spinUnsettled && controls is not { HasFreeSpins: true })
            return;
        StopRoutines();
        controls?.StopAutoSpins();
        if (spinUnsettled)
        {
            StopEndlessReels(); // an endless test spin stops on the stops it drew
            SettleSpin();
        }
        for (int played = 0; played < MostSettledFreeSpins && controls is { } panel && panel.UseFreeSpin(); played++)
        {
            IsFreeSpin = true;
            randomSelector?.Tick();
            BeginSpin(endless: false);
            SettleSpin();
        }

        IsFreeSpin = false;
        IsSpinning = false;
    }

    private void SettleSpin()
    {
        if (!StandReels())
        {
            // The reels cannot be brought to their stops: the spin is not played, so its bet goes back.
            Log.Error("SlotController: the reels did not reach their stops while the machine closed; the bet of the spin is returned.");
            if (SpinBet > 0)
                SlotPlayer.Instance?.AddCoins(SpinBet);
            spinUnsettled = false;
            return;
        }

        if (FinishTurn())
            PayWin();
        else
            PayLoss();
    }

    // Runs the kit's tweens on until every reel stands on its stop.
    private bool StandReels()
    {
        for (int step = 0; step < SettleSteps && !reelsTurned; step++)
            Varlo.SimpleTween.StepAll(SettleStepTime);
        return reelsTurned;
    }
}
