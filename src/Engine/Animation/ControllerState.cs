namespace Engine.Animation;

/// <summary>A state of a controller layer: the motion it plays, its speed, its transitions and the behaviours it carries.</summary>
public sealed class ControllerState
{
    private readonly List<ControllerTransition> transitions = [];
    private readonly List<Func<StateMachineBehaviour>> behaviours = [];

    internal ControllerState(string name, Motion? motion)
    {
        Name = name;
        Motion = motion;
    }

    /// <summary>The state's name, unique in its layer.</summary>
    public string Name { get; }

    /// <summary>What it plays; null for an empty state that only keeps time (one second a pass) and poses nothing.</summary>
    public Motion? Motion { get; }

    /// <summary>Its speed.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies the speed each frame, or null.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A free tag, tested by <see cref="AnimatorStateInfo.IsTag"/>.</summary>
    public string? Tag { get; init; }

    /// <summary>Its transitions, tested in this order.</summary>
    public IReadOnlyList<ControllerTransition> Transitions => transitions;

    /// <summary>Makers of the state's behaviours; every animator gets instances of its own.</summary>
    public IReadOnlyList<Func<StateMachineBehaviour>> Behaviours => behaviours;

    /// <summary>Adds a transition; returns this state, for chaining.</summary>
    public ControllerState AddTransition(ControllerTransition transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        transitions.Add(transition);
        return this;
    }

    /// <summary>Adds a behaviour made by <paramref name="create"/> for each animator; returns this state.</summary>
    public ControllerState AddBehaviour(Func<StateMachineBehaviour> create)
    {
        ArgumentNullException.ThrowIfNull(create);
        behaviours.Add(create);
        return this;
    }

    /// <summary>Adds a behaviour of <typeparamref name="T"/>; returns this state.</summary>
    public ControllerState AddBehaviour<T>() where T : StateMachineBehaviour, new() => AddBehaviour(static () => new T());
}
