using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>
/// A global container in the save root, loaded at start-up and kept for the whole run. The achievement progress is not
/// kept here but in <see cref="AchievementSystem.AchievementSaveData"/>, which the achievement service loads.
/// </summary>
public sealed class AchievementData : SaveContainer
{
    public AchievementData()
        : base(null)
    {
    }

    [JsonConstructor]
    public AchievementData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override bool IsGlobal => true;
}
