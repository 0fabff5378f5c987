/*
 * Checks that libraries read ahead with Read and collected with Take match what an ordinary load
 * gives, in content, in shared tree definitions and in log lines. Read may run on a worker thread,
 * while Take is called on the test's own thread, which stands for the loop. The cases cover the
 * shipped data, trees that cannot be loaded, and the conditions under which Take gives null. The
 * graph kinds must be registered and the content root set before Read.
 */
using Engine.Graphs;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Newtonsoft.Json;
using util.DialogLibrarySystem;
using util.DialogSystem;
using util.DialogSystem.UI;
using Res = Engine.Resources.Resources;

namespace Game.Tests.Dialogue;

public sealed class DialogueTreeReadAheadTests
{
    [Fact]
    public void TheShippedDataReadAheadOnAWorkerIsWhatTheLoopReadsWithTheSameTrees()
    {
        using var host = HeadlessHost.Create();
        Managers.GameGraphKinds.RegisterAll(); // the shipped trees use the quests' tasks too, as start-up registers them
        var worker = new Thread(() =>
        {
            DialogueTreeReadAhead.Read<MatchEngineConfig>(MatchEngineConfig.ResourceName);
            DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
            DialogueTreeReadAhead.Read<DialogLibrary>(DialogLibrary.ResourceName);
        });
        worker.Start();
        worker.Join(); // the host's loop is not running meanwhile: an await would wait for it

        var config = DialogueTreeReadAhead.Take<MatchEngineConfig>(MatchEngineConfig.ResourceName);
        var trees = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        var branches = DialogueTreeReadAhead.Take<DialogLibrary>(DialogLibrary.ResourceName);

        // Json turns null into the text "null", so two missing libraries would compare as equal
        // below. These checks rule that out.
        Assert.NotNull(config);
        Assert.NotNull(trees);
        Assert.NotNull(branches);
        Assert.Equal(Json(Res.Load<MatchEngineConfig>(MatchEngineConfig.ResourceName)), Json(config)); // trees in members, lists and maps
        Assert.Equal(Json(Res.Load<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName)), Json(trees));
        Assert.Equal(Json(Res.Load<DialogLibrary>(DialogLibrary.ResourceName)), Json(branches));
        Assert.NotEmpty(trees.trees);
        // Equal JSON would also hold for copies. Identity shows that the trees read ahead are the
        // instances the loop gets from GraphAssets for the same source.
        Assert.All(trees.trees, t => Assert.Same(GraphAssets.Load(t.tree!.Source), t.tree)); // the loop's own definitions
        Assert.Empty(host.LogLines.Lines);
    }

    [Fact]
    public void TreesThatDoNotLoadAreNullAndLoggedOnceWhenTakenAsOnTheLoop()
    {
        using var host = HeadlessHost.Create();
        DialogueGraphKinds.RegisterAll();
        // Three ways to end up without a tree: a path with no file behind it, a value of the wrong
        // type and an explicit null.
        Res.ContentRoot = Content(host, """
            {"trees": [{"id": "Gone", "tree": "Graphs/Dialogue/Gone"}, {"id": "Number", "tree": 7}, {"id": "None", "tree": null}]}
            """);

        DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        Assert.Single(host.LogLines.Lines); // the malformed entry is logged by the read
        var early = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName)!;
        // Copied out before the log is cleared, because the ordinary load that follows writes its
        // own lines for the comparison.
        string[] logged = [.. host.LogLines.Lines.Select(l => l.Message)];
        host.LogLines.Clear();
        var own = Res.Load<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName)!;

        Assert.Equal(["Gone", "Number", "None"], early.trees.Select(t => t.id));
        Assert.All(early.trees, t => Assert.Null(t.tree));
        // The lines of the loop's own read, once each; the malformed entry's comes when it is read, the trees' when taken.
        Assert.Equal(host.LogLines.Lines.Select(l => l.Message).Order(), logged.Order());
        // One line came from the read, as checked above, so the take added the other two. The
        // messages are sorted before comparing because the two ways of loading log them in a
        // different order.
        Assert.Equal(3, logged.Length);
        Assert.Equal(Json(own), Json(early));
    }

    [Fact]
    public void AReadAheadGoesToOneTakeOfItsTypeAndOnlyWhenTheLoopWouldReadTheSameText()
    {
        using var host = HeadlessHost.Create();
        DialogueGraphKinds.RegisterAll();
        Res.ContentRoot = Content(host, """{"trees": [{"id": "Greeting", "tree": null}]}""");

        DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        // Asking for the wrong type gives null but leaves the entry in place, since the next take
        // of the right type still gets it. That take uses it up, so the third gets null.
        var otherType = DialogueTreeReadAhead.Take<DialogLibrary>(DialogueTreeLibrary.ResourceName);
        var first = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        var second = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);

        DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        // The root changes between read and take, so the text read ahead is no longer the one an
        // ordinary load would read.
        Res.ContentRoot = Content(host, """{"trees": [{"id": "Moved", "tree": null}]}""", "moved");
        var moved = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);

        DialogueTreeReadAhead.Read<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);
        _ = Res.Load<string>(DialogueTreeLibrary.ResourceName); // someone else took the text read ahead
        var reread = DialogueTreeReadAhead.Take<DialogueTreeLibrary>(DialogueTreeLibrary.ResourceName);

        Assert.Null(otherType);
        Assert.Equal(["Greeting"], first!.trees.Select(t => t.id));
        Assert.Null(second);
        Assert.Null(moved); // read from another content folder
        Assert.Null(reread);
        // After the refused takes an ordinary load still works and reads from the current root,
        // hence "Moved" and not "Greeting".
        Assert.Equal(["Moved"], DialogueTreeLibrary.Load().trees.Select(t => t.id));
    }

    /// <summary>
    /// The two sides are separate objects, so they are compared by their serialized content.
    /// </summary>
    private static string Json(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>
    /// Writes a library file into a folder under the host's save root and returns that folder for
    /// use as content root. A second call with the same folder name overwrites the file; another
    /// name gives a second root beside the first.
    /// </summary>
    private static string Content(HeadlessHost host, string library, string folder = "content")
    {
        string content = Path.Combine(host.SaveRoot, folder);
        Directory.CreateDirectory(content);
        File.WriteAllText(Path.Combine(content, DialogueTreeLibrary.ResourceName + ".json"), library);
        return content;
    }
}
