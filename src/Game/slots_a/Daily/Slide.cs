namespace Varlo;

/// <summary>One panel of a <see cref="SlideShow"/>'s ring, moved by its anchored position.</summary>
public sealed class Slide : Component
{
    /// <summary>Shown only while this slide is the current one.</summary>
    public SceneObject? naviMark;

    /// <summary>Told true when this slide becomes the current one, false when another does.</summary>
    public readonly ListenerList<Action<bool>> activateEvent = new(allowDuplicates: true);

    private UIRect? slideRT;
    private bool looked;
    // The rectangle a move is tweening, and the step that places it, made once: a slide show's turns make no closure.
    private UIRect? moving;
    private Action<Vector3>? place;

    public UIRect? SlideRT
    {
        get
        {
            if (!looked)
                (slideRT, looked) = (GetComponent<UIRect>(), true);
            return slideRT;
        }
    }

    public Slide? Prev { get; set; }

    public Slide? Next { get; set; }

    public float Width => SlideRT is { } rect ? SlideShow.WidthOf(rect) : 0f;

    public Vector2 AnchoredPosition => SlideRT?.AnchoredPosition ?? Vector2.Zero;

    public void SetAnchoredPosition(Vector2 aPosition)
    {
        if (SlideRT is { } rect)
            rect.AnchoredPosition = aPosition;
    }

    /// <summary>Tweens the anchored position by <paramref name="dPosition"/>; a slide without a rectangle reports done at once.</summary>
    public void MoveBy(Vector2 dPosition, float time, float delay, EaseKind ease, Action? completeCallBack)
    {
        if (SlideRT is not { } rect)
        {
            completeCallBack?.Invoke();
            return;
        }

        var from = new Vector3(rect.AnchoredPosition, 0f);
        var to = new Vector3(rect.AnchoredPosition + dPosition, 0f);
        moving = rect;
        place ??= v =>
        {
            if (moving is not null)
                moving.AnchoredPosition = new Vector2(v.X, v.Y);
        };
        SimpleTween.Value(rect.SceneObject, from, to, time)
            .SetEase(ease)
            .SetDelay(delay)
            .SetOnUpdate(place)
            .AddCompleteCallBack(completeCallBack);
    }

    internal void Activate(bool current) => activateEvent.ForEach(current, static (listener, on) => listener(on));

    protected override void OnDestroy()
    {
        if (slideRT is { IsDestroyed: false } rect)
            SimpleTween.Cancel(rect.SceneObject, false);
    }
}
