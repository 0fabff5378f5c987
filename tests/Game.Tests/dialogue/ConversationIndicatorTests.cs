using Engine.Scenes;
using util.DialogSystem;

namespace Game.Tests.Dialogue;

public sealed class ConversationIndicatorTests
{
    [Theory]
    [InlineData(DialogKind.Conversation, true)] // something to talk about: the mark shows
    [InlineData(DialogKind.OneLiner, false)]    // a one-liner is no conversation
    public void TheMarkShowsOnlyForAConversationAndHidesWhileOneRuns(DialogKind kind, bool shown)
    {
        using var bed = new DialogBed();
        var branch = DialogBed.Branch("talk", "Greeting");
        branch.request.kind = kind;
        var speaker = bed.Speaker("Neighbour", null, branch);
        var mark = new SceneObject("Mark", bed.Host.Scene).AddComponent(new ConversationIndicator { Controller = speaker.Controller });
        bed.Host.Step();
        Assert.Equal(shown, mark.IsVisible());

        speaker.Controller.RaiseDialogStarted();
        Assert.False(mark.IsVisible());
    }
}
