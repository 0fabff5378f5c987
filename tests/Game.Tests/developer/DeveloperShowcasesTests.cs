/*
 * Covers the choice of developer screens by command-line switch. RunAll is given showcases, pairs
 * of a switch and an action, and the arguments, and starts those whose switch appears; the last
 * test pins the switches the game's modules declare.
 */
using Developer;
using Managers;

namespace Game.Tests.Developer;

public sealed class DeveloperShowcasesTests
{
    [Theory]
    [InlineData(new[] { "touchline", "-uishow", "map" }, "ui")]        // one switch, with its value
    [InlineData(new[] { "touchline", "-console", "-posshow" }, "pos")] // beside a switch no screen claims
    [InlineData(new[] { "-uishow" }, "")]                             // index 0 is the program, never a switch
    [InlineData(new[] { "touchline", "-uishowx" }, "")]               // only the whole switch counts
    public void OnlyTheScreensWhoseSwitchIsGivenAreStarted(string[] args, string started)
    {
        var journal = new List<string>();
        // The actions only note their name, so the journal shows which screens started and in what
        // order.
        DeveloperShowcase[] showcases = [new("-uishow", a => journal.Add("ui")), new("-posshow", a => journal.Add("pos"))];

        DeveloperShowcases.RunAll(showcases, args);

        Assert.Equal(started, string.Join(",", journal));
    }

    [Fact]
    public void TwoScreensClaimingOneSwitchAreRefused()
    {
        // The arguments hold neither switch, so the duplicate must be refused before any matching
        // takes place.
        var error = Assert.Throws<InvalidOperationException>(() => DeveloperShowcases.RunAll([new("-uishow", _ => { }), new("-uishow", _ => { })], ["touchline"]));

        Assert.Contains("-uishow", error.Message);
    }

    [Fact]
    public void TheGamesScreensEachHaveASwitchOfTheirOwn()
    {
        var switches = GameComposition.Modules.SelectMany(m => m.Showcases).Select(s => s.Switch).ToList();

        // The sequences are compared in order, modules first and then the showcases within a
        // module. A new screen therefore needs its switch added here at the matching place.
        Assert.Equal(["-uishow", "-shopshow", "-invshow", "-decorshow", "-playershow", "-faceshow", "-convertfaces", "-matchdayshow", "-shotshow", "-scenarioshow", "-resultshow", "-stadiumshow", "-phoneshow", "-ragdollshow", "-npcshow", "-npcfocus", "-questshow", "-trainshow", "-techshow", "-posshow", "-dribbleshow", "-casinoshow", "-slotkitshow", "-slotdrawshow", "-slotkitbshow", "-spriteshow", "-uitester", "-messengertest", "-devtestscene"], switches);
    }
}
