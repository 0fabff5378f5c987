namespace FootbalSystem.MatchEngine;

/// <summary>The signal names of scenario timelines and the reactions of the gameplay manager's object to them.</summary>
public static class ScenarioSignals
{
    public const string BeginShot = "BeginShot";
    public const string BeginMinigame = "BeginMinigame";
    public const string BeginChoice = "BeginChoice";
    public const string FinishScenario = "FinishScenario";
    public const string FadeThrough = "FadeThrough";
    public const string CustomSignal = "CustomSignal";

    /// <summary>Lets the manager's object answer the signals of its track.</summary>
    public static void Wire(FootballGameplayManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var receiver = manager.GetComponent<TimelineSignalReceiver>() ?? manager.SceneObject.AddComponent(new TimelineSignalReceiver());
        receiver.SetReaction(BeginShot, manager.BeginShot);
        receiver.SetReaction(BeginMinigame, manager.BeginMinigame);
        receiver.SetReaction(BeginChoice, manager.BeginChoice);
        receiver.SetReaction(FinishScenario, manager.FinishScenario);
        receiver.SetReaction(FadeThrough, manager.FadeThrough);
        receiver.SetReaction(CustomSignal, manager.RaiseCustomSignal);
    }
}
