namespace UI.Widgets;

/// <summary>One slice of a pie of shares: its fill, the transform turned to where the slice starts, and its percent text.</summary>
public sealed class PieSlice
{
    public IFillImage? Fill { get; init; }

    public Transform? Pivot { get; init; }

    public UIText? Text { get; init; }

    public void SetFill(float share)
    {
        if (Fill != null)
            Fill.FillAmount = share;
    }

    /// <summary>Turns the slice by <paramref name="degrees"/> about the view axis (negative turns clockwise).</summary>
    public void TurnTo(float degrees)
    {
        if (Pivot != null)
            Pivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        // Rectangles are drawn unturned: a wedge image starts where the turn puts it (clockwise from the top).
        if (Fill is ImageFill wedge)
            wedge.Image.FillStartAngle = -degrees;
    }

    public void ShowShare(float share)
    {
        if (Text != null)
            Text.Text = PercentText.OfShare(share); // rounded: two wins of three read 67%, not 66%
    }

    public void HideShare()
    {
        if (Text != null)
            Text.Text = "";
    }

    /// <summary>Each value's share of their sum (0 each when the sum is 0).</summary>
    public static float[] Shares(IReadOnlyList<float> values)
    {
        float sum = 0f;
        foreach (float v in values)
            sum += v;
        var shares = new float[values.Count];
        for (int i = 0; i < shares.Length; i++)
            shares[i] = sum != 0f ? values[i] / sum : 0f;
        return shares;
    }
}

/// <summary>A pie of four shares, recomputed every frame: each slice starts where the ones before it end.</summary>
public sealed class PercentFillView : Component
{
    public float[] Values { get; set; } = new float[4];

    public PieSlice[] Slices { get; set; } = [new(), new(), new(), new()];

    protected override void Update()
    {
        var shares = PieSlice.Shares(Values);
        float before = 0f;
        for (int k = 0; k < Math.Min(shares.Length, Slices.Length); k++)
        {
            Slices[k].SetFill(shares[k]);
            if (k > 0)
                Slices[k].TurnTo(-360f * before);
            Slices[k].ShowShare(shares[k]);
            before += shares[k];
        }
    }
}

/// <summary>
/// A pie of three shares, every frame: each slice filled to its share and turned to where the ones before it end;
/// a share too small to hold its text (under 1%) leaves that text empty.
/// </summary>
public sealed class ProgressBarPercent : Component
{
    public const float SmallestLabelledShare = 0.01f;

    public float[] Values { get; set; } = new float[3];

    public PieSlice[] Slices { get; set; } = [new(), new(), new()];

    protected override void Update()
    {
        if (Values.Length < 3 || Slices.Length < 3)
            return;
        var s = PieSlice.Shares(Values);
        float before = 0f;
        for (int k = 0; k < 3; k++)
        {
            Slices[k].SetFill(s[k]);
            if (k > 0)
                Slices[k].TurnTo(-360f * before);
            if (s[k] < SmallestLabelledShare)
                Slices[k].HideShare();
            else
                Slices[k].ShowShare(s[k]);
            before += s[k];
        }
    }
}
