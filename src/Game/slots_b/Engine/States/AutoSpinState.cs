namespace Varlone;

/// <summary>
/// One paid spin of an auto-play series, under the casino's loss limit and reserve. A refusal shows its toast, ends
/// the series and returns the machine to idle; during the spin any button press ends the series.
/// </summary>
public sealed class AutoSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        var controls = Controls!; // chosen only with auto mode on, so the controls exist
        if (!controls.MayPlayPaidSpin())
        {
            controls.StopAutoSpins();
            states.ChangeState(states.Iddle);
            return;
        }

        controls.SetInfoText(SlotControls.SpinInfo);
        controls.SetControlActivity(false, true);
        Debug("  - run auto spin");
        if (!controls.ApplyBet())
        {
            controls.StopAutoSpins();
            states.ChangeState(states.Iddle);
            return;
        }

        stateObject.RunNormalSpin();
    }

    protected override void OnSpinClick() => Controls?.StopAutoSpins();

    protected override void OnHoldReleased() => Controls?.StopAutoSpins();

    protected override void OnAutoSpinClick() => Controls?.StopAutoSpins();
}
