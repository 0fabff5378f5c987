/*
 * Builds the map scene in one pass. Build sets up the root and a camera looking down, then hangs
 * the town, the night overlay, the route preview and the points under a single "Town" panel, so a
 * MapCameraView that scales this panel zooms them together. The HUD and the rent panel are built
 * on the scene instead and keep their size. Point assembles the parts common to the map's places
 * and ties each one to the tutorial highlight and to a lock agent under one system name, while
 * MapPanel receives the finished points and the route preview.
 */
using TimeSave;
using Managers;
using UI.Highlight;
using UI.Widgets;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// The world map: the town drawn from flat shapes on a screen canvas (map units are ten reference pixels from the
/// top-left corner, y downwards), its points, the route preview and the rent panel.
/// </summary>
public static class MapSceneBuilder
{
    /// <summary>
    /// Scales the points and the route preview but not the town's areas, which are given directly
    /// in reference pixels. Changing it alone would slide the points off the roads and blocks they
    /// stand on.
    /// </summary>
    private const float PixelsPerUnit = 10f;
    private static readonly Colour grass = new(86, 128, 74);
    private static readonly Colour road = new(70, 72, 78);
    private static readonly Colour water = new(58, 110, 168);
    private static readonly Colour block = new(120, 112, 98);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, SceneNames.MapScene);
        // The 0.01 on Z keeps the line of sight from being exactly vertical, where a look-at with
        // Y as its up axis has no defined roll.
        WorldScene.CameraAndLight(world.Transform, new Vector3(0, 10, 0.01f), Vector3.Zero, UIPalette.Night);
        // The map is looked at straight from above, without perspective; the next world gets its perspective back.
        world.SceneObject.AddComponent(new WorldSetupSystem.PlayerInstanceController.OrthographicWorldCamera());

        var canvas = UIBuild.Canvas(scene, "Map Canvas");
        var map = UIBuild.Panel(canvas, "Town", grass);
        map.Rect().Stretch();
        DrawTown(map);
        var overlay = Overlay(map);

        var panel = world.SceneObject.AddComponent(new MapPanel());
        panel.routePreview = RoutePreview(map);
        // Points is an iterator, so this loop is what creates the points as well as registering
        // them; enumerating it a second time would put a second set on the map.
        foreach (var point in Points(map))
            panel.points.Add(point);
        panel.points.Add(OldTown(world.Transform, map));
        map.AddComponent(new MapAmbiencePlayer { overlay = overlay });
        world.listenerRoots.Add(map);

        var rent = HouseRentPanelTemplate.Build(scene);
        world.listenerRoots.Add(rent.SceneObject);
        WorldScene.HudCanvas(scene, SceneNames.MapScene, MapTexts.Title);
    }

    /// <summary>
    /// Corners and sizes are in reference pixels on a 1920-wide map, unlike the points' map units:
    /// the "OldTown" block from (420, 560) to (780, 680) covers map units (42, 56) to (78, 68).
    /// </summary>
    private static void DrawTown(SceneObject map)
    {
        Area(map, "River", new Vector2(0, 470), new Vector2(1920, 70), water);
        Area(map, "MainRoad", new Vector2(0, 200), new Vector2(1920, 40), road);
        Area(map, "HillRoad", new Vector2(880, 0), new Vector2(40, 1000), road);
        Area(map, "NorthRoad", new Vector2(0, 720), new Vector2(1920, 40), road);
        // Added after the river and the hill road because it lies over both: it spans 460 to 550
        // down the map against the river's 470 to 540, and reaches 20 pixels past the road on
        // either side.
        Area(map, "Bridge", new Vector2(860, 460), new Vector2(80, 90), road.Shade(1.3f));
        Area(map, "OldTown", new Vector2(420, 560), new Vector2(360, 120), block);
        Area(map, "Market", new Vector2(1050, 260), new Vector2(240, 160), block.Shade(0.9f));
        Area(map, "Pitch", new Vector2(1380, 250), new Vector2(260, 160), new Colour(96, 160, 84));
        Area(map, "Park", new Vector2(1300, 780), new Vector2(420, 180), new Colour(70, 140, 70));
    }

    /// <summary>
    /// With both anchors on the same corner the offsets are plain pixel positions, so an area keeps
    /// its size: the bridge gets offsets (860, 460) and (940, 550).
    /// </summary>
    private static void Area(SceneObject map, string name, Vector2 min, Vector2 size, Colour colour)
    {
        var area = UIBuild.Panel(map, name, colour, 0.05f);
        area.Rect().AnchorMin = area.Rect().AnchorMax = Vector2.Zero;
        area.Rect().SetOffsets(min, min + size);
    }

    private static IEnumerable<MapPoint> Points(SceneObject map)
    {
        var houses = Houses.All;
        // Matched to Houses.All by index, in map units. A house added there needs a position here
        // too, or the lookup below runs past the end of the array.
        var housePositions = new[] { new Vector2(30, 32), new Vector2(58, 64), new Vector2(160, 88) };
        for (int i = 0; i < houses.Count; i++)
        {
            var house = houses[i];
            var location = new LocationData { nameKey = house.nameKey, worldSetupId = SceneNames.HomeScene, icon = "H", mapPosition = housePositions[i] };
            var point = Point<HouseMapPoint>(map, "House_" + (i + 1), location, new Colour(190, 120, 70));
            // Set after Point has returned, which is early enough because Awake waits for the
            // scene to start.
            point.house = house;
            point.level = i == 1 ? MapPointLevel.Child : MapPointLevel.Parent; // the second house stands in the old town
            // Same position and destination as the rentable location, so taking the house changes
            // its name and icon source while the route to it stays put.
            point.ownLocation = new LocationData { nameKey = MapTexts.PlayerHouse, worldSetupId = SceneNames.HomeScene, icon = "H", mapPosition = location.mapPosition };
            yield return point;
        }

        yield return Point<MapPoint>(map, "TrainingArea", new LocationData { nameKey = MapTexts.TrainingArea, worldSetupId = SceneNames.TrainingArea, icon = "T", category = LocationCategory.Sports, mapPosition = new Vector2(150, 34) }, new Colour(60, 150, 90));
        // The custom match is played on the training ground's side pitch, outside the league.
        yield return Point<MapPoint>(map, "CustomMatch", new LocationData { nameKey = MapTexts.CustomMatch, worldSetupId = WorldIds.CustomMatch, icon = "M", category = LocationCategory.Sports, mapPosition = new Vector2(176, 44) }, new Colour(40, 120, 110));
        yield return Point<StadiumMapPoint>(map, "Stadium", new LocationData { nameKey = MapTexts.Stadium, worldSetupId = ShellWorlds.Stadium, icon = "S", category = LocationCategory.Sports, mapPosition = new Vector2(151, 58) }, new Colour(200, 200, 210));
        yield return Point<MapPoint>(map, "Gym", new LocationData { nameKey = MapTexts.Gym, worldSetupId = ShellWorlds.Gym, icon = "G", category = LocationCategory.Sports, mapPosition = new Vector2(98, 40) }, new Colour(80, 120, 200));
        yield return Point<MapPoint>(map, "Casino", new LocationData { nameKey = MapTexts.Casino, worldSetupId = ShellWorlds.Casino, icon = "C", mapPosition = new Vector2(118, 84) }, new Colour(170, 60, 160));
        // The garage of the player's home, where his cars stand; driving out of it comes back to the map.
        yield return Point<MapPoint>(map, "Garage", new LocationData { nameKey = MapTexts.Garage, worldSetupId = SceneNames.GarageScene, icon = "P", mapPosition = new Vector2(44, 46) }, new Colour(110, 116, 128));
        yield return Point<MapPoint>(map, "Bar", new LocationData { nameKey = MapTexts.Bar, worldSetupId = SceneNames.BarScene, icon = "B", mapPosition = new Vector2(134, 68) }, new Colour(200, 120, 40));
    }

    // The old town's district point: it zooms the map into the old town, where the second house stands.
    private static FocusMapPoint OldTown(Transform world, SceneObject map)
    {
        // No worldSetupId is given, since a click on a FocusMapPoint only switches between the two
        // views.
        var location = new LocationData { nameKey = MapTexts.OldTown, icon = "+", mapPosition = new Vector2(72, 58) };
        var point = Point<FocusMapPoint>(map, "OldTown", location, new Colour(150, 130, 100));
        // Scale 1 about the centre is the unzoomed map; enabling this view again is what undoes
        // the district's zoom.
        point.overviewCamera = View(world, "OverviewCamera", map, new Vector2(0.5f), 1f, active: true);
        // The pivot is the centre of the "OldTown" area as a fraction of 1920 x 1080: 420 + 360 /
        // 2 = 600 and 560 + 120 / 2 = 620. At zoom 2 the block's sides move from 420 and 780 to
        // 240 and 960. Moving the area means changing this pivot as well.
        point.focusCamera = View(world, "OldTownCamera", map, new Vector2(600f / 1920f, 620f / 1080f), 2f, active: false);
        return point;
    }

    // Made inactive before the view is added: a view applies itself as soon as it is enabled.
    private static MapCameraView View(Transform world, string name, SceneObject map, Vector2 pivot, float zoom, bool active)
    {
        var obj = new SceneObject(name, world);
        obj.SetActive(active);
        // The fields go in through the initializer because OnEnable reads them at once and does
        // nothing while map is null.
        return obj.AddComponent(new MapCameraView { map = map.Rect(), pivot = pivot, zoom = zoom });
    }

    private static T Point<T>(SceneObject map, string name, LocationData location, Colour colour) where T : MapPoint, new()
    {
        var obj = new SceneObject("MapPoint_" + name, map.Transform);
        // Map units become pixels from the top-left corner: the gym at (98, 40) is placed at (980,
        // 400).
        obj.AddComponent(new UIRect()).Place(Vector2.Zero, location.mapPosition * PixelsPerUnit, new Vector2(84, 84));
        var background = obj.AddComponent(new UIImage { Colour = colour, Roundness = 1f });
        var button = obj.AddComponent(new UIButton { Normal = colour, Hover = colour.Shade(1.3f), Pressed = colour.Shade(0.8f) });
        button.Navigation = Navigation.None;
        obj.AddComponent(new PointerEventButton());

        var highlight = UIBuild.Panel(obj, "Highlight", UIPalette.Accent, out var highlightImage, 1f);
        highlight.Rect().Stretch(-10f);
        highlight.SetActive(false);
        var icon = UIBuild.Label(obj, "Icon", location.icon, 44, Colour.White);
        icon.SceneObject.Rect().Stretch();
        var lockIcon = UIBuild.Panel(obj, "Lock", UIPalette.Error, 0.3f);
        lockIcon.Rect().Place(new Vector2(1f, 1f), new Vector2(-6, -6), new Vector2(28, 28));
        UIBuild.Label(lockIcon, "Glyph", "X", 22, Colour.White).SceneObject.Rect().Stretch();
        lockIcon.SetActive(false);
        var marker = UIBuild.Panel(obj, "YouAreHere", new Colour(255, 214, 90), 1f);
        marker.Rect().Place(new Vector2(0f, 0.5f), new Vector2(-20, 0), new Vector2(24, 24));
        marker.SetActive(false);
        var label = UIBuild.Label(obj, "Name", "", 24, UIPalette.Text).Place(new Vector2(0.5f, 1f), new Vector2(0, 22), new Vector2(300, 34));
        var tooltipObject = UIBuild.Panel(obj, "Tooltip", UIPalette.Panel, 0.4f);
        tooltipObject.Rect().Place(new Vector2(0.5f, 0f), new Vector2(0, -30), new Vector2(220, 40));
        // Not handed to the tooltip: MapPointTooltip looks for its label among its children on
        // first use, so this must stay under tooltipObject.
        UIBuild.Label(tooltipObject, "Text", "", 22, UIPalette.Accent).SceneObject.Rect().Stretch();
        var tooltip = tooltipObject.AddComponent(new MapPointTooltip());
        tooltipObject.SetActive(false);

        // Filled before Awake runs (when the scene starts), which draws the point from these fields.
        var point = new T
        {
            location = location,
            background = background,
            icon = icon,
            lockIcon = lockIcon,
            youAreHereMarker = marker,
            nameLabel = label,
            highlightImage = highlightImage,
            tooltip = tooltip,
        };
        obj.AddComponent(point);
        // The highlight target and the lock agent both go by this system name, so renaming a point
        // also changes what tutorials and locks must refer to.
        string system = UI.Tutorial.TutorialSystems.MapPoint(name);
        // The tutorial points to a place by its system's name: the point pulses and asks to be clicked.
        var target = obj.AddComponent(new GatedHighlightTarget { AgentName = system });
        target.Highlighted += () => point.SetTarget(true);
        target.Unhighlighted += () =>
        {
            if (point.isTarget)
                point.SetTarget(false);
        };
        obj.AddComponent(LockAgent(point, target, system));
        return point;
    }

    // A locked point shows its lock, takes no highlight and answers a click with why it is locked.
    private static ToggleLockAgent LockAgent(MapPoint point, GatedHighlightTarget highlight, string system)
    {
        // Captured by both handlers, one per point: true while the lock on the point was set by
        // this agent. If the point was already locked by something else, OnLocked leaves it false
        // and the later OnUnlocked does not lift that other lock.
        bool held = false;
        var agent = WorldScene.Agent(system);
        agent.OnLocked += () =>
        {
            if (point.forcedLock)
                return;
            held = true;
            point.ForceLock();
            highlight.DisableHighlight();
            // Redrawn last, here and on unlocking, so the visuals show the lock state just set.
            point.RefreshVisuals();
        };
        agent.OnUnlocked += () =>
        {
            if (!held)
                return;
            held = false;
            point.ReleaseLock();
            highlight.EnableHighlight();
            highlight.HighlightIfNeeded();
            point.RefreshVisuals();
        };
        return agent;
    }

    private static MapRoutePreview RoutePreview(SceneObject map)
    {
        var obj = new SceneObject("RoutePreview", map.Transform);
        // Covers the whole map so that the dots and the label, placed from its corner, share their
        // origin with the points.
        obj.AddComponent(new UIRect()).Stretch();
        // Offsets are in map units. A quadratic curve reaches half its control offset, so it bows
        // 3 units (30 pixels) from the straight line, and the label sits 3 units further out, 60
        // pixels from that line.
        var preview = obj.AddComponent(new MapRoutePreview { pixelsPerUnit = PixelsPerUnit, controlOffset = 6f, labelOffset = 3f });
        // Show spaces the dots by i / (count - 1), so with 16 dots the first and last fall exactly
        // on the two points and the rest are 1/15 of the curve parameter apart.
        for (int i = 0; i < MapRoutePreview.PositionCount; i++)
            preview.dots.Add(UIBuild.Panel(obj, "Dot" + i, new Colour(255, 214, 90), 1f).Rect());
        preview.timeLabel = UIBuild.Label(obj, "Minutes", "", 32, new Colour(255, 214, 90));
        return preview;
    }

    /// <summary>
    /// Starts with alpha 0, hence invisible; the MapAmbiencePlayer in Build is given the image to
    /// work on.
    /// </summary>
    private static UIImage Overlay(SceneObject map)
    {
        UIBuild.Panel(map, "NightOverlay", new Colour(10, 16, 48, 0), out var overlay).Rect().Stretch();
        return overlay;
    }
}
