using Managers;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Dragging bends the trajectory's control point; the release kicks. Entered by the curve input, that input holds and
/// releases the phase and always bends; entered by the curve-shot button, the shoot input does and bends only with
/// <see cref="ShotKicker.useCurveShot"/>.
/// </summary>
public sealed class ShotCurveState : ShotState
{
    private const float CrossingTolerance = 0.01f;

    private Vector3 previousPointer;
    private bool released;
    private bool unpaused;

    public ShotCurveState(StateMachine stateMachine, ShotKicker kicker)
        : base(stateMachine, kicker)
    {
        AddTransition<ShotKickState>(() => released);
        AddTransition<ShotIdleState>();
    }

    /// <summary>Whether the phase belongs to the curve input rather than the shoot input; cleared as the phase ends.</summary>
    public bool ByCurveInput { get; set; }

    public override void Enter()
    {
        released = false;
        if (Kicker.trajectoryView is { } view)
        {
            view.Setup(Kicker.CurveSettings, Kicker.trajectory);
            view.SetActive(true);
        }

        // The curve input is pressed where the pointer already is: the drag is measured from there, not from the last
        // phase's pointer, so the first frame does not bend by the whole distance in between.
        if (ByCurveInput)
            previousPointer = Pointer(MouseInUse());
        Kicker.crossingMarker?.SceneObject.SetActive(true);
        var accuracy = Kicker.AccuracySettings;
        Kicker.controller?.SetRingSize(ShotMath.Lerp(accuracy.minRingSize, accuracy.maxRingSize, Math.Clamp((1f - accuracy.accuracy) * 0.5f, 0f, 1f)));
    }

    public override void Update()
    {
        if (!unpaused && (ByCurveInput ? CurveHeld() : Held()))
        {
            if (ByCurveInput || Kicker.useCurveShot)
                Drag();
            return;
        }

        if (!(ByCurveInput ? CurveReleasedThisFrame() : ReleasedThisFrame()) && !unpaused)
            return;
        Release();
    }

    /// <summary>The release: the bent trajectory is kicked.</summary>
    public void Release()
    {
        released = true;
        StateMachine.ChangeState<ShotKickState>();
        Kicker.trajectoryView?.ClearLine();
    }

    public override void Exit()
    {
        Kicker.trajectoryView?.SetActive(false);
        if (Kicker.crossingMarker is { } marker)
        {
            marker.SceneObject.SetActive(false);
            marker.LocalPosition = Vector3.Zero;
        }

        unpaused = false;
        ByCurveInput = false;
    }

    public override void OnUnpause() => unpaused = true;

    private void Drag()
    {
        ref var t = ref Kicker.trajectory;
        if (Kicker.Ball is { } ball)
            t.start = ball.Transform.Position;
        var input = ServiceLocator.TryGet<IInputManager>(out var found) ? found : null;
        bool mouse = MouseInUse();
        if (!mouse)
        {
            Kicker.virtualCursor += input?.Actions?.Player.Move.ReadValue<Vector2>() ?? Vector2.Zero;
            var screen = ShotScreen.Corners();
            var cursor = new Vector3(Kicker.virtualCursor, 0f);
            if (!CurveMath.IsPointInPolygon(screen, cursor))
            {
                var nearest = CurveMath.ClosestPointOnPolygon(screen, cursor);
                Kicker.virtualCursor = new Vector2(nearest.X, nearest.Y);
            }
        }

        var pointer = Pointer(mouse);
        if (Kicker.trajectoryView is { } view)
        {
            var delta = pointer - previousPointer;
            t.control = view.BendControl(new Vector2(delta.X, delta.Y), t);
            view.DrawLine();
        }

        previousPointer = pointer;
        if (Kicker.crossingMarker is { } marker && Kicker.TargetArea is { } target)
            marker.Position = CurveMath.BezierPointAtZ(t.start, t.control, t.end, target.Transform.Position.Z, CrossingTolerance);
    }

    private static bool MouseInUse() =>
        ServiceLocator.TryGet<IInputManager>(out var input) && input.CurrentDevice == InputDeviceFamily.KeyboardAndMouse;

    private Vector3 Pointer(bool mouse) =>
        mouse ? new Vector3(InputSystem.CurrentDevices?.MousePosition ?? Vector2.Zero, 0f) : new Vector3(Kicker.virtualCursor, 0f);
}
