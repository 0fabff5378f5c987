using FootballSystem;
using Managers;
using util.DialogSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The match engine: takes a set-up, runs its simulation on the narrator's frames, and reports half time and the end.</summary>
public interface IMatchEngineManager : IManager
{
    bool IsRunning { get; }

    MatchSimulation? Simulation { get; }

    Queue<ActionDialogue> DialogueQueue { get; }

    ActionDialogue? CurrentDialogue { get; }

    DialogController? DialogController { get; }

    MatchContext? Context { get; }

    /// <summary>The one rating table of the league's matches: the stadium decides and shows from it, the league rewards from it.</summary>
    RatingTierTable RatingTable { get; }

    /// <summary>How a moment ends when no one plays it: also what the plans expect of the player's moments.</summary>
    SimulatedMomentTable MomentOutcomes { get; }

    event Action? HalfTimeReached;

    event Action<MatchStats>? MatchEnded;

    /// <summary>Every dialogue tree the commentary may narrate in the next match, to build them ahead.</summary>
    IEnumerable<GraphAsset> CommentaryTrees();

    MatchSpeedPreset? GetDefaultSpeedPreset();

    IReadOnlyList<MatchSpeedPreset> GetSpeedPresets();

    TeamSide GetCurrentDialogueSide();

    TeamSide GetCurrentDialogueOtherSide();

    string GetPlayerName(TeamRole leadingOrOpposing, FootballerPosition role);

    string GetPlayerName(TeamSide side, FootballerPosition role);

    string GetOpponentTeamName();

    int GetOpponentGoals();

    TeamSide GetOpponentSide();

    TeamSide GetOppositeSide(TeamSide side);

    /// <summary>The player's team; for an id the database lacks, a stand-in team for the match (logged), the player's team unchanged.</summary>
    Team? GetPlayerTeam();

    string GetPlayerTeamName();

    int GetPlayerGoals();

    TeamSide GetPlayerSide();

    string GetTeamName(TeamRole leadingOrOpposing);

    string GetTeamName(TeamSide side);

    int GetGoals(TeamRole leadingOrOpposing);

    int GetGoals(TeamSide side);

    TeamSide ResolveSide(TeamRole leadingOrOpposing);

    bool IsReady();

    void ReportScenarioOutcome(ScenarioOutcome shootResult);

    void SetDialogController(DialogController disappointedSensor);

    void SetTimeMultiplier(float timeMultiplier);

    void SetGameplayManager(IFootballGameplayManager footballGameplayManager);

    void SetNarrator(IMatchNarrator norRubber);

    void StartMatch();

    void StartSecondHalf();

    void Pause();

    void Resume();

    void SetMatchSetup(MatchSetup coatPecan);

    bool HasMatchSetup();

    void Release();

    void Hold();

    /// <summary>
    /// Plays the rest of the running match at once, its moments simulated and nothing narrated, through half time to
    /// the final whistle, which is raised as at the end of a match played out; a match set up but not kicked off is
    /// played from its kick-off; nothing without a set-up or when the match is over.
    /// </summary>
    void PlayOutRest();
}
