using Managers;
using UI.Input;

namespace UI.Radial;

/// <summary>
/// The player's radial menu. Options register themselves; the "RadialMenu" shortcut opens the <see cref="RadialMenuView"/>
/// with them sorted by title, pushes the "RadialMenuGroup" input group and pauses the game until the menu closes,
/// however it closes. That group leaves the shortcuts off, so while the menu is open its own copies of the "RadialMenu"
/// and "Pause" shortcuts close it and nothing else hears them (the pause menu does not open over it). A confirmed
/// entry runs after the menu has closed, so a screen it opens starts from the state the menu left. Its options and
/// input bindings are per career.
/// </summary>
public sealed class RadialMenuManager : IRadialMenuManager, IInGameManager
{
    /// <summary>The UI id of the phone's panel, offered through the UI service once it is registered.</summary>
    public const string PhonePanelId = "PhonePanel";

    /// <summary>The UI id of the player's inventory panel.</summary>
    public const string InventoryPanelId = "InventoryPanel";

    /// <summary>The UI id of the time-skip panel.</summary>
    public const string TimeSkipPanelId = "TimeSkipPanel";

    private readonly HashSet<IRadialMenuOption> options = [];
    private IInputManager? input;
    private InputAction? radialMenuAction;
    private InputAction? pauseAction;
    private InputAction? closeToggle;
    private InputAction? closePause;
    private string? commandId;
    private RadialMenuView? view;

    public IReadOnlyCollection<IRadialMenuOption> Options => options;

    /// <summary>The player's radial panel: the cached one while it lives, else the UI service's; null when there is none.</summary>
    public RadialMenuView? View
    {
        get
        {
            if (view is { IsDestroyed: false, Menu: not null })
                return view;
            view = null;
            if (!ServiceLocator.TryGet<IUIManager>(out var ui) || !ui.HasUI(UIIds.RadialMenuView))
                return null;
            if (ui.GetUI(UIIds.RadialMenuView) is not RadialMenuView found || found.Menu is not { } menu)
                return null;
            view = found;
            menu.Closed += OnMenuClosed;
            return view;
        }
    }

    public void Register(IRadialMenuOption option)
    {
        ArgumentNullException.ThrowIfNull(option);
        if (!options.Add(option) || View is not { IsOpen: true })
            return;
        CloseMenu();
        OpenMenu();
    }

    public void Unregister(IRadialMenuOption option)
    {
        if (option is null || !options.Remove(option) || View is not { IsOpen: true })
            return;
        CloseMenu();
        if (options.Count > 0)
            OpenMenu();
    }

    public Task LoadAsync()
    {
        input = ServiceLocator.Get<IInputManager>();
        radialMenuAction = input?.FindAction("Shortcuts", "RadialMenu");
        pauseAction = input?.FindAction("Shortcuts", "Pause");
        if (radialMenuAction != null)
        {
            radialMenuAction.Performed -= OnRadialMenuAction;
            radialMenuAction.Performed += OnRadialMenuAction;
        }

        OfferPanels();
        return Task.CompletedTask;
    }

    public void ResetForMenu()
    {
        if (radialMenuAction != null)
            radialMenuAction.Performed -= OnRadialMenuAction;
        UnbindCloseActions();
        CloseMenu();
        options.Clear();
        if (view?.Menu is { } menu)
            menu.Closed -= OnMenuClosed;
        view = null;
        radialMenuAction = null;
        pauseAction = null;
    }

    /// <summary>Opens the menu with the current options; nothing happens without options or a panel.</summary>
    public void OpenMenu()
    {
        if (options.Count == 0 || View is not { } panel)
            return;
        // Opening over an open menu would push a second group and lose the first one's id.
        if (panel.IsOpen)
            CloseMenu();
        commandId = input?.PushInputGroup(InputGroupNames.RadialMenuGroup);
        BindCloseActions();
        PauseService.Pause(this);
        // The ring picks with the stick and arrows itself; the UI's own selection must not move or confirm meanwhile.
        if (Engine.Loop.EngineLoop.Current is { } loop)
            loop.UI.NavigationEnabled = false;
        panel.SetItems(BuildItems());
        panel.Show();
    }

    public void CloseMenu()
    {
        if (View is { IsOpen: true } panel)
            panel.Hide();
    }

    /// <summary>The phone, the time skip and the inventory, offered for the whole career; each is locked until its panel is registered.</summary>
    public IReadOnlyList<UIPanelRadialOption> PanelOptions { get; } =
    [
        new(RadialTexts.Phone[RadialMenuItem.KeyPrefix.Length..], PhonePanelId),
        new(RadialTexts.TimeSkip[RadialMenuItem.KeyPrefix.Length..], TimeSkipPanelId),
        new(RadialTexts.Inventory[RadialMenuItem.KeyPrefix.Length..], InventoryPanelId),
    ];

    private void OfferPanels()
    {
        foreach (var option in PanelOptions)
            options.Add(option);
    }

    private List<RadialMenuItem> BuildItems() =>
        [.. options.Where(o => o is not UIPanelRadialOption { IsShadowed: true }).Select(option => new RadialMenuItem(this, option.Label, "", option.Icon, option.Select, () => !option.EvaluateLocked()))
            .OrderBy(item => item.Title, StringComparer.CurrentCulture)];

    private void OnRadialMenuAction(InputActionContext context)
    {
        if (View is { IsOpen: true })
            CloseMenu();
        else
            OpenMenu();
    }

    private void OnPauseAction(InputActionContext context) => CloseMenu();

    // Runs whenever the menu closes, however it was closed.
    private void OnMenuClosed()
    {
        input?.PopInputGroup(commandId);
        commandId = null;
        UnbindCloseActions();
        PauseService.Resume(this);
        if (Engine.Loop.EngineLoop.Current is { } loop)
            loop.UI.NavigationEnabled = true;
    }

    // Copied at each opening, so that they carry the bindings of the moment; a key still held from opening does not count.
    private void BindCloseActions()
    {
        UnbindCloseActions();
        closeToggle = Copy(radialMenuAction, OnRadialMenuAction);
        closePause = Copy(pauseAction, OnPauseAction);
    }

    private void UnbindCloseActions()
    {
        Drop(closeToggle, OnRadialMenuAction);
        Drop(closePause, OnPauseAction);
        closeToggle = closePause = null;
    }

    private static InputAction? Copy(InputAction? shared, Action<InputActionContext> handler)
    {
        if (shared?.Clone() is not { } copy)
            return null;
        copy.Performed += handler;
        copy.Enable();
        return copy;
    }

    private static void Drop(InputAction? copy, Action<InputActionContext> handler)
    {
        if (copy is null)
            return;
        copy.Performed -= handler;
        copy.Disable();
    }
}
