namespace UI.Widgets;

/// <summary>
/// A fill that grows at <see cref="Speed"/> per second while running and starts again from 0 once past 1, with an
/// optional read-out of the fill in whole percent and an optional needle turned with it. The loading views' spinners
/// and gauges are this with their own speeds and shapes.
/// </summary>
public class LoopingFill : Component
{
    public bool Running { get; set; } = true;

    public IFillImage? Fill { get; set; }

    public float Speed { get; set; } = 0.5f;

    public float Progress { get; set; }

    public UIText? Label { get; set; }

    /// <summary>Turned about z (degrees) with the fill, when set.</summary>
    public Transform? Needle { get; set; }

    /// <summary>Whether the read-out ends in "%".</summary>
    protected bool PercentSign { get; init; } = true;

    /// <summary>When set, the speed becomes a random value in this range at start.</summary>
    protected (float Min, float Max)? RandomSpeed { get; init; }

    /// <summary>Fill amount = progress × scale + offset.</summary>
    protected Vector2 FillMapping { get; init; } = new(1f, 0f);

    /// <summary>Needle angle = (progress or fill) × scale + offset, in degrees.</summary>
    protected Vector2 NeedleMapping { get; init; } = new(-180f, 90f);

    /// <summary>Whether the needle follows the raw progress rather than the fill read back.</summary>
    protected bool NeedleFollowsProgress { get; init; }

    protected override void Start()
    {
        if (RandomSpeed is { } range)
            Speed = GlobalRandom.Range(range.Min, range.Max);
    }

    protected override void Update()
    {
        if (!Running)
            return;
        Progress += Time.Delta * Speed;
        if (Fill != null)
        {
            Fill.FillAmount = (Progress * FillMapping.X) + FillMapping.Y;
            float shown = Fill.FillAmount;
            if (Needle != null)
            {
                float angle = ((NeedleFollowsProgress ? Progress : shown) * NeedleMapping.X) + NeedleMapping.Y;
                Needle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
            }

            if (Label != null)
                Label.Text = Whole(shown * 100f) + (PercentSign ? "%" : "");
        }

        if (Progress > 1f)
            Progress = 0f;
    }

    /// <summary>The whole part of <paramref name="value"/>, as text.</summary>
    public static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}

/// <summary>A fill with a percent read-out, 0.5 a second.</summary>
public sealed class PercentFillText : LoopingFill;

/// <summary>A fill without read-out.</summary>
public sealed class ImageFillTimer : LoopingFill;

/// <summary>A fill that starts at a random speed in 0.2..0.6, its read-out without "%".</summary>
public sealed class RandomImageFlicker : LoopingFill
{
    public RandomImageFlicker()
    {
        PercentSign = false;
        RandomSpeed = (0.2f, 0.6f);
    }
}

/// <summary>A two-second fill loop whose read-out has no "%".</summary>
public sealed class UiHelperB : LoopingFill
{
    public UiHelperB() => PercentSign = false;
}

/// <summary>A fill at a random speed in 0.2..0.5, without read-out.</summary>
public sealed class RandomImagePulse : LoopingFill
{
    public RandomImagePulse() => RandomSpeed = (0.2f, 0.5f);
}

/// <summary>A fill at a random speed in 0.2..0.6 with a percent read-out.</summary>
public sealed class ProgressFillLabelLegacy : LoopingFill
{
    public ProgressFillLabelLegacy() => RandomSpeed = (0.2f, 0.6f);
}

/// <summary>A gauge: a needle from 90° down to -90° with the fill, its read-out without "%".</summary>
public sealed class ProgressFillLabel : LoopingFill
{
    public ProgressFillLabel() => PercentSign = false;
}

/// <summary>A gauge whose fill runs 0.1..0.9 and whose needle sweeps 128° to -128° with the progress.</summary>
public sealed class ProgressFillLabelB : LoopingFill
{
    public ProgressFillLabelB()
    {
        FillMapping = new Vector2(0.8f, 0.1f);
        NeedleMapping = new Vector2(-256f, 128f);
        NeedleFollowsProgress = true;
    }
}
