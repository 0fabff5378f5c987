using Managers;

namespace TimeSave.Settings;

/// <summary>The player's settings: kept in one saved record, applied to the platform at start-up and by every setter.</summary>
public interface ISettingsManager : IManager
{
    event SettingsChangedHandler? SettingsChanged;

    void SetResolution(int resolutionIndex);

    ScreenMode GetCurrentResolution();

    IReadOnlyList<ScreenMode> GetAvailableResolutions();

    int GetResolutionIndex();

    void SetVSync(bool value);

    bool GetVSync();

    void SetTargetFrameRate(int value);

    int GetTargetFrameRate();

    void SetCustomOption(int value);

    int GetCustomOption();

    void SetWindowMode(int mode);

    int GetWindowMode();

    void SetAnisotropicFiltering(AnisotropicMode option);

    void SetAnisotropicFiltering(int index);

    int GetAnisotropicFiltering();

    void SetMasterVolume(float volume);

    float GetMasterVolume();

    void SetMusicVolume(float volume);

    float GetMusicVolume();

    void SetSfxVolume(float volume);

    float GetSfxVolume();

    void SetAmbienceVolume(float volume);

    float GetAmbienceVolume();

    void SetSensitivity(float sensitivity);

    float GetSensitivity();

    void SetQualityLevel(int qualityIndex);

    int GetQualityLevel();

    void SetTextureMipmapLimit(int limit);

    int GetTextureMipmapLimit();

    void SetLanguage(string language);

    string GetLanguage();

    List<string> GetLanguages();

    void GetRingSettings(out int ringColorIndex, out float ringOpacity, out float gradientOpacity);

    void SetRingColor(int index);

    void SetRingOpacity(float value);

    void SetGradientOpacity(float value);

    /// <summary>The bindings the player chose in place of the authored ones, as stored.</summary>
    IReadOnlyList<InputBindingOverride> GetKeyBindingOverrides();

    /// <summary>Stores the bindings the player chose (all of them: the list replaces the stored one) and saves.</summary>
    void SetKeyBindingOverrides(IEnumerable<InputBindingOverride> overrides);
}
