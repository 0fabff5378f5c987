namespace Engine.Timeline;

/// <summary>Reacts to the <see cref="SignalMarker"/>s of the tracks its object is bound to: one reaction per signal name.</summary>
public sealed class TimelineSignalReceiver : Component, ITimelineReceiver
{
    private readonly Dictionary<string, Action> reactions = new(StringComparer.Ordinal);

    /// <summary>Sets the reaction to <paramref name="signal"/>, replacing an earlier one.</summary>
    public void SetReaction(string signal, Action reaction)
    {
        ArgumentException.ThrowIfNullOrEmpty(signal);
        ArgumentNullException.ThrowIfNull(reaction);
        reactions[signal] = reaction;
    }

    /// <summary>Removes the reaction to <paramref name="signal"/>.</summary>
    public void RemoveReaction(string signal) => reactions.Remove(signal);

    /// <inheritdoc/>
    public void OnNotify(TimelineDirector director, TimelineMarker marker)
    {
        if (IsActiveAndEnabled && marker is SignalMarker signal && reactions.TryGetValue(signal.Signal, out var reaction))
            reaction();
    }
}
