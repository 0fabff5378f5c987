namespace Managers;

/// <summary>
/// One cursor channel (lock or visibility): requesters that want it locked and requesters that want it free.
/// A requester is compared by identity and holds at most one vote; its last call decides it. A request without a
/// live requester (null, or a destroyed scene object or component) never counts.
/// </summary>
public sealed class CursorRequestSet
{
    private readonly ListenerList<object> lockers = new();
    private readonly ListenerList<object> unlockers = new();

    /// <summary>The channel can be free only while this is set.</summary>
    public bool DefaultUnlocked { get; private set; }

    /// <summary>Requesters that want the channel locked (cursor locked, or hidden).</summary>
    public IReadOnlyList<object> Lockers => lockers;

    /// <summary>Requesters that want the channel free (cursor unlocked, or shown).</summary>
    public IReadOnlyList<object> Unlockers => unlockers;

    /// <summary>Drops requesters that are gone.</summary>
    public void Prune()
    {
        lockers.Prune();
        unlockers.Prune();
    }

    /// <summary>Free when the default allows it and nobody locks or somebody frees: one freeing vote wins over any number of locking ones.</summary>
    public bool IsUnlocked()
    {
        Prune();
        return DefaultUnlocked && (lockers.Count == 0 || unlockers.Count > 0);
    }

    public void SetDefaultUnlocked()
    {
        DefaultUnlocked = true;
        Prune();
    }

    public void ClearDefaultUnlocked()
    {
        DefaultUnlocked = false;
        Prune();
    }

    public void AddLocker(object? requester)
    {
        Prune();
        lockers.Add(requester);
        unlockers.Remove(requester);
    }

    public void AddUnlocker(object? requester)
    {
        Prune();
        unlockers.Add(requester);
        lockers.Remove(requester);
    }

    public void RemoveLocker(object? requester) => lockers.Remove(requester);

    public void RemoveUnlocker(object? requester) => unlockers.Remove(requester);

    /// <summary>Withdraws the requester's vote, whichever it was.</summary>
    public void Remove(object? requester)
    {
        lockers.Remove(requester);
        unlockers.Remove(requester);
    }

    public void Clear()
    {
        lockers.Clear();
        unlockers.Clear();
    }
}
