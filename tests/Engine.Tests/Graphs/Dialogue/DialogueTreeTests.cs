/*
 * Plays dialogue trees built from JSON and checks what was said, which way was taken and what the
 * finish callback received. The Start helper builds a new tree, lets a test change it, begins the
 * dialogue and runs a few frames, while a DialogueLogger answers as a view would and keeps the
 * transcript. Loggers and event handlers are attached before the start, because the first line is
 * requested as soon as the tree runs. The last test expects broken trees to be refused at loading.
 */
using Engine.Graphs;
using Engine.Graphs.Dialogue;

namespace Engine.Tests.Graphs.Dialogue;

public sealed class DialogueTreeTests
{
    // Greets, asks within 1 s, then branches on the answer stored in the blackboard.
    private const string Tree = """
        {
          "graph": "DialogueTree", "name": "Chat",
          "blackboard": [{"name": "Name", "type": "string", "value": "Ada"}, {"name": "Picked", "type": "int", "value": 0}],
          "nodes": [
            {"uid": "hello", "kind": "Statement", "text": "Hello [Name], [Unknown]!", "to": "ask"},
            {"uid": "ask", "kind": "MultipleChoice", "availableTime": 1, "timeout": "late",
             "options": [{"text": "Tea", "to": "tea"}, {"text": "Coffee", "to": "coffee"}]},
            {"uid": "tea", "kind": "ActionNode", "action": [{"kind": "SetInt", "target": {"var": "Picked"}, "value": 1}], "to": "check"},
            {"uid": "coffee", "kind": "ActionNode", "action": [{"kind": "SetInt", "target": {"var": "Picked"}, "value": 2}], "to": "check"},
            {"uid": "check", "kind": "ConditionNode", "condition": {"kind": "CheckInt", "value": {"var": "Picked"}, "comparison": "EqualTo", "compareTo": 1},
             "onTrue": "likesTea", "onFalse": "bye"},
            {"uid": "likesTea", "kind": "Statement", "text": "Tea it is.", "to": "bye"},
            {"uid": "late", "kind": "Statement", "tag": "Late", "text": "Too slow.", "to": "fail"},
            {"uid": "fail", "kind": "FinishNode", "success": false},
            {"uid": "bye", "kind": "Statement", "tag": "Bye", "text": "Bye."}
          ]
        }
        """;

    /// <summary>
    /// Returns after five frames, with the tree either ended or waiting for an answer. The before
    /// action runs between building and starting, where a test can still pick the start node. The
    /// list keeps each result the callback gets, so a second call would show as a second entry.
    /// </summary>
    private static (DialogueTree Tree, List<bool> Results) Start(GraphFixture fixture, Action<DialogueTree>? before = null)
    {
        var tree = (DialogueTree)GraphAsset.FromJson(Tree, "Graphs/Chat").Instantiate();
        before?.Invoke(tree);
        var results = new List<bool>();
        tree.StartDialogue(new DialogueActor("Bo"), results.Add);
        GraphFixture.Run(tree, 5);
        return (tree, results);
    }

    [Theory]
    [InlineData(0, new[] { "Bo: Hello Ada, [Unknown]!", "Bo chose: Tea", "Bo: Tea it is.", "Bo: Bye." })] // the true branch
    [InlineData(1, new[] { "Bo: Hello Ada, [Unknown]!", "Bo chose: Coffee", "Bo: Bye." })]               // the false branch
    public void RunsToItsEndThroughTheChoiceTaken(int choice, string[] transcript)
    {
        using var fixture = new GraphFixture();
        using var logger = new DialogueLogger().Choose(choice).Attach();

        var (tree, results) = Start(fixture);

        // A bracketed name is replaced by its variable, so [Name] becomes Ada; [Unknown] has no
        // variable and stays as written.
        Assert.Equal(transcript, logger.Transcript);
        Assert.Equal([true], results);
        // Options count from 0 while the tree stores 1 for tea and 2 for coffee, so choice 1 must
        // leave 2. This value also decides the branch: check compares it with 1.
        Assert.Equal(choice + 1, tree.Blackboard.GetValue<int>("Picked"));
        Assert.False(tree.IsRunning);
    }

    [Fact]
    public void AChoiceNotMadeInTimeTakesTheTimeoutWay()
    {
        using var fixture = new GraphFixture();
        // This logger still answers statements and leaves only choices open, so the tree gets past
        // its greeting and waits at ask.
        using var logger = new DialogueLogger { AnswersChoices = false }.Attach();
        MultipleChoiceRequestInfo? asked = null;
        DialogueEvents.MultipleChoiceRequested += info => asked = info;

        var (tree, results) = Start(fixture);
        Assert.True(tree.IsRunning);
        Assert.Equal(1f, asked!.AvailableTime);
        // These frames come on top of the five from Start, which leaves a little room beyond the
        // limit for the late line and the end of the tree.
        GraphFixture.Run(tree, 50); // one second of graph time

        Assert.Equal(["Bo: Hello Ada, [Unknown]!", "Bo did not choose", "Bo: Too slow."], logger.Transcript);
        // The timeout leads through late to a FinishNode with success false, and that is the value
        // the callback receives.
        Assert.Equal([false], results);
        asked.SelectOption(0); // a late answer changes nothing
        Assert.Equal([false], results);
    }

    [Fact]
    public void AJumpToATaggedNodeStartsThere()
    {
        using var fixture = new GraphFixture();
        using var logger = new DialogueLogger().Attach();

        // The tag is separate from the uid: "Bye" marks the node whose uid is "bye". That node has
        // no way on, so the run ends successfully after one line.
        var (_, results) = Start(fixture, tree => tree.StartNode = tree.FindDialogueNodeByTag("Bye"));

        Assert.Equal(["Bo: Bye."], logger.Transcript);
        Assert.Equal([true], results);
    }

    [Fact]
    public void ATreeLoopingThroughAnsweredLinesDoesNotHangAFrame()
    {
        using var fixture = new GraphFixture();
        using var logger = new DialogueLogger().Attach();
        // The only node leads back to itself and the logger answers at once, so if the tree did
        // not break off by itself, StartDialogue would never return.
        var tree = (DialogueTree)GraphAsset.FromJson(
            """{"graph": "DialogueTree", "nodes": [{"uid": "a", "kind": "Statement", "text": "again", "to": "a"}]}""", "Graphs/Loop").Instantiate();

        tree.StartDialogue(null);
        int afterStart = logger.Transcript.Count;
        GraphFixture.Run(tree);

        // The lower bound shows that the tree spoke during the start, the upper one that it gave
        // control back. The 1000 is a ceiling for the test, not the exact number of lines.
        Assert.InRange(afterStart, 1, 1000);
        Assert.True(logger.Transcript.Count > afterStart); // it goes on next frame
        // This tree has no end of its own, so the test has to stop it.
        tree.Stop();
    }

    [Fact]
    public void EveryTreeRaisesStartedAndFinishedAndAStopTellsTheCallback()
    {
        using var fixture = new GraphFixture();
        var events = new List<string>();
        DialogueEvents.DialogueStarted += t => events.Add($"started {t.Name}");
        DialogueEvents.DialoguePaused += t => events.Add($"paused {t.Name}");
        DialogueEvents.DialogueFinished += t => events.Add($"finished {t.Name}");
        // With the greeting unanswered, the tree is still on its first line when Start returns, so
        // Pause and Stop below act on a dialogue under way.
        DialogueEvents.SubtitlesRequested += _ => { }; // a view that never answers

        var (tree, results) = Start(fixture);
        tree.Pause();
        tree.Stop(false);

        // A stopped tree raises its finished event like one that ran to its end, and the false
        // given to Stop reaches the callback exactly once.
        Assert.Equal(["started Chat", "paused Chat", "finished Chat"], events);
        Assert.Equal([false], results);
    }

    /// <summary>
    /// Each row pairs the text of a nodes array with pieces the error message must contain. The
    /// first piece names the node; the others tell what is wrong, and for a nested task also where,
    /// as action[0] does.
    /// </summary>
    public static TheoryData<string, string[]> BadTrees => new()
    {
        // a node kind nobody registered
        { """[{"uid": "a", "kind": "Shout"}]""", ["node 'a'", "unknown dialogue node kind 'Shout'"] },
        // a task kind nobody registered, inside an action node
        { """[{"uid": "a", "kind": "ActionNode", "action": [{"kind": "Dance"}]}]""", ["node 'a'", "action[0]", "unknown action kind 'Dance'"] },
        // a state where a dialogue node belongs
        { """[{"uid": "a", "kind": "Finish"}]""", ["node 'a'", "'Finish' is a node, not a dialogue node"] },
        // a way on to a node the file does not have
        { """[{"uid": "a", "kind": "Statement", "text": "x", "to": "b"}]""", ["node 'a'", "'b', which the file does not have"] },
        // a way on the kind does not have
        { """[{"uid": "a", "kind": "FinishNode", "to": "a"}]""", ["node 'a'", "no way on called \"to\""] },
        // a choice without options
        { """[{"uid": "a", "kind": "MultipleChoice", "options": []}]""", ["node 'a'", "needs \"options\""] },
        // a statement that says nothing
        { """[{"uid": "a", "kind": "Statement"}]""", ["node 'a'", "needs a \"term\" or a \"text\""] },
    };

    [Theory]
    [MemberData(nameof(BadTrees))]
    public void ABrokenTreeIsRefusedNamingTheFileAndNode(string nodes, string[] fragments)
    {
        using var fixture = new GraphFixture();

        // Only the nodes differ between rows and the text around them is well formed, so the
        // refusal comes from the nodes. It must come from FromJson, before a tree is instantiated
        // or started.
        var error = Assert.Throws<GraphLoadException>(() =>
            GraphAsset.FromJson($$"""{"graph": "DialogueTree", "nodes": {{nodes}}}""", "Graphs/Dialogue/Broken"));

        // The text has no name of its own, so the asset path passed beside it is what tells the
        // reader of the message which file to open.
        Assert.Contains("Graphs/Dialogue/Broken", error.Message);
        foreach (string fragment in fragments)
            Assert.Contains(fragment, error.Message);
    }
}
