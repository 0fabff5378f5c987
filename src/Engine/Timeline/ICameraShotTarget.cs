namespace Engine.Timeline;

/// <summary>What a camera track drives (the camera brain): told which virtual camera the current shot shows.</summary>
public interface ICameraShotTarget
{
    /// <summary>Runs when the shot under the play position changes; null when no shot is under it.</summary>
    void ShowShot(object? virtualCamera);
}
