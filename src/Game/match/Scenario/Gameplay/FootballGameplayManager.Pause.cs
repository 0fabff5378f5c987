using Managers;

namespace FootbalSystem.MatchEngine;

// Pause and slow motion: both act on the director's root speed and on the manager's delays.
public sealed partial class FootballGameplayManager
{
    /// <summary>Holds the playing timeline and the delays; the match scene calls it whatever <see cref="pausable"/> says.</summary>
    public void Pause()
    {
        if (Director is { State: DirectorState.Playing } director)
            director.RootSpeed = 0d;
        fadeThroughDelay.Pause();
        nextScenarioDelay.Pause();
    }

    /// <summary>Plays on at full speed, also while slow motion is on.</summary>
    public void Resume()
    {
        if (Director is { State: DirectorState.Playing } director)
            director.RootSpeed = 1d;
        fadeThroughDelay.Play();
        nextScenarioDelay.Play();
    }

    public void OnPause()
    {
        if (!pausable)
            return;
        IsPaused = true;
        Pause();
    }

    public void OnUnpause()
    {
        if (!pausable)
            return;
        IsPaused = false;
        Resume();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    public void RegisterSlowMotion() => SlowMotionService.Register(this);

    public void UnregisterSlowMotion() => SlowMotionService.Unregister(this);

    public void OnSlowMotionBegin(float timeScale)
    {
        if (Director is { } director)
            director.RootSpeed = timeScale;
    }

    public void OnSlowMotionEnd()
    {
        if (Director is { } director)
            director.RootSpeed = 1d;
    }
}
