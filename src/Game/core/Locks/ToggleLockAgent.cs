namespace Managers;

/// <summary>A lock agent that raises scene-wired events; it registers when enabled and unregisters only when destroyed.</summary>
public sealed class ToggleLockAgent : LockAgentBehaviour
{
    private bool registered;

    /// <summary>Raised on every <see cref="Lock"/>, also when already locked.</summary>
    public event Action? OnLocked;

    /// <summary>Raised on every <see cref="Unlock"/>, also when already unlocked.</summary>
    public event Action? OnUnlocked;

    public override void Lock() => OnLocked?.Invoke();

    public override void Unlock() => OnUnlocked?.Invoke();

    public void RegisterOnce()
    {
        if (registered)
            return;
        registered = true;
        Register();
    }

    public void UnregisterNow()
    {
        registered = false;
        Unregister();
    }

    protected override void OnEnable() => RegisterOnce();

    protected override void Start() => RegisterOnce();

    protected override void OnDestroy() => UnregisterNow();
}
