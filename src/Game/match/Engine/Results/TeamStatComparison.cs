namespace FootbalSystem.MatchEngine;

/// <summary>One home/away statistic row with the home side's share of a bar.</summary>
public readonly record struct TeamStatComparisonRow(string HomeText, string AwayText, float HomeShare);

/// <summary>Turns one team statistic of both sides into a row.</summary>
public abstract class TeamStatComparison
{
    public virtual TeamStatComparisonRow Compare(MatchContext context)
    {
        float home = Read(context.Stats.Home), away = Read(context.Stats.Away);
        return new TeamStatComparisonRow(Text(home), Text(away), Share(home, away));
    }

    /// <summary>0.5 when both are 0 (or less in sum), else the home side's share.</summary>
    public static float Share(float homeTeamStat, float awayTeamStat) =>
        homeTeamStat + awayTeamStat <= 0f ? 0.5f : homeTeamStat / (homeTeamStat + awayTeamStat);

    protected abstract float Read(TeamMatchStats stats);

    private static string Text(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}

public sealed class GoalsComparison : TeamStatComparison
{
    protected override float Read(TeamMatchStats stats) => stats.Goals;
}

public sealed class ShotsComparison : TeamStatComparison
{
    protected override float Read(TeamMatchStats stats) => stats.Shots;
}

public sealed class ShotsOnTargetComparison : TeamStatComparison
{
    protected override float Read(TeamMatchStats stats) => stats.ShotsOnTarget;
}

public sealed class CustomStatComparison : TeamStatComparison
{
    protected override float Read(TeamMatchStats stats) => stats.CustomStat;
}

public sealed class PossessionComparison : TeamStatComparison
{
    public override TeamStatComparisonRow Compare(MatchContext context)
    {
        float share = Share(context.Stats.Home.PossessionMinutes, context.Stats.Away.PossessionMinutes);
        return new TeamStatComparisonRow(Percent(share), Percent(1f - share), share);
    }

    protected override float Read(TeamMatchStats stats) => stats.PossessionMinutes;

    // Halves go to the even neighbour: 62.5 gives 62, 37.5 gives 38.
    private static string Percent(float share) =>
        ((int)Math.Round(share * 100.0, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";
}
