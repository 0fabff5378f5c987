namespace Quarn.PhoneSystem;

/// <summary>
/// A long list of rows of differing heights shown through a scroll view: only the rows in view exist as widgets, taken
/// from a <see cref="MessageObjectPool{T}"/> and given back as they scroll out of sight. Row 0 is at the top.
/// </summary>
public sealed class PooledComponentList<TRow> : Component where TRow : Component
{
    private readonly MessageObjectPool<TRow> pool = new() { setFirstSiblingOnGet = false };
    private readonly List<float> heights = [];
    private readonly Dictionary<int, TRow> shown = [];
    private readonly List<int> leaving = [];
    private float[] tops = [0f]; // tops[i] is row i's top; tops[Count] the content's height plus one spacing
    private bool topsDirty;
    private float viewHeight;
    private UIScrollView? scrollView;

    /// <summary>The scroll view whose content holds the rows.</summary>
    public UIScrollView? ScrollView
    {
        get => scrollView;
        set
        {
            if (scrollView != null)
                scrollView.Scrolled -= OnScrolled;
            scrollView = value;
            if (scrollView != null)
                scrollView.Scrolled += OnScrolled;
        }
    }

    /// <summary>Builds one row widget under the content.</summary>
    public Func<ObjectParent, TRow>? CreateRow { get => pool.template; set => pool.template = value; }

    /// <summary>Shows item <c>index</c> in a row widget.</summary>
    public Action<TRow, int>? BindRow { get; set; }

    /// <summary>Item <c>index</c>'s height in reference pixels; without it every row is <see cref="DefaultHeight"/>.</summary>
    public Func<int, float>? MeasureItem { get; set; }

    public float DefaultHeight { get; set; } = 80f;

    public float Spacing { get; set; }

    public int Count => heights.Count;

    /// <summary>The rows now shown, by item index.</summary>
    public IReadOnlyDictionary<int, TRow> VisibleRows => shown;

    public MessageObjectPool<TRow> Pool => pool;

    /// <summary>Row <paramref name="index"/>'s top within the content.</summary>
    public float TopOf(int index)
    {
        EnsureTops();
        return tops[Math.Clamp(index, 0, Count)];
    }

    /// <summary>The content's height: every row with the spacing between them.</summary>
    public float ContentHeight => Count == 0 ? 0f : TopOf(Count) - Spacing;

    /// <summary>Sets <paramref name="count"/> items, each measured again, and binds the rows in view.</summary>
    public void Reset(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        heights.Clear();
        for (int i = 0; i < count; i++)
            heights.Add(Measure(i));
        topsDirty = true;
        Refresh(rebindAll: true, measureView: true);
    }

    /// <summary>
    /// A new item at <paramref name="index"/>. With <paramref name="keepEndEdge"/> the view keeps its distance to the
    /// content's end, so rows above the view do not push what is shown downwards.
    /// </summary>
    public void Insert(int index, bool keepEndEdge = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, Count);
        float height = Measure(index);
        heights.Insert(index, height);
        topsDirty = true;
        if (keepEndEdge && scrollView != null)
            MoveContent(scrollView.Offset.Y + height + Spacing);
        Refresh(rebindAll: true, measureView: true);
    }

    public void Add(bool keepEndEdge = false) => Insert(Count, keepEndEdge);

    public void RemoveAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        heights.RemoveAt(index);
        topsDirty = true;
        Refresh(rebindAll: true, measureView: true);
    }

    public void Clear() => Reset(0);

    /// <summary>Measures item <paramref name="index"/> again (its content changed) and binds it again when it is shown.</summary>
    public void RefreshItem(int index)
    {
        if (index < 0 || index >= Count)
            return;
        heights[index] = Measure(index);
        topsDirty = true;
        if (shown.TryGetValue(index, out var row))
            BindRow?.Invoke(row, index);
        Refresh(rebindAll: false, measureView: false);
    }

    /// <summary>Scrolls so that row <paramref name="index"/> is at the top (or as near as the content allows), eased over <paramref name="seconds"/>.</summary>
    public void ScrollToItem(int index, float seconds = 0f)
    {
        if (scrollView is null || Count == 0)
            return;
        float target = TopOf(Math.Clamp(index, 0, Count - 1));
        if (seconds <= 0f)
        {
            scrollView.ScrollTo(new Vector2(scrollView.Offset.X, target), animate: false);
            return;
        }

        float previous = scrollView.SnapSeconds;
        scrollView.SnapSeconds = seconds;
        scrollView.ScrollTo(new Vector2(scrollView.Offset.X, target));
        scrollView.SnapSeconds = previous;
    }

    /// <summary>Scrolls to the content's end, so the last row is at the bottom of the view.</summary>
    public void ScrollToEnd(float seconds = 0f) => ScrollToItem(Count - 1, seconds);

    protected override void OnDestroy()
    {
        if (scrollView != null)
            scrollView.Scrolled -= OnScrolled;
    }

    private void OnScrolled(Vector2 offset) => Refresh(rebindAll: false, measureView: false);

    private float Measure(int index) => MathF.Max(0f, MeasureItem?.Invoke(index) ?? DefaultHeight);

    private void EnsureTops()
    {
        if (!topsDirty && tops.Length == Count + 1)
            return;
        if (tops.Length != Count + 1)
            tops = new float[Count + 1];
        float y = 0f;
        for (int i = 0; i < Count; i++)
        {
            tops[i] = y;
            y += heights[i] + Spacing;
        }

        tops[Count] = y;
        topsDirty = false;
    }

    private void MoveContent(float offsetY)
    {
        if (scrollView?.Content is not { } content)
            return;
        EnsureTops();
        SizeContent(content);
        scrollView.SetOffset(new Vector2(scrollView.Offset.X, offsetY));
    }

    private void SizeContent(UIRect content)
    {
        float height = ContentHeight;
        if (content.SizeDelta.Y != height)
            content.SizeDelta = new Vector2(content.SizeDelta.X, height);
    }

    private void Refresh(bool rebindAll, bool measureView)
    {
        if (scrollView?.Content is not { } content || pool.template is null)
            return;
        pool.parentTransform ??= content.SceneObject;
        EnsureTops();
        SizeContent(content);
        if (measureView || viewHeight <= 0f)
        {
            UILayout.RebuildNow(content);
            viewHeight = (scrollView.Viewport ?? scrollView.GetComponent<UIRect>())?.Size.Y ?? 0f;
        }

        float from = scrollView.Offset.Y;
        int first = Count == 0 ? 0 : RowAt(from);
        int last = Count == 0 ? -1 : RowAt(from + viewHeight);
        // The spacing under a row and the top edge of the view's end belong to no row.
        if (first < last && tops[first] + heights[first] <= from)
            first++;
        if (last > first && tops[last] >= from + viewHeight)
            last--;
        if (rebindAll)
            leaving.AddRange(shown.Keys);
        else
        {
            foreach (int index in shown.Keys)
            {
                if (index < first || index > last)
                    leaving.Add(index);
            }
        }

        foreach (int index in leaving)
        {
            pool.Release(shown[index]);
            shown.Remove(index);
        }

        leaving.Clear();
        for (int i = first; i <= last; i++)
        {
            if (shown.ContainsKey(i))
                continue;
            var row = pool.Get();
            var rect = row.SceneObject.Rect();
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = new Vector2(1f, 0f);
            rect.SetOffsets(new Vector2(0f, tops[i]), new Vector2(0f, tops[i] + heights[i]));
            shown.Add(i, row);
            BindRow?.Invoke(row, i);
        }

        if (!rebindAll)
        {
            // A measured row changed the tops of those below it.
            foreach (var (i, row) in shown)
                row.SceneObject.Rect().SetOffsets(new Vector2(0f, tops[i]), new Vector2(0f, tops[i] + heights[i]));
        }

        UILayout.MarkForRebuild(content);
    }

    // The row under content height y: the last row whose top is at or above it.
    private int RowAt(float y)
    {
        int lo = 0, hi = Count - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (tops[mid] <= y)
                lo = mid;
            else
                hi = mid - 1;
        }

        return lo;
    }
}
