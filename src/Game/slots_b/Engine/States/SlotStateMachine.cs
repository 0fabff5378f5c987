namespace Varlone;

/// <summary>Holds the current spin state; a change exits the old state before the new one enters.</summary>
public sealed class SlotStateMachine<T>
    where T : class
{
    public SlotState<T>? CurrentSlotState { get; private set; }

    public void Initialize(SlotState<T> startingSlotState)
    {
        ArgumentNullException.ThrowIfNull(startingSlotState);
        CurrentSlotState = startingSlotState;
        startingSlotState.Enter(null);
    }

    /// <summary>A state may change the state again from its own enter; that change runs at once.</summary>
    public void ChangeState(SlotState<T> newSlotState)
    {
        ArgumentNullException.ThrowIfNull(newSlotState);
        var old = CurrentSlotState;
        old?.Exit(newSlotState);
        CurrentSlotState = newSlotState;
        newSlotState.Enter(old);
    }
}
