/*
 * Plays the machine at its casino cabinet through pointer presses and taps, so buttons, windows
 * and sounds are tested as connected there. In each test the first day's reward is accepted and
 * half a second passes before play goes on. The tests then check the settings window against the
 * live SoundMaster, the look of winning symbols for chosen stops, and the ticking of the daily
 * wheel. The last two watch frame by frame inside RunUntil, because what they look for is gone
 * again before the run ends.
 */
using System.Numerics;
using Casino;
using Engine.Input;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Casino.World;
using Varlo;

namespace Game.Tests.SlotsA;

/// <summary>Kit A's machine brought out at its cabinet in the casino and played with the pointer.</summary>
public sealed class MachineAInCasinoTests
{
    [Fact]
    public void TheSoundButtonOpensTheSettingsWhoseSwitchesAndMusicSliderSetTheSoundMaster()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet);
        casino.Press("Yes"); // the first day's reward, offered as the machine comes out
        casino.Host.RunFor(0.5f);
        var master = SoundMaster.Live!;
        // Fixes a known start, so the labels and values below do not depend on what was set
        // before.
        master.SetSoundOn(true);
        master.SetMusicOn(true);
        master.SetMusicVolume(0.2f);

        casino.Tap<Engine.Physics.BoxCollider2D>("Sound");
        casino.Host.RunFor(0.5f);
        // The label is inactive while the sound is on, so a search that leaves out inactive
        // objects would not find it.
        var muted = casino.Host.Scenes.FindAll<UIText>(includeInactive: true).Single(t => t.SceneObject.Name == "Muted");
        Assert.False(muted.SceneObject.ActiveInHierarchy);

        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);
        Assert.False(master.SoundOn);
        Assert.Equal("Sound: off", Label("Sound switch"));
        Assert.True(muted.SceneObject.ActiveInHierarchy);
        // The sound switch must leave the music alone: the master keeps the two apart.
        Assert.True(master.MusicOn);
        Assert.Equal("Music: on", Label("Music switch"));

        // Music goes off and sound comes back on, so each switch is seen in the state the other
        // had before.
        casino.Press("Music switch");
        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);
        Assert.Equal((true, false), (master.SoundOn, master.MusicOn));
        Assert.Equal(("Sound: on", "Music: off"), (Label("Sound switch"), Label("Music switch")));
        Assert.False(muted.SceneObject.ActiveInHierarchy);

        // The music slider shows the music's volume and sets it where the pointer presses it.
        var slider = casino.Host.Scenes.FindAll<UISlider>().Single(s => s.SceneObject.Name == "Music volume");
        Assert.Equal(0.2f, slider.Value, 3);
        // The slider lies in the interface, so its rectangle is worked out for the current window
        // size before the pointer can be placed on it.
        var track = slider.SceneObject.Rect().ScreenRectFor(casino.Host.Window.Size);
        casino.Host.Input.MovePointer(track.Position + new Vector2(track.Size.X * 0.75f, track.Size.Y / 2f));
        // Press and release need a step each; without one between them the slider would not see
        // the button held.
        casino.Host.Input.SetMouseButton(MouseButton.Left, true);
        casino.Host.Step();
        casino.Host.Input.SetMouseButton(MouseButton.Left, false);
        casino.Host.Step();
        // A press at three quarters of the track should give about 0.75; the range leaves 0.1 on
        // either side.
        Assert.InRange(master.MusicVolume, 0.65f, 0.85f);

        string Label(string button) => casino.Host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == button).SceneObject.GetComponentInChildren<UIText>()!.Text;
    }

    /// <summary>
    /// The five numbers are the stops drawn for the reels, one each, and they decide which symbols
    /// pay.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 17, 0, 5, 0 }, "Seven", typeof(SymbolWinBounce), 3)] // three Sevens: the mini jackpot
    [InlineData(new[] { 19, 2, 7, 14, 16 }, "Scatter", typeof(SymbolWinParticles), 3)] // three Scatters: the scatter pay
    public void APayingSevenBouncesIntoTheBalanceAndAPayingScatterBurstsIntoSparkles(int[] stops, string icon, Type look, int count)
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet);
        casino.Press("Yes"); // the first day's reward
        casino.Host.RunFor(0.5f);
        var controller = casino.Machine.GetComponentInChildren<SlotController>()!;
        var wins = controller.winController!;
        // Replaces the random source before the spin is tapped, so the reels stop on the given
        // positions.
        controller.Random = new SlotMachineATests.Stops(stops);
        // Collected over the frames because a win behaviour may be destroyed before the wait is
        // over; Except keeps one from being counted twice.
        var seen = new List<SymbolWinBehaviour>();
        float toMiddle = float.MaxValue, toBalance = float.MaxValue;
        float near = Vector3.Distance(wins.winSymbolTarget1!.Position, wins.winSymbolTarget2!.Position) * 0.05f; // a twentieth of the flight

        casino.Tap(casino.Machine.GetComponentsInChildren<SpriteButton>().First(b => b.SceneObject.Name == "Spin").Transform.Position);
        casino.Host.RunUntil(() =>
        {
            seen.AddRange(casino.Machine.GetComponentsInChildren<SymbolWinBehaviour>().Where(b => b.GetType() == look).Except(seen));
            // Destroyed behaviours stay in the list but are left out here, since their objects can
            // no longer be measured.
            foreach (var flying in seen.OfType<SymbolWinBounce>().Where(b => !b.IsDestroyed).SelectMany(b => b.SceneObject.GetComponentsInChildren<Engine.Rendering.SpriteRenderer>()))
            {
                // The smallest distance so far is kept, so passing close in a single frame is
                // enough.
                toMiddle = MathF.Min(toMiddle, Vector3.Distance(flying.Transform.Position, wins.winSymbolTarget1!.Position));
                toBalance = MathF.Min(toBalance, Vector3.Distance(flying.Transform.Position, wins.winSymbolTarget2!.Position));
            }

            // Scatters are done once enough of them are seen. Sevens must also come within a
            // twentieth of the flight of the balance, so the wait covers the whole way.
            return seen.Count >= count && (look != typeof(SymbolWinBounce) || toBalance < near);
        }, 20f, $"{count} {look.Name}");

        foreach (var shown in seen)
        {
            // The behaviour sits on a child of the symbol's tile, so the parent tells which icon
            // is being shown.
            var tile = shown.SceneObject.Transform.Parent!.SceneObject.GetComponent<SlotSymbol>()!;
            Assert.Equal(icon, tile.Icon!.name);
            if (shown is SymbolWinParticles)
            {
                Assert.Same(tile.Icon.iconSprite, shown.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite); // its own picture stands in the burst
                Assert.Equal(8, shown.SceneObject.Transform.Children.Count(c => c.SceneObject.Name.StartsWith("Sparkle", StringComparison.Ordinal)));
            }
        }

        // The wait ended on reaching the balance, so whether the flight went by way of the
        // window's middle is checked from the recorded minimum.
        if (look == typeof(SymbolWinBounce))
            Assert.True(toMiddle < near, $"the Seven's copy came no nearer the window's middle than {toMiddle}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the machine's sound switched off: the wheel turns silently
    public void TheDailyWheelsPointerTicksOverTheSectorsItPassesWhileTheSoundIsOn(bool soundOn)
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet, before: () => Prefs.Current.SetInt(DailySpinController.ReadyKey, 1));
        casino.Press("Yes"); // the first day's reward
        casino.Host.RunFor(0.5f);
        // Set before the wheel opens, so the whole turn is made with the sound in one state.
        SoundMaster.Live!.SetSoundOn(soundOn);
        var window = casino.Machine.GetComponentsInChildren<VarloFW.WheelWindow>().Single(w => w.SceneObject.Name == "Daily spin window");
        casino.Tap(casino.Machine.GetComponentsInChildren<SpriteButton>().Single(b => b.SceneObject.Name == "Daily spin").Transform.Position);
        casino.Host.RunUntil(() => window.Wheel is { IsDestroyed: false, IsSpinBlocked: false }, 3f, "the daily wheel to open");
        var wheel = window.Wheel!;
        // The source is found by the click component beside it, which keeps other sounds on the
        // wheel out of the count.
        var ticker = wheel.SceneObject.GetComponentsInChildren<Engine.Audio.AudioSource>().Single(a => a.GetComponent<VarloFW.WheelClickSound>() is not null);
        int edges = 0, ticks = 0;
        wheel.SectorPassed += () => edges++;
        bool was = false;

        casino.Tap(wheel.spinButton!.Transform.Position);
        casino.Host.RunUntil(() =>
        {
            bool playing = ticker.IsPlaying;
            // A tick counts when the source goes from silent to playing: off, on, on, off, on
            // makes 2.
            ticks += playing && !was ? 1 : 0;
            was = playing;
            // The wheel is also still just after the tap, so at least one passed edge is needed
            // before standing still means the turn is over.
            return !wheel.IsSpinning && edges > 0;
        }, 10f, "the daily wheel to turn");

        Assert.True(edges >= wheel.Sectors.Count, $"a whole turn passes every edge, but {edges} passed");
        if (soundOn)
            Assert.InRange(ticks, 2, edges);
        else
            Assert.Equal(0, ticks);
    }
}
