/*
 * Animates a ring that shrinks towards a fixed size while its group fades in and then out.
 * ShowRange sets the sizes and restarts the clock, Update advances the animation, and Burst ends
 * it, called by Update when the time is up or by the owner earlier.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>
/// The cone ring of the technique test: it shows a range, shrinks its ring to 50 over tolerance + 1 seconds, fades
/// out and bursts; a burst with <see cref="success"/> set plays the success particles.
/// </summary>
public sealed class TechniqueLevel3Cone : Component
{
    private const float FadeIn = 0.2f;
    private const float FadeOut = 0.5f;
    private const float EndSize = 50f;

    private float elapsed;
    private float shrinkSeconds;
    private float startSize;
    private bool animating;

    public SceneObject? uiRoot;
    public UIRect? range;
    public UIRect? ringRect;
    public CanvasGroup? group;
    public SceneObject? successParticles;
    public bool success;

    public float RangeSize { get; private set; }

    public int Bursts { get; private set; }

    public void ShowRange(float tolerance, float ratio)
    {
        uiRoot?.SetActive(true);
        // Ratio 0 gives 55, 0.5 gives 77.5 and 1 gives 100.
        RangeSize = 55f + (45f * Math.Clamp(ratio, 0f, 1f));
        range?.SizeDelta = new Vector2(RangeSize);
        startSize = ringRect?.SizeDelta.X ?? 200f;
        // A tolerance of 0.2 gives 1.2 seconds of shrinking; the fade-out then takes 0.5, and the
        // burst comes at 1.7.
        shrinkSeconds = tolerance + 1f;
        elapsed = 0f;
        animating = true;
        group?.Alpha = 0f;
    }

    public void Burst()
    {
        // Stops Update, so a burst from outside is not followed by another when the time runs out.
        animating = false;
        Bursts++;
        if (success)
            successParticles?.SetActive(true);
    }

    protected override void Update()
    {
        if (!animating)
            return;
        elapsed += Time.Delta;
        float shrink = Math.Clamp(elapsed / shrinkSeconds, 0f, 1f);
        ringRect?.SizeDelta = new Vector2(startSize + ((EndSize - startSize) * shrink));
        if (group != null)
        {
            float fadeOut = Math.Clamp((elapsed - shrinkSeconds) / FadeOut, 0f, 1f);
            group.Alpha = Math.Clamp(elapsed / FadeIn, 0f, 1f) * (1f - fadeOut);
        }

        if (elapsed >= shrinkSeconds + FadeOut)
            Burst();
    }
}
