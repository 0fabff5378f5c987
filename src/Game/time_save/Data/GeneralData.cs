using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>The per-career container in the profile folder that holds most subsystems' records.</summary>
public sealed class GeneralData : SaveContainer
{
    public GeneralData()
        : base(null)
    {
    }

    [JsonConstructor]
    public GeneralData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}
