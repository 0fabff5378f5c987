using Managers;
using QuestSystem.Panels.FoodOrders;
using QuestSystem.Panels.TimeSkip;
using QuestSystem.ReminderBoard;
using QuestSystem.RequestPopup;
using QuestSystem.Schedule;
using SaveLoadSystem;
using UI;

namespace QuestSystem;

/// <summary>The quest service, loading its file after the data containers it reads, with the time-skip panel, the order menu and the work schedule's planner; the reminder board and the request popup; the food order counters the gym and the bar place; the quests' console commands and developer screens.</summary>
public sealed class QuestsModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The reminder board takes its panel from the UI service, whose shared panels it and the request popup join here.
        new ServiceRow(nameof(ReminderBoardManager), typeof(IReminderBoardManager), static () =>
        {
            ReminderBoardPanelTemplate.Register();
            DynamicRequestPopupTemplate.Register();
            return new ReminderBoardManager();
        }).At(25, nameof(UIManager)),
        // The time-skip panel, the order menu and the work schedule's planner join the UI service's shared panels here:
        // after its database is registered, before it initialises. The planner, kept across world loads, is set up by each
        // world with a player.
        new ServiceRow(nameof(QuestManager), typeof(IQuestManager), static () =>
        {
            TimeSkipPanelTemplate.Register();
            OrderMenuPanelTemplate.Register();
            WorkSchedulePanelTemplate.Register();
            return new QuestManager();
        }).At(39, nameof(DataManager), nameof(DataContainerManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(QuestShowcase.Switch, QuestShowcase.RunFromArguments)];

    // The gym's and the bar's food order counters, which their worlds place as they are built.
    public void RegisterScenes(SceneManager scenes) => FoodCounters.Register();
}
