namespace FootbalSystem.MatchEngine;

/// <summary>A scenario footballer's head rig: it watches the ball up to weight 0.8 and looks away while the ball is close.</summary>
public sealed class BallLookAtRig : Component
{
    private const float CloseDistance = 1.5f;
    private const float MaxWeight = 0.8f;

    public Rig? rig;

    public Transform? LookTarget { get; set; }

    public ScenarioBall? Ball { get; private set; }

    public void SetBall(ScenarioBall ball) => Ball = ball;

    public void ClearBall() => Ball = null;

    /// <summary>Points the rig's aim constraints at <paramref name="head"/>, the bone they turn (null: they turn nothing).</summary>
    public void AimHead(Transform? head)
    {
        foreach (var aim in rig?.SceneObject.GetComponentsInChildren<MultiAimConstraint>(includeInactive: true) ?? [])
            aim.Constrained = head;
    }

    protected override void LateUpdate()
    {
        if (rig == null)
            return;
        if (Ball == null)
        {
            rig.Weight = 0f;
            return;
        }

        if (LookTarget != null)
            LookTarget.Position = Ball.Transform.Position;
        rig.Weight = Vector3.Distance(Ball.Transform.Position, Transform.Position) <= CloseDistance
            ? Math.Max(rig.Weight - (3f * Time.Delta), 0f)
            : Math.Min(rig.Weight + (3f * Time.Delta), MaxWeight);
    }
}
