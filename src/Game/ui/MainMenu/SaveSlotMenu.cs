using Engine.Scenes;
using Engine.UI;
using WorldSetupSystem;

namespace UI.MainMenu;

/// <summary>
/// The main menu's column of buttons as a panel: its new-career button starts a career in the first free slot and its
/// saves button opens the saves panel in its place. Hidden, it takes no clicks.
/// </summary>
public sealed class SaveSlotMenu : Component, IUIPanel
{
    public UIButton? NewGameButton { get; set; }

    public UIButton? SavesButton { get; set; }

    /// <summary>What answers the new-career button.</summary>
    public MainMenuController? Menu { get; set; }

    /// <summary>The panel's click receiver.</summary>
    public CanvasGroup? Clicks { get; set; }

    private MainMenuPanelSwitch? panelSwitch;
    private bool open;

    public UIKind Kind => UIKind.Menu;

    public string Id => nameof(SaveSlotMenu);

    public bool IsOpen => open;

    public event Action<IUIPanel>? Shown;

    public event Action<IUIPanel>? Hidden;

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

    public void Show()
    {
        SceneObject.SetActive(true);
        SetClicks(true);
        open = true;
        Shown?.Invoke(this);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        SetClicks(false);
        open = false;
        Hidden?.Invoke(this);
    }

    public void HideSilently() => SceneObject.SetActive(false);

    public void Initialize()
    {
    }

    public void ApplyMask(WorldSetupOptions uIMask)
    {
    }

    public void Dispose() => SceneObject.Destroy(SceneObject);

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
