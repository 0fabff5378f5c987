/*
 * Assembles the gym world in one pass through Build, and offers the helpers Cameras, Figure and
 * Station as building blocks for interactive objects. Build makes the world root first, then the
 * shell, player, canvases and machines, and last the people, shops and props, since later steps
 * take the earlier objects as arguments. The three machines are collected in the MinigameManager's
 * list, which is then walked to link each to the exit. Station is also used by the locker, and the
 * rubber colour is shared with the people's equipment.
 */
using WorldInteractionSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace GymSystem;

/// <summary>The gym: a hall with a treadmill, a dumbbell bench and a skipping-rope mat, each a station with its session screens.</summary>
public static class GymSceneBuilder
{
    private static readonly Colour steel = new(180, 186, 196);
    private static readonly Colour rubber = new(34, 36, 40);

    public static void Build(Scene scene)
    {
        GymEffects.Register();
        var world = WorldScene.Root(scene, WorldIds.Gym);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 3.5f, 5.7f), new Vector3(0f, 0.8f, -2f), new Colour(40, 46, 58));
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(16, 1, 12), new Colour(70, 76, 88)).Static();
        WorldScene.Solid(t, "BackWall", Primitive.Cube, new Vector3(0, 2f, -6f), new Vector3(16, 4, 0.2f), new Colour(200, 204, 210)).Static();
        WorldScene.Solid(t, "LeftWall", Primitive.Cube, new Vector3(-8f, 2f, 0), new Vector3(0.2f, 4, 12), new Colour(190, 194, 200)).Static();
        // The back wall's inner face is at z -5.9 (centre -6, half of 0.2), and the mirror spans
        // -5.9 to -5.86, so it rests on the wall without sinking into it or fighting it for the
        // same surface.
        WorldScene.Shape(t, "Mirror", Primitive.Cube, new Vector3(0, 1.8f, -5.88f), new Vector3(9f, 2f, 0.04f), new Colour(170, 200, 220)).Static();
        // The hall is closed on every side and overhead: wherever the player looks there is a wall or the ceiling.
        WorldScene.Solid(t, "FrontWall", Primitive.Cube, new Vector3(0.05f, 2f, 6.1f), new Vector3(16.3f, 4, 0.2f), new Colour(196, 200, 206)).Static();
        // The inner face lies at x 8, the floor's edge. The depth of 12.4 runs from -6.2 to 6.2
        // and so covers the ends of the back and front walls, leaving no slit at the corners.
        WorldScene.Solid(t, "RightWall", Primitive.Cube, new Vector3(8.1f, 2f, 0), new Vector3(0.2f, 4, 12.4f), new Colour(190, 194, 200)).Static();
        // Its underside is at 4.05 - 0.05 = 4, exactly the top of the walls, and it reaches
        // slightly past their outer faces.
        WorldScene.Solid(t, "Ceiling", Primitive.Cube, new Vector3(0.05f, 4.05f, 0), new Vector3(16.5f, 0.1f, 12.5f), new Colour(214, 218, 224)).Static();
        var player = PlayerTemplate.Build(scene, world, new Vector3(0f, 0f, 3.5f), 180f);

        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, WorldIds.Gym, GymTexts.Title, world);
        WorldScene.InteractionUI(canvas, world, player);
        GymGuideCard.Build(canvas);
        WorldScene.LockAgent(ShellSceneBuilder.BackToMapButton(canvas), UI.Tutorial.TutorialSystems.GymExit);
        WorldProps.DayNightCycle.AddTo(world, WorldProps.WorldLight.Hall);
        // A canvas apart from the HUD, shared by the three machines for their session screens; its
        // sort order places it above canvases with a lower one.
        var screens = UIBuild.Canvas(scene, "Gym Screens", sortOrder: 20);
        var stations = new SceneObject("Stations", t);
        var manager = world.SceneObject.AddComponent(new MinigameManager());
        manager.equipmentActions.Add(GymStations.Treadmill(stations.Transform, screens));
        manager.equipmentActions.Add(GymStations.Dumbbell(stations.Transform, screens));
        manager.equipmentActions.Add(GymStations.SkippingRope(stations.Transform, screens));
        var wayOut = GymDoor.Build(t);
        // Runs after the three machines are registered and the door exists. A machine added to the
        // list below this loop would get no way out.
        foreach (var machine in manager.equipmentActions)
            GymDoor.LeadOut(machine, wayOut);
        GymPeople.Build(world);
        GymLocker.Build(t);
        GymBallRoll.Build(t);
        GymSigns.Build(t);
        GymEffects.PlaceBottle(t, new Vector3(0.6f, 1.2f, -2.9f)); // on the floor beside the dumbbell bench
        // The placer is looked up as a resource through its interface; when none is found, the gym
        // is simply built without the food point.
        Engine.Resources.Resources.Load<IFoodOrderPlacer>(IFoodOrderPlacer.ResourcePath)?.Place(t, "gym_food", "gym", new Vector3(-7.45f, 0f, 2.8f), new Vector3(-7.35f, 0f, 4.4f), 90f);
        InventorySystem.ShopCounters.PlaceShop(t, "gym", new Vector3(5.6f, 0f, -5.3f), 0f);
        InventorySystem.ShopCounters.PlacePhoneCounter(t, new Vector3(7.45f, 0f, -3.4f), -90f);
        InventorySystem.VendingMachines.Place(t, "gym", new Vector3(7.5f, 0f, -1.2f), -90f);
        InventorySystem.VendingMachines.PlaceCoffee(t, "gym_coffee", new Vector3(7.5f, 0f, 0.1f), -90f);
        InventorySystem.ShopOverlay.Place(canvas);
        // Kept after the canvas has been filled, because Place searches it for the world-switch
        // button.
        GymProps.Place(t, canvas);
    }

    /// <summary>A station's two cameras: the approach view and the play view.</summary>
    public static GymCameraSwitcher Cameras(Transform station, Vector3 approach, Vector3 play, Vector3 target)
    {
        var holder = new SceneObject("Cameras", station);
        var switcher = holder.AddComponent(new GymCameraSwitcher());
        // The order fixes the indices in the switcher's list: 0 is the approach view, 1 the play
        // view.
        foreach (var (name, at) in new[] { ("Approach", approach), ("Play", play) })
        {
            var obj = new SceneObject(name, holder.Transform);
            // Offsets are added in world axes, so the station's rotation does not turn them. The
            // station must already stand in its final place, as its position is read once, here.
            obj.Transform.Position = station.Position + at;
            // The station's position cancels out of the direction: with the camera at (0, 2, 3)
            // and the target at (0, 1, 0), it looks along (0, -1, -3). The two offsets must
            // differ, or there is no direction to look in.
            obj.Transform.Rotation = Rotations.LookRotation(station.Position + target - obj.Transform.Position);
            switcher.cameras.Add(obj.AddComponent(new VirtualCamera { FieldOfView = 50f, Priority = 0 }));
        }

        return switcher;
    }

    /// <summary>The figure that trains on the machine, hidden until a session starts.</summary>
    public static T Figure<T>(Transform station, Vector3 at, float yawDegrees) where T : MinigameCharacterView, new()
    {
        var figure = PrimitiveCharacter.Build(station, "Trainee", CharacterLook.Footballer, out var animator);
        // Local to the station, unlike the camera offsets, so the figure follows the station's
        // rotation.
        figure.Transform.LocalPosition = at;
        figure.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var view = figure.AddComponent(new T { animator = animator });
        // Hidden only after the view is attached; the caller receives a view on an inactive object
        // and has to activate it to show the figure.
        figure.SetActive(false);
        return view;
    }

    /// <summary>
    /// Makes an object usable with a single interaction and outlines it while it has focus. The
    /// component is returned so that callers can add to it, as the locker does with its exit
    /// workers.
    /// </summary>
    public static InteractObject Station(SceneObject obj, float distance, Interaction interaction)
    {
        var station = obj.AddComponent(new InteractObject { interactionDistance = distance, interactions = [interaction] });
        // One instance is captured by both listeners, so losing focus removes the very outline
        // that gaining it added.
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        return station;
    }

    internal static Colour Steel => steel;

    /// <summary>
    /// GymPeople paints its spare machines and weight racks with this, so a new value recolours
    /// those as well.
    /// </summary>
    internal static Colour Rubber => rubber;
}
