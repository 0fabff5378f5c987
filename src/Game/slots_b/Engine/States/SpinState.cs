namespace Varlone;

/// <summary>
/// Runs one spin through the sub-state of its kind: a pending free spin first, then auto play, then the endless
/// test spin, else a paid spin.
/// </summary>
public sealed class SpinState : SlotState<ISlotSpinHost>
{
    private readonly NormalSpinState normal;
    private readonly FreeSpinState free;
    private readonly AutoSpinState auto;
    private readonly EndlessSpinState endless;

    public SpinState(ISlotSpinHost stateObject, SpinStates states)
        : base(stateObject, states.Machine)
    {
        normal = new NormalSpinState(stateObject, states);
        free = new FreeSpinState(stateObject, states);
        auto = new AutoSpinState(stateObject, states);
        endless = new EndlessSpinState(stateObject, states);
    }

    public override void Enter(SlotState<ISlotSpinHost>? oldSlotState)
    {
        var controls = stateObject.Controls;
        SlotState<ISlotSpinHost> sub = controls switch
        {
            { HasFreeSpins: true } => free,
            { AutoSpinMode: true } => auto,
            { IsEndlessSpin: true } => endless,
            _ => normal,
        };
        SubSlotState = sub;
        if (dLog)
            Log.Info("Spin Substate: " + sub);
        sub.Enter(oldSlotState);
    }

    public override void Exit(SlotState<ISlotSpinHost>? newSlotState)
    {
        base.Exit(newSlotState);
        SubSlotState?.Exit(newSlotState);
        SubSlotState = null;
    }

    public override string ToString() => SubSlotState?.ToString() ?? nameof(SpinState);
}
