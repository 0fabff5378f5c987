/*
 * Plays news flashes in a running town: Flash builds a record, News.Schedule hands it over, and
 * moving the game clock and stepping the host opens the panel once a flash is due. The News and
 * Panel properties look their services up at each use, so no reference is held across a reload.
 * ReloadCareer takes the career through save, menu and load, and Close shuts the page by button or
 * by key.
 */
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using UI;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.Phone.News;

/// <summary>A news flash opens once on the newspaper page inside its window, across a reload, and in its own career only.</summary>
public sealed class NewsFlashTests
{
    private static INewsFlashManager News => ServiceLocator.Require<INewsFlashManager>();

    private static NewsFlashPanel Panel => (NewsFlashPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.NewsFlashPanel);

    [Fact]
    public void AFlashSavedWithTheCareerOpensOnceStrictlyInsideItsWindow()
    {
        using var town = TownCareer.StartInHome();
        var from = town.Clock.GetCurrentTime().AddHours(1);
        // Scheduled before the reload with a window an hour ahead, so the flash that opens later
        // must have come from the save.
        News.Schedule(Flash(from, from.AddMinutes(3)));
        ReloadCareer(town);
        town.Clock.StopClock(); // the test moves it

        town.Clock.SetTime(from); // at the window's start it waits
        town.Host.Step();
        Assert.False(Panel.IsOpen);
        // One minute into a window of three. The minute before, exactly at ShowFrom, was not
        // enough, so the start is exclusive.
        town.Clock.SetTime(from.AddMinutes(1));
        town.Host.Step();
        Assert.True(Panel.IsOpen);
        Assert.Equal("League champions!", Panel.TitleText!.Text);
        PointerPress.Press(town.Host, Panel.CloseButton!);
        Assert.False(Panel.IsOpen);

        ReloadCareer(town); // once shown, it is gone from the save too
        town.Clock.StopClock();
        // Two minutes in is still inside the window, so a flash left in the save would open again
        // here.
        town.Clock.SetTime(from.AddMinutes(2));
        town.Host.Step();
        Assert.False(Panel.IsOpen);
    }

    [Fact]
    public void AFlashOfACareerLeftForTheMenuNeverOpensInANewCareer()
    {
        using var town = TownCareer.StartInHome();
        var now = town.Clock.GetCurrentTime();
        // The window reaches from yesterday to five years ahead, so it would also be due in the
        // new career; only its removal can keep it from opening there.
        News.Schedule(Flash(now.AddDays(-1), now.AddYears(5)));
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        town.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");

        ServiceLocator.Require<SignalBusService>().Raise(new NewGameRequestedSignal(1));
        town.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
        now = town.Clock.GetCurrentTime();
        News.Schedule(Flash(now.AddMinutes(-1), now.AddHours(1), "Newsflash/NewsTitle/MatchDraw"));
        // The flash became due a minute ago; moving the clock and stepping the host makes the
        // manager look at it.
        town.Clock.AddTime(1, TimeSystem.TimeChangeTypes.Minute);
        town.Host.Step();
        Assert.True(Panel.IsOpen);
        Assert.Equal("Honours even", Panel.TitleText!.Text); // this career's own flash
        PointerPress.Press(town.Host, Panel.CloseButton!);
        // The new career's flash has been closed, so a leftover from the old career would take its
        // turn now.
        town.Clock.AddTime(1, TimeSystem.TimeChangeTypes.Minute);
        town.Host.Step();
        Assert.False(Panel.IsOpen);
    }

    [Theory]
    [InlineData(false)] // closed with its button
    [InlineData(true)] // closed with the exit key
    public void ThePageTakesThePauseCursorAndInputOnceAndOneCloseReleasesThem(bool exitKey)
    {
        using var town = TownCareer.StartInHome();
        var input = ServiceLocator.Require<IInputManager>();
        // The group and the number of pause requests are noted first, since the town may hold some
        // of its own; the checks below compare with these and not with fixed values.
        string? groupBefore = input.CurrentActionMapGroup();
        int pausesBefore = PauseService.Requests.Count;
        var now = town.Clock.GetCurrentTime();
        // Two flashes due at the same time, so closing the first page has to bring up the second.
        News.Schedule(Flash(now.AddMinutes(-1), now.AddMinutes(30)));
        News.Schedule(Flash(now.AddMinutes(-1), now.AddMinutes(30)));

        News.ShowNext();
        Panel.Show(); // opened again while open: the contents are replaced, nothing more is taken
        Assert.True(Panel.IsOpen);
        Assert.True(PauseService.IsPaused);
        // One request more than before, although the page was shown twice.
        Assert.Equal(pausesBefore + 1, PauseService.Requests.Count);
        Assert.True(town.Clock.IsClockStopped());
        Assert.True(CursorService.IsCursorVisible());
        Assert.Equal(InputGroupNames.UIPanelGroup, input.CurrentActionMapGroup());

        Close(town, exitKey);
        Assert.True(Panel.IsOpen); // the second flash due follows at once
        // Still just one above the start: changing from the first flash to the second neither
        // stacks a request nor loses it.
        Assert.Equal(pausesBefore + 1, PauseService.Requests.Count);
        Close(town, exitKey);
        Assert.False(Panel.IsOpen);
        Assert.Equal(pausesBefore, PauseService.Requests.Count);
        Assert.False(PauseService.IsPaused);
        Assert.False(town.Clock.IsClockStopped());
        Assert.False(CursorService.IsCursorVisible());
        Assert.Equal(groupBefore, input.CurrentActionMapGroup());
    }

    /// <summary>
    /// The texts are localization terms: the default title is shown as "League champions!" and the
    /// MatchDraw one as "Honours even". The window is given by the caller.
    /// </summary>
    private static NewsFlashRecord Flash(DateTime from, DateTime until, string title = "Newsflash/NewsTitle/LeagueChampion") => new()
    {
        TitleTerm = title,
        InfoTerm = "Newsflash/NewsInfo/LeagueChampion",
        ShowFrom = from,
        ShowUntil = until,
    };

    private static void Close(TownCareer town, bool exitKey)
    {
        if (!exitKey)
        {
            PointerPress.Press(town.Host, Panel.CloseButton!);
            return;
        }

        // The key is held for one step and let go for another, so the second Close of a test
        // counts as a new press.
        town.Host.Input.Press("UI/Exit");
        town.Host.Step();
        town.Host.Input.Release("UI/Exit");
        town.Host.Step();
    }

    /// <summary>
    /// The save must be complete before the career is left, or the load would miss what was just
    /// scheduled or shown. Each wait has a limit of 30, and the method returns once the home world
    /// is up again.
    /// </summary>
    private static void ReloadCareer(TownCareer town)
    {
        town.Host.RunUntilDone(ServiceLocator.Require<IGameManager>().SaveGameAsync(), 30f);
        ServiceLocator.Require<IGameManager>().ReturnToMainMenu();
        town.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.MainMenuSetup), 30f, "main menu");
        PointerPress.Press(town.Host, "ContinueButton");
        town.Host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home after the load");
    }
}
