namespace Managers;

/// <summary>Copies the bindings of its director's current timeline onto the same-named tracks of a second timeline.</summary>
public sealed class TimelinePlayer : Component
{
    /// <summary>The second timeline, whose tracks receive the bindings.</summary>
    public TimelineAsset? Timeline { get; set; }

    public TimelineDirector? Director { get; set; }

    /// <summary>Binds each track of <see cref="Timeline"/> to what the director's same-named output is bound to; the director keeps its timeline.</summary>
    public void TransferBindings()
    {
        if (Director?.Asset is not { } current || Timeline is null)
            return;
        foreach (var output in current.Tracks)
        {
            object? bound = Director.GetGenericBinding(output);
            foreach (var target in Timeline.Tracks.Where(t => t.Name == output.Name))
                Director.SetGenericBinding(target, bound);
        }
    }
}
