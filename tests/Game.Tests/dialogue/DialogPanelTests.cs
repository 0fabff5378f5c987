/*
 * Drives the chat panel through conversations with an NPC, with ScriptedChat giving the replies
 * that a language model would give. ChatBed prepares the career, the NPC record, the input and the
 * panel, and its Open starts a conversation. The panel then waits with its input closed until
 * Chat.Reply hands it a line, types that line, and opens the input again when the typing is done.
 * Most tests therefore go through Open, Reply and SkipToEnd before the player types. Sending
 * closes the input again until the next reply.
 */
using Engine.Graphs.Dialogue;
using Engine.Input;
using Engine.Testing;
using Game.Tests.Core;
using Game.Tests.Core.Text;
using Quarn.Utilities;
using Engine.UI;
using Game.Tests.TimeSave;
using Managers;
using UI.Input;
using UI.Widgets;
using util.DialogSystem;
using util.DialogSystem.UI;
using util.NPCSystem;

namespace Game.Tests.Dialogue;

public sealed class DialogPanelTests
{
    private const string Opening = "Oh, it's you! How are the legs?";

    [Fact]
    public void OpeningShowsTheNpcWaitsAndTheOpeningLineIsTypedBeforeTheInputOpens()
    {
        using var bed = new ChatBed();
        var panel = bed.Panel;

        bed.Open();

        Assert.True(panel.IsOpen);
        Assert.True(panel.IsWaiting);
        Assert.False(panel.InputField!.IsInteractable());
        Assert.Equal("Neighbour", panel.SpeakerNameText!.Text);
        Assert.Equal(48.5f, panel.SocialScoreSlider!.Value); // the raw score, not a share of 100
        Assert.Equal("48", panel.SocialScoreText!.Text); // truncated, not rounded up
        Assert.Equal(("7", "/7"), (panel.RemainingChatsText!.Text, panel.MaxChatsText!.Text));
        Assert.Equal("00:30", panel.RefillTimerText!.Text);
        var dial = panel.WaitingIndicator!.GetComponentInChildren<ProgressFillLabelB>()!;
        // A few frames are needed for the sweep to move off zero.
        bed.Host.Step(5);
        Assert.True(dial.IsActiveAndEnabled && dial.Progress > 0f && dial.Label is null); // a busy sweep, no number

        bed.Chat.Reply(Opening);
        Assert.False(panel.IsWaiting);
        Assert.False(dial.IsActiveAndEnabled);
        Assert.True(panel.ReplyTypewriter!.IsTyping);
        // The input is checked only after the typing has run out, since it stays closed while the
        // reply is still being typed.
        bed.Host.RunUntil(() => !panel.ReplyTypewriter.IsTyping, 10f, "the opening line to be typed");

        Assert.Equal([Opening], panel.Messages.Select(m => m.Text));
        Assert.True(panel.InputField.IsInteractable());
        Assert.True(panel.InputField.IsFocused);
        Assert.True(panel.SendButton!.IsInteractable());
    }

    [Fact]
    public void ASentMessageAppearsTheInputClosesUntilTheReplyAndAnInteractCompletesItsTyping()
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(Opening);
        bed.Panel.ReplyTypewriter!.SkipToEnd();

        // No click on the field is needed: the panel gives it the focus once the reply is
        // complete, so the typed text lands there.
        bed.Host.Input.Type("Any tips?");
        bed.Host.Step();
        bed.Host.Input.Tap(Key.Enter);
        bed.Host.Step(2);

        Assert.Equal(["Any tips?"], bed.Chat.Sent);
        Assert.Equal([Opening, "Any tips?"], bed.Panel.Messages.Select(m => m.Text));
        // Sending empties the field, so the next message starts from nothing.
        Assert.Equal("", bed.Panel.InputField!.Text);
        Assert.True(bed.Panel.IsWaiting);
        Assert.False(bed.Panel.InputField.IsInteractable());
        Assert.False(bed.Panel.SendButton!.IsInteractable());

        bed.Chat.Reply("Sleep first, sprints second.");
        Assert.True(bed.Panel.ReplyTypewriter.IsTyping);
        // With a reply still being typed, the interact action completes it, and that in turn opens
        // the input.
        bed.Host.Input.Press("Player/Interact_1");
        bed.Host.Step();
        bed.Host.Input.Release("Player/Interact_1");
        bed.Host.Step();

        Assert.False(bed.Panel.ReplyTypewriter.IsTyping);
        Assert.Equal("Sleep first, sprints second.", bed.Panel.Messages[^1].Text);
        Assert.Equal(-1, bed.Panel.Messages[^1].MaxVisibleCharacters);
        Assert.True(bed.Panel.InputField.IsInteractable());
    }

    [Fact]
    public void EachHostileTypedLineIsSentAndShownAsWhatShows()
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(Opening);
        bed.Panel.ReplyTypewriter!.SkipToEnd();
        // Only these inputs have a fixed outcome, and null means that nothing may be sent. Inputs
        // missing here are held only to the general limits checked further down.
        var expected = new Dictionary<string, string?>
        {
            [PlayerTextCases.Spaces] = null, // nothing shows: not sent
            [PlayerTextCases.Padded] = "Sam Carter",
            [PlayerTextCases.Bidi] = "evil name",
            [PlayerTextCases.Emoji] = "Sam \U0001F600",
            [PlayerTextCases.Newlines] = "one two", // pasted: the breaks turn to spaces
        };

        foreach (string row in PlayerTextCases.All)
        {
            // Remembering the count lets the checks below pick out what this one input sent.
            int sent = bed.Chat.Sent.Count;
            PlayerTextCases.Focus(bed.Host, bed.Panel.InputField!);
            PlayerTextCases.Enter(bed.Host, row);
            bed.Host.Input.Tap(Key.Enter);
            bed.Host.Step(2);
            // Both conditions are needed: an input missing from the table also leaves the line
            // null, but it is expected to be sent.
            if (expected.TryGetValue(row, out string? line) && line is null)
            {
                // Nothing was sent, so no reply is due and the input stays open for the next
                // round.
                Assert.Equal(sent, bed.Chat.Sent.Count);
                continue;
            }

            string shown = Assert.Single(bed.Chat.Sent.Skip(sent));
            // The list must show the text as it was sent, not as it was typed.
            Assert.Equal(shown, bed.Panel.Messages[^1].Text);
            if (line != null)
                Assert.Equal(line, shown);
            Assert.InRange(shown.Length, 1, PlayerText.ChatLine.MaxLength);
            // A minimum of one character per word also rules out doubled or outer spaces: "a  b"
            // splits into "a", "" and "b", and the empty part would fail.
            Assert.All(shown.Split(' '), word => Assert.InRange(word.Length, 1, PlayerText.ChatLine.LongestWord));
            // Ends the wait and the typing, so that the input is open for the next round.
            bed.Chat.Reply("Go on.");
            bed.Panel.ReplyTypewriter!.SkipToEnd();
        }
    }

    [Theory]
    [InlineData("")]     // nothing typed
    [InlineData("   ")]  // spaces only
    [InlineData("\u00a0 \u3000")] // other kinds of space
    public void ABlankMessageIsNotSentAndTheInputStaysOpen(string text)
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(Opening);

        // Set directly and not typed, so the blank text reaches the send button exactly as given.
        bed.Panel.InputField!.Text = text;
        PointerPress.Press(bed.Host, bed.Panel.SendButton!);

        Assert.Empty(bed.Chat.Sent);
        Assert.Single(bed.Panel.Messages);
        // A refused message stays in the field; only a sent one is cleared.
        Assert.Equal(text, bed.Panel.InputField.Text);
        Assert.True(bed.Panel.InputField.IsInteractable());
        Assert.False(bed.Panel.IsWaiting);
    }

    [Theory]
    [InlineData(false, DialogTexts.ConnectionError)]      // the service could not be reached: its error line comes back as the reply
    [InlineData(true, DialogTexts.DataProcessingError)]   // the send itself failed: the panel says so in the NPC's words
    public void AFailedReplyShowsItsErrorLineAndGivesThePlayerTheInputBack(bool sendThrows, string key)
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(Opening);
        bed.Chat.Throws = sendThrows;

        PointerPress.TypeAndEnter(bed.Host, bed.Panel.InputField!, "Are you there?");
        // Only an unreachable service answers with a line. When the send itself fails, its task is
        // faulted and the panel has to supply the text without a reply.
        if (!sendThrows)
            bed.Chat.Reply(Localization.Translate(key));
        bed.Panel.ReplyTypewriter!.SkipToEnd();

        Assert.Equal(Localization.Translate(key), bed.Panel.Messages[^1].Text);
        Assert.NotEqual(key, bed.Panel.Messages[^1].Text); // the line is localized, not its key
        Assert.False(bed.Panel.IsWaiting);
        Assert.True(bed.Panel.InputField!.IsInteractable());
        Assert.True(bed.Panel.SendButton!.IsInteractable());
    }

    [Theory]
    [InlineData("<color=red>red</color> and <b>bold</b>")]    // colour and style tags
    [InlineData("a<br>break and <size=200%>big</size>")]       // a break and a size
    [InlineData("<sprite=0> <sprite name=\"ball\">")]          // inline sprites
    public void MarkupInEitherSidesMessageShowsAsTyped(string text)
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(text);
        bed.Panel.ReplyTypewriter!.SkipToEnd();
        // The same text now comes from the player, so the checks below cover a message from each
        // side.
        PointerPress.TypeAndEnter(bed.Host, bed.Panel.InputField!, text);

        Assert.All(bed.Panel.Messages, m => Assert.Equal(text, m.PlainText));
        // A tag that had been read as markup would leave a token with a style or a sprite:
        // "<b>bold</b>" would give a bold one. Plain tokens alone mean that the tags are ordinary
        // text.
        Assert.All(bed.Panel.Messages, m => Assert.All(m.Parsed.Tokens, t => Assert.Equal((RichStyle.Plain, null), (t.Style, t.Sprite))));
    }

    [Fact]
    public void CloseEndsTheConversationAndTheNextOpeningStartsWithAnEmptyList()
    {
        using var bed = new ChatBed();
        bed.Open();
        bed.Chat.Reply(Opening);

        // Pressed while the opening line is still being typed, since nothing has skipped it. The
        // button leads to the chat's Summarize, which counts the call and hides the panel.
        PointerPress.Press(bed.Host, bed.Panel.CloseButton!);

        Assert.Equal(1, bed.Chat.Summaries);
        Assert.False(bed.Panel.IsOpen);
        Assert.False(bed.Panel.ReplyTypewriter!.IsTyping); // hidden mid-line: the line is completed

        bed.Open();
        bed.Host.Step();
        // No reply has come since the panel opened again, so a message in the list could only be
        // left over from the first conversation.
        Assert.Empty(bed.Panel.Messages);
        Assert.True(bed.Panel.IsWaiting);
    }

    [Theory]
    [InlineData(0, "0", true)]  // none left: the count shows in the empty colour
    [InlineData(3, "3", false)] // some left
    public void TheChatsLeftAfterAReplyShowInTheirColour(int remaining, string shown, bool empty)
    {
        using var bed = new ChatBed();
        bed.Open();

        // Changed only after opening, so the new count has to be picked up when the reply arrives.
        bed.Chat.Remaining = remaining;
        bed.Chat.Reply(Opening);

        Assert.Equal(shown, bed.Panel.RemainingChatsText!.Text);
        Assert.Equal(empty ? bed.Panel.CountEmptyColor : bed.Panel.CountColor, bed.Panel.RemainingChatsText.Colour);
    }

    [Fact]
    public void ARefillToTheFullAllowancePulsesTheCountOnceAndPutsTheFullPeriodBack()
    {
        using var bed = new ChatBed();
        var allowance = LlmChatAllowance.GetData()!;
        // One chat short of the full 7 gives 6. The last refill was 20 seconds ago in a period of
        // 30, which leaves 10 on the countdown.
        allowance.remainingChats = LlmChatAllowance.MaxChats - 1;
        allowance.lastRefill = DateTime.UtcNow - TimeSpan.FromSeconds(20);
        bed.Open();
        Assert.True(bed.Panel.IsRefilling);
        Assert.Equal("6", bed.Panel.RemainingChatsText!.Text);
        bed.Host.Step();
        // The real clock moves on during the test, so a second of slack is allowed. The range
        // compares strings, which works because the two-digit minutes and seconds sort in order of
        // time.
        Assert.InRange(bed.Panel.RefillTimerText!.Text, "00:09", "00:10"); // the countdown runs from the last refill

        // With 31 seconds gone the period of 30 has passed, so one refill is due. The panel must
        // notice this by itself within the 0.3 seconds that follow, which are short enough to
        // catch the pulse still going.
        allowance.lastRefill = DateTime.UtcNow - TimeSpan.FromSeconds(31);
        bed.Host.RunFor(0.3f);

        Assert.Equal("7", bed.Panel.RemainingChatsText.Text);
        Assert.False(bed.Panel.IsRefilling);
        // At the full allowance nothing is left to count down, so the timer stands at the whole
        // period.
        Assert.Equal("00:30", bed.Panel.RefillTimerText.Text);
        Assert.NotEqual(1f, bed.Panel.RemainingChatsText.Transform.LocalScale.X); // pulsing
        bed.Host.RunFor(1.5f);
        Assert.Equal(1f, bed.Panel.RemainingChatsText.Transform.LocalScale.X, 0.001f); // once, and back to rest
    }

    /// <summary>A loaded career (for the chat allowance), the input actions, and the built panel bound to a scripted conversation.</summary>
    private sealed class ChatBed : IDisposable
    {
        private readonly CareerWorld career = new();
        private readonly InputManager input = new();

        public ChatBed()
        {
            var npcs = new NPCManager();
            ServiceLocator.Register<INPCManager>(npcs);
            // The load is asynchronous and is run to its end here, because the record is fetched a
            // few lines on.
            Host.Finish(npcs.LoadAsync());
            ServiceLocator.Register<IInputManager>(input);
            input.Initialize();
            input.Actions!.Player.Get().Enable();
            // Working on a clone keeps the added score out of the manager's own record. The clone
            // starts from zero, as the first test reads back exactly 48.5.
            var record = npcs.GetNpc("neighbour_alder")!.Clone();
            record.social.AddSocialScore(48.5f);
            var speaker = new Engine.Scenes.SceneObject("Neighbour", Host.Scene).AddComponent(new Neighbour(record) { actorName = "Neighbour" });
            Panel = DialogPanelTemplate.Build(Host.Scene).GetComponent<DialogPanel>()!;
            // The panel starts hidden, so that Open goes from closed to shown as in play.
            Panel.SceneObject.SetActive(false);
            Chat = new ScriptedChat(Panel, speaker);
        }

        public HeadlessHost Host => career.Host;

        public DialogPanel Panel { get; }

        public ScriptedChat Chat { get; }

        /// <summary>What the conversation's controller does on opening.</summary>
        public void Open()
        {
            // The order is show, bind, reset. Afterwards the panel waits with its input closed
            // until the first reply.
            Panel.Show();
            Panel.BindLlmDialog(Chat);
            Panel.ResetReplyState();
        }

        public void Dispose()
        {
            // The input goes first, while the host owned by the career is still there.
            input.Deinitialize();
            career.Dispose();
        }
    }

    /// <summary>
    /// Exposes the cloned record through the actor, which is the only way the panel can reach the
    /// score set on it.
    /// </summary>
    private sealed class Neighbour(NPCRecord record) : DialogActor, INpcRecordSource
    {
        public NPCRecord? NpcRecord => record;
    }

    /// <summary>Answers as the language-model controller does: it closes the input while it waits, and sends each reply as a subtitle.</summary>
    private sealed class ScriptedChat(DialogPanel panel, DialogActor user) : ILlmDialog
    {
        /// <summary>
        /// Stands for the message still waiting for its answer; null when there is none, as before
        /// the opening line.
        /// </summary>
        private TaskCompletionSource? pending;

        public List<string> Sent { get; } = [];

        public int Summaries { get; private set; }

        public int Remaining { get; set; } = LlmChatAllowance.MaxChats;

        public bool Throws { get; set; }

        public DialogActor? DialogUser => user;

        public Task SendMessage(string message)
        {
            Sent.Add(message);
            panel.DisableInput();
            // The message is already recorded and the input closed by now, so the panel must
            // recover from a failure at this point by opening the input itself.
            if (Throws)
                return Task.FromException(new InvalidOperationException("The reply could not be read."));
            pending = new TaskCompletionSource();
            // The task stays open until Reply completes it, which keeps the panel waiting for as
            // long as a test wants.
            return pending.Task;
        }

        public void Reply(string text)
        {
            // The line is handed over before the task completes, so it is already in the panel
            // when the code awaiting the send goes on. The callback is empty because no tree waits
            // to move on.
            panel.ShowSubtitles(new SubtitlesRequestInfo(user, new Statement(text), text, static () => { }));
            // The opening line answers no message, so there may be no task to complete.
            pending?.TrySetResult();
            pending = null;
        }

        public int GetRemainingChats() => Remaining;

        public void Summarize()
        {
            Summaries++;
            panel.HideAndReset();
        }
    }
}
