/*
 * Checks the components that show and change the sound master's settings: the event-raising view,
 * the stepping volume slider and the toggle button. Each test starts a master in a headless scene,
 * adds one component, steps the host so that it connects, then changes the master and compares
 * what was reported. Saving is switched off on the master. The view reports whether something can
 * be heard, which depends on the volume too, while the toggle shows the bare setting.
 */
using Game.Tests.Core;
using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class SoundSettingsViewTests
{
    private static SoundMaster Master(HeadlessHost host, float volume = 1f)
    {
        var master = new SceneObject("sound", host.Scene).AddComponent(new SoundMaster { saveSettings = false });
        // The master is started first, so the volume is set on a running one.
        host.Step();
        master.SetVolume(volume);
        return master;
    }

    /// <summary>
    /// Collects all events in one list, so their order is tested too. Changes are marked "now" to
    /// set them apart from the starting values.
    /// </summary>
    private static List<string> Heard(SoundSettingsView view)
    {
        var heard = new List<string>();
        view.initialVolumeEvent.Add(v => heard.Add($"volume {v}"));
        view.initialMusicVolumeEvent.Add(v => heard.Add($"music volume {v}"));
        view.initialSoundStateEvent.Add(on => heard.Add($"sound {on}"));
        view.initialMusicStateEvent.Add(on => heard.Add($"music {on}"));
        view.volumeChangedEvent.Add(v => heard.Add($"volume now {v}"));
        view.soundStateChangedEvent.Add(on => heard.Add($"sound now {on}"));
        view.musicStateChangedEvent.Add(on => heard.Add($"music now {on}"));
        return heard;
    }

    [Fact]
    public void AViewMadeBeforeTheMasterWaitsThenTellsTheStartingSettingsOnce()
    {
        using var host = HeadlessHost.Create();
        var view = new SceneObject("view", host.Scene).AddComponent(new SoundSettingsView());
        var heard = Heard(view);
        host.RunFor(0.2f);
        Assert.Empty(heard);

        var master = Master(host, volume: 0f);
        host.Step();
        host.Step();

        // Sound is reported as False although SoundOn is true, because at volume 0 nothing is
        // audible. The second step must add nothing to the list.
        Assert.Equal(["volume 0", "music volume 0", "sound False", "music False"], heard);
        Assert.True(master.SoundOn);
    }

    [Fact]
    public void TheSoundSwitchFollowsBothTheSettingAndTheVolumeCrossingZero()
    {
        using var host = HeadlessHost.Create();
        var master = Master(host, volume: 0f);
        var view = new SceneObject("view", host.Scene).AddComponent(new SoundSettingsView());
        var heard = Heard(view);
        host.Step();
        host.Step();
        // Drops the starting values, leaving only what the changes below cause.
        heard.Clear();

        master.SetVolume(0.3f);   // audible again
        master.SetSoundOn(false); // switched off
        master.SetVolume(0f);     // crossing 0 while off stays silent
        master.SetVolume(0.5f);
        master.SetSoundOn(true);

        // Crossing zero reports sound and music again, even when the sound state stays the same.
        // Raising the volume to 0.5 with sound off gives sound False but music True, and only
        // SetSoundOn(true) brings sound back.
        Assert.Equal(
            ["volume now 0.3", "sound now True", "music now True", "sound now False", "volume now 0", "sound now False", "music now False",
             "volume now 0.5", "sound now False", "music now True", "sound now True"],
            heard);
    }

    /// <summary>
    /// A step that would leave the range stops at its edge: 0.95 + 0.1 gives 1 and 0.05 − 0.1 gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.95f, true, 1f)]
    [InlineData(0.05f, false, 0f)]
    [InlineData(0.5f, true, 0.6f)]
    public void TheVolumeStepsByTenthsWithinTheRangeAndTheBarFollows(float start, bool up, float expected)
    {
        using var host = HeadlessHost.Create();
        var master = Master(host, start);
        var bar = new SceneObject("bar", host.Scene).AddComponent(new SegmentProgressBar());
        var slider = new SceneObject("volume", host.Scene).AddComponent(new VolumeSlider { volumeBar = bar });
        host.Step();
        // The bar already shows the master's volume before any step is taken.
        Assert.Equal(start, bar.Amount, 4);

        if (up)
            slider.VolumeUp();
        else
            slider.VolumeDown();

        Assert.Equal(expected, master.Volume, 4);
        Assert.Equal(expected, bar.Amount, 4);
    }

    [Fact]
    public void AMusicToggleShowsTheMusicSettingAloneAndSwitchesItOnClick()
    {
        using var host = HeadlessHost.Create();
        var master = Master(host);
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var button = UIBuild.Button(canvas, "Music", "").Place(Vector2.Zero, new Vector2(400f, 300f), new Vector2(200f, 80f));
        var label = UIBuild.Label(canvas, "State", "", 20f, Engine.Rendering.Colour.White).Place(Vector2.Zero, new Vector2(400f, 500f), new Vector2(200f, 40f));
        button.SceneObject.AddComponent(new ToggleView { kind = SoundToggleKind.Music, label = label, onText = "on", offText = "off" });
        host.Step();
        host.Step();
        Assert.Equal("on", label.Text);

        // Volume and sound are both brought down without touching MusicOn, so the label must not
        // change.
        master.SetVolume(0f);
        master.SetSoundOn(false); // refreshes, yet the music setting is still on
        Assert.Equal("on", label.Text);
        PointerPress.Press(host, button); // listed once, so one click is one switch
        // Had the click been handled twice, the setting would have flipped back to on.
        Assert.False(master.MusicOn);
        Assert.Equal("off", label.Text);
    }
}
