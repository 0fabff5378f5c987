namespace UI.Audio;

/// <summary>One pooled source: a scene object with an engine source and a timer, taken by name or played at a point, then returned.</summary>
public sealed class GameAudioSource
{
    private static int created;

    // The sounds found missing this run: each is told once, not at every play.
    private static readonly HashSet<string> missing = new(StringComparer.Ordinal);

    private string requested = "";

    static GameAudioSource() => Engine.Loop.ProcessStatics.OnReset(missing.Clear);

    private Transform? homeParent;
    private AudioSourceTimer? timer;
    private bool oneShot;
    // The timer's work, made once: a looping set plays on from its timer every clip's length.
    private Action? stop;
    private Action? playCurrent;
    private Action? returnToPool;
    private Action? returnIfInUse;

    public string Name { get; private set; } = "";

    public bool InUse { get; private set; }

    public IAudioManager? AudioService { get; private set; }

    public SceneObject? SceneObject { get; private set; }

    public AudioSource? Source { get; private set; }

    public AudioClipSet? CurrentSet { get; private set; }

    /// <summary>Whether a clip plays and is not paused.</summary>
    public bool IsPlaying => Source is { PlayingCount: > 0, IsPaused: false };

    /// <summary>A new source under <paramref name="parent"/>, disabled, that calls <paramref name="destroyCallback"/> when its object is destroyed.</summary>
    public static GameAudioSource Create(IAudioManager? audioService, Transform parent, Action<GameAudioSource> destroyCallback)
    {
        var source = new GameAudioSource { AudioService = audioService, homeParent = parent };
        int number = Interlocked.Increment(ref created);
        source.SceneObject = new SceneObject("Game Audio Source " + number, parent);
        source.Source = source.SceneObject.AddComponent(new AudioSource { PlayOnAwake = false });
        source.timer = source.SceneObject.AddComponent(new AudioSourceTimer { Owner = source, DestroyCallback = destroyCallback });
        source.Disable();
        return source;
    }

    public void Take(Transform parent, string? registerName)
    {
        InUse = true;
        Name = registerName ?? "";
        PlaceUnder(parent);
    }

    public void PlayAt(Vector3 point, Quaternion rotation)
    {
        InUse = true;
        MoveTo(point, rotation);
        PlayCurrent();
        RestartReturnTimer();
    }

    public void PlayAt(string clip, Vector3 point, Quaternion rotation)
    {
        InUse = true;
        MoveTo(point, rotation);
        SetClip(clip, 1f);
        PlayCurrent();
        RestartReturnTimer();
    }

    public void PlayClip(string clip)
    {
        SetClip(clip, 1f);
        PlayCurrent();
    }

    public void SetClip(string clip, float audioPercentOverride)
    {
        if (AudioService is null)
        {
            Log.Warning("Sound manager is not initialized.");
            return;
        }

        requested = clip;
        CurrentSet = AudioService.GetSound(clip);
        if (CurrentSet is null || Source is null)
            return;
        oneShot = CurrentSet.oneShot;
        CurrentSet.ApplyTo(Source, audioPercentOverride);
    }

    public void PlayCurrent()
    {
        if (CurrentSet is null || Source is null)
        {
            if (missing.Add(requested))
                Log.Warning(requested.Length > 0 ? $"Audio source or current clip is not initialized: there is no sound '{requested}'." : "Audio source or current clip is not initialized.");
            return;
        }

        Enable();
        CurrentSet.PickRandom();
        // Draws again: the second draw is the one played.
        CurrentSet.ApplyTo(Source, 1f);
        var clip = Source.Clip;
        if (clip is null)
        {
            Log.Warning("There is no clip assigned to audio source");
            return;
        }

        if (oneShot)
        {
            Source.PlayOneShot(clip);
            timer?.StartTimer(clip.Length, stop ??= Stop);
            return;
        }

        timer?.StartTimer(clip.Length, CurrentSet.loop ? playCurrent ??= PlayCurrent : returnToPool ??= ReturnToPool);
        Source.Play();
    }

    public void Enable()
    {
        if (Source != null)
            Source.Enabled = true;
    }

    /// <summary>Turns the engine source off (which silences it) and stops the timer.</summary>
    public void Disable()
    {
        if (Source != null)
            Source.Enabled = false;
        timer?.StopTimer();
    }

    public void Stop()
    {
        Source?.Stop();
        Disable();
    }

    public void Pause()
    {
        if (timer != null)
            timer.Paused = true;
        Source?.Pause();
    }

    public void Resume()
    {
        if (timer != null)
            timer.Paused = false;
        Source?.UnPause();
    }

    public void ReturnToPool()
    {
        InUse = false;
        Disable();
        if (homeParent != null)
            PlaceUnder(homeParent);
    }

    public void ReturnIfInUse()
    {
        if (InUse)
            ReturnToPool();
    }

    // A source played at a point goes back to the pool after one clip, looping or not.
    private void RestartReturnTimer() => timer?.StartTimer(CurrentSet?.Current?.Clip?.Length ?? 0f, returnIfInUse ??= ReturnIfInUse);

    private void PlaceUnder(Transform parent)
    {
        if (SceneObject is null || SceneObject.IsDestroyed)
            return;
        SceneObject.Transform.SetParent(parent, keepWorldPlacement: false);
        SceneObject.Transform.LocalPosition = Vector3.Zero;
        SceneObject.Transform.LocalRotation = Quaternion.Identity;
    }

    private void MoveTo(Vector3 point, Quaternion rotation)
    {
        if (SceneObject is null || SceneObject.IsDestroyed)
            return;
        SceneObject.Transform.Position = point;
        SceneObject.Transform.Rotation = rotation;
    }
}
