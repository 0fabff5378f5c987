namespace Quarn.PhoneSystem.NotificationCentre;

/// <summary>
/// A card that slides in from the right of where it is placed, rests 2 s and slides out again, then hands itself back
/// through <see cref="Finished"/>. Moving it up the stack while it shows keeps its slide.
/// </summary>
public sealed class NotificationToast : Component
{
    public const float ShowDuration = 0.5f;
    public const float RestDuration = 2f;
    public const float HideDuration = 0.2f;

    private float age = -1f; // seconds of scaled time since it started showing; negative while idle
    private float shownX;

    public NotificationCard? Card { get; set; }

    public event Action<NotificationToast>? Finished;

    public bool IsShowing => age >= 0f;

    public void Show()
    {
        age = 0f;
        if (Card?.Rect is { } rect)
        {
            shownX = rect.AnchoredPosition.X;
            rect.AnchoredPosition = new Vector2(shownX + Width(rect), rect.AnchoredPosition.Y);
        }

        SceneObject.SetActive(true);
    }

    public void Stop() => age = -1f;

    /// <summary>Moves the place the toast rests at; a slide under way goes on from there.</summary>
    public void RestAt(Vector2 place)
    {
        if (Card?.Rect is not { } rect)
            return;
        float slide = IsShowing ? rect.AnchoredPosition.X - shownX : 0f;
        shownX = place.X;
        rect.AnchoredPosition = new Vector2(place.X + slide, place.Y);
    }

    protected override void Update()
    {
        if (age < 0f || Card?.Rect is not { } rect)
            return;
        age += Time.Delta;
        float width = Width(rect);
        float offset = age switch
        {
            < ShowDuration => width * (1f - EaseOutBack(age / ShowDuration)),
            < ShowDuration + RestDuration => 0f,
            < ShowDuration + RestDuration + HideDuration => width * EaseInBack((age - ShowDuration - RestDuration) / HideDuration),
            _ => float.NaN,
        };
        if (float.IsNaN(offset))
        {
            age = -1f;
            Finished?.Invoke(this);
            return;
        }

        rect.AnchoredPosition = new Vector2(shownX + offset, rect.AnchoredPosition.Y);
    }

    private static float Width(UIRect rect) => rect.SizeDelta.X;

    private static float EaseOutBack(float t)
    {
        const float c = 1.70158f;
        float u = t - 1f;
        return 1f + ((c + 1f) * u * u * u) + (c * u * u);
    }

    private static float EaseInBack(float t)
    {
        const float c = 1.70158f;
        return ((c + 1f) * t * t * t) - (c * t * t);
    }
}
