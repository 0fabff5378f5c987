using Newtonsoft.Json;
using util.DialogSystem;

namespace NPCBehaviorSystem;

/// <summary>The free conversation through the language-model service; it has no authored branches.</summary>
public sealed class LlmDialogProvider : NPCDialogProvider
{
    [JsonIgnore]
    public List<DialogBranch> branches = [];

    public override IReadOnlyList<DialogBranch> Branches => branches;

    public override NPCDialogProvider Clone() => new LlmDialogProvider();
}
