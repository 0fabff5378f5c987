/*
 * Checks that letters typed into a focused text field reach the field and set off no game action.
 * Two tests bring up a real screen, the bar chat or the onboarding's name page, and send it the
 * letters that TypeBoundLetters collects from the game's own bindings, then compare the field's
 * text and the open panels or page. The last test works on InputDevices alone and pins down the
 * rule beneath: a field holds the keyboard, and a key still down at its release stays withheld
 * from the actions.
 */
using Engine.Input;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using PlayerSystem;
using Quarn.PhoneSystem;
using UI;
using UI.Input;
using util.DialogSystem.UI;
using WorldInteractionSystem;
using TimeSave;
using WorldSetupSystem;

namespace Game.Tests.Dialogue;

/// <summary>Typing into a text field fires none of the game's keys: the chat and the onboarding's name field.</summary>
public sealed class TypingKeepsKeysTests
{
    [Fact]
    public void EveryBoundLetterTypedIntoTheChatOpensNothingAndThePhoneKeyWorksOnceTheChatIsClosed()
    {
        using var town = TownCareer.StartInHome();
        // The hour is set before the scene switch, so the bar is entered with the clock at 20:00
        // of the current day.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        var host = town.Host;
        var panel = (DialogPanel)ServiceLocator.Require<IUIManager>().GetUI(nameof(DialogPanel));
        // Takes the first provider that has a conversation available; First throws if no character
        // in the loaded scenes offers one.
        var chat = host.Scenes.FindAll<NpcController>().SelectMany(n => n.dialogController!.Providers).OfType<LlmDialogProvider>().First(p => p.HasAvailable());
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetController();
        var talk = (InteractionExternal)chat.CreateInteraction();
        talk.Begin(() => { });
        talk.Execute(player);
        // Focus has to be there before the typing starts, because the letters are meant for the
        // focused field.
        host.RunUntil(() => panel.IsOpen && panel.InputField!.IsFocused, 20f, "the chat's input");
        // The panels open now, the chat included, are the baseline: the later checks ask for no
        // change, not for an empty list.
        var openBefore = OpenPanels(host);

        string letters = TypeBoundLetters(host);

        Assert.Equal(letters, panel.InputField!.Text);
        Assert.Equal(openBefore, OpenPanels(host));
        Assert.False(Phone(host).IsOpen);

        panel.InputField.Text = "";
        panel.DisableInput(); // waiting on a reply, the field is closed but the chat still keeps the keys
        TypeBoundLetters(host);
        // With the input disabled only the panel list is compared, as there is no text to expect
        // in a closed field.
        Assert.Equal(openBefore, OpenPanels(host));

        PointerPress.Click(host, panel.CloseButton!);
        host.RunUntil(() => !panel.IsOpen, 5f, "the chat to close");
        host.RunFor(1f);
        // The counterpart to the checks above: P does open the phone once the chat is gone, so its
        // earlier silence came from the chat and not from a dead binding.
        host.Input.Tap(Key.P);
        host.RunUntil(() => Phone(host).IsOpen, 2f, "the phone, by its key");
    }

    [Fact]
    public void EveryBoundLetterTypedIntoTheOnboardingNameStaysInTheNameAndTurnsNoPage()
    {
        using var host = CareerBoot.ToMainMenu();
        PointerPress.Press(host, "NewCareerButton");
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.TeamSelection), 30f, "team selection");
        host.RunFor(0.7f);
        OnboardingRoad.Next(host);
        var view = OnboardingRoad.View(host);
        var field = view.NameSection!.Input!;
        // The click needs window coordinates, so the field's rectangle is worked out for the
        // current window size; the step after it lets the click take effect.
        host.Input.Click(field.SceneObject.Rect().ScreenRectFor(host.Window.Size).Centre);
        host.Step();
        Assert.True(field.IsFocused);
        // Any name already filled in is removed, since the final text must equal the typed letters
        // exactly.
        field.Text = "";

        string letters = TypeBoundLetters(host);

        Assert.Equal(letters, field.Text);
        // A letter that also acted as a page key would have moved Current off the name section.
        Assert.Same(view.NameSection, view.Controller.Current);
        Assert.True(CareerBoot.InWorld(WorldIds.TeamSelection));
    }

    [Fact]
    public void AKeyHeldWhenTheFieldLetsGoReachesTheActionsOnlyAfterItIsLetGo()
    {
        var devices = new InputDevices();
        // A plain object will do as the holder: the release further down is matched by identity,
        // so only the same instance can let go.
        var field = new object();
        devices.HoldKeyboard(field);
        devices.Keys.Set(Key.P, true);
        Assert.False(devices.ReachesActions(Key.P));
        Assert.False(devices.AnyKeyReachesActions);
        Assert.True(devices.ReachesActions(Key.F9)); // a function key types nothing: the feedback form's key still works

        devices.ReleaseKeyboard(new object()); // not the holder: nothing changes
        Assert.Same(field, devices.KeyboardHolder);
        devices.ReleaseKeyboard(field);
        Assert.False(devices.ReachesActions(Key.P)); // still down from the typing
        Assert.True(devices.ReachesActions(Key.I));

        devices.Keys.Set(Key.P, false);
        devices.Keys.Set(Key.P, true);
        Assert.False(devices.ReachesActions(Key.P)); // let go and pressed again within the frame: kept until the frame ends
    }

    private static PhoneController Phone(HeadlessHost host) => (PhoneController)ServiceLocator.Require<IUIManager>().GetUI(PhoneController.PanelId);

    /// <summary>
    /// Sorted by ordinal id so that two snapshots compare equal whatever order the scenes list
    /// their panels in.
    /// </summary>
    private static List<string> OpenPanels(HeadlessHost host) =>
        [.. host.Scenes.FindAll<ActivatedPanel>().Where(p => p.IsOpen).Select(p => p.Id).Order(StringComparer.Ordinal)];

    /// <summary>Types each letter some keyboard binding of the game's actions names, key and character, one a frame.</summary>
    private static string TypeBoundLetters(HeadlessHost host)
    {
        // Letters are read from the live bindings, so a newly bound letter is covered without a
        // change here. The path must be the prefix plus one lowercase letter: "<Keyboard>/p"
        // passes, "<Keyboard>/escape" is too long and a digit fails the letter test.
        var letters = ServiceLocator.Require<IInputManager>().Actions!.asset.ActionMaps
            .SelectMany(m => m.Actions).SelectMany(a => a.Bindings)
            .Select(b => b.EffectivePath)
            .Where(p => p.StartsWith("<Keyboard>/", StringComparison.Ordinal) && p.Length == "<Keyboard>/".Length + 1 && char.IsAsciiLetterLower(p[^1]))
            .Select(p => p[^1]).Distinct().Order().ToArray();
        // Guards against an empty pass: if the path format changed and nothing matched, the
        // callers would compare empty strings and succeed.
        Assert.True(letters.Length > 10, "the game binds letters");
        foreach (char letter in letters)
        {
            var key = Enum.Parse<Key>(letter.ToString(), ignoreCase: true);
            // A real keystroke is both a key going down and a character arriving, so both are sent
            // before the step; the release gets a frame of its own.
            host.Input.Press(key);
            host.Input.Type(letter.ToString());
            host.Step();
            host.Input.Release(key);
            host.Step();
        }

        // Half a second more gives a panel that opens late time to show up before the caller
        // looks.
        host.RunFor(0.5f);
        return new string(letters);
    }
}
