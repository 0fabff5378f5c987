/*
 * Plays a new career from team selection to the first arrival home and checks that the welcome
 * page comes up there and nowhere later. The single test is one long chain in which each stage
 * needs the state left by the one before: read and close the page, leave for the map and return,
 * then save, go to the main menu and load. The popup fetched at the start is the one asked again
 * after each return.
 */
using Engine.Input;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class HomeWelcomeTests
{
    [Fact]
    public void ANewCareersFirstArrivalHomeShowsTheWelcomeOnceHoldingTheClockAndNeitherALaterVisitNorALoadShowsItAgain()
    {
        using var host = CareerBoot.ToTeamSelection();
        OnboardingRoad.ToClubs(host, "Ada Stone");
        OnboardingRoad.ChooseClub(host, OnboardingRoad.View(host).ClubSection!.Cards[0]);
        OnboardingRoad.SkipWelcomeToHome(host);
        var popup = (InfoPopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.InfoPopupUI);
        var clock = ServiceLocator.Require<TimeSystem.ITimeManager>();
        host.RunUntil(() => popup.IsOpen, 5f, "the welcome page");

        Assert.Equal(InfoPages.Welcome, popup.Content?.Name);
        var shownAt = clock.GetCurrentTime();
        host.RunFor(2f);
        Assert.Equal(shownAt, clock.GetCurrentTime()); // read on a held clock
        host.Input.Press(Key.Escape); // the exit key its hint offers
        host.Step();
        host.Input.Release(Key.Escape);
        host.Step();
        Assert.False(popup.IsOpen);
        Assert.False(((PauseMenu)ServiceLocator.Require<IUIManager>().GetUI(UIIds.PauseMenu)).IsOpen); // the same press opens no pause menu
        host.RunFor(1f);
        // One second of play is worth two game minutes here, and counting them from shownAt proves
        // that the clock took up again from the held time with nothing added.
        Assert.Equal(shownAt.AddMinutes(2), clock.GetCurrentTime());

        var worlds = ServiceLocator.Require<IWorldSetupService>();
        host.RunUntilDone(worlds.SwitchWorld(SceneNames.MapScene, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(SceneNames.MapScene), 30f, "the map");
        host.RunUntilDone(worlds.SwitchWorld(WorldIds.Home, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home again");
        // Waits a second past the longest wait the welcome allows itself, so a late page would be
        // caught as well.
        host.RunFor(HomeWelcome.MaxClockWait + 1f);
        Assert.False(popup.IsOpen);

        host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 30f);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");
        PointerPress.Press(host, "ContinueButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home after the load");
        host.RunFor(HomeWelcome.MaxClockWait + 1f);
        Assert.False(popup.IsOpen);
        Assert.False(HomeWelcome.IsOwed);
    }
}
