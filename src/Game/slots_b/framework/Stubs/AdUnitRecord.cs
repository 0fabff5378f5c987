namespace Varlone;

/// <summary>A named ad slot of <see cref="AdsControl"/>; with no advertising service its ids are never read.</summary>
public sealed class AdUnitRecord
{
    public string name = "rewardedad";
    public string unitId = "";
    public string secondUnitId = "";

    /// <summary>Always empty: there is no service to name the slot to.</summary>
    public string Name => "";
}
