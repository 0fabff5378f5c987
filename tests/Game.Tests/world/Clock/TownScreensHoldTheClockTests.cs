/*
 * Measures the game clock under screens of the gym, the casino and the map. Each case first picks
 * the world to visit, then the station to use there, if it has one. The minutes are counted with
 * the station's screen open and again after Escape. Cases without a station stay in the world
 * itself, so both counts must show the clock running.
 */
using Engine.Input;
using GymSystem;
using InventorySystem;
using TimeSave;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.World.Clock;

/// <summary>The game clock under the screens of the gym, the casino and the map, each opened and closed as a player does.</summary>
public sealed class TownScreensHoldTheClockTests
{
    public enum Screen
    {
        GymFloor,
        TreadmillMenu,
        DumbbellMenu,
        SkippingRopeMenu,
        ShopCounter,
        BlackjackTable,
        RouletteTable,
        SlotMachine,
        Darts,
        Map,
    }

    public static TheoryData<Screen, bool> Screens => new()
    {
        { Screen.GymFloor, false },
        { Screen.TreadmillMenu, true },
        { Screen.DumbbellMenu, true },
        { Screen.SkippingRopeMenu, true },
        { Screen.ShopCounter, true },
        { Screen.BlackjackTable, true },
        { Screen.RouletteTable, true },
        { Screen.SlotMachine, true },
        { Screen.Darts, true },
        { Screen.Map, false }, // the town map runs the clock at its normal pace
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheClockStandsUnderAScreenThatHoldsItAndRunsAgainWhenItCloses(Screen screen, bool holds)
    {
        // The casino is the fallback, so a new screen of another world needs its own arm here as
        // well as one in the station switch.
        string world = screen switch
        {
            Screen.GymFloor or Screen.TreadmillMenu or Screen.DumbbellMenu or Screen.SkippingRopeMenu or Screen.ShopCounter => WorldIds.Gym,
            Screen.Map => SceneNames.MapScene,
            _ => SceneNames.CasinoScene,
        };
        using var town = new WorldVisit(world);
        // Each predicate picks the station by its option's name or its action's type. Null stands
        // for the gym floor and the map, where nothing is opened.
        Func<Interaction, bool>? station = screen switch
        {
            Screen.TreadmillMenu => Machine(GymStations.TreadmillId),
            Screen.DumbbellMenu => Machine(GymStations.DumbbellId),
            Screen.SkippingRopeMenu => Machine(GymStations.SkippingRopeId),
            Screen.ShopCounter => i => i.abstractAction is ShopStation,
            Screen.BlackjackTable => i => i.name == global::Casino.Blackjack.BlackjackTable.OptionKey,
            Screen.RouletteTable => i => i.name == global::Casino.RouletteTableBuilder.PlayOption,
            Screen.SlotMachine => i => i.name == global::Casino.SlotMachineStations.GoldSpinOption,
            Screen.Darts => i => i.name == Minigames.DartGame.DartsBoardStation.OptionKey,
            _ => null,
        };
        if (station != null)
            town.Use(town.Station(station));

        double under = town.MinutesPassing();
        // Escape is tapped only when a station was used; with nothing open it could bring up
        // another screen and disturb the second measurement.
        if (station != null)
            town.Tap(Key.Escape);
        double after = town.MinutesPassing();

        // The hold is all or nothing: a single minute under a holding screen fails, while a
        // running clock may show 5, 6 or 7.
        if (holds)
            Assert.Equal(0, under);
        else
            Assert.InRange(under, 5, 7);
        Assert.InRange(after, 5, 7); // left: nothing is left holding it
    }

    /// <summary>
    /// The gym's machines share one action type, so they are told apart by their controller's id.
    /// An action of another type, or one without a controller, simply does not match.
    /// </summary>
    private static Func<Interaction, bool> Machine(string id) =>
        i => i.abstractAction is GymEquipmentAction { controller.controllerId: var c } && c == id;
}
