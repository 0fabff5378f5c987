/*
 * Lives between Bind and Release, which must be paired: Bind takes a prop from the spawn pool,
 * hands its spline to the ball's follower, binds the tracks and registers the ball with the
 * gameplay manager. Release returns the prop, unregisters the ball and resets the follower and
 * animator for another use. The prop and manager fields remember what Bind obtained, so Release
 * undoes only that.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>The ball of a scenario timeline: bound to its tracks, guided along the spline of the prop spawned with it until the kick.</summary>
public class ScenarioActorBall : ScenarioBall, IScenarioActor
{
    private SceneObject? prop;
    private FootballGameplayManager? manager;

    /// <summary>The initializer the ball is bound through.</summary>
    public TimelineInitializer? Initializer { get; private set; }

    public SceneObject? Prop => prop;

    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        Initializer = timelineInitializer;
        // Without a template name or a running loop no prop is spawned, and the follower keeps the
        // spline it had.
        if (binding is ScenarioBallBinding { ballTemplate: { Length: > 0 } template } && EngineLoop.Current is { } loop)
        {
            prop = SpawnPool.For(loop).Spawn(template, SceneObject.Scene, Vector3.Zero, Quaternion.Identity);
            if (GetComponent<ScenarioSplineFollower>() is { } follower)
                follower.spline = prop?.GetComponentInChildren<SplineContainer>();
        }

        foreach (string track in binding.OwnTracks)
            timelineInitializer.BindTrack(track, SceneObject);
        if (timelineInitializer is ScenarioTimelineSetup { gameplayManager: { } gameplay })
        {
            manager = gameplay;
            gameplay.RegisterActor(this);
        }
    }

    public void Release()
    {
        // A prop already destroyed is not handed back to the pool, only forgotten.
        if (prop is { IsDestroyed: false } spawned && EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(spawned);
        prop = null;
        manager?.UnregisterActor(this);
        manager = null;
        if (GetComponent<ScenarioSplineFollower>() is { } follower)
        {
            // Back to the start of the path and inactive, so a later use does not begin where this
            // one stopped.
            follower.position = 0f;
            follower.SetActive(false);
        }

        if (SceneObject.GetComponentInChildren<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
