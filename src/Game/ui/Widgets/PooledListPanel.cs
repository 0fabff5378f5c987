namespace UI.Widgets;

/// <summary>
/// The base of panels that show a variable list of item views: views are recycled through a pool instead of made and
/// destroyed. Derived panels refill with <see cref="Flush"/> followed by one <see cref="Get"/> per row.
/// </summary>
/// <typeparam name="T">The component of one item view.</typeparam>
public abstract class PooledListPanel<T> : TweenedPanel where T : Component
{
    public const int DefaultCapacity = 10;
    public const int MaxPooled = 10000;

    private readonly List<T> activeItems = [];
    private readonly Stack<T> pool = new(DefaultCapacity);

    /// <summary>Makes one item view under the container.</summary>
    public Func<Transform, T>? ItemTemplate { get; set; }

    /// <summary>The element under which item views are made.</summary>
    public Transform? Container { get; set; }

    public IReadOnlyList<T> ActiveItems => activeItems;

    public bool IsDirty { get; set; }

    /// <summary>Views made so far (pooled or handed out).</summary>
    public int Created { get; private set; }

    /// <summary>A ready item view: a pooled one when there is one, else a new one.</summary>
    public T Get()
    {
        T? item = null;
        while (item is null && pool.Count > 0)
        {
            item = pool.Pop();
            if (item.IsDestroyed)
                item = null;
        }

        item ??= Create();
        activeItems.Add(item);
        IsDirty = true;
        OnGet(item);
        return item;
    }

    /// <summary>Gives every handed-out view back to the pool, the last first; views destroyed meanwhile are skipped.</summary>
    public void Flush()
    {
        for (int i = activeItems.Count - 1; i >= 0; i--)
        {
            var item = activeItems[i];
            if (item.IsDestroyed)
                continue;
            OnRelease(item);
            if (pool.Contains(item))
                Log.Error($"{SceneObject.Name}: item '{item.SceneObject.Name}' was released to the pool twice.");
            else if (pool.Count < MaxPooled)
                pool.Push(item);
        }

        activeItems.Clear();
        IsDirty = false;
    }

    protected override void Awake()
    {
        base.Awake();
        OnAwake();
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnGet(T item) => item.SceneObject.SetActive(true);

    protected virtual void OnRelease(T item) => item.SceneObject.SetActive(false);

    private T Create()
    {
        var parent = Container ?? Transform;
        var make = ItemTemplate ?? throw new InvalidOperationException($"{GetType().Name} has no {nameof(ItemTemplate)}; set it before the first {nameof(Get)}.");
        Created++;
        return make(parent);
    }
}
