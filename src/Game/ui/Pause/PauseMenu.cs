using Managers;
using TimeSave;
using TimeSystem;
using UI.MainMenu;
using UI.Input;
using WorldSetupSystem;

namespace UI;

/// <summary>
/// The in-game pause menu, opened and closed with "Shortcuts"/"Pause". While it is open the game, the clock and the
/// cursor are released to the menu and "PauseGroup" is pushed; it offers the world map, a reload of the world and the
/// main menu, each of which the current world can hide. It belongs to a world's scene and registers when the world
/// initialises.
/// </summary>
public sealed class PauseMenu : ActivatedPanel, IInGameWorldListener
{
    private const string ShortcutsMap = "Shortcuts";
    private const string PauseAction = "Pause";

    /// <summary>Seconds of scaled frame time after every opening until an interstitial is asked for.</summary>
    public const float AdDelay = 2.5f;

    private SceneObject? root;
    private SceneObject? firstButton;
    private SceneObject? secondButton;
    private SceneObject? thirdButton;
    private IReadOnlyList<SceneObject> subPanels = [];
    private WorldSetupOptions? options;
    private bool firstButtonAllowed = true;
    private bool firstButtonSuppressed;
    private bool pauseKeyBlocked;
    private InputAction? pauseCopy;
    private InputAction? sharedPause;
    private IInputManager? input;
    private string? inputCommand;
    private bool registered;
    private SettingsPanel? settings;
    private UIButton? settingsButton;
    private UIButton? controlsButton;
    private UIButton? openedBy;

    public override UIKind Kind => UIKind.Popup;

    public override string Id => nameof(PauseMenu);

    /// <summary>Open while the menu's root is active: hiding leaves the panel's own canvas active.</summary>
    public override bool IsOpen => root is { ActiveSelf: true };

    /// <summary>Called after the first, second and third option buttons are shown or hidden, to lay out those shown.</summary>
    public Action? ButtonsChanged { get; set; }

    /// <summary>Wires the template: the shown root, the three option buttons (map, main menu, reload) and the pages closed on hide.</summary>
    public void Bind(SceneObject menuRoot, SceneObject first, SceneObject second, SceneObject third, IReadOnlyList<SceneObject> pages)
    {
        root = menuRoot ?? throw new ArgumentNullException(nameof(menuRoot));
        firstButton = first;
        secondButton = second;
        thirdButton = third;
        subPanels = pages ?? [];
    }

    /// <summary>
    /// The embedded settings panel, opened by <paramref name="button"/> and on its controls page alone by
    /// <paramref name="controls"/>; closing it gives the selection back to the button that opened it.
    /// </summary>
    public void BindSettings(SettingsPanel panel, UIButton button, UIButton? controls = null)
    {
        settings = panel ?? throw new ArgumentNullException(nameof(panel));
        settingsButton = button;
        controlsButton = controls;
        subPanels = [.. subPanels, panel.SceneObject];
        settings.Closed += OnSettingsClosed;
    }

    /// <summary>The embedded settings panel; null until the template binds it.</summary>
    public SettingsPanel? Settings => settings;

    public void OnWorldInitialize()
    {
        if (ServiceLocator.Get<IUIManager>() is { } ui && !ui.HasUI(Id))
        {
            ui.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: false);
            registered = true;
        }

        input = ServiceLocator.Get<IInputManager>();
        pauseCopy = input?.FindAction(ShortcutsMap, PauseAction)?.Clone();
        if (pauseCopy != null)
        {
            pauseCopy.Performed += OnPausePressed;
            pauseCopy.Disable();
        }
    }

    public void OnWorldConstruct()
    {
        sharedPause = input?.FindAction(ShortcutsMap, PauseAction);
        if (sharedPause != null)
            sharedPause.Performed += OnPausePressed;
    }

    public void OnWorldDeconstruct() => Unsubscribe();

    /// <summary>Opens the menu; an open menu is left as it is, so its requests are never taken twice.</summary>
    public override void Show()
    {
        if (IsOpen || root is null)
            return;
        PauseService.Pause(this);
        if (options is null && ServiceLocator.Get<IWorldSetupService>() is { } worlds)
            options = worlds.GetSetup(worlds.CurrentSetupId)?.options;
        ApplyButtonOptions();
        ShowProfile();
        ShowHint();
        root.SetActive(true);
        RaiseShown();
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
        inputCommand = input?.PushInputGroup(InputGroupNames.PauseGroup);
        pauseCopy?.Enable();
        RequestAdLaterAsync().Forget("asking for an interstitial after the pause menu opened");
    }

    /// <summary>The card of who is playing, filled each time the menu opens.</summary>
    public ProfileAvatarView? Profile { get; set; }

    /// <summary>Tells the key that closes the menu, as bound for the device in use when it opens.</summary>
    public UIText? Hint { get; set; }

    private void ShowHint() =>
        Hint?.Localize(PauseTexts.Hint, UI.KeyBindings.KeyCapTexts.Of(input?.GetBindingDisplayString(ShortcutsMap, PauseAction, PromptDevice.Of(input))) ?? "");

    // The career's player and his money; each career's slot gives its avatar.
    private void ShowProfile()
    {
        if (Profile is null)
            return;
        string name = ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetStatRules()?.Registry.GetStat<PlayerSystem.StatSystem.NameStat>()?.BaseValue ?? "";
        float money = ServiceLocator.Get<League.Finance.IFinanceManager>() is { } finance && finance.TryGetBalance(out float balance) ? balance : 0f;
        int slot = ServiceLocator.Get<SaveLoadSystem.IDataManager>()?.CurrentProfile?.Slot ?? 0;
        Profile.ShowProfile(name, money, 1 + (slot % (AvatarSprites.Count - 1)));
        Profile.SetRim(true);
    }

    /// <summary>Opens the embedded settings over the menu.</summary>
    public void ShowSettings()
    {
        if (!IsOpen || settings is null)
            return;
        openedBy = settingsButton;
        settings.Show();
    }

    /// <summary>Opens the page of every control and its key over the menu; going back returns to the menu.</summary>
    public void ShowControls()
    {
        if (!IsOpen || settings is null)
            return;
        openedBy = controlsButton;
        settings.ShowControlsAlone();
    }

    /// <summary>Closes the menu; a closed menu is left alone, so the clock is never resumed for somebody else.</summary>
    public override void Hide()
    {
        if (!IsOpen)
            return;
        PauseService.Resume(this);
        foreach (var page in subPanels)
            page.SetActive(false);
        root?.SetActive(false);
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        RaiseHidden();
        pauseCopy?.Disable();
        input?.PopInputGroup(inputCommand);
        inputCommand = null;
    }

    public override void ApplyMask(WorldSetupOptions uIMask)
    {
        options = uIMask;
        if (uIMask?.playerOptions.closePausePanel == true && IsOpen)
            Hide();
    }

    public override void HideSilently() => root?.SetActive(false);

    // The menu belongs to its world's scene, which destroys it; unregistering leaves it there.
    public override void Dispose()
    {
    }

    /// <summary>Shows the option buttons the kept world options allow.</summary>
    public void ApplyButtonOptions()
    {
        var player = options?.playerOptions;
        firstButtonAllowed = player?.hideMapButton != true;
        firstButton?.SetActive(firstButtonAllowed && !firstButtonSuppressed);
        secondButton?.SetActive(player?.hideMainMenuButton != true);
        thirdButton?.SetActive(player?.hideReloadButton != true);
        ButtonsChanged?.Invoke();
    }

    public void SuppressFirstButton() => SetFirstButtonSuppressed(true);

    public void ReleaseFirstButton() => SetFirstButtonSuppressed(false);

    public void BlockPauseKey() => pauseKeyBlocked = true;

    public void UnblockPauseKey() => pauseKeyBlocked = false;

    public void GoToMap()
    {
        Hide();
        ServiceLocator.Get<IWorldSetupService>()?.SwitchWorld(SceneNames.MapScene, false).Forget("going to the world map");
    }

    public void ReloadWorld()
    {
        Hide();
        ServiceLocator.Get<IWorldSetupService>()?.ReloadCurrentWorld(false).Forget("reloading the world");
    }

    public void QuitToMainMenu() => ServiceLocator.Get<IGameManager>()?.ReturnToMainMenu();

    protected override void OnDestroy()
    {
        if (registered && ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(Id) && ReferenceEquals(ui.GetUI(Id), this))
            ui.UnregisterUI(Id);
        Unsubscribe();
        if (settings != null)
            settings.Closed -= OnSettingsClosed;
        // The return to the main menu drops the pause, cursor and input requests; the copy of the action goes here.
        pauseCopy?.Disable();
    }

    private void SetFirstButtonSuppressed(bool suppressed)
    {
        firstButtonSuppressed = suppressed;
        firstButton?.SetActive(firstButtonAllowed && !firstButtonSuppressed);
        ButtonsChanged?.Invoke();
    }

    // Asked for after every opening, also when the menu has been closed again since.
    private async Task RequestAdLaterAsync()
    {
        await Wait.Seconds(AdDelay);
        if (!IsDestroyed)
            AdsController.Instance?.ShowAd();
    }

    private void OnSettingsClosed()
    {
        if (IsOpen && (openedBy ?? settingsButton) is { } button && EngineLoop.Current is { } loop)
            loop.UI.SetSelected(button);
    }

    private void OnPausePressed(InputActionContext context)
    {
        // With the settings open, going back belongs to them: the key steps back through their pages.
        if (pauseKeyBlocked || settings is { IsOpen: true } || ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(Id))
            return;
        if (IsOpen)
            ui.CloseUI(Id);
        else
            ui.OpenUI(Id);
    }

    private void Unsubscribe()
    {
        if (pauseCopy != null)
            pauseCopy.Performed -= OnPausePressed;
        if (sharedPause != null)
            sharedPause.Performed -= OnPausePressed;
        sharedPause = null;
    }
}
