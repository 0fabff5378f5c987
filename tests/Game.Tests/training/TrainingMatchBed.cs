/*
 * Runs a TrainingMatchManager over phase tables written by a test, inside a career that is already
 * running. Table and Position produce the data, with Position giving the graph JSON that Table
 * parses into entries. The constructor wires the manager to its own narrator and result panels,
 * Start sends it through its world hooks, and Dispose destroys it. RecordingGameplay can stand
 * behind the manager as its gameplay: it stores what it is asked to play and ends nothing until
 * the test calls Report.
 */
using Engine.Graphs;
using Engine.Scenes;
using Engine.UI;
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using TrainingSystem.TrainingMatch;

namespace Game.Tests.Training;

/// <summary>A training match manager over a given phase table, on a canvas of its own in a running career, started by hand.</summary>
internal sealed class TrainingMatchBed : IDisposable
{
    public TrainingMatchBed(TownCareer town, TrainingMatchPhaseTable table, IFootballGameplayManager? gameplay = null, bool useEnergy = true)
    {
        Town = town;
        var canvas = UIBuild.Canvas(town.Host.Scene, "Training Match Bed", sortOrder: 10);
        Manager = new SceneObject("TrainingMatch", town.Host.Scene).AddComponent(new TrainingMatchManager
        {
            PhaseTable = table,
            NarratorPanel = TrainingMatchPanelTemplates.BuildNarrator(canvas),
            ResultPanel = TrainingMatchPanelTemplates.BuildResult(canvas),
            GameplayManager = gameplay,
            UseEnergy = useEnergy,
        });
    }

    public TownCareer Town { get; }

    public TrainingMatchManager Manager { get; }

    /// <summary>A table of one phase drawing <paramref name="count"/> of the given position graphs.</summary>
    public static TrainingMatchPhaseTable Table(int count, bool unique, params string[] graphs) => new()
    {
        Phases =
        [
            new TrainingMatchPhaseEntry
            {
                Phase = TrainingMatchPhase.Match,
                Unique = unique,
                Count = count,
                Positions = [.. graphs.Select((json, i) => new TrainingMatchPositionEntry { Graph = GraphAsset.FromJson(json, "bed position " + i) })],
            },
        ],
    };

    /// <summary>A position of one action state whose actions are <paramref name="actionsJson"/>, with an int "Result" on its blackboard.</summary>
    public static string Position(string name, string actionsJson, string transitions = "", string moreStates = "") =>
        $$"""
        {"graph": "StateMachine", "name": "{{name}}", "blackboard": [{"name": "Result", "type": "int", "value": -1}], "start": "play",
         "states": [{"uid": "play", "kind": "Action", "actions": {{actionsJson}} {{transitions}}}{{moreStates}}]}
        """;

    /// <summary>
    /// Construction alone draws no position, so a test can still set stats or subscribe to events
    /// first. Initialize has to come before construct.
    /// </summary>
    public void Start()
    {
        Manager.OnWorldInitialize();
        Manager.OnWorldConstruct();
    }

    /// <summary>
    /// Destroys the manager's object only; the canvas stays in the town's scene. Declare the bed
    /// after the town, so that a using block disposes it while the scene still exists.
    /// </summary>
    public void Dispose() => SceneObject.Destroy(Manager.SceneObject);
}

/// <summary>Records the scenarios handed to it; the test reports their outcomes.</summary>
internal sealed class RecordingGameplay : IFootballGameplayManager
{
    public List<(ScenarioMatchData Data, bool IsCore)> Played { get; } = [];

    /// <summary>
    /// The one event here that keeps its handlers. The others have empty accessors, so subscribing
    /// to them has no effect.
    /// </summary>
    public event Action<ScenarioOutcome>? ScenarioOutcomeReported;

    public event Action? MinigameSucceeded { add { } remove { } }

    public event Action? MinigameFailed { add { } remove { } }

    public event Action? TackleSucceeded { add { } remove { } }

    public event Action? TackleFailed { add { } remove { } }

    public event Action? GoalScored { add { } remove { } }

    public event Action? ShotMissed { add { } remove { } }

    public event Action? GoalPositionEntered { add { } remove { } }

    public event Action? ScenarioPlayRequested { add { } remove { } }

    public event Action<ScenarioData>? ScenarioCompleted { add { } remove { } }

    public event Action? InjurySignalled { add { } remove { } }

    public bool FollowsGamePause { get; set; } = true;

    public bool CanPlay(ScenarioData scenario) => true;

    public void Reset()
    {
    }

    public void Pause()
    {
    }

    public void Resume()
    {
    }

    /// <summary>
    /// Lets a test check that a runner has unsubscribed once its scenario is over.
    /// </summary>
    public bool HasListeners => ScenarioOutcomeReported != null;

    public void PlayScenario(ScenarioMatchData matchData, bool isCoreScenarioPlay) => Played.Add((matchData, isCoreScenarioPlay));

    /// <summary>
    /// Calls the handlers synchronously, so their effects can be asserted on the next line; without
    /// handlers it does nothing.
    /// </summary>
    public void Report(ScenarioOutcome outcome) => ScenarioOutcomeReported?.Invoke(outcome);
}
