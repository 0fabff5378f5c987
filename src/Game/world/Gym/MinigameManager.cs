/*
 * Gates, charges and frames the use of gym machines. Building the world loads the saved container,
 * brings the daily count up to date and registers the machines. CheckUsage answers whether a
 * machine may be used, BeginUse takes over input and HUD, SpendEnergy books the cost, and EndUse
 * gives input and HUD back. BeginUse and EndUse must be paired, because they share currentAction,
 * the pushed input group's id and the back key's handler. The day's spending lives in the
 * container, so every path that changes it also saves.
 */
using Managers;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using TimeSystem;
using UI;
using UI.Input;
using WorldSetupSystem;

namespace GymSystem;

/// <summary>
/// The gym's machines as a group: binds each machine to its controller when the world is built, keeps the daily energy
/// budget, charges a finished session, and hides the world HUD and switches the input group while a session runs.
/// </summary>
public sealed class MinigameManager : Component, IInGameWorldListener, ITimeChangeListener
{
    public const string ContainerName = "MinigameManager";
    public const string EnergySpendKey = "EnergySpend";
    public const string LastDayKey = "LastDay";
    public const string QuestSignalGroup = "Minigames";
    public const string InitializedSignal = "MinigameManager_Initialized";

    public List<GymEquipmentAction> equipmentActions = [];
    public float dailyEnergyBudget = 30f;
    public string notEnoughEnergyMessage = GymTexts.NotEnoughEnergy;
    public string dailyLimitMessage = GymTexts.DailyLimit;
    /// <summary>
    /// When set, SpendEnergy books nothing, neither on the energy stat nor on the daily count.
    /// </summary>
    public bool freeUse;
    /// <summary>
    /// Id returned by PushInputGroup; EndUse needs it to pop the same group.
    /// </summary>
    public string? inputCommandId;
    public DataContainer? container;

    private ITimeManager? time;
    private Engine.Input.InputAction? backAction;

    public GymEquipmentAction? currentAction;

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        time = ServiceLocator.Get<ITimeManager>();
        time?.Subscribe(this, TimeChangeTypes.Day, true);
        // The container must be in place before CheckDailyReset, which does nothing without one.
        container = ServiceLocator.Get<IDataContainerManager>()?.GetContainer(ContainerName);
        CheckDailyReset();
        foreach (var action in equipmentActions)
            action.Register(this);
        QuestSignals.Raise(QuestSignalGroup, InitializedSignal, SceneObject);
    }

    public void OnWorldDeconstruct()
    {
        time?.Unsubscribe(this);
        // Machines are unregistered first; a session still open is then closed through the same
        // EndUse as a normal one.
        foreach (var action in equipmentActions)
            action.Unregister();
        // A session cut short by the world going still gives back its input group and HUD.
        if (currentAction != null)
            EndUse(currentAction);
    }

    public void OnTimeChanged(DateTime time) => ResetDay(time);

    public GymUsageCheck CheckUsage(GymEquipmentAction action)
    {
        float spent = GetEnergySpentToday();
        // Compares the cost with what is left of the day: with a budget of 30 and 25 spent, a cost
        // of 5 passes and 6 is refused. This check comes first, so its message wins when energy is
        // short as well.
        if (action.energyCost > dailyEnergyBudget - spent)
            return new GymUsageCheck(false, dailyLimitMessage);
        // Without an energy stat the player counts as having 0, so any cost above 0 is refused.
        float energy = MinigameDifficulty.GetPlayerStat<EnergyStat>()?.ModifiedValue ?? 0f;
        if (action.energyCost > energy)
            return new GymUsageCheck(false, notEnoughEnergyMessage);
        return new GymUsageCheck(true, "");
    }

    public void SpendEnergy(GymEquipmentAction action)
    {
        if (freeUse)
            return;
        // The cost comes off the base value, while CheckUsage judges the modified value.
        if (MinigameDifficulty.GetPlayerStat<EnergyStat>() is { } energy)
            energy.SetBaseValue(energy.BaseValue - action.energyCost);
        if (container is null)
            return;
        // Rolls the day over before adding, so a session charged after midnight counts against the
        // new day.
        CheckDailyReset();
        container.SetFloat(EnergySpendKey, container.GetFloat(EnergySpendKey, 0f) + action.energyCost);
        Save();
    }

    public float GetEnergySpentToday()
    {
        // Reading can also write: on a new day this clears and saves the count before it is
        // returned.
        CheckDailyReset();
        return container?.GetFloat(EnergySpendKey, 0f) ?? 0f;
    }

    public void BeginUse(GymEquipmentAction action)
    {
        currentAction = action;
        var ui = ServiceLocator.Get<IUIManager>();
        Switch(ui, UIIds.PlayerHud, false);
        Switch(ui, UIIds.EffectsHud, false);
        var input = ServiceLocator.Get<IInputManager>();
        inputCommandId = input?.PushInputGroup(InputGroupNames.MinigameGroup, action.inputOverrides);
        // The group's back key leaves the machine, from the difficulty menu, the run and the result alike.
        backAction ??= input?.Actions?.Minigame.Back;
        if (backAction != null)
        {
            // Removing the handler before adding it keeps a single subscription if BeginUse runs
            // twice, so one key press calls Exit once.
            backAction.Performed -= OnBack;
            backAction.Performed += OnBack;
        }
    }

    public void EndUse(GymEquipmentAction action)
    {
        // Only the machine that is current clears the field; input and HUD are restored whichever
        // machine is passed.
        if (currentAction == action)
            currentAction = null;
        if (backAction != null)
            backAction.Performed -= OnBack;
        ServiceLocator.Get<IInputManager>()?.PopInputGroup(inputCommandId);
        inputCommandId = null;
        var ui = ServiceLocator.Get<IUIManager>();
        Switch(ui, UIIds.EffectsHud, true);
        Switch(ui, UIIds.PlayerHud, true);
    }

    public void Notify(string message) => Notify("", message);

    /// <summary>
    /// Looks up the machine when the key is pressed, so without a current one nothing happens.
    /// </summary>
    private void OnBack(Engine.Input.InputActionContext context) => currentAction?.Exit();

    public void Notify(string title, string message) => Notify(new NotificationData
    {
        Title = title,
        Description = Localization.Translate(message),
        Time = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? default,
        Level = NotificationLevel.Info,
        Tag = NotificationTag.Default,
        IsRead = false,
    });

    public void Notify(NotificationData data) => ServiceLocator.Get<INotificationManager>()?.Add(data);

    public void ForceEnd() => currentAction?.controller?.EndSession();

    public void SubmitScore(float score)
    {
        if (currentAction?.controller is not { } controller)
            return;
        // The score has to be stored before the session ends, so that the ending session reads the
        // submitted value.
        controller.Minigame?.SetScore(score);
        controller.EndSession();
    }

    // The whole date is compared: the same day of another month is another day.
    private void CheckDailyReset()
    {
        if (container is null || ServiceLocator.Get<ITimeManager>() is not { } clock)
            return;
        var now = clock.GetCurrentTime();
        // Only the dates count: a day stored at 23:50 and a clock at 00:10 differ, although 20
        // minutes have passed.
        if (container.GetDateTime(LastDayKey, now).Date != now.Date)
            ResetDay(now);
    }

    private void ResetDay(DateTime time)
    {
        if (container is null)
            return;
        // Count and day are written together; the stored day keeps CheckDailyReset from clearing
        // the count again on the same date.
        container.SetFloat(EnergySpendKey, 0f);
        container.SetDateTime(LastDayKey, time);
        Save();
    }

    private void Save()
    {
        if (container != null)
            ServiceLocator.Get<IDataContainerManager>()?.UpdateContainer(container);
    }

    // A world without the HUD (or without the effects list) skips it.
    private static void Switch(IUIManager? ui, string id, bool open)
    {
        if (ui?.HasUI(id) != true)
            return;
        if (open)
            ui.OpenUI(id);
        else
            ui.CloseUI(id);
    }
}
