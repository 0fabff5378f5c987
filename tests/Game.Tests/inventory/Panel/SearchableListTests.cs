using InventorySystem;

namespace Game.Tests.Inventory.Panel;

public sealed class SearchableListTests
{
    [Theory]
    [InlineData("banana", "ban", false)] // three of six letters: edit distance 3, similarity 0.5
    [InlineData("banana", "banan", true)] // the last letter missing: 1 - 1/6
    [InlineData("protein", "protien", true)] // two letters swapped: two edits in seven, about 0.71
    [InlineData("coffee", "COFFEE", true)] // the query is lower-cased
    [InlineData("Coffee", "coffee", true)] // keys are compared as filed: one edit in six
    [InlineData("tea", "coffee", false)]
    public void FindsTheValuesOfKeysSimilarEnoughToTheQuery(string key, string query, bool found)
    {
        var list = new SearchableList<int>();
        list.Add(key, 1);
        list.Add(key, 2);
        list.Add("zzzzzzzzzz", 3);
        IReadOnlySet<int>? raised = null;
        list.MatchFound += m => raised = m;

        list.OnValueChanged(query);

        Assert.Equal(found ? [1, 2] : Array.Empty<int>(), raised!.Order());
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void ABlankQueryLiftsTheFilterInsteadOfMatchingNothing(string query)
    {
        var list = new SearchableList<int>();
        list.Add("banana", 1);
        list.OnValueChanged("banan");
        bool cleared = false;
        bool matched = false;
        list.Cleared += () => cleared = true;
        list.MatchFound += _ => matched = true;

        list.OnValueChanged(query);

        Assert.True(cleared);
        Assert.False(matched);
        Assert.True(list.IsEmptyQuery);
        Assert.Empty(list.Matches);
    }
}
