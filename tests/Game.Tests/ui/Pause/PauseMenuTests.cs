/*
 * Takes a new career into its home world, then opens and closes the pause menu by key, by button
 * and by a world's options. The checks compare the menu with everything it touches: the pause
 * requests, the game clock, the cursor, the input group, the settings panel and the ad timer.
 * BootIntoHome must run first, since it starts the services the tests look up, and its caller
 * disposes the host it returns. Tap sends a full key press over two steps, so consecutive taps
 * count as separate presses.
 */
using Engine.Input;
using Engine.Testing;
using Game.Tests.Core;
using Managers;
using TimeSave;
using TimeSystem;
using UI;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.UI.Pause;

/// <summary>The pause menu in the home world of a new career, driven by the keyboard and the pointer.</summary>
public sealed class PauseMenuTests
{
    [Fact]
    public void ThePauseKeyOpensAndClosesTheMenuAndLeavesClockCursorAndInputAsTheyWere()
    {
        using var host = BootIntoHome();
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu);
        var input = ServiceLocator.Require<IInputManager>();
        var time = ServiceLocator.Require<ITimeManager>();
        // Input group, cursor and clock are kept as one tuple, so a single comparison after
        // closing shows whether all three were put back.
        var before = (input.CurrentActionMapGroup(), CursorService.IsCursorVisible(), time.IsClockStopped());

        Tap(host, Key.Escape);
        Assert.True(menu.IsOpen);
        Assert.True(PauseService.IsPaused);
        Assert.True(time.IsClockStopped());
        Assert.Equal(InputGroupNames.PauseGroup, input.CurrentActionMapGroup());
        Assert.True(CursorService.IsCursorVisible());
        Assert.True(Button(menu, "MapButton").SceneObject.ActiveSelf); // the way out to the town, as in the other worlds
        // The card of who is playing: his name and the bank's balance.
        var profile = menu.Profile!;
        ServiceLocator.Require<global::League.Finance.IFinanceManager>().TryGetBalance(out float balance);
        string name = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetStatRules()!.Registry.GetStat<PlayerSystem.StatSystem.NameStat>()!.BaseValue;
        Assert.Equal((name, global::UI.Text.DisplayFormat.Money(balance)), (profile.Nickname!.Text, profile.Money!.Text));
        // Slicing off the first character needs a name that is not empty, which the new career
        // provides.
        Assert.Equal(name[..1].ToUpperInvariant(), profile.AvatarGlyph!.Text); // the disc's letter is his initial
        Assert.True(profile.SceneObject.ActiveInHierarchy);
        var shownAt = time.GetCurrentTime();
        // Three seconds of host time pass with the menu open; the game's time must not move at
        // all.
        host.RunFor(3f);
        Assert.Equal(shownAt, time.GetCurrentTime());

        Tap(host, Key.Escape);
        Assert.False(menu.IsOpen);
        Assert.Empty(PauseService.Requests);
        Assert.Equal(before, (input.CurrentActionMapGroup(), CursorService.IsCursorVisible(), time.IsClockStopped()));

        // Opened once more so that the Resume button is tested as a way out too; it has to restore
        // the same three values as the key.
        Tap(host, Key.Escape);
        PointerPress.Press(host, "ResumeButton");
        Assert.False(menu.IsOpen);
        Assert.Equal(before, (input.CurrentActionMapGroup(), CursorService.IsCursorVisible(), time.IsClockStopped()));
    }

    [Fact]
    public void ABlockedPauseKeyDoesNothingAndAWorldThatClosesThePanelClosesAnOpenMenu()
    {
        using var host = BootIntoHome();
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu);

        // The block holds until UnblockPauseKey is called, so the two calls belong together.
        menu.BlockPauseKey();
        Tap(host, Key.Escape);
        Assert.False(menu.IsOpen);
        menu.UnblockPauseKey();
        Tap(host, Key.Escape);
        Assert.True(menu.IsOpen);

        // Applies a world's options directly, without changing worlds. No step follows, so the
        // menu has to close and release its pause within the call.
        menu.ApplyMask(new WorldSetupOptions { playerOptions = new WorldPlayerOptions { closePausePanel = true } });

        Assert.False(menu.IsOpen);
        Assert.Empty(PauseService.Requests);
        Assert.False(ServiceLocator.Require<ITimeManager>().IsClockStopped());
        ServiceLocator.Require<IUIManager>().CloseUI(UIIds.PauseMenu); // closed: the clock is not resumed for anybody else
        Assert.False(ServiceLocator.Require<ITimeManager>().IsClockStopped());
        Assert.Equal(InputGroupNames.PlayerMovement, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());
    }

    [Fact]
    public void QuittingToTheMainMenuFromTheMenuLeavesNoRequestBehind()
    {
        using var host = BootIntoHome();
        Tap(host, Key.Escape);

        PointerPress.Press(host, "MainMenuButton");
        // The loaded scene alone is not enough: the game manager may still be finishing the
        // change, so the wait also needs it to be idle.
        host.RunUntil(() => StartScenes.IsMainMenuLoaded(host.Scenes) && !ServiceLocator.Require<IGameManager>().IsBusy, 30f, "the main menu");

        Assert.Empty(PauseService.Requests);
        Assert.False(ServiceLocator.Require<IUIManager>().HasUI(UIIds.PauseMenu));
    }

    [Fact]
    public void TheSettingsOpenFromTheMenuAndGoingBackReturnsToItsButtonBeforeTheMenuCloses()
    {
        using var host = BootIntoHome();
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu);
        Tap(host, Key.Escape);

        PointerPress.Press(host, "SettingsButton");
        Assert.True(menu.Settings!.IsOpen);
        Assert.Same(menu.Settings.MasterVolumeSlider, host.Loop.UI.Selected);
        // Goes one page deeper, so three Escapes are needed to get out: key bindings, settings,
        // menu.
        menu.Settings.ShowKeyBindings();

        Tap(host, Key.Escape); // the key-binding page back to the settings
        Assert.True(menu.Settings.IsOpen);
        Tap(host, Key.Escape); // the settings back to the menu
        Assert.False(menu.Settings.IsOpen);
        Assert.True(menu.IsOpen);
        // The selection returns to the button that opened the settings, so a keyboard player goes
        // on from where he left.
        Assert.Equal("SettingsButton", host.Loop.UI.SelectedObject?.Name);

        Tap(host, Key.Escape);
        Assert.False(menu.IsOpen);
        Assert.Equal(InputGroupNames.PlayerMovement, ServiceLocator.Require<IInputManager>().CurrentActionMapGroup());
    }

    [Fact]
    public void EveryOpeningAsksForAnInterstitialTwoAndAHalfSecondsLaterAlsoWhenClosedMeanwhile()
    {
        using var host = BootIntoHome();
        var ads = AdsController.Instance!;
        // Starts far above the interval, so only an attempted ad, which resets the timer, can
        // bring it below one.
        ads.adTimer = ads.adInterval + 100f;

        Tap(host, Key.Escape);
        Tap(host, Key.Escape); // closed again at once
        // Stops 0.2 s short of the delay; the next 0.3 s goes at least 0.1 s past it. The steps of
        // the two taps come on top and are far shorter than the margin.
        host.RunFor(PauseMenu.AdDelay - 0.2f);
        Assert.True(ads.adTimer > ads.adInterval, "not yet");
        host.RunFor(0.3f);

        Assert.True(ads.adTimer < 1f, "an interstitial was tried, which starts the timer again");
    }

    [Fact]
    public void TheLeaveButtonsCaptionReddensUnderThePointerAndTheMenuOpensWithItWhiteAgain()
    {
        using var host = BootIntoHome();
        var menu = (PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu);
        Tap(host, Key.Escape);
        var leave = Button(menu, "MainMenuButton");
        var caption = leave.SceneObject.GetComponentInChildren<Engine.UI.UIText>()!;
        // The hook holds both caption colours: ColourB at rest and ColourA under the pointer.
        var hook = caption.SceneObject.GetComponent<global::UI.Widgets.EnableHook>()!;
        Assert.Equal(hook.ColourB, caption.Colour);

        // The pointer moves in window coordinates, so the button's rectangle is worked out for the
        // current window size first.
        host.Input.MovePointer(leave.SceneObject.GetComponent<Engine.UI.UIRect>()!.ScreenRectFor(host.Window.Size).Centre);
        host.Step();
        Assert.Equal(hook.ColourA, caption.Colour);

        // The menu is gone before the pointer leaves the button, so the caption cannot count on
        // that exit to restore its colour; opening the menu has to do it.
        Tap(host, Key.Escape); // closed with the pointer still over it, which then goes elsewhere
        host.Input.MovePointer(new System.Numerics.Vector2(5, 5));
        host.Step();
        Tap(host, Key.Escape);
        Assert.True(menu.IsOpen);
        Assert.Equal(hook.ColourB, caption.Colour);
    }

    /// <summary>
    /// Follows the game's own order: scenes registered, splash screen loaded, startup run, then a
    /// new game requested for slot 0. Each wait has to finish before the next part, because the
    /// onboarding steps need team selection to be ready.
    /// </summary>
    internal static HeadlessHost BootIntoHome()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(0));
        host.RunUntil(() => InWorld(host, WorldIds.TeamSelection), 30f, "team selection");
        Game.Tests.World.OnboardingRoad.ToHome(host);
        return host;
    }

    /// <summary>
    /// Press and release each get a step, so the key is seen down in one frame and up in the next.
    /// </summary>
    internal static void Tap(HeadlessHost host, Key key)
    {
        host.Input.Press(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    /// <summary>
    /// The setup id alone does not prove the world can be used: its scene must also be loaded, the
    /// world constructed and the game manager idle.
    /// </summary>
    private static bool InWorld(HeadlessHost host, string world) =>
        ServiceLocator.Require<IWorldSetupService>().CurrentSetupId == world
        && host.Scenes.GetByName(world) is { IsLoaded: true }
        && host.Scenes.FindFirst<InGameWorld>() is { IsConstructed: true }
        && !ServiceLocator.Require<IGameManager>().IsBusy;

    /// <summary>
    /// Searches inactive buttons as well, so a hidden button is found and its state can be checked;
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private static Engine.UI.UIButton Button(PauseMenu menu, string name) =>
        menu.SceneObject.GetComponentsInChildren<Engine.UI.UIButton>(includeInactive: true).Single(b => b.SceneObject.Name == name);
}
