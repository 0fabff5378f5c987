using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>The decoration of one world: a record per spot, in the order of the world's spots.</summary>
public sealed class SceneDecorationRecord : ISaveChecked
{
    [JsonProperty("sceneName")]
    public string SceneName { get; set; } = "";

    [JsonProperty("ipcData")]
    public List<DecorationSpotRecord> IpcData { get; set; } = [];

    public DecorationSpotRecord? Find(SerializableGuid guid) => IpcData.Find(r => r is not null && r.Guid == guid);

    public void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        check.NotEmpty(SceneName, "sceneName");
        check.Required(IpcData, "ipcData");
        for (int i = 0; i < (IpcData?.Count ?? 0); i++)
            check.Nested(IpcData![i], $"ipcData[{i}]"); // the count above is 0 when the list is missing
    }
}
