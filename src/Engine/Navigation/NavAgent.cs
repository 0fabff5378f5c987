using LoopTime = Engine.Loop.Time;

namespace Engine.Navigation;

/// <summary>
/// Walks its object over the loop's walkable areas: given a destination, it finds the way there and moves along its
/// corners at <see cref="Speed"/> in scaled time, setting the object's position directly.
/// </summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();
    private int nextCorner;

    /// <summary>Metres a second along the way.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How far a destination may lie off the walkable area and still be walked to its nearest point, in metres.</summary>
    public float SampleDistance { get; set; } = 2f;

    /// <summary>Whether the agent has a way it has not finished.</summary>
    public bool HasPath => path.IsComplete && nextCorner < path.Corners.Count;

    /// <summary>The way being walked; empty when there is none.</summary>
    public IReadOnlyList<Vector3> Corners => path.Corners;

    /// <summary>
    /// Sets off for <paramref name="destination"/>; false, with the agent stopped, when it or the agent lies off the
    /// walkable area by more than <see cref="SampleDistance"/> or no way joins them.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        nextCorner = 0;
        if (Loop?.Navigation is not { } navigation
            || !navigation.SamplePosition(Transform.Position, SampleDistance, out var from)
            || !navigation.SamplePosition(destination, SampleDistance, out var to)
            || !navigation.CalculatePath(from, to, path))
        {
            path.Clear();
            return false;
        }

        nextCorner = 1;
        return true;
    }

    /// <summary>Stops where the agent stands and forgets the way.</summary>
    public void Stop()
    {
        path.Clear();
        nextCorner = 0;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        float step = Speed * LoopTime.Delta;
        while (HasPath && step > 0f)
        {
            var target = path.Corners[nextCorner];
            var position = Transform.Position;
            float left = Vector3.Distance(position, target);
            if (left > step)
            {
                Transform.Position = position + ((target - position) * (step / left));
                return;
            }

            Transform.Position = target;
            step -= left;
            nextCorner++;
        }
    }
}
