namespace Varlone;

/// <summary>After a losing spin: the loss step, then the next spin of a series or the wait for input.</summary>
public sealed class LooseState(ISlotSpinHost host, SpinStates states)
    : AfterSpinState(host, states)
{
    protected override void Run(Action<bool> completeCallBack) => stateObject.ProcessLoss(completeCallBack);

    protected override void AutoModeActivity(SlotControls controls) => controls.SetControlActivity(false, true, true);
}
