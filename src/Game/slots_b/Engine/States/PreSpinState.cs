namespace Varlone;

/// <summary>
/// Clears the last spin's show and checks the spin: without a selected line, or without the coins for the total bet
/// (unless a won free spin pays for it), the machine returns to idle with a message and auto play ends, so an
/// idle machine never stands in auto mode.
/// </summary>
public sealed class PreSpinState(ISlotSpinHost host, SpinStates states)
    : SpinInputState(host, states.Machine)
{
    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        base.Enter(oldSlotState);
        var controls = Controls;
        controls?.SetControlActivity(false, false);
        if (stateObject.Wins is { } wins)
        {
            wins.SetWinShowMode(false, false);
            wins.ResetWinShow();
            wins.ClearWins();
        }

        stateObject.IsFreeSpin = false;
        controls?.HideJackpotWins();
        if (controls is null || !controls.AnyLineSelected)
        {
            controls?.ShowMessage(SlotControls.Texts.SelectLine);
            if (controls is { AutoSpinMode: true })
                controls.StopAutoSpins();
            states.ChangeState(states.Iddle);
            return;
        }

        if (controls.HasFreeSpins || SlotPlayer.Instance?.HasMoney(controls.TotalBet) == true)
        {
            Debug("  - go to spin state");
            states.ChangeState(states.Spin);
            return;
        }

        controls.ShowMessage(SlotControls.Texts.NoMoney);
        if (controls.AutoSpinMode)
            controls.StopAutoSpins();
        states.ChangeState(states.Iddle);
    }
}
