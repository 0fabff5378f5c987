/*
 * Checks that pay lines read from the symbols standing on the reels find the same wins as the
 * payout analysis finds from the stop numbers. The scene of raycasters, tiles and lines is built
 * once; each spin draws one stop per reel, writes the symbols into the tiles, lets the lines
 * search the pay table and adds their wins to a tally. The analysis then evaluates the same stops,
 * and both tallies must agree on payout and number of winning lines.
 */
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

public sealed class GameSearchTests
{
    [Fact]
    public void ThePayLinesOverTheReelsPayWhatTheAnalysisPaysOnTheMachine()
    {
        using var host = HeadlessHost.Create();
        var machine = MachineDataLoader.Load()!;
        var analysis = new PayoutAnalysis(machine);
        var root = new SceneObject("Machine", host.Scene);
        // Reel r's raycaster k (bottom row first) shows order[stop + k], as the reels stand.
        var casters = Enumerable.Range(0, machine.ReelCount)
            .Select(r => Enumerable.Range(0, machine.rows).Select(k => Caster(root, r, k)).ToArray()).ToArray();
        // A pay line counts its rows from the top, while the casters run from the bottom, so the
        // index is flipped: with three rows, row 0 takes caster 2.
        var lines = machine.payLines.Select(l => new SceneObject("Line " + l.number, root).AddComponent(new LineBehaviour
        {
            lineNumber = l.number,
            rayCasters = [.. l.rows.Select((row, r) => casters[r][machine.rows - 1 - row])],
        })).ToList();
        // The fixed seed draws the same 2000 spins on each run, so a mismatch can be repeated.
        var random = new Random(3);
        var tally = new WinTally();
        int[] stops = new int[machine.ReelCount];

        for (int spin = 0; spin < 2000; spin++)
        {
            for (int r = 0; r < stops.Length; r++)
            {
                stops[r] = random.Next(machine.Strip(r).Count);
                Show(machine, casters[r], machine.Strip(r), stops[r]);
            }

            tally.Clear();
            foreach (var line in lines)
            {
                line.FindLineWin(analysis.WorkPayTable);
                if (line.lineWin is { } win)
                    tally.AddLine(new PayLine { pay = win.pay, freeSpins = win.freeSpins, payMult = win.payMult, freeSpinsMult = win.freeSpinsMult });
            }

            analysis.Evaluate(stops);
            Assert.Equal(analysis.Tally.LinesPayout, tally.LinesPayout);
            Assert.Equal(analysis.Tally.WinLinesCount, tally.WinLinesCount);
        }
    }

    // The expanding symbol anywhere on a reel turns every symbol of the reel into it, as its handler does in play.
    private static void Show(MachineData machine, SymbolRaycaster[] reel, IReadOnlyList<int> order, int stop)
    {
        // The strip is a ring: on a strip of 30 symbols, stop 29 shows entries 29, 0 and 1.
        var ids = reel.Select((_, k) => order[(stop + k) % order.Count]).ToArray();
        bool expands = ids.Contains(machine.SpecialId);
        for (int k = 0; k < reel.Length; k++)
            reel[k].symbol!.iconId = expands ? machine.SpecialId : ids[k];
    }

    private static SymbolRaycaster Caster(SceneObject root, int reel, int row)
    {
        var caster = new SceneObject($"Raycaster {reel}.{row}", root).AddComponent(new SymbolRaycaster());
        caster.symbol = new SceneObject($"Tile {reel}.{row}", root).AddComponent(new SlotSymbol());
        return caster;
    }
}
