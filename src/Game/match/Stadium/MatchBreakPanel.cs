using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>The panel of half time and the final whistle: the two teams' stats side by side and a continue button.</summary>
public sealed class MatchBreakPanel : Component
{
    public MatchSceneController? controller;
    public CanvasGroup? group;
    public UIText? titleText;
    public UIButton? continueButton;
    public readonly List<MatchStatRow> rows = [];
    private float targetAlpha;

    /// <summary>Whether the panel is shown or fading in.</summary>
    public bool IsShown => targetAlpha > 0f;

    public float Alpha => group?.Alpha ?? 0f;

    public void Refresh(MatchContext context)
    {
        foreach (var row in rows)
            row.Refresh(context);
    }

    /// <summary>Fades in over a second, titled for the final whistle or half time.</summary>
    public void Show(bool fullTime)
    {
        titleText?.Localize(fullTime ? MatchTexts.FullTime : MatchTexts.HalfTime);
        targetAlpha = 1f;
        SetInteractive(true);
        if (continueButton is not null)
            continueButton.Interactable = true;
        CursorService.RequestPointer(this);
    }

    public void HideNow()
    {
        targetAlpha = 0f;
        if (group is not null)
            group.Alpha = 0f;
        SetInteractive(false);
        CursorService.ReleasePointer(this);
    }

    /// <summary>Only a fully shown panel continues.</summary>
    public void OnContinueClicked()
    {
        if (Alpha < 1f)
            return;
        if (continueButton is not null)
            continueButton.Interactable = false;
        HideNow();
        controller?.Continue();
    }

    protected override void Awake()
    {
        if (continueButton is not null)
            continueButton.Clicked += OnContinueClicked;
    }

    protected override void OnDestroy()
    {
        if (continueButton is not null)
            continueButton.Clicked -= OnContinueClicked;
        CursorService.ReleasePointer(this);
    }

    protected override void Update()
    {
        if (group is null || group.Alpha >= targetAlpha)
            return;
        group.Alpha = Math.Min(targetAlpha, group.Alpha + Engine.Loop.Time.UnscaledDelta);
    }

    private void SetInteractive(bool on)
    {
        if (group is null)
            return;
        group.Interactable = on;
        group.BlocksRaycasts = on;
    }
}

/// <summary>One stat of the break panel: the home and away figures and a bar of the home share.</summary>
public sealed class MatchStatRow
{
    public MatchStatRow(TeamStatComparison comparison, UIText homeText, UIText awayText, UIRect bar)
    {
        Comparison = comparison;
        HomeText = homeText;
        AwayText = awayText;
        Bar = bar;
    }

    public TeamStatComparison Comparison { get; }

    public UIText HomeText { get; }

    public UIText AwayText { get; }

    public UIRect Bar { get; }

    public void Refresh(MatchContext context)
    {
        var row = Comparison.Compare(context);
        HomeText.Text = row.HomeText;
        AwayText.Text = row.AwayText;
        Bar.AnchorMax = new System.Numerics.Vector2(Math.Clamp(row.HomeShare, 0f, 1f), 1f);
    }
}
