/*
 * Exercises the audio service from volume settings to pooled playback, with a new AudioBed for
 * each case. The volume tests set sliders and compare the mixer's decibels with those in the
 * preferences file, also across a restart. The playback tests request sounds, run the host's clock
 * and then count the sources in use and the device's voices. Log lines are checked as well,
 * because a refused slider or a sound that cannot play is reported there instead of thrown.
 */
using Engine.Diagnostics;

namespace Game.Tests.UI.Audio;

public sealed class AudioManagerTests
{
    /// <summary>
    /// The level is 20 * log10(slider): 0.5 gives -6.0206 dB, 0.25 gives -12.0412 dB and 0.0001
    /// gives -80 dB.
    /// </summary>
    [Theory]
    [InlineData("SFX", 1f, -0.05f)]      // exactly 0 dB is kept as -0.05 dB
    [InlineData("SFX", 0.5f, -6.0206f)]
    [InlineData("SFX", 0.0001f, -80f)]   // the bottom of the slider
    [InlineData("Music", 0.25f, -12.0412f)]
    [InlineData(null, 1f, -0.05f)]       // the master level, under "MainVolume"
    [InlineData(null, 0.8f, -1.9382f)]
    public void ASliderValueSetsItsDecibelsOnTheMixerAndStoresThemAtOnceUnderTheGroupsKey(string? channel, float slider, float expectedDb)
    {
        using var bed = new AudioBed();
        string key = channel is null ? "MainVolume" : channel + "Volume";

        if (channel is null)
            bed.Audio.SetMasterVolume(slider);
        else
            bed.Audio.GetVolumeChannel(channel)!.SetFromSlider(slider);

        Assert.Equal(expectedDb, bed.MixerDb(key), 3);
        Assert.Equal(expectedDb, bed.Stored(key)!.Value, 3);
        // Read back as 10^(dB / 20): the top of the slider comes back a little under 1 (-0.05 dB).
        Assert.Equal(slider, channel is null ? bed.Audio.MasterSliderValue : bed.Audio.GetVolumeChannel(channel)!.SliderValue, 0.01);
    }

    [Fact]
    public void ALevelSetToWhatIsStoredLeavesThePreferencesFileAsItIs()
    {
        using var bed = new AudioBed();
        bed.Audio.SetMasterVolume(0.5f);
        // With the file gone, its return is the sign of a write: setting 0.5 again must not bring
        // it back, while 0.6 must.
        File.Delete(bed.PrefsFile);

        bed.Audio.SetMasterVolume(0.5f);
        Assert.False(File.Exists(bed.PrefsFile));
        bed.Audio.SetMasterVolume(0.6f);
        Assert.True(File.Exists(bed.PrefsFile));
    }

    /// <summary>
    /// NaN needs a case of its own, since it compares false with both bounds and would pass a check
    /// written as below-or-above.
    /// </summary>
    [Theory]
    [InlineData(0f)]          // below 0.0001
    [InlineData(0.00009f)]
    [InlineData(1.01f)]       // above 10^(0 dB / 20)
    [InlineData(float.NaN)]
    public void ASliderValueOutOfBoundsIsRefusedAndChangesNothing(float slider)
    {
        using var bed = new AudioBed();
        // Both levels start from a known -6.0206 dB, so a refused value that still got through
        // would show.
        bed.Audio.SetMasterVolume(0.5f);
        bed.Audio.GetVolumeChannel("SFX")!.SetFromSlider(0.5f);

        bed.Audio.SetMasterVolume(slider);
        bed.Audio.GetVolumeChannel("SFX")!.SetFromSlider(slider);

        // Two errors are expected, one from the master level and one from the SFX channel.
        Assert.Equal(2, bed.Host.LogLines.Lines.Count(l => l.Level == LogLevel.Error && l.Message == "Volume slider data out of bound. slider valume must be [0.0001, MaxSliderValue]."));
        Assert.Equal(-6.0206f, bed.MixerDb("MainVolume"), 3);
        Assert.Equal(-6.0206f, bed.Stored("SFXVolume")!.Value, 3);
    }

    [Theory]
    [InlineData("Main")]     // the key written and the key read are both "MainVolume"
    [InlineData("Stadium")]  // another mixer name must still find its stored level
    public void TheStoredMasterLevelIsReadBackAtTheNextSetUp(string mixerName)
    {
        using var bed = new AudioBed(mixerName: mixerName);
        bed.Audio.SetMasterVolume(0.5f);
        bed.Audio.GetVolumeChannel("Music")!.SetFromSlider(0.25f);

        // The restart goes through the file, so these levels can only come from what the two calls
        // above stored.
        var next = bed.Restart();

        Assert.Equal(-6.0206f, next.MasterVolumeDb, 3);
        // The mixer parameter follows the mixer's name, for example "StadiumVolume", so the
        // restored level has to reach it under that name as well.
        Assert.Equal(-6.0206f, bed.MixerDb(mixerName + "Volume"), 3);
        Assert.Equal(-12.0412f, bed.MixerDb("MusicVolume"), 3);
    }

    [Fact]
    public void AChannelWithNothingStoredTakesTheMixersLevelAndStoresIt()
    {
        using var bed = new AudioBed(sfxAuthoredDb: -3f);

        // Setting up the bed is enough to store the level; no slider has been touched.
        Assert.Equal(-3f, bed.Audio.GetVolumeChannel("SFX")!.currentDb);
        Assert.Equal(-3f, bed.Stored("SFXVolume"));
        // Music has no authored level, so the 0 dB default is stored exactly and not as the -0.05
        // dB a full slider gives.
        Assert.Equal(0f, bed.Stored("MusicVolume"));
    }

    /// <summary>
    /// Each row gives the initial size, the cap, the requests, the expected pool size and the
    /// number playing. In the first, 4 would double to 8 but is held at 6, and the five requests
    /// leave one source free.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 5, 6, 5)]    // the fifth request grows the pool to its cap and plays on the first new source
    [InlineData(4, 6, 7, 6, 6)]    // the seventh finds the pool full at its cap and is dropped
    [InlineData(4, -1, 5, 8, 5)]   // no cap: 4 doubles to 8
    [InlineData(4, -1, 9, 16, 9)]  // and 8 to 16
    public void OneShotsGrowThePoolByDoublingUpToItsCap(int initial, int max, int requests, int poolSize, int playing)
    {
        using var bed = new AudioBed(initial, max);

        // The host is not stepped between requests, so no click ends and frees its source; each
        // request needs another one.
        for (int i = 0; i < requests; i++)
            bed.Audio.PlayOneShot("Click");

        Assert.Equal(poolSize, bed.Audio.Pool.Count);
        Assert.Equal(playing, bed.InUse);
        Assert.Equal(playing, bed.Device.Voices.Count);
        // A request dropped at the cap is silent: it logs no warning.
        Assert.DoesNotContain(bed.Host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Fact]
    public void AOneShotGoesBackToThePoolAfterOneClipAndAPausedSourceHoldsItsReturnTimer()
    {
        using var bed = new AudioBed();
        bed.Audio.PlayOneShot("Click");
        var source = bed.Audio.Pool.Single(s => s.InUse);
        // 0.5 * 10^(-0.05 / 20) is about 0.497.
        Assert.Equal(0.497f, bed.Device.Voices.Values.Single().Level.Gain, 3); // the entry's 0.5 under the master's -0.05 dB

        bed.Audio.PauseAll();
        // One second is ten times the length of the click, so a return timer that ran on during
        // the pause would have freed the source.
        bed.Host.RunFor(1f);
        Assert.True(source.InUse);
        bed.Audio.ResumeAll();
        bed.Host.RunFor(AudioBed.ClickSeconds + 0.1f);

        Assert.False(source.InUse);
        Assert.Empty(bed.Device.Voices);
        Assert.Same(bed.Audio.Pool[0].SceneObject!.Transform.Parent, source.SceneObject!.Transform.Parent); // back under the pool root
    }

    [Fact]
    public void ALoopingRecordOnANamedSourceDrawsAClipAtTheEndOfEveryClipUntilStoppedButPlayedAtAPointEndsAfterOne()
    {
        using var bed = new AudioBed();
        var named = bed.Audio.TakeSource("music")!;
        named.PlayClip("Tune");
        // Two seconds hold ten clips of 0.2 s, hence at least ten starts, and both clips of the
        // record must turn up among them.
        bed.Host.RunFor(AudioBed.TuneSeconds * 10);
        Assert.True(named.IsPlaying);
        Assert.True(bed.Device.Started.Count >= 10);
        Assert.Contains(bed.Device.Started, s => s.Clip.Name == "tuneA");
        Assert.Contains(bed.Device.Started, s => s.Clip.Name == "tuneB");

        bed.Audio.StopSource("music");
        Assert.False(named.InUse);
        Assert.Empty(bed.Device.Voices);
        Assert.Same(named, bed.Audio.FindSource("music")); // the name stays until the next take

        bed.Audio.PlayOneShot("Tune", System.Numerics.Vector3.One);
        // 0.3 s is longer than one clip but shorter than two, so a tune that went on looping would
        // still hold its source here.
        bed.Host.RunFor(AudioBed.TuneSeconds + 0.1f);
        Assert.Equal(0, bed.InUse);
    }

    /// <summary>
    /// The flag tells whether the warning comes a single time however often the sound is asked for,
    /// or again with each request.
    /// </summary>
    [Theory]
    [InlineData("NoSuchSound", "Audio source or current clip is not initialized: there is no sound 'NoSuchSound'.", true)] // told once a run
    [InlineData("Empty", "There is no clip assigned to audio source", false)]
    public void ASoundThatCannotPlayWarnsAndTheSourceStillGoesBack(string sound, string warning, bool once)
    {
        using var bed = new AudioBed();

        bed.Audio.PlayOneShot(sound);
        bed.Host.Step(2);

        Assert.Contains(bed.Host.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Message == warning);
        Assert.Equal(0, bed.InUse);
        bed.Audio.PlayOneShot(sound);
        bed.Host.Step(2);
        // After two requests the count must be 1 for the unknown sound and something other than 1
        // for the empty record.
        Assert.Equal(once, bed.Host.LogLines.Lines.Count(l => l.Message == warning) == 1);
        // An unknown set gives null and an error in the log, not an exception.
        Assert.Null(bed.Audio.GetSet("nothing"));
        Assert.Contains(bed.Host.LogLines.Lines, l => l.Level == LogLevel.Error && l.Message == "nothing does not exist.");
        Assert.NotNull(bed.Audio.GetSnapshot("Default"));
    }
}
