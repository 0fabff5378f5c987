/*
 * Tests the sound master on silent generated clips: settings and their events, storage between
 * runs, music fades and the list of playing clips. Started puts a master into a headless scene,
 * and the tests then change settings or play clips and advance time by stepping the host. Settings
 * take effect and are announced within the call, while fades and the ends of started clips need
 * frames to pass. Callbacks are counted with care, since one must come for a clip however it ends.
 */
using Engine.Audio;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class SoundMasterTests
{
    /// <summary>
    /// At 1000 samples a second, 0.2 s becomes 200 zero samples in one channel.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    private static SoundMaster Started(HeadlessHost host, Action<SoundMaster>? setUp = null)
    {
        var master = new SoundMaster { defaultMusicClip = Tone("music", 30f) };
        // Runs before the component joins the scene, so handlers added here also hear the
        // announcements made at start-up.
        setUp?.Invoke(master);
        new SceneObject("sound", host.Scene).AddComponent(master);
        host.Step();
        return master;
    }

    [Fact]
    public void AFirstRunAnnouncesDefaultsAndFadesTheMusicIn()
    {
        using var host = HeadlessHost.Create();
        var heard = new List<string>();
        var master = Started(host, m =>
        {
            m.VolumeChangeEvent += v => heard.Add($"volume {v}");
            m.MusicVolumeChangeEvent += v => heard.Add($"music volume {v}");
            m.MusicOnChangeEvent += on => heard.Add($"music {on}");
            m.SoundOnChangeEvent += on => heard.Add($"sound {on}");
            m.MusicVolumeOnOffEvent += on => heard.Add($"music audible {on}");
            m.VolumeOnOffEvent += on => heard.Add($"audible {on}");
        });

        Assert.Equal(["volume 1", "music volume 1", "music True", "sound True", "music audible True", "audible True"], heard);
        Assert.True(master.MusicSource!.IsPlaying);
        // The music plays from the first step but is nearly silent. With the volume setting at 1,
        // the fade ends at 0.1 on the source.
        Assert.True(master.MusicSource.Volume < 0.01f);
        host.RunFor(1.1f);
        Assert.Equal(0.1f, master.MusicSource.Volume, 4);
    }

    [Fact]
    public void SettingsRoundTripThroughTheStore()
    {
        using var host = HeadlessHost.Create();
        var first = Started(host, m => m.separateMusicVolume = true);
        first.SetSoundOn(false);
        first.SetMusicOn(false);
        first.SetVolume(0.4f);
        first.SetMusicVolume(0.7f);
        // Destroyed at once, so that the second master can become the Instance checked below.
        SceneObject.DestroyNow(first.SceneObject);

        // The fallback of 1 differs from the expected 0, so a key that was never written fails the
        // check.
        Assert.Equal(0, Prefs.Current.GetInt("vl_soundon", 1));
        Assert.Equal(0, Prefs.Current.GetInt("vl_musicon", 1));
        Assert.Equal(0.4f, Prefs.Current.GetFloat("vl_volume"));
        Assert.Equal(0.7f, Prefs.Current.GetFloat("vl_volume_music"));
        var second = Started(host, m => m.separateMusicVolume = true);

        Assert.Same(second, SoundMaster.Instance);
        Assert.False(second.SoundOn);
        Assert.False(second.MusicOn);
        Assert.Equal(0.4f, second.Volume);
        Assert.Equal(0.7f, second.MusicVolume);
        Assert.False(second.MusicSource!.IsPlaying);
    }

    [Fact]
    public void VolumesAreClampedAndTheMusicFollowsUnlessItHasItsOwn()
    {
        using var host = HeadlessHost.Create();
        var master = Started(host);
        var announced = new List<float>();
        var crossings = new List<bool>();
        master.VolumeChangeEvent += announced.Add;
        master.MusicVolumeOnOffEvent += crossings.Add;

        master.SetVolume(1.5f);  // clamped to the 1 it already was: no change
        // Clamped to 0, this is the one real change. It announces 0, moves the shared music volume
        // with it and reports once that the music has become inaudible.
        master.SetVolume(-2f);
        master.SetMusicVolume(0.5f); // no separate music volume: ignored

        Assert.Equal([0f], announced);
        Assert.Equal([false], crossings);
        Assert.Equal(0f, master.MusicVolume);
        Assert.Equal(0f, Prefs.Current.GetFloat("vl_volume", 1f));
    }

    [Fact]
    public void TurningMusicOffFadesItOutAndBackOnRestartsFromSilence()
    {
        using var host = HeadlessHost.Create();
        var master = Started(host);
        host.RunFor(1.1f);
        var music = master.MusicSource!;

        master.SetMusicOn(false);
        host.RunFor(0.5f);
        // Half of the one-second fade from 0.1 leaves 0.05.
        Assert.Equal(0.05f, music.Volume, 2);
        master.SetMusicOn(true); // completes the fade-out at once: stopped, silent, then started again
        Assert.True(music.IsPlaying);
        Assert.Equal(0f, music.Volume);
        host.RunFor(1.1f);
        Assert.Equal(0.1f, music.Volume, 4);

        master.SetMusicOn(false);
        host.RunFor(1.1f);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void ClipsPlayAfterTheirDelayAndCallBackWhenTheirSourceIsGone()
    {
        using var host = HeadlessHost.Create();
        var master = Started(host);
        bool done = false, missingDone = false;
        master.PlayClip(0.1f, Tone("stop", 0.2f), () => done = true);
        master.PlayClip(0f, null, () => missingDone = true);

        Assert.True(missingDone); // nothing to play: it ends in the frame its delay ran out
        // The delayed clip gets its source at once and holds it silent until the delay is over.
        // The null clip has left none behind.
        Assert.Single(master.ClipSources);
        Assert.False(master.ClipSources[0].IsPlaying);
        host.RunFor(0.12f);
        Assert.True(master.ClipSources[0].IsPlaying);
        // The 0.2 s tone that began after 0.1 s has ended by now, so its callback has run and its
        // source is gone.
        host.RunFor(0.3f);

        Assert.True(done);
        Assert.Empty(master.ClipSources);
        Assert.Single(master.SceneObject.GetComponentsInChildren<AudioSource>()); // the music alone
    }

    [Fact]
    public void TheEleventhClipStopsTheOldestAndSoundOffStopsTheRestButNotTheMusic()
    {
        using var host = HeadlessHost.Create();
        var master = Started(host);
        int callbacks = 0;
        for (int i = 0; i < 10; i++)
            master.PlayClip(0f, Tone($"clip {i}", 5f), () => callbacks++);
        var oldest = master.ClipSources[0];

        // Ten clips is the limit. The oldest stops inside this call, but its callback waits for
        // the next step.
        master.PlayClip(0f, Tone("eleventh", 5f), () => callbacks++);
        Assert.False(oldest.IsPlaying);
        host.Step();
        Assert.Equal(1, callbacks);
        Assert.Equal(10, master.ClipSources.Count);

        master.SetSoundOn(false);
        host.Step();
        // One callback from the displaced clip and ten from those that sound off has stopped.
        Assert.Equal(11, callbacks);
        Assert.True(master.MusicSource!.IsPlaying);
        master.PlayClip(0f, Tone("refused", 1f), () => callbacks++);
        // No step is needed: a refused clip calls back within the call, so a caller waiting for
        // its end is not left hanging.
        Assert.Equal(12, callbacks);
        Assert.Empty(master.ClipSources);
    }

    [Fact]
    public void TheGamesSoundsFillOnlyTheClipsAMasterLacks()
    {
        using var host = HeadlessHost.Create();
        var click = Tone(KitSounds.Click, 0.1f);
        // Only the click sound is registered. The open-window clip therefore stays null and its
        // path is logged, while the clip the master already has is kept.
        Resources.Register("Sounds/" + KitSounds.Click, click);
        var own = Tone("own close", 0.1f);
        var master = new SoundMaster { closeWindowClip = own };

        KitSounds.UseGameSounds(master);

        Assert.Same(click, master.clickClip);
        Assert.Same(own, master.closeWindowClip);
        Assert.Null(master.openWindowClip);
        Assert.True(host.LogLines.Contains($"Sounds/{KitSounds.OpenWindow}"));
    }
}
