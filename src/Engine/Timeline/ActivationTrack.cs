namespace Engine.Timeline;

/// <summary>Keeps its bound object active while the play position is inside one of its clips, inactive outside.</summary>
public sealed class ActivationTrack : TimelineTrack
{
    /// <inheritdoc/>
    protected internal override void Evaluate(TimelineDirector director, object? binding, double time)
    {
        if (ObjectOf(binding) is { IsDestroyed: false } target)
            target.SetActive(ClipAt(time) is not null);
    }
}
