using Managers;
using TimeSystem;
using UI;
using UI.Input;
using UI.Text;

namespace QuestSystem.Panels.TimeSkip;

/// <summary>
/// Lets the player wait whole hours: a click on the dial chooses how many, up to the next calendar event or the next
/// 08:00, and the panel shows the span to the minute it ends, what the wait costs the stats with time rules and the
/// events ahead; pointing at an hour shows its wait until the pointer leaves the dial. It opens on a wait of an hour.
/// Confirming hands the end to the time-skip service. The game stands while the panel is open and while the camera's
/// fade runs, so the clock shows the end it promised.
/// </summary>
public sealed class TimeSkipPanel : ActivatedPanel, ITimeSkipPanel
{
    public const string PanelId = TimeSkipManager.PanelId;
    public const string RangeHighlight = "#f3b13e";
    public const float FadeSeconds = 1f; // the camera's fade in, and again out, around a skip

    public TimeSkipDial? Dial;
    public UIText? WaitText;
    public UIText? RangeText;
    public UIText? AheadText;
    public UIButton? ConfirmButton;
    public UIButton? CloseButton;
    public List<StatPreviewRow> StatRows = [];
    public EventLabelLayer? LabelLayer;
    public float LabelRadius = 100f; // from the dial's centre to its event labels

    private ITimeManager? clock;
    private ITimeSkipManager? skips;
    private IInputManager? input;
    private InputAction? exitAction;
    private string? inputCommandId;
    private bool skipBlocked;
    private int chosenHours;

    public override UIKind Kind => UIKind.Panel;

    public override string Id => PanelId;

    /// <summary>The waits of the current opening; null while the panel is closed.</summary>
    public TimeSkipPlan? Plan { get; private set; }

    /// <summary>The hours chosen now: the clicked hour snapped back before any blocking event.</summary>
    public int SelectedHours => Plan is null ? 0 : chosenHours;

    /// <summary>The wait the panel opens on: an hour, when one is allowed.</summary>
    public const int OpeningHours = 1;

    /// <summary>Whether the world the player is in offers the skip.</summary>
    public bool IsOffered { get; private set; }

    /// <summary>Set while a skip has just run: the panel refuses to open.</summary>
    public bool IsSkipBlocked => skipBlocked;

    public void Init()
    {
        clock = ServiceLocator.Get<ITimeManager>();
        skips = ServiceLocator.Get<ITimeSkipManager>();
        input = ServiceLocator.Get<IInputManager>();
        exitAction = input?.FindAction("UI", "Exit");
    }

    public void BlockSkip() => skipBlocked = true;

    public void UnblockSkip() => skipBlocked = false;

    public void OfferInRadialMenu() => IsOffered = true;

    public void WithdrawFromRadialMenu() => IsOffered = false;

    public override void Initialize()
    {
        if (Dial != null)
        {
            Dial.HourChanged += OnDialHourChanged;
            Dial.HourChosen += ChooseHours;
            Dial.Left += ShowChosen;
        }

        if (ConfirmButton != null)
            ConfirmButton.Clicked += Confirm;
        if (CloseButton != null)
            CloseButton.Clicked += Hide;
    }

    public override void Show()
    {
        if (IsOpen)
            return;
        if (clock is null || skips is null)
            Init();
        if (clock is null || skips is null || skipBlocked)
        {
            MessageToast.ShowText(TimeSkipTexts.CantSkip);
            return;
        }

        var openedAt = clock.GetCurrentTime();
        var start = new DateTime(openedAt.Year, openedAt.Month, openedAt.Day, openedAt.Hour, 0, 0, openedAt.Kind);
        var limit = skips.CheckTimeSkip(openedAt, start.AddHours(TimeSkipPlan.DialHours));
        Plan = new TimeSkipPlan(openedAt, [new TimeSkipEvent(limit.EndTime, true, limit.Message)]);
        base.Show();
        Dial?.SetCurrentHour(Plan.StartHour.Hour);
        foreach (var row in StatRows)
            row.Reset();
        chosenHours = Plan.Snap(OpeningHours);
        ShowHours(chosenHours);
        if (exitAction != null)
            exitAction.Performed += OnExit;
        inputCommandId = input?.PushInputGroup(InputGroupNames.TimeSkipPanelGroup);
        PauseService.Pause(this);
        clock.PauseClock();
        CursorService.ShowCursor(this);
        CursorService.UnlockCursor(this);
    }

    public override void Hide()
    {
        if (!IsOpen)
            return;
        if (exitAction != null)
            exitAction.Performed -= OnExit;
        base.Hide();
        PauseService.Resume(this);
        clock?.ResumeClock();
        CursorService.ReleaseCursorVisibility(this);
        CursorService.ReleaseCursorLock(this);
        if (!string.IsNullOrEmpty(inputCommandId))
            input?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        Plan = null;
    }

    public override void HideSilently()
    {
        if (IsOpen)
            Hide();
    }

    /// <summary>The pointer moved to <paramref name="hours"/> ahead: that wait is shown, snapped back before a blocking event.</summary>
    public void OnDialHourChanged(int hours)
    {
        if (Plan is null)
            return;
        ShowHours(Plan.Snap(hours));
    }

    /// <summary>An hour <paramref name="hours"/> ahead was clicked: it becomes the wait, snapped back before a blocking event.</summary>
    public void ChooseHours(int hours)
    {
        if (Plan is null)
            return;
        chosenHours = Plan.Snap(hours);
        ShowHours(chosenHours);
    }

    private void ShowChosen() => ShowHours(chosenHours);

    /// <summary>Skips the chosen hours when they are allowed; otherwise says so and stays open.</summary>
    public void Confirm()
    {
        if (Plan is not { } plan || SelectedHours <= 0 || !plan.CanSkipTo(SelectedHours))
        {
            MessageToast.ShowText(TimeSkipTexts.CantSkip);
            return;
        }

        var end = plan.EndOf(SelectedHours);
        var waited = end - plan.OpenedAt;
        Hide();
        skips?.SkipTime(end);
        HoldClockThroughFade().Forget("holding the clock through the time skip's fade");
        if (ServiceLocator.TryGet<UI.Cameras.ICameraManager>(out var cameras))
            cameras.FadeInOut(FadeSeconds);
        if (ServiceLocator.Get<IUIManager>() is { } ui && ui.HasUI(UIIds.MessageToast))
            ui.OpenUI<MessageToast>(UIIds.MessageToast).ApplyData(Localization.Format(TimeSkipTexts.Skipped, DisplayFormat.Duration(waited)));
    }

    /// <summary>Where the label of an event at <paramref name="hour"/> stands: beside that hour of the dial, y up.</summary>
    public Vector2 LabelPosition(int hour)
    {
        float angle = (MathF.PI / 2f) - (MathF.Tau * (((hour % 24) + 24) % 24) / TimeSkipPlan.DialHours);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * LabelRadius;
    }

    private void ShowHours(int hours)
    {
        if (Plan is not { } plan)
            return;
        Dial?.SetSelectedHours(hours);
        var end = plan.EndOf(hours);
        if (WaitText != null)
            WaitText.Text = $"{Localization.Translate(TimeSkipTexts.Wait)} {hours}H";
        if (RangeText != null)
            RangeText.Text = $"{DisplayFormat.Time(plan.OpenedAt)} > <color={RangeHighlight}>{DisplayFormat.Time(end)}</color>";
        foreach (var row in StatRows)
            row.Show(end);
        LabelLayer?.Clear();
        foreach (var reached in plan.Reached(hours))
            LabelLayer?.AddLabel(LabelPosition(reached.Time.Hour), reached.Description);

        if (AheadText != null)
            AheadText.Text = Ahead(plan);
    }

    // Every event within the dial's day, one a line; those this wait reaches stand out.
    private static string Ahead(TimeSkipPlan plan)
    {
        if (plan.Events.Count == 0)
            return Localization.Translate(TimeSkipTexts.NothingAhead);
        var lines = new StringBuilder();
        foreach (var e in plan.Events)
            lines.AppendLine($"{DisplayFormat.Time(e.Time)}  {Localization.Translate(e.Description)}");
        return lines.ToString().TrimEnd();
    }

    private void OnExit(InputActionContext context) => Hide();

    private async Task HoldClockThroughFade()
    {
        ClockHold.Take(this);
        try
        {
            await Wait.Seconds(2f * FadeSeconds);
        }
        finally
        {
            ClockHold.Release(this);
        }
    }
}
