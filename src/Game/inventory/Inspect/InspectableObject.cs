using Managers;

namespace InspectionSystem;

/// <summary>
/// A world object that can be looked at up close: a click on it starts inspect mode with its <see cref="Controller"/>.
/// Only while it is inspected does it answer the side buttons, so one press turns one object once.
/// </summary>
public sealed class InspectableObject : Component, IInspectable, IMouseDownReceiver
{
    private bool listening;
    private Quaternion facing = Quaternion.Identity;

    public IReadOnlyList<InspectionSide> Sides { get; set; } = [new("Front", Vector3.Zero)];

    public InspectionController? Controller { get; set; }

    public Transform Root => Transform;

    public Vector3 Centre { get; set; }

    public event Action<InspectionSide>? SideShown;

    public void OnMouseDown()
    {
        if (Controller is { IsActive: false } controller && SceneObject.ActiveInHierarchy)
            controller.Begin(this);
    }

    public void Prepare(Quaternion facing)
    {
        this.facing = facing;
        if (listening)
            return;
        listening = true;
        SignalBus.Instance.Subscribe<InspectionSideSelectedSignal>(OnSideSelected);
    }

    public void Release()
    {
        if (!listening)
            return;
        listening = false;
        SignalBus.Instance.Unsubscribe<InspectionSideSelectedSignal>(OnSideSelected);
    }

    /// <summary>Snaps the object to the side, turned to the camera's heading, whatever the holder's rotation.</summary>
    public void ShowSide(InspectionSide side)
    {
        ArgumentNullException.ThrowIfNull(side);
        Transform.Rotation = facing * Euler(side.EulerAngles);
        SideShown?.Invoke(side);
    }

    /// <summary>The rotation of <paramref name="degrees"/>: about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRadians, degrees.X * toRadians, degrees.Z * toRadians);
    }

    protected override void OnDestroy() => Release();

    private void OnSideSelected(InspectionSideSelectedSignal signal) => ShowSide(signal.Side);
}
