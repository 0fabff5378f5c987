using Engine.Scenes;
using Managers;
using WorldSetupSystem;

namespace UI.MainMenu;

/// <summary>
/// The saves panel: the save-slot list as a panel of the UI service. While shown it fills its list again after every
/// deleted save; going back from it (its back button, Escape) brings the menu's buttons back.
/// </summary>
public sealed class MainMenuSubPanel : Component, IUIPanel
{
    public SaveSlotList? List { get; set; }

    private MainMenuPanelSwitch? panelSwitch;
    private SignalBusService? listening;
    private bool open;

    public UIKind Kind => UIKind.Menu;

    public string Id => nameof(MainMenuSubPanel);

    public bool IsOpen => open;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

    public void Init(MainMenuPanelSwitch owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        panelSwitch = owner;
        if (List is null)
            return;
        List.Closed -= OnListClosed;
        List.Closed += OnListClosed;
    }

    public void Show()
    {
        open = true;
        Listen(true);
        List?.Show();
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        if (open)
        {
            open = false;
            Listen(false);
            List?.Hide();
        }

        Hidden?.Invoke(this);
    }

    public void HideSilently() => List?.SceneObject.SetActive(false);

    public void Initialize()
    {
    }

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);

    protected override void OnDestroy()
    {
        Listen(false);
        if (List != null)
            List.Closed -= OnListClosed;
    }

    // The list closed itself: the panel is closed, and the menu's buttons take its place.
    private void OnListClosed()
    {
        if (!open)
            return;
        open = false;
        Listen(false);
        Hidden?.Invoke(this);
        panelSwitch?.ShowSaveSlotMenu();
    }

    private void OnSaveDeleted(ref SaveDeletedSignal signal) => List?.Refresh();

    private void Listen(bool on)
    {
        listening?.UnsubscribeFrom<SaveDeletedSignal>(OnSaveDeleted);
        listening = on ? ServiceLocator.Get<SignalBusService>() : null;
        listening?.SubscribeTo<SaveDeletedSignal>(OnSaveDeleted);
    }
}
