/*
 * Builds the ride's world in code and hands it back wired. Build places the camera, the bus, the
 * town and the figures, then puts the coach's dialog parts and a MatchDayRide on one object and
 * adds the HUD. From then on MatchDayRide runs the talk and the arrival, while PassingScenery
 * moves the houses. Bus and the squad's seating both read Seats, which keeps the players on their
 * seats.
 */
using TimeSave;
using util.DialogSystem;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// The ride to the stadium: the inside of the team bus with its seats and windows, the town passing outside, the
/// player's team-mates seated in their kit and the coach standing at the front for his talk.
/// </summary>
public static class RideSceneBuilder
{
    private const float Width = 2.6f;
    /// <summary>
    /// The bus is centred on the origin, so it runs from z -6 to 6. The pillar loop's count and
    /// step are fixed to this length: 8 steps of 1.5 make 12.
    /// </summary>
    private const float Length = 12f;
    private const float Height = 2.4f;

    public static InGameWorld Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.MatchTransportationScene);
        var t = world.Transform;
        // The camera stands just inside the front end at z 5.9 and looks back down the bus; Bus
        // builds a back wall but no front one.
        WorldScene.CameraAndLight(t, new Vector3(0.3f, 2f, 5.9f), new Vector3(-0.2f, 1f, -2f), new Colour(150, 190, 225));
        Bus(t);
        Town(t);
        var club = MatchDayFigures.Club();
        MatchDayFigures.SeatSquad(new SceneObject("TeamMates", t).Transform, club, Seats());
        string coachName = MatchDayFigures.StandCoach(t, club, new Vector3(-0.8f, 0f, 3.5f), MathF.Atan2(1f, 0.15f));

        var speaker = new SceneObject("CoachVoice", t);
        // The actor's id must equal the id MatchDayRide gives its talk, so both use SpeakerId.
        speaker.AddComponent(new DialogActor { id = MatchDayRide.SpeakerId, actorName = coachName });
        var coach = speaker.AddComponent(new DialogController());
        var ride = speaker.AddComponent(new MatchDayRide { coach = coach });
        world.listenerRoots.Add(speaker);

        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, SceneNames.MatchTransportationScene, MatchDayTexts.RideTitle);
        var arrive = UIBuild.Button(canvas, "Arrive", "", 32).Localize(MatchDayTexts.RideContinue).Place(new Vector2(1f, 0f), new Vector2(-170, 150), new Vector2(280, 70));
        // The button and the end of the talk both lead to Arrive, whose own flag makes a second
        // call do nothing.
        arrive.Clicked += ride.Arrive;
        return world;
    }

    private static void Bus(Transform t)
    {
        var trim = new Colour(70, 78, 92);
        var panel = new Colour(196, 200, 206);
        WorldScene.Shape(t, "Floor", Primitive.Cube, new Vector3(0f, -0.05f, 0f), new Vector3(Width, 0.1f, Length), new Colour(58, 62, 70)).Static();
        WorldScene.Shape(t, "Aisle", Primitive.Cube, new Vector3(0f, 0.005f, 0f), new Vector3(0.6f, 0.01f, Length), new Colour(120, 34, 40)).Static();
        WorldScene.Shape(t, "Ceiling", Primitive.Cube, new Vector3(0f, Height, 0f), new Vector3(Width, 0.08f, Length), new Colour(220, 222, 226)).Static();
        WorldScene.Shape(t, "Back", Primitive.Cube, new Vector3(0f, Height / 2f, -Length / 2f), new Vector3(Width, Height, 0.08f), panel).Static();
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * Width / 2f;
            string name = side < 0 ? "Left" : "Right";
            // A solid panel below the windows, a strip above them and a pillar between each pair.
            WorldScene.Shape(t, "Panel" + name, Primitive.Cube, new Vector3(x, 0.5f, 0f), new Vector3(0.08f, 1f, Length), panel).Static();
            WorldScene.Shape(t, "Strip" + name, Primitive.Cube, new Vector3(x, 2.2f, 0f), new Vector3(0.08f, 0.4f, Length), panel).Static();
            WorldScene.Shape(t, "Sill" + name, Primitive.Cube, new Vector3(x - (side * 0.06f), 1.02f, 0f), new Vector3(0.14f, 0.05f, Length), trim).Static();
            // Nine pillars, from z -6 to 6, fill the gap between the panel's top at 1 and the
            // strip's bottom at 2.
            for (int i = 0; i <= 8; i++)
                WorldScene.Shape(t, $"Pillar{name}{i}", Primitive.Cube, new Vector3(x, 1.5f, -Length / 2f + (i * 1.5f)), new Vector3(0.1f, 1f, 0.12f), trim).Static();
            WorldScene.Shape(t, "Rack" + name, Primitive.Cube, new Vector3(x - (side * 0.25f), 2.05f, 0f), new Vector3(0.4f, 0.06f, Length), trim).Static();
        }

        foreach (var (spot, _) in Seats())
        {
            // A block 0.46 high centred at 0.23 has its top at 0.46, the height of the spot the
            // player is seated on.
            WorldScene.Shape(t, "Seat", Primitive.Cube, spot with { Y = 0.23f }, new Vector3(0.46f, 0.46f, 0.5f), new Colour(34, 60, 120)).Static();
            WorldScene.Shape(t, "SeatBack", Primitive.Cube, new Vector3(spot.X, 0.8f, spot.Z - 0.28f), new Vector3(0.46f, 0.75f, 0.1f), new Colour(34, 60, 120)).Static();
        }
    }

    // The road, the pavements and rows of houses on both sides, moving past the windows.
    private static void Town(Transform t)
    {
        WorldScene.Shape(t, "Road", Primitive.Plane, new Vector3(0f, -0.6f, 0f), new Vector3(40f, 1f, 90f), new Colour(70, 72, 76)).Static();
        var passing = new SceneObject("PassingTown", t);
        // Twelve houses 6 apart span 72, the default wrap length of PassingScenery, so a wrapped
        // house keeps the same spacing. The road is no child of this object and stays still.
        passing.AddComponent(new PassingScenery());
        var colours = new[] { new Colour(196, 120, 90), new Colour(222, 206, 160), new Colour(150, 170, 190), new Colour(180, 96, 84), new Colour(120, 150, 110) };
        // Runs on across both sides so that they differ: the first left house (0) is 4 high, the
        // first right one (12) is 8.
        int n = 0;
        foreach (int side in new[] { -1, 1 })
        {
            for (int i = 0; i < 12; i++, n++)
            {
                float height = 4f + ((n * 7) % 5);
                float z = -36f + (i * 6f);
                WorldScene.Shape(passing.Transform, $"House{n}", Primitive.Cube, new Vector3(side * (9f + (n % 3)), (height / 2f) - 0.6f, z), new Vector3(4f, height, 4.6f), colours[n % colours.Length]);
                // Every third house has a tree, 3 further on, halfway to the next house.
                if (i % 3 == 0)
                    WorldScene.Shape(passing.Transform, $"Tree{n}", Primitive.Sphere, new Vector3(side * 5.5f, 1.6f, z + 3f), new Vector3(1.8f, 2.4f, 1.8f), new Colour(70, 130, 64));
            }
        }
    }

    private static List<(Vector3 Spot, float Yaw)> Seats()
    {
        var seats = new List<(Vector3, float)>();
        for (int row = 0; row < 6; row++)
        {
            // Six rows of four give 24 seats, from z 2.6 back to -3.9.
            float z = 2.6f - (row * 1.3f);
            foreach (float x in new[] { -0.95f, -0.48f, 0.48f, 0.95f })
                seats.Add((new Vector3(x, 0.46f, z), 0f));
        }

        return seats;
    }
}
