namespace Engine.Animation;

/// <summary>A mixer on a plane, as a shared definition: children at points, and optionally the animator floats it follows.</summary>
public sealed class DirectionalMixer : Motion
{
    private readonly List<(Motion Motion, Vector2 Position)> children = [];

    /// <summary>A mixer called <paramref name="name"/>, following the animator floats named when given.</summary>
    public DirectionalMixer(string name, string? parameterXName = null, string? parameterYName = null)
        : base(name)
    {
        ParameterXName = parameterXName;
        ParameterYName = parameterYName;
    }

    /// <summary>The animator float of the parameter's X, or null.</summary>
    public string? ParameterXName { get; }

    /// <summary>The animator float of the parameter's Y, or null.</summary>
    public string? ParameterYName { get; }

    /// <summary>The children and their points.</summary>
    public IReadOnlyList<(Motion Motion, Vector2 Position)> Children => children;

    /// <summary>Adds <paramref name="motion"/> at <paramref name="position"/>; returns this mixer, for chaining.</summary>
    public DirectionalMixer Add(Motion motion, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(motion);
        children.Add((motion, position));
        return this;
    }

    /// <inheritdoc/>
    public override AnimationState CreateState() => new DirectionalMixerState(this);
}
