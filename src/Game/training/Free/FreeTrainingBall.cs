using FootbalSystem.MatchEngine;

namespace TrainingSystem;

/// <summary>
/// The ball of free training: it is judged like a scenario ball, but after every goal or miss it stays a free physical
/// ball where it lies, and it brakes while it rolls on the ground.
/// </summary>
public sealed class FreeTrainingBall : ScenarioBall
{
    public const float GroundProbe = 1f;

    public float Drag { get; private set; }

    /// <summary>Free again where it lies: not in flight, nothing reported, a physical ball.</summary>
    public override void Reset()
    {
        var velocity = Body?.Velocity ?? System.Numerics.Vector3.Zero;
        base.Reset();
        SetKinematic(false);
        if (Body is { } body)
            body.Velocity = velocity;
    }

    protected override void Update()
    {
        UpdateDrag();
        base.Update();
        // A judged shot leaves the ball free at once.
        if (resultReported)
            Reset();
    }

    // Rolling on the ground brakes the ball; in the air it flies freely. Scaled by the frame time, so the braking is
    // the same at every frame rate.
    private void UpdateDrag()
    {
        Drag = EngineLoop.Current?.Physics is { } physics && physics.Raycast(new Ray(Transform.Position, -System.Numerics.Vector3.UnitY), out var hit, GroundProbe) && hit.Collider != BallCollider ? 1f : 0f;
        if (Drag > 0f && !IsPaused && !IsFlying && Body is { IsKinematic: false } body)
        {
            var v = body.Velocity;
            float keep = 1f / (1f + (Drag * Time.Delta));
            body.Velocity = v with { X = v.X * keep, Z = v.Z * keep };
        }
    }
}
