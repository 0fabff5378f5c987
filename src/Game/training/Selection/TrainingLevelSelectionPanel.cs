/*
 * Fills a panel from a training area and starts the level picked in it. SetTrainingArea makes one
 * entry per level, in the order of the area's levels, so one index serves both lists. A click on
 * an entry goes through ShowLevel, which sets CurrentLevel and the details, and StartTraining
 * later works on CurrentLevel. Show takes the clock, input group, cursor, banner and HUD, and Hide
 * gives the clock, input, cursor and HUD back. Hide also empties the list, so SetTrainingArea has
 * to run again before levels are listed once more.
 */
using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI;
using UI.Hud;
using UI.Input;
using UI.Text;
using WorldMap;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// Lists a training area's levels, shows the selected level's cost, cooldown, tiers with the best score on a bar and its
/// rewards (or why it is locked), and starts it: the requirements, the calendar and the energy are checked, the cooldown
/// stored and the level's world entered. The game clock stands while the panel is open.
/// </summary>
public sealed class TrainingLevelSelectionPanel : ActivatedPanel, IInGameWorldListener
{
    public static readonly Colour DefaultDisabledColour = new(128, 128, 128);

    public UIText? AreaTitleText;
    public UIText? LevelTitleText;
    public UIText? CostText;
    public UIText? CooldownText;
    public UIText? LockReasonText;
    public UIText? LowScoreText;
    public UIText? MiddleScoreText;
    public UIText? TopScoreText;
    public Func<SceneObject, TrainingLevelEntry>? EntryTemplate;
    public SceneObject? EntryParent;
    public Func<SceneObject, TrainingRewardView>? RewardTemplate;
    public SceneObject? RewardParent;
    public UIRect? ProgressMarker;
    public UIButton? StartButton;
    public UIButton? CloseButton;
    public Colour EnabledColour = new(70, 150, 90);
    public Colour DisabledColour = DefaultDisabledColour;
    public Dictionary<string, List<InputActionOverride>>? InputOverrides;
    public Action? OnTrainingStart;

    private readonly List<TrainingLevelEntry> entries = [];
    private readonly List<TrainingRewardView> rewardViews = [];
    /// <summary>
    /// Released entries wait here inactive and are handed out again before the template is asked
    /// for new ones.
    /// </summary>
    private readonly Stack<TrainingLevelEntry> entryPool = new();
    private readonly Stack<TrainingRewardView> rewardPool = new();
    /// <summary>
    /// The id that PushInputGroup returned on Show. Hide needs it to pop that same group, and skips
    /// the pop when it is null or empty.
    /// </summary>
    private string? inputCommandId;
    private InputAction? exitAction;
    /// <summary>
    /// True from an accepted start until the world switch ends, so a second click in between does
    /// nothing.
    /// </summary>
    private bool starting;
    /// <summary>
    /// What closing the HUD on Show returned; Hide opens the HUD again only when this is true.
    /// </summary>
    private bool hudWasOpen;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => UIIds.TrainingLevelSelectionPanel;

    public TrainingLevelCatalog? Area { get; private set; }

    public TrainingLevelData? CurrentLevel { get; private set; }

    public IReadOnlyList<TrainingLevelEntry> Entries => entries;

    public IReadOnlyList<TrainingRewardView> RewardViews => rewardViews;

    /// <summary>The last refusal shown in the toast; null when the last start went ahead.</summary>
    public string? LastRefusal { get; private set; }

    public void OnWorldInitialize()
    {
        // The panel registers only while its id is free, but its buttons are wired either way.
        if (ServiceLocator.Get<IUIManager>() is { } ui && !ui.HasUI(Id))
            ui.RegisterUI(this, SceneObject.Scene.Name, destroyWhenUnregistered: false, hideOnRegister: true);
        if (StartButton != null)
            StartButton.Clicked += OnStartClicked;
        if (CloseButton != null)
            CloseButton.Clicked += Hide;
        // Only looked up here. The handler is attached in Show and detached in Hide, so the exit
        // key acts on this panel only while it is shown.
        exitAction = ServiceLocator.Get<IInputManager>()?.FindAction("UI", "Exit");
    }

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        // The reference check keeps this panel from unregistering another one that holds the same
        // id.
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(Id) && ReferenceEquals(ui.GetUI(Id), this))
            ui.UnregisterUI(Id);
        if (StartButton != null)
            StartButton.Clicked -= OnStartClicked;
        if (CloseButton != null)
            CloseButton.Clicked -= Hide;
    }

    /// <summary>Fills the list with the area's levels and shows the first.</summary>
    public void SetTrainingArea(TrainingLevelCatalog trainingArea)
    {
        ArgumentNullException.ThrowIfNull(trainingArea);
        // Comes first so that the old entries are unhooked and back in the pool before TakeEntry
        // draws from it.
        ReleaseEntries();
        Area = trainingArea;
        SetText(AreaTitleText, Localization.Translate(trainingArea.TitleKey));
        foreach (var level in trainingArea.Levels)
        {
            // Without a pooled entry, a parent or a template the list ends early, and the
            // remaining levels get no entry.
            if (TakeEntry() is not { } entry)
                break;
            // Init runs before the handlers are attached, so a state change raised inside it does
            // not refresh the button while CurrentLevel is still the earlier area's.
            entry.Init(level);
            entries.Add(entry);
            entry.Clicked += OnEntryClicked;
            entry.StateChanged += RefreshCurrentStartButton;
        }

        if (trainingArea.Levels.Count == 0)
            return;
        CurrentLevel = trainingArea.Levels[0];
        SelectEntry(0);
        ShowLevel(0);
    }

    public override void Show()
    {
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
        base.Show();
        if (exitAction != null)
            exitAction.Performed += OnExitPerformed;
        inputCommandId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroupNames.UIPanelGroup, InputOverrides);
        CursorService.ShowCursor(this);
        CursorService.UnlockCursor(this);
        AdsController.Instance?.HideBannerAd();
        hudWasOpen = PlayerHudToggle.SetOpen(false);
    }

    public override void Hide()
    {
        // Makes a repeated call harmless: the clock is resumed and the input group popped once per
        // opening.
        if (!IsOpen)
            return;
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        SceneObject.SetActive(false);
        if (!string.IsNullOrEmpty(inputCommandId))
            ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        if (exitAction != null)
            exitAction.Performed -= OnExitPerformed;
        CursorService.ReleaseCursorVisibility(this);
        CursorService.ReleaseCursorLock(this);
        if (hudWasOpen)
            PlayerHudToggle.SetOpen(true);
        base.Hide();
        ReleaseEntries();
    }

    /// <summary>
    /// Selects one entry and deselects the rest; an index outside the list, such as -1, deselects
    /// them all.
    /// </summary>
    public void SelectEntry(int index)
    {
        for (int i = 0; i < entries.Count; i++)
            entries[i].SetSelected(i == index);
    }

    public void ShowLevel(int levelIndex)
    {
        if (Area?.At(levelIndex) is not { } level)
            return;
        // The old views go back to the pool before new ones are taken, so the same views can serve
        // the next level.
        foreach (var view in rewardViews)
        {
            view.SceneObject.SetActive(false);
            rewardPool.Push(view);
        }

        rewardViews.Clear();
        CurrentLevel = level;
        SetText(LevelTitleText, Localization.Translate(level.NameKey));
        if (level.FixedReward is { } cost)
            SetText(CostText, cost.GetAmountText());
        SetText(CooldownText, DisplayFormat.Count(level.CooldownAmount, level.CooldownUnit));
        SetText(LowScoreText, level.LowTierPoints.ToString(CultureInfo.InvariantCulture));
        SetText(MiddleScoreText, level.MiddleTierPoints.ToString(CultureInfo.InvariantCulture));
        SetText(TopScoreText, level.TopTierPoints.ToString(CultureInfo.InvariantCulture));
        foreach (var reward in level.TopRewards)
        {
            if (TakeRewardView() is not { } view)
                break;
            view.SetReward(reward);
            // The pool is a stack, so views come back in reverse: after A and B are released, B is
            // taken first though it sits second under the parent. Moving each to the end restores
            // the order of TopRewards.
            view.Transform.SetAsLastSibling();
            rewardViews.Add(view);
        }

        UpdateProgressMarker(level);
        RefreshStartButton(levelIndex);
    }

    /// <summary>Puts the marker at the share of the bar that the level's best score reaches.</summary>
    public void UpdateProgressMarker(TrainingLevelData level)
    {
        // Without a player, points or board the best score counts as 0.
        float best = ServiceLocator.Get<IPlayerManager>()?.GetTrainingPoints()?.Board.GetHighScore(level.HighScoreKey) ?? 0f;
        if (ProgressMarker?.Transform.Parent?.SceneObject.GetComponent<UIRect>() is not { } bar)
            return;
        // The laid-out width is used once there is one; before that it is 0 and SizeDelta stands
        // in.
        float width = bar.Size.X > 0f ? bar.Size.X : bar.SizeDelta.X;
        // Only X changes: a progress of 0.5 on a bar 400 wide puts the marker at 200.
        ProgressMarker.AnchoredPosition = new Vector2(width * TrainingTiers.Progress(best, level.TopTierPoints, level.MiddleTierPoints, level.LowTierPoints), ProgressMarker.AnchoredPosition.Y);
    }

    /// <summary>Greys the start button of a locked level and says why it is locked.</summary>
    public void RefreshStartButton(int levelIndex)
    {
        // An index of -1 comes from RefreshCurrentStartButton when no entry shows the current
        // level; a shortened list can also leave a level without an entry.
        if (levelIndex < 0 || levelIndex >= entries.Count)
            return;
        var entry = entries[levelIndex];
        // Only the colour changes. A click on a greyed button still reaches StartTraining, which
        // refuses with a toast.
        if (StartButton?.SceneObject.GetComponent<UIImage>() is { } image)
            image.Colour = entry.IsUnlocked ? EnabledColour : DisabledColour;
        SetText(LockReasonText, entry.IsUnlocked ? "" : entry.LockReason());
    }

    /// <summary>Starts the selected level, or shows in the toast why it cannot start.</summary>
    public async Task StartTraining()
    {
        if (CurrentLevel is not { } level || starting)
            return;
        var entry = entries.Find(e => e.Level == level);
        entry?.Refresh(); // a cooldown may have run out while the panel was open
        // A level with no entry counts as unlocked here. The refusal may be an empty string when
        // the requirements give no message, and that still stops the start because only null lets
        // it through.
        LastRefusal = TrainingStartCheck.Refusal(level, entry?.IsUnlocked ?? true);
        if (LastRefusal != null)
        {
            Toast(LastRefusal);
            return;
        }

        // Set before the callback, so a handler that calls StartTraining again returns at once.
        starting = true;
        OnTrainingStart?.Invoke();
        // The cooldown counts from the game time at the start, not from the end of the training.
        if (ServiceLocator.Get<ITimeManager>() is { } clock)
            TrainingCooldowns.Start(level, clock.GetCurrentTime());
        ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry.GetStat<LocationStat>()?.SetBaseValue(MapTexts.TrainingArea);
        try
        {
            if (ServiceLocator.Get<IWorldSetupService>() is { } worlds)
                await worlds.SwitchWorld(level.WorldId, false);
        }
        finally
        {
            // Cleared even when the switch throws, so the player can try again.
            starting = false;
        }
    }

    protected override void OnDestroy()
    {
        if (exitAction != null)
            exitAction.Performed -= OnExitPerformed;
        // Destroying an open panel still has to resume the clock and hand back the input group and
        // cursor.
        if (IsOpen)
            Hide();
    }

    private void OnStartClicked() => StartTraining().Forget("starting a training level");

    private void OnExitPerformed(InputActionContext context) => Hide();

    private void OnEntryClicked(TrainingLevelEntry entry)
    {
        int index = entries.IndexOf(entry);
        ShowLevel(index);
        SelectEntry(index);
    }

    /// <summary>
    /// Any entry's state change leads here, but the button is redrawn for the current level,
    /// whichever entry raised it.
    /// </summary>
    private void RefreshCurrentStartButton()
    {
        if (CurrentLevel is { } level)
            RefreshStartButton(entries.FindIndex(e => e.Level == level));
    }

    private void ReleaseEntries()
    {
        foreach (var entry in entries)
        {
            // Detached before pooling; otherwise a reused entry would carry the handler twice and
            // handle each click twice.
            entry.Clicked -= OnEntryClicked;
            entry.StateChanged -= RefreshCurrentStartButton;
            entry.Dispose();
            entry.SceneObject.SetActive(false);
            entryPool.Push(entry);
        }

        entries.Clear();
    }

    private TrainingLevelEntry? TakeEntry()
    {
        if (entryPool.TryPop(out var entry))
        {
            entry.SceneObject.SetActive(true);
            return entry;
        }

        return EntryParent != null ? EntryTemplate?.Invoke(EntryParent) : null;
    }

    private TrainingRewardView? TakeRewardView()
    {
        if (rewardPool.TryPop(out var view))
        {
            view.SceneObject.SetActive(true);
            return view;
        }

        return RewardParent != null ? RewardTemplate?.Invoke(RewardParent) : null;
    }

    private static void Toast(string text)
    {
        // Without a registered toast the text is not shown, though LastRefusal still holds it.
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(text);
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
