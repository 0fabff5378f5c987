namespace Engine.Graphs.Tasks;

/// <summary>Holds in the update after <see cref="Event"/> was sent to the graph (by game code or a task).</summary>
public sealed class CheckEvent : ConditionTask
{
    /// <summary>The event's name.</summary>
    public BBParameter<string> Event { get; set; } = new("");

    /// <inheritdoc/>
    protected override string? OnValidate() => Event.IsBound || !string.IsNullOrEmpty(Event.Value) ? null : "event must be named.";

    /// <inheritdoc/>
    protected override bool OnCheck() => !string.IsNullOrEmpty(Event.Value) && BoundGraph.HasEvent(Event.Value);
}
