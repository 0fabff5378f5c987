/*
 * Place draws a spot at its present height, turns it level to the goal, and then sets the ball and
 * figure out along the spot's new forward, so the rotation must come before both.
 */
namespace TrainingSystem;

/// <summary>Puts the spot at a random place in front of the goal, facing it level, the ball just ahead and a figure 9 m further on.</summary>
public sealed class TechniqueSpotPlacer : Component
{
    public const float MarkerAhead = 9f;

    public Transform? GoalMark;
    public Transform? Spot;
    public SceneObject? FacingMarker;
    public Transform? Ball;
    public float HalfWidth = 10f;
    public float DepthBoundA = 6f;
    public float DepthBoundB = -4f;
    public float MarkerJitter = 1f;
    public Random Random = new();

    public void Place()
    {
        if (Spot is null || GoalMark is null)
            return;
        float h = Spot.Position.Y;
        var at = new Vector3(Random.Between(-HalfWidth, HalfWidth), h, Random.Between(DepthBoundA, DepthBoundB));
        Spot.Position = at;
        var goal = GoalMark.Position with { Y = h };
        Spot.Rotation = Rotations.LookRotation(goal - at);
        var forward = Spot.Forward;
        if (Ball != null)
            Ball.Position = at + (0.3f * forward) + new Vector3(0f, 0.3f, 0f);
        if (FacingMarker != null)
        {
            var marker = FacingMarker.Transform;
            // The jitter runs along world X, not across the facing. From a spot at (2, 0, 0)
            // facing (0, 0, 1), a jitter of 0.5 puts the figure at (2.5, 0, 9).
            marker.Position = at + (MarkerAhead * forward) + new Vector3(Random.Between(-MarkerJitter, MarkerJitter), 0f, 0f);
            marker.Rotation = Rotations.LookRotation((at - marker.Position) with { Y = 0f });
        }
    }
}
