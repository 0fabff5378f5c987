/*
 * Builds the dribbling course in front of the goal and hands its pieces to a TechniqueLevel3Drill,
 * which runs the level. Build first makes the pitch, goal, ball and kicker, then the course
 * points, the dribbler and the tacklers, and last the panels and the drill that refers to them
 * all. The point transforms are shared by the scatter and the path, so both work on the same
 * course. Relabel adapts the common training panels to this level, and Cone makes the timing ring
 * on a canvas of its own.
 */
using FootbalSystem.MatchEngine;
using UI.Cameras;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The world of technique level 3: a pitch with the goal and keeper, a course of four random points with a tackler
/// for each of its three segments, the dribbler with its camera and the ball, and the cone's timing ring on screen.
/// </summary>
public static class TechniqueCourseSceneBuilder
{
    /// <summary>
    /// Four points make three segments, and the tackler loop runs to CoursePoints - 1 to match, so
    /// changing this changes both.
    /// </summary>
    public const int CoursePoints = 4;

    private static readonly Colour tacklerShirt = new(230, 200, 40);
    private static readonly Colour coneColour = new(255, 130, 30);

    public static void Build(Scene scene)
    {
        string id = TrainingWorldIds.TechniqueLevel3;
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        ShootingLevelSceneBuilder.Ground(t, new Vector3(60f, 1f, 80f));
        var goal = ShotTestSceneBuilder.Goal(t);
        var ball = ShotTestSceneBuilder.Ball(t, goal);
        ShotTestSceneBuilder.Keeper(t);
        var kicker = ShotTestSceneBuilder.Kicker(scene, t);

        var courseObject = new SceneObject("Course", t);
        var points = new List<Transform>();
        for (int i = 0; i < CoursePoints; i++)
        {
            var point = new SceneObject("Point" + i, courseObject.Transform);
            // The cone is a child of its point, so it moves along when the point is moved.
            WorldScene.Shape(point.Transform, "Cone", Primitive.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(0.3f, 0.3f, 0.3f), coneColour);
            points.Add(point.Transform);
        }

        // Takes the same list, in the same order, as the WaypointPath below. The box sets a Z
        // range of -15 to -13, and the offsets have a Z of 4 to 6, always positive, so they lead
        // towards the goal.
        var scatter = courseObject.AddComponent(new ConeChainScatter
        {
            Points = points,
            BoxMin = new Vector3(-3f, 0f, -15f),
            BoxMax = new Vector3(3f, 0f, -13f),
            OffsetMin = new Vector3(-3f, 0f, 4f),
            OffsetMax = new Vector3(3f, 0f, 6f),
        });
        var course = courseObject.AddComponent(new WaypointPath { Points = points });

        var dribbler = new SceneObject("Dribbler", t);
        var camera = new SceneObject("Camera", dribbler.Transform);
        camera.Transform.LocalPosition = new Vector3(0.4f, 1.8f, -2.6f);
        // Looks down 0.25 for each metre ahead: from 1.8 m up, the view meets the ground 7.2 m
        // ahead of the camera, or 4.6 m ahead of the dribbler.
        camera.Transform.LocalRotation = Rotations.LookRotation(new Vector3(0f, -0.25f, 1f));
        camera.AddComponent(new VirtualCamera { FieldOfView = 60f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
        var footsteps = dribbler.AddComponent(new FootstepSoundPlayer());

        var tacklers = new List<TechniqueLevel3Tackler>();
        for (int i = 0; i < CoursePoints - 1; i++)
        {
            var tacklerObject = new SceneObject("Tackler" + i, t);
            // Gives Z of -10, -5 and 0 for the three tacklers; the 5 m step is the middle of the
            // scatter's 4 to 6 m offset.
            tacklerObject.Transform.Position = new Vector3(0f, 0f, -10f + (5f * i));
            ShootingLevelSceneBuilder.Figure(tacklerObject.Transform, "Model", tacklerShirt);
            tacklers.Add(tacklerObject.AddComponent(new TechniqueLevel3Tackler()));
        }

        var (catalog, index, nameKey) = TrainingLevelCatalog.LoadFor(id);
        var levelObject = new SceneObject("Level", t);
        var step = levelObject.AddComponent(new ShootingScoreStep());
        var run = levelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        var (stackObject, panels) = TrainingPanelsTemplate.BuildUnder(scene, t, nameKey);
        // Must follow BuildUnder, which creates the labels being changed.
        Relabel(panels.Start.SceneObject, "Hint", TechniqueTexts.CourseHint);
        // The drill uses the template's timer text for its attempts, so the label beside it has to
        // say so.
        Relabel(panels.GamePlay.SceneObject, "TimeLabel", TechniqueTexts.Attempt);
        // The cone is built inside this initializer, so it exists before the drill joins the level
        // object.
        levelObject.AddComponent(new TechniqueLevel3Drill
        {
            Panels = panels.Stack,
            Step = step,
            Results = run,
            Catalog = catalog,
            LevelIndex = index,
            AttemptText = panels.TimerText,
            ScorePrompt = panels.Points,
            CourseRandomizer = scatter,
            Course = course,
            Dribbler = dribbler.Transform,
            Ball = ball,
            GoalArea = goal,
            Kicker = kicker,
            Tacklers = tacklers,
            Cone = Cone(scene),
            Footsteps = footsteps,
        });
        world.listenerRoots.Add(levelObject);
        world.listenerRoots.Add(stackObject);
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, id, nameKey);
    }

    /// <summary>Gives the panel's label <paramref name="name"/> the text of <paramref name="key"/>.</summary>
    public static void Relabel(SceneObject panel, string name, string key)
    {
        // Searches the panel's whole subtree. If no object has the name, or it has no UIText,
        // nothing happens and no error is raised, so renaming a label in the template would
        // quietly leave the old text.
        if (panel.Transform.FindRecursive(name)?.SceneObject.GetComponent<UIText>() is { } label)
            label.Localize(key);
    }

    // The timing ring: a range circle and a ring that shrinks onto it, low in the middle of the screen.
    private static TechniqueLevel3Cone Cone(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "ConeCanvas", sortOrder: 16);
        canvas.Rect().Stretch();
        var root = new SceneObject("ConeRing", canvas.Transform);
        root.AddComponent(new UIRect()).Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(220, 220));
        // One group over the whole ring lets the cone fade range, ring and burst together.
        var group = root.AddComponent(new CanvasGroup());
        var range = UIBuild.Panel(root, "Range", new Colour(57, 255, 20, 70), 1f);
        range.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(80, 80));
        // The fill has zero alpha, so only the white outline set below is seen. At 150 across it
        // starts outside the 80 range circle and meets it at a scale of about 0.53.
        var ring = UIBuild.Panel(root, "Ring", new Colour(255, 255, 255, 0), out var ringImage, 1f);
        ring.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(150, 150));
        ringImage.Outline = Colour.White;
        var burst = UIBuild.Panel(root, "Burst", new Colour(255, 220, 60, 160), 1f);
        burst.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        burst.SetActive(false);
        // The root starts hidden along with everything under it; the burst is switched off
        // separately, so showing the root does not show the burst.
        root.SetActive(false);
        return root.AddComponent(new TechniqueLevel3Cone { uiRoot = root, range = range.Rect(), ringRect = ring.Rect(), group = group, successParticles = burst });
    }
}
