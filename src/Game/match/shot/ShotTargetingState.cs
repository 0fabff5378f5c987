using Managers;
using UI.Hud;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The reticle follows the pointer; a press starts the power phase, the curve input (or the curve-shot button with
/// <see cref="ShotKicker.useCurveShot"/>) the curve phase.
/// </summary>
public sealed class ShotTargetingState : ShotState
{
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
            controller.SetActive(true);
            controller.SetRingSize(ShotMath.RingSize(Kicker.AccuracySettings));
        }

        // Every aim starts on the target, not where the pointer was left (on the match's speed buttons, say), nor at
        // the screen's middle for a stick.
        if (Kicker.TargetArea is { } area)
        {
            CursorService.WarpToWorldPoint(area.GetAimPoint());
            if (Kicker.controller is { } aim && aim.PlaceReticleAt(area.GetAimPoint()))
                Kicker.virtualCursor = aim.ReticlePosition;
        }
        if (MobileUISystem.Instance?.curveShotBtn is { } button)
        {
            button.RemoveAllListeners();
            button.PressedDown += OnShootButton;
        }
    }

    public override void Update()
    {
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
        if (StateMachine.CurrentState != this)
            return;
        if (Kicker.useCurveShot)
        {
            BeginCurve(byCurveInput: false);
            return;
        }

        Kicker.trajectory.end = Kicker.controller?.GetAimPoint() ?? Kicker.trajectory.end;
        StateMachine.ChangeState<ShotPowerState>();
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
