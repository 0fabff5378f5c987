/*
 * Turns a shared state definition into what one animator runs. The constructor creates a fresh
 * animation state and behaviours, and resolves names to hashes and the speed parameter to an
 * index, so the parameter set must be filled first and keep its order. Afterwards ReadSpeed
 * refreshes the playing speed, and Info captures the current time and speed.
 */
namespace Engine.Animation;

/// <summary>A controller state as one animator runs it: its animation state, behaviour instances, hashes and compiled transitions.</summary>
internal sealed class MachineState
{
    // A state without a motion keeps time over one second and poses nothing.
    private static readonly AnimationClip empty = new("Empty", 1f, isLooping: false);

    private readonly int speedParameter;

    public MachineState(ControllerState definition, string layerName, Dictionary<string, int> names, ParameterSet parameters, string where)
    {
        Definition = definition;
        State = (definition.Motion ?? empty).CreateState();
        Behaviours = [.. definition.Behaviours.Select(create => create())];
        ShortNameHash = Animator.StringToHash(definition.Name);
        // Layer "Base" and state "Run" hash as "Base.Run", so equal state names on differently
        // named layers stay distinct.
        FullPathHash = Animator.StringToHash(layerName + "." + definition.Name);
        TagHash = definition.Tag is null ? 0 : Animator.StringToHash(definition.Tag);
        Transitions = [.. definition.Transitions.Select(t => CompiledTransition.Of(t, definition.Name, names, parameters, where))];
        // -1 marks a fixed speed, which ReadSpeed leaves alone.
        speedParameter = -1;
        if (definition.SpeedParameter is { } speedName)
        {
            speedParameter = parameters.IndexOf(Animator.StringToHash(speedName));
            if (speedParameter < 0)
                throw new InvalidOperationException($"{where}: the state '{definition.Name}' takes its speed from '{speedName}', which is not a parameter of the controller.");
        }

        State.Speed = definition.Speed;
    }

    public ControllerState Definition { get; }

    public AnimationState State { get; }

    public StateMachineBehaviour[] Behaviours { get; }

    public int ShortNameHash { get; }

    public int FullPathHash { get; }

    public int TagHash { get; }

    public CompiledTransition[] Transitions { get; }

    public AnimatorStateInfo Info => new(FullPathHash, ShortNameHash, TagHash, State.NormalizedTime, State.Length, State.Speed, State.IsLooping);

    public void ReadSpeed(Animator animator)
    {
        // Multiplies the definition's speed, not the current one, so repeated calls don't
        // compound: 2 with parameter 0.5 stays 1.
        if (speedParameter >= 0)
            State.Speed = Definition.Speed * animator.ParameterAt(speedParameter);
    }
}
