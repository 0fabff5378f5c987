/*
 * Covers the info popup: swapping pages while open, being closed by its button, the UI manager, a
 * signal or the exit key, and following the language. Showing a page takes a pause request, the
 * cursor and an input group, and the tests count these to prove that they are taken once and given
 * back once. Most tests use the bare PanelsBed; the two that need a game clock or the map start a
 * running world instead.
 */
using Managers;
using UI;
using UI.Input;

namespace Game.Tests.UI.Popups;

public sealed class InfoPopupTests
{
    [Fact]
    public void SwappingPagesHoldsPauseCursorAndInputOnceAndClosingReleasesThemOnce()
    {
        using var bed = new PanelsBed();
        var popup = bed.Panel<InfoPopup>(UIIds.InfoPopupUI);
        int shown = 0;
        // Counts openings, not pages: the swap below must leave it at 1.
        popup.Shown += _ => shown++;

        popup.ShowPopup(InfoPages.Welcome);
        popup.ShowPopup(InfoPages.GameClock); // swaps the page
        bed.Host.Step();

        Assert.True(popup.IsOpen);
        Assert.Equal(1, shown);
        Assert.Single(PauseService.Requests);
        Assert.True(CursorService.IsCursorVisible());
        Assert.Equal(InputGroupNames.UIPanelGroup, bed.Input.CurrentActionMapGroup());
        // The bed sets its walking group as the base without pushing a command, so this one entry
        // belongs to the popup and the list is empty after the close.
        Assert.Single(bed.Input.Commands);
        // Assert.Single returns the element it checked, so this proves both that the old page is
        // gone and that the remaining one is the clock page.
        Assert.Equal(InfoPages.GameClock, Assert.Single(ContentRoot(popup).Children).SceneObject.Name);

        bed.Click(bed.Button(popup, "CloseButton"));

        Assert.False(popup.IsOpen);
        Assert.Empty(PauseService.Requests);
        Assert.Empty(bed.Input.Commands);
        Assert.Equal(InputGroupNames.PlayerMovement, bed.Input.CurrentActionMapGroup());
        Assert.Empty(ContentRoot(popup).Children);
    }

    [Fact]
    public void TheUIManagerHidingItReleasesOnceAndTheNextPageDoesNotStackOnTheOld()
    {
        using var bed = new PanelsBed();
        var popup = bed.Panel<InfoPopup>(UIIds.InfoPopupUI);
        int hidden = 0;
        popup.Hidden += _ => hidden++;
        popup.ShowPopup(InfoPages.Welcome);

        bed.Manager.CloseAllOfKind(UIKind.Popup);
        popup.HideSilently(); // raises Hidden too, and holds nothing to release twice
        // One Hidden comes from CloseAllOfKind and the other from HideSilently on the popup that
        // is already closed, so listeners must cope with a Hidden that has no opening before it.
        Assert.Equal(2, hidden);
        Assert.Empty(PauseService.Requests);
        Assert.Empty(bed.Input.Commands);

        // Shown again after being closed from outside, the popup must hold one page and one pause
        // request, not those of both openings.
        popup.ShowPopup(InfoPages.GameClock);
        bed.Host.Step();
        Assert.Equal(InfoPages.GameClock, Assert.Single(ContentRoot(popup).Children).SceneObject.Name);
        Assert.Single(PauseService.Requests);
    }

    [Fact]
    public void TheReturnToTheMainMenuClosesAnOpenPopupAndAnUnknownIdChangesNothing()
    {
        using var bed = new PanelsBed();
        var popup = bed.Panel<InfoPopup>(UIIds.InfoPopupUI);
        var bus = ServiceLocator.Require<SignalBusService>();

        // An id without a page is reported in the log and neither opens the popup nor takes a
        // pause request.
        popup.ShowPopup("NoSuchPage");
        Assert.False(popup.IsOpen);
        Assert.True(bed.Host.LogLines.Contains("Popup with NoSuchPage could not be found!"));
        Assert.Empty(PauseService.Requests);

        popup.ShowPopup(InfoPages.Welcome);
        bus.Raise(new ReturnedToMainMenuSignal());
        Assert.False(popup.IsOpen);
        Assert.Empty(PauseService.Requests);
        bus.Raise(new ReturnedToMainMenuSignal()); // closed: ignored
        Assert.Empty(bed.Input.Commands);
    }

    [Fact]
    public void OpeningAPopupExclusivelyClosesTheOpenPopupsAndTheirInputGroups()
    {
        using var bed = new PanelsBed();
        var info = bed.Panel<InfoPopup>(UIIds.InfoPopupUI);
        info.ShowPopup(InfoPages.Welcome);
        var toast = bed.Manager.OpenUI<MessageToast>(UIIds.MessageToast); // a panel: another kind

        // Exclusive opening clears only panels of the dialog's own kind, so the info popup goes
        // with its pause and input group while the toast stays.
        var dialog = bed.Manager.OpenUIExclusive<ConfirmDialog>(UIIds.ConfirmDialog);

        Assert.True(dialog.IsOpen);
        Assert.False(info.IsOpen);
        Assert.True(toast.IsOpen);
        Assert.Empty(bed.Input.Commands);
        Assert.Empty(PauseService.Requests);
        // The toast was opened first and keeps its place before the dialog; the cast gives the two
        // types a common element type to compare.
        Assert.Equal([toast, dialog], bed.Manager.OpenPanels.Cast<object>());
    }

    [Fact]
    public void SwitchingTheLanguageChangesTheShownPage()
    {
        using var bed = new PanelsBed();
        var popup = bed.Panel<InfoPopup>(UIIds.InfoPopupUI);
        popup.ShowPopup(InfoPages.Welcome);
        // The heading is fetched once, before the switch, so the text already on screen has to
        // change; a rebuilt page would leave this reference with the old words.
        var heading = popup.Content!.Transform.Find("Heading")!.SceneObject.GetComponent<Engine.UI.UIText>()!;
        Assert.Equal("Welcome to Touchline", heading.Text);

        Engine.UI.Localization.Language = "de";

        Assert.Equal("Willkommen bei Touchline", heading.Text);
        Assert.Equal("Schließen", bed.Button(popup, "CloseButton").SceneObject.GetComponentInChildren<Engine.UI.UIText>()!.Text);
    }

    [Theory]
    [InlineData(true)] // a page read in the middle of the day holds the clock until it is closed
    [InlineData(false)] // a clock stopped by something else is not set running by the page's closing
    public void APageHoldsARunningClockUntilClosedAndLeavesAStoppedOneStopped(bool running)
    {
        using var home = new Game.Tests.World.HomeGround();
        var clock = home.Clock;
        if (running)
            clock.ResumeClock(); // the home was entered without the career start, which sets it running
        // Confirms the starting state: with running true the clock is not stopped, with false it
        // is. The same check after closing shows that the popup restores what it found.
        Assert.Equal(!running, clock.IsClockStopped());
        var popup = (InfoPopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.InfoPopupUI);

        popup.ShowPopup(InfoPages.GameClock);
        // Read after opening, so the two seconds run below would show up as a difference if the
        // clock were still going.
        var opened = clock.GetCurrentTime();
        home.Host.RunFor(2f);
        Assert.Equal(opened, clock.GetCurrentTime());
        home.Tap("UI/Exit"); // the exit key closes it, as its hint says

        Assert.False(popup.IsOpen);
        Assert.Equal(!running, clock.IsClockStopped());
    }

    [Fact]
    public void TheMapClocksInfoButtonOpensTheGameClockPage()
    {
        using var town = Game.Tests.World.TownCareer.StartInHome();
        town.OpenMap();
        Core.PointerPress.Press(town.Host, "ClockInfoButton");
        var popup = (InfoPopup)ServiceLocator.Require<IUIManager>().GetUI(UIIds.InfoPopupUI);
        Assert.True(popup.IsOpen);
        Assert.Equal(InfoPages.GameClock, popup.Content!.Name);
    }

    private static Engine.Scenes.Transform ContentRoot(InfoPopup popup) => popup.SceneObject.Transform.FindRecursive("Content")!;
}
