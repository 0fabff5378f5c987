namespace Varlone;

public static partial class SlotKitBShowcase
{
    [LocalizationKeys]
    public static class LinesTexts
    {
        public const string PayTable = "UI/Casino/SlotKitB/Lines/PayTable";
    }

    /// <summary>
    /// The reels with the machine's twenty pay lines drawn over them as poly-lines until the first spin: after every
    /// spin the winning lines flash with their symbols, and a button opens the pay table window.
    /// </summary>
    private static async Task ShowLines()
    {
        if (await EnterCasinoAsync() is not { } scene || Engine.Loop.EngineLoop.Current?.Rendering.MainCamera is not { } view)
            return;
        if (MachineDataLoader.Load() is not { } data)
        {
            Log.Warning("SlotKitBShowcase: the machine's data did not load; the lines screen stays empty.");
            return;
        }

        new SceneObject("Touch", scene).AddComponent(new TouchManager());
        var reels = BuildReels(scene, casinoFront, view.Depth + 1);
        reels.firstSpinDelay = 4f; // the lines stand drawn until the first spin
        var table = reels.SceneObject.AddComponent(new ShowcaseTables { ReelsMachine = reels, Data = data });
        var lines = PayLines(reels, data);
        var win = reels.SceneObject.AddComponent(new WinController { linesController = lines, winShowTime = 3f });
        win.Bind(table);
        reels.SpinStarted += () =>
        {
            win.ResetWinShow();
            win.ClearWins();
            win.HideLines();
        };
        reels.ReelsStopped += () =>
        {
            win.FindLineAndScatterWins();
            if (win.SearchWins(out _, out _, out _))
                win.ShowWins(LineFlashMode.All, null, null, null, null);
        };

        var canvas = UIBuild.Canvas(scene, "SlotKitBLinesCanvas", sortOrder: 5).MatchingHeight();
        var gui = UIBuild.Canvas(scene, "SlotKitBPopUps", sortOrder: 10).MatchingHeight().AddComponent(new GuiController());
        var payTable = PaytableWindowTemplate.Create(table);
        var button = DailyRewardWindowTemplate.GoldButton(canvas, "PayTable", LinesTexts.PayTable, 28f).Place(new Vector2(0.5f), new Vector2(560f, 274f), new Vector2(260f, 60f));
        button.Clicked += () => gui.ShowPopUp(payTable);
    }

    // Line n crosses, on each reel, the window row its data names (0 the top); the reels' raycasters run bottom up.
    private static LinesController PayLines(ReelsMachine reels, MachineData data)
    {
        var holder = new SceneObject("Lines", reels.SceneObject);
        for (int k = 0; k < data.payLines.Count; k++)
        {
            var rows = data.payLines[k].rows;
            new SceneObject("Line " + data.payLines[k].number, holder).AddComponent(new LineBehaviour
            {
                lineNumber = data.payLines[k].number,
                lineColor = Varlo.LinePalette.For(data.payLines[k].number),
                rayCasters = [.. reels.ReelSet.Select((r, i) => i < rows.Length && rows[i] >= 0 && rows[i] < r.rayCasters.Length ? r.rayCasters[r.rayCasters.Length - 1 - rows[i]] : null)],
            });
        }

        var lines = holder.AddComponent(new LinesController { slotController = reels, lineRendererTemplate = LineRendererTemplates.Line(0.3f), burnAtStart = false });
        lines.Initialize();
        lines.ApplySelection(lines.LineCount, false); // no slot controls here: every line plays
        foreach (var line in lines.Lines)
            line.SetVisible(true);
        return lines;
    }

    /// <summary>The developer look's tables beside its reels: the pay table, the scatter rules and no jackpots.</summary>
    private sealed class ShowcaseTables : Component, IWinMachine
    {
        private List<PayLine>? payTable;

        public ReelsMachine ReelsMachine { get; init; } = null!; // set as the screen is built

        public MachineData Data { get; init; } = null!;

        public IReadOnlyList<SlotReel> Reels => ReelsMachine.Reels;

        public IReadOnlyList<SlotIcon> Icons => ReelsMachine.Icons;

        public IReadOnlyList<PayLine> PayTable => payTable ??= Data.BuildWorkPayTable();

        public int ScatterSymbolId => Data.ScatterId;

        public bool UseScatter => Data.useScatter;

        public IReadOnlyList<ScatterPayRule> ScatterPayRules => Data.scatterPays;

        public IReadOnlyList<JackPotController> JackPots => [];
    }
}
