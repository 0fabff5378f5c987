/*
 * Follows one conversation from the app's list into the text popup and out again by two ways,
 * closing the popup and closing the app. A message is sent before the app opens, so that the list
 * has a row. List and popup take turns on the screen, and the conversation's ActivePartner tells
 * whose thread is open.
 */
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Popups;

/// <summary>The messages app lists the conversations and opens one in the text popup.</summary>
public sealed class MessagesAppTests
{
    [Fact]
    public void AChosenConversationOpensInThePopupAndClosingTheAppClosesItToo()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var messenger = ServiceLocator.Require<IMessageManager>();
        messenger.Send("coach_brenner", "Player", MessengerChannel.SMS, new MediaMessage("Training at nine.", null));
        var app = PlayerPhone.App<MessagesApp>(phone);
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, MessagesApp.AppId);
        var list = app.ListView!;
        Assert.True(list.SceneObject.ActiveSelf);
        Assert.Single(list.Rows);

        list.OpenChat("coach_brenner");
        var popup = app.Popup!;
        Assert.True(popup.IsOpen);
        Assert.False(list.SceneObject.ActiveSelf);
        Assert.False(phone.IsBackShown);
        Assert.Equal("coach_brenner", messenger.GetConversation(MessengerChannel.SMS)!.ActivePartner);

        popup.Close();
        Assert.True(list.SceneObject.ActiveSelf); // back on the list
        Assert.True(phone.IsBackShown);

        list.OpenChat("coach_brenner");
        // Closing the app over an open thread must shut the popup, leave the list hidden and clear
        // the partner, or the conversation would still name a thread that is not on the screen.
        phone.CloseTopApp(false);
        Assert.False(popup.IsOpen);
        Assert.False(list.SceneObject.ActiveSelf);
        Assert.Null(messenger.GetConversation(MessengerChannel.SMS)!.ActivePartner);
    }
}
