namespace Engine.Animation.Ik;

/// <summary>
/// A set of constraints with one weight, applied by the figure's animator on every pass after its IK pass, so they
/// bend the animated pose (weights set in a late update show from the next pass). The constraints are those on the
/// rig's object and its children, plus any added.
/// </summary>
public sealed class Rig : Component
{
    private readonly List<RigConstraint> constraints = [];
    private float weight = 1f;
    private Animator? registeredWith;

    /// <summary>How much the constraints count, 0..1.</summary>
    public float Weight
    {
        get => weight;
        set => weight = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The animator that applies the rig; found among the object's parents when not set.</summary>
    public Animator? Animator { get; set; }

    /// <summary>The constraints, in the order applied.</summary>
    public IReadOnlyList<RigConstraint> Constraints => constraints;

    /// <summary>Adds a constraint (one already listed is not added again).</summary>
    public void Add(RigConstraint constraint)
    {
        ArgumentNullException.ThrowIfNull(constraint);
        if (!constraints.Contains(constraint))
            constraints.Add(constraint);
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        foreach (var constraint in SceneObject.GetComponentsInChildren<RigConstraint>(includeInactive: true))
            Add(constraint);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Animator ??= SceneObject.GetComponentInParent<Animator>();
        registeredWith = Animator;
        registeredWith?.AddRig(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        registeredWith?.RemoveRig(this);
        registeredWith = null;
    }

    internal void Evaluate()
    {
        if (weight <= 0f)
            return;
        foreach (var constraint in constraints)
        {
            if (constraint.IsActiveAndEnabled && constraint.Weight > 0f)
                constraint.Apply(weight * constraint.Weight);
        }
    }
}
