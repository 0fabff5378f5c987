using Newtonsoft.Json;
using SaveLoadSystem;

namespace InventorySystem.Decoration;

/// <summary>The decoration of one world: a record per spot, in the order of the world's spots.</summary>
public sealed class SceneDecorationRecord
{
    [JsonProperty("sceneName")]
    public string SceneName { get; set; } = "";

    [JsonProperty("ipcData")]
    public List<DecorationSpotRecord> IpcData { get; set; } = [];

    public DecorationSpotRecord? Find(SerializableGuid guid) => IpcData.Find(r => r is not null && r.Guid == guid);
}
