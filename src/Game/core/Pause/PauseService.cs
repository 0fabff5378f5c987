namespace Managers;

/// <summary>
/// A stack of pause requests tagged by owner. Registered pausables hear only the transitions running → paused
/// and paused → running. The request of an owner destroyed without resuming drops out at the next call to the
/// service, and the pausables hear the change then. Main thread only.
/// </summary>
public static class PauseService
{
    private static readonly ListenerList<IPausable> pausables = new();
    private static readonly ListenerList<PauseRequest> requests = new(allowDuplicates: true, ownerOf: static r => r.Owner);
    private static bool paused;

    static PauseService() => ProcessStatics.OnReset(Reset);

    /// <summary>The flag of the newest request, as the pausables were last told; false when there is none.</summary>
    public static bool IsPaused => paused;

    /// <summary>The pending requests, oldest first.</summary>
    public static IReadOnlyList<PauseRequest> Requests => requests;

    /// <summary>Adds <paramref name="pausable"/> once; while paused it receives <see cref="IPausable.OnPause"/> at once.</summary>
    public static void Register(IPausable pausable)
    {
        ArgumentNullException.ThrowIfNull(pausable);
        Follow();
        if (pausables.Add(pausable) && paused)
            pausable.OnPause();
    }

    /// <summary>Removes <paramref name="pausable"/> when registered.</summary>
    public static void Unregister(IPausable pausable) => pausables.Remove(pausable);

    /// <summary>Files a pause request for <paramref name="owner"/>; the first one pauses every pausable.</summary>
    public static void Pause(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        requests.Add(new PauseRequest(owner, true));
        Follow();
    }

    /// <summary>
    /// Withdraws the newest request of <paramref name="owner"/>. A request below the top goes silently, so the
    /// paused state changes only when the top request goes.
    /// </summary>
    public static void Resume(object owner)
    {
        requests.RemoveLast(r => ReferenceEquals(r.Owner, owner));
        Follow();
    }

    /// <summary>
    /// Drops every request and every clock hold; every pausable then receives <see cref="IPausable.OnUnpause"/>,
    /// paused or not.
    /// </summary>
    public static void ClearPauseRequests()
    {
        requests.Clear();
        ClockHold.Clear();
        paused = false;
        NotifyPausables();
    }

    /// <summary>Forgets every pausable and request without telling anybody.</summary>
    public static void Reset()
    {
        pausables.Clear();
        requests.Clear();
        paused = false;
    }

    // Tells the pausables when the newest live request says otherwise than they were last told.
    private static void Follow()
    {
        requests.Prune();
        bool now = requests.Count > 0 && requests[^1].Paused;
        if (now == paused)
            return;
        paused = now;
        NotifyPausables();
    }

    private static void NotifyPausables() =>
        pausables.ForEach(paused, static (pausable, isPaused) =>
        {
            if (isPaused)
                pausable.OnPause();
            else
                pausable.OnUnpause();
        });
}
