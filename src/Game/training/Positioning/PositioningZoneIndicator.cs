using Managers;

namespace TrainingSystem;

/// <summary>A round target zone on the ground; its arrow shows while the player is outside it.</summary>
public sealed class PositioningZoneIndicator : PausableComponent
{
    public Transform? Player;
    public ZoneArrow? Arrow;

    /// <summary>In metres; the edge counts as inside.</summary>
    public float Radius { get; set; } = 3f;

    /// <summary>True when <paramref name="position"/> lies within <see cref="Radius"/> of the centre, all three axes, the edge included.</summary>
    public bool Contains(Vector3 position) => Radius >= Vector3.Distance(Transform.Position, position);

    protected override void Awake()
    {
        RegisterPausable();
        if (Player != null)
            Arrow?.SetTarget(Player);
    }

    protected override void Update() => Refresh();

    protected override void OnDestroy() => UnregisterPausable();

    /// <summary>The arrow is shown exactly while the player is outside.</summary>
    public void Refresh()
    {
        if (Arrow != null && Player != null)
            Arrow.SceneObject.SetActive(!Contains(Player.Position));
    }
}

/// <summary>The arrow over a zone: it bobs between 1 and 1.5 m and leans towards its target, tip down.</summary>
public sealed class ZoneArrow : Component
{
    public Transform? Marker;
    public float BobSpeed = 1f;

    public Transform? Target { get; private set; }

    public void SetTarget(Transform target) => Target = target;

    protected override void Update() => Tick((float)Engine.Loop.Time.SinceStart);

    /// <summary>Places the marker for game time <paramref name="time"/>.</summary>
    public void Tick(float time)
    {
        if (Marker is not { } marker)
            return;
        float f = (time * BobSpeed) - MathF.Floor(time * BobSpeed);
        marker.LocalPosition = new Vector3(0f, 1.5f - MathF.Abs(Math.Clamp(f, 0f, 1f) - 0.5f), 0f);
        if (Target != null)
        {
            var toTarget = Target.Position with { Y = marker.Position.Y } - marker.Position;
            if (toTarget.LengthSquared() > 1e-10f)
                marker.Rotation = Rotations.LookRotation(toTarget) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }

        marker.SceneObject.SetActive(true);
    }
}
