/*
 * Drives the confirm dialog through real button presses, checking that a press runs the matching
 * action from Setup once, closes the dialog and drops both actions, and that an action which
 * throws cannot keep it open. Each test opens the dialog in a fresh PanelsBed before calling
 * Setup.
 */
using UI;

namespace Game.Tests.UI.Popups;

public sealed class ConfirmDialogTests
{
    [Theory]
    [InlineData("CancelButton", "cancel")]
    [InlineData("ContinueButton", "continue")]
    public void APressRunsItsActionOnceAndClosesAndTheActionsDoNotSurviveTheClose(string buttonName, string expected)
    {
        using var bed = new PanelsBed();
        var answers = new List<string>();
        var dialog = bed.Manager.OpenUI<ConfirmDialog>(UIIds.ConfirmDialog);
        dialog.Setup("Delete it?\nThere is no way to undo this!", "Keep", "Delete", () => answers.Add("cancel"), () => answers.Add("continue"));
        var button = bed.Button(dialog, buttonName);

        bed.Click(button);
        Assert.False(dialog.IsOpen);
        // The same button is pressed again, so an action kept past the close would add a second
        // entry to answers.
        bed.Manager.OpenUI(UIIds.ConfirmDialog);
        bed.Click(button); // reopened without Setup: it only closes

        Assert.Equal([expected], answers);
        Assert.Equal("Delete it?\nThere is no way to undo this!", dialog.Message);
        Assert.False(dialog.IsOpen);
        Assert.Empty(bed.Manager.OpenPanels);
    }

    [Fact]
    public void AFailingActionStillClosesTheDialog()
    {
        using var bed = new PanelsBed();
        var dialog = bed.Manager.OpenUI<ConfirmDialog>(UIIds.ConfirmDialog);
        dialog.Setup("?", "No", "Yes", null, () => throw new InvalidOperationException("broken action"));

        // The exception travels out through the press, so closing must not depend on the action
        // returning normally.
        Assert.Throws<InvalidOperationException>(() => bed.Press(bed.Button(dialog, "ContinueButton")));

        Assert.False(dialog.IsOpen);
    }
}
