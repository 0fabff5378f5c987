/*
 * Checks how the quality level sets the window's anti-aliasing, depending on the graphics
 * processor the window reports. Each test gives the headless window a device description first,
 * then changes the settings and reads the sample count back from the window.
 */
using Engine.Backend;
using Engine.Rendering;
using Engine.Testing;

namespace Engine.Tests.Backend;

public sealed class QualitySettingsTests
{
    [Theory]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 2, 4)]       // a graphics card: "High" has 4× anti-aliasing
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 0, 0)]       // "Low" has none
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 2, 0)]        // under a software renderer the default level has none
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 3, 0)]        // nor any other preset
    [InlineData("softpipe", 2, 0)]
    public void TheLevelSetsTheWindowsAntiAliasingByTheGraphicsProcessor(string gpu, int level, int samples)
    {
        using var host = HeadlessHost.Create();
        // Set before the level is chosen, since the resulting sample count depends on the
        // processor's name.
        host.Window.GraphicsDevice = new GraphicsDeviceInfo(gpu, "vendor", "4.5", true);

        QualitySettings.SetQualityLevel(level);

        Assert.Equal(samples, host.Window.Multisample);
    }

    [Fact]
    public void AnExplicitSampleCountAndTheCustomLevelKeepWhatWasAskedEvenInSoftware()
    {
        using var host = HeadlessHost.Create();
        host.Window.GraphicsDevice = new GraphicsDeviceInfo("llvmpipe (LLVM 15.0.6, 256 bits)", "Mesa", "4.5", true);

        QualitySettings.AntiAliasing = 4;
        // Choosing the custom level after the explicit count must not reset it: the 4 samples
        // stay, even though the presets give none on this renderer.
        QualitySettings.SetQualityLevel(QualitySettings.CustomLevel);

        Assert.Equal(4, host.Window.Multisample);
        // A level outside the known ones is refused, not clamped to the nearest.
        Assert.Throws<ArgumentOutOfRangeException>(() => QualitySettings.SetQualityLevel(5));
    }
}
