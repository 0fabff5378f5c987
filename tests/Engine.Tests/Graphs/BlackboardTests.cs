/*
 * Covers the blackboard of a graph: named variables with a fixed type, parameters bound to them by
 * name, and the JSON text that saves and restores them. A value that does not fit is refused and
 * the stored one stays, whether it comes from SetValue or from saved text. A bound parameter holds
 * only a name until Bind finds its variable; from then on it reads and writes through it.
 */
using System.Numerics;
using Engine.Graphs;
using Engine.Testing;

namespace Engine.Tests.Graphs;

public sealed class BlackboardTests
{
    [Fact]
    public void VariablesKeepTheirTypeAndRefuseValuesThatDoNotFit()
    {
        using var host = HeadlessHost.Create();
        var board = new Blackboard();
        board.AddVariable("Energy", 10f);
        board.AddVariable("Day", DayOfWeek.Monday);

        Assert.True(board.SetValue("Energy", 3)); // an int fits a float
        Assert.True(board.SetValue("Day", "Sunday")); // an enum from its name
        Assert.False(board.SetValue("Energy", "lots"));
        Assert.True(board.SetValue("NpcID", "npc-7")); // a missing variable is added with the value's type

        Assert.Equal(3f, board.GetValue<float>("Energy"));
        Assert.Equal(DayOfWeek.Sunday, board.GetValue<DayOfWeek>("Day"));
        Assert.Equal(typeof(string), board.GetVariable("NpcID")!.Type);
        Assert.True(host.LogLines.Contains("Blackboard variable 'Energy' is a Single; a String was not stored."));
        // Declaring a name again with another type throws, whereas setting a value that does not
        // fit only logs and returns false.
        Assert.Throws<ArgumentException>(() => board.AddVariable("Energy", "high"));
    }

    [Fact]
    public void ABoundParameterReadsAndWritesItsVariable()
    {
        var board = new Blackboard();
        var count = board.AddVariable("Count", 2);
        var bound = BBParameter<int>.Bound("Count");
        BBParameter<int> literal = 5;

        // Before Bind there is no variable behind the parameter, so reading it throws instead of
        // giving a default 0.
        Assert.Throws<InvalidOperationException>(() => bound.Value);
        // Bind returns null when it finds the variable and a message when it does not, as the last
        // assertion shows.
        Assert.Null(bound.Bind(board));
        // Reads 2 through the binding, adds the literal 5 and writes 7 into the board's own
        // variable, which count also refers to.
        bound.Value += literal.Value;

        Assert.Equal(7, count.Value);
        Assert.Contains("does not declare", BBParameter<int>.Bound("Other").Bind(board));
    }

    [Fact]
    public void TheTextFormKeepsValuesAndLeavesReferencesOut()
    {
        using var host = HeadlessHost.Create();
        var saved = new Blackboard();
        // The largest ulong fits neither a long nor, exactly, a double, so passing through either
        // on the way would show.
        saved.AddVariable("QuestId", ulong.MaxValue);
        saved.AddVariable("currState", "2025-07-28T15:00:00"); // looks like a date, stays a text
        saved.AddVariable("MatchTime", new DateTime(2025, 8, 3, 18, 0, 0, DateTimeKind.Utc));
        saved.AddVariable("Spot", new Vector3(1f, 2f, 3f));
        saved.AddVariable("Day Of Week", DayOfWeek.Sunday);
        saved.AddVariable<object>("Player Controller", new object());

        string json = BlackboardJson.Serialize(saved);
        // This board starts empty, so the variables and their types have to come from the text
        // alone.
        var restored = new Blackboard();
        Assert.True(BlackboardJson.Deserialize(restored, json));

        Assert.DoesNotContain("Player Controller", json);
        Assert.DoesNotContain("\n", json);
        Assert.Equal(ulong.MaxValue, restored.GetValue<ulong>("QuestId"));
        Assert.Equal("2025-07-28T15:00:00", restored.GetValue<string>("currState"));
        Assert.Equal(saved.GetValue<DateTime>("MatchTime"), restored.GetValue<DateTime>("MatchTime"));
        Assert.Equal(new Vector3(1f, 2f, 3f), restored.GetValue<Vector3>("Spot"));
        Assert.Equal(DayOfWeek.Sunday, restored.GetValue<DayOfWeek>("Day Of Week"));
    }

    [Fact]
    public void ReadingOverAGraphsBlackboardSetsNamedVariablesAndKeepsTheRest()
    {
        using var host = HeadlessHost.Create();
        var board = new Blackboard();
        board.AddVariable("Reps", 0);
        board.AddVariable("Goal", 5);
        board.AddVariable("Label", "keep");

        // Three outcomes in one text: Reps matches in type and becomes 3, Label is a string here
        // so its int 9 is skipped with a log line, and QuestId is missing and gets added.
        BlackboardJson.Deserialize(board, """[{"name": "Reps", "type": "int", "value": 3}, {"name": "Label", "type": "int", "value": 9}, {"name": "QuestId", "type": "ulong", "value": 4}]""");
        // The closing bracket is missing although the entry itself is complete. If entries were
        // applied as they were read, Reps would now be 1.
        Assert.False(BlackboardJson.Deserialize(board, """[{"name": "Reps", "type": "int", "value": 1}"""));

        Assert.Equal(3, board.GetValue<int>("Reps")); // the broken second text changed nothing
        Assert.Equal(5, board.GetValue<int>("Goal"));
        Assert.Equal("keep", board.GetValue<string>("Label")); // a saved value of another type does not replace the graph's
        Assert.Equal(4ul, board.GetValue<ulong>("QuestId"));
        Assert.True(host.LogLines.Contains("Saved blackboard variable 'Label'"));
        Assert.True(host.LogLines.Contains("A saved blackboard could not be read"));
    }
}
