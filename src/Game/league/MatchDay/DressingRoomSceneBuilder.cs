/*
 * Builds the dressing room in code from primitive shapes, squad figures and a small HUD, and
 * returns it as a world. The floor's centre is the origin, the back wall lies towards negative Z,
 * and the camera looks in from positive Z. Build places the room and its people first, then puts
 * the DressingRoom component, which runs the talk and the way out, on one object with its timeline
 * player. The bench shapes and the seat spots are written out separately, so moving one means
 * moving the other.
 */
using FootbalSystem.MatchEngine;
using TimeSave;
using WorldSetupSystem;

namespace FootballSystem.MatchDayWorlds;

/// <summary>
/// The dressing room before kick-off: benches along three walls with lockers behind them and the club's shirts
/// hanging on them, the team-mates seated, the coach by his tactics board in the middle, and the way out to the pitch.
/// </summary>
public static class DressingRoomSceneBuilder
{
    /// <summary>
    /// Half extents around the origin: the floor spans X from -4 to 4 and Z from -3.5 to 3.5.
    /// </summary>
    private const float HalfWidth = 4f;
    private const float HalfDepth = 3.5f;
    private const float Height = 3f;
    private const float ShirtHeight = 1.9f; // above the seated heads, between them

    public static InGameWorld Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.StadiumInsideScene);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0.4f, 2.3f, 4.2f), new Vector3(0f, 1.1f, -1.8f), new Colour(30, 34, 42));
        Room(t);
        // May be null when no club is found; the room still builds, with no seated team-mates, a
        // plain coach and white shirts.
        var club = MatchDayFigures.Club();
        var (benchSeats, shirtSpots) = Places();
        MatchDayFigures.SeatSquad(new SceneObject("TeamMates", t).Transform, club, benchSeats);
        for (int i = 0; i < shirtSpots.Count; i++)
            MatchDayFigures.HangShirt(t, club, shirtSpots[i].Spot, shirtSpots[i].Yaw, i);
        // Empty when no coach could be generated, in which case DressingRoom leaves the speaker's
        // name as it is.
        string coachName = MatchDayFigures.StandCoach(t, club, TeamTalkScenario.CoachSpot, 0f);
        TacticsBoard(t);

        var talkObject = new SceneObject("TeamTalk", t);
        talkObject.AddComponent(new TimelineDirector());
        var talk = talkObject.AddComponent(new ScenarioDialogueTimelinePlayer());
        WorldScene.PauseMenu(scene, world);
        var canvas = WorldScene.HudCanvas(scene, SceneNames.StadiumInsideScene, MatchDayTexts.DressingRoomTitle);
        // DressingRoom swaps this label for the leaving one when there is no fixture to go out to.
        var goOut = UIBuild.Button(canvas, "GoOut", "", 32).Localize(MatchDayTexts.GoOut).Place(new Vector2(1f, 0f), new Vector2(-200, 150), new Vector2(340, 70));
        talkObject.AddComponent(new DressingRoom { talkPlayer = talk, goOutButton = goOut, coachName = coachName });
        // The object carrying the world listener is registered here, so that DressingRoom gets the
        // calls that choose the talk, hook up the button and later undo both.
        world.listenerRoots.Add(talkObject);
        return world;
    }

    /// <summary>
    /// No wall is built at positive HalfDepth, because the camera at Z 4.2 stands outside that edge
    /// and would have its view blocked.
    /// </summary>
    private static void Room(Transform t)
    {
        var wall = new Colour(204, 210, 214);
        WorldScene.Shape(t, "Floor", Primitive.Cube, new Vector3(0f, -0.05f, 0f), new Vector3(HalfWidth * 2f, 0.1f, HalfDepth * 2f), new Colour(92, 100, 112)).Static();
        WorldScene.Shape(t, "Mat", Primitive.Cylinder, new Vector3(0f, 0.01f, -0.6f), new Vector3(3.2f, 0.02f, 3.2f), new Colour(40, 90, 60)).Static();
        WorldScene.Shape(t, "Ceiling", Primitive.Cube, new Vector3(0f, Height, 0f), new Vector3(HalfWidth * 2f, 0.1f, HalfDepth * 2f), new Colour(230, 232, 234)).Static();
        WorldScene.Shape(t, "BackWall", Primitive.Cube, new Vector3(0f, Height / 2f, -HalfDepth), new Vector3(HalfWidth * 2f, Height, 0.1f), wall).Static();
        WorldScene.Shape(t, "LeftWall", Primitive.Cube, new Vector3(-HalfWidth, Height / 2f, 0f), new Vector3(0.1f, Height, HalfDepth * 2f), wall).Static();
        WorldScene.Shape(t, "RightWall", Primitive.Cube, new Vector3(HalfWidth, Height / 2f, 0f), new Vector3(0.1f, Height, HalfDepth * 2f), wall).Static();
        // Spans Z 1.7 to 2.7; the right bench is shorter than the left and ends at Z 1.3 to keep
        // this clear.
        WorldScene.Shape(t, "Door", Primitive.Cube, new Vector3(HalfWidth - 0.05f, 1.05f, 2.2f), new Vector3(0.06f, 2.1f, 1f), new Colour(120, 84, 56)).Static();
        var wood = new Colour(170, 126, 80);
        var locker = new Colour(60, 84, 120);
        foreach (var (centre, size, name) in BenchRuns())
        {
            // Centred at half its height, so the bench stands on the floor and its top is at 0.44,
            // the seat height used in Places.
            WorldScene.Shape(t, "Bench" + name, Primitive.Cube, centre with { Y = 0.22f }, size with { Y = 0.44f }, wood).Static();
            // The normalised vector points to the room's middle, so the negative factor pushes the
            // lockers 0.35 towards the wall: the back run goes from Z -2.85 to -3.2.
            var back = centre + (Vector3.Normalize(-centre with { Y = 0f }) * -0.35f);
            // The longer side tells which way a run lies: the back one is 6.4 by 0.45, so its
            // lockers stretch along X, while the side runs stretch along Z.
            var lockerSize = size.X > size.Z ? new Vector3(size.X, 2.1f, 0.45f) : new Vector3(0.45f, 2.1f, size.Z);
            WorldScene.Shape(t, "Lockers" + name, Primitive.Cube, back with { Y = 1.05f }, lockerSize, locker).Static();
        }
    }

    private static void TacticsBoard(Transform t)
    {
        var at = new Vector3(1.3f, 0f, -2.2f);
        WorldScene.Shape(t, "BoardStand", Primitive.Cube, at + new Vector3(0f, 0.7f, 0f), new Vector3(0.06f, 1.4f, 0.06f), new Colour(60, 60, 64)).Static();
        WorldScene.Shape(t, "Board", Primitive.Cube, at + new Vector3(0f, 1.5f, 0f), new Vector3(1.2f, 0.8f, 0.04f), new Colour(246, 246, 246)).Static();
        // Layered towards the camera: the board's face is at 0.02, the pitch fills 0.02 to 0.03,
        // and the magnets stick out beyond it. Equal depths would flicker or hide a layer.
        WorldScene.Shape(t, "BoardPitch", Primitive.Cube, at + new Vector3(0f, 1.5f, 0.025f), new Vector3(1f, 0.62f, 0.01f), new Colour(70, 150, 70)).Static();
        // X runs from -0.35 to 0.33 in steps of 0.17 and the height alternates between 1.35 and
        // 1.55, which keeps the magnets on the pitch; the first three are red, the last two blue.
        for (int i = 0; i < 5; i++)
            WorldScene.Shape(t, "Magnet" + i, Primitive.Sphere, at + new Vector3(-0.35f + (i * 0.17f), 1.35f + ((i % 2) * 0.2f), 0.035f), new Vector3(0.06f), i < 3 ? new Colour(200, 40, 40) : new Colour(40, 60, 200));
    }

    // The back wall's bench and the two side walls' benches, with the room's middle left free for the coach.
    private static IEnumerable<(Vector3 Centre, Vector3 Size, string Name)> BenchRuns() =>
    [
        (new Vector3(0f, 0f, -HalfDepth + 0.65f), new Vector3(HalfWidth * 2f - 1.6f, 0f, 0.45f), "Back"),
        (new Vector3(-HalfWidth + 0.65f, 0f, 0.2f), new Vector3(0.45f, 0f, HalfDepth * 2f - 1.6f), "Left"),
        (new Vector3(HalfWidth - 0.65f, 0f, -0.6f), new Vector3(0.45f, 0f, HalfDepth * 2f - 3.2f), "Right"),
    ];

    /// <summary>
    /// Gives twelve seats and twelve shirts. SeatSquad fills the seats in list order, so a short
    /// squad leaves the right bench empty first.
    /// </summary>
    private static (List<(Vector3 Spot, float Yaw)> Seats, List<(Vector3 Spot, float Yaw)> Shirts) Places()
    {
        var seats = new List<(Vector3, float)>();
        var shirts = new List<(Vector3, float)>();
        const float seatTop = 0.44f;
        for (int i = 0; i < 6; i++)
        {
            float x = -2.5f + (i * 1f);
            // Yaw 0 faces positive Z, into the room. Seats run from X -2.5 to 2.5, and each shirt
            // hangs half a step further on, between two heads and just in front of the lockers.
            seats.Add((new Vector3(x, seatTop, -HalfDepth + 0.65f), 0f));
            shirts.Add((new Vector3(x + 0.5f, ShirtHeight, -HalfDepth + 0.55f), 0f));
        }

        for (int i = 0; i < 4; i++)
        {
            float z = -1.8f + (i * 1f);
            // A quarter turn points the figure along positive X, away from the left wall; the
            // right side uses the opposite sign.
            seats.Add((new Vector3(-HalfWidth + 0.65f, seatTop, z), MathF.PI / 2f));
            shirts.Add((new Vector3(-HalfWidth + 0.55f, ShirtHeight, z + 0.5f), MathF.PI / 2f));
        }

        // Two seats only, at Z -1.6 and -0.6, within the shorter right bench.
        for (int i = 0; i < 2; i++)
        {
            float z = -1.6f + (i * 1f);
            seats.Add((new Vector3(HalfWidth - 0.65f, seatTop, z), -MathF.PI / 2f));
            shirts.Add((new Vector3(HalfWidth - 0.55f, ShirtHeight, z + 0.5f), -MathF.PI / 2f));
        }

        return (seats, shirts);
    }
}
