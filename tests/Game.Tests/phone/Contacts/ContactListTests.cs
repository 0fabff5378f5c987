/*
 * Checks the conversation list against a real SMS conversation: File adds a message with a chosen
 * time, the open view follows it, and Shown reads the row widgets in view from the top. ListBed
 * prepares the career, the services, the messenger and a phone-sized screen, and a test disposes
 * it at its end. The view has to be opened before it shows anything, and the host is stepped or
 * run before the widgets are read.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Game.Tests.TimeSave;
using Managers;
using Quarn.PhoneSystem;
using util.NPCSystem;

namespace Game.Tests.Phone.Contacts;

/// <summary>The messages app's conversation list over a loaded career's messenger.</summary>
public sealed class ContactListTests
{
    private const string Player = MessageManager.PlayerParty;

    [Fact]
    public void ListsTheNewestConversationFirstAndMovesARowToTheTopWhenItsPersonWrites()
    {
        using var bed = new ListBed();
        bed.File("coach_brenner", Player, "Training at six", 10, 5);
        // The text is empty and there is a picture, so the preview falls back to "Media".
        bed.File("physio_june", Player, "", 9, 0, new MessageAttachment("knee_scan", AttachmentKind.Image));
        bed.File("kit_man_olli", Player, "Boots are dry", 11, 30);

        bed.View.Open();
        bed.Host.Step();
        // The threads were filed as 10:05, 9:00 and 11:30, so this order can come only from the
        // message times, not from filing order or its reverse.
        Assert.Equal(
            [("kit_man_olli", "Boots are dry", "11:30"), ("coach_brenner", "Training at six", "10:05"), ("physio_june", "Media", "09:00")],
            bed.Shown().Select(r => (r.Person, r.PreviewText!.Text, r.TimeText!.Text)));
        Assert.False(bed.View.EmptyHint!.ActiveSelf);

        bed.File("coach_brenner", Player, "Bring boots", 12, 0);
        bed.Host.Step();
        Assert.Equal(["coach_brenner", "kit_man_olli", "physio_june"], bed.Shown().Select(r => r.Person)); // moved, not repeated
        Assert.Equal("Bring boots", bed.Shown()[0].PreviewText!.Text);

        // Here the player is the sender, so the thread belongs to the receiver, and a partner
        // without a row gets a new one at the top.
        bed.File(Player, "agent_sato", "Call me", 12, 10);
        bed.Host.Step();
        Assert.Equal(["agent_sato", "coach_brenner", "kit_man_olli", "physio_june"], bed.Shown().Select(r => r.Person));

        bed.View.Close();
        bed.File("physio_june", Player, "Ice it", 12, 20);
        Assert.Equal((0, 0), (bed.View.Rows.Count, bed.View.RowList!.Count)); // closed: cleared, and no longer following
    }

    [Fact]
    public void ARowMovedToTheTopIsScrolledToSmoothly()
    {
        using var bed = new ListBed();
        // Times run from 10:00 for fan_0 to 10:11 for fan_11, which puts fan_11 in row 0 and fan_0
        // in row 11.
        for (int i = 0; i < 12; i++)
            bed.File("fan_" + i, Player, "Hello", 10, i);
        bed.View.Open();
        bed.Host.Step();
        var scroll = bed.View.RowList!.ScrollView!;
        // A duration of 0 jumps at once, so the offset read next is the real starting point of the
        // smooth scroll.
        bed.View.RowList.ScrollToItem(11, 0f);
        float bottom = scroll.Offset.Y;
        Assert.True(bottom > 0f, "twelve rows overflow the screen");

        bed.File("fan_0", Player, "Still there?", 11, 0); // the oldest thread, at the foot of the list
        // After 0.2 s the offset must have left the bottom without having reached the top; the
        // margin of 1 at both ends rules out either. By 0.5 s in total it has arrived.
        bed.Host.RunFor(0.2f);
        Assert.InRange(scroll.Offset.Y, 1f, bottom - 1f); // on its way, not there at once
        bed.Host.RunFor(0.3f);

        Assert.Equal(0f, scroll.Offset.Y, 0.5f);
        Assert.Equal("fan_0", bed.Shown()[0].Person);
    }

    [Fact]
    public void TheDotShowsWhileThePartnersNewestLineIsUnread()
    {
        using var bed = new ListBed();
        // File returns the message itself, so a later change of its Status reaches the object the
        // conversation holds.
        var question = bed.File("coach_brenner", Player, "Training at six", 10, 5);
        var reply = bed.File(Player, "physio_june", "On my way", 10, 6);
        reply.Status = MessageStatus.Read; // as the open chat marks the player's own reply

        bed.View.Open();
        bed.Host.Step();
        // The physio's row is first because 10:06 is later than 10:05. The player's reply is
        // marked read and shows no dot; the coach's question is still unread and does.
        Assert.Equal([("physio_june", false), ("coach_brenner", true)], bed.Shown().Select(r => (r.Person, r.IsUnread)));

        question.Status = MessageStatus.Read; // the chat has shown it
        // Closing and opening fills the rows anew, so the dots are taken from the current
        // statuses.
        bed.View.Close();
        bed.View.Open();
        bed.Host.Step();
        Assert.All(bed.Shown(), r => Assert.False(r.IsUnread));
    }

    [Fact]
    public void TappingARowAsksForThatPersonsChatAndTheHintShowsUntilTheFirstLine()
    {
        using var bed = new ListBed();
        var asked = new List<(IConversation, string)>();
        bed.View.ChatRequested += (conversation, person) => asked.Add((conversation, person));

        bed.View.Open();
        bed.Host.Step();
        Assert.True(bed.View.EmptyHint!.ActiveSelf);
        bed.File("physio_june", Player, "Ice it", 9, 0);
        bed.File("coach_brenner", Player, "Training at six", 10, 5);
        bed.Host.Step();
        Assert.False(bed.View.EmptyHint.ActiveSelf);

        // The coach wrote at 10:05 and the physio at 9:00, so index 1 is the physio. Tapping the
        // lower row shows that the request carries the tapped person, not just the top one.
        PointerPress.Click(bed.Host, bed.Shown()[1].GetComponent<UIButton>()!);

        Assert.Equal([(bed.Sms, "physio_june")], asked);
    }

    [Theory]
    [InlineData("Anna", "A")] // one word
    [InlineData("Anna Lopez", "AL")] // two words, no separator
    [InlineData("Anna Maria Lopez", "AM")] // the first two of three
    [InlineData("  Anna   Lopez ", "AL")] // runs of blanks are no words
    [InlineData("", "")] // no name
    public void InitialsAreTheFirstLettersOfTheFirstTwoWords(string name, string initials)
    {
        using var bed = new ListBed();
        // The name is filed as the person's id, which the list shows when it knows no such NPC.
        // NameText keeps the id unchanged, blanks included, while the initials of "  Anna   Lopez
        // " are still "AL".
        bed.File(name, Player, "Hi", 10, 0);

        bed.View.Open();
        bed.Host.Step();

        var row = Assert.Single(bed.Shown());
        Assert.Equal((name, initials), (row.NameText!.Text, row.InitialsText!.Text));
    }

    /// <summary>A loaded career with its messenger, and the built list on a phone-sized screen.</summary>
    private sealed class ListBed : IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so Host can be used from the
        /// constructor's first line on.
        /// </summary>
        private readonly CareerWorld world = new();

        public ListBed()
        {
            // The expected preview "Media" is English text, so the language is set before the view
            // is built.
            Localization.Language = "en";
            ServiceLocator.Register<INPCManager>(new NPCManager()); // names fall back to the person's id
            var messenger = ServiceLocator.Get<IMessageManager>() as MessageManager ?? (MessageManager)MessageServiceInstaller.Install();
            // Loading has to finish before the SMS conversation is fetched, because the next line
            // takes for granted that it exists.
            Host.Finish(messenger.LoadAsync());
            Sms = messenger.GetConversation(MessengerChannel.SMS)!;
            var canvas = UIBuild.Canvas(Host.Scene, "Canvas");
            canvas.Rect().Stretch();
            var screen = UIBuild.Panel(canvas, "Screen", UIPalette.Night);
            screen.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(412, 852));
            View = ContactListTemplate.Build(screen.Transform);
        }

        public HeadlessHost Host => world.Host;

        public IConversation Sms { get; }

        public ContactScrollView View { get; }

        /// <summary>
        /// Adds to the conversation directly instead of going through the messenger's Send, which
        /// lets the test set the time. The day is the same for each message, so only hour and
        /// minute decide the order.
        /// </summary>
        public IMessage File(string sender, string receiver, string text, int hour, int minute, MessageAttachment? picture = null)
        {
            var message = new MediaMessage(text, picture is null ? null : [picture]) { Time = new DateTime(2027, 3, 1, hour, minute, 0) };
            Sms.AddMessage(sender, receiver, message);
            return message;
        }

        /// <summary>The row widgets in view, top first.</summary>
        public List<ContactRow> Shown() =>
            [.. View.RowList!.VisibleRows.OrderBy(r => r.Key).Select(r => r.Value.GetComponent<ContactRow>()!)];

        public void Dispose() => world.Dispose();
    }
}
