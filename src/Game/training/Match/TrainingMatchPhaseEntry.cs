namespace TrainingSystem.TrainingMatch;

/// <summary>One phase of a training match: how many of its positions it contributes, and whether they may repeat.</summary>
public sealed class TrainingMatchPhaseEntry
{
    public TrainingMatchPhase Phase { get; set; }

    /// <summary>Draw without repetition: at most every eligible position once.</summary>
    public bool Unique { get; set; }

    public int Count { get; set; }

    public List<TrainingMatchPositionEntry> Positions { get; set; } = [];

    /// <summary>
    /// <paramref name="count"/> eligible positions: shuffled and cut to the count (fewer when there are fewer) when
    /// <see cref="Unique"/>, otherwise drawn uniformly with repetition.
    /// </summary>
    public List<TrainingMatchPositionEntry> GetPositions(int count)
    {
        var eligible = Positions.Where(p => p.IsEligible()).ToList();
        if (eligible.Count == 0 || count <= 0)
            return [];
        if (Unique)
        {
            eligible.Shuffle();
            return eligible.Count >= count ? eligible.GetRange(0, count) : eligible;
        }

        var drawn = new List<TrainingMatchPositionEntry>(count);
        for (int i = 0; i < count; i++)
            drawn.Add(eligible[GlobalRandom.Range(0, eligible.Count)]);
        return drawn;
    }
}
