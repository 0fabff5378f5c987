using Newtonsoft.Json;

namespace util.DialogSystem.UI;

/// <summary>A dialogue tree of the library under its id; "tree" names the tree's graph file.</summary>
public sealed class DialogueTreeEntry
{
    public string id = "";

    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? tree;
}
