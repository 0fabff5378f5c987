namespace UI.Audio;

/// <summary>Runs one piece of work after a time in scaled seconds, frozen while paused; tells its owner when its object is destroyed.</summary>
public sealed class AudioSourceTimer : Component
{
    private float duration;
    private float elapsed;
    private Action? work;

    public Action<GameAudioSource>? DestroyCallback { get; set; }

    public GameAudioSource? Owner { get; set; }

    public bool Paused { get; set; }

    public bool IsRunning => work != null;

    /// <summary>Stops the running timer and starts one that runs <paramref name="then"/> once <paramref name="time"/> seconds have passed.</summary>
    public void StartTimer(float time, Action then)
    {
        StopTimer();
        Paused = false;
        duration = time;
        elapsed = 0f;
        work = then;
    }

    public void StopTimer() => work = null;

    // The first check is a frame after the start, so work that starts the timer again cannot run within itself.
    protected override void Update()
    {
        if (work is null)
            return;
        if (elapsed >= duration)
        {
            var due = work;
            work = null;
            due();
            return;
        }

        if (!Paused)
            elapsed += Time.Delta;
    }

    protected override void OnDestroy()
    {
        if (Owner != null)
            DestroyCallback?.Invoke(Owner);
    }
}
