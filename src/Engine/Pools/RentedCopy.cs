using System.Buffers;

namespace Engine.Pools;

/// <summary>
/// A copy of a list in a rented array, for walking the list's items while a callee may change it, without allocating;
/// disposing it hands the array back.
/// </summary>
internal readonly struct RentedCopy<T> : IDisposable
{
    private readonly T[] items;

    public RentedCopy(List<T> list)
    {
        Count = list.Count;
        items = ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(items);
    }

    public int Count { get; }

    public T this[int index] => items[index];

    public void Dispose()
    {
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
