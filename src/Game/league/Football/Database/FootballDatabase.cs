using Managers;
using SaveLoadSystem;

namespace FootballSystem.Database;

/// <summary>The five football tables of the loaded career, as the rest of the game asks for them.</summary>
public sealed class FootballDatabase
{
    /// <summary>Picks up the tables from the loaded collections; a table that is not there is made empty (and logged by the data manager).</summary>
    public FootballDatabase()
    {
        var data = ServiceLocator.Require<IDataManager>();
        Footballers = Take<FootballerDatabase>(data, nameof(FootballerCollection));
        Teams = Take<TeamDatabase>(data, nameof(TeamCollection));
        Leagues = Take<LeagueDatabase>(data, nameof(LeagueCollection));
        Coaches = Take<CoachDatabase>(data, nameof(CoachCollection));
        Relationships = Take<FootballRelationshipDatabase>(data, nameof(FootballRelationshipCollection));
    }

    public FootballerDatabase Footballers { get; set; }

    public TeamDatabase Teams { get; set; }

    public LeagueDatabase Leagues { get; set; }

    public CoachDatabase Coaches { get; set; }

    public FootballRelationshipDatabase Relationships { get; set; }

    private static T Take<T>(IDataManager data, string containerId) where T : SaveRecord, new()
    {
        if (data.GetContainer(containerId) is null)
        {
            Quarn.Utilities.LogChannel.Error("FootballSystem", $"{containerId} is not loaded; its table is empty for this career.");
            return new T();
        }

        return data.GetData<T>(containerId) ?? new T();
    }
}
