namespace Engine.Animation.Ik;

/// <summary>A point to look at (its own transform) with the look-at weights an <see cref="IkRig"/> hands to the animator.</summary>
public sealed class IkLookTarget : Component
{
    /// <summary>Overall weight, 0..1.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>The chest's share, 0..1.</summary>
    public float BodyWeight { get; set; } = 0.3f;

    /// <summary>The head's share, 0..1.</summary>
    public float HeadWeight { get; set; } = 0.6f;

    /// <summary>The eyes' share, 0..1.</summary>
    public float EyesWeight { get; set; } = 1f;

    /// <summary>The clamp, 0..1.</summary>
    public float ClampWeight { get; set; } = 0.5f;

    /// <summary>Sets this look-at on <paramref name="animator"/> for the current IK pass.</summary>
    public void ApplyTo(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.SetLookAtPosition(Transform.Position);
        animator.SetLookAtWeight(Weight, BodyWeight, HeadWeight, EyesWeight, ClampWeight);
    }
}
