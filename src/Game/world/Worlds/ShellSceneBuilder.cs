using Managers;
using NPCWorldGeneratorSystem;
using TimeSave;
using UI.Widgets;
using util.NPCSystem;
using WorldMap;
using WorldProps;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>The setup ids (and scene names) of the worlds that are shells for now.</summary>
public static class ShellWorlds
{
    public const string Gym = SceneNames.GymScene;
    public const string Casino = SceneNames.CasinoScene;
    public const string Training = SceneNames.TrainingArea;
    public const string Stadium = SceneNames.StadiumScene;
    public const string Garage = SceneNames.GarageScene;
}

/// <summary>
/// Plain worlds built from primitives: a floor, the landmarks of the place, the player, and a way back to the map.
/// </summary>
public static class ShellSceneBuilder
{
    /// <summary>A shell world, lit through the day and night by its <paramref name="light"/>.</summary>
    public static InGameWorld Build(Scene scene, string id, string titleKey, Colour floor, Action<Transform> landmarks, WorldLight light)
    {
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 9f, 14f), new Vector3(0, 0, -2f), new Colour(120, 170, 220));
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(30, 1, 30), floor).Static();
        landmarks(t);
        var player = PlayerTemplate.Build(scene, world, new Vector3(0f, 0f, 6f), 180f);
        DayNightCycle.AddTo(world, light);
        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, id, titleKey, world);
        WorldScene.InteractionUI(canvas, world, player);
        BackToMapButton(canvas);
        return world;
    }

    /// <summary>The corner button back to the map, pressed by its shortcut too (a walking player's cursor is held).</summary>
    public static UIButton BackToMapButton(SceneObject canvas)
    {
        var back = UI.Hud.ShortcutButton.Build(canvas, "BackToMapButton", MapTexts.BackToMap, new Vector2(1f, 1f), new Vector2(-220, -70), new Vector2(360, 76)).Button!;
        back.SceneObject.AddComponent(new WorldSwitchButton { SetupId = SceneNames.MapScene });
        return back;
    }

    /// <summary>Out of a world's door to the town map, as the pause menu's map entry goes.</summary>
    public static void LeaveToMap(IPlayerController player, Action? exit)
    {
        exit?.Invoke();
        if (ServiceLocator.Get<IWorldSetupService>() is not { } worlds)
            return;
        player.BeginInteraction();
        worlds.SwitchWorld(SceneNames.MapScene, false).Forget("going out to the town map");
    }

    /// <summary>
    /// The casino's room, its people and its landmarks; the casino's own module registers the world and adds its
    /// tables and games through <paramref name="furnish"/>.
    /// </summary>
    public static InGameWorld BuildCasino(Scene scene, Action<Transform> furnish)
    {
        var world = Build(scene, ShellWorlds.Casino, MapTexts.Casino, new Colour(60, 30, 50), t =>
        {
            Casino(t);
            furnish(t);
        }, WorldLight.Neon);
        CasinoPeople(world);
        return world;
    }

    /// <summary>The NPC station of the casino's restaurant corner, where a dinner date sits.</summary>
    public const string CasinoDateStationId = "casino_dinner_1";

    // The dealer at the table and the host at the door; gamblers around the table and at the slots, and a waiter; the restaurant corner's table for two.
    private static void CasinoPeople(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var casino = NpcStations.Generator(world, NPCWorlds.CasinoTheme, "CasinoOneLiners");
        NpcStations.Known(casino, t, "casino_dealer_1", new Vector3(0f, 0f, -3.9f), 0f, NpcStations.Work);
        NpcStations.Known(casino, t, "casino_host_1", new Vector3(4f, 0f, 3.5f), 200f);
        NpcStations.Add(casino, t, "casino_table_1", "gambler", new Vector3(-1.9f, 0f, -1.1f), 120f, NpcStations.Watch);
        NpcStations.Add(casino, t, "casino_table_2", "gambler", new Vector3(1.9f, 0f, -1.1f), -120f, NpcStations.Watch);
        NpcStations.Add(casino, t, "casino_table_3", "gambler", new Vector3(0.6f, 0f, -0.1f), 180f, NpcStations.Talk);
        for (int i = 0; i < 4; i++)
            NpcStations.Add(casino, t, "casino_slot_" + (i + 1), "gambler", new Vector3(-6 + (i * 4), 0f, -5.9f), 180f);
        NpcStations.Add(casino, t, "casino_waiter_1", "staff", new Vector3(-4f, 0f, 1.5f), 60f);
        // Someone by the fountain: most evenings watching the water, now and then chatting.
        NpcStations.Weighted(world, casino, t, "casino_fountain_1", new Vector3(-4.4f, 0f, 4.2f), -115f,
            (3f, "casino_fountain_1", "gambler", NpcStations.Watch), (1f, "casino_fountain_1", "gambler", NpcStations.Talk));
        DateCorner.Place(world, casino, new DateCornerLayout(CasinoDateStationId, new Vector3(7f, 0f, 1f), 0f, "Graphs/NPC/Date/CasinoDinner", "OnboardingMusicB"));
    }

    private static void Casino(Transform t)
    {
        WorldScene.Solid(t, "Table", Primitive.Cylinder, new Vector3(0, 0.45f, -2), new Vector3(3.2f, 0.9f, 3.2f), new Colour(20, 110, 60)).Static();
        WorldScene.Solid(t, "FountainRim", Primitive.Cylinder, new Vector3(-7f, 0.25f, 3f), new Vector3(4.6f, 0.5f, 4.6f), new Colour(200, 196, 186)).Static();
        var pond = new SceneObject("Fountain", t);
        pond.Transform.LocalPosition = new Vector3(-7f, 0.52f, 3f);
        pond.AddComponent(new WaterRippleRenderer { size = new Vector2(3f, 3f), resolution = 14 });
        for (int i = 0; i < 4; i++)
            WorldScene.Solid(t, "Slot" + i, Primitive.Cube, new Vector3(-6 + (i * 4), 1f, -7), new Vector3(1.4f, 2f, 1f), new Colour(200, 40, 90)).Static();
        var sign = WorldScene.Shape(t, "NeonSign", Primitive.Cube, new Vector3(0, 4.2f, -8f), new Vector3(6f, 1.2f, 0.2f), new Colour(255, 60, 200), out var signRenderer);
        signRenderer.Emissive = true; // neon shines by itself, bright at night too
        sign.AddComponent(new NeonSignFlicker());
        Billboard(t, new Vector3(7f, 3f, -7.9f), [new Colour(250, 200, 40), new Colour(200, 40, 90), new Colour(40, 160, 220)]);
        CasinoDarts(t);
    }

    /// <summary>The middle of the casino's darts board, facing the floor (+z), and where a player throws from.</summary>
    public static readonly Vector3 CasinoDartsBoard = new(-11f, 1.73f, -4f);
    public static readonly Vector3 CasinoDartsThrow = new(-11f, 0f, -1.63f);

    // Scenery the darts game plays on: a board on a post, its rings a little proud of each other so none hides.
    private static void CasinoDarts(Transform t)
    {
        WorldScene.Solid(t, "DartsPost", Primitive.Cube, new Vector3(CasinoDartsBoard.X, 1f, CasinoDartsBoard.Z - 0.08f), new Vector3(0.7f, 2f, 0.1f), new Colour(40, 24, 34)).Static();
        var board = new SceneObject("DartsBoard", t);
        board.Transform.LocalPosition = CasinoDartsBoard;
        board.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f); // the disc's axis along z, out of the post
        var b = board.Transform;
        WorldScene.Shape(b, "Surround", Primitive.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.04f, 0.9f), new Colour(22, 22, 24));
        // Diameters of the scored rings: board edge, double, single, treble, single, outer bull, bull.
        (float Size, Colour Colour)[] rings = [(0.8f, new Colour(236, 222, 186)), (0.6f, new Colour(190, 36, 40)), (0.5f, new Colour(236, 222, 186)), (0.4f, new Colour(30, 130, 64)), (0.3f, new Colour(236, 222, 186)), (0.1f, new Colour(30, 130, 64)), (0.04f, new Colour(190, 36, 40))];
        for (int i = 0; i < rings.Length; i++)
            WorldScene.Shape(b, "Ring" + i, Primitive.Cylinder, new Vector3(0f, -0.005f * (i + 1), 0f), new Vector3(rings[i].Size, 0.04f, rings[i].Size), rings[i].Colour);
        WorldScene.Shape(t, "DartsThrowLine", Primitive.Cube, new Vector3(CasinoDartsThrow.X, 0.005f, CasinoDartsThrow.Z - 0.3f), new Vector3(0.9f, 0.01f, 0.05f), new Colour(206, 164, 72));
    }

    private static void Billboard(Transform t, Vector3 at, List<Colour> pictures)
    {
        var board = WorldScene.Shape(t, "Billboard", Primitive.Cube, at, new Vector3(5f, 2f, 0.1f), pictures[0]);
        board.AddComponent(new WorldBillboard { pictures = pictures });
    }
}
