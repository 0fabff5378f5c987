/*
 * Starts a career in the home world and runs the dialogue of its spawned NPCs, so that the game's
 * own trees, branches and one-liner pools are under test, not made-up ones. Talker finds an NPC by
 * record id and gives its dialogue controller a logging view; Talk then executes the NPC's talk
 * option and steps the host until the dialogue ends. Talker has to come first, because the
 * transcript and the answers queued with Choose live on that view. Expected lines are built from
 * localization keys by Said and Text, so rewording a text breaks nothing here.
 */
using Engine.Graphs;
using Engine.Maths;
using Engine.UI;
using Game.Tests.Dialogue;
using Game.Tests.World;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using PlayerSystem;
using SaveLoadSystem;
using TimeSave;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Npc.Dialog;

/// <summary>The shipped talks of the known NPCs and the strangers' one-liners, as a career meets them.</summary>
public sealed class NpcTalkContentTests
{
    private const string Neighbour = "neighbour_alder";
    /// <summary>
    /// The key prefix is shared by both neighbours tested here: neighbour_petrov is expected to
    /// greet with the same Greeting term as neighbour_alder.
    /// </summary>
    private const string Lines = "Dialog/Talk/Neighbour/";

    /// <summary>
    /// Each name serves three times: parsed as a FriendshipLevel, compared as a branch id, and
    /// appended to "Level/" as a localization key. The order counts too, as the branch ids are
    /// compared in sequence.
    /// </summary>
    private static readonly string[] levels = ["Familiar", "Friend", "CloseFriend", "SoulFriend"];

    [Fact]
    public void AKnownNpcGreetsOnTheFirstTalkAndChatsOnTheNext()
    {
        using var town = TownCareer.StartInHome();
        var (npc, view) = Talker(town, Neighbour);

        Talk(town, npc);

        Assert.Equal([Said(npc, "Greeting")], view.Logger.Transcript);
        Assert.True(npc.Record!.social.met);
        Assert.Equal(0f, npc.Record.social.socialScore); // a greeting moves nothing
        view.Logger.Transcript.Clear();

        Talk(town, npc);

        Assert.Equal(Said(npc, "Chat"), view.Logger.Transcript.First());
        // No answer was queued, so either reply is accepted. EndsWith skips the speaker's name in
        // front of the text.
        Assert.Contains(view.Logger.Transcript, l => l.EndsWith(Text(Lines + "Reply/Warm"), StringComparison.Ordinal) || l.EndsWith(Text(Lines + "Reply/Cold"), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, "Warm", 3f)]  // the friendly answer
    [InlineData(1, "Cold", -2f)] // the rude one costs a little
    public void AnAnswerInTheChatMovesTheNpcsScoreByItsAmount(int option, string answer, float moved)
    {
        using var town = TownCareer.StartInHome();
        var (npc, view) = Talker(town, Neighbour);
        // Marking the NPC as met skips the greeting, so the first talk already reaches the chat
        // and its question.
        npc.Record!.social.met = true;
        // Starting from 10, the friendly case must end at 13 and the rude one at 8, which checks
        // the change and not just the final value of an untouched score.
        npc.Record.social.AddSocialScore(10f);
        view.Logger.Choose(option);

        Talk(town, npc);

        Assert.Equal(10f + moved, npc.Record.social.socialScore);
        Assert.Equal(Said(npc, "Reply/" + answer), view.Logger.Transcript.Last());
    }

    [Fact]
    public void ThePlayerSaysHisChosenAnswerUnderHisOwnName()
    {
        using var town = TownCareer.StartInHome();
        town.Stats.GetStat<PlayerSystem.StatSystem.NameStat>()!.SetBaseValue("Mia Stone");
        var (npc, view) = Talker(town, Neighbour);
        npc.Record!.social.met = true;
        view.Logger.Choose(0);

        Talk(town, npc);

        var transcript = view.Logger.Transcript;
        // IndexOf gives -1 for a missing line and 0 for the very first one, so requiring more than
        // 0 proves both that the answer was said and that something came before it.
        int said = transcript.IndexOf($"Mia Stone: {Text(Lines + "Option/Warm")}");
        Assert.True(said > 0, string.Join('\n', transcript)); // after the NPC's question
        Assert.Equal(Said(npc, "Reply/Warm"), transcript[said + 1]); // and the NPC answers under his
    }

    [Fact]
    public void EachFriendshipLevelOpensItsOwnBranch()
    {
        using var town = TownCareer.StartInHome();
        var (npc, view) = Talker(town, Neighbour);
        var social = npc.Record!.social;
        social.met = true;

        Assert.Equal("Talk", npc.dialogController!.PickBranch()?.id); // a stranger to the player yet
        foreach (string level in levels)
        {
            // The level is set directly, without earning the score for it. Clearing the transcript
            // afterwards makes First() the opening line of this round.
            social.friendshipLevel = Enum.Parse<FriendshipLevel>(level);
            view.Logger.Transcript.Clear();

            Talk(town, npc);

            Assert.Equal(Said(npc, "Level/" + level), view.Logger.Transcript.First());
        }
    }

    [Fact]
    public void EveryKnownNpcHasATalkABranchPerFriendshipLevelAndTheLoveInterestsTheirRomance()
    {
        using var town = TownCareer.StartInHome();
        var npcs = ServiceLocator.Require<INPCManager>().GetAllNpcs();

        // Pins the size of the registry: adding or removing a known NPC means changing this number
        // as well.
        Assert.Equal(28, npcs.Count);
        Assert.All(npcs, record =>
        {
            var branches = record.dialogProfile.priorityProvider.branches;
            Assert.Equal(["Talk", .. levels], branches.Select(b => b.id));
            Assert.All(branches, b => Assert.NotNull(b.request.tree));
            // One random branch with an existing pool is enough; the others are not checked.
            Assert.Contains(record.dialogProfile.randomProvider.branches, b => DialogManager.GetDialogPool(b.poolId) is not null);
        });
        foreach (string love in new[] { "love_lena", "love_sofia" })
        {
            Assert.NotNull(GraphAssets.Load($"Graphs/Dialogue/Romance/{love}/Intro"));
            Assert.NotNull(GraphAssets.Load($"Graphs/Dialogue/Romance/{love}/Outro"));
        }
    }

    [Fact]
    public void ANpcWhoTakesFreeConversationsPlaysEachAuthoredTalkOnceAndChatsInBetween()
    {
        using var town = TownCareer.StartInHome();
        var (npc, view) = Talker(town, "neighbour_petrov");
        var dialog = npc.dialogController!;
        // The provider type shows which source would speak next: authored branches while one is
        // pending, the free conversation once none is.
        Assert.IsType<PriorityDialogProvider>(dialog.AvailableProvider());

        Talk(town, npc);

        Assert.Equal([Said(npc, "Greeting")], view.Logger.Transcript);
        Assert.IsType<LlmDialogProvider>(dialog.AvailableProvider()); // the greeting is not repeated: the NPC chats now
        // Here the level comes from the score: 30 points are enough for PickBranch to offer the
        // Familiar talk.
        npc.Record!.social.AddSocialScore(30f);
        Assert.Equal("Familiar", dialog.PickBranch()?.id); // a new friendship level has its own talk first

        Talk(town, npc);

        Assert.IsType<LlmDialogProvider>(dialog.AvailableProvider());
        // Having been played, the branch is disabled, and that is why the provider is back at the
        // free conversation.
        Assert.False(dialog.FindBranch("Familiar")!.IsEnabled());
    }

    [Fact]
    public void EachWorldsStrangersTalkFromTheirThemesPool()
    {
        var expected = new Dictionary<string, string>
        {
            [SceneNames.HomeScene] = "TownOneLiners",
            [SceneNames.TrainingArea] = "TownOneLiners",
            [SceneNames.ClubFacility] = "StadiumOneLiners",
            [SceneNames.StadiumScene] = "StadiumOneLiners",
            [SceneNames.GymScene] = "GymOneLiners",
            [SceneNames.CasinoScene] = "CasinoOneLiners",
            [SceneNames.BarScene] = "BarOneLiners",
        };
        using var town = TownCareer.StartInHome();
        // The date without its time of day, so each round sets the same evening hour, 20:00 on the
        // starting day, however far the clock ran in the round before.
        var day = town.Clock.GetCurrentTime().Date;
        foreach (var (world, poolId) in expected)
        {
            town.Clock.SetTime(day.AddHours(20)); // the casino opens in the evening
            // The strangers are drawn as a world is entered, the home too (the career's first draw was unseeded and
            // may leave it none), from the seed and not from however many frames a save still writing would add.
            town.Host.RunUntil(() => !ServiceLocator.Require<IDataManager>().IsSaving, 10f, "the save on entering the world before");
            GlobalRandom.Seed(5);
            town.SwitchTo(world);
            var generator = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!;
            var pool = DialogManager.GetDialogPool(poolId);

            Assert.True(pool is { trees.Count: >= 3 }, $"{poolId} has fewer than three lines");
            Assert.Equal(poolId, generator.strangerDialogPoolId);
            // A stranger is told from a known NPC by a record that is not saved. The NotEmpty
            // check below matters because Assert.All passes on an empty list.
            var strangers = generator.SpawnedControllers.Where(c => !c.Record!.IsSaved).ToList();
            Assert.NotEmpty(strangers);
            Assert.All(strangers, s =>
            {
                // Single demands exactly one random branch per stranger, and the tree it requests
                // must be one of the pool's own trees.
                var remark = Assert.Single(s.Record!.dialogProfile.randomProvider.branches);
                Assert.Contains(remark.CreateRequest().tree, pool!.trees);
            });
        }
    }

    private static (NpcController Npc, LoggerDialogView View) Talker(TownCareer town, string id)
    {
        // Single throws when the NPC is not spawned in the current world or is there twice.
        // Controllers without a record are passed over by the null-conditional access.
        var npc = ServiceLocator.Require<INpcWorldManager>().GetGenerator()!.SpawnedControllers.Single(c => c.Record?.id == id);
        var view = new Engine.Scenes.SceneObject("Talk view", town.Host.Scene).AddComponent<LoggerDialogView>();
        npc.dialogController!.useCustomConversationView = true;
        npc.dialogController.customConversationView = view;
        return (npc, view);
    }

    // The player's talk, run to its end and past the NPC's half second before it takes the next.
    private static void Talk(TownCareer town, NpcController npc)
    {
        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!;
        // Goes through the option the world actor builds, so a talk the NPC does not offer fails
        // here, before any dialogue starts.
        var talk = npc.worldActor!.BuildOptions().Single(o => o.name == NpcWorldActor.TalkOption);
        talk.Bind(() => { });
        talk.Execute(player);
        town.Host.RunUntil(() => !npc.dialogController!.IsRunning, 5f, "the talk ends");
        town.Host.RunFor(1f);
    }

    /// <summary>
    /// Matches the transcript's "speaker: text" form, with the name the dialogue actor carries at
    /// the time of the call.
    /// </summary>
    private static string Said(NpcController npc, string line) => $"{npc.dialogController!.actor!.Name}: {Text(Lines + line)}";

    /// <summary>
    /// A key without a translation is returned as it stands, so the expected line is then the bare
    /// key.
    /// </summary>
    private static string Text(string key) => Localization.TryTranslate(key, out string text) ? text : key;
}
