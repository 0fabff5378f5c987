namespace Varlone;

/// <summary>After a paid win: the win show, then the next spin of a series or the wait for input.</summary>
public sealed class FreeInputWinState(ISlotSpinHost host, SpinStates states)
    : AfterSpinState(host, states)
{
    protected override void Run(Action<bool> completeCallBack) => stateObject.ShowWins(completeCallBack);

    protected override void AutoModeActivity(SlotControls controls) => controls.SetControlActivity(false, true);
}
