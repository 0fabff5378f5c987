/*
 * Builds each counter as a desk with a top and a sign, then gives it an InteractObject with a
 * single interaction. A shop counter's interaction runs the ShopStation on the same object. The
 * phone counter's goes through a state graph to a PhoneShopWorker on a child object, while a
 * PhoneOfferGuard on the counter rewrites the option once the phone is owned.
 */
using WorldInteractionSystem;
using WorldSetupSystem;

namespace InventorySystem;

/// <summary>Places the town's shop counters and the phone counter in a world, built from primitives.</summary>
public static class ShopCounters
{
    private static readonly Colour desk = new(150, 108, 72);
    private static readonly Colour top = new(226, 220, 206);
    private static readonly Colour sign = new(240, 190, 80);
    private static readonly Colour phoneSign = new(80, 150, 230);

    /// <summary>A counter at the floor point <paramref name="at"/>, turned by <paramref name="yawDegrees"/> from facing +z, selling the list <paramref name="shopId"/>.</summary>
    public static ShopStation PlaceShop(Transform parent, string shopId, Vector3 at, float yawDegrees)
    {
        var counter = Counter(parent, "ShopCounter_" + shopId, at, yawDegrees, sign);
        // The list is read once, at placement. An unknown id gives an empty list rather than null,
        // so the counter still opens, with no rows.
        var station = new ShopStation { Items = ShopLists.Shop(shopId) };
        Station(counter, new Interaction(ShopTexts.Counter, station));
        // The interaction already holds this same instance; it must also sit on the counter
        // because its Execute reads SceneObject to find the scene.
        counter.AddComponent(station);
        return station;
    }

    /// <summary>The counter where a new player buys his phone; closed once he owns one.</summary>
    public static InteractObject PlacePhoneCounter(Transform parent, Vector3 at, float yawDegrees)
    {
        var counter = Counter(parent, "PhoneCounter", at, yawDegrees, phoneSign);
        var worker = new SceneObject(nameof(PhoneShopWorker), counter.Transform);
        worker.AddComponent(new PhoneShopWorker());
        var sell = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [worker] };
        var station = Station(counter, new Interaction(ShopTexts.PhoneCounter, sell));
        // Added after Station because the guard looks up the InteractObject once, in Awake, and
        // subscribes to nothing if there is none.
        counter.AddComponent(new PhoneOfferGuard());
        return station;
    }

    private static SceneObject Counter(Transform parent, string name, Vector3 at, float yawDegrees, Colour signColour)
    {
        // The desk is 1 high and is raised by half of that to stand on the floor point: a floor at
        // y = 2 puts it at 2.5.
        var obj = WorldScene.Solid(parent, name, Primitive.Cube, at + new Vector3(0f, 0.5f, 0f), new Vector3(1.6f, 1f, 0.7f), desk).Static();
        obj.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f);
        WorldScene.Shape(obj.Transform, "Top", Primitive.Cube, new Vector3(0f, 0.52f, 0f), new Vector3(1.05f, 0.05f, 1.1f), top);
        WorldScene.Shape(obj.Transform, "Sign", Primitive.Cube, new Vector3(0f, 1.35f, -0.3f), new Vector3(0.8f, 0.4f, 0.08f), signColour);
        return obj;
    }

    private static InteractObject Station(SceneObject obj, Interaction interaction)
    {
        // The option must stay at index 0, the one PhoneOfferGuard renames.
        var station = obj.AddComponent(new InteractObject { interactionDistance = 2.5f, interactions = [interaction] });
        var outlinable = obj.AddComponent(new Outlinable());
        station.onFocus.AddListener(() => OutlineService.AddOutline(outlinable));
        station.onUnfocus.AddListener(() => OutlineService.RemoveOutline(outlinable));
        return station;
    }
}
