/*
 * Checks one NPCRecord at a time: its way into a data container and back, its clones, its reading
 * from JSON, its context summary and its default actions. Authored builds a record with a given
 * id, and LoadFromContainer ties it to the container of that id. After changes, SaveToContainer
 * hands the state over. The save test then loads a second record of the same id, so what matches
 * must have come through the save and not from the first object. Tests that use containers need a
 * CareerWorld, which provides the container manager.
 */
using Engine.Resources;
using Engine.Testing;
using Game.Tests.TimeSave;
using Managers;
using NPCBehaviorSystem.NPCBrains;
using NPCBehaviorSystem.NPCInteractionActions;
using Newtonsoft.Json;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NPCRecordTests
{
    [Fact]
    public void TheSocialStateStationAndQuestFlagSurviveASaveAndLoad()
    {
        using var career = new CareerWorld();
        var npc = Authored("baker");
        // Loading comes first even though nothing is saved yet: it registers the container under
        // the id, which the later save can then fill.
        npc.LoadFromContainer();
        npc.social.AddSocialScore(45);
        npc.social.met = true;
        // A tag needs a rule before it can be unlocked. The record loaded later lacks this rule
        // and still has the tag, so unlocked tags are restored without being judged again.
        npc.social.tagRules.Add(new SocialTagRule { tag = "regular" });
        npc.social.TryUnlockTag("regular");
        npc.station = new NPCStationRef("GymScene", "bench-2");
        npc.hasQuest = true;
        npc.DialogUserData.SetBool("askedAboutBread", true);
        npc.SaveToContainer();

        career.SaveAndReload();
        // A second authored record starts with score 0, no quest and the counter as its station,
        // so each value checked below differs from its start.
        var loaded = Authored("baker");
        loaded.LoadFromContainer();

        Assert.Equal(45f, loaded.social.socialScore);
        Assert.Equal(FriendshipLevel.Friend, loaded.social.friendshipLevel);
        Assert.True(loaded.social.met);
        Assert.Equal(["regular"], loaded.social.tags);
        Assert.Equal(("GymScene", "bench-2"), (loaded.station.sceneName, loaded.station.npcStationId));
        Assert.True(loaded.hasQuest);
        Assert.True(loaded.DialogUserData.GetBool("askedAboutBread", false));
        Assert.Equal("baker", loaded.DialogUserData.ownerId);
        Assert.Equal(5, loaded.social.levelThresholds.Count); // the table stays the authored one
    }

    [Fact]
    public void AFirstLoadRegistersTheAuthoredStateAndAWrongKindOfContainerIsReplaced()
    {
        using var career = new CareerWorld();
        var containers = ServiceLocator.Require<IDataContainerManager>();
        // A plain container takes the clerk's id first, so the clerk's load finds an entry of the
        // wrong kind and has to replace it.
        containers.UpdateGenericContainer(new GenericDataContainer { Name = "clerk" });
        var baker = Authored("baker");
        baker.hasQuest = true;
        var clerk = Authored("clerk");

        baker.LoadFromContainer();
        clerk.LoadFromContainer();

        Assert.True(containers.TryGetContainer("baker", generic: true, out var made));
        var created = Assert.IsType<NPCDataContainer>(made);
        // The flag set on the record before its first load does not reach the new container, while
        // the authored station does.
        Assert.False(created.hasQuest);
        // Record and container hold the same dialogue data object, so a value set through the
        // record is in the container at once.
        Assert.Same(baker.DialogUserData, created.dialogUserData);
        Assert.Equal("baker", created.dialogUserData!.ownerId);
        Assert.Equal("HomeScene", created.station.sceneName);
        Assert.True(containers.TryGetContainer("clerk", generic: true, out var replaced));
        Assert.IsType<NPCDataContainer>(replaced);
    }

    [Fact]
    public void AStrangerWithoutIdIsNeverSaved()
    {
        using var career = new CareerWorld();
        // A single blank counts as no id. The container look-up below uses the same blank, so it
        // would find an entry made by either the load or the save.
        var stranger = Authored(" ");
        stranger.social.AddSocialScore(10);

        stranger.LoadFromContainer();
        stranger.SaveToContainer();

        Assert.False(ServiceLocator.Require<IDataContainerManager>().TryGetContainer(" ", generic: true, out _));
    }

    [Theory]
    [InlineData(25f, "GymScene", "SocialScore: 25, Location: Gym, important_info: ")]            // a whole score, a known scene
    [InlineData(25.5f, "Harbour", "SocialScore: 25.5, Location: Harbour, important_info: ")]     // an unknown scene shows its name
    public void TheContextSummaryNamesScoreAndLocationInEveryCulture(float score, string scene, string expected)
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        // German number format writes 25.5 as '25,5', so the second row fails if the summary
        // follows the current culture.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            var npc = Authored("baker");
            npc.social.AddSocialScore(score);
            npc.station = new NPCStationRef(scene, "a");

            Assert.Equal(expected, npc.BuildContextSummary());
        }
        finally
        {
            // The culture belongs to the thread, which may run other tests afterwards, so it is
            // put back even when the assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void ACloneKeepsItsFlagsAndOwnsItsSocialData()
    {
        var npc = Authored("baker");
        npc.noDefaultActions = true;

        var copy = npc.Clone();
        copy.social.AddSocialScore(30);
        // The station is changed in place and not replaced, because only that would show up in the
        // original if both records shared one object.
        copy.station.npcStationId = "moved";

        Assert.True(copy.noDefaultActions);
        Assert.Equal("baker", copy.id);
        Assert.Equal(0f, npc.social.socialScore);
        Assert.Equal("counter", npc.station.npcStationId);
        Assert.Equal(4, copy.locationNames.Count);
    }

    [Fact]
    public void AnAuthoredRecordReadsItsBrainsAndProfileAndLeavesOutKindsTheGameLacks()
    {
        using var host = HeadlessHost.Create();
        // The resource settings turn each 'kind' into a type. The unknown brain stands between two
        // known ones, so the test shows that it is left out alone and that the entries after it
        // are still read.
        var record = JsonConvert.DeserializeObject<NPCRecord>(
            """
            {"id": "coach", "nameKey": "HeadCoach", "brains": [
               {"kind": "SequenceBrainDefinition", "id": "Default", "states": ["Watch", "Whistle"], "loop": true},
               {"kind": "DanceBrainDefinition", "id": "Party"},
               {"kind": "EnterStateBrainDefinition", "id": "Action"}],
             "dialogProfile": {"priorityProvider": {"branches": [{"kind": "ConditionalDialogBranch", "id": "tactics", "priority": 3}]},
                               "randomProvider": {"branches": [{"kind": "PoolDialogBranch", "id": "remark", "poolId": "TownOneLiners"}]}}}
            """, Resources.DataAssetSettings)!;

        Assert.Equal(["Default", "Action"], record.brains.Select(b => b.id));
        Assert.True(Assert.IsType<SequenceBrainDefinition>(record.brains[0]).loop);
        Assert.Equal(["Watch", "Whistle"], record.brains[0].states);
        // FindDialog searches both providers: 'tactics' sits in the priority provider and 'remark'
        // in the random one.
        Assert.Equal(3f, record.dialogProfile.FindDialog("tactics")!.priority);
        Assert.IsType<PoolDialogBranch>(record.dialogProfile.FindDialog("remark"));
        Assert.Null(record.dialogProfile.FindDialog("nothing"));
        Assert.True(host.LogLines.Contains("DanceBrainDefinition"));
    }

    [Fact]
    public void ACloneOwnsItsProfileAndHistoryAndSharesTheBrainsAndActionsInListsOfItsOwn()
    {
        var npc = Authored("baker");
        npc.dialogProfile.priorityProvider.branches.Add(new ConditionalDialogBranch { id = "bread" });
        npc.brains.Add(new RandomBrainDefinition { id = "Default" });
        npc.actions.Add(new Wave());
        npc.ChatHistory.AddMessage(NpcChatMessage.UserRole, "Any rolls left?");

        var copy = npc.Clone();
        // Each change to the copy aims at one kind of sharing: the switched-off branch at the
        // profile, the second message at the history and the cleared list at the brains.
        copy.dialogProfile.FindDialog("bread")!.SetEnabled(false);
        copy.ChatHistory.AddMessage(NpcChatMessage.AssistantRole, "Two.");
        copy.brains.Clear();

        Assert.True(npc.dialogProfile.FindDialog("bread")!.IsEnabled());
        Assert.Single(npc.ChatHistory.messages);
        Assert.Single(npc.brains);
        // Actions are the same objects in both records, though in separate lists, so changing an
        // action through a copy would change it for the original too.
        Assert.Same(npc.actions[0], copy.actions[0]);
        // The dialogue data is shared as well, unlike the chat history: what the copy stores there
        // is seen by the original.
        Assert.Same(npc.DialogUserData, copy.DialogUserData);
    }

    [Theory]
    [InlineData(false, 2, 1)] // the defaults follow the NPC's own actions
    [InlineData(true, 1, 0)]  // an NPC that refuses them keeps its own, also through a copy
    public void TheLibrarysDefaultActionsAreAppendedUnlessTheNpcRefusesThem(bool noDefaultActions, int actions, int changes)
    {
        var npc = Authored("baker");
        npc.noDefaultActions = noDefaultActions;
        npc.actions.Add(new Wave());
        // The flag is set before cloning and the defaults go to the copy, so the second row passes
        // only if Clone carries the flag over.
        var copy = npc.Clone();
        int changed = 0;
        copy.Changed += () => changed++;

        // With the flag off the list becomes wave, gift and Changed fires once. With it on, the
        // list stays at wave and no event is raised.
        copy.ApplyDefaultActions([new Wave { id = "gift" }]);

        Assert.Equal(actions, copy.actions.Count);
        Assert.Equal(changes, changed);
        Assert.Equal("wave", copy.actions[0].Id);
    }

    /// <summary>
    /// A minimal action whose constructor fills in its id. An object initializer runs after the
    /// constructor, so 'new Wave { id = "gift" }' ends up with the id 'gift'.
    /// </summary>
    private sealed class Wave : NPCInteractionActionBase
    {
        public Wave()
        {
            id = "wave";
            title = "Wave";
            iconKey = "npcAction_Wave";
        }
    }

    /// <summary>
    /// The station 'counter' in 'HomeScene' is the known start that the clone and first-load tests
    /// compare with. Social data, lists and flags keep the defaults of NPCRecord.
    /// </summary>
    private static NPCRecord Authored(string id) => new()
    {
        id = id,
        nameKey = "Names/" + id,
        station = new NPCStationRef("HomeScene", "counter"),
    };
}
