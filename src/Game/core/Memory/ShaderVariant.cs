/*
 * Gives a shader variant value equality: both operators and the object overload end in the typed
 * Equals, which ShaderVariantList.Contains also reaches, and GetHashCode mixes the same fields.
 */
namespace Managers;

/// <summary>A shader variant the build keeps: light mode, pass name and keywords, equal by value with the keywords in order.</summary>
public sealed class ShaderVariant : IEquatable<ShaderVariant>
{
    public readonly string? lightMode;
    public readonly string? passName;
    /// <summary>
    /// Part of equality and the hash, so elements must not change while the variant is a key in a
    /// set or dictionary.
    /// </summary>
    public readonly string?[] keywords;

    public ShaderVariant(string? lightMode, string? passName, IEnumerable<string?>? keywords)
    {
        this.lightMode = lightMode;
        this.passName = passName;
        // Copied, so later changes to the caller's list don't reach it; null becomes empty, making
        // the two equal.
        this.keywords = keywords?.ToArray() ?? [];
    }

    public static bool operator ==(ShaderVariant? a, ShaderVariant? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(ShaderVariant? a, ShaderVariant? b) => !(a == b);

    public bool Equals(ShaderVariant? other) =>
        other is not null
        && string.Equals(lightMode, other.lightMode, StringComparison.Ordinal)
        && string.Equals(passName, other.passName, StringComparison.Ordinal)
        && keywords.SequenceEqual(other.keywords, StringComparer.Ordinal);

    public override bool Equals(object? obj) => obj is ShaderVariant other && Equals(other);

    /// <summary>
    /// Ordinal like Equals, so equal variants hash alike; with both names null and no keywords, 17
    /// → 527 → 16337.
    /// </summary>
    public override int GetHashCode()
    {
        unchecked
        {
            int h = 17;
            h = (h * 31) + (lightMode is null ? 0 : StringComparer.Ordinal.GetHashCode(lightMode));
            h = (h * 31) + (passName is null ? 0 : StringComparer.Ordinal.GetHashCode(passName));
            foreach (string? keyword in keywords)
                h = (h * 31) + (keyword is null ? 0 : StringComparer.Ordinal.GetHashCode(keyword));
            return h;
        }
    }
}
