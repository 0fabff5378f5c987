/*
 * Exercises the radial menu service in a RadialWorld by offering options and tapping keys. Opening
 * takes an input group and a pause request, and the tests check after each way of closing that
 * both are given back: the shortcut, Escape, the last option leaving, and the return to the main
 * menu. They also check that the ring follows options that come and go while it is open.
 */
using Engine.Input;
using Managers;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.UI.Radial;

/// <summary>The player's radial menu service: what it offers, in which order, and the input group and pause it holds while open.</summary>
public sealed class RadialMenuManagerTests
{
    [Fact]
    public void TheShortcutTogglesTheMenuSortedByTitleAndEachCloseGivesTheGroupAndThePauseBack()
    {
        using var world = new RadialWorld();
        // Offered in reverse of the expected order, so the sorted titles cannot come from the
        // order of registration.
        world.Offer("Phone");
        world.Offer("Calendar");

        // A second round shows that the first close left nothing behind that would block or double
        // the next opening.
        for (int round = 0; round < 2; round++)
        {
            world.OpenWithShortcut();
            Assert.Equal(["Calendar", "Phone"], world.Titles);
            Assert.True(world.View.IsOpen);
            Assert.True(PauseService.IsPaused);

            world.Tap(Key.Tab);
            Assert.False(world.View.IsOpen);
            Assert.False(PauseService.IsPaused);
            Assert.Empty(PauseService.Requests);
            // The one command left is the walking group, which this world pushes; the ring's own
            // command has gone.
            Assert.Single(((InputManager)world.Input).Commands);
            Assert.Equal(InputGroupNames.PlayerMovement, world.Input.CurrentActionMapGroup());
        }
    }

    [Fact]
    public void ThePauseShortcutOnlyClosesTheMenuAndIsNotHeardOnceItIsClosed()
    {
        using var world = new RadialWorld();
        world.Offer("Phone");
        int pauseMenu = 0;
        world.Input.FindAction("Shortcuts", "Pause")!.Performed += _ => pauseMenu++; // as the pause menu listens
        world.OpenWithShortcut();

        world.Tap(Key.Escape);
        Assert.False(world.View.IsOpen);
        Assert.False(PauseService.IsPaused);
        // While the ring is open its own group takes the key, so the listener on the Shortcuts
        // action hears nothing of the press that closes it.
        Assert.Equal(0, pauseMenu);

        world.Tap(Key.Escape); // now heard: the world's pause menu opens over the walking group, the ring's group is gone
        Assert.False(world.View.IsOpen);
        Assert.Equal([InputGroupNames.PlayerMovement, InputGroupNames.PauseGroup], ((InputManager)world.Input).Commands.Select(c => c.GroupName));
        Assert.Equal(1, pauseMenu);
    }

    [Fact]
    public void OptionsComingAndGoingWhileOpenReopenTheRingAndTheLastOneLeavingClosesIt()
    {
        using var world = new RadialWorld();
        var phone = world.Offer("Phone");
        world.OpenWithShortcut();

        var map = world.Offer("Map");
        Assert.True(world.View.IsOpen);
        Assert.Equal(["Map", "Phone"], world.Titles);
        // The ring was rebuilt for the new option, yet there is still one pause request, so
        // reopening must not stack a second.
        Assert.Single(PauseService.Requests);

        world.Radial.Unregister(map);
        Assert.Equal(["Phone"], world.Titles);
        // With no entry left the ring closes by itself and has to release pause and input just as
        // a key press would.
        world.Radial.Unregister(phone);
        Assert.False(world.View.IsOpen);
        Assert.False(PauseService.IsPaused);
        Assert.Equal(InputGroupNames.PlayerMovement, world.Input.CurrentActionMapGroup());

        world.Tap(Key.Tab);
        Assert.False(world.View.IsOpen); // nothing to offer
    }

    [Fact]
    public void AfterTheReturnToTheMainMenuTheShortcutDoesNothingAndTheOptionsAreGone()
    {
        using var world = new RadialWorld();
        world.Offer("Phone");
        world.OpenWithShortcut();

        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        // The return runs over many frames, so the test waits for the menu setup to be current and
        // the game manager to be idle, for at most 30 seconds.
        world.Host.RunUntil(() => ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == WorldIds.MainMenuSetup
            && ServiceLocator.Get<IGameManager>() is GameManager { IsBusy: false }, 30f, "the main menu");

        Assert.False(world.View.IsOpen);
        Assert.Empty(world.Radial.Options);
        Assert.False(PauseService.IsPaused);
        // The walking group and an option are put back, so a ring that stays closed cannot be
        // explained by a missing input group or by having nothing to offer.
        world.Input.PushInputGroup(InputGroupNames.PlayerMovement);
        world.Offer("Phone");
        world.Tap(Key.Tab);
        Assert.False(world.View.IsOpen);
    }
}
