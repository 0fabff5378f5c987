using SaveLoadSystem;

namespace QuestSystem.Generators.RunnerGenerator.Data;

/// <summary>One running quest as saved: what it runs, its handle and its blackboard in the graph runtime's text form.</summary>
public sealed class QuestRunnerEntry : ISaveChecked
{
    public string groupId = "";
    public string questId = "";
    public ulong runnerId;
    public string blackboard = "";

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(groupId, nameof(groupId));
        check.NotEmpty(questId, nameof(questId));
        check.Required(blackboard, nameof(blackboard));
    }
}
