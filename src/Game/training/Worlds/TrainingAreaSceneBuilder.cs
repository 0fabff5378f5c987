/*
 * Builds the walkable training ground as one scene: floor and pitch, three trigger zones, the
 * player, people, lighting and HUD. Build is the entry point, registered under
 * ShellWorlds.Training by TrainingScenes, and calls Pitch, Zone and People as it goes. Some steps
 * feed later ones: the selection panel and level catalog go into the picker zone, and the
 * day-night cycle goes into the floodlights, so those are made first. The public spots fix where
 * the zones and the player stand; TrainingShowcase also uses PickerSpot to put the player on the
 * level board.
 */
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using util.NPCSystem;
using WorldMap;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;
using WorldProps;

namespace TrainingSystem;

/// <summary>
/// The walkable training ground: a pitch with a goal and cones, the level board (walking onto its pad opens the level
/// selection) and the gate (walking into it asks whether to leave for the map).
/// </summary>
public static class TrainingAreaSceneBuilder
{
    public static readonly Vector3 PickerSpot = new(-7f, 0f, 1f);
    public static readonly Vector3 GateSpot = new(9f, 0f, 11f);
    /// <summary>
    /// Lies outside the three zones, so the player does not start inside a trigger. Zones reach 1.3
    /// from their spots, which puts the nearest edges at x -5.7 for the picker, x 5.7 for free
    /// training, and x 7.7, z 9.7 for the gate.
    /// </summary>
    public static readonly Vector3 PlayerSpot = new(0f, 0f, 6f);
    public static readonly Vector3 FreeTrainingSpot = new(7f, 0f, 1f);

    private static readonly Colour grass = new(86, 140, 74);
    private static readonly Colour pad = new(60, 150, 220);
    private static readonly Colour gate = new(220, 120, 60);
    private static readonly Colour freePad = new(120, 200, 90);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, ShellWorlds.Training);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 9f, 14f), new Vector3(0, 0, -2f), new Colour(120, 170, 220));
        WorldScene.Solid(t, "Floor", Primitive.Plane, Vector3.Zero, new Vector3(30, 1, 30), grass).Static();
        Pitch(t);
        var ambience = new SceneObject("Ambience", t);
        ambience.AddComponent(new TrainingAmbience());
        world.listenerRoots.Add(ambience);
        var catalog = TrainingLevelCatalog.Load();
        var panel = TrainingSelectionTemplate.Build(scene);
        // The panel sits on a canvas of its own, not under the world's root, and starts inactive;
        // it is put on listenerRoots explicitly, as the ambience is.
        world.listenerRoots.Add(panel.SceneObject);
        var picker = Zone(t, "LevelPicker", PickerSpot, pad);
        picker.AddComponent(new TrainingLevelPicker { SelectionPanel = panel, Catalog = catalog });
        picker.AddComponent(new TrainingAreaZone());
        var free = Zone(t, "FreeTrainingGate", FreeTrainingSpot, freePad);
        free.AddComponent(new FreeTrainingGate());
        free.AddComponent(new TrainingAreaZone());
        var exit = Zone(t, "Gate", GateSpot, gate);
        exit.AddComponent(new TrainingAreaPauseMenu());
        exit.AddComponent(new TrainingAreaZone());
        PlayerTemplate.Build(scene, world, PlayerSpot, 180f);
        People(world);
        // Has to exist before the lamps, since each floodlight takes the cycle as an argument.
        var cycle = DayNightCycle.AddTo(world, WorldLight.Floodlit);
        foreach (var corner in new[] { new Vector3(-13f, 0f, -13f), new Vector3(13f, 0f, -13f), new Vector3(-13f, 0f, 13f), new Vector3(13f, 0f, 13f) })
            WorldLamps.Floodlight(t, corner, Vector3.Zero, cycle);
        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, ShellWorlds.Training, MapTexts.TrainingArea, world);
        ShellSceneBuilder.BackToMapButton(canvas);
    }

    // The coach and three team-mates in the club's kit at practice, and passers-by watching from the side.
    private static void People(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var ground = NpcStations.Generator(world, NPCWorlds.TownTheme, NpcStations.StrangerDialogPool);
        NpcStations.Known(ground, t, "training_coach_1", new Vector3(-2.5f, 0f, -5.5f), 20f, NpcStations.Work);
        NpcKitShader.Beside(NpcStations.Known(ground, t, "training_player_1", new Vector3(3f, 0f, -5f), -30f));
        NpcKitShader.Beside(NpcStations.Known(ground, t, "training_player_2", new Vector3(-4.5f, 0f, -3.5f), 40f));
        NpcKitShader.Beside(NpcStations.Known(ground, t, "training_keeper_1", new Vector3(0f, 0f, -11.3f), 0f));
        NpcStations.Add(ground, t, "training_watcher_1", "walker", new Vector3(-12f, 0f, -2f), 90f, NpcStations.Watch);
        NpcStations.Add(ground, t, "training_watcher_2", "walker", new Vector3(-12f, 0f, 0.5f), 90f, NpcStations.Watch);
        NpcStations.Add(ground, t, "training_watcher_3", "sitter", new Vector3(12f, 0f, -4f), -90f, NpcStations.Watch);
    }

    private static void Pitch(Transform t)
    {
        WorldScene.Shape(t, "Line", Primitive.Cube, new Vector3(0, 0.02f, 0), new Vector3(0.15f, 0.02f, 28f), Colour.White).Static();
        // Centred at half its 2.4 height so that it stands on the ground. Moving it means moving
        // training_keeper_1 too, who is placed 0.7 in front of it at z -11.3.
        WorldScene.Solid(t, "Goal", Primitive.Cube, new Vector3(0, 1.2f, -12f), new Vector3(7.3f, 2.4f, 0.2f), new Colour(240, 240, 240)).Static();
        for (int i = 0; i < 5; i++)
            WorldScene.Shape(t, "Cone" + i, Primitive.Cylinder, new Vector3(2 + (i * 1.5f), 0.25f, -3), new Vector3(0.35f, 0.5f, 0.35f), new Colour(255, 140, 30)).Static();
    }

    // A trigger volume on a coloured pad with a sign post, the zone's components on the returned object.
    private static SceneObject Zone(Transform t, string name, Vector3 at, Colour colour)
    {
        var zone = new SceneObject(name, t);
        zone.Transform.Position = at;
        // A trigger, so the player can walk into it instead of being stopped. The centre is lifted
        // by half the height, which makes the box span 0 to 2 above the ground.
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2.6f, 2f, 2.6f), Center = new Vector3(0f, 1f, 0f) });
        // Shares the trigger's 2.6 by 2.6 footprint; resize both together, or the marked spot and
        // the one that reacts drift apart.
        WorldScene.Shape(zone.Transform, "Pad", Primitive.Cylinder, new Vector3(0f, 0.03f, 0f), new Vector3(2.6f, 0.05f, 2.6f), colour).Static();
        // At z -1.5 the post and board stand just behind the trigger's edge at z -1.3, leaving the
        // walk-in area free.
        WorldScene.Shape(zone.Transform, "Post", Primitive.Cube, new Vector3(0f, 1.1f, -1.5f), new Vector3(0.12f, 2.2f, 0.12f), new Colour(200, 200, 205)).Static();
        WorldScene.Shape(zone.Transform, "Board", Primitive.Cube, new Vector3(0f, 2.1f, -1.5f), new Vector3(1.6f, 0.8f, 0.08f), colour).Static();
        return zone;
    }
}
