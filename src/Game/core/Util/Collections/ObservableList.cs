using System.Collections;

namespace Quarn.Utilities;

/// <summary>
/// A list that announces its changes: adding, inserting, removing and clearing raise an event after the change
/// (also through the list interfaces). Writing through the indexer, sorting, removing by predicate and inserting a
/// range change the list without an event.
/// </summary>
public sealed class ObservableList<T> : IList<T>, IReadOnlyList<T>
{
    private readonly List<T> items = [];

    public event Action<T>? Added;
    public event Action<int, T>? Inserted;
    public event Action<T>? Removed;
    public event Action? Cleared;
    public event Action<int>? RemovedAt;
    public event Action<T[]>? AddedRange;

    public int Count => items.Count;

    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    public void Add(T item)
    {
        items.Add(item);
        Added?.Invoke(item);
    }

    /// <summary>Appends every element of <paramref name="collection"/> (enumerated once) and raises <see cref="AddedRange"/> with them.</summary>
    public void AddRange(IEnumerable<T> collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        var snapshot = collection.ToArray();
        items.AddRange(snapshot);
        AddedRange?.Invoke(snapshot);
    }

    public void Insert(int index, T item)
    {
        items.Insert(index, item);
        Inserted?.Invoke(index, item);
    }

    public void InsertRange(int index, IEnumerable<T> collection) => items.InsertRange(index, collection);

    /// <summary>Removes the first equal element; <see cref="Removed"/> is raised even when there was none.</summary>
    public bool Remove(T item)
    {
        bool removed = items.Remove(item);
        Removed?.Invoke(item);
        return removed;
    }

    public void RemoveAt(int index)
    {
        items.RemoveAt(index);
        RemovedAt?.Invoke(index);
    }

    public int RemoveAll(Predicate<T> match) => items.RemoveAll(match);

    public void Clear()
    {
        items.Clear();
        Cleared?.Invoke();
    }

    public bool Contains(T item) => items.Contains(item);

    public int IndexOf(T item) => items.IndexOf(item);

    public int FindIndex(Predicate<T> match) => items.FindIndex(match);

    public T? Find(Predicate<T> match) => items.Find(match);

    public bool Exists(Predicate<T> match) => items.Exists(match);

    public void Sort(Comparison<T> comparison) => items.Sort(comparison);

    public void Sort(IComparer<T>? comparer = null) => items.Sort(comparer);

    public void Reverse() => items.Reverse();

    public void CopyTo(T[] array, int arrayIndex) => items.CopyTo(array, arrayIndex);

    public T[] ToArray() => items.ToArray();

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
