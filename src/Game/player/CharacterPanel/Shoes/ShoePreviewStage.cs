using PlayerSystem.CustomizationSystem;
using UI.Util;

namespace PlayerSystem.CharacterPanels;

/// <summary>
/// The off-screen stage the shoe previews stand on: far below the worlds, drawn only by its own camera (the
/// "Preview" layer) into a render texture.
/// </summary>
public static class ShoePreviewStage
{
    public const int TextureSize = 640;

    /// <summary>Where the stages stand, out of sight of any world's camera.</summary>
    public static readonly Vector3 Position = new(0f, -500f, 0f);

    /// <summary>The shoe model (about 0.3 long) is shown ten times its size, so the orbit's 5 to 20 distances frame it.</summary>
    public const float ModelScale = 10f;

    private static readonly Vector3 cameraStart = new(6.4f, 3.4f, 2.8f);
    private static readonly Vector3 lookAt = new(0f, 0.6f, 0f);

    /// <summary>A stage with its anchor and camera; <paramref name="readBack"/> keeps the picture readable for snapshots.</summary>
    public static (Transform Anchor, Camera Camera, RenderTexture Texture, MouseOrbitCamera Orbit) Build(SceneObject root, Vector3 offset, bool readBack)
    {
        root.Transform.Position = Position + offset;
        var anchor = new SceneObject("ModelAnchor", root.Transform);
        anchor.Transform.LocalScale = new Vector3(ModelScale);
        var focus = new SceneObject("Focus", root.Transform);
        focus.Transform.LocalPosition = lookAt;
        var texture = new RenderTexture(TextureSize, TextureSize) { ReadBack = readBack };
        var cameraObject = new SceneObject("PreviewCamera", root.Transform);
        var rotation = Rotations.LookRotation(lookAt - cameraStart);
        cameraObject.Transform.LocalPosition = cameraStart;
        cameraObject.Transform.LocalRotation = rotation;
        var camera = cameraObject.AddComponent(new Camera
        {
            TargetTexture = texture,
            CullingMask = PreviewLayer.Mask,
            FieldOfView = 40f,
            Background = new Colour(34, 46, 60),
        });
        var orbit = cameraObject.AddComponent(new MouseOrbitCamera
        {
            target = focus.Transform,
            startLocalPosition = cameraStart,
            startEuler = Angles.ToEuler(rotation),
        });
        return (anchor.Transform, camera, texture, orbit);
    }
}
