namespace FootballSystem.LeagueSystem;

/// <summary>One round of a half season; its fixtures in kick-off order.</summary>
public sealed class LeagueRound(int number)
{
    public int Number { get; } = number;

    public List<Fixture> Fixtures { get; } = [];
}
