namespace WorldInteractionSystem;

/// <summary>Six slots of one kind, one per phase of a station: before and after initialize, start and exit.</summary>
public class PhaseEvents<T>
{
    public T? onBeforeInitializeEvent;
    public T? onAfterInitializeEvent;
    public T? onBeforeStartEvent;
    public T? onAfterStartEvent;
    public T? onBeforeExitEvent;
    public T? onAfterExitEvent;
}
