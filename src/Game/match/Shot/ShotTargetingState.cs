using Managers;
using UI.Hud;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The reticle follows the pointer; a press starts the power phase, the curve input (or the curve-shot button with
/// <see cref="ShotKicker.useCurveShot"/>) the curve phase.
/// </summary>
public sealed class ShotTargetingState : ShotState
{
    /// <summary>Seconds the aim waits for the camera to see the goal before it shows anyway (under the pointer, or mid-screen for a stick).</summary>
    public const float MaxAimWait = 1f;

    private float aimWait;

    public ShotTargetingState(StateMachine stateMachine, ShotKicker kicker)
        : base(stateMachine, kicker)
    {
        AddTransition<ShotCurveState>(() => Kicker.CurveSettings.curveFactor > 0f);
        AddTransition<ShotPowerState>();
        AddTransition<ShotKickState>(() => Kicker.CurveSettings.curveFactor <= 0f);
        AddTransition<ShotIdleState>();
    }

    public override void Enter()
    {
        if (Kicker.controller is { } controller && Kicker.TargetArea is { } target)
        {
            controller.Setup(Kicker.AccuracySettings, target, Kicker);
            controller.SetRingSize(ShotMath.RingSize(Kicker.AccuracySettings));
            controller.SetReticleActive(false);
        }

        aimWait = 0f;
        TryShowAim();
        if (MobileUISystem.Instance?.curveShotBtn is { } button)
        {
            button.RemoveAllListeners();
            button.PressedDown += OnShootButton;
        }
    }

    public override void Update()
    {
        if (!Kicker.IsAimShown)
        {
            aimWait += Engine.Loop.Time.UnscaledDelta;
            TryShowAim();
            return;
        }

        Kicker.controller?.MoveReticle();
        if (Kicker.Ball is { } ball)
            Kicker.trajectory.start = ball.Transform.Position;
        if (PressedThisFrame())
        {
            Kicker.trajectory.end = Kicker.controller?.GetAimPoint() ?? Kicker.trajectory.end;
            StateMachine.ChangeState<ShotPowerState>();
        }
        else if (CurvePressedThisFrame())
        {
            BeginCurve(byCurveInput: true);
        }
    }

    public void OnShootButton()
    {
        if (StateMachine.CurrentState != this || !Kicker.IsAimShown)
            return;
        if (Kicker.useCurveShot)
        {
            BeginCurve(byCurveInput: false);
            return;
        }

        Kicker.trajectory.end = Kicker.controller?.GetAimPoint() ?? Kicker.trajectory.end;
        StateMachine.ChangeState<ShotPowerState>();
    }

    // Every aim starts over the goal's centre, not where the pointer was left (on the match's speed buttons, say), nor
    // at the screen's middle for a stick. While the camera does not see that point yet (still turning to the goal) the
    // aim stays hidden, and the shot's window with it, for at most MaxAimWait.
    private void TryShowAim()
    {
        var aim = Kicker.controller;
        if (Kicker.TargetArea is { } area && aim != null)
        {
            bool placed = aim.PlaceReticleAt(area.GetAimPoint());
            if (!placed && aimWait < MaxAimWait && ShotScreen.MainCamera != null)
                return;
            aim.SetActive(true);
            if (placed)
            {
                Kicker.virtualCursor = aim.ReticlePosition;
                CursorService.WarpToWorldPoint(area.GetAimPoint());
            }
        }
        else if (Kicker.TargetArea is { } target)
        {
            CursorService.WarpToWorldPoint(target.GetAimPoint());
        }

        Kicker.OnAimShown();
    }

    // The end point is fixed at once; without technique the curve phase is refused and the ball goes straight away.
    private void BeginCurve(bool byCurveInput)
    {
        ShotPowerState.ComputeTrajectory(Kicker, ShotMath.RingSize(Kicker.AccuracySettings));
        Kicker.controller?.SetActive(false);
        if (StateMachine.GetState<ShotCurveState>() is { } curve)
            curve.ByCurveInput = byCurveInput;
        StateMachine.ChangeState<ShotCurveState>();
        StateMachine.ChangeState<ShotKickState>();
    }
}
