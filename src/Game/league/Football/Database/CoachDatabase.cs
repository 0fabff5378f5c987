namespace FootballSystem.Database;

/// <summary>Every coach of the career.</summary>
public sealed class CoachDatabase : FootballSaveData
{
    public List<Coach> Coaches { get; set; } = [];

    protected override string ContainerId => nameof(CoachCollection);

    public Coach? GetCoach(string coachId) => Coaches.Find(c => c.Id == coachId);
}
