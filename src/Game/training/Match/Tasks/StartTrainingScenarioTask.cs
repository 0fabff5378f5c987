using FootbalSystem.MatchEngine;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// Plays a scenario of the training match and runs until it ends: <see cref="Result"/> 1 and success when it
/// succeeded, 0 and failure otherwise, also at once when there is no match, no scenario or nothing to play it with.
/// </summary>
public sealed class StartTrainingScenarioTask : TrainingMatchTask
{
    private TrainingScenarioRunner? subscribed;

    public BBParameter<int> Result { get; set; } = new(0);

    public BBParameter<ScenarioData?> Scenario { get; set; } = new(null);

    public override string ToString() => "Start Scenario";

    protected override void OnExecute()
    {
        var manager = Manager;
        if (manager?.ScenarioRunner is not { } runner || Scenario.Value is not { } scenario)
        {
            Result.Value = 0;
            EndAction(false);
            return;
        }

        subscribed = runner;
        runner.OnScenarioFinished += OnFinished;
        manager.Narrator?.Hide();
        if (runner.PlayScenario(scenario))
            return;
        Unsubscribe();
        manager.Narrator?.Show();
        Result.Value = 0;
        EndAction(false);
    }

    protected override void OnStop(bool interrupted) => Unsubscribe();

    private void OnFinished(bool success)
    {
        Unsubscribe();
        Result.Value = success ? 1 : 0;
        EndAction(success);
    }

    private void Unsubscribe()
    {
        if (subscribed != null)
            subscribed.OnScenarioFinished -= OnFinished;
        subscribed = null;
    }
}
