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

    /// <summary>The settings record; always there once the container is loaded.</summary>
    public SettingsValues? Values => GetEntry<SettingsValues>(nameof(SettingsValues));

    // A file without the record (or no file) gets one with the defaults.
    public override void OnLoaded()
    {
        if (Values is null)
            Register(new SettingsValues());
    }
}
