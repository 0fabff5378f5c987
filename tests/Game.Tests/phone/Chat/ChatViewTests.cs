/*
 * Drives the chat view through ChatFixture: messages go in through the messenger, the host is
 * stepped or run so that layout, input and the slide happen, and the tests then read rows,
 * bubbles, answer widgets and message statuses. Messages sent before Open are part of the thread
 * the view is filled with; those sent afterwards exercise the live update. Replies come from
 * pressing the built widgets and are read from the fixture's Received list, except in the free
 * input test, which listens to its own answer area.
 */
using Engine.UI;
using Game.Tests.Core;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Chat;

/// <summary>
/// Where a chat is opened its partner is the coach, the fixture's default; lines from physio_june
/// stand for a second thread in the same conversation.
/// </summary>
public sealed class ChatViewTests
{
    [Fact]
    public void AnOpenedThreadRunsOldestFirstScrolledToItsEndAndOnlyItsNewestLineIsRead()
    {
        using var chat = new ChatFixture();
        // ToList matters: the same message objects are sent here and asked for their Status below,
        // while a lazy query would make new ones at each pass.
        var lines = new[] { "first", "second", "third" }.Select(t => new MediaMessage(t + string.Concat(Enumerable.Repeat(" word", 80)))).ToList(); // each taller than the view
        foreach (var line in lines)
            chat.FromCoach(line);
        // Sits in the conversation before the view is bound, so it would show up as a fourth row
        // if the thread were not filtered by partner.
        chat.Messenger.Send("physio_june", MessageManager.PlayerParty, MessengerChannel.SMS, new MediaMessage("not for this chat"));

        chat.Open();

        // A conversation hands out its lines newest first, so equality with the sending order
        // shows that the list turns them round.
        Assert.Equal(lines.Select(l => l.Text), chat.Rows());
        var view = chat.List.Rows!.ScrollView!;
        // Checked before the offset, because in a list that doesn't scroll both values would be 0
        // and the next line would prove nothing.
        Assert.True(view.MaxOffset.Y > 0f);
        Assert.Equal(view.MaxOffset.Y, view.Offset.Y, 0.5f);
        Assert.Contains(2, chat.List.Rows.VisibleRows.Keys);
        Assert.Equal([MessageStatus.Delivered, MessageStatus.Delivered, MessageStatus.Read], lines.Select(l => l.Status));

        // Arrives while the chat is open, so the partner filter is tested on the live path too,
        // not just when the list is filled.
        var late = new MediaMessage("one for June");
        chat.Messenger.Send("physio_june", MessageManager.PlayerParty, MessengerChannel.SMS, late);
        Assert.Equal(3, chat.List.Count); // another partner's line stays out
        Assert.Equal(MessageStatus.Delivered, late.Status);

        chat.Chat.Close();
        Assert.Equal(0, chat.List.Count);
        Assert.False(chat.Chat.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TypingTwiceShowsOneIndicatorAndTheArrivingMessageTakesItsPlace()
    {
        using var chat = new ChatFixture();
        chat.FromCoach(new MediaMessage("Training at six"));
        chat.Open();

        // Three calls give one new row: the repeat for the coach adds nothing, and June's typing
        // belongs to another thread.
        chat.Messenger.SetTyping(ChatFixture.Coach, MessageManager.PlayerParty, MessengerChannel.SMS, true);
        chat.Messenger.SetTyping(ChatFixture.Coach, MessageManager.PlayerParty, MessengerChannel.SMS, true);
        chat.Messenger.SetTyping("physio_june", MessageManager.PlayerParty, MessengerChannel.SMS, true);
        chat.World.Host.Step();
        Assert.Equal(["Training at six", "..."], chat.Rows());
        var typing = chat.List.Rows!.VisibleRows[1].SceneObject.GetComponent<MessageBubble>()!;
        Assert.True(typing.Partner.Typing!.SceneObject.ActiveSelf);

        var late = new MediaMessage("Bring boots");
        chat.FromCoach(late);
        chat.World.Host.Step();

        Assert.Equal(["Training at six", "Bring boots"], chat.Rows());
        Assert.Equal(MessageStatus.Read, late.Status); // arrived while open
        // Rows are pooled, so the widget at index 1 may be the one that showed the indicator; its
        // typing part has to be off again and its text filled.
        var bubble = chat.List.Rows.VisibleRows[1].SceneObject.GetComponent<MessageBubble>()!;
        Assert.False(bubble.Partner.Typing!.SceneObject.ActiveSelf);
        Assert.Equal("Bring boots", bubble.Partner.Text!.Text);
        var older = chat.List.Rows.VisibleRows[0].SceneObject.GetComponent<MessageBubble>()!.Partner.Root!.Rect();
        var newest = bubble.Partner.Root!.Rect();
        Assert.Equal(bubble.Partner.Margin, older.OffsetMin.X, 0.01f); // refilled, it stays in place
        Assert.True(newest.OffsetMin.X < 0f, "the newest bubble slides in from beyond the column's left edge");
        // The extra 0.1 s carries the run past the last frame of the slide, after which the bubble
        // must rest at its margin.
        chat.World.Host.RunFor(ChatMessageList.SlideSeconds + 0.1f);
        Assert.Equal(bubble.Partner.Margin, newest.OffsetMin.X, 0.01f);
    }

    [Fact]
    public void TheChoicesOfThePartnersQuestionAreSentBackAsTheChosenAnswerAndThenHide()
    {
        using var chat = new ChatFixture();
        // The texts are localization keys: the toggles show the translation, while the reply that
        // is sent keeps the key.
        chat.FromCoach(new TextMessage("Phone/Coach/MatchDay", [new MediaMessage("Phone/Coach/Reply/Ready"), new MediaMessage("Phone/Coach/Reply/Nervous")]));
        chat.Open();
        var choices = (AnswerChoiceInput)chat.Area.CurrentInput!;
        Assert.True(chat.Area.SceneObject.ActiveSelf);
        Assert.Equal(["Ready, coach!", "A bit nervous, to be honest."], choices.Items.Select(i => i.Label!.Text));
        Assert.False(chat.Area.Tabs!.SceneObject.ActiveSelf);

        // The coach's question is already in Received, so the check filters on the player as
        // sender instead of expecting an empty list.
        PointerPress.Press(chat.World.Host, chat.Area.SceneObject, "Send");
        Assert.DoesNotContain(chat.Received, r => r.Sender == MessageManager.PlayerParty); // nothing chosen, nothing sent

        PointerPress.Press(chat.World.Host, choices.Items[0].Toggle!);
        PointerPress.Press(chat.World.Host, choices.Items[1].Toggle!); // the last choice wins
        PointerPress.Press(chat.World.Host, chat.Area.SceneObject, "Send");

        var (sender, receiver, reply) = Assert.Single(chat.Received, r => r.Sender == MessageManager.PlayerParty);
        Assert.Equal((ChatFixture.Coach, "Phone/Coach/Reply/Nervous"), (receiver, reply.Text)); // the key, as the quest compares it
        Assert.False(chat.Area.SceneObject.ActiveSelf); // the newest line is the player's own
        Assert.Equal("Phone/Coach/Reply/Nervous", chat.Rows().Last());
        // The builder has to be empty after a send, or the next reply would start with this one's
        // text and pictures.
        Assert.False(chat.Area.Builder.HasContent);
    }

    [Fact]
    public void AnAnswerWithoutAPictureChosenAfterOneWithKeepsThePicture()
    {
        using var chat = new ChatFixture();
        var thumbs = new MessageAttachment("thumbs_up", AttachmentKind.Image);
        chat.FromCoach(new TextMessage("Good game?", [new MediaMessage("Yes", [thumbs]), new MediaMessage("Sort of")]));
        chat.Open();
        var choices = (AnswerChoiceInput)chat.Area.CurrentInput!;

        // The first press leaves the reply as "Yes" with thumbs_up; the second replaces the text
        // with "Sort of" but brings no picture, so thumbs_up stays. Clearing attachments at each
        // choice would break this.
        PointerPress.Press(chat.World.Host, choices.Items[0].Toggle!);
        PointerPress.Press(chat.World.Host, choices.Items[1].Toggle!);
        PointerPress.Press(chat.World.Host, chat.Area.SceneObject, "Send");

        var reply = Assert.Single(chat.Received, r => r.Sender == MessageManager.PlayerParty).Message;
        Assert.Equal("Sort of", reply.Text);
        Assert.Equal("thumbs_up", Assert.Single(reply.GetAttachments(AttachmentKind.Image)).path);
    }

    [Theory]
    [InlineData(false, 0)] // one free input: shown, no tab strip
    [InlineData(true, 2)] // two: a tab each, the first one's input shown
    public void FreeInputShowsTabsOnlyWhenThereIsMoreThanOneKind(bool withPictureInput, int tabs)
    {
        using var chat = new ChatFixture();
        // A second answer area beside the chat's own, with no question behind it, so the test
        // calls ShowFreeInput itself.
        var area = AnswerAreaTemplate.Build(chat.Screen);
        // Relies on the template's binding order: index 1 has to be the free text input, or the
        // cast fails.
        var free = (FreeTextInput)area.InputBindings[1].Input;
        if (withPictureInput)
        {
            // Tabs go by the binding's AnswerType, so a plain text input bound as Image is enough
            // to make a second kind.
            var picture = UIWidgets.InputField(chat.Screen, "PictureInput").SceneObject.AddComponent(new FreeTextInput());
            area.InputBindings = [.. area.InputBindings, new(AnswerType.Image, picture)];
        }

        area.ShowFreeInput();

        Assert.Same(free, area.CurrentInput);
        Assert.True(free.SceneObject.ActiveSelf);
        Assert.Equal(tabs > 0, area.Tabs!.SceneObject.ActiveSelf);
        Assert.Equal(tabs, area.Tabs.ActiveTabs.Count);
        Assert.All(area.Tabs.ActiveTabs, t => Assert.Equal(t.Type == AnswerType.FreeText ? AnswerTypeTab.SelectedColour : AnswerTypeTab.NormalColour, t.Image!.Colour));
        var sent = new List<IMessage>();
        area.MessageSubmitted += sent.Add;
        // Focus comes before typing so that the field receives the characters, and the step lets
        // it take them in before Send is pressed.
        Core.Text.PlayerTextCases.Focus(chat.World.Host, free.Field!);
        chat.World.Host.Input.Type("See you there");
        chat.World.Host.Step();
        PointerPress.Press(chat.World.Host, area.SceneObject, "Send");
        Assert.Equal("See you there", Assert.Single(sent).Text);
        if (tabs == 2)
        {
            PointerPress.Press(chat.World.Host, area.Tabs.ActiveTabs.Single(t => t.Type == AnswerType.Image));
            Assert.False(free.SceneObject.ActiveSelf);
            Assert.Same(area.InputBindings[^1].Input, area.CurrentInput);
        }
    }

    [Fact]
    public void TheChatFillsThePhoneScreenUnderTheHeaderWithItsBubblesOnTheirSides()
    {
        using var chat = new ChatFixture();
        chat.FromCoach(new TextMessage("Phone/Coach/MatchDay", [new MediaMessage("Phone/Coach/Reply/Ready")]));
        chat.Messenger.Send(MessageManager.PlayerParty, ChatFixture.Coach, MessengerChannel.SMS, new MediaMessage("Ready, coach!"));
        chat.FromCoach(new TextMessage("Phone/Coach/MatchDay", [new MediaMessage("Phone/Coach/Reply/Ready")]));
        chat.Open();
        chat.World.Host.RunFor(0.5f); // past the slide-in

        // Measured only after the slide, since the newest bubble starts beyond the column's left
        // edge and would fail the bounds check below.
        var screen = chat.Screen.Rect().LaidOutArea;
        var list = chat.List.Rows!.ScrollView!.SceneObject.Rect().LaidOutArea;
        var area = chat.Area.SceneObject.Rect().LaidOutArea;
        Assert.Equal(ChatViewTemplate.HeaderHeight, list.Position.Y - screen.Position.Y, 0.5f);
        Assert.True(list.Position.Y + list.Size.Y <= area.Position.Y, "the list ends above the answer area");
        Assert.Equal(screen.Position.Y + screen.Size.Y - ChatViewTemplate.FootHeight, area.Position.Y + area.Size.Y, 0.5f); // the phone's own buttons keep the foot
        // The chat is the screen's first child. Inactive and zero-width rects are left out, as
        // they take up no room on the screen.
        var rects = chat.Screen.Transform.Children[0].SceneObject.GetComponentsInChildren<UIRect>()
            .Where(r => r.SceneObject.ActiveInHierarchy && r.LaidOutArea.Size.X > 0f).ToList();
        Assert.All(rects, r => Assert.True(r.LaidOutArea.Position.X >= screen.Position.X - 0.5f && r.LaidOutArea.Position.X + r.LaidOutArea.Size.X <= screen.Position.X + screen.Size.X + 0.5f, $"{r.SceneObject.Path} is outside the screen"));
        // VisibleRows is keyed by row index, so sorting by key gives the sending order: coach,
        // player, coach. Each bubble's centre is then compared with the list's middle.
        var sides = chat.List.Rows.VisibleRows.OrderBy(r => r.Key).Select(r => r.Value.SceneObject.GetComponent<MessageBubble>()!.Shown!.Root!.Rect().LaidOutArea).ToList();
        float middle = list.Position.X + (list.Size.X / 2);
        Assert.Equal([false, true, false], sides.Select(s => s.Position.X + (s.Size.X / 2) > middle)); // the player's own on the right
    }
}
