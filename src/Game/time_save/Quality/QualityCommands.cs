/*
 * Passes each console call straight to the static quality manager and keeps no state, so
 * validation, storage and change events happen there.
 */
namespace TimeSave.Quality;

/// <summary>Forwards to the quality service, for the developer console.</summary>
public static class QualityCommands
{
    /// <summary>
    /// A level outside 0 to 4 throws before any state changes.
    /// </summary>
    public static void SetQualityLevel(int level) => QualityManager.SetQualityLevel(level);

    /// <summary>
    /// Set also switches the preset to "Custom" unless it already is, as the next three commands
    /// do.
    /// </summary>
    public static void SetAntiAliasing(int samples) => QualityManager.AntiAliasing.Set(samples);

    public static void SetAnisotropicFiltering(int mode) => QualityManager.AnisotropicFiltering.Set(mode);

    public static void SetTextureQuality(int limit) => QualityManager.TextureQuality.Set(limit);

    public static void SetMeshQuality(float bias) => QualityManager.MeshQuality.Set(bias);

    /// <summary>
    /// Only records the size in the manager.
    /// </summary>
    public static void SetResolution(int width, int height) => QualityManager.SetResolution(width, height);

    public static void SetFrameRate(int framesPerSecond) => QualityManager.SetTargetFrameRate(framesPerSecond);

    public static void SetVSyncCount(int count) => QualityManager.SetVSyncCount(count);

    public static void SetFullScreenMode(WindowMode mode) => QualityManager.SetFullScreenMode(mode);

    public static void SetScale(float scale) => QualityManager.SetRenderScale(scale);
}
