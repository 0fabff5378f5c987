/*
 * Keeps the coaches in a list searched from the front, so a lookup gives the first coach with the
 * id, or null; a save without coaches fails its check.
 */
using SaveLoadSystem;
using Newtonsoft.Json;
namespace FootballSystem.Database;

/// <summary>Every coach of the career.</summary>
public sealed class CoachDatabase : SaveRecord
{
    [JsonRequired]
    public List<Coach> Coaches { get; set; } = [];

    protected override string ContainerId => nameof(CoachCollection);

    public override void Check(SaveCheck check)
    {
        ArgumentNullException.ThrowIfNull(check);
        if (Coaches.Count == 0)
            check.Fail(nameof(Coaches), "is empty: a career always has its coaches");
    }

    public Coach? GetCoach(string coachId) => Coaches.Find(c => c.Id == coachId);
}
