/*
 * Checks the conditions and tasks that listen for quest signals: when they hear a raise, how they
 * compare its value and when they stop listening. Conditions are driven directly through Enable,
 * Check and Disable, while the waiting tasks run inside a graph that must be started before the
 * signal is raised. Listeners are held by the shared QuestSignalDispatcher.Instance, so its Count
 * shows whether a condition or task has unsubscribed, and each test releases what it enabled.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using QuestSystem.Signals;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Tasks;

public sealed class SignalTaskTests
{
    [Theory]
    [InlineData(true, new[] { true, false })] // consuming: true once per signal
    [InlineData(false, new[] { true, true })] // not consuming: true until its state is left
    public void ASignalConditionAnswersOncePerSignalWhenConsuming(bool consume, bool[] expected)
    {
        using var bed = new QuestBed();
        var condition = new QuestSignalCondition { groupId = "Quest", signalId = "Door", consume = consume };
        var graph = new StateMachineGraph("quest");
        Assert.Empty(condition.Validate(graph));
        QuestSignals.Raise("Quest", "Door"); // before it listens: not seen
        condition.Enable();
        Assert.False(condition.Check());

        QuestSignals.Raise("Quest", "Door");
        // The checks run from left to right and the first may use up the signal, so their order is
        // part of the test.
        Assert.Equal(expected, new[] { condition.Check(), condition.Check() });

        condition.Disable();
        Assert.Equal(0, QuestSignalDispatcher.Instance.Count);
        // In the row that does not consume, the signal was still set when the condition was
        // disabled, so the false below shows that Enable clears it.
        condition.Enable();
        Assert.False(condition.Check()); // cleared on enable
        condition.Disable();
    }

    [Theory]
    [InlineData(CompareMethod.GreaterThan, 5f, false, false)] // equal is not greater
    [InlineData(CompareMethod.GreaterThan, 5.5f, false, true)]
    [InlineData(CompareMethod.GreaterThan, 5f, true, true)] // invert turns the comparison round
    [InlineData(CompareMethod.GreaterThan, 5.5f, true, false)]
    [InlineData(CompareMethod.Equals, 5f, false, true)]
    [InlineData(CompareMethod.NotEquals, 5f, false, false)]
    [InlineData(CompareMethod.LessThan, 4f, false, true)]
    [InlineData(CompareMethod.GreaterThanOrEqualTo, 5f, false, true)]
    [InlineData(CompareMethod.LessThanOrEqualTo, 5.5f, false, false)]
    public void AFloatSignalConditionComparesTheValueRaisedWithItsOwn(CompareMethod comparison, float raised, bool invert, bool expected)
    {
        using var bed = new QuestBed();
        // The raised value is the left side and 5 the right, so a raise of 5.5 is greater.
        var condition = new FloatSignalCondition { groupId = "Quest", signalId = "Score", compareValue = 5f, comparison = comparison, Invert = invert, consume = true };
        Assert.Empty(condition.Validate(new StateMachineGraph("quest")));
        condition.Enable();

        QuestSignals.Raise("Quest", "Score", raised);
        // Raised last, so if it were heard it could disturb the result already taken from the
        // float.
        QuestSignals.Raise("Quest", "Score", "5.5"); // a string raise is not for a float listener

        Assert.Equal(expected, condition.Check());
        // Holds for the inverted rows too: invert applies to the comparison, not to the answer of
        // Check, or a used-up signal would read as true.
        Assert.False(condition.Check()); // consumed
        condition.Disable();
    }

    [Fact]
    public void AStringConditionKeepsItsResultAcrossDisableAndEnable()
    {
        using var bed = new QuestBed();
        var condition = new StringSignalCondition { groupId = "Quest", signalId = "Name", expectedValue = "Ada" };
        Assert.Empty(condition.Validate(new StateMachineGraph("quest")));
        condition.Enable();
        QuestSignals.Raise("Quest", "Name", "Bea");
        Assert.False(condition.Check());
        QuestSignals.Raise("Quest", "Name", "Ada");
        // Unlike the plain signal condition above, this one must carry its match through the next
        // Enable.
        condition.Disable();
        condition.Enable();
        Assert.True(condition.Check());
        condition.Disable();
    }

    [Theory]
    [InlineData(true, "anything", GraphStatus.Success)] // any value ends it
    [InlineData(false, "Bea", GraphStatus.Running)] // not the expected value: ignored
    [InlineData(false, "Ada", GraphStatus.Success)]
    public void AStringWaitEndsOnTheExpectedValueAndRunsItsAction(bool anyValue, string raised, GraphStatus expected)
    {
        using var bed = new QuestBed();
        var wait = new WaitForStringSignalTask
        {
            anyValue = anyValue,
            groupId = "Quest",
            signalId = "Name",
            expectedValue = "Ada",
            action = new IncrementIntTask { value = BBParameter<int>.Bound("Count") },
        };
        var graph = QuestBed.Quest(wait);
        // Starts the wait and so its subscription; a signal raised before this would be missed.
        QuestBed.Run(graph);
        QuestSignals.Raise("Quest", "Name", raised);
        graph.Update(0.02f);

        Assert.Equal(expected, wait.Status);
        Assert.Equal(expected == GraphStatus.Success ? 1 : 0, QuestBed.Count(graph));
        // An ignored value leaves the wait's one listener in place, while the expected value
        // removes it.
        Assert.Equal(expected == GraphStatus.Success ? 0 : 1, QuestSignalDispatcher.Instance.Count);
        // Matters for the row that is still waiting: stopping the graph has to remove its listener
        // as well.
        graph.Stop();
        Assert.Equal(0, QuestSignalDispatcher.Instance.Count);
    }

    [Fact]
    public void AQuestSignalWaitStartsItsActionAndEndsThenTheRaiseTaskTellsOnlyPlainListeners()
    {
        using var bed = new QuestBed();
        using var heard = new SignalRecorder(("Quest", "Go"));
        var wait = new WaitForQuestSignalTask { groupId = "Quest", signalId = "Go", action = new IncrementIntTask { value = BBParameter<int>.Bound("Count") } };
        // The state runs its actions in order, so the raise task cannot start until the wait has
        // ended.
        var graph = QuestBed.Quest(wait, new RaiseQuestSignalTask { groupId = "Quest", signalId = "Go" });
        QuestBed.Run(graph);
        Assert.Equal(GraphStatus.Running, wait.Status);

        QuestSignals.Raise("Quest", "Go");
        // One frame is enough for the wait's action to run, the wait to end and the raise task to
        // follow.
        graph.Update(0.02f);

        Assert.True(wait.actionStarted);
        Assert.Equal(1, QuestBed.Count(graph));
        Assert.Equal(["Quest/Go", "Quest/Go"], heard.Raised); // the test's raise, then the task's, both plain
        Assert.Equal(2, QuestSignalDispatcher.Instance.Count); // only the recorder's listeners are left
    }
}
