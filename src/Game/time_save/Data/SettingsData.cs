using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>A global container in the save root, loaded at start-up and kept for the whole run.</summary>
public sealed class SettingsData : SaveContainer
{
    public SettingsData()
        : base(null)
    {
    }

    [JsonConstructor]
    public SettingsData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }

    public override bool IsGlobal => true;
}
