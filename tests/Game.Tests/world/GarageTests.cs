using Managers;
using PlayerSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using SaveLoadSystem;
using TimeSave;
using WorldMap;

namespace Game.Tests.World;

public sealed class GarageTests
{
    [Fact]
    public void AnOwnedCarTheCatalogueNoLongerKnowsIsLeftOutAndTheGarageStillBuildsAndDrives()
    {
        using var town = TownCareer.StartInHome();
        var owned = town.Stats.GetStat<OwnedVehiclesStat>()!;
        var list = owned.BaseValue;
        list.Insert(0, new OwnedVehicleEntry { ItemId = SerializableGuid.FromHexString("0123456789ABCDEF0123456789ABCDEF") });
        owned.SetBaseValue(list);

        town.Host.RunUntilDone(town.Worlds.SwitchWorld(SceneNames.GarageScene, false), 30f);
        town.WaitForWorld(SceneNames.GarageScene);
        var garage = town.Host.Scenes.FindFirst<GarageStation>()!;
        Assert.Equal(2, garage.GarageCars.Count); // the two starter cars; the unknown one is skipped
        Assert.True(town.Host.LogLines.Contains("is not in the item catalogue"));
        Assert.Null(garage.ParkedCar); // a new career's cars stand in no garage

        garage.OpenChooser();
        garage.NextCar();
        garage.NextCar(); // wraps past the last car to the first
        Assert.Equal(0, garage.ShownIndex);
        garage.ConfirmChoice();
        Assert.Equal(garage.garageId, garage.GarageCars[0].SpotId);
        var equipped = ServiceLocator.Require<IPlayerManager>().GetEquipment()!.GetGroup<VehiclesEquipmentGroup>()!.Equipped;
        Assert.Equal([garage.GarageCars[0].ItemId], equipped);

        garage.Drive();
        town.WaitForWorld(SceneNames.MapScene);
        var map = town.Host.Scenes.FindFirst<MapPanel>()!;
        var training = TownCareer.Point(map, SceneNames.TrainingArea);
        float factor = VehicleTemplates.SpeedFactorOf(equipped[0])!.Value;
        Assert.Equal((int)MathF.Floor(map.TripMinutes(training) / factor), map.PreviewMinutes(training)); // the car shortens the shown trip
        Assert.Empty(town.ErrorLines);
    }
}
