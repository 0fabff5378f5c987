namespace Varlo;

/// <summary>Where a pay line's win label stands, for both slot kits: on the middle hit point, or midway between the two middle ones.</summary>
internal static class LineLabelPoint
{
    public static Vector3? Of(IReadOnlyList<Component?> points)
    {
        int n = points.Count;
        if (n == 0)
            return null;
        if (n % 2 == 1)
            return points[n / 2]?.Transform.Position;
        return points[(n / 2) - 1] is { } left && points[n / 2] is { } right ? (left.Transform.Position + right.Transform.Position) / 2f : null;
    }
}
