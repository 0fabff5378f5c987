/*
 * Opens one home screen per case and measures how many game minutes pass under it and again after
 * it is closed. Toggle and Use open the screen at once and return the action that closes it, so
 * the test can treat keys and stations alike. A holding screen must stop the clock completely,
 * while the others leave it at the free-roam pace.
 */
using Engine.Input;
using InventorySystem;
using WorldSetupSystem;

namespace Game.Tests.World.Clock;

/// <summary>The game clock under the home's screens, each opened and closed as a player does.</summary>
public sealed class HomeScreensHoldTheClockTests
{
    public enum Screen
    {
        FreeRoam,
        Phone,
        QuickMenu,
        Inventory,
        CharacterPanel,
        NotificationList,
        Kitchen,
        VendingMachine,
    }

    public static TheoryData<Screen, bool> Screens => new()
    {
        { Screen.FreeRoam, false },
        { Screen.Phone, true },
        { Screen.QuickMenu, true },
        { Screen.Inventory, true },
        { Screen.CharacterPanel, true },
        { Screen.NotificationList, false }, // the player walks on with the list open
        { Screen.Kitchen, true },
        { Screen.VendingMachine, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheClockStandsUnderAScreenThatHoldsItAndRunsAgainWhenItCloses(Screen screen, bool holds)
    {
        using var home = new WorldVisit(WorldIds.Home);
        // Evaluating the switch is what opens the screen, and the result only closes it. The last
        // arm catches every value not listed, so a new screen without its own arm would be tested
        // as the vending machine.
        Action close = screen switch
        {
            Screen.FreeRoam => () => { },
            Screen.Phone => Toggle(home, Key.P),
            Screen.QuickMenu => Toggle(home, Key.Tab),
            Screen.Inventory => Toggle(home, Key.I),
            Screen.CharacterPanel => Toggle(home, Key.C),
            Screen.NotificationList => Toggle(home, Key.N),
            Screen.Kitchen => Use(home, home.Station(i => i.name == HomeOptions.KitchenUse)),
            _ => Use(home, home.Station(i => i.abstractAction is VendingMachine)),
        };

        double under = home.MinutesPassing();
        close();
        double after = home.MinutesPassing();

        // A held clock must show exactly 0 minutes. A running one gets a range of 5 to 7, since
        // the measured span need not end on the same minute each time.
        if (holds)
            Assert.Equal(0, under);
        else
            Assert.InRange(under, 5, 7);
        Assert.InRange(after, 5, 7); // closed: nothing is left holding it
    }

    /// <summary>
    /// The same key opens and closes these screens, so the returned action is a second tap.
    /// </summary>
    private static Action Toggle(WorldVisit home, Key key)
    {
        home.Tap(key);
        return () => home.Tap(key);
    }

    /// <summary>
    /// Screens opened at a station are left with Escape.
    /// </summary>
    private static Action Use(WorldVisit home, WorldInteractionSystem.InteractObject station)
    {
        home.Use(station);
        return () => home.Tap(Key.Escape);
    }
}
