namespace Engine.Rendering;

/// <summary>How a camera clears the frame before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky; with no sky drawn, the background colour.</summary>
    Skybox = 1,

    /// <summary>The camera's background colour.</summary>
    SolidColor = 2,

    /// <summary>Only the depth buffer (the colour of what was drawn before stays).</summary>
    Depth = 3,

    /// <summary>Nothing at all.</summary>
    Nothing = 4,
}
