using Newtonsoft.Json;

namespace UI.Input;

/// <summary>The authored table of input groups, loaded from the resource "InputActionMapOptions".</summary>
public sealed class InputActionMapOptions
{
    /// <summary>The resource that holds the table.</summary>
    public const string ResourcePath = "InputActionMapOptions";

    /// <summary>The input-actions asset the table is checked against ("Inputs").</summary>
    [JsonProperty("actionsAsset")]
    public string ActionsAsset { get; set; } = GameInputActions.AssetPath;

    [JsonProperty("groups")]
    private readonly List<InputActionMapGroup> groups = [];

    public IReadOnlyList<InputActionMapGroup> Groups => groups;

    /// <summary>The first group named <paramref name="groupName"/>, or null.</summary>
    public InputActionMapGroup? Find(string? groupName) => groupName is null ? null : groups.FirstOrDefault(g => g.name == groupName);

    /// <summary>
    /// Brings every group in line with <paramref name="actions"/>: entries for unknown maps and settings for unknown actions
    /// go; each map of the asset gets an entry and each action a setting, new ones inactive and hidden.
    /// </summary>
    public void ValidateAll(InputActionAsset actions)
    {
        groups.RemoveAll(g => g is null);
        foreach (var group in groups)
            ValidateGroupMaps(group.maps ??= [], actions);
    }

    public static void ValidateGroupMaps(List<InputActionMapEntry> maps, InputActionAsset actions)
    {
        maps.RemoveAll(entry => entry is null || actions.FindActionMap(entry.mapName) is null);
        foreach (var map in actions.ActionMaps)
        {
            var entry = maps.FirstOrDefault(e => e.mapName == map.Name);
            if (entry is null)
            {
                entry = new InputActionMapEntry { active = false, mapName = map.Name };
                maps.Add(entry);
            }

            var settings = new List<InputActionOverride>(entry.overrides ?? []);
            for (int i = settings.Count - 1; i >= 0; i--)
            {
                if (settings[i] is null || map.FindAction(settings[i].actionName) is null)
                    settings.RemoveAt(i);
            }

            foreach (var action in map.Actions)
            {
                if (!settings.Any(s => s.actionName == action.Name))
                    settings.Add(new InputActionOverride { actionName = action.Name, isEnabled = false });
            }

            entry.overrides = settings;
        }
    }
}
