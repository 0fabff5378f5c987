/*
 * Runs one preset match directly on the match engine and keeps its final score as text.
 * StartPresetMatch hands the engine a set-up, starts it and then attaches handlers to the engine
 * and its simulation, which OnWorldDeconstruct detaches. StartSecondHalf and Resume only pass the
 * call on, and do nothing when no engine is found.
 */
using Managers;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>Plays a preset match through the match engine without the league; its operations are for the scene's controls.</summary>
public sealed class WorldMatchRunner : Component, IInGameWorldListener
{
    public MatchPreset? Preset { get; set; }

    public MatchSimulation? Simulation { get; private set; }

    /// <summary>The last "Match finished" line written.</summary>
    public string? LastResult { get; private set; }

    public void OnWorldInitialize() => ServiceLocator.Get<IMatchEngineManager>()?.GetPlayerTeam();

    public void OnWorldConstruct()
    {
    }

    public void OnWorldDeconstruct()
    {
        if (ServiceLocator.TryGet<IMatchEngineManager>(out var engine))
            engine.MatchEnded -= OnMatchEnded;
        if (Simulation is not null)
            Simulation.ActionFinished -= OnActionFinished;
    }

    public void StartPresetMatch()
    {
        if (ServiceLocator.Get<IMatchEngineManager>() is not { } engine)
            return;
        // Without an assigned preset the first configured one is played; an empty list gives null,
        // which ends in the error branch below.
        var preset = Preset ?? MatchEngineConfig.Load().Presets.FirstOrDefault();
        if (preset?.BuildSetup() is not { } setup)
        {
            MatchLog.Error("The preset match has no set-up; nothing is played.");
            return;
        }

        engine.SetMatchSetup(setup);
        engine.StartMatch();
        // Detach from the previous simulation before the property is overwritten, since afterwards
        // there is no reference left to unsubscribe through.
        if (Simulation is not null)
            Simulation.ActionFinished -= OnActionFinished;
        Simulation = engine.Simulation;
        if (Simulation is not null)
            Simulation.ActionFinished += OnActionFinished;
        // Removing before adding keeps a single subscription across repeated starts; otherwise a
        // second start would log each result twice.
        engine.MatchEnded -= OnMatchEnded;
        engine.MatchEnded += OnMatchEnded;
    }

    public void StartSecondHalf() => ServiceLocator.Get<IMatchEngineManager>()?.StartSecondHalf();

    public void Resume() => ServiceLocator.Get<IMatchEngineManager>()?.Resume();

    private void OnActionFinished(MatchActionEventArgs args)
    {
    }

    private void OnMatchEnded(MatchStats stats)
    {
        var score = stats.Score;
        LastResult = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Match finished with result of {0} : {1}", score.HomeGoals, score.AwayGoals);
        MatchLog.Info(LastResult);
    }
}
