/*
 * Tests how an NPC's dialog controller chooses what to say and what happens when the talk cannot
 * start. The choice goes through the priority, language model and random providers in that order,
 * and the first available one wins. Further tests check that the controller works on the record's
 * own branch objects, and that a refused talk releases the player, the phone and the NPC's look.
 * Branches are mostly added to the record before the world is constructed, and the talk itself
 * runs through the options of the world actor.
 */
using Game.Tests.Dialogue;
using Game.Tests.Npc.World;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Npc.Dialog;

public sealed class NPCDialogControllerTests
{
    /// <summary>
    /// Labels for the expected provider in the theory rows; the switch in the test turns the
    /// provider's type into one of them.
    /// </summary>
    private const string Priority = "priority";
    private const string Llm = "llm";
    private const string Random = "random";

    [Theory]
    [InlineData(true, true, 3, true, Priority, "talk")]  // an enabled priority talk goes before everything
    [InlineData(false, true, 3, true, Llm, null)]        // then a free conversation, even with remarks: it names no branch
    [InlineData(false, true, 0, true, Random, "remark")] // no chats left: a remark
    [InlineData(false, true, null, true, Random, "remark")] // no chat part: skipped, with its log line
    [InlineData(false, false, 3, true, Random, "remark")] // an NPC that takes no free conversation
    [InlineData(true, false, 0, false, Priority, "talk")]
    [InlineData(false, false, 0, false, null, null)]     // nothing to say: no talk is offered
    public void TheTalkComesFromTheFirstAvailableProviderInTheOrderPriorityLanguageModelRandom(
        bool priorityEnabled, bool llmChatEnabled, int? chatsLeft, bool randomEnabled, string? expected, string? picked)
    {
        var record = NpcTown.Known("coach", "pitch");
        record.llmChatEnabled = llmChatEnabled;
        record.dialogProfile.priorityProvider.branches.Add(new ConditionalDialogBranch { id = "talk", enabled = priorityEnabled });
        record.dialogProfile.randomProvider.branches.Add(new PoolDialogBranch { id = "remark", poolId = "TownOneLiners", enabled = randomEnabled });
        using var town = new NpcTown([record]);
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var npc = generator.SpawnedControllers.Single();
        // Replaces the chat part after placement, so the row decides the count. A null count means
        // the NPC has no chat part at all, which differs from 0 chats left: both skip the free
        // conversation, but just the first writes the log line.
        npc.llmDialogController = chatsLeft is { } chats ? new ChatPart(chats) : null;
        var dialog = npc.dialogController!;

        var provider = dialog.AvailableProvider();

        Assert.Equal(expected, provider switch
        {
            PriorityDialogProvider => Priority,
            LlmDialogProvider => Llm,
            RandomDialogProvider => Random,
            _ => null,
        });
        // A free conversation is a talk without a branch, so picked is null in that row although a
        // provider was found. HasDialog and the talk interaction therefore follow the provider,
        // not the branch.
        Assert.Equal(picked, dialog.PickBranch()?.id);
        Assert.Equal(expected is not null, dialog.HasDialog());
        Assert.Equal(expected is not null, dialog.CreateTalkInteraction() is not null);
        // The line is expected just when the search reaches the free conversation, meaning no
        // enabled priority talk and an NPC that allows chats, and finds no chat part. Of the rows,
        // that is the one with a null count.
        Assert.Equal(chatsLeft is null && llmChatEnabled && !priorityEnabled,
            town.Host.LogLines.Contains("[NPC] coach has no chat part for a free conversation; its talks skip it."));
    }

    [Fact]
    public void TheBranchesAreTheProvidersOwnSoASavedStateAndALaterChangeReachThem()
    {
        var authored = NpcTown.Known("coach", "pitch");
        authored.dialogProfile.priorityProvider.branches.AddRange(
        [
            new ConditionalDialogBranch { id = "first" },
            new ConditionalDialogBranch { id = "second" },
            new ConditionalDialogBranch { id = "saved off", priority = 5f },
        ]);
        using var town = new NpcTown([authored]);
        var record = town.Npcs.GetNpc("coach")!;
        record.LoadFromContainer(); // the container the placement reads
        // The saved state switches off the branch with the highest priority, 5. If the placement
        // did not apply it, "saved off" would be picked instead of "first".
        record.DialogUserData.SetBranchState(new DialogBranchState { id = "saved off", enabled = false, priority = 5f });
        var (world, generator) = town.Build(("pitch", true));
        town.Construct(world);
        var dialog = generator.SpawnedControllers.Single().dialogController!;
        var branches = record.dialogProfile.priorityProvider.branches;

        Assert.Equal("first", dialog.PickBranch()?.id); // of equal priorities the earlier authored one
        Assert.All(branches, b => Assert.Same(dialog, b.Controller));
        // The controller lists priority branches first and random ones after them, the same
        // objects the record holds.
        Assert.Equal([.. branches, .. record.dialogProfile.randomProvider.branches], dialog.Branches);
        // Changing the record's branch directly, with no new setup, must alter the next pick: 2
        // now beats the priority of "first".
        branches[1].SetPriority(2f);
        Assert.Equal("second", dialog.PickBranch()?.id);

        // The NPC's controller takes its branches from the providers, so this overload logs a
        // message and leaves the list as it was.
        dialog.Setup(new DialogBranchList { branches = [new ConditionalDialogBranch { id = "other" }] }, null, null);

        Assert.Contains(town.Host.LogLines.Lines, l => l.Message.StartsWith("[Dialog] This method should never be called in the NPCDialogController", StringComparison.Ordinal));
        Assert.Null(dialog.FindBranch("other"));
    }

    [Fact]
    public void APriorityTalkRefusedWhileAnotherDialogRunsLetsThePlayerAndTheNpcsLookGo()
    {
        using var town = TownCareer.StartInHome();
        var npc = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.First(c => c.Record!.IsSaved);
        var record = npc.Record!;
        // The NPC is already placed at this point. The added talk is found because the controller
        // reads the provider's own list.
        record.dialogProfile.priorityProvider.branches.Add(DialogBed.Branch("ask", "CoachQuestion"));
        npc.dialogController!.useCustomConversationView = true;
        npc.dialogController.customConversationView = Logger(town, "Npc view");
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        var look = npc.animationController!.lookIk!;
        var other = Blocker(town);
        // The other dialog must be running before the NPC's talk is executed, as that is what
        // makes the dialog service refuse it.
        other.StartAvailableDialog();
        Assert.True(other.IsRunning);
        int exits = 0;

        var talk = npc.worldActor!.BuildOptions().Single(o => o.name == NpcWorldActor.TalkOption);
        // The callback counts how often the interaction lets go of the player. A refusal must call
        // it once, or the player would stay held by a talk that never began.
        talk.Bind(() => exits++);
        talk.Execute(player);

        Assert.True(town.Host.LogLines.Contains("[NPC] The talk with " + record.id + " was refused while another dialog runs; the player is let go."));
        Assert.Equal(1, exits);
        Assert.False(player.GetController().IsPhoneBlocked);
        // A look that is blending out counts as released, so it may still be active for a moment.
        // Not being met is checked too: a refused talk must not count as an encounter.
        Assert.False(look is { IsActive: true, IsBlendingOut: false });
        Assert.False(record.social.met);
        Assert.False(npc.dialogController!.IsRunning);

        // Once the service is free the same talk runs and holds the player until it has finished.
        ServiceLocator.Require<IDialogManager>().Stop();
        // The options are built again, since the first option has already been executed and bound
        // to its exit.
        talk = npc.worldActor.BuildOptions().Single(o => o.name == NpcWorldActor.TalkOption);
        talk.Bind(() => exits++);
        talk.Execute(player);
        Assert.True(npc.dialogController.IsRunning);
        Assert.True(player.GetController().IsPhoneBlocked);
        Assert.True(look is { IsActive: true, IsBlendingOut: false });
        Assert.True(record.social.met);
        town.Host.RunFor(5.2f + 0.6f); // the question runs out of time; the player comes back after the end delay
        // The counter stood at 1 after the refusal, so 2 means the finished talk released the
        // player exactly once.
        Assert.Equal(2, exits);
        Assert.False(player.GetController().IsPhoneBlocked);
    }

    // A speaker outside the NPCs; the loggers never answer, so a question waits until it runs out of time.
    private static DialogController Blocker(TownCareer town)
    {
        var obj = new Engine.Scenes.SceneObject("Blocker", town.Host.Scene);
        var actor = obj.AddComponent(new DialogActor { id = "blocker", actorName = "Blocker" });
        var view = Logger(town, "Blocker view");
        var controller = obj.AddComponent(new DialogController { actor = actor, useCustomConversationView = true, customConversationView = view });
        // Unlike the NPC's controller, the plain one takes its branches through Setup, which has
        // to run before StartAvailableDialog can find the question.
        controller.Setup(new DialogBranchList { branches = [DialogBed.Branch("ask", "CoachQuestion")] }, new DialogUserData("blocker"), null);
        return controller;
    }

    private static LoggerDialogView Logger(TownCareer town, string name)
    {
        var view = new Engine.Scenes.SceneObject(name, town.Host.Scene).AddComponent<LoggerDialogView>();
        view.Logger.AnswersChoices = false;
        return view;
    }

    /// <summary>
    /// Reports a fixed number of remaining chats and does nothing when bound, activated or
    /// deactivated, so the provider choice can be tested without a language model.
    /// </summary>
    private sealed class ChatPart(int chatsLeft) : INpcLlmChat
    {
        public event Action? OnConversationSummarized;

        public int GetRemainingChats() => chatsLeft;

        public void RequestLine() => OnConversationSummarized?.Invoke();

        public void Bind(NpcController controller)
        {
        }

        public void Activate()
        {
        }

        public void Deactivate()
        {
        }
    }
}
