namespace Managers;

/// <summary>
/// Binds the tracks of one director's current timeline by name (read at every call) and mutes tracks while keeping
/// the play position. Names are compared exactly.
/// </summary>
public sealed class TimelineController
{
    /// <summary>The name of the camera track, the one the virtual-camera system gives its timeline track.</summary>
    public const string CameraTrackName = CameraTrack.DefaultName;

    private readonly TimelineDirector director;

    public TimelineController(TimelineDirector director)
    {
        ArgumentNullException.ThrowIfNull(director);
        this.director = director;
    }

    public TimelineDirector Director => director;

    private IEnumerable<TimelineTrack> Outputs => director.Asset?.Tracks ?? [];

    /// <summary>On every camera track, the first shot named <paramref name="clipName"/> shows <paramref name="virtualCamera"/>.</summary>
    public void BindVirtualCamera(string clipName, Component virtualCamera)
    {
        ArgumentNullException.ThrowIfNull(virtualCamera);
        foreach (var track in Outputs.Where(t => t.Name == CameraTrackName).ToArray())
        {
            if (track.Clips.Find(c => c.DisplayName == clipName)?.Asset is not CameraShot shot)
                continue;
            director.SetReferenceValue(shot.CameraReference, virtualCamera);
            // Off and on again, so the camera system takes the new shot into account.
            virtualCamera.SceneObject.SetActive(false);
            virtualCamera.SceneObject.SetActive(true);
        }
    }

    /// <summary>Binds the first output named <paramref name="trackName"/> to <paramref name="target"/> (an object or a component).</summary>
    public void BindTrack(string? trackName, object? target)
    {
        if (string.IsNullOrEmpty(trackName))
        {
            Log.Warning("Track name is null or empty.");
            return;
        }

        if (FirstNamed(trackName) is { } track)
            director.SetGenericBinding(track, target);
    }

    /// <summary>Binds the first camera track to the camera brain on the main camera's object (the camera itself while no brain is there).</summary>
    public void BindCameraTrack()
    {
        if (FindMainCamera() is not { } camera)
        {
            Log.Warning("There is no main camera to bind the camera track to.");
            return;
        }

        object brain = camera.GetComponent<ICameraShotTarget>() ?? (object)camera;
        if (FirstNamed(CameraTrackName) is { } track)
            director.SetGenericBinding(track, brain);
    }

    /// <summary>The transform of the object bound to the first output named <paramref name="track"/>; null (logged when there is no such output).</summary>
    public Transform? GetTrackBinding(string track)
    {
        if (FirstNamed(track) is not { } output)
        {
            Log.Warning("Couldn't find the track with name " + track + " in timeline.");
            return null;
        }

        return director.GetGenericBinding(output) switch
        {
            SceneObject obj => obj.Transform,
            Component component => component.Transform,
            _ => null,
        };
    }

    /// <summary>Clears the binding of every output named <paramref name="trackName"/>.</summary>
    public void UnbindTrack(string trackName)
    {
        foreach (var track in Outputs.Where(t => t.Name == trackName).ToArray())
            director.SetGenericBinding(track, null);
    }

    /// <summary>Mutes every track not named in <paramref name="unmutedTrackNames"/> and unmutes the others, keeping the play position; the root speed becomes 1.</summary>
    public void MuteTracksExcept(IEnumerable<string> unmutedTrackNames)
    {
        ArgumentNullException.ThrowIfNull(unmutedTrackNames);
        // Without a timeline there is nothing to mute (the graph cannot be rebuilt either).
        if (director.Asset is null)
            return;
        var unmuted = unmutedTrackNames.ToHashSet(StringComparer.Ordinal);
        foreach (var track in Outputs)
            track.Muted = !unmuted.Contains(track.Name);
        RebuildKeepingTime();
        director.RootSpeed = 1d;
    }

    /// <summary>Unmutes every track, keeping the play position.</summary>
    public void UnmuteAllTracks()
    {
        if (director.Asset is null)
            return;
        foreach (var track in Outputs)
            track.Muted = false;
        RebuildKeepingTime();
    }

    // Walked by index: an NPC's timeline binds its seven tracks each time it plays.
    private TimelineTrack? FirstNamed(string name)
    {
        if (director.Asset?.Tracks is not { } tracks)
            return null;
        for (int i = 0; i < tracks.Count; i++)
        {
            if (tracks[i].Name == name)
                return tracks[i];
        }

        return null;
    }

    // A rebuilt graph starts at 0; mute changes take effect only through a rebuild.
    private void RebuildKeepingTime()
    {
        double time = director.Time;
        director.RebuildGraph();
        director.Time = time;
    }

    // The active camera that draws last, as the renderer chooses it.
    private static Camera? FindMainCamera() =>
        EngineLoop.Current?.Scenes.FindAll<Camera>().Where(c => c.IsActiveAndEnabled).MaxBy(c => c.Depth);
}
