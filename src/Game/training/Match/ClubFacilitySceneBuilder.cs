/*
 * Builds the training match world in one pass: Register ties the scene name to Build, which lays
 * the pitch, squad and bystanders, then the HUD panels, and last the scenario moment and the match
 * manager that use them. Parenting decides what happens to a prop: whatever hangs under Markings
 * or Figures is handed to the moment as scenery to make way, while things placed under the world
 * root are not. Keep to that split when adding props.
 */
using FootbalSystem.MatchEngine;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using TimeSave;
using UI.Widgets;
using util.NPCSystem;
using WorldSetupSystem;

namespace TrainingSystem.TrainingMatch;

/// <summary>
/// The training match world: the club's training pitch of primitives with the squad split in bibs, the coach on the
/// touchline, the narrator and result panels over it, and a button to leave early.
/// </summary>
public static class ClubFacilitySceneBuilder
{
    public const string SceneName = SceneNames.ClubFacility;

    public static void Register(SceneManager scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, scene => Build(scene));
    }

    public static InGameWorld Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneName);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(-6f, 14f, 22f), new Vector3(-6f, 0f, 0f), new Colour(120, 170, 220));
        WorldProps.DayNightCycle.AddTo(world, WorldProps.WorldLight.Floodlit);
        var markings = new SceneObject("Markings", t);
        Pitch(t, markings.Transform);
        var figures = new SceneObject("Figures", t);
        Squad(figures.Transform);
        // Takes the world and not the figures root, so the staff and stewards are not in the list
        // of objects that make way.
        People(world);
        WorldScene.PauseMenu(scene, world);

        var canvas = WorldScene.HudCanvas(scene, SceneName, TrainingMatchTexts.Title);
        var narrator = TrainingMatchPanelTemplates.BuildNarrator(canvas);
        var result = TrainingMatchPanelTemplates.BuildResult(canvas);
        var leave = UIBuild.Button(canvas, "LeaveButton", "", 30).Localize(TrainingMatchTexts.Leave)
            .Place(new Vector2(0f, 1f), new Vector2(200, -70), new Vector2(320, 76));
        leave.SceneObject.AddComponent(new WorldSwitchButton { SetupId = SceneNames.MapScene });
        // Once the result is up the leave button is switched off, and nothing here switches it on
        // again.
        result.Shown += _ => leave.SceneObject.SetActive(false);

        var match = new SceneObject("TrainingMatch", t);
        // The scenarios share this sound player, so it has to exist before the moment is built.
        var sound = match.AddComponent(new FootballSoundPlayer());
        // The positions' scenarios play on the moment's goal mouth while the lines, goals and squad make way.
        var moment = StadiumMoment.Build(scene, t, sound, null, [markings, figures]);
        world.listenerRoots.Add(moment.Rig.Manager.SceneObject);
        // The initializer runs before AddComponent is called, so the manager already holds its
        // schedule, phase table and both panels when it is attached.
        match.AddComponent(new TrainingMatchManager
        {
            Schedule = TrainingMatchSchedule.Load(),
            PhaseTable = TrainingMatchPhaseTable.Load(),
            NarratorPanel = narrator,
            ResultPanel = result,
            UseEnergy = true,
        });
        world.listenerRoots.Add(match);
        return world;
    }

    // The grass stays for a scenario; the lines, goals and cones under markings make way for its goal mouth.
    private static void Pitch(Transform t, Transform markings)
    {
        var grass = new Colour(70, 146, 64);
        // Flat surfaces are stacked by small height steps so that none share a plane and flicker:
        // ground at -0.01, pitch at 0, stripes at 0.005 and lines at 0.012. A new flat layer needs
        // a height of its own.
        WorldScene.Solid(t, "Ground", Primitive.Plane, new Vector3(0f, -0.01f, 0f), new Vector3(60f, 1f, 44f), new Colour(96, 120, 84)).Static();
        WorldScene.Shape(t, "Pitch", Primitive.Plane, Vector3.Zero, new Vector3(34f, 1f, 22f), grass).Static();
        // Stripe centres run from x = -14 to 16 in steps of 6; at 3 wide, each leaves an equal gap
        // of base grass before the next.
        for (int i = 0; i < 6; i++)
            WorldScene.Shape(t, "Stripe" + i, Primitive.Plane, new Vector3(-14f + (i * 6f), 0.005f, 0f), new Vector3(3f, 1f, 20f), new Colour(78, 158, 70)).Static();
        var line = Colour.White;
        WorldScene.Shape(markings, "HalfwayLine", Primitive.Cube, new Vector3(0f, 0.012f, 0f), new Vector3(0.15f, 0.01f, 20f), line).Static();
        WorldScene.Shape(markings, "TouchlineNear", Primitive.Cube, new Vector3(0f, 0.012f, 10f), new Vector3(32f, 0.01f, 0.15f), line).Static();
        WorldScene.Shape(markings, "TouchlineFar", Primitive.Cube, new Vector3(0f, 0.012f, -10f), new Vector3(32f, 0.01f, 0.15f), line).Static();
        foreach (int side in new[] { -1, 1 })
        {
            // The goals stand at x = -16 and 16, the ends of the 32 long touchlines. Posts sit at
            // z = -2.5 and 2.5, and the 5.2 long bar covers the 5 between them plus the post
            // thickness.
            float x = side * 16f;
            WorldScene.Shape(markings, "GoalLine" + side, Primitive.Cube, new Vector3(x, 0.012f, 0f), new Vector3(0.15f, 0.01f, 20f), line).Static();
            WorldScene.Solid(markings, "PostL" + side, Primitive.Cylinder, new Vector3(x, 1f, -2.5f), new Vector3(0.18f, 2f, 0.18f), line).Static();
            WorldScene.Solid(markings, "PostR" + side, Primitive.Cylinder, new Vector3(x, 1f, 2.5f), new Vector3(0.18f, 2f, 0.18f), line).Static();
            WorldScene.Shape(markings, "Bar" + side, Primitive.Cube, new Vector3(x, 2f, 0f), new Vector3(0.18f, 0.18f, 5.2f), line).Static();
        }

        // Eight cones from x = -10 to 9.6, at z = 11.2 and so just outside the near touchline at z
        // = 10.
        for (int i = 0; i < 8; i++)
            WorldScene.Shape(markings, "Cone" + i, Primitive.Cylinder, new Vector3(-10f + (i * 2.8f), 0.25f, 11.2f), new Vector3(0.35f, 0.5f, 0.35f), new Colour(255, 140, 30)).Static();
        // Parented to the world root, so the bench stays when the markings make way.
        WorldScene.Solid(t, "Bench", Primitive.Cube, new Vector3(-10f, 0.4f, -12f), new Vector3(6f, 0.8f, 1f), new Colour(60, 70, 90)).Static();
    }

    // The assistant coach, the physio and a team-mate in the club's kit by the bench, and stewards at the far corners.
    private static void People(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var facility = NpcStations.Generator(world, NPCWorlds.StadiumTheme, "StadiumOneLiners");
        NpcStations.Known(facility, t, "facility_coach_1", new Vector3(-13.6f, 0f, -11.2f), 20f, NpcStations.Work);
        NpcStations.Known(facility, t, "facility_physio_1", new Vector3(-6.4f, 0f, -11.2f), -20f);
        NpcKitShader.Beside(NpcStations.Known(facility, t, "facility_player_1", new Vector3(-5.2f, 0f, -11.6f), -60f));
        NpcStations.Add(facility, t, "facility_steward_1", "steward", new Vector3(18f, 0f, -12f), -45f);
        NpcStations.Add(facility, t, "facility_steward_2", "steward", new Vector3(18f, 0f, 12f), -135f);
    }

    // Two sides of the squad in bibs, facing each other for the practice game, and the coach on the touchline.
    private static void Squad(Transform t)
    {
        var bibs = new[] { new Colour(250, 210, 40), new Colour(40, 110, 220) };
        for (int side = 0; side < 2; side++)
        {
            // Side 0 stands on negative x and side 1 on positive x, mirrored about the halfway
            // line.
            float direction = side == 0 ? -1f : 1f;
            for (int i = 0; i < 6; i++)
            {
                // The remainder picks the distance from halfway: 3, 7 or 11, inside the goal line
                // at 16.
                float depth = 3f + ((i % 3) * 4f);
                // Integer division splits the six into two groups around z = -5 and 5, and the
                // remainder shifts each player by -1.5, 0 or 1.5 so they stand staggered. For i =
                // 5 the depth is 11 and across is 5 + 1.5 = 6.5.
                float across = -5f + ((i / 3) * 10f) + ((i % 3) - 1) * 1.5f;
                WorldScene.Shape(t, $"Teammate{side}_{i}", Primitive.Capsule, new Vector3(direction * depth, 0.9f, across), new Vector3(0.8f, 0.9f, 0.8f), bibs[side]);
            }
        }

        WorldScene.Shape(t, "Coach", Primitive.Capsule, new Vector3(-2f, 0.9f, 11.5f), new Vector3(0.8f, 0.9f, 0.8f), new Colour(30, 30, 36));
        // The height of 0.22 is half the ball's 0.44 size, which rests it on the pitch at the
        // centre spot.
        WorldScene.Shape(t, "Ball", Primitive.Sphere, new Vector3(0f, 0.22f, 0f), new Vector3(0.44f, 0.44f, 0.44f), Colour.White);
    }
}
