/*
 * Builds a shooting range out of primitives, in code. Build lays the pitch and its lines, then the
 * goal, ball, keeper and kicker, and hands those four to one ShotPractice on the kicker's object.
 * The goal has to exist before the ball, which takes it as its target. The pieces share one set of
 * world coordinates: the ball spot at x 0 and z 0, the goal line at GoalZ along +Z, the ground at
 * y 0. The helpers keep nothing between calls and return what the next step needs.
 */
using FootbalSystem.MatchEngine;
using UI.Widgets;

namespace WorldSetupSystem;

/// <summary>
/// A shooting practice of primitives: a pitch with its penalty area, a goal with posts, bar and net as hit zones, a
/// keeper, a ball on the penalty spot and the aim interface; a practice loop shoots again after each result.
/// </summary>
public static class ShotTestSceneBuilder
{
    public const float GoalZ = 11f;
    /// <summary>
    /// Half of the clear opening, 7.32 between the posts' inner faces; the posts' thickness is
    /// added outside it.
    /// </summary>
    public const float GoalHalfWidth = 3.66f;
    public const float GoalHeight = 2.44f;
    public const float BallRadius = 0.11f;

    /// <summary>
    /// Raised by one radius so that the ball rests on the ground instead of sinking into it.
    /// </summary>
    public static readonly Vector3 BallSpot = new(0f, BallRadius, 0f);
    public static readonly Vector3 KeeperSpot = new(0f, 0f, GoalZ - 0.4f);

    private static readonly Colour grass = new(70, 140, 70);
    private static readonly Colour line = new(235, 240, 235);
    private static readonly Colour post = new(245, 245, 245);
    private static readonly Colour net = new(220, 225, 230, 90);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.ShotTest);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0.6f, 1.7f, -4.5f), new Vector3(0f, 1.1f, GoalZ), new Colour(120, 170, 220));
        WorldScene.Solid(t, "Pitch", Primitive.Plane, Vector3.Zero, new Vector3(40f, 1f, 40f), grass);
        Lines(t);
        var goal = Goal(t);
        var ball = Ball(t, goal);
        var keeper = Keeper(t);
        var kicker = Kicker(scene, t);
        kicker.SceneObject.AddComponent(new ShotPractice { kicker = kicker, ball = ball, keeper = keeper, goal = goal, ballSpot = BallSpot });
        WorldScene.PauseMenu(scene, world);
        WorldScene.HudCanvas(scene, WorldIds.ShotTest, WorldTexts.ShotTestTitle);
    }

    /// <summary>The kicker with its aim interface, trajectory view and crossing marker.</summary>
    internal static ShotKicker Kicker(Scene scene, Transform t, bool crossingMarker = true)
    {
        var ui = ShotUi(scene);
        var kickerObject = new SceneObject("Kicker", t);
        // With accuracy 1, ShotMath.RingSize clamps 1 - accuracy - shrink to 0, so the ring is 40
        // wide at any power; maxRingSize and lowPowerShrink take effect once accuracy drops below
        // 1. A powerCycle of 2 puts full power at 0.5 and 1.5 seconds and zero power at 0, 1 and
        // 2. A curveFactor above 0 is what opens the curve phase in ShotTargetingState.
        var kicker = kickerObject.AddComponent(new ShotKicker
        {
            shotUiRoot = ui.Root,
            controller = ui.Controller,
            limitAimToTarget = false,
            AccuracySettings = new ShotAccuracySettings { maxRingSize = 260f, minRingSize = 40f, lowPowerShrink = 0.4f, accuracy = 1f },
            CurveSettings = new ShotCurveSettings { curveFactor = 1f, controlFraction = 0.5f, minBend = 0.5f, maxBend = 3f, bendSpeed = 1f },
            kickSettings = new ShotKickSettings { overshoot = 1.5f, powerCycle = 2f },
        });
        var view = new SceneObject("TrajectoryView", t);
        kicker.trajectoryView = view.AddComponent(new ShotTrajectoryView());
        if (!crossingMarker)
            return kicker;
        var marker = WorldScene.Shape(t, "CrossingMarker", Primitive.Sphere, Vector3.Zero, new Vector3(0.25f), new Colour(255, 220, 60));
        marker.SetActive(false);
        kicker.crossingMarker = marker.Transform;
        return kicker;
    }

    internal static void Lines(Transform t)
    {
        // Strips centred at 0.01 and 0.01 thick have their undersides 0.005 above the ground, so
        // their faces don't coincide with the pitch and flicker.
        const float h = 0.01f;
        WorldScene.Shape(t, "GoalLine", Primitive.Cube, new Vector3(0f, h, GoalZ), new Vector3(40f, 0.01f, 0.12f), line);
        WorldScene.Shape(t, "BoxFront", Primitive.Cube, new Vector3(0f, h, GoalZ - 16.5f), new Vector3(40.3f, 0.01f, 0.12f), line);
        WorldScene.Shape(t, "SixFront", Primitive.Cube, new Vector3(0f, h, GoalZ - 5.5f), new Vector3(18.3f, 0.01f, 0.12f), line);
        // Centred at z 8.25 and 5.5 long, each side runs from the front line at 5.5 to the goal
        // line at 11.
        foreach (float x in new[] { -9.16f, 9.16f })
            WorldScene.Shape(t, "SixSide", Primitive.Cube, new Vector3(x, h, GoalZ - 2.75f), new Vector3(0.12f, 0.01f, 5.5f), line);
        WorldScene.Shape(t, "PenaltySpot", Primitive.Cylinder, new Vector3(0f, h, 0f), new Vector3(0.3f, 0.01f, 0.3f), line);
    }

    internal static ScenarioShotResultBase Goal(Transform t)
    {
        var root = new SceneObject("Goal", t);
        root.Transform.Position = new Vector3(0f, 0f, GoalZ);
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // faces the pitch
        var goal = root.AddComponent(new ScenarioShotResultBase());
        // The order goes round the mouth, so joining neighbours gives an outline that doesn't
        // cross itself. The mean, which ShotTargetArea.GetAimPoint computes from such markers, is
        // the mouth's centre at (0, 1.22, 11).
        Vector3[] corners = [new(-GoalHalfWidth, 0f, GoalZ), new(-GoalHalfWidth, GoalHeight, GoalZ), new(GoalHalfWidth, GoalHeight, GoalZ), new(GoalHalfWidth, 0f, GoalZ)];
        goal.Targets = [.. corners.Select((c, i) => Marker(root, "Target" + i, c))];
        const float thick = 0.12f;
        // Shifted out by half the thickness, to x 3.72 on either side, so the inner faces stand at
        // 3.66 and the opening keeps its full width.
        foreach (float x in new[] { -GoalHalfWidth - (thick / 2f), GoalHalfWidth + (thick / 2f) })
            Zone<MissTarget>(t, "Post", Primitive.Cube, new Vector3(x, GoalHeight / 2f, GoalZ), new Vector3(thick, GoalHeight, thick), post);
        // The same half-thickness shift puts the underside at 2.44, and the length of 7.56 reaches
        // over both posts to their outer faces.
        Zone<MissTarget>(t, "Crossbar", Primitive.Cube, new Vector3(0f, GoalHeight + (thick / 2f), GoalZ), new Vector3((GoalHalfWidth * 2f) + (thick * 2f), thick, thick), post);
        Zone<GoalTarget>(t, "NetBack", Primitive.Cube, new Vector3(0f, GoalHeight / 2f, GoalZ + 2f), new Vector3(GoalHalfWidth * 2f, GoalHeight, 0.05f), net);
        Zone<GoalTarget>(t, "NetTop", Primitive.Cube, new Vector3(0f, GoalHeight, GoalZ + 1f), new Vector3(GoalHalfWidth * 2f, 0.05f, 2f), net);
        // Centred 1 behind the line and 2 deep, the sides and the top close the space from the
        // goal line to the back net.
        foreach (float x in new[] { -GoalHalfWidth, GoalHalfWidth })
            Zone<GoalTarget>(t, "NetSide", Primitive.Cube, new Vector3(x, GoalHeight / 2f, GoalZ + 1f), new Vector3(0.05f, GoalHeight, 2f), net);
        var bannerCanvas = UIBuild.Canvas(t.SceneObject.Scene, "ResultCanvas", sortOrder: 20);
        var text = UIBuild.Label(bannerCanvas, "Result", "", 110, Colour.White).Place(new Vector2(0.5f, 0.3f), Vector2.Zero, new Vector2(900, 160));
        var banner = text.SceneObject.AddComponent(new ResultTextBanner { Text = text });
        text.Text = "";
        goal.resultBanner = banner;
        return goal;
    }

    /// <summary>
    /// Sets the world position after parenting, so the goal's half turn and offset don't apply to
    /// the corner. Read as a local position, (-3.66, 0, 11) would come out at (3.66, 0, 0).
    /// </summary>
    private static Transform Marker(SceneObject parent, string name, Vector3 world)
    {
        var marker = new SceneObject(name, parent.Transform);
        marker.Transform.Position = world;
        return marker.Transform;
    }

    private static void Zone<T>(Transform t, string name, Primitive mesh, Vector3 position, Vector3 scale, Colour colour) where T : ShotTarget, new()
    {
        var obj = WorldScene.Solid(t, name, mesh, position, scale, colour);
        obj.AddComponent(new T { hitSound = "FootballHitPost" });
    }

    internal static ScenarioBall Ball(Transform t, ScenarioShotResultBase goal)
    {
        var obj = WorldScene.Shape(t, "Ball", Primitive.Sphere, BallSpot, new Vector3(BallRadius * 2f), Colour.White);
        obj.AddComponent(new SphereCollider());
        // Kinematic, so gravity and impacts don't push the ball off its spot before the kick.
        obj.AddComponent(new Rigidbody { Mass = 0.45f, IsKinematic = true });
        var ball = obj.AddComponent(new ScenarioBall());
        ball.SetTarget(goal);
        return ball;
    }

    internal static ScenarioGoalkeeper Keeper(Transform t)
    {
        var obj = new SceneObject("Goalkeeper", t);
        obj.Transform.Position = KeeperSpot;
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // Centred at half its height of 1.9, so the box stands on the ground at the keeper's feet.
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.9f, 0.45f), Center = new Vector3(0f, 0.95f, 0f) });
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        var keeper = obj.AddComponent(new ScenarioGoalkeeper { diveTimingPercent = 100f, handReach = 3f, kickClipId = "FootballKick" });
        keeper.SetModel(GoalkeeperModel.Build(obj.Transform));
        return keeper;
    }

    internal static (SceneObject Root, ShotController Controller) ShotUi(Scene scene)
    {
        var canvas = UIBuild.Canvas(scene, "ShotCanvas", sortOrder: 15);
        canvas.Rect().Stretch();
        var root = new SceneObject("ShotUi", canvas.Transform);
        root.AddComponent(new UIRect()).Stretch();
        var reticle = new SceneObject("Reticle", root.Transform);
        var reticleRect = reticle.AddComponent(new UIRect());
        reticleRect.Place(Vector2.Zero, new Vector2(960, 540), new Vector2(40, 40));
        // The ring hangs under the reticle and follows it. Its size of 200 is a starting value;
        // ShotTargetingState.Enter asks for one worked out from the accuracy.
        var ring = UIBuild.Panel(reticle, "Ring", new Colour(57, 255, 20, 110), out var ringImage, 1f);
        ring.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 200));
        ringImage.Outline = new Colour(57, 255, 20);
        UIBuild.Panel(ring, "Gradient", new Colour(255, 255, 255, 40), out var gradient, 1f).Rect().Stretch(12f);
        // Dot and cross are siblings of the ring, not children, so resizing the ring leaves them
        // as they are; the gradient is its child and stretches with it.
        var dot = UIBuild.Panel(reticle, "Dot", Colour.White, 1f);
        dot.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(14, 14));
        foreach (var (name, size) in new[] { ("CrossH", new Vector2(44, 4)), ("CrossV", new Vector2(4, 44)) })
            UIBuild.Panel(reticle, name, Colour.White).Rect().Place(new Vector2(0.5f), Vector2.Zero, size);
        var meter = UIBuild.Panel(root, "PowerMeter", new Colour(20, 24, 30, 200), 0.4f);
        meter.Rect().Place(new Vector2(1f, 1f), new Vector2(-380, -120), new Vector2(620, 46));
        var fill = UIBuild.Panel(meter, "Fill", new Colour(255, 170, 40), 0.4f);
        fill.Rect().Stretch(5f);
        UIBuild.Label(meter, "Caption", "", 28, Colour.White).Localize("World/ShotTest/Power").Place(new Vector2(0.5f, 0f), new Vector2(0, -26), new Vector2(400, 36));
        var slider = meter.AddComponent(new UISlider { Fill = fill.Rect() });
        slider.Min = 0f;
        slider.Max = 100f;
        // Off on its own, so that showing the root for aiming doesn't bring up the meter;
        // ShotPowerState asks for it on entry and drops it on exit.
        meter.SetActive(false);
        var controller = root.AddComponent(new ShotController
        {
            reticle = reticleRect,
            ring = ring.Rect(),
            powerMeter = slider,
            ringImage = ringImage,
            gradientImage = gradient,
        });
        root.SetActive(false);
        return (root, controller);
    }
}
