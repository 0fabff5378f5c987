/*
 * Checks that sound views and scene helpers find Varlone's SoundMaster even when they were there
 * first, and that they take no notice of the other kit's. The views are built and stepped with no
 * master present, then the masters are added and a few frames let the views attach. What they pass
 * on is collected as text, so both the order and the absence of extra events are checked.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Game.Tests.Core;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SoundViewsTests
{
    [Fact]
    public void ViewsFollowKitBsMasterAndNotKitAs()
    {
        using var host = HeadlessHost.Create();
        var panel = new SceneObject("panel", host.Scene).AddComponent(new SoundSettingsView());
        var heard = new List<string>();
        panel.volumeAtStart.Add(v => heard.Add($"start {v}"));
        panel.soundActiveAtStart.Add(a => heard.Add($"start audible {a}"));
        panel.onVolume.Add(v => heard.Add($"volume {v}"));
        panel.onSoundActive.Add(a => heard.Add($"audible {a}"));
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var soundSwitch = UIBuild.Button(canvas, "sound switch", "").Place(Vector2.Zero, new Vector2(400f, 300f), new Vector2(200f, 80f));
        soundSwitch.SceneObject.AddComponent(new ToggleView { kind = Varlo.SoundToggleKind.Sound });
        var button = UIBuild.Button(canvas, "click", "").Place(Vector2.Zero, new Vector2(400f, 500f), new Vector2(200f, 80f));
        button.SceneObject.AddComponent(new ButtonClickSound());
        host.Step(2);
        Assert.Empty(heard); // no master yet

        // The other kit's master is added first, so a view that took whichever master came first
        // would attach to the wrong one.
        var kitA = new SceneObject("kit A", host.Scene).AddComponent(new Varlo.SoundMaster { saveSettings = false });
        var kitB = new SceneObject("kit B", host.Scene).AddComponent(new SoundMaster { useStoredSettings = false, buttonClickClip = AudioClip.Create("click", new float[500], 1, 1000) });
        host.Step(3);
        // This change must leave no trace in the list, where a "volume 0.2" would show that the
        // panel listens to the wrong master.
        kitA.SetVolume(0.2f);
        kitB.SetVolume(0f);
        // The click has to come before the sound switch is pressed, as a master with its sound off
        // starts no source. A volume of 0 alone does not prevent the source.
        PointerPress.Press(host, button);
        Assert.Equal("click", kitB.ClipSources.Single().Clip?.Name);
        Assert.Empty(kitA.ClipSources);
        PointerPress.Press(host, soundSwitch);

        Assert.Equal(["start 1", "start audible True", "volume 0", "audible False", "audible False"], heard); // the volume at 0, then the sound switched off
        Assert.False(kitB.SoundOn);
        Assert.True(kitA.SoundOn);
    }

    [Fact]
    public void TheScenesMusicAndClipsReachTheMasterOnceItStands()
    {
        using var host = HeadlessHost.Create();
        var theme = AudioClip.Create("theme", new float[30000], 1, 1000);
        var setter = new SceneObject("music", host.Scene).AddComponent(new MusicSetter { music = theme });
        // The setter runs two frames with nothing to hand its music to, and must wait without
        // failing or giving up.
        host.Step(2);
        var master = new SceneObject("kit B", host.Scene).AddComponent(new SoundMaster { useStoredSettings = false, defaultMusic = AudioClip.Create("lobby", new float[30000], 1, 1000) });
        host.Step();
        // The master begins with its own default music; the setter's clip replaces it only in the
        // frames after this.
        Assert.Equal("lobby", master.MusicSource!.Clip?.Name);
        host.Step(2); // one frame after the setter found the master

        Assert.Equal("theme", master.MusicSource.Clip?.Name);
        new SceneObject("jingle", host.Scene).AddComponent(new ClipOnStart { clip = AudioClip.Create("jingle", new float[500], 1, 1000) });
        // No step is made in between: with a master already present the clip starts as soon as the
        // component is added.
        Assert.Equal("jingle", master.ClipSources.Single().Clip?.Name);
        Assert.False(setter.IsDestroyed);
    }
}
