using UI.Util;

namespace Managers;

/// <summary>
/// Spins its body about its own x axis while Up or Down is held, and tells its renderer's motion effect how fast it
/// spins. The keys are read each fixed step, so the spin-up is the same at any frame rate.
/// </summary>
public sealed class TorqueTestMover : Component
{
    public const string MotionAmount = "_MotionAmount";
    public const float MaxSpin = 100f;
    private const float MotionLimit = 0.25f;

    public float torque;
    public MeshRenderer? renderer;
    private Rigidbody? body;

    protected override void Start()
    {
        body = GetComponent<Rigidbody>();
        if (body != null)
            body.MaxAngularVelocity = MaxSpin;
    }

    protected override void Update()
    {
        if (body != null)
            renderer?.SetFloat(MotionAmount, Math.Clamp(-body.AngularVelocity.X / MaxSpin, -MotionLimit, MotionLimit));
    }

    protected override void FixedUpdate()
    {
        if (body is null)
            return;
        if (LegacyAxes.IsKeyHeld(Key.UpArrow))
            body.AddRelativeTorque(new Vector3(-torque, 0f, 0f), ForceMode.Acceleration);
        if (LegacyAxes.IsKeyHeld(Key.DownArrow))
            body.AddRelativeTorque(new Vector3(torque, 0f, 0f), ForceMode.Acceleration);
    }
}
