using Engine.Scenes;

namespace Managers;

/// <summary>
/// One cursor channel (lock or visibility): requesters that want it locked and requesters that want it free.
/// A requester is compared by identity and holds at most one vote; its last call decides it.
/// </summary>
public sealed class CursorRequestSet
{
    private readonly List<object?> lockers = [];
    private readonly List<object?> unlockers = [];

    /// <summary>The channel can be free only while this is set.</summary>
    public bool DefaultUnlocked { get; private set; }

    /// <summary>Requesters that want the channel locked (cursor locked, or hidden).</summary>
    public IReadOnlyList<object?> Lockers => lockers;

    /// <summary>Requesters that want the channel free (cursor unlocked, or shown).</summary>
    public IReadOnlyList<object?> Unlockers => unlockers;

    /// <summary>Drops requesters that are gone: null, or a destroyed scene object or component.</summary>
    public void Prune()
    {
        PruneList(lockers);
        PruneList(unlockers);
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
        AddOnce(lockers, requester);
        RemoveFrom(unlockers, requester);
    }

    public void AddUnlocker(object? requester)
    {
        Prune();
        AddOnce(unlockers, requester);
        RemoveFrom(lockers, requester);
    }

    public void RemoveLocker(object? requester) => RemoveFrom(lockers, requester);

    public void RemoveUnlocker(object? requester) => RemoveFrom(unlockers, requester);

    /// <summary>Withdraws the requester's vote, whichever it was.</summary>
    public void Remove(object? requester)
    {
        RemoveFrom(lockers, requester);
        RemoveFrom(unlockers, requester);
    }

    public void Clear()
    {
        lockers.Clear();
        unlockers.Clear();
    }

    private static void PruneList(List<object?> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (IsGone(list[i]))
                list.RemoveAt(i);
        }
    }

    // A destroyed panel that never withdrew its vote must not hold the cursor for the rest of the run.
    private static bool IsGone(object? requester) => requester switch
    {
        null => true,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => false,
    };

    private static void AddOnce(List<object?> list, object? requester)
    {
        if (list.FindIndex(r => ReferenceEquals(r, requester)) < 0)
            list.Add(requester);
    }

    private static void RemoveFrom(List<object?> list, object? requester)
    {
        int index = list.FindIndex(r => ReferenceEquals(r, requester));
        if (index >= 0)
            list.RemoveAt(index);
    }
}
