/*
 * Tests the reminder board from its manager down to the notes on screen. Each test builds a
 * BoardBed, adds reminders through the manager or through quest tasks, and compares the group's
 * data with what its view shows. The two can differ for a while: a reminder leaves its group at
 * once, while its note may stay in the view's Leaving list until the animation ends. Steps that
 * depend on an animation therefore advance the host first.
 */
using Engine.Graphs;
using Game.Tests.Quests.Tasks;
using QuestSystem.ReminderBoard;
using QuestSystem.Tasks;

namespace Game.Tests.Quests.Panels;

public sealed class ReminderBoardTests
{
    [Fact]
    public void AHigherPriorityAddedLaterIsShownAboveAndEqualPrioritiesKeepTheirOrder()
    {
        using var bed = new BoardBed();
        bed.Board.AddReminder(Note("a", 1), ReminderShowMethod.Immediate);
        bed.Board.AddReminder(Note("b", 1), ReminderShowMethod.Immediate);
        // Added last but with priority 10 against 1, so it goes to the top; a and b tie and keep
        // the order in which they were added.
        bed.Board.AddReminder(Note("c", 10), ReminderShowMethod.FadeIn);

        Assert.Equal(["c", "a", "b"], bed.Shown(ReminderGroupType.Top));
        Assert.True(bed.Panel.IsOpen); // the career's load showed the board
    }

    [Theory]
    [InlineData(ReminderRemoveMethod.Success, "OnSuccess", "UI_Complete")]
    [InlineData(ReminderRemoveMethod.Fail, "OnFail", "OnFail")]
    [InlineData(ReminderRemoveMethod.FadeOut, "OnFadeOut", null)] // no sound by default
    public void ARemovedNoteStaysInPlaceUntilItsAnimationEndsThenTheOthersCloseUp(ReminderRemoveMethod method, string trigger, string? sound)
    {
        using var bed = new BoardBed();
        bed.Board.AddReminder(Note("first", 5), ReminderShowMethod.Immediate);
        bed.Board.AddReminder(Note("second", 1), ReminderShowMethod.Immediate);
        // Taken before the removal, because the note then moves from Notes to Leaving and must be
        // the same object there.
        var leaving = bed.View(ReminderGroupType.Top).Notes.First();

        bed.Board.RemoveReminder("first", method);
        Assert.Equal(trigger, leaving.LastTrigger);
        Assert.Equal(sound, leaving.LastSound);
        Assert.Same(leaving, Assert.Single(bed.View(ReminderGroupType.Top).Leaving));
        // A leaving note still counts as shown, since Shown reads the active children under the
        // group's root.
        Assert.Equal(["first", "second"], bed.Shown(ReminderGroupType.Top));

        // 1.5 seconds outlast the animation in all three cases, after which only the second note
        // is left.
        bed.Bed.World.Host.RunFor(1.5f);
        Assert.Empty(bed.View(ReminderGroupType.Top).Leaving);
        Assert.Equal(["second"], bed.Shown(ReminderGroupType.Top));
    }

    [Fact]
    public void RemovingAGroupTakesItsRemindersFromTheLastAddedToTheFirst()
    {
        using var bed = new BoardBed();
        var group = bed.Board.Groups[ReminderGroupType.Mid];
        var removed = new List<string>();
        // Records the ids as the group reports them, which is the only way to see the order once
        // the group is empty.
        group.Removed += (id, _) => removed.Add(id);
        foreach (string id in new[] { "x", "y", "z" })
            bed.Board.AddReminder(Note(id, 0, ReminderGroupType.Mid), ReminderShowMethod.Immediate);

        bed.Board.RemoveGroup(ReminderGroupType.Mid, ReminderRemoveMethod.Immediate);

        Assert.Equal(["z", "y", "x"], removed);
        Assert.Empty(bed.Shown(ReminderGroupType.Mid));
    }

    [Fact]
    public void AnIdAlreadyInItsGroupIsRefusedButAnotherGroupMayHoldIt()
    {
        using var bed = new BoardBed();
        bed.Board.AddReminder(Note("call", 0), ReminderShowMethod.Immediate);
        // Sets no group and is refused by Top, where the first one sits. Its different text would
        // show up in the list below if it got through.
        bed.Board.AddReminder(new Reminder { id = "call", text = "again" }, ReminderShowMethod.Immediate);
        bed.Board.AddReminder(Note("call", 0, ReminderGroupType.Low), ReminderShowMethod.Immediate);

        Assert.Equal(["call"], bed.Shown(ReminderGroupType.Top));
        Assert.True(bed.Bed.Log.Contains("already holds 'call'"));

        // By id alone the first group holding it (Top) loses it; the Low one stays.
        bed.Board.RemoveReminder("call", ReminderRemoveMethod.Immediate);
        // An id that no group holds is passed over without an exception.
        bed.Board.RemoveReminder("nowhere", ReminderRemoveMethod.Immediate);
        Assert.Empty(bed.Shown(ReminderGroupType.Top));
        Assert.Equal(["call"], bed.Shown(ReminderGroupType.Low));
    }

    [Fact]
    public void ReturningToTheMenuClearsEveryGroupAtOnceAndHidesTheBoard()
    {
        using var bed = new BoardBed();
        bed.Board.AddReminder(Note("a", 0), ReminderShowMethod.FadeIn);
        bed.Board.AddReminder(Note("b", 0, ReminderGroupType.Low), ReminderShowMethod.Immediate);
        // Starts a success animation before the reset, so that one note is already leaving when
        // the groups are cleared.
        bed.Board.RemoveReminder("a", ReminderRemoveMethod.Success);

        bed.Board.ResetForMenu();
        bed.Bed.World.Host.Step();

        // The groups' data is empty even though a view still plays a leaving note.
        Assert.All(bed.Board.Groups.Values, g => Assert.Empty(g.Reminders));
        Assert.Single(bed.View(ReminderGroupType.Top).Leaving); // the success already under way plays out
        Assert.Empty(bed.Shown(ReminderGroupType.Low));
        Assert.False(bed.Panel.IsOpen);
    }

    [Fact]
    public void QuestTasksPutANoteUpFormatTheirArgumentsFollowTheVariablesAndTakeItDown()
    {
        using var bed = new BoardBed();
        // The id is bound to a variable: the task writes a new Guid into it, and the removing task
        // further down reads the same variable to find the note.
        var add = new AddReminderTask
        {
            id = BBParameter<string>.Bound("Id"),
            textKey = "Quests/Showcase/ReminderCall",
            arguments = [BBParameter<string>.Bound("Who")],
            group = ReminderGroupType.Low,
        };
        var graph = QuestBed.Quest(add, new HideReminderBoardTask());
        graph.Blackboard.AddVariable("Id", "");
        graph.Blackboard.AddVariable("Who", "Mara");
        QuestBed.Run(graph, frames: 3);

        Assert.True(Guid.TryParse(graph.Blackboard.GetValue<string>("Id"), out _));
        // The note counts as shown although the board is hidden, because Shown looks at each
        // note's own active flag and not at its parents.
        Assert.Equal(["Call Mara back about the match tickets."], bed.Shown(ReminderGroupType.Low));
        Assert.False(bed.Panel.IsOpen);

        graph.Blackboard.SetValue("Who", "Jonas");
        // Raised by hand after the variable changes; the task then formats the text again and
        // updates the existing note, so the list still has one entry.
        add.RaiseChanged();
        Assert.Equal(["Call Jonas back about the match tickets."], bed.Shown(ReminderGroupType.Low));

        // Run outside the quest's own sequence, but on the same graph, so that Id resolves to the
        // value the first task stored.
        graph.RunIndependent(new RemoveReminderTask { id = BBParameter<string>.Bound("Id") });
        graph.RunIndependent(new ShowReminderBoardTask());
        Assert.Empty(bed.Shown(ReminderGroupType.Low));
        Assert.True(bed.Panel.IsOpen);
    }

    /// <summary>
    /// Uses the id as the text too, so that the texts returned by Shown can be compared directly
    /// with ids.
    /// </summary>
    private static Reminder Note(string id, int priority, ReminderGroupType group = ReminderGroupType.Top) =>
        new() { id = id, priority = priority, text = id, group = group };
}
