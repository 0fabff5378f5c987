using Managers;
using QuestSystem.Panels.FoodOrders;
using QuestSystem.Panels.TimeSkip;
using SaveLoadSystem;

namespace QuestSystem;

/// <summary>The quest service, loading its file after the data containers it reads; the quests' console commands and developer screen.</summary>
public sealed class QuestsModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IQuestManager, QuestManager>().At(39, nameof(DataManager), nameof(DataContainerManager)),
        // Shared panels join the UI service's database after it is registered and before it initialises.
        ServiceRow.StartupObject(nameof(TimeSkipPanelTemplate), static () =>
        {
            TimeSkipPanelTemplate.Register();
            OrderMenuPanelTemplate.Register();
        }).At(35, nameof(UI.UIManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(QuestShowcase.Switch, QuestShowcase.RunFromArguments)];
}
