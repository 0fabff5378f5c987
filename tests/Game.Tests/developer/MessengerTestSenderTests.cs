/*
 * Checks the test sender of phone messages within a running career. Its K and L keys send the
 * player a text and a media message, and a message the player sends to its contact is answered on
 * the same channel; the test reads the results back from the SMS conversation.
 */
using Developer;
using Engine.Input;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Developer;

public sealed class MessengerTestSenderTests
{
    [Fact]
    public void KAndLSendThePlayerTestMessagesAndThePlayersOwnAreAnsweredOnTheirChannel()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        var sender = MessengerTest.Place();
        // A fixed seed makes the sender's random choices repeatable.
        sender.Random = new Random(3);
        var messages = ServiceLocator.Require<IMessageManager>();
        var sms = messages.GetConversation(MessengerChannel.SMS)!;
        // The conversation gives the newest message first, so the order is reversed to read as it
        // was sent.
        IMessage[] Thread() => [.. sms.GetMessages(sender.ContactName, 0, -1).Select(e => e.Message!).Reverse()];

        host.Input.Tap(Key.K);
        host.Step();
        host.Input.Tap(Key.L);
        host.Step();
        messages.Send(MessengerTestSender.Player, sender.ContactName, MessengerChannel.SMS, new MediaMessage("hi"));

        var thread = Thread();
        // K's text, L's media message, the player's "hi" and the answer to it, which arrives
        // without another step.
        Assert.Equal([typeof(TextMessage), typeof(MediaMessage), typeof(MediaMessage), typeof(TextMessage)], thread.Select(m => m.GetType()));
        Assert.All(thread.OfType<TextMessage>(), m => Assert.Equal(2, m.Answers.Count));
        Assert.Equal("hi", thread[2].Text);
        // Every picture names one of the five test pictures.
        var pictures = thread.SelectMany(m => (m is TextMessage t ? t.Attachments : ((MediaMessage)m).Attachments) ?? []).Select(a => a.path!).ToList();
        // A check over an empty list would pass, so at least one picture is required first.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, p => Assert.Matches(@"^Contact/Test/Message/Image/Random[0-4]$", p));

        Engine.Scenes.SceneObject.Destroy(sender.SceneObject);
        host.Step();
        messages.Send(MessengerTestSender.Player, sender.ContactName, MessengerChannel.SMS, new MediaMessage("again"));
        // Only the player's own message is added; an answer would make it two.
        Assert.Equal(thread.Length + 1, Thread().Length); // a destroyed sender answers no more
    }
}
