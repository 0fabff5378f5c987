namespace Quarn.PhoneSystem;

/// <summary>
/// The chat's rows, oldest first, over a <see cref="PooledComponentList{TRow}"/>: only the bubbles in view exist. Each
/// row is as tall as its bubble, measured once from the text wrapped in the bubble's width, and again when the
/// column's width changes. The last row slides in the first time it is shown.
/// </summary>
public sealed class ChatMessageList : Component
{
    public const float SlideSeconds = 0.3f;

    private readonly List<ChatItem> items = [];
    private Tween slideIn;
    private float measuredWidth;

    /// <summary>The recycling list, on the scroll view.</summary>
    public PooledComponentList<MessageBubbleHolder>? Rows { get; set; }

    /// <summary>Builds one row widget: a <see cref="MessageBubbleHolder"/> with an <see cref="IMessageBubble"/> on its root.</summary>
    public Func<ObjectParent, MessageBubbleHolder>? ItemTemplate { get; set; }

    /// <summary>The widest a bubble grows, in reference pixels; a narrower column caps it.</summary>
    public float MaxBubbleWidth { get; set; } = 290f;

    /// <summary>Share of the column's width a bubble may take.</summary>
    public float ColumnShare { get; set; } = 0.78f;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<ChatItem> Items => items;

    public int Count => items.Count;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        if (Rows is not { } rows)
            throw new InvalidOperationException($"Set {nameof(Rows)} before {nameof(Initialize)}.");
        rows.CreateRow = ItemTemplate;
        rows.BindRow = UpdateItemView;
        rows.MeasureItem = MeasureItem;
        measuredWidth = BubbleWidth();
        IsInitialized = true;
    }

    /// <summary>Replaces every row at once (the scroll stays where it is; see <see cref="JumpToEnd"/>).</summary>
    public void SetItems(IEnumerable<ChatItem> newItems)
    {
        ArgumentNullException.ThrowIfNull(newItems);
        StopSlide();
        items.Clear();
        items.AddRange(newItems);
        Rows?.Reset(items.Count);
    }

    /// <summary>Adds a row at the end; with <paramref name="keepEndEdge"/> the rows in view keep their distance to the end.</summary>
    public void AddItem(ChatItem item, bool keepEndEdge = false)
    {
        ArgumentNullException.ThrowIfNull(item);
        items.Add(item);
        Rows?.Add(keepEndEdge);
    }

    public void InsertItem(int index, ChatItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        items.Insert(index, item);
        Rows?.Insert(index);
    }

    public void RemoveItemAt(int index)
    {
        items.RemoveAt(index);
        Rows?.RemoveAt(index);
    }

    public void ClearItems() => SetItems([]);

    /// <summary>Shows the end of the newest row at the bottom of the view, at once.</summary>
    public void JumpToEnd() => ScrollToEnd(0f);

    /// <summary>Eases to the end of the newest row over <paramref name="seconds"/>.</summary>
    public void SmoothScrollToEnd(float seconds) => ScrollToEnd(seconds);

    /// <summary>A new column width re-measures every row.</summary>
    protected override void LateUpdate()
    {
        if (!IsInitialized || items.Count == 0)
            return;
        float width = BubbleWidth();
        if (width == measuredWidth)
            return;
        measuredWidth = width;
        foreach (var item in items)
            item.needsRebuild = true;
        Rows?.Reset(items.Count);
    }

    protected override void OnDisable() => StopSlide();

    protected override void OnDestroy() => StopSlide();

    private void UpdateItemView(MessageBubbleHolder holder, int index)
    {
        StopSlide();
        var item = items[index];
        bool previousIsMine = index > 0 && items[index - 1].entry.IsMine;
        bool animate = item.animate;
        if (holder.Bubble is MessageBubble bubble)
            bubble.MaxWidth = measuredWidth;
        holder.Bubble?.Bind(item.entry, previousIsMine, animate);
        item.animate = false;
        if (animate && index == items.Count - 1 && holder.Bubble is MessageBubble last)
            slideIn = last.SlideIn(SlideSeconds);
    }

    private float MeasureItem(int index)
    {
        var item = items[index];
        if (item.needsRebuild)
        {
            item.Height = BubbleContent.Of(item.entry).Size(measuredWidth, BubbleContent.Measurer).Y;
            item.needsRebuild = false;
        }

        return item.Height;
    }

    // To the content's end rather than the last row's top: a line taller than the view still ends at the bottom.
    private void ScrollToEnd(float seconds)
    {
        if (Rows?.ScrollView is not { } view || items.Count == 0)
            return;
        var end = new Vector2(view.Offset.X, float.MaxValue); // kept within range by the view
        if (seconds <= 0f)
        {
            view.ScrollTo(end, animate: false);
            return;
        }

        float previous = view.SnapSeconds;
        view.SnapSeconds = seconds;
        view.ScrollTo(end);
        view.SnapSeconds = previous;
    }

    private float BubbleWidth()
    {
        float column = Rows?.ScrollView?.SceneObject.GetComponent<UIRect>()?.Size.X ?? 0f;
        return column > 0f ? MathF.Min(MaxBubbleWidth, column * ColumnShare) : MaxBubbleWidth;
    }

    private void StopSlide()
    {
        if (!slideIn.IsActive)
            return;
        slideIn.Kill(complete: true);
        slideIn = default;
    }
}
