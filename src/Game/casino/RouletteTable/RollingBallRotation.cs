namespace Casino;

/// <summary>Turns its object as if it rolled along the floor with its parent's movement.</summary>
public sealed class RollingBallRotation : Component
{
    public bool rolling = true;

    /// <summary>The ball's radius, metres.</summary>
    public float radius = 1f;

    private Vector3 previous;

    protected override void Start() => previous = Parent();

    protected override void LateUpdate()
    {
        var now = Parent();
        var d = now - previous;
        previous = now;
        if (!rolling || radius <= 0f || d.LengthSquared() < 1e-12f)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, d.Z / (2f * radius))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -d.X / (2f * radius));
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
    }

    private Vector3 Parent() => Transform.Parent?.Position ?? Transform.Position;
}
