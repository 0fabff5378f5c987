/*
 * Assembles the garage world in one pass: the room, then the parking spot with its camera and
 * station, then the two button panels, the props and the pause menu. The GarageStation on the
 * parking spot is the hub, since the buttons call its methods and it holds the camera, the drive
 * worker, the car label and both panels. That fixes the order: camera and canvas first, then the
 * station, then the buttons bound to it, and last the finished panels handed back to the station.
 */
using Managers;
using TimeSave;
using WorldMap;

namespace WorldSetupSystem;

/// <summary>The home's garage: a concrete room with the parking spot, and the garage's two screens.</summary>
public static class GarageSceneBuilder
{
    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, ShellWorlds.Garage);
        var t = world.Transform;
        // Has to run before the lookup of "Camera" below, which takes that child of the root for
        // granted.
        WorldScene.CameraAndLight(t, new Vector3(2.9f, 2.2f, 3.5f), new Vector3(0, 0.6f, 0), new Colour(26, 28, 34));
        WorldProps.DayNightCycle.AddTo(world, WorldProps.WorldLight.ClosedRoom);
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(12, 1, 12), new Colour(120, 120, 124));
        WorldScene.Solid(t, "BackWall", Primitive.Cube, new Vector3(0, 1.75f, -5.5f), new Vector3(12, 3.5f, 0.2f), new Colour(170, 170, 176));
        WorldScene.Solid(t, "SideWall", Primitive.Cube, new Vector3(-5.5f, 1.75f, 0), new Vector3(0.2f, 3.5f, 12), new Colour(160, 160, 168));
        // Walls all round: the camera turns around the car inside the room.
        WorldScene.Solid(t, "FrontWall", Primitive.Cube, new Vector3(0, 1.75f, 5.5f), new Vector3(12, 3.5f, 0.2f), new Colour(150, 152, 160));
        WorldScene.Solid(t, "DoorWall", Primitive.Cube, new Vector3(5.5f, 1.75f, 0), new Vector3(0.2f, 3.5f, 12), new Colour(140, 142, 150));
        WorldScene.Shape(t, "SpotLines", Primitive.Cube, new Vector3(0, 0.01f, 0), new Vector3(2.8f, 0.01f, 5f), new Colour(230, 200, 60));
        // Covers the yellow slab except for its rim: 0.2 smaller in width and length and 0.005
        // higher, it leaves a 0.1 line on each side. Its colour matches the floor, so only the
        // outline shows.
        WorldScene.Shape(t, "Spot", Primitive.Cube, new Vector3(0, 0.015f, 0), new Vector3(2.6f, 0.01f, 4.8f), new Colour(120, 120, 124));

        var spot = new SceneObject("ParkingSpot", t);
        var canvas = WorldScene.HudCanvas(scene, ShellWorlds.Garage, MapTexts.Garage);
        // The camera turns around the parked car, looking at its middle.
        var camera = t.Find("Camera")!;
        camera.SetParent(spot.Transform);
        var carMiddle = new SceneObject("CarMiddle", spot.Transform);
        carMiddle.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        camera.SceneObject.GetComponent<Engine.Cameras.VirtualCamera>()!.LookAt = carMiddle.Transform;
        // Height is left out, so the radius is the distance over the floor: a camera at (2.9, 2.2,
        // 3.5) gives about 4.55, inside the walls' inner faces at 5.4.
        var ground = new Vector2(camera.LocalPosition.X, camera.LocalPosition.Z);
        var drive = new SceneObject("DriveWorker", spot.Transform).AddComponent(new WorldInteractionSystem.WorldLoadWorker { worldSetupId = SceneNames.MapScene });
        var station = spot.AddComponent(new GarageStation { garageCamera = camera, orbitRadius = ground.Length(), driveWorker = drive });
        world.listenerRoots.Add(spot);

        var garagePanel = UIBuild.Panel(canvas, "GaragePanel", UIPalette.Panel, 0.1f);
        garagePanel.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(1080, 130));
        // A child of the canvas, not of a panel, so the name does not vanish when a panel is
        // hidden.
        station.carLabel = UIBuild.Label(canvas, "CarName", "", 40, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, -310), new Vector2(800, 60));
        Button(garagePanel, "ChooseCarButton", MapTexts.GarageChoose, -350, station.OpenChooser);
        station.driveButton = Button(garagePanel, "DriveButton", MapTexts.GarageDrive, 0, station.Drive).SceneObject;
        Button(garagePanel, "LeaveGarageButton", MapTexts.GarageLeave, 350, station.LeaveGarage);

        var chooser = UIBuild.Panel(canvas, "ChooserPanel", UIPalette.Panel, 0.1f);
        chooser.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(1080, 130));
        // Grouping the arrows lets both be hidden at once while confirm and cancel stay.
        var arrows = new SceneObject("BrowseArrows", chooser.Transform);
        arrows.AddComponent(new UIRect()).Stretch();
        Button(arrows, "PreviousCarButton", "<", -430, station.PreviousCar, 120);
        Button(arrows, "NextCarButton", ">", 430, station.NextCar, 120);
        Button(chooser, "ConfirmCarButton", MapTexts.GarageConfirm, -165, station.ConfirmChoice);
        Button(chooser, "CancelCarButton", MapTexts.GarageCancel, 165, station.CancelChoice);
        // Both panels take the same place on the screen, so the chooser starts hidden.
        chooser.SetActive(false);
        station.garagePanel = garagePanel;
        station.chooserPanel = chooser;
        station.browseArrows = arrows;
        GarageProps.Place(t, canvas);
        WorldScene.PauseMenu(scene, world);
    }

    private static UIButton Button(SceneObject parent, string name, string key, float x, Action onClick, float width = 300)
    {
        // A key of one character, such as "<", is shown as it stands; a longer one starts blank
        // and gets its text from Localize.
        var button = UIBuild.Button(parent, name, key.Length <= 1 ? key : "", 30).Place(new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(width, 80));
        if (key.Length > 1)
            button.Localize(key);
        button.Clicked += onClick;
        return button;
    }
}
