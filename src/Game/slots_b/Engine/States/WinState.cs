/*
 * Entering hooks the buttons, refreshes the controls and starts the win processing, whose callback
 * moves the machine on to FreeInputWin.
 */
namespace Varlone;

/// <summary>Pays the win; a press during it only ends auto play. Then the win show waits for input.</summary>
public sealed class WinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        Controls?.SetInfoText(AfterSpinState.InfoText(Controls));
        Controls?.SetControlActivity(false, AutoMode, false);
        stateObject.ProcessWin(() =>
        {
            // If another state has taken over by the time the callback runs, the move is dropped.
            if (states.Current == this)
                states.ChangeState(states.FreeInputWin);
        });
    }

    protected override void OnSpinClick() => StopAuto();

    protected override void OnHoldReleased() => StopAuto();

    protected override void OnAutoSpinClick() => StopAuto();

    private void StopAuto()
    {
        if (Controls is not { AutoSpinMode: true } controls)
            return;
        controls.StopAutoSpins();
        // The mode is read again after the stop, so the second flag follows it as it now stands.
        controls.SetControlActivity(false, controls.AutoSpinMode, false);
    }
}
