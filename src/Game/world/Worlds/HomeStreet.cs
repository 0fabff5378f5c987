using NPCBehaviorSystem.NPCInteractionActions;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using NPCWorldGeneratorSystem;
using UI.Radial;
using util.NPCSystem;

namespace WorldSetupSystem;

/// <summary>
/// The street outside the home's front door: pavements, the road, a kiosk and a sports shop, and the NPC stations of
/// the neighbours, the kid, the shopkeepers, a visitor in the room, and passers-by; a dog every NPC of the home can
/// walk; and the boards offering the houses across the street.
/// </summary>
public static class HomeStreet
{
    [LocalizationKeys(Prefix = RadialMenuItem.KeyPrefix)]
    public const string WalkTheDogTitle = "WalkTheDog";

    /// <summary>Where the town house's board stands, before the house straight across from the front door.</summary>
    public static readonly Vector3 TownHouseBoard = new(0f, 0f, -14.8f);

    private static readonly Colour pavement = new(150, 148, 142);
    private static readonly Colour asphalt = new(64, 66, 72);

    public static void Build(InGameWorld world)
    {
        var t = new SceneObject("Street", world.Transform).Transform;
        WorldScene.Shape(t, "NearPavement", Primitive.Plane, new Vector3(0f, 0.005f, -8.3f), new Vector3(26f, 1f, 2.4f), pavement).Static();
        WorldScene.Shape(t, "Road", Primitive.Plane, new Vector3(0f, 0f, -11.3f), new Vector3(26f, 1f, 3.6f), asphalt).Static();
        WorldScene.Shape(t, "RoadLine", Primitive.Cube, new Vector3(0f, 0.01f, -11.3f), new Vector3(24f, 0.01f, 0.12f), Colour.White).Static();
        WorldScene.Shape(t, "FarPavement", Primitive.Plane, new Vector3(0f, 0.005f, -14.3f), new Vector3(26f, 1f, 2.4f), pavement).Static();
        foreach (var (x, width, colour) in new[] { (-10f, 5f, new Colour(178, 120, 96)), (1.5f, 6f, new Colour(200, 186, 150)), (9.5f, 5f, new Colour(120, 140, 170)) })
            WorldScene.Solid(t, "House" + x, Primitive.Cube, new Vector3(x, 2.5f, -17.5f), new Vector3(width, 5f, 3f), colour).Static();
        WorldScene.Solid(t, "Kiosk", Primitive.Cube, new Vector3(7f, 1.1f, -9.2f), new Vector3(2f, 2.2f, 0.8f), new Colour(40, 110, 70)).Static();
        WorldScene.Shape(t, "KioskAwning", Primitive.Cube, new Vector3(7f, 2.3f, -8.5f), new Vector3(2.2f, 0.12f, 1.2f), new Colour(230, 200, 60)).Static();
        WorldScene.Solid(t, "SportsShop", Primitive.Cube, new Vector3(-5f, 1.6f, -16.4f), new Vector3(5f, 3.2f, 0.8f), new Colour(200, 60, 50)).Static();
        WorldScene.Shape(t, "ShopSign", Primitive.Cube, new Vector3(-5f, 3.5f, -15.9f), new Vector3(3.6f, 0.6f, 0.1f), Colour.White).Static();
        HouseBoards(t);
        People(world, t);
        Dog(world, t);
    }

    // On the far pavement before two of the houses across the street, seen and pointed at through the open front door.
    private static void HouseBoards(Transform t)
    {
        WorldMap.HouseBoardTemplate.Build(t, "HouseBoard TownHouse", TownHouseBoard, WorldMap.Houses.All[1]);
        WorldMap.HouseBoardTemplate.Build(t, "HouseBoard Villa", new Vector3(-9.5f, 0f, -14.8f), WorldMap.Houses.All[2]);
    }

    private static void People(InGameWorld world, Transform t)
    {
        var street = NpcStations.Generator(world, NPCWorlds.TownTheme, NpcStations.StrangerDialogPool);
        // The player's agent visits: he waits by the table, clear of the bed and of the way to the door, facing the room.
        NpcStations.Known(street, world.Transform, "home_visitor_1", new Vector3(0.3f, 0f, -2.3f), 13f);
        NpcStations.Known(street, t, "street_neighbour_1", new Vector3(-4.2f, 0f, -8.4f), 70f, NpcStations.Talk);
        NpcStations.Known(street, t, "street_neighbour_2", new Vector3(-3f, 0f, -8.1f), -110f);
        NpcStations.Known(street, t, "street_kid_1", new Vector3(1.5f, 0f, -13.8f), 200f);
        NpcStations.Known(street, t, "street_kiosk_1", new Vector3(7f, 0f, -8.2f), 0f);
        NpcStations.Known(street, t, "street_shop_1", new Vector3(-5f, 0f, -15.3f), 10f);
        NpcStations.Add(street, t, "street_walker_1", "walker", new Vector3(2.8f, 0f, -8.4f), 90f);
        NpcStations.Add(street, t, "street_walker_2", "walker", new Vector3(10f, 0f, -14.2f), -90f);
        NpcStations.Add(street, t, "street_walker_3", "walker", new Vector3(-9.5f, 0f, -8.6f), 20f);
        NpcStations.Add(street, t, "street_vendor_1", "vendor", new Vector3(5.2f, 0f, -8.3f), 40f, NpcStations.Talk);
    }

    // A figure of primitives on the near pavement; the NPCs walk it to spots around it and face its head there.
    private static void Dog(InGameWorld world, Transform t)
    {
        var dog = new SceneObject("Dog", t).Transform;
        dog.LocalPosition = new Vector3(0.4f, 0f, -9f);
        var coat = new Colour(150, 105, 60);
        WorldScene.Shape(dog, "Body", Primitive.Cube, new Vector3(0f, 0.32f, 0f), new Vector3(0.55f, 0.22f, 0.22f), coat);
        var head = WorldScene.Shape(dog, "Head", Primitive.Cube, new Vector3(0.34f, 0.48f, 0f), new Vector3(0.2f, 0.18f, 0.17f), coat).Transform;
        WorldScene.Shape(dog, "Tail", Primitive.Cube, new Vector3(-0.33f, 0.42f, 0f), new Vector3(0.16f, 0.04f, 0.04f), coat);
        foreach (var (x, z) in new[] { (0.2f, 0.08f), (0.2f, -0.08f), (-0.2f, 0.08f), (-0.2f, -0.08f) })
            WorldScene.Shape(dog, $"Leg{x}{z}", Primitive.Cube, new Vector3(x, 0.11f, z), new Vector3(0.06f, 0.22f, 0.06f), new Colour(110, 75, 40));
        var behavior = world.SceneObject.AddComponent(new DogBehavior());
        behavior.actions.Add(new GraphNPCAction { id = "dog_walk", title = WalkTheDogTitle, iconKey = "npcAction_Dog", graph = "Graphs/NPC/DogWalk" });
        foreach (var (name, x, z) in new[] { ("Kerb", -0.7f, -8.7f), ("Kiosk", 1.5f, -8.6f), ("Doorstep", 0.5f, -7.9f) })
        {
            var spot = new SceneObject("DogSpot " + name, t).Transform;
            spot.LocalPosition = new Vector3(x, 0f, z);
            var toHead = dog.LocalPosition + head.LocalPosition - spot.LocalPosition;
            spot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(toHead.X, toHead.Z));
            behavior.spots.Add(new DogSpot { name = name, spotTransform = spot, lookTransform = head });
        }
    }
}
