using Managers;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// Sets a scenario's timeline on a director, binds its tracks, spawns an actor for every binding record and lets them
/// go again. The common steps have default bodies.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The scenario player's established name for this interface.")]
public interface TimelineInitializer
{
    /// <summary>The log line of a binding without a track name; the target's name follows.</summary>
    const string EmptyTrackMessage = "A track name is null or empty for: ";

    TimelineDirector? Director { get; }

    List<SceneObject> SpawnedActors { get; }

    TimelineController? TimelineController { get; }

    IScenarioData? ScenarioData { get; }

    /// <summary>The scenario's actor records; without its own, those of its keyframed shot.</summary>
    List<IScenarioBinding> ActorRecords() =>
        ScenarioData?.Bindings is { Count: > 0 } own ? own : ScenarioShots.RecordsOf(ScenarioData?.Timeline);

    /// <summary>Spawns each binding's template from the pool, in list order, and lets its actor bind itself.</summary>
    void SpawnActors()
    {
        if (Director is not { } director || EngineLoop.Current is not { } loop)
            return;
        var pool = SpawnPool.For(loop);
        foreach (var binding in ActorRecords().ToArray())
        {
            if (string.IsNullOrEmpty(binding.Template))
            {
                Log.Warning($"A scenario binding ({binding.GetType().Name}) has no template.");
                continue;
            }

            if (pool.Spawn(binding.Template, director.SceneObject.Scene, Vector3.Zero, Quaternion.Identity) is not { } spawned)
                continue;
            spawned.GetComponent<IScenarioActor>()?.Bind(this, binding);
            SpawnedActors.Add(spawned);
        }
    }

    /// <summary>Binds the first output named <paramref name="trackName"/> to <paramref name="target"/>; an empty name is logged.</summary>
    void BindTrack(string? trackName, object? target)
    {
        if (string.IsNullOrEmpty(trackName))
            Log.Warning(EmptyTrackMessage + NameOf(target));
        TimelineController?.BindTrack(trackName, target);
    }

    /// <summary>Binds the camera track to the main camera.</summary>
    void BindCameraTrack() => TimelineController?.BindCameraTrack();

    void BindVirtualCamera(string clipName, Component virtualCamera) => TimelineController?.BindVirtualCamera(clipName, virtualCamera);

    Transform? GetTrackBinding(string track) => TimelineController?.GetTrackBinding(track);

    void MuteTracksExcept(IEnumerable<string> unmutedTrackNames) => TimelineController?.MuteTracksExcept(unmutedTrackNames);

    void UnmuteAllTracks() => TimelineController?.UnmuteAllTracks();

    /// <summary>Unmutes, releases every actor back to the pool and empties the director.</summary>
    void ReleaseActors()
    {
        UnmuteAllTracks();
        var pool = EngineLoop.Current is { } loop ? SpawnPool.For(loop) : null;
        foreach (var spawned in SpawnedActors.ToArray())
        {
            if (spawned.IsDestroyed)
                continue;
            spawned.GetComponent<IScenarioActor>()?.Release();
            if (pool != null)
                pool.Despawn(spawned);
            else
                SceneObject.Destroy(spawned);
        }

        SpawnedActors.Clear();
        if (Director != null)
            Director.Asset = null;
    }

    /// <summary>The name logged for a binding target.</summary>
    static string NameOf(object? target) => target switch
    {
        SceneObject obj => obj.Name,
        Component component => component.SceneObject.Name,
        null => "null",
        _ => target.ToString() ?? "",
    };
}
