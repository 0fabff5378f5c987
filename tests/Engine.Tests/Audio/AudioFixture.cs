using System.Numerics;
using Engine.Audio;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Audio;

internal static class AudioFixture
{
    /// <summary>A silent mono clip of <paramref name="seconds"/> at 1000 frames a second.</summary>
    public static AudioClip Clip(float seconds, string name = "clip") => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    public static AudioSource Source(HeadlessHost host, Vector3 position = default)
    {
        var obj = new SceneObject("source");
        obj.Transform.Position = position;
        return obj.AddComponent(new AudioSource());
    }

    /// <summary>Master (exposed as "MainVolume") over SFX (exposed as "SFXVolume").</summary>
    public static AudioMixer Mixer()
    {
        var mixer = new AudioMixer("Main");
        mixer.AddGroup("Master", exposedAs: "MainVolume");
        mixer.AddGroup("SFX", "Master", exposedAs: "SFXVolume");
        return mixer;
    }
}

/// <summary>A machine without a sound card: opening fails, and nothing may be played on it after that.</summary>
internal sealed class NoSoundCard : IAudioDevice
{
    public int Opens { get; private set; }

    public bool Open()
    {
        Opens++;
        return false;
    }

    public void Play(int voice, AudioClip clip, VoiceLevel level) => throw new InvalidOperationException("played on a device that did not open");

    public void SetLevel(int voice, VoiceLevel level) => throw new InvalidOperationException("levelled on a device that did not open");

    public void Pause(int voice) => throw new InvalidOperationException("paused on a device that did not open");

    public void Resume(int voice) => throw new InvalidOperationException("resumed on a device that did not open");

    public void Stop(int voice) => throw new InvalidOperationException("stopped on a device that did not open");

    public void Dispose()
    {
    }
}
