using Engine.Audio;

namespace Game.Tests.TimeSave.Settings;

/// <summary>A machine without a sound card: the device never opens, and nothing may be played on it.</summary>
internal sealed class NoSoundCard : IAudioDevice
{
    public bool Open() => false;

    public void Play(int voice, AudioClip clip, VoiceLevel level) => throw new InvalidOperationException("played on a device that did not open");

    public void SetLevel(int voice, VoiceLevel level) => throw new InvalidOperationException("levelled on a device that did not open");

    public void Pause(int voice) => throw new InvalidOperationException("paused on a device that did not open");

    public void Resume(int voice) => throw new InvalidOperationException("resumed on a device that did not open");

    public void Stop(int voice) => throw new InvalidOperationException("stopped on a device that did not open");

    public void Dispose()
    {
    }
}
