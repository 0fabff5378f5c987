namespace Varlo;

/// <summary>
/// The win show: after a winning spin the winning lines light up and their symbols play their win animation, line
/// after line or all at once, then the jackpot symbols, then the scatter symbols. The first pass reports each win and
/// then that it is over; later passes repeat silently until <see cref="StopWinShow"/>.
/// </summary>
public sealed partial class WinController
{
    public const float MinSymbolShowTime = 3f;

    /// <summary>The machine whose reels hold the tiles of the scatter and jackpot cells.</summary>
    public SlotController? slotController;

    public string winShowTag = "spritescale";

    /// <summary>How long one win is shown, in seconds; never below <see cref="MinSymbolShowTime"/>.</summary>
    public float symbolShowTime = 5f;

    public LineFlashMode flashLineMode = LineFlashMode.All;

    /// <summary>Put on every winning tile while the win effects are on.</summary>
    public ObjectTemplate? particlesTemplate;

    /// <summary>The machine's win animations, asked when a tile's icon has none for the tag.</summary>
    public List<SymbolWinTemplate> winBehaviourTemplates = [];

    /// <summary>Where a bouncing win symbol flies first and then, none without.</summary>
    public Transform? winSymbolTarget1;
    public Transform? winSymbolTarget2;

    private TweenSeq? showSequence;
    private TweenSeq? cycleSequence;

    /// <summary>Whether a show is running: a first pass, or its silent repetition.</summary>
    public bool IsShowing => showSequence is { IsComplete: false } || cycleSequence is { IsComplete: false };

    /// <summary>The machine's own win animation whose tag contains <paramref name="tag"/>, or none.</summary>
    public SymbolWinTemplate? GetWinBehaviourTemplate(string tag) => SymbolWinTemplate.Find(winBehaviourTemplates, tag);

    /// <summary>Puts the particles on, or takes them off, every winning tile; the lines stop flashing and burning first.</summary>
    public void ShowWinEffects(bool flashingLines, bool showSymbolParticles)
    {
        _ = flashingLines;
        ResetLines();
        foreach (var line in Lines)
            line.SetWinParticles(showSymbolParticles);
        foreach (var tile in ShownScatterTiles())
            tile.SetParticles(showSymbolParticles, particlesTemplate);
        foreach (var tile in JackPotTiles())
            tile.SetParticles(showSymbolParticles, particlesTemplate);
    }

    public void ResetLines()
    {
        foreach (var line in Lines)
        {
            line.SetFlashing(false);
            line.Burn(false, 0f, null);
        }
    }

    public void SetLinesFlashing(bool flashing)
    {
        foreach (var line in Lines)
        {
            if (line.IsSelected)
                line.SetVisible(true);
            line.SetFlashing(flashing);
        }
    }

    public void WinSymbolShow(LineFlashMode flashLine, Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        Log.Info("WinSymbolShow");
        flashLineMode = flashLine;
        ShowWinsCycled(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, completeCallBack);
    }

    /// <summary>
    /// A first pass with the callbacks, then silent passes for ever. A pass that has nothing to wait on (no winning line
    /// that can show, no jackpot or scatter tile) ends within the call: it still reports and completes once, but the
    /// show does not repeat it, since a repetition that never waits would never give the frame back.
    /// </summary>
    public void ShowWinsCycled(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        // A line still in the wait of an earlier show would skip its turn in this one.
        StopWinShow();
        var cycle = new TweenSeq();
        cycleSequence = cycle;
        cycle.Add(next =>
        {
            StopShownSymbols();
            if (!RunPass(null, null, null, next))
            {
                Log.Info("WinController: a silent pass had nothing to wait on; the show stops repeating.");
                cycle.Break();
            }
        });

        bool waited = RunPass(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, () =>
        {
            completeCallBack?.Invoke();
            if (cycleSequence == cycle)
                cycle.StartCycled();
        });
        if (!waited)
        {
            cycle.Break();
            completeCallBack?.Invoke();
        }
    }

    /// <summary>One pass over the wins; each callback may be none.</summary>
    public void ShowWinsOnce(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
    {
        showSequence?.Break();
        var sequence = new TweenSeq();
        showSequence = sequence;
        symbolShowTime = Math.Max(MinSymbolShowTime, symbolShowTime);
        float time = symbolShowTime;

        var winning = Lines.Where(l => l.HasWin).ToList();
        if (winning.Count > 0 && flashLineMode == LineFlashMode.Sequenced)
        {
            foreach (var line in winning)
                sequence.Add(next => ShowLine(line, time, true, win => { lineWinCallBack?.Invoke(win); next(); }));
        }
        else if (winning.Count > 0)
        {
            bool flash = flashLineMode == LineFlashMode.All;
            sequence.Add(next =>
            {
                var runner = new ParallelCallbackRunner();
                foreach (var line in winning)
                    runner.Add(done => ShowLine(line, time, flash, win => { lineWinCallBack?.Invoke(win); done(); }));
                runner.Start(next);
            });
        }

        if (JackPotTiles() is { Count: > 0 } jackpot)
            sequence.Add(next => ShowTiles(jackpot, time, () => { jackPotWinCallBack?.Invoke(); next(); }));
        if (ShownScatterTiles() is { Count: > 0 } scatter)
            sequence.Add(next => ShowTiles(scatter, time, () => { scatterWinCallBack?.Invoke(); next(); }));
        sequence.Add(next =>
        {
            completeCallBack?.Invoke();
            next();
        });
        sequence.Start();
    }

    /// <summary>No further step runs; the shown symbols stop. Lines keep their wins and particles.</summary>
    public void StopWinShow()
    {
        showSequence?.Break();
        cycleSequence?.Break();
        StopShownSymbols();
    }

    protected override void OnDestroy() => StopWinShow();

    // Runs a pass and says whether it is still waiting when the call returns; only a waiting pass calls completed, later.
    private bool RunPass(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action completed)
    {
        bool inCall = true, doneInCall = false;
        ShowWinsOnce(lineWinCallBack, scatterWinCallBack, jackPotWinCallBack, () =>
        {
            if (inCall)
                doneInCall = true;
            else
                completed();
        });
        inCall = false;
        return !doneInCall;
    }

    private void ShowLine(LineBehaviour line, float time, bool flash, Action<WinData?> completed)
    {
        if (flash)
        {
            line.SetFlashing(true);
            line.SetVisible(true);
        }

        line.ShowWinSymbols(winShowTag, time, win =>
        {
            if (flash)
            {
                line.SetFlashing(false);
                line.SetVisible(false);
            }

            completed(win);
        });
    }

    private void ShowTiles(List<SlotSymbol> tiles, float time, Action completed)
    {
        var runner = new ParallelCallbackRunner();
        foreach (var tile in tiles)
        {
            runner.Add(done =>
            {
                tile.ShowWinBehaviour(winShowTag);
                SimpleTween.Value(tile.SceneObject, 0f, 1f, time).AddCompleteCallBack(done);
            });
        }

        runner.Start(completed);
    }

    private void StopShownSymbols()
    {
        foreach (var line in Lines)
            line.StopWinSymbols();
        foreach (var tile in ShownScatterTiles())
            tile.StopWinBehaviour();
        foreach (var tile in JackPotTiles())
            tile.StopWinBehaviour();
    }

    private List<SlotSymbol> ShownScatterTiles() => useScatter ? TilesAt(scatterWinSymbols) : [];

    private List<SlotSymbol> JackPotTiles() => TilesAt(jackPotWinSymbols);

    private List<SlotSymbol> TilesAt(List<WindowCell>? cells)
    {
        var reels = (slotController ?? SlotController.Instance)?.reels;
        var tiles = new List<SlotSymbol>();
        if (cells is null || reels is null)
            return tiles;
        foreach (var cell in cells)
        {
            if (WindowProbes.TileAt(reels, cell) is { } tile)
                tiles.Add(tile);
        }

        return tiles;
    }
}
