/*
 * Bind gets a model in one of two ways: lent by a ScenarioTimelineSetup, or generated from the
 * player's club under any other initializer. Either way the model is installed first, then tracks
 * and head rig are attached to it. SetBall later points the rig at a ball or clears it, and
 * Release lets the model go through the base class.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>A team footballer of a scenario: a model of its side and position, with a head rig that watches the ball.</summary>
public sealed class ScenarioTeamActor : ScenarioTeamSpawnerBase, IScenarioActor, IScenarioBallReceiver
{
    public BallLookAtRig? ballLookAtRig;

    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        if (binding is not ScenarioTeamActorBinding record)
            return;
        if (timelineInitializer is ScenarioTimelineSetup setup)
        {
            // Remembered so that the base Release can offer the model back to the set-up instead
            // of destroying it.
            Lender = setup;
            if (setup.TakeFootballerModel(record.side, record.position) is { } model)
            {
                // Set both ways, since a lent model may come back from an earlier moment with its
                // vest showing.
                ScenarioModels.SetVest(model, record.vest);
                SetModel(model);
            }

            setup.gameplayManager?.RegisterActor(this);
        }
        else if (ScenarioModels.GenerateForPlayerClub(record.position, SceneObject) is { } model)
        {
            if (record.vest)
                ScenarioModels.SetVest(model, true);
            SetModel(model);
        }

        BindTracks(timelineInitializer, record.ownTracks, SceneObject);
        BindTracks(timelineInitializer, record.modelTracks, Model);
        // Looked up after SetModel, so a rig under the installed model is found too.
        ballLookAtRig = SceneObject.GetComponentInChildren<BallLookAtRig>();
        ballLookAtRig?.AimHead(Model?.Transform.FindRecursive(FootballSystem.Models.FootballerModelGenerator.Head));
    }

    public void SetBall(ScenarioBall? ball)
    {
        if (ball is null)
            ballLookAtRig?.ClearBall();
        else
            ballLookAtRig?.SetBall(ball);
    }

    public override void Release()
    {
        base.Release();
        ballLookAtRig?.ClearBall();
    }
}
