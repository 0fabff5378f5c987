/*
 * Operates the dialer by pointer and keyboard and checks the number it holds, the sounds started
 * and the call popup. Both the on-screen keys and typed text end up in the same Number, which the
 * call button looks up in the phone directory. Open brings up the phone and the app for each test,
 * and KeySounds filters the host's started sounds down to the dialer's keys.
 */
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.PhoneSystem;

namespace Game.Tests.Phone.Apps;

/// <summary>The dialer's keys, its number field and its calls.</summary>
public sealed class DialerAppTests
{
    [Fact]
    public void CallAndDeleteOnAnEmptyFieldOnlySound()
    {
        using var town = TownCareer.StartInHome();
        var (phone, dialer) = Open();
        var popup = phone.CallService!.Popup!;

        PointerPress.Press(town.Host, dialer.CallButton!);
        PointerPress.Press(town.Host, dialer.DeleteButton!);

        Assert.False(popup.IsOpen);
        Assert.Equal("", dialer.Number);
        // Call sounds as key 1 and delete as key *, in the order pressed. The exact list also
        // shows that opening the app starts no key sound.
        Assert.Equal(["Phone Key 1", "Phone Key *"], KeySounds(town));
    }

    [Theory]
    [InlineData("0151", "0151")]        // digits
    [InlineData("*31#", "*31#")]        // star and hash
    [InlineData("12ab 3+x4", "1234")]   // letters, spaces and signs are refused
    public void TheNumberFieldTakesOnlyDigitsStarAndHash(string typed, string kept)
    {
        using var town = TownCareer.StartInHome();
        var (_, dialer) = Open();
        dialer.NumberField!.ActivateInputField();

        town.Host.Input.Type(typed);
        town.Host.Step();

        Assert.Equal(kept, dialer.Number);
    }

    [Fact]
    public void TheKeysTypeANumberOfTheDirectoryThatConnectsThroughTheCallPopup()
    {
        using var town = TownCareer.StartInHome();
        var (phone, dialer) = Open();
        var coach = ServiceLocator.Require<PhoneDirectory>().FindByNpc("coach_brenner")!;
        // The directory writes numbers with spaces, which have no place in the field, so they are
        // removed before pressing and comparing.
        string digits = coach.PhoneNumber.Replace(" ", "", StringComparison.Ordinal);
        // A character's position in KeyCharacters is also the index of its button, so the two must
        // keep the same order.
        foreach (char c in digits + "9")
            PointerPress.Press(town.Host, dialer.KeyButtons[DialerApp.KeyCharacters.IndexOf(c, StringComparison.Ordinal)]!);
        PointerPress.Press(town.Host, dialer.DeleteButton!); // the extra digit goes again
        Assert.Equal(digits, dialer.Number);

        var popup = phone.CallService!.Popup!;
        // The ringing time has to be set before the call: with one second of ringing, the 1.5
        // seconds run below reach the connected state.
        popup.RingSeconds = () => 1;
        PointerPress.Press(town.Host, dialer.CallButton!);
        town.Host.RunFor(1.5f);

        Assert.Same(coach, popup.Contact);
        Assert.True(popup.IsConnected);
        // This relies on the coach's number containing a 0, since the added digit is a 9.
        Assert.Contains("Phone Key 0", KeySounds(town));
    }

    private static (PhoneController Phone, DialerApp Dialer) Open()
    {
        var phone = PlayerPhone.Get();
        phone.OpenPhone();
        phone.OpenApp(DialerApp.AppId);
        return (phone, PlayerPhone.App<DialerApp>(phone));
    }

    private static List<string> KeySounds(TownCareer town) =>
        [.. town.Host.Audio!.Started.Select(s => s.Clip.Name).Where(n => n.StartsWith("Phone Key", StringComparison.Ordinal))];
}
