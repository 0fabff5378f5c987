using Managers;
using TimeSystem;
using UI;
using UI.Cameras;
using UI.Input;
using WorldSetupSystem;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The full-screen menu of the player's character. For the UI manager it is open while its own object is active,
/// which it stays in play; for the player the window (<see cref="contentRoot"/>) opens on "Shortcuts"/"CharacterPanel"
/// and closes on UI "Exit" or that shortcut again. While the window is open the main camera is off, the game and
/// the clock are paused, the cursor is free, the HUD is hidden and "CharacterPanelGroup" is pushed.
/// </summary>
public sealed class CharacterPanel : ActivatedPanel, IInGameWorldListener
{
    private const string ShortcutsMap = "Shortcuts";
    private const string OpenActionName = "CharacterPanel";
    private const string UIMap = "UI";
    private const string ExitActionName = "Exit";
    private const string NotificationListPanel = "NotificationListPanel";
    private const string QuestSignalGroup = "CharacterPanel";

    public SceneObject? contentRoot;
    public CharacterInfoText? infoText;
    public CharacterPanelTabBar? tabBar;

    /// <summary>The player of the world, set by the controller that carries the panel.</summary>
    public WorldSetupSystem.PlayerInstanceController.IPlayerController? player;

    private IInputManager? inputManager;
    private ICameraManager? cameraManager;
    private InputAction? openAction;
    private InputAction? exitAction;
    private InputAction? closeAction;
    private string? inputGroupCommandId;
    private bool initialized;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.CharacterPanel;

    /// <summary>Whether the player's window is open.</summary>
    public bool IsWindowOpen => contentRoot is { ActiveSelf: true };

    // The panel belongs to its world's scene, which destroys it; unregistering leaves it there.
    public override void Dispose()
    {
    }

    public override void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        inputManager = ServiceLocator.Get<IInputManager>();
        cameraManager = ServiceLocator.Get<ICameraManager>();
        infoText?.StartLanguageListening();
        ServiceLocator.Get<IUIManager>()?.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: false);
    }

    // The player controller that carries the panel initialises it when it binds its world's UI.
    public void OnWorldInitialize() => Initialize();

    public void OnWorldConstruct() => BindInput();

    public void OnWorldDeconstruct()
    {
        UnbindInput();
        // A window left open would keep its pause, clock, cursor and input requests until the return to the main menu.
        if (IsWindowOpen)
            OnClosePerformed(default);
        else if (IsOpen && cameraManager?.MainCamera is { } camera)
            camera.Enabled = true;
        infoText?.StopLanguageListening();
    }

    /// <summary>Opens the window, as the open shortcut does; an open window is left as it is.</summary>
    public void Open()
    {
        if (contentRoot is null || contentRoot.ActiveSelf)
            return;
        OpenWindow();
        closeAction?.Enable();
        inputGroupCommandId = inputManager?.PushInputGroup(InputGroupNames.CharacterPanelGroup);
        tabBar?.Init();
    }

    /// <summary>Closes the window, as UI "Exit" does; a closed window is left alone.</summary>
    public void Close() => OnClosePerformed(default);

    /// <summary>The closing side effects alone: camera, cursor, pause, clock, HUD, notifications, window.</summary>
    public void CloseWindow()
    {
        if (cameraManager?.MainCamera is { } camera)
            camera.Enabled = true;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        PauseService.Resume(this);
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        SetPanelOpen(UIIds.PlayerHud, true);
        SetPanelOpen(NotificationListPanel, true);
        contentRoot?.SetActive(false);
        QuestSignals.Raise(QuestSignalGroup, "PanelClosed");
    }

    protected override void OnDestroy()
    {
        UnbindInput();
        if (closeAction != null)
            closeAction.Performed -= OnClosePerformed;
        closeAction?.Disable();
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(Id) && ReferenceEquals(ui.GetUI(Id), this))
            ui.UnregisterUI(Id);
    }

    private void OpenWindow()
    {
        if (cameraManager?.MainCamera is { } camera)
            camera.Enabled = false;
        PauseService.Pause(this);
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        SetPanelOpen(UIIds.PlayerHud, false);
        contentRoot?.SetActive(true);
        infoText?.Reset();
        SetPanelOpen(NotificationListPanel, false);
        QuestSignals.Raise(QuestSignalGroup, "PanelOpened");
    }

    private void OnClosePerformed(InputActionContext context)
    {
        if (!IsWindowOpen)
            return;
        CloseWindow();
        tabBar?.Teardown();
        closeAction?.Disable();
        inputManager?.PopInputGroup(inputGroupCommandId);
        inputGroupCommandId = null;
    }

    private void BindInput()
    {
        UnbindInput();
        openAction = inputManager?.FindAction(ShortcutsMap, OpenActionName);
        exitAction = inputManager?.FindAction(UIMap, ExitActionName);
        if (openAction != null)
            openAction.Performed += OnOpenPerformed;
        if (exitAction != null)
            exitAction.Performed += OnClosePerformed;
        if (closeAction is null && openAction?.Clone() is { } copy)
        {
            closeAction = copy;
            closeAction.Performed += OnClosePerformed;
        }

        closeAction?.Disable();
    }

    private void UnbindInput()
    {
        if (openAction != null)
            openAction.Performed -= OnOpenPerformed;
        if (exitAction != null)
            exitAction.Performed -= OnClosePerformed;
        openAction = null;
        exitAction = null;
    }

    private void OnOpenPerformed(InputActionContext context) => Open();

    // The HUD and the notification list are hidden while the window is up; a world without them is fine.
    private static void SetPanelOpen(string id, bool open)
    {
        if (ServiceLocator.Get<IUIManager>() is not { } ui || !ui.HasUI(id))
            return;
        bool isOpen = ui.GetUI(id).IsOpen;
        if (open && !isOpen)
            ui.OpenUI(id);
        else if (!open && isOpen)
            ui.CloseUI(id);
    }
}
