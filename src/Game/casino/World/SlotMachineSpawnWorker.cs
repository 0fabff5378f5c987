using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Casino;

/// <summary>
/// Brings out the station's slot machine of one kind beside its anchor, unturned, and hands it to the despawn worker
/// that takes it away when the player leaves. The sources of <see cref="heldWhileOut"/> (the floor's music) are paused
/// while the machine, which plays its own tune, is out.
/// </summary>
public sealed class SlotMachineSpawnWorker : Component, IStateWorker
{
    public SlotMachineKind kind;
    public List<SlotMachineEntry> machines = [];
    public Transform? anchor;
    public SlotMachineDespawnWorker? despawnWorker;
    public AudioSource[] heldWhileOut = [];

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var entry = machines.Find(m => m.kind == kind);
        if (entry == null || anchor == null)
        {
            Log.Warning($"{nameof(SlotMachineSpawnWorker)} on '{SceneObject.Name}' has no {kind} machine or no anchor.");
            return;
        }

        var machine = anchor.Parent is { } parent
            ? Resources.Instantiate(entry.template, parent)
            : Resources.Instantiate(entry.template, anchor.SceneObject.Scene);
        if (machine == null)
            return;
        machine.Transform.Position = anchor.Position;
        machine.Transform.Rotation = System.Numerics.Quaternion.Identity;
        machine.SetActive(true);
        foreach (var source in heldWhileOut)
            source.Pause();
        if (despawnWorker != null)
        {
            despawnWorker.machine = machine;
            despawnWorker.held = heldWhileOut;
        }
    }
}
