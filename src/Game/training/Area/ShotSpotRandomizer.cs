namespace TrainingSystem;

/// <summary>Puts the shooting spot at a random place in front of the goal, the ball on it, and turns the watcher to it.</summary>
public sealed class ShotSpotRandomizer : Component
{
    public Transform? Spot;
    public Transform? Ball;
    public Transform? Target;
    public Transform? Watcher;
    public float HalfWidth = 20f;
    public float MinDistance = 25f;
    public float MaxDistance = 35f;
    public Random Random = new();

    public void Place()
    {
        if (Spot is null || Target is null)
            return;
        float x = Random.Between(-HalfWidth, HalfWidth);
        float z = Random.Between(MinDistance, MaxDistance);
        Spot.Position = new Vector3(x, 0f, z);
        Spot.Rotation = Rotations.LookRotation(Target.Position - Spot.Position);
        if (Ball != null)
            Ball.Position = Spot.Position + Spot.Forward + new Vector3(0f, 0.2f, 0.3f);
        if (Watcher != null)
            Watcher.Rotation = Rotations.LookRotation(Spot.Position - Watcher.Position);
    }
}
