namespace Varlone;

/// <summary>The test spin: the reels turn until the spin button stops them on the stops drawn for the spin.</summary>
public sealed class EndlessSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        Controls?.SetInfoText(SlotControls.StopInfo);
        Controls?.SetControlActivity(false, true);
        Debug("  - run endless spin");
        if (Controls?.ApplyBet() != true)
        {
            states.ChangeState(states.Iddle);
            return;
        }

        stateObject.RunSlotEndless();
    }

    protected override void OnSpinClick() => Stop();

    protected override void OnHoldReleased() => Stop();

    private void Stop()
    {
        stateObject.StopEndlessReels();
        Controls?.SetControlActivity(false, false);
        Controls?.SetInfoText(SlotControls.SpinInfo);
    }
}
