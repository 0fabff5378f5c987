using Managers;

namespace UI.MainMenu;

/// <summary>
/// Registers the main menu's two panels with the UI service and shows one of them at a time; the quit question, a plain
/// panel that Escape brings up over them, is registered with them.
/// </summary>
public sealed class MainMenuPanelSwitch : Component
{
    public const string Owner = "MainMenuController";

    public SaveSlotMenu? Menu { get; set; }

    public MainMenuSubPanel? SubPanel { get; set; }

    public UIPanel? QuitQuestion { get; set; }

    private IUIManager? ui;

    protected override void Start()
    {
        if (Menu is null || SubPanel is null)
            return;
        Menu.Init(this);
        SubPanel.Init(this);
        ui = ServiceLocator.Get<IUIManager>();
        if (ui is null)
        {
            // The menu still works without the service: the switch shows and hides the panels itself.
            Log.Warning("No UI service: the main menu's panels are switched without it.");
            return;
        }

        ui.RegisterUI(Menu, Owner, destroyWhenUnregistered: false, hideOnRegister: true);
        ui.RegisterUI(SubPanel, Owner, destroyWhenUnregistered: false, hideOnRegister: true);
        if (QuitQuestion != null)
            ui.RegisterUI(QuitQuestion, Owner, destroyWhenUnregistered: false, hideOnRegister: true);
        ui.OpenUI(Menu.Id);
    }

    protected override void OnDestroy()
    {
        if (ui is null)
            return;
        foreach (string id in new[] { nameof(SaveSlotMenu), nameof(MainMenuSubPanel), UIIds.UIPanel })
        {
            if (ui.HasUI(id))
                ui.UnregisterUI(id);
        }
    }

    public void ShowSaveSlotMenu() => Show(nameof(SaveSlotMenu), SubPanel, Menu);

    public void ShowSubPanel() => Show(nameof(MainMenuSubPanel), Menu, SubPanel);

    private void Show(string id, IUIPanel? other, IUIPanel? panel)
    {
        if (ui != null && ui.HasUI(id))
        {
            ui.OpenUIExclusive(id);
            return;
        }

        if (other is { IsOpen: true })
            other.Hide();
        panel?.Show();
    }
}
