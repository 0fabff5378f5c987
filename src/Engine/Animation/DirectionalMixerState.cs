namespace Engine.Animation;

/// <summary>
/// A mixer on a plane: each child sits at a point (a direction of movement, say), and the two-float parameter blends
/// the children around it by gradient bands, so the child at the parameter's point has all the weight.
/// </summary>
public sealed class DirectionalMixerState : MixerState<Vector2>
{

    /// <summary>An empty mixer built by hand; the caller sets <see cref="MixerState{TParameter}.Parameter"/>.</summary>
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

    /// <summary>The animator float <see cref="MixerState{TParameter}.Parameter"/>'s X follows each frame; null when the caller sets it.</summary>
    public string? ParameterXName { get; set; }

    /// <summary>The animator float <see cref="MixerState{TParameter}.Parameter"/>'s Y follows each frame; null when the caller sets it.</summary>
    public string? ParameterYName { get; set; }

    internal override void ReadParameters(Animator animator)
    {
        var p = Parameter;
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
        var positions = Positions;
        var parameter = Parameter;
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
        var positions = Positions;
        var parameter = Parameter;
        int best = 0;
        for (int i = 1; i < positions.Count; i++)
        {
            if (Vector2.DistanceSquared(parameter, positions[i]) < Vector2.DistanceSquared(parameter, positions[best]))
                best = i;
        }

        return best;
    }
}
