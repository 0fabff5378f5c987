namespace WorldAudio;

/// <summary>Fixed error texts of the world's audio players, and the checks that report them; a player that reports one plays nothing.</summary>
public static class AudioPlayerErrors
{
    public const string NoSource = "No audio source assigned";
    public const string NoContainer = "No container assigned";

    /// <summary>Whether both are there; logs the error of the first missing one.</summary>
    public static bool Ready(AudioSource? source, AudioClipContainer? container)
    {
        if (container is null)
            Log.Error(NoContainer);
        else if (source is null)
            Log.Error(NoSource);
        return container != null && source != null;
    }

    /// <summary>Plays <paramref name="entry"/> on <paramref name="source"/> at the entry's volume times the container's.</summary>
    public static void Play(AudioSource source, AudioClipContainer container, AudioClipEntry entry)
    {
        source.Stop();
        source.Clip = entry.Clip;
        source.Volume = entry.Volume * container.Volume;
        source.Play();
    }
}

/// <summary>A playlist on one source: next, previous and auto-play (a radio or a room's music).</summary>
public sealed class AudioPlaylistPlayer : Component
{
    public AudioSource? source;
    public AudioClipContainer? container;
    public bool autoPlay;

    protected override void Update()
    {
        if (autoPlay && source is { IsPlaying: false })
            PlayNext();
    }

    public void PlayNext()
    {
        if (container is null)
        {
            Log.Error(AudioPlayerErrors.NoContainer);
            return;
        }

        if (container.Next() is { } entry && AudioPlayerErrors.Ready(source, container))
            AudioPlayerErrors.Play(source!, container, entry);
    }

    public void PlayPrevious()
    {
        if (!AudioPlayerErrors.Ready(source, container))
            return;
        source!.Stop();
        if (container!.Previous() is { } entry)
            AudioPlayerErrors.Play(source, container, entry);
        else
            Log.Warning("No previous audio clip available");
    }

    public void SetAutoPlay(bool value)
    {
        source?.Stop();
        autoPlay = value;
    }
}

/// <summary>A source with two containers, for example an open sound and a close sound.</summary>
public sealed class TwoClipSoundPlayer : Component
{
    public AudioSource? source;
    public AudioClipContainer? firstContainer;
    public AudioClipContainer? secondContainer;

    public void PlayFirst() => Play(firstContainer);

    public void PlaySecond() => Play(secondContainer);

    private void Play(AudioClipContainer? container)
    {
        if (AudioPlayerErrors.Ready(source, container) && container!.Next() is { } entry)
            AudioPlayerErrors.Play(source!, container, entry);
    }
}

/// <summary>Keeps every slave source playing the master's clip (started and stopped with it).</summary>
public sealed class MasterSlaveAudioSync : Component
{
    public AudioSource? master;
    public AudioSource[] slaves = [];
    public bool startOnStart = true;

    public bool IsSyncing { get; private set; }

    protected override void Start()
    {
        if (startOnStart)
            StartSync();
    }

    public void StartSync()
    {
        if (master is null)
        {
            Log.Error(AudioPlayerErrors.NoSource);
            return;
        }

        IsSyncing = true;
    }

    public void StopSync() => IsSyncing = false;

    protected override void Update()
    {
        if (!IsSyncing || master is null)
            return;
        foreach (var slave in slaves)
        {
            if (master.IsPlaying && (!slave.IsPlaying || slave.Clip != master.Clip))
            {
                slave.Clip = master.Clip;
                slave.Play();
            }
            else if (!master.IsPlaying && slave.IsPlaying)
            {
                slave.Stop();
            }
        }
    }
}
