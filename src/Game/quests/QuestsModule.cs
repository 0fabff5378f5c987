using Managers;
using QuestSystem.Schedule;
using SaveLoadSystem;

namespace QuestSystem;

/// <summary>The quest service, loading its file after the data containers it reads; the work schedule's planner; the quests' console commands and developer screen.</summary>
public sealed class QuestsModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IQuestManager, QuestManager>().At(39, nameof(DataManager), nameof(DataContainerManager)),
        // The work schedule's planner, kept across world loads; each world with a player sets it up.
        ServiceRow.StartupObject(nameof(WorkSchedulePanelTemplate), static () => WorkSchedulePanelTemplate.Create(), afterInitialize: true).At(41),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(QuestsConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(QuestShowcase.Switch, QuestShowcase.RunFromArguments)];
}
