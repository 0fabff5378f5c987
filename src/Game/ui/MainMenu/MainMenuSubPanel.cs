using Managers;

namespace UI.MainMenu;

/// <summary>
/// The saves panel: the save-slot list as a panel of the UI service. While shown it fills its list again after every
/// deleted save; going back from it (its back button, Escape) brings the menu's buttons back.
/// </summary>
public sealed class MainMenuSubPanel : ActivatedPanel
{
    public SaveSlotList? List { get; set; }

    private MainMenuPanelSwitch? panelSwitch;
    private SignalBusService? listening;
    private bool open;

    public override UIKind Kind => UIKind.Menu;

    public override string Id => nameof(MainMenuSubPanel);

    public override bool IsOpen => open;

    public void Init(MainMenuPanelSwitch owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        panelSwitch = owner;
        if (List is null)
            return;
        List.Closed -= OnListClosed;
        List.Closed += OnListClosed;
    }

    public override void Show()
    {
        open = true;
        Listen(true);
        List?.Show();
        RaiseShown();
    }

    public override void Hide()
    {
        if (open)
        {
            open = false;
            Listen(false);
            List?.Hide();
        }

        RaiseHidden();
    }

    public override void HideSilently() => List?.SceneObject.SetActive(false);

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
        RaiseHidden();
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
