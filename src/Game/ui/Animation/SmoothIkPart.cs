namespace UI.Animation;

/// <summary>What the three smooth IK parts share: the change speed, the settled flag, and the step of a weight towards its target.</summary>
public abstract class SmoothIkPart : Component, ISmoothIkPart
{
    private bool settled = true;

    protected SmoothIkPart(float changeSpeed) => ChangeSpeed = changeSpeed;

    /// <summary>Weight units a second.</summary>
    public float ChangeSpeed { get; set; }

    public bool IsSettled => settled;

    public void BlendIn(float changeSpeed)
    {
        ChangeSpeed = changeSpeed;
        BlendIn();
    }

    public void BlendIn()
    {
        settled = false;
        TargetMaxima();
    }

    public void BlendOut(float changeSpeed)
    {
        ChangeSpeed = changeSpeed;
        BlendOut();
    }

    public void BlendOut()
    {
        settled = false;
        TargetZero();
    }

    public void Apply(Animator animator)
    {
        ArgumentNullException.ThrowIfNull(animator);
        if (!settled)
            settled = Step(ChangeSpeed * Time.Delta);
        Write(animator);
    }

    protected abstract void TargetMaxima();

    protected abstract void TargetZero();

    /// <summary>Moves every weight by at most <paramref name="maxDelta"/>; true when all were at their targets at the start (the part settles).</summary>
    protected abstract bool Step(float maxDelta);

    protected abstract void Write(Animator animator);

    /// <summary>Moves <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>, landing on it when closer.</summary>
    protected static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + (MathF.Sign(target - current) * maxDelta);

    /// <summary>Equal within a millionth of the larger magnitude, or a few multiples of the smallest normal float.</summary>
    protected static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>The approximate step of one weight: one already about at its target is left as it is.</summary>
    protected static bool StepApproximately(ref float current, float target, float maxDelta)
    {
        if (Approximately(current, target))
            return true;
        current = MoveTowards(current, target, maxDelta);
        return false;
    }
}
