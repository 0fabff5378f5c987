using PlayerSystem.EffectSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using TimeSystem;
using WorldInteractionSystem;

namespace WorldSetupSystem;

/// <summary>
/// The bar's counter, where the bartender serves. A beer lifts the mood for an hour; the house cocktail lifts it for
/// as long as the player stays in the bar; a glass of water sobers the player up from both. Each drink is shaken
/// behind the counter, posted as a notification and told to the quests.
/// </summary>
public static class BarCounter
{
    public const string WorkersName = "BarCounterWorkers";

    public const string BeerEffectId = "BarBeer";
    public const string CocktailEffectId = "BarCocktail";
    public const float BeerMood = 5f;
    public const float CocktailMood = 10f;

    /// <summary>Raised with every drink; the order signal carries <see cref="BeerOrder"/> or <see cref="CocktailOrder"/>.</summary>
    public const string QuestGroup = "Bar";
    public const string DrinkSignal = "Drink";
    public const string OrderSignal = "Order";
    public const string BeerOrder = "beer";
    public const string CocktailOrder = "cocktail";

    /// <summary>An hour of a better mood, from the moment it is served.</summary>
    public static TimedEffect Beer() => new(BeerEffectId, [MoodUp(BeerMood)], 1, TimeChangeTypes.Hour) { name = BeerEffectId };

    /// <summary>A better mood until the bar is left or the player sobers up; never saved, as leaving the bar ends it.</summary>
    public static ModifierEffect Cocktail() => new(CocktailEffectId, [MoodUp(CocktailMood)]) { name = CocktailEffectId, persistent = false };

    /// <summary>The counter's station on <paramref name="counter"/>, its shaker behind it and its workers under <paramref name="parent"/>.</summary>
    public static InteractObject Place(Transform parent, SceneObject counter, Vector3 shakerAt)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(counter);
        var shaker = new SceneObject("Shaker", parent);
        shaker.Transform.LocalPosition = shakerAt;
        var particles = shaker.AddComponent(new ParticleSystem { PlayOnEnable = false, Duration = 0.8f, StartLifetime = 0.6f, EmissionRate = 45f, StartSpeed = 0.5f, StartSize = 0.03f, StartColour = new Colour(214, 236, 255) });

        var workers = new SceneObject(WorkersName, parent).Transform;
        var shake = Worker(workers, new ParticleWorker { particles = particles });
        var served = Worker(workers, new NotificationWorker { title = BarTexts.ServedTitle, description = BarTexts.ServedText, level = NotificationLevel.Info, tag = NotificationTag.Default });
        var drank = Worker(workers, new QuestSignalWorker { groupId = QuestGroup, signalId = DrinkSignal });
        var back = Worker(workers, new ReturnRootWorker());
        var beer = Worker(workers, new ApplyEffectWorker { effect = Beer() });
        var beerOrder = Worker(workers, new QuestSignalStringWorker { groupId = QuestGroup, signalId = OrderSignal, value = BeerOrder });
        var cocktail = Worker(workers, new ApplyModifierEffectWorker { effect = Cocktail() });
        var cocktailOrder = Worker(workers, new QuestSignalStringWorker { groupId = QuestGroup, signalId = OrderSignal, value = CocktailOrder });
        var soberBeer = Worker(workers, new RemoveEffectWorker { effectId = BeerEffectId });
        // Also ends the cocktail when the bar is left: the worker goes with the world.
        var soberCocktail = Worker(workers, new EffectCleanupWorker { effect = Cocktail() });

        var beerNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [shake, beer, served, drank, beerOrder, back] };
        var cocktailNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [shake, cocktail, served, drank, cocktailOrder, back] };
        var waterNode = new InteractionStateGraph { openUIImmediately = false, enterWorkerObjects = [soberBeer, soberCocktail, back] };
        var root = new InteractionStateGraph(
            [
                new InteractionOnObjs(beerNode, BarOptions.OrderBeer),
                new InteractionOnObjs(cocktailNode, BarOptions.OrderCocktail),
                new InteractionOnObjs(waterNode, BarOptions.DrinkWater),
            ], null)
        {
            exitMessage = BarOptions.CounterLeave,
        };
        return GymSystem.GymSceneBuilder.Station(counter, 2.5f, new Interaction(BarOptions.CounterOrder, root));
    }

    private static FloatStatModifier MoodUp(float amount) => new() { TargetStatType = typeof(MoodStat), Operation = ModifierOperation.CumulativeAdd, Value = amount };

    private static SceneObject Worker<T>(Transform holder, T worker) where T : Component, IStateWorker
    {
        var obj = new SceneObject(typeof(T).Name, holder);
        obj.AddComponent(worker);
        return obj;
    }
}

/// <summary>The bar's notification terms, shown as "Notifications/" + term.</summary>
[LocalizationKeys(Prefix = "Notifications/")]
public static class BarTexts
{
    public const string ServedTitle = "Bar/Served";
    public const string ServedText = "Bar/ServedText";
}
