/*
 * Checks audio from the source component down to the device, using a silent device whose voices
 * can be inspected. Most tests create a host, start sources, step the loop and then read either
 * the source's state or the device's voices. One test drives the device directly to pin how it
 * reuses voices, and another repeats that through a source. Clips are silent and short, and a step
 * lasts 0.02 seconds, so the step counts decide which clips have ended.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;
using static Engine.Tests.Audio.AudioFixture;

namespace Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    /// <summary>
    /// A level of −6.0206 dB is a gain of 10^(−6.0206 / 20) = 0.5. The source's 0.8 therefore
    /// becomes 0.8 × 0.5 × 0.5 = 0.2 with both groups lowered, and 0.4 once the SFX level is
    /// cleared and only the master still halves it.
    /// </summary>
    [Fact]
    public void ALevelOfTheMixerReachesThePlayingVoiceAndClearingItRestoresTheAuthoredLevel()
    {
        using var host = HeadlessHost.Create();
        var mixer = Mixer();
        var source = Source(host);
        source.OutputGroup = mixer.FindGroup("SFX");
        source.Volume = 0.8f;
        source.Clip = Clip(5f);
        source.Play();
        var voice = host.Audio!.Voices.Values.Single();
        Assert.Equal(0.8f, voice.Level.Gain, 4);

        Assert.True(mixer.SetFloat("MainVolume", -6.0206f));
        Assert.True(mixer.SetFloat("SFXVolume", -6.0206f));
        host.Step();
        Assert.Equal(0.2f, voice.Level.Gain, 3); // both groups halve it

        Assert.True(mixer.ClearFloat("SFXVolume"));
        host.Step();
        Assert.Equal(0.4f, voice.Level.Gain, 3);
        // An unknown exposed name is reported by the return value, not by an exception.
        Assert.False(mixer.SetFloat("NoSuchVolume", 0f));
    }

    /// <summary>
    /// Three starts and several steps give the system repeated chances to open the card and to log
    /// again; one open and one warning show that the failure is remembered.
    /// </summary>
    [Fact]
    public void WithoutASoundCardTheLoopLogsItOnceAndKeepsPlayingSilently()
    {
        var card = new NoAudioDevice();
        using var host = HeadlessHost.Create(audio: card);
        var first = Source(host);
        var second = Source(host);
        first.Clip = Clip(0.1f);
        first.Play();
        second.PlayOneShot(Clip(0.2f));
        host.Step(3);
        // Three steps are 0.06 seconds, so this restarts a clip of 0.1 that has not ended. It
        // still counts as a start, which brings the total to three.
        first.Play();

        Assert.Equal(1, card.Opens);
        Assert.Single(host.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("No audio device", StringComparison.Ordinal));
        Assert.True(AudioSystem.For(host.Loop).IsSilent);
        Assert.Equal(3, host.Audio!.Started.Count); // the silent device keeps the state tests read
        Assert.True(first.IsPlaying);
    }

    [Fact]
    public void ClipsRunInRealTimeEndLoopAndHoldWhilePaused()
    {
        using var host = HeadlessHost.Create();
        var once = Source(host);
        once.Clip = Clip(0.1f);
        var looped = Source(host);
        looped.Clip = Clip(0.1f);
        looped.Looping = true;
        once.Play();
        looped.Play();
        Time.Scale = 0f; // a paused game still plays its sounds out

        host.Step(6); // 0.12 s
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        // 0.12 seconds into a clip of 0.1, the looped source is 0.02 into its second round.
        Assert.Equal(0.02f, looped.Time, 3);
        Assert.Single(host.Audio!.Voices); // the ended clip left the device

        looped.Pause();
        host.Step(10);
        Assert.Equal(0.02f, looped.Time, 3);
        Assert.True(host.Audio.Voices.Values.Single().Paused);
        looped.UnPause();
        host.Step();
        Assert.Equal(0.04f, looped.Time, 3);

        // No step follows: the voice must leave the device as soon as the source is disabled.
        looped.Enabled = false; // disabling silences it
        Assert.Empty(host.Audio.Voices);
        Assert.False(looped.IsPlaying);
    }

    /// <summary>
    /// The ended voice had a different clip and level and was paused. Each of these must be
    /// overwritten on reuse, or the next sound would start with leftovers.
    /// </summary>
    [Fact]
    public void TheSilentDeviceKeepsAnEndedVoiceForTheNextStartAsANewOne()
    {
        var device = new HeadlessAudioDevice();
        var (loop, shot) = (Clip(0.1f, "loop"), Clip(0.05f, "shot"));
        device.Play(1, loop, new VoiceLevel(0.5f, -1f, 2f));
        device.Pause(1);
        // The reference is taken before the stop, because stopping removes the voice from the
        // dictionary.
        var ended = device.Voices[1];
        device.Stop(1);

        device.Play(2, shot, new VoiceLevel(1f, 0f, 1f));
        // The one spare voice is already in use as number 2, so it must not be handed out again
        // here.
        device.Play(3, loop, new VoiceLevel(0.25f, 0f, 1f));
        device.Play(3, shot, new VoiceLevel(0.75f, 0f, 1f)); // a number started again replaces its voice

        Assert.Same(ended, device.Voices[2]);
        Assert.Equal((shot, new VoiceLevel(1f, 0f, 1f), false), (device.Voices[2].Clip, device.Voices[2].Level, device.Voices[2].Paused));
        Assert.Equal((shot, 0.75f), (device.Voices[3].Clip, device.Voices[3].Level.Gain));
        Assert.Equal([2, 3], device.Voices.Keys.Order());
        // The start log keeps every start in order, including the one that was replaced under the
        // same number.
        Assert.Equal(["loop", "shot", "loop", "shot"], device.Started.Select(s => s.Clip.Name));
    }

    [Fact]
    public void AVoiceUsedAgainStartsAsANewOneWhateverTheLastWasDoing()
    {
        using var host = HeadlessHost.Create();
        var source = Source(host);
        source.Clip = Clip(0.1f, "loop");
        source.Looping = true;
        source.Play();
        host.Step(3);
        source.Pause();
        source.Stop(); // a paused, looping voice 0.06 s in goes spare

        // The source still has looping switched on, but a one-shot plays once: after three steps,
        // 0.06 seconds, this clip of 0.05 must be gone.
        source.PlayOneShot(Clip(0.05f, "shot"));
        Assert.Equal(1, source.PlayingCount);
        Assert.False(source.IsPaused);
        Assert.False(host.Audio!.Voices.Values.Single().Paused);
        host.Step(3);
        Assert.Equal(0, source.PlayingCount); // it did not loop on

        source.Looping = false;
        source.Play();
        // The earlier voice had stopped at 0.06, so a time of 0 shows that its position was not
        // carried over.
        Assert.Equal(0f, source.Time);
        host.Step(6);
        Assert.False(source.IsPlaying);
        Assert.Empty(host.Audio.Voices);
    }

    /// <summary>
    /// The distances are set against a minimum of 2 and a maximum of 10. Logarithmic at 50 stops at
    /// 2 / 10 = 0.2, and linear at 6 gives (10 − 6) / (10 − 2) = 0.5. The blend mixes that with
    /// full level: at 0.5 and past the maximum, 0.5 × 1 + 0.5 × 0 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 2f, 1f)]   // inside the minimum distance: full level
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 4f, 0.5f)]  // minimum / distance
    [InlineData(AudioRolloffMode.Logarithmic, 1f, 50f, 0.2f)] // no quieter than at the maximum distance
    [InlineData(AudioRolloffMode.Linear, 1f, 6f, 0.5f)]       // halfway from 2 to 10
    [InlineData(AudioRolloffMode.Linear, 1f, 20f, 0f)]        // past the maximum: silent
    [InlineData(AudioRolloffMode.Linear, 0.5f, 20f, 0.5f)]    // half 3D: half of it stays
    [InlineData(AudioRolloffMode.Linear, 0f, 20f, 1f)]        // 2D sources ignore distance
    public void A3DSourceFadesWithDistanceFromTheListener(AudioRolloffMode mode, float blend, float distance, float expected)
    {
        using var host = HeadlessHost.Create();
        new SceneObject("ears", host.Scene).AddComponent(new AudioListener());
        var source = Source(host, new Vector3(distance, 0f, 0f));
        source.RolloffMode = mode;
        source.SpatialBlend = blend;
        source.MinDistance = 2f;
        source.MaxDistance = 10f;

        var level = source.Level;

        Assert.Equal(expected, level.Gain, 3);
        // The pan grows with the blend: a fully 3D source directly to the right is at 1, a 2D one
        // stays centred at 0.
        Assert.Equal(blend, level.Pan, 3); // the source stands to the listener's right
    }
}
