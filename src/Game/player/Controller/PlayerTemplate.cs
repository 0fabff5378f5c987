using System.Numerics;
using Engine.Cameras;
using Engine.Physics;
using Engine.Resources;
using Engine.Scenes;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>Builds the player of a world: the body with its character controller and parts, and its first-person view.</summary>
public static class PlayerTemplate
{
    /// <summary>The layer the player's body is on, named "Player".</summary>
    public const int PlayerLayer = 8;

    /// <summary>Eye height above the feet, in metres.</summary>
    public const float EyeHeight = 1.65f;

    /// <summary>
    /// The player standing at <paramref name="position"/> facing <paramref name="yawDegrees"/> (0 looks along +Z),
    /// told of <paramref name="world"/>'s lifecycle.
    /// </summary>
    public static PlayerController Build(Scene scene, InGameWorld world, Vector3 position, float yawDegrees)
    {
        ArgumentNullException.ThrowIfNull(world);
        LayerMask.SetLayerName(PlayerLayer, "Player");
        if (!Resources.HasTemplate(ThrownBall.TemplatePath))
            Resources.RegisterTemplate(ThrownBall.TemplatePath, ThrownBall.Build);

        var body = new SceneObject("Player", scene) { Tag = "Player", Layer = PlayerLayer };
        body.Transform.Position = position;
        body.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var characterController = body.AddComponent(new CharacterController());
        var head = new SceneObject("Head", body.Transform);
        head.Transform.LocalPosition = new Vector3(0f, EyeHeight, 0f);

        var view = new SceneObject("PlayerCamera", scene);
        view.Transform.Position = head.Transform.Position;
        var virtualCamera = view.AddComponent(new VirtualCamera { FieldOfView = 75f, Follow = head.Transform });
        var look = view.AddComponent(new CameraPanTilt());
        look.Pan.Value = yawDegrees;
        look.Apply();

        var movement = body.AddComponent(new PlayerMovementSystem());
        var camera = body.AddComponent(new PlayerCameraSystem { mainVirtualCamera = virtualCamera, pitchRange = new Vector2(look.Tilt.MinValue, look.Tilt.MaxValue) });
        var throwBall = body.AddComponent(new ThrowBallEmote { spawnPoint = head.Transform });
        var emotes = body.AddComponent(new PlayerEmoteSystem { emotes = [throwBall] });
        // The player's own body never stands between the view and what it looks at.
        var interaction = body.AddComponent(new WorldInteractionSystem.PlayerInteractionController
        {
            layerMask = new LayerMask(LayerMask.DefaultRaycastLayers.Value & ~LayerMask.Of(PlayerLayer).Value),
        });
        var controller = body.AddComponent(new PlayerController
        {
            movement = movement,
            cameraSystem = camera,
            emotes = emotes,
            interaction = interaction,
            characterController = characterController,
        });
        controller.firstPersonProfile.virtualCamera = virtualCamera;
        controller.interactionProfile.virtualCamera = virtualCamera;
        controller.alternateProfile.virtualCamera = virtualCamera;
        world.listenerRoots.Add(body);
        return controller;
    }
}
