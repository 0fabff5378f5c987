/*
 * Plays calls through the phone's call service in a started career and checks the popup's status
 * text, its flags and the order of its events. Call prepares the phone: it opens a plain app below
 * the popup, sets the ring to one second and collects the events in a list. The tests then run the
 * host for fixed times chosen to fall before or after the popup's own delays. Two further tests
 * cover the text popup, its initials and the partner it sets on the conversation.
 */
using Engine.Input;
using Engine.Loop;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Popups;

/// <summary>Calls from the player's phone in a career standing in its home: connected, busy, hung up, and the call's timer.</summary>
public sealed class PhoneCallTests
{
    private const string Coach = "coach_brenner";

    [Fact]
    public void AKnownNumberRingsConnectsCountsAndEndsWithItsVoiceClip()
    {
        using var town = TownCareer.StartInHome();
        var (phone, popup, events) = Call(town);
        var entry = ServiceLocator.Require<PhoneDirectory>().FindByNpc(Coach)!;

        phone.CallService!.StartCall(entry.PhoneNumber);
        town.Host.Step();
        Assert.Equal("Calling...", popup.Status);
        Assert.Same(entry, popup.Contact);
        Assert.False(phone.IsBackShown); // the popup lies over the app
        float swept = popup.RingPulse!.Progress;
        // With the ring at one second, this check at 0.3 seconds still finds it ringing, and the
        // 0.8 seconds below bring the total past one, so the call has connected.
        town.Host.RunFor(0.3f);
        Assert.True(popup.RingPulse.SceneObject.ActiveSelf && popup.RingPulse.Progress > swept, "the ring sweeps round the picture while it rings");

        town.Host.RunFor(0.8f);
        Assert.True(popup.IsConnected);
        Assert.False(popup.RingPulse.SceneObject.ActiveSelf);
        Assert.Equal("00:00", popup.Status);
        town.Host.RunFor(2f);
        Assert.Equal("00:02", popup.Status);

        Time.Scale = 0f; // the timer counts scaled time
        town.Host.Step(30);
        Assert.Equal("00:02", popup.Status);
        Time.Scale = 1f;

        // Waits for the condition, with ten seconds as the limit, since the clip's length is not
        // known here.
        town.Host.RunUntil(() => !popup.InCall, 10f, "the voice clip to end the call");
        Assert.Equal(["ended"], events);
        Assert.Contains(town.Host.Audio!.Started, s => s.Clip.Name.Contains(CallPopup.BusySound, StringComparison.Ordinal));
        Assert.True(popup.IsOpen); // a second after hanging up it closes
        town.Host.RunFor(1.1f);
        Assert.False(popup.IsOpen);
        Assert.Equal(["ended", "closed"], events);
        Assert.True(phone.IsBackShown);
    }

    [Fact]
    public void AnUnknownNumberIsBusyAndHangingUpWhileRingingCancelsTheCallOnce()
    {
        using var town = TownCareer.StartInHome();
        var (phone, popup, events) = Call(town);

        phone.CallService!.StartCall("0000");
        town.Host.RunFor(1.1f);
        Assert.Equal("Busy", popup.Status);
        // No contact supplies a name, so the letter in the picture comes from the dialled number:
        // "0000" shows "0".
        Assert.Equal("0", popup.InitialText!.Text);
        town.Host.RunFor(2f);
        Assert.Equal(["canceled"], events); // busy ends without connecting
        town.Host.RunFor(1.1f);
        Assert.Equal(["canceled", "closed"], events);

        events.Clear();
        // A three-second ring leaves time to hang up at 0.5 seconds; the three seconds run
        // afterwards reach 3.5, past the moment at which the call would have been answered.
        popup.RingSeconds = () => 3;
        phone.CallService.StartCall(ServiceLocator.Require<PhoneDirectory>().FindByNpc(Coach)!.PhoneNumber);
        town.Host.RunFor(0.5f);
        PointerPress.Press(town.Host, popup.HangUpButton!);
        PointerPress.Click(town.Host, popup.HangUpButton!); // the second press does nothing
        Assert.Equal("Call canceled", popup.Status);
        town.Host.RunFor(3f);
        Assert.False(popup.IsConnected); // the ring's end does not answer
        Assert.Equal(["canceled", "closed"], events);
    }

    [Fact]
    public void PuttingThePhoneAwayEndsTheCallAtOnce()
    {
        using var town = TownCareer.StartInHome();
        var (phone, popup, events) = Call(town);
        phone.CallService!.StartCall(ServiceLocator.Require<PhoneDirectory>().FindByNpc(Coach)!.PhoneNumber);
        town.Host.RunFor(1.5f);
        Assert.True(popup.IsConnected);

        // The key that took the phone out also puts it away. The popup then closes with neither
        // "ended" nor "canceled", so a listener has to handle Closed to learn of this way out.
        KeyPress.Tap(town.Host, Key.P);
        Assert.False(popup.IsOpen);
        Assert.False(popup.InCall);
        Assert.Equal(["closed"], events);
        town.Host.RunFor(6f); // the voice clip's wait was cancelled with the call
        Assert.Equal(["closed"], events);
    }

    /// <summary>
    /// Three words give an empty text here, unlike FriendsBar.Initials: "Anna Maria Lopez" is "" in
    /// a thread's header and "AM" on a friend's bar.
    /// </summary>
    [Theory]
    [InlineData("Oscar Blackshaw", "OB")]
    [InlineData("June", "J")]
    [InlineData("Anna Maria Lopez", "")]
    [InlineData("", "")]
    public void AThreadsHeaderShowsInitialsOfOneOrTwoWords(string name, string initials) =>
        Assert.Equal(initials, SmsMessagePopup.Initials(name));

    [Fact]
    public void AnOpenThreadHoldsBackItsPartnersNotificationsUntilItClosesWithThePhone()
    {
        using var town = TownCareer.StartInHome();
        var (phone, _, _) = Call(town);
        var conversation = ServiceLocator.Require<IMessageManager>().GetConversation(MessengerChannel.SMS)!;
        var sms = phone.PopupManager!.GetPopup<SmsMessagePopup>(SmsMessagePopup.Id)!;

        // Show names the partner on the conversation and binds the relationship bar; putting the
        // phone away has to undo both, or the thread would still count as open.
        sms.Show(conversation, Coach);
        Assert.Equal(Coach, conversation.ActivePartner);
        Assert.NotEqual(Coach, sms.SenderText!.Text); // the NPC's name, not its id
        Assert.True(sms.RelationshipBar!.IsBound);
        Assert.False(phone.IsBackShown);

        KeyPress.Tap(town.Host, Key.P);
        Assert.False(sms.IsOpen);
        Assert.Null(conversation.ActivePartner);
        Assert.False(sms.RelationshipBar.IsBound);
    }

    // The phone out with an app open, and the call popup's events as they come.
    private static (PhoneController Phone, CallPopup Popup, List<string> Events) Call(TownCareer town)
    {
        var phone = PlayerPhone.Get();
        // The back button checks need an app open below the popup, so a plain one is installed and
        // opened before any call.
        phone.Install(new PhoneAppDefinition("host", "Host") { Create = () => new PlainPhoneApp() });
        KeyPress.Tap(town.Host, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, "host");
        var popup = phone.CallService!.Popup!;
        // RingSeconds is a delegate, so a test can replace it again before its next call.
        popup.RingSeconds = () => 1;
        var events = new List<string>();
        popup.CallEnded += () => events.Add("ended");
        popup.CallCanceled += () => events.Add("canceled");
        popup.Closed += () => events.Add("closed");
        return (phone, popup, events);
    }
}
