/*
 * Plays the whole of 2025 day by day against generated budgets and checks that the quest line
 * never overspends them or breaks a prerequisite. Each new runner's points are added to the day,
 * week, month or year it belongs to, and about a third of the running quests are stopped each day.
 * The sums are compared with the year's steps only after the loop. Quests, steps and clock come
 * from the helpers of QuestLineTests.
 */
using QuestSystem;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.QuestsPools;
using QuestSystem.QuestsPools.Prerequest;

namespace Game.Tests.Quests.Quests;

public sealed class QuestLineYearTests
{
    [Fact]
    public void OverAYearTheLineStaysWithinEveryBudgetAndPrerequisite()
    {
        // One seeded generator draws both the budgets and the daily completions. Adding or moving
        // a draw changes everything after it.
        var random = new Random(20250);
        var year = new QuestLineAsset { year = 2025, dailyMax = 3, weeklyMax = 4, monthlyMax = 4, yearlyMin = 2, yearlyMax = 3 };
        year.Generate(random);
        var summer = QuestLineTests.Recurring("summer", QuestRecurrence.Daily, 1, priority: 5);
        summer.prerequisite.conditions[0]!.useDateWindow = true;
        summer.prerequisite.conditions[0]!.from = new DateTime(2025, 6, 1);
        // The window's end carries a time because a bare date would close it at midnight, before
        // the eight o'clock mornings of 31 August.
        summer.prerequisite.conditions[0]!.until = new DateTime(2025, 8, 31, 23, 59, 59);
        var followUp = QuestLineTests.Recurring("followUp", QuestRecurrence.Weekly, 2, priority: 3);
        // The weekly quest depends on a daily one, so it becomes available only after the random
        // stops below have completed three chores.
        followUp.prerequisite.countPrerequisites = [new QuestCountPrerequisite { groupId = "Daily", questId = "chore", minCompleted = 3 }];
        var quests = new QuestPool[]
        {
            QuestLineTests.Recurring("chore", QuestRecurrence.Daily, 1, priority: 2),
            QuestLineTests.Recurring("errand", QuestRecurrence.Daily, 2, priority: 1),
            summer,
            QuestLineTests.Recurring("session", QuestRecurrence.Weekly, 1),
            followUp,
            QuestLineTests.Recurring("cup", QuestRecurrence.Monthly, 2),
            QuestLineTests.Recurring("season", QuestRecurrence.Yearly, 2),
        };
        using var bed = new QuestBed(new QuestLineCatalog { years = [year] }, quests);
        QuestLineTests.Clock().SetTime(new DateTime(2025, 1, 1, 8, 0, 0));
        bed.WorldReady();
        var points = quests.OfType<PrerequisiteQuestPool>().ToDictionary(q => q.questId);
        var spent = new Dictionary<(QuestRecurrence, DateTime), int>();
        ulong last = 0;

        // 364 steps from 1 January end on 31 December, so the year's line is never handed over
        // during the run.
        for (int day = 1; day < 365; day++)
        {
            QuestLineTests.NextDay(bed);
            var today = QuestLineTests.Clock().GetCurrentTime().Date;
            foreach (var runner in bed.Quests.RunnerGenerator.Runners.Where(r => r.Handle > last).ToList())
            {
                var quest = points[runner.Definition!.questId];
                // Points are booked under the first day of their period. For weeks, Monday (1)
                // goes back (1 + 6) % 7 = 0 days, Wednesday 2 and Sunday (0) 6, so Sunday closes
                // its week.
                var period = quest.recurrence switch
                {
                    QuestRecurrence.Daily => today,
                    QuestRecurrence.Weekly => today.AddDays(-(((int)today.DayOfWeek + 6) % 7)),
                    QuestRecurrence.Monthly => new DateTime(today.Year, today.Month, 1),
                    _ => new DateTime(today.Year, 1, 1),
                };
                spent[(quest.recurrence, period)] = spent.GetValueOrDefault((quest.recurrence, period)) + quest.points;
                if (quest.questId == "summer")
                    Assert.InRange(today.Month, 6, 8);
                if (quest.questId == "followUp")
                    Assert.True(QuestManager.Progress!.GetCompletedCount("Daily", "chore") >= 3);
                last = Math.Max(last, runner.Handle);
            }

            // Stopping comes after the new runners are booked; a quest stopped earlier on its
            // first day would be missing from the sums.
            foreach (var runner in bed.Quests.RunnerGenerator.Runners.ToList())
            {
                if (random.Next(3) == 0)
                    bed.Quests.StopQuest(runner.Handle); // finished; the others go on and are not offered again meanwhile
            }
        }

        var history = QuestManager.Progress!;
        // June, July and August have 30 + 31 + 31 = 92 days, the most starts a daily quest can
        // have in that window.
        Assert.InRange(history.GetGeneratedCount("Daily", "summer"), 1, 92);
        Assert.True(history.GetGeneratedCount("Weekly", "followUp") > 0);
        Assert.All(spent, s => Assert.True(s.Value <= Budget(year, s.Key.Item1, s.Key.Item2), $"{s.Key.Item1} from {s.Key.Item2:d} spent {s.Value}"));
        // Whole-number division: a yearly budget of 3 pays for one season quest and leaves a point
        // unused.
        Assert.Equal(year.yearlyCount / 2, history.GetGeneratedCount("Yearly", "season")); // 2 points each, whatever the days
    }

    /// <summary>
    /// Looks up the budget by the same first day that the spending was booked under. Single fails
    /// the test when a period with spending has no step or has two.
    /// </summary>
    private static int Budget(QuestLineAsset year, QuestRecurrence recurrence, DateTime period) => recurrence switch
    {
        QuestRecurrence.Daily => year.dailySteps.Single(s => s.date.Value == period).count,
        QuestRecurrence.Weekly => year.weeklySteps.Single(s => s.date.Value == period).count,
        QuestRecurrence.Monthly => year.monthlySteps.Single(s => s.date.Value == period).count,
        _ => year.yearlyCount,
    };
}
