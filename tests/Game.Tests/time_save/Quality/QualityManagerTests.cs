/*
 * Covers the desktop side of graphics quality: the level at startup, the command-line switches,
 * the names of presets and mesh bias values, and the sorting of devices into tiers. The first test
 * boots the whole game on a simulated graphics processor; the switch and mesh tests call
 * QualityManager.Start on a bare host and read its settings back. Start comes before any other use
 * of QualityManager there. The preset parser and DeviceTier.Classify are plain calls that need no
 * host.
 */
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Testing;
using TimeSave.Quality;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.TimeSave.Quality;

public sealed class QualityManagerTests
{
    /// <summary>
    /// The two simulated processors differ in their name, vendor and version strings; the last
    /// argument is true for both, so the differing results come from the strings.
    /// </summary>
    private static readonly GraphicsDeviceInfo software = new("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa", "4.5 (Core Profile) Mesa 22.3.6", true);
    private static readonly GraphicsDeviceInfo card = new("NVIDIA GeForce RTX 3060/PCIe/SSE2", "NVIDIA Corporation", "4.6.0", true);

    [Theory]
    [InlineData(false, 4)] // a graphics card: the default level "High" has 4× anti-aliasing
    [InlineData(true, 0)]  // a software renderer, as under Xvfb and on CI: none
    public void TheGameStartsWithTheAntiAliasingOfItsQualityLevelOnThisGraphicsProcessor(bool softwareRenderer, int samples)
    {
        // The device is set inside the callback that Boot takes, so that it is in place when the
        // startup chooses a level.
        using var host = Boot(h => h.Window.GraphicsDevice = softwareRenderer ? software : card);

        Assert.Equal(samples, host.Window.Multisample);
        Assert.Equal(softwareRenderer, DeviceManager.Instance!.isOldAndCheapDevice);
        Assert.Null(AutoQualitySettingsManager.Instance); // the phone's automatic step is not run on the desktop
        Assert.Equal(WindowMode.FullScreenWindow, host.Window.Mode);
    }

    [Fact]
    public void TheMsaaSwitchTurnsTheLevelCustomAndHoldsOverThePresetTheSettingsApply()
    {
        using var host = HeadlessHost.Create();
        host.Window.GraphicsDevice = software;

        // Three cases in one command line: -msaa is given twice and the later 4 wins over 2, -mesh
        // has a normal value, and -texture ends the list with no value after it.
        QualityManager.Start(["touchline", "-msaa", "2", "-msaa", "4", "-mesh", "1", "-texture"]);
        QualityManager.ApplyPlatformLevel(2); // what the settings service does with the stored level

        Assert.Equal(4, QualityManager.AntiAliasing.Value);
        Assert.Equal("MSAA 4x", QualityManager.AntiAliasing.GetDisplayName());
        Assert.True(QualityManager.IsCustom);
        // The value has to reach the window as well as the setting: 4 samples are kept although
        // level 2 was applied after the switch and the device is a software renderer.
        Assert.Equal(4, host.Window.Multisample);
        Assert.Equal((1f, "Ultra"), (QualityManager.MeshQuality.Value, QualityManager.MeshQuality.GetDisplayName()));
        Assert.Equal(0, QualityManager.TextureQuality.Value); // a switch without a value is ignored
        string[] customErrors = ["AntiAliasing.OnCustomPresetSelected", "AnisotropicFiltering.OnCustomPresetSelected", "TextureQuality.OnCustomPresetSelected", "MeshQuality.OnCustomPresetSelected"];
        // Compares the first four error lines in the order they were logged; later errors are not
        // looked at.
        Assert.Equal(customErrors, host.LogLines.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message).Take(4));
    }

    [Theory]
    [InlineData("7")]    // not a filtering mode: logged, and the game starts
    [InlineData("-1")]
    public void AnAnisotropicSwitchOutOfRangeIsLoggedAndLeavesThePlatformModeAsItWas(string value)
    {
        using var host = HeadlessHost.Create();

        QualityManager.Start(["-anisotropic", value]);

        // Only the start of the message is compared, so the explanation that follows can be
        // reworded freely.
        Assert.Contains(host.LogLines.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith($"-anisotropic {value} was ignored", StringComparison.Ordinal));
        Assert.Equal(1, Engine.Rendering.QualitySettings.AnisotropicFiltering);
        // The same kind of bad value throws when set directly, while the switch turns it into a
        // log line so that the game still starts.
        Assert.Throws<ArgumentOutOfRangeException>(() => QualityManager.AnisotropicFiltering.Set(3));
    }

    [Theory]
    [InlineData(-0.01f, "Custom")]
    [InlineData(0f, "Low")]
    [InlineData(0.25f, "Medium")]
    [InlineData(0.5f, "High")]
    [InlineData(1f, "Ultra")]
    [InlineData(2f, "Ultra")]
    [InlineData(2.01f, "Custom")]
    public void TheMeshBiasIsNamedByItsRange(float bias, string name)
    {
        using var host = HeadlessHost.Create();
        QualityManager.Start([]);

        // The rows pin both edges: 0 and 2 still have a preset's name, while -0.01 and 2.01 fall
        // outside and read Custom. Values between the presets' own are not covered.
        QualityManager.MeshQuality.Set(bias);

        Assert.Equal(name, QualityManager.MeshQuality.GetDisplayName());
    }

    [Fact]
    public void PresetNamesAndLevelsOutsideTheTableFailWithTheirMessages()
    {
        Assert.Equal(4, QualityPresetParser.ToIndex("Custom"));
        Assert.Equal("Ultra", QualityPresetParser.ToName(3));
        // The start is compared because ArgumentOutOfRangeException can append the parameter name
        // and the value to its message.
        Assert.StartsWith("Unknown preset", Assert.Throws<ArgumentOutOfRangeException>(() => QualityPresetParser.ToIndex("Epic")).Message, StringComparison.Ordinal);
        Assert.StartsWith("Unknown quality level", Assert.Throws<ArgumentOutOfRangeException>(() => QualityPresetParser.ToName(5)).Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(DevicePlatform.Android, "", "Mali-G77", true, false, false)]
    [InlineData(DevicePlatform.Android, "", "Mali-G76 MC4", false, true, false)]
    [InlineData(DevicePlatform.Android, "", "Mali-G52", false, false, true)]
    [InlineData(DevicePlatform.Android, "", "Adreno (TM) 650", true, false, false)]
    [InlineData(DevicePlatform.Android, "", "Adreno (TM) 618", false, false, false)]
    [InlineData(DevicePlatform.Android, "", "PowerVR Rogue GE9999", false, false, true)] // every PowerVR part on Android
    [InlineData(DevicePlatform.IOS, "iPhone14,2", "Apple A15 GPU", true, false, false)]
    [InlineData(DevicePlatform.IOS, "iPhone5,1", "PowerVR SGX 543", false, false, true)]
    [InlineData(DevicePlatform.Desktop, "Linux x64", "llvmpipe (LLVM 15.0.6, 256 bits)", false, false, true)]
    [InlineData(DevicePlatform.Desktop, "Linux x64", "NVIDIA GeForce RTX 3060/PCIe/SSE2", false, false, false)]
    public void DevicesAreTieredByModelAndGraphicsProcessor(DevicePlatform platform, string model, string gpu, bool high, bool mid, bool old)
    {
        var tier = DeviceTier.Classify(platform, model, gpu, supportsInstancing: true, softwareRenderer: gpu.StartsWith("llvmpipe", StringComparison.Ordinal));

        // At most one flag is set in each row, and none is a valid result too: Adreno 618 and the
        // desktop card are left unclassified, which the phone's startup treats like mid-range.
        Assert.Equal((high, mid, old), (tier.HighEnd, tier.MidEnd, tier.IsOldAndCheap));
    }
}
