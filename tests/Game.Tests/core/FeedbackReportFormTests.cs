/*
 * Runs the feedback form inside a booted game, covering what it takes while open (input group,
 * pause, cursor) and what a sent report leaves behind. Boot returns the host, the form and the
 * input manager with a game screen's input group already pushed, and each test disposes the host.
 * Key taps take effect on the next host step, so every tap is followed by one.
 */
using Engine.Input;
using Engine.Testing;
using Game.Tests.TimeSave.Settings;
using Managers;
using UI.Input;

namespace Game.Tests.Core;

public sealed class FeedbackReportFormTests
{
    private static (HeadlessHost Host, FeedbackReportForm Form, IInputManager Input) Boot()
    {
        var host = GameBoot.Boot();
        var input = ServiceLocator.Require<IInputManager>();
        input.PushInputGroup("UIPanelGroup"); // a screen of the game, whose shortcuts are on
        host.Step();
        return (host, FeedbackReportForm.Instance!, input);
    }

    [Fact]
    public void TheShortcutOpensAndClosesTheFormAndGivesBackWhatItTook()
    {
        var (host, form, input) = Boot();
        using var _ = host;
        object otherScreen = new();
        // A second owner shows that pauses are counted per owner: closing the form may remove only
        // its own request.
        PauseService.Pause(otherScreen); // a screen that paused before the form opened

        host.Input.Tap(Key.F9);
        host.Step();
        Assert.True(form.IsOpen);
        Assert.True(PauseService.IsPaused);
        Assert.Equal(InputGroupNames.EmptyGroup, input.CurrentActionMapGroup()); // game input blocked
        Assert.True(CursorService.IsCursorVisible());
        Assert.False(CursorService.IsCursorLocked());

        host.Step(3);
        host.Input.Tap(Key.F9); // the form's own copy of the key closes it
        host.Step();
        Assert.False(form.IsOpen);
        // The group pushed in Boot is current again, so the form removed its blocking group and
        // left the one beneath intact.
        Assert.Equal("UIPanelGroup", input.CurrentActionMapGroup());
        Assert.True(PauseService.IsPaused);   // the other screen's pause stays
        Assert.DoesNotContain(PauseService.Requests, r => ReferenceEquals(r.Owner, form));
        PauseService.Resume(otherScreen);
        Assert.False(PauseService.IsPaused);
    }

    [Fact]
    public void AReportFromCodeIsPrefilledWrittenToTheSaveRootAndThePlayerToldWhere()
    {
        var (host, form, _) = Boot();
        using var _ = host;

        form.Open("Save bug", "GeneralData.json could not be read.");
        // While the form is open a further call is ignored, so the first title and text stay and
        // no second pause is requested.
        form.Open("Other", "changes nothing while open");
        Assert.Equal("Save bug", form.TitleField!.Text);
        Assert.Equal("GeneralData.json could not be read.", form.FeedbackField!.Text);
        Assert.Single(PauseService.Requests, r => ReferenceEquals(r.Owner, form)); // taken once per opening

        PointerPress.Press(host, form.SendButton!);

        // IsType also rejects null, so this fails if pressing send produced no report.
        string path = Assert.IsType<string>(form.LastReportPath);
        Assert.StartsWith(Path.Combine(host.SaveRoot, FileReportSender.FolderName), path, StringComparison.Ordinal);
        Assert.Contains("Title: Save bug", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Contains("GeneralData.json could not be read.", File.ReadAllText(path), StringComparison.Ordinal);
        Assert.Contains(path, form.Status!.Text, StringComparison.Ordinal);
        // A successful send empties the title, which sets up the next press as an empty
        // submission.
        Assert.Equal("", form.TitleField.Text);

        PointerPress.Press(host, form.SendButton!); // an empty form is not sent
        // Counts the files in the report's own folder: still one, so the second press wrote
        // nothing.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
        PointerPress.Press(host, form.CloseButton!);
        Assert.False(form.IsOpen);
        // No other screen paused in this test, so closing the form must leave the game running.
        Assert.False(PauseService.IsPaused);
    }
}
