namespace UI.MainMenu;

/// <summary>Swings its object (a virtual camera) slowly to and fro around a target point, facing it.</summary>
public sealed class OrbitingCamera : Component
{
    private float angle;

    public Vector3 Target { get; set; }

    public float Radius { get; set; } = 15f;

    public float Height { get; set; } = 5f;

    public float DegreesPerSecond { get; set; } = 3f;

    protected override void Start() => Place();

    protected override void LateUpdate()
    {
        angle += DegreesPerSecond * Time.UnscaledDelta;
        Place();
    }

    private void Place()
    {
        // Sway within ±25° so the goal stays in view.
        float yaw = MathF.Sin(angle * MathF.PI / 180f) * 25f * MathF.PI / 180f;
        Transform.Position = Target + new Vector3(MathF.Sin(yaw) * Radius, Height, MathF.Cos(yaw) * Radius);
        Transform.Rotation = Rotations.LookRotation(Target - Transform.Position);
    }
}
