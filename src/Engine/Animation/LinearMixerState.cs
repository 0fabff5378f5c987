namespace Engine.Animation;

/// <summary>A mixer along one float: each child sits at a threshold, and the parameter blends the two it falls between.</summary>
public sealed class LinearMixerState : MixerState<float>
{
    /// <summary>An empty mixer built by hand; the caller sets <see cref="MixerState{TParameter}.Parameter"/>.</summary>
    public LinearMixerState(string name = "Linear Mixer")
        : base(null, name)
    {
    }

    internal LinearMixerState(LinearMixer motion)
        : base(motion, motion.Name)
    {
        ParameterName = motion.ParameterName;
        foreach (var (child, threshold) in motion.Children)
            Add(child, threshold);
    }

    /// <summary>The animator float the parameter follows each frame; null when the caller sets it.</summary>
    public string? ParameterName { get; set; }

    /// <summary>The children's thresholds, in ascending order.</summary>
    public IReadOnlyList<float> Thresholds => Positions;

    internal override void ReadParameters(Animator animator)
    {
        if (ParameterName != null)
            Parameter = animator.ReadFloat(ParameterName);
        base.ReadParameters(animator);
    }

    private protected override void CheckPosition(float position)
    {
        if (Positions.Count > 0 && position < Positions[^1])
            throw new ArgumentException($"Add the children of '{Name}' in ascending order of threshold ({position} comes after {Positions[^1]}).", nameof(position));
    }

    private protected override void ComputeWeights(Span<float> into)
    {
        var thresholds = Positions;
        float parameter = Parameter;
        int last = thresholds.Count - 1;
        if (parameter <= thresholds[0])
        {
            into[0] = 1f;
            return;
        }

        if (parameter >= thresholds[last])
        {
            into[last] = 1f;
            return;
        }

        int i = 0;
        while (parameter >= thresholds[i + 1])
            i++;
        float span = thresholds[i + 1] - thresholds[i];
        float f = span > 0f ? (parameter - thresholds[i]) / span : 1f;
        into[i] = 1f - f;
        into[i + 1] = f;
    }
}
