namespace Engine.Rendering;

/// <summary>
/// The order a frame's 2D quads are sent in. Each quad comes with its key (what the driver must switch to draw it: a
/// texture and a clip), the screen area it can touch and the area it paints fully opaque, if any. A quad that a later
/// opaque one covers wholly is left out; with grouping, each quad joins the last run of its key when no quad drawn
/// since overlaps it, so quads that touch keep their order and the rest fall into few runs.
/// </summary>
public sealed class QuadBatchPlan
{
    // How many runs back a quad looks for its own: beyond that the search costs more than the call it saves.
    private const int Reach = 48;

    private Quad[] quads = new Quad[256];
    private Run[] runs = new Run[64];
    private int[] order = new int[256];
    private int count;
    private int runCount;
    private int orderCount;

    /// <summary>Quads added since <see cref="Clear"/>.</summary>
    public int Count => count;

    /// <summary>Runs of one key the last plan sends, each one draw call.</summary>
    public int Runs => runCount;

    /// <summary>Quads the last plan left out, each hidden under a later opaque one.</summary>
    public int Hidden { get; private set; }

    /// <summary>The quads' indices in the order the last plan sends them, the hidden ones left out.</summary>
    public ReadOnlySpan<int> Order => order.AsSpan(0, orderCount);

    /// <summary>The key of the quad at <paramref name="index"/>.</summary>
    public long KeyOf(int index) => quads[index].Key;

    /// <summary>Forgets every quad.</summary>
    public void Clear() => count = runCount = orderCount = Hidden = 0;

    /// <summary>Adds a quad; its index is the count before.</summary>
    /// <param name="key">What it is drawn with: quads of one key in a row make one call.</param>
    /// <param name="bounds">Every pixel it can touch (clipped already, when it is).</param>
    /// <param name="opaque">The pixels it paints fully opaque (clipped already), or null.</param>
    /// <param name="near">Its nearest depth, for quads tested against a depth buffer: one hides another only from nearer.</param>
    /// <param name="far">Its farthest depth.</param>
    public int Add(long key, ScreenRect bounds, ScreenRect? opaque = null, float near = 0f, float far = 0f)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        var solid = opaque is { } o && o.Size.X > 0f && o.Size.Y > 0f ? o : default;
        quads[count] = new Quad(key, bounds, solid, solid.Size.X > 0f, near, far, -1);
        return count++;
    }

    /// <summary>Works out <see cref="Order"/>: with <paramref name="grouping"/>, hidden quads left out and the rest in runs of their key; without, every quad in its turn.</summary>
    public void Plan(bool grouping) => Plan(grouping, anyOrder: false);

    /// <summary>Every quad, each key's in one run whatever overlaps: the fewest calls that draw them, as a yardstick.</summary>
    public void PlanFloor() => Plan(grouping: true, anyOrder: true);

    private void Plan(bool grouping, bool anyOrder)
    {
        runCount = orderCount = Hidden = 0;
        if (order.Length < count)
            Array.Resize(ref order, quads.Length);
        for (int i = 0; i < count; i++)
        {
            if (anyOrder)
            {
                Place(i, anyOrder);
                continue;
            }

            if (grouping && IsHidden(i))
            {
                Hidden++;
                continue;
            }

            if (grouping)
                Place(i, anyOrder);
            else
                Append(i);
        }

        if (!grouping)
            return;
        for (int r = 0; r < runCount; r++)
        {
            for (int q = runs[r].First; q >= 0; q = quads[q].Next)
                order[orderCount++] = q;
        }
    }

    private bool IsHidden(int i)
    {
        var b = quads[i].Bounds;
        if (b.Size.X <= 0f || b.Size.Y <= 0f)
            return true; // clipped away or empty: nothing of it reaches the screen
        for (int j = count - 1; j > i; j--)
        {
            if (quads[j].IsOpaque && quads[j].Far <= quads[i].Near && Covers(quads[j].Opaque, b))
                return true;
        }

        return false;
    }

    // In the order they came, a new run at each change of key.
    private void Append(int i)
    {
        order[orderCount++] = i;
        if (runCount == 0 || runs[runCount - 1].Key != quads[i].Key)
            NewRun(i);
        else
            runs[runCount - 1].Last = i;
    }

    // Back through the runs, to the nearest of the quad's key that nothing since overlaps.
    private void Place(int i, bool anyOrder)
    {
        var quad = quads[i];
        int stop = anyOrder ? 0 : Math.Max(0, runCount - Reach);
        for (int r = runCount - 1; r >= stop; r--)
        {
            ref var run = ref runs[r];
            if (run.Key == quad.Key)
            {
                quads[i].Next = -1;
                quads[run.Last].Next = i;
                run.Last = i;
                run.Area = Union(run.Area, quad.Bounds);
                return;
            }

            if (!anyOrder && Overlaps(run, quad.Bounds))
                break;
        }

        NewRun(i);
    }

    private void NewRun(int i)
    {
        if (runCount == runs.Length)
            Array.Resize(ref runs, runCount * 2);
        quads[i].Next = -1;
        runs[runCount++] = new Run(quads[i].Key, i, i, quads[i].Bounds);
    }

    private bool Overlaps(in Run run, ScreenRect b)
    {
        if (!Meet(run.Area, b))
            return false;
        for (int q = run.First; q >= 0; q = quads[q].Next)
        {
            if (Meet(quads[q].Bounds, b))
                return true;
        }

        return false;
    }

    private static bool Meet(ScreenRect a, ScreenRect b) =>
        a.Position.X < b.Position.X + b.Size.X && b.Position.X < a.Position.X + a.Size.X
        && a.Position.Y < b.Position.Y + b.Size.Y && b.Position.Y < a.Position.Y + a.Size.Y;

    private static bool Covers(ScreenRect outer, ScreenRect inner) =>
        outer.Position.X <= inner.Position.X && outer.Position.Y <= inner.Position.Y
        && outer.Position.X + outer.Size.X >= inner.Position.X + inner.Size.X && outer.Position.Y + outer.Size.Y >= inner.Position.Y + inner.Size.Y;

    private static ScreenRect Union(ScreenRect a, ScreenRect b)
    {
        var min = System.Numerics.Vector2.Min(a.Position, b.Position);
        var max = System.Numerics.Vector2.Max(a.Position + a.Size, b.Position + b.Size);
        return new ScreenRect(min, max - min);
    }

    private record struct Quad(long Key, ScreenRect Bounds, ScreenRect Opaque, bool IsOpaque, float Near, float Far, int Next);

    private record struct Run(long Key, int First, int Last, ScreenRect Area);
}
