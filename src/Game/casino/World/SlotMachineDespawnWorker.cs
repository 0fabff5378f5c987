using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Casino;

/// <summary>
/// Takes away the slot machine its spawn worker brought out, once, and the slot kits' tween updaters with it. The
/// machine is closed first, at once, so the spin under way is settled before anything is saved or destroyed.
/// </summary>
public sealed class SlotMachineDespawnWorker : Component, IStateWorker
{
    public SceneObject? machine;

    /// <summary>The sources paused while the machine was out, played on once it is gone.</summary>
    public AudioSource[] held = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        if (machine == null)
            return;
        foreach (var table in machine.GetComponentsInChildren<ICasinoTable>(includeInactive: true))
            table.Close();
        SlotKitUpdaters.DestroyAll();
        SceneObject.Destroy(machine);
        machine = null;
        foreach (var source in held)
            source.UnPause();
        held = [];
    }
}
