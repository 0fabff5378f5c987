using Casino.Limits;
using Managers;
using WorldAudio;

namespace Casino;

// The spin: the draw lands after its delay, the ball is steered into the drawn pocket, and once it rests every spot
// is settled in one gambling income; betting reopens after the result has been up for a while.
public sealed partial class RouletteTableController
{
    public void OnSpin()
    {
        if (!BettingEnabled || Spinning || bets.Total <= 0f || draw == null || path == null)
            return;
        Log.Info($"Spin {Wheel.Name}");
        Spinning = true;
        BettingEnabled = false;
        drawn = null;
        dropping = false;
        draw.Start(Now);
        path.Launch(Now);
        ClearHover();
        Intro?.Play();
        Sound(CasinoSoundPlayer.LoopKind);
        Changed?.Invoke();
    }

    private void Run(RouletteDraw spinDraw, RouletteBallPath ball)
    {
        double now = Now;
        if (spinDraw.Update(now) is { } number)
        {
            drawn = number;
            ball.Settle(number, now);
        }

        if (drawn is not { } result || ball.RestsAt is not { } restsAt)
            return;
        if (now >= restsAt - RouletteBallPath.DropDuration)
            Bounce();
        if (now >= restsAt)
            Settle(result);
    }

    // The roll stops as the ball leaves the rim; it knocks on the frets every 0.3 s of its drop.
    private void Bounce()
    {
        if (!dropping)
        {
            dropping = true;
            bounceWait = 0f;
            SoundPlayer()?.StopLoopSound();
        }

        bounceWait -= Time.UnscaledDelta;
        if (bounceWait > 0f)
            return;
        bounceWait = 0.3f;
        Sound(1);
    }

    private void Settle(int result)
    {
        drawn = null;
        dropping = false;
        var settlement = bets.Settle(result);
        float paid = settlement.TotalReturn;
        // One income per spin, also when nothing won, so the log shows every spin's outcome.
        if (finance != null)
            new CasinoStakes(finance).PostReturn(paid, Description);
        if (paid > BigWin)
            PlatformServices.GrantItem(BigWinItem).Forget($"granting platform item {BigWinItem}");
        foreach (var (spot, _, returned) in settlement.Spots)
            SpotView(spot)?.Settle(returned);
        // The drawn number's own cell lights up while the result is shown.
        winningPocket = spotViews.Values.FirstOrDefault(s => s.Spot.Kind == RouletteBetKind.Straight && s.Spot.Covers(result));
        winningPocket?.SetHighlight(true);
        Log.Info($"{paid} with {result}");
        results.Insert(0, result);
        if (results.Count > ResultsKept)
            results.RemoveAt(results.Count - 1);
        LastResult = (result, paid);
        if (paid > 0f)
            Sound(0);
        TableUI?.ShowResult(result, paid);
        Intro?.PlayBack();
        Tweens.DelayedCall(ReopenDelay, Reopen).WithId(SpinTweenId).UsingUnscaledTime();
        Changed?.Invoke();
    }

    private void Reopen()
    {
        EndResult();
        Spinning = false;
        BettingEnabled = IsOpen;
        TableUI?.HideResult();
        Changed?.Invoke();
    }

    private void EndResult()
    {
        if (winningPocket != null && winningPocket != hovered)
            winningPocket.SetHighlight(false);
        winningPocket = null;
    }
}
