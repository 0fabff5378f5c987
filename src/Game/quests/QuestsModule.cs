using Managers;
using QuestSystem.ReminderBoard;
using QuestSystem.RequestPopup;
using SaveLoadSystem;
using UI;

namespace QuestSystem;

/// <summary>The quest service, loading its file after the data containers it reads; the quests' console commands and developer screen.</summary>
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
        ServiceRow.Of<IQuestManager, QuestManager>().At(39, nameof(DataManager), nameof(DataContainerManager)),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(QuestShowcase.Switch, QuestShowcase.RunFromArguments)];
}
