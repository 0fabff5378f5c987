using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using util.NPCSystem;
using Managers;
using TimeSave;
using util.DialogSystem;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The stadium world: a pitch of primitives with its lines and two goals, four stands with a crowd and both teams'
/// footballers in their kit colours, and over it the match HUD, the break panel and the result screen.
/// </summary>
public static class StadiumSceneBuilder
{
    public const float PitchLength = 40f;
    public const float PitchWidth = 26f;

    /// <summary>The stands' murmur, looping while the stadium stands.</summary>
    public const string CrowdSound = "MatchCrowd";

    /// <summary>The sound library of the match's whistles, kicks and crowd.</summary>
    public const string MatchSounds = "Match";

    /// <summary>The stadium: the league's matches are played here, and a preset match when no match is set up.</summary>
    public static void Register(SceneManager scenes) => scenes.Register(SceneNames.StadiumScene, scene => Build(scene));

    public static InGameWorld Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.StadiumScene);
        // Rendered while the stadium loads, so that a first whistle or shot makes nothing on the loop.
        ServiceLocator.Get<UI.Audio.IAudioManager>()?.RenderAheadAsync(MatchSounds).Forget("the match's sounds");
        world.SceneObject.AddComponent(new UI.Audio.AudioLookupNotifier { entries = [new() { soundId = CrowdSound, playOnConstruct = true }] });
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 22f, 30f), new Vector3(0f, 0f, 2f), new Colour(40, 56, 90));
        WorldProps.DayNightCycle.AddTo(world, WorldProps.WorldLight.Floodlit);
        var markings = new SceneObject("Markings", t);
        Pitch(t, markings.Transform);
        var dressing = new SceneObject("Teams", t).AddComponent(new StadiumDressing());
        Stands(t, dressing);
        var crest = Crest(t);
        world.onConstructed += _ => crest.Apply();
        var figures = new SceneObject("Figures", t);
        Footballers(figures.Transform, dressing);
        var keeper = HomeKeeper(figures.Transform);
        People(world);
        InventorySystem.ShopCounters.PlaceShop(t, "stadium", new Vector3(-22.6f, 0f, -14.9f), 45f);
        InventorySystem.VendingMachines.Place(t, "stadium", new Vector3(-20.4f, 0f, -15.4f), 0f);
        WorldScene.PauseMenu(scene, world);

        var canvas = UIBuild.Canvas(scene, "Stadium HUD", sortOrder: 10);
        var backdrop = Backdrop(canvas);
        var hud = MatchHudTemplate.Build(canvas);
        var result = MatchResultTemplate.Build(canvas);
        result.SceneObject.SetActive(false);
        var summary = PostMatchSummaryTemplate.Build(canvas);
        summary.SceneObject.SetActive(false);

        var match = new SceneObject("Match", t);
        var narrator = match.AddComponent(new MatchNarrator());
        // One line follows another: each line's tree is rented from its definition and given back after it.
        var commentaryTrees = match.AddComponent(new Engine.Graphs.Dialogue.DialogueTreeController { ReusesTrees = true });
        narrator.commentaryController = match.AddComponent(new DialogController { oneLinerView = hud.commentary, dialogueTreeController = commentaryTrees });
        var controller = match.AddComponent(new MatchSceneController { narrator = narrator, resultScreen = result, ratingTierTable = ServiceLocator.Get<IMatchEngineManager>()?.RatingTable ?? RatingTierTable.Load(), raiseLeagueSignals = true });
        result.rewardTable = controller.ratingTierTable;
        controller.summaryPanel = summary;
        hud.breakPanel!.controller = controller;
        match.AddComponent(new WorldMatchRunner());
        var sound = match.AddComponent(new FootballSoundPlayer());
        var moment = StadiumMoment.Build(scene, t, sound, hud, [markings, figures]);
        controller.hud = hud;
        controller.matchBackdrop = backdrop;
        controller.transitionFade = moment.Rig.Fade;
        controller.dialogController = CutsceneSpeaker(match);
        // The scenario player first (the scene controller finds it), the narrator next (it hands the engine its
        // collaborators), then the HUD (the engine finds it at kick-off).
        world.listenerRoots.Add(moment.Rig.Manager.SceneObject);
        world.listenerRoots.Add(match);
        world.listenerRoots.Insert(2, hud.SceneObject);
        world.listenerRoots.Add(dressing.SceneObject);
        world.listenerRoots.Add(keeper.SceneObject);
        return world;
    }

    // A veil over the stands while the text match runs, under the HUD; a scenario fades it out.
    private static ScenarioFadePanel Backdrop(SceneObject canvas)
    {
        var veil = UIBuild.Panel(canvas, "MatchBackdrop", new Colour(8, 12, 24, 96));
        veil.Rect().Stretch();
        var group = veil.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        return veil.AddComponent(new ScenarioFadePanel { canvasGroup = group });
    }

    // The cut-scene's speaker beside the commentary's: its name is the catalog entry's.
    private static DialogController CutsceneSpeaker(SceneObject match)
    {
        var speaker = new SceneObject("CutsceneSpeaker", match.Transform);
        var actor = speaker.AddComponent(new DialogActor());
        return speaker.AddComponent(new DialogController { actor = actor });
    }

    // The grass stays for a match moment; the lines and goals under markings make way for the moment's goal mouth.
    private static void Pitch(Transform t, Transform markings)
    {
        var grass = new Colour(64, 142, 60);
        WorldScene.Solid(t, "Ground", Primitive.Plane, new Vector3(0f, -0.01f, 0f), new Vector3(70f, 1f, 56f), new Colour(52, 58, 66)).Static();
        WorldScene.Shape(t, "Pitch", Primitive.Plane, Vector3.Zero, new Vector3(PitchLength + 4f, 1f, PitchWidth + 4f), grass).Static();
        for (int i = 0; i < 8; i++)
            WorldScene.Shape(t, "Stripe" + i, Primitive.Plane, new Vector3(-PitchLength / 2f + 2.5f + (i * 5f), 0.005f, 0f), new Vector3(2.5f, 1f, PitchWidth), new Colour(72, 154, 66)).Static();
        var line = Colour.White;
        const float y = 0.012f;
        WorldScene.Shape(markings, "HalfwayLine", Primitive.Cube, new Vector3(0f, y, 0f), new Vector3(0.15f, 0.01f, PitchWidth), line).Static();
        WorldScene.Shape(markings, "TouchlineNear", Primitive.Cube, new Vector3(0f, y, PitchWidth / 2f), new Vector3(PitchLength, 0.01f, 0.15f), line).Static();
        WorldScene.Shape(markings, "TouchlineFar", Primitive.Cube, new Vector3(0f, y, -PitchWidth / 2f), new Vector3(PitchLength, 0.01f, 0.15f), line).Static();
        WorldScene.Shape(markings, "CentreCircle", Primitive.Cylinder, new Vector3(0f, 0.012f, 0f), new Vector3(7f, 0.01f, 7f), line).Static();
        WorldScene.Shape(markings, "CentreCircleInner", Primitive.Cylinder, new Vector3(0f, 0.024f, 0f), new Vector3(6.7f, 0.01f, 6.7f), grass).Static();
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * PitchLength / 2f;
            string name = side < 0 ? "West" : "East";
            WorldScene.Shape(markings, "GoalLine" + name, Primitive.Cube, new Vector3(x, y, 0f), new Vector3(0.15f, 0.01f, PitchWidth), line).Static();
            WorldScene.Shape(markings, "Box" + name, Primitive.Cube, new Vector3(x - (side * 3f), y, 0f), new Vector3(6f, 0.011f, 12f), line).Static();
            WorldScene.Shape(markings, "BoxInner" + name, Primitive.Cube, new Vector3(x - (side * 2.95f), y + 0.002f, 0f), new Vector3(5.8f, 0.011f, 11.7f), grass).Static();
            Goal(markings, name, x + (side * 0.6f));
        }
    }

    private static void Goal(Transform t, string name, float x)
    {
        var white = new Colour(245, 245, 245);
        WorldScene.Solid(t, "GoalPostL" + name, Primitive.Cylinder, new Vector3(x, 1.2f, -3.6f), new Vector3(0.2f, 2.4f, 0.2f), white).Static();
        WorldScene.Solid(t, "GoalPostR" + name, Primitive.Cylinder, new Vector3(x, 1.2f, 3.6f), new Vector3(0.2f, 2.4f, 0.2f), white).Static();
        WorldScene.Shape(t, "Crossbar" + name, Primitive.Cube, new Vector3(x, 2.4f, 0f), new Vector3(0.2f, 0.2f, 7.4f), white).Static();
        WorldScene.Shape(t, "Net" + name, Primitive.Cube, new Vector3(x + Math.Sign(x) * 0.8f, 1.2f, 0f), new Vector3(0.05f, 2.4f, 7.2f), new Colour(210, 214, 220, 140)).Static();
    }

    private static void Stands(Transform t, StadiumDressing dressing)
    {
        var concrete = new Colour(86, 92, 104);
        // Stands on all four sides, each a few stepped tiers with a row of fans on every tier.
        var sides = new (string Name, Vector3 Centre, Vector3 Outward, float Length)[]
        {
            ("North", new Vector3(0f, 0f, -PitchWidth / 2f - 4f), new Vector3(0f, 0f, -1f), PitchLength + 8f),
            ("South", new Vector3(0f, 0f, PitchWidth / 2f + 4f), new Vector3(0f, 0f, 1f), PitchLength + 8f),
            ("West", new Vector3(-PitchLength / 2f - 5f, 0f, 0f), new Vector3(-1f, 0f, 0f), PitchWidth + 6f),
            ("East", new Vector3(PitchLength / 2f + 5f, 0f, 0f), new Vector3(1f, 0f, 0f), PitchWidth + 6f),
        };
        foreach (var (name, centre, outward, length) in sides)
        {
            bool alongX = outward.Z != 0f;
            for (int tier = 0; tier < 3; tier++)
            {
                var at = centre + (outward * (tier * 1.6f)) + new Vector3(0f, 0.5f + (tier * 0.9f), 0f);
                var size = alongX ? new Vector3(length, 1f + (tier * 1.8f), 1.6f) : new Vector3(1.6f, 1f + (tier * 1.8f), length);
                WorldScene.Solid(t, $"Stand{name}{tier}", Primitive.Cube, at with { Y = size.Y / 2f }, size, concrete).Static();
                int fans = (int)(length / 1.4f);
                for (int i = 0; i < fans; i++)
                {
                    float along = -length / 2f + 0.7f + (i * 1.4f);
                    var seat = centre + (outward * (tier * 1.6f)) + (alongX ? new Vector3(along, 0f, 0f) : new Vector3(0f, 0f, along));
                    WorldScene.Shape(t, $"Fan{name}{tier}_{i}", Primitive.Sphere, seat with { Y = size.Y + 0.35f }, new Vector3(0.7f, 0.7f, 0.7f), Colour.White, out var fan);
                    dressing.crowd.Add((fan, (i + tier + (alongX ? 0 : 1)) % 2 == 0 ? TeamSide.Home : TeamSide.Away));
                }
            }
        }

        // Banners along the front of each stand, in the colours of the club that plays at home next.
        var banners = new SceneObject("HomeBanners", t);
        var kit = banners.AddComponent(new WorldInteractionSystem.TeamKitApplier { UseNextFixtureHomeClub = true });
        foreach (var (name, centre, outward, length) in sides)
        {
            bool alongX = outward.Z != 0f;
            for (int k = -2; k <= 2; k++)
            {
                var along = alongX ? new Vector3(k * length / 5f, 0f, 0f) : new Vector3(0f, 0f, k * length / 5f);
                var size = alongX ? new Vector3(length / 6f, 0.7f, 0.06f) : new Vector3(0.06f, 0.7f, length / 6f);
                WorldScene.Shape(banners.Transform, $"Banner{name}{k + 2}", Primitive.Cube, centre - (outward * 0.84f) + along + new Vector3(0f, 0.5f, 0f), size, Colour.White, out var banner);
                kit.KitRenderers.Add(banner);
            }
        }
    }

    // The player's club emblem on a board over the back of the north stand, in the emblem's colour.
    private static WorldInteractionSystem.TeamLogoApplier Crest(Transform t)
    {
        var crest = WorldScene.Shape(t, "ClubCrest", Primitive.Cube, new Vector3(0f, 7.4f, -PitchWidth / 2f - 8.4f), new Vector3(4f, 4f, 0.15f), Colour.White, out var board);
        WorldScene.Shape(t, "ClubCrestPost", Primitive.Cube, new Vector3(0f, 2.7f, -PitchWidth / 2f - 8.5f), new Vector3(0.3f, 5.4f, 0.3f), new Colour(86, 92, 104));
        return crest.AddComponent(new WorldInteractionSystem.TeamLogoApplier { Renderers = [board] });
    }

    // The rival by the tunnel, the groundsman, the reporter at the press spot, and the fans' leader among a crowd on the south stand.
    private static void People(InGameWorld world)
    {
        var t = new SceneObject("People", world.Transform).Transform;
        var stadium = NpcStations.Generator(world, NPCWorlds.StadiumTheme, "StadiumOneLiners");
        NpcStations.Known(stadium, t, "stadium_tunnel_1", new Vector3(-PitchLength / 2f - 1.5f, 0f, PitchWidth / 2f + 1.2f), 135f);
        NpcStations.Known(stadium, t, "stadium_pitch_1", new Vector3(PitchLength / 2f + 1.2f, 0f, -PitchWidth / 2f - 1f), -60f, NpcStations.Work);
        NpcStations.Known(stadium, t, "stadium_press_1", new Vector3(3f, 0f, -PitchWidth / 2f - 2.4f), 0f, NpcStations.Talk);
        // Between the painted fans of the lower two tiers, facing the pitch; the leader stands in the front row's middle.
        var south = new Vector3(0f, 0f, PitchWidth / 2f + 4f);
        NpcKitShader.Beside(NpcStations.Known(stadium, t, "stadium_stand_1", south + new Vector3(1.2f, 1f, 0f), 180f, NpcStations.Watch));
        NpcStations.Crowd(stadium, t, "stadium_seat_", "fan", south + new Vector3(16.6f, 1f, 0f), 180f, count: 24, perRow: 12, spacing: new System.Numerics.Vector2(2.8f, 1.6f), rise: 1.8f);
        // Fans drawn in the jersey wear the number too; the others keep their own clothes.
        foreach (var seat in stadium.stations.Where(s => s.StationId.StartsWith("stadium_seat_", StringComparison.Ordinal)))
            NpcKitShader.Beside(seat);
        NpcStations.Add(stadium, t, "stadium_steward_1", "steward", new Vector3(-8f, 0f, PitchWidth / 2f + 2.5f), 180f);
        NpcStations.Add(stadium, t, "stadium_steward_2", "steward", new Vector3(8f, 0f, PitchWidth / 2f + 2.5f), 180f);
    }

    // The player's club's keeper in the home goal, facing the pitch; the world generates his figure as it initialises.
    private static MatchGoalkeeper HomeKeeper(Transform t)
    {
        var obj = new SceneObject("HomeGoalkeeper", t);
        obj.Transform.Position = new Vector3((-PitchLength / 2f) + 1.5f, 0f, 0f);
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.9f, 0.45f), Center = new Vector3(0f, 0.95f, 0f), IsTrigger = true });
        return obj.AddComponent(new MatchGoalkeeper());
    }

    private static void Footballers(Transform t, StadiumDressing dressing)
    {
        // A 4-4-2 for each side; the home side plays from the west.
        var shape = new (float Depth, float Across)[]
        {
            (0.5f, 0f), (4f, -8f), (4f, -3f), (4f, 3f), (4f, 8f), (10f, -8f), (10f, -3f), (10f, 3f), (10f, 8f), (16f, -3f), (16f, 3f),
        };
        foreach (var side in new[] { TeamSide.Home, TeamSide.Away })
        {
            float direction = side == TeamSide.Home ? 1f : -1f;
            for (int i = 0; i < shape.Length; i++)
            {
                if (side == TeamSide.Home && i == 0)
                    continue; // the club's own keeper stands there as a figure
                var (depth, across) = shape[i];
                var at = new Vector3(direction * (-PitchLength / 2f + depth + 1f), 0.9f, across * direction);
                WorldScene.Shape(t, $"{side}Player{i}", Primitive.Capsule, at, new Vector3(0.8f, 0.9f, 0.8f), Colour.White, out var figure);
                dressing.footballers.Add((figure, side, i == 0));
            }
        }
    }
}

/// <summary>Paints the crowd and the footballers in the colours of the two teams of the match at kick-off.</summary>
public sealed class StadiumDressing : Component, IInGameWorldListener
{
    public readonly List<(MeshRenderer Renderer, TeamSide Side)> crowd = [];
    public readonly List<(MeshRenderer Renderer, TeamSide Side, bool Keeper)> footballers = [];

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        if (ServiceLocator.Get<IMatchEngineManager>()?.Context?.Stats is not { } stats)
            return;
        foreach (var (renderer, side) in crowd)
            renderer.Colour = KitOf(stats, side).MainColor;
        foreach (var (renderer, side, keeper) in footballers)
        {
            var kit = KitOf(stats, side);
            renderer.Colour = keeper ? kit.NumberColor : kit.MainColor;
        }
    }

    public void OnWorldDeconstruct()
    {
    }

    private static FootballSystem.TeamKitColors KitOf(MatchStats stats, TeamSide side) => (side == TeamSide.Home ? stats.HomeTeam : stats.AwayTeam).KitColors;
}
