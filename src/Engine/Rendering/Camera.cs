using System.Numerics;
using Engine.Maths;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>A camera looking along its object's forward direction, with a perspective or an orthographic projection.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Colour the frame is cleared to before drawing.</summary>
    public Colour Background { get; set; } = new(30, 34, 40);

    /// <summary>Among active cameras, the highest depth draws.</summary>
    public int Depth { get; set; }

    /// <summary>Whether the camera draws with a parallel (orthographic) projection instead of a perspective one.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units, for the orthographic projection.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// What the frame is cleared to. One camera draws a frame and the backend clears it first whatever the mode, so
    /// every mode shows <see cref="Background"/> behind the scene (there is no sky).
    /// </summary>
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>
    /// The picture the camera draws into instead of the screen; null draws the screen. A camera with a target is never
    /// the main camera.
    /// </summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The layers drawn, one bit per <see cref="SceneObject.Layer"/>; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Whether the camera draws objects of <paramref name="layer"/>.</summary>
    public bool Draws(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>Points the camera's object at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target)
    {
        var forward = target - Transform.Position;
        if (forward.LengthSquared() < 1e-8f)
            return;
        Transform.Rotation = Rotations.LookRotation(forward);
    }

    internal override void OnRunningChanged(Loop.EngineLoop loop) => loop.Rendering.Set(this, IsRunning);
}
