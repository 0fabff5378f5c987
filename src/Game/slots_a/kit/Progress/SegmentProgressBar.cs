using Engine.Rendering;

namespace Varlo;

/// <summary>Draws the amount in tenths: a row of segments lit from the first.</summary>
public sealed class SegmentProgressBar : ProgressBar
{
    private const int Tenths = 10;

    public SpriteRenderer[] segments = [];

    private int litCount;

    public int LitCount => litCount;

    protected override void Draw()
    {
        litCount = (int)(Amount * Tenths);
        for (int i = 0; i < segments.Length; i++)
        {
            if (segments[i] is { } segment)
                segment.Enabled = i + 1 <= litCount;
        }
    }
}
