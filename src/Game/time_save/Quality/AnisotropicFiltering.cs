/*
 * Carries a whole-number filtering mode to and from the platform, and throws on a mode outside 0
 * to 2 in both directions.
 */
namespace TimeSave.Quality;

/// <summary>Anisotropic filtering: 0 off, 1 on, 2 forced on; switch "-anisotropic".</summary>
public sealed class AnisotropicFiltering : QualitySetting<int>
{
    public const string UnknownLevel = "Unknown Anisotropic Filtering level";

    public override string Switch => "-anisotropic";

    public override string GetDisplayName() => Value switch
    {
        0 => "Disabled",
        1 => "Enabled",
        2 => "Force Enabled",
        _ => "Custom",
    };

    /// <summary>
    /// Passes the number on unchecked, since the range test sits in ApplyToPlatform: 3 converts
    /// here but throws there, before the platform property is assigned.
    /// </summary>
    protected override int FromInt(int value) => value;

    /// <exception cref="ArgumentOutOfRangeException">For a mode outside 0 to 2; the platform mode stays.</exception>
    protected override void ApplyToPlatform(int value) =>
        QualitySettings.AnisotropicFiltering = value is >= 0 and <= 2 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, UnknownLevel);

    protected override int ReadPlatform()
    {
        int mode = QualitySettings.AnisotropicFiltering;
        return mode is >= 0 and <= 2 ? mode : throw new ArgumentOutOfRangeException(nameof(mode), mode, UnknownLevel);
    }
}
