namespace Engine.Animation.Ik;

/// <summary>
/// A body pose held by IK (seated at a table, leaning on a machine): while active, the body follows a target, the
/// head looks at a look target and each limb target places its limb, in the animator's IK pass on the base layer.
/// </summary>
public sealed class IkRig : Component, IAnimatorIkListener
{
    private Animator? registeredWith;

    /// <summary>Whether the rig poses the body; off, the animated pose shows.</summary>
    public bool Active { get; set; }

    /// <summary>The animator whose IK pass the rig uses; found among the object's parents when not set.</summary>
    public Animator? Animator { get; set; }

    /// <summary>Where the body (hips) is placed, or null to leave it.</summary>
    public Transform? BodyTarget { get; set; }

    /// <summary>What the head looks at, or null.</summary>
    public IkLookTarget? LookTarget { get; set; }

    /// <summary>The limb targets (hands and feet).</summary>
    public IReadOnlyList<IkTarget> LimbTargets { get; set; } = [];

    /// <inheritdoc/>
    public void OnAnimatorIk(Animator animator, int layerIndex)
    {
        if (!Active || layerIndex != 0)
            return;
        if (BodyTarget is { } body)
        {
            animator.BodyPosition = body.Position;
            animator.BodyRotation = body.Rotation;
        }

        if (LookTarget is { IsActiveAndEnabled: true } look)
            look.ApplyTo(animator);
        var limbs = LimbTargets;
        for (int i = 0; i < limbs.Count; i++)
        {
            if (limbs[i].IsActiveAndEnabled)
                limbs[i].ApplyTo(animator);
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Animator ??= SceneObject.GetComponentInParent<Animator>();
        registeredWith = Animator;
        if (registeredWith is null)
            return;
        registeredWith.BaseLayer.IkPass = true;
        registeredWith.AddIkListener(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        registeredWith?.RemoveIkListener(this);
        registeredWith = null;
    }
}
