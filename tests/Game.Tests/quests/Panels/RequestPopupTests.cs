/*
 * Checks the request popup along two paths: a quest that runs a DynamicRequestPopupTask, and
 * direct calls to Show and Hide. Both are judged by the popup's labels, its active option buttons
 * and the shared PauseService. Where signals matter, a recorder is set up before the press, so
 * that what it heard can be compared with the option chosen.
 */
using Engine.Graphs;
using Game.Tests.Core;
using Game.Tests.Quests.Tasks;
using Managers;
using QuestSystem.RequestPopup;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Panels;

public sealed class RequestPopupTests
{
    [Theory]
    [InlineData(0, "UI/Option_1")]
    [InlineData(1, "UI/Option_2")]
    public void ChoosingAnOptionRaisesOnlyItsSignalClosesThePopupAndReleasesThePause(int chosen, string expected)
    {
        using var bed = new BoardBed();
        // The third signal has no option behind it here; listening to it as well shows that a
        // press raises nothing beyond its own option's signal.
        using var heard = new SignalRecorder(("UI", "Option_1"), ("UI", "Option_2"), ("UI", "Option_3"));
        var task = new DynamicRequestPopupTask
        {
            titleKey = "Quests/Showcase/RequestTitle",
            descriptionKey = "Quests/Showcase/RequestText",
            optionKeys = new List<string> { "Quests/Showcase/RequestYes", "Quests/Showcase/RequestNo" },
        };
        QuestBed.Run(QuestBed.Quest(task));
        var popup = bed.Popup;

        Assert.Equal(GraphStatus.Success, task.Status); // it does not wait for the choice
        Assert.True(popup.IsOpen && PauseService.IsPaused);
        Assert.Equal("A FAVOUR", popup.TitleLabel!.Text);
        Assert.StartsWith("The groundsman asks", popup.TextLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(["HELP", "REFUSE"], popup.ActiveOptions.Select(o => o.Label!.Text));

        PointerPress.Press(bed.Bed.World.Host, popup.ActiveOptions[chosen]);

        Assert.Equal([expected], heard.Raised);
        Assert.False(popup.IsOpen || PauseService.IsPaused);
        Assert.Empty(popup.ActiveOptions);
    }

    [Fact]
    public void OptionsFromTheFourthOnAreLeftEmptyAndAMissingTranslationShowsItsKey()
    {
        using var bed = new BoardBed();
        using var heard = new SignalRecorder(("UI", "Option_4"));
        // None of these keys has a translation, so the first three come back as their own text in
        // capitals. The fourth gets an empty label and no signal, yet pressing it must still close
        // the popup.
        var task = new DynamicRequestPopupTask { optionKeys = new List<string> { "yes", "no", "maybe", "never" } };
        QuestBed.Run(QuestBed.Quest(task));

        var options = bed.Popup.ActiveOptions;
        Assert.Equal(["YES", "NO", "MAYBE", ""], options.Select(o => o.Label!.Text));
        PointerPress.Press(bed.Bed.World.Host, options[3]);
        Assert.Empty(heard.Raised);
        Assert.False(bed.Popup.IsOpen);
    }

    [Fact]
    public void ARequestWithoutOptionsOrTitleShowsOnlyItsTextAndReusesThePooledButtonsLater()
    {
        using var bed = new BoardBed();
        var popup = bed.Popup;
        popup.Show(new DynamicRequestPopup.RequestData("  ", "Wait here.", [new("One", null), new("Two", null)]));
        // Shown over the open popup without a Hide between: the two earlier options must go, and a
        // title of blanks counts as no title.
        popup.Show(new DynamicRequestPopup.RequestData("   ", "Only text.", []));

        Assert.False(popup.TitleLabel!.SceneObject.ActiveSelf);
        Assert.Equal("Only text.", popup.TextLabel!.Text);
        Assert.Empty(popup.ActiveOptions);
        Assert.True(popup.IsOpen);

        popup.Hide();
        Assert.False(PauseService.IsPaused); // two shows, one hide: the pause is held once
        popup.Show(new DynamicRequestPopup.RequestData("Title", "Again.", [new("A", null), new("B", null)]));
        // Two buttons were made by the first Show, and this third one needs two again, so the
        // count stays at 2 instead of reaching 4.
        Assert.Equal(2, popup.Created);
        Assert.True(popup.TitleLabel.SceneObject.ActiveSelf);
        popup.Hide();
    }
}
