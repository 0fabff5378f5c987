namespace Engine.Animation;

/// <summary>A mixer along one float, as a shared definition: children at thresholds, and optionally the animator float it follows.</summary>
public sealed class LinearMixer : Motion
{
    private readonly List<(Motion Motion, float Threshold)> children = [];

    /// <summary>A mixer called <paramref name="name"/>, following the animator float <paramref name="parameterName"/> when given.</summary>
    public LinearMixer(string name, string? parameterName = null)
        : base(name) => ParameterName = parameterName;

    /// <summary>The animator float the mixer follows; null when the caller sets its state's parameter.</summary>
    public string? ParameterName { get; }

    /// <summary>The children and their thresholds, ascending.</summary>
    public IReadOnlyList<(Motion Motion, float Threshold)> Children => children;

    /// <summary>Adds <paramref name="motion"/> at <paramref name="threshold"/> (ascending order); returns this mixer, for chaining.</summary>
    public LinearMixer Add(Motion motion, float threshold)
    {
        ArgumentNullException.ThrowIfNull(motion);
        if (children.Count > 0 && threshold < children[^1].Threshold)
            throw new ArgumentException($"Add the children of '{Name}' in ascending order of threshold.", nameof(threshold));
        children.Add((motion, threshold));
        return this;
    }

    /// <inheritdoc/>
    public override AnimationState CreateState() => new LinearMixerState(this);
}
