/*
 * Exercises the player's phone in a career started at home: opening and closing it by key or
 * through the UI manager, blocking it, its stack of apps, its slide, its clock face and its short
 * money format. Holder fetches the player and phone from the loaded world, so a TownCareer has to
 * be started first. Tap sends a key and steps the host, after which state is read from the phone.
 * Install adds apps that count how often they open and close, and a SignalRecorder lists the
 * signals raised in order.
 */
using Engine.Input;
using Game.Tests.Quests;
using Game.Tests.World;
using Managers;
using PlayerSystem;
using Quarn.PhoneSystem;
using UI;
using UI.Radial;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Phone.Phone;

/// <summary>The player's phone in a career standing in its home: taking it out and putting it away, blocking, the app stack.</summary>
public sealed class PhoneTests
{
    /// <summary>
    /// The recorder takes a category and a name as a pair but lists them joined by a slash, so
    /// these constants must match the pairs passed to it.
    /// </summary>
    private const string OpenSignal = "Phone/PhoneOpen";
    private const string CloseSignal = "Phone/PhoneClose";

    [Fact]
    public void TheKeyTakesThePhoneOutOnItsLockScreenAndPutsItAwayWithTheSignalsAndControls()
    {
        using var town = TownCareer.StartInHome();
        var (player, phone) = Holder();
        using var signals = new SignalRecorder(("Phone", "PhoneOpen"), ("Phone", "PhoneClose"));

        Tap(town, Key.P);
        Assert.True(phone.IsOpen);
        Assert.True(phone.IsLockScreenShown);
        Assert.False(player.GetCameraSystem()!.IsActive); // no looking around while it is up
        Assert.Equal([OpenSignal], signals.Raised);

        phone.Unlock();
        Assert.True(phone.IsHomeShown);
        Tap(town, Key.P);
        Assert.False(phone.IsOpen);
        Assert.True(player.GetCameraSystem()!.IsActive);
        Assert.Equal([OpenSignal, CloseSignal], signals.Raised);

        // Opened through the UI manager and closed with Escape, the phone raises the same pair of
        // signals as it does for its own key.
        ServiceLocator.Require<IUIManager>().OpenUI(RadialMenuManager.PhonePanelId); // the radial menu's way
        Tap(town, Key.Escape);
        Assert.False(phone.IsOpen);
        Assert.Equal([OpenSignal, CloseSignal, OpenSignal, CloseSignal], signals.Raised);
        Tap(town, Key.Escape); // closing a closed phone says nothing
        Assert.Equal(4, signals.Raised.Count);
    }

    [Fact]
    public void ABlockedPhoneStaysInThePocketAndAnOpenOneIsNotTakenAway()
    {
        using var town = TownCareer.StartInHome();
        var (player, phone) = Holder();
        using var signals = new SignalRecorder(("Phone", "PhoneOpen"));

        player.BlockPhone();
        Tap(town, Key.P);
        // The block must hold for both ways in, the key and the UI manager.
        ServiceLocator.Require<IUIManager>().OpenUI(RadialMenuManager.PhonePanelId);
        Assert.False(phone.IsOpen);
        Assert.Empty(signals.Raised);
        Assert.True(((IRadialMenuOption)phone).EvaluateLocked()); // its entry in the ring shows locked

        player.UnblockPhone();
        Assert.False(((IRadialMenuOption)phone).EvaluateLocked());
        // A second kind of block: the phone asks the condition at each attempt, so changing Locked
        // takes effect without adding it again.
        var condition = new Condition { Locked = true };
        phone.Blockers.Add(condition);
        Tap(town, Key.P);
        Assert.False(phone.IsOpen);
        condition.Locked = false;
        Tap(town, Key.P);
        Assert.True(phone.IsOpen);

        // A block stops the phone from being taken out but not from being put away, so the key
        // still closes it below.
        player.BlockPhone();
        Assert.True(phone.IsOpen);
        Tap(town, Key.P);
        Assert.False(phone.IsOpen);
    }

    [Fact]
    public void AppsOpenOnAStackAndBackClosesTheNewest()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        var a = Install(phone, new PhoneAppDefinition("a", "A"));
        var b = Install(phone, new PhoneAppDefinition("b", "B"));
        Tap(town, Key.P);

        // The first app is opened by pointer, which also leaves the lock screen; the next two are
        // opened by code.
        PlayerPhone.OpenApp(town.Host, phone, "a");
        phone.OpenApp("b");
        phone.OpenApp("a"); // again: listed twice, opened twice
        // The stack holds an entry for each opening, so the one instance of a stands in it twice,
        // around b.
        Assert.Equal([a, b, a], phone.OpenApps);
        Assert.Equal(2, a.Opened);
        Assert.False(phone.IsLockScreenShown);
        Assert.False(phone.IsHomeShown);
        Assert.True(phone.IsBackShown);

        // Each press removes the top entry, a, then b, then a again, which gives the two closings
        // of a and one of b checked below.
        Tap(town, Key.X);
        Assert.Equal([a, b], phone.OpenApps);
        Tap(town, Key.X);
        Tap(town, Key.X);
        Assert.Empty(phone.OpenApps);
        Assert.True(phone.IsHomeShown);
        Assert.False(phone.IsBackShown);
        Assert.Equal((2, 1), (a.Closed, b.Closed));
        Assert.True(phone.IsOpen); // back on the home
    }

    [Fact]
    public void ThePhoneClosesItsAppsThatCloseWithItAndEachAppRaisesItsOwnCloseSignal()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        var camera = PlayerPhone.App<CameraApp>(phone); // the phone's own, which closes with it
        // CloseWithPhone is on for the camera and off for this app, so the two stand for both
        // cases when the phone is put away.
        var kept = Install(phone, new PhoneAppDefinition("kept", "Kept") { CloseWithPhone = false });
        using var signals = new SignalRecorder(("Phone", "PhoneClose"), ("Phone", "cameraAppClosed"), ("Phone", "keptClosed"));
        Tap(town, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, "kept");
        phone.OpenApp("cameraApp"); // over the other app, as code opens it

        phone.CloseApp("cameraApp", true);
        Assert.Equal(["Phone/cameraAppClosed"], signals.Raised); // the app's own, not the phone's
        phone.OpenApp("cameraApp");
        Tap(town, Key.P);

        // The first camera signal comes from CloseApp and the second from putting the phone away,
        // where the app's signal is raised before the phone's own.
        Assert.Equal(["Phone/cameraAppClosed", "Phone/cameraAppClosed", CloseSignal], signals.Raised);
        Assert.Equal((false, 0), (camera.IsOpen, kept.Closed));
        // Still on the stack although the phone is closed, and with no closing counted.
        Assert.Equal([kept], phone.OpenApps);
    }

    [Fact]
    public void AnAppThatHidesTheBackButtonOrOwnsTheInputKeepsThePhonesKeysOff()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        // Both flags are set on one app, so neither the back key nor the phone's own key may act
        // while it is open.
        Install(phone, new PhoneAppDefinition("full", "Full") { HideBackButton = true, OwnsInput = true });
        Tap(town, Key.P);
        PlayerPhone.OpenApp(town.Host, phone, "full");
        Assert.False(phone.IsBackShown);

        Tap(town, Key.X);
        Tap(town, Key.P);
        Assert.True(phone.IsOpen);
        Assert.Single(phone.OpenApps);

        // Closed by code, as the keys do nothing while this app is on top.
        phone.CloseTopApp(false);
        Tap(town, Key.P); // bound again once the app is closed
        Assert.False(phone.IsOpen);
    }

    [Fact]
    public void PutAwayThePhoneSlidesOutOfViewAndTakenOutAgainMeanwhileItComesBack()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        Tap(town, Key.P);
        town.Host.RunFor(0.5f);
        // Read after half a second, when the slide in has ended; the later positions are measured
        // against it.
        var resting = phone.Body!.AnchoredPosition;

        Tap(town, Key.P);
        Assert.False(phone.IsOpen); // closed at once: controls and keys are back
        town.Host.RunFor(0.1f);
        // The object stays active while it slides, although IsOpen has already turned false.
        Assert.True(phone.SceneObject.ActiveSelf);
        Assert.True(phone.Body.AnchoredPosition.Y > resting.Y);

        // Taken out in mid-slide, the phone must return to exactly the same resting position, with
        // no drift from the interrupted movement.
        Tap(town, Key.P);
        town.Host.RunFor(0.5f);
        Assert.True(phone.IsOpen);
        Assert.Equal(resting, phone.Body.AnchoredPosition);

        Tap(town, Key.P);
        town.Host.RunFor(0.5f);
        Assert.False(phone.SceneObject.ActiveSelf);
        // The position is back at rest once the object is inactive, so the slide leaves no offset
        // behind.
        Assert.Equal(resting, phone.Body.AnchoredPosition); // ready for the next time
    }

    [Fact]
    public void AnUnknownAppIsLoggedAndChangesNothing()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        Tap(town, Key.P);
        phone.OpenApp("noSuchApp");
        // The failure is reported in the log and nothing is thrown; the phone stays on its lock
        // screen.
        Assert.Contains("App not found", town.ErrorLines);
        Assert.Empty(phone.OpenApps);
        Assert.True(phone.IsLockScreenShown);
    }

    [Theory]
    [InlineData(14, 59, -420f, -354f)] // the hour hand on 2, not moved on by the minutes
    [InlineData(0, 0, 0f, 0f)]
    public void TheAnalogueClockTurnsItsHandsByWholeHoursAndMinutes(int hour, int minute, float hourAngle, float minuteAngle)
    {
        var time = new DateTime(2025, 7, 28, hour, minute, 0);
        Assert.Equal((hourAngle, minuteAngle), (PhoneAnalogClock.HourAngle(time), PhoneAnalogClock.MinuteAngle(time)));
    }

    [Fact]
    public void TheLockScreensFaceShowsTheGameTimeOnItsHands()
    {
        using var town = TownCareer.StartInHome();
        var (_, phone) = Holder();
        // Set on the current game day to 14:59. On the dial 14 is 2, so the hour hand stands at 2
        // × 30 = 60 degrees and the minute hand at 59 × 6 = 354.
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(14).AddMinutes(59));

        Tap(town, Key.P);
        Assert.True(phone.IsLockScreenShown);
        var clock = phone.LockScreen!.AnalogClock!;
        Assert.True(clock.SceneObject.ActiveInHierarchy);
        AssertPoints(60f, clock.HourHand!); // on 2, not moved on by the minutes
        AssertPoints(354f, clock.MinuteHand!);

        // Two minutes later it is 15:01, which moves the hour hand to 3 × 30 = 90 degrees and the
        // minute hand to 6.
        town.Clock.SetTime(town.Clock.GetCurrentTime().AddMinutes(2)); // the face follows the clock while it is up
        town.Host.Step();
        AssertPoints(90f, clock.HourHand!);
        AssertPoints(6f, clock.MinuteHand!);
    }

    // The drawn hand runs from the face's centre towards the dial's <paramref name="degrees"/>, clockwise from twelve.
    private static void AssertPoints(float degrees, Engine.Scenes.Transform hand)
    {
        // Points 2 and 3 are the corners at the hand's far end, so their midpoint, normalised,
        // gives its direction from the centre.
        var bar = hand.SceneObject.GetComponent<Engine.UI.UIGeometry>()!.Points;
        var tip = System.Numerics.Vector2.Normalize((bar[2] + bar[3]) / 2f);
        float radians = degrees * MathF.PI / 180f;
        Assert.Equal(MathF.Sin(radians), tip.X, 3);
        // Y grows downwards here, hence the minus: twelve o'clock is (0, -1) and 90 degrees is (1,
        // 0).
        Assert.Equal(-MathF.Cos(radians), tip.Y, 3);
    }

    [Theory]
    [InlineData(1500f, "$2K")]
    [InlineData(-250f, "-$250")]
    [InlineData(2000000f, "$2M")]
    [InlineData(999f, "$999")]
    [InlineData(1000f, "$1K")]
    [InlineData(999999f, "$1,000K")] // the suffix is chosen before the rounding
    [InlineData(3.2e9f, "$3B")]
    public void MoneyIsShortenedWithItsSuffix(float money, string text) => Assert.Equal(text, ShortNumberFormat.Format(money, "C0"));

    /// <summary>
    /// Casts to the concrete classes, whose members the tests need; it relies on a player with a
    /// phone standing in the world.
    /// </summary>
    private static (PlayerController Player, PhoneController Phone) Holder()
    {
        var player = (PlayerController)ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        return (player, (PhoneController)player.GetPhone()!);
    }

    /// <summary>
    /// The definition is copied with a factory that also stores the app it makes. The result is
    /// non-null because Install calls the factory before it returns.
    /// </summary>
    private static RecordingApp Install(PhoneController phone, PhoneAppDefinition definition)
    {
        RecordingApp? made = null;
        phone.Install(definition with { Create = () => made = new RecordingApp() });
        return made!;
    }

    private static void Tap(TownCareer town, Key key)
    {
        town.Host.Input.Tap(key);
        town.Host.Step();
        town.Host.Step(); // the release, so that the next tap is a new press
    }

    /// <summary>
    /// Counts openings and closings, so a test can tell an app opened twice from one merely listed
    /// twice.
    /// </summary>
    private sealed class RecordingApp : PhoneApp
    {
        public int Opened { get; private set; }

        public int Closed { get; private set; }

        protected override void OnOpened() => Opened++;

        protected override void OnClosed() => Closed++;
    }

    /// <summary>
    /// A lock that the test can switch while the phone already holds it.
    /// </summary>
    private sealed class Condition : IRadialItemLockCondition
    {
        public bool Locked { get; set; }

        public bool IsLocked() => Locked;
    }
}
