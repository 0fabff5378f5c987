namespace TimeSave.Quality;

/// <summary>The graphics set-up run when the game loads: the quality switches, then the device tiering.</summary>
public static class QualityStartup
{
    public const string DeviceObjectName = "Device";

    /// <summary>
    /// Applies the command-line switches and classifies the device. The automatic quality step, which forces a
    /// phone's design resolution in full screen, runs on phones only.
    /// </summary>
    public static DeviceManager Run(string[] args, DevicePlatform platform = DevicePlatform.Desktop)
    {
        QualityManager.Start(args);
        var scenes = EngineLoop.Current?.Scenes ?? throw new InvalidOperationException("The graphics set-up needs a running loop.");
        var device = new SceneObject(DeviceObjectName, scenes.KeptAcrossLoads);
        var manager = device.AddComponent(new DeviceManager { Platform = platform });
        if (platform != DevicePlatform.Desktop)
            device.AddComponent(new AutoQualitySettingsManager());
        return manager;
    }
}
