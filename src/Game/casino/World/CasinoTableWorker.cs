using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Casino;

/// <summary>
/// A worker that opens or closes a casino table: the one set on it, else one on its own station object. With no
/// table it logs and does nothing, so a station built before its table still runs its other workers.
/// </summary>
public abstract class CasinoTableWorker : Component, IStateWorker
{
    public ICasinoTable? table;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var target = table ?? SceneObject.GetComponentInParent<ICasinoTable>();
        if (target == null)
        {
            Log.Warning($"{GetType().Name} on '{SceneObject.Name}' has no casino table to act on.");
            return;
        }

        Act(target);
    }

    protected abstract void Act(ICasinoTable target);
}
