namespace Engine.Rendering;

/// <summary>Lines drawn over the scene for a while, for developers to see what a query or tool covers.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> lines = [];
    // Read every frame: one predicate over a field, where a lambda over a local would allocate each time.
    private readonly Predicate<DebugLine> over;
    private double now;

    internal DebugLines() => over = l => l.Until < now;

    /// <summary>The lines still due, in the order they were added; the ones whose time is over are dropped here.</summary>
    public IReadOnlyList<DebugLine> Current
    {
        get
        {
            if (lines.Count == 0)
                return lines;
            now = Time.UnscaledSinceStart;
            lines.RemoveAll(over);
            return lines;
        }
    }

    /// <summary>Draws a line from <paramref name="from"/> to <paramref name="to"/> (world space) for <paramref name="duration"/> real seconds.</summary>
    public void Add(Vector3 from, Vector3 to, Colour colour, float duration) =>
        lines.Add(new DebugLine(from, to, colour, Time.UnscaledSinceStart + Math.Max(duration, 0f)));
}

/// <summary>One line of <see cref="DebugLines"/>.</summary>
/// <param name="From">One end, world space.</param>
/// <param name="To">The other end, world space.</param>
/// <param name="Colour">Its colour.</param>
/// <param name="Until">The loop's real time (seconds since start) up to which it is drawn.</param>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Colour Colour, double Until);
