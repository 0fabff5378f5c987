namespace TrainingSystem;

/// <summary>Lays a chain of points out at random: the first inside a box, each next one a random offset from the one before, facing it.</summary>
public sealed class ConeChainScatter : Component
{
    public List<Transform> Points = [];
    public Vector3 BoxMin;
    public Vector3 BoxMax;
    public Vector3 OffsetMin;
    public Vector3 OffsetMax;
    public Random Random = new();

    public void Scatter()
    {
        if (Points.Count == 0)
            return;
        Points[0].Position = Draw(BoxMin, BoxMax);
        for (int i = 1; i < Points.Count; i++)
        {
            var point = Points[i];
            point.Position = Points[i - 1].Position + Draw(OffsetMin, OffsetMax);
            var back = Points[i - 1].Position - point.Position;
            if (back.LengthSquared() > 1e-8f)
                point.Rotation = Rotations.LookRotation(Vector3.Normalize(back));
        }
    }

    private Vector3 Draw(Vector3 min, Vector3 max) =>
        new(Random.Between(min.X, max.X), Random.Between(min.Y, max.Y), Random.Between(min.Z, max.Z));
}
