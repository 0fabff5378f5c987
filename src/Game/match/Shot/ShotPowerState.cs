using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The power meter swings while the button is held; the release kicks with the kept power, the end point drawn inside
/// the ring of that power. A pause during the phase kicks on the first frame after it.
/// </summary>
public sealed class ShotPowerState : ShotState
{
    private double startTime;
    private float ringSize;
    private float power;
    private float keptPower;
    private bool unpaused;

    public ShotPowerState(StateMachine stateMachine, ShotKicker kicker)
        : base(stateMachine, kicker)
    {
        AddTransition<ShotKickState>();
        AddTransition<ShotIdleState>();
    }

    public float Power => power;

    public float KeptPower => keptPower;

    public float RingSize => ringSize;

    /// <summary>The end-point rule: a random point inside the ring, pushed past by the overshoot; the control point on the line.</summary>
    public static void ComputeTrajectory(ShotKicker kicker, float ringSizeValue)
    {
        var p = kicker.controller?.GetRandomAimPoint(ringSizeValue) ?? kicker.trajectory.end;
        ref var t = ref kicker.trajectory;
        t.end = ShotMath.ExtendEndPoint(t.start, p, kicker.kickSettings.overshoot);
        t.control = t.start + ((t.end - t.start) * kicker.CurveSettings.controlFraction);
    }

    public override void Enter()
    {
        Kicker.controller?.SetPowerMeterActive(true);
        startTime = Time.SinceStart;
    }

    public override void Update()
    {
        // a pause releases the shot on the first frame after it, even while the button is still down
        if (unpaused)
            Release();
        else if (Held())
            Hold();
        else if (ReleasedThisFrame())
            Release();
    }

    /// <summary>One frame of holding: the power swings and the ring follows it.</summary>
    public void Hold()
    {
        Kicker.controller?.PlaceReticleAt(Kicker.trajectory.end);
        float t = (float)(Time.SinceStart - startTime);
        power = ShotMath.PowerAt(t, Kicker.kickSettings.powerCycle);
        ringSize = Kicker.controller?.RingSizeForPower(power)
            ?? ShotMath.RingSizeForPower(Kicker.AccuracySettings, Kicker.AccuracySettings.lowPowerShrink, power);
        float minimum = ShotMath.Lerp(0.1f, 0.9f, Math.Clamp(Kicker.ShootingValue / 100f, 0f, 1f));
        keptPower = Math.Clamp(power, minimum, 1f);
        Kicker.controller?.SetPowerMeter(power);
    }

    /// <summary>The release: the end point drawn inside the kept ring, the speed from the kept power, then the kick.</summary>
    public void Release()
    {
        ComputeTrajectory(Kicker, ringSize);
        if (Kicker.Ball is { } ball)
        {
            ball.SetPower(keptPower);
            Kicker.trajectory.speed = ball.speed;
        }

        StateMachine.ChangeState<ShotKickState>();
    }

    public override void Exit()
    {
        Kicker.controller?.SetPowerMeterActive(false);
        Kicker.controller?.SetActive(false);
        ringSize = 0f;
        power = 0f;
        unpaused = false;
    }

    public override void OnUnpause() => unpaused = true;
}
