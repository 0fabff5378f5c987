namespace Varlone;

/// <summary>A won free spin: no bet is taken and no money is needed; a press ends auto play.</summary>
public sealed class FreeSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        Controls?.SetControlActivity(false, AutoMode);
        Debug("  - run free spin");
        stateObject.IsFreeSpin = true;
        Controls?.UseFreeSpin();
        stateObject.RunNormalSpin();
    }

    protected override void OnSpinClick() => StopAuto();

    protected override void OnHoldReleased() => StopAuto();

    protected override void OnAutoSpinClick() => StopAuto();

    private void StopAuto()
    {
        Controls?.StopAutoSpins();
        Controls?.SetControlActivity(false, false);
    }
}
