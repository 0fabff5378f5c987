namespace WorldAudio;

/// <summary>One clip started on several sources in the same frame, so that speakers around a room play in step.</summary>
public static class SyncedStart
{
    public static void Play(AudioSource[] sources, AudioClip clip)
    {
        // The sources advance together from the frame they start in: starting them all in one frame keeps them in step.
        foreach (var source in sources)
        {
            source.Stop();
            source.Clip = clip;
            source.Play();
        }
    }
}

/// <summary>
/// Music heard from several speakers: a random clip at start, then, each time the first source has finished, the
/// next clip in order on all of them. The check runs every 21st frame.
/// </summary>
public sealed class SyncedClipCyclePlayer : Component
{
    public const string NothingToPlay = "No audio sources or clips assigned.";
    public const int CheckFrames = 20;

    public AudioSource[] sources = [];
    public AudioClip[] clips = [];
    public Random random = new();

    private AudioSource? watchedSource;
    private int frameCounter;

    public int CurrentIndex { get; private set; }

    protected override void Start()
    {
        if (sources.Length == 0 || clips.Length == 0)
        {
            Log.Error(NothingToPlay);
            return;
        }

        CurrentIndex = random.Next(clips.Length);
        watchedSource = sources[0];
        SyncedStart.Play(sources, clips[CurrentIndex]);
    }

    protected override void Update()
    {
        if (watchedSource is null)
            return;
        if (frameCounter < CheckFrames)
        {
            frameCounter++;
            return;
        }

        frameCounter -= CheckFrames;
        if (watchedSource.IsPlaying)
            return;
        CurrentIndex = (CurrentIndex + 1) % clips.Length;
        SyncedStart.Play(sources, clips[CurrentIndex]);
    }
}

/// <summary>Starts one clip (a random one of <see cref="clips"/> when there are any) on several sources at once.</summary>
public sealed class SyncedRandomClipStarter : Component
{
    public const string NoClip = "No audio clip assigned";
    public const string NoSources = "No audio sources assigned";

    public AudioClip? clip;
    public AudioClip[] clips = [];
    public AudioSource[] sources = [];
    public Random random = new();

    protected override void Start()
    {
        // The single clip must be set even when the list replaces it.
        if (clip is null)
        {
            Log.Error(NoClip);
            return;
        }

        if (sources.Length == 0)
        {
            Log.Error(NoSources);
            return;
        }

        if (clips.Length > 0)
            clip = clips[random.Next(clips.Length)];
        SyncedStart.Play(sources, clip);
    }
}
