/*
 * Turns each input of the waiting machine into a change to PreSpin, which checks the line and the
 * coins and comes back here when it refuses.
 */
namespace Varlone;

/// <summary>The machine waits for a spin: a tap spins once, a hold or the auto-spin button starts a series.</summary>
public sealed class IddleState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        Controls?.SetControlActivity(true, true);
        Controls?.SetInfoText(SlotControls.SpinInfo);
    }

    public override void Exit(SlotState<ISlotSpinHost>? newSlotState)
    {
        base.Exit(newSlotState);
        if (dLog)
            Log.Info(this + " - Exit To: " + (newSlotState?.ToString() ?? "none"));
    }

    protected override string EnterWord => " - enter from: ";

    protected override void OnSpinClick()
    {
        Debug(this + " - Spin Click");
        states.ChangeState(states.PreSpin);
    }

    protected override void OnHoldReleased()
    {
        // With holdForAutoSpin off, or without controls, the release goes to PreSpin just as a tap
        // does.
        if (Controls is { holdForAutoSpin: true } controls)
            controls.StartAutoSpins();
        states.ChangeState(states.PreSpin);
    }

    protected override void OnAutoSpinClick()
    {
        Debug(this + " - Auto Spin Click");
        // Precedes the change because PreSpin ends auto play on a refusal; started afterwards, the
        // series could leave an idle machine in auto mode.
        Controls?.StartAutoSpins();
        states.ChangeState(states.PreSpin);
    }
}
