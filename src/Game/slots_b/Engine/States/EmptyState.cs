namespace Varlone;

/// <summary>A state that does nothing; nothing changes to it.</summary>
public sealed class EmptyState(ISlotSpinHost host, SlotStateMachine<ISlotSpinHost> slotStateMachine)
    : SlotState<ISlotSpinHost>(host, slotStateMachine);
