namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Switches the ragdoll of the brain's NPC on or off.</summary>
public sealed class SetNpcRagdollTask : NpcBrainTask
{
    public BBParameter<bool> Enabled { get; set; } = new(true);

    protected override void OnExecute()
    {
        Npc?.animationController?.SetRagdollActive(Enabled.Value);
        EndAction(true);
    }

    public override string ToString() => "Enable/Disable ragdoll system on NPC";
}
