namespace WorldInteractionSystem;

/// <summary>Turns its object about its own forward axis while enabled (degrees per second).</summary>
public sealed class Rotator : Component
{
    public bool rotate = true;
    public float speed = 10f;

    protected override void Update()
    {
        if (rotate)
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * Engine.Loop.Time.Delta * MathF.PI / 180f);
    }
}
