/*
 * Hands the sample count to the platform and back unchanged, with no range check either way.
 */
namespace TimeSave.Quality;

/// <summary>Multisample anti-aliasing samples per pixel; switch "-msaa".</summary>
public sealed class AntiAliasing : QualitySetting<int>
{
    public override string Switch => "-msaa";

    /// <summary>
    /// Only these four counts have names; 1 or 16 would show as "Custom".
    /// </summary>
    public override string GetDisplayName() => Value switch
    {
        0 => "Disabled",
        2 => "MSAA 2x",
        4 => "MSAA 4x",
        8 => "MSAA 8x",
        _ => "Custom",
    };

    protected override int FromInt(int value) => value;

    protected override void ApplyToPlatform(int value) => QualitySettings.AntiAliasing = value;

    protected override int ReadPlatform() => QualitySettings.AntiAliasing;
}
