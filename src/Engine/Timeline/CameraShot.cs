namespace Engine.Timeline;

/// <summary>What a camera-track clip shows: the virtual camera the director holds under <see cref="CameraReference"/>.</summary>
public sealed class CameraShot
{
    /// <summary>The id of the director's reference that names the shot's virtual camera.</summary>
    public string CameraReference { get; set; } = "";
}
