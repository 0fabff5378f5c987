namespace NPCBehaviorSystem.NPC_Date_Tasks;

/// <summary>Switches an NPC's brain, then its state, so a state of the new brain can be entered.</summary>
public sealed class SetNpcControllerStateTask : ActionTask
{
    public BBParameter<NpcController?> NpcController { get; set; } = new(null);

    public BBParameter<string> StateName { get; set; } = new("");

    public BBParameter<string> BrainName { get; set; } = new("");

    protected override void OnExecute()
    {
        NpcController.Value?.EnterState(StateName.Value, BrainName.Value);
        EndAction(true);
    }
}
