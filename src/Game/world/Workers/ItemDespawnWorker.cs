/*
 * Execute takes the pool of the running engine loop and despawns the children of each container,
 * which itself stays; without a loop it returns early and the state is not notified.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>Returns every child of its containers to the object pool.</summary>
public sealed class ItemDespawnWorker : Component, IStateWorker
{
    public List<Transform> containers = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (EngineLoop.Current is not { } loop)
            return;
        var pool = SpawnPool.For(loop);
        foreach (var container in containers)
        {
            // The copy keeps the loop valid if despawning reparents a child.
            foreach (var child in container.Children.ToArray())
                pool.Despawn(child.SceneObject);
        }

        interactionState?.Notify(nameof(ItemDespawnWorker));
    }
}
