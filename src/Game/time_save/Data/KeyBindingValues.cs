using Newtonsoft.Json;

namespace SaveLoadSystem;

/// <summary>The keys and buttons the player chose in place of the authored ones, a record of <see cref="SettingsData"/>.</summary>
public sealed class KeyBindingValues : SaveRecord
{
    [JsonRequired]
    public List<KeyBindingEntry> bindings = [];

    protected override string ContainerId => nameof(SettingsData);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        // Each binding names its action; an unknown action is skipped where bindings are applied.
        foreach (var entry in bindings)
            check.NotEmpty(entry?.action, nameof(bindings));
    }
}
