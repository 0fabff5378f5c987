using Engine.Scenes;

namespace Engine.Timeline;

/// <summary>
/// The track that drives the camera brain: its clips are <see cref="CameraShot"/>s, and the bound target is told the
/// virtual camera of the shot under the play position.
/// </summary>
public sealed class CameraTrack : TimelineTrack
{
    /// <summary>The name a camera track gets unless it is given another.</summary>
    public const string DefaultName = "Camera Track";

    /// <summary>A camera track named <see cref="DefaultName"/>.</summary>
    public CameraTrack() => Name = DefaultName;

    /// <inheritdoc/>
    protected internal override void Evaluate(TimelineDirector director, object? binding, double time)
    {
        var target = binding as ICameraShotTarget ?? (ObjectOf(binding) is { } obj ? FindTarget(obj) : null);
        if (target is null)
            return;
        var shot = Clips.Find(c => c.Contains(time))?.Asset as CameraShot;
        target.ShowShot(shot is null ? null : director.GetReferenceValue(shot.CameraReference));
    }

    private static ICameraShotTarget? FindTarget(SceneObject obj) => obj.GetComponent<ICameraShotTarget>();
}
