namespace Varlone;

/// <summary>
/// One state of the spin state machine over its owner <typeparamref name="T"/>. Every operation is empty here; the
/// machine calls only <see cref="Enter"/>, <see cref="Exit"/> and, once a frame, <see cref="LogicUpdate"/>.
/// </summary>
public abstract class SlotState<T>(T stateObject, SlotStateMachine<T> slotStateMachine)
    where T : class
{
    protected readonly T stateObject = stateObject;

    protected readonly SlotStateMachine<T> slotStateMachine = slotStateMachine;

    /// <summary>Writes the state's enter lines to the log: a trace for looking into the machine, off while it is played.</summary>
    public bool dLog;

    /// <summary>The nested state; only the spin state has one, for the kind of spin it runs.</summary>
    public SlotState<T>? SubSlotState { get; protected set; }

    public virtual void Enter(SlotState<T>? oldSlotState)
    {
    }

    public virtual void PreUpdate()
    {
    }

    public virtual void LogicUpdate()
    {
    }

    public virtual void PostUpdate()
    {
    }

    public virtual void Exit(SlotState<T>? newSlotState)
    {
    }

    public virtual void DisplayOnUI()
    {
    }

    public override string ToString() => GetType().Name;
}
