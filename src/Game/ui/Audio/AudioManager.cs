/*
 * Serves sound requests from a growing pool of sources and keeps the volume levels. AudioPoolRoot
 * calls Setup when it starts, which loads the configuration, builds the mixer, restores the stored
 * levels, fills the pool, registers the libraries and raises Initialized. Until a Setup has
 * succeeded root is null, so requests for a source return null and one-shots stay silent. A
 * request goes through GetFreeSource, which looks for an idle source and grows the pool when there
 * is none; the caller then claims the source with Take or PlayAt.
 */
using TimeSave.Settings;

namespace UI.Audio;

/// <summary>
/// Plays sounds by id on pooled sources parked under the pool root, hands out named sources, and maps the master
/// and channel sliders to decibels on the mixer, kept in the preferences.
/// </summary>
/// <remarks>
/// The master level is read back at set-up under the key it is written under, the mixer's name + "Volume"
/// (the authored mixer is "Main", so the key is "MainVolume").
/// </remarks>
public sealed class AudioManager : IAudioManager, ISettingsAudio
{
    public const string ConfigResource = nameof(AudioConfig);

    private readonly List<GameAudioSource> pool = [];
    private readonly List<AudioClipSet> sounds = [];
    private readonly Dictionary<string, List<GameAudioSource>> sets = [];
    private readonly List<AudioMixerSnapshot> snapshots = [];
    private AudioConfig? config;
    private SoundRenders renders = new();
    private AudioMixer? mixer;
    private VolumeChannelSet channels = new();
    private Transform? root;
    private int initialPoolSize;
    private int maxPoolSize = -1;
    private float masterDb = VolumeLevels.ZeroDbStoredAs;

    public event Action? Initialized;

    public float MasterVolumeDb => masterDb;

    /// <summary>
    /// Turns the authored decibel limit into a slider position: 0 dB gives 1, 20 dB gives 10.
    /// Without a configuration the limit counts as 0 dB.
    /// </summary>
    public float MaxSliderValue => MathF.Pow(10f, (config?.maxVolumeDb ?? 0f) / 20f);

    public float MinSliderValue => VolumeLevels.MinSliderValue;

    /// <summary>
    /// Inverse of the decibel scale, so a slider can show the stored level: -20 dB reads as 0.1.
    /// </summary>
    public float MasterSliderValue => MathF.Pow(10f, masterDb / 20f);

    public bool IsReady { get; private set; }

    /// <summary>The mixer of the configuration, once set up.</summary>
    public AudioMixer? Mixer => mixer;

    /// <summary>The preference key and exposed parameter of the master level.</summary>
    public string MasterParameter => (mixer?.Name ?? "Main") + "Volume";

    public IReadOnlyList<GameAudioSource> Pool => pool;

    /// <summary>
    /// Nothing can be made yet, because the sources need a parent; the work waits for Setup.
    /// </summary>
    public void Initialize()
    {
    }

    public void Deinitialize() => IsReady = false;

    /// <summary>
    /// Both early returns come before root is assigned, so a first set-up that fails leaves the
    /// service mute but callable, with IsReady false.
    /// </summary>
    public void Setup(Transform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        config = Resources.Load<AudioConfig>(ConfigResource);
        if (config is null)
        {
            Log.Error($"The audio configuration ({ConfigResource}) could not be read; the game plays no sound.");
            return;
        }

        try
        {
            mixer = AudioMixer.FromDefinition(config.mixer);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"The mixer of {ConfigResource} is broken ({e.Message}); the game plays no sound.");
            return;
        }

        renders = GameSounds.RegisterAll();
        snapshots.Clear();
        // Names the mixer does not know yield null, which OfType drops.
        snapshots.AddRange(config.snapshots.Select(mixer.FindSnapshot).OfType<AudioMixerSnapshot>());
        channels = config.channels;
        initialPoolSize = Math.Max(0, config.initialPoolSize);
        maxPoolSize = config.maxPoolSize;
        this.root = root;

        // Needs the mixer built first, since its name is part of the key. With nothing stored, the
        // level falls back to the default passed here.
        masterDb = AudioPrefs.GetFloat(MasterParameter, VolumeLevels.ZeroDbStoredAs);
        mixer.SetFloat(MasterParameter, masterDb);
        pool.Clear();
        // The channels' first levels and the settings' levels applied on Initialized go to the file in one save.
        AudioPrefs.SavedOnceAfter(() =>
        {
            channels.LoadAll(mixer, OnChannelChanged);
            for (int i = 0; i < initialPoolSize; i++)
                CreateSource();
            // Comes after the channels field is set, because binding a clip set asks this service
            // for its channel by name.
            foreach (var library in config.libraries)
                RegisterSounds(library.clips);
            // Set before the event, so that handlers already find the service ready.
            IsReady = true;
            Initialized?.Invoke();
        });
    }

    public void RegisterSounds(IEnumerable<AudioClipSet> clips)
    {
        ArgumentNullException.ThrowIfNull(clips);
        foreach (var clip in clips)
        {
            clip.Bind(this);
            sounds.Add(clip);
        }
    }

    public void AddToSet(string setName, GameAudioSource source)
    {
        if (!sets.TryGetValue(setName, out var set))
            sets[setName] = set = [];
        set.Add(source);
    }

    /// <summary>
    /// The first match in pool order wins when several sources share a name.
    /// </summary>
    public GameAudioSource? FindSource(string sourceName) => pool.FirstOrDefault(s => s.Name == sourceName);

    /// <summary>
    /// Null before set-up, and also when the pool is at its cap with every source in use; callers
    /// must handle both.
    /// </summary>
    public GameAudioSource? TakeSource(string? registerName) => root is null ? null : TakeSource(root, registerName);

    public GameAudioSource? TakeSource(Transform parent, string? registerName)
    {
        var source = GetFreeSource();
        source?.Take(parent, registerName);
        return source;
    }

    /// <summary>
    /// With duplicate ids the set registered first is the one found.
    /// </summary>
    public AudioClipSet? GetSound(string clip) => sounds.FirstOrDefault(s => s.id == clip);

    public Task RenderAheadAsync(string libraryName)
    {
        if (config?.libraries.Find(l => l.name == libraryName) is not { } library)
        {
            Log.Warning($"The sound library '{libraryName}' is not in {ConfigResource}; nothing is rendered ahead.");
            return Task.CompletedTask;
        }

        return renders.RenderAheadAsync(library.clips.SelectMany(set => set.entries).Select(entry => entry.clip));
    }

    public AudioMixerSnapshot? GetSnapshot(string snapshot) => snapshots.FirstOrDefault(s => s.Name == snapshot);

    /// <summary>
    /// Hands out the live list, not a copy, so later additions and removals show in it. A set
    /// emptied by RemoveFromSet still exists and comes back as an empty list.
    /// </summary>
    public List<GameAudioSource>? GetSet(string setName)
    {
        if (sets.TryGetValue(setName, out var set))
            return set;
        Log.Error(setName + " does not exist.");
        return null;
    }

    public VolumeChannel? GetVolumeChannel(string groupName) => channels.Get(groupName);

    public void PauseAll()
    {
        foreach (var source in pool.Where(s => s.InUse))
            source.Pause();
    }

    public void ResumeAll()
    {
        foreach (var source in pool.Where(s => s.InUse))
            source.Resume();
    }

    public void PauseSource(string source) => FindSource(source)?.Pause();

    public void ResumeSource(string source) => FindSource(source)?.Resume();

    public void PlaySource(string source) => FindSource(source)?.PlayCurrent();

    public void PlaySource(string source, string clip) => FindSource(source)?.PlayClip(clip);

    public void StopSource(string source)
    {
        if (FindSource(source) is not { } found)
            return;
        found.Stop();
        found.ReturnToPool();
    }

    public void RemoveFromSet(string setName, GameAudioSource source)
    {
        if (sets.TryGetValue(setName, out var set))
            set.Remove(source);
        else
            Log.Error(setName + " does not exist.");
    }

    public void SetChannelFromSlider(string channel, float sliderValue) => GetVolumeChannel(channel)?.SetFromSlider(sliderValue);

    public void SetLevels(float masterSliderValue, params ReadOnlySpan<(string Channel, float SliderValue)> channels)
    {
        // A lambda cannot capture a span, so the levels are copied to an array first. Running them
        // all inside one SavedOnceAfter groups the preference writes into a single save.
        var levels = channels.ToArray();
        AudioPrefs.SavedOnceAfter(() =>
        {
            SetMasterVolume(masterSliderValue);
            foreach (var (channel, sliderValue) in levels)
                SetChannelFromSlider(channel, sliderValue);
        });
    }

    public void SetMasterVolume(float sliderValue)
    {
        // A value that cannot be converted leaves the field, the mixer and the preference as they
        // were, so the three stay in step.
        if (!VolumeLevels.TryToDecibels(sliderValue, MaxSliderValue, out float db))
            return;
        masterDb = db;
        mixer?.SetFloat(MasterParameter, db);
        AudioPrefs.SetFloat(MasterParameter, db);
    }

    /// <summary>
    /// Plays at the pool root's own placement, for sounds without a place in the world.
    /// </summary>
    public void PlayOneShot(string clip)
    {
        if (root != null)
            GetFreeSource()?.PlayAt(clip, root.Position, root.Rotation);
    }

    /// <summary>
    /// Only the current position and rotation are passed on, so the sound is not tied to the
    /// transform afterwards.
    /// </summary>
    public void PlayOneShot(string clip, Transform position)
    {
        ArgumentNullException.ThrowIfNull(position);
        GetFreeSource()?.PlayAt(clip, position.Position, position.Rotation);
    }

    public void PlayOneShot(string clip, Vector3 position)
    {
        if (root != null)
            GetFreeSource()?.PlayAt(clip, position, root.Rotation);
    }

    /// <summary>
    /// Does not mark the source as used: the caller must claim it before the next request, or the
    /// same one may be returned again.
    /// </summary>
    private GameAudioSource? GetFreeSource()
    {
        if (root is null)
            return null;
        foreach (var source in pool)
        {
            if (!source.InUse)
                return source;
        }

        // The old count is the index of the first source that growing adds. If the cap allowed
        // none, the count is unchanged and the result is null.
        int first = pool.Count;
        GrowPool();
        return first < pool.Count ? pool[first] : null;
    }

    // Doubles the pool (at least to the initial size), up to the cap; a full pool drops the request silently.
    private void GrowPool()
    {
        // With an initial size of 8, a pool of 8 grows to 16 and then to 32; a cap of 20 would cut
        // that second step to 20.
        int target = Math.Max(2 * pool.Count, initialPoolSize);
        if (maxPoolSize != -1 && target > maxPoolSize)
            target = maxPoolSize;
        for (int i = pool.Count; i < target; i++)
            CreateSource();
    }

    private void CreateSource()
    {
        if (root != null)
            pool.Add(GameAudioSource.Create(this, root, OnSourceDestroyed));
    }

    /// <summary>
    /// Keeps destroyed sources from being handed out again.
    /// </summary>
    private void OnSourceDestroyed(GameAudioSource source) => pool.Remove(source);

    private static void OnChannelChanged(string channelName)
    {
    }
}
