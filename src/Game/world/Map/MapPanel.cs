using Managers;
using PlayerSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using TimeSystem;
using UI.Input;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// The map world's controller: binds the points, previews the route from the player's location to a hovered
/// point, and travels on a click: the world switches and the game clock moves on by the trip's minutes.
/// </summary>
public sealed class MapPanel : Component, IInGameWorldListener
{
    public const string InputGroup = InputGroupNames.MapGroup;

    public float minutesPerUnit = 0.3f;
    public List<MapPoint> points = [];
    public MapRoutePreview? routePreview;

    private string? inputGroupId;
    private readonly FreeCursorRequest cursor;

    /// <summary>The point of the player's current location, or null.</summary>
    public MapPoint? PlayerPoint { get; private set; }

    /// <summary>The running travel, for callers (and tests) that wait for it.</summary>
    public Task? Travel { get; private set; }

    public MapPanel() => cursor = new FreeCursorRequest(this);

    public void OnWorldInitialize()
    {
        cursor.Take();
        routePreview?.SceneObject.SetActive(false);
        foreach (var point in points)
        {
            point.Clicked += OnPointClicked;
            point.HoverEnter += OnPointHoverEnter;
            point.HoverExit += OnPointHoverExit;
            point.Bind(this);
        }

        string location = Stats?.GetStat<LocationStat>()?.BaseValue ?? "";
        PlayerPoint = string.IsNullOrEmpty(location)
            ? null
            : points.FirstOrDefault(p => string.Equals(p.location.nameKey, location, StringComparison.Ordinal));
        PlayerPoint?.MarkPlayerLocation();
    }

    public void OnWorldConstruct()
    {
        ServiceLocator.Get<ITimeManager>()?.SetSpeed(1f);
        inputGroupId = ServiceLocator.Get<IInputManager>()?.PushInputGroup(InputGroup);
    }

    public void OnWorldDeconstruct()
    {
        foreach (var point in points)
        {
            point.Unbind();
            point.Clicked -= OnPointClicked;
            point.HoverEnter -= OnPointHoverEnter;
            point.HoverExit -= OnPointHoverExit;
        }

        ServiceLocator.Get<ITimeManager>()?.ResetSpeed();
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputGroupId);
        inputGroupId = null;
        ReleaseCursor();
    }

    /// <summary>Whole minutes from the player's point to <paramref name="point"/>: the map distance times <see cref="minutesPerUnit"/>, ties to even.</summary>
    public int TripMinutes(MapPoint point) => PlayerPoint is null ? 0 : TripMinutes(PlayerPoint, point);

    public int TripMinutes(MapPoint from, MapPoint to)
    {
        float distance = Vector2.Distance(from.location.mapPosition, to.location.mapPosition);
        return (int)Math.Round(distance * minutesPerUnit, MidpointRounding.ToEven);
    }

    /// <summary>The trip time shown for <paramref name="point"/>: shortened by the speed factor of an equipped car.</summary>
    public int PreviewMinutes(MapPoint point)
    {
        int minutes = TripMinutes(point);
        var vehicles = ServiceLocator.Get<IPlayerManager>()?.GetEquipment()?.GetGroup<VehiclesEquipmentGroup>();
        if (vehicles is null || vehicles.Equipped.Count == 0 || vehicles.Equipped[0] == default)
            return minutes;
        if (VehicleTemplates.SpeedFactorOf(vehicles.Equipped[0]) is { } factor && factor > 0f)
            minutes = (int)MathF.Floor(minutes / factor);
        return minutes;
    }

    public void SetPointsClickable(bool isOn)
    {
        foreach (var point in points)
            point.SetClickable(isOn);
    }

    /// <summary>Shows or hides the top-level points, all but a focused district; a point whose map requirements fail stays hidden.</summary>
    public void SetParentPointsVisible(bool isOn)
    {
        foreach (var point in points.Where(p => p.level == MapPointLevel.Parent && p is not FocusMapPoint { focused: true }))
        {
            point.HiddenByFocus = !isOn;
            point.SceneObject.SetActive(isOn && point.visible);
        }
    }

    /// <summary>
    /// Travels to <paramref name="point"/>'s world. The location stat changes only for a world that can be entered,
    /// and the clock moves on only once the switch has reached it.
    /// </summary>
    public async Task TravelTo(MapPoint point)
    {
        int? minutes = PlayerPoint is null ? null : PreviewMinutes(point); // the time the preview showed: a car shortens the trip
        var loader = ServiceLocator.Get<IWorldSetupService>();
        var setup = loader?.FindSetup(point.location.worldSetupId);
        if (loader is null || setup is null)
        {
            Log.Warning($"Map point '{point.SceneObject.Name}' names no world '{point.location.worldSetupId}'; the player stays on the map.");
            return;
        }

        if (!setup.enterRequirements.IsMet(out _))
            return;
        var locationStat = Stats?.GetStat<LocationStat>();
        string previous = locationStat?.BaseValue ?? "";
        locationStat?.SetBaseValue(point.location.nameKey);
        ReleaseCursor(); // the next world makes its own cursor requests
        await loader.SwitchWorld(setup.id, false);
        if (!string.Equals(loader.CurrentSetupId, setup.id, StringComparison.Ordinal))
        {
            locationStat?.SetBaseValue(previous);
            return;
        }

        if (minutes is int trip)
            ServiceLocator.Get<ITimeManager>()?.AddTime(trip, 0, 0, 0, 0);
    }

    /// <summary>Starts the travel to <paramref name="point"/> without waiting for it.</summary>
    public void StartTravel(MapPoint point)
    {
        routePreview?.SceneObject.SetActive(false);
        Travel = TravelTo(point);
        Travel.Forget("travelling on the map");
    }

    private void OnPointClicked(MapPoint point) => StartTravel(point);

    private void OnPointHoverEnter(MapPoint point)
    {
        if (!ShowsRouteTo(point) || routePreview is null)
            return;
        routePreview.Show(PlayerPoint!, point, PreviewMinutes(point));
        routePreview.SceneObject.SetActive(true);
    }

    private void OnPointHoverExit(MapPoint point)
    {
        if (ShowsRouteTo(point))
            routePreview?.SceneObject.SetActive(false);
    }

    private bool ShowsRouteTo(MapPoint point) =>
        PlayerPoint != null && !string.Equals(point.location.nameKey, PlayerPoint.location.nameKey, StringComparison.Ordinal);

    private void ReleaseCursor() => cursor.Release();

    private static StatRegistry? Stats => ServiceLocator.Get<IPlayerManager>()?.GetStatRules()?.Registry;
}
