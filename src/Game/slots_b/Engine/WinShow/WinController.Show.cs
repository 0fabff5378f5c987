namespace Varlone;

// The win show: the winning lines, then the jackpots, then the scatter symbols, one block after another; a first pass
// reports each win and its end, later passes repeat silently until the next spin resets the show.
public sealed partial class WinController
{
    public const float MinWinShowTime = 3f;

    /// <summary>Picks the symbols' win animation.</summary>
    public string winTag = "spritescale";

    /// <summary>Seconds one block is shown; raised to <see cref="MinWinShowTime"/> at every pass.</summary>
    public float winShowTime = 5f;

    public LineFlashMode flashMode;

    private TweenSeq? passSequence;
    private TweenSeq? repeatSequence;

    /// <summary>Whether a pass or its repetition runs.</summary>
    public bool IsShowing => passSequence is { IsComplete: false } || repeatSequence is { IsComplete: false };

    public void ShowWins(LineFlashMode flashLine, Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        flashMode = flashLine;
        StartWinShow(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, completeCallBack);
    }

    /// <summary>
    /// A first pass with the callbacks, then silent passes without end. A pass with nothing to wait on ends within the
    /// call; it reports and completes once, but is not repeated, as a repetition that never waits never gives the frame back.
    /// </summary>
    public void StartWinShow(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        repeatSequence?.Break();
        var repeat = new TweenSeq();
        repeatSequence = repeat;
        repeat.Add(next =>
        {
            foreach (var line in Lines)
                line.StopWinSymbols();
            StopScatterSymbols();
            foreach (var jackPot in JackPots)
                jackPot.HideJackPotWin();
            if (!RunPass(null, null, null, null, next))
            {
                Log.Info("WinController: a silent pass had nothing to wait on; the show stops repeating.");
                repeat.Break();
            }
        });

        bool waits = RunPass(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, completeCallBack, () =>
        {
            if (repeatSequence == repeat)
                repeat.StartCycled();
        });
        if (!waits)
            repeat.Break();
    }

    /// <summary>One pass over the wins; each callback may be none.</summary>
    public void RunWinShow(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        passSequence?.Break();
        var pass = new TweenSeq();
        passSequence = pass;
        winShowTime = Math.Max(MinWinShowTime, winShowTime);
        float time = winShowTime;

        var winning = Lines.Where(l => l.HasWin).ToList();
        if (flashMode == LineFlashMode.Sequenced)
        {
            foreach (var line in winning)
                pass.Add(next => ShowLine(line, time, true, win => { lineWinCallBack?.Invoke(win); next(); }));
        }
        else if (winning.Count > 0)
        {
            bool flash = flashMode == LineFlashMode.All;
            pass.Add(next =>
            {
                var runner = new ParallelCallbackRunner();
                foreach (var line in winning)
                    runner.Add(done => ShowLine(line, time, flash, win => { lineWinCallBack?.Invoke(win); done(); }));
                runner.Start(next);
            });
        }

        foreach (var jackPot in JackPots)
            pass.Add(next => jackPot.ShowWinSymbols(winTag, time, next));
        pass.Add(next =>
        {
            jackPotWinCallBack?.Invoke();
            next();
        });
        if (UseScatter && scatterSymbols.Count > 0)
        {
            var shown = scatterSymbols;
            pass.Add(next =>
            {
                var runner = new ParallelCallbackRunner();
                foreach (var symbol in shown)
                {
                    runner.Add(done =>
                    {
                        symbol.ShowWinBehaviour(winTag);
                        TweenHelper.Delay(symbol.SceneObject, time, done);
                    });
                }

                runner.Start(() =>
                {
                    scatterWinCallBack?.Invoke();
                    next();
                });
            });
        }

        pass.Add(next =>
        {
            completeCallBack?.Invoke();
            next();
        });
        pass.Start();
    }

    /// <summary>Ends any show: no further step runs and every shown symbol stops.</summary>
    public void ResetWinShow()
    {
        passSequence?.Break();
        repeatSequence?.Break();
        foreach (var line in Lines)
            line.StopWinSymbols();
        StopScatterSymbols();
        foreach (var jackPot in JackPots)
            jackPot.StopWinSymbols();
    }

    protected override void OnDestroy() => ResetWinShow();

    // Runs a pass and says whether it still waits when the call returns; only then does it call completed, later.
    private bool RunPass(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack, Action completed)
    {
        bool inCall = true, endedInCall = false;
        RunWinShow(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, () =>
        {
            completeCallBack?.Invoke();
            if (inCall)
                endedInCall = true;
            else
                completed();
        });
        inCall = false;
        return !endedInCall;
    }

    private void ShowLine(LineBehaviour line, float time, bool flash, Action<WinData?> completed)
    {
        if (flash)
        {
            line.SetFlashing(true);
            line.SetVisible(true);
        }

        line.ShowWinSymbols(winTag, time, win =>
        {
            if (flash)
            {
                line.SetFlashing(false);
                line.SetVisible(false);
            }

            completed(win);
        });
    }

    private void StopScatterSymbols()
    {
        if (!UseScatter)
            return;
        foreach (var symbol in scatterSymbols)
        {
            if (!symbol.IsDestroyed)
                symbol.StopWinBehaviour();
        }
    }
}
