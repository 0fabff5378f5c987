/*
 * Exercises the messenger without a chat view: messages go in through Send, threads are read back
 * from the SMS conversation, and notifications and the save file are checked through CareerWorld.
 * Load fetches or installs the manager and waits for its data, so it needs an open career and is
 * called again once a career has been reopened. Threads are read newest first, which decides the
 * order of the expected values.
 */
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Messenger;

public sealed class MessageManagerTests
{
    [Fact]
    public void ThreadsComeBackFromTheCareerFileInOrderWithTheirTypesTimesAndReadMarks()
    {
        using var world = new CareerWorld();
        var messenger = Load(world);
        // Taken before the clock moves, so it is the time the first message must still carry after
        // the reload.
        var start = world.Clock.GetCurrentTime();
        // Nests two answers, one with a picture, so the save has to keep the message types at both
        // levels as well as the attachment.
        var question = new TextMessage("Quests/Showcase/ReminderRent", [new MediaMessage("No"), new MediaMessage("Sure", [new MessageAttachment("thumbs_up", AttachmentKind.Image)])]);
        messenger.Send("coach_brenner", MessageManager.PlayerParty, MessengerChannel.SMS, question);
        world.Clock.AddTime(1, 0, 0, 0, 0);
        messenger.Send("physio_june", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("Stretch!"));
        world.Clock.AddTime(1, 0, 0, 0, 0);
        // The clock does not move between this line and the next, so both messages carry the same
        // time.
        messenger.Send(MessageManager.PlayerParty, "coach_brenner", MessengerChannel.SMS, new MediaMessage("Sure"));
        messenger.Send("physio_june", "coach_brenner", MessengerChannel.SMS, new MediaMessage("About the lad")); // between two others: filed under its sender
        question.Status = MessageStatus.Read; // as the chat marks what it shows

        Assert.False(File.Exists(world.Save.CareerFile(world.Slot, "MessengerCollection.json"))); // written with the career, not at each message
        // Saving runs to its end before the career is left; otherwise the file might not be there
        // to load from.
        world.Host.Finish(world.Save.Data.SaveAllAsync());
        Assert.True(File.Exists(world.Save.CareerFile(world.Slot, "MessengerCollection.json")));
        world.ReturnToMenu();
        // The order matters: the career is left, the messenger is reset, and only then is the same
        // slot opened without creating it. The threads read below must therefore come from the
        // file and not from memory.
        messenger.ResetForMenu();
        world.Open(world.Slot, create: false);
        messenger = Load(world);

        var sms = messenger.GetConversation(MessengerChannel.SMS)!;
        Assert.Equal(["coach_brenner", "physio_june"], sms.GetContacts());
        // Index 0 with count -1 reads the whole thread. The player's "Sure" comes first as the
        // newest line, and IsMine tells it from the coach's question.
        var coach = sms.GetMessages("coach_brenner", 0, -1);
        Assert.Equal([("Sure", true, MessageStatus.Delivered), ("Quests/Showcase/ReminderRent", false, MessageStatus.Read)], coach.Select(e => (e.Message!.Text, e.IsMine, e.Message.Status)));
        // IsType asks for the exact class, so a question that came back as another message type
        // would fail here before its answers are read.
        var asked = Assert.IsType<TextMessage>(coach[1].Message);
        Assert.Equal(start, asked.Time);
        Assert.Equal(["No", "Sure"], asked.Answers.Select(a => Assert.IsType<MediaMessage>(a).Text));
        Assert.Equal("thumbs_up", Assert.Single(asked.Answers[1].GetAttachments(AttachmentKind.Image)).path);
        Assert.Equal(["About the lad", "Stretch!"], sms.GetMessages("physio_june", 0, -1).Select(e => e.Message!.Text));
        // The coach's thread holds the newest line, though the physio's was filed first.
        Assert.Equal(["coach_brenner", "physio_june"], sms.GetLastMessages().Keys);
    }

    [Theory]
    [InlineData(0, -1, new[] { "c", "b", "a" })] // everything, newest first
    [InlineData(5, 10, new string[0])] // past the end
    [InlineData(-2, 1, new[] { "c" })] // a negative index counts from the newest
    [InlineData(1, 1, new[] { "b" })] // one line after skipping one
    public void AThreadIsReadNewestFirstFromAnIndex(int index, int count, string[] expected)
    {
        using var world = new CareerWorld();
        var messenger = Load(world);
        foreach (string text in new[] { "a", "b", "c" })
            messenger.Send("coach_brenner", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage(text));

        // The thread reads c, b, a. Index 1 with count 1 skips c and gives b, index -2 with count
        // 1 gives c, and index 5 lies past the three lines and gives an empty list, not an
        // exception.
        var lines = messenger.GetConversation(MessengerChannel.SMS)!.GetMessages("coach_brenner", index, count);

        Assert.Equal(expected, lines.Select(e => e.Message!.Text));
    }

    [Fact]
    public void ANewMessageNotifiesUnlessItIsThePlayersOwnOrItsChatIsOpen()
    {
        using var world = new CareerWorld();
        var messenger = Load(world);
        var sms = messenger.GetConversation(MessengerChannel.SMS)!;
        var typing = new List<(string, bool)>();
        sms.TypingChanged += (who, on) => typing.Add((who, on));

        messenger.SetTyping("coach_brenner", MessageManager.PlayerParty, MessengerChannel.SMS, true);
        messenger.Send("coach_brenner", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("Training at six"));
        messenger.Send(MessageManager.PlayerParty, "coach_brenner", MessengerChannel.SMS, new MediaMessage("OK"));
        // ActivePartner is what marks a chat as open, so the coach's next line posts nothing while
        // the physio's still does.
        sms.ActivePartner = "coach_brenner";
        messenger.Send("coach_brenner", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("Bring boots"));
        messenger.Send("physio_june", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("Ice it"));
        // No conversation exists for this channel: the message is dropped with a log line, without
        // an exception or a notification.
        messenger.Send("physio_june", MessageManager.PlayerParty, MessengerChannel.Instagram, new MediaMessage("No such chat"));

        // Five sends leave two notifications: "Training at six" and "Ice it". The player's own
        // line, the one for the open chat and the one without a conversation add none.
        var posted = world.Notifications.GetBySeen(false);
        Assert.Equal([["coach_brenner"], ["physio_june"]], posted.Select(n => n.DescriptionArgs!.Select(a => (string)a)));
        Assert.All(posted, n => Assert.Equal(("New Message", "You have received a new message", NotificationTag.Message, true), (n.Title, n.Description, n.Tag, n.KeepInHistory)));
        // A single event: the message that followed did not raise a second one with false.
        Assert.Equal([("coach_brenner", true)], typing);
        Assert.Null(messenger.GetConversation(MessengerChannel.Instagram));
        Assert.True(world.Host.LogLines.Contains("No Instagram conversation is open"));
    }

    /// <summary>
    /// Reuses the registered messenger if there is one and installs it otherwise, then runs the
    /// host until loading is done. Send and GetConversation are used only after this.
    /// </summary>
    private static MessageManager Load(CareerWorld world)
    {
        var messenger = ServiceLocator.Get<IMessageManager>() as MessageManager ?? (MessageManager)MessageServiceInstaller.Install();
        world.Host.Finish(messenger.LoadAsync());
        return messenger;
    }
}
