using System.Collections;

namespace Engine.Scenes;

/// <summary>
/// The listeners (or requesters) of one service, kept under the rules every service shares:
/// <list type="bullet">
/// <item>Entries stay in the order they were added and are compared by identity; <c>Equals</c> is never called.</item>
/// <item>A listener is listed once, unless the list allows duplicates: then each addition is an entry of its own,
/// told each time, and each removal takes out the oldest entry.</item>
/// <item>A raise (<see cref="ForEach{TState}"/>) tells the entries listed when it began, oldest first. One added during
/// the raise waits for the next raise; one removed during the raise is not told after its removal. Raises may nest.</item>
/// <item>An entry whose owner is gone (null, or a destroyed scene object or component) drops out: it is never added,
/// never told, and leaves the list at the next addition, raise or <see cref="Prune"/>.</item>
/// <item>A listener that throws ends the raise; the exception goes to the caller and the list stays consistent.</item>
/// </list>
/// Main thread only. A raise allocates nothing once its nesting depth has been reached before.
/// </summary>
/// <typeparam name="T">The listener type.</typeparam>
public sealed class ListenerList<T> : IReadOnlyList<T> where T : class
{
    private readonly List<T> items = [];
    private readonly bool allowDuplicates;
    private readonly Func<T, object?>? ownerOf;

    // One walk per raise in progress, innermost last: the next index to tell and the end fixed when the raise began.
    private int[] positions = [];
    private int[] ends = [];
    private int depth;

    /// <summary>An empty list.</summary>
    /// <param name="allowDuplicates">Whether a listener added twice is listed (and told) twice.</param>
    /// <param name="ownerOf">The object whose destruction drops an entry; the entry itself when null.</param>
    public ListenerList(bool allowDuplicates = false, Func<T, object?>? ownerOf = null)
    {
        this.allowDuplicates = allowDuplicates;
        this.ownerOf = ownerOf;
    }

    /// <summary>The number of entries, counting gone ones not yet pruned.</summary>
    public int Count => items.Count;

    /// <summary>The entry at <paramref name="index"/>, oldest first.</summary>
    public T this[int index] => items[index];

    /// <summary>Appends <paramref name="listener"/>; false when it is gone, or already listed and duplicates are not allowed.</summary>
    public bool Add(T? listener)
    {
        Prune();
        if (listener is null || IsGone(listener) || (!allowDuplicates && Contains(listener)))
            return false;
        items.Add(listener);
        return true;
    }

    /// <summary>Removes the oldest entry of <paramref name="listener"/>; false when it is not listed.</summary>
    public bool Remove(T? listener)
    {
        int index = IndexOf(listener);
        if (index < 0)
            return false;
        RemoveAt(index);
        return true;
    }

    /// <summary>Removes the newest entry that <paramref name="match"/> accepts; false when none does.</summary>
    public bool RemoveLast(Predicate<T> match)
    {
        ArgumentNullException.ThrowIfNull(match);
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (match(items[i]))
            {
                RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether <paramref name="listener"/> is listed.</summary>
    public bool Contains(T? listener) => IndexOf(listener) >= 0;

    /// <summary>Removes every entry; a raise in progress tells nobody more.</summary>
    public void Clear()
    {
        items.Clear();
        for (int f = 0; f < depth; f++)
            positions[f] = ends[f] = 0;
    }

    /// <summary>Removes the entries whose owner is gone.</summary>
    public void Prune()
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (IsGone(items[i]))
                RemoveAt(i);
        }
    }

    /// <summary>Tells every entry listed now, oldest first, under the rules of the list.</summary>
    public void ForEach(Action<T> tell)
    {
        ArgumentNullException.ThrowIfNull(tell);
        ForEach(tell, static (listener, act) => act(listener));
    }

    /// <summary>Tells every entry listed now, oldest first, passing <paramref name="state"/> so the call need not capture it.</summary>
    public void ForEach<TState>(TState state, Action<T, TState> tell)
    {
        ArgumentNullException.ThrowIfNull(tell);
        int frame = BeginWalk();
        try
        {
            while (positions[frame] < ends[frame])
            {
                var listener = items[positions[frame]++];
                if (IsGone(listener))
                    RemoveAt(positions[frame] - 1);
                else
                    tell(listener, state);
            }
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Tells every entry listed now that <paramref name="match"/> accepts when its turn comes, oldest first.</summary>
    public void ForEachWhere(Func<T, bool> match, Action<T> tell)
    {
        ArgumentNullException.ThrowIfNull(match);
        ArgumentNullException.ThrowIfNull(tell);
        ForEach((match, tell), static (listener, pick) =>
        {
            if (pick.match(listener))
                pick.tell(listener);
        });
    }

    /// <summary>The entries, oldest first.</summary>
    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool IsGone(T listener) => (ownerOf is null ? listener : ownerOf(listener)) switch
    {
        null => true,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        Component component => component.IsDestroyed,
        _ => false,
    };

    private int IndexOf(T? listener)
    {
        if (listener is null)
            return -1;
        for (int i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i], listener))
                return i;
        }

        return -1;
    }

    private int BeginWalk()
    {
        if (depth == positions.Length)
        {
            Array.Resize(ref positions, Math.Max(4, depth * 2));
            Array.Resize(ref ends, positions.Length);
        }

        positions[depth] = 0;
        ends[depth] = items.Count;
        return depth++;
    }

    // Walks in progress keep pointing at the same entries: those behind the removed one move down by one.
    private void RemoveAt(int index)
    {
        items.RemoveAt(index);
        for (int f = 0; f < depth; f++)
        {
            if (index < positions[f])
                positions[f]--;
            if (index < ends[f])
                ends[f]--;
        }
    }
}
