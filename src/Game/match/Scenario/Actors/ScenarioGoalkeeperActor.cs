namespace FootbalSystem.MatchEngine;

/// <summary>The keeper of a scenario: dressed for its binding's side when spawned by a match scenario, registered with the gameplay manager.</summary>
public class ScenarioGoalkeeperActor : ScenarioGoalkeeper, IScenarioActor
{
    // The set-up that lent the model, which keeps it for the match's next moment.
    private ScenarioTimelineSetup? lender;

    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        if (binding is not ScenarioGoalkeeperBinding keeper)
            return;
        if (timelineInitializer is ScenarioTimelineSetup setup)
        {
            lender = setup;
            SetModel(setup.TakeKeeperModel(keeper.side));
            setup.gameplayManager?.RegisterActor(this);
        }

        foreach (string track in keeper.ownTracks)
            timelineInitializer.BindTrack(track, SceneObject);
        foreach (string track in keeper.modelTracks)
            timelineInitializer.BindTrack(track, Model);
    }

    protected override bool GiveBack(SceneObject model)
    {
        bool kept = lender is { IsDestroyed: false } setup && setup.KeepFootballerModel(model);
        lender = null;
        return kept;
    }
}
