namespace TimeSave.Quality;

/// <summary>Platform quality level names and their indexes: 0 "Low", 1 "Medium", 2 "High", 3 "Ultra", 4 "Custom".</summary>
public static class QualityPresetParser
{
    private static readonly string[] names = ["Low", "Medium", "High", "Ultra", "Custom"];

    public const int Custom = 4;

    /// <exception cref="ArgumentOutOfRangeException">"Unknown preset" for any other name.</exception>
    public static int ToIndex(string preset)
    {
        int index = Array.IndexOf(names, preset);
        return index >= 0 ? index : throw new ArgumentOutOfRangeException(nameof(preset), preset, "Unknown preset");
    }

    /// <exception cref="ArgumentOutOfRangeException">"Unknown quality level" for any other index.</exception>
    public static string ToName(int level) =>
        level >= 0 && level < names.Length ? names[level] : throw new ArgumentOutOfRangeException(nameof(level), level, "Unknown quality level");
}
