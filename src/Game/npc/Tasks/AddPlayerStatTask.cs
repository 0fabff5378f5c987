namespace NPCBehaviorSystem.NPC_Tasks;

/// <summary>Adds to one of the player's number stats, named by its stable type name ("FitnessStat").</summary>
public sealed class AddPlayerStatTask : ActionTask
{
    public BBParameter<string> StatName { get; set; } = new("");

    public BBParameter<float> Amount { get; set; } = new(0f);

    protected override void OnExecute()
    {
        PlayerStats.Find(StatName.Value)?.AddValue(Amount.Value);
        EndAction(true);
    }

    public override string ToString() => $"Add {Amount} to player stat {StatName}.";
}
