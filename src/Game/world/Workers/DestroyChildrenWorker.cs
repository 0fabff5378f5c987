/*
 * Execute empties the root but leaves the root itself in place; without a root it does nothing.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Destroys every direct child of a root, the last first.</summary>
public sealed class DestroyChildrenWorker : Component, IStateWorker
{
    public Transform? root;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (root is null)
            return;
        // Walks a copy, so changes to the child list cannot disturb the loop.
        var children = root.Children.ToArray();
        for (int i = children.Length - 1; i >= 0; i--)
            SceneObject.Destroy(children[i].SceneObject);
    }
}
