/*
 * Builds a headless host with an audio service on a small configuration, so that tests can play
 * sounds, step time and inspect the pool, mixer, device and preferences file. The constructor
 * registers the clips and the configuration as resources before it starts the service, because
 * set-up works from them. Start makes a manager, registers it with ServiceLocator and sets it up
 * under a new pool root. Restart replaces both the preferences store and the manager on the same
 * host, so Audio has to be read again after it. Disposing the bed disposes the host.
 */
using Engine.Audio;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using Managers;
using UI.Audio;

namespace Game.Tests.UI.Audio;

/// <summary>An audio service set up on a small authored configuration: a click, a looping tune of two clips, an empty record.</summary>
internal sealed class AudioBed : IDisposable
{
    public const float ClickSeconds = 0.1f;
    public const float TuneSeconds = 0.2f;

    /// <summary>
    /// The pool starts with initialPoolSize sources and may grow to maxPoolSize, where -1 means no
    /// cap. sfxAuthoredDb is the level the mixer itself gives the SFX group, which counts while the
    /// preferences hold none.
    /// </summary>
    public AudioBed(int initialPoolSize = 4, int maxPoolSize = 6, string mixerName = "Main", float sfxAuthoredDb = 0f)
    {
        Host = HeadlessHost.Create();
        MixerName = mixerName;
        Resources.Register("Sounds/click", Clip("click", ClickSeconds));
        Resources.Register("Sounds/tuneA", Clip("tuneA", TuneSeconds));
        Resources.Register("Sounds/tuneB", Clip("tuneB", TuneSeconds));
        Resources.Register(AudioManager.ConfigResource, new AudioConfig
        {
            mixer = new AudioMixerDefinition
            {
                Name = mixerName,
                Groups =
                [
                    new() { Name = "Master", ExposedAs = mixerName + "Volume" },
                    new() { Name = "SFX", Parent = "Master", Volume = sfxAuthoredDb, ExposedAs = "SFXVolume" },
                    new() { Name = "Music", Parent = "Master", ExposedAs = "MusicVolume" },
                ],
                Snapshots = ["Default"],
            },
            channels = new VolumeChannelSet
            {
                channels = [new() { name = "SFX", mixerGroup = "SFX" }, new() { name = "Music", mixerGroup = "Music" }],
            },
            snapshots = ["Default"],
            initialPoolSize = initialPoolSize,
            maxPoolSize = maxPoolSize,
            libraries =
            [
                new SoundLibrary
                {
                    name = "Test",
                    clips =
                    [
                        new() { id = "Click", oneShot = true, channelName = "SFX", entries = [new() { clip = "click", volume = 0.5f }] },
                        new() { id = "Tune", loop = true, channelName = "Music", entries = [new() { clip = "tuneA" }, new() { clip = "tuneB" }] },
                        new() { id = "Empty", channelName = "SFX" },
                    ],
                },
            ],
        });
        Audio = Start();
    }

    public HeadlessHost Host { get; }

    public string MixerName { get; }

    public AudioManager Audio { get; private set; }

    public string PrefsFile => Path.Combine(Host.SaveRoot, Prefs.FileName);

    public HeadlessAudioDevice Device => Host.Audio!;

    /// <summary>A new audio service over the preferences as they are on disk, as the next run of the game would have it.</summary>
    public AudioManager Restart()
    {
        // The store is replaced before Start because set-up reads the saved levels. Only what
        // reached the file can come back.
        Prefs.Current = new FilePrefsStore(PrefsFile, Engine.Diagnostics.Log.Current);
        return Audio = Start();
    }

    /// <summary>The value stored under <paramref name="key"/> in the preferences file.</summary>
    public float? Stored(string key)
    {
        // A second store on the same file is read instead of Prefs.Current, so a level that was
        // set but not written shows as null.
        var onDisk = new FilePrefsStore(PrefsFile, Engine.Diagnostics.Log.Current);
        return onDisk.HasKey(key) ? onDisk.GetFloat(key) : null;
    }

    /// <summary>
    /// NaN stands for a parameter the mixer does not expose; it equals no expected level, so a
    /// misspelt name fails the assertion.
    /// </summary>
    public float MixerDb(string parameter) => Audio.Mixer!.GetFloat(parameter, out float db) ? db : float.NaN;

    public int InUse => Audio.Pool.Count(s => s.InUse);

    public void Dispose() => Host.Dispose();

    private AudioManager Start()
    {
        var audio = new AudioManager();
        ServiceLocator.Register<IAudioManager>(audio);
        var root = new SceneObject(AudioPoolRoot.ObjectName, Host.Scenes.KeptAcrossLoads);
        audio.Setup(root.Transform);
        return audio;
    }

    /// <summary>
    /// Silent mono samples at 1000 a second, so 0.1 s gives 100 samples and 0.2 s gives 200.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);
}
