using Managers;
using TimeSave;
using TimeSystem;
using WorldSetupSystem;

namespace WorldMap;

/// <summary>
/// The worlds for a look, once a career stands in its home: "night" (the home at 23:00), "map" (the route from
/// home to the gym), "rent" (the rent panel of the town house), "garage" (a car shown in the chooser), "orbit" (the garage camera
/// dragged around the parked car), "district" (the map zoomed into the old town), "gymhall" (the gym's floor, walking) and the
/// shells "training", "casino" and "stadium" and the "bar" (at 20:00; "bardoor" looks at its door and option hint), "barmap" (the route
/// from home to the bar, open at 20:00), "matchmap" (the route from home to the custom match); "-uitime" gives
/// another time of day; "nextmatch" is the map's stadium telling a career with a club its next match; "houseboard" walks
/// up to the villa's board across the home's street.
/// </summary>
public static class WorldShowcase
{
    public static async Task Show(string what)
    {
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        switch (what)
        {
            case "night":
                SetClockTo(UI.Util.UIShowcase.ShowTime ?? TimeSpan.FromHours(23));
                break;
            case "map" or "rent" or "barmap" or "matchmap":
                if (what == "barmap")
                    SetClockTo(UI.Util.UIShowcase.ShowTime ?? TimeSpan.FromHours(20)); // the bar opens at 16:00
                if (what == "matchmap")
                    ServiceLocator.Get<UI.Tutorial.ITutorialManager>()?.SkipTutorial(); // the first day's tour locks every point but the gym
                await worlds.SwitchWorld(SceneNames.MapScene, false);
                await Wait.Seconds(0.5f);
                var map = EngineLoop.Current?.Scenes.FindFirst<MapPanel>();
                if (what is "map" or "barmap" or "matchmap")
                    map?.points.FirstOrDefault(p => p.location.worldSetupId == what switch { "map" => ShellWorlds.Gym, "barmap" => SceneNames.BarScene, _ => WorldIds.CustomMatch })?.OnHoverEnter();
                else
                    map?.points.OfType<HouseMapPoint>().FirstOrDefault(p => !p.IsOwned)?.OnClick();
                break;
            case "houseboard":
                await ShowHouseBoard();
                break;
            case "gymhall":
                await worlds.SwitchWorld(ShellWorlds.Gym, false);
                break;
            case "training" or "casino" or "stadium" or "bar" or "bardoor":
                SetClockTo(UI.Util.UIShowcase.ShowTime ?? TimeSpan.FromHours(20)); // the casino opens at 18:00
                await worlds.SwitchWorld(what switch { "training" => ShellWorlds.Training, "casino" => ShellWorlds.Casino, "bar" or "bardoor" => SceneNames.BarScene, _ => ShellWorlds.Stadium }, false);
                if (what == "bardoor")
                    await HomeShowcase.LookFrom(new System.Numerics.Vector3(BarSceneBuilder.DoorX - 0.3f, 0f, BarSceneBuilder.HalfDepth - 2.2f), 8f, 10f, false);
                break;
            case "garage" or "orbit":
                await worlds.SwitchWorld(SceneNames.GarageScene, false);
                await Wait.Seconds(0.5f);
                var garage = EngineLoop.Current?.Scenes.FindFirst<GarageStation>();
                garage?.OpenChooser();
                if (what == "orbit" && garage != null)
                    await Orbit(garage);
                break;
            case "district":
                await worlds.SwitchWorld(SceneNames.MapScene, false);
                await Wait.Seconds(0.5f);
                EngineLoop.Current?.Scenes.FindFirst<FocusMapPoint>()?.OnClick();
                break;
        }
    }

    /// <summary>Moves the career's clock on to the next <paramref name="timeOfDay"/> (now, if it is that time).</summary>
    public static void SetClockTo(TimeSpan timeOfDay)
    {
        var clock = ServiceLocator.Require<ITimeManager>();
        var now = clock.GetCurrentTime();
        var at = now.Date + timeOfDay;
        clock.SetTime(at < now.AddMinutes(-1) ? at.AddDays(1) : at);
    }

    /// <summary>A career with a club on the map, its stadium clicked again and again, so its next-match line is up whenever the picture is taken.</summary>
    public static async Task ShowNextMatch()
    {
        await PlayerSystem.CharacterPanels.CharacterPanelShowcase.StartClubCareerAsync();
        await ServiceLocator.Require<IWorldSetupService>().SwitchWorld(SceneNames.MapScene, false);
        await Wait.Seconds(0.5f);
        while (EngineLoop.Current?.Scenes.FindFirst<StadiumMapPoint>() is { } stadium)
        {
            stadium.OnClick();
            await Wait.Seconds(1.5f);
        }
    }

    // The front door opened and held open, and the town house's board across the street opened, looked at through the doorway.
    private static async Task ShowHouseBoard()
    {
        ServiceLocator.Get<UI.Tutorial.ITutorialManager>()?.SkipTutorial(); // the first day's pages would stand over the street
        await HomeShowcase.LookFrom(new System.Numerics.Vector3(-1.4f, 0f, -2.4f), -168f, 8f, false);
        if (ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController() is WorldSetupSystem.PlayerInstanceController.PlayerController { interaction: { } interaction })
            interaction.Choose(1);
        await HomeShowcase.LookFrom(new System.Numerics.Vector3(-2f, 0f, -4.6f), HouseBoardPan, 0f, false);
        // The picture is taken a while later: the door, which closes by itself after a few seconds, is held open.
        if (EngineLoop.Current?.Scenes.FindAll<WorldInteractionSystem.DoorToggleAction>().FirstOrDefault(d => d.SceneObject.Name == "DoorHinge") is { open: true } door)
            door.autoCloseTime = double.MaxValue;
        EngineLoop.Current?.Scenes.FindAll<HouseBoard>().FirstOrDefault(b => b.House == Houses.All[1])?.Open();
    }

    /// <summary>The view's pan from the front doorway to the town house's board.</summary>
    public static float HouseBoardPan => MathF.Atan2(HomeStreet.TownHouseBoard.X + 2f, HomeStreet.TownHouseBoard.Z + 4.6f) * 180f / MathF.PI;

    // The chosen car parked, then a drag to the right held for a second.
    private static async Task Orbit(GarageStation garage)
    {
        garage.ConfirmChoice();
        for (int frame = 0; frame < 60; frame++)
        {
            garage.Orbit(frame == 0, true, false, 0.35f, false, Time.Delta);
            await Wait.NextFrame();
        }
    }
}
