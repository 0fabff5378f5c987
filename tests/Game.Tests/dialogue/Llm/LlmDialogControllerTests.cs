using Game.Tests.Core;
using System.Text.Json.Nodes;
using DialogNetwork;
using Engine.UI;
using Game.Tests.Core.Text;
using Game.Tests.Npc.World;
using Quarn.Utilities;
using Managers;
using NpcAiStandIn;
using NPCBehaviorSystem;
using NPCBehaviorSystem.LlmDialog;
using UI;
using UI.Input;
using util.DialogSystem.UI;
using util.NPCSystem;
using WorldInteractionSystem;

namespace Game.Tests.Dialogue.Llm;

public sealed class LlmDialogControllerTests
{
    private const string NpcId = "love_sofia";
    private const string Greeting = "Dialog/Llm/Greeting/Love/1";

    [Fact]
    public void AWholeChatIsTypedOutScoredPaidForAndItsSummaryIsTheMemoryOfTheNextChat()
    {
        using var bed = new ChatTown();
        var record = bed.Npc.Record!;
        record.social.AddSocialScore(50f); // clear of both ends, so every proposed change shows
        int changes = 0;
        // Subscribed after the score was raised above, so that change is not counted.
        record.Changed += () => changes++;

        var exits = bed.Talk();
        Assert.StartsWith($"[{NpcId}] Hello!", bed.Panel.Messages[^1].Text, StringComparison.Ordinal);
        Assert.Equal(LlmChatAllowance.MaxChats - 1, bed.ChatsLeft);

        float score = record.social.socialScore;
        int expectedChanges = 0;
        // The score is measured around each line. Only a line that moves it should raise Changed,
        // so the expected count is built from the moves and not fixed at three.
        foreach (string line in new[] { "How was the gym?", "Fancy a coffee?", "See you Sunday!" })
        {
            bed.Say(line);
            Assert.StartsWith($"[{NpcId}] You said \"{line}\"", bed.Panel.Messages[^1].Text, StringComparison.Ordinal);
            float moved = record.social.socialScore - score;
            Assert.InRange(moved, -NpcAiService.MaxSocialScoreDelta, NpcAiService.MaxSocialScoreDelta);
            expectedChanges += moved != 0f ? 1 : 0;
            score = record.social.socialScore;
        }

        Assert.Equal(7, bed.Panel.Messages.Count); // the opening line, then each message and its answer
        // The opening line costs one chat and the three messages one each: 1 + 3 = 4.
        Assert.Equal(LlmChatAllowance.MaxChats - 4, bed.ChatsLeft);
        Assert.Equal(expectedChanges, changes);

        PointerPress.Press(bed.Host, bed.Panel.CloseButton!);
        Assert.False(bed.Panel.IsOpen);
        Assert.Equal(1, exits()); // the player is let go at once, not when the summary comes
        // The summary arrives after the panel has closed, so the host has to keep running until it
        // is in the record.
        bed.Host.RunUntil(() => record.ChatHistory.messages.Count == 1, 20f, "the summary to be kept");

        var summaryRequest = bed.Server.Requests.Single(r => r.Path.Contains("summary-conversation", StringComparison.Ordinal));
        var summarized = History(summaryRequest.Body);
        Assert.Equal(["assistant", "user", "assistant", "user", "assistant", "user", "assistant", "system"], summarized.Select(e => e.Role));
        var memory = Assert.Single(record.ChatHistory.messages);
        Assert.Equal((NpcChatMessage.SystemRole, $"[{NpcId}] We talked about General in 8 lines."), (memory.role, memory.message));

        // Leaves the second talk's opening as the single request, which Single below relies on.
        bed.Server.ClearRequests();
        bed.Talk();
        var opening = History(bed.Server.Requests.Single().Body);
        // The new chat starts with the kept summary and then the record's context. The lines of
        // the first chat are not sent again.
        Assert.Equal([("system", memory.message), ("system", record.BuildContextSummary())], opening.Select(e => (e.Role, e.Content)));
        Assert.Contains(memory.message, bed.Panel.Messages[^1].Text, StringComparison.Ordinal); // the NPC remembers
    }

    [Theory]
    [MemberData(nameof(PlayerTextCases.Rows), MemberType = typeof(PlayerTextCases))]
    public void AReplyOfTheServiceIsShownAsWhatShowsWithinTheLinesAndWordsOfThePanel(string row)
    {
        using var bed = new ChatTown();
        bed.Talk();
        bed.Server.ScriptedReply = PlayerTextCases.Text(row);
        int count = bed.Panel.Messages.Count;

        // Nothing clicks the field first, so the text arrives only if the field already has the
        // focus after the opening line. The step lets it take the text before Enter is pressed.
        bed.Host.Input.Type("Hi");
        bed.Host.Step();
        bed.Host.Input.Tap(Engine.Input.Key.Enter);
        // Two more messages are the player's line and the reply.
        bed.Host.RunUntil(() => bed.Panel.Messages.Count == count + 2 && !bed.Panel.IsWaiting, 20f, "the answer");
        bed.Panel.ReplyTypewriter?.SkipToEnd();

        string shown = bed.Panel.Messages[^1].Text;
        // Rows with a known outcome are compared exactly, and the empty string counts as one. Null
        // means that only the limits below apply to the row.
        string? expected = row switch
        {
            PlayerTextCases.Spaces => "",
            PlayerTextCases.Padded => "Sam Carter",
            PlayerTextCases.Bidi => "evil name",
            PlayerTextCases.Emoji => "Sam \U0001F600",
            PlayerTextCases.Newlines => "one\ntwo",
            _ => null,
        };
        if (expected != null)
            Assert.Equal(expected, shown);
        Assert.InRange(shown.Length, 0, PlayerText.Reply.MaxLength);
        Assert.InRange(shown.Count(c => c == '\n'), 0, PlayerText.Reply.MaxLineBreaks);
        // Neighbouring separators give empty words, so the lower bound is 0.
        Assert.All(shown.Split(' ', '\n'), word => Assert.InRange(word.Length, 0, PlayerText.Reply.LongestWord));
        // Format characters are invisible ones such as direction marks. The two halves of an emoji
        // are surrogates to char, so they pass.
        Assert.DoesNotContain(shown, c => char.GetUnicodeCategory(c) == System.Globalization.UnicodeCategory.Format);
    }

    [Fact]
    public void TheLastChatIsSpentThenTheNpcOnlyGreetsUntilTheAllowanceRefills()
    {
        using var bed = new ChatTown();
        var allowance = LlmChatAllowance.GetData()!;
        allowance.remainingChats = 1;
        // Starts the refill period now, so no chat is added while the test spends its last one.
        allowance.lastRefill = DateTime.UtcNow;

        bed.Talk();
        Assert.Equal(0, bed.ChatsLeft);
        bed.Server.ClearRequests();

        // The line still gets an answer, which Say waits for, but it is the NPC's translated
        // greeting and not a reply from the service.
        bed.Say("Still there?");
        Assert.Empty(bed.Server.Requests); // nothing is asked with no chat left
        Assert.Equal(Localization.Translate(Greeting), bed.Panel.Messages[^1].Text);
        Assert.True(bed.Panel.InputField!.IsInteractable());
        PointerPress.Press(bed.Host, bed.Panel.CloseButton!);
        bed.Host.Step();
        Assert.False(bed.Record.dialogProfile.LlmProvider.HasAvailable()); // "Talk" no longer offers a chat

        // One second past a single period. The refill gives back one chat and the opening line
        // spends it, so the count ends at 0 again.
        allowance.lastRefill = DateTime.UtcNow - LlmChatAllowance.RefillPeriod - TimeSpan.FromSeconds(1);
        Assert.True(LlmChatAllowance.CanChat());
        bed.Talk();
        Assert.StartsWith($"[{NpcId}] Hello!", bed.Panel.Messages[^1].Text, StringComparison.Ordinal);
        Assert.Equal(0, bed.ChatsLeft);
    }

    [Theory]
    [InlineData("500", DialogTexts.ProtocolError)]         // a server error
    [InlineData("404", DialogTexts.ProtocolError)]         // a missing endpoint
    [InlineData("malformed", DialogTexts.DataProcessingError)] // 200 with broken JSON
    [InlineData("shape", DialogTexts.DataProcessingError)]     // 200 with JSON that is no reply
    public void AFailedMessageGivesItsLineCostsNothingAndTheChatGoesOn(string failure, string key)
    {
        using var bed = new ChatTown();
        bed.Talk();
        int chats = bed.ChatsLeft;
        float score = bed.Record.social.socialScore;

        bed.Say(StandInServer.FailMessagePrefix + failure);

        Assert.Equal(Localization.Translate(key), bed.Panel.Messages[^1].Text);
        // Chats and score are compared with the values taken after the opening, which had already
        // cost its chat.
        Assert.Equal((chats, score), (bed.ChatsLeft, bed.Record.social.socialScore));
        Assert.True(bed.Panel.InputField!.IsInteractable());
        bed.Say("Sorry, again?");
        Assert.StartsWith($"[{NpcId}] You said", bed.Panel.Messages[^1].Text, StringComparison.Ordinal);
        Assert.Empty(bed.Host.Loop.UnobservedErrors);
    }

    [Theory]
    [InlineData(false, DialogTexts.NotSetUpError)]  // no address: nothing is asked at all
    [InlineData(true, DialogTexts.ConnectionError)] // an address where nothing listens
    public void WithoutAServiceTheOpeningSaysSoAndThePlayerCanCloseTheChat(bool configured, string key)
    {
        using var bed = new ChatTown(configured);
        if (configured)
            NpcAiSettings.Use(new NpcAiSettings { NpcAiBaseUrl = "http://127.0.0.1:" + ClosedPort() });

        var exits = bed.Talk();

        Assert.Equal(Localization.Translate(key), Assert.Single(bed.Panel.Messages).Text);
        // An opening that fails costs nothing.
        Assert.Equal(LlmChatAllowance.MaxChats, bed.ChatsLeft);
        Assert.True(bed.Panel.InputField!.IsInteractable());
        Assert.False(bed.Panel.IsShownOnline);
        PointerPress.Press(bed.Host, bed.Panel.CloseButton!);
        // Gives a summary request time to go out, so that the empty history and request list below
        // mean something.
        bed.Host.RunFor(0.5f);
        Assert.Equal(1, exits());
        Assert.Empty(bed.Record.ChatHistory.messages); // nothing was said, so nothing is summarized
        Assert.Empty(bed.Server.Requests);
    }

    /// <summary>
    /// Reads role and content of the entries sent in a request body, in order. A body without a
    /// conversation history throws and so fails the test.
    /// </summary>
    private static List<(string Role, string Content)> History(string body) =>
        [.. JsonNode.Parse(body)!["conversationHistory"]!.AsArray().Select(e => ((string)e!["role"]!, (string)e["content"]!))];

    /// <summary>
    /// Binding to port 0 lets the system choose a free port. Once the listener stops, nothing
    /// answers there, which gives an address that refuses connections.
    /// </summary>
    private static int ClosedPort()
    {
        var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        probe.Start();
        int port = ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    /// <summary>
    /// The NPC town with the input and UI services, the chat panel among the shared panels, one love interest who
    /// takes free conversations, and the stand-in service the settings point at (or no address at all).
    /// </summary>
    private sealed class ChatTown : IDisposable
    {
        private readonly NpcTown town;
        private readonly InputManager input = new();
        private readonly UIManager ui = new();

        /// <summary>
        /// Builds from the ground up: the record is filled before the town takes it, the views and
        /// templates are registered before the UI manager starts, and the server runs before its
        /// address goes into the settings. The spot "gym_spot" must be the same for the record and
        /// the town. Single fails if the town spawns any number of NPCs but one.
        /// </summary>
        public ChatTown(bool configured = true)
        {
            var record = NpcTown.Known(NpcId, "gym_spot");
            record.aiNpcId = NpcId;
            record.llmGreetings = [Greeting];
            town = new NpcTown([record]);
            ServiceLocator.Register<IInputManager>(input);
            input.Initialize();
            input.Actions!.Player.Get().Enable();
            UIContent.RegisterAll();
            DialogViews.Register();
            DialogPanelTemplate.Register();
            ServiceLocator.Register<IUIManager>(ui);
            ui.Initialize();
            Server = StandInServer.Start();
            NpcAiSettings.Use(configured ? new NpcAiSettings { NpcAiBaseUrl = Server.BaseUrl } : new NpcAiSettings());
            var (world, generator) = town.Build(("gym_spot", true));
            town.Construct(world);
            Npc = generator.SpawnedControllers.Single();
            Panel = (DialogPanel)ui.GetUI(nameof(DialogPanel));
        }

        public StandInServer Server { get; }

        public NpcController Npc { get; }

        public NPCRecord Record => Npc.Record!;

        public DialogPanel Panel { get; }

        public Engine.Testing.HeadlessHost Host => town.Host;

        /// <summary>
        /// Read afresh on each call, so a test that needs an earlier count must store it.
        /// </summary>
        public int ChatsLeft => LlmChatAllowance.GetData()!.remainingChats;

        /// <summary>Picks "Talk", as the world actor does, and waits for the NPC's first line; the count of station exits is kept.</summary>
        public Func<int> Talk()
        {
            Assert.IsType<LlmDialogController>(Npc.llmDialogController);
            int exits = 0;
            var interaction = (InteractionExternal)Npc.dialogController!.CreateTalkInteraction()!;
            interaction.Begin(() => exits++);
            interaction.Execute(null!); // no player in this town
            Host.RunUntil(() => Panel.IsOpen && Panel.IsReplyShown && !Panel.IsWaiting, 20f, "the NPC's opening line");
            Panel.ReplyTypewriter?.SkipToEnd();
            // A function and not a number, because the station is left only after Talk has
            // returned; the caller sees the count as it is when asked.
            return () => exits;
        }

        /// <summary>Types and sends a line, then waits for the NPC's answer.</summary>
        public void Say(string line)
        {
            // Taken before sending, because the player's own line is added to the messages too.
            int count = Panel.Messages.Count;
            PointerPress.TypeAndEnter(Host, Panel.InputField!, line);
            Host.RunUntil(() => Panel.Messages.Count == count + 2 && !Panel.IsWaiting, 20f, "the answer to " + line);
            Panel.ReplyTypewriter?.SkipToEnd();
        }

        /// <summary>
        /// Takes things down in the reverse of the order they were built, the town last because its
        /// host carries the rest.
        /// </summary>
        public void Dispose()
        {
            Server.Dispose();
            ui.Deinitialize();
            input.Deinitialize();
            town.Dispose();
        }
    }
}
