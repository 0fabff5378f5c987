namespace TrainingSystem;

/// <summary>The uniform draws of the level placers.</summary>
public static class TrainingRandom
{
    /// <summary>A float between <paramref name="a"/> and <paramref name="b"/>, both ends included, the bounds in either order.</summary>
    public static float Between(this Random random, float a, float b) =>
        a + ((b - a) * (float)(random.Next(0, 1_000_001) / 1_000_000d));
}
