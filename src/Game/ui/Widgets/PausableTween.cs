namespace UI.Widgets;

/// <summary>The running tween of something that freezes while the game is paused: a tween started during a pause starts frozen.</summary>
public sealed class PausableTween
{
    private Tween tween;

    public bool IsPaused { get; set; }

    /// <summary>Replaces the running tween with <paramref name="next"/>, frozen when paused.</summary>
    public Tween Run(Tween next)
    {
        tween.Kill();
        tween = next;
        if (IsPaused)
            tween.Pause();
        return tween;
    }

    public void Pause()
    {
        IsPaused = true;
        tween.Pause();
    }

    public void Play()
    {
        IsPaused = false;
        tween.Play();
    }

    public void Kill() => tween.Kill();

    public void Complete() => tween.Complete();

    /// <summary>Forgets a tween that has ended, so nothing is done to it again.</summary>
    public void Forget() => tween = default;
}
