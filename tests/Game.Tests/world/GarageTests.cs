/*
 * Takes a career started at home into the garage scene and checks the car chooser and driving off,
 * the camera's orbit by mouse drag, and the view's fit to the window's shape. Each test boots a
 * TownCareer of its own, switches to the garage and only then looks up the GarageStation. The
 * first two tests end by leaving for another world and checking that no error lines were logged.
 */
using System.Numerics;
using Engine.Input;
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
        // Put first, ahead of the starter cars, so an entry that cannot be resolved must neither
        // stop the loading nor shift the cars after it: three entries owned, two cars shown.
        list.Insert(0, new OwnedVehicleEntry { ItemId = SerializableGuid.FromHexString("0123456789ABCDEF0123456789ABCDEF") });
        owned.SetBaseValue(list);

        town.SwitchTo(SceneNames.GarageScene);
        var garage = town.Host.Scenes.FindFirst<GarageStation>()!;
        Assert.Equal(2, garage.GarageCars.Count); // the two starter cars; the unknown one is skipped
        Assert.True(town.Host.LogLines.Contains("is not in the item catalogue"));
        Assert.Null(garage.ParkedCar); // a new career's cars stand in no garage

        garage.OpenChooser();
        garage.NextCar();
        garage.NextCar(); // wraps past the last car to the first
        // Two steps over two cars return to where the chooser opened, so index 0 also shows that
        // it opened on the first car.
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
        // The expected minutes are the plain trip divided by the car's factor and rounded down: 25
        // minutes at a factor of 1.5 would show as 16.
        Assert.Equal((int)MathF.Floor(map.TripMinutes(training) / factor), map.PreviewMinutes(training)); // the car shortens the shown trip
        Assert.Empty(town.ErrorLines);
    }

    [Fact]
    public void ADragAwayFromTheButtonsTurnsTheCameraAroundTheCarAtItsHeightAndLeavingPutsItBack()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GarageScene);
        var garage = town.Host.Scenes.FindFirst<GarageStation>()!;
        var camera = garage.garageCamera!;
        var home = camera.LocalPosition;
        float start = garage.OrbitAngle;
        // The angle is in radians, measured from local X towards Z, and begins at the camera's own
        // placement.
        Assert.Equal(MathF.Atan2(home.Z, home.X), start, 4);

        // A press over the garage's screen (its top bar) is not a drag.
        town.Host.Input.MovePointer(new Vector2(town.Host.Window.Size.X / 2f, 20f));
        town.Host.Input.SetMouseButton(MouseButton.Left, true);
        town.Host.Step();
        Assert.False(garage.IsDragging);
        town.Host.Input.SetMouseButton(MouseButton.Left, false);
        town.Host.Step();

        // Pressed in the open: the drag starts through the garage's input and hides the cursor.
        town.Host.Input.MovePointer(town.Host.Window.Size / 2f);
        town.Host.Input.SetMouseButton(MouseButton.Left, true);
        town.Host.Step();
        Assert.True(garage.IsDragging);
        Assert.False(CursorService.IsCursorVisible());

        const float delta = 1f / 60f;
        for (int i = 0; i < 120; i++)
            garage.Orbit(false, true, false, 0.5f, false, delta);
        // 120 calls of 1/60 s at an input of 0.5 add up to 1, so the angle has grown by exactly
        // one orbitSpeed.
        Assert.Equal(start + (120 * 0.5f * garage.orbitSpeed * delta), garage.OrbitAngle, 3);
        for (int i = 0; i < 60; i++)
            garage.Orbit(false, true, false, 0f, false, delta); // held still: the camera settles where the drag left it
        var turned = camera.LocalPosition;
        Assert.Equal(home.Y, turned.Y, 4); // at its height
        // Compared to one decimal place only, as the smoothed position may still be a little short
        // of its goal.
        Assert.Equal(garage.orbitRadius, new Vector2(turned.X, turned.Z).Length(), 1); // on the circle, smoothed into place
        // Cosine and sine together pin the camera to the angle; the radius alone would hold
        // anywhere on the circle.
        Assert.Equal(MathF.Cos(garage.OrbitAngle), turned.X / garage.orbitRadius, 1);
        Assert.Equal(MathF.Sin(garage.OrbitAngle), turned.Z / garage.orbitRadius, 1);

        town.Host.Input.SetMouseButton(MouseButton.Left, false);
        town.Host.Step();
        Assert.False(garage.IsDragging);
        Assert.True(CursorService.IsCursorVisible());

        garage.LeaveGarage();
        // Read before the world changes, while the garage's camera is still there, and without a
        // tolerance: the position is put back at once, not eased.
        Assert.Equal(home, camera.LocalPosition);
        town.WaitForWorld(SceneNames.HomeScene);
        Assert.Empty(town.ErrorLines);
    }

    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(1440f, 1080f, 4f / 3f)] // 4:3 sees as much of the car's sides as 16:9 does
    public void TheGarageViewWidensOnANarrowScreen(float width, float height, float widening)
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(SceneNames.GarageScene);
        var lens = town.Host.Scenes.FindFirst<GarageStation>()!.garageCamera!.SceneObject.GetComponent<global::UI.Util.AspectFieldOfView>()!;

        town.Host.Window.Size = new Vector2(width, height);
        town.Host.Step(2);

        // At 1440 by 1080 the aspect is 4/3, and 16/9 divided by 4/3 gives the widening of 4/3; at
        // 1920 by 1080 the base value stays.
        Assert.Equal(lens.BaseFieldOfView * widening, ServiceLocator.Require<global::UI.Cameras.ICameraManager>().MainCamera.FieldOfView, 2);
    }
}
