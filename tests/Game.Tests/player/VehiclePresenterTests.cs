/*
 * Checks that a vehicle's show animation, which changes the car's scale, leaves it at rest when
 * cut short. The headless host is advanced in small amounts to catch the punch midway, first for a
 * second Show and then for deactivating the car.
 */
using System.Numerics;
using Engine.Testing;
using PlayerSystem.EquipmentSystem;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Player;

public sealed class VehiclePresenterTests
{
    [Fact]
    public void APunchThatIsCutByAnotherShowOrByDisablingLeavesTheCarAtRest()
    {
        using var host = HeadlessHost.Create();
        VehicleTemplates.RegisterAll();
        var car = Res.Instantiate(VehicleTemplates.Prefix + "vehicle_car_cheap", host.Scene)!;
        var presenter = car.GetComponent<VehiclePresenter>()!;
        Assert.True(car.GetComponent<VehicleItem>()!.travelSpeedFactor > 0f);

        presenter.Show();
        host.Step(3);
        Assert.NotEqual(Vector3.One, car.Transform.LocalScale);
        presenter.Show(); // the first punch completes before the second starts
        Assert.Equal(Vector3.One, car.Transform.LocalScale);

        host.RunFor(0.1f);
        car.SetActive(false);
        Assert.Equal((Vector3.One, Quaternion.Identity), (car.Transform.LocalScale, car.Transform.LocalRotation));
        // Runs on after the disabling, since a punch still alive would move the scale again.
        host.RunFor(0.5f);
        Assert.Equal(Vector3.One, car.Transform.LocalScale);
    }
}
