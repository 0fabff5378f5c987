using Managers;
using PlayerSystem;
using PlayerSystem.StatSystem;
using UI;
using UI.Audio;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// Where an order from the terminal is prepared (seconds of play, so it goes on while the game clock stands) and
/// then eaten: the dish's stat changes and effects go to the player and ("Menu", "Consume") is raised with its item.
/// A paid order is kept in the career's data under <see cref="counterId"/> until it is eaten: leaving the counter or
/// the world, or the game, does not lose it.
/// </summary>
public sealed class OrderPickupCounter : InteractionActionAbstract
{
    public const string SignalGroup = "Menu";
    public const string SignalId = "Consume";

    public string counterId = "";
    public OrderState state;
    public SceneObject[] busyObjects = [];
    public SceneObject[] idleObjects = [];
    public SceneObject[] readyObjects = [];
    public OrderTimerDisplay? timer;
    public MenuEntry? entry;
    public string menuId = "";
    public double endTime;
    public string orderSound = "UIClick";
    public string readySound = "Gym_Victory";
    public string consumeSound = "OnboardingConfirm";

    private GameAudioSource? audio;

    public event Action? OrderStarted;

    public event Action? Ready;

    /// <summary>The run clock: seconds of play since start, not the game clock.</summary>
    public static double RunClock => Time.UnscaledSinceStart;

    public float SecondsLeft => state == OrderState.Prapering ? (float)Math.Max(0d, endTime - RunClock) : 0f;

    public void StartOrder(MenuEntry order, string fromMenu)
    {
        ArgumentNullException.ThrowIfNull(order);
        entry = order;
        menuId = fromMenu ?? "";
        state = OrderState.Prapering;
        endTime = RunClock + Math.Max(0, order.preparationTime);
        FoodOrderStore.Save(counterId, menuId, order.itemId, order.preparationTime);
        Play(orderSound);
        ShowState();
        OrderStarted?.Invoke();
    }

    public void ReadyForPickup()
    {
        state = OrderState.WaitingToPickup;
        if (entry != null)
            FoodOrderStore.Save(counterId, menuId, entry.itemId, 0f);
        Play(readySound);
        ShowState();
        MessageToast.ShowText(FoodOrderTexts.Ready);
        Ready?.Invoke();
    }

    public override void Execute(IPlayerController player)
    {
        if (state != OrderState.WaitingToPickup)
        {
            base.Exit();
            MessageToast.ShowText(FoodOrderTexts.NotReady);
            return;
        }

        this.player = player;
        Consume();
        Exit();
    }

    /// <summary>Eats the dish: stats, effects, the quest signal, the enter workers; then the counter closes.</summary>
    public void Consume()
    {
        if (entry is not { } dish)
            return;
        var rules = ServiceLocator.Get<IPlayerManager>()?.GetStatRules();
        foreach (var change in dish.statChanges)
        {
            if (rules?.Registry.GetStatByName(change.stat) is LimitedFloatStat stat)
                stat.SetBaseValue(stat.BaseValue + change.amount);
            else
                Log.Warning($"The dish '{dish.itemId}' changes '{change.stat}', which is no limited stat of the player; that change is skipped.");
        }

        if (ServiceLocator.Get<IPlayerManager>()?.GetEffectScheduler()?.Manager is { } effects)
        {
            foreach (var effect in dish.effects)
                effects.ApplyEffect(effect.Clone());
        }

        QuestSignals.Raise(SignalGroup, SignalId, dish.itemId);
        Play(consumeSound);
        RunEnterWorkers(player);
        Close();
    }

    /// <summary>Ends the order: nothing waits at the counter any more, and nothing is kept for it.</summary>
    public void Close()
    {
        RunExitWorkers(player);
        state = OrderState.Close;
        entry = null;
        FoodOrderStore.Clear(counterId);
        ShowState();
    }

    // Leaving the counter ends the interaction only: a paid order stays until it is eaten.
    public override void Exit() => base.Exit();

    protected override void Start()
    {
        ShowState();
        Restore();
    }

    protected override void FixedUpdate()
    {
        if (state != OrderState.Prapering)
            return;
        if (RunClock >= endTime)
        {
            ReadyForPickup();
            return;
        }

        int left = (int)SecondsLeft;
        timer?.ShowText(string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left / 60, left % 60), done: false);
    }

    // The preparation still to go is written as the counter goes, so a world built later goes on from there; the
    // pooled sound source goes back before the world takes the counter's object, and the source under it, away.
    protected override void OnDisable()
    {
        if (state == OrderState.Prapering && entry != null)
            FoodOrderStore.Save(counterId, menuId, entry.itemId, SecondsLeft);
        audio?.ReturnToPool();
        audio = null;
    }

    private void Play(string sound)
    {
        audio ??= ServiceLocator.Get<IAudioManager>()?.TakeSource(Transform, null);
        audio?.PlayClip(sound);
    }

    private void Restore()
    {
        if (state != OrderState.Close || !FoodOrderStore.TryLoad(counterId, out var menu, out var item, out float secondsLeft))
            return;
        var dish = FoodMenuCatalog.Load().Find(menu)?.entries.Find(e => e.itemId == item);
        if (dish is null)
        {
            Log.Warning($"The order of counter '{counterId}' names '{menu}/{item}', which no menu offers; it is dropped.");
            FoodOrderStore.Clear(counterId);
            return;
        }

        entry = dish;
        menuId = menu;
        state = OrderState.Prapering;
        endTime = RunClock + Math.Min(secondsLeft, Math.Max(0, dish.preparationTime));
        ShowState();
    }

    private void ShowState()
    {
        foreach (var obj in busyObjects)
            obj?.SetActive(state == OrderState.Prapering);
        foreach (var obj in readyObjects)
            obj?.SetActive(state == OrderState.WaitingToPickup);
        foreach (var obj in idleObjects)
            obj?.SetActive(state == OrderState.Close);
        timer?.SetVisible(state != OrderState.Close);
        if (state == OrderState.WaitingToPickup)
            timer?.ShowText(Localization.Translate(FoodOrderTexts.Complete).ToUpper(Localization.Culture), done: true);
    }
}
