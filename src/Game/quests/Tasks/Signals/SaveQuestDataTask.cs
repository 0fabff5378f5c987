using Managers;
using SaveLoadSystem;

namespace QuestSystem.Tasks;

/// <summary>Asks for the quests' container to be saved; it stays running until its state is left.</summary>
public sealed class SaveQuestDataTask : ActionTask
{
    public const string ContainerId = "QuestManagerData";

    protected override void OnExecute() =>
        ServiceLocator.Get<IDataManager>()?.SaveContainerAsync(ContainerId).Forget("saving the quest data from a quest graph");
}
