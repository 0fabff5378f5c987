/*
 * Drives pop-up windows through their whole life in a headless host: shown from a template,
 * listed, animated open, answered or timed out, animated closed and destroyed. Each test builds
 * its scene with Manager, then alternates simulated time with pointer presses and checks what the
 * controller lists. Time must be run between steps, because opening and closing are animations and
 * most callbacks arrive only as frames pass. The waits of 0.4 s are chosen to outlast one such
 * animation.
 */
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class PopUpTests
{
    /// <summary>
    /// Builds what the pop-ups depend on: a sound master, a canvas and the controller with its
    /// message window and one named template. The volume window is templates[0], which a later test
    /// relies on. The closing step lets the new components start before a test uses them.
    /// </summary>
    private static GuiController Manager(HeadlessHost host)
    {
        new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false });
        var root = UIBuild.Canvas(host.Scene, "Popups");
        var gui = root.AddComponent(new GuiController { defaultMessageWindow = KitPopUps.MessageWindow() });
        gui.templates.Add(KitPopUps.VolumeWindow());
        host.Step();
        return gui;
    }

    private static void Click(HeadlessHost host, UIButton button)
    {
        // The click goes through simulated input at the button's centre on screen, so a button
        // that takes no input is tested as a player would meet it. The step afterwards lets the
        // frame handle the click.
        host.Input.Click(button.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step();
    }

    [Fact]
    public void APopUpIsListedAtOnceAndTakesInputOnlyOnceShown()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        int opened = 0;

        // The window is listed as soon as this returns, but its buttons stay dead until the show
        // animation ends, somewhere between 0.1 s and 0.4 s.
        var popUp = (MessageWindow)gui.ShowPopUp(gui.defaultMessageWindow, () => opened++, null)!;

        Assert.False(gui.HasNoOpenPopUps);
        Assert.False(popUp.yesButton!.Interactable);
        host.RunFor(0.1f);
        Assert.False(popUp.IsOpen);
        host.RunFor(0.3f);
        Assert.True(popUp.IsOpen);
        Assert.True(popUp.yesButton.Interactable);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void ClosingLeavesTheListAndDestroysTheWindowBeforeTheCallerHearsOfIt()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        var seen = new List<string>();
        // Declared before the call because both callbacks capture it. They run in later frames,
        // when the variable has been assigned.
        PopUpsController? popUp = null;
        popUp = gui.ShowPopUp(gui.defaultMessageWindow, () =>
        {
            seen.Add($"open {popUp!.IsOpen}");
        }, () =>
        {
            // Records the state at the moment of the call: already unlisted and no longer open,
            // with destruction pending but not done, so the callback can still read the window.
            seen.Add($"closed {popUp!.IsOpen} listed {gui.GetOpenPopUps().Contains(popUp)} going {popUp.SceneObject.IsDestroyPending}");
        })!;
        host.RunFor(0.4f);

        PointerPress.Press(host, popUp.SceneObject, "Yes");
        PointerPress.Click(host, ((MessageWindow)popUp).noButton!); // closing has begun: it closes once
        host.RunFor(0.4f);

        Assert.Equal(["open True", "closed False listed False going True"], seen);
        Assert.True(popUp.SceneObject.IsDestroyed);
        Assert.True(gui.HasNoOpenPopUps);
    }

    [Fact]
    public void AMessageShowsAButtonPerAnswerAndAnswersAfterItHasClosed()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        var answers = new List<string>();
        // The answers are passed as yes, cancel, no. The null in the middle is what hides the
        // cancel button.
        var box = gui.ShowMessage("Caption", "Text", () => answers.Add("yes"), null, () => answers.Add("no"))!;
        host.RunFor(0.4f);

        Assert.Equal("Caption", box.Caption);
        Assert.True(box.yesButton!.SceneObject.ActiveSelf);
        Assert.False(box.cancelButton!.SceneObject.ActiveSelf);
        Assert.True(box.noButton!.SceneObject.ActiveSelf);
        Click(host, box.noButton);
        Assert.Empty(answers); // the hide animation runs first
        Click(host, box.yesButton); // closing has begun: no second answer
        host.RunFor(0.4f);

        Assert.Equal(["no"], answers);
        Assert.Equal(MessageAnswer.No, box.Answer);
        Assert.True(gui.HasNoOpenPopUps);
    }

    /// <summary>
    /// The callback comes when the 2 s run out, before the fade, unlike an answered message, which
    /// calls back after closing. At 2.1 s it is done but still listed, and by 2.4 s it is gone.
    /// </summary>
    [Fact]
    public void ATimedMessageHasNoButtonsAndClosesItselfAfterItsTime()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        bool done = false;
        var box = gui.ShowMessageTimed("", "Please wait", 2f, () => done = true)!;

        host.RunFor(1.9f);
        Assert.False(done);
        Assert.False(box.yesButton!.SceneObject.ActiveSelf || box.noButton!.SceneObject.ActiveSelf || box.cancelButton!.SceneObject.ActiveSelf);
        host.RunFor(0.2f);
        Assert.True(done);
        Assert.False(gui.HasNoOpenPopUps); // still fading out
        host.RunFor(0.3f);

        Assert.True(gui.HasNoOpenPopUps);
        Assert.Equal(MessageAnswer.None, box.Answer);
    }

    [Fact]
    public void StackedPopUpsAreFoundByNameUntilTheLastHasClosed()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        var volume = gui.ShowPopUp(KitPopUps.VolumeWindowName)!;
        var message = gui.ShowMessage("", "Over the volume", () => { })!;
        host.RunFor(0.4f);

        Assert.Same(volume, gui.GetPopUpByName(KitPopUps.VolumeWindowName));
        Assert.Null(gui.GetPopUpByName(""));
        // Checked before "Paytable" is looked up, because that lookup writes the line expected
        // further down.
        Assert.False(host.LogLines.Contains("Window not found"));
        Assert.Null(gui.GetPopUpByName("Paytable"));
        Assert.True(host.LogLines.Contains("Window not found : Paytable"));
        Assert.Null(gui.ShowPopUp("Paytable"));

        PointerPress.Press(host, message.SceneObject, "Cancel");
        host.RunFor(0.4f);
        // Closing the upper window must leave the volume window listed.
        Assert.False(gui.HasNoOpenPopUps);
        PointerPress.Press(host, volume.SceneObject, "Close");
        host.RunFor(0.4f);
        Assert.True(gui.HasNoOpenPopUps);
    }

    [Fact]
    public void ATemplateShownTimedClosesItselfAndNeedsAManager()
    {
        using var host = HeadlessHost.Create();
        // No controller exists yet, so showing gives null instead of a window.
        Assert.Null(KitPopUps.VolumeWindow().ShowTimed(1f));
        var gui = Manager(host);

        var shown = gui.templates[0].ShowTimed(1f)!;
        host.RunFor(0.9f);
        Assert.True(shown.IsOpen);
        // Opened at 0.9 s with no time limit. At 1.3 s the first window has passed its 1 s and its
        // closing animation, so only this one is left.
        var again = shown.ShowAsTemplate()!; // a second window of the same template, on top
        host.RunFor(0.4f);

        Assert.True(shown.SceneObject.IsDestroyed);
        Assert.Equal([again], gui.GetOpenPopUps());
    }

    [Theory]
    [InlineData(0.05f)] // while it shows
    [InlineData(0.5f)]  // while it closes
    public void APopUpDestroyedMidAnimationNoLongerHoldsTheWait(float destroyAfter)
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        bool closed = false;
        var popUp = gui.ShowPopUp(gui.defaultMessageWindow, null, () => closed = true)!;
        host.RunFor(destroyAfter);
        // Selects the phase under test. After 0.05 s the window is still opening and is destroyed
        // as it is, while after 0.5 s it is open, so a press and 0.05 s more bring it into its
        // closing animation.
        if (popUp.IsOpen)
        {
            PointerPress.Press(host, popUp.SceneObject, "Yes");
            host.RunFor(0.05f);
        }

        SceneObject.DestroyNow(popUp.SceneObject);
        host.RunFor(1f);

        Assert.True(gui.HasNoOpenPopUps);
        Assert.Empty(gui.GetOpenPopUps());
        Assert.False(closed); // no end step runs for a destroyed window
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        // The first controller keeps Instance, and the newcomer's whole scene object is destroyed
        // within one step.
        var second = new SceneObject("second", host.Scene).AddComponent(new GuiController());
        host.Step();

        Assert.Same(gui, GuiController.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(0.375f, 2)] // 1.5 rounds to 2
    [InlineData(0.625f, 2)] // 2.5 rounds to even
    [InlineData(0.875f, 4)] // 3.5 rounds to even
    public void TheVolumeBarLightsTheNearestCountOfSegments(float volume, int lit)
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        var window = (VolumeWindow)gui.ShowPopUp(KitPopUps.VolumeWindowName)!;
        // Four segments make the products land exactly on halves, such as 0.625 × 4 = 2.5, so the
        // cases pin down how ties are rounded.
        window.volumeImages = window.volumeImages![..4];

        window.RefreshVolumeBar(volume);

        Assert.Equal(lit, window.volumeImages.Count(i => i.SceneObject.ActiveSelf));
    }

    [Fact]
    public void VolumeUpStopsAtFullAndShowsItOnTheBar()
    {
        using var host = HeadlessHost.Create();
        var gui = Manager(host);
        var window = (VolumeWindow)gui.ShowPopUp(KitPopUps.VolumeWindowName)!;
        host.RunFor(0.4f);

        // The volume is already full here, so Up must leave it at 1. Two steps down of 0.1 then
        // give 0.8, shown as eight lit segments.
        PointerPress.Press(host, window.SceneObject, "Up");
        Assert.Equal(1f, SoundMaster.Instance!.Volume);
        PointerPress.Press(host, window.SceneObject, "Down");
        PointerPress.Press(host, window.SceneObject, "Down");

        Assert.Equal(0.8f, SoundMaster.Instance.Volume, 4);
        Assert.Equal(8, window.volumeImages!.Count(i => i.SceneObject.ActiveSelf));
    }
}
