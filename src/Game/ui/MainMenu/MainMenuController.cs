using Managers;
using SaveLoadSystem;

namespace UI.MainMenu;

/// <summary>Answers the main menu's continue and new-career buttons by raising the game flow's signals.</summary>
public sealed class MainMenuController : Component
{
    /// <summary>Careers live in slots 0 to <see cref="MaxSaves"/> − 1.</summary>
    public const int MaxSaves = 4;

    public UIButton? ContinueButton { get; set; }

    public UIButton? NewCareerButton { get; set; }

    public UIButton? LoadCareerButton { get; set; }

    public UIButton? SettingsButton { get; set; }

    public UIText? Status { get; set; }

    public SaveSlotList? Saves { get; set; }

    public SettingsPanel? Settings { get; set; }

    /// <summary>The menu's buttons as a panel; New Career and Load Career are its own.</summary>
    public SaveSlotMenu? ButtonsPanel { get; set; }

    public MainMenuPanelSwitch? PanelSwitch { get; set; }

    /// <summary>Shows and hides the quit question on Escape, while the bare menu is up.</summary>
    public EscapeQuitHandler? Escape { get; set; }

    public UIButton? StayButton { get; set; }

    /// <summary>The store's corner, shown once a career is saved and while the settings are closed.</summary>
    public SceneObject? StoreCorner { get; set; }

    private bool quitShown;

    protected override void Start()
    {
        if (ContinueButton != null)
            ContinueButton.Clicked += ContinueGame;
        if (SettingsButton != null)
            SettingsButton.Clicked += ShowSettings;
        if (ButtonsPanel != null)
            ButtonsPanel.Shown += OnButtonsShown;
        if (Saves != null)
            Saves.ProfileDeleted += Refresh;

        if (Settings != null)
            Settings.Closed += OnPanelClosed;
        Refresh();
        SelectFirst();
        StartScenes.WarmSaveReadsAsync().Forget("warming the save reads");
    }

    protected override void OnDestroy()
    {
        if (ContinueButton != null)
            ContinueButton.Clicked -= ContinueGame;
        if (SettingsButton != null)
            SettingsButton.Clicked -= ShowSettings;
        if (ButtonsPanel != null)
            ButtonsPanel.Shown -= OnButtonsShown;
        if (Saves != null)
            Saves.ProfileDeleted -= Refresh;

        if (Settings != null)
            Settings.Closed -= OnPanelClosed;
    }

    // Decided after this frame's handlers ran: the Escape that closed a panel this frame must not also ask to quit.
    protected override void LateUpdate()
    {
        ShowCareerOnly(HasCareer());
        if (Escape is null)
            return;
        bool shown = Escape.target is { ActiveSelf: true };
        Escape.Enabled = shown || (ButtonsPanel is not { IsOpen: false } && Saves is not { IsOpen: true } && Settings is not { IsOpen: true });
        if (shown == quitShown)
            return;
        quitShown = shown;
        if (!shown)
            SelectFirst();
        else if (StayButton != null && EngineLoop.Current is { } loop)
            loop.UI.SetSelected(StayButton);
    }

    /// <summary>Opens the saves panel in place of the menu's buttons, closing the settings.</summary>
    public void ShowSaves()
    {
        Settings?.Hide();
        if (PanelSwitch != null)
            PanelSwitch.ShowSubPanel();
        else
            Saves?.Show();
    }

    /// <summary>Opens the settings, closing the saves list.</summary>
    public void ShowSettings()
    {
        Saves?.Hide();
        Settings?.Show();
    }

    private void OnButtonsShown(UI.IUIPanel panel) => OnPanelClosed();

    // Back from a panel, the selection returns to the menu's buttons.
    private void OnPanelClosed()
    {
        Refresh();
        SelectFirst();
    }

    /// <summary>Loads the career saved last; a profile never saved counts as the oldest.</summary>
    public void ContinueGame()
    {
        if (LatestProfile() is not { } profile)
        {
            MessageToast.ShowText(MainMenuTexts.NoSavesToContinue);
            return;
        }

        SetButtons(false);
        ServiceLocator.Get<SignalBusService>()?.Raise(new LoadProfileRequestedSignal(profile.Slot.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Starts a new career in the first free slot.</summary>
    public void StartNewGame()
    {
        if (FirstFreeSlot() is not int slot)
        {
            MessageToast.ShowText(MainMenuTexts.AllSaveSlotsFull);
            return;
        }

        SetButtons(false);
        ServiceLocator.Get<SignalBusService>()?.Raise(new NewGameRequestedSignal(slot));
    }

    private void Refresh()
    {
        // Both buttons stay pressable: with nothing to continue or no free slot, a press says so on the toast.
        var latest = LatestProfile();
        var free = FirstFreeSlot();
        SetButtons(true);
        ShowCareerOnly(latest != null);
        if (Status is null)
            return;
        if (free is null)
            Status.Localize(MainMenuTexts.EverySlotTaken);
        else if (latest is null)
            Status.Localize("");
        else if (string.IsNullOrEmpty(latest.LastSaved))
            Status.Localize(MainMenuTexts.LastCareer, latest.Slot + 1);
        else
            Status.Localize(MainMenuTexts.LastCareerSaved, latest.Slot + 1, SaveSlotCard.SavedAtText(latest.LastSaved));
    }

    // Keyboard and gamepad navigation start on Continue when there is a career to continue, else on New Career; the
    // first arrow press shows it.
    private void SelectFirst()
    {
        var first = LatestProfile() != null ? ContinueButton : NewCareerButton;
        if (first is null || EngineLoop.Current is not { } loop)
            return;
        loop.UI.FirstSelected = first;
        loop.UI.SetSelected(first);
    }

    // Continue and the store's corner are for a player who has a career: a first start shows neither.
    private void ShowCareerOnly(bool hasCareer)
    {
        if (ContinueButton != null && ContinueButton.SceneObject.ActiveSelf != hasCareer)
            ContinueButton.SceneObject.SetActive(hasCareer);

        // The settings and the saves list show the menu through them: the corner would stand over their top right.
        bool corner = hasCareer && Settings is not { IsOpen: true } && Saves is not { IsOpen: true };
        if (StoreCorner != null && StoreCorner.ActiveSelf != corner)
            StoreCorner.SetActive(corner);
    }

    private void SetButtons(bool interactable)
    {
        if (ContinueButton != null)
            ContinueButton.Interactable = interactable;
        if (NewCareerButton != null)
            NewCareerButton.Interactable = interactable;
    }

    private static IEnumerable<SaveSlotInfo> Profiles()
    {
        var container = ServiceLocator.Get<IDataManager>()?.GetContainer(nameof(ProfileData));
        return container?.Entries.Values.OfType<SaveSlotInfo>() ?? [];
    }

    // Asked every frame: the record map is walked with its own enumerator, which a query over the read-only view would allocate.
    private static bool HasCareer()
    {
        if (ServiceLocator.Get<IDataManager>()?.GetContainer(nameof(ProfileData))?.Entries is not Dictionary<string, ISaveData> entries)
            return Profiles().Any(p => p.Slot is >= 0 and < MaxSaves);
        foreach (var entry in entries.Values)
        {
            if (entry is SaveSlotInfo { Slot: >= 0 and < MaxSaves })
                return true;
        }

        return false;
    }

    private static SaveSlotInfo? LatestProfile()
    {
        SaveSlotInfo? best = null;
        var bestDate = DateTime.MinValue;
        foreach (var profile in Profiles().Where(p => p.Slot is >= 0 and < MaxSaves).OrderBy(p => p.Slot))
        {
            // Unparsable or missing dates count as the oldest; on equal dates the higher slot wins.
            var date = DateTime.TryParse(profile.LastSaved, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : DateTime.MinValue;
            if (best is null || date >= bestDate)
            {
                best = profile;
                bestDate = date;
            }
        }

        return best;
    }

    private static int? FirstFreeSlot()
    {
        var taken = Profiles().Select(p => p.Slot).ToHashSet();
        for (int slot = 0; slot < MaxSaves; slot++)
        {
            if (!taken.Contains(slot))
                return slot;
        }

        return null;
    }
}
