using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The wardrobe with a mirror on its door: the player steps in front of it and sees himself whole, tries on his club's
/// kit, and leaves with the body hidden again as the view goes back to his eyes.
/// </summary>
public static class HomeWardrobe
{
    /// <summary>Game minutes changing into the kit takes.</summary>
    public const int ChangeMinutes = 10;

    /// <summary>Where the player stands before the mirror, along the room's width.</summary>
    public const float MirrorSpotX = 2.8f;

    private static readonly Colour wood = new(150, 108, 72);

    public static void Build(Transform t)
    {
        var wardrobe = WorldScene.Solid(t, "Wardrobe", Primitive.Cube, new Vector3(4.7f, 1f, 3.4f), new Vector3(0.6f, 2f, 1f), wood.Shade(0.9f)).Static();
        WorldScene.Shape(t, "Mirror", Primitive.Cube, new Vector3(4.39f, 1.15f, 3.4f), new Vector3(0.02f, 1.5f, 0.6f), new Colour(196, 214, 224)).Static();
        var stand = new SceneObject("MirrorSpot", t);
        stand.Transform.LocalPosition = new Vector3(MirrorSpotX, 0f, 3.4f);
        stand.Transform.LocalRotation = Engine.Maths.Rotations.LookRotation(Vector3.UnitX); // facing the glass
        // The mirror's view: from the glass back at the player standing before it.
        var glass = new SceneObject("MirrorView", t);
        glass.Transform.Position = new Vector3(4.36f, 1.5f, 3.4f);
        glass.Transform.Rotation = Engine.Maths.Rotations.LookRotation(new Vector3(MirrorSpotX, 1.1f, 3.4f) - glass.Transform.Position);
        var mirror = glass.AddComponent(new Engine.Cameras.VirtualCamera { FieldOfView = 55f });

        var workers = HomeStations.Holder(t, "WardrobeWorkers");
        var step = HomeStations.Worker(workers, new TeleportPlayerWorker { target = stand.Transform, copyRotation = true });
        var look = HomeStations.Worker(workers, new CameraProfileWorker { profile = new CameraProfile { mode = CameraMode.LockOnInterection, virtualCamera = mirror } });
        var whole = HomeStations.Worker(workers, new ModelStateWorker { modelStateName = PlayerTemplate.FullModel });
        var hidden = HomeStations.Worker(workers, new ModelStateResetWorker());
        var kit = HomeStations.Worker(workers, new TeamShirtWorker());
        var change = HomeStations.Worker(workers, new SkipMinutesWorker { minutes = ChangeMinutes });
        var back = HomeStations.Worker(workers, new ReturnRootWorker());
        var tryKit = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [kit, change, back] };
        var root = new InteractionStateGraph([new InteractionOnObjs(tryKit, HomeOptions.WardrobeTryKit)], null)
        {
            enterWorkerObjects = [step, look, whole],
            exitWorkerObjects = [hidden],
            exitMessage = HomeOptions.WardrobeClose,
        };
        HomeStations.Station(wardrobe, 3f, new Interaction(HomeOptions.WardrobeUse, root));
    }
}
