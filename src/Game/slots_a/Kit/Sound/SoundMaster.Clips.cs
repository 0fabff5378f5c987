namespace Varlo;

// Each clip plays on a source of its own, made when it is asked for and destroyed by its routine at the end of the
// frame in which it stopped; the routine then runs its callback, whoever stopped it.
public partial class SoundMaster
{
    private readonly List<AudioSource> clipSources = [];
    private readonly List<ClipRoutine> routines = [];

    /// <summary>Sources of the clips in progress, oldest first.</summary>
    public IReadOnlyList<AudioSource> ClipSources => clipSources;

    public void PlayClip(float playDelay, AudioClip? aC, Vector3 pos, float volumeMultiplier, Action? callBack) =>
        StartRoutine(playDelay, aC, pos, volumeMultiplier, false, callBack);

    public void PlayClip(float delay, AudioClip? clip) => PlayClip(delay, clip, Transform.Position, 1f, null);

    public void PlayClip(float delay, AudioClip? clip, Action? completeCallBack) => PlayClip(delay, clip, Transform.Position, 1f, completeCallBack);

    public void PlayClip(float delay, AudioClip? clip, Vector3 position, Action? completeCallBack) => PlayClip(delay, clip, position, 1f, completeCallBack);

    /// <summary>A clip that, with <paramref name="loop"/>, plays until it is stopped.</summary>
    public void PlayClip(float delay, bool loop, AudioClip? clip) => StartRoutine(delay, clip, Transform.Position, 1f, loop, null);

    public void PlayClickClip(float playDelay, Action? callBack) => PlayClip(playDelay, clickClip, callBack);

    public void PlayOpenWindowClip(float playDelay, Action? callBack) => PlayClip(playDelay, openWindowClip, callBack);

    public void PlayCloseWindowClip(float playDelay, Action? callBack) => PlayClip(playDelay, closeWindowClip, callBack);

    /// <summary>Fades the music out when asked, and stops every other source here.</summary>
    public void StopAllClips(bool stopMusic)
    {
        if (stopMusic && musicSource is { IsDestroyed: false })
            FadeOutMusic();
        foreach (var source in SceneObject.GetComponentsInChildren<AudioSource>())
        {
            if (source != musicSource)
                source.Stop();
        }
    }

    /// <summary>Stops every source here, the music aside, that plays <paramref name="clip"/>.</summary>
    public void StopClip(AudioClip? clip)
    {
        if (clip is null)
            return;
        foreach (var source in SceneObject.GetComponentsInChildren<AudioSource>())
        {
            if (source != musicSource && source.Clip == clip)
                source.Stop();
        }
    }

    private void StartRoutine(float playDelay, AudioClip? clip, Vector3 position, float volumeMultiplier, bool loop, Action? callBack)
    {
        if (!SoundOn)
        {
            callBack?.Invoke();
            return;
        }

        // The new clip starts anyway, so the list may hold one more than the limit for a frame.
        if (clipSources.Count >= maxClipSources && clipSources[0] is { IsDestroyed: false } oldest)
            oldest.Stop();
        var source = CreateAudioSource(position);
        clipSources.Add(source);
        source.Volume = volumeMultiplier * Volume;
        source.Looping = loop;
        var routine = new ClipRoutine(source, clip, playDelay, callBack);
        if (playDelay > 0f)
        {
            routine.Elapsed += Time.Delta;
            routines.Add(routine);
        }
        else if (routine.Resume())
        {
            Finish(routine);
        }
        else
        {
            routines.Add(routine);
        }
    }

    private void ResumeClipRoutines()
    {
        for (int i = 0; i < routines.Count; i++)
        {
            var routine = routines[i];
            if (!routine.Resume())
                continue;
            routines.RemoveAt(i--);
            Finish(routine);
        }
    }

    private void Finish(ClipRoutine routine)
    {
        clipSources.Remove(routine.Source);
        SceneObject.Destroy(routine.Source.SceneObject);
        routine.CallBack?.Invoke();
    }

    private sealed class ClipRoutine(AudioSource source, AudioClip? clip, float delay, Action? callBack)
    {
        private bool started;

        public AudioSource Source { get; } = source;

        public Action? CallBack { get; } = callBack;

        public float Elapsed { get; set; }

        /// <summary>One resume at the end of a frame; true once the clip is over.</summary>
        public bool Resume()
        {
            if (!started)
            {
                if (Elapsed < delay)
                {
                    Elapsed += Time.Delta;
                    return false;
                }

                started = true;
                if (clip != null && !Source.IsDestroyed)
                {
                    Source.Clip = clip;
                    Source.Play();
                }
            }

            return Source.IsDestroyed || !Source.IsPlaying;
        }
    }
}
