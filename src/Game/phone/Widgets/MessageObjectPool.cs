namespace Quarn.PhoneSystem;

/// <summary>
/// Hands out widgets of one kind made from <see cref="template"/> under <see cref="parentTransform"/>, takes them back
/// inactive and keeps up to <see cref="MaxStored"/> of them for reuse, the last one taken back being the next one out.
/// </summary>
public sealed class MessageObjectPool<T> where T : Component
{
    public const int StoreCapacity = 10;
    public const int MaxStored = 20;

    /// <summary>Builds one widget under the given parent (templates are builder functions).</summary>
    public Func<ObjectParent, T>? template;

    public SceneObject? parentTransform;

    // Kept for the scene's sake; the store's limits are fixed when the pool is made.
    public int defaultCapacity = StoreCapacity;
    public int maxSize = MaxStored;

    /// <summary>Whether a widget handed out becomes its parent's first child.</summary>
    public bool setFirstSiblingOnGet = true;

    private readonly Stack<T> store = new(StoreCapacity);

    public event Action<T>? OnGet;

    public event Action<T>? OnRelease;

    public event Action<T>? OnDestroyed;

    /// <summary>The widgets handed out, in the order they were handed out.</summary>
    public List<T> ActiveObjects { get; } = [];

    public int StoredCount => store.Count;

    public T Get()
    {
        T obj;
        do
        {
            // A stored widget whose object was destroyed with its parent cannot come back.
            obj = store.TryPop(out var stored) ? stored : CreatePooledObject();
        }
        while (obj.SceneObject.IsDestroyed || obj.SceneObject.IsDestroyPending);

        ActivateObject(obj);
        return obj;
    }

    public void Release(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!ActiveObjects.Contains(obj))
            throw new ArgumentException($"{obj.SceneObject.Path} was not handed out by this pool; release only what {nameof(Get)} returned, once.", nameof(obj));
        DeactivateObject(obj);
        if (store.Count < MaxStored)
            store.Push(obj);
        else
            DestroyObject(obj);
    }

    /// <summary>Takes back every widget handed out, the last one first.</summary>
    public void ReleaseAll()
    {
        for (int i = ActiveObjects.Count - 1; i >= 0; i--)
            Release(ActiveObjects[i]);
        ActiveObjects.Clear();
    }

    private T CreatePooledObject()
    {
        if (template is null || parentTransform is null)
            throw new InvalidOperationException($"Set the pool's {nameof(template)} and {nameof(parentTransform)} before {nameof(Get)}.");
        var obj = template(parentTransform);
        obj.SceneObject.SetActive(false);
        return obj;
    }

    private void ActivateObject(T obj)
    {
        obj.SceneObject.SetActive(true);
        ActiveObjects.Add(obj);
        if (setFirstSiblingOnGet)
            obj.Transform.SetAsFirstSibling();
        OnGet?.Invoke(obj);
    }

    private void DeactivateObject(T obj)
    {
        obj.SceneObject.SetActive(false);
        ActiveObjects.Remove(obj);
        OnRelease?.Invoke(obj);
    }

    private void DestroyObject(T obj)
    {
        OnDestroyed?.Invoke(obj);
        SceneObject.Destroy(obj.SceneObject);
    }
}
