namespace Varlone;

/// <summary>One paid spin; a bet the casino's rules refuse shows its toast and returns the machine to idle.</summary>
public sealed class NormalSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        Controls?.SetInfoText(SlotControls.SpinInfo);
        Controls?.SetControlActivity(false, false);
        Debug("  - run normal spin");
        if (Controls?.ApplyBet() != true)
        {
            states.ChangeState(states.Iddle);
            return;
        }

        stateObject.RunNormalSpin();
    }
}
