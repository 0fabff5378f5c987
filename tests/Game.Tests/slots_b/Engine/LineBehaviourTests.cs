using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class LineBehaviourTests
{
    private const int None = -9; // a reel whose hit point found no tile
    private const int Missing = -8; // a reel where the line has no hit point at all

    public static TheoryData<int[], PayLine[], float, int, int> Lines => new()
    {
        { [0, 0, 0, 1, 2], [Row(10, 0, 0, 0)], 10, 0, 3 }, // three from the left
        { [0, 0, 0, 1, 2], [Row(10, 0, 0, 0), SpinsRow(5, 3, 0, 0, 0)], 5, 3, 3 }, // more free spins replace a higher pay
        { [0, 0, 0, 1, 2], [SpinsRow(5, 3, 0, 0, 0), Row(10, 0, 0, 0)], 10, 0, 3 }, // and a higher pay replaces more free spins
        { [0, 0, 0, 0, 2], [Row(10, 0, 0, 0), Row(40, 0, 0, 0, 0), Row(20, 0, 0, 0)], 40, 0, 4 }, // the best of three
        { [3, 1, 2, 1, 2], [Row(2, -1, -1, -1, -1, -1)], 2, 0, 0 }, // all any: a win without symbols
        { [0, 1, 0, 1, 2], [Row(10, 0, 0, 0)], 0, 0, 0 }, // broken run
        { [0, None, 0, 1, 2], [Row(10, 0, 0, 0), Row(4, 0, -1, 0)], 4, 0, 2 }, // a row without a tile matches only any
        { [0, Missing, 0, 1, 2], [Row(10, 0, 0, 0), Row(4, 0, -1, 0)], 4, 0, 2 }, // and so does a reel without a hit point
        { [0, 0, 0], [Row(10, 0, 0, 0, 0, 0), Row(6, 0, 0, 0)], 10, 0, 3 }, // a three-reel line matches a row on its first reels
        { [0, 0, 0, 0, 0], [new PayLine { line = [0, 0, 0] }], 0, 0, 0 }, // a row shorter than the line never matches
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineTakesItsBestMatchingRow(int[] shown, PayLine[] table, float pay, int freeSpins, int symbols)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, shown);

        line.FindLineWin(table);
        line.FindSimulatedLineWin(table);

        Assert.Equal(pay > 0, line.HasWin);
        Assert.Equal((pay, freeSpins), (line.WinPay, line.WinFreeSpins));
        Assert.Equal(symbols, line.lineWin?.symbols.Count ?? 0);
        Assert.All(line.lineWin?.symbols ?? [], s => Assert.Contains(s.iconId, shown));
        Assert.Equal((pay, symbols), (line.simulatedWin?.pay ?? 0, line.simulatedWin?.scattersCount ?? 0));
    }

    [Fact]
    public void SelectionIsReportedAndALineWithoutRendererStillCallsBack()
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, [0, 0, 0]);
        var seen = new List<bool>();
        line.SelectedChanged += seen.Add;
        bool called = false;

        line.Init(null, null, null);
        line.Select(burn: true, burnDelay: 0.5f);
        line.Deselect();
        line.Burn(true, 0, () => called = true);

        Assert.Equal([true, false], seen);
        Assert.False(line.IsSelected);
        Assert.True(called);
    }

    [Theory]
    [InlineData(3, 10f, true, 4f)] // odd: over the middle hit point
    [InlineData(4, 10f, true, 6f)] // even: midway between the two middle ones
    [InlineData(3, 0f, false, 0f)] // a win of no pay still flashes but shows no label
    public void AFlashingWinningLineShowsItsPayOverItsMiddle(int reels, float pay, bool shown, float x)
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, [.. Enumerable.Repeat(0, reels)]);
        for (int i = 0; i < reels; i++)
            line.rayCasters[i]!.Transform.Position = new Vector3(i * 4f, 1f, 0f);
        var owner = new Owner(host.Scene);
        line.Init(null, owner, null);
        line.FindLineWin([new PayLine([0, 0, 0], 0, 1) { pay = pay }]);

        line.SetFlashing(true);

        Assert.Equal(shown, owner.Label is { SceneObject.ActiveSelf: true });
        if (shown)
        {
            Assert.Equal("10", owner.Label!.Text);
            Assert.Equal(x, owner.Label.Transform.Position.X, 3);
            line.SetFlashing(false);
            Assert.False(owner.Label.SceneObject.ActiveSelf);
        }
    }

    [Fact]
    public void TheWinSymbolsPlayTogetherForThePlayTimeThenTheWinIsHandedOn()
    {
        using var host = HeadlessHost.Create();
        var line = Line(host, [0, 0, 0, 1, 2]);
        line.FindLineWin([new PayLine([0, 0, 0], 10, 0)]);
        var handed = new List<WinData?>();

        line.ShowWinSymbols("spritescale", 3f, handed.Add);
        host.RunFor(2.9f);
        Assert.Empty(handed);
        Assert.False(line.WinShown);
        host.RunFor(0.2f);

        Assert.Equal([line.lineWin], handed);
        Assert.True(line.WinShown);

        line.ResetLineWin();
        line.ShowWinSymbols("spritescale", 3f, handed.Add);
        Assert.Null(handed[^1]); // without a win the callback runs at once with none
    }

    private sealed class Owner(Scene scene) : ILinesOwner
    {
        public UIText? Label { get; private set; }

        public bool ShowWinAmount => true;

        public Func<Vector3, UIText>? WinAmountTemplate => at =>
        {
            var label = new SceneObject("Win amount", scene);
            label.Transform.Position = at;
            return Label = label.AddComponent(new UIText());
        };

        public void LineClicked(LineBehaviour line)
        {
        }
    }

    private static LineBehaviour Line(HeadlessHost host, int[] shown)
    {
        var line = new SceneObject("Line 1", host.Scene).AddComponent(new LineBehaviour { lineNumber = 1 });
        line.rayCasters = [.. shown.Select((id, reel) => id == Missing ? null : Caster(line.SceneObject, reel, id))];
        return line;
    }

    private static SymbolRaycaster Caster(SceneObject parent, int reel, int id)
    {
        var caster = new SceneObject("Raycaster " + reel, parent).AddComponent(new SymbolRaycaster { analysisSymbolId = SymbolRaycaster.NoSymbol });
        if (id == None)
            return caster;
        caster.symbol = new SceneObject("Tile " + reel, parent).AddComponent(new SlotSymbol { iconId = id });
        caster.analysisSymbolId = id;
        return caster;
    }

    private static PayLine Row(float pay, params int[] ids) => new(ids, 0, 0) { pay = pay };

    private static PayLine SpinsRow(float pay, int spins, params int[] ids) => new(ids, 0, spins) { pay = pay };
}
