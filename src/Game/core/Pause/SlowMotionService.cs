namespace Managers;

/// <summary>
/// The current slow-motion scale and duration, and the listeners told when it begins and ends. It has no timer:
/// slow motion lasts from <see cref="Begin"/> to <see cref="End"/>. Main thread only.
/// </summary>
public static class SlowMotionService
{
    /// <summary>UI id of the overlay shown while slow motion is on.</summary>
    public const string OverlayId = "SlowMotionOverlay";

    private static readonly ListenerList<ISlowMotionListener> listeners = new();

    static SlowMotionService() => ProcessStatics.OnReset(() =>
    {
        listeners.Clear();
        Scale = 0f;
        Duration = 0f;
        IsActive = false;
        Began = null;
        Ended = null;
    });

    /// <summary>Raised by <see cref="Begin"/> after every listener; the UI service opens <see cref="OverlayId"/> here.</summary>
    public static event Action? Began;

    /// <summary>Raised by <see cref="End"/> after every listener; the UI service closes <see cref="OverlayId"/> here.</summary>
    public static event Action? Ended;

    /// <summary>The slow-motion time scale; 0 until set.</summary>
    public static float Scale { get; private set; }

    /// <summary>How long the overlay drains, in seconds; 0 until set.</summary>
    public static float Duration { get; private set; }

    /// <summary>Whether slow motion is on.</summary>
    public static bool IsActive { get; private set; }

    public static void SetScale(float amount) => Scale = amount;

    public static void SetDuration(float duration) => Duration = duration;

    /// <summary>Turns slow motion on; each listener, in registration order, receives <see cref="Scale"/>. Again while on tells them again.</summary>
    public static void Begin()
    {
        IsActive = true;
        listeners.ForEach(Scale, static (listener, scale) => listener.OnSlowMotionBegin(scale));
        Began?.Invoke();
    }

    /// <summary>Turns slow motion off and tells each listener.</summary>
    public static void End()
    {
        IsActive = false;
        listeners.ForEach(static listener => listener.OnSlowMotionEnd());
        Ended?.Invoke();
    }

    /// <summary>Appends <paramref name="listener"/> unless already registered.</summary>
    public static void Register(ISlowMotionListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
    }

    /// <summary>Removes <paramref name="listener"/> when registered.</summary>
    public static void Unregister(ISlowMotionListener listener) => listeners.Remove(listener);
}
