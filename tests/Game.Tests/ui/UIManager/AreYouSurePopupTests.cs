/*
 * Checks the confirmation popup through a real UI manager: which texts Ask translates, how often a
 * press runs its action, and what is left after the popup closes. NewBed replaces the English
 * table with unusual wording, so a translated text can be told from one passed through. Ask stores
 * the texts and the two actions, a button press runs one action and closes the popup, and the
 * close drops the actions but keeps the texts.
 */
using Engine.UI;
using UI;

namespace Game.Tests.UI;

public sealed class AreYouSurePopupTests
{
    /// <summary>
    /// In the first row "Cancel" matches, is looked up as "Back" and is shown as "BACK". In the
    /// last row "cancel" does not match and stays in lower case, so the capitals belong to the
    /// replaced button texts, not to every caption.
    /// </summary>
    [Theory]
    [InlineData("Are you sure?", "Cancel", "Continue", "Really?", "BACK", "GO ON")] // the standard wording is translated
    [InlineData("Are you sure you want to discard the changes?", "CANCEL", "CONFIRM", "Are you sure you want to discard the changes?", "CANCEL", "CONFIRM")]
    [InlineData("are you sure?", "cancel", "continue", "are you sure?", "cancel", "continue")] // only exact matches are replaced
    public void AskReplacesOnlyTheStandardTexts(string message, string cancel, string cont, string shownMessage, string shownCancel, string shownContinue)
    {
        using var bed = NewBed();
        var popup = bed.Manager.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);

        popup.Ask(message, cancel, cont, null, null);

        Assert.Equal((shownMessage, shownCancel, shownContinue), (popup.Message, Caption(popup, "CancelButton"), Caption(popup, "ContinueButton")));
    }

    [Theory]
    [InlineData("CancelButton", "cancel")]
    [InlineData("ContinueButton", "continue")]
    public void APressRunsItsActionOnceAndCloses(string buttonName, string expected)
    {
        using var bed = NewBed();
        var answers = new List<string>();
        int hidden = 0;
        var popup = bed.Manager.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);
        popup.Hidden += _ => hidden++;
        // The generic OpenUI shows a panel that is already open again, so the button handlers are
        // subscribed a second time.
        bed.Manager.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup); // shown twice still answers once
        popup.Ask("Are you sure?", "Cancel", "Continue", () => answers.Add("cancel"), () => answers.Add("continue"));
        var button = Button(popup, buttonName);

        bed.Click(button);
        bed.Click(button); // the popup is gone: nothing to press
        bed.Manager.OpenUI(UIIds.AreYouSurePopup);
        bed.Click(button); // reopened without Ask: the actions did not survive the close

        Assert.Equal([expected], answers);
        Assert.Equal(3, hidden); // one Hide per handler subscribed by the two shows, then the third press
        Assert.False(popup.IsOpen);
        Assert.Empty(bed.Manager.OpenPanels);
    }

    [Fact]
    public void AnActionThatAsksAgainIsUndoneByTheClose()
    {
        using var bed = NewBed();
        var answers = new List<string>();
        var popup = bed.Manager.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);
        popup.Ask("First?", "No", "Yes", null, () =>
        {
            answers.Add("first");
            // The press runs the action first and closes afterwards, so this inner Ask is
            // overtaken by the close: "second" is dropped before it can be pressed, while the new
            // message stays.
            popup.Ask("Second?", "No", "Yes", null, () => answers.Add("second"));
        });

        bed.Click(Button(popup, "ContinueButton"));
        Assert.False(popup.IsOpen);

        // Reached again without Ask: the labels and message of the last use, but no action.
        bed.Manager.OpenUI(UIIds.AreYouSurePopup);
        Assert.Equal("Second?", popup.Message);
        bed.Click(Button(popup, "ContinueButton"));
        Assert.Equal(["first"], answers);
    }

    [Fact]
    public void StartUpRegistersThePopupHiddenWithTranslatedLabels()
    {
        using var bed = NewBed();

        var popup = Assert.IsType<AreYouSurePopup>(bed.Manager.GetUI(UIIds.AreYouSurePopup));

        Assert.False(popup.IsOpen);
        Assert.Equal(UIKind.Popup, popup.Kind);
        // Ask has not been called yet, so these labels come from the popup's own set-up.
        Assert.Equal(("BACK", "GO ON"), (Caption(popup, "CancelButton"), Caption(popup, "ContinueButton")));
        Assert.Empty(bed.Host.Loop.UI.ActiveCanvases());
    }

    [Fact]
    public void TheShippedTextTableHoldsTheStandardWording()
    {
        using var bed = new UITestBed(registerContent: UIContent.RegisterAll);
        var popup = bed.Manager.OpenUI<AreYouSurePopup>(UIIds.AreYouSurePopup);

        // The message would read the same if no translation took place, so the log is also
        // searched for a missing table.
        popup.Ask("Are you sure?", "Cancel", "Continue", null, null);

        Assert.Equal(("Are you sure?", "CANCEL", "CONTINUE"), (popup.Message, Caption(popup, "CancelButton"), Caption(popup, "ContinueButton")));
        Assert.False(bed.Host.LogLines.Contains("No text table"));
    }

    private static UITestBed NewBed() => new(registerContent: () =>
    {
        // The full content goes first, so that the small table registered next under the English
        // path is the one in force.
        UIContent.RegisterAll();
        Engine.Resources.Resources.Register("localization/en", new Dictionary<string, string>
        {
            ["Common/AreYouSure"] = "Really?",
            ["Common/Cancel"] = "Back",
            ["Common/Continue"] = "Go on",
        });
    });

    /// <summary>
    /// Inactive objects are included because the tests also look up buttons while the popup is
    /// closed.
    /// </summary>
    private static UIButton Button(AreYouSurePopup popup, string name) =>
        popup.SceneObject.GetComponentsInChildren<UIButton>(includeInactive: true).Single(b => b.SceneObject.Name == name);

    private static string Caption(AreYouSurePopup popup, string button) =>
        Button(popup, button).SceneObject.GetComponentInChildren<UIText>(includeInactive: true)!.Text;
}
