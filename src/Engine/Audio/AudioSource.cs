namespace Engine.Audio;

/// <summary>
/// Plays clips at its object's place: one main clip (<see cref="Play"/>, looping or not) and any number of one-shots
/// over it. Its level is its volume times the levels of its output group and that group's parents, and, as far as
/// <see cref="SpatialBlend"/> makes it 3D, the fade with distance from the listener. Disabling it stops every clip.
/// Playback runs in real time, whatever the time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<AudioVoice> oneShots = [];
    private AudioVoice? main;
    // Voices that ended, kept for the next play: a looping sound played on from a timer starts a voice every clip's length.
    private readonly List<AudioVoice> spareVoices = [];
    private AudioSystem? system;
    private float volume = 1f;
    private float spatialBlend;

    /// <summary>The main clip, played by <see cref="Play"/>.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the main clip starts again at its end.</summary>
    public bool Looping { get; set; }

    /// <summary>Whether the main clip plays when the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Whether the source is silenced (it keeps playing).</summary>
    public bool Mute { get; set; }

    /// <summary>Linear volume, 0 to 1.</summary>
    public float Volume { get => volume; set => volume = Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback speed, 1 as recorded.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>0 plays the source as 2D, 1 fully as 3D; between, a mix of the two.</summary>
    public float SpatialBlend { get => spatialBlend; set => spatialBlend = Math.Clamp(value, 0f, 1f); }

    /// <summary>How strongly movement bends the pitch; kept for the data, not applied.</summary>
    public float DopplerLevel { get; set; } = 1f;

    /// <summary>How a 3D source fades with distance.</summary>
    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>Distance within which a 3D source is heard at full level.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Distance beyond which a 3D source fades no further.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>The spread of a 3D source over distance; kept for the data, not applied.</summary>
    public AudioCurve? Spread { get; set; }

    /// <summary>The mixer group the source plays through; null plays it at its own volume only.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Whether the main clip is playing and not paused.</summary>
    public bool IsPlaying => main is { Paused: false };

    /// <summary>Whether the source was paused while something played.</summary>
    public bool IsPaused => main?.Paused == true || oneShots.Any(v => v.Paused);

    /// <summary>Seconds into the main clip; 0 when it is not playing.</summary>
    public float Time => main?.Time ?? 0f;

    /// <summary>Number of clips playing now (the main clip and one-shots).</summary>
    public int PlayingCount => (main is null ? 0 : 1) + oneShots.Count;

    /// <summary>The level the source gives its voices now (before a one-shot's own scale).</summary>
    public VoiceLevel Level => system?.LevelOf(this, 1f) ?? new VoiceLevel(0f, 0f, Pitch);

    /// <summary>Plays <see cref="Clip"/> from its start, replacing the main clip that played.</summary>
    public void Play()
    {
        if (!CanPlay(Clip, nameof(Play)))
            return;
        StopVoice(ref main);
        main = Start(Clip!, 1f, Looping);
    }

    /// <summary>Plays <paramref name="clip"/> once over whatever plays, at <paramref name="volumeScale"/> of the source's level.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!CanPlay(clip, nameof(PlayOneShot)))
            return;
        oneShots.Add(Start(clip, Math.Max(0f, volumeScale), false));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopVoice(ref main);
        foreach (var voice in oneShots)
        {
            system?.Device.Stop(voice.Id);
            spareVoices.Add(voice);
        }

        oneShots.Clear();
    }

    /// <summary>Holds everything that plays where it is.</summary>
    public void Pause()
    {
        foreach (var voice in Voices())
        {
            if (!voice.Paused)
            {
                voice.Paused = true;
                system?.Device.Pause(voice.Id);
            }
        }
    }

    /// <summary>Continues what <see cref="Pause"/> held.</summary>
    public void UnPause()
    {
        foreach (var voice in Voices())
        {
            if (voice.Paused)
            {
                voice.Paused = false;
                system?.Device.Resume(voice.Id);
            }
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        system = AudioSystem.For(SceneObject.Loop);
        system.AddSource(this);
        if (PlayOnAwake && Clip != null)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        Stop();
        system?.RemoveSource(this);
    }

    /// <summary>Moves every voice on by <paramref name="seconds"/> of real time and hands the device the levels that changed.</summary>
    internal void Advance(float seconds)
    {
        if (main != null && !Advance(main, seconds))
            StopVoice(ref main);
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (!Advance(oneShots[i], seconds))
            {
                system!.Device.Stop(oneShots[i].Id);
                spareVoices.Add(oneShots[i]);
                oneShots.RemoveAt(i);
            }
        }
    }

    // False once a voice that does not loop has reached its end.
    private bool Advance(AudioVoice voice, float seconds)
    {
        if (!voice.Paused)
            voice.Time += seconds * MathF.Abs(Pitch);
        float length = voice.Clip.Length;
        if (voice.Time >= length)
        {
            if (!voice.Loop || length <= 0f)
                return false;
            voice.Time %= length;
            // The device forgets a voice that ended; start the clip again under a new number.
            system!.Device.Stop(voice.Id);
            voice.Id = system.NextVoiceId();
            voice.LastLevel = system.LevelOf(this, voice.VolumeScale);
            system.Device.Play(voice.Id, voice.Clip, voice.LastLevel.Value);
            return true;
        }

        var level = system!.LevelOf(this, voice.VolumeScale);
        if (voice.LastLevel != level)
        {
            voice.LastLevel = level;
            system.Device.SetLevel(voice.Id, level);
        }

        return true;
    }

    private AudioVoice Start(AudioClip clip, float volumeScale, bool loop)
    {
        int id = system!.NextVoiceId();
        AudioVoice voice;
        if (spareVoices.Count > 0)
        {
            voice = spareVoices[^1];
            spareVoices.RemoveAt(spareVoices.Count - 1);
            voice.Reset(id, clip, volumeScale, loop);
        }
        else
        {
            voice = new AudioVoice(id, clip, volumeScale, loop);
        }

        voice.LastLevel = system.LevelOf(this, volumeScale);
        system.Device.Play(voice.Id, clip, voice.LastLevel.Value);
        return voice;
    }

    private void StopVoice(ref AudioVoice? voice)
    {
        if (voice is null)
            return;
        system?.Device.Stop(voice.Id);
        spareVoices.Add(voice);
        voice = null;
    }

    private bool CanPlay(AudioClip? clip, string what)
    {
        if (clip is null)
            return false;
        if (IsActiveAndEnabled && system != null)
            return true;
        Log.Warning($"{what} on the disabled audio source '{(IsAttached ? SceneObject.Path : "(detached)")}' was ignored; enable it first.");
        return false;
    }

    private IEnumerable<AudioVoice> Voices() => main is null ? oneShots : oneShots.Prepend(main);
}
