using System.Numerics;
using Engine.Cameras;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using UI.Cameras;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// Shooting level 1: a pitch with the goal, a keeper and the ball; every try starts from a new spot in front of the goal,
/// the camera standing behind it.
/// </summary>
public static class ShootingLevelSceneBuilder
{
    public const float TimeLimit = 60f;

    private static readonly Colour grass = new(70, 140, 70);

    public static void Build(Scene scene)
    {
        string id = TrainingWorldIds.ShootingLevel1;
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        var sun = new SceneObject("Sun", t);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 244, 228) });
        WorldScene.Solid(t, "Pitch", Primitive.Plane, Vector3.Zero, new Vector3(60f, 1f, 60f), grass);
        ShotTestSceneBuilder.Lines(t);
        var goal = ShotTestSceneBuilder.Goal(t);
        var ball = ShotTestSceneBuilder.Ball(t, goal);
        var keeper = ShotTestSceneBuilder.Keeper(t);
        var kicker = ShotTestSceneBuilder.Kicker(scene, t);
        var spot = new SceneObject("ShotSpot", t);
        Camera(spot.Transform);

        var catalog = TrainingLevelCatalog.Load();
        var levelObject = new SceneObject("ShootingLevel", t);
        var step = levelObject.AddComponent(new ShootingScoreStep());
        var run = levelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        var placer = levelObject.AddComponent(new ShotSpotRandomizer
        {
            Spot = spot.Transform,
            Ball = ball.Transform,
            Target = goal.Transform,
            HalfWidth = 7f,
            MinDistance = -8f,
            MaxDistance = 0f,
        });
        var stackObject = new SceneObject("TrainingPanelStack", t);
        int index = Math.Max(0, catalog.Levels.FindIndex(l => l.WorldId == id));
        var panels = TrainingPanelsTemplate.Build(scene, stackObject, catalog.At(index)?.NameKey ?? "");
        levelObject.AddComponent(new ShootingSpotLevel
        {
            Panels = panels.Stack,
            Step = step,
            Results = run,
            Catalog = catalog,
            LevelIndex = index,
            PointsPrompt = panels.Points,
            TimerText = panels.TimerText,
            Kicker = kicker,
            Ball = ball,
            GoalArea = goal,
            Goalkeeper = keeper,
            BallSpot = spot.Transform,
            TimeLimit = TimeLimit,
            SpotPlacer = placer,
        });
        world.listenerRoots.Add(levelObject);
        world.listenerRoots.Add(stackObject);
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, id, catalog.At(index)?.NameKey ?? TrainingTexts.AreaTitle);
    }

    // Behind the spot and a little to its side, looking over the ball at the goal.
    private static void Camera(Transform spot)
    {
        var camera = new SceneObject("Camera", spot);
        camera.Transform.LocalPosition = new Vector3(0.6f, 1.7f, -3.5f);
        camera.Transform.LocalRotation = Rotations.LookRotation(new Vector3(-0.05f, -0.1f, 1f));
        camera.AddComponent(new VirtualCamera { FieldOfView = 55f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
    }
}
