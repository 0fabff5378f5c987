namespace UI.Widgets;

/// <summary>
/// Views of one kind reused across openings of a page: <see cref="Take"/> hands out a pooled or new view and keeps it
/// in <see cref="Active"/>; <see cref="ReleaseAll"/> gives every active view back, the last first.
/// </summary>
public sealed class ViewPool<T>(Func<T> create, Action<T>? onTake = null, Action<T>? onRelease = null) where T : Component
{
    public const int DefaultCapacity = 10;
    public const int MaxPooled = 10000;

    private readonly Stack<T> free = new(DefaultCapacity);
    private readonly List<T> active = [];

    public IReadOnlyList<T> Active => active;

    /// <summary>Views made so far.</summary>
    public int Created { get; private set; }

    public T Take()
    {
        T? view = null;
        while (view is null && free.Count > 0)
        {
            view = free.Pop();
            if (view.IsDestroyed)
                view = null;
        }

        if (view is null)
        {
            view = create();
            Created++;
        }

        view.SceneObject.SetActive(true);
        active.Add(view);
        onTake?.Invoke(view);
        return view;
    }

    /// <summary>Gives <paramref name="view"/> back; a view given back twice is logged and kept once.</summary>
    public void Release(T view)
    {
        ArgumentNullException.ThrowIfNull(view);
        active.Remove(view);
        if (free.Contains(view))
        {
            Log.Error($"The view '{view.SceneObject.Name}' was given back to its pool twice.");
            return;
        }

        if (view.IsDestroyed)
            return;
        view.SceneObject.SetActive(false);
        onRelease?.Invoke(view);
        if (free.Count < MaxPooled)
            free.Push(view);
    }

    public void ReleaseAll()
    {
        for (int i = active.Count - 1; i >= 0; i--)
            Release(active[i]);
        active.Clear();
    }
}
