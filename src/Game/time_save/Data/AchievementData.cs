using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>A global container in the save root, loaded at start-up and kept for the whole run.</summary>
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
