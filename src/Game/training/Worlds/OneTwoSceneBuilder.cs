namespace TrainingSystem;

/// <summary>The world of shooting level 4: the goal and keeper, the runner with its camera, and the passer out to the side.</summary>
public static class OneTwoSceneBuilder
{
    /// <summary>The layout's origin: runners start 11 to 15 m out from the goal line.</summary>
    public static readonly Vector3 LayoutOrigin = new(0f, 0f, -14f);

    private static readonly Colour passerShirt = new(60, 110, 220);

    public static void Build(Scene scene) => ShootingLevelSceneBuilder.Build(scene, TrainingWorldIds.ShootingLevel4, p =>
    {
        var runner = new SceneObject("Runner", p.Root);
        ShootingLevelSceneBuilder.Camera(runner.Transform, new Vector3(0f, 1.7f, -1.8f), new Vector3(0f, -0.15f, 1f));
        var footsteps = runner.AddComponent(new FootstepSoundPlayer());
        var passerObject = ShootingLevelSceneBuilder.Figure(p.Root, "Passer", passerShirt);
        passerObject.AddComponent(new BoxCollider { Size = new Vector3(0.8f, 1.9f, 0.6f), Center = new Vector3(0f, 0.95f, 0f) });
        passerObject.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The catching area: the passer's front, facing the runner.
        Vector3[] corners = [new(0.6f, 0f, 0.3f), new(0.6f, 2f, 0.3f), new(-0.6f, 2f, 0.3f), new(-0.6f, 0f, 0.3f)];
        var targets = corners.Select((c, i) =>
        {
            var marker = new SceneObject("Corner" + i, passerObject.Transform);
            marker.Transform.LocalPosition = c;
            return marker.Transform;
        }).ToArray();
        var layout = p.LevelObject.AddComponent(new OneTwoLayout
        {
            Ball = p.Ball,
            Runner = runner.Transform,
            GoalMark = p.Goal.Transform,
            PasserSpot = passerObject.Transform,
            Footsteps = footsteps,
            Origin = LayoutOrigin,
        });
        var passer = passerObject.AddComponent(new ShootingPasser { Layout = layout, Targets = targets });
        return new ShootingLevel4Drill { Watcher = runner.Transform, Layout = layout, Passer = passer };
    }, spotCamera: false);
}
