namespace Engine.Animation;

/// <summary>A mixer whose children sit at points of its parameter's kind (a threshold on a line, a point on a plane).</summary>
/// <typeparam name="TParameter">The parameter's kind.</typeparam>
public abstract class MixerState<TParameter> : MixerState
    where TParameter : struct, IEquatable<TParameter>
{
    private readonly List<TParameter> positions = [];
    private TParameter parameter;

    /// <summary>A mixer of no children yet.</summary>
    private protected MixerState(Motion? motion, string name)
        : base(motion, name)
    {
    }

    /// <summary>Where the blend is.</summary>
    public TParameter Parameter
    {
        get => parameter;
        set
        {
            if (parameter.Equals(value))
                return;
            parameter = value;
            MarkWeightsDirty();
        }
    }

    /// <summary>Where each child sits, in the order they were added.</summary>
    public IReadOnlyList<TParameter> Positions => positions;

    /// <summary>Adds a new state of <paramref name="motion"/> at <paramref name="position"/> and returns it.</summary>
    public AnimationState Add(Motion motion, TParameter position)
    {
        ArgumentNullException.ThrowIfNull(motion);
        CheckPosition(position);
        return Add(motion.CreateState(), position);
    }

    /// <summary>Adds <paramref name="child"/> at <paramref name="position"/> and returns it.</summary>
    public AnimationState Add(AnimationState child, TParameter position)
    {
        CheckPosition(position);
        AddChild(child);
        positions.Add(position);
        return child;
    }

    /// <summary>Refuses a position the mixer cannot take (a threshold below the last one).</summary>
    private protected virtual void CheckPosition(TParameter position)
    {
    }
}
