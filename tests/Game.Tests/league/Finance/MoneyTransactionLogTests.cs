/*
 * Checks the queries over the money log and the text that a logged transaction shows. Each test
 * opens a fresh career, books money through the finance service and reads the entries back through
 * its queries, so booking and reading are tested together. The query by days depends on the career
 * clock, which its test moves by hand, while the paged one counts entries back from the newest and
 * returns them oldest first.
 */
using Engine.UI;
using Game.Tests.TimeSave;
using League.Finance;

namespace Game.Tests.League.Finance;

public sealed class MoneyTransactionLogTests
{
    [Theory]
    [InlineData(15, 0, 6, 20)]  // the bank app's page: the 15 newest, oldest first
    [InlineData(15, 5, 1, 15)]
    [InlineData(15, 19, 1, 1)]  // only the oldest is left before the offset
    [InlineData(15, 20, 0, 0)]  // an offset past the end
    [InlineData(0, 0, 0, 0)]
    [InlineData(30, 0, 1, 20)]  // more asked than there are
    [InlineData(-1, 0, 0, 0)]
    [InlineData(5, -1, 0, 0)]
    public void AQueryPagesBackFromTheNewestEntries(int count, int offset, int first, int last)
    {
        using var world = new CareerWorld(0f);
        // Matching and other entries alternate, so the offset has to count matches: with count 15
        // and offset 5 the newest five spins (16 to 20) are skipped and 1 to 15 come back. Counted
        // over the whole log, the same offset would skip just two spins.
        for (int i = 1; i <= 20; i++)
        {
            world.Finance.Earn(new TransactionRequest(TransactionTopic.Gambling, i, "Spin"));
            world.Finance.Earn(new TransactionRequest(TransactionTopic.Social, 1000f + i, "Gift")); // never matches
        }

        var page = world.Finance.GetTransactions(TransactionTopic.Gambling, count, offset, TransactionType.Earn);

        // A first of 0 stands for an empty page, as the amounts start at 1.
        float[] expected = first == 0 ? [] : [.. Enumerable.Range(first, last - first + 1).Select(i => (float)i)];
        Assert.Equal(expected, page.Select(t => t.Amount));
    }

    [Fact]
    public void RecentEntriesAreThoseLoggedLessThanTheDaysAgoAndTopicAllMatchesOnlyTheAllQuery()
    {
        using var world = new CareerWorld(100f);
        world.Finance.Earn(new TransactionRequest(TransactionTopic.All, 1f, "Personal Trainer Cost"));
        world.Clock.AddTime(1, 0, 0, 0, 0);
        world.Finance.Earn(new TransactionRequest(TransactionTopic.Shopping, 2f, "Shop"));
        // The arguments start with minutes, then hours: 1 minute and then 23:59 put the first
        // entry exactly on the limit of one day, where it already counts as too old.
        world.Clock.AddTime(59, 23, 0, 0, 0); // the first is now exactly 24 game hours old, the second 23:59

        Assert.Equal([2f], world.Finance.GetRecentTransactions(TransactionTopic.All, TransactionType.All, 1).Select(t => t.Amount));
        Assert.Equal(2, world.Finance.GetRecentTransactions(TransactionTopic.All, TransactionType.Earn, 2).Count);
        // Extreme day counts must not overflow the date arithmetic: the largest reaches back over
        // the whole log, the smallest matches nothing.
        Assert.Equal(2, world.Finance.GetRecentTransactions(TransactionTopic.All, TransactionType.All, int.MaxValue).Count);
        Assert.Empty(world.Finance.GetRecentTransactions(TransactionTopic.All, TransactionType.All, int.MinValue));
        // The shop entry was booked by Earn, so its topic matches but its type does not.
        Assert.Empty(world.Finance.GetTransactions(TransactionTopic.Shopping, 15, 0, TransactionType.Spend));
        Assert.Equal([1f, 2f], world.Finance.GetTransactions(TransactionTopic.All, 15, 0, TransactionType.All).Select(t => t.Amount));
        Assert.Equal([2f], world.Finance.GetTransactions(TransactionTopic.Shopping, 15, 0, TransactionType.All).Select(t => t.Amount));
    }

    [Theory]
    [InlineData("UI/Shopping/Bought", new[] { "food_apple", "tech_phone-3" }, "Bought Apple, tech_phone-3")] // a name, else the id
    [InlineData("", new[] { "food_apple" }, "")]            // no description shows nothing, items or not
    [InlineData("   ", null, "")]
    [InlineData("Roulette", null, "Roulette")]              // plain text as it stands
    [InlineData("Paid {0}", new[] { "food_apple" }, "Paid Apple")]
    [InlineData("Test/Broken", new[] { "food_apple" }, "Won {0} {")] // a stray brace in a translation: the raw text
    [InlineData("Test/Second", new[] { "food_apple" }, "{1} for {0}")] // a placeholder with no value: the raw text
    [InlineData("Refund {", new[] { "food_apple" }, "Refund {")]
    [InlineData("Test/Plain", null, "No items {here}")]
    public void ADescriptionShowsItsTranslationWithTheItemNamesAndABrokenOneShowsRaw(string description, string[]? items, string shown)
    {
        using var world = new CareerWorld(100f);
        // The phone has no name in this table, so its id has to show.
        Engine.Resources.Resources.Register("localization/xx", new Dictionary<string, string?>
        {
            ["UI/Shopping/Bought"] = "Bought {0}",
            ["Items/food_apple"] = "Apple",
            ["Test/Broken"] = "Won {0} {",
            ["Test/Second"] = "{1} for {0}",
            ["Test/Plain"] = "No items {here}",
        });
        Localization.Language = "xx";
        world.Finance.Spend(new TransactionRequest(TransactionTopic.Shopping, 5f, description, items), false, true);

        var logged = world.Finance.GetTransactions(TransactionTopic.All, 1, 0, TransactionType.All).Single();

        Assert.Equal(shown, logged.GetDescription());
        // The log line keeps the untranslated description and the price as a positive number.
        Assert.True(world.Host.LogLines.Contains("Transaction: Shopping - 5 - " + description));
    }
}
