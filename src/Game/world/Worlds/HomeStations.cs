using InventorySystem;
using InventorySystem.Decoration;
using Managers;
using PlayerSystem.StatSystem;
using UI;
using util.DialogSystem;
using util.DialogSystem.UI;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The home's stations built from primitives: bed, shower, kitchen, toilet, TV, chair, the front door out to the map,
/// garage door, a collectable card and the cleaning bucket with the dirt to clean.
/// </summary>
public static class HomeStations
{
    /// <summary>The world the garage door leads to; the door says so when that world is not there.</summary>
    public const string GarageWorldId = "GarageScene";

    /// <summary>The tree of the note on the table.</summary>
    public const string LetterTree = "Graphs/Dialogue/Home/Letter";

    // What the kitchen's food does, as a food item does: hunger up, toilet down. The fridge at home is free.
    public const int MealMinutes = 30;
    public const float MealHunger = 40f;
    public const float MealToilet = -10f;
    public const int SnackMinutes = 5;
    public const float SnackHunger = 15f;
    public const float SnackToilet = -5f;

    /// <summary>Real seconds the hob glows after a meal is cooked.</summary>
    public const float HobGlowSeconds = 3f;

    /// <summary>The toilet fills its need to the top.</summary>
    public const int ToiletMinutes = 5;
    public const float ToiletRelief = 100f;

    /// <summary>Each way of the fade through black while the player sleeps.</summary>
    public const float SleepFadeSeconds = 0.5f;

    /// <summary>Each way of the shower's fade through black.</summary>
    public const float ShowerFadeSeconds = 0.6f;

    /// <summary>How long the view takes to fly from behind the chair down into it.</summary>
    public const float ChairFlightSeconds = 0.8f;

    /// <summary>The card found in a new home.</summary>
    public const string CollectableItemName = "collectable_signed_ball";

    /// <summary>The store platform's item a collectable card's pickup asks for.</summary>
    public const int CollectablePlatformItem = 102;

    /// <summary>The option of a decoration spot in edit mode.</summary>
    public const string DecorateOption = "Decorate";

    private static readonly Colour tile = new(200, 220, 230);
    private static readonly Colour wood = new(150, 108, 72);

    public static void Build(Transform t)
    {
        Bed(t);
        Shower(t);
        HomeKitchen.Build(t);
        Toilet(t);
        HomeChair.Build(t, Tv(t));
        HomeWardrobe.Build(t);
        Door(t);
        GarageDoor(t);
        var card = CollectableCard(t, new Vector3(1.5f, 0.86f, -3.5f), CollectableItemName);
        card.SceneObject.Name = "CollectableCard";
        Letter(t);
        Radio(t);
        HomeCleaning.Build(t);
    }

    /// <summary>Mum's note on the table, read in a bubble over it when clicked.</summary>
    public static ClickDialogueStarter Letter(Transform t)
    {
        var letter = WorldScene.Shape(t, "Letter", Primitive.Cube, new Vector3(0.95f, 0.81f, -3.25f), new Vector3(0.21f, 0.01f, 0.28f), new Colour(246, 242, 228));
        letter.AddComponent(new BoxCollider());
        // The reader is beside the note, not under it: the note is hidden while its tree runs.
        var reader = new SceneObject("LetterReader", t);
        reader.Transform.LocalPosition = letter.Transform.LocalPosition;
        var speaker = reader.AddComponent(new DialogActor { dialoguePositionOffset = new Vector3(0f, 0.35f, 0f) });
        var tree = reader.AddComponent(new DialogueTreeController());
        tree.SetTree(GraphAssets.Load(LetterTree));
        reader.AddComponent(new SpeakerBubbleRelay { Speaker = speaker });
        return letter.AddComponent(new ClickDialogueStarter { DialogueTree = tree, Speaker = speaker });
    }

    /// <summary>A card standing for <paramref name="itemName"/>; an item the catalogue lacks leaves a card that hides itself.</summary>
    public static Collectable CollectableCard(Transform parent, Vector3 position, string itemName)
    {
        var obj = WorldScene.Shape(parent, "Collectable", Primitive.Cube, position, new Vector3(0.22f, 0.02f, 0.3f), new Colour(240, 200, 60));
        obj.AddComponent(new BoxCollider());
        var sparkle = new SceneObject("Sparkle", obj.Transform);
        var particles = sparkle.AddComponent(new ParticleSystem { PlayOnEnable = false, Duration = 0.6f, StartLifetime = 0.8f, EmissionRate = 40f, StartColour = new Colour(255, 220, 90) });
        var item = obj.AddComponent(new Collectable { particles = particles });
        if (ServiceLocator.Get<IItemDataContainer>() is { } catalogue && catalogue.TryGetGuid(itemName, out var guid))
            item.SetItemGuid(guid);
        var pickup = new CollectablePickupAction();
        var station = Station(obj, 2.5f, new Interaction(HomeOptions.CollectablePick, pickup));
        // Picking a card up also asks the store platform for its collector's item.
        station.exitWorkerObjects = [Worker(obj.Transform, new PlatformItemGrantWorker { ItemId = CollectablePlatformItem })];
        obj.AddComponent(pickup);
        return item;
    }

    private static void Bed(Transform t)
    {
        var bed = t.Children.First(c => c.SceneObject.Name == "Bed").SceneObject;
        var workers = Holder(t, "BedWorkers");
        var back = Worker(workers, new ReturnRootWorker());
        var leave = Worker(workers, new ExitStateWorker());
        var bedSleep = new BedInteraction { questGroupId = "Home", questSignalId = "Sleep", refusalWorkerObjects = [back], wakeWorkerObjects = [leave] };
        var sleep = Worker(workers, bedSleep);
        // The night passes in the dark: the screen goes black once the player lies down and is clear again as he wakes.
        var night = Worker(workers, new LogWorker { message = "The night passes." });
        var dark = Worker(workers, new FadeSequenceWorker
        {
            fadeOutDuration = SleepFadeSeconds,
            fadeInDuration = SleepFadeSeconds,
            firstList = [new TimedWorkerEntry { workerObject = night, delay = Math.Max(0f, bedSleep.duration - (2f * SleepFadeSeconds)) }],
        }).GetComponent<FadeSequenceWorker>()!;
        bedSleep.LayDown += () => dark.Execute(bedSleep.player, null);
        var rest = new RestWorker { hours = 1 };
        var nap = Worker(workers, rest);
        var sleepNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [sleep] };
        // A nap is refused when something on the calendar falls within its hour; either way the player gets up after.
        var napCheck = new SceneObject("NapTimeCheck", workers).AddComponent(new TimeCheckAction { hours = rest.hours, enterWorkerObjects = [nap, leave] });
        // Each option tells the energy it brings, from the same numbers its rest applies; over them stands what the night
        // would cost, or why the bed refuses it now.
        var root = new InteractionStateGraph(
            [
                new InteractionOnObjs(sleepNode, HomeOptions.BedSleep) { detail = BedInteraction.SleepPreviewText },
                new InteractionOnObjs(napCheck, HomeOptions.BedNap) { detail = rest.PreviewText },
            ], null)
        {
            exitMessage = HomeOptions.BedLeave,
            summary = BedInteraction.SleepCostText,
        };
        WorldScene.LockAgent(Station(bed, 3f, new Interaction(HomeOptions.BedUse, root)), UI.Tutorial.TutorialSystems.Bed);
    }

    private static void Shower(Transform t)
    {
        var cabin = WorldScene.Solid(t, "Shower", Primitive.Cube, new Vector3(-4.2f, 1.1f, 1.8f), new Vector3(1.4f, 2.2f, 1.4f), tile).Static();
        WorldScene.Shape(t, "ShowerHead", Primitive.Cylinder, new Vector3(-4.2f, 2.3f, 1.8f), new Vector3(0.3f, 0.05f, 0.3f), new Colour(180, 180, 190)).Static();
        var workers = Holder(t, "ShowerWorkers");
        var fresh = Worker(workers, new StatChangeWorker { entries = [new StatChangeEntry { statType = typeof(MoodStat), amount = 10f }] });
        // The shower itself happens while the screen is black; the fade's end leaves the station.
        var fade = Worker(workers, new FadeWorker { duration = ShowerFadeSeconds, fadedInWorkerObjects = [fresh] });
        var refused = Worker(workers, new ToastEndWorker { localizationKey = HomeTexts.ShowerRefused });
        var shower = Worker(workers, new ShowerWorker { allowedWorkerObjects = [fade], refusedWorkerObjects = [refused] });
        var root = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [shower], noBack = true };
        Station(cabin, 3f, new Interaction(HomeOptions.ShowerUse, root));
    }

    private static void Toilet(Transform t)
    {
        var bowl = WorldScene.Solid(t, "Toilet", Primitive.Cylinder, new Vector3(-4.45f, 0.22f, 3.4f), new Vector3(0.5f, 0.44f, 0.6f), Colour.White).Static();
        var tank = WorldScene.Solid(t, "ToiletTank", Primitive.Cube, new Vector3(-4.78f, 0.7f, 3.4f), new Vector3(0.22f, 0.55f, 0.55f), new Colour(236, 240, 244)).Static();
        var workers = Holder(t, "ToiletWorkers");
        var relief = Worker(workers, new NeedStationWorker
        {
            minutes = ToiletMinutes,
            entries = [new StatChangeEntry { statType = typeof(ToiletStat), amount = ToiletRelief }],
        });
        var action = new TimedAction { duration = 1.5f, enterWorkerObjects = [relief] };
        var station = Station(bowl, 3f, new Interaction(HomeOptions.ToiletUse, action));
        bowl.AddComponent(action);
        tank.AddComponent(new InteractObjectReference { target = station });
    }

    private static TvVideoScreen Tv(Transform t)
    {
        WorldScene.Solid(t, "TvStand", Primitive.Cube, new Vector3(4.3f, 0.3f, -1.5f), new Vector3(0.6f, 0.6f, 1.8f), wood.Shade(0.7f)).Static();
        var tv = WorldScene.Solid(t, "Tv", Primitive.Cube, new Vector3(4.4f, 1.15f, -1.5f), new Vector3(0.12f, 0.9f, 1.6f), new Colour(30, 30, 34));
        WorldScene.Shape(tv.Transform, "Screen", Primitive.Cube, new Vector3(-0.55f, 0f, 0f), new Vector3(0.1f, 0.88f, 0.92f), Colour.Black, out var screen);
        Station(tv, 4f,
            new Interaction(HomeOptions.TvOn, new InteractionExternal()),
            new Interaction(HomeOptions.TvOff, new InteractionExternal()),
            new Interaction(HomeOptions.TvPrevious, new InteractionExternal()),
            new Interaction(HomeOptions.TvNext, new InteractionExternal()));
        return tv.AddComponent(new TvVideoScreen
        {
            screen = screen,
            channels =
            [
                new TvChannel { name = "Sport", colours = [new(40, 160, 70), new(60, 190, 90), new(230, 230, 230)], secondsPerColour = 0.8f },
                new TvChannel { name = "News", colours = [new(30, 60, 160), new(200, 40, 40), new(230, 230, 240)], secondsPerColour = 1.2f },
                new TvChannel { name = "Music", colours = [new(220, 60, 200), new(250, 200, 40), new(40, 220, 230), new(130, 60, 230)], secondsPerColour = 0.4f },
            ],
        });
    }

    // The radio on the table plays the songs one after another while it is on. It stands at the table's far end from the
    // kitchen, so that it is not in the way of a look at the counter.
    private static void Radio(Transform t)
    {
        var radio = WorldScene.Solid(t, "Radio", Primitive.Cube, new Vector3(0.95f, 0.92f, -3.78f), new Vector3(0.42f, 0.24f, 0.18f), new Colour(176, 60, 46));
        WorldScene.Shape(radio.Transform, "Grille", Primitive.Cube, new Vector3(-0.25f, 0f, 0.52f), new Vector3(0.45f, 0.7f, 0.05f), new Colour(40, 36, 34));
        // The cassette's two reels in the front turn while it plays.
        var reels = new[] { 0.05f, 0.15f }.Select(dx =>
        {
            var reel = new SceneObject("RadioReel", t);
            reel.Transform.LocalPosition = radio.Transform.LocalPosition + new Vector3(dx, 0.03f, 0.095f);
            var disc = WorldScene.Shape(reel.Transform, "Disc", Primitive.Cylinder, Vector3.Zero, new Vector3(0.07f, 0.01f, 0.07f), new Colour(220, 214, 196));
            disc.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
            WorldScene.Shape(reel.Transform, "Spoke", Primitive.Cube, new Vector3(0f, 0f, 0.006f), new Vector3(0.06f, 0.012f, 0.004f), new Colour(40, 36, 34));
            return reel.AddComponent(new Rotator { rotate = false, speed = -180f });
        }).ToArray();
        var source = radio.AddComponent(new Engine.Audio.AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 20f });
        var playlist = radio.AddComponent(new WorldAudio.AudioPlaylistPlayer
        {
            source = source,
            container = WorldAudio.AudioClipContainer.OfSounds(WorldAudio.AudioPlayOrder.Sequential, BarJukebox.Songs),
        });
        // A lamp over the reels: dark while off, lit while on.
        var dark = WorldScene.Shape(t, "RadioLampOff", Primitive.Sphere, radio.Transform.LocalPosition + new Vector3(0.19f, 0.09f, 0.09f), new Vector3(0.025f), new Colour(60, 40, 36));
        var lit = WorldScene.Shape(t, "RadioLampOn", Primitive.Sphere, radio.Transform.LocalPosition + new Vector3(0.19f, 0.09f, 0.09f), new Vector3(0.025f), new Colour(120, 255, 120), out var litRenderer);
        litRenderer.Emissive = true;
        var lamp = radio.AddComponent(new UI.Util.ObjectSetToggler { SetA = [dark], SetB = [lit] });
        lamp.SetState(false);
        var station = MusicStation(radio, playlist);
        station.onTurnedOn.AddListener(() =>
        {
            Array.ForEach(reels, r => r.rotate = true);
            lamp.SetState(true);
        });
        station.onTurnedOff.AddListener(() =>
        {
            Array.ForEach(reels, r => r.rotate = false);
            lamp.SetState(false);
        });
    }

    /// <summary>A music player's station on <paramref name="obj"/>: music on, off, and the next song of <paramref name="playlist"/>.</summary>
    public static MusicPlayerStation MusicStation(SceneObject obj, WorldAudio.AudioPlaylistPlayer playlist)
    {
        Station(obj, 3f,
            new Interaction(HomeOptions.MusicOn, new InteractionExternal()),
            new Interaction(HomeOptions.MusicOff, new InteractionExternal()),
            new Interaction(HomeOptions.MusicNext, new InteractionExternal()));
        return obj.AddComponent(new MusicPlayerStation { musicPlayer = playlist });
    }

    private static void Door(Transform t)
    {
        var hinge = new SceneObject("DoorHinge", t);
        hinge.Transform.LocalPosition = new Vector3(-2.5f, 0f, -4.85f);
        var door = WorldScene.Solid(hinge.Transform, "Door", Primitive.Cube, new Vector3(0.5f, 1.05f, 0f), new Vector3(1f, 2.1f, 0.08f), wood.Shade(0.6f));
        // On the hinge: an action on the door itself would take the door's first option, which is the way out.
        var action = new DoorToggleAction
        {
            autoCloseDelay = 4f,
            mover = new TwoPoseMover
            {
                target = hinge.Transform,
                moveDuration = 0f,
                rotateDuration = 0.6f,
                poses = [new MoverPose(hinge.Transform.LocalPosition, Vector3.Zero), new MoverPose(hinge.Transform.LocalPosition, new Vector3(0f, 95f, 0f))],
            },
        };
        var station = Station(door, 3f, new Interaction(HomeOptions.DoorLeave, new InteractionExternal(ShellSceneBuilder.LeaveToMap)), new Interaction(HomeOptions.DoorToggle, action));
        WorldScene.LockAgent(station, UI.Tutorial.TutorialSystems.HomeDoor);
        // The tutorial points to the door until the player goes out through it.
        StationHighlight.Add(station, UI.Tutorial.TutorialSystems.HomeDoor);
        var agentOff = StationHighlight.Switch(station, UI.Tutorial.TutorialSystems.HomeDoor);
        station.Interacted += (_, chosen) =>
        {
            if (chosen.name == HomeOptions.DoorLeave)
                agentOff.RemoveAgent();
        };
        hinge.AddComponent(action);
    }

    private static void GarageDoor(Transform t)
    {
        var door = WorldScene.Solid(t, "GarageDoor", Primitive.Cube, new Vector3(-4.88f, 1.2f, -1.2f), new Vector3(0.08f, 2.4f, 2.2f), new Colour(120, 126, 134));
        Station(door, 3f, new Interaction(HomeOptions.GarageEnter, new InteractionExternal(EnterGarage)));
    }

    // The garage is a world of its own; while there is none the door only says so.
    private static void EnterGarage(WorldSetupSystem.PlayerInstanceController.IPlayerController player, Action? exit)
    {
        var worlds = ServiceLocator.Get<IWorldSetupService>();
        if (worlds?.FindSetup(GarageWorldId) is null)
        {
            MessageToast.ShowText(HomeTexts.GarageClosed);
            exit?.Invoke();
            return;
        }

        exit?.Invoke();
        player.BeginInteraction();
        Engine.Loop.TaskExtensions.Forget(worlds.SwitchWorld(GarageWorldId, true), "entering the garage");
    }

    internal static InteractObject Station(SceneObject obj, float distance, params Interaction[] interactions)
    {
        var station = obj.AddComponent(new InteractObject { interactionDistance = distance, interactions = interactions });
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        return station;
    }

    /// <summary>
    /// The home's decoration: its spots, usable in edit mode, and the sofa's seat, usable while a sofa stands there.
    /// The world's lifecycle runs the manager; "Shortcuts/EditMode" switches edit mode.
    /// </summary>
    public static DecorationManager Decoration(Transform t, InGameWorld world)
    {
        var holder = new SceneObject("Decoration", t);
        var manager = holder.AddComponent(new DecorationManager { worldId = () => ServiceLocator.Get<IWorldSetupService>()?.CurrentSetupId });
        var binder = holder.AddComponent(new PlacedItemInteractBinder());
        if (ServiceLocator.Get<IItemDataContainer>() is { } catalogue)
        {
            foreach (var spec in DecorationSpots.Home)
            {
                var spot = DecorationSpots.Build(t, spec, catalogue);
                WorldProps.DecorationMarkers.Attach(spot, spec.Size);
                var station = spot.SceneObject.AddComponent(new InteractObject { interactionDistance = 4f, interactions = [new Interaction(DecorateOption, new InteractionExternal((_, exit) => spot.Execute(exit)))] });
                spot.SetEditMode(false);
                station.Enabled = false; // a spot is a station only while the home is being decorated
                manager.EditModeChanged += on => station.Enabled = on;
                spot.ObjectPlaced += name => QuestSystem.Signals.QuestSignals.Raise("Decoration", "ObjectPlaced", name);
                manager.spots.Add(spot);
            }

            binder.bindings.Add((SofaSeat(t, manager.spots[0]), manager.spots[0]));
        }

        manager.EditModeChanged += on => QuestSystem.Signals.QuestSignals.Raise("Decoration", on ? "DecorationOn" : "DecorationOff");
        manager.EditModeChanged += binder.SetEditMode;
        var relay = holder.AddComponent(new UI.Util.WorldLifecycleEventRelay());
        relay.WorldInitialized += manager.OnWorldInitialize;
        relay.WorldConstructed += manager.OnWorldConstruct;
        relay.WorldDeconstructed += manager.OnWorldDeconstruct;
        world.listenerRoots.Add(holder);
        return manager;
    }

    // Sitting on whatever sofa stands on the spot; the seat is not there while the spot is empty.
    private static InteractObject SofaSeat(Transform t, PlacedItemContainer spot)
    {
        var obj = new SceneObject("SofaSeat", t);
        obj.Transform.LocalPosition = spot.Transform.LocalPosition + new Vector3(0f, 0.45f, 0.1f);
        obj.AddComponent(new BoxCollider { Size = new Vector3(1.8f, 0.5f, 0.7f) });
        var seat = new SceneObject("Seat", obj.Transform);
        seat.Transform.LocalPosition = new Vector3(0f, 0.05f, 0f);
        var workers = Holder(t, "SofaWorkers");
        var pose = Worker(workers, new PoseStationWorker { animationName = "Sit", hold = true, seat = seat.Transform });
        var root = new InteractionStateGraph { enterWorkerObjects = [pose], noBack = true };
        return Station(obj, 3f, new Interaction(HomeOptions.ChairSit, root));
    }

    internal static Transform Holder(Transform parent, string name) => new SceneObject(name, parent).Transform;

    internal static SceneObject Worker<T>(Transform holder, T worker) where T : Component, IStateWorker
    {
        var obj = new SceneObject(typeof(T).Name, holder);
        obj.AddComponent(worker);
        return obj;
    }
}
