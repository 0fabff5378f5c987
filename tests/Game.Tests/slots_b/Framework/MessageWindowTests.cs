/*
 * Follows a message box from its buttons to its callbacks. The host runs 0.3 seconds to let a box
 * open and again to let it hide; an answer's callback is expected only after that second wait. The
 * buttons shown depend on which callbacks were passed in, which the tests read through the Shown
 * helper.
 */
using Engine.Testing;
using Engine.UI;
using Varlone;
using MessageAnswer = Varlo.MessageAnswer;

namespace Game.Tests.SlotsB.Framework;

public sealed class MessageWindowTests
{
    [Theory]
    [InlineData(MessageAnswer.Yes, "yes")]
    [InlineData(MessageAnswer.Cancel, "cancel")]
    [InlineData(MessageAnswer.No, "no")]
    [InlineData(MessageAnswer.None, "")] // closed by code: no answer runs
    public void AMessageBoxRunsOnlyTheAnswersCallbackAndOnlyAfterItHasClosed(MessageAnswer pressed, string expected)
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        var answers = new List<string>();
        var box = gui.ShowMessage("Caption", "Text", () => answers.Add("yes"), () => answers.Add("cancel"), () => answers.Add("no"))!;
        host.RunFor(0.3f);
        // None maps to no button, so that case closes the box from code and expects an empty
        // answer.
        UIButton? button = pressed switch
        {
            MessageAnswer.Yes => box.yesButton,
            MessageAnswer.Cancel => box.cancelButton,
            MessageAnswer.No => box.noButton,
            _ => null,
        };

        if (button is null)
            box.CloseWindow();
        else
            PopUpStage.Click(host, button);
        Assert.Empty(answers); // the hide runs first
        host.RunFor(0.3f);

        Assert.Equal(expected, string.Concat(answers));
        // The box can still be asked for its answer after it has closed; None stays when no button
        // was pressed.
        Assert.Equal(pressed, box.Answer);
        Assert.True(gui.HasNoOpenPopUps);
    }

    [Fact]
    public void EachButtonShowsOnlyForItsCallbackAndABoxWithoutCallbacksStaysUntilClosed()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);

        var yesNo = gui.ShowMessageYesNo("Caption", "Text", () => { }, () => { })!;
        // Three null callbacks hide all three buttons, so nothing on the box can close it, and it
        // must still be open after five seconds.
        var bare = gui.ShowMessage("", "Text", null, null, null)!;
        host.RunFor(5f);

        Assert.Equal("Caption", yesNo.Caption);
        Assert.Equal([true, false, true], Shown(yesNo));
        Assert.Equal([false, false, false], Shown(bare));
        Assert.True(bare.IsOpen);
    }

    [Fact]
    public void ATimedMessageHasNoButtonsAndClosesItselfAfterItsTime()
    {
        using var host = HeadlessHost.Create();
        var gui = PopUpStage.Manager(host);
        bool done = false;

        var box = gui.ShowMessageTimed("", "Please wait", 1f, () => done = true)!;
        // The two checks bracket the one-second limit: nothing at 0.9, the callback by 1.1. A
        // further 0.3 seconds then covers the hide before the list must be empty.
        host.RunFor(0.9f);
        Assert.False(done);
        Assert.Equal([false, false, false], Shown(box));
        host.RunFor(0.2f);
        Assert.True(done);
        host.RunFor(0.3f);

        Assert.True(gui.HasNoOpenPopUps);
        Assert.Equal(MessageAnswer.None, box.Answer);
    }

    /// <summary>
    /// Gives the visibility in the order yes, cancel, no, so [true, false, true] means that just
    /// Cancel is hidden.
    /// </summary>
    private static bool[] Shown(MessageWindow box) =>
        [box.yesButton!.SceneObject.ActiveSelf, box.cancelButton!.SceneObject.ActiveSelf, box.noButton!.SceneObject.ActiveSelf];
}
