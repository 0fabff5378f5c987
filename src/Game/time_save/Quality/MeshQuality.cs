/*
 * Uses the level-of-detail bias itself as the value, passed to and from the platform without a
 * range check.
 */
namespace TimeSave.Quality;

/// <summary>The level-of-detail bias; switch "-mesh" (a whole number, taken as the bias).</summary>
public sealed class MeshQuality : QualitySetting<float>
{
    public override string Switch => "-mesh";

    /// <summary>
    /// The first matching arm wins, so 0.25 is "Medium" and 1 is "Ultra".
    /// </summary>
    public override string GetDisplayName() => Value switch
    {
        < 0f => "Custom",
        < 0.25f => "Low",
        < 0.5f => "Medium",
        < 1f => "High",
        <= 2f => "Ultra",
        _ => "Custom",
    };

    protected override float FromInt(int value) => value;

    protected override void ApplyToPlatform(float value) => QualitySettings.LodBias = value;

    protected override float ReadPlatform() => QualitySettings.LodBias;
}
