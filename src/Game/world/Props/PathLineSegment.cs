namespace WorldProps;

/// <summary>
/// Sparkles that flow along a <see cref="NavPathLine"/>: its particle system is born along the line's corners and
/// emits <see cref="density"/> particles a second for each metre of the line.
/// </summary>
public sealed class PathLineSegment : Component
{
    /// <summary>Particles a second per metre of line.</summary>
    public float density = 5f;
    public NavPathLine? line;
    public Camera? camera;

    private ParticleSystem? particles;
    private float length;

    /// <summary>The line's length at the last refresh.</summary>
    public float CachedLength => length;

    protected override void Awake() => particles = GetComponent<ParticleSystem>();

    /// <summary>Lays the particles' line on the line's corners, as offsets from this object, and sets the emission to its length.</summary>
    public void Refresh()
    {
        if (particles is null)
            return;
        length = LineLength();
        var own = Transform.Position;
        particles.EmitAlong = length > 0f && line != null ? [.. line.Points.Select(p => p - own)] : [];
        particles.EmissionRate = density * length;
    }

    /// <summary>The line's length; with no line or fewer than two points, 0 and a warning.</summary>
    public float LineLength()
    {
        if (line is null || line.Points.Count < 2)
        {
            Log.Warning(NavPathLine.FewPointsWarning);
            return 0f;
        }

        float sum = 0f;
        for (int i = 1; i < line.Points.Count; i++)
            sum += Vector3.Distance(line.Points[i - 1], line.Points[i]);
        return sum;
    }
}
