namespace Quarn.Utilities;

/// <summary>The six hooks around a component's initialize, start and exit phases; the owner invokes them.</summary>
public abstract class ScenePhaseEvents<T>
{
    public T onBeforeInitializeEvent;
    public T onAfterInitializeEvent;
    public T onBeforeStartEvent;
    public T onAfterStartEvent;
    public T onBeforeExitEvent;
    public T onAfterExitEvent;

    protected ScenePhaseEvents(Func<T> create)
    {
        onBeforeInitializeEvent = create();
        onAfterInitializeEvent = create();
        onBeforeStartEvent = create();
        onAfterStartEvent = create();
        onBeforeExitEvent = create();
        onAfterExitEvent = create();
    }
}
