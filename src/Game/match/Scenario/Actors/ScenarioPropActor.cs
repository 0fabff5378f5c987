namespace FootbalSystem.MatchEngine;

/// <summary>A prop of a scenario: its own tracks bound to its object, the child tracks to its first child.</summary>
public sealed class ScenarioPropActor : Component, IScenarioActor
{
    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        foreach (string track in binding.OwnTracks)
            timelineInitializer.BindTrack(track, SceneObject);
        if (binding is ScenarioActorBinding { childTracks: { Count: > 0 } childTracks } && Transform.Children.Count > 0)
        {
            var child = Transform.Children[0].SceneObject;
            foreach (string track in childTracks)
                timelineInitializer.BindTrack(track, child);
        }
    }

    public void Release()
    {
    }
}
