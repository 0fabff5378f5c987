using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Plays voices through the library's audio device: one sound per clip, loaded once, and one alias of it per voice.</summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private readonly Dictionary<int, Sound> voices = [];
    private bool opened;
    private Task<bool>? opening;

    /// <summary>
    /// Starts opening the device on another thread (the sound system's look for a device takes tens of milliseconds),
    /// for <see cref="Open"/> to wait for; the library's audio side shares nothing with its window.
    /// </summary>
    public void OpenAhead() => opening ??= Task.Run(OpenDevice);

    /// <inheritdoc/>
    public bool Open()
    {
        if (opened)
            return true;
        opened = (opening ??= Task.FromResult(OpenDevice())).GetAwaiter().GetResult();
        return opened;
    }

    /// <inheritdoc/>
    public void Play(int voice, AudioClip clip, VoiceLevel level)
    {
        if (!opened)
            return;
        Stop(voice);
        var alias = Rl.LoadSoundAlias(SoundOf(clip));
        voices[voice] = alias;
        Apply(alias, level);
        Rl.PlaySound(alias);
    }

    /// <inheritdoc/>
    public void SetLevel(int voice, VoiceLevel level)
    {
        if (voices.TryGetValue(voice, out var alias))
            Apply(alias, level);
    }

    /// <inheritdoc/>
    public void Pause(int voice)
    {
        if (voices.TryGetValue(voice, out var alias))
            Rl.PauseSound(alias);
    }

    /// <inheritdoc/>
    public void Resume(int voice)
    {
        if (voices.TryGetValue(voice, out var alias))
            Rl.ResumeSound(alias);
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var alias))
            return;
        Rl.StopSound(alias);
        Rl.UnloadSoundAlias(alias);
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        // A device still being opened is waited for, so that it is closed with the rest.
        if (!opened && opening is { } ahead)
            opened = ahead.GetAwaiter().GetResult();
        if (!opened)
            return;
        foreach (int voice in voices.Keys.ToList())
            Stop(voice);
        foreach (var sound in sounds.Values)
            Rl.UnloadSound(sound);
        sounds.Clear();
        Rl.CloseAudioDevice();
        opened = false;
    }

    private static bool OpenDevice()
    {
        NativeMessages.QuietAlsa();
        Rl.InitAudioDevice();
        bool ready = Rl.IsAudioDeviceReady();
        if (NativeMessages.TakeAlsaErrors() is > 0 and int errors)
            Log.Info($"ALSA reported {errors} errors while the sound device was looked for.");
        return ready;
    }

    private static void Apply(Sound sound, VoiceLevel level)
    {
        Rl.SetSoundVolume(sound, level.Gain);
        // The library's pan runs from 1 (left) through 0.5 (centre) to 0 (right).
        Rl.SetSoundPan(sound, 0.5f - (0.5f * Math.Clamp(level.Pan, -1f, 1f)));
        Rl.SetSoundPitch(sound, Math.Max(0.01f, level.Pitch));
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
            return sound;
        fixed (float* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Frames,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            // The library copies the samples into a buffer of its own.
            sound = Rl.LoadSoundFromWave(wave);
        }

        sounds[clip] = sound;
        return sound;
    }
}
