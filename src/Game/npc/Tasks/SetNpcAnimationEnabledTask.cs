namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Switches the animation of the brain's NPC on or off.</summary>
public sealed class SetNpcAnimationEnabledTask : NpcBrainTask
{
    public BBParameter<bool> Enabled { get; set; } = new(true);

    protected override void OnExecute()
    {
        Npc?.stationAnimator?.SetActive(Enabled.Value);
        EndAction(true);
    }

    public override string ToString() => "Enable/Disable animation system on NPC";
}
