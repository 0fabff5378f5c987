namespace Engine.Animation;

/// <summary>
/// An authored animator set-up, shared by every animator that uses it: parameters, and layers of states with
/// transitions. Each animator runs it with state of its own (parameters, times, behaviour instances).
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<ControllerLayer> layers = [];

    /// <summary>A controller called <paramref name="name"/>, with no layer yet.</summary>
    public AnimatorController(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
    }

    /// <summary>The controller's name, for log lines.</summary>
    public string Name { get; }

    /// <summary>The parameters, in the order added.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>The layers; the first is the base layer.</summary>
    public IReadOnlyList<ControllerLayer> Layers => layers;

    /// <summary>Every clip the states play, directly or in mixers, each once, in the order the states name them.</summary>
    public IReadOnlyList<AnimationClip> AnimationClips =>
        layers.SelectMany(l => l.States).Select(s => s.Motion).OfType<Motion>().SelectMany(ClipsOf).Distinct().ToList();

    /// <summary>Adds a parameter; returns this controller, for chaining.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameters.Any(p => p.Name == name))
            throw new ArgumentException($"The controller '{Name}' has a parameter '{name}' already.", nameof(name));
        parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a layer and returns it; the first added is the base layer, which always counts fully.</summary>
    public ControllerLayer AddLayer(string name, float defaultWeight = 1f, AvatarMask? mask = null, LayerBlending blending = LayerBlending.Override, bool ikPass = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var layer = new ControllerLayer(name)
        {
            DefaultWeight = layers.Count == 0 ? 1f : defaultWeight,
            Mask = mask ?? AvatarMask.FullBody,
            Blending = blending,
            IkPass = ikPass,
        };
        layers.Add(layer);
        return layer;
    }

    private static IEnumerable<AnimationClip> ClipsOf(Motion motion) => motion switch
    {
        AnimationClip clip => [clip],
        LinearMixer linear => linear.Children.SelectMany(c => ClipsOf(c.Motion)),
        DirectionalMixer directional => directional.Children.SelectMany(c => ClipsOf(c.Motion)),
        _ => [],
    };
}
