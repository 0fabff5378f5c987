namespace Extensions;

/// <summary>Bit sets kept in ints.</summary>
public static class FlagExtensions
{
    /// <summary>Whether every bit of <paramref name="b"/> is set in <paramref name="a"/>.</summary>
    public static bool HasFlags(this int a, int b) => (b & ~a) == 0;

    public static int AddFlags(this int a, int b) => a | b;

    public static int RemoveFlags(this int a, int b) => a & ~b;
}
