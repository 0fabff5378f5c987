using System.Runtime.InteropServices;

namespace TimeSave.Quality;

/// <summary>Classifies the device as high-end, mid-range or old-and-cheap when its object is created.</summary>
/// <remarks>On a phone it also caps frames at 60; on the desktop the frame rate is the settings' alone.</remarks>
public sealed class DeviceManager : Component
{
    static DeviceManager() => ProcessStatics.OnReset(() => Instance = null);

    public static DeviceManager? Instance { get; private set; }

    public bool isOldAndCheapDevice;
    public bool HighEndModels;
    public bool MidEndModels;

    public DevicePlatform Platform { get; set; } = DevicePlatform.Desktop;

    /// <summary>The device model: on the desktop, the operating system and processor architecture.</summary>
    public static string DesktopModel => $"{RuntimeInformation.OSDescription} {RuntimeInformation.OSArchitecture}";

    protected override void Awake()
    {
        Instance = this;
        var gpu = EngineLoop.Current?.Backend.Window.GraphicsDevice;
        if (Platform != DevicePlatform.Desktop)
            QualitySettings.TargetFrameRate = 60;
        var tier = DeviceTier.Classify(Platform, DesktopModel, gpu?.Name ?? "", gpu?.SupportsInstancing ?? true, gpu?.IsSoftwareRenderer ?? false);
        Apply(tier);
    }

    public void Apply(DeviceTier tier)
    {
        isOldAndCheapDevice = tier.IsOldAndCheap;
        HighEndModels = tier.HighEnd;
        MidEndModels = tier.MidEnd;
    }
}
