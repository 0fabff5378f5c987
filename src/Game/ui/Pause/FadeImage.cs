namespace UI;

/// <summary>A full-screen image that cross-fades a cut-scene or a scene change.</summary>
public sealed class FadeImage : Component
{
    private Tween fade;

    /// <summary>The faded image; set in the scene.</summary>
    public UIImage? Image { get; set; }

    /// <summary>Seconds a fade takes when not told.</summary>
    public float DefaultDuration { get; set; } = 0.5f;

    /// <summary>Shows the image opaque at once and fades it clear.</summary>
    public void FadeIn(float? fadeDuration = null) => Fade(1f, 0f, fadeDuration, null);

    /// <summary>Fades the image from clear to opaque, then runs <paramref name="onComplete"/>.</summary>
    public void FadeOut(float? fadeDuration = null, Action? onComplete = null) => Fade(0f, 1f, fadeDuration, onComplete);

    protected override void OnDisable() => KillRunning("FadeTween killed on disable");

    protected override void OnDestroy() => KillRunning("FadeTween killed on destroy");

    private void Fade(float from, float to, float? duration, Action? onComplete)
    {
        if (Image is null)
        {
            Log.Warning("FadeImage is not assigned in the inspector.");
            return;
        }

        fade.Kill();
        Image.Colour = Image.Colour with { A = (byte)(from * 255) };
        fade = Image.FadeTo(to, Math.Max(0f, duration ?? DefaultDuration)).LinkTo(Image.SceneObject);
        if (onComplete != null)
            fade.OnComplete(onComplete);
    }

    private void KillRunning(string message)
    {
        if (!fade.IsActive)
            return;
        fade.Kill();
        Log.Info(message);
    }
}
