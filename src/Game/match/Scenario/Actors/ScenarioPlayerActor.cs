using Managers;
using PlayerSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The player's own footballer in a scenario: the player's model without colliders, with a relay whose two signals the
/// gameplay manager hears (the first finishes the scenario, the second begins the shot).
/// </summary>
public sealed class ScenarioPlayerActor : ScenarioTeamSpawnerBase, IScenarioActor
{
    /// <summary>The signal names that raise the relay's first and second events.</summary>
    public string firstSignal = "FinishScenario";
    public string secondSignal = "BeginShot";

    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        var record = binding as ScenarioTeamActorBinding;
        Lender = timelineInitializer as ScenarioTimelineSetup;
        var model = Lender is { } figures ? figures.TakePlayerModel() : ServiceLocator.Get<IPlayerManager>()?.GetModelFactory()?.CreatePlayerModel(SceneObject);
        if (model is not null)
            SetModel(model);
        foreach (var collider in SceneObject.GetComponentsInChildren<Collider>())
            collider.Enabled = false;
        BindTracks(timelineInitializer, binding.OwnTracks, SceneObject);
        if (record != null)
            BindTracks(timelineInitializer, record.modelTracks, Model);
        if (Model is { } installed && installed.GetComponent<ScenarioSignalRelay>() is null)
        {
            var relay = installed.AddComponent(new ScenarioSignalRelay());
            var receiver = installed.GetComponent<TimelineSignalReceiver>() ?? installed.AddComponent(new TimelineSignalReceiver());
            receiver.SetReaction(firstSignal, relay.RaiseFirst);
            receiver.SetReaction(secondSignal, relay.RaiseSecond);
        }

        if (timelineInitializer is ScenarioTimelineSetup setup)
            setup.gameplayManager?.RegisterActor(this);
        if (Model is { } worn && record != null)
            ScenarioModels.SetVest(worn, record.vest);
    }

    /// <summary>The relay on the installed model, or null.</summary>
    public ScenarioSignalRelay? Relay => Model?.GetComponentInChildren<ScenarioSignalRelay>();
}
