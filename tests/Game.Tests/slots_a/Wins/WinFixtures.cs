/*
 * Builds the machine data the win tests share and wires a win controller to its lines. Machine
 * makes a fresh object on each call and lets the caller change it; Search takes such a machine and
 * gives back controllers set up to search a window, without a scene or a loop.
 */
using Varlo;

namespace Game.Tests.SlotsA.Wins;

/// <summary>A small machine for the win tests: five symbols, a wild and a scatter, on five reels of three rows.</summary>
internal static class WinFixtures
{
    /// <summary>
    /// Each value is the symbol's index in the icons list below, and strips and pay rows name
    /// symbols by it, so constants and list must keep the same order.
    /// </summary>
    public const int A = 0, B = 1, C = 2, D = 3, E = 4, W = 5, S = 6;

    public static SlotMachineData Machine(Action<SlotMachineData>? change = null)
    {
        var machine = new SlotMachineData
        {
            icons =
            [
                Icon("A"), Icon("B"), Icon("C"), Icon("D"), Icon("E", substitute: false),
                Icon("W", SlotIconEntry.WildRole, substitute: false), Icon("S", SlotIconEntry.ScatterRole, substitute: false),
            ],
            strips = [.. Enumerable.Range(0, 5).Select(_ => new JsonList<int>([A, B, C, D, E, W, S]))],
            payTable = new([Row(2, A, A, A), Row(5, A, A, A, A), Row(1, B, B, B), Row(3, E, E, E)]),
            scatterPayTable = [new ScatterPay { scatterCount = 3, pay = 2 }, new ScatterPay { scatterCount = 4, pay = 10 }],
            payLines =
            [
                new() { number = 1, rows = [1, 1, 1, 1, 1] },
                new() { number = 2, rows = [0, 0, 0, 0, 0] },
                new() { number = 3, rows = [2, 2, 2, 2, 2] },
                new() { number = 4, rows = [0, 1, 2, 1, 0] },
            ],
            useWild = true,
            useScatter = true,
            jackpot = new JackpotRule { symbolId = -1, useMini = true, useMaxi = true, useMega = true, miniCount = 7, maxiCount = 9, megaCount = 10 },
        };
        // Runs last, so a test's change overrides the defaults above.
        change?.Invoke(machine);
        return machine;
    }

    public static PayLine Row(float pay, params int[] line) => new() { line = line, pay = pay };

    public static (WinController Wins, LinesController Lines) Search(SlotMachineData machine)
    {
        var lines = LinesController.FromData(machine.payLines);
        lines.OnSelectedLinesChanged(lines.LinesCount, burn: false);
        var wins = new WinController();
        // The full table is built from the machine as changed, with the wild variants following
        // their rows.
        wins.Initialize(machine, machine.BuildPayTableFull(), lines);
        return (wins, lines);
    }

    private static SlotIconEntry Icon(string name, string role = "", bool substitute = true) =>
        new() { name = name, role = role, useWildSubstitute = substitute };
}
