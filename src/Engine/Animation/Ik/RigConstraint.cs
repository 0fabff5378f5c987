namespace Engine.Animation.Ik;

/// <summary>One constraint of a <see cref="Rig"/>: it bends bones after the animated pose, by a weight of its own.</summary>
public abstract class RigConstraint : Component
{
    private float weight = 1f;

    /// <summary>How much the constraint counts, 0..1 (times the rig's weight).</summary>
    public float Weight
    {
        get => weight;
        set => weight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Bends the bones by <paramref name="weight"/> (the rig's weight times the constraint's); runs in the animator's pass.</summary>
    protected internal abstract void Apply(float weight);
}
