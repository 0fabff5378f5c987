using NPCBehaviorSystem.Night_Club_Systems;
using NPCWorldGeneratorSystem;
using TimeSave;
using WorldInteractionSystem;
using WorldMap;
using WorldProps;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The bar: a closed room with a counter and its stools, bottles on the shelves behind it, two tables with chairs, a
/// darts board, a small dance floor and pendant lamps; the front door and the corner button lead back to the map,
/// and its NPC stations are anchors placed from <see cref="BarStations.Spots"/>. The first stool is the player's
/// (<see cref="BarSeat"/>), beside a regular, and the regulars' daily limits of social score refill here; a chair at the
/// dance floor tips its dancer (<see cref="BarDanceFloor"/>).
/// </summary>
public static class BarSceneBuilder
{
    /// <summary>Half the room's width (x) and depth (z); the walls stand on these lines.</summary>
    public const float HalfWidth = 8f;
    public const float HalfDepth = 6f;
    public const float WallHeight = 3.2f;

    public const float StoolSeatHeight = 0.75f;
    public const float ChairSeatHeight = 0.46f;

    /// <summary>The gap in the front wall the door fills, centred on this x.</summary>
    public const float DoorX = 4.5f;

    private const float DoorWidth = 1.1f;
    private const float CounterZ = -3.6f;
    private const float ChairOffset = 0.8f;

    private static readonly Colour floorWood = new(128, 86, 56);
    private static readonly Colour wall = new(156, 76, 62);
    private static readonly Colour backWall = new(46, 96, 92);
    private static readonly Colour panel = new(92, 56, 38);
    private static readonly Colour wood = new(142, 94, 56);
    private static readonly Colour darkWood = new(72, 46, 32);
    private static readonly Colour brass = new(206, 164, 72);
    private static readonly Colour steel = new(160, 162, 170);
    private static readonly Colour leather = new(168, 38, 40);
    private static readonly Colour lampShade = new(40, 36, 34);
    private static readonly Colour bulb = new(255, 222, 160);
    private static readonly Colour[] bottles =
    [
        new(40, 140, 72), new(206, 126, 34), new(186, 214, 226), new(168, 32, 44), new(56, 92, 192), new(224, 196, 92),
    ];

    /// <summary>The stools along the counter, from left to right, on the floor under their seats.</summary>
    internal static readonly IReadOnlyList<Vector3> Stools =
    [
        new(-4.2f, 0f, -2.75f), new(-3f, 0f, -2.75f), new(-1.8f, 0f, -2.75f), new(-0.6f, 0f, -2.75f), new(0.6f, 0f, -2.75f), new(1.8f, 0f, -2.75f),
    ];

    /// <summary>The tables' middles; each has a chair on its west and its east side.</summary>
    internal static readonly IReadOnlyList<Vector3> Tables = [new(4.6f, 0f, -2.6f), new(4.6f, 0f, 0.6f)];

    /// <summary>The darts board's middle on the left wall, and where a player throws from (behind the line).</summary>
    internal static readonly Vector3 DartsBoard = new(-HalfWidth + 0.13f, 1.73f, -0.5f);
    internal static readonly Vector3 DartsThrow = new(-5.2f, 0f, -0.5f);

    internal static readonly Vector3 DanceFloor = new(-4.5f, 0f, 3.5f);

    /// <summary>The chair on the west or east side of table <paramref name="table"/>, on the floor under its seat.</summary>
    internal static Vector3 Chair(int table, bool west) => Tables[table] + new Vector3(west ? -ChairOffset : ChairOffset, 0f, 0f);

    internal static string StoolName(int index) => "Stool" + (index + 1);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.BarScene);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(6.8f, 3f, 5.4f), new Vector3(-2f, 0.9f, -2.5f), new Colour(22, 16, 20));
        int built = t.Children.Count;
        Room(t);
        Counter(t);
        Shelves(t);
        TablesAndChairs(t);
        Darts(t);
        MarkStatic(t, built);
        DancingFloor(t);
        Lamps(t);
        Door(t);
        BarJukebox.Place(t);
        BarProps.Place(t);
        BarCounter.Place(t, t.Children.First(c => c.SceneObject.Name == "Counter").SceneObject, new Vector3(-1f, 1.45f, CounterZ - 0.5f));
        DanceFloorStation(t);
        var stations = BarStations.Place(world);
        var regular = stations.GetComponentsInChildren<NpcStationMarker>(includeInactive: true).First(m => m.StationId == BarSeat.RegularStationId);
        BarSeat.Place(world, t.Children.First(c => c.SceneObject.Name == StoolName(BarSeat.StoolIndex)).SceneObject, regular);
        BarDanceFloor.Place(world, stations.GetComponentsInChildren<NpcStationMarker>(includeInactive: true).First(m => m.StationId == BarDanceFloor.DancerStationId));
        world.SceneObject.AddComponent(new NightClubSocialLimitRefresher());
        DateTable(world);
        Engine.Resources.Resources.Load<IFoodOrderPlacer>(IFoodOrderPlacer.ResourcePath)?.Place(t, "bar_food", "bar", new Vector3(7.45f, 0f, 2.2f), new Vector3(7.35f, 0f, 3.9f), -90f);

        var player = PlayerTemplate.Build(scene, world, new Vector3(DoorX, 0f, HalfDepth - 1.3f), 222f);
        DayNightCycle.AddTo(world, WorldLight.Bar);
        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, SceneNames.BarScene, MapTexts.Bar, world);
        WorldScene.InteractionUI(canvas, world, player);
        ShellSceneBuilder.BackToMapButton(canvas);
    }

    /// <summary>The NPC station where the bar seats a date.</summary>
    public const string DateStationId = "bar_date_1";

    // A table for two between the dance floor and the door, where a date at the bar sits.
    private static void DateTable(InGameWorld world) =>
        DateCorner.Place(world, NPCWorldGeneratorSystem.NpcStations.Generator(world, util.NPCSystem.NPCWorlds.BarTheme), new DateCornerLayout(DateStationId, new Vector3(0.8f, 0f, 3.1f), 0f, "Graphs/NPC/Date/BarEvening", "OnboardingMusicB"));

    // The room and its furniture stay as built; the renderer may merge them (the dance floor and the lamps glow and flicker).
    private static void MarkStatic(Transform t, int from)
    {
        for (int i = from; i < t.Children.Count; i++)
        {
            foreach (var renderer in t.Children[i].SceneObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                renderer.Static = true;
        }
    }

    private static void Room(Transform t)
    {
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(HalfWidth * 2f, 1, HalfDepth * 2f), floorWood)
            .AddComponent(new WorldAudio.FootstepSurface { container = WorldAudio.AudioClipContainer.OfSounds(WorldAudio.AudioPlayOrder.Shuffle, "FootstepWoodA", "FootstepWoodB") });
        float h = WallHeight / 2f;
        WorldScene.Solid(t, "BackWall", Primitive.Cube, new Vector3(0f, h, -HalfDepth), new Vector3((HalfWidth * 2f) + 0.2f, WallHeight, 0.2f), backWall);
        WorldScene.Solid(t, "LeftWall", Primitive.Cube, new Vector3(-HalfWidth, h, 0f), new Vector3(0.2f, WallHeight, HalfDepth * 2f), wall);
        WorldScene.Solid(t, "RightWall", Primitive.Cube, new Vector3(HalfWidth, h, 0f), new Vector3(0.2f, WallHeight, HalfDepth * 2f), wall);
        // The front wall leaves the door's gap.
        float gapLeft = DoorX - (DoorWidth / 2f);
        float gapRight = DoorX + (DoorWidth / 2f);
        WorldScene.Solid(t, "FrontWall", Primitive.Cube, new Vector3((gapLeft - HalfWidth) / 2f, h, HalfDepth), new Vector3(gapLeft + HalfWidth, WallHeight, 0.2f), wall);
        WorldScene.Solid(t, "FrontWallRight", Primitive.Cube, new Vector3((gapRight + HalfWidth) / 2f, h, HalfDepth), new Vector3(HalfWidth - gapRight, WallHeight, 0.2f), wall);
        WorldScene.Solid(t, "Lintel", Primitive.Cube, new Vector3(DoorX, 2.1f + ((WallHeight - 2.1f) / 2f), HalfDepth), new Vector3(DoorWidth, WallHeight - 2.1f, 0.2f), wall);
        // Dark panelling along the lower walls, a hand's breadth in from them.
        float inset = 0.12f;
        WorldScene.Shape(t, "PanelLeft", Primitive.Cube, new Vector3(-HalfWidth + inset, 0.5f, 0f), new Vector3(0.04f, 1f, HalfDepth * 2f), panel);
        WorldScene.Shape(t, "PanelRight", Primitive.Cube, new Vector3(HalfWidth - inset, 0.5f, 0f), new Vector3(0.04f, 1f, HalfDepth * 2f), panel);
        WorldScene.Shape(t, "PanelFront", Primitive.Cube, new Vector3((gapLeft - HalfWidth) / 2f, 0.5f, HalfDepth - inset), new Vector3(gapLeft + HalfWidth, 1f, 0.04f), panel);
        WorldScene.Shape(t, "PanelFrontRight", Primitive.Cube, new Vector3((gapRight + HalfWidth) / 2f, 0.5f, HalfDepth - inset), new Vector3(HalfWidth - gapRight, 1f, 0.04f), panel);
    }

    private static void Counter(Transform t)
    {
        WorldScene.Solid(t, "Counter", Primitive.Cube, new Vector3(-1f, 0.55f, CounterZ), new Vector3(8f, 1.1f, 0.7f), wood);
        WorldScene.Shape(t, "CounterTop", Primitive.Cube, new Vector3(-1f, 1.13f, CounterZ), new Vector3(8.2f, 0.06f, 0.9f), darkWood);
        WorldScene.Shape(t, "FootRail", Primitive.Cube, new Vector3(-1f, 0.22f, CounterZ + 0.45f), new Vector3(8f, 0.05f, 0.05f), brass);
        for (int i = 0; i < 3; i++)
        {
            var tap = new Vector3(-0.2f + (i * 0.35f), 1.16f, CounterZ - 0.15f);
            WorldScene.Shape(t, "Tap" + i, Primitive.Cylinder, tap + new Vector3(0f, 0.2f, 0f), new Vector3(0.06f, 0.4f, 0.06f), steel);
            WorldScene.Shape(t, "TapHandle" + i, Primitive.Cube, tap + new Vector3(0f, 0.47f, 0f), new Vector3(0.05f, 0.16f, 0.05f), bottles[i]);
        }

        foreach (var (x, colour) in new[] { (-3.6f, bottles[1]), (-2.4f, bottles[5]), (1.2f, bottles[1]) })
            WorldScene.Shape(t, "Glass", Primitive.Cylinder, new Vector3(x, 1.24f, CounterZ + 0.2f), new Vector3(0.08f, 0.16f, 0.08f), colour);
        for (int i = 0; i < Stools.Count; i++)
            Stool(t, i, Stools[i]);
    }

    private static void Stool(Transform t, int index, Vector3 at)
    {
        var stool = new SceneObject(StoolName(index), t);
        stool.Transform.LocalPosition = at;
        var s = stool.Transform;
        WorldScene.Shape(s, "Foot", Primitive.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f, 0.04f, 0.4f), steel);
        WorldScene.Solid(s, "Leg", Primitive.Cylinder, new Vector3(0f, StoolSeatHeight / 2f, 0f), new Vector3(0.07f, StoolSeatHeight, 0.07f), steel);
        WorldScene.Shape(s, "Ring", Primitive.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.3f, 0.03f, 0.3f), brass);
        WorldScene.Shape(s, "Seat", Primitive.Cylinder, new Vector3(0f, StoolSeatHeight, 0f), new Vector3(0.42f, 0.09f, 0.42f), leather);
    }

    private static void Shelves(Transform t)
    {
        var random = new Random(7); // a fixed mix of bottles: the same bar on every visit
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 1.25f + (shelf * 0.55f);
            WorldScene.Shape(t, "Shelf" + shelf, Primitive.Cube, new Vector3(-1f, y, -HalfDepth + 0.25f), new Vector3(7.6f, 0.05f, 0.3f), wood);
            for (int i = 0; i < 14; i++)
            {
                var colour = bottles[random.Next(bottles.Length)];
                float height = 0.26f + ((float)random.NextDouble() * 0.12f);
                var at = new Vector3(-4.5f + (i * 0.54f) + ((float)random.NextDouble() * 0.1f), y + 0.025f + (height / 2f), -HalfDepth + 0.25f);
                WorldScene.Shape(t, "Bottle", Primitive.Cylinder, at, new Vector3(0.09f, height, 0.09f), colour);
                WorldScene.Shape(t, "BottleNeck", Primitive.Cylinder, at + new Vector3(0f, (height / 2f) + 0.05f, 0f), new Vector3(0.035f, 0.1f, 0.035f), colour.Shade(0.8f));
            }
        }

        WorldScene.Shape(t, "BackCabinet", Primitive.Cube, new Vector3(-1f, 0.5f, -HalfDepth + 0.3f), new Vector3(7.6f, 1f, 0.4f), darkWood);
        WorldScene.Shape(t, "NeonSign", Primitive.Cube, new Vector3(-1f, 2.85f, -HalfDepth + 0.14f), new Vector3(3.4f, 0.36f, 0.06f), new Colour(255, 140, 40), out var signRenderer);
        signRenderer.Emissive = true; // steady: the strip over the dance floor is the one that flickers
    }

    private static void TablesAndChairs(Transform t)
    {
        for (int i = 0; i < Tables.Count; i++)
        {
            var at = Tables[i];
            WorldScene.Shape(t, "TableFoot", Primitive.Cylinder, at + new Vector3(0f, 0.02f, 0f), new Vector3(0.5f, 0.04f, 0.5f), darkWood);
            WorldScene.Solid(t, "TableLeg", Primitive.Cylinder, at + new Vector3(0f, 0.38f, 0f), new Vector3(0.1f, 0.76f, 0.1f), darkWood);
            WorldScene.Solid(t, "Table" + (i + 1), Primitive.Cylinder, at + new Vector3(0f, 0.77f, 0f), new Vector3(1f, 0.05f, 1f), wood);
            WorldScene.Shape(t, "Candle", Primitive.Cylinder, at + new Vector3(0f, 0.86f, 0f), new Vector3(0.07f, 0.14f, 0.07f), new Colour(240, 230, 210));
            foreach (bool west in new[] { true, false })
                ChairAt(t, "Chair", Chair(i, west), west ? 1f : -1f);
        }
    }

    // A chair whose back stands away from its table: on the far side of x by direction's sign.
    internal static SceneObject ChairAt(Transform t, string name, Vector3 at, float direction)
    {
        var chair = new SceneObject(name, t);
        chair.Transform.LocalPosition = at;
        var c = chair.Transform;
        WorldScene.Solid(c, "Seat", Primitive.Cube, new Vector3(0f, ChairSeatHeight - 0.03f, 0f), new Vector3(0.45f, 0.06f, 0.45f), leather.Shade(0.85f));
        WorldScene.Shape(c, "Back", Primitive.Cube, new Vector3(-direction * 0.21f, ChairSeatHeight + 0.27f, 0f), new Vector3(0.04f, 0.5f, 0.45f), darkWood);
        foreach (var (x, z) in new[] { (-0.19f, -0.19f), (0.19f, -0.19f), (-0.19f, 0.19f), (0.19f, 0.19f) })
            WorldScene.Shape(c, "Leg", Primitive.Cube, new Vector3(x, (ChairSeatHeight - 0.06f) / 2f, z), new Vector3(0.04f, ChairSeatHeight - 0.06f, 0.04f), darkWood);
        return chair;
    }

    private static void Darts(Transform t)
    {
        var board = new SceneObject("DartsBoard", t);
        board.Transform.LocalPosition = DartsBoard;
        board.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f); // the disc's axis along x, out of the wall
        var b = board.Transform;
        WorldScene.Shape(b, "Surround", Primitive.Cylinder, Vector3.Zero, new Vector3(0.5f, 0.04f, 0.5f), new Colour(22, 22, 24));
        // Each ring stands a little proud of the one behind it, so none is hidden in it.
        (float Size, Colour Colour)[] rings = [(0.36f, new Colour(190, 36, 40)), (0.32f, new Colour(236, 222, 186)), (0.2f, new Colour(30, 130, 64)), (0.16f, new Colour(236, 222, 186)), (0.05f, new Colour(190, 36, 40))];
        for (int i = 0; i < rings.Length; i++)
            WorldScene.Shape(b, "Ring" + i, Primitive.Cylinder, new Vector3(0f, -0.005f * (i + 1), 0f), new Vector3(rings[i].Size, 0.04f, rings[i].Size), rings[i].Colour);
        WorldScene.Shape(t, "ThrowLine", Primitive.Cube, new Vector3(DartsThrow.X - 0.3f, 0.005f, DartsThrow.Z), new Vector3(0.05f, 0.01f, 0.9f), brass);
    }

    private static void DancingFloor(Transform t)
    {
        Colour[] tiles = [new(190, 40, 150), new(40, 170, 196), new(226, 190, 56)];
        const float tile = 1.1f;
        for (int x = 0; x < 3; x++)
        {
            for (int z = 0; z < 3; z++)
            {
                var at = DanceFloor + new Vector3((x - 1) * tile, 0.01f, (z - 1) * tile);
                WorldScene.Shape(t, "DanceTile", Primitive.Cube, at, new Vector3(tile - 0.04f, 0.02f, tile - 0.04f), tiles[(x + z) % tiles.Length], out var renderer);
                renderer.Emissive = true; // a floor lit from below
            }
        }

        WorldScene.Shape(t, "MirrorBallCord", Primitive.Cylinder, DanceFloor + new Vector3(0f, 2.95f, 0f), new Vector3(0.02f, 0.5f, 0.02f), lampShade);
        WorldScene.Shape(t, "MirrorBall", Primitive.Sphere, DanceFloor + new Vector3(0f, 2.55f, 0f), new Vector3(0.35f), new Colour(214, 220, 232))
            .AddComponent(new WorldInteractionSystem.SpinBehaviour { speed = 40f });
        var strip = WorldScene.Shape(t, "NeonStrip", Primitive.Cube, new Vector3(-HalfWidth + 0.13f, 2.5f, DanceFloor.Z), new Vector3(0.05f, 0.12f, 3.2f), new Colour(255, 60, 200), out var stripRenderer);
        stripRenderer.Emissive = true;
        strip.AddComponent(new NeonSignFlicker());
    }

    /// <summary>Game hours that being recognised on the dance floor lasts.</summary>
    public const float FameHours = 1f;

    // Dancing in the middle of the floor: the player is recognised, and is too famous to go out unnoticed for a while.
    private static void DanceFloorStation(Transform t)
    {
        var spot = new SceneObject("DanceFloorSpot", t);
        spot.Transform.LocalPosition = DanceFloor + new Vector3(0f, 0.01f, 0f);
        spot.AddComponent(new Engine.Physics.BoxCollider { Size = new Vector3(1.06f, 0.02f, 1.06f) });
        var fame = new FameEffectAction { effect = FameEffect() };
        GymSystem.GymSceneBuilder.Station(spot, 2.5f, new Interaction(BarOptions.Dance, fame));
        spot.AddComponent(fame);
    }

    /// <summary>The effect of being recognised on the dance floor, of the id the fame news listens for.</summary>
    public static PlayerSystem.EffectSystem.TimedEffect FameEffect() =>
        new(FameEffectAction.TooFamousEffectId, [], FameHours, TimeSystem.TimeChangeTypes.Hour) { name = FameEffectAction.TooFamousEffectId };

    private static void Lamps(Transform t)
    {
        foreach (float x in new[] { -3.6f, -1f, 1.6f })
            Pendant(t, new Vector3(x, 0f, CounterZ));
        foreach (var table in Tables)
            Pendant(t, table);
    }

    // A lamp hanging over a spot of the floor; the bar keeps its lamps on while it is open, so the bulb always glows.
    private static void Pendant(Transform t, Vector3 over)
    {
        var lamp = new SceneObject("PendantLamp", t);
        lamp.Transform.LocalPosition = new Vector3(over.X, 0f, over.Z);
        var l = lamp.Transform;
        WorldScene.Shape(l, "Cord", Primitive.Cylinder, new Vector3(0f, 2.9f, 0f), new Vector3(0.02f, 0.6f, 0.02f), lampShade);
        WorldScene.Shape(l, "Shade", Primitive.Cylinder, new Vector3(0f, 2.5f, 0f), new Vector3(0.5f, 0.22f, 0.5f), lampShade);
        WorldScene.Shape(l, "Bulb", Primitive.Sphere, new Vector3(0f, 2.36f, 0f), new Vector3(0.2f), bulb, out var renderer);
        renderer.Emissive = true;
    }

    private static void Door(Transform t)
    {
        var door = WorldScene.Solid(t, "Door", Primitive.Cube, new Vector3(DoorX, 1.05f, HalfDepth - 0.04f), new Vector3(DoorWidth, 2.1f, 0.08f), darkWood.Shade(1.2f));
        WorldScene.Shape(t, "Handle", Primitive.Cube, new Vector3(DoorX + 0.4f, 1f, HalfDepth - 0.12f), new Vector3(0.16f, 0.04f, 0.05f), brass);
        WorldScene.Shape(t, "ExitSign", Primitive.Cube, new Vector3(DoorX, 2.4f, HalfDepth - 0.12f), new Vector3(0.4f, 0.14f, 0.04f), new Colour(60, 220, 110), out var exitRenderer);
        exitRenderer.Emissive = true;
        GymSystem.GymSceneBuilder.Station(door, 3f, new Interaction(HomeOptions.DoorLeave, new InteractionExternal(ShellSceneBuilder.LeaveToMap)));
    }
}
