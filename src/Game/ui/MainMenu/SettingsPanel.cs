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

    public UISlider? SensitivitySlider { get; set; }

    public UIDropdown? QualityDropdown { get; set; }

    public UIDropdown? FrameRateDropdown { get; set; }

    public UIToggle? VSyncSwitch { get; set; }

    public UIDropdown? GraphicsOptionDropdown { get; set; }

    public UIDropdown? RingColorDropdown { get; set; }

    public UISlider? RingOpacitySlider { get; set; }

    public UISlider? GradientOpacitySlider { get; set; }

    /// <summary>The key-binding page: shown in place of the settings by its button, closed by going back.</summary>
    public KeyBindingList? KeyBindings { get; set; }

    public UIButton? KeyBindingsButton { get; set; }

    /// <summary>The rows of the settings page, hidden while the key-binding page is shown.</summary>
    public SceneObject? SettingsPage { get; set; }

    /// <summary>The page that tells every control with its key, shown in place of the settings rows.</summary>
    public SceneObject? ControlsPage { get; set; }

    public UIButton? ControlsButton { get; set; }

    /// <summary>The controls page's way back: to the settings rows, or out when the page was opened on its own.</summary>
    public UIButton? ControlsBackButton { get; set; }

    public bool IsShowingControls => ControlsPage is { ActiveSelf: true };

    /// <summary>The panel's title, naming the page shown.</summary>
    public UIText? Title { get; set; }

    // Opened on its own (from the pause menu): going back closes the panel.
    private bool controlsAlone;

    private ISettingsManager? settings;

    private IEnumerable<UIDropdown?> Dropdowns =>
        [WindowModeDropdown, ResolutionDropdown, LanguageDropdown, QualityDropdown, FrameRateDropdown, GraphicsOptionDropdown, RingColorDropdown];

    protected override Selectable? FirstControl() => MasterVolumeSlider;

    // Opening the settings is a break between activities: an interstitial when one is due, and the banner.
    protected override void OnShown()
    {
        controlsAlone = false;
        if (KeyBindings is { IsOpen: true } || IsShowingControls)
        {
            KeyBindings?.Hide();
            ShowSettingsRows();
            if (EngineLoop.Current is { } loop && FirstControl() is { } first)
                loop.UI.SetSelected(first);
        }

        AdsController.Instance?.ShowAd();
        AdsController.Instance?.ShowBannerAd();
    }

    // An open list closes first, then the key-binding page; the next Escape closes the panel.
    protected override bool CancelInside()
    {
        foreach (var dropdown in Dropdowns)
        {
            if (dropdown is { IsExpanded: true })
            {
                dropdown.Hide();
                return true;
            }
        }

        if (KeyBindings is { IsOpen: true })
        {
            if (!KeyBindings.OnCancel())
                ShowSettingsPage();
            return true;
        }

        if (IsShowingControls)
        {
            BackFromControls();
            return true;
        }

        return false;
    }

    /// <summary>Shows the controls page in place of the settings rows.</summary>
    public void ShowControls()
    {
        Title?.Localize(UI.KeyBindings.ControlsTexts.Title);
        SettingsPage?.SetActive(false);
        ControlsPage?.SetActive(true);
        if (EngineLoop.Current is { } loop && ControlsBackButton != null)
            loop.UI.SetSelected(ControlsBackButton);
    }

    /// <summary>Opens the panel on the controls page; going back from it closes the panel.</summary>
    public void ShowControlsAlone()
    {
        Show();
        ShowControls();
        controlsAlone = true;
    }

    private void ShowSettingsRows()
    {
        ControlsPage?.SetActive(false);
        Title?.Localize(MainMenuTexts.SettingsTitle);
        SettingsPage?.SetActive(true);
    }

    private void BackFromControls()
    {
        if (controlsAlone)
        {
            Hide();
            return;
        }

        ShowSettingsRows();
        if (EngineLoop.Current is { } loop && ControlsButton != null)
            loop.UI.SetSelected(ControlsButton);
    }

    /// <summary>Shows the key-binding page in place of the settings rows.</summary>
    public void ShowKeyBindings()
    {
        if (KeyBindings is null)
            return;
        SettingsPage?.SetActive(false);
        KeyBindings.Show();
    }

    /// <summary>Back from the key-binding page to the settings rows, with the selection on the page's button.</summary>
    public void ShowSettingsPage()
    {
        KeyBindings?.Hide();
        SettingsPage?.SetActive(true);
        if (EngineLoop.Current is { } loop && KeyBindingsButton != null)
            loop.UI.SetSelected(KeyBindingsButton);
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
        SetupRingSettings();
        if (SensitivitySlider != null)
            SensitivitySlider.SetValueWithoutNotify(settings.GetSensitivity());
        Fill(WindowModeDropdown, WindowModeKeys.Select(Keyed), settings.GetWindowMode());
        Fill(ResolutionDropdown, settings.GetAvailableResolutions().Select(m => new UIDropdownItem($"{m.Width} × {m.Height}")), Math.Max(0, settings.GetResolutionIndex()));
        Fill(QualityDropdown, QualitySettings.Names.Select(n => Keyed(SettingsTexts.QualityPrefix + n)), settings.GetQualityLevel());
        Fill(FrameRateDropdown, FrameRateItems(), FrameRateChoices.IndexOf(settings.GetTargetFrameRate()));
        Fill(GraphicsOptionDropdown, SettingsTexts.GraphicsOptions.Select(Keyed), settings.GetCustomOption());
        VSyncSwitch?.SetIsOnWithoutNotify(settings.GetVSync());
        KeyBindings?.Refresh();
    }

    /// <summary>The ring's colour and the two opacities, read again from the settings service.</summary>
    public void SetupRingSettings()
    {
        if (settings is null)
            return;
        settings.GetRingSettings(out int colour, out float ringOpacity, out float gradientOpacity);
        Fill(RingColorDropdown, SettingsTexts.RingColors.Select(Keyed), colour);
        SetupRange(RingOpacitySlider, 0.2f, 1f, ringOpacity);
        SetupRange(GradientOpacitySlider, 0f, 1f, gradientOpacity);
    }

    private static UIDropdownItem Keyed(string key) => new(Localization.Translate(key), key);

    private static IEnumerable<UIDropdownItem> FrameRateItems() =>
        FrameRateChoices.Rates.Select(r => r <= 0
            ? Keyed(SettingsTexts.FrameRateFree)
            : new UIDropdownItem(Localization.Format(SettingsTexts.FrameRateCap, r)));

    private static void Fill(UIDropdown? dropdown, IEnumerable<UIDropdownItem> items, int selected)
    {
        if (dropdown is null)
            return;
        dropdown.ClearOptions();
        dropdown.AddOptions(items);
        dropdown.SetValueWithoutNotify(selected);
        dropdown.RefreshShownValue();
    }

    private static void SetupRange(UISlider? slider, float min, float max, float value)
    {
        if (slider is null)
            return;
        slider.Min = min;
        slider.Max = max;
        slider.SetValueWithoutNotify(value);
    }

    private void SetupLanguages()
    {
        if (settings is null)
            return;
        var languages = settings.GetLanguages();
        Fill(LanguageDropdown, languages.Select(l => new UIDropdownItem(l, LanguagePrefix + l)), Math.Max(0, languages.IndexOf(settings.GetLanguage())));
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
        // Each control writes straight through its setter; with no settings service a change goes nowhere.
        WriteThrough(MasterVolumeSlider, (s, v) => s.SetMasterVolume(v));
        WriteThrough(MusicVolumeSlider, (s, v) => s.SetMusicVolume(v));
        WriteThrough(SfxVolumeSlider, (s, v) => s.SetSfxVolume(v));
        WriteThrough(AmbienceVolumeSlider, (s, v) => s.SetAmbienceVolume(v));
        WriteThrough(SensitivitySlider, (s, v) => s.SetSensitivity(v));
        WriteThrough(RingOpacitySlider, (s, v) => s.SetRingOpacity(v));
        WriteThrough(GradientOpacitySlider, (s, v) => s.SetGradientOpacity(v));
        WriteThrough(WindowModeDropdown, (s, i) => s.SetWindowMode(i));
        WriteThrough(ResolutionDropdown, (s, i) => s.SetResolution(i));
        WriteThrough(QualityDropdown, (s, i) => s.SetQualityLevel(i));
        WriteThrough(FrameRateDropdown, (s, i) => s.SetTargetFrameRate(FrameRateChoices.RateOf(i)));
        WriteThrough(GraphicsOptionDropdown, (s, i) => s.SetCustomOption(i));
        WriteThrough(RingColorDropdown, (s, i) => s.SetRingColor(i));
        if (LanguageDropdown != null)
            LanguageDropdown.ValueChanged += OnLanguageChosen;
        if (VSyncSwitch != null)
            VSyncSwitch.ValueChanged += on => settings?.SetVSync(on);
        if (KeyBindingsButton != null)
            KeyBindingsButton.Clicked += ShowKeyBindings;
        if (ControlsButton != null)
            ControlsButton.Clicked += ShowControls;
        if (ControlsBackButton != null)
            ControlsBackButton.Clicked += BackFromControls;
        Localization.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (KeyBindingsButton != null)
            KeyBindingsButton.Clicked -= ShowKeyBindings;
        if (ControlsButton != null)
            ControlsButton.Clicked -= ShowControls;
        if (ControlsBackButton != null)
            ControlsBackButton.Clicked -= BackFromControls;
        Localization.LanguageChanged -= OnLanguageChanged;
    }

    private void WriteThrough(UISlider? slider, Action<ISettingsManager, float> set)
    {
        if (slider != null)
            slider.ValueChanged += v => Write(set, v);
    }

    private void WriteThrough(UIDropdown? dropdown, Action<ISettingsManager, int> set)
    {
        if (dropdown != null)
            dropdown.ValueChanged += i => Write(set, i);
    }

    private void Write<T>(Action<ISettingsManager, T> set, T value)
    {
        if (settings != null)
            set(settings, value);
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
