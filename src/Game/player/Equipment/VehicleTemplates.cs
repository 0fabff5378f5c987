/*
 * Keeps one list of cars and serves it in two ways. RegisterAll, which PlayerModule calls from
 * RegisterScenes, registers a builder per car that makes its scene object under a given parent.
 * SpeedFactorOf starts from a catalogue id instead and looks the item's name up in the list. Both
 * read the same factor, so a built VehicleItem and the lookup agree.
 */
using InventorySystem;
using Managers;
using SaveLoadSystem;
using WorldSetupSystem;
using Res = Engine.Resources.Resources;

namespace PlayerSystem.EquipmentSystem;

/// <summary>The object templates of the catalogue's cars, built from primitives: "Items/Vehicles/" + item name.</summary>
public static class VehicleTemplates
{
    public const string Prefix = "Items/Vehicles/";

    /// <summary>
    /// Item has to equal the catalogue's ItemName exactly, because the lookup compares with it and
    /// the template path ends in it. A factor of 2 halves travel time.
    /// </summary>
    private static readonly (string Item, Colour Body, float SpeedFactor)[] cars =
    [
        ("vehicle_car_cheap", new Colour(150, 110, 80), 1.5f),
        ("vehicle_car_mediocre", new Colour(70, 110, 160), 2f),
        ("vehicle_car_sport", new Colour(200, 30, 40), 3f),
    ];

    /// <summary>The travel speed factor of the catalogue car <paramref name="item"/>; null for an id the catalogue or the car list does not know.</summary>
    public static float? SpeedFactorOf(SerializableGuid item)
    {
        if (ServiceLocator.Get<IItemDataContainer>() is not { } catalogue || !catalogue.TryGetItem(item, out var data))
            return null;
        // The comparison is case-sensitive; a catalogue item that is no car runs through the list
        // and ends in null.
        foreach (var car in cars)
        {
            if (car.Item == data.ItemName)
                return car.SpeedFactor;
        }

        return null;
    }

    public static void RegisterAll()
    {
        foreach (var (item, body, factor) in cars)
            Res.RegisterTemplate(Prefix + item, parent => Build(parent, item, body, factor));
    }

    private static SceneObject Build(ObjectParent parent, string item, Colour body, float factor)
    {
        var car = new SceneObject(item, parent);
        var t = car.Transform;
        WorldScene.Shape(t, "Body", Primitive.Cube, new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.6f, 4f), body);
        WorldScene.Shape(t, "Cabin", Primitive.Cube, new Vector3(0, 1f, -0.3f), new Vector3(1.6f, 0.55f, 2f), body.Shade(0.85f));
        // The x of 0.9 is half the body's 1.8 width, which centres the wheels on its sides.
        foreach (var (x, z) in new[] { (-0.9f, 1.3f), (0.9f, 1.3f), (-0.9f, -1.3f), (0.9f, -1.3f) })
        {
            var wheel = WorldScene.Shape(t, "Wheel", Primitive.Cylinder, new Vector3(x, 0.3f, z), new Vector3(0.6f, 0.25f, 0.6f), new Colour(30, 30, 30));
            wheel.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f); // axle across the car
        }
        car.AddComponent(new VehicleItem { travelSpeedFactor = factor });
        car.AddComponent(new VehiclePresenter());
        return car;
    }
}
