using Managers;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// A state of the shot machine. Its per-frame hook does nothing by itself, so the machine changes state only when a
/// state or the kicker asks; every transition runs the leaving state's exit.
/// </summary>
public abstract class ShotState(StateMachine stateMachine, ShotKicker kicker) : StateBase(stateMachine)
{
    protected ShotKicker Kicker { get; } = kicker;

    public override void Update()
    {
    }

    /// <summary>The <c>Interact_1</c> press or the primary button's press, this frame.</summary>
    protected static bool PressedThisFrame() =>
        Interact()?.WasPressedThisFrame() == true || InputSystem.CurrentDevices?.MouseButtons.WasPressed(MouseButton.Left) == true;

    protected static bool Held() =>
        Interact()?.IsPressed() == true || InputSystem.CurrentDevices?.MouseButtons.IsHeld(MouseButton.Left) == true;

    protected static bool ReleasedThisFrame() =>
        Interact()?.WasReleasedThisFrame() == true || InputSystem.CurrentDevices?.MouseButtons.WasReleased(MouseButton.Left) == true;

    /// <summary>The desktop curve input (a key, the secondary button or a pad button), bound to the <c>Curve</c> action.</summary>
    protected static bool CurvePressedThisFrame() => Curve()?.WasPressedThisFrame() == true;

    protected static bool CurveHeld() => Curve()?.IsPressed() == true;

    protected static bool CurveReleasedThisFrame() => Curve()?.WasReleasedThisFrame() == true;

    protected void AddTransition<T>(Func<bool>? condition = null) where T : StateBase =>
        Transitions.Add(typeof(T), new Transition(typeof(T), condition ?? Always, Never));

    private static InputAction? Interact() =>
        ServiceLocator.TryGet<IInputManager>(out var input) ? input.Actions?.Player.Interact_1 : null;

    private static InputAction? Curve() =>
        ServiceLocator.TryGet<IInputManager>(out var input) ? input.Actions?.Player.Curve : null;

    private static bool Always() => true;

    private static bool Never() => false;
}
