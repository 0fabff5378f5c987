using Engine.Scenes;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Casino;

/// <summary>Takes away the slot machine its spawn worker brought out, once, and the slot kits' tween updaters with it.</summary>
public sealed class SlotMachineDespawnWorker : Component, IStateWorker
{
    public SceneObject? machine;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (machine == null)
            return;
        SlotKitUpdaters.DestroyAll();
        SceneObject.Destroy(machine);
        machine = null;
    }
}
