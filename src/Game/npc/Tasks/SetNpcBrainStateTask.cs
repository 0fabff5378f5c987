namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Asks the dialog user's NPC's brain for one of its current brain's states; the brain logs an id it lacks.</summary>
public sealed class SetNpcBrainStateTask : NpcDialogUserTask
{
    public BBParameter<string> StateName { get; set; } = new("");

    protected override void OnExecute()
    {
        // Ended first: the new state may stop the graph that runs this task.
        EndAction(true);
        Npc?.brain?.SetState(StateName.Value ?? "");
    }

    public override string ToString() => "Set the NPCBrain state to " + StateName;
}
