namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Switches the dialog user's NPC to another of its brains; the brain logs an id it lacks.</summary>
public sealed class SetNpcBrainTask : NpcDialogUserTask
{
    public BBParameter<string> BrainId { get; set; } = new("");

    protected override void OnExecute()
    {
        // Ended first: entering the brain's first state may stop the graph that runs this task.
        EndAction(true);
        Npc?.brain?.SetBrain(BrainId.Value ?? "");
    }

    public override string ToString() => "Set the NPCBrain to " + BrainId;
}
