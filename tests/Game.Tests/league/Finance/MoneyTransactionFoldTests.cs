using Game.Tests.TimeSave;
using League.Finance;
using Managers;
using Newtonsoft.Json.Linq;

namespace Game.Tests.League.Finance;

public sealed class MoneyTransactionFoldTests
{
    private static readonly DateTime end = new(2029, 3, 14, 21, 30, 0); // a day of stakes and wins, four seasons into the log

    public static TheoryData<string, TransactionTopic, TransactionType, int, int> Queries => new()
    {
        { "page", TransactionTopic.All, TransactionType.All, 15, 0 },          // the bank app's page
        { "page", TransactionTopic.All, TransactionType.All, 5, 10 },
        { "page", TransactionTopic.Fixed, TransactionType.Earn, 15, 0 },       // the weekly wages
        { "page", TransactionTopic.Fixed, TransactionType.Spend, 7, 8 },
        { "page", TransactionTopic.All, TransactionType.Spend, 15, 0 },        // rent and shopping interleaved
        { "page", TransactionTopic.Shopping, TransactionType.All, 14, 1 },
        { "page", TransactionTopic.Investment, TransactionType.All, 3, 12 },
        { "page", TransactionTopic.All, TransactionType.Set, 15, 0 },          // one a season: a page of a rare kind reaches years back
        { "page", TransactionTopic.Social, TransactionType.All, 0, 15 },       // an empty page at the window's edge
        { "recent", TransactionTopic.Gambling, TransactionType.Spend, 1, 0 },  // the gambling limit's stakes
        { "recent", TransactionTopic.Gambling, TransactionType.Earn, 1, 0 },   // and its wins
        { "recent", TransactionTopic.All, TransactionType.All, 1, 0 },
        { "recent", TransactionTopic.All, TransactionType.All, 0, 0 },
        { "totals", TransactionTopic.All, TransactionType.All, 0, 0 },         // all time, by season
        { "totals", TransactionTopic.Fixed, TransactionType.Earn, 0, 0 },
        { "totals", TransactionTopic.Gambling, TransactionType.All, 0, 0 },
        { "totals", TransactionTopic.All, TransactionType.Set, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void AQueryWithinTheReadersWindowsAnswersAsOverTheWholeLogWhenFoldedEveryDay(string query, TransactionTopic topic, TransactionType type, int a, int b)
    {
        var whole = Log(foldDaily: false);
        var folded = Log(foldDaily: true);
        MoneyTransactionFold.Fold(folded, end); // the load's fold, on top of the day changes'

        Assert.True(folded.Transactions.Count < whole.Transactions.Count / 5, $"{folded.Transactions.Count} of {whole.Transactions.Count} kept");
        if (query == "totals")
        {
            var expected = MoneyTransactionFold.SeasonTotals(whole, topic, type);
            var actual = MoneyTransactionFold.SeasonTotals(folded, topic, type);
            Assert.Equal(expected.Select(t => (t.Season, t.Count)), actual.Select(t => (t.Season, t.Count)));
            Assert.All(expected.Zip(actual), p => Assert.Equal(p.First.Amount, p.Second.Amount, 6));
            return;
        }

        var (before, after) = query == "page"
            ? (MoneyTransactionLog.Page(whole.Transactions, topic, a, b, type), MoneyTransactionLog.Page(folded.Transactions, topic, a, b, type))
            : (MoneyTransactionLog.Recent(whole.Transactions, topic, type, end, a), MoneyTransactionLog.Recent(folded.Transactions, topic, type, end, a));
        Assert.Equal(before, after);
    }

    [Fact]
    public void ASavedLogFromBeforeTheTotalsLoadsFoldedAndItsTotalsSurviveTheNextSave()
    {
        using var world = new CareerWorld(100f);
        var whole = Log(foldDaily: false, until: world.Clock.GetCurrentTime());
        int logged = whole.Transactions.Count;
        var bank = MoneyTransactionLog.Page(whole.Transactions, TransactionTopic.All, 15, 0, TransactionType.All);
        var seasons = MoneyTransactionFold.SeasonTotals(whole, TransactionTopic.All, TransactionType.All);
        ServiceLocator.Require<IDataContainerManager>().UpdateGenericContainer(whole);
        world.SaveCareer();
        WithoutSeasonTotals(world.Save.CareerFile(world.Slot, "GeneralData.json"));

        world.ReturnToMenu();
        world.Open(world.Slot, create: false);
        var loaded = Stored();
        Assert.InRange(loaded.Transactions.Count, 1, logged / 5);
        Assert.NotEmpty(loaded.SeasonTotals);
        Assert.Equal(bank, world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All));
        AssertTotals(seasons, world.Finance.GetSeasonTotals(TransactionTopic.All, TransactionType.All));

        world.SaveAndReload();
        Assert.Equal(loaded.SeasonTotals, Stored().SeasonTotals);
        AssertTotals(seasons, world.Finance.GetSeasonTotals(TransactionTopic.All, TransactionType.All));
        Assert.Equal(logged, world.Finance.GetSeasonTotals(TransactionTopic.All, TransactionType.All).Sum(t => t.Count));
    }

    [Fact]
    public void ALogOfManySeasonsStaysBoundedAsTheDaysChange()
    {
        using var world = new CareerWorld(1_000_000f);
        int logged = 0, longest = 0;
        for (int day = 0; day < 6 * 365; day++)
        {
            world.Finance.Earn(new TransactionRequest(TransactionTopic.Fixed, 340f, "Common/Salary"));
            world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 12.5f, "UI/Shopping/Bought", ["food_apple"]), false, true);
            world.Finance.Earn(new TransactionRequest(TransactionTopic.Gambling, -40f, "Roulette"));
            world.Finance.Earn(new TransactionRequest(TransactionTopic.Gambling, 25f, "Roulette"));
            logged += 4;
            world.Clock.AddTime(0, 0, 1, 0, 0);
            longest = Math.Max(longest, Stored().Transactions.Count);
        }

        // Fifteen of each of the three kinds, and one day's four beyond them at most.
        Assert.InRange(longest, 45, 49);
        var seasons = world.Finance.GetSeasonTotals(TransactionTopic.All, TransactionType.All);
        Assert.Equal(7, seasons.Count); // from the start in July 2025 into the season of 2031
        Assert.Equal(logged, seasons.Sum(t => t.Count));
        Assert.Equal(logged / 4 * (340 + 12.5 - 40 + 25), seasons.Sum(t => t.Amount), 3); // the amounts as logged: a price is positive
    }

    [Theory]
    [InlineData(2025, 6, 30, 2024)] // the last day of a season
    [InlineData(2025, 7, 1, 2025)]  // the first of the next
    [InlineData(2026, 1, 1, 2025)]  // a new year, the same season
    public void ASeasonRunsFromJulyToJuneAndIsNamedByTheYearItStarts(int year, int month, int day, int season) =>
        Assert.Equal(season, MoneyTransactionFold.SeasonOf(new DateTime(year, month, day, 12, 0, 0)));

    // Four seasons of a career up to the end: weekly wages and rent, shopping every few days, an investment's return
    // monthly, a gift now and then, the money set once a season, and more stakes and wins in the last two days than a page holds. Folded at
    // every change of day as the game does, or left whole.
    private static MoneyTransactionLogData Log(bool foldDaily, DateTime? until = null)
    {
        var last = until ?? end;
        var data = new MoneyTransactionLogData { Name = MoneyTransactionLog.ContainerName };
        var day = last.Date.AddYears(-4);
        for (var time = day; time < last; time = time.AddHours(6))
        {
            if (foldDaily && time.Date != day)
            {
                day = time.Date;
                MoneyTransactionFold.Fold(data, day);
            }

            int hours = (int)(time - last.Date.AddYears(-4)).TotalHours;
            if (hours % 168 == 6)
                Add(data, time, TransactionTopic.Fixed, TransactionType.Earn, 340f + (hours / 1000), "Common/Salary");
            if (hours % 168 == 12)
                Add(data, time, TransactionTopic.Fixed, TransactionType.Spend, 150f, "Common/House Rent");
            if (hours % 90 == 18)
                Add(data, time, TransactionTopic.Shopping, TransactionType.Spend, 12.35f, "UI/Shopping/Bought");
            if (hours % 720 == 0)
                Add(data, time, TransactionTopic.Investment, TransactionType.Earn, 99.9f, "Investment");
            if (hours % 1500 == 6)
                Add(data, time, TransactionTopic.Social, TransactionType.Earn, 20f, "Gift");
            if (hours % 8760 == 12)
                Add(data, time, TransactionTopic.All, TransactionType.Set, 5000f, "Reset");
            for (int spin = 0; spin < 5 && time > last.AddDays(-2); spin++)
            {
                Add(data, time.AddMinutes(spin), TransactionTopic.Gambling, TransactionType.Spend, -50f, "Roulette");
                Add(data, time.AddMinutes(spin), TransactionTopic.Gambling, TransactionType.Earn, 20f * spin, "Roulette");
            }
        }

        return data;
    }

    private static void Add(MoneyTransactionLogData data, DateTime time, TransactionTopic topic, TransactionType type, float amount, string description) =>
        data.Transactions.Add(new MoneyTransaction { Date = time, Topic = topic, Type = type, Amount = amount, Description = description });

    private static MoneyTransactionLogData Stored() =>
        (MoneyTransactionLogData)ServiceLocator.Require<IDataContainerManager>().GetGenericContainer(MoneyTransactionLog.ContainerName);

    private static void AssertTotals(List<MoneyTransactionTotal> expected, List<MoneyTransactionTotal> actual)
    {
        Assert.Equal(expected.Select(t => (t.Season, t.Count)), actual.Select(t => (t.Season, t.Count)));
        Assert.All(expected.Zip(actual), p => Assert.Equal(p.First.Amount, p.Second.Amount, 6));
    }

    // The file as a save from before the totals has it: the log without the member.
    private static void WithoutSeasonTotals(string path)
    {
        var json = JObject.Parse(File.ReadAllText(path));
        var log = json.SelectTokens("$._datas.DataContainerSaveData.GenericContainers['$values'][*]").OfType<JObject>()
            .Single(c => (string?)c["Name"] == MoneyTransactionLog.ContainerName);
        Assert.True(log.Remove(nameof(MoneyTransactionLogData.SeasonTotals)));
        File.WriteAllText(path, json.ToString(Newtonsoft.Json.Formatting.None));
    }
}
