namespace Engine.Animation;

/// <summary>A layer of a controller: its states (the first added is the default), transitions from any state, and the layer's weight, mask and blending.</summary>
public sealed class ControllerLayer
{
    private readonly List<ControllerState> states = [];
    private readonly List<ControllerTransition> anyState = [];

    internal ControllerLayer(string name) => Name = name;

    /// <summary>The layer's name; a state's full path is the layer's name, a dot and the state's name.</summary>
    public string Name { get; }

    /// <summary>The weight it starts with (the base layer always counts fully).</summary>
    public float DefaultWeight { get; init; } = 1f;

    /// <summary>The bones it moves.</summary>
    public AvatarMask Mask { get; init; } = AvatarMask.FullBody;

    /// <summary>Whether it replaces or adds to the layers below.</summary>
    public LayerBlending Blending { get; init; } = LayerBlending.Override;

    /// <summary>Whether the animator runs an IK pass for it.</summary>
    public bool IkPass { get; init; }

    /// <summary>The states, in the order added.</summary>
    public IReadOnlyList<ControllerState> States => states;

    /// <summary>Transitions that may be taken from whichever state plays; tested before the state's own.</summary>
    public IReadOnlyList<ControllerTransition> AnyStateTransitions => anyState;

    /// <summary>The state the layer starts in: the first added, unless set.</summary>
    public ControllerState? DefaultState { get; set; }

    /// <summary>Adds a state playing <paramref name="motion"/> (null: an empty state) and returns it.</summary>
    public ControllerState AddState(string name, Motion? motion, float speed = 1f, string? speedParameter = null, string? tag = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (states.Any(s => s.Name == name))
            throw new ArgumentException($"The layer '{Name}' has a state '{name}' already; state names are unique in a layer.", nameof(name));
        var state = new ControllerState(name, motion) { Speed = speed, SpeedParameter = speedParameter, Tag = tag };
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from any state; returns this layer.</summary>
    public ControllerLayer AddAnyStateTransition(ControllerTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        anyState.Add(transition);
        return this;
    }
}
