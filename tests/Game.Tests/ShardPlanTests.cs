/*
 * Checks the dealing of test classes to shards, first on made-up weights and weight texts, then on
 * the repository's own files. The last test ties together the shard count in the props file, the
 * projects in the solution and the weight list built into the assembly, so a change to one that
 * leaves the others behind fails here. It reads those files through a root path found from this
 * source file's location at compile time, so the source tree must still be there when the tests
 * run.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Game.Tests;

[Collection(nameof(ShardPlanTests))]
public sealed class ShardPlanTests
{
    private static readonly string root = Path.GetFullPath(Path.Combine(Here(), "..", ".."));

    [Theory]
    [InlineData(3, new[] { 9.0, 5, 4, 3, 3, 2, 1, 1 })]
    [InlineData(2, new[] { 1.0, 1, 1, 1, 1 })]
    [InlineData(4, new[] { 40.0, 1, 1, 1 })] // one class heavier than the rest together
    [InlineData(5, new[] { 2.0, 1 })] // fewer classes than shards
    public void EachClassGoesToOneShardAndTheShardsEndWithinTheHeaviestClassOfEachOther(int count, double[] seconds)
    {
        var weights = seconds.Select((s, i) => ($"C{i}", s)).ToDictionary(w => w.Item1, w => w.s);

        // In the first row the 9, 5 and 4 open the three shards, the 3s bring them to 9, 8 and 7,
        // the 2 and a 1 level them at 9, and the last 1 goes to the first: 10, 9 and 9.
        var dealt = ShardPlan.Deal(weights.Keys, weights, count);
        var reversed = ShardPlan.Deal(weights.Keys.Reverse(), weights, count);

        Assert.Equal(weights.Keys.Order(), dealt.Keys.Order());
        Assert.All(dealt.Values, s => Assert.InRange(s, 0, count - 1));
        Assert.Equal(dealt.OrderBy(d => d.Key), reversed.OrderBy(d => d.Key)); // the order the classes are found in changes nothing
        var loads = Enumerable.Range(0, count).Select(s => dealt.Where(d => d.Value == s).Sum(d => weights[d.Key])).ToList();
        if (weights.Count >= count)
            Assert.True(loads.Max() - loads.Min() <= seconds.Max(), string.Join(", ", loads));
    }

    [Fact]
    public void AClassTheListHasNotMeasuredCountsAsAFewSeconds()
    {
        var weights = new Dictionary<string, double> { ["Measured"] = ShardPlan.UnmeasuredSeconds * 2 };

        // The measured class weighs 4 and takes the first shard; each new one counts 2, so both
        // fit on the second before it catches up.
        var dealt = ShardPlan.Deal(["New1", "Measured", "New2"], weights, 2);

        Assert.Equal(dealt["New1"], dealt["New2"]); // the two new ones together weigh what the measured one does
        Assert.NotEqual(dealt["Measured"], dealt["New1"]);
    }

    [Theory]
    [InlineData("# a comment\nA.B 1.5\n\n  C.D 0  # trailing\n", null)]
    [InlineData("A.B\n", "A.B")]
    [InlineData("A.B 1,5\n", "A.B 1,5")]
    [InlineData("A.B -1\n", "A.B -1")]
    public void AWeightLineIsAClassAndItsSecondsAndAnyOtherNamesItself(string text, string? wrongLine)
    {
        // A null wrongLine marks text that must parse. The others fail for a missing number, a
        // decimal comma (parsing is culture-invariant) and a negative time.
        if (wrongLine is null)
        {
            Assert.Equal(new Dictionary<string, double> { ["A.B"] = 1.5, ["C.D"] = 0 }, ShardPlan.ParseWeights(text));
            return;
        }

        var error = Assert.Throws<FormatException>(() => ShardPlan.ParseWeights(text));
        Assert.Contains($"'{wrongLine}'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheSolutionRunsAShardProjectForEachShardAndTheShippedListGivesEachOfThemWork()
    {
        string props = File.ReadAllText(Path.Combine(root, "tests", "Game.Tests", "GameTestShard.props"));
        int count = int.Parse(Regex.Match(props, @"<TestShardCount>(\d+)</TestShardCount>").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        string solution = File.ReadAllText(Path.Combine(root, "Touchline.slnx"));
        // The back reference \1 makes the folder and the project file carry the same shard number,
        // or the entry isn't counted.
        var listed = Regex.Matches(solution, @"tests/Game\.Tests\.Shard(\d+)/Game\.Tests\.Shard\1\.csproj").Select(m => int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal(Enumerable.Range(0, count), listed.Order());
        var weights = ShardPlan.LoadWeights();
        var classes = ShardPlan.TestClasses(typeof(ShardPlanTests).Assembly);
        // LoadWeights gives an empty list when the resource is missing, and dealing would still
        // work with default weights; this catches that.
        Assert.Contains(classes, weights.ContainsKey);
        var dealt = ShardPlan.Deal(classes, weights, count);
        Assert.Equal(Enumerable.Range(0, count), dealt.Values.Distinct().Order());
    }

    private static string Here([CallerFilePath] string path = "") => Path.GetDirectoryName(path)!;
}
