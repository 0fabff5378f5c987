/*
 * Runs the popup manager through a window's life: created from a template, listed as open, faded
 * in, closed, faded out and destroyed. PopUpStage.Manager supplies the GuiController, and
 * simulated time moves only through host.RunFor or host.Step, so each check picks its moment in
 * the animation. A window counts as open until its hide has ended, which is why the tests run the
 * host on before expecting an empty list.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlone;
using WindowPosition = Varlo.WindowPosition;

namespace Game.Tests.SlotsB.Framework;

public sealed class GuiControllerTests
{
    [Fact]
    public void StackedPopUpsAreListedFoundFirstCreatedFirstAndHoldTheWaitUntilTheLastHideHasEnded()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        var events = new List<string>();
        var first = gui.ShowPopUpByDescription(PopUpStage.Plain)!;
        // The same template shown again gives a second window of the same name, so the lookup by
        // name below has two candidates and returns the older.
        var second = gui.ShowPopUp(gui.GetPopUpTemplate(PopUpStage.Plain), () => events.Add("open"), () => events.Add("close"))!;

        Assert.Equal([first, second], gui.GetOpenPopUps());
        Assert.Same(first, gui.GetPopUpByName(PopUpStage.Plain));
        // Long enough for the opening animation to end with the default settings; the hide further
        // down gets the same time.
        host.RunFor(0.3f);
        Assert.True(second.IsOpen);
        first.CloseWindow();
        second.CloseWindow();
        second.CloseWindow(); // closing once only
        Assert.False(gui.HasNoOpenPopUps); // still fading out
        host.RunFor(0.3f);

        Assert.True(gui.HasNoOpenPopUps);
        Assert.Equal(["open", "close"], events);
        Assert.True(first.SceneObject.IsDestroyed && second.SceneObject.IsDestroyed);
        Assert.Null(gui.GetPopUpByName(PopUpStage.Plain));
        // Both failed lookups return null and log a line instead of throwing.
        Assert.Null(gui.ShowPopUpByDescription("paytable"));
        Assert.True(host.LogLines.Contains("Window not found : plain"));
        Assert.True(host.LogLines.Contains("Prefab not found : paytable"));
    }

    [Theory]
    [InlineData(0.05f)] // while it shows
    [InlineData(0.35f)] // while it closes
    public void APopUpDestroyedMidAnimationLeavesTheListAndRunsNoCallback(float destroyAfter)
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        var events = new List<string>();
        var popUp = gui.ShowPopUp(gui.GetPopUpTemplate(PopUpStage.Plain), () => events.Add("open"), () => events.Add("close"))!;
        // For 0.35 the window first gets 0.3 seconds to open, then starts closing, and the
        // remaining 0.05 ends inside the hide. For 0.05 this branch is skipped and the window dies
        // while opening.
        if (destroyAfter > 0.3f)
        {
            host.RunFor(0.3f);
            popUp.CloseWindow();
            destroyAfter -= 0.3f;
        }

        host.RunFor(destroyAfter);
        SceneObject.DestroyNow(popUp.SceneObject);
        host.RunFor(1f);

        Assert.True(gui.HasNoOpenPopUps);
        Assert.Empty(gui.GetOpenPopUps());
        // Only "close" is ruled out, because in the 0.35 case the window has had time to finish
        // opening.
        Assert.DoesNotContain("close", events);
    }

    [Fact]
    public void ATimedCloseRunsItsCallbackOnTimeEvenWhenTheWindowWasClosedBefore()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        var popUp = gui.ShowPopUpByDescription(PopUpStage.Plain)!;
        float? calledAt = null;
        popUp.CloseWindow(2f, () => calledAt = (float)Engine.Loop.Time.SinceStart);
        SimpleTween.Cancel(popUp.SceneObject, false); // the window's own tweens do not hold the timed close
        host.RunFor(0.5f);
        // Closes the window at half a second, well before the two seconds are up. The timed
        // callback must still come at its own time, neither now nor not at all.
        popUp.CloseWindow();

        host.RunFor(2f);

        Assert.InRange(calledAt!.Value, 2f, 2.1f);
        Assert.True(gui.HasNoOpenPopUps);
    }

    [Fact]
    public void ACustomPositionPlacesThePanelAtItsXAndY()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host, new WindowAnimSettings { instantiatePosition = WindowPosition.CustomPosition });

        var popUp = gui.ShowPopUp(gui.GetPopUpTemplate(PopUpStage.Plain), gui.Transform, new Vector3(300f, -200f, 5f), null, null)!;

        var panel = popUp.GetComponent<WindowAnimator>()!.panel!;
        // X and Y are taken over, while the z of 5 is dropped to 0.
        Assert.Equal(new Vector3(300f, -200f, 0f), Varlo.RectSpace.GetPosition(panel));
    }

    [Fact]
    public void ASecondManagerOfTheKitRemovesItselfWhileKitAsManagerStandsBesideIt()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        // Varlo.GuiController and Varlone's GuiController are separate types, each with its own
        // static Instance, so one does not count as a duplicate of the other.
        var kitA = new SceneObject("kit A", host.Scene).AddComponent(new Varlo.GuiController());
        var second = new SceneObject("second", host.Scene).AddComponent(new GuiController());
        // The duplicate is checked after a step, which gives its removal time to take effect.
        host.Step();

        Assert.Same(gui, GuiController.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
        Assert.Same(kitA, Varlo.GuiController.Instance);
        Assert.False(kitA.SceneObject.IsDestroyed);
    }
}
