/*
 * Checks phone messages sent after a delay in game minutes, their replies, their survival of a
 * save, and the reward toast. Most tests register a small recording messenger, start a quest and
 * pass the minutes one by one, updating the graph after each. Replies go through the same
 * messenger, whose event the waiting task listens to, and the next update ends the task. One test
 * uses the real message manager, and another uses none.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;
using Quarn.Utilities.Reward;
using QuestSystem.Tasks;
using UI;

namespace Game.Tests.Quests.Tasks;

public sealed class PhoneTaskTests
{
    private const string Text = "Quests/Showcase/ReminderRent";

    [Fact]
    public void WithNoDelayAMessageArrivesThreeToFiveGameMinutesLaterNeverSix()
    {
        using var bed = new QuestBed();
        using var phone = new Messenger();
        // The delay is drawn at random, so 30 runs collect the waits that occur.
        var minutes = new HashSet<int>();
        for (int run = 0; run < 30; run++)
        {
            phone.Sent.Clear();
            var graph = QuestBed.Quest(new TimedPhoneMessageTask { text = Text, sender = "coach" });
            QuestBed.Run(graph);
            int waited = 0;
            // The limit of 10 keeps a message that never comes from looping forever. It is
            // recorded as a wait of 10 and fails the check below.
            while (phone.Sent.Count == 0 && waited < 10)
            {
                bed.PassMinutes(1);
                graph.Update(0.02f);
                waited++;
            }

            minutes.Add(waited);
            graph.Stop();
        }

        // Subset requires the observed waits to lie within 3 to 5. It does not require all three
        // to turn up, so chance cannot fail the test.
        Assert.Subset(new HashSet<int> { 3, 4, 5 }, minutes);
        Assert.True(phone.Typing > 0);
    }

    [Theory]
    [InlineData(1, 1)] // saved while its delay ran: it is sent after loading, once
    [InlineData(6, 0)] // saved after it was sent: loading never sends it again
    public void AQuestRestoredFromASaveSendsAPendingMessageAndNeverRepeatsASentOne(int minutesBeforeSave, int sentAfterLoad)
    {
        using var bed = new QuestBed();
        using var phone = new Messenger();
        // The upper bound is exclusive, so 3 to 4 always means three minutes. A save after one
        // minute finds the message pending, and after six it is long sent.
        var graph = QuestBed.Quest(new TimedPhoneMessageTask { text = Text, sender = "coach", minDelay = 3, maxDelay = 4 });
        QuestBed.Run(graph);
        Pass(bed, graph, minutesBeforeSave);
        string saved = BlackboardJson.Serialize(graph.Blackboard);
        graph.Stop();
        // Forgets what the first quest sent, so the count at the end covers only the restored one.
        phone.Sent.Clear();

        var task = new TimedPhoneMessageTask { text = Text, sender = "coach", minDelay = 3, maxDelay = 4 };
        var restored = QuestBed.Quest(task);
        // The saved blackboard must be in place before the quest runs, because the task decides at
        // its start whether the message is still owed.
        Assert.True(BlackboardJson.Deserialize(restored.Blackboard, saved));
        QuestBed.Run(restored);
        // Six minutes are enough for the whole delay of three, even if it started over after
        // loading.
        Pass(bed, restored, 6);

        Assert.Equal(sentAfterLoad, phone.Sent.Count);
        Assert.Equal(GraphStatus.Success, task.Status);
    }

    [Theory]
    [InlineData("Player", "coach", MessengerChannel.SMS, "Sure", GraphStatus.Success, 1)] // the answer to the question
    [InlineData("Player", "coach", MessengerChannel.Instagram, "Sure", GraphStatus.Running, -1)] // another channel: ignored
    [InlineData("Player", "kit_man", MessengerChannel.SMS, "Sure", GraphStatus.Running, -1)] // to another contact: ignored
    [InlineData("Player", "coach", MessengerChannel.SMS, "Whatever", GraphStatus.Success, 0)] // matches no option: the first is taken
    public void AReplyCountsOnlyFromTheReceiverOnTheChannelAndAnUnknownOneTakesTheFirstOption(string from, string to, MessengerChannel channel, string reply, GraphStatus expected, int chosen)
    {
        using var bed = new QuestBed();
        using var phone = new Messenger();
        // The chosen reply is stored as an index into the options: "No" is 0 and "Sure" is 1.
        // Until a reply counts, the variable holds -1, so waiting cannot be taken for the first
        // option.
        var task = new TimedPhoneMessageTask
        {
            text = Text,
            sender = "coach",
            replyOptions = new List<string> { "No", "Sure" },
            chosenReply = BBParameter<int>.Bound("Count"),
            minDelay = 1,
            maxDelay = 2,
        };
        var graph = QuestBed.Quest(task);
        QuestBed.Run(graph);
        // With a delay of 1 to 2, upper bound excluded, one minute is enough for the question to
        // arrive.
        Pass(bed, graph, 1);
        var question = Assert.IsType<TextMessage>(Assert.Single(phone.Sent));
        Assert.Equal(["No", "Sure"], question.Answers.Select(a => a.Text));

        phone.Send(from, to, channel, new MediaMessage(reply));
        // The reply is heard at once through the event, and this update lets the graph act on it.
        graph.Update(0.02f);

        Assert.Equal(expected, task.Status);
        Assert.Equal(chosen, QuestBed.Count(graph));
        // Index 0 comes up only in the row where nothing matched, so the warning must be logged
        // there and in no other row.
        Assert.Equal(chosen == 0, bed.Log.Contains("matches no option; taking the first option"));
    }

    [Fact]
    public void TheRealMessengerFilesTheQuestionWithItsRepliesAndTheChosenReplyEndsTheTask()
    {
        using var bed = new QuestBed();
        var messenger = (MessageManager)MessageServiceInstaller.Install();
        // The manager must finish loading before the quest sends anything through it.
        bed.World.Host.Finish(messenger.LoadAsync());
        var sms = messenger.GetConversation(MessengerChannel.SMS)!;
        var typing = new List<(string, bool)>();
        // Subscribed before the quest runs, so that no change of the typing state is missed.
        sms.TypingChanged += (who, on) => typing.Add((who, on));
        var task = new TimedPhoneMessageTask
        {
            text = Text,
            sender = "coach",
            replyOptions = new List<string> { "No", "Sure" },
            chosenReply = BBParameter<int>.Bound("Count"),
            minDelay = 2,
            maxDelay = 3,
        };
        var graph = QuestBed.Quest(task);
        QuestBed.Run(graph);
        Pass(bed, graph, 2);

        var question = Assert.IsAssignableFrom<IAnswerable>(Assert.Single(sms.GetMessages("coach", 0, -1)).Message);
        // The question carries the game time of its delivery, two minutes after the start, and not
        // the time at which the task began.
        Assert.Equal((Text, MessageStatus.Delivered, bed.Clock.GetCurrentTime()), (question.Text, question.Status, question.Time));
        Assert.Equal([("coach", true)], typing);
        Assert.Equal(GraphStatus.Running, task.Status);

        // What the chat sends: a new message carrying the chosen answer's text.
        messenger.Send("Player", "coach", MessengerChannel.SMS, new MediaMessage(question.Answers[1].Text));
        graph.Update(0.02f);

        Assert.Equal(GraphStatus.Success, task.Status);
        Assert.Equal(1, QuestBed.Count(graph));
        // The newest message comes first: the player's answer, marked as their own, and then the
        // coach's question.
        Assert.Equal([("Sure", true), (Text, false)], sms.GetMessages("coach", 0, -1).Select(e => (e.Message!.Text, e.IsMine)));
    }

    [Fact]
    public void WithoutAMessengerTheMessageIsLoggedAsUndeliveredAndTheQuestGoesOn()
    {
        using var bed = new QuestBed();
        var task = new TimedPhoneMessageTask { text = Text, sender = "coach", minDelay = 1, maxDelay = 2 };
        var graph = QuestBed.Quest(task);
        QuestBed.Run(graph);
        Pass(bed, graph, 1);

        // A missing messenger costs the message but not the quest: after its delay the task logs
        // the problem and succeeds.
        Assert.Equal(GraphStatus.Success, task.Status);
        Assert.True(bed.Log.Contains("IMessageManager not registered in ServiceLocator"));
    }

    [Theory]
    [InlineData(0, "Well played!\n")] // an empty list: the text and a line break
    [InlineData(2, "Well played!\nFans: +2\tFans: +5")] // two rewards, tab-separated, no tab at the end
    public void TheRewardToastListsTheRewardsUnderItsText(int rewards, string expected)
    {
        using var board = new Panels.BoardBed();
        // Take uses the first entries of 2 and 5, so a row with 0 gives an empty list and a row
        // with 2 gives both rewards.
        var task = new ShowRewardToastTask
        {
            text = "Well played!",
            rewards = new List<RelationshipReward>(new[] { 2f, 5f }.Take(rewards).Select(a => new RelationshipReward { amount = a, kind = RelationshipKind.Fan })),
        };
        QuestBed.Run(QuestBed.Quest(task));

        // The rows write "Fans" for readability. The real label replaces it here, so the test does
        // not depend on the label's wording.
        string expectedText = expected.Replace("Fans", new RelationshipReward { kind = RelationshipKind.Fan }.GetLabel(), StringComparison.Ordinal);
        // If no toast is shown the actual value is null, and the comparison fails instead of
        // throwing.
        Assert.Equal(expectedText, board.Ui.GetUI(UIIds.MessageToast) is MessageToast toast ? toast.Message : null);
    }

    /// <summary>
    /// Passes the time in single minutes with an update after each, so the graph can act at the
    /// minute when something falls due and not only at the end.
    /// </summary>
    private static void Pass(QuestBed bed, StateMachineGraph graph, int minutes)
    {
        for (int i = 0; i < minutes; i++)
        {
            bed.PassMinutes(1);
            graph.Update(0.02f);
        }
    }

    /// <summary>The phone's messenger as quests see it (the phone itself is not in the game yet): it records and echoes what is sent.</summary>
    private sealed class Messenger : IMessageManager, IDisposable
    {
        /// <summary>
        /// Registers itself on creation, so it must exist before a quest looks for the service.
        /// Dispose takes it out again for the next test.
        /// </summary>
        public Messenger() => ServiceLocator.Register<IMessageManager>(this);

        public event Action<string, string, MessengerChannel, IMessage>? MessageReceived;

        public List<IMessage> Sent { get; } = [];

        public int Typing { get; private set; }

        /// <summary>
        /// There is no conversation to return, so the sending task has to manage with null.
        /// </summary>
        public IConversation? GetConversation(MessengerChannel channel) => null;

        public void Send(string sender, string receiver, MessengerChannel channel, IMessage message)
        {
            // Only messages to the player are kept, so a test's own reply does not add to the
            // count of what the quest sent.
            if (sender != "Player")
                Sent.Add(message);
            // Raised for the quest's own messages too. The waiting task therefore hears its
            // question come back and must not take it for a reply.
            MessageReceived?.Invoke(sender, receiver, channel, message);
        }

        /// <summary>
        /// Counts the calls whether typing goes on or off; the tests only ask if there were any.
        /// </summary>
        public void SetTyping(string sender, string receiver, MessengerChannel channel, bool isTyping) => Typing++;

        public void Dispose() => ServiceLocator.Unregister<IMessageManager>(this);
    }
}
