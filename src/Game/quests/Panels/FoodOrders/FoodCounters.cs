using WorldInteractionSystem;
using WorldSetupSystem;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// Places an order terminal and its pickup counter in a world: a kiosk with a screen and, beside it, a counter with a
/// lamp that glows while the food is prepared and a plate that stands there once it is ready. The worlds that have one
/// (the gym, the bar) ask for it through the placer <see cref="Register"/> puts in the resources.
/// </summary>
public static class FoodCounters
{
    private static readonly Colour body = new(54, 60, 70);
    private static readonly Colour screen = new(120, 220, 140);
    private static readonly Colour counterTop = new(210, 204, 190);
    private static readonly Colour busyLamp = new(243, 177, 62);
    private static readonly Colour idleLamp = new(70, 76, 84);
    private static readonly Colour plate = new(240, 240, 236);
    private static readonly Colour food = new(196, 120, 60);

    /// <summary>
    /// The pair under one holder in <paramref name="parent"/>: the terminal at <paramref name="terminalAt"/>, the counter at
    /// <paramref name="counterAt"/> (floor points), both turned by <paramref name="yawDegrees"/> from facing +z.
    /// </summary>
    public static (OrderTerminal Terminal, OrderPickupCounter Counter) Place(Transform parent, string counterId, string menuId, Vector3 terminalAt, Vector3 counterAt, float yawDegrees)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        var holder = new SceneObject("FoodOrder_" + counterId, parent);
        var kiosk = WorldScene.Solid(holder.Transform, "OrderTerminal", Primitive.Cube, terminalAt + new Vector3(0f, 0.7f, 0f), new Vector3(0.6f, 1.4f, 0.5f), body);
        kiosk.Transform.Rotation = turn;
        WorldScene.Shape(kiosk.Transform, "Screen", Primitive.Cube, new Vector3(0f, 0.25f, 0.52f), new Vector3(0.8f, 0.3f, 0.05f), screen);
        var desk = WorldScene.Solid(holder.Transform, "PickupCounter", Primitive.Cube, counterAt + new Vector3(0f, 0.5f, 0f), new Vector3(1.4f, 1f, 0.7f), counterTop);
        desk.Transform.Rotation = turn;
        var busy = WorldScene.Shape(desk.Transform, "BusyLamp", Primitive.Sphere, new Vector3(0.4f, 0.62f, 0f), new Vector3(0.12f, 0.18f, 0.22f), busyLamp);
        var idle = WorldScene.Shape(desk.Transform, "IdleLamp", Primitive.Sphere, new Vector3(0.4f, 0.62f, 0f), new Vector3(0.12f, 0.18f, 0.22f), idleLamp);
        var ready = WorldScene.Shape(desk.Transform, "Plate", Primitive.Cylinder, new Vector3(-0.15f, 0.52f, 0f), new Vector3(0.35f, 0.04f, 0.5f), plate);
        WorldScene.Shape(ready.Transform, "Food", Primitive.Sphere, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f), food);
        var counter = new OrderPickupCounter { counterId = counterId, busyObjects = [busy], idleObjects = [idle], readyObjects = [ready], timer = OrderTimerDisplay.AddTo(holder, desk.Transform) };
        Station(desk, new Interaction(FoodOrderOptions.PickUp, counter));
        desk.AddComponent(counter);
        var terminal = new OrderTerminal { menuId = menuId, counter = counter };
        Station(kiosk, new Interaction(FoodOrderOptions.Order, terminal));
        kiosk.AddComponent(terminal);
        return (terminal, counter);
    }

    /// <summary>Registers the placer the worlds' builders take from the resources.</summary>
    public static void Register() => Resources.Register(IFoodOrderPlacer.ResourcePath, new Placer());

    private static void Station(SceneObject obj, Interaction interaction)
    {
        var station = obj.AddComponent(new InteractObject { interactionDistance = 2.5f, interactions = [interaction] });
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
    }

    private sealed class Placer : IFoodOrderPlacer
    {
        public void Place(Transform parent, string counterId, string menuId, Vector3 terminalAt, Vector3 counterAt, float yawDegrees) =>
            FoodCounters.Place(parent, counterId, menuId, terminalAt, counterAt, yawDegrees);
    }
}
