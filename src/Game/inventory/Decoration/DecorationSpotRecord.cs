using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>The saved state of one spot: the item standing on it, or the spot's guid alone when it is empty.</summary>
public sealed class DecorationSpotRecord : ISaveChecked
{
    [JsonProperty("guid")]
    public SerializableGuid Guid { get; set; }

    [JsonProperty("worldItemGuid")]
    public SerializableGuid WorldItemGuid { get; set; }

    [JsonProperty("ipcName", NullValueHandling = NullValueHandling.Ignore)]
    public string? IpcName { get; set; }

    [JsonProperty("isPlaced")]
    public bool IsPlaced { get; set; }

    /// <summary>The item is the spot's default, never bought; absent for an item the player placed.</summary>
    [JsonProperty("isDefault", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsDefault { get; set; }

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (IsPlaced && WorldItemGuid == SerializableGuid.Empty)
            check.Fail("worldItemGuid", "is empty on a spot saved as placed");
    }
}
