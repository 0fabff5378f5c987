/*
 * Drives the alpha of one image to cover or uncover the screen, then runs the caller's callback.
 * FadeIn and FadeOut both go through FadeTo, which holds the running tween in a single field. The
 * pause methods and OnDestroy act on that same field, so one fade exists at a time.
 */
using Managers;

namespace TrainingSystem;

/// <summary>A full-screen cover the levels fade in and out around a scene reset.</summary>
public sealed class TrainingFadePanel : TrainingPanel, IPausable
{
    public const string PanelId = "TrainingFadePanel";

    public UIImage? Image;
    public float FadeTime = 0.3f;

    private Tween fade;

    public override string UIId => PanelId;

    public bool IsPaused { get; set; }

    public override void OnShown() => RegisterPausable();

    public override void OnHidden() => UnregisterPausable();

    /// <summary>Covers the screen, then calls <paramref name="onComplete"/>.</summary>
    public void FadeIn(Action onComplete) => FadeTo(1f, onComplete);

    /// <summary>Uncovers the screen, then calls <paramref name="onComplete"/>.</summary>
    public void FadeOut(Action onComplete) => FadeTo(0f, onComplete);

    public void OnPause()
    {
        IsPaused = true;
        fade.Pause();
    }

    public void OnUnpause()
    {
        IsPaused = false;
        fade.Play();
    }

    public void RegisterPausable() => PauseService.Register(this);

    public void UnregisterPausable() => PauseService.Unregister(this);

    protected override void OnDestroy()
    {
        fade.Kill();
        UnregisterPausable();
    }

    private void FadeTo(float alpha, Action onComplete)
    {
        // With no image the callback still runs, at once, so a caller waiting on the fade carries
        // on.
        if (Image is not { } image)
        {
            onComplete();
            return;
        }

        fade.Kill();
        // Starts from the current alpha, scaled between byte and 0–1: 0.5 gives 127.5, stored as
        // 128.
        fade = Tweens.To(() => image.Colour.A / 255f, a => image.Colour = image.Colour with { A = (byte)MathF.Round(a * 255f) }, alpha, FadeTime)
            .LinkTo(image.SceneObject)
            .OnComplete(onComplete);
        if (IsPaused)
            fade.Pause();
    }
}
