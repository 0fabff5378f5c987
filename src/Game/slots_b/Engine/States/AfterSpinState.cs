namespace Varlone;

/// <summary>
/// The wait after a spin, lost or shown: its routine says whether the next spin starts by itself; otherwise a tap
/// spins, and a hold or the auto-spin button starts or ends auto play.
/// </summary>
public abstract class AfterSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    protected SpinStates States => states;

    /// <summary>The free spins left as the info text while there are any, else the spin text.</summary>
    public static string InfoText(SlotControls controls) =>
        controls.HasFreeSpins ? controls.freeSpins.ToString(CultureInfo.InvariantCulture) : SlotControls.SpinInfo;

    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        if (Controls is { } controls)
            controls.SetInfoText(InfoText(controls));
        RefreshControls();
        Run(spinAgain =>
        {
            if (spinAgain && states.Current == this)
                states.ChangeState(states.PreSpin);
        });
    }

    /// <summary>The state's routine on the machine.</summary>
    protected abstract void Run(Action<bool> completeCallBack);

    /// <summary>The controls' activity while auto play runs.</summary>
    protected abstract void AutoModeActivity(SlotControls controls);

    protected override void OnSpinClick()
    {
        if (!AutoMode)
            states.ChangeState(states.PreSpin);
        else
            StopAuto();
    }

    protected override void OnHoldReleased()
    {
        if (AutoMode)
        {
            StopAuto();
        }
        else if (Controls is { holdForAutoSpin: true } controls)
        {
            controls.StartAutoSpins();
            states.ChangeState(states.PreSpin);
        }
    }

    protected override void OnAutoSpinClick()
    {
        if (AutoMode)
        {
            StopAuto();
            return;
        }

        Controls?.StartAutoSpins();
        states.ChangeState(states.PreSpin);
    }

    private void StopAuto()
    {
        Controls?.StopAutoSpins();
        RefreshControls();
    }

    private void RefreshControls()
    {
        if (Controls is not { } controls)
            return;
        if (controls.HasFreeSpins)
            controls.SetControlActivity(false, !controls.autoPlayFreeSpins);
        else if (controls.AutoSpinMode)
            AutoModeActivity(controls);
        else
            controls.SetControlActivity(true, true);
    }
}
