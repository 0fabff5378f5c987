namespace Engine.Animation.Ik;

/// <summary>Turns a bone so that one of its axes points at a target (a head following a ball), within a limit.</summary>
public sealed class MultiAimConstraint : RigConstraint
{
    /// <summary>The bone turned.</summary>
    public Transform? Constrained { get; set; }

    /// <summary>What it aims at.</summary>
    public Transform? Target { get; set; }

    /// <summary>The bone's axis that should point at the target, in its own space (forward by default).</summary>
    public Vector3 AimAxis { get; set; } = Vector3.UnitZ;

    /// <summary>The largest turn, in degrees.</summary>
    public float MaxAngle { get; set; } = 180f;

    /// <inheritdoc/>
    protected internal override void Apply(float weight)
    {
        if (Constrained is null || Target is null)
            return;
        var axis = Vector3.Transform(AimAxis, Constrained.Rotation);
        var turn = Rotations.Limit(Rotations.FromTo(axis, Target.Position - Constrained.Position), MaxAngle * MathF.PI / 180f);
        Constrained.Rotation = Rotations.Part(turn, weight) * Constrained.Rotation;
    }
}
