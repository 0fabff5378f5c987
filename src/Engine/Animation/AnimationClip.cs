namespace Engine.Animation;

/// <summary>A clip: a length, whether it loops, and the pose at each moment (none for a clip that only keeps time, such as a UI panel's).</summary>
public sealed class AnimationClip : Motion
{
    private readonly PoseSampler? sampler;

    /// <summary>A clip of <paramref name="length"/> seconds whose poses <paramref name="sampler"/> gives.</summary>
    public AnimationClip(string name, float length, bool isLooping, PoseSampler? sampler = null)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        IsLooping = isLooping;
        this.sampler = sampler;
    }

    /// <summary>A copy of this clip that starts again when it ends (this clip itself when it already loops).</summary>
    public AnimationClip AsLooping() =>
        IsLooping ? this : new AnimationClip(Name, Length, isLooping: true, sampler) { RootVelocity = RootVelocity, Events = Events };

    /// <summary>Seconds from start to end at speed 1.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts again when it ends.</summary>
    public bool IsLooping { get; }

    /// <summary>Whether the clip poses the figure (false for a clip that only keeps time).</summary>
    public bool HasPose => sampler != null;

    /// <summary>How fast the clip carries the figure, in metres per second of the figure's own space (root motion).</summary>
    public Vector3 RootVelocity { get; init; }

    /// <summary>Named moments, reported through <see cref="Animator.EventRaised"/>.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>Writes the pose at <paramref name="phase"/> (0..1) into <paramref name="pose"/>, from rest.</summary>
    public void Sample(float phase, HumanPose pose)
    {
        pose.Reset();
        sampler?.Invoke(Math.Clamp(phase, 0f, 1f), pose);
    }

    /// <inheritdoc/>
    public override AnimationState CreateState() => new ClipState(this);
}
