/*
 * Assembles the home in one pass: the room's shell, the furniture, the stations and fittings, then
 * the player, the lighting and the HUD. Order matters where a step uses an earlier result:
 * HomeStations looks the bed up by name, the interaction UI takes the canvas and the player, and
 * the floor lamp takes the day-night cycle. Other classes place their objects by fixed numbers
 * that match this room, so moving a wall or the table means checking HomeStations, HomeKitchen and
 * HomeInspectables as well.
 */
using Managers;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>The player's home: a plain room, and the street outside its front door.</summary>
public static class HomeSceneBuilder
{
    private static readonly Colour wall = new(214, 205, 190);
    private static readonly Colour wood = new(150, 108, 72);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.Home);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(4.4f, 2.6f, 4.4f), new Vector3(-1.5f, 0.8f, -2f), new Colour(30, 36, 48));
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(10, 1, 10), wood).Static()
            .AddComponent(new WorldAudio.FootstepSurface { container = WorldAudio.AudioClipContainer.OfSounds(WorldAudio.AudioPlayOrder.Shuffle, "FootstepWoodA", "FootstepWoodB") });
        // The back wall leaves the front door's opening (x -2.5 to -1.5, 2.1 m high): an open door shows the way out.
        WorldScene.Solid(t, "BackWall", Primitive.Cube, new Vector3(1.75f, 1.5f, -5f), new Vector3(6.5f, 3, 0.2f), wall).Static();
        // Covers x -5 to -2.5, while the longer piece covers -1.5 to 5. The lintel fills the gap
        // above the door, from 2.1 up to the ceiling at 3.
        WorldScene.Solid(t, "BackWallLeft", Primitive.Cube, new Vector3(-3.75f, 1.5f, -5f), new Vector3(2.5f, 3, 0.2f), wall).Static();
        WorldScene.Solid(t, "Lintel", Primitive.Cube, new Vector3(-2f, 2.55f, -5f), new Vector3(1f, 0.9f, 0.2f), wall).Static();
        WorldScene.Shape(t, "Doorstep", Primitive.Plane, new Vector3(-2f, 0f, -6.05f), new Vector3(2.4f, 1, 2.2f), new Colour(96, 132, 78)).Static();
        // Stays in place when the door swings open, and overlaps the 1 m opening by 0.1 on either
        // side. The way out is the door's option, not a walk through it.
        WorldScene.Barrier(t, "DoorwayBarrier", new Vector3(-2f, 1.5f, -5.2f), new Vector3(1.2f, 3, 0.2f));
        WorldScene.Solid(t, "SideWall", Primitive.Cube, new Vector3(-5f, 1.5f, 0), new Vector3(0.2f, 3, 10), wall.Shade(0.92f)).Static();
        // The room is closed on every side and overhead: wherever the player looks there is a wall or the ceiling.
        WorldScene.Solid(t, "FrontWall", Primitive.Cube, new Vector3(0.05f, 1.5f, 5.1f), new Vector3(10.3f, 3, 0.2f), wall.Shade(0.96f)).Static();
        WorldScene.Solid(t, "RightWall", Primitive.Cube, new Vector3(5.1f, 1.5f, 0), new Vector3(0.2f, 3, 10.4f), wall.Shade(0.92f)).Static();
        // Its underside is at 3.05 - 0.05 = 3, level with the tops of the walls.
        WorldScene.Solid(t, "Ceiling", Primitive.Cube, new Vector3(0.05f, 3.05f, 0), new Vector3(10.5f, 0.1f, 10.5f), wall.Shade(1.06f)).Static();
        // HomeStations.Build finds this object among the root's direct children by the name "Bed"
        // and throws if there is none, so keep the name and create it before that call.
        WorldScene.Solid(t, "Bed", Primitive.Cube, new Vector3(-3.2f, 0.3f, -3.2f), new Vector3(2f, 0.6f, 3f), new Colour(70, 90, 150)).Static();
        WorldScene.Shape(t, "Pillow", Primitive.Cube, new Vector3(-3.2f, 0.7f, -4.2f), new Vector3(1.4f, 0.2f, 0.5f), Colour.White).Static();
        // The table's top is at 0.8. The letter, the card and the radio are set at that height by
        // their own numbers and do not follow the table.
        WorldScene.Solid(t, "Table", Primitive.Cube, new Vector3(1.5f, 0.4f, -3.5f), new Vector3(1.6f, 0.8f, 1f), wood.Shade(0.8f)).Static();
        // Not marked static like the furniture, because its Rigidbody moves it. It starts at a
        // height equal to its radius, touching the floor.
        var ball = WorldScene.Solid(t, "Ball", Primitive.Sphere, new Vector3(0.5f, 0.35f, 0.5f), new Vector3(0.7f), Colour.White);
        ball.AddComponent(new Rigidbody { Mass = 0.45f });
        WorldScene.Shape(t, "Rug", Primitive.Cylinder, new Vector3(0, 0.01f, 0), new Vector3(3.5f, 0.02f, 3.5f), new Colour(170, 60, 60)).Static();
        HomeStations.Build(t);
        HomeInspectables.Build(t);
        // Takes the world as well as its transform, because it registers its holder in the world's
        // listenerRoots to get the lifecycle calls.
        HomeStations.Decoration(t, world);
        HomeStreet.Build(world);
        world.SceneObject.AddComponent(new OwnedPickupFilter());
        world.SceneObject.AddComponent(new SaveSuspensionReset());
        // The chair's fast-forward speeds the engine up; a home left mid-way must not leave the next world fast.
        world.SceneObject.AddComponent(new UI.Util.WorldTimeScaleReset());
        world.SceneObject.AddComponent(new HomeWelcome());
        var player = PlayerTemplate.Build(scene, world, new Vector3(1.5f, 0f, 3f), 200f);
        var cycle = WorldProps.DayNightCycle.AddTo(world, WorldProps.WorldLight.Lamplit);
        WorldProps.WorldLamps.FloorLamp(t, new Vector3(-4.55f, 0f, -4.55f), cycle);

        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, WorldIds.Home, WorldTexts.HomeTitle, world);
        WorldScene.InteractionUI(canvas, world, player);
        UI.Tutorial.TutorialPagesTemplate.Build(scene).goesFirst = () => HomeWelcome.IsOwed; // with the first day's first step
        InventorySystem.VendingMachines.Place(t, "home", new Vector3(4.45f, 0f, 1.7f), -90f);
        InventorySystem.ShopOverlay.Place(canvas);
        var menu = UI.Hud.ShortcutButton.Build(canvas, "MainMenuButton", WorldTexts.HomeMainMenu, new Vector2(0f, 1f), new Vector2(200, -70), new Vector2(320, 76)).Button!;
        menu.Clicked += () =>
        {
            // Switched off before the call, so that a second click cannot ask for the main menu
            // again while the first request is under way.
            menu.Interactable = false;
            ServiceLocator.Get<IGameManager>()?.ReturnToMainMenu();
        };
    }
}
