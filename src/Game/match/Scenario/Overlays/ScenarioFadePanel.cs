using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The full-screen black that hides the changes between scenarios; its fade pauses with the game.</summary>
public sealed class ScenarioFadePanel : Component, IPausable, IScenarioFadePanel
{
    private Tween tween;

    public CanvasGroup? canvasGroup;

    public event Action? FadeInStarted;

    public event Action? FadeOutStarted;

    public event Action? FadeFinished;

    public bool IsPaused { get; set; }

    /// <summary>The alpha now (0 without a canvas group).</summary>
    public float Alpha => canvasGroup?.Alpha ?? 0f;

    /// <summary>To black over <paramref name="duration"/>, then <paramref name="onComplete"/>.</summary>
    public void FadeIn(Action? onComplete, float duration)
    {
        FadeInStarted?.Invoke();
        Fade(0f, 1f, duration, onComplete);
    }

    /// <summary>To clear over <paramref name="duration"/>, then <paramref name="onComplete"/>.</summary>
    public void FadeOut(Action? onComplete, float duration)
    {
        FadeOutStarted?.Invoke();
        Fade(1f, 0f, duration, onComplete);
    }

    /// <summary>To black in half of <paramref name="duration"/> and back in the other half, then <paramref name="onComplete"/>.</summary>
    public void FadeInOut(Action? onComplete, float duration) => FadeIn(() => FadeOut(onComplete, duration * 0.5f), duration * 0.5f);

    public void OnPause()
    {
        IsPaused = true;
        tween.Pause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        tween.Play();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected override void Awake() => RegisterPausable();

    protected override void OnDestroy()
    {
        // Completing runs the callbacks, so whoever waits for the fade is not left waiting.
        if (tween.IsActive)
            tween.Kill(complete: true);
        UnregisterPausable();
    }

    private void Fade(float from, float to, float duration, Action? onComplete)
    {
        if (canvasGroup is null)
        {
            FadeFinished?.Invoke();
            onComplete?.Invoke();
            return;
        }

        canvasGroup.Alpha = from;
        tween = canvasGroup.FadeTo(to, Math.Max(0f, duration)).LinkTo(SceneObject).OnComplete(() =>
        {
            FadeFinished?.Invoke();
            onComplete?.Invoke();
        });
        if (IsPaused)
            tween.Pause();
    }
}
