/*
 * Holds the player's settings and pushes them out to the window, quality, audio, input and
 * localization code. Initialize takes the stored records from the data manager, or keeps fresh
 * defaults, and applies them once. After that, most setters follow one path: write the field in
 * the live record, hand the value to the code that acts on it, and call Changed, which schedules a
 * save of the whole settings container. The language goes through the preferences instead, while
 * anisotropic filtering and the mipmap limit go straight to QualitySettings. Getters mostly read
 * the record, so they return stored values only after Initialize.
 */
using Managers;
using SaveLoadSystem;
using TimeSave.Quality;

namespace TimeSave.Settings;

/// <summary>
/// Keeps the player's settings in the <see cref="SettingsValues"/> record of <see cref="SettingsData"/>, applies them at
/// start-up and changes the live record in every setter.
/// </summary>
/// <remarks>
/// On the desktop the window mode, resolution, frame-rate cap and vertical sync are applied to the window, at
/// start-up and when changed. Every change is written to disk within a frame (one save however many settings
/// changed), so that a setting changed in the main menu survives quitting from there. The display language is kept
/// in the preferences, as the record has no field for it; preferences read from their backup, or from defaults as
/// neither could be read, are told to the player through the save-problem notice.
/// </remarks>
public sealed class SettingsManager : ISettingsManager
{
    public const string Channel = "Setting";
    public const string LanguageKey = "Language";
    private const string MusicChannel = "Music";
    private const string SfxChannel = "SFX";
    private const string AmbienceChannel = "Ambience";

    /// <summary>
    /// Null until Initialize, and afterwards too if no data manager is registered; Changed then
    /// schedules nothing.
    /// </summary>
    private IDataManager? dataManager;
    private ISettingsAudio? audioManager;
    /// <summary>
    /// Initialize swaps this for the container's own object, so a new list assigned to its bindings
    /// lands in the container that is saved.
    /// </summary>
    private KeyBindingValues keyBindings = new();
    /// <summary>
    /// True from the first change until the next frame comes; changes made in between share the
    /// save already scheduled.
    /// </summary>
    private bool saveScheduled;

    public event SettingsChangedHandler? SettingsChanged;

    /// <summary>The live record (the one in the container).</summary>
    public SettingsValues Values { get; private set; } = new();

    public void Initialize()
    {
        dataManager = ServiceLocator.Get<IDataManager>();
        var container = dataManager?.GetContainer(nameof(SettingsData)) as SettingsData;
        // The pattern fails alike for a missing container, one of another type and a null Values.
        // The live record then stays the fresh one, which belongs to no container.
        if (container is { Values: { } stored })
            Values = stored;
        else
            LogChannel.Error(Channel, "The settings are not loaded; the defaults are used and not saved.");
        if (container is { KeyBindings: { } bindings })
            keyBindings = bindings;
        keyBindings.bindings ??= []; // a hand-edited file may hold null
        // Fetched before ApplyAll, which either sets the volumes through it or subscribes to its
        // Initialized event.
        audioManager = ServiceLocator.Get<ISettingsAudio>();
        ApplyAll();
        ApplyKeyBindings();
        // Comes after ApplyAll, which may have corrected the window mode and quality level, so the
        // data manager is handed the corrected record.
        dataManager?.UpdateData(Values);
        TellPrefsProblem();
    }

    public void Deinitialize()
    {
    }

    public void SetResolution(int resolutionIndex)
    {
        var modes = GetAvailableResolutions();
        // Without a window the list is empty, so even index 0 is refused and nothing is changed or
        // saved.
        if (resolutionIndex < 0 || resolutionIndex >= modes.Count)
        {
            LogChannel.Error(Channel, $"There is no resolution {resolutionIndex}; {modes.Count} are available.");
            return;
        }

        // Only the size is kept, not the index or the refresh rate; GetResolutionIndex takes the
        // rate from the current mode instead.
        Values.resolutionWidth = modes[resolutionIndex].Width;
        Values.resolutionHeight = modes[resolutionIndex].Height;
        ApplyWindow();
        Changed();
    }

    public ScreenMode GetCurrentResolution() => Window?.CurrentScreenMode ?? default;

    public IReadOnlyList<ScreenMode> GetAvailableResolutions() => Window?.AvailableScreenModes ?? [];

    public int GetResolutionIndex()
    {
        var modes = GetAvailableResolutions();
        int refresh = GetCurrentResolution().RefreshRate;
        // The answer when no mode matches is the last entry, so 4 for a list of five, and -1 for
        // an empty list.
        int index = modes.Count - 1;
        for (int i = 0; i < modes.Count; i++)
        {
            // The loop does not stop at a match, so the last of several equal modes wins.
            if (modes[i].Width == Values.resolutionWidth && modes[i].Height == Values.resolutionHeight && modes[i].RefreshRate == refresh)
                index = i;
        }

        return index;
    }

    public void SetVSync(bool value)
    {
        Values.vSync = value;
        QualityManager.SetVSyncCount(value ? 1 : 0);
        Changed();
    }

    public bool GetVSync() => Values.vSync;

    public void SetTargetFrameRate(int value)
    {
        QualityManager.SetTargetFrameRate(value);
        Values.targetFrameRate = value;
        Changed();
    }

    public int GetTargetFrameRate() => Values.targetFrameRate;

    public void SetCustomOption(int value)
    {
        Values.customOption = value;
        // Reads the option from the record, so the field has to be written first.
        ApplyPictureOption();
        Changed();
    }

    /// <summary>The image option's "Smooth"; any other value draws pictures sharp.</summary>
    public const int SmoothPictureOption = 1;

    public int GetCustomOption() => Values.customOption;

    public void SetWindowMode(int mode)
    {
        // Clamped before it is stored, because ApplyWindow casts the stored number to WindowMode
        // without a check.
        Values.windowMode = ClampWindowMode(mode);
        ApplyWindow();
        Changed();
    }

    public int GetWindowMode() => Values.windowMode;

    /// <summary>
    /// Sets the platform value directly, without the record or a save. The cast relies on the
    /// enum's numbers being the platform's own, 0 to 2.
    /// </summary>
    public void SetAnisotropicFiltering(AnisotropicMode option) => QualitySettings.AnisotropicFiltering = (int)option;

    public void SetAnisotropicFiltering(int index)
    {
        // An index outside the three modes is ignored without a log line.
        if (index is >= 0 and <= 2)
            QualitySettings.AnisotropicFiltering = index;
    }

    /// <summary>
    /// A platform value outside 0 to 2 is reported as 0, the number of Disable.
    /// </summary>
    public int GetAnisotropicFiltering() => QualitySettings.AnisotropicFiltering is var mode and >= 0 and <= 2 ? mode : 0;

    public void SetMasterVolume(float volume)
    {
        Values.masterVolume = volume;
        // With no audio service the volume is still recorded and saved, so a later start can apply
        // it.
        audioManager?.SetMasterVolume(volume);
        Changed();
    }

    public float GetMasterVolume() => Values.masterVolume;

    public void SetMusicVolume(float volume)
    {
        Values.musicVolume = volume;
        // SetChannel ends in Changed, so the channel setters do not schedule the save themselves.
        SetChannel(MusicChannel, volume);
    }

    public float GetMusicVolume() => Values.musicVolume;

    public void SetSfxVolume(float volume)
    {
        Values.sfxVolume = volume;
        SetChannel(SfxChannel, volume);
    }

    public float GetSfxVolume() => Values.sfxVolume;

    public void SetAmbienceVolume(float volume)
    {
        Values.ambienceVolume = volume;
        SetChannel(AmbienceChannel, volume);
    }

    public float GetAmbienceVolume() => Values.ambienceVolume;

    public void SetSensitivity(float sensitivity)
    {
        Values.sensitivity = sensitivity;
        Changed();
    }

    public float GetSensitivity() => Values.sensitivity;

    public void SetQualityLevel(int qualityIndex)
    {
        // An unknown level is refused here, while ApplyAll replaces an unknown stored one with
        // level 2.
        if (qualityIndex < 0 || qualityIndex >= QualitySettings.Names.Count)
        {
            LogChannel.Error(Channel, $"There is no quality level {qualityIndex}.");
            return;
        }

        Values.qualityIndex = qualityIndex;
        QualityManager.ApplyPlatformLevel(qualityIndex);
        Changed();
    }

    public int GetQualityLevel() => Values.qualityIndex;

    public void SetTextureMipmapLimit(int limit) => QualitySettings.GlobalTextureMipmapLimit = limit;

    public int GetTextureMipmapLimit() => QualitySettings.GlobalTextureMipmapLimit;

    public void SetLanguage(string language)
    {
        ArgumentNullException.ThrowIfNull(language);
        if (!IsKnownLanguage(language))
        {
            LogChannel.Info(Channel, language + " is not supported");
            return;
        }

        // Switches the running game, then stores the choice in the preferences without making the
        // caller wait for the write. Changed is not called, as the record is untouched.
        Localization.Language = language;
        Prefs.Current.SetString(LanguageKey, language);
        Prefs.Current.SaveAsync().Forget("saving the language");
    }

    public string GetLanguage() => Localization.Language;

    public List<string> GetLanguages()
    {
        string folder = Path.Combine(Resources.ContentRoot, "localization");
        // Each file name without its extension is a language, so fr.json gives "fr". Ordinal
        // sorting keeps the order the same under any culture, and a missing folder gives an empty
        // list.
        return Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.json").Select(Path.GetFileNameWithoutExtension).OfType<string>().Order(StringComparer.Ordinal)]
            : [];
    }

    public void GetRingSettings(out int ringColorIndex, out float ringOpacity, out float gradientOpacity)
    {
        ringColorIndex = Values.ringColorIndex;
        ringOpacity = Values.ringOpacity;
        gradientOpacity = Values.gradientOpacity;
    }

    public void SetRingColor(int index)
    {
        Values.ringColorIndex = index;
        RingChanged();
    }

    public void SetRingOpacity(float value)
    {
        Values.ringOpacity = value;
        RingChanged();
    }

    public void SetGradientOpacity(float value)
    {
        Values.gradientOpacity = value;
        RingChanged();
    }

    /// <summary>
    /// Builds a new list on each call. Null entries are dropped and a null action or path becomes
    /// empty text, since the stored list may come from an edited file.
    /// </summary>
    public IReadOnlyList<InputBindingOverride> GetKeyBindingOverrides() =>
        [.. keyBindings.bindings.Where(b => b != null).Select(b => new InputBindingOverride(b.action ?? "", b.binding, b.path ?? ""))];

    public void SetKeyBindingOverrides(IEnumerable<InputBindingOverride> overrides)
    {
        ArgumentNullException.ThrowIfNull(overrides);
        // The sequence is read to its end here, so later changes to the caller's collection do not
        // reach the stored list. This only stores; ApplyKeyBindings is what hands bindings to the
        // input actions, at start-up.
        keyBindings.bindings = [.. overrides.Select(o => new KeyBindingEntry { action = o.Action, binding = o.Binding, path = o.Path })];
        Changed();
    }

    /// <summary>0 and 1 stay; any other value, negatives included, becomes 2.</summary>
    public static int ClampWindowMode(int mode) => mode is 0 or 1 ? mode : 2;

    /// <summary>
    /// Looked up at each use and null while no engine loop runs; callers then do nothing or return
    /// an empty result.
    /// </summary>
    private static IWindow? Window => EngineLoop.Current?.Backend.Window;

    /// <summary>
    /// The name becomes part of a resource path, so separators and dots are refused before the
    /// lookup: "fr" is looked up, "fr.json" and "../fr" are not.
    /// </summary>
    private static bool IsKnownLanguage(string language) =>
        language.Length > 0 && language.IndexOfAny(['/', '\\', '.']) < 0 && Resources.FindFile("localization/" + language) != null;

    private void ApplyAll()
    {
        QualityManager.SetTargetFrameRate(Values.targetFrameRate);
        // Written back to the record, so that GetWindowMode and the next save see the corrected
        // value and ApplyWindow gets a mode from 0 to 2.
        Values.windowMode = ClampWindowMode(Values.windowMode);
        if (Values.qualityIndex < 0 || Values.qualityIndex >= QualitySettings.Names.Count)
        {
            LogChannel.Warning(Channel, $"The stored quality level {Values.qualityIndex} does not exist; level 2 is used.");
            Values.qualityIndex = 2;
        }

        QualityManager.ApplyPlatformLevel(Values.qualityIndex);
        QualityManager.SetVSyncCount(Values.vSync ? 1 : 0);
        ApplyPictureOption();
        ApplyWindow();
        // Empty text means that no language was stored, and the current one stays. A stored name
        // must pass the same test as in SetLanguage, as its file may be gone.
        string language = Prefs.Current.GetString(LanguageKey, "");
        if (language.Length > 0 && IsKnownLanguage(language))
            Localization.Language = language;
        // The channels may not exist yet; then the volumes wait for the event that announces them.
        if (audioManager is { IsReady: true })
            ApplyVolumes();
        else if (audioManager != null)
            audioManager.Initialized += ApplyVolumes;
    }

    // The preferences are read at their first use, by the audio or the language above; damaged ones are told as a
    // damaged settings file is, in the language they held.
    private static void TellPrefsProblem()
    {
        // Only these two read results are worth a notice; any other gives a null key and shows
        // nothing.
        string? key = Prefs.Current.ReadStatus switch
        {
            PrefsReadStatus.LoadedFromBackup => DataManager.LoadedFromBackupKey,
            PrefsReadStatus.Unreadable => DataManager.ResetToDefaultsKey,
            _ => null,
        };
        if (key != null)
            ServiceLocator.Get<ISaveProblemNotice>()?.Show(Localization.Format(key, Prefs.FileName, StoragePaths.LogFilePath));
    }

    // The input service is made before this one, so its actions exist; a stored binding that no longer fits is skipped.
    private void ApplyKeyBindings()
    {
        // Leaving early here also avoids the error below when there are no input actions but
        // nothing to apply to them either.
        if (keyBindings.bindings.Count == 0)
            return;
        if (ServiceLocator.Get<ISettingsInput>()?.BindingActions is { } actions)
            actions.ApplyBindingOverrides(GetKeyBindingOverrides());
        else
            LogChannel.Error(Channel, "There are no input actions; the stored key bindings are not applied.");
    }

    private void ApplyVolumes()
    {
        if (audioManager is null)
            return;
        // Makes the event path run once. When ApplyAll calls this directly there is no
        // subscription, and removing one that is absent does nothing.
        audioManager.Initialized -= ApplyVolumes;
        audioManager.SetLevels(Values.masterVolume, (MusicChannel, Values.musicVolume), (AmbienceChannel, Values.ambienceVolume), (SfxChannel, Values.sfxVolume));
    }

    private void ApplyPictureOption() => QualitySettings.SmoothPictures = Values.customOption == SmoothPictureOption;

    private void ApplyWindow() => Window?.SetWindowMode((WindowMode)Values.windowMode, Values.resolutionWidth, Values.resolutionHeight);

    private void SetChannel(string channel, float volume)
    {
        audioManager?.SetChannelFromSlider(channel, volume);
        Changed();
    }

    private void RingChanged()
    {
        // Listeners get all three values whichever one changed, and they run before the save is
        // scheduled.
        SettingsChanged?.Invoke(Values.ringColorIndex, Values.ringOpacity, Values.gradientOpacity);
        Changed();
    }

    // One save a frame at most, however many settings changed in it.
    private void Changed()
    {
        // The save waits for a frame, so without a running engine loop none is started.
        if (saveScheduled || dataManager is null || EngineLoop.Current is null)
            return;
        // Set before the task starts, so that a second change in the same frame returns above.
        saveScheduled = true;
        SaveNextFrameAsync().Forget("saving the settings");
    }

    private async Task SaveNextFrameAsync()
    {
        try
        {
            await Wait.NextFrame();
        }
        finally
        {
            // Cleared even when the wait throws, or no later change would be saved. Clearing it
            // before the write lets a change made during the write schedule another save.
            saveScheduled = false;
        }

        if (dataManager != null)
            await dataManager.SaveContainerAsync(nameof(SettingsData));
    }
}
