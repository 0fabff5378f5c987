using Managers;

namespace SaveLoadSystem;

/// <summary>The keys and buttons the player chose in place of the authored ones, a record of <see cref="SettingsData"/>.</summary>
public sealed class KeyBindingValues : ISaveData
{
    public List<KeyBindingEntry> bindings = [];

    string ISaveData.ContainerId => nameof(SettingsData);

    public void Register() => ServiceLocator.Get<IDataManager>()?.RegisterData(this);

    public void Update() => ServiceLocator.Get<IDataManager>()?.UpdateData(this);
}
