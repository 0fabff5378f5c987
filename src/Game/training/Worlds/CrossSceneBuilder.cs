namespace TrainingSystem;

/// <summary>The worlds of the cross levels: the goal and keeper, the passer out on the wing and the runner with its camera.</summary>
public static class CrossSceneBuilder
{
    private static readonly Colour passerShirt = new(60, 110, 220);

    public static void BuildShooting3(Scene scene) => Build(scene, TrainingWorldIds.ShootingLevel3, new CrossDrill());

    public static void BuildTechnique4(Scene scene) => Build(scene, TrainingWorldIds.TechniqueLevel4, new InvertedCrossDrill());

    private static void Build(Scene scene, string id, ShootingLevelBase drill) => ShootingLevelSceneBuilder.Build(scene, id, p =>
    {
        var runner = new SceneObject("Runner", p.Root);
        var eyes = new SceneObject("Eyes", runner.Transform);
        eyes.Transform.LocalPosition = InvertedCrossDrill.CameraRest;
        // A little behind the runner's eyes, so the ball coming in at head height stays in view.
        ShootingLevelSceneBuilder.Camera(eyes.Transform, new Vector3(0.3f, 0.2f, -2.2f), new Vector3(0f, -0.12f, 1f));
        drill.Ball = p.Ball;
        drill.PasserFigure = ShootingLevelSceneBuilder.Figure(p.Root, "Passer", passerShirt).Transform;
        drill.Runner = runner.Transform;
        drill.GoalMark = p.Goal.Transform;
        drill.ViewCamera = eyes.Transform;
        drill.Footsteps = runner.AddComponent(new FootstepSoundPlayer());
        return new ShootingDrillLevel { Drill = p.LevelObject.AddComponent(drill) };
    }, spotCamera: false);
}
