using AchievementSystem;
using Engine.Resources;
using Managers;
using TimeSystem;

namespace Game.Tests.TimeSave.Achievements;

public sealed class AchievementManagerTests
{
    private const string NotTaken = "no store platform took it";
    private static readonly DateTime start = TimeManager.GetGameStartDate();

    private static AchievementDefinition Daily(AchievementType type, int target) =>
        new(type, "ACH_" + type, target, hasCooldown: true, TimeChangeTypes.Day, 1f);

    [Fact]
    public void ProgressWithACooldownIsReadBackFromTheRootAfterARestartAndTheCooldownStillHolds()
    {
        using var bench = new AchievementBench(Daily(AchievementType.Bar10Times, 3));
        bench.Play(1);
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 5);
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1); // the same game day
        bench.Advance(TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1)); // the next day, a minute early: the day save runs
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        Assert.Equal(1, bench.Record(AchievementType.Bar10Times)!.count);
        bench.Advance(TimeSpan.FromMinutes(1)); // a day after the counted visit
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        bench.SaveAll();

        // Written where the next run reads it: the root, not the folder of the career that was played.
        Assert.True(File.Exists(bench.File));
        Assert.Empty(Directory.GetFiles(bench.World.CareerFile(1, ""), "Achievement*"));
        bench.Restart();
        var record = bench.Record(AchievementType.Bar10Times)!;
        Assert.Equal((2, start.AddDays(1)), (record.count, record.lastProgress));

        bench.Play(1, create: false);
        Assert.Equal(start.AddDays(1), bench.Clock.GetCurrentTime());
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        Assert.Equal(2, record.count);
        bench.Advance(TimeSpan.FromDays(1));
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        Assert.Equal((3, true), (record.count, record.earned));
    }

    [Fact]
    public void ProgressIsSharedByEveryCareerAndOneWhoseClockIsBehindIsNotHeldBack()
    {
        using var bench = new AchievementBench(Daily(AchievementType.Bar10Times, 10), new(AchievementType.GoalSeason30, "ACH_GOALS", 30));
        bench.Play(1);
        bench.Advance(TimeSpan.FromDays(40));
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        bench.Achievements.AddProgress(AchievementType.GoalSeason30, 4);
        bench.SaveAll();
        bench.ReturnToMenu();

        // A new career starts on the first game day again, weeks before the visit counted in the other one.
        bench.Play(2);
        bench.Achievements.AddProgress(AchievementType.Bar10Times, 1);
        bench.Achievements.AddProgress(AchievementType.GoalSeason30, 3);
        bench.SaveAll();
        bench.Restart();

        Assert.Equal(2, bench.Record(AchievementType.Bar10Times)!.count);
        Assert.Equal(7, bench.Record(AchievementType.GoalSeason30)!.count);
    }

    [Theory]
    [InlineData(1, false, "+1", 1, true)]                  // target 1: the first report unlocks it
    [InlineData(1, false, "+1 +1 +1", 3, true)]            // asked of the platform at every report above the target, told once
    [InlineData(30, false, "+12 +17", 29, false)]          // one short
    [InlineData(30, false, "+12 +17 +1", 30, true)]        // reaches the target exactly
    [InlineData(3, true, "+5", 1, false)]                  // a cooldown counts one step, whatever is reported
    [InlineData(3, true, "+1 @59 +1", 1, false)]           // still within the hour
    [InlineData(3, true, "+1 @60 +1 @61 +1", 3, true)]     // an hour later or more counts again
    [InlineData(10, false, "+9 r +1", 1, false)]           // a broken streak starts again
    [InlineData(2, false, "+2 r +1", 1, true)]             // but an earned achievement stays earned
    [InlineData(2, true, "+1 r @60 +1 @60 +1", 2, true)]   // a reset keeps the time of the last counted step
    public void ReportsCountTowardsTheTargetAndUnlockItWithoutAPlatform(int target, bool hourlyCooldown, string reports, int count, bool earned)
    {
        using var bench = new AchievementBench(new AchievementDefinition(AchievementType.Position5, "ACH_STREAK", target, hourlyCooldown, TimeChangeTypes.Hour, 1f));
        bench.Play(1);

        foreach (string report in reports.Split(' '))
        {
            if (report == "r")
                bench.Achievements.ResetProgress(AchievementType.Position5);
            else if (report[0] == '@')
                bench.Advance(TimeSpan.FromMinutes(int.Parse(report[1..], System.Globalization.CultureInfo.InvariantCulture)));
            else
                bench.Achievements.AddProgress(AchievementType.Position5, int.Parse(report[1..], System.Globalization.CultureInfo.InvariantCulture));
        }

        var record = bench.Record(AchievementType.Position5)!;
        Assert.Equal((count, earned), (record.count, record.earned));
        Assert.Equal(earned ? 1 : 0, bench.World.Host.LogLines.Count(NotTaken));
        Assert.False(PlatformServices.IsAchievementUnlocked("ACH_STREAK"));
    }

    [Fact]
    public void AFreshInstallHoldsAZeroRecordPerShippedDefinitionInOrderAndEarlyReportsAreNotCounted()
    {
        using var bench = new AchievementBench();
        var shipped = Resources.Load<AchievementCatalog>(AchievementCatalog.ResourcePath)!.definitions;

        Assert.Equal(Enum.GetValues<AchievementType>(), shipped.Select(d => d.type));
        Assert.Equal(shipped.Select(d => (d.type, d.apiName, 0)), bench.Achievements.Records.Select(r => (r.type, r.apiName!, r.count)));

        // Before the saved progress is read from its file, a report is dropped (and said), not counted into an empty list.
        bench.SaveAll();
        var early = new AchievementManager();
        early.Initialize();
        early.AddProgress(AchievementType.FirstGoal, 1);
        Assert.True(bench.World.Host.LogLines.Contains("Ignored progress of FirstGoal: the achievement progress has not been read yet."));
        bench.World.Host.RunUntil(() => early.IsLoaded);
        Assert.Equal(0, early.Records.Single(r => r.type == AchievementType.FirstGoal).count);
    }

    [Fact]
    public void ADefinitionAddedAfterTheFirstSaveStartsFromNothingAndAnUndefinedTypeCountsNothing()
    {
        using var bench = new AchievementBench(new AchievementDefinition(AchievementType.FirstGoal, "ACH_GOAL", 1));
        bench.Play(1);
        bench.Achievements.AddProgress(AchievementType.FirstMatch, 1);
        bench.Achievements.ResetProgress(AchievementType.FirstMatch);
        Assert.Null(bench.Record(AchievementType.FirstMatch));
        bench.SaveAll();

        // An update of the game defines a second achievement; the saved list already has records, so it is not seeded again.
        Resources.Register(AchievementCatalog.ResourcePath, new AchievementCatalog([
            new(AchievementType.FirstGoal, "ACH_GOAL", 1), Daily(AchievementType.FirstMatch, 2)]));
        bench.Restart();
        bench.Play(1, create: false);
        bench.Achievements.AddProgress(AchievementType.FirstMatch, 4);

        Assert.Equal([AchievementType.FirstGoal, AchievementType.FirstMatch], bench.Achievements.Records.Select(r => r.type));
        Assert.Equal((1, "ACH_FirstMatch"), (bench.Record(AchievementType.FirstMatch)!.count, bench.Record(AchievementType.FirstMatch)!.apiName));
    }

    [Theory]
    [InlineData("{\"$type\":\"AchievementSa")] // torn while it was written
    [InlineData("{\"$type\":\"AchievementSaveData\",\"_datas\":{\"$type\":\"Dictionary[String,ISaveData]\",\"AchievementSaveEntry\":{\"$type\":\"AchievementSaveEntry\",\"records\":null}}}")] // no list
    [InlineData("{\"$type\":\"AchievementSaveData\",\"_datas\":{\"$type\":\"Dictionary[String,ISaveData]\",\"AchievementSaveEntry\":{\"$type\":\"AchievementSaveEntry\",\"records\":{\"$type\":\"List[AchievementRecord]\",\"$values\":[null,{\"$type\":\"AchievementRecord\",\"type\":99,\"count\":4}]}}}}")] // an empty slot and an achievement that no longer exists
    [InlineData("{\"$type\":\"AchievementSaveData\",\"_datas\":{\"$type\":\"Dictionary[String,ISaveData]\"}}")] // no progress record
    public void ADamagedProgressFileStillCountsAndTheNextSaveIsReadBack(string damaged)
    {
        using var bench = new AchievementBench(new AchievementDefinition(AchievementType.FirstGoal, "ACH_GOAL", 2));
        File.WriteAllText(bench.File, damaged);
        bench.Restart();
        bench.Play(1);

        bench.Achievements.AddProgress(AchievementType.FirstGoal, 1);
        bench.Achievements.AddProgress((AchievementType)99, 1);
        bench.SaveAll();
        bench.Restart();

        Assert.Equal(1, bench.Record(AchievementType.FirstGoal)!.count);
    }
}
