using Quarn.Utilities.Reward;

namespace TrainingSystem.TrainingMatch;

/// <summary>Gives fixed stat and relationship changes through the match's tally (and its toast).</summary>
public sealed class TrainingMatchPhaseTask : TrainingMatchTask
{
    public BBParameter<Dictionary<RelationshipKind, float>> RelationshipChanges { get; set; } = new([]);

    /// <summary>Changes by stat type name ("EnergyStat").</summary>
    public BBParameter<Dictionary<string, float>> StatChanges { get; set; } = new([]);

    protected override void OnExecute()
    {
        Manager?.Rewards?.Give(StatChanges.Value, RelationshipChanges.Value);
        EndAction(true);
    }
}
