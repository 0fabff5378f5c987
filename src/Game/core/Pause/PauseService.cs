using Engine.Loop;

namespace Managers;

/// <summary>
/// A stack of pause requests tagged by owner. Registered pausables hear only the transitions running → paused
/// and paused → running. Main thread only.
/// </summary>
public static class PauseService
{
    private static readonly List<IPausable> pausables = [];
    private static readonly List<PauseRequest> requests = [];

    static PauseService() => ProcessStatics.OnReset(Reset);

    /// <summary>The flag of the newest request; false when there is none.</summary>
    public static bool IsPaused => requests.Count > 0 && requests[^1].Paused;

    /// <summary>The pending requests, oldest first.</summary>
    public static IReadOnlyList<PauseRequest> Requests => requests;

    /// <summary>Adds <paramref name="pausable"/> once; while paused it receives <see cref="IPausable.OnPause"/> at once.</summary>
    public static void Register(IPausable pausable)
    {
        ArgumentNullException.ThrowIfNull(pausable);
        if (IndexOf(pausable) >= 0)
            return;
        pausables.Add(pausable);
        if (IsPaused)
            pausable.OnPause();
    }

    /// <summary>Removes <paramref name="pausable"/> when registered.</summary>
    public static void Unregister(IPausable pausable)
    {
        int index = IndexOf(pausable);
        if (index >= 0)
            pausables.RemoveAt(index);
    }

    /// <summary>Files a pause request for <paramref name="owner"/>; the first one pauses every pausable.</summary>
    public static void Pause(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        bool wasPaused = IsPaused;
        requests.Add(new PauseRequest(owner, true));
        if (!wasPaused)
            NotifyPausables();
    }

    /// <summary>
    /// Withdraws the newest request of <paramref name="owner"/>. A request below the top goes silently, so the
    /// paused state changes only when the top request goes.
    /// </summary>
    public static void Resume(object owner)
    {
        int index = requests.FindLastIndex(r => ReferenceEquals(r.Owner, owner));
        if (index != requests.Count - 1)
        {
            if (index >= 0)
                requests.RemoveAt(index);
            return;
        }

        if (requests.Count == 0)
            return;
        bool wasPaused = IsPaused;
        requests.RemoveAt(index);
        if (IsPaused != wasPaused)
            NotifyPausables();
    }

    /// <summary>Drops every request; every pausable then receives <see cref="IPausable.OnUnpause"/>, paused or not.</summary>
    public static void ClearPauseRequests()
    {
        requests.Clear();
        NotifyPausables();
    }

    /// <summary>Forgets every pausable and request without telling anybody.</summary>
    public static void Reset()
    {
        pausables.Clear();
        requests.Clear();
    }

    // A snapshot, so a pausable that registers or unregisters while being told cannot break the walk.
    private static void NotifyPausables()
    {
        bool paused = IsPaused;
        foreach (var pausable in pausables.ToArray())
        {
            if (paused)
                pausable.OnPause();
            else
                pausable.OnUnpause();
        }
    }

    private static int IndexOf(IPausable pausable) => pausables.FindIndex(p => ReferenceEquals(p, pausable));
}
