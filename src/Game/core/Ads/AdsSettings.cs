/*
 * Default ids that AdsController passes to both ad sources; an init setter can replace each.
 */
namespace Managers;

/// <summary>The ad units and placements of the build.</summary>
public sealed record AdsSettings
{
    /// <summary>
    /// Indexed by interstitial slot, so it needs three entries: slot 2, which ShowAd tries first,
    /// loads the last.
    /// </summary>
    public IReadOnlyList<string> InterstitialUnits { get; init; } = ["touchline-interstitial-0", "touchline-interstitial-1", "touchline-interstitial-2"];

    public string RewardedUnit { get; init; } = "touchline-rewarded";

    public string BannerUnit { get; init; } = "touchline-banner";

    public string NetworkGameId { get; init; } = "touchline";

    public string InterstitialPlacement { get; init; } = "Interstitial";

    public string RewardedPlacement { get; init; } = "Rewarded";
}
