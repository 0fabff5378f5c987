namespace util.DialogSystem.DialogModifiers;

/// <summary>Makes the request start at the node carrying <see cref="nodeTag"/>, now and (when the request is saved) next time.</summary>
public sealed class JumpToNodeModifier : DialogModifier
{
    public string nodeTag = "";

    public override void Apply(DialogController controller, DialogRequest request)
    {
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(request);
        request.startNodeTag = nodeTag;
        var tree = controller.dialogueTreeController?.Tree;
        var node = string.IsNullOrWhiteSpace(nodeTag) ? null : tree?.FindDialogueNodeByTag(nodeTag);
        if (node is null)
        {
            Log.Info("No node found with tag " + nodeTag);
            return;
        }

        // The controller runs its own instance of the tree, so the authored tree keeps its start.
        tree!.StartNode = node; // node was found in this tree
    }

    public override DialogModifier Clone() => new JumpToNodeModifier { nodeTag = nodeTag };
}
