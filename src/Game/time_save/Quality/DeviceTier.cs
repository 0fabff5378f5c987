/*
 * Sorts a device into tiers by running ordered rules over its platform, model and graphics
 * processor name. The platform, model and software-renderer rules set old and high together, so a
 * later one overrides an earlier one. The graphics name rules only raise a flag, which is how both
 * can end up true.
 */
namespace TimeSave.Quality;

/// <summary>How a device was classified; a device can be both high-end and old-and-cheap.</summary>
public readonly record struct DeviceTier(bool IsOldAndCheap, bool HighEnd, bool MidEnd)
{
    private static readonly string[] highEndModels =
    [
        "iPhone19", "iPhone18", "iPhone17", "iPhone16", "iPhone15", "iPhone14", "iPhone13", "iPhone12", "iPhone11", "iPhone10",
        "iPad7", "iPad8", "iPad9", "iPad10", "iPad11", "iPad12", "iPad13", "iPad14", "iPad15",
    ];

    private static readonly string[] adrenoHigh = ["750", "740", "730", "680", "660", "650", "640", "630", "540", "530"];
    private static readonly string[] adrenoOld = ["506", "505", "504", "405", "320", "308", "306", "305", "304", "302", "205", "225", "203", "200"];
    private static readonly string[] maliHigh = ["G610", "G710", "G78", "G77"];
    private static readonly string[] maliMid = ["G76", "G75", "G74", "G73", "G72", "G71", "G68", "G57"];

    /// <summary>
    /// Classifies by plain, case-sensitive substring tests of the device model and the graphics processor's name.
    /// On the desktop a software renderer also counts as old-and-cheap.
    /// </summary>
    public static DeviceTier Classify(DevicePlatform platform, string deviceModel, string gpuName, bool supportsInstancing, bool softwareRenderer)
    {
        ArgumentNullException.ThrowIfNull(deviceModel);
        ArgumentNullException.ThrowIfNull(gpuName);
        bool old = false, high = false, mid = false;
        if (platform == DevicePlatform.IOS)
            (old, high) = (false, true);
        if (highEndModels.Any(deviceModel.Contains))
            (old, high) = (false, true);
        // Must follow the two rules above to override them: an iOS device without instancing goes
        // from high to old here.
        if (deviceModel.Contains("iPhone5", StringComparison.Ordinal) || deviceModel.Contains("iPhone4", StringComparison.Ordinal) || !supportsInstancing)
            (old, high) = (true, false);
        if (gpuName.Contains("Adreno", StringComparison.Ordinal))
        {
            // Raises high without clearing old, so an Adreno 530 without instancing ends up both.
            if (adrenoHigh.Any(gpuName.Contains))
                high = true;
            if (adrenoOld.Any(gpuName.Contains) || !supportsInstancing)
                old = true;
        }

        if (gpuName.Contains("Mali", StringComparison.Ordinal))
        {
            // The high list goes first because "G710" also contains the mid entry "G71". A Mali
            // name in neither list, such as G52, counts as old.
            if (maliHigh.Any(gpuName.Contains))
                high = true;
            else if (maliMid.Any(gpuName.Contains))
                mid = true;
            else
                old = true;
        }

        if (platform == DevicePlatform.Android && gpuName.Contains("PowerVR", StringComparison.Ordinal))
            old = true;
        if (gpuName.Contains("Xclipse", StringComparison.Ordinal))
            high = true;
        // Runs last so that no graphics name rule can raise high again; mid keeps its value.
        if (platform == DevicePlatform.Desktop && softwareRenderer)
            (old, high) = (true, false);
        return new DeviceTier(old, high, mid);
    }
}
