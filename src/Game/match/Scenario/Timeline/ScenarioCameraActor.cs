/*
 * Sets up one virtual camera from a scenario's camera binding and undoes its targets and path
 * afterwards. Bind resolves track names through the timeline initializer, so the tracks it
 * follows, looks at or sits under must be bound before it runs. Release clears those targets and
 * returns the pooled dolly path that Bind took.
 */
namespace FootbalSystem.MatchEngine;

/// <summary>A virtual camera of a scenario: it follows and looks at bound tracks, rides a dolly path or sits under a bound object, and serves one camera shot.</summary>
public sealed class ScenarioCameraActor : Component, IScenarioActor
{
    /// <summary>
    /// Held from Bind to Release; it is spawned into the scene rather than under this object, so it
    /// needs its own despawn.
    /// </summary>
    private SceneObject? dollyPath;

    public VirtualCamera? Camera => GetComponent<VirtualCamera>();

    public void Bind(TimelineInitializer timelineInitializer, IScenarioBinding binding)
    {
        ArgumentNullException.ThrowIfNull(timelineInitializer);
        if (binding is not ScenarioCameraBinding record || Camera is not { } camera)
            return;
        // A dolly path wins over a follow track: with both set and a loop running, followTrack is
        // ignored.
        if (!string.IsNullOrEmpty(record.dollyPath) && EngineLoop.Current is { } loop)
        {
            dollyPath = SpawnPool.For(loop).Spawn(record.dollyPath, SceneObject.Scene, Vector3.Zero, Quaternion.Identity);
            var dolly = GetComponent<CameraDolly>() ?? SceneObject.AddComponent(new CameraDolly());
            dolly.Path = dollyPath?.GetComponentInChildren<CameraPath>();
        }
        else if (!string.IsNullOrEmpty(record.followTrack))
        {
            camera.Follow = timelineInitializer.GetTrackBinding(record.followTrack);
        }

        if (!string.IsNullOrEmpty(record.lookAtTrack))
            camera.LookAt = timelineInitializer.GetTrackBinding(record.lookAtTrack);
        // Reparents only if the track and the named child both resolve; otherwise the camera keeps
        // its present parent and placement.
        if (!string.IsNullOrEmpty(record.parentTrack) && !string.IsNullOrEmpty(record.childName)
            && timelineInitializer.GetTrackBinding(record.parentTrack) is { } parent
            && TransformSearch.FindChildRecursive(parent, record.childName) is { } anchor)
        {
            Transform.SetParent(anchor, keepWorldPlacement: false);
            Transform.LocalPosition = record.localPosition;
            Transform.LocalRotation = Rotations.FromEulerDegrees(record.localRotation);
        }

        foreach (string track in record.ownTracks)
            timelineInitializer.BindTrack(track, SceneObject);
        timelineInitializer.BindVirtualCamera(record.clipName, camera);
    }

    public void Release()
    {
        if (Camera is { } camera)
        {
            camera.Follow = null;
            camera.LookAt = null;
        }

        // The dolly component stays for the next Bind to reuse; only its path is dropped, before
        // that object returns to the pool.
        if (GetComponent<CameraDolly>() is { } dolly)
            dolly.Path = null;
        if (dollyPath is { IsDestroyed: false } path && EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(path);
        dollyPath = null;
    }
}
