/*
 * Drives the friends app inside a started career: the met flags on the town's NPCs are set by
 * hand, the app is opened, and the bars it shows are read and pressed. The list is filled at
 * opening, so a flag is changed while the app is closed and read after the next opening. A theory
 * beside it checks the initials on a bar with plain strings.
 */
using Engine.Input;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;
using util.NPCSystem;

namespace Game.Tests.Phone.Popups;

/// <summary>The friends app lists the people met, anew at each opening, and calls or texts them.</summary>
public sealed class FriendsAppTests
{
    [Fact]
    public void ThePeopleMetAreListedAtEachOpeningAndTheirBarsCallAndText()
    {
        using var town = TownCareer.StartInHome();
        var phone = PlayerPhone.Get();
        var npcs = ServiceLocator.Require<INPCManager>();
        // Clears the flags first, so that the first opening finds an empty list whatever the start
        // of the career has set.
        foreach (var npc in npcs.GetAllNpcs())
            npc.social.met = false;
        var app = PlayerPhone.App<FriendsApp>(phone);
        KeyPress.Tap(town.Host, Key.P);

        PlayerPhone.OpenApp(town.Host, phone, FriendsApp.AppId);
        Assert.Empty(app.Bars);
        Assert.True(app.EmptyHint!.ActiveSelf);
        phone.CloseTopApp(false);

        var coach = npcs.GetAllNpcs().Single(n => n.id == "coach_brenner");
        coach.social.met = true; // met while the app was closed
        phone.OpenApp(FriendsApp.AppId);
        var bar = Assert.Single(app.Bars);
        Assert.Equal(PartyNames.Of(coach.id), bar.NameText!.Text);
        Assert.NotEqual(coach.id, bar.NameText.Text);
        Assert.False(app.EmptyHint.ActiveSelf);

        PointerPress.Press(town.Host, bar.CallButton!);
        // The call has to carry the directory's own entry for this NPC, which is compared by
        // reference.
        Assert.Same(ServiceLocator.Require<PhoneDirectory>().FindByNpc(coach.id), phone.CallService!.Popup!.Contact);
        phone.CallService.EndCall();

        PointerPress.Press(town.Host, bar.MessageButton!);
        var sms = phone.PopupManager!.GetPopup<SmsMessagePopup>(SmsMessagePopup.Id)!;
        Assert.True(sms.IsOpen);
        Assert.Equal(coach.id, sms.SenderId);
        Assert.Empty(sms.Conversation!.GetMessages(coach.id, 0, -1)); // no thread until someone writes
        // The text popup takes the back button away while it is open, and closing it gives the
        // button back with the app still below.
        Assert.False(phone.IsBackShown);
        sms.Close();
        Assert.True(phone.IsBackShown);
    }

    [Theory]
    [InlineData("Oscar Blackshaw", "OB")]
    [InlineData("June", "J")]
    [InlineData("Anna Maria Lopez", "AM")]
    [InlineData("", "")]
    public void ABarShowsTheFirstLettersOfTheFirstTwoWords(string name, string initials) =>
        Assert.Equal(initials, FriendsBar.Initials(name));
}
