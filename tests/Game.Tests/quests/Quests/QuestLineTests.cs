/*
 * Tests how the quest line picks quests by day, week, month and year, and how fixed events and
 * prerequisites decide what may start. Most tests build a catalog, open a QuestBed over it, set
 * the clock, call WorldReady and then move on with NextDay. The order matters: the clock is a
 * service of the bed, and the day set before WorldReady is the one the line starts from. Results
 * are read from the runners and from QuestManager.Progress. The helpers at the end are shared with
 * the year-long test.
 */
using Managers;
using QuestSystem;
using QuestSystem.Generators.QuestLineGenerator.Data;
using QuestSystem.QuestsPools;
using QuestSystem.QuestsPools.Prerequest;
using TimeSystem;

namespace Game.Tests.Quests.Quests;

public sealed class QuestLineTests
{
    /// <summary>
    /// The starting day of most tests, so the first NextDay lands on Thursday 6 March 2025.
    /// </summary>
    private static readonly DateTime wednesday = new(2025, 3, 5, 8, 0, 0);

    /// <summary>
    /// In the first row q0 takes 2 of the 3 points, q1 needs 2 and is passed over, and q2 takes the
    /// last one. A quest that does not fit therefore does not end the search.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 2, 2, 1 }, new[] { "q0", "q2" })]            // the second no longer fits; the cheaper third still does
    [InlineData(10, new[] { 1, 1, 1, 1 }, new[] { "q0", "q1" })]         // at most two dailies a day, the best first
    [InlineData(0, new[] { 1, 0 }, new[] { "q1" })]                      // a free quest fits an empty budget
    public void TheDailyStarterSpendsItsBudgetOnTheBestQuests(int budget, int[] points, string[] started)
    {
        // Priorities fall from 10 by index, so q0 is the best and the expected order follows the
        // array.
        var quests = points.Select((p, i) => Recurring($"q{i}", QuestRecurrence.Daily, p, priority: 10 - i)).ToArray();
        using var bed = Year(new QuestLineAsset { year = 2025, dailySteps = [Step(wednesday.AddDays(1), budget)] }, quests);

        NextDay(bed);

        Assert.Equal(started, Running(bed));
    }

    [Fact]
    public void TheWeekUsesTheStepOfItsMondayAndTheMonthItsOwn()
    {
        var weekly = Recurring("weekly", QuestRecurrence.Weekly, 1);
        var monthly = Recurring("monthly", QuestRecurrence.Monthly, 1);
        // Thursday the 6th has no step of its own here. The weekly quest starts through its
        // Monday's step, while the April step must not serve a day in March.
        using var bed = Year(new QuestLineAsset
        {
            year = 2025,
            weeklySteps = [Step(new DateTime(2025, 3, 3), 1)], // the Monday before Thursday the 6th
            monthlySteps = [Step(new DateTime(2025, 4, 1), 1)],
        }, weekly, monthly);

        NextDay(bed);

        Assert.Equal(["weekly"], Running(bed));
    }

    [Fact]
    public void AFixedEventStartsOnItsDayAndNotAgain()
    {
        var line = new QuestLineCatalog { fixedEvents = [new QuestLineEntry { date = new DateTime(2025, 3, 6), groupId = "Events", questId = "Derby" }] };
        using var bed = new QuestBed(line, QuestBed.Story("Events", "Derby"));
        Clock().SetTime(wednesday);
        bed.WorldReady();

        NextDay(bed);
        var first = Assert.Single(bed.Quests.RunnerGenerator.Runners);
        // Stopping the event frees its place, so an empty list after the next day shows that the
        // passed date holds it back and not a runner still going.
        bed.Quests.StopQuest(first.Handle);
        NextDay(bed);

        Assert.Empty(bed.Quests.RunnerGenerator.Runners);
    }

    /// <summary>
    /// The span leaves out its first day and includes its last. With an event on 6 March, going
    /// from the 5th to the 6th finds it and going from the 6th to the 7th does not, so checks made
    /// day after day hit each date once.
    /// </summary>
    [Theory]
    [InlineData(false, "2025-03-06", "2026-03-05", "2026-03-06", false)] // a one-off event in another year: never again
    [InlineData(true, "2025-03-06", "2026-03-05", "2026-03-06", true)]   // a yearly one on its day of a later year
    [InlineData(true, "2025-03-06", "2025-03-06", "2025-03-07", false)]  // the day after it
    [InlineData(true, "2025-03-06", "2025-03-01", "2029-01-01", true)]   // a skip over years passes it
    [InlineData(true, "2025-03-06", "2020-01-01", "2025-03-05", false)]  // its first year not yet come
    [InlineData(true, "2024-02-29", "2027-02-27", "2027-02-28", true)]   // 29 February, in a year without one
    public void AYearlyFixedEventFallsOnItsDayOfEveryYearFromItsFirst(bool yearly, string first, string last, string now, bool falls)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        var entry = new QuestLineEntry { date = DateTime.Parse(first, culture), yearly = yearly };
        Assert.Equal(falls, entry.FallsBetween(DateTime.Parse(last, culture), DateTime.Parse(now, culture)));
    }

    [Fact]
    public void AYearlyFixedEventStartsEachYearOnceButNotWhileItStillRuns()
    {
        var line = new QuestLineCatalog { fixedEvents = [new QuestLineEntry { date = new DateTime(2025, 3, 6), groupId = "Events", questId = "Derby", yearly = true }] };
        using var bed = new QuestBed(line, QuestBed.Story("Events", "Derby"));
        Clock().SetTime(wednesday);
        bed.WorldReady();

        NextDay(bed);
        Assert.Single(bed.Quests.RunnerGenerator.Runners);
        // A jump of exactly one year with the 2025 runner still going: the anniversary is reached,
        // but no second runner may appear.
        Clock().SetTime(new DateTime(2026, 3, 6, 8, 0, 0));
        bed.Host.Step(2);
        Assert.Single(bed.Quests.RunnerGenerator.Runners); // last year's is still on
        bed.Quests.StopQuest(bed.Quests.RunnerGenerator.Runners[0].Handle);
        // This skip passes 6 March in 2027, 2028 and 2029, three dates that give a single start.
        // Together with the one in 2025 that makes the two generated below.
        Clock().SetTime(new DateTime(2029, 3, 7, 8, 0, 0));
        bed.Host.Step(2);

        Assert.Single(bed.Quests.RunnerGenerator.Runners); // once for the years the skip passed
        Assert.Equal(2, QuestManager.Progress!.GetGeneratedCount("Events", "Derby"));
    }

    [Fact]
    public void AtTheFirstDayOfANewYearTheOldLineHandsOverAndStartsNothing()
    {
        var daily = Recurring("daily", QuestRecurrence.Daily, 1);
        // The 2025 asset carries a step dated 1 January 2026. It would start the daily if the old
        // line were still asked on that day, so an empty result proves that the handover spends
        // nothing.
        var line = new QuestLineCatalog
        {
            years =
            [
                new QuestLineAsset { year = 2025, dailySteps = [Step(new DateTime(2026, 1, 1), 1)] },
                new QuestLineAsset { year = 2026, dailySteps = [Step(new DateTime(2026, 1, 2), 1)] },
            ],
        };
        using var bed = new QuestBed(line, daily);
        Clock().SetTime(new DateTime(2025, 12, 31, 8, 0, 0));
        bed.WorldReady();

        NextDay(bed);
        Assert.Empty(Running(bed));
        Assert.Equal(2026, bed.Quests.GeneratorLoader.Controller?.YearData?.year);
        // The new line's first step is dated 2 January, the day on which it starts quests for the
        // first time.
        NextDay(bed);
        Assert.Equal(["daily"], Running(bed));
    }

    [Theory]
    [InlineData(2027, 2026)] // after the authored years: the last of them
    [InlineData(2024, 2025)] // before them: the first
    public void AYearWithoutItsOwnAssetRepeatsTheBudgetsOfTheNearestAuthoredYear(int played, int pattern)
    {
        var daily = Recurring("daily", QuestRecurrence.Daily, 1);
        // Both years begin with a range of 0 to 0, and only the expected pattern year is given
        // points below. Were the other year repeated, no daily could start.
        var line = new QuestLineCatalog
        {
            years =
            [
                new QuestLineAsset { year = 2025, dailyMin = 0, dailyMax = 0 },
                new QuestLineAsset { year = 2026, dailyMin = 0, dailyMax = 0 },
            ],
        };
        line.years.Single(y => y!.year == pattern)!.dailyMin = 1; // every day of the pattern's range has a point
        line.years.Single(y => y!.year == pattern)!.dailyMax = 2;
        using var bed = new QuestBed(line, daily);
        Clock().SetTime(new DateTime(played, 3, 5, 8, 0, 0));
        bed.WorldReady();

        NextDay(bed);

        Assert.Equal(["daily"], Running(bed));
        var year = bed.Quests.GeneratorLoader.Controller!.YearData!;
        // The repeated year takes the number of the year played and one daily step for each of its
        // days, so 2024 gets 366 although its pattern, 2025, has 365.
        Assert.Equal((played, DateTime.IsLeapYear(played) ? 366 : 365), (year.year, year.dailySteps.Count));
        // Repeating the pattern again for the same year must give the same weekly counts, as the
        // generated budgets would otherwise change when a career is loaded.
        Assert.Equal(year.weeklySteps.Select(s => s.count), line.years.Single(y => y!.year == pattern)!.RepeatFor(played).weeklySteps.Select(s => s.count)); // drawn alike after a reload
    }

    /// <summary>
    /// Five days each offer one point. A limit of 1 ends the offers after the first day, a limit of
    /// 2 completions after the second, and without a limit all five days start the quest.
    /// </summary>
    [Theory]
    [InlineData(QuestPoolLimit.CountedGenerated, 1, 1)]
    [InlineData(QuestPoolLimit.CountedGenerated, 3, 3)] // the authored count raises the limit
    [InlineData(QuestPoolLimit.CountedCompleted, 2, 2)]
    [InlineData(QuestPoolLimit.Infinitly, 1, 5)]
    public void ARecurringQuestIsOfferedUntilItsLimit(QuestPoolLimit limit, int limitCount, int generated)
    {
        var daily = Recurring("daily", QuestRecurrence.Daily, 1);
        daily.limit = limit;
        daily.limitCount = limitCount;
        var days = Enumerable.Range(1, 5).Select(d => Step(wednesday.AddDays(d), 1)).ToList();
        using var bed = Year(new QuestLineAsset { year = 2025, dailySteps = days }, daily);

        for (int day = 0; day < 5; day++)
        {
            NextDay(bed);
            // The runner has to be stopped before the next day: this records the completion that
            // CountedCompleted needs and lets the same quest be offered again. The list is copied
            // because stopping removes runners from it.
            foreach (var runner in bed.Quests.RunnerGenerator.Runners.ToList())
                bed.Quests.StopQuest(runner.Handle); // completed the same day
        }

        Assert.Equal(generated, QuestManager.Progress!.GetGeneratedCount("Daily", "daily"));
    }

    [Fact]
    public void ThePrerequisiteGivesTheBestHoldingPriorityUnlessBlockedOrCountedOut()
    {
        using var bed = new QuestBed();
        Clock().SetTime(wednesday);
        var history = QuestManager.Progress!;
        // Evaluate returns the highest priority among the conditions that hold, or -1 when the
        // quest may not start. On Wednesday 3 and 7 hold and 9 does not, which gives 7.
        var prerequisite = new QuestPrerequisite { conditions = [new() { priority = 3 }, new() { priority = 7 }, Window(priority: 9, from: wednesday.AddDays(1))] };

        Assert.Equal(7, prerequisite.Evaluate(history)); // the date window opens tomorrow
        Clock().SetTime(wednesday.AddDays(1));
        Assert.Equal(9, prerequisite.Evaluate(history)); // the window holds from its first moment
        // A count prerequisite overrules the conditions: although 9 still holds, the result is -1
        // until Intro has been completed once.
        prerequisite.countPrerequisites = [new QuestCountPrerequisite { groupId = "Story", questId = "Intro", minCompleted = 1 }];
        Assert.Equal(-1, prerequisite.Evaluate(history));
        history.RecordCompleted("Story", "Intro");
        Assert.Equal(9, prerequisite.Evaluate(history));
        // The blocking tag has the last word, even with the count met and the date window open.
        prerequisite.blockingTags = ["injured"];
        history.AddTag("injured");
        Assert.Equal(-1, prerequisite.Evaluate(history));
        // An empty list of conditions means that nothing holds, not that nothing is asked.
        Assert.Equal(-1, new QuestPrerequisite { conditions = [] }.Evaluate(history));
    }

    /// <summary>
    /// Opens a bed over a single authored year on the common Wednesday. The caller owns the bed and
    /// must dispose of it.
    /// </summary>
    private static QuestBed Year(QuestLineAsset year, params QuestPool[] quests)
    {
        var bed = new QuestBed(new QuestLineCatalog { years = [year] }, quests);
        Clock().SetTime(wednesday);
        bed.WorldReady();
        return bed;
    }

    /// <summary>
    /// The group id is the recurrence's name, which is why the history is asked for "Daily" or
    /// "Weekly". No limit and one condition without a date window leave budget and priority as the
    /// only brakes, and callers tighten the result where they need to.
    /// </summary>
    internal static PrerequisiteQuestPool Recurring(string id, QuestRecurrence recurrence, int points, int priority = 1) => new()
    {
        groupId = recurrence.ToString(),
        questId = id,
        stateMachine = "Test/TwoStep",
        recurrence = recurrence,
        points = points,
        limit = QuestPoolLimit.Infinitly,
        prerequisite = new QuestPrerequisite { conditions = [new PrerequisiteCondition { priority = priority }] },
    };

    internal static QuestLineStep Step(DateTime date, int count) => new() { date = date.Date, count = count };

    private static PrerequisiteCondition Window(int priority, DateTime from) => new() { priority = priority, useDateWindow = true, from = from };

    internal static ITimeManager Clock() => ServiceLocator.Require<ITimeManager>();

    /// <summary>
    /// Adds a full day and keeps the hour, then steps the host once so that the line can react to
    /// the new date.
    /// </summary>
    internal static void NextDay(QuestBed bed)
    {
        Clock().AddTime(1, TimeChangeTypes.Day);
        bed.Host.Step();
    }

    /// <summary>
    /// Keeps the order of the runners, so comparing with an expected list also checks which quest
    /// started first.
    /// </summary>
    internal static string[] Running(QuestBed bed) => [.. bed.Quests.RunnerGenerator.Runners.Select(r => r.Definition!.questId)];
}
