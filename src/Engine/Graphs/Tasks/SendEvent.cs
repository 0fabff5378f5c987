namespace Engine.Graphs.Tasks;

/// <summary>Sends an event to the task's own graph; its conditions see it during the next update.</summary>
public sealed class SendEvent : ActionTask
{
    /// <summary>The event's name.</summary>
    public BBParameter<string> Event { get; set; } = new("");

    /// <inheritdoc/>
    protected override string? OnValidate() => Event.IsBound || !string.IsNullOrEmpty(Event.Value) ? null : "event must be named.";

    /// <inheritdoc/>
    protected override void OnExecute()
    {
        if (!string.IsNullOrEmpty(Event.Value))
            BoundGraph.SendEvent(Event.Value);
        EndAction(true);
    }
}
