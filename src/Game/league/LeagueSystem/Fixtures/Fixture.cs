namespace FootballSystem.LeagueSystem;

/// <summary>One scheduled match of a season plan: its half (0 or 1) and its round within the half, from 0 in both halves.</summary>
public sealed record Fixture(DateTime KickOff, string HomeTeamId, string AwayTeamId, int Half, int Round)
{
    /// <summary>The kick-off to the whole second, as the schedules stamp the standings with it.</summary>
    public DateTime GetKickOff() => new(KickOff.Year, KickOff.Month, KickOff.Day, KickOff.Hour, KickOff.Minute, KickOff.Second, KickOff.Kind);

    /// <summary>Whether <paramref name="teamId"/> plays in this fixture.</summary>
    public bool Involves(string? teamId) => teamId is { Length: > 0 } && (HomeTeamId == teamId || AwayTeamId == teamId);

    /// <summary>Names the fixture within its season: a pair meets once per half, home and away swapped.</summary>
    public string Key => HomeTeamId + "_" + AwayTeamId;
}
