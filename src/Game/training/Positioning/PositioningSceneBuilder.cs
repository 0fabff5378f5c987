using UI.Cameras;
using UI.Input;
using UI.Widgets;
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>
/// The worlds of the positioning levels, of primitives: a long pitch, the first-person runner with its camera, the
/// green target zone with its arrow, and each level's own pieces (the goal and the passer of level 1, the defensive line
/// of the offside drill).
/// </summary>
public static class PositioningSceneBuilder
{
    public const float PitchLength = 90f;
    public const float ZoneRadius = 3f;

    private static readonly Colour grass = new(70, 140, 70);
    private static readonly Colour zoneGreen = new(60, 230, 90, 150);
    private static readonly Colour arrowColour = new(255, 220, 60);
    private static readonly Colour defenderShirt = new(40, 80, 200);
    private static readonly Colour lineColour = new(240, 60, 60, 200);
    private static readonly Colour[] bandColours = [new(60, 230, 90, 90), new(250, 200, 60, 90), new(250, 130, 40, 90)];

    /// <summary>What every positioning world holds.</summary>
    public sealed record Pieces(InGameWorld World, Transform Root, Transform Drill, PositioningPlayerMover Mover, PositioningZoneIndicator Zone,
        TrainingLevelCatalog Catalog, int LevelIndex, TrainingPanelsTemplate.Built Panels, SceneObject LevelObject);

    /// <summary>The football group without its shot prompt, for a level without a ball.</summary>
    private static Dictionary<string, List<InputActionOverride>> NoShot => new()
    {
        ["Player"] = [new InputActionOverride("Interact_1", false, PromptAnchor.Bottom, false, "", false)],
    };

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(PositioningWorldIds.Level1, BuildRunToZone);
        scenes.Register(PositioningWorldIds.Level2, BuildPassAndRun);
        scenes.Register(PositioningWorldIds.Level3, BuildZoneChain);
        scenes.Register(PositioningWorldIds.Level4, BuildOffside);
    }

    /// <summary>Level 1: the goal with its keeper, the ball and the passer; the drill's depth runs from the goal line up the pitch.</summary>
    public static void BuildRunToZone(Scene scene) => BuildShotLevel(scene, PositioningWorldIds.Level1, (p, passer, ballStart) => new PositioningLevel1
    {
        Zone = p.Zone,
        Layout = p.LevelObject.AddComponent(new RunToZoneLayout
        {
            Zone = p.Zone.Transform,
            Player = p.Mover.Transform,
            BallStart = ballStart,
            Figure = passer,
        }),
    });

    /// <summary>Level 2: the team-mate is a target to pass to, with a body that receives the ball and a face target towards the zone.</summary>
    public static void BuildPassAndRun(Scene scene) => BuildShotLevel(scene, PositioningWorldIds.Level2, (p, passer, ballStart) =>
    {
        passer.SceneObject.AddComponent(new BoxCollider { Size = new Vector3(0.7f, 1.8f, 0.5f), Center = new Vector3(0f, 0.9f, 0f) });
        passer.SceneObject.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        // The target plane stands behind the receive volume, so a ball aimed at the passer is received before it
        // crosses the plane and is judged; only a ball wide of the volume is judged a miss.
        Vector3[] corners = [new(-1.5f, 0f, -2f), new(-1.5f, 2.5f, -2f), new(1.5f, 2.5f, -2f), new(1.5f, 0f, -2f)];
        var targets = corners.Select((c, i) =>
        {
            var marker = new SceneObject("PassTarget" + i, passer);
            marker.Transform.LocalPosition = c;
            return marker.Transform;
        }).ToArray();
        var target = passer.SceneObject.AddComponent(new PositioningPasser { Targets = targets, FaceTarget = p.Zone.Transform });
        return new PositioningLevel2
        {
            Zone = p.Zone,
            Passer = target,
            Layout = p.LevelObject.AddComponent(new PassAndRunLayout
            {
                Zone = p.Zone.Transform,
                Player = p.Mover.Transform,
                BallStart = ballStart,
                Passer = passer,
            }),
        };
    });

    /// <summary>Level 3: three zones in a chain and the passer at one of three spots beside the box.</summary>
    public static void BuildZoneChain(Scene scene) => BuildShotLevel(scene, PositioningWorldIds.Level3, (p, passer, ballStart) =>
    {
        var second = Zone(p.Drill, p.Mover.Transform);
        var third = Zone(p.Drill, p.Mover.Transform);
        var spots = new[] { new Vector3(-14f, 0.12f, 6f), new Vector3(14f, 0.12f, 6f), new Vector3(0f, 0.12f, 34f) }
            .Select((at, i) =>
            {
                var spot = new SceneObject("PasserSpot" + i, p.Drill);
                spot.Transform.LocalPosition = at;
                return spot.Transform;
            }).ToArray();
        return new PositioningLevel3
        {
            Zones = [p.Zone, second, third],
            Layout = p.LevelObject.AddComponent(new ZoneChainLayout
            {
                Zone = p.Zone.Transform,
                SecondZone = second.Transform,
                ThirdZone = third.Transform,
                Player = p.Mover.Transform,
                BallStart = ballStart,
                Figure = passer,
                PasserSpots = spots,
            }),
        };
    });

    // A goal level: the goal with its keeper, the ball and the passer; the drill's depth runs from the goal line up the pitch.
    private static void BuildShotLevel(Scene scene, string id, Func<Pieces, Transform, Transform, PositioningShotLevel> makeLevel)
    {
        var drillFrame = (new Vector3(0f, 0f, ShotTestSceneBuilder.GoalZ), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        var p = Common(scene, id, drillFrame);
        var step = p.LevelObject.AddComponent(new ShootingScoreStep());
        var run = p.LevelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        ShotTestSceneBuilder.Lines(p.Root);
        var goal = ShotTestSceneBuilder.Goal(p.Root);
        var ballStart = new SceneObject("BallStart", p.Drill);
        var passer = Figure(p.Drill, "Passer", Vector3.Zero, new Colour(200, 60, 60));
        var level = makeLevel(p, passer.Transform, ballStart.Transform);
        level.Mover = p.Mover;
        level.Figure = passer.AddComponent(new PasserFigure { Model = passer.Transform.Find("Body") });
        if (level is PositioningLevel2 { Passer: { } target })
            target.Figure = level.Figure;
        level.PointsPrompt = p.Panels.Points;
        level.TimerText = p.Panels.TimerText;
        level.Kicker = ShotTestSceneBuilder.Kicker(scene, p.Root);
        level.Ball = ShotTestSceneBuilder.Ball(p.Root, goal);
        level.GoalArea = goal;
        level.Goalkeeper = ShotTestSceneBuilder.Keeper(p.Root);
        level.BallSpot = ballStart.Transform;
        level.TimeLimit = ShootingLevelSceneBuilder.TimeLimit;
        p.LevelObject.AddComponent(level);
        Finish(scene, p, level, step, run);
    }

    /// <summary>Level 4: the defensive line of four defenders with its three score bands behind it.</summary>
    public static void BuildOffside(Scene scene)
    {
        var p = Common(scene, PositioningWorldIds.Level4);
        var step = p.LevelObject.AddComponent(new PositioningPointsStep());
        var run = p.LevelObject.AddComponent(new TrainingRun { LowerIsBetter = false });
        var lineObject = new SceneObject("DefensiveLine", p.Drill);
        WorldScene.Shape(lineObject.Transform, "LineMark", Primitive.Cube, new Vector3(0f, 0.02f, 0f), new Vector3(56f, 0.02f, 0.15f), lineColour);
        foreach (float x in new[] { -15f, -5f, 5f, 15f })
            Figure(lineObject.Transform, "Defender", new Vector3(x, 0f, 0.4f), defenderShirt);
        var bands = new Transform[3];
        for (int i = 0; i < bands.Length; i++)
        {
            // A flat plate turned to lie on the ground: its y scale is the band's depth once laid out.
            var band = WorldScene.Shape(lineObject.Transform, "Band" + (i + 1), Primitive.Cube, Vector3.Zero, new Vector3(56f, 1f, 0.01f), bandColours[i]);
            bands[i] = band.Transform;
        }

        var hud = BandMarkers(bands);
        var scorer = p.LevelObject.AddComponent(new PositioningLevel4Scorer { Step = step, ScoreText = p.Panels.Points });
        scorer.Popups.AddRange(Popups(p.Panels.GamePlay.SceneObject));
        var line = lineObject.AddComponent(new PositioningLevel4Zone { Scorer = scorer, GoodBand = hud[0], FairBand = hud[1], FarBand = hud[2] });
        line.LayoutBands();
        var layout = p.LevelObject.AddComponent(new OffsideLayout { Zone = p.Zone.Transform, Player = p.Mover.Transform, Line = lineObject.Transform });
        if (p.Panels.GamePlay.SceneObject.Transform.Find("Box")?.Find("TimeLabel")?.SceneObject.GetComponent<UIText>() is { } caption)
            caption.Localize(PositioningTexts.Distance);
        var level = p.LevelObject.AddComponent(new PositioningLevel4OffsideDrill
        {
            InputOverrides = NoShot,
            Layout = layout,
            Line = line,
            Zone = p.Zone,
            Mover = p.Mover,
            Scorer = scorer,
            DistanceText = p.Panels.TimerText,
        });
        Finish(scene, p, level, step, run);
    }

    /// <summary>The pitch, the runner and the zone, the catalogue entry of <paramref name="id"/> and its panels.</summary>
    public static Pieces Common(Scene scene, string id, (Vector3 At, Quaternion Turn)? drillFrame = null)
    {
        var world = WorldScene.Root(scene, id);
        var t = world.Transform;
        var sun = new SceneObject("Sun", t);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight { Ambient = 0.45f, Colour = new Colour(255, 244, 228) });
        WorldScene.Solid(t, "Pitch", Primitive.Plane, new Vector3(0f, 0f, 20f), new Vector3(64f, 1f, PitchLength), grass);
        Lines(t);
        var drill = new SceneObject("Drill", t);
        if (drillFrame is var (at, turn))
        {
            drill.Transform.LocalPosition = at;
            drill.Transform.LocalRotation = turn;
        }

        var mover = Mover(world, drill.Transform);
        var zone = Zone(drill.Transform, mover.Transform);
        var (catalog, index, nameKey) = TrainingLevelCatalog.LoadFor(id);
        var levelObject = new SceneObject("Level", t);
        var (stackObject, panels) = TrainingPanelsTemplate.BuildUnder(scene, t, nameKey);
        world.listenerRoots.Add(stackObject);
        return new Pieces(world, t, drill.Transform, mover, zone, catalog, index, panels, levelObject);
    }

    /// <summary>Binds the level to its catalogue entry, steps and panels and adds the pause menu and the title bar.</summary>
    public static void Finish(Scene scene, Pieces p, TrainingLevelBase level, TrainingStepBase step, TrainingRun run)
    {
        level.Panels = p.Panels.Stack;
        level.Step = step;
        level.Results = run;
        level.Catalog = p.Catalog;
        level.LevelIndex = p.LevelIndex;
        p.World.listenerRoots.Add(p.LevelObject);
        WorldScene.PauseMenu(scene, p.World);
        WorldScene.HudCanvas(scene, p.World.worldId, p.Catalog.At(p.LevelIndex)?.NameKey ?? TrainingTexts.AreaTitle);
    }

    // Touchlines and halfway marks every 10 m up the pitch, so the run's depth can be read.
    private static void Lines(Transform t)
    {
        var white = new Colour(235, 240, 235);
        foreach (float x in new[] { -30f, 30f })
            WorldScene.Shape(t, "Touchline", Primitive.Cube, new Vector3(x, 0.01f, 20f), new Vector3(0.12f, 0.01f, PitchLength), white);
        for (float z = -20f; z <= 60f; z += 10f)
            WorldScene.Shape(t, "DepthMark", Primitive.Cube, new Vector3(0f, 0.01f, z), new Vector3(60f, 0.01f, 0.06f), white with { A = 110 });
    }

    // The runner: a capsule controller, the pivot at eye height and the camera on it.
    private static PositioningPlayerMover Mover(InGameWorld world, Transform t)
    {
        var body = new SceneObject("Runner", t);
        var controller = body.AddComponent(new CharacterController { Enabled = false });
        var pivot = new SceneObject("LookPivot", body.Transform);
        pivot.Transform.LocalPosition = new Vector3(0f, 1.7f, 0f);
        var camera = new SceneObject("Camera", pivot.Transform);
        camera.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(12f, 0f, 0f));
        camera.AddComponent(new VirtualCamera { FieldOfView = 65f, Priority = WorldScene.ViewPriority });
        camera.AddComponent(new CameraBackground { Colour = new Colour(120, 170, 220) });
        var mover = body.AddComponent(new PositioningPlayerMover
        {
            Controller = controller,
            LookPivot = pivot.Transform,
            CameraTransform = camera.Transform,
            Footsteps = body.AddComponent(new FootstepSoundPlayer()),
        });
        world.listenerRoots.Add(body);
        return mover;
    }

    // A flat green disc with an arrow above it that points the runner in.
    private static PositioningZoneIndicator Zone(Transform t, Transform player)
    {
        var root = new SceneObject("TargetZone", t);
        WorldScene.Shape(root.Transform, "Disc", Primitive.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(ZoneRadius * 2f, 0.02f, ZoneRadius * 2f), zoneGreen);
        var arrowRoot = new SceneObject("Arrow", root.Transform);
        var marker = new SceneObject("Marker", arrowRoot.Transform);
        WorldScene.Shape(marker.Transform, "Shaft", Primitive.Cube, new Vector3(0f, 0f, 0f), new Vector3(0.25f, 0.9f, 0.25f), arrowColour);
        WorldScene.Shape(marker.Transform, "Tip", Primitive.Sphere, new Vector3(0f, -0.55f, 0f), new Vector3(0.5f), arrowColour);
        var arrow = arrowRoot.AddComponent(new ZoneArrow { Marker = marker.Transform });
        return root.AddComponent(new PositioningZoneIndicator { Radius = ZoneRadius, Player = player, Arrow = arrow });
    }

    // The bands are drawn lying flat: each plate's y scale is laid out as its depth, so a holder turns it onto the ground.
    private static Transform[] BandMarkers(Transform[] plates)
    {
        var holders = new Transform[plates.Length];
        for (int i = 0; i < plates.Length; i++)
        {
            var holder = new SceneObject("BandHolder" + (i + 1), plates[i].Parent!);
            holder.Transform.LocalPosition = new Vector3(0f, 0.015f + (0.002f * i), 0f);
            holder.Transform.LocalRotation = Quaternion.Identity;
            plates[i].SetParent(holder.Transform);
            plates[i].LocalRotation = Rotations.FromEulerDegrees(new Vector3(90f, 0f, 0f));
            holders[i] = plates[i];
        }

        return holders;
    }

    private static IEnumerable<FloatingText> Popups(SceneObject gamePlay)
    {
        for (int i = 0; i < 4; i++)
        {
            var label = UIBuild.Label(gamePlay, "PointsPopup" + i, "", 64, TrainingPanelsTemplate.Gold).Place(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(300, 90));
            label.Colour = label.Colour with { A = 0 };
            var popup = label.SceneObject.AddComponent(new TweenedCounterText { HorizontalSpread = 120f, MinJumpPower = 60f, MaxJumpPower = 120f });
            popup.SetDuration(1f);
            yield return popup;
        }
    }

    private static SceneObject Figure(Transform t, string name, Vector3 at, Colour shirt)
    {
        var root = ShootingLevelSceneBuilder.Figure(t, name, shirt);
        root.Transform.LocalPosition = at;
        return root;
    }
}
