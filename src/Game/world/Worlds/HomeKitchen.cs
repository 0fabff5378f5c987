using PlayerSystem.StatSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The kitchen: the fridge's meals and snacks, the plate a meal is served on until it is washed up, the mug of coffee
/// on the counter, the wall cupboard and the old ball on it.
/// </summary>
public static class HomeKitchen
{
    /// <summary>The pooled plate a meal is served on, and the food on it.</summary>
    public const string PlateTemplate = "Home/Plate";
    public const string MealTemplate = "Home/Meal";

    /// <summary>The partial-body animation of a sip.</summary>
    public const string SipAnimation = "Drink";

    private static readonly Colour wood = new(150, 108, 72);

    public static void Build(Transform t)
    {
        var counter = WorldScene.Solid(t, "KitchenCounter", Primitive.Cube, new Vector3(3.1f, 0.45f, -4.55f), new Vector3(1.6f, 0.9f, 0.7f), new Colour(228, 224, 214)).Static();
        WorldScene.Shape(counter.Transform, "Hob", Primitive.Cube, new Vector3(0f, 0.51f, 0f), new Vector3(0.4f, 0.02f, 0.65f), new Colour(40, 40, 44)).Static();
        var fridge = WorldScene.Solid(t, "Fridge", Primitive.Cube, new Vector3(4.45f, 1f, -4.45f), new Vector3(0.9f, 2f, 0.8f), new Colour(236, 240, 244)).Static();
        WorldScene.Shape(fridge.Transform, "Handle", Primitive.Cube, new Vector3(-0.42f, 0.05f, 0.52f), new Vector3(0.05f, 0.3f, 0.06f), new Colour(150, 154, 160));
        // The hob's rings glow while a meal cooks and go out a few seconds later.
        var glow = WorldScene.Shape(counter.Transform, "HobGlow", Primitive.Cube, new Vector3(0f, 0.535f, 0f), new Vector3(0.3f, 0.01f, 0.5f), new Colour(255, 90, 40), out var glowRenderer);
        glowRenderer.Emissive = true;
        glow.SetActive(false);
        var workers = HomeStations.Holder(t, "KitchenWorkers");
        var leave = HomeStations.Worker(workers, new ExitStateWorker());
        var meal = HomeStations.Worker(workers, Food(HomeStations.MealMinutes, HomeStations.MealHunger, HomeStations.MealToilet));
        var snack = HomeStations.Worker(workers, Food(HomeStations.SnackMinutes, HomeStations.SnackHunger, HomeStations.SnackToilet));
        var hobOn = HomeStations.Worker(workers, new ActivateObjectsWorker { objects = [glow] });
        var hobOff = HomeStations.Worker(workers, new DeactivateObjectsWorker { objects = [glow] });
        var (serve, eaten, washUp) = Plates(t, workers);
        var hobCools = HomeStations.Worker(workers, new DelayedWorkerRunner { delay = HomeStations.HobGlowSeconds, workerObjects = [hobOff, eaten] });
        var mealNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [hobOn, hobCools, serve, meal, leave] };
        var snackNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [snack, leave] };
        var washNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [washUp, leave] };
        var root = new InteractionStateGraph(
            [
                new InteractionOnObjs(mealNode, HomeOptions.KitchenMeal),
                new InteractionOnObjs(snackNode, HomeOptions.KitchenSnack),
                new InteractionOnObjs(washNode, HomeOptions.KitchenWashUp),
                new InteractionOnObjs(Coffee(t, workers), HomeOptions.KitchenCoffee),
            ], null)
        {
            exitMessage = HomeOptions.KitchenLeave,
            // The menu is read with the clock held; each choice adds its own minutes.
            holdsClock = true,
        };
        var station = HomeStations.Station(fridge, 3f, new Interaction(HomeOptions.KitchenUse, root));
        counter.AddComponent(new InteractObjectReference { target = station });
        Cupboard(t);
    }

    // The wall cupboard over the counter: both doors swing open together, and shut together.
    private static void Cupboard(Transform t)
    {
        var cupboard = WorldScene.Solid(t, "Cupboard", Primitive.Cube, new Vector3(3.1f, 2.25f, -4.72f), new Vector3(1.6f, 0.7f, 0.36f), new Colour(228, 224, 214)).Static();
        var movers = new[] { (X: 2.3f, Side: 1f), (X: 3.9f, Side: -1f) }.Select(door =>
        {
            var hinge = new SceneObject("CupboardHinge", t);
            hinge.Transform.LocalPosition = new Vector3(door.X, 2.25f, -4.52f);
            WorldScene.Shape(hinge.Transform, "CupboardDoor", Primitive.Cube, new Vector3(0.4f * door.Side, 0f, 0f), new Vector3(0.78f, 0.66f, 0.03f), wood.Shade(1.15f));
            return new TwoPoseMover
            {
                target = hinge.Transform,
                moveDuration = 0f,
                rotateDuration = 0.5f,
                poses = [new MoverPose(hinge.Transform.LocalPosition, Vector3.Zero), new MoverPose(hinge.Transform.LocalPosition, new Vector3(0f, -100f * door.Side, 0f))],
            };
        }).ToArray();
        var action = new MultiPartToggleAction { movers = movers };
        HomeStations.Station(cupboard, 3f, new Interaction(HomeOptions.CupboardToggle, action));
        cupboard.AddComponent(action);
        OldBall(t);
    }

    // An old ball left on the cupboard's front edge: it stays put until the player comes up to the counter, then drops.
    private static void OldBall(Transform t)
    {
        var ball = WorldScene.Shape(t, "OldBall", Primitive.Sphere, new Vector3(3.5f, 2.71f, -4.5f), new Vector3(0.22f), new Colour(236, 232, 214));
        ball.AddComponent(new SphereCollider());
        ball.AddComponent(new Rigidbody { Mass = 0.4f, IsKinematic = true });
        // Reaching down to a standing player's head at the counter.
        ball.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(6f, 9f, 6f), Center = new Vector3(0f, -3.5f, 1.5f) });
        ball.AddComponent(new WorldProps.TriggeredPhysicsRelease { triggerType = typeof(PlayerController) });
    }

    private static NeedStationWorker Food(int minutes, float hunger, float toilet) => new()
    {
        minutes = minutes,
        entries = [new StatChangeEntry { statType = typeof(HungerStat), amount = hunger }, new StatChangeEntry { statType = typeof(ToiletStat), amount = toilet }],
    };

    // A meal is served on a plate by the hob; the food is gone once eaten, the plate waits on the counter to be washed up.
    private static (SceneObject Serve, SceneObject Eaten, SceneObject WashUp) Plates(Transform t, Transform workers)
    {
        Engine.Resources.Resources.RegisterTemplate(PlateTemplate, Plate);
        Engine.Resources.Resources.RegisterTemplate(MealTemplate, Meal);
        var plates = new SceneObject("PlateSpot", t).Transform;
        plates.LocalPosition = new Vector3(2.55f, 0.9f, -4.33f);
        var food = new SceneObject("FoodSpot", t).Transform;
        food.LocalPosition = plates.LocalPosition + new Vector3(0f, 0.03f, 0f);
        var serve = HomeStations.Worker(workers, new ItemSpawnWorker
        {
            entries =
            [
                new ItemSpawnEntry { template = PlateTemplate, anchor = plates },
                new ItemSpawnEntry { template = MealTemplate, anchor = food, extraRotation = new Vector3(0f, 35f, 0f) },
            ],
        });
        var eaten = HomeStations.Worker(workers, new DestroyChildrenWorker { root = food });
        var washUp = HomeStations.Worker(workers, new ItemDespawnWorker { containers = [plates] });
        return (serve, eaten, washUp);
    }

    private static SceneObject Plate(ObjectParent parent)
    {
        var plate = new SceneObject("Plate", parent);
        WorldScene.Shape(plate.Transform, "Dish", Primitive.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.3f, 0.02f, 0.3f), new Colour(244, 244, 240));
        return plate;
    }

    private static SceneObject Meal(ObjectParent parent)
    {
        var meal = new SceneObject("Meal", parent);
        WorldScene.Shape(meal.Transform, "Steak", Primitive.Cube, new Vector3(-0.04f, 0.02f, 0f), new Vector3(0.12f, 0.03f, 0.08f), new Colour(120, 60, 36));
        WorldScene.Shape(meal.Transform, "Peas", Primitive.Sphere, new Vector3(0.07f, 0.02f, 0.02f), new Vector3(0.07f, 0.03f, 0.07f), new Colour(90, 170, 60));
        return meal;
    }

    // The mug on the counter: taken in the right hand, a sip from it, and put back where it stood.
    private static InteractionStateGraph Coffee(Transform t, Transform workers)
    {
        var spot = new SceneObject("MugSpot", t).Transform;
        spot.LocalPosition = new Vector3(3.7f, 0.9f, -4.33f);
        var mug = new SceneObject("Mug", spot);
        WorldScene.Shape(mug.Transform, "Cup", Primitive.Cylinder, new Vector3(0f, 0.05f, 0f), new Vector3(0.08f, 0.1f, 0.08f), new Colour(40, 90, 160));
        WorldScene.Shape(mug.Transform, "Coffee", Primitive.Cylinder, new Vector3(0f, 0.095f, 0f), new Vector3(0.07f, 0.01f, 0.07f), new Colour(70, 44, 28));
        var take = HomeStations.Worker(workers, new HoldObjectWorker { target = mug.Transform, hand = Hand.Right });
        var putBack = HomeStations.Worker(workers, new MoveHandChildrenWorker { newParent = spot, hand = Hand.Right });
        var drink = HomeStations.Worker(workers, new PartialAnimWorker { animationName = SipAnimation });
        // The sip holds the player while it plays; its end goes back to the kitchen's options, the mug put down on the way.
        var sip = new SceneObject("Sip", workers).AddComponent(new HoldAction { enterWorkerObjects = [drink] });
        return new InteractionStateGraph([new InteractionOnObjs(sip, HomeOptions.CoffeeSip)], null)
        {
            enterWorkerObjects = [take],
            exitWorkerObjects = [putBack],
            exitMessage = HomeOptions.CoffeePutDown,
        };
    }
}
