using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Small machines built in code, so each test's figures can be worked out by hand.</summary>
internal static class MachineFixtures
{
    /// <summary>
    /// <paramref name="icons"/> ordinary icons named by letter (roles given per id), one strip per reel, one window row
    /// unless <paramref name="rows"/> says otherwise, and one straight line per entry of <paramref name="lineRows"/>.
    /// </summary>
    public static MachineData Machine(int[][] strips, Dictionary<int, string>? roles = null, int icons = 4, int rows = 1, int[][]? lineRows = null)
    {
        var machine = new MachineData
        {
            machineId = "Test",
            rows = rows,
            icons = [.. Enumerable.Range(0, icons).Select(i => new SlotIconInfo
            {
                name = ((char)('A' + i)).ToString(),
                role = roles?.GetValueOrDefault(i) ?? "",
                useWildSubstitute = roles?.GetValueOrDefault(i) is not (SlotIconInfo.WildRole or SlotIconInfo.ScatterRole),
            })],
            strips = [.. strips.Select(s => new JsonList<int>([.. s]))],
        };
        machine.payLines = [.. (lineRows ?? [new int[strips.Length]]).Select((r, i) => new Varlo.PayLineRows { number = i + 1, rows = r })];
        machine.useWild = machine.WildId >= 0;
        machine.useScatter = machine.ScatterId >= 0;
        machine.useExpandingSymbol = machine.SpecialId >= 0;
        return machine;
    }

    public static PayLine Row(float pay, params int[] ids) => new(ids, 0, 0) { pay = pay };
}
