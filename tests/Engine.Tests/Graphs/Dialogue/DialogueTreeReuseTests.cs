using Engine.Graphs;
using Engine.Graphs.Dialogue;
using Engine.Scenes;

namespace Engine.Tests.Graphs.Dialogue;

public sealed class DialogueTreeReuseTests
{
    // Reads a counter and a name, raises the counter and picks a drink: a run that leaves state behind in its tree.
    private const string Line = """
        {
          "graph": "DialogueTree", "name": "Line",
          "blackboard": [{"name": "Name", "type": "string", "value": "Ada"}, {"name": "Count", "type": "int", "value": 0}],
          "nodes": [
            {"uid": "hello", "kind": "Statement", "text": "Hello [Name], [Count]!", "to": "raise"},
            {"uid": "raise", "kind": "ActionNode", "action": [{"kind": "SetInt", "target": {"var": "Count"}, "value": 7}], "to": "ask"},
            {"uid": "ask", "kind": "MultipleChoice", "options": [{"text": "Tea", "to": "bye"}, {"text": "Coffee", "to": "bye"}]},
            {"uid": "bye", "kind": "Statement", "text": "Bye."}
          ]
        }
        """;

    private const string Other = """
        {"graph": "DialogueTree", "name": "Other", "nodes": [{"uid": "only", "kind": "Statement", "text": "Next."}]}
        """;

    [Fact]
    public void LinesInARowOnReusedTreesEachReadAsOnAFreshTree()
    {
        using var fixture = new GraphFixture();
        var line = GraphAsset.FromJson(Line, "Graphs/Line");
        var other = GraphAsset.FromJson(Other, "Graphs/Other");
        var speaker = new SceneObject("Speaker", fixture.Host.Scenes.KeptAcrossLoads).AddComponent(new DialogueTreeController { ReusesTrees = true });
        var trees = new List<DialogueTree>();

        // Three of one definition with another between: each told as a tree just built would tell it.
        (GraphAsset Asset, int Choice, string[] Transcript)[] lines =
        [
            (line, 0, ["Bo: Hello Ada, 0!", "Bo chose: Tea", "Bo: Bye."]),
            (line, 1, ["Bo: Hello Ada, 0!", "Bo chose: Coffee", "Bo: Bye."]),
            (other, 0, ["Bo: Next."]),
            (line, 0, ["Bo: Hello Ada, 0!", "Bo chose: Tea", "Bo: Bye."]),
        ];
        foreach (var (asset, choice, transcript) in lines)
        {
            using var logger = new DialogueLogger().Choose(choice).Attach();
            var tree = speaker.SetTree(asset)!;
            var results = new List<bool>();
            speaker.StartDialogue(new DialogueActor("Bo"), results.Add);
            GraphFixture.Run(tree, 5);

            Assert.Equal(transcript, logger.Transcript);
            Assert.Equal([true], results);
            trees.Add(tree);
        }

        // The trees of the first two lines went back once the next lines took over; the fourth line got one of them.
        Assert.NotSame(trees[0], trees[1]);
        Assert.True(ReferenceEquals(trees[3], trees[0]) || ReferenceEquals(trees[3], trees[1]));
    }
}
