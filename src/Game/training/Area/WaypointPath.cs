namespace TrainingSystem;

/// <summary>An ordered list of points that movers of the levels follow.</summary>
public sealed class WaypointPath : Component
{
    public List<Transform> Points = [];

    public int Count => Points.Count;

    public Transform GetPoint(int index) => Points[index];

    /// <summary>The sum of the straight distances between consecutive points; 0 for fewer than two.</summary>
    public float GetLength()
    {
        float length = 0f;
        for (int i = 1; i < Points.Count; i++)
            length += Vector3.Distance(Points[i - 1].Position, Points[i].Position);
        return length;
    }
}
