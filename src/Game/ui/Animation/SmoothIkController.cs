namespace UI.Animation;

/// <summary>
/// Holds a character's smooth IK parts, blends them all in or out together, and applies them in the animator's IK
/// pass on the base layer (switched on when the controller wakes). Blended out and settled, it turns itself off.
/// </summary>
public sealed class SmoothIkController : Component, IAnimatorIkListener
{
    /// <summary>The character's animator; found on the object or its parents when not set.</summary>
    public Animator? animator;

    public RigWeightBlend? rigPart;

    private Animator? listeningTo;

    public LookAtBlend? LookAtPart { get; set; }

    public IkGoalBlend[] LimbGoalParts { get; set; } = [];

    /// <summary>When set, the body's position and rotation follow it in the IK pass.</summary>
    public Transform? BodyTarget { get; set; }

    /// <summary>The IK pass does nothing while false.</summary>
    public bool IsActive { get; private set; }

    public bool IsBlendingOut { get; private set; }

    public void BlendIn(float changeSpeed)
    {
        IsActive = true;
        IsBlendingOut = false;
        foreach (var part in Parts())
            part.BlendIn(changeSpeed);
    }

    public void BlendIn()
    {
        IsActive = true;
        IsBlendingOut = false;
        foreach (var part in Parts())
            part.BlendIn();
    }

    /// <summary>Sends every part to 0; <see cref="IsActive"/> keeps its value until they have all settled there.</summary>
    public void BlendOut(float changeSpeed)
    {
        IsBlendingOut = true;
        foreach (var part in Parts())
            part.BlendOut(changeSpeed);
    }

    public void BlendOut()
    {
        IsBlendingOut = true;
        foreach (var part in Parts())
            part.BlendOut();
    }

    /// <summary>Cuts to inactive at once, leaving the weights where they are.</summary>
    public void Deactivate()
    {
        IsActive = false;
        IsBlendingOut = false;
    }

    public void OnAnimatorIk(Animator anim, int layerIndex)
    {
        if (!IsActive || layerIndex != 0)
            return;
        if (BodyTarget != null)
        {
            anim.BodyPosition = BodyTarget.Position;
            anim.BodyRotation = BodyTarget.Rotation;
        }

        LookAtPart?.Apply(anim);
        rigPart?.Apply(anim);
        foreach (var limb in LimbGoalParts)
            limb.Apply(anim);
        if (IsBlendingOut && Parts().All(p => p.IsSettled))
        {
            IsActive = false;
            IsBlendingOut = false;
        }
    }

    protected override void Awake()
    {
        animator ??= SceneObject.GetComponentInParent<Animator>();
        if (animator != null)
            animator.BaseLayer.IkPass = true;
    }

    protected override void OnEnable()
    {
        listeningTo = animator;
        listeningTo?.AddIkListener(this);
    }

    protected override void OnDisable()
    {
        listeningTo?.RemoveIkListener(this);
        listeningTo = null;
    }

    // The parts present, in the order the IK pass applies them; an absent one counts as settled.
    private IEnumerable<ISmoothIkPart> Parts()
    {
        if (LookAtPart != null)
            yield return LookAtPart;
        if (rigPart != null)
            yield return rigPart;
        foreach (var limb in LimbGoalParts)
            yield return limb;
    }
}
