using WorldInteractionSystem;
using WorldSetupSystem;

namespace InventorySystem;

/// <summary>Places vending machines and the coffee machine in a world, built from primitives.</summary>
public static class VendingMachines
{
    private static readonly Colour body = new(40, 90, 150);
    private static readonly Colour glass = new(170, 210, 230);
    private static readonly Colour coffeeBody = new(70, 50, 40);

    /// <summary>A machine at the floor point <paramref name="at"/>, turned by <paramref name="yawDegrees"/> from facing +z, stocked from the list <paramref name="machineId"/>.</summary>
    public static VendingMachine Place(Transform parent, string machineId, Vector3 at, float yawDegrees) =>
        Machine(parent, "VendingMachine_" + machineId, machineId, at, yawDegrees, body, VendingTexts.Use);

    /// <summary>The coffee machine: it sells what its list holds as a vending machine does, and carries the coffee machine panel.</summary>
    public static VendingMachine PlaceCoffee(Transform parent, string machineId, Vector3 at, float yawDegrees)
    {
        var machine = Machine(parent, "CoffeeMachine_" + machineId, machineId, at, yawDegrees, coffeeBody, VendingTexts.CoffeeUse);
        CoffeeMachinePanelTemplate.Build(machine.SceneObject.Scene);
        return machine;
    }

    private static VendingMachine Machine(Transform parent, string name, string machineId, Vector3 at, float yawDegrees, Colour colour, string option)
    {
        var obj = WorldScene.Solid(parent, name, Primitive.Cube, at + new Vector3(0f, 0.95f, 0f), new Vector3(0.9f, 1.9f, 0.8f), colour).Static();
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        WorldScene.Shape(obj.Transform, "Window", Primitive.Cube, new Vector3(-0.1f, 0.12f, 0.52f), new Vector3(0.62f, 0.55f, 0.05f), glass);
        WorldScene.Shape(obj.Transform, "Slot", Primitive.Cube, new Vector3(0f, -0.36f, 0.52f), new Vector3(0.6f, 0.08f, 0.05f), Colour.Black);
        var (items, amount) = ShopLists.Machine(machineId);
        var machine = new VendingMachine { Items = items, InitialAmount = amount };
        var station = obj.AddComponent(new InteractObject { interactionDistance = 2.5f, interactions = [new Interaction(option, machine)] });
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        obj.AddComponent(machine);
        return machine;
    }
}
