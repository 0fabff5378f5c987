namespace Managers;

/// <summary>
/// Cursor requests filed by many owners on two channels, lock and visibility. A channel is free when nobody
/// locks it or somebody frees it. Once attached to a loop, the answer is applied to the window every frame.
/// Main thread only.
/// </summary>
public static class CursorService
{
    private static CursorRequestSet? lockChannel;
    private static CursorRequestSet? visibilityChannel;
    private static EngineLoop? attachedLoop;
    private static CursorLockMode appliedLockMode;

    static CursorService() => ProcessStatics.OnReset(() =>
    {
        Detach();
        lockChannel = null;
        visibilityChannel = null;
        appliedLockMode = CursorLockMode.None;
        Pointer = null;
    });

    /// <summary>The cursor-lock channel.</summary>
    public static CursorRequestSet LockChannel => Prepared(lockChannel ??= new CursorRequestSet());

    /// <summary>The cursor-visibility channel.</summary>
    public static CursorRequestSet VisibilityChannel => Prepared(visibilityChannel ??= new CursorRequestSet());

    /// <summary>What moves the mouse pointer; while unset, warps do nothing, as on a device without a mouse.</summary>
    public static ICursorPointer? Pointer { get; set; }

    /// <summary>Applies the channels to <paramref name="loop"/>'s window at the end of every frame, from now on.</summary>
    public static void AttachTo(EngineLoop loop)
    {
        ArgumentNullException.ThrowIfNull(loop);
        Detach();
        attachedLoop = loop;
        loop.FrameEnding += Apply;
    }

    public static void LockCursor(object? locker) => LockChannel.AddLocker(locker);

    public static void UnlockCursor(object? unlocker) => LockChannel.AddUnlocker(unlocker);

    public static void ReleaseCursorLock(object? locker) => LockChannel.Remove(locker);

    public static void HideCursor(object? locker) => VisibilityChannel.AddLocker(locker);

    public static void ShowCursor(object? locker) => VisibilityChannel.AddUnlocker(locker);

    public static void ReleaseCursorVisibility(object? locker) => VisibilityChannel.Remove(locker);

    /// <summary>Asks for a free, visible pointer on both channels, as a screen with buttons needs it.</summary>
    public static void RequestPointer(object? owner)
    {
        UnlockCursor(owner);
        ShowCursor(owner);
    }

    /// <summary>Withdraws <paramref name="owner"/>'s votes on both channels.</summary>
    public static void ReleasePointer(object? owner)
    {
        ReleaseCursorLock(owner);
        ReleaseCursorVisibility(owner);
    }

    /// <summary>Drops every request on both channels, freeing both.</summary>
    public static void ClearAll()
    {
        VisibilityChannel.Clear();
        LockChannel.Clear();
    }

    public static bool IsCursorLocked() => !LockChannel.IsUnlocked();

    public static bool IsCursorVisible() => VisibilityChannel.IsUnlocked();

    /// <summary>The lock mode last applied to the window; None before the first frame.</summary>
    public static CursorLockMode GetCursorLockMode() => appliedLockMode;

    /// <summary>Moves the mouse pointer to <paramref name="screenPosition"/>; nothing without a mouse.</summary>
    public static void WarpCursor(Vector2 screenPosition)
    {
        if (Pointer is { HasMouse: true } pointer)
            pointer.Warp(screenPosition);
    }

    /// <summary>Moves the mouse pointer over <paramref name="worldPosition"/> as the main camera sees it; nothing without a mouse.</summary>
    public static void WarpToWorldPoint(Vector3 worldPosition)
    {
        if (Pointer is { HasMouse: true } pointer && pointer.TryWorldToScreen(worldPosition, out var screen))
            pointer.Warp(screen);
    }

    /// <summary>Moves the mouse pointer over <paramref name="transform"/>'s world position; nothing without a mouse.</summary>
    public static void WarpToTransform(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        WarpToWorldPoint(transform.Position);
    }

    private static CursorRequestSet Prepared(CursorRequestSet set)
    {
        set.SetDefaultUnlocked();
        return set;
    }

    private static void Apply()
    {
        if (attachedLoop is not { } loop)
            return;
        bool locked = IsCursorLocked();
        loop.Backend.Window.ApplyCursor(locked, IsCursorVisible());
        appliedLockMode = locked ? CursorLockMode.Locked : CursorLockMode.None;
    }

    private static void Detach()
    {
        if (attachedLoop != null)
            attachedLoop.FrameEnding -= Apply;
        attachedLoop = null;
    }
}
