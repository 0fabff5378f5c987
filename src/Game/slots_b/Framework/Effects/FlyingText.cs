using Varlo;

namespace Varlone;

/// <summary>A label that rises by a random height between its minimum and maximum, then removes itself.</summary>
public sealed class FlyingText : Component
{
    public UIText? label;
    public float minRise = 100f;
    public float maxRise = 300f;
    public float duration = 1.5f;
    public EaseAnim ease = EaseAnim.EaseOutCubic;
    public float delay;
    public bool destroyAtEnd = true;

    public event Action? Started;

    public event Action? Ended;

    /// <summary>The height drawn for the last flight.</summary>
    public float Rise { get; private set; }

    protected override void Start() => Fly();

    /// <summary>A copy of <paramref name="template"/> under <paramref name="parentCanvas"/> showing <paramref name="flyerText"/>; none without a canvas.</summary>
    public static FlyingText? Create(ObjectTemplate template, SceneObject? parentCanvas, string flyerText)
    {
        ArgumentNullException.ThrowIfNull(template);
        if (SceneObject.IsNullOrDestroyed(parentCanvas))
            return null;
        var flyer = template.Build(parentCanvas!.Transform).GetComponent<FlyingText>(); // checked just above
        TextHelper.SetText(flyer?.label, flyerText);
        return flyer;
    }

    public void Fly(string flyerText)
    {
        TextHelper.SetText(label, flyerText);
        Fly();
    }

    public void Fly()
    {
        Started?.Invoke();
        var rect = GetComponent<UIRect>();
        var from = rect is null ? Transform.LocalPosition : new Vector3(rect.AnchoredPosition, 0f);
        Rise = GlobalRandom.Range(minRise, maxRise);
        SimpleTween.Value(SceneObject, 0f, Rise, duration)
            .SetEase(ease)
            .SetDelay(delay)
            .SetOnUpdate(v => Lift(rect, from, v))
            .AddCompleteCallBack(Land);
    }

    // UI rectangles count Y downwards, so a rise there is a smaller Y.
    private void Lift(UIRect? rect, Vector3 from, float v)
    {
        if (rect is null)
            Transform.LocalPosition = from + new Vector3(0f, v, 0f);
        else
            rect.AnchoredPosition = new Vector2(from.X, from.Y - v);
    }

    private void Land()
    {
        Ended?.Invoke();
        if (destroyAtEnd && !SceneObject.IsDestroyed)
            SceneObject.Destroy(SceneObject);
    }
}
