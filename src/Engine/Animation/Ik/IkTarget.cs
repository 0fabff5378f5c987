namespace Engine.Animation.Ik;

/// <summary>
/// A place a limb end reaches for (its own transform), with position and rotation weights; both can be sent to a
/// target weight at a change speed, and move there frame by frame. An <see cref="IkRig"/> hands it to the animator.
/// </summary>
public sealed class IkTarget : Component
{
    private float targetWeight;
    private float changeSpeed;
    private bool moving;

    /// <summary>The limb end it places.</summary>
    public AvatarIkGoal Goal { get; set; }

    /// <summary>How far the limb reaches for the position, 0..1.</summary>
    public float PositionWeight { get; set; } = 1f;

    /// <summary>How far the limb end turns to the rotation, 0..1.</summary>
    public float RotationWeight { get; set; } = 1f;

    /// <summary>Sends both weights to <paramref name="weight"/> at <paramref name="speed"/> weight units a second (scaled time).</summary>
    public void SetTargetWeight(float weight, float speed)
    {
        targetWeight = Math.Clamp(weight, 0f, 1f);
        changeSpeed = MathF.Max(speed, 0f);
        moving = true;
    }

    /// <summary>The weight both weights are moving to, while they move.</summary>
    public float? TargetWeight => moving ? targetWeight : null;

    /// <summary>Sets this goal on <paramref name="animator"/> for the current IK pass.</summary>
    public void ApplyTo(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        animator.SetIkPosition(Goal, Transform.Position);
        animator.SetIkRotation(Goal, Transform.Rotation);
        animator.SetIkPositionWeight(Goal, PositionWeight);
        animator.SetIkRotationWeight(Goal, RotationWeight);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!moving)
            return;
        float step = changeSpeed * Time.Delta;
        PositionWeight = Towards(PositionWeight, targetWeight, step);
        RotationWeight = Towards(RotationWeight, targetWeight, step);
        moving = PositionWeight != targetWeight || RotationWeight != targetWeight;
    }

    private static float Towards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + (MathF.Sign(target - value) * step);
}
