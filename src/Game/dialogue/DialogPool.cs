using Newtonsoft.Json;

namespace util.DialogSystem.UI;

/// <summary>Dialogue trees of one kind (greetings, one-liners) of which one is drawn at random.</summary>
public sealed class DialogPool
{
    public string poolId = "";

    [JsonProperty(ItemConverterType = typeof(DialogueTreeReferenceConverter))]
    public List<GraphAsset?> trees = [];

    /// <summary>A tree drawn uniformly at random; null for an empty pool.</summary>
    public GraphAsset? PickTree() => trees.PickRandom();
}
