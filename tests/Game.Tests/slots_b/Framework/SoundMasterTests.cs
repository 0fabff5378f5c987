/*
 * Checks Varlone's SoundMaster: stored settings, the single instance, and the sources that play
 * clips. Started adds a master and runs one frame, after which it is ready for use. Settings go
 * through Prefs, so a later master in the same host reads what an earlier one wrote, and finished
 * clip sources leave the list as frames run.
 */
using Engine.Audio;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SoundMasterTests
{
    /// <summary>
    /// Silent samples, one channel at 1000 a second, so the length in seconds is exact and playback
    /// can be timed.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    private static SoundMaster Started(HeadlessHost host, Action<SoundMaster>? setUp = null)
    {
        var master = new SoundMaster { defaultMusic = Tone("music", 30f), buttonClickClip = Tone("click", 0.1f) };
        // Runs before the component is added, so the handlers are in place for events raised while
        // the master starts.
        setUp?.Invoke(master);
        new SceneObject("sound", host.Scene).AddComponent(master);
        host.Step();
        return master;
    }

    [Fact]
    public void SettingsAreStoredUnderTheirKeysAndReadByTheNextMaster()
    {
        using var host = HeadlessHost.Create();
        var heard = new List<string>();
        var first = Started(host, m =>
        {
            m.onVolumeChanged += v => heard.Add($"volume {v}");
            m.onMusicVolumeChanged += v => heard.Add($"music volume {v}");
            m.onSoundAudibleChanged += a => heard.Add($"audible {a}");
        });
        // Drops what was heard during the start, so the list holds only the changes made below.
        heard.Clear();

        first.SetVolume(1.4f); // already 1 after clamping: no event
        first.SetVolume(-0.2f);
        first.SetSoundOn(false);
        first.SetMusicOn(false);
        Assert.Equal(["volume 0", "audible False", "music volume 0"], heard);
        // The defaults passed here are 1, so a key that was never written would fail the test
        // instead of passing as 0.
        Assert.Equal((0, 0, 0f), (Prefs.Current.GetInt("vl_soundon", 1), Prefs.Current.GetInt("vl_musicon", 1), Prefs.Current.GetFloat("vl_volume", 1f)));

        first.SetVolume(0.4f);
        // The first master must be gone before the next starts, since a second one beside a living
        // instance has its object destroyed.
        SceneObject.DestroyNow(first.SceneObject);
        var second = Started(host);
        Assert.Equal((false, false, 0.4f, 0.4f), (second.SoundOn, second.MusicOn, second.Volume, second.MusicVolume));
        Assert.Same(second, SoundMaster.Instance);
    }

    [Fact]
    public void EachKitKeepsItsOwnMasterInOneScene()
    {
        using var host = HeadlessHost.Create();
        var kitA = new SceneObject("kit A sound", host.Scene).AddComponent(new Varlo.SoundMaster());
        var kitB = Started(host);
        var copy = Started(host);

        Assert.Same(kitA, Varlo.SoundMaster.Instance);
        Assert.Same(kitB, SoundMaster.Instance);
        Assert.True(copy.SceneObject.IsDestroyed);
        Assert.False(kitB.SceneObject.IsDestroyed);
    }

    [Fact]
    public void ClipsPlayOnTheirOwnSourcesAndTheEleventhStopsTheOldest()
    {
        using var host = HeadlessHost.Create();
        var master = Started(host);
        var clip = Tone("reel", 5f);
        int done = 0;

        master.PlayButtonClick(0f, () => done++);
        Assert.Equal("click", master.ClipSources.Single().Clip?.Name);
        host.RunFor(0.3f);
        Assert.Equal((1, 0), (done, master.ClipSources.Count));

        for (int i = 0; i < 11; i++)
            master.PlayClip(0f, clip, () => done++);
        // Eleven clips start without a frame between them. The oldest is stopped at once but stays
        // in the list until the next step removes it.
        var oldest = master.ClipSources[0];
        Assert.False(oldest.IsPlaying);
        host.Step();
        Assert.Equal(10, master.ClipSources.Count);
        Assert.True(oldest.IsDestroyed);
        // One for the button click and one for the clip that was pushed out: a stopped clip still
        // runs its callback.
        Assert.Equal(2, done);

        master.SetSoundOn(false); // stops every clip, not the music
        master.PlayClip(0f, clip, () => done++);
        host.Step();
        // The 2 from before, 10 for the clips that were stopped, and 1 for the clip asked for
        // while the sound was off, which does not play but still reports completion.
        Assert.Equal(13, done);
        Assert.Empty(master.ClipSources);
        Assert.True(master.MusicSource!.IsPlaying);
    }
}
