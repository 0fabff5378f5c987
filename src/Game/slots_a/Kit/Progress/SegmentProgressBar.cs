namespace Varlo;

/// <summary>Draws the amount in whole tenths: a row of segments lit from the first.</summary>
public sealed class SegmentProgressBar : ProgressBar
{
    private const int Tenths = 10;

    // An amount stepped by tenths in floats lands a hair under its tenth (0.8 stepped down from 1 is 0.79999995):
    // it still lights that tenth, while 0.95 lights nine.
    private const float TenthSlack = 1e-4f;

    public SpriteRenderer[] segments = [];

    private int litCount;

    public int LitCount => litCount;

    protected override void Draw()
    {
        litCount = (int)((Amount * Tenths) + TenthSlack);
        for (int i = 0; i < segments.Length; i++)
        {
            if (segments[i] is { } segment)
                segment.Enabled = i + 1 <= litCount;
        }
    }
}
