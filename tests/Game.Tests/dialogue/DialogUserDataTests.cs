/*
 * Checks that dialog state reaches its reader, first inside one tree and then across a save. The
 * theory puts a setting task and a checking condition into a small tree whose ending tells whether
 * the check held. The other test talks to a speaker, saves the career, drops the loaded game data,
 * reads it back through a second container manager and hands the result to a second speaker with
 * the same branches. What that speaker says and holds shows what the save kept.
 */
using Engine.Graphs;
using Engine.Graphs.Dialogue;
using Engine.Scenes;
using Game.Tests.TimeSave;
using Managers;
using SaveLoadSystem;
using util.DialogSystem;
using util.DialogSystem.DialogModifiers;

namespace Game.Tests.Dialogue;

public sealed class DialogUserDataTests
{
    /// <summary>
    /// A row is a setting task, a check and whether the check must hold after it. The false rows
    /// guard the separation of values: an int "b" of 1 must not satisfy a check for a true bool
    /// "b".
    /// </summary>
    public static TheoryData<string, string, bool> Checks => new()
    {
        // floats compare by their whole parts: 2.9 equals 2
        { """{"kind": "SetUserFloat", "variableId": "x", "value": 2.9}""", """{"kind": "CheckUserFloat", "variableId": "x", "comparison": "EqualTo", "value": 2}""", true },
        // and -0.5 equals 0
        { """{"kind": "SetUserFloat", "variableId": "x", "value": -0.5}""", """{"kind": "CheckUserFloat", "variableId": "x", "comparison": "EqualTo", "value": 0}""", true },
        // adding 1 to an int never set gives 1
        { """{"kind": "SetUserInt", "variableId": "n", "operation": "Add", "value": 1}""", """{"kind": "CheckUserInt", "variableId": "n", "comparison": "EqualTo", "value": 1}""", true },
        // toggling a bool never set gives true
        { """{"kind": "SetUserBool", "variableId": "b", "setMode": "Toggle"}""", """{"kind": "CheckUserBool", "variableId": "b", "value": true}""", true },
        // a bool and an int of one id are different variables
        { """{"kind": "SetUserInt", "variableId": "b", "value": 1}""", """{"kind": "CheckUserBool", "variableId": "b", "value": true}""", false },
        // strings compare exactly
        { """{"kind": "SetUserString", "variableId": "s", "value": "Left"}""", """{"kind": "CheckUserString", "variableId": "s", "value": "left"}""", false },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheUserVariableTasksReadWhatTheyWrote(string set, string check, bool holds)
    {
        using var bed = new DialogBed();
        // With two dollar signs only doubled braces insert a value, so the single braces of the
        // JSON stay text. The condition picks between two endings, which turns its outcome into
        // the success flag given to the callback.
        var tree = (DialogueTree)GraphAsset.FromJson($$"""
            {"graph": "DialogueTree", "nodes": [
              {"uid": "set", "kind": "ActionNode", "action": [{{set}}], "to": "check"},
              {"uid": "check", "kind": "ConditionNode", "condition": {{check}}, "onTrue": "yes", "onFalse": "no"},
              {"uid": "yes", "kind": "FinishNode", "success": true},
              {"uid": "no", "kind": "FinishNode", "success": false}]}
            """, "Graphs/Test").Instantiate();
        var actor = new SceneObject("Speaker", bed.Host.Scene).AddComponent<DialogActor>();
        actor.SetUserData(new DialogUserData("Speaker"));
        // Stays null if the tree has not finished when StartDialogue returns. Null equals neither
        // expected value, so an unfinished tree fails the test instead of passing as false.
        bool? result = null;

        tree.StartDialogue(actor, success => result = success);

        Assert.Equal(holds, result);
    }

    [Fact]
    public void UserDataAndBranchAndRequestStatesSurviveASaveAndLoad()
    {
        using var world = new SaveWorld();
        world.LoadGlobals();
        world.OpenCareer(1);
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        containers.LoadAsync();
        using var bed = new DialogBed(world.Host);
        var branch = DialogBed.Branch("chat", "NeighbourChat");
        branch.request.saveBlackboard = true;
        // Applied when the first talk ends, so that talk runs from the usual start and the next
        // one begins at the "Goodbye" node. That is why the second transcript holds a single line.
        branch.request.endModifiers.Add(new JumpToNodeModifier { nodeTag = "Goodbye" });
        var neighbour = bed.Speaker("Neighbour", null, branch, DialogBed.Branch("hello", "Greeting"));
        neighbour.Controller.blackboard.AddVariable("Mood", 7);
        // The controller's blackboard and the request's have separate flags: "Mood" below tests
        // this one, "Visits" the one set on the branch.
        neighbour.Controller.saveBlackboard = true;
        neighbour.Controller.StartAvailableDialog();
        neighbour.Controller.FindBranch("chat")!.SetPriority(0.5f); // changed after its state was saved: not kept
        containers.UpdateGenericContainer(neighbour.Data);

        world.Host.RunUntilDone(world.Data.SaveContainerAsync(nameof(GeneralData)));
        world.Data.CloseProfile();
        world.Data.ClearGameData();
        // With create off, the career has to come from what was saved above.
        world.OpenCareer(1, create: false);
        var reloaded = new DataContainerManager();
        reloaded.LoadAsync();
        var data = Assert.IsType<DialogUserData>(reloaded.GetGenericContainer("Neighbour"));
        var again = bed.Speaker("Neighbour again", data, branch, DialogBed.Branch("hello", "Greeting"));
        again.Controller.StartAvailableDialog();

        Assert.Equal("Neighbour", data.ownerId);
        // The fallbacks passed here, false and 0, differ from the expected values, so lost
        // variables cannot pass unnoticed.
        Assert.True(data.GetBool("MetNeighbour", false));
        Assert.Equal(1, data.GetInt("NeighbourTalks", 0));
        Assert.Equal(7, again.Controller.blackboard.GetValue<int>("Mood"));
        Assert.Equal(1f, again.Controller.FindBranch("chat")!.GetPriority());
        Assert.Equal(["Neighbour again: Take care, and good luck on Sunday."], again.Transcript); // the saved start tag
        // The tree's blackboard came back from the request state: the visit of the first run is still counted.
        Assert.Contains("{\"name\":\"Visits\",\"type\":\"int\",\"value\":1}", data.GetRequestState("chat")!.blackboardJson, StringComparison.Ordinal);
    }
}
