namespace FootballSystem.LeagueSystem;

/// <summary>
/// A double round-robin by the circle method: one team fixed, the others rotating. The k-th fixture of a round takes
/// the k-th weekly slot; the player's club always plays on the round's Sunday at 18:00. The second half mirrors the
/// first, home and away swapped, whole weeks later. Equal inputs always give the equal plan.
/// </summary>
public sealed class FixtureGenerator
{
    public static readonly MatchSlot PlayerSlot = new(DayOfWeek.Sunday, 18);

    private readonly List<string?> teamIds;
    private readonly IReadOnlyList<MatchSlot> slots;
    private readonly DateTime firstStart;
    private readonly DateTime secondStart;
    private readonly int weekdayOffset;
    private readonly string? playerTeamId;

    /// <summary>A generator over a copy of <paramref name="teamIds"/>; the player's club is read from the player's team stat.</summary>
    public FixtureGenerator(IEnumerable<string> teamIds, IReadOnlyList<MatchSlot> slots, DateTime firstSeasonStartDate, DateTime lastSeasonStartDate, int weekdayOffset)
        : this(teamIds, slots, firstSeasonStartDate, lastSeasonStartDate, weekdayOffset, PlayerCareer.TeamId())
    {
    }

    public FixtureGenerator(IEnumerable<string> teamIds, IReadOnlyList<MatchSlot> slots, DateTime firstSeasonStartDate, DateTime lastSeasonStartDate, int weekdayOffset, string? playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(teamIds);
        ArgumentNullException.ThrowIfNull(slots);
        if (slots.Count == 0)
            throw new ArgumentException("A season needs at least one weekly match slot.", nameof(slots));
        this.teamIds = [.. teamIds];
        this.slots = slots;
        firstStart = firstSeasonStartDate;
        secondStart = lastSeasonStartDate;
        this.weekdayOffset = weekdayOffset;
        this.playerTeamId = string.IsNullOrEmpty(playerTeamId) ? null : playerTeamId;
    }

    public SeasonPlan Generate()
    {
        var first = GenerateFirstHalf();
        return new SeasonPlan(first, GenerateSecondHalf(first));
    }

    public HalfSeasonPlan GenerateFirstHalf()
    {
        var half = new HalfSeasonPlan(firstStart);
        if (teamIds.Count % 2 == 1)
            teamIds.Add(null); // the bye
        int n = teamIds.Count;
        int c = n - 1;
        for (int r = 0; r < c; r++)
            half.Rounds.Add(r, BuildRound(r, n, c));
        if (half.Rounds.Count > 0 && half.Rounds[c - 1].Fixtures.Count > 0)
            half.EndDate = half.Rounds[c - 1].Fixtures[^1].KickOff;
        teamIds.Remove(null);
        return half;
    }

    public HalfSeasonPlan GenerateSecondHalf(HalfSeasonPlan first)
    {
        ArgumentNullException.ThrowIfNull(first);
        var half = new HalfSeasonPlan(secondStart);
        int shift = (secondStart.Date - first.StartDate.Date).Days / 7 * 7;
        foreach (var (number, firstRound) in first.Rounds)
        {
            var round = new LeagueRound(number);
            foreach (var f in firstRound.Fixtures)
                round.Fixtures.Add(new Fixture(f.KickOff.AddDays(shift), f.AwayTeamId, f.HomeTeamId, 1, f.Round));
            half.Rounds.Add(number, round);
        }

        if (half.Rounds.Count > 0 && half.Rounds.Values.Last().Fixtures.Count > 0)
            half.EndDate = half.Rounds.Values.Last().Fixtures[^1].KickOff;
        return half;
    }

    private LeagueRound BuildRound(int r, int n, int c)
    {
        var round = new LeagueRound(r);
        int k = 0;
        for (int i = 0; i < n / 2; i++)
        {
            string? home = teamIds[(r + i) % c];
            string? away = i == 0 ? teamIds[c] : teamIds[(c + r - i) % c];
            if (home is null || away is null)
                continue;
            var slot = playerTeamId is not null && (home == playerTeamId || away == playerTeamId) ? PlayerSlot : slots[k % slots.Count];
            round.Fixtures.Add(new Fixture(KickOff(slot, r), home, away, 0, r));
            k++;
        }

        // A stable sort: fixtures of one kick-off keep their creation order.
        var ordered = round.Fixtures.OrderBy(f => f.KickOff).ToList();
        round.Fixtures.Clear();
        round.Fixtures.AddRange(ordered);
        return round;
    }

    private DateTime KickOff(MatchSlot slot, int round) =>
        firstStart.Date.AddDays((((int)slot.Weekday + weekdayOffset) % 7) + (7 * round)) + slot.TimeOfDay;
}
