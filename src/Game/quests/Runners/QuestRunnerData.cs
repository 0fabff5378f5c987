using System.Runtime.Serialization;
using QuestSystem.Data;
using SaveLoadSystem;

namespace QuestSystem.Generators.RunnerGenerator.Data;

/// <summary>The career's running quests in start order, and the last handle given.</summary>
public sealed class QuestRunnerData : SaveRecord
{
    private const string Channel = "QuestSystem";

    public ulong handleCounter;
    public List<QuestRunnerEntry> runnerDataEntries = [];

    protected override string ContainerId => QuestManagerData.ContainerId;

    /// <summary>Adds an entry for <paramref name="runnerId"/> when there is none, then sets its blackboard.</summary>
    public void Upsert(string groupId, string questId, ulong runnerId, string blackboard)
    {
        var entry = Find(runnerId, quiet: true);
        if (entry is null)
        {
            entry = new QuestRunnerEntry { groupId = groupId, questId = questId, runnerId = runnerId };
            runnerDataEntries.Add(entry);
        }

        entry.blackboard = blackboard;
        Update();
    }

    public void Remove(ulong runnerId)
    {
        if (runnerDataEntries.RemoveAll(e => e.runnerId == runnerId) > 0)
            Update();
    }

    public void SetBlackboard(ulong runnerId, string blackboard)
    {
        if (Find(runnerId, quiet: false) is { } entry)
            entry.blackboard = blackboard;
    }

    public QuestRunnerEntry? Find(ulong runnerId, bool quiet)
    {
        var entry = runnerDataEntries.Find(e => e.runnerId == runnerId);
        if (entry is null && !quiet)
            LogChannel.Warning(Channel, "Runner entry with id " + runnerId + " not Found");
        return entry;
    }

    /// <summary>An empty slot is dropped, on reading and before saving alike; each runner id is one the counter handed out.</summary>
    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.DropEmpty(runnerDataEntries, nameof(runnerDataEntries));
        for (int i = 0; i < runnerDataEntries.Count; i++)
        {
            var entry = runnerDataEntries[i];
            if (entry.runnerId == 0 || entry.runnerId > handleCounter)
                check.Fail($"runnerDataEntries[{i}].runnerId", $"is {entry.runnerId}, outside 1..{handleCounter}");
        }
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        runnerDataEntries ??= [];
    }
}
