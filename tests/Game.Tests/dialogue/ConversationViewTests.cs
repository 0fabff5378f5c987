/*
 * Drives the templated conversation view with real dialogue trees and checks its text, typing,
 * choices, time limit and layout. Talk builds the view, puts it in place of the bed's logging view
 * and starts the dialog; the tests then press the continue hint or a choice button and read the
 * view back. The speaker's Finished count tells when the controller regards the dialog as over.
 * Expected lines are looked up by localization key, so rewording a line does not break a test.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Tests.Core;
using Managers;
using UI.Input;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

public sealed class ConversationViewTests
{
    [Fact]
    public void EachLineAfterTheFirstWaitsForThePlayerAndTheLastOneStaysUntilOneMoreClick()
    {
        using var bed = new DialogBed();
        var (speaker, view) = Talk(bed, "Greeting");
        var line = view.LineText!;

        bed.Host.RunUntil(() => !view.Typewriter!.IsTyping, 5f, "the first line to be typed");
        Assert.Equal(Hello, line.Text);
        bed.Host.Step(30);
        Assert.Equal(Hello, line.Text); // the second line waits

        Press(bed, view);
        Assert.Equal(T("Dialog/Greeting/HowAreYou"), line.Text);
        Assert.True(view.Typewriter!.IsTyping);
        Press(bed, view); // completes the line being typed; the tree moves on and ends
        // Once the typing is cut short the limit on visible characters stands at -1, which shows
        // the whole line.
        Assert.Equal(-1, line.MaxVisibleCharacters);
        Assert.True(view.IsClosePending);
        Assert.True(view.IsOpen);
        // The tree has ended, yet the controller has not reported the finish: that waits until the
        // next press closes the view.
        Assert.Equal(0, speaker.Finished);

        Press(bed, view);
        Assert.False(view.IsOpen);
        Assert.Equal(1, speaker.Finished);
        Assert.False(bed.Manager.IsBusy);
    }

    [Fact]
    public void ThePlayersInteractMovesTheConversationOn()
    {
        using var bed = new DialogBed();
        // DialogBed sets up no input service, so this test brings its own. It is registered and
        // its Player actions are enabled before Talk builds the view and starts the dialog.
        var input = new InputManager();
        ServiceLocator.Register<IInputManager>(input);
        input.Initialize();
        input.Actions!.Player.Get().Enable();
        var (_, view) = Talk(bed, "Greeting", typewriter: false);

        bed.Host.Input.Press("Player/Interact_1");
        // The step between press and release lets a frame see the action held down; without it the
        // two could cancel out unseen.
        bed.Host.Step();
        bed.Host.Input.Release("Player/Interact_1");
        bed.Host.Step();

        Assert.Equal(T("Dialog/Greeting/HowAreYou"), view.LineText!.Text);
        input.Deinitialize();
    }

    [Fact]
    public void WithoutATypewriterEachLineIsSetAtOnceAndTheTreeStillGoesOn()
    {
        using var bed = new DialogBed();
        var (speaker, view) = Talk(bed, "Greeting", typewriter: false);

        Assert.Equal(Hello, view.LineText!.Text);
        Press(bed, view);
        Assert.Equal(T("Dialog/Greeting/HowAreYou"), view.LineText.Text);
        // Two presses finish the two-line tree here, against three with typing on, because no
        // press is spent on completing a line.
        Press(bed, view);

        Assert.False(view.IsOpen);
        Assert.Equal(1, speaker.Finished);
    }

    [Fact]
    public void TheChoicesAreNumberedInOrderAndAClickAnswersTheTree()
    {
        using var bed = new DialogBed();
        var (speaker, view) = Talk(bed, "CoachQuestion");
        bed.Host.RunUntil(() => view.ChoiceButtons.Count > 0, 5f, "the choices to show");

        Assert.Equal(["1", "2"], view.ChoiceButtons.Select(b => b.NumberText!.Text));
        Assert.Equal([T("Dialog/Coach/Option/Left"), T("Dialog/Coach/Option/Right")], view.ChoiceButtons.Select(b => b.OptionText!.Text));
        Assert.True(view.ChoiceTimer!.SceneObject.ActiveSelf);

        // Index 1 is the button numbered 2, the right foot, and the tree stores that answer as
        // "right" in the speaker's data.
        PointerPress.Press(bed.Host, view.ChoiceButtons[1].Button!);

        Assert.Empty(view.ChoiceButtons);
        Assert.Equal(T("Dialog/Coach/Right"), view.LineText!.Text); // the line after a choice comes up by itself
        Assert.Equal("right", speaker.Data.GetString("StrongFoot", ""));
    }

    [Fact]
    public void AChoiceNotMadeInTimeTakesItsButtonsAwayAndShowsTheTimeoutLine()
    {
        using var bed = new DialogBed();
        var (speaker, view) = Talk(bed, "CoachQuestion");
        bed.Host.RunUntil(() => view.ChoiceButtons.Count > 0, 5f, "the choices to show");
        // The question's limit is about 5 seconds, so 2 seconds leave 3 on the timer, and the 3.2
        // seconds run further down bring the total to 5.2, just past the limit.
        bed.Host.RunFor(2f);
        Assert.Equal("3", view.ChoiceTimerText!.Text.Split(' ')[0]); // seconds left, rounded up

        bed.Host.RunFor(3.2f);

        Assert.Empty(view.ChoiceButtons);
        Assert.False(view.ChoiceTimer!.SceneObject.ActiveSelf);
        Assert.Equal(T("Dialog/Coach/TooSlow"), view.LineText!.Text);
        Assert.Equal("", speaker.Data.GetString("StrongFoot", ""));
    }

    [Fact]
    public void ASpeakerWithoutAPortraitHasTheNameAndLineTakeItsColumnAndOneWithAPortraitGivesItBack()
    {
        using var bed = new DialogBed();
        var (speaker, view) = Talk(bed, "Greeting", typewriter: false); // the speaker has no portrait
        var name = view.SpeakerNameText!.SceneObject.Rect();
        var line = view.LineText!.SceneObject.Rect();
        // The positions without a portrait are taken as the baseline, so the checks below compare
        // shifts by PortraitColumn and not fixed coordinates.
        var (bareName, bareLine, lineEnd) = (name.OffsetMin.X, line.OffsetMin.X, line.OffsetMax.X);
        Assert.False(view.SpeakerIcon!.SceneObject.ActiveSelf);

        speaker.Actor.portraitSprite = new Sprite("face", 1, 1, [default]);
        Press(bed, view); // the next line, now with a portrait

        Assert.True(view.SpeakerIcon.SceneObject.ActiveSelf);
        Assert.Equal(bareName + ConversationViewTemplate.PortraitColumn, name.OffsetMin.X);
        Assert.Equal(bareLine + ConversationViewTemplate.PortraitColumn, line.OffsetMin.X);
        Assert.Equal(lineEnd, line.OffsetMax.X); // the line keeps its right edge
    }

    private static (Speaker Speaker, ConversationView View) Talk(DialogBed bed, string tree, bool typewriter = true)
    {
        // The view goes into both the conversation and the one-liner slot, so it gets the dialog
        // whichever kind the request has. The step before the start lets the new components come
        // up, and the one after it lets the view react to the first line.
        var view = ConversationViewTemplate.Build(bed.Host.Scene).GetComponent<ConversationView>()!;
        view.UseTypewriter = typewriter;
        var speaker = bed.Speaker("Coach", null, DialogBed.Branch("talk", tree));
        speaker.Controller.customConversationView = view;
        speaker.Controller.oneLinerView = view;
        bed.Host.Step();
        speaker.Controller.StartAvailableDialog();
        bed.Host.Step();
        return (speaker, view);
    }

    /// <summary>
    /// The localized line carries a [PlayerName] placeholder that the dialog fills in. The bed
    /// loads no career, and the name then comes out as "rookie".
    /// </summary>
    private static string Hello => T("Dialog/Greeting/Hello").Replace("[PlayerName]", "rookie", StringComparison.Ordinal);

    private static string T(string key) => Localization.Translate(key);

    // The player's click on the continue hint.
    private static void Press(DialogBed bed, ConversationView view) => PointerPress.Press(bed.Host, view.ContinueIndicator!);
}
