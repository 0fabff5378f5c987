namespace IntroSelectionSystem.UI;

public enum ScrollAxis
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>Keeps a scroll list resting on one item: selecting an index eases the list to it in half a second.</summary>
public sealed class SnapScroller
{
    private readonly UIScrollView scroll;
    private readonly ScrollAxis axis;
    private Tween snap;

    public SnapScroller(UIScrollView scrollRect, int itemCount, ScrollAxis axis)
    {
        ArgumentNullException.ThrowIfNull(scrollRect);
        if (axis is not (ScrollAxis.Horizontal or ScrollAxis.Vertical))
            throw new ArgumentOutOfRangeException(nameof(axis), axis, "A snapping list scrolls horizontally or vertically.");
        scroll = scrollRect;
        ItemCount = itemCount;
        this.axis = axis;
        Step = itemCount > 1 ? 1f / (itemCount - 1) : 0f;
        var relay = scrollRect.GetComponent<SnapScrollRelay>() ?? scrollRect.SceneObject.AddComponent(new SnapScrollRelay { Scroll = scrollRect });
        relay.Scroller = this; // a rebuilt list's scroller takes over
    }

    public int ItemCount { get; }

    public float Step { get; }

    public int Index { get; private set; }

    public float Target { get; private set; }

    public void Select(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, ItemCount - 1));
        Snap();
    }

    public void SelectNext() => Select(Index + 1);

    public void SelectPrevious() => Select(Index - 1);

    public void Snap()
    {
        snap.Kill();
        scroll.StopMovement();
        Target = Step * Index;
        var view = scroll;
        snap = axis == ScrollAxis.Horizontal
            ? Tweens.To(() => view.NormalizedPosition.X, x => view.NormalizedPosition = new Vector2(x, view.NormalizedPosition.Y), Target, 0.5f).LinkTo(view.SceneObject)
            : Tweens.To(() => view.NormalizedPosition.Y, y => view.NormalizedPosition = new Vector2(view.NormalizedPosition.X, y), Target, 0.5f).LinkTo(view.SceneObject);
    }

    /// <summary>A drag that starts stops the snap; the list runs free while dragged.</summary>
    internal void OnDragStarted() => snap.Kill();
}

/// <summary>Tells a list's snapping scroller when a drag starts and ends, so letting go returns the list to its item.</summary>
public sealed class SnapScrollRelay : Component
{
    private bool dragging;

    public UIScrollView? Scroll { get; set; }

    public SnapScroller? Scroller { get; set; }

    protected override void Update()
    {
        if (Scroll is null || Scroll.IsDragging == dragging)
            return;
        dragging = Scroll.IsDragging;
        if (dragging)
            Scroller?.OnDragStarted();
        else
            Scroller?.Snap();
    }
}
