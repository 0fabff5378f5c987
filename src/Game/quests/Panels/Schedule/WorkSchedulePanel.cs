using Managers;
using PlayerSystem;
using TimeSystem;
using UI;
using UI.Input;
using UI.Radial;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Schedule;

/// <summary>
/// The player's week planner, opened from the radial menu in every world with a player. It is kept across world
/// loads: each world's construction sets it up again (offering it and clearing a teardown's dispose), each
/// deconstruction tears it down. While open the clock is stopped, every lockable system is locked, the player is in
/// an interaction, the cursor is free and the UI input group is on.
/// </summary>
public sealed partial class WorkSchedulePanel : ActivatedPanel
{
    public const string PanelId = nameof(WorkSchedulePanel);
    private const string UIMap = "UI";
    private const string ExitActionName = "Exit";

    public SceneObject? content;
    public SceneObject? background;
    public SceneObject? confirmView;
    public RadialMenuOption? radialOption;
    public DayHighlight? dayHighlight;
    public List<ScheduleRowView> rows = [];
    public List<UIText> summaryCells = [];
    public List<UIText> confirmCells = [];
    public UIText? confirmFee;
    public UIText? todayLabel;
    public UIButton? applyWeekButton;
    public UIButton? closeButton;
    public UIButton? confirmButton;
    public UIButton? backButton;

    private ScheduleCatalog catalog = new();
    private IInputManager? inputManager;
    private InputAction? exitAction;
    private string? inputCommandId;
    private Action? confirmAction;
    private bool wired;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    public WeekScheduleController? Week { get; private set; }

    public IPlayerController? Owner { get; private set; }

    /// <summary>Set by a teardown until the next set-up; a disposed panel ignores <see cref="Close"/>.</summary>
    public bool IsDisposed { get; private set; } = true;

    public bool IsShowing => content is { ActiveSelf: true } || confirmView is { ActiveSelf: true };

    /// <summary>Open while the planner or its confirmation shows; the root itself stays active, carrying the radial option.</summary>
    public override bool IsOpen => IsShowing;

    public bool IsConfirming => confirmView is { ActiveSelf: true };

    // Kept across loads: unregistering only forgets it.
    public override void Dispose()
    {
    }

    protected override void Start()
    {
        catalog = ScheduleCatalog.Load();
        Wire();
        ServiceLocator.Get<SignalBusService>()?.SubscribeTo<WorldConstructSignal>(OnWorldConstructed);
        ServiceLocator.Get<SignalBusService>()?.SubscribeTo<WorldDeconstructSignal>(OnWorldDeconstructed);
    }

    protected override void OnDestroy()
    {
        ServiceLocator.Get<SignalBusService>()?.UnsubscribeFrom<WorldConstructSignal>(OnWorldConstructed);
        ServiceLocator.Get<SignalBusService>()?.UnsubscribeFrom<WorldDeconstructSignal>(OnWorldDeconstructed);
    }

    /// <summary>Takes the world's player and reads the career's schedule.</summary>
    public void Bind(IPlayerController owner)
    {
        Owner = owner;
        Week = new WeekScheduleController(catalog);
        Week.Init();
        Week.DayRefreshed += OnDayRefreshed;
        for (int r = 0; r < rows.Count; r++)
        {
            rows[r].mark?.SceneObject.SetActive(r < Week.Days.Count);
            if (r < Week.Days.Count)
                BindRow(rows[r], Week.Days[r]);
        }

        BindHighlight();
        inputManager = ServiceLocator.Get<IInputManager>();
        RefreshSummary();
    }

    /// <summary>A world with a player stands: the panel is offered again and may be opened and closed.</summary>
    public void Setup()
    {
        IsDisposed = false;
        if (ServiceLocator.Get<IUIManager>() is { } ui && !ui.HasUI(Id))
            ui.RegisterUI(this, null, destroyWhenUnregistered: false, hideOnRegister: false);
        radialOption?.SceneObject.SetActive(true);
        RefreshSummary();
    }

    /// <summary>The world goes: whatever the open panel holds is given back, and the panel is withdrawn.</summary>
    public void Teardown()
    {
        bool wasOpen = IsShowing;
        IsDisposed = true;
        radialOption?.SceneObject.SetActive(false);
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        Week?.Close();
        HideViews();
        if (!wasOpen)
            return;
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        inputManager?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        LockService.UnlockAll();
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        RaiseHidden();
    }

    public override void Show() => Open();

    public override void Hide() => Close();

    public override void HideSilently() => Close();

    /// <summary>Opens the planner unless the career is still in its first days; an open or disposed panel is left alone.</summary>
    public void Open()
    {
        if (IsShowing || IsDisposed || Week is null)
            return;
        if (SchedulePrologue.IsPanelLocked(SchedulePrologue.Now))
        {
            ScheduleWarnings.Post(SchedulePrologue.Title, SchedulePrologue.PanelLockText);
            return;
        }

        exitAction = inputManager?.FindAction(UIMap, ExitActionName);
        if (exitAction != null)
            exitAction.Performed += OnExit;
        background?.SetActive(true);
        content?.SetActive(true);
        Week.Open();
        RefreshAll();
        LockService.LockAll();
        ServiceLocator.Get<ITimeManager>()?.PauseClock();
        Owner?.BeginInteraction();
        CursorService.UnlockCursor(this);
        CursorService.ShowCursor(this);
        inputCommandId = inputManager?.PushInputGroup(InputGroupNames.UIPanelGroup);
        RaiseShown();
    }

    /// <summary>Closes the planner and gives back everything it took; ignored once torn down.</summary>
    public void Close()
    {
        if (IsDisposed || !IsShowing)
            return;
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        HideViews();
        Week?.Close();
        LockService.UnlockAll();
        ServiceLocator.Get<ITimeManager>()?.ResumeClock();
        Owner?.EndInteraction();
        CursorService.ReleaseCursorLock(this);
        CursorService.ReleaseCursorVisibility(this);
        inputManager?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        RaiseHidden();
    }

    /// <summary>Asks to apply today's row, showing today's gains first; nothing on another weekday's row.</summary>
    public void ApplyDayClicked(DayOfWeek day)
    {
        if (Week is null || SchedulePrologue.Now.DayOfWeek != day)
            return;
        ShowConfirm(GetMergedPlan(true), TodayFee(), ConfirmDay);
    }

    /// <summary>Asks to apply the rest of the week, showing the whole week's gains first; nothing on Sunday.</summary>
    public void ApplyWeekClicked()
    {
        if (Week is null || SchedulePrologue.Now.DayOfWeek == DayOfWeek.Sunday)
            return;
        ShowConfirm(GetMergedPlan(false), WeekFee(), ConfirmWeek);
    }

    /// <summary>The confirmation view's confirm button: runs the pending application, then shows the planner again.</summary>
    public void Confirm()
    {
        var action = confirmAction;
        confirmAction = null;
        confirmView?.SetActive(false);
        content?.SetActive(true);
        action?.Invoke();
    }

    /// <summary>The confirmation view's back button: nothing is applied.</summary>
    public void Back()
    {
        confirmAction = null;
        confirmView?.SetActive(false);
        content?.SetActive(true);
    }

    public void ConfirmDay()
    {
        if (Week?.ApplyToday() == true)
            AfterApplied();
    }

    public void ConfirmWeek()
    {
        if (Week?.ApplyWeek() > 0)
            AfterApplied();
    }

    /// <summary>The plan with one entry a stat: amounts added up (each sum kept at 100 at most) and no effects.</summary>
    public List<PlanResult> GetMergedPlan(bool checkDay)
    {
        var merged = new List<PlanResult>();
        foreach (var result in Week?.GetPlan(checkDay) ?? [])
        {
            if (merged.Find(m => m.Equals(result)) is { } entry)
                entry.amount = Math.Min(entry.amount + result.amount, 100);
            else
                merged.Add(new PlanResult(result.statType, result.icon, result.amount, null));
        }

        return merged;
    }

    private void OnExit(InputActionContext context) => Close();

    private void OnWorldConstructed(ref WorldConstructSignal signal)
    {
        if (ServiceLocator.Get<IPlayerManager>()?.GetPlayerController() is not { } player)
            return;
        Bind(player);
        Setup();
    }

    private void OnWorldDeconstructed(ref WorldDeconstructSignal signal)
    {
        if (!IsDisposed)
            Teardown();
    }

    private void AfterApplied()
    {
        RefreshAll();
        if (Week != null)
            dayHighlight?.StepTo(SchedulePrologue.Now.DayOfWeek);
    }

    private void HideViews()
    {
        confirmAction = null;
        confirmView?.SetActive(false);
        content?.SetActive(false);
        background?.SetActive(false);
    }

    private int TodayFee() => Week?.Days.FirstOrDefault(d => d.Enabled && d.Day == SchedulePrologue.Now.DayOfWeek)?.TrainerCost ?? 0;

    private int WeekFee()
    {
        var today = SchedulePrologue.Now.DayOfWeek;
        var days = Week?.Days ?? [];
        int start = days.ToList().FindIndex(d => d.Day == today);
        return start < 0 ? 0 : days.Skip(start).Where(d => d.Enabled).Sum(d => d.TrainerCost);
    }
}
