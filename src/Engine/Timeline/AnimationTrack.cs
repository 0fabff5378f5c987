namespace Engine.Timeline;

/// <summary>
/// Plays on its bound object the animations its clips name (a clip's asset, a string, or else its display name):
/// the <see cref="ITimelineAnimationTarget"/> there is told once as playback enters a clip and once as it leaves
/// the clips, each time per director.
/// </summary>
public sealed class AnimationTrack : TimelineTrack
{
    private readonly Dictionary<TimelineDirector, TimelineClip> playing = [];

    /// <summary>Adds a clip playing <paramref name="animationId"/> and returns the track.</summary>
    public AnimationTrack Play(string animationId, double start, double duration)
    {
        AddClip(animationId, start, duration, animationId);
        return this;
    }

    /// <summary>The animation a clip plays.</summary>
    public static string AnimationOf(TimelineClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return clip.Asset as string ?? clip.DisplayName;
    }

    /// <inheritdoc/>
    protected internal override void Evaluate(TimelineDirector director, object? binding, double time)
    {
        if (TargetOf(binding) is not { } target)
            return;
        var clip = ClipAt(time);
        playing.TryGetValue(director, out var current);
        if (ReferenceEquals(clip, current))
            return;
        if (clip is null)
        {
            playing.Remove(director);
            target.StopTimelineAnimation();
            return;
        }

        playing[director] = clip;
        target.PlayTimelineAnimation(AnimationOf(clip));
    }

    /// <inheritdoc/>
    protected internal override void Release(TimelineDirector director, object? binding)
    {
        if (playing.Remove(director) && TargetOf(binding) is { } target)
            target.StopTimelineAnimation();
    }


    private static ITimelineAnimationTarget? TargetOf(object? binding) => binding switch
    {
        ITimelineAnimationTarget target => target,
        _ => ObjectOf(binding) is { IsDestroyed: false } obj ? obj.GetComponent<ITimelineAnimationTarget>() : null,
    };
}
