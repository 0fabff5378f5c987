namespace Engine.Maths;

/// <summary>
/// The engine's shared random generator: int ranges exclude the upper end, float ranges include it.
/// Reseed it (or hand it a generator) to make a run repeatable; hosts give it a fresh seed between runs.
/// </summary>
/// <remarks>Main thread only.</remarks>
public static class GlobalRandom
{
    private static Random generator = new();

    static GlobalRandom() => ProcessStatics.OnReset(static () => generator = new Random());

    /// <summary>A value in 0..1, both ends included.</summary>
    public static float Value => generator.Next(0, 16_777_217) / 16_777_216f;

    /// <summary>Restarts the generator from <paramref name="seed"/>: the same seed gives the same draws.</summary>
    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>Draws from <paramref name="source"/> from now on (tests hand in a scripted generator).</summary>
    public static void Use(Random source)
    {
        ArgumentNullException.ThrowIfNull(source);
        generator = source;
    }

    /// <summary>An int from <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>32 random bits, to seed a generator of one's own.</summary>
    public static uint NextSeed() => (uint)generator.NextInt64(0, 1L << 32);
}
