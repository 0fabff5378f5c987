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
        var obj = new SceneObject("source", host.Scene);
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
