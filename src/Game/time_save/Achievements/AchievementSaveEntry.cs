using Managers;
using SaveLoadSystem;
using Newtonsoft.Json;

namespace AchievementSystem;

/// <summary>Every achievement's progress, as one record of <see cref="AchievementSaveData"/>.</summary>
public sealed class AchievementSaveEntry : ISaveData
{
    [JsonRequired]
    public List<AchievementRecord> records = [];

    string ISaveData.ContainerId => nameof(AchievementSaveData);

    /// <summary>The first record of <paramref name="type"/>, or null.</summary>
    public AchievementRecord? Find(AchievementType type) => records.Find(r => r.type == type);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        var types = new HashSet<AchievementType>();
        foreach (var record in records)
        {
            if (record is not null && !types.Add(record.type))
                check.Fail(nameof(records), $"holds {record.type} twice");
        }
    }

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
