/*
 * Tests travel by the map: the trip's length and preview, the switch of world, the stored location
 * and the refusal of places that are closed. The journeys start in the home of a new career, open
 * the map and press points as a player would, then wait for the world to change. Where the clock
 * is checked exactly, the engine's time scale is set to zero first, leaving the trip as the one
 * thing that can add minutes, and is put back to one in a finally block. The rounding test needs
 * no game and builds its panel and points directly.
 */
using Engine.UI;
using Game.Tests.Core;
using Managers;
using TimeSave;
using UI;
using WorldMap;
using WorldSetupSystem;

namespace Game.Tests.World;

public sealed class MapTravelTests
{
    [Fact]
    public void TheRoadFromTheBedToTheTrainingGroundAndHomeMovesTheClockByTheTripAndLogsNoError()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(23));
        var bed = town.Host.Scenes.FindAll<WorldInteractionSystem.InteractObject>().Single(o => o.SceneObject.Name == "Bed");
        bed.Interact(0, ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!.GetController());
        WorldInteractionSystem.InteractionPanel.GetInstance()!.ChooseOption(0); // sleep until morning
        // Sleep runs over many frames, so the test waits for the hour to turn to eight before it
        // opens the map.
        town.Host.RunUntil(() => town.Clock.GetCurrentTime().Hour == 8, 10f, "waking up");
        town.Host.RunFor(0.5f);

        var map = town.OpenMap();
        var home = map.PlayerPoint;
        Assert.IsType<HouseMapPoint>(home);
        Assert.True(((HouseMapPoint)home).IsOwned); // a new career lives in the starter house
        Assert.True(home.youAreHereMarker!.ActiveSelf);

        var training = TownCareer.Point(map, SceneNames.TrainingArea);
        // TripMinutes gives the plain time for the distance, while PreviewMinutes is what the
        // label shows and the clock is later charged.
        int minutes = map.TripMinutes(training);
        training.OnHoverEnter();
        Assert.True(map.routePreview!.SceneObject.ActiveSelf);
        Assert.Equal($"{map.PreviewMinutes(training)} min", map.routePreview.LabelText); // shortened by the starter car
        training.OnHoverExit();
        Assert.False(map.routePreview.SceneObject.ActiveSelf);
        home.OnHoverEnter(); // the player's own point shows no route
        Assert.False(map.routePreview.SceneObject.ActiveSelf);
        home.OnHoverExit();
        Assert.Equal(36, minutes); // (30, 32) to (150, 34): 120.02 units at 0.3 min per unit
        Engine.Loop.Time.Scale = 0f; // the clock moves only by the trip while the worlds switch
        try
        {
            // Read once time stands still, so no minute can slip in between this value and the
            // click.
            var before = town.Clock.GetCurrentTime();
            PointerPress.Press(town.Host, "MapPoint_TrainingArea");
            town.WaitForWorld(SceneNames.TrainingArea);
            Assert.DoesNotContain(map, CursorService.LockChannel.Unlockers); // the map withdrew its cursor requests
            Assert.DoesNotContain(map, CursorService.VisibilityChannel.Unlockers);
            // The minutes may be added after the new world is already in place, so arrival alone
            // is not enough to compare the clock.
            town.Host.RunUntil(() => town.Clock.GetCurrentTime() != before, 10f, "the trip's minutes");
            Assert.Equal(before.AddMinutes(map.PreviewMinutes(training)), town.Clock.GetCurrentTime()); // the trip as previewed
            Assert.Equal(MapTexts.TrainingArea, town.Location);
        }
        finally
        {
            // The scale is static and would otherwise stay at zero, leaving the rest of this test
            // and those after it with a stopped clock.
            Engine.Loop.Time.Scale = 1f;
        }

        town.Host.Input.Press(Engine.Input.Key.M); // the corner button's key: walking holds the pointer
        town.Host.Step();
        town.Host.Input.Release(Engine.Input.Key.M);
        town.WaitForWorld(SceneNames.MapScene);
        // The map was left and entered again, so the panel is looked up anew before its player
        // point is read.
        map = town.Host.Scenes.FindFirst<MapPanel>()!;
        Assert.Equal(SceneNames.TrainingArea, map.PlayerPoint?.location.worldSetupId);
        PointerPress.Press(town.Host, "MapPoint_House_1");
        town.WaitForWorld(WorldIds.Home);
        Assert.Equal(MapTexts.CheapHouse, town.Location);
        Assert.Empty(town.ErrorLines);
    }

    // A new career starts at 15:00: the casino opens at 18:00, the bar at 16:00.
    [Theory]
    [InlineData(SceneNames.CasinoScene, "MapPoint_Casino", "Closed now; open from 18:00 to 04:00.")]
    [InlineData(SceneNames.BarScene, "MapPoint_Bar", "Closed now; open from 16:00 to 02:00.")]
    public void AWorldWhoseRequirementFailsRefusesTheTripWithItsTextAndLeavesPlaceAndClockAsTheyWere(string world, string pointName, string refusal)
    {
        using var town = TownCareer.StartInHome();
        var map = town.OpenMap();
        var point = TownCareer.Point(map, world);
        // A closed place is still listed on the map, marked with a lock, and the press below is
        // answered with a message.
        Assert.False(point.enterable);
        Assert.True(point.lockIcon!.ActiveSelf);
        Engine.Loop.Time.Scale = 0f;
        try
        {
            var before = town.Clock.GetCurrentTime();
            PointerPress.Press(town.Host, pointName);
            var toast = (MessageToast)ServiceLocator.Require<IUIManager>().GetUI(UIIds.MessageToast);
            Assert.Equal(refusal, toast.Message);

            // TravelTo is called without the point's click, so the requirement has to be checked
            // within the travel itself too.
            town.Host.RunUntilDone(map.TravelTo(point), 10f); // the direct way refuses as well
            town.Host.Step(5);
            Assert.Equal(SceneNames.MapScene, town.Worlds.CurrentSetupId);
            Assert.Equal(MapTexts.CheapHouse, town.Location); // the location never names a place the player is not in
            // With the scale at zero, an unchanged time proves that the refused trip charged no
            // minutes.
            Assert.Equal(before, town.Clock.GetCurrentTime());
        }
        finally
        {
            Engine.Loop.Time.Scale = 1f;
        }
    }

    [Fact]
    public void TheMapListsTheGarageAndAClickOnItTravelsThere()
    {
        using var town = TownCareer.StartInHome();
        var map = town.OpenMap();
        var garage = TownCareer.Point(map, SceneNames.GarageScene);
        // The name is translated first and then put in capitals by the game's own culture, so the
        // check holds whatever culture the machine uses.
        Assert.True(ScreenTexts.Reads(town.Host, Localization.Translate(MapTexts.Garage).ToUpper(Localization.Culture), garage.SceneObject.Name));

        PointerPress.Press(town.Host, garage.SceneObject.Name);
        town.WaitForWorld(SceneNames.GarageScene);
        Assert.Equal(MapTexts.Garage, town.Location);
        Assert.Empty(town.ErrorLines);
    }

    [Theory]
    [InlineData(2.5f, 2)] // ties go to the even neighbour
    [InlineData(3.5f, 4)]
    [InlineData(15.4f, 15)]
    public void TripMinutesRoundHalfToEven(float units, int expected)
    {
        // At one minute per unit the distance is the unrounded time. The first point keeps the
        // default position, so the distance equals units: 2.5 becomes 2, 3.5 becomes 4 and 15.4
        // becomes 15.
        var panel = new MapPanel { minutesPerUnit = 1f };
        var from = new MapPoint { location = new LocationData { nameKey = "A" } };
        var to = new MapPoint { location = new LocationData { nameKey = "B", mapPosition = new(0, units) } };
        Assert.Equal(0, panel.TripMinutes(to)); // no stored location: no trip time
        Assert.Equal(expected, panel.TripMinutes(from, to));
    }
}
