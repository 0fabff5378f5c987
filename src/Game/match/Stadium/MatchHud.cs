using Managers;
using UI;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The stadium's match HUD, driven by the match engine: scoreboard and clock, the player's live values, the bench
/// marker, the speed preset buttons, the commentary feed and the break panel of half time and the final whistle.
/// </summary>
public sealed class MatchHud : ActivatedPanel, IMatchHud, IInGameWorldListener
{
    /// <summary>How long a goal holds the clock while the scorer's slot flashes, in seconds.</summary>
    public const float GoalHoldSeconds = 1.5f;

    /// <summary>How long a moment's announcement stays up, in seconds of game time (it waits while the game is paused).</summary>
    public const float MomentBannerSeconds = 2.5f;

    public UIText? homeName;
    public UIText? awayName;
    public UIText? homeScore;
    public UIText? awayScore;
    public UIText? clockText;
    public SceneObject? benchMarker;
    public SceneObject? valueList;
    public readonly List<MatchValueDisplay> values = [];
    public readonly List<SpeedPresetButton> speedButtons = [];
    public MatchCommentaryView? commentary;
    public MatchBreakPanel? breakPanel;
    public UIText? momentBanner;
    private bool initialized;
    private float bannerTimer;
    private UIText? flashing;
    private Action? goalDone;
    private float goalTimer;
    private IMatchEngineManager? engine;
    // The clock's text, written in place each minute.
    private readonly char[] clockChars = new char[16];

    public override UIKind Kind => UIKind.Panel;

    public override string Id => IMatchHud.UiId;

    /// <summary>The preset whose button is highlighted.</summary>
    public MatchSpeedPreset? SelectedPreset { get; private set; }

    /// <summary>The speed the match ran at when the last moment was announced; 0 before the first.</summary>
    public float MomentSpeed { get; private set; }

    public override void Initialize()
    {
        if (initialized)
            return;
        initialized = true;
        commentary?.Clear();
        ServiceLocator.Get<IUIManager>()?.RegisterUI(this, SceneObject.Scene?.Name, false, false);
    }

    public void OnWorldInitialize() => Initialize();

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        if (ServiceLocator.TryGet<IUIManager>(out var ui) && ui.HasUI(Id) && ReferenceEquals(ui.GetUI(Id), this))
            ui.UnregisterUI(Id);
    }

    public void Open() => Show();

    public void Bind(MatchContext context)
    {
        engine = ServiceLocator.Get<IMatchEngineManager>();
        if (engine is not null)
            BindSpeeds(engine.GetSpeedPresets(), engine.GetDefaultSpeedPreset());
        if (homeName is not null)
            homeName.Text = context.Stats.HomeTeam.Name;
        if (awayName is not null)
            awayName.Text = context.Stats.AwayTeam.Name;
        SetScoreTexts(context);
        UpdateClock(context);
        foreach (var display in values)
            display.Reset();
        commentary?.Clear();
    }

    public void Refresh(MatchContext context)
    {
        SetScoreTexts(context);
        UpdateClock(context);
        foreach (var display in values)
            display.Refresh(context);
        breakPanel?.Refresh(context);
    }

    public void UpdateClock(MatchContext context)
    {
        if (clockText is not null)
            clockText.SetText(clockChars.AsSpan(0, WriteClock(context.Stats.Minute, clockChars)));
    }

    /// <summary>Whole minutes rounded half to even: "09:00" below ten, "46:00" from 45.5.</summary>
    public static string FormatClock(float minutes)
    {
        Span<char> clock = stackalloc char[16];
        return new string(clock[..WriteClock(minutes, clock)]);
    }

    // Writes the clock of FormatClock into the characters and gives their count.
    private static int WriteClock(float minutes, Span<char> into)
    {
        int whole = (int)Math.Round(minutes, MidpointRounding.ToEven);
        whole.TryFormat(into, out int written, whole < 10 ? "00" : "0", CultureInfo.InvariantCulture);
        ":00".CopyTo(into[written..]);
        return written + 3;
    }

    /// <summary>The new score; a goal flashes the scorer's slot and calls <paramref name="onDone"/> once it is over.</summary>
    public void SetScores(MatchContext context, bool animate, Action onDone)
    {
        int homeBefore = ParseScore(homeScore), awayBefore = ParseScore(awayScore);
        SetScoreTexts(context);
        var scorer = context.Stats.GetGoals(TeamSide.Home) != homeBefore ? homeScore
            : context.Stats.GetGoals(TeamSide.Away) != awayBefore ? awayScore : null;
        foreach (var display in values)
            display.Refresh(context);
        if (!animate || scorer is null)
            return;
        FinishGoal();
        flashing = scorer;
        flashing.Colour = UIPalette.Accent;
        goalDone = onDone;
        goalTimer = GoalHoldSeconds;
        if (!SceneObject.ActiveInHierarchy)
            FinishGoal();
    }

    public void ShowBreakPanel()
    {
        // The clock is set before each tick moves the minute; at the whistle it shows the minute the half ended on.
        if (engine?.Context is { } context)
            UpdateClock(context);
        breakPanel?.Show(engine?.Simulation?.Info.Half == MatchHalf.SecondHalf);
    }

    public void HideBreakPanelNow() => breakPanel?.HideNow();

    public void ShowCommentaryNow() => commentary?.ShowNow();

    public void FadeInCommentary() => commentary?.FadeIn();

    public void FadeOutCommentary() => commentary?.FadeOut();

    // Watched at four times the speed, a moment would be on and gone before the player noticed it came: it is
    // announced, and the match goes on at the pace it is read at until the player speeds it up again.
    public void AnnounceMoment()
    {
        MomentSpeed = SelectedPreset?.Multiplier ?? MatchEngineManager.DefaultSpeed;
        float normal = engine?.GetDefaultSpeedPreset()?.Multiplier ?? MatchEngineManager.DefaultSpeed;
        if (speedButtons.Find(b => b.Preset is { } p && Math.Abs(p.Multiplier - normal) < 1e-4f) is { } button && button.Preset != SelectedPreset)
            OnPresetClicked(button);
        if (momentBanner is null)
            return;
        momentBanner.SceneObject.SetActive(true);
        bannerTimer = MomentBannerSeconds;
    }

    public void SetBenchVisible(bool visible)
    {
        benchMarker?.SetActive(visible);
        valueList?.SetActive(!visible);
    }

    /// <summary>Labels the buttons with the presets in order and highlights the selected one's multiplier.</summary>
    public void BindSpeeds(IReadOnlyList<MatchSpeedPreset>? presets, MatchSpeedPreset? selected)
    {
        if (presets is null || presets.Count == 0)
            return;
        for (int i = 0; i < Math.Min(presets.Count, speedButtons.Count); i++)
            speedButtons[i].Bind(this, presets[i]);
        var highlighted = speedButtons.Find(b => b.Preset is { } p && selected is not null && Math.Abs(p.Multiplier - selected.Multiplier) < 1e-4f);
        if (highlighted is not null)
            Highlight(highlighted);
    }

    public void OnPresetClicked(SpeedPresetButton button)
    {
        if (button.Preset is null)
            return;
        (engine ?? ServiceLocator.Get<IMatchEngineManager>())?.SetTimeMultiplier(button.Preset.Multiplier);
        Highlight(button);
    }

    protected override void Update()
    {
        if (bannerTimer > 0f && (bannerTimer -= Engine.Loop.Time.Delta) <= 0f)
            momentBanner?.SceneObject.SetActive(false);
        if (goalDone is null)
            return;
        goalTimer -= Engine.Loop.Time.Delta;
        if (flashing is not null)
            flashing.Colour = ((int)(goalTimer * 6f) & 1) == 0 ? UIPalette.Accent : UIPalette.Text;
        if (goalTimer <= 0f)
            FinishGoal();
    }

    protected override void OnDisable() => FinishGoal();

    private void Highlight(SpeedPresetButton button)
    {
        foreach (var other in speedButtons)
            other.SetSelected(false);
        button.SetSelected(true);
        SelectedPreset = button.Preset;
    }

    private void FinishGoal()
    {
        if (flashing is not null)
            flashing.Colour = UIPalette.Text;
        flashing = null;
        var done = goalDone;
        goalDone = null;
        done?.Invoke();
    }

    private void SetScoreTexts(MatchContext context)
    {
        if (homeScore is not null)
            homeScore.Text = context.Stats.GetGoals(TeamSide.Home).ToString(CultureInfo.CurrentCulture);
        if (awayScore is not null)
            awayScore.Text = context.Stats.GetGoals(TeamSide.Away).ToString(CultureInfo.CurrentCulture);
    }

    private static int ParseScore(UIText? text) => int.TryParse(text?.Text, NumberStyles.Integer, CultureInfo.CurrentCulture, out int score) ? score : 0;
}

/// <summary>One speed preset button of the HUD.</summary>
public sealed class SpeedPresetButton
{
    public SpeedPresetButton(UIButton button, UIText label, UIImage image)
    {
        Button = button;
        Label = label;
        Image = image;
    }

    public UIButton Button { get; }

    public UIText Label { get; }

    public UIImage Image { get; }

    public MatchSpeedPreset? Preset { get; private set; }

    public bool Selected { get; private set; }

    public void Bind(MatchHud hud, MatchSpeedPreset preset)
    {
        Preset = preset;
        Label.Text = preset.Label;
        Button.RemoveAllClickHandlers();
        Button.Clicked += () => hud.OnPresetClicked(this);
    }

    public void SetSelected(bool selected)
    {
        Selected = selected;
        Button.Normal = selected ? new Engine.Rendering.Colour(40, 130, 70, 240) : new Engine.Rendering.Colour(40, 48, 60, 230);
        Label.Colour = selected ? UIPalette.Text : UIPalette.Muted;
    }
}

/// <summary>One live value of the player (rating, goals) with a rising or falling change indicator.</summary>
public sealed class MatchValueDisplay
{
    public const float IndicatorSeconds = 0.75f;

    public MatchValueDisplay(MatchContextValue source, UIText valueText, UIText changeText, bool oneDecimal)
    {
        Source = source;
        ValueText = valueText;
        ChangeText = changeText;
        OneDecimal = oneDecimal;
    }

    public MatchContextValue Source { get; }

    public UIText ValueText { get; }

    public UIText ChangeText { get; }

    public bool OneDecimal { get; }

    /// <summary>-1 until a value was shown.</summary>
    public float LastValue { get; private set; } = -1f;

    public void Reset()
    {
        LastValue = -1f;
        ChangeText.Text = "";
    }

    public void Refresh(MatchContext context)
    {
        float value = Source.Evaluate(context);
        if (LastValue != -1f)
        {
            if (Math.Abs(value - LastValue) < 1e-4f)
                return;
            float change = value - LastValue;
            ChangeText.Text = (change > 0 ? "+" : "") + Format(change);
            ChangeText.Colour = change > 0 ? UIPalette.Accent : UIPalette.Error;
        }

        LastValue = value;
        ValueText.Text = Format(value);
    }

    private string Format(float value) => OneDecimal ? value.ToString("F1", Localization.Culture) : value.ToString(Localization.Culture);
}
