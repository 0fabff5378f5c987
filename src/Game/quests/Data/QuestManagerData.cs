using Managers;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace QuestSystem.Data;

/// <summary>The quests' own file of the career, "QuestManagerData.json": the running quests and the quest history.</summary>
public sealed class QuestManagerData : SaveContainer
{
    public const string ContainerId = nameof(QuestManagerData);

    public QuestManagerData()
        : base(null)
    {
    }

    [JsonConstructor]
    public QuestManagerData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override string Id => ContainerId;

    public override string FilePath =>
        Path.Combine(DataPaths.GetPersistentDataPath(), ServiceLocator.Get<ISaveService>()?.SaveDirectory ?? "", ContainerId + ".json");
}
