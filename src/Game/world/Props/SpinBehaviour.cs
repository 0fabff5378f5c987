namespace WorldInteractionSystem;

/// <summary>Turns its object about its local vertical axis at a steady speed (degrees per second, backwards).</summary>
public sealed class SpinBehaviour : Component
{
    public float speed = 50f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, -speed * Engine.Loop.Time.Delta * MathF.PI / 180f);
}
