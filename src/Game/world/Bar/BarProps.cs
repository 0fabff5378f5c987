using UI.Audio;
using WorldAudio;
using WorldInteractionSystem;

namespace WorldSetupSystem;

/// <summary>
/// The bar's props: the storeroom door in the back wall, which creaks as it starts to swing open and thuds shut, the blinking
/// lamp over it, and the murmur of the room, one of its recordings drawn as the bar opens.
/// </summary>
public static class BarProps
{
    public const string DoorOpenSound = "DoorCreak";
    public const string DoorShutSound = "DoorThud";
    public static readonly string[] MurmurSounds = ["BarMurmurA", "BarMurmurB"];

    /// <summary>The storeroom door's hinge, on the back wall right of the shelves.</summary>
    public static readonly Vector3 StoreroomHinge = new(6f, 0f, -BarSceneBuilder.HalfDepth + 0.16f);

    public static void Place(Transform t)
    {
        StoreroomDoor(t);
        Murmur(t);
    }

    private static void StoreroomDoor(Transform t)
    {
        WorldScene.Shape(t, "StoreroomDoorway", Primitive.Cube, StoreroomHinge + new Vector3(0.55f, 1.08f, -0.05f), new Vector3(1.1f, 2.16f, 0.02f), new Colour(14, 12, 12));
        var hinge = new SceneObject("StoreroomHinge", t);
        hinge.Transform.LocalPosition = StoreroomHinge;
        var door = WorldScene.Solid(hinge.Transform, "StoreroomDoor", Primitive.Cube, new Vector3(0.52f, 1.05f, 0f), new Vector3(1.04f, 2.1f, 0.06f), new Colour(96, 62, 40));
        WorldScene.Shape(door.Transform, "Knob", Primitive.Sphere, new Vector3(0.4f, 0f, 0.8f), new Vector3(0.06f, 0.03f, 1.2f), new Colour(206, 164, 72));
        var action = new DoorToggleAction
        {
            autoCloseDelay = 4f,
            mover = new TwoPoseMover
            {
                target = hinge.Transform,
                moveDuration = 0f,
                rotateDuration = 0.7f,
                poses = [new MoverPose(StoreroomHinge, Vector3.Zero), new MoverPose(StoreroomHinge, new Vector3(0f, -100f, 0f))],
            },
        };
        var station = door.AddComponent(new InteractObject { interactionDistance = 3f, interactions = [new Interaction(HomeOptions.DoorToggle, action)] });
        var outlinable = door.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        hinge.AddComponent(action);

        var source = door.AddComponent(new AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 20f });
        var sounds = door.AddComponent(new TwoClipSoundPlayer
        {
            source = source,
            firstContainer = AudioClipContainer.OfSounds(AudioPlayOrder.Random, DoorOpenSound),
            secondContainer = AudioClipContainer.OfSounds(AudioPlayOrder.Random, DoorShutSound),
        });
        // The mover reports as it sets off (its place is reached at once, the swing goes on) and again at rest: the
        // creak as the door starts to swing open, the thud once it is shut.
        var mover = action.mover;
        mover.Moved += pose =>
        {
            if (pose == 1 && !mover.IsIdle())
                sounds.PlayFirst();
            else if (pose == 0 && mover.IsIdle())
                sounds.PlaySecond();
        };

        WorldScene.Shape(t, "StaffLamp", Primitive.Cube, StoreroomHinge + new Vector3(0.55f, 2.4f, 0.02f), new Vector3(0.5f, 0.14f, 0.05f), new Colour(235, 60, 50), out var lamp);
        lamp.Emissive = true;
        lamp.SceneObject.AddComponent(new SpriteBlinker { spriteRenderer = lamp });
    }

    // A looping bed of voices and glasses along the counter.
    private static void Murmur(Transform t)
    {
        var obj = new SceneObject("Murmur", t);
        obj.Transform.LocalPosition = new Vector3(-1f, 1.4f, -3f);
        var source = obj.AddComponent(new AudioSource { PlayOnAwake = false, Looping = true, Volume = 0.6f, SpatialBlend = 1f, MinDistance = 4f, MaxDistance = 30f });
        var clips = MurmurSounds.Select(id => Resources.Load<AudioClip>(GameSounds.PathOf(id))).OfType<AudioClip>().ToList();
        obj.AddComponent(new RandomClipPlayer { source = source, clips = clips });
    }
}
