using Engine.UI;
using Managers;
using TimeSave.Settings;
using UI.Audio;

namespace UI.MainMenu;

/// <summary>
/// A view over the settings service: it reads every value into its controls when shown, and each change is written
/// straight back through the matching setter, which applies and saves it. Escape or the back button closes it.
/// </summary>
public sealed class SettingsPanel : MenuSidePanel
{
    /// <summary>Window modes in dropdown order, as the settings service numbers them.</summary>
    public static readonly string[] WindowModeKeys = [MainMenuTexts.WindowFullScreen, MainMenuTexts.WindowBorderless, MainMenuTexts.Windowed];

    /// <summary>Followed by a language's code, the key of that language's own name.</summary>
    public const string LanguagePrefix = "UI/Language/";

    public UISlider? MasterVolumeSlider { get; set; }

    public UISlider? MusicVolumeSlider { get; set; }

    public UISlider? SfxVolumeSlider { get; set; }

    public UISlider? AmbienceVolumeSlider { get; set; }

    public UIDropdown? WindowModeDropdown { get; set; }

    public UIDropdown? ResolutionDropdown { get; set; }

    public UIDropdown? LanguageDropdown { get; set; }

    private ISettingsManager? settings;

    protected override Selectable? FirstControl() => MasterVolumeSlider;

    // Opening the settings is a break between activities: an interstitial when one is due, and the banner.
    protected override void OnShown()
    {
        AdsController.Instance?.ShowAd();
        AdsController.Instance?.ShowBannerAd();
    }

    // An open list closes first; the next Escape closes the panel.
    protected override bool CancelInside()
    {
        foreach (var dropdown in new[] { WindowModeDropdown, ResolutionDropdown, LanguageDropdown })
        {
            if (dropdown is { IsExpanded: true })
            {
                dropdown.Hide();
                return true;
            }
        }

        return false;
    }

    /// <summary>Reads every value from the settings service into the controls.</summary>
    public override void Refresh()
    {
        settings = ServiceLocator.Get<ISettingsManager>();
        if (settings is null)
            return;
        var audio = ServiceLocator.Get<IAudioManager>();
        SetupVolume(MasterVolumeSlider, audio, settings.GetMasterVolume());
        SetupVolume(MusicVolumeSlider, audio, settings.GetMusicVolume());
        SetupVolume(SfxVolumeSlider, audio, settings.GetSfxVolume());
        SetupVolume(AmbienceVolumeSlider, audio, settings.GetAmbienceVolume());
        SetupLanguages();
        if (WindowModeDropdown != null)
        {
            WindowModeDropdown.ClearOptions();
            WindowModeDropdown.AddOptions(WindowModeKeys.Select(k => new UIDropdownItem(Localization.Translate(k), k)));
            WindowModeDropdown.SetValueWithoutNotify(settings.GetWindowMode());
            WindowModeDropdown.RefreshShownValue();
        }

        if (ResolutionDropdown != null)
        {
            ResolutionDropdown.ClearOptions();
            ResolutionDropdown.AddOptions(settings.GetAvailableResolutions().Select(m => new UIDropdownItem($"{m.Width} × {m.Height}")));
            ResolutionDropdown.SetValueWithoutNotify(Math.Max(0, settings.GetResolutionIndex()));
            ResolutionDropdown.RefreshShownValue();
        }
    }

    private void SetupLanguages()
    {
        if (LanguageDropdown is null || settings is null)
            return;
        var languages = settings.GetLanguages();
        LanguageDropdown.ClearOptions();
        LanguageDropdown.AddOptions(languages.Select(l => new UIDropdownItem(l, LanguagePrefix + l)));
        LanguageDropdown.SetValueWithoutNotify(Math.Max(0, languages.IndexOf(settings.GetLanguage())));
        LanguageDropdown.RefreshShownValue();
    }

    private static void SetupVolume(UISlider? slider, IAudioManager? audio, float stored)
    {
        if (slider is null)
            return;
        slider.Min = audio?.MinSliderValue ?? 0.0001f;
        slider.Max = audio?.MaxSliderValue ?? 1f;
        slider.SetValueWithoutNotify(MathF.Round(stored, 2, MidpointRounding.ToEven));
    }

    protected override void Start()
    {
        base.Start();
        if (MasterVolumeSlider != null)
            MasterVolumeSlider.ValueChanged += v => settings?.SetMasterVolume(v);
        if (MusicVolumeSlider != null)
            MusicVolumeSlider.ValueChanged += v => settings?.SetMusicVolume(v);
        if (SfxVolumeSlider != null)
            SfxVolumeSlider.ValueChanged += v => settings?.SetSfxVolume(v);
        if (AmbienceVolumeSlider != null)
            AmbienceVolumeSlider.ValueChanged += v => settings?.SetAmbienceVolume(v);
        if (WindowModeDropdown != null)
            WindowModeDropdown.ValueChanged += i => settings?.SetWindowMode(i);
        if (ResolutionDropdown != null)
            ResolutionDropdown.ValueChanged += i => settings?.SetResolution(i);
        if (LanguageDropdown != null)
            LanguageDropdown.ValueChanged += OnLanguageChosen;
        Localization.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localization.LanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChosen(int index)
    {
        if (settings is null)
            return;
        var languages = settings.GetLanguages();
        if (index >= 0 && index < languages.Count)
            settings.SetLanguage(languages[index]);
    }

    // The dropdowns' own captions are plain texts: they are filled again in the new language.
    private void OnLanguageChanged()
    {
        if (IsOpen)
            Refresh();
    }
}
