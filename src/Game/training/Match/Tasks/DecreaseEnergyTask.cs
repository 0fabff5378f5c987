namespace TrainingSystem.TrainingMatch;

/// <summary>Takes energy off the training match; the match ignores amounts of 0 or less.</summary>
public sealed class DecreaseEnergyTask : TrainingMatchTask
{
    public BBParameter<int> Amount { get; set; } = new(0);

    public override string ToString() => $"Decrease Energy {Amount}";

    protected override void OnExecute()
    {
        Manager?.SpendEnergy(Amount.Value);
        EndAction(true);
    }
}
