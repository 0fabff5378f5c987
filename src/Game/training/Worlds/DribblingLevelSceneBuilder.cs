/*
 * Assembles the dribbling scenes in code. Each public builder calls Build with a world id, a step,
 * a hint key and a function. Build makes the ground, the step, the panels and the HUD box, passes
 * them to that function as Pieces, then fills in the shared fields of the level it returns and
 * attaches it. The function must therefore return a level that is not yet attached. The second and
 * third levels share FeintCourse, which takes a further function that chooses the kind of course.
 */
using GymSystem;
using Managers;
using UI.Cameras;
using UI.Widgets;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The worlds of the dribbling levels, built from primitives: the time trial's course of gates that the player's figure
/// runs with a camera behind it, and the push course's lane with a marker every metre, watched from its side.
/// </summary>
public static class DribblingLevelSceneBuilder
{
    /// <summary>
    /// Feeds both the level's AttemptTime and the first text of its HUD value, so the display and
    /// the limit start from the same number.
    /// </summary>
    public const float PushAttemptTime = 10f;

    /// <summary>The pace runner's steady speed on the time trial, metres per second.</summary>
    public const float PaceSpeed = 6.5f;

    /// <summary>The time trial's gates, start first: a slalom of gentle bends.</summary>
    public static readonly Vector3[] Course1 =
    [
        new(0f, 0f, 0f), new(0f, 0f, 14f), new(5f, 0f, 26f), new(0f, 0f, 38f), new(-5f, 0f, 50f), new(0f, 0f, 62f), new(0f, 0f, 72f),
    ];

    private static readonly Colour grass = new(70, 140, 70);
    private static readonly Colour cone = new(250, 120, 30);
    private static readonly Colour shirt = new(200, 60, 60);
    private static readonly Colour rival = new(60, 90, 200);
    /// <summary>
    /// Shared by the lane marks, cone bands, finish gates and the course line, so a change here
    /// shows in all the dribbling worlds.
    /// </summary>
    private static readonly Colour chalk = new(235, 235, 235);

    /// <summary>What every dribbling world holds, for the level's own pieces.</summary>
    private sealed record Pieces(Scene Scene, InGameWorld World, Transform Root, SceneObject LevelObject, TrainingStepBase Step, TrainingPanelsTemplate.Built Panels, SceneObject Hud);

    /// <summary>
    /// The function runs inside Build, once the HUD box and panels exist. It may add components to
    /// the level object, but leaves attaching the returned level to Build.
    /// </summary>
    public static void BuildDribbling1(Scene scene) => Build(scene, TrainingWorldIds.DribblingLevel1, new DribblingTimeStep(), DribblingTexts.Hint1, p =>
    {
        var t = p.Root;
        var pathObject = new SceneObject("Course", t);
        var path = pathObject.AddComponent(new WaypointPath());
        // The start is a path point without a gate, because a gate is turned along the leg that
        // leads to it and the start has none. The last point gets the finish gate.
        for (int i = 0; i < Course1.Length; i++)
        {
            var point = new SceneObject("Gate" + i, pathObject.Transform);
            point.Transform.Position = Course1[i];
            path.Points.Add(point.Transform);
            if (i > 0)
                Gate(t, Course1[i], Course1[i] - Course1[i - 1], i == Course1.Length - 1);
        }

        CourseLine(p.Hud, path);
        var runnerObject = Figure(t, "Runner");
        runnerObject.Transform.Position = Course1[0];
        // A child of the runner, so it is carried along in front of the feet without any movement
        // code of its own.
        Ball(runnerObject.Transform, new Vector3(0.3f, 0f, 0.8f));
        Camera(runnerObject.Transform, new Vector3(0.8f, 3.4f, -4.2f), new Vector3(-0.1f, -0.45f, 1f));
        var footsteps = runnerObject.AddComponent(new FootstepSoundPlayer());

        // The total comes from the point list, start included: seven points give "0/7".
        var (time, progress) = HudValues(p.Hud, DribblingTexts.Time, DribblingLevel1.FormatTime(0f), DribblingTexts.Gates, "0/" + Course1.Length);
        var bar = Bar(p.Hud, DribblingTexts.Speed);
        var badge = Badge(p.Hud);
        // The speed sits on the level object while the runner sits on the figure; SpeedSource
        // joins them. It takes the bar and badge, so those are built first.
        var speed = p.LevelObject.AddComponent(new TapRunSpeed { SpeedBar = bar, Badge = badge });
        var runner = runnerObject.AddComponent(new CameraCourseRunner { Path = path, SpeedSource = speed, Footsteps = footsteps, ReachDistance = 0.5f });

        // A pace runner beside the course at a steady speed that finishes in the middle band's time.
        var paceObject = new SceneObject("PaceCourse", t);
        // The same course moved 3.5 to the side. Because every point gets the same offset, the
        // legs keep their lengths: 14 + 13 + 13 + 13 + 13 + 10 = 76 metres, about 11.7 seconds at
        // PaceSpeed. Changing Course1 changes this time too.
        var pacePath = paceObject.AddComponent(new WaypointPath());
        foreach (var at in Course1)
        {
            var point = new SceneObject("PacePoint", paceObject.Transform);
            point.Transform.Position = at + new Vector3(-3.5f, 0f, 0f);
            pacePath.Points.Add(point.Transform);
        }

        var pacer = ShootingLevelSceneBuilder.Figure(t, "PaceRunner", rival);
        // Set on the first pace point, level with the player's own start.
        pacer.Transform.Position = pacePath.Points[0].Position;
        var paceSpeed = p.LevelObject.AddComponent(new FixedRunSpeed { ConstantSpeed = PaceSpeed });
        pacer.AddComponent(new AnimatedCourseRunner { Path = pacePath, SpeedSource = paceSpeed, ReachDistance = 0.5f });
        return new DribblingLevel1 { Runner = runner, TimeText = time, ProgressText = progress };
    });

    /// <summary>The feint course's points, start first: three legs of a lap.</summary>
    public static readonly Vector3[] Course2 = [new(0f, 0f, 0f), new(3f, 0f, 10f), new(-3f, 0f, 20f), new(0f, 0f, 30f)];

    /// <summary>
    /// The two vectors bound one leg's offset: up to 4 to either side and 9 to 11 forward, around
    /// the authored 10. Three such legs end 27 to 33 beyond the start.
    /// </summary>
    public static void BuildDribbling2(Scene scene) => Build(scene, TrainingWorldIds.DribblingLevel2, new DribblingPointsStep(), DribblingTexts.Hint2, p =>
        FeintCourse(p, Course2, new Vector3(-4f, 0f, 9f), new Vector3(4f, 0f, 11f), c => new DribblingCourse { Path = c.Path, Runner = c.Runner, LapText = c.LapText, Level = c.Level, Footsteps = c.Footsteps }));

    /// <summary>The shooting course's points, start first: three legs towards the goal, whose run-in ends in a shot.</summary>
    public static readonly Vector3[] Course3 = [new(0f, 0f, -32f), new(3f, 0f, -22f), new(-3f, 0f, -12f), new(0f, 0f, -4f)];

    public static void BuildDribbling3(Scene scene) => Build(scene, TrainingWorldIds.DribblingLevel3, new DribblingPointsStep(), DribblingTexts.Hint3, p =>
    {
        // The goal, ball and kicker are made before the course because the function below captures
        // them, and the goal comes before the ball, which needs it.
        ShotTestSceneBuilder.Lines(p.Root);
        var goal = ShotTestSceneBuilder.Goal(p.Root);
        var ball = ShotTestSceneBuilder.Ball(p.Root, goal);
        var kicker = ShotTestSceneBuilder.Kicker(p.Scene, p.Root);
        // Legs run 8 to 9 forward here, so three of them from z -32 end between z -8 and -5.
        // Passing withBall as false leaves out the carried ball, as the shot has its own, and also
        // the finish gate at the last point.
        return FeintCourse(p, Course3, new Vector3(-3f, 0f, 8f), new Vector3(3f, 0f, 9f), c => new ShootingCourse
        {
            Path = c.Path, Runner = c.Runner, LapText = c.LapText, Level = c.Level, Footsteps = c.Footsteps, Ball = ball, Kicker = kicker, Goal = goal,
        }, withBall: false);
    });

    /// <summary>What a feint course's course is made of.</summary>
    private sealed record CourseParts(WaypointPath Path, Transform Runner, UIText LapText, TrainingLevelBase Level, FootstepSoundPlayer Footsteps);

    // A course of gates run in legs with the feint gauge at every leg's end; the course itself comes from makeCourse.
    private static TrainingLevelBase FeintCourse(Pieces p, Vector3[] points, Vector3 legMin, Vector3 legMax, Func<CourseParts, DribblingCourse> makeCourse, bool withBall = true)
    {
        var t = p.Root;
        var pathObject = new SceneObject("Course", t);
        var path = pathObject.AddComponent(new WaypointPath());
        for (int i = 0; i < points.Length; i++)
        {
            var point = new SceneObject("Point" + i, pathObject.Transform);
            point.Transform.Position = points[i];
            // Each point faces along the leg that reaches it; the start has no such leg and
            // borrows the first one. This needs at least two points, and neighbours that differ,
            // since a zero leg has no direction to normalise.
            var along = i > 0 ? points[i] - points[i - 1] : points[1] - points[0];
            point.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(along));
            path.Points.Add(point.Transform);
            if (i > 0)
                Gate(point.Transform, Vector3.Zero, Vector3.UnitZ, withBall && i == points.Length - 1); // the gate moves with its point
        }

        // Each lap re-lays the course: the start stays, every next point a leg of about the authored length further on.
        var scatter = pathObject.AddComponent(new ConeChainScatter
        {
            Points = path.Points, BoxMin = points[0], BoxMax = points[0], OffsetMin = legMin, OffsetMax = legMax,
        });

        // The figure is given no start position here, unlike in the time trial; it reaches the
        // course only as the Runner in CourseParts.
        var runnerObject = Figure(t, "Dribbler");
        if (withBall)
            Ball(runnerObject.Transform, new Vector3(0.3f, 0f, 0.8f));
        Camera(runnerObject.Transform, new Vector3(0.8f, 3.4f, -4.2f), new Vector3(-0.1f, -0.45f, 1f));
        var footsteps = runnerObject.AddComponent(new FootstepSoundPlayer());

        var (lap, score) = HudValues(p.Hud, DribblingTexts.Lap, "1/3", TrainingTexts.Points, "0");
        // Holds only while the builders that use FeintCourse pass a DribblingPointsStep to Build;
        // any other step type throws here.
        var step = (DribblingPointsStep)p.Step;
        // The pop text is put on the label's own object and handed to the step, which is already
        // attached to the level object by now.
        step.ScoreText = score.SceneObject.AddComponent(new TrainingPopText { Label = score, HighlightColor = UIPalette.Accent, NormalColor = TrainingPanelsTemplate.Gold });
        var gain = UIBuild.Label(p.Hud, "Gain", "", 40, UIPalette.Accent).Place(new Vector2(0.8f, 0f), new Vector2(0, 150), new Vector2(150, 50));
        step.GainText = gain.SceneObject.AddComponent(new TrainingPopText { Label = gain, HighlightColor = UIPalette.Accent, NormalColor = UIPalette.Accent });
        // Created before the course because CourseParts carries it; Build attaches it later, after
        // this method has returned it.
        var level = new DribblingCourseLevel();
        var made = makeCourse(new CourseParts(path, runnerObject.Transform, lap, level, footsteps));
        // Set here rather than in the two functions, so both kinds of course get the scatter, and
        // before the course is attached to the level object.
        made.Randomizer = scatter;
        var course = p.LevelObject.AddComponent(made);
        // Built on the game panel and not in the HUD box, as it belongs at the bottom of the
        // screen.
        var (gauge, track, needle, target) = FeintGauge(p.Panels.GamePlay.SceneObject);
        p.LevelObject.AddComponent(new FeintChallenge { Course = course, Dribbler = runnerObject.Transform, Gauge = gauge, GaugeImage = track, Needle = needle, TargetNeedle = target });
        return level;
    }

    public static void BuildDribbling4(Scene scene) => Build(scene, TrainingWorldIds.DribblingLevel4, new DribblingDistanceStep(), DribblingTexts.Hint4, p =>
    {
        var t = p.Root;
        // Marks 0 to 6, seven in all. Those divisible by five, 0 and 5, are 3 wide and the others
        // 1.6.
        for (int m = 0; m <= 6; m++)
            WorldScene.Shape(t, "Metre" + m, Primitive.Cube, new Vector3(0f, 0.01f, m), new Vector3(m % 5 == 0 ? 3f : 1.6f, 0.01f, 0.06f), chalk);
        // Centred at z 3 and 6 long, so it runs from mark 0 to mark 6. It lies slightly lower than
        // the marks, which keeps their top faces from coinciding where they cross.
        WorldScene.Shape(t, "Lane", Primitive.Cube, new Vector3(0f, 0.005f, 3f), new Vector3(0.06f, 0.01f, 6f), chalk);
        Cone(t, new Vector3(-1.8f, 0f, 0f));
        Cone(t, new Vector3(1.8f, 0f, 0f));

        // The group faces the watching camera until the start press turns it about to face down the lane.
        var group = new SceneObject("DribblingGroup", t);
        // Figure and ball are children of the group, so turning the group swings the ball round
        // with the body and keeps it in front.
        group.Transform.Rotation = Rotations.LookRotation(-Vector3.UnitZ);
        var body = Figure(group.Transform, "Dribbler");
        body.Transform.LocalPosition = Vector3.Zero;
        Ball(group.Transform, new Vector3(0f, 0f, 0.6f));
        var footsteps = group.AddComponent(new FootstepSoundPlayer());
        WorldScene.CameraAndLight(t, new Vector3(-6.5f, 2.8f, 1.2f), new Vector3(0f, 0.6f, 2.6f), new Colour(120, 170, 220));

        // The invariant culture keeps the number's format the same whatever the player's regional
        // settings.
        var (time, attempt) = HudValues(p.Hud, DribblingTexts.TimeLeft, PushAttemptTime.ToString(System.Globalization.CultureInfo.InvariantCulture), DribblingTexts.Attempt, "1/3");
        var bar = Bar(p.Hud, DribblingTexts.Distance);
        // Bar sets a range of 0 to 1; this one measures metres along the six-metre lane, so 3
        // metres fills half of it. Lengthening the lane means changing the marks, the strip and
        // this value together.
        bar.Max = 6f;
        var badge = Badge(p.Hud);
        var course = group.AddComponent(new PushCourse { DistanceBar = bar, Footsteps = footsteps, Badge = badge, MinDrag = 0.004f, CourseLength = 100f });
        // PushCourse sits on the group and not on the level object, which Build adds to this list
        // itself, so the group has to be added here.
        p.World.listenerRoots.Add(group);
        // Build's own sun is turned off because the camera and light for this world are set up
        // above.
        return new DribblingLevel4 { Course = course, AttemptTime = PushAttemptTime, TimeText = time, AttemptText = attempt };
    }, sun: false);

    /// <summary>
    /// The order matters: the step and panels must exist before makeLevel, which reads them from
    /// Pieces, and the level is attached only after its shared fields are set. A level's function
    /// should leave Panels, Step, Results, Catalog and LevelIndex alone, because they are
    /// overwritten here.
    /// </summary>
    private static void Build(Scene scene, string id, TrainingStepBase step, string hintKey, Func<Pieces, TrainingLevelBase> makeLevel, bool sun = true)
    {
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        if (sun)
        {
            var light = new SceneObject("Sun", t);
            light.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
            light.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 244, 228) });
        }

        WorldScene.Solid(t, "Pitch", Primitive.Plane, new Vector3(0f, 0f, 30f), new Vector3(80f, 1f, 120f), grass);

        // The id selects the catalogue entry, whose index goes to the level and whose name key
        // titles the panels and the HUD canvas.
        var (catalog, index, nameKey) = TrainingLevelCatalog.LoadFor(id);
        var levelObject = new SceneObject("Level", t);
        levelObject.AddComponent(step);
        var run = levelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        var (stackObject, panels) = TrainingPanelsTemplate.BuildUnder(scene, t, nameKey);
        // A start panel without a decoration, or one whose decoration has no text, just shows no
        // hint.
        panels.Start.Decoration?.GetComponent<UIText>()?.Localize(hintKey);
        // The shooting HUD's time and points box gives way to the level's own values.
        var gamePlay = panels.GamePlay.SceneObject;
        gamePlay.Transform.Find("Box")?.SceneObject.SetActive(false);
        var hud = UIBuild.Panel(gamePlay, "DribblingHud", UIPalette.Panel, 0.2f);
        hud.Rect().Place(new Vector2(1f, 0f), new Vector2(-250, 230), new Vector2(420, 290));

        // The level comes back unattached, so the fields below are in place when AddComponent
        // runs.
        var level = makeLevel(new Pieces(scene, world, t, levelObject, step, panels, hud));
        level.Panels = panels.Stack;
        level.Step = step;
        level.Results = run;
        level.Catalog = catalog;
        level.LevelIndex = index;
        levelObject.AddComponent(level);
        // The panel stack is listed separately from the level object, since the two are separate
        // objects.
        world.listenerRoots.Add(levelObject);
        world.listenerRoots.Add(stackObject);
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, id, nameKey);
    }

    // Two labelled values side by side at the top of the HUD box.
    private static (UIText Left, UIText Right) HudValues(SceneObject hud, string leftKey, string left, string rightKey, string right)
    {
        // The columns sit at 0.3 and 0.8 of a box 420 wide, so 210 apart. Half the left width and
        // half the right, 120 + 75, leave a gap of 15; wider texts would meet.
        UIBuild.Label(hud, "LeftLabel", "", 24, UIPalette.Muted).Localize(leftKey).Place(new Vector2(0.3f, 0f), new Vector2(0, 30), new Vector2(240, 30));
        var leftText = UIBuild.Label(hud, "LeftValue", left, 44, UIPalette.Text).Place(new Vector2(0.3f, 0f), new Vector2(0, 80), new Vector2(240, 56));
        UIBuild.Label(hud, "RightLabel", "", 24, UIPalette.Muted).Localize(rightKey).Place(new Vector2(0.8f, 0f), new Vector2(0, 30), new Vector2(150, 30));
        var rightText = UIBuild.Label(hud, "RightValue", right, 44, TrainingPanelsTemplate.Gold).Place(new Vector2(0.8f, 0f), new Vector2(0, 80), new Vector2(150, 56));
        return (leftText, rightText);
    }

    // The feint gauge at the bottom of the screen: a track, the target marker and the swinging needle.
    private static (SceneObject Gauge, UIImage Track, UIRect Needle, UIRect Target) FeintGauge(SceneObject panel)
    {
        var gauge = UIBuild.Panel(panel, "FeintGauge", UIPalette.Panel, 0.2f);
        gauge.Rect().Place(new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(700, 150));
        UIBuild.Label(gauge, "Prompt", "", 24, UIPalette.Muted).Localize(DribblingTexts.FeintPrompt).Place(new Vector2(0.5f, 0f), new Vector2(0, 24), new Vector2(660, 30));
        // The image itself is taken out here because FeintChallenge needs it as well as the needle
        // and target rectangles.
        UIBuild.Panel(gauge, "Track", TrainingPanelsTemplate.Bar, out var track, 0.5f).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(600, 30));
        UIBuild.Panel(gauge, "Centre", UIPalette.Muted).Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(4, 44));
        // Track, centre line, target and needle share one anchor and offset, so they all start on
        // the same middle. Their heights grow from 30 through 44 and 64 to 84, which keeps each
        // one visible past those before it.
        var target = UIBuild.Panel(gauge, "Target", TrainingPanelsTemplate.Gold, 0.4f).Rect();
        target.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(18, 64));
        var needle = UIBuild.Panel(gauge, "Needle", Colour.White, 0.4f).Rect();
        needle.Place(new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(8, 84));
        // Starts hidden. The object is returned so that FeintChallenge holds the whole gauge and
        // not just its parts.
        gauge.SetActive(false);
        return (gauge, track, needle, target);
    }

    private static UIProgressBar Bar(SceneObject hud, string labelKey)
    {
        UIBuild.Label(hud, "BarLabel", "", 22, UIPalette.Muted, TextAlign.Left).Localize(labelKey).Place(new Vector2(0f, 0f), new Vector2(140, 140), new Vector2(240, 28));
        var track = UIBuild.Panel(hud, "Bar", TrainingPanelsTemplate.Bar, 0.5f);
        track.Rect().Place(new Vector2(0f, 0f), new Vector2(140, 172), new Vector2(240, 26));
        // The fill is a child of the track and stretched over it, so its full size is the track's;
        // the progress bar then works on this rectangle.
        var fill = UIBuild.Panel(track, "Fill", TrainingPanelsTemplate.Fill, 0.5f);
        fill.Rect().Stretch();
        // The range of 0 to 1 suits a fraction. A caller that shows another measure sets Max on
        // the returned bar.
        return track.AddComponent(new UIProgressBar { Min = 0f, Max = 1f, Fill = fill.Rect() });
    }

    private static KeyBadgeIndicator Badge(SceneObject hud)
    {
        var badge = GymHudTemplate.Badge(hud, "ForwardBadge", "W", new Vector2(1f, 0f), new Vector2(-80, 190));
        badge.SceneObject.Rect().Scale = new Vector2(0.7f); // the layout's scale: clear of the distance bar beside it
        // The indicator is a component of the HUD box and only refers to the badge it controls.
        return hud.AddComponent(new KeyBadgeIndicator { Badge = badge });
    }

    // The course drawn on the screen as a chalk line from gate to gate, under the HUD's panels.
    private static void CourseLine(SceneObject hud, WaypointPath path)
    {
        var area = new SceneObject("CourseLine", hud.Transform);
        area.AddComponent(new UIRect()).Stretch();
        // First among its siblings, so it is drawn beneath the labels and bar whether they are
        // added before or after it.
        area.Transform.SetSiblingIndex(0);
        // The spread copies the list as it is now, so the path must have all its points before
        // this call. The copied entries are still the point transforms themselves. Only this
        // line's colour becomes translucent; chalk keeps its own alpha.
        area.AddComponent(new CustomGraphic { Targets = [.. path.Points], Thickness = 3f, Colour = chalk with { A = 150 } });
    }

    // Two cones and a bar across the course at a gate; the finish gate is taller and white.
    private static void Gate(Transform t, Vector3 at, Vector3 along, bool finish)
    {
        // The up axis crossed with the flattened leg gives the sideways direction. A leg of (0, 0,
        // 14) gives (1, 0, 0), so the cones stand at x -1.6 and 1.6 of the gate; a leg of (5, 0,
        // 12) gives about (0.92, 0, -0.38). The leg must have some horizontal length, or there is
        // nothing to normalise.
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along with { Y = 0f }));
        Cone(t, at + (across * 1.6f));
        Cone(t, at - (across * 1.6f));
        if (!finish)
            return;
        // Posts 2.2 high are centred at 1.1 to stand on the ground, and 0.2 outside the cones. The
        // bar lies at their tops, and its 3.7 spans the 3.6 between their centres.
        var post = new Vector3(0.12f, 2.2f, 0.12f);
        WorldScene.Shape(t, "FinishPostL", Primitive.Cube, at + (across * 1.8f) + new Vector3(0f, 1.1f, 0f), post, chalk);
        WorldScene.Shape(t, "FinishPostR", Primitive.Cube, at - (across * 1.8f) + new Vector3(0f, 1.1f, 0f), post, chalk);
        var bar = WorldScene.Shape(t, "FinishBar", Primitive.Cube, at + new Vector3(0f, 2.2f, 0f), new Vector3(3.7f, 0.12f, 0.12f), chalk);
        // Crossing back with the up axis recovers the flattened course direction; facing that way,
        // the bar's long side lies across the course.
        bar.Transform.Rotation = Rotations.LookRotation(Vector3.Cross(across, Vector3.UnitY));
    }

    // A marker cone: an orange post with a white band.
    private static void Cone(Transform t, Vector3 at)
    {
        // The centre is half the height up, so the foot rests on the ground. The band is 0.01
        // wider than the post, without which it would be hidden in the surface.
        WorldScene.Shape(t, "Cone", Primitive.Cylinder, at + new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.5f, 0.3f), cone);
        WorldScene.Shape(t, "ConeBand", Primitive.Cylinder, at + new Vector3(0f, 0.32f, 0f), new Vector3(0.31f, 0.08f, 0.31f), chalk);
    }

    private static void Ball(Transform parent, Vector3 at)
    {
        var ball = WorldScene.Shape(parent, "Ball", Primitive.Sphere, Vector3.Zero, new Vector3(0.22f), Colour.White);
        // Set as a local position after creation, so the place counts from the parent. The added
        // 0.11 is half the ball's 0.22 size, which lets callers give the point on the ground
        // beneath it.
        ball.Transform.LocalPosition = at + new Vector3(0f, 0.11f, 0f);
    }

    // A plain figure of primitives: body and head.
    private static SceneObject Figure(Transform t, string name) => ShootingLevelSceneBuilder.Figure(t, name, shirt);

    // A camera carried by the runner, behind and above it.
    private static void Camera(Transform parent, Vector3 at, Vector3 looking)
    {
        var camera = new SceneObject("Camera", parent);
        // Place and direction are both local, so the view turns with the runner. The direction the
        // courses pass, (-0.1, -0.45, 1), looks about 24 degrees downwards.
        camera.Transform.LocalPosition = at;
        camera.Transform.LocalRotation = Rotations.LookRotation(looking);
        camera.AddComponent(new VirtualCamera { FieldOfView = 60f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
    }
}
