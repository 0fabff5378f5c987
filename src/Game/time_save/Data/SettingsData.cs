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

    /// <summary>The player's own key bindings; always there once the container is loaded.</summary>
    public KeyBindingValues? KeyBindings => GetEntry<KeyBindingValues>(nameof(KeyBindingValues));

    // A file without the records (or no file) gets them with the defaults.
    public override void OnLoaded()
    {
        if (Values is null)
            Register(new SettingsValues());
        if (KeyBindings is null)
            Register(new KeyBindingValues());
    }
}
