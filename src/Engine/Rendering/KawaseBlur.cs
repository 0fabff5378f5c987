namespace Engine.Rendering;

/// <summary>
/// The plan of a Kawase blur: blits through a four-tap filter whose sample offset grows from blit to blit, on
/// targets a divisor smaller than the picture. The backend follows it; it holds no drawing of its own.
/// </summary>
public static class KawaseBlur
{
    /// <summary>
    /// The sample offset of each blit, in texels, for <paramref name="passes"/> passes: 1.5 for the first (picture to
    /// the first target), i + 0.5 for each pass i from 1 while i &lt; passes − 1 (between the two targets), and
    /// passes − 0.5 for the last. Fewer than one pass counts as one.
    /// </summary>
    public static float[] Offsets(int passes)
    {
        passes = Math.Max(1, passes);
        var offsets = new List<float> { 1.5f };
        for (int i = 1; i < passes - 1; i++)
            offsets.Add(i + 0.5f);
        offsets.Add(passes - 0.5f);
        return [.. offsets];
    }

    /// <summary>
    /// The size of the blur targets: the picture's, each side divided by <paramref name="downsample"/> in whole
    /// pixels; a divisor under one counts as one, and no side is smaller than a pixel.
    /// </summary>
    public static (int Width, int Height) TargetSize(int width, int height, int downsample)
    {
        int divisor = Math.Max(1, downsample);
        return (Math.Max(1, width / divisor), Math.Max(1, height / divisor));
    }
}
