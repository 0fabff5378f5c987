namespace UI.MainMenu;

/// <summary>
/// The main menu's column of buttons as a panel: its new-career button starts a career in the first free slot and its
/// saves button opens the saves panel in its place. Hidden, it takes no clicks.
/// </summary>
public sealed class SaveSlotMenu : ActivatedPanel
{
    public UIButton? NewGameButton { get; set; }

    public UIButton? SavesButton { get; set; }

    /// <summary>What answers the new-career button.</summary>
    public MainMenuController? Menu { get; set; }

    /// <summary>The buttons' group: back from the saves, no button stays marked.</summary>
    public UI.Widgets.HoverGroup? Highlight { get; set; }

    /// <summary>The panel's click receiver.</summary>
    public CanvasGroup? Clicks { get; set; }

    private MainMenuPanelSwitch? panelSwitch;
    private bool open;

    public override UIKind Kind => UIKind.Menu;

    public override string Id => nameof(SaveSlotMenu);

    public override bool IsOpen => open;

    public void Init(MainMenuPanelSwitch owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        panelSwitch = owner;
        Unbind();
        if (NewGameButton != null)
            NewGameButton.Clicked += NewGame;
        if (SavesButton != null)
            SavesButton.Clicked += ShowSaves;
    }

    public override void Show()
    {
        SetClicks(true);
        Highlight?.ClearSelection();
        open = true;
        base.Show();
    }

    public override void Hide()
    {
        SetClicks(false);
        open = false;
        base.Hide();
    }

    protected override void OnDestroy() => Unbind();

    private void NewGame() => Menu?.StartNewGame();

    private void ShowSaves() => panelSwitch?.ShowSubPanel();

    private void SetClicks(bool on)
    {
        if (Clicks is null)
            return;
        Clicks.Interactable = on;
        Clicks.BlocksRaycasts = on;
    }

    private void Unbind()
    {
        if (NewGameButton != null)
            NewGameButton.Clicked -= NewGame;
        if (SavesButton != null)
            SavesButton.Clicked -= ShowSaves;
    }
}
