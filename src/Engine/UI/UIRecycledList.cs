namespace Engine.UI;

/// <summary>
/// A long list shown through a scroll view with only as many row objects as fit in the viewport (plus one): rows that
/// scroll out of sight are moved to the other end and bound to the item that comes into sight. The scroll view rests
/// on whole rows.
/// </summary>
public sealed class UIRecycledList : Component
{
    private readonly List<SceneObject> rows = [];
    private readonly List<int> boundTo = [];
    private UIScrollView? scrollView;
    private int count;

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
            {
                scrollView.Scrolled += OnScrolled;
                scrollView.SnapStep = Pitch;
            }
        }
    }

    /// <summary>Each row's height in reference pixels.</summary>
    public float RowHeight { get; set; } = 80f;

    /// <summary>Space between two rows.</summary>
    public float Spacing { get; set; }

    /// <summary>Makes a row object under the content (given as its parent); it is bound before it is shown.</summary>
    public Func<SceneObject, SceneObject>? CreateRow { get; set; }

    /// <summary>Shows item <c>index</c> in a row object.</summary>
    public Action<SceneObject, int>? BindRow { get; set; }

    /// <summary>The row objects made so far (active ones show items).</summary>
    public IReadOnlyList<SceneObject> Rows => rows;

    /// <summary>The item shown in each of <see cref="Rows"/>, -1 for a hidden row.</summary>
    public IReadOnlyList<int> BoundItems => boundTo;

    /// <summary>Number of items; setting it sizes the content and binds the rows again.</summary>
    public int Count
    {
        get => count;
        set
        {
            count = Math.Max(0, value);
            Refresh(rebind: true);
        }
    }

    /// <summary>Reference pixels from one row's top to the next.</summary>
    public float Pitch => RowHeight + Spacing;

    /// <summary>Scrolls so that item <paramref name="index"/> is the first row in view.</summary>
    public void ScrollToIndex(int index, bool animate = true) =>
        scrollView?.ScrollTo(new Vector2(0f, Math.Clamp(index, 0, Math.Max(0, count - 1)) * Pitch), animate);

    /// <summary>Binds every visible row again (after the items changed but not their number).</summary>
    public void RefreshRows() => Refresh(rebind: true);

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (scrollView != null)
            scrollView.Scrolled -= OnScrolled;
    }

    private void OnScrolled(Vector2 offset) => Refresh(rebind: false);

    private void Refresh(bool rebind)
    {
        if (scrollView?.Content is not { } content || CreateRow is null)
            return;
        scrollView.SnapStep = Pitch;
        var size = content.SizeDelta;
        content.SizeDelta = new Vector2(size.X, MathF.Max(0f, (count * Pitch) - Spacing));
        var view = scrollView.Viewport ?? scrollView.GetComponent<UIRect>();
        Loop?.UI.Canvases.LayOutNow(content);
        float viewHeight = view?.Size.Y ?? 0f;
        int needed = Math.Min(count, (int)MathF.Ceiling(viewHeight / MathF.Max(1f, Pitch)) + 1);
        while (rows.Count < needed)
        {
            rows.Add(CreateRow(content.SceneObject));
            boundTo.Add(-1);
        }

        int first = Math.Clamp((int)MathF.Floor(scrollView.Offset.Y / MathF.Max(1f, Pitch)), 0, Math.Max(0, count - needed));
        for (int k = 0; k < rows.Count; k++)
        {
            // Each item keeps the row slot index % rows, so a scroll by one row rebinds one row only.
            int item = k < needed ? SlotItem(first, k, needed) : -1;
            var row = rows[k];
            row.SetActive(item >= 0);
            if (item < 0)
            {
                boundTo[k] = -1;
                continue;
            }

            row.Rect().SetByLayout(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0f, item * Pitch), new Vector2(0f, (item * Pitch) + RowHeight));
            if (rebind || boundTo[k] != item)
            {
                boundTo[k] = item;
                BindRow?.Invoke(row, item);
            }
        }

        UILayout.MarkForRebuild(content);
    }

    private static int SlotItem(int first, int slot, int slots)
    {
        int item = first + ((slot - first) % slots + slots) % slots;
        return item;
    }
}
