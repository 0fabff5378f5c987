namespace UI.Animation;

/// <summary>Blends one limb's IK goal (a foot or a hand): its position and rotation weights, and the target's placement.</summary>
public sealed class IkGoalBlend : SmoothIkPart
{
    public AvatarIkGoal goal;

    /// <summary>Where the limb reaches; the part's own transform when not set.</summary>
    public Transform? target;

    public float maxPositionWeight = 1f;
    public float maxRotationWeight = 1f;

    private float targetPosition = 1f;
    private float targetRotation;

    public IkGoalBlend()
        : base(0.2f)
    {
    }

    public float PositionWeight { get; private set; } = 1f;

    public float RotationWeight { get; private set; }

    /// <summary>Changes the maximum weights only; the next <see cref="SmoothIkPart.BlendIn()"/> uses them.</summary>
    public void SetMaxWeights(float positionWeight, float rotationWeight)
    {
        maxPositionWeight = positionWeight;
        maxRotationWeight = rotationWeight;
    }

    protected override void TargetMaxima()
    {
        targetPosition = maxPositionWeight;
        targetRotation = maxRotationWeight;
    }

    protected override void TargetZero() => targetPosition = targetRotation = 0f;

    // Exact comparison: the part settles on the first step that starts with both weights on their targets.
    protected override bool Step(float maxDelta)
    {
        if (PositionWeight == targetPosition && RotationWeight == targetRotation)
            return true;
        PositionWeight = MoveTowards(PositionWeight, targetPosition, maxDelta);
        RotationWeight = MoveTowards(RotationWeight, targetRotation, maxDelta);
        return false;
    }

    protected override void Write(Animator animator)
    {
        var from = target ?? Transform;
        animator.SetIkPositionWeight(goal, PositionWeight);
        animator.SetIkRotationWeight(goal, RotationWeight);
        animator.SetIkPosition(goal, from.Position);
        animator.SetIkRotation(goal, from.Rotation);
    }

    /// <summary>The weights the part moves to.</summary>
    public Vector2 TargetWeights => new(targetPosition, targetRotation);
}
