namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Switches the director the brain's NPC plays its timelines on.</summary>
public sealed class SetNpcTimelineEnabledTask : NpcBrainTask
{
    public BBParameter<bool> Enabled { get; set; } = new(true);

    protected override void OnExecute()
    {
        Npc?.timelineController?.SetDirectorEnabled(Enabled.Value);
        EndAction(true);
    }

    public override string ToString() => "Enable/Disable timeline system on NPC";
}
