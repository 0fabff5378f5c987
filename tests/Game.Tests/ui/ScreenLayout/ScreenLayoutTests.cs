/*
 * Lists the developer screens by their command-line switches and puts each through the same layout
 * check. A screen class holds a static Cases property, which xUnit reads through MemberData;
 * ScreenLayoutCases.Of adds the languages, and AssertLaidOut boots a new game for each resulting
 * row. The classes share no state, so a screen can move from one to another without changing its
 * result. The last class finds the Cases properties by reflection and compares their switches with
 * those the game's modules register, so a newly registered switch needs a row here.
 */
using Managers;

namespace Game.Tests.UI.ScreenLayout;

// Every developer screen, booted with its switches in both languages and laid out at both window sizes: no text leaves
// its box, its mask or the screen, and none lies over another panel's text. The screens are split by group so that
// the shards run them side by side.

public sealed class HomeScreensLayoutTests
{
    /// <summary>
    /// Eleven switch strings in two languages make 22 cases. The property must stay public, static
    /// and named Cases: MemberData refers to it, and the coverage test looks it up by that name and
    /// reads it without an instance.
    /// </summary>
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow pause", "-uishow toast", "-uishow info", "-uishow hud", "-uishow character", "-uishow shoes", "-uishow pausesettings",
        "-uishow dialog", "-uishow choice", "-uishow bubble", "-uishow chat");

    /// <summary>
    /// xUnit calls this once per row, so a failure names the screen and the language; both window
    /// sizes are read within that one call.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The last four rows are switches without an argument and appear in no other class, so removing
/// one also removes its switch from what the coverage test collects.
/// </summary>
public sealed class MainMenuLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow settings", "-uishow keys", "-uishow saves", "-uishow delete", "-uishow quit", "-uitester", "-messengertest", "-devtestscene", "-spriteshow");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Thirteen rows give 26 boots of the game, which makes this one of the longer classes; further
/// stations add two boots each.
/// </summary>
public sealed class HomeStationsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow focus", "-uishow bed", "-uishow door", "-uishow toilet", "-uishow kitchen", "-uishow bucket", "-uishow radio",
        "-uishow chair", "-uishow wardrobe", "-uishow coffee", "-uishow cleaning", "-uishow tutorial", "-uishow night");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Each map is a row of its own because a case opens one screen from a fresh boot and does not move
/// on to another.
/// </summary>
public sealed class MapLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow map", "-uishow barmap", "-uishow matchmap", "-uishow nextmatch", "-uishow district", "-uishow rent", "-uishow garage", "-uishow orbit");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The rows with gymdoor and gymdoorarrow are separate arguments matched whole; neither stands in
/// for the other.
/// </summary>
public sealed class GymLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow gymhall", "-uishow gymbench", "-uishow gym", "-uishow treadmill", "-uishow dumbbell", "-uishow rope", "-uishow gymresult",
        "-uishow gymdoor", "-uishow gymdoorarrow", "-uishow gymguide");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The training rows here open through -uishow; those of the -trainshow and -techshow switches are
/// in TrainingLevelsLayoutTests.
/// </summary>
public sealed class TownWorldsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow training", "-uishow casino", "-uishow bar", "-uishow bardoor", "-uishow stadium",
        "-uishow trainingmatch", "-uishow trainingresult", "-uishow trainingchance");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Switch strings are split at spaces only, so moment-aim reaches the game as one argument after
/// -uishow.
/// </summary>
public sealed class MatchMomentsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow match", "-uishow moment", "-uishow moment-aim", "-uishow moment-power", "-uishow moment-flight", "-uishow moment-celebration", "-uishow moment-speed");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The numbers 0 to 6 are written out and not generated, so a further numbered screen is tested
/// only once it has its own row.
/// </summary>
public sealed class OnboardingLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow onboard0", "-uishow onboard1", "-uishow onboard2", "-uishow onboard3", "-uishow onboard4", "-uishow onboard5", "-uishow onboard6",
        "-uishow onboardhome", "-uishow onboardfigures");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Nine rows use -uishow and three use -playershow. The second switch occurs only here, so the
/// coverage test depends on at least one of those three.
/// </summary>
public sealed class CharacterLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-uishow season", "-uishow contract", "-uishow fame", "-uishow relationships", "-uishow trophies", "-uishow collections", "-uishow celebrations",
        "-uishow shoetexture", "-uishow shoecolours", "-playershow walk", "-playershow gympanel", "-playershow stats");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Four switches share this class with 3, 3, 1 and 4 rows; -faceshow is the one that takes no
/// argument.
/// </summary>
public sealed class DecorAndFiguresLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-decorshow mode", "-decorshow panel", "-decorshow placed", "-ragdollshow stand", "-ragdollshow ball", "-ragdollshow push", "-faceshow",
        "-shopshow window", "-shopshow vending", "-shopshow coffee", "-shopshow overlay");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The argument flight occurs under both switches. These are different screens, since the first
/// word selects the showcase and the second is passed along with it.
/// </summary>
public sealed class ShotsAndScenariosLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-shotshow aim", "-shotshow power", "-shotshow flight", "-shotshow curve", "-shotshow catch",
        "-scenarioshow direct", "-scenarioshow penalty", "-scenarioshow flight", "-scenarioshow celebration", "-scenarioshow cutscene", "-scenarioshow custom");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Win, draw and loss need a row each, as a single boot is given only one of them; with the other
/// rows this makes 11 screens and 22 cases.
/// </summary>
public sealed class MatchDayLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-stadiumshow pregame", "-stadiumshow halftime", "-stadiumshow motm", "-resultshow intro", "-resultshow win", "-resultshow draw", "-resultshow loss",
        "-resultshow summary", "-matchdayshow ride", "-matchdayshow dressing", "-matchdayshow prologueend");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Numbered levels are divided between two switches: 1 and 2 are under -trainshow, 3 and 4 under
/// -techshow. A new row must use the switch that opens its level.
/// </summary>
public sealed class TrainingLevelsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-trainshow picker", "-trainshow shot", "-trainshow shooting2", "-trainshow technique1", "-trainshow technique2", "-trainshow end",
        "-techshow technique3", "-techshow shooting3", "-techshow technique4", "-techshow shooting4", "-techshow free");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Three rows for -posshow and four for -dribbleshow, 14 cases in all; both switches occur only in
/// this class.
/// </summary>
public sealed class RunningLevelsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-posshow run", "-posshow pass", "-posshow offside", "-dribbleshow course", "-dribbleshow feints", "-dribbleshow shoot", "-dribbleshow push");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The last row splits into three arguments: -npcfocus, coach_brenner and menu. An argument
/// therefore cannot itself contain a space.
/// </summary>
public sealed class TownspeopleLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-npcshow gym", "-npcshow training", "-npcshow stadium", "-npcshow casino", "-npcshow street", "-npcshow kit", "-npcshow bar",
        "-npcshow barseat", "-npcshow flirt", "-npcshow date", "-npcfocus coach_brenner", "-npcfocus coach_brenner menu");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Eight rows use -questshow and five use -invshow, giving 26 cases.
/// </summary>
public sealed class QuestsAndInventoryLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-questshow offer", "-questshow offerlist", "-questshow reminders", "-questshow request", "-questshow schedule", "-questshow radial",
        "-questshow timeskip", "-questshow food", "-invshow panel", "-invshow search", "-invshow trophy", "-invshow ball", "-invshow shirt");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The -phoneshow screens are spread over this class and PhoneAppsLayoutTests, eleven in each.
/// Either class alone satisfies the coverage test for the switch.
/// </summary>
public sealed class PhoneLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-phoneshow toasts", "-phoneshow notifications", "-phoneshow lock", "-phoneshow home", "-phoneshow friends", "-phoneshow call",
        "-phoneshow incoming", "-phoneshow chat", "-phoneshow typing", "-phoneshow news", "-phoneshow calendar");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// A new phone screen may go here or in PhoneLayoutTests, but not in both, which would only boot it
/// twice.
/// </summary>
public sealed class PhoneAppsLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-phoneshow bank", "-phoneshow bankweek", "-phoneshow bankdebt", "-phoneshow stats", "-phoneshow camera", "-phoneshow selfie",
        "-phoneshow browser", "-phoneshow dialer", "-phoneshow social", "-phoneshow socialpost", "-phoneshow socialprofile");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// The bare -slotdrawshow is a case of its own beside the three with an argument: the game then
/// receives the switch and nothing after it.
/// </summary>
public sealed class CasinoLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-casinoshow meter", "-casinoshow darts", "-casinoshow roulette", "-casinoshow roulette00", "-casinoshow blackjack", "-casinoshow blackjackresult",
        "-slotdrawshow", "-slotdrawshow jackpot", "-slotdrawshow paytable", "-slotdrawshow paytable3");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Ten rows, the first without an argument, make 20 cases.
/// </summary>
public sealed class SlotKitALayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-slotkitshow", "-slotkitshow volume", "-slotkitshow reels", "-slotkitshow wheel", "-slotkitshow machine", "-slotkitshow machinewheel",
        "-slotkitshow machineauto", "-slotkitshow machinepays", "-slotkitshow machinefeatures", "-slotkitshow machinedailyspin");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

/// <summary>
/// Coverage compares whole words, so -slotkitbshow counts as a different switch from -slotkitshow
/// and needs its rows here.
/// </summary>
public sealed class SlotKitBLayoutTests
{
    public static TheoryData<string, string> Cases => ScreenLayoutCases.Of(
        "-slotkitbshow", "-slotkitbshow reels", "-slotkitbshow daily", "-slotkitbshow wheel", "-slotkitbshow lines", "-slotkitbshow machine", "-slotkitbshow machinespin",
        "-slotkitbshow machinestar", "-slotkitbshow machinejackpot", "-slotkitbshow machinewheel", "-slotkitbshow machinedaily", "-slotkitbshow machineachievements",
        "-slotkitbshow machinepays");

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoTextLeavesItsBoxOrCoversAnother(string switches, string language) => ScreenLayoutCases.AssertLaidOut(switches, language);
}

public sealed class ScreenLayoutCoverageTests
{
    /// <summary>
    /// Guards the lists above: it boots no game and only compares names.
    /// </summary>
    [Fact]
    public void EveryDeveloperScreenSwitchIsLaidOut()
    {
        // Takes the first word of each row's switches, so "-uishow map" and "-uishow gym" both
        // become -uishow. The set therefore tells whether a switch has a row, not whether each of
        // its arguments has one. Types in this namespace without a Cases property, such as this
        // one, are passed over.
        var laidOut = typeof(ScreenLayoutCases).Assembly.GetTypes()
            .Where(t => t.Namespace == typeof(ScreenLayoutCases).Namespace && t.GetProperty("Cases") is not null)
            .SelectMany(t => (TheoryData<string, string>)t.GetProperty("Cases")!.GetValue(null)!)
            .Select(row => ((string)row[0]).Split(' ')[0])
            .ToHashSet();
        // The face converter is a tool that writes files, not a screen.
        var screens = GameComposition.Modules.SelectMany(m => m.Showcases).Select(s => s.Switch).Where(s => s != "-convertfaces").ToHashSet();

        // Only registered switches without a row remain, and a failure lists them. The comparison
        // runs one way: a row whose switch no module registers does not fail here.
        Assert.Empty(screens.Except(laidOut));
    }
}
