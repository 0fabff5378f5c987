namespace NPCBehaviorSystem.TimelineInterface;

/// <summary>Hears the timeline markers of the tracks bound to its object, for the part <typeparamref name="T"/> beside it.</summary>
public abstract class NPCMarkerReceiver<T> : Component, ITimelineReceiver where T : class
{
    public T? Target { get; private set; }

    public void OnNotify(TimelineDirector director, TimelineMarker marker)
    {
        Target ??= GetComponent<T>();
        if (Target is not null)
            OnNotify(Target, marker);
    }

    protected override void Awake() => Target = GetComponent<T>();

    protected virtual void OnNotify(T target, TimelineMarker marker)
    {
    }
}
