namespace FootbalSystem.MatchEngine;

/// <summary>The stadium HUD as the match engine drives it: scoreboard, clock, break panel, commentary view and bench marker.</summary>
public interface IMatchHud
{
    /// <summary>The UI id the HUD panel is registered under.</summary>
    const string UiId = "MatchHud";

    void Bind(MatchContext context);

    void Refresh(MatchContext context);

    void UpdateClock(MatchContext context);

    /// <summary>Shows the new score, with its goal animation when <paramref name="animate"/>; calls back when done.</summary>
    void SetScores(MatchContext context, bool animate, Action onDone);

    void ShowBreakPanel();

    void HideBreakPanelNow();

    void ShowCommentaryNow();

    void FadeInCommentary();

    void FadeOutCommentary();

    void SetBenchVisible(bool visible);

    /// <summary>A moment of the player's is about to play: it is announced and the match drops to normal speed.</summary>
    void AnnounceMoment();

    void Open();
}

/// <summary>The stadium's narrator view: its per-frame event drives the match clock.</summary>
public interface IMatchNarrator
{
    event Action<float>? FrameTicked;

    /// <summary>False once the view's scene object is gone.</summary>
    bool IsAlive { get; }
}
