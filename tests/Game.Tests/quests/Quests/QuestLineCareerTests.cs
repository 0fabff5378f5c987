/*
 * Lives a town career one morning at a time until 2032 and counts the recurring quests started in
 * each year. New runners are told from old ones by their handle, and the counts are compared with
 * the quest history at the end.
 */
using Game.Tests.World;
using Managers;
using QuestSystem;

namespace Game.Tests.Quests.Quests;

public sealed class QuestLineCareerTests
{
    [Fact]
    public void ACareerLivedByDaySkipsGetsRecurringQuestsAndItsYearlyEventsInEveryYearPastTheAuthoredOnes()
    {
        using var town = TownCareer.StartInHome();
        var quests = (QuestManager)ServiceLocator.Require<IQuestManager>();
        var recurring = quests.RunnerGenerator.Catalog.dailyQuests
            .Concat(quests.RunnerGenerator.Catalog.weeklyQuests)
            .Concat(quests.RunnerGenerator.Catalog.monthlyQuests)
            .Concat(quests.RunnerGenerator.Catalog.yearlyQuests)
            .Select(q => q.questId).ToHashSet();
        var startedIn = new Dictionary<int, int>();
        // Handles grow with each start, so a runner above the highest one seen is new. Without
        // this, a quest running for several days would be counted on each of them.
        ulong last = 0;

        while (town.Clock.GetCurrentTime().Year < 2032)
        {
            town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddDays(1).AddHours(8));
            town.Host.Step(2);
            foreach (var runner in quests.RunnerGenerator.Runners.Where(r => r.Handle > last).ToList())
            {
                last = Math.Max(last, runner.Handle);
                if (recurring.Contains(runner.Definition!.questId))
                    startedIn[town.Clock.GetCurrentTime().Year] = startedIn.GetValueOrDefault(town.Clock.GetCurrentTime().Year) + 1;
            }
        }

        // The last pass already stands on 1 January 2032, yet 2032 must not appear: the first day
        // of a new year starts no recurring quest.
        Assert.Equal(Enumerable.Range(2025, 7), startedIn.Keys.Order());
        Assert.All(startedIn, year => Assert.True(year.Value > 100, $"{year.Key}: {year.Value} quests"));
        Assert.Equal(7, QuestManager.Progress!.GetGeneratedCount("Events", "Event_NewYear")); // 2026 to 2032, the run ending on its first day
        Assert.Equal(1, QuestManager.Progress.GetGeneratedCount("Events", "Event_SeasonOpener")); // the first season's only
        Assert.Empty(town.ErrorLines);
    }
}
