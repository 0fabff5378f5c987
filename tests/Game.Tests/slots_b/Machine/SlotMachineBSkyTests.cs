using System.Globalization;
using System.Numerics;
using Casino;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Casino.World;
using Game.Tests.SlotsA.Daily;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>Kit B's night sky, tips, tune and frame rate, met at its cabinet in the casino.</summary>
public sealed class SlotMachineBSkyTests
{
    // Ten seconds before five in the morning by the player's clock: the full moon stands, then gives way to the
    // crescent; a shooting star crosses the right margin once the machine has run twenty seconds, then goes, and the
    // next twenty seconds on the same star crosses again from the start.
    [Fact]
    public void TheSkyShowsTheMoonOfTheHourAndAShootingStarCrossesItEveryTwentySeconds()
    {
        var clock = new WallClock(new DateTime(2027, 1, 2, 4, 59, 50));
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet, before: () => GlobalTimer.Clock = clock);
        var moons = casino.Machine.GetComponentsInChildren<DelayedActivator>(includeInactive: true);
        var full = moons.Single(m => m.SceneObject.Name == "Full moon").SceneObject;
        var crescent = moons.Single(m => m.SceneObject.Name == "Crescent moon").SceneObject;
        Assert.True(full.ActiveInHierarchy, "no full moon before five");
        Assert.False(crescent.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, full.Transform.Parent!.LocalPosition); // the layout's own screen ratio shifts nothing
        AssertSeen(casino, full.Transform.Position);

        clock.Now = clock.Now.AddSeconds(15);
        casino.Host.RunFor(2.5f); // the next check, then the crescent's rise
        Assert.False(full.ActiveInHierarchy, "the full moon stays after five");
        Assert.True(crescent.ActiveInHierarchy, "no crescent from five");

        var countdown = casino.Machine.GetComponentInChildren<CountdownTimer>()!;
        Assert.Empty(casino.Machine.GetComponentsInChildren<AnimationEndCallback>());
        SceneObject? star = null;
        casino.Host.RunUntil(() => (star = casino.Machine.GetComponentsInChildren<AnimationEndCallback>().SingleOrDefault()?.SceneObject) is not null, SlotMachineB.ShootingStarSeconds, "a shooting star");
        Assert.False(countdown.Timer!.IsTimeOver || countdown.Timer.IsPaused, "the countdown did not start again as it ran out");
        var from = star!.Transform.Position;
        var head = star.GetComponent<SpriteRenderer>()!;
        byte fromAlpha = head.Colour.A;
        casino.Host.RunFor(SlotMachineB.StarFlightSeconds / 2f);
        var halfway = star.Transform.Position;
        Assert.True(halfway.Y < from.Y && casino.OnScreen(halfway).X < casino.OnScreen(from).X, "the star does not fall leftwards");
        AssertSeen(casino, halfway);
        Assert.Equal(0, star.GetComponent<SpriteRenderer>()!.SortingOrder);
        casino.Host.RunFor((SlotMachineB.StarFlightSeconds / 2f) + SlotMachineB.StarFadeSeconds + 0.2f);
        Assert.False(star.ActiveInHierarchy, "the star stays after its flight");

        // The next star is the same one, parked: it sets out from the start as the first did, not from where it stopped.
        SceneObject? next = null;
        casino.Host.RunUntil(() => (next = casino.Machine.GetComponentsInChildren<AnimationEndCallback>().SingleOrDefault()?.SceneObject) is not null, SlotMachineB.ShootingStarSeconds, "the next shooting star");
        Assert.Same(star, next);
        Assert.Equal(from, next!.Transform.Position);
        Assert.Equal(fromAlpha, head.Colour.A);
        casino.Host.RunFor(SlotMachineB.StarFlightSeconds + SlotMachineB.StarFadeSeconds + 0.2f);
        Assert.False(next.ActiveInHierarchy, "the second star stays after its flight");
        Assert.Single(casino.Machine.GetComponentsInChildren<Varlone.ShootingStar>(includeInactive: true));
    }

    // The Tips button draws a tip at random: two presses in a row may bring the same one, a few bring several; the
    // link opens the machine's fixed page in the browser, and Close closes the window.
    [Fact]
    public void TheTipsButtonOpensARandomTipWhoseLinkOpensTheFixedPageAndWhoseCloseClosesIt()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet);
        var gui = Varlone.GuiController.Instance!;
        var shown = new HashSet<string>();
        static bool Gift(string tip) => tip.Contains("20 minutes", StringComparison.Ordinal); // the gift's own period
        for (int i = 0; i < 40 && !(shown.Count >= 2 && shown.Any(Gift)); i++)
        {
            casino.Press("Tips");
            casino.Host.RunUntil(() => gui.GetOpenPopUps().SingleOrDefault() is EmptyPopUp { IsOpen: true }, 3f, "a tip");
            var tip = (EmptyPopUp)gui.GetOpenPopUps()[0];
            string text = tip.SceneObject.GetComponentsInChildren<UIText>().Single(t => t.SceneObject.Name == "Tip").Text;
            Assert.DoesNotContain("UI/", text, StringComparison.Ordinal);
            shown.Add(text);
            casino.Press("Close");
            casino.Host.RunUntil(() => gui.HasNoOpenPopUps, 3f, "the tip to close");
        }

        Assert.True(shown.Count >= 2, "the tips are not drawn at random");
        Assert.Contains(shown, Gift);
        casino.Press("Tips");
        casino.Press("Play responsibly");
        Assert.Equal([new Uri(SlotMachineB.PlayResponsiblyAddress)], casino.Host.Window.OpenedWebAddresses);
    }

    // On a 4:3 screen the moon rises into the taller sky; the machine's tune plays through its sound master, and its
    // sound window tells the frame rate the machine runs at from its first frames, not a rate counted up from nothing.
    [Fact]
    public void OnANarrowScreenTheMoonRisesTheMachinesTunePlaysAndTheSoundWindowTellsTheFrameRate()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.StarJewelsCabinet, screen: new Vector2(1440f, 1080f));
        var rise = casino.Machine.GetComponentInChildren<AspectPositionShifter>(includeInactive: true)!;
        Assert.Equal(SlotMachineB.MoonRise43, rise.Transform.LocalPosition.Y, 3);
        AssertSeen(casino, rise.Transform.Position);

        var master = Varlone.SoundMaster.Live!;
        master.SetMusicOn(true);
        var tune = Varlo.KitSounds.Load(SlotMachineB.MusicSound);
        casino.Host.RunUntil(() => master.MusicSource is { IsPlaying: true } s && s.Clip == tune, 3f, "the machine's tune");

        casino.Tap<Engine.Physics.BoxCollider2D>("Sound");
        casino.Host.Step(3);
        var label = Varlone.GuiController.Instance!.GetOpenPopUps()[0].SceneObject.GetComponentsInChildren<UIText>().Single(t => t.SceneObject.Name == "Frame rate");
        const float frame = HeadlessHost.FrameTime;
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "FPS: {0:00.} ({1:00.0} ms)", 1f / frame, frame * 1000f), label.Text);
    }

    private static void AssertSeen(CasinoCabinet casino, Vector3 world)
    {
        var at = casino.OnScreen(world);
        var size = casino.Host.Window.Size;
        Assert.True(at.X > 0f && at.X < size.X && at.Y > 0f && at.Y < size.Y, $"{world} is off the screen at {at}");
    }
}
