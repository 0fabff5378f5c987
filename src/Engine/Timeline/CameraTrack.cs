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
        var target = TargetOf(binding);
        if (target is null)
            return;
        var shot = ClipAt(time)?.Asset as CameraShot;
        target.ShowShot(shot is null ? null : director.GetReferenceValue(shot.CameraReference));
    }

    /// <inheritdoc/>
    /// <remarks>The brain goes back to the camera its priorities pick.</remarks>
    protected internal override void Release(TimelineDirector director, object? binding) => TargetOf(binding)?.ShowShot(null);

    private static ICameraShotTarget? TargetOf(object? binding) =>
        binding as ICameraShotTarget ?? (ObjectOf(binding) is { } obj ? FindTarget(obj) : null);

    private static ICameraShotTarget? FindTarget(SceneObject obj) => obj.GetComponent<ICameraShotTarget>();
}
