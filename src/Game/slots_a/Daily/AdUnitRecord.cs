namespace Varlo;

/// <summary>A named ad slot of <see cref="AdsControl"/>; with no advertising service it has no identifier on any platform.</summary>
public sealed class AdUnitRecord
{
    public string name = "rewardedad";

    /// <summary>Always empty: the game carries no advertising service to identify the unit to.</summary>
    public string CurrentPlatformId => "";
}
