using Engine.Loop;
using Managers;
using TimeSave;
using TimeSystem;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// The worlds for a look, once a career stands in its home: "night" (the home at 23:00), "map" (the route from
/// home to the gym), "rent" (the rent panel of the town house) and "garage" (a car shown in the chooser).
/// </summary>
public static class WorldShowcase
{
    public static async Task Show(string what)
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var clock = ServiceLocator.Require<ITimeManager>();
        switch (what)
        {
            case "night":
                clock.SetTime(clock.GetCurrentTime().Date.AddHours(23));
                break;
            case "map" or "rent":
                await worlds.SwitchWorld(SceneNames.MapScene, false);
                await Wait.Seconds(0.5f);
                var map = EngineLoop.Current?.Scenes.FindFirst<MapPanel>();
                if (what == "map")
                    map?.points.FirstOrDefault(p => p.location.worldSetupId == ShellWorlds.Gym)?.OnHoverEnter();
                else
                    map?.points.OfType<HouseMapPoint>().FirstOrDefault(p => !p.IsOwned)?.OnClick();
                break;
            case "garage":
                await worlds.SwitchWorld(SceneNames.GarageScene, false);
                await Wait.Seconds(0.5f);
                EngineLoop.Current?.Scenes.FindFirst<GarageStation>()?.OpenChooser();
                break;
        }
    }
}
