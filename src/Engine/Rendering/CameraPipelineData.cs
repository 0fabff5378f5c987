namespace Engine.Rendering;

/// <summary>
/// Per-camera settings of the render pipeline beside a <see cref="Camera"/>: the renderer it draws with and the
/// overlay cameras stacked over it. The backend has one renderer and draws only the main camera, so both are kept as
/// state for the callers that set them.
/// </summary>
public sealed class CameraPipelineData : Component
{
    /// <summary>The renderer of the pipeline the camera draws with, by index.</summary>
    public int RendererIndex { get; set; }

    /// <summary>Cameras drawn over this one, in order.</summary>
    public List<Camera> CameraStack { get; } = [];
}
