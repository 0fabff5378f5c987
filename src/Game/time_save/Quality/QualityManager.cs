namespace TimeSave.Quality;

/// <summary>
/// Switches among the five quality presets and lets each of the four settings change on its own, which turns the
/// preset into "Custom". At game load it reads the switches "-msaa", "-anisotropic", "-texture" and "-mesh".
/// </summary>
/// <remarks>
/// A value given by switch holds for the whole run: whenever a preset is applied to the platform (here or by the
/// settings service), the switch's value is set again over it, so "-msaa 4" is not undone by the stored quality level.
/// </remarks>
public static class QualityManager
{
    private static readonly List<IQualitySetting> settings = [];

    static QualityManager() => ProcessStatics.OnReset(Reset);

    public static int CurrentLevel { get; private set; }

    public static bool IsCustom => CurrentLevel == QualityPresetParser.Custom;

    public static AntiAliasing AntiAliasing { get; private set; } = new();

    public static AnisotropicFiltering AnisotropicFiltering { get; private set; } = new();

    public static TextureQuality TextureQuality { get; private set; } = new();

    public static MeshQuality MeshQuality { get; private set; } = new();

    /// <summary>The four settings in the order anti-aliasing, anisotropic filtering, texture quality, mesh quality.</summary>
    public static IReadOnlyList<IQualitySetting> Settings => settings;

    public static QualityData? Data { get; private set; }

    public static int StoredWidth { get; private set; }

    public static int StoredHeight { get; private set; }

    public static int TargetFrameRate { get; private set; }

    public static int VSyncCount { get; private set; }

    public static WindowMode FullScreenMode { get; private set; }

    public static event Action<int>? QualityLevelChanged;

    /// <summary>Runs once when the game loads, before the first scene: creates the settings, loads "QualityData" and applies the switches in <paramref name="args"/>.</summary>
    public static void Start(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        Reset();
        Data = Resources.Load<QualityData>(QualityData.ResourceName);
        foreach (var setting in settings)
            setting.ApplyCommandLine(args);
    }

    public static void SetQualityLevel(string preset) => SetQualityLevel(QualityPresetParser.ToIndex(preset));

    /// <exception cref="ArgumentOutOfRangeException">"Unknown quality level" for a level outside 0 to 4.</exception>
    public static void SetQualityLevel(int level)
    {
        QualityPresetParser.ToName(level);
        int old = CurrentLevel;
        CurrentLevel = level;
        ApplyPlatformLevel(level);
        QualityLevelChanged?.Invoke(level);
        foreach (var setting in settings)
        {
            if (level == QualityPresetParser.Custom)
                setting.OnCustomPresetSelected(old);
            else
                setting.Refresh();
        }
    }

    /// <summary>Sets the platform's quality level, then the values given by switch over it.</summary>
    public static void ApplyPlatformLevel(int level)
    {
        QualitySettings.SetQualityLevel(level);
        AntiAliasing.ReapplyCommandLine();
        AnisotropicFiltering.ReapplyCommandLine();
        TextureQuality.ReapplyCommandLine();
        MeshQuality.ReapplyCommandLine();
    }

    public static void SetResolution(int width, int height)
    {
        StoredWidth = width;
        StoredHeight = height;
    }

    public static void SetTargetFrameRate(int targetFrameRate)
    {
        TargetFrameRate = targetFrameRate;
        QualitySettings.TargetFrameRate = targetFrameRate;
    }

    public static void SetVSyncCount(int vSyncCount)
    {
        VSyncCount = vSyncCount;
        QualitySettings.VSyncCount = vSyncCount;
    }

    public static void SetFullScreenMode(WindowMode mode) => FullScreenMode = mode;

    /// <summary>Kept for the console command that calls it; the render scale is not adjustable.</summary>
    public static void SetRenderScale(float scale)
    {
    }

    private static void Reset()
    {
        CurrentLevel = 0;
        AntiAliasing = new AntiAliasing();
        AnisotropicFiltering = new AnisotropicFiltering();
        TextureQuality = new TextureQuality();
        MeshQuality = new MeshQuality();
        settings.Clear();
        settings.AddRange([AntiAliasing, AnisotropicFiltering, TextureQuality, MeshQuality]);
        Data = null;
        StoredWidth = StoredHeight = TargetFrameRate = VSyncCount = 0;
        FullScreenMode = WindowMode.ExclusiveFullScreen;
        QualityLevelChanged = null;
    }
}
