/*
 * Gives the shared setting flow its switch, display names and platform access for one whole
 * number; storing and notifying stay in the base class.
 */
namespace TimeSave.Quality;

/// <summary>The global texture mipmap limit; switch "-texture".</summary>
public sealed class TextureQuality : QualitySetting<int>
{
    public override string Switch => "-texture";

    public override string GetDisplayName() => Value switch
    {
        0 => "Low",
        1 => "Medium",
        2 => "High",
        3 => "Ultra",
        _ => "Custom",
    };

    /// <summary>
    /// No range check: 7 passes through and displays as "Custom".
    /// </summary>
    protected override int FromInt(int value) => value;

    protected override void ApplyToPlatform(int value) => QualitySettings.GlobalTextureMipmapLimit = value;

    protected override int ReadPlatform() => QualitySettings.GlobalTextureMipmapLimit;
}
