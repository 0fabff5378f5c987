using FootballSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>One side in a match: its team, position definitions and counters.</summary>
public sealed class TeamMatchStats
{
    private List<Footballer>? squad;

    public TeamMatchStats(Team team, TeamSide side, List<MatchPositionDefinition> positions)
    {
        Team = team;
        Side = side;
        Positions = positions;
    }

    public TeamSide Side { get; }

    public Team Team { get; }

    public List<MatchPositionDefinition> Positions { get; }

    public int Goals { get; private set; }

    public float PossessionMinutes { get; private set; }

    public int Shots { get; private set; }

    public int ShotsOnTarget { get; private set; }

    /// <summary>A counter only stat effects change; position definitions and statistic rows give it its meaning.</summary>
    public int CustomStat { get; private set; }

    /// <summary>A second counter; no stat effect writes it.</summary>
    public int CustomStat2 { get; private set; }

    public void AddGoals(int amount) => Goals += amount;

    public void AddShots(int amount) => Shots += amount;

    public void AddShotsOnTarget(int amount) => ShotsOnTarget += amount;

    public void AddCustomStat(int amount) => CustomStat += amount;

    public void AddCustomStat2(int amount) => CustomStat2 += amount;

    public void AddPossession(float amount) => PossessionMinutes += amount;

    public void ApplyEffects(List<TeamStatsEffect>? teamStatModifiers)
    {
        if (teamStatModifiers is null)
            return;
        foreach (var effect in teamStatModifiers)
            effect?.Apply(this);
    }

    /// <summary>The name of a random footballer of the team in that position; empty when the team has none.</summary>
    public string GetRandomPlayerName(FootballerPosition position)
    {
        // The squad is read once per match: commentary asks for names many times.
        squad ??= Team.GetFootballers();
        int count = 0;
        foreach (var footballer in squad)
        {
            if (footballer.Position == position)
                count++;
        }

        if (count == 0)
            return "";
        int pick = Engine.Maths.GlobalRandom.Range(0, count);
        foreach (var footballer in squad)
        {
            if (footballer.Position == position && pick-- == 0)
                return footballer.Name;
        }

        return "";
    }

    public TeamMatchStats Clone()
    {
        var copy = new TeamMatchStats(Team, Side, Positions) { squad = squad };
        copy.Goals = Goals;
        copy.PossessionMinutes = PossessionMinutes;
        copy.Shots = Shots;
        copy.ShotsOnTarget = ShotsOnTarget;
        copy.CustomStat = CustomStat;
        copy.CustomStat2 = CustomStat2;
        return copy;
    }
}
