namespace Minigames.DartGame;

/// <summary>
/// The points of a dart at a point of the board, in board units from the centre: bulls first, then the sector
/// value by ring. Sector 0 sits at the top, 30 degrees wide, and the sectors run clockwise.
/// </summary>
public sealed class DartScoring
{
    public static IReadOnlyList<int> SectorValues { get; } = [20, 5, 15, 10, 20, 5, 15, 10, 20, 5, 15, 10];

    public float InnerBullRadius { get; init; } = 0.02f;
    public float OuterBullRadius { get; init; } = 0.05f;
    public float TrebleInnerRadius { get; init; } = 0.15f;
    public float TrebleOuterRadius { get; init; } = 0.2f;
    public float DoubleInnerRadius { get; init; } = 0.25f;
    public float DoubleOuterRadius { get; init; } = 0.3f;
    public float BoardRadius { get; init; } = 0.4f;

    public static int Sector(float x, float y)
    {
        float angle = (MathF.Atan2(-y, x) * 180f / MathF.PI) + 90f + 15f;
        if (angle < 0f)
            angle += 360f;
        return (int)MathF.Floor(angle / 30f) % SectorValues.Count;
    }

    public float Score(float x, float y)
    {
        float r = MathF.Sqrt((x * x) + (y * y));
        if (r <= InnerBullRadius)
            return 50f;
        if (r <= OuterBullRadius)
            return 25f;
        int value = SectorValues[Sector(x, y)];
        if (r >= TrebleInnerRadius && r <= TrebleOuterRadius)
            return 3 * value;
        if (r >= DoubleInnerRadius && r <= DoubleOuterRadius)
            return 2 * value;
        return r <= BoardRadius ? value : 0f;
    }
}
