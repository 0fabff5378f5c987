namespace QuestSystem.Generators.QuestLineGenerator.Data;

/// <summary>One game year of the quest line: the point budgets of its year, months, weeks and days.</summary>
public sealed class QuestLineAsset
{
    public int year;
    public int yearlyCount;
    public List<QuestLineStep> monthlySteps = [];
    public List<QuestLineStep> weeklySteps = [];
    public List<QuestLineStep> dailySteps = [];
    public int yearlyMin;
    public int yearlyMax = 3;
    public int monthlyMin;
    public int monthlyMax = 3;
    public int weeklyMin;
    public int weeklyMax = 3;
    public int dailyMin;
    public int dailyMax = 3;

    /// <summary>Appends a step for every month, Monday and day of <see cref="year"/>, each budget drawn in [min, max).</summary>
    public void Generate(Random random)
    {
        ArgumentNullException.ThrowIfNull(random);
        yearlyCount = Draw(random, yearlyMin, yearlyMax);
        for (int month = 1; month <= 12; month++)
            monthlySteps.Add(new QuestLineStep { date = new DateTime(year, month, 1), count = Draw(random, monthlyMin, monthlyMax) });
        for (var day = new DateTime(year, 1, 1); day.Year == year; day = day.AddDays(1))
        {
            if (day.DayOfWeek == DayOfWeek.Monday)
                weeklySteps.Add(new QuestLineStep { date = day, count = Draw(random, weeklyMin, weeklyMax) });
            dailySteps.Add(new QuestLineStep { date = day, count = Draw(random, dailyMin, dailyMax) });
        }
    }

    /// <summary>
    /// A year of <paramref name="target"/> with this year's budget ranges and steps drawn anew, for a year the catalog
    /// does not author. The draw is seeded by the year, so a reload within it finds the same budgets.
    /// </summary>
    public QuestLineAsset RepeatFor(int target)
    {
        var repeated = new QuestLineAsset
        {
            year = target,
            yearlyMin = yearlyMin,
            yearlyMax = yearlyMax,
            monthlyMin = monthlyMin,
            monthlyMax = monthlyMax,
            weeklyMin = weeklyMin,
            weeklyMax = weeklyMax,
            dailyMin = dailyMin,
            dailyMax = dailyMax,
        };
        repeated.Generate(new Random(target));
        return repeated;
    }

    private static int Draw(Random random, int min, int max) => max > min ? random.Next(min, max) : min;
}
