using FootbalSystem.MatchEngine;
using FootballSystem;

namespace Game.Tests.Match;

public sealed class MatchPayTests
{
    [Theory]
    // home, away, player goals, moments succeeded, failed, rating, kinds of lines, fame, money, mood (the shipped table)
    [InlineData(3, 1, 2, 3, 1, 5f, new[] { MatchEventKind.Position, MatchEventKind.Goal, MatchEventKind.FailedPosition, MatchEventKind.Result }, 22f, 900f, 10f)] // 6 + 10 - 1 + 7; 2 x 100 + 700
    [InlineData(0, 1, 0, 0, 0, 5f, new[] { MatchEventKind.Result }, -1f, 0f, 5f)] // lost with nothing else
    [InlineData(1, 2, 0, 1, 5, 7f, new[] { MatchEventKind.Position, MatchEventKind.FailedPosition, MatchEventKind.Rating, MatchEventKind.Result }, 1f, 0f, 5f)] // 2 - 5 + 5 (rating 6 to 8) - 1: what was shown as +2 pays 1
    [InlineData(2, 2, 1, 1, 0, 9.6f, new[] { MatchEventKind.Position, MatchEventKind.Goal, MatchEventKind.Rating }, 37f, 100f, 7f)] // a draw worth no fame has no result line
    public void ThePayOfAMatchIsItsLinesAndTheirSums(int home, int away, int goals, int succeeded, int failed, float rating, MatchEventKind[] kinds, float fame, float money, float mood)
    {
        var stats = new MatchStats(new Team { Id = "h", Name = "H" }, [], new Team { Id = "a", Name = "A" }, [], TeamSide.Home);
        stats.AddGoals(TeamSide.Home, home);
        stats.AddGoals(TeamSide.Away, away);
        stats.Performance.Goals = goals;
        stats.Performance.ScenariosSucceeded = succeeded;
        stats.Performance.ScenariosFailed = failed;
        stats.Performance.ScenariosPlayed = succeeded + failed;
        stats.Performance.Rating = rating;

        var pay = MatchPay.For(stats, RatingTierTable.Load(), (MatchPay.GoalBonusWithoutContract, MatchPay.MatchBonusWithoutContract));

        Assert.Equal(kinds, pay.Lines.Select(l => l.Kind));
        Assert.Equal((fame, money, mood), (pay.Fame, pay.Money, pay.Mood));
        Assert.Equal(pay.Fame - pay.MatchFame, pay.Lines.Where(l => l.Kind == MatchEventKind.Rating).Sum(l => l.Fame));
    }

    [Theory]
    [InlineData(100f, new[] { 2f, -2f, 5f, 0f })] // at the floor: the loss and then the missed chances take nothing below it
    [InlineData(102f, new[] { 2f, -4f, 5f, 0f })]
    [InlineData(150f, new[] { 2f, -5f, 5f, -1f })] // clear of it: as the table gives
    public void TheLinesShowTheFameTheMatchMovesAtTheFloorAsTheLeagueAddsIt(float fameBefore, float[] shown)
    {
        var stats = new MatchStats(new Team { Id = "h", Name = "H" }, [], new Team { Id = "a", Name = "A" }, [], TeamSide.Home);
        stats.AddGoals(TeamSide.Away, 2);
        stats.AddGoals(TeamSide.Home, 1);
        stats.Performance.ScenariosSucceeded = 1;
        stats.Performance.ScenariosFailed = 5;
        stats.Performance.ScenariosPlayed = 6;
        stats.Performance.Rating = 7f;
        var fame = new PlayerSystem.StatSystem.FameStat(fameBefore, 100f, 100_000f);
        var bonus = (MatchPay.GoalBonusWithoutContract, MatchPay.MatchBonusWithoutContract);

        var screen = MatchPay.For(stats, RatingTierTable.Load(), bonus, fame.PreviewAdd);
        // The league adds the match's fame, then the rating's reward on the base.
        var paid = MatchPay.For(stats, RatingTierTable.Load(), bonus);
        fame.AddValue(paid.MatchFame);
        fame.SetBaseValue(fame.BaseValue + paid.Fame - paid.MatchFame);

        Assert.Equal(shown, screen.Lines.Select(l => l.Fame));
        Assert.Equal(fame.BaseValue - fameBefore, screen.Fame, 3);
    }
}
