namespace Engine.Timeline;

/// <summary>Moves its bound object through keyed local positions and rotations (linear between keys, held before and after).</summary>
public sealed class TransformTrack : TimelineTrack
{
    /// <summary>The keys, in time order.</summary>
    public List<TransformKey> Keys { get; } = [];

    /// <summary>Adds a key and returns the track.</summary>
    public TransformTrack Key(double time, Vector3 position, Quaternion? rotation = null)
    {
        Keys.Add(new TransformKey(time, position, rotation ?? Quaternion.Identity));
        Keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <inheritdoc/>
    protected internal override void Evaluate(TimelineDirector director, object? binding, double time)
    {
        if (Keys.Count == 0 || ObjectOf(binding) is not { IsDestroyed: false } target)
            return;
        int next = -1;
        for (int i = 0; i < Keys.Count; i++)
        {
            if (Keys[i].Time > time)
            {
                next = i;
                break;
            }
        }

        var (from, to) = next switch
        {
            < 0 => (Keys[^1], Keys[^1]),
            0 => (Keys[0], Keys[0]),
            _ => (Keys[next - 1], Keys[next]),
        };
        float t = to.Time > from.Time ? (float)((time - from.Time) / (to.Time - from.Time)) : 0f;
        target.Transform.LocalPosition = Vector3.Lerp(from.Position, to.Position, t);
        target.Transform.LocalRotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);
    }
}
