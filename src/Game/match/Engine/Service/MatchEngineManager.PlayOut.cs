namespace FootbalSystem.MatchEngine;

// The rest of a match the player has left: played out in one go, as the simulation would have played it.
public sealed partial class MatchEngineManager
{
    // Far more steps than a match has minutes and actions; reaching it means an action never finished.
    private const int MaxPlayOutSteps = 100_000;

    private bool playingOut;

    public void PlayOutRest()
    {
        playingOut = true; // nothing is narrated from here on: nobody is left to hear it
        try
        {
            if (Simulation is null && Setup is not null)
                StartMatch(); // left before the kick-off: played from it
            Hud = null; // the stadium's HUD goes with its world
            ClearDialogueQueue();
            if (Simulation is not { } simulation || Context is null || simulation.IsOver)
                return;
            simulation.Tick(0f); // a moment waiting for its frame is handed over, and simulated
            // A moment still under way is the scenario player's, which the player left: its outcome never comes.
            if (simulation.Busy && simulation.CurrentAction is { Kind: MatchActionKind.Scenario } held)
                SimulateMoment(held);
            for (int step = 0; !simulation.IsOver; step++)
            {
                if (step == MaxPlayOutSteps || Simulation != simulation)
                {
                    MatchLog.Error($"The rest of the match could not be played out (minute {Context?.Stats.Minute ?? 0f:0}); it ends as it stands.");
                    EndSilently();
                    return;
                }

                if (simulation.AtHalfTime)
                    StartSecondHalf();
                else if (simulation.Busy)
                    simulation.Tick(0f);
                else
                    simulation.Advance(1f);
            }
        }
        finally
        {
            playingOut = false;
        }
    }

    private void SimulateMoment(MatchAction moment)
    {
        var stats = Context!.Stats;
        var scenario = moment.Definition?.GetScenario() ?? new ScenarioData { Name = moment.Definition?.Id ?? "" };
        OnScenarioRequested(new ScenarioMatchData(stats.GetTeamStats(Context.PlayerSide).Team, stats.GetOpponentTeam(Context.PlayerSide).Team, scenario));
    }
}
