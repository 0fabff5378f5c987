/*
 * Supplies the look-at weights to SmoothIkPart, whose Apply calls Step until the part settles and
 * then Write on every pass. BlendIn and BlendOut only set the four targets; the current weights
 * then approach them at the shared change speed.
 */
namespace UI.Animation;

/// <summary>Blends the look-at: overall, body, head and eyes weights (the clamp is its own maximum, never blended), at a target's position.</summary>
public sealed class LookAtBlend : SmoothIkPart
{
    /// <summary>What is looked at; the part's own transform when not set.</summary>
    public Transform? target;

    public float maxWeight = 1f;
    public float maxBodyWeight = 0.3f;
    public float maxHeadWeight = 0.6f;
    public float maxEyesWeight = 1f;
    public float clampWeight = 0.5f;

    private float targetWeight;
    private float targetBody;
    private float targetHead;
    private float targetEyes;
    private float weight;
    private float body;
    private float head;
    private float eyes;

    /// <summary>
    /// At 0.2 units a second the overall weight needs 5 seconds from 0 to 1, the body weight only
    /// 1.5 to reach 0.3.
    /// </summary>
    public LookAtBlend()
        : base(0.2f)
    {
    }

    public float Weight => weight;

    public float BodyWeight => body;

    public float HeadWeight => head;

    public float EyesWeight => eyes;

    /// <summary>
    /// Copies the maxima, so a later change to them takes effect at the next BlendIn.
    /// </summary>
    protected override void TargetMaxima()
    {
        targetWeight = maxWeight;
        targetBody = maxBodyWeight;
        targetHead = maxHeadWeight;
        targetEyes = maxEyesWeight;
    }

    protected override void TargetZero() => targetWeight = targetBody = targetHead = targetEyes = 0f;

    protected override bool Step(float maxDelta)
    {
        bool settled = StepApproximately(ref weight, targetWeight, maxDelta);
        // The non-short-circuit &= keeps every weight stepping even while an earlier one is still
        // on its way.
        settled &= StepApproximately(ref body, targetBody, maxDelta);
        settled &= StepApproximately(ref head, targetHead, maxDelta);
        settled &= StepApproximately(ref eyes, targetEyes, maxDelta);
        return settled;
    }

    protected override void Write(Animator animator)
    {
        animator.SetLookAtWeight(weight, body, head, eyes, clampWeight);
        animator.SetLookAtPosition((target ?? Transform).Position);
    }
}
