using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// A mixer on a plane: each child sits at a point (a direction of movement, say), and the two-float parameter blends
/// the children around it by gradient bands, so the child at the parameter's point has all the weight.
/// </summary>
public sealed class DirectionalMixerState : MixerState
{
    private readonly List<Vector2> positions = [];
    private Vector2 parameter;

    /// <summary>An empty mixer built by hand; the caller sets <see cref="Parameter"/>.</summary>
    public DirectionalMixerState(string name = "Directional Mixer")
        : base(null, name)
    {
    }

    internal DirectionalMixerState(DirectionalMixer motion)
        : base(motion, motion.Name)
    {
        ParameterXName = motion.ParameterXName;
        ParameterYName = motion.ParameterYName;
        foreach (var (child, position) in motion.Children)
            Add(child, position);
    }

    /// <summary>The animator float <see cref="Parameter"/>'s X follows each frame; null when the caller sets it.</summary>
    public string? ParameterXName { get; set; }

    /// <summary>The animator float <see cref="Parameter"/>'s Y follows each frame; null when the caller sets it.</summary>
    public string? ParameterYName { get; set; }

    /// <summary>Where on the plane the blend is.</summary>
    public Vector2 Parameter
    {
        get => parameter;
        set
        {
            if (parameter == value)
                return;
            parameter = value;
            MarkWeightsDirty();
        }
    }

    /// <summary>The children's points, in the order they were added.</summary>
    public IReadOnlyList<Vector2> Positions => positions;

    /// <summary>Adds a new state of <paramref name="motion"/> at <paramref name="position"/> and returns it.</summary>
    public AnimationState Add(Motion motion, Vector2 position) => Add(motion.CreateState(), position);

    /// <summary>Adds <paramref name="child"/> at <paramref name="position"/>.</summary>
    public AnimationState Add(AnimationState child, Vector2 position)
    {
        AddChild(child);
        positions.Add(position);
        return child;
    }

    internal override void ReadParameters(Animator animator)
    {
        var p = parameter;
        if (ParameterXName != null)
            p.X = animator.ReadFloat(ParameterXName);
        if (ParameterYName != null)
            p.Y = animator.ReadFloat(ParameterYName);
        Parameter = p;
        base.ReadParameters(animator);
    }

    // Each child's weight is the least, over the other children, of how far the parameter still is from crossing
    // over towards that other child (1 at the child's own point, 0 at the other's); the weights are then normalized.
    private protected override void ComputeWeights(Span<float> into)
    {
        float sum = 0f;
        for (int i = 0; i < positions.Count; i++)
        {
            float w = 1f;
            var toParameter = parameter - positions[i];
            for (int j = 0; j < positions.Count; j++)
            {
                if (j == i)
                    continue;
                var toOther = positions[j] - positions[i];
                float lengthSquared = toOther.LengthSquared();
                if (lengthSquared > 0f)
                    w = MathF.Min(w, 1f - (Vector2.Dot(toParameter, toOther) / lengthSquared));
            }

            into[i] = MathF.Max(w, 0f);
            sum += into[i];
        }

        if (sum > 0f)
        {
            for (int i = 0; i < into.Length; i++)
                into[i] /= sum;
            return;
        }

        into[Nearest()] = 1f;
    }

    private int Nearest()
    {
        int best = 0;
        for (int i = 1; i < positions.Count; i++)
        {
            if (Vector2.DistanceSquared(parameter, positions[i]) < Vector2.DistanceSquared(parameter, positions[best]))
                best = i;
        }

        return best;
    }
}
