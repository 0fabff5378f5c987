using SaveLoadSystem;
using Newtonsoft.Json;

namespace AchievementSystem;

/// <summary>Every achievement's progress, as one record of <see cref="AchievementSaveData"/>.</summary>
public sealed class AchievementSaveEntry : SaveRecord
{
    [JsonRequired]
    public List<AchievementRecord> records = [];

    protected override string ContainerId => nameof(AchievementSaveData);

    /// <summary>The first record of <paramref name="type"/>, or null.</summary>
    public AchievementRecord? Find(AchievementType type) => records.Find(r => r.type == type);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        var types = new HashSet<AchievementType>();
        foreach (var record in records)
        {
            if (record is not null && !types.Add(record.type))
                check.Fail(nameof(records), $"holds {record.type} twice");
        }
    }
}
