using Managers;
using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>The keys and buttons the player chose in place of the authored ones, a record of <see cref="SettingsData"/>.</summary>
public sealed class KeyBindingValues : ISaveData
{
    [JsonRequired]
    public List<KeyBindingEntry> bindings = [];

    string ISaveData.ContainerId => nameof(SettingsData);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        // Each binding names its action; an unknown action is skipped where bindings are applied.
        foreach (var entry in bindings)
            check.NotEmpty(entry?.action, nameof(bindings));
    }

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
