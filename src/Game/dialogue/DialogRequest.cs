using System.Runtime.Serialization;
using Newtonsoft.Json;
using util.DialogSystem.DialogModifiers;

namespace util.DialogSystem;

/// <summary>What a branch runs: a dialogue tree, how it is shown, its saved-state id and its start and end modifiers.</summary>
public sealed class DialogRequest
{
    public string id = "";

    public DialogKind kind = DialogKind.Conversation;

    [JsonConverter(typeof(DialogueTreeReferenceConverter))]
    public GraphAsset? tree;

    public bool saveBlackboard;

    public string blackboardJson = "";

    public string startNodeTag = "";

    public List<DialogModifier> startModifiers = [];

    public List<DialogModifier> endModifiers = [];

    /// <summary>A conversation request of <paramref name="dialogueTree"/>, never saved.</summary>
    public static DialogRequest FromTree(GraphAsset? dialogueTree) => new() { tree = dialogueTree };

    /// <summary>Jumps to <see cref="startNodeTag"/> when one is set, then applies the start modifiers in order.</summary>
    public void ApplyStartModifiers(DialogController controller)
    {
        if (!string.IsNullOrWhiteSpace(startNodeTag))
            new JumpToNodeModifier { nodeTag = startNodeTag }.Apply(controller, this);
        foreach (var modifier in startModifiers)
            modifier.Apply(controller, this);
    }

    public void ApplyEndModifiers(DialogController controller)
    {
        foreach (var modifier in endModifiers)
            modifier.Apply(controller, this);
    }

    public DialogRequestState CreateState() => new()
    {
        id = id,
        saveBlackboard = saveBlackboard,
        blackboardJson = blackboardJson,
        startNodeTag = startNodeTag,
    };

    public void ApplyState(DialogRequestState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        id = state.id;
        saveBlackboard = state.saveBlackboard;
        blackboardJson = state.blackboardJson;
        startNodeTag = state.startNodeTag;
    }

    /// <summary>A copy with its own modifiers; the start node tag is left empty, to come back from the saved state.</summary>
    public DialogRequest Clone() => new()
    {
        id = id,
        kind = kind,
        tree = tree,
        saveBlackboard = saveBlackboard,
        blackboardJson = blackboardJson,
        startModifiers = [.. startModifiers.Select(m => m.Clone())],
        endModifiers = [.. endModifiers.Select(m => m.Clone())],
    };

    // Modifiers of unknown kinds read as null (and are logged).
    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        (startModifiers ??= []).RemoveAll(m => m is null);
        (endModifiers ??= []).RemoveAll(m => m is null);
        id ??= "";
        blackboardJson ??= "";
        startNodeTag ??= "";
    }
}
