namespace Engine.Scenes;

/// <summary>Behaviour attached to a scene object; the loop calls its hooks in lifecycle order.</summary>
/// <remarks>
/// Order: <see cref="Awake"/> once when the object is first active, <see cref="OnEnable"/>,
/// <see cref="Start"/> before the first fixed step or update, then every frame <see cref="FixedUpdate"/>
/// (per fixed step), <see cref="Update"/> and <see cref="LateUpdate"/>; <see cref="OnDisable"/> and
/// <see cref="OnDestroy"/> at the end.
/// </remarks>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;
    private CancellationTokenSource? lifetime;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"The component is not attached; use {nameof(Scenes.SceneObject)}.{nameof(Scenes.SceneObject.AddComponent)}.");

    /// <summary>The object's transform.</summary>
    public Transform Transform => SceneObject.Transform;

    /// <summary>Whether the component wants its hooks called; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            owner?.Loop?.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled, attached to an active object and not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && owner is { ActiveInHierarchy: true, IsDestroyed: false };

    /// <summary>Set once the component or its object has been destroyed.</summary>
    public bool IsDestroyed => IsDestroyedComponent;

    /// <summary>Cancelled when the component is destroyed; pass it to waits owned by the component.</summary>
    public CancellationToken DestroyCancellation => (lifetime ??= new CancellationTokenSource()).Token;

    internal bool IsAwake { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsEnabledState { get; set; }
    internal bool IsDestroyedComponent { get; set; }
    internal bool HasFailed { get; set; }
    internal long Order { get; set; }
    internal FrameHooks Hooks { get; set; }

    /// <summary>Whether the loop runs the component's hooks: enabled, on an active object, awake and not destroyed.</summary>
    internal bool IsRunning => IsEnabledState && !IsDestroyedComponent;

    /// <summary>Runs once, when the object is first active in the hierarchy (may be at the time it is added).</summary>
    protected virtual void Awake() { }

    /// <summary>Runs each time the component becomes active and enabled.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, at the start of the first frame in which the component is active, before its other frame hooks.</summary>
    protected virtual void Start() { }

    /// <summary>Runs every fixed step (0.02 s of scaled time); never while the time scale is 0.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Runs once per frame after the fixed steps.</summary>
    protected virtual void Update() { }

    /// <summary>Runs once per frame after every update and the awaited continuations.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Runs each time the component stops being active and enabled.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Runs once, when the component or its object is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Finds a component of <typeparamref name="T"/> on the same object.</summary>
    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    internal void InvokeAwake() => Awake();

    internal void InvokeOnEnable() => OnEnable();

    internal void InvokeStart() => Start();

    internal void InvokeFixedUpdate() => FixedUpdate();

    internal void InvokeUpdate() => Update();

    internal void InvokeLateUpdate() => LateUpdate();

    internal void InvokeOnDisable() => OnDisable();

    internal void InvokeOnDestroy() => OnDestroy();

    /// <summary>Sets a field that places, shows or gates a UI element, and tells the canvases that the layout changed.</summary>
    internal void SetLayoutField<T>(ref T field, T value)
    {
        field = value;
        Loop?.UI.Canvases.OnLayoutChanged();
    }

    /// <summary>Called by the loop when <see cref="IsRunning"/> changed; engine components keep their loop's registries here.</summary>
    internal virtual void OnRunningChanged(EngineLoop loop) { }

    internal bool IsAttached => owner != null;

    internal void Attach(SceneObject target) => owner = target;

    internal void CancelLifetime()
    {
        lifetime?.Cancel();
        lifetime?.Dispose();
        lifetime = null;
    }

    internal EngineLoop? Loop => owner?.Loop;
}
