/*
 * Opens a panel in a running town the way a player would, closes it with Escape and compares the
 * clock hold and cursor lock with the state before. The theory's string chooses the world, the
 * panel id and the way of opening, so a new case needs all three places extended.
 */
using Engine.Input;
using Game.Tests.World;
using InventorySystem;
using Managers;
using QuestSystem.Panels.FoodOrders;
using UI;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;
using Game.Tests.Core;

namespace Game.Tests.UI.Popups;

/// <summary>Panels over the running game: open, they hold the clock and free the cursor; Escape gives both back, each time.</summary>
public sealed class PanelHoldTests
{
    public static TheoryData<string> Panels => new()
    {
        "inventory", // opened by its key at home
        "food menu", // opened at the gym's order terminal
    };

    [Theory]
    [MemberData(nameof(Panels))]
    public void EscapeClosesThePanelAndGivesBackTheClockAndCursorOnEveryOpening(string which)
    {
        using var town = TownCareer.StartInHome();
        // The move to the gym comes before the panel is looked up and the cursor read, so both
        // belong to the world under test.
        if (which == "food menu")
            town.SwitchTo(WorldIds.Gym);
        var ui = ServiceLocator.Require<IUIManager>();
        var panel = (ActivatedPanel)ui.GetUI(which == "inventory" ? InventoryPanel.PanelId : OrderMenuPanel.PanelId)!;
        bool lockedBefore = CursorService.IsCursorLocked();

        // The second round catches a hold or cursor lock that is given back only the first time.
        for (int opening = 0; opening < 2; opening++)
        {
            Open(town, which);
            Assert.True(panel.IsOpen);
            Assert.True(ClockHold.IsHeld);
            Assert.True(CursorService.IsCursorVisible());
            Assert.False(CursorService.IsCursorLocked());

            KeyPress.Tap(town.Host, Key.Escape);
            Assert.False(panel.IsOpen);
            Assert.False(ClockHold.IsHeld);
            Assert.Equal(lockedBefore, CursorService.IsCursorLocked());
        }

        Assert.Empty(town.ErrorLines);
    }

    private static void Open(TownCareer town, string which)
    {
        if (which == "inventory")
        {
            KeyPress.Tap(town.Host, Key.I);
            return;
        }

        // The terminal is executed directly with the player, so no walking up to it or aiming is
        // needed.
        var terminal = town.Host.Scenes.FindFirst<OrderTerminal>()!;
        terminal.Execute(town.Host.Scenes.FindFirst<PlayerController>()!);
    }
}
