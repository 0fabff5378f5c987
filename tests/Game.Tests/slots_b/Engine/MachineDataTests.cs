/*
 * Checks the shipped slot machine file and the loader's refusal of damaged ones. The first two
 * tests load the real content and pin its icons, roles, lines and calculated return. The refusal
 * test takes texts made by Replace, which damages one detail of the real file, writes each into
 * the headless host's save folder and points ContentRoot there before loading. A refused file
 * gives null and a logged reason.
 */
using Engine.Testing;
using Varlone;
using Res = Engine.Resources.Resources;

namespace Game.Tests.SlotsB.Machine;

public sealed class MachineDataTests
{
    /// <summary>
    /// The order matters because an icon's position is its id: Star is 8, Wild 9 and Moon 10,
    /// matching the special, wild and scatter ids checked below.
    /// </summary>
    private static readonly string[] agreedIcons =
        ["Ruby", "Sapphire", "Emerald", "Amethyst", "Topaz", "Pearl", "Crown", "Diamond", "Star", "Wild", "Moon"];

    [Fact]
    public void TheMachineLoadsWithItsIconsRolesAndTwentyLinesOverFiveByThree()
    {
        using var host = HeadlessHost.Create();

        var machine = MachineDataLoader.Load();

        Assert.NotNull(machine);
        Assert.Equal("StarJewels", machine.machineId);
        Assert.Equal(agreedIcons, machine.icons.Select(i => i.name));
        Assert.Equal((8, 9, 10), (machine.SpecialId, machine.WildId, machine.ScatterId));
        Assert.Equal((5, 3, 20), (machine.ReelCount, machine.rows, machine.payLines.Count));
        // The rows are joined to text so that lines are compared by content; two lines with the
        // same path would bring the count below 20.
        Assert.Equal(20, machine.payLines.Select(l => string.Join(",", l.rows)).Distinct().Count());
        Assert.False(machine.multiplyFreeSpinsByLineBet);
    }

    [Fact]
    public void TheMachinesExactReturnLeavesRoomForTheJackpotsLevelsAndBonusesBelowNinetySixPercent()
    {
        using var host = HeadlessHost.Create();
        var machine = MachineDataLoader.Load()!;

        var summary = new PayoutAnalysis(machine).CalculatePayout();

        // The lines, scatters and free spins alone; the jackpots, level rewards and bonuses add about three points as played.
        Assert.InRange(summary.Return, 0.89, 0.92);
        Assert.InRange(summary.FreeSpinsPerSpin, 0.01, 0.5);
    }

    /// <summary>
    /// Each text carries one defect and the words the log must contain. Icon ids run from 0 to 10,
    /// so 11 is the first that does not exist.
    /// </summary>
    public static TheoryData<string, string> Broken => new()
    {
        { "{\"icons\": [", "not readable JSON" },
        { Replace("\"list\": [1, 3, 2,", "\"list\": [11, 3, 2,"), "strip 0 names icon 11" },
        { Replace("\"rows\": [1, 1, 1, 1, 1]", "\"rows\": [1, 1, 1, 1]"), "pay line 1 does not name one row for each of the 5 reels" },
        { Replace("\"rows\": [1, 1, 1, 1, 1]", "\"rows\": [1, 1, 3, 1, 1]"), "pay line 1 names a row outside the window's 3" },
        { Replace("\"role\": \"wild\"", "\"role\": \"\""), "useWild is set but no icon has the role \"wild\"" },
        { Replace("\"role\": \"special\"", "\"role\": \"sparkle\""), "icon 8 has the unknown role 'sparkle'" },
        { Replace("\"line\": [0, 0, 0, -1, -1]", "\"line\": [0, 0, 40, -1, -1]"), "pay row 0 names an icon the machine lacks" },
        { Replace("\"machineId\": \"StarJewels\",", ""), "it has no machineId" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void ABrokenFileIsRefusedWithItsReason(string text, string reason)
    {
        using var host = HeadlessHost.Create();
        string folder = Path.Combine(host.SaveRoot, "content", "slots_b");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "StarJewels.json"), text);
        // Switched only now: the theory's texts were read from the real content before this body
        // ran.
        Res.ContentRoot = Path.Combine(host.SaveRoot, "content");

        Assert.Null(MachineDataLoader.Load());

        Assert.True(host.LogLines.Contains("Slot machine data"));
        Assert.True(host.LogLines.Contains(reason));
    }

    private static string Replace(string from, string to)
    {
        string text = File.ReadAllText(Path.Combine(Res.ContentRoot, MachineDataLoader.StarJewels + ".json"));
        // If the data file changes and the fragment disappears, this fails here instead of handing
        // on an undamaged text.
        Assert.Contains(from, text);
        return text.Replace(from, to, StringComparison.Ordinal);
    }
}
