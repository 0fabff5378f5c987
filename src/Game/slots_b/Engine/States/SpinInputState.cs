/*
 * Base for the states that the buttons can drive: the handlers here are empty, so a derived state
 * overrides only the presses it cares about. SlotStateMachine calls Exit on the old state before
 * Enter on the new one, which pairs the subscriptions with their removal. An override of Enter or
 * Exit has to call the base method, or the buttons go unheard or keep calling a state already
 * left.
 */
namespace Varlone;

/// <summary>
/// A spin state that listens to the spin and auto-spin buttons while it is current: its handlers are added on enter
/// and removed on exit, each only when its button exists.
/// </summary>
public abstract class SpinInputState(ISlotSpinHost host, SlotStateMachine<ISlotSpinHost> slotStateMachine)
    : SlotState<ISlotSpinHost>(host, slotStateMachine)
{
    protected SlotControls? Controls => stateObject.Controls;

    /// <summary>
    /// Reads as false while the host has no controls, so callers need no null check.
    /// </summary>
    protected bool AutoMode => Controls?.AutoSpinMode ?? false;

    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        if (dLog)
            Log.Info(this + EnterWord + (oldSlotState?.ToString() ?? "none"));
        if (Controls?.spinButton is { } spin)
        {
            spin.Clicked += OnSpinClick;
            spin.HoldReleased += OnHoldReleased;
            spin.Pressed += OnPressed;
            spin.HoldReached += OnHoldReached;
        }

        if (Controls?.autoSpinButton is { } auto)
            auto.Clicked += OnAutoSpinClick;
    }

    /// <summary>
    /// Mirrors Enter handler for handler; one left out here would be added again at the next entry
    /// and run twice per click.
    /// </summary>
    public override void Exit(SlotState<ISlotSpinHost>? newSlotState)
    {
        if (Controls?.spinButton is { } spin)
        {
            spin.Clicked -= OnSpinClick;
            spin.HoldReleased -= OnHoldReleased;
            spin.Pressed -= OnPressed;
            spin.HoldReached -= OnHoldReached;
        }

        if (Controls?.autoSpinButton is { } auto)
            auto.Clicked -= OnAutoSpinClick;
    }

    protected virtual string EnterWord => " - Enter From: ";

    protected virtual void OnSpinClick()
    {
    }

    protected virtual void OnHoldReleased()
    {
    }

    protected virtual void OnAutoSpinClick()
    {
    }

    protected virtual void OnPressed()
    {
    }

    protected virtual void OnHoldReached()
    {
    }

    protected void Debug(string line)
    {
        if (dLog)
            Log.Info(line);
    }
}
