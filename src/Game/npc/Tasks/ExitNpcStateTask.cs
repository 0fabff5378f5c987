namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Leaves the brain's current state, whose graph runs this task, and lets the brain pick the next.</summary>
public sealed class ExitNpcStateTask : NpcBrainTask
{
    protected override void OnExecute()
    {
        // Ended first: leaving the state stops the graph that runs this task.
        EndAction(true);
        Brain.ExitState();
    }

    public override string ToString() => "Exit the current state of NPC";
}
