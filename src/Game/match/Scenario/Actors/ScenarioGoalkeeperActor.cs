using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The keeper of a scenario: dressed for its binding's side when spawned by a match scenario, registered with the gameplay manager.</summary>
public class ScenarioGoalkeeperActor : ScenarioGoalkeeper, IScenarioActor
{
    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        if (binding is not ScenarioGoalkeeperBinding keeper)
            return;
        if (timelineInitializer is ScenarioTimelineSetup setup)
        {
            var model = setup.CreateFootballerModel(keeper.side, FootballerPosition.Goalkeeper);
            // A figure that cannot dive (no animator) gives way to the diving keeper figure.
            if (model is not null && model.GetComponentInChildren<Animator>() is null)
            {
                SceneObject.Destroy(model);
                model = null;
            }

            SetModel(model ?? GoalkeeperModel.Build(Transform));
            setup.gameplayManager?.RegisterActor(this);
        }

        foreach (string track in keeper.ownTracks)
            timelineInitializer.BindTrack(track, SceneObject);
        foreach (string track in keeper.modelTracks)
            timelineInitializer.BindTrack(track, Model);
    }
}
