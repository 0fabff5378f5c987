using Managers;
using QuestSystem.Panels.FoodOrders;
using QuestSystem.Panels.TimeSkip;
using SaveLoadSystem;

namespace QuestSystem;

/// <summary>The quest service, loading its file after the data containers it reads, with the time-skip panel and the order menu; the quests' console commands and developer screens.</summary>
public sealed class QuestsModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The time-skip panel and the order menu join the UI service's shared panels here: after its database is
        // registered, before it initialises.
        new ServiceRow(nameof(QuestManager), typeof(IQuestManager), static () =>
        {
            TimeSkipPanelTemplate.Register();
            OrderMenuPanelTemplate.Register();
            return new QuestManager();
        }).At(39, nameof(DataManager), nameof(DataContainerManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(QuestShowcase.Switch, QuestShowcase.RunFromArguments)];
}
