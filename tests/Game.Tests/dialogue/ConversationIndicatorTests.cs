/*
 * Checks when the mark over a speaker shows: while the controller's talk is a conversation, and no
 * longer once a dialog has started. The first test wires an indicator by hand to a DialogBed
 * speaker; the second lets a built town spawn the NPC and looks the indicator up beneath it.
 */
using Engine.Scenes;
using Game.Tests.Npc.World;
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

        // Raises the event without running a tree, so the hiding is shown to hang on the event
        // itself. Only the Conversation row has a visible mark to lose here.
        speaker.Controller.RaiseDialogStarted();
        Assert.False(mark.IsVisible());
    }

    [Theory]
    [InlineData(DialogKind.Conversation, true)]
    [InlineData(DialogKind.OneLiner, false)]
    public void AnNpcOfTheTownWearsTheMarkOverItsHeadWhileItsBestTalkIsAConversation(DialogKind kind, bool shown)
    {
        var record = NpcTown.Known("neighbour", "porch");
        record.llmChatEnabled = false;
        record.dialogProfile.priorityProvider.branches.Add(new ConditionalDialogBranch { id = "talk", enabled = true, request = new DialogRequest { kind = kind } });
        using var town = new NpcTown([record]);
        var (world, generator) = town.Build(("porch", true));
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        town.Host.Step(2);

        // Searching inactive objects too lets the one-liner row find its mark even if hiding it
        // deactivates the object.
        var mark = npc.SceneObject.GetComponentInChildren<ConversationIndicator>(includeInactive: true)!;
        Assert.Same(npc.dialogController, mark.Controller);
        Assert.Equal(shown, mark.IsVisible());
        if (shown)
            Assert.True(mark.Transform.Position.Y > npc.dialogController!.actor!.DialoguePosition.Y); // over the head
    }
}
