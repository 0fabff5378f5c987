namespace Varlo;

/// <summary>
/// The slot machine's one audio component: the looping music with its fades, short clips on sources made and
/// destroyed on demand, and the four sound settings kept in the preferences store and announced on change.
/// </summary>
public partial class SoundMaster : Component
{
    public AudioClip? defaultMusicClip;
    public AudioClip? clickClip;
    public AudioClip? openWindowClip;
    public AudioClip? closeWindowClip;
    public uint maxClipSources = 10;
    public AudioMixerGroup? mixerGroup;
    public bool saveSettings = true;
    public string soundOnKey = "vl_soundon";
    public string musicOnKey = "vl_musicon";
    public string volumeKey = "vl_volume";
    public string musicVolumeKey = "vl_volume_music";
    public float musicFactor = 0.1f;
    public bool separateMusicVolume;

    private AudioSource? musicSource;
    private AudioClip? currentMusicClip;
    private bool duplicate;

    private static SoundMaster? instance;

    static SoundMaster() => ProcessStatics.OnReset(() => instance = null);

    public static SoundMaster? Instance => instance;

    /// <summary>The master while it stands; null before it is made and once it is destroyed.</summary>
    public static SoundMaster? Live => Instance is { IsDestroyed: false } m ? m : null;

    /// <summary>The master once one stands, looked for frame by frame (views may be made before it).</summary>
    public static Task<SoundMaster> WaitForInstanceAsync(CancellationToken cancel) => WaitForAsync(() => Live, cancel);

    /// <summary>The master <paramref name="find"/> gives once it gives one, asked frame by frame.</summary>
    public static async Task<SoundMaster> WaitForAsync(Func<SoundMaster?> find, CancellationToken cancel)
    {
        ArgumentNullException.ThrowIfNull(find);
        SoundMaster? found;
        while ((found = find()) is null)
            await Wait.NextFrame(cancel);
        return found;
    }

    public bool SoundOn { get; set; }

    public bool MusicOn { get; set; }

    public float Volume { get; set; }

    public float MusicVolume { get; set; }

    /// <summary>The looping music source, made at start.</summary>
    public AudioSource? MusicSource => musicSource;

    public event Action<float>? VolumeChangeEvent;

    public event Action<float>? MusicVolumeChangeEvent;

    public event Action<bool>? VolumeOnOffEvent;

    public event Action<bool>? MusicVolumeOnOffEvent;

    public event Action<bool>? SoundOnChangeEvent;

    public event Action<bool>? MusicOnChangeEvent;

    protected override void Awake()
    {
        Log.Info("sound base awake");
        if (!TryClaimInstance())
        {
            duplicate = true;
            SceneObject.Destroy(SceneObject);
        }
    }

    protected override void Start()
    {
        if (duplicate)
            return;
        musicFactor = Math.Clamp(musicFactor, 0f, 1f);
        LoadSettings();
        musicSource = CreateAudioSource(Transform.Position);
        musicSource.Looping = true;
        musicSource.PlayOnAwake = false;
        musicSource.SceneObject.Name = "music";
        clipSources.Clear();
        currentMusicClip = defaultMusicClip;
        ApplyVolumes();
        PlayMusic();
    }

    protected override void LateUpdate() => ResumeClipRoutines();

    protected override void OnDestroy()
    {
        if (duplicate)
            return;
        SimpleTween.Cancel(musicTweenId, CompletesMusicFadeWhenDestroyed);
        ReleaseInstance();
    }

    public virtual void SetSoundOn(bool on)
    {
        if (SoundOn == on)
            return;
        SoundOn = on;
        StoreFlag(soundOnKey, on);
        if (!on)
            StopAllClips(false);
        SoundOnChangeEvent?.Invoke(on);
    }

    public virtual void SetMusicOn(bool on)
    {
        if (MusicOn == on)
            return;
        MusicOn = on;
        StoreFlag(musicOnKey, on);
        PlayMusic();
        MusicOnChangeEvent?.Invoke(on);
    }

    /// <summary>Sets the clip volume, clamped to 0..1; without a separate music volume the music follows it.</summary>
    public void SetVolume(float volume)
    {
        float old = Volume;
        Volume = Math.Clamp(volume, 0f, 1f);
        bool changed = Volume != old;
        bool crossed = old > 0f != Volume > 0f;
        if (changed)
            VolumeChangeEvent?.Invoke(Volume);
        if (crossed)
            VolumeOnOffEvent?.Invoke(Volume > 0f);
        if (!separateMusicVolume)
        {
            MusicVolume = Volume;
            if (changed)
                MusicVolumeChangeEvent?.Invoke(MusicVolume);
            if (crossed)
                MusicVolumeOnOffEvent?.Invoke(MusicVolume > 0f);
        }

        StoreFloat(volumeKey, Volume);
        ApplyVolumes();
    }

    /// <summary>Sets the music's own volume, clamped to 0..1; does nothing unless the music has a separate volume.</summary>
    public void SetMusicVolume(float volume)
    {
        if (!separateMusicVolume)
            return;
        float old = MusicVolume;
        MusicVolume = Math.Clamp(volume, 0f, 1f);
        if (MusicVolume != old)
            MusicVolumeChangeEvent?.Invoke(MusicVolume);
        if (old > 0f != MusicVolume > 0f)
            MusicVolumeOnOffEvent?.Invoke(MusicVolume > 0f);
        StoreFloat(musicVolumeKey, MusicVolume);
        ApplyVolumes();
    }

    /// <summary>Whether a music fade still running when the master goes runs its end (a fade-out then stops the music).</summary>
    protected virtual bool CompletesMusicFadeWhenDestroyed => true;

    /// <summary>Becomes the one live master of its kit; false when another already is (this one then removes itself).</summary>
    protected virtual bool TryClaimInstance() => KitInstance.Claim(ref instance, this);

    protected virtual void ReleaseInstance() => KitInstance.Release(ref instance, this);

    /// <summary>The music at its volume times the factor; every other active source here at the clip volume.</summary>
    public void ApplyVolumes()
    {
        if (musicSource is { IsDestroyed: false })
            musicSource.Volume = MusicTarget;
        foreach (var source in SceneObject.GetComponentsInChildren<AudioSource>())
        {
            if (source != musicSource)
                source.Volume = Volume;
        }
    }

    /// <summary>A new child object at <paramref name="pos"/> with one source playing through the mixer group.</summary>
    public AudioSource CreateAudioSource(Vector3 pos)
    {
        var holder = new SceneObject("clip", SceneObject);
        holder.Transform.Position = pos;
        return holder.AddComponent(new AudioSource { OutputGroup = mixerGroup });
    }

    private float MusicTarget => (separateMusicVolume ? MusicVolume : Volume) * musicFactor;

    // Stored values are taken as they are; only edits are clamped.
    private void LoadSettings()
    {
        SoundOn = MusicOn = true;
        Volume = MusicVolume = 1f;
        if (!saveSettings)
            return;
        var prefs = Prefs.Current;
        SoundOn = prefs.GetInt(soundOnKey, 1) > 0;
        MusicOn = prefs.GetInt(musicOnKey, 1) > 0;
        Volume = prefs.GetFloat(volumeKey, 1f);
        MusicVolume = separateMusicVolume ? prefs.GetFloat(musicVolumeKey, 1f) : Volume;
        VolumeChangeEvent?.Invoke(Volume);
        MusicVolumeChangeEvent?.Invoke(MusicVolume);
        MusicOnChangeEvent?.Invoke(MusicOn);
        SoundOnChangeEvent?.Invoke(SoundOn);
        MusicVolumeOnOffEvent?.Invoke(MusicVolume > 0f);
        VolumeOnOffEvent?.Invoke(Volume > 0f);
    }

    private void StoreFlag(string key, bool on)
    {
        if (!saveSettings)
            return;
        Prefs.Current.SetInt(key, on ? 1 : 0);
        Prefs.Current.SaveAsync().Forget($"saving the preference {key}");
    }

    private void StoreFloat(string key, float value)
    {
        if (!saveSettings)
            return;
        Prefs.Current.SetFloat(key, value);
        Prefs.Current.SaveAsync().Forget($"saving the preference {key}");
    }
}
