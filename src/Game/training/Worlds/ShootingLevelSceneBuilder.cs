using FootbalSystem.MatchEngine;
using UI.Cameras;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The worlds of the ball-at-goal levels: a pitch with the goal, a keeper and the ball, the camera behind the spot the
/// ball lies on. Shooting level 1 moves the spot behind a fade, shooting level 2 keeps it at the edge of the box,
/// technique level 1 moves it at once with a figure ahead, and technique level 2 runs a player in to a still ball.
/// </summary>
public static class ShootingLevelSceneBuilder
{
    public const float TimeLimit = 60f;

    /// <summary>Shooting level 2's spot: 16.5 m out, in line with the middle of the goal.</summary>
    public static readonly Vector3 EdgeOfTheBox = new(0f, ShotTestSceneBuilder.BallRadius, ShotTestSceneBuilder.GoalZ - 16.5f);

    private static readonly Colour grass = new(70, 140, 70);
    private static readonly Colour figure = new(200, 60, 60);

    /// <summary>What every ball-at-goal world holds, for the level's own pieces.</summary>
    internal sealed record Pieces(Transform Root, ScenarioShotResultBase Goal, ScenarioBall Ball, Transform Spot, SceneObject LevelObject);

    public static void BuildShooting1(Scene scene) => Build(scene, TrainingWorldIds.ShootingLevel1, p =>
        new ShootingSpotLevel
        {
            SpotPlacer = p.LevelObject.AddComponent(new ShotSpotRandomizer
            {
                Spot = p.Spot,
                Ball = p.Ball.Transform,
                Target = p.Goal.Transform,
                HalfWidth = 7f,
                MinDistance = -8f,
                MaxDistance = 0f,
            }),
        });

    /// <summary>Every shot from one spot, straight out from the goal at the edge of the box.</summary>
    public static void BuildShooting2(Scene scene) => Build(scene, TrainingWorldIds.ShootingLevel2, p =>
    {
        // The ball lies on the spot from the start: the level puts it back there only from the second try.
        p.Spot.Position = EdgeOfTheBox;
        p.Ball.Transform.Position = EdgeOfTheBox;
        return new ShootingTrainingBase();
    });

    public static void BuildTechnique1(Scene scene) => Build(scene, TrainingWorldIds.TechniqueLevel1, p =>
    {
        var marker = Figure(p.Root, "FacingMarker", figure);
        marker.AddComponent(new BoxCollider { Size = new Vector3(0.6f, 1.8f, 0.4f), Center = new Vector3(0f, 0.9f, 0f) });
        return new TechniqueSpotLevel
        {
            Placer = p.LevelObject.AddComponent(new TechniqueSpotPlacer
            {
                GoalMark = p.Goal.Transform,
                Spot = p.Spot,
                FacingMarker = marker,
                Ball = p.Ball.Transform,
                HalfWidth = 8f,
                DepthBoundA = -8f,
                DepthBoundB = -2f,
            }),
        };
    });

    public static void BuildTechnique2(Scene scene) => Build(scene, TrainingWorldIds.TechniqueLevel2, p =>
    {
        p.Spot.Position = new Vector3(0f, ShotTestSceneBuilder.BallRadius, -3f);
        // The player's own body is not drawn: the camera stands a little behind where it runs.
        var body = new SceneObject("Runner", p.Root);
        Camera(body.Transform, new Vector3(0f, 1.6f, -1.5f), new Vector3(0f, -0.22f, 1f));
        var footsteps = body.AddComponent(new FootstepSoundPlayer());
        return new RunUpShotLevel
        {
            RunUp = p.LevelObject.AddComponent(new RunUpMover
            {
                GoalMark = p.Goal.Transform,
                Runner = body.Transform,
                BallPoint = p.Spot,
                DepthBoundA = -9f,
                DepthBoundB = -6f,
                Footsteps = footsteps,
            }),
        };
    }, spotCamera: false);

    internal static void Build(Scene scene, string id, Func<Pieces, ShootingTrainingBase> makeLevel, bool spotCamera = true)
    {
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        Ground(t, new Vector3(60f, 1f, 60f));
        var goal = ShotTestSceneBuilder.Goal(t);
        var ball = ShotTestSceneBuilder.Ball(t, goal);
        var keeper = ShotTestSceneBuilder.Keeper(t);
        var kicker = ShotTestSceneBuilder.Kicker(scene, t);
        var spot = new SceneObject("ShotSpot", t);
        if (spotCamera)
            Camera(spot.Transform, new Vector3(0.6f, 1.7f, -3.5f), new Vector3(-0.05f, -0.1f, 1f));

        var (catalog, index, nameKey) = TrainingLevelCatalog.LoadFor(id);
        var levelObject = new SceneObject("Level", t);
        var step = levelObject.AddComponent(new ShootingScoreStep());
        var run = levelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        var (stackObject, panels) = TrainingPanelsTemplate.BuildUnder(scene, t, nameKey);
        var level = makeLevel(new Pieces(t, goal, ball, spot.Transform, levelObject));
        level.Panels = panels.Stack;
        level.Step = step;
        level.Results = run;
        level.Catalog = catalog;
        level.LevelIndex = index;
        level.PointsPrompt = panels.Points;
        level.TimerText = panels.TimerText;
        level.Kicker = kicker;
        level.Ball = ball;
        level.GoalArea = goal;
        level.Goalkeeper = keeper;
        level.BallSpot = spot.Transform;
        level.TimeLimit = TimeLimit;
        levelObject.AddComponent(level);
        world.listenerRoots.Add(levelObject);
        world.listenerRoots.Add(stackObject);
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, id, nameKey);
    }

    /// <summary>The sun and a pitch of <paramref name="size"/> with its penalty-area lines.</summary>
    internal static void Ground(Transform t, Vector3 size)
    {
        var sun = new SceneObject("Sun", t);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 244, 228) });
        WorldScene.Solid(t, "Pitch", Primitive.Plane, Vector3.Zero, size, grass);
        ShotTestSceneBuilder.Lines(t);
    }

    // Behind the spot and a little to its side looking over the ball at the goal, or at a runner's eyes.
    internal static void Camera(Transform parent, Vector3 at, Vector3 looking)
    {
        var camera = new SceneObject("Camera", parent);
        camera.Transform.LocalPosition = at;
        camera.Transform.LocalRotation = Rotations.LookRotation(looking);
        camera.AddComponent(new VirtualCamera { FieldOfView = 55f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
    }

    // A plain figure of primitives: body and head.
    internal static SceneObject Figure(Transform t, string name, Colour shirt)
    {
        var root = new SceneObject(name, t);
        WorldScene.Shape(root.Transform, "Body", Primitive.Capsule, new Vector3(0f, 0.9f, 0f), new Vector3(0.5f, 0.9f, 0.35f), shirt);
        WorldScene.Shape(root.Transform, "Head", Primitive.Sphere, new Vector3(0f, 1.65f, 0f), new Vector3(0.28f), new Colour(230, 190, 160));
        return root;
    }
}
