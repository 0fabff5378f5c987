/*
 * Eases a rig's weight through the step and settle cycle of SmoothIkPart; at the default 2 units a
 * second, 0 to 1 takes half a second.
 */
namespace UI.Animation;

/// <summary>Blends the weight of one animation rig.</summary>
public sealed class RigWeightBlend : SmoothIkPart
{
    public Rig? rig;
    public float maxWeight = 1f;

    private float target;

    public RigWeightBlend()
        : base(2f)
    {
    }

    public float Weight { get; private set; }

    protected override void TargetMaxima() => target = maxWeight;

    protected override void TargetZero() => target = 0f;

    protected override bool Step(float maxDelta)
    {
        // A property cannot be passed by ref, so a local carries the value.
        float weight = Weight;
        bool atTarget = StepApproximately(ref weight, target, maxDelta);
        Weight = weight;
        return atTarget;
    }

    protected override void Write(Animator animator)
    {
        if (rig != null)
            rig.Weight = Weight;
    }
}
