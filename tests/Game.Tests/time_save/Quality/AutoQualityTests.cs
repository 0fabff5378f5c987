/*
 * Checks which render size and quality level the startup picks on a phone, using a headless host
 * in place of a device. The Phone helper sets the screen, the window and an optional stored level,
 * runs the startup for a given device tier and steps the host; the tests then read the outcome
 * from the AutoQualitySettingsManager singleton, the host's window, QualitySettings and Prefs. One
 * test skips that startup and calls the scaling on a component it adds itself.
 */
using System.Numerics;
using Engine.Backend;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;
using TimeSave.Quality;

namespace Game.Tests.TimeSave.Quality;

/// <summary>The phone's automatic quality step (the desktop skips it).</summary>
public sealed class AutoQualityTests
{
    /// <summary>
    /// The caller owns the returned host and disposes it. Screen, window and stored level are set
    /// before the startup runs, so that they are its input.
    /// </summary>
    private static HeadlessHost Phone(int width, int height, DeviceTier tier, int? storedQuality = null)
    {
        var host = HeadlessHost.Create();
        host.Window.CurrentScreenMode = new ScreenMode(width, height, 60);
        host.Window.SetWindowMode(WindowMode.FullScreenWindow, width, height);
        // With null the key stays unset, and the level has to come from the tier.
        if (storedQuality is int q)
            Prefs.Current.SetInt(AutoQualitySettingsManager.QualityKey, q);
        QualityStartup.Run([], DevicePlatform.Android).Apply(tier);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(2400, 1080, true, 2041, 918)]   // 1632 × 918 widened to the screen's ratio (2040), then nudged to 2041
    [InlineData(1920, 1080, false, 1025, 576)]  // mid-range: 1024 × 576, nudged to 1025
    public void ThePhonesRenderSizeDropsToItsDesignSize(int width, int height, bool highEnd, int scaledWidth, int scaledHeight)
    {
        using var host = Phone(width, height, new DeviceTier(false, highEnd, !highEnd));

        Assert.Equal((scaledWidth, scaledHeight), (AutoQualitySettingsManager.Instance!.scaleWidth, AutoQualitySettingsManager.Instance.scaleHeight));
        Assert.Equal(new Vector2(scaledWidth, scaledHeight), host.Window.Size);
        Assert.Equal(WindowMode.ExclusiveFullScreen, host.Window.Mode);
    }

    [Fact]
    public void ADesignSizeNoNarrowerThanTheScreenChangesNothing()
    {
        using var host = HeadlessHost.Create();
        host.Window.CurrentScreenMode = new ScreenMode(1000, 560, 60);
        host.Window.SetWindowMode(WindowMode.FullScreenWindow, 1000, 560);
        var auto = new SceneObject("auto", host.Scene).AddComponent(new AutoQualitySettingsManager());

        auto.SetDesignContentScale(1024, 576);

        // 1024 is wider than the 1000 pixels of the screen, so no scaled size is recorded and both
        // fields keep their initial 0.
        Assert.Equal((0, 0), (auto.scaleWidth, auto.scaleHeight));
        Assert.Equal((WindowMode.FullScreenWindow, new Vector2(1000, 560)), (host.Window.Mode, host.Window.Size));
    }

    [Theory]
    [InlineData(true, false, null, 3)]   // high-end
    [InlineData(false, true, null, 0)]   // old-and-cheap
    [InlineData(false, false, null, 1)]  // mid-range and unclassified
    [InlineData(true, false, 2, 2)]      // a stored level is used as it is
    public void TheLevelComesFromTheStoredPreferenceElseFromTheTierAndIsStored(bool highEnd, bool old, int? stored, int level)
    {
        using var host = Phone(1920, 1080, new DeviceTier(old, highEnd, false), stored);

        Assert.Equal(level, QualitySettings.Level);
        // No row expects -1, so a level that was applied but not stored fails here.
        Assert.Equal(level, Prefs.Current.GetInt(AutoQualitySettingsManager.QualityKey, -1));
    }
}
