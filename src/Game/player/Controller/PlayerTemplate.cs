using PlayerSystem.CharacterPanels;
using UI.Animation;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>
/// Builds the player of a world: the body with its character controller and parts, its first-person view, its character
/// panel, and the speaker he is in talks.
/// </summary>
public static class PlayerTemplate
{
    /// <summary>The layer the player's body is on.</summary>
    public const int PlayerLayer = Managers.GameLayers.Player;

    /// <summary>
    /// What the interaction ray hits: the player's own body never stands between the view and what it looks at, and
    /// the preview stages are seen by their own cameras only.
    /// </summary>
    public static LayerMask InteractionRayLayers =>
        new(LayerMask.DefaultRaycastLayers.Value & ~LayerMask.Of(PlayerLayer).Value & ~LayerMask.Of(Managers.GameLayers.Preview).Value);

    /// <summary>Eye height above the feet, in metres.</summary>
    public const float EyeHeight = 1.65f;

    /// <summary>The model state of free play: the body without its head, which the view sits in.</summary>
    public const string FirstPersonModel = "FPS";

    /// <summary>The model state that shows the whole body.</summary>
    public const string FullModel = "Full_On";

    /// <summary>The model state that hides the whole body.</summary>
    public const string NoModel = "Full_Off";

    /// <summary>
    /// The player standing at <paramref name="position"/> facing <paramref name="yawDegrees"/> (0 looks along +Z),
    /// told of <paramref name="world"/>'s lifecycle.
    /// </summary>
    public static PlayerController Build(Scene scene, InGameWorld world, Vector3 position, float yawDegrees)
    {
        ArgumentNullException.ThrowIfNull(world);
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

        var (pose, model, animation) = Body(body);
        var movement = body.AddComponent(new PlayerMovementSystem());
        Footsteps(body, movement);
        var camera = body.AddComponent(new PlayerCameraSystem { mainVirtualCamera = virtualCamera, pitchRange = new Vector2(look.Tilt.MinValue, look.Tilt.MaxValue) });
        var throwBall = body.AddComponent(new ThrowBallEmote { spawnPoint = head.Transform });
        var gesture = body.AddComponent(new RandomAnimationEmote
        {
            firstAnimations = ["Wave", "Clap", "Shrug", "Point", "FistPump"],
            secondAnimations = ["Nod", "HeadShake"],
        });
        var emotes = body.AddComponent(new PlayerEmoteSystem { emotes = [throwBall, gesture] });
        var interaction = body.AddComponent(new WorldInteractionSystem.PlayerInteractionController { layerMask = InteractionRayLayers });
        body.AddComponent(new PlayerSystem.PlayerDialogueActor { actorName = PlayerSystem.PlayerDialogueActor.ConfiguredName, dialogueTransform = head.Transform });
        var controller = body.AddComponent(new PlayerController
        {
            movement = movement,
            cameraSystem = camera,
            emotes = emotes,
            interaction = interaction,
            characterController = characterController,
            poseSystem = pose,
            modelSystem = model,
            animationSystem = animation,
            holdSockets = Sockets(body, figure: body.Transform.Find("Model")!), // built by Body just above
        });
        controller.firstPersonProfile.virtualCamera = virtualCamera;
        controller.interactionProfile.virtualCamera = virtualCamera;
        controller.alternateProfile.virtualCamera = virtualCamera;
        // The controller tells the panel of the world's lifecycle, so it stays out of the world's listeners.
        controller.characterPanel = CharacterPanelTemplate.Build(scene, ShoesPageTemplate.BuildTab, SeasonTabTemplate.BuildTab, CareerTabTemplate.BuildTab, CollectionsTemplate.BuildTab);
        world.listenerRoots.Add(body);
        return controller;
    }

    // A figure of primitives standing on the body's feet, with its animation, IK rig and model states.
    private static (PlayerPoseSystem Pose, PlayerModelSystem Model, PlayerAnimationSystem Animation) Body(SceneObject body)
    {
        var figure = PrimitiveCharacter.Build(body.Transform, "Model", CharacterLook.Footballer, out var animator);
        var player = figure.AddComponent(new AnimationActionPlayer { animator = animator });
        var rig = figure.AddComponent(new IkRig { Animator = animator });
        var model = body.AddComponent(new PlayerModelSystem
        {
            parts = [.. BodyParts.Select(part => new PlayerModelPart { name = part, renderers = Renderers(figure, part) })],
            variants =
            [
                // The view sits in the head and looks down past the chest: only the forearms, hands and legs are drawn.
                Variant(FirstPersonModel, head: ModelPartMode.MeshOff, torso: ModelPartMode.MeshOff, limbs: ModelPartMode.MeshOn),
                Variant(FullModel, head: ModelPartMode.MeshOn, torso: ModelPartMode.MeshOn, limbs: ModelPartMode.MeshOn),
                Variant(NoModel, head: ModelPartMode.MeshOff, torso: ModelPartMode.MeshOff, limbs: ModelPartMode.MeshOff),
            ],
        });
        var pose = body.AddComponent(new PlayerPoseSystem { animationPlayer = player, ikRig = rig });
        var animation = body.AddComponent(new PlayerAnimationSystem { animationPlayer = player });
        return (pose, model, animation);
    }

    // Steps on the ground, where the game's sounds are there to play.
    private static void Footsteps(SceneObject body, PlayerMovementSystem movement)
    {
        if (WorldAudio.AudioClipContainer.OfSounds(WorldAudio.AudioPlayOrder.Shuffle, "FootstepA", "FootstepB") is not { } steps)
            return;
        var source = body.AddComponent(new Engine.Audio.AudioSource());
        body.AddComponent(new WorldAudio.FootstepSoundPlayer { movement = movement, source = source, defaultContainer = steps });
    }

    // The figure's hand sockets, a prop socket in the right hand and a spare one at the chest.
    private static PlayerHoldSockets Sockets(SceneObject body, Transform figure)
    {
        var right = figure.FindRecursive("RightHandSocket");
        var prop = new SceneObject("PropSocket", right ?? figure);
        prop.Transform.LocalPosition = new Vector3(0f, -0.04f, 0.06f);
        var chest = figure.FindRecursive(nameof(HumanBone.Chest));
        var spare = new SceneObject("SpareSocket", chest ?? figure);
        spare.Transform.LocalPosition = new Vector3(0f, 0.1f, 0.15f);
        return body.AddComponent(new PlayerHoldSockets
        {
            leftHand = figure.FindRecursive("LeftHandSocket"),
            rightHand = right,
            prop = prop.Transform,
            spare = spare.Transform,
        });
    }

    /// <summary>The parts of the body the model states name, in order.</summary>
    public static readonly IReadOnlyList<string> BodyParts = ["Head", "Torso", "Hands", "Legs"];

    // The part a bone's meshes belong to.
    private static string PartOf(HumanBone bone) => bone switch
    {
        HumanBone.Neck or HumanBone.Head => "Head",
        // The shoulders swing beside the eyes: they go with the torso, out of the first-person view.
        HumanBone.Hips or HumanBone.Spine or HumanBone.Chest or HumanBone.RightUpperArm or HumanBone.LeftUpperArm => "Torso",
        HumanBone.RightLowerArm or HumanBone.RightHand or HumanBone.LeftLowerArm or HumanBone.LeftHand => "Hands",
        _ => "Legs",
    };

    // The meshes hanging directly on the bones of the part.
    private static List<MeshRenderer> Renderers(SceneObject figure, string part) =>
    [
        .. figure.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.SceneObject.Transform.Parent is { } bone
                && Enum.TryParse<HumanBone>(bone.SceneObject.Name, out var b) && PartOf(b) == part),
    ];

    private static PlayerModelVariant Variant(string name, ModelPartMode head, ModelPartMode torso, ModelPartMode limbs) => new()
    {
        name = name,
        settings =
        [
            new PlayerModelPartSetting { partName = "Head", mode = head },
            new PlayerModelPartSetting { partName = "Torso", mode = torso },
            new PlayerModelPartSetting { partName = "Hands", mode = limbs },
            new PlayerModelPartSetting { partName = "Legs", mode = limbs },
        ],
    };
}
