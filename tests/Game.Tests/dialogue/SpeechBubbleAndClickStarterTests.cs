/*
 * Checks two ways a dialog shows in the scene: a speech bubble that outlives its tree, and a
 * clicked object that hides until its tree has ended. The bubble test moves the host's clock
 * around the five-second hide. The click test holds the tree at its line by keeping the request
 * and continues it by hand.
 */
using Engine.Graphs;
using Engine.Graphs.Dialogue;
using Engine.Scenes;
using util.DialogSystem;
using util.DialogSystem.UI;

namespace Game.Tests.Dialogue;

public sealed class SpeechBubbleAndClickStarterTests
{
    [Fact]
    public void ABubbleLetsTheTreeGoOnAtOnceAndHidesFiveSecondsAfterItsFirstLine()
    {
        using var bed = new DialogBed();
        var bubble = SpeechBubbleTemplate.Build(bed.Host.Scene).GetComponent<SpeechBubbleView>()!;
        var speaker = bed.Speaker("Neighbour", null);
        speaker.Controller.oneLinerView = bubble;
        bed.Host.Step();

        speaker.Controller.StartDialog(new DialogRequest { kind = DialogKind.OneLiner, tree = DialogBed.Tree("OneLiners/NiceDay") });
        bed.Host.Step();
        Assert.True(bubble.IsOpen);
        Assert.Equal(1, speaker.Finished); // the tree ended at once; the bubble stays
        Assert.False(bed.Manager.IsBusy);

        bed.Host.RunFor(3f);
        // Sent straight to the view with an empty continue action, as no tree is waiting. At 3 s
        // in, a restarted timer would hide the bubble at 8 s; it is already gone at 5.1 s.
        bubble.OnSubtitles(new SubtitlesRequestInfo(speaker.Actor, new Statement("again"), "again", () => { }));
        bed.Host.RunFor(2.1f);
        Assert.False(bubble.IsOpen); // the first line's timer still runs out

        speaker.Controller.StartDialog(new DialogRequest { kind = DialogKind.OneLiner, tree = DialogBed.Tree("OneLiners/NiceDay") });
        bed.Host.RunFor(4f);
        // Bound at 4 s and checked at 6 s, past the moment the pending hide would have run.
        bubble.Bind(speaker.Controller); // a new dialog cancels the pending hide
        bed.Host.RunFor(2f);
        Assert.True(bubble.IsOpen);
    }

    [Theory]
    [InlineData(true)]  // a tree that succeeds
    [InlineData(false)] // a tree that fails brings the object back the same way
    public void AClickedObjectHidesWhileItsTreeRunsAndComesBackAfterIt(bool success)
    {
        using var bed = new DialogBed();
        var trees = new SceneObject("Trees", bed.Host.Scene).AddComponent<DialogueTreeController>();
        // The flag is written out in lower case because a bool formats as "True", which is not
        // JSON.
        trees.SetTree(GraphAsset.FromJson($$"""
            {"graph": "DialogueTree", "name": "Sign", "nodes": [
              {"uid": "a", "kind": "Statement", "text": "Closed on Sundays.", "to": "b"},
              {"uid": "b", "kind": "FinishNode", "success": {{(success ? "true" : "false")}}}]}
            """, "Graphs/Sign"));
        var sign = new SceneObject("Sign", bed.Host.Scene).AddComponent(new ClickDialogueStarter { DialogueTree = trees });
        SubtitlesRequestInfo? line = null;
        // Keeps the request unanswered, so the tree stays on its line and the object stays hidden
        // until Continue is called.
        DialogueEvents.SubtitlesRequested += info => line = info;

        sign.OnMouseDown();
        bed.Host.Step();
        Assert.False(sign.SceneObject.ActiveSelf);
        sign.OnMouseDown(); // hidden, so it cannot be clicked again

        line!.Continue();
        bed.Host.Step(2);
        Assert.True(sign.SceneObject.ActiveSelf);
    }
}
