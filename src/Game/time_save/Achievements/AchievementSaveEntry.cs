using Managers;
using SaveLoadSystem;

namespace AchievementSystem;

/// <summary>Every achievement's progress, as one record of <see cref="AchievementSaveData"/>.</summary>
public sealed class AchievementSaveEntry : ISaveData
{
    public List<AchievementRecord> records = [];

    string ISaveData.ContainerId => nameof(AchievementSaveData);

    /// <summary>The first record of <paramref name="type"/>, or null.</summary>
    public AchievementRecord? Find(AchievementType type) => records.Find(r => r.type == type);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
