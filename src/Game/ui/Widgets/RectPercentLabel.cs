/*
 * Recomputes the bar each frame: a segment's height is the running sum up to its value, over the
 * total, times FullHeight, while a label shows its value's own share.
 */
namespace UI.Widgets;

/// <summary>A stacked bar of four values: three segments stacked from one base and a percent label for each value.</summary>
public sealed class RectPercentLabel : Component
{
    public const float SegmentWidth = 380f;
    public const float FullHeight = 400f;

    public float[] Values { get; set; } = [0f, 0f, 0f, 1f];

    public UIRect?[] Segments { get; set; } = new UIRect?[3];

    public UIText?[] Labels { get; set; } = new UIText?[4];

    protected override void Update()
    {
        if (Values.Length < 4)
            return;
        float total = Values[0] + Values[1] + Values[2] + Values[3];
        float running = 0f;
        // Values 1, 1, 2, 4 total 8, giving heights 50, 100 and 200 and labels 12% (12.5 to even),
        // 12%, 25% and 50%; the fourth value has no segment.
        for (int i = 0; i < 4; i++)
        {
            running += Values[i];
            if (i < 3 && i < Segments.Length && Segments[i] is { } segment)
                SetSize(segment, SegmentWidth, total != 0f ? running / total * FullHeight : 0f);
            if (i < Labels.Length && Labels[i] is { } label)
                label.Text = total != 0f ? PercentText.OfShare(Values[i] / (double)total) : "0%";
        }
    }

    private static void SetSize(UIRect rect, float width, float height)
    {
        // OffsetMin stays put, so the segment grows from a fixed corner.
        rect.OffsetMax = rect.OffsetMin + new System.Numerics.Vector2(width, height);
    }
}
