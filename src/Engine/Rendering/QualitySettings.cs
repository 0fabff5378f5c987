namespace Engine.Rendering;

/// <summary>
/// The platform's quality: five levels ("Low", "Medium", "High", "Ultra", "Custom") and the values they set,
/// plus the frame pacing. The anti-aliasing, frame-rate cap and vertical sync reach the running loop's window;
/// the other values are kept for the renderer to read. Main thread only.
/// </summary>
/// <remarks>
/// Under a software renderer (as under Xvfb and on CI) the presets ask for no anti-aliasing: there every sample is
/// paid on the processor (4× costs a frame about 2.5 times over). Only an explicit <see cref="AntiAliasing"/> turns it on.
/// </remarks>
public static class QualitySettings
{
    /// <summary>The index of the "Custom" level, which sets nothing of its own.</summary>
    public const int CustomLevel = 4;

    private const int DefaultLevel = 2;

    private static readonly QualityPreset[] presets =
    [
        new("Low", 0, 0, 2, 0.3f),
        new("Medium", 2, 1, 1, 0.7f),
        new("High", 4, 1, 0, 1f),
        new("Ultra", 8, 2, 0, 2f),
        new("Custom", 0, 1, 0, 1f),
    ];

    private static int antiAliasing;
    private static int vSyncCount;
    private static bool smoothPictures = true;
    private static int targetFrameRate = -1;

    static QualitySettings()
    {
        Reset();
        ProcessStatics.OnReset(Reset);
    }

    /// <summary>The level names by index.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. presets.Select(p => p.Name)];

    /// <summary>The current level's index.</summary>
    public static int Level { get; private set; }

    /// <summary>Anti-aliasing samples per pixel asked of the window (0 none).</summary>
    public static int AntiAliasing
    {
        get => antiAliasing;
        set
        {
            antiAliasing = Math.Max(0, value);
            Window?.SetMultisample(antiAliasing);
        }
    }

    /// <summary>Anisotropic filtering: 0 off, 1 on where textures ask for it, 2 forced on (other values are kept as given).</summary>
    public static int AnisotropicFiltering { get; set; }

    /// <summary>Whether pictures are sampled smoothly (blended between texels) or sharply (the nearest texel).</summary>
    public static bool SmoothPictures
    {
        get => smoothPictures;
        set
        {
            if (smoothPictures == value)
                return;
            smoothPictures = value;
            PictureFilterVersion++;
        }
    }

    /// <summary>Counts the changes of <see cref="SmoothPictures"/>, so a backend can filter the pictures it keeps again.</summary>
    public static int PictureFilterVersion { get; private set; }

    /// <summary>Mipmap levels dropped from every texture.</summary>
    public static int GlobalTextureMipmapLimit { get; set; }

    /// <summary>Level-of-detail bias.</summary>
    public static float LodBias { get; set; }

    /// <summary>Vertical blanks each frame waits for: 0 none, 1 or more turns vertical sync on.</summary>
    public static int VSyncCount
    {
        get => vSyncCount;
        set
        {
            vSyncCount = Math.Max(0, value);
            Window?.SetVSync(vSyncCount > 0);
        }
    }

    /// <summary>The frame-rate cap; -1 leaves it to the backend.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate;
        set
        {
            targetFrameRate = value <= 0 ? -1 : value;
            Window?.SetTargetFrameRate(targetFrameRate);
        }
    }

    private static IWindow? Window => EngineLoop.Current?.Backend.Window;

    /// <summary>What level <paramref name="level"/> sets on <paramref name="device"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When there is no such level.</exception>
    public static QualityPreset PresetOf(int level, GraphicsDeviceInfo device)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(level, presets.Length);
        ArgumentNullException.ThrowIfNull(device);
        var preset = presets[level];
        return device.IsSoftwareRenderer ? preset with { AntiAliasing = 0 } : preset;
    }

    /// <summary>Switches to <paramref name="level"/> and sets its values; "Custom" keeps the values as they are.</summary>
    /// <exception cref="ArgumentOutOfRangeException">When there is no such level.</exception>
    public static void SetQualityLevel(int level)
    {
        var preset = PresetOf(level, Window?.GraphicsDevice ?? GraphicsDeviceInfo.None);
        Level = level;
        if (level == CustomLevel)
            return;
        AntiAliasing = preset.AntiAliasing;
        AnisotropicFiltering = preset.AnisotropicFiltering;
        GlobalTextureMipmapLimit = preset.TextureMipmapLimit;
        LodBias = preset.LodBias;
    }

    private static void Reset()
    {
        var preset = presets[DefaultLevel];
        Level = DefaultLevel;
        antiAliasing = 0;
        AnisotropicFiltering = preset.AnisotropicFiltering;
        GlobalTextureMipmapLimit = preset.TextureMipmapLimit;
        LodBias = preset.LodBias;
        vSyncCount = 0;
        targetFrameRate = -1;
    }
}
