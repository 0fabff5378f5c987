namespace Engine.Loop;

/// <summary>
/// The running components that receive one frame hook, in creation order. Changes made while the hook runs
/// (a component enabled or disabled by another's hook) are applied when the pass ends, in the order they were made.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component> items = [];
    private readonly List<(Component Component, bool Add)> pending = [];
    private bool running;

    public int Count => items.Count;

    public void Add(Component c)
    {
        if (running)
            pending.Add((c, true));
        else
            Insert(c);
    }

    public void Remove(Component c)
    {
        if (running)
            pending.Add((c, false));
        else
            Delete(c);
    }

    /// <summary>Calls <paramref name="visit"/> for each component listed when the pass began.</summary>
    public void Run(Action<Component> visit)
    {
        running = true;
        try
        {
            for (int i = 0; i < items.Count; i++)
                visit(items[i]);
        }
        finally
        {
            running = false;
            foreach (var (c, add) in pending)
            {
                if (add)
                    Insert(c);
                else
                    Delete(c);
            }

            pending.Clear();
        }
    }

    private void Insert(Component c)
    {
        int at = IndexOf(c.Order);
        if (at < 0)
            items.Insert(~at, c);
    }

    private void Delete(Component c)
    {
        int at = IndexOf(c.Order);
        if (at >= 0)
            items.RemoveAt(at);
    }

    // Binary search by creation order; the order numbers are unique and the list is kept sorted by them.
    private int IndexOf(long order)
    {
        int lo = 0, hi = items.Count - 1;
        while (lo <= hi)
        {
            int mid = lo + ((hi - lo) / 2);
            long at = items[mid].Order;
            if (at == order)
                return mid;
            if (at < order)
                lo = mid + 1;
            else
                hi = mid - 1;
        }

        return ~lo;
    }
}
