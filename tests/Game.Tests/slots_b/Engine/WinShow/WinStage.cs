using Engine.Scenes;
using Game.Tests.SlotsB.Lines;
using Game.Tests.SlotsB.Reels;
using Varlone;

namespace Game.Tests.SlotsB.WinShow;

/// <summary>Five standing reels of three rows, three lines (line n on row n − 1 of every reel) and a win controller over them.</summary>
internal sealed class WinStage : IDisposable
{
    public WinStage()
    {
        Reels = new ReelStage(reels: 5);
        Machine = Reels.Machine.SceneObject.AddComponent(new WinMachineFixture { Reels = Reels.Reels, Icons = Reels.Icons });
        var controls = new LineControlsFixture();
        var obj = new SceneObject("Lines", Reels.Machine.SceneObject);
        for (int n = 1; n <= 3; n++)
        {
            int row = n - 1;
            new SceneObject("Line " + n, obj).AddComponent(new LineBehaviour { lineNumber = n, rayCasters = [.. Reels.Reels.Select(r => r.rayCasters[row])] });
        }

        Lines = obj.AddComponent(new LinesController { controls = controls, slotController = Reels.Machine, burnAtStart = false, lineRendererTemplate = LineRendererTemplates.Line() });
        controls.Lines = Lines;
        Lines.Initialize();
        Win = Reels.Machine.SceneObject.AddComponent(new WinController { linesController = Lines });
        Win.Bind(Machine);
    }

    public ReelStage Reels { get; }

    public WinMachineFixture Machine { get; }

    public LinesController Lines { get; }

    public WinController Win { get; }

    public Engine.Testing.HeadlessHost Host => Reels.Host;

    /// <summary>The ids shown on row <paramref name="row"/>, reel by reel.</summary>
    public int[] Row(int row) => [.. Reels.Reels.Select(r => r.rayCasters[row].IconId)];

    /// <summary>A pay row for the first <paramref name="count"/> symbols of row <paramref name="row"/>, any after.</summary>
    public PayLine RowPay(int row, int count, float pay) => new([.. Row(row).Take(count)], 0, 0) { pay = pay };

    /// <summary>Every line finds a win of its own row's first three symbols, one pay apart.</summary>
    public void ThreeWinningLines()
    {
        Machine.PayTable = [RowPay(0, 3, 10), RowPay(1, 3, 20), RowPay(2, 3, 30)];
        Win.FindLineAndScatterWins();
    }

    public void Dispose() => Reels.Dispose();
}
