using System.Numerics;
using Engine.Loop;

namespace Engine.Rendering;

/// <summary>Lines drawn over the scene for a while, for developers to see what a query or tool covers.</summary>
public sealed class DebugLines
{
    private readonly List<DebugLine> lines = [];

    internal DebugLines()
    {
    }

    /// <summary>The lines still due, in the order they were added; the ones whose time is over are dropped here.</summary>
    public IReadOnlyList<DebugLine> Current
    {
        get
        {
            double now = Time.UnscaledSinceStart;
            lines.RemoveAll(l => l.Until < now);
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
