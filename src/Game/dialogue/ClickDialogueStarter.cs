#pragma warning disable CA1050 // the starter is scene content of no system, so it has no namespace

/// <summary>
/// Starts its dialogue tree directly (not through the dialog service) when its object is clicked, and hides the object
/// while the tree runs, so it cannot be clicked again; the object comes back however the tree ends.
/// </summary>
public sealed class ClickDialogueStarter : Component, IMouseDownReceiver
{
    /// <summary>The tree to start; authored with the scene.</summary>
    public DialogueTreeController? DialogueTree { get; set; }

    /// <summary>Who the tree's lines are given to; none leaves the tree to name its speakers.</summary>
    public IDialogueActor? Speaker { get; set; }

    /// <summary>The mouse went down on the object's collider.</summary>
    public void OnMouseDown()
    {
        if (DialogueTree is null || !SceneObject.ActiveInHierarchy)
            return;
        // A tree run from under the hidden object would stop with it and never end.
        if (!IsUnderThisObject(DialogueTree.Transform))
            SceneObject.SetActive(false);
        DialogueTree.StartDialogue(Speaker, OnDialogueEnded);
    }

    public void OnDialogueEnded(bool success) => SceneObject.SetActive(true);

    private bool IsUnderThisObject(Transform? transform)
    {
        for (; transform != null; transform = transform.Parent)
        {
            if (transform == Transform)
                return true;
        }

        return false;
    }
}
