using Managers;
using PlayerSystem.CharacterPanels;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The panel after the result screen: the next league match, the match condition, the league table and the top
/// scorers of the player's league (the character panel's own lists); its button leads back to the map.
/// </summary>
public sealed class PostMatchSummaryPanel : Component
{
    public NextMatchCard? nextMatchCard;
    public MatchConditionGauge? conditionGauge;
    public LeagueTableList? leagueTab;
    public TopScorersList? seasonTab;
    public UIButton? continueButton;
    private Action? onContinue;

    public void Refresh()
    {
        nextMatchCard?.Refresh();
        conditionGauge?.Refresh();
        // The match just played changed the table: it is read again whenever it was last built.
        leagueTab?.Invalidate();
        leagueTab?.Open();
        seasonTab?.Open();
    }

    /// <summary>One click on the button calls <paramref name="continueAction"/>; later clicks do nothing.</summary>
    public void SetContinue(Action continueAction)
    {
        ArgumentNullException.ThrowIfNull(continueAction);
        onContinue = continueAction;
        if (continueButton is not null)
            continueButton.Clicked += OnContinueClicked;
    }

    // The panel asks for the pointer itself, and Enter goes on as its button does.
    protected override void OnEnable()
    {
        CursorService.RequestPointer(this);
        if (continueButton is not null)
            EngineLoop.Current?.UI.SetSelected(continueButton);
    }

    protected override void OnDisable() => CursorService.ReleasePointer(this);

    private void OnContinueClicked()
    {
        var action = onContinue;
        onContinue = null;
        action?.Invoke();
        continueButton?.RemoveAllClickHandlers();
    }
}
