/*
 * Loads an NPC library through NPCManager inside a CareerWorld and checks its records, pools,
 * look-ups, saved state and localized names. Load registers the manager and runs its async load to
 * the end on the career's host. Changes go from a record to its container by SaveToContainer, to
 * disk with the career's save, and back into new records once the manager is reset and loaded
 * again. The name tests need no loaded manager, as they call the static LocalizedName after
 * setting the language.
 */
using Engine.Resources;
using Engine.UI;
using Game.Tests.TimeSave;
using Managers;
using SaveLoadSystem;
using util.NPCSystem;

namespace Game.Tests.Npc;

public sealed class NPCManagerTests
{
    [Fact]
    public void TheShippedLibraryLoadsIntoRecordsOfTheirOwnWithSavedStateAndPools()
    {
        using var career = new CareerWorld();
        var npcs = Load(career);

        var records = npcs.GetAllNpcs();
        Assert.True(records.Count >= 24, $"only {records.Count} NPCs");
        Assert.Equal(records.Count, records.Select(r => r.id).Distinct().Count());
        Assert.All(records, r => Assert.Equal(r.id, r.DialogUserData.ownerId));
        Assert.All(records, r => Assert.NotNull(r.portrait.sprite));
        Assert.All(records, r => Assert.NotNull(Resources.Load<NPCFigureTemplate>(r.templatePath)));
        var containers = ServiceLocator.Require<IDataContainerManager>();
        // Each record must have a container under its own id, and of the NPC kind: a container of
        // another kind under that id would fail the type test.
        Assert.All(records, r => Assert.True(containers.TryGetContainer(r.id, generic: true, out var c) && c is NPCDataContainer));
        Assert.All(NPCWorlds.Themes, theme => Assert.NotNull(npcs.GetNpcFromPool(theme)));
        // Both sides are sorted because the order of dictionary keys carries no meaning. Equality
        // catches a missing theme as well as one too many.
        Assert.Equal(NPCWorlds.Themes.Order(), npcs.GetRegistry()!.poolsByTheme.Keys.Order());
        Assert.Equal(NPCSaveContainer.ContainerId, ServiceLocator.Require<IDataManager>().GetContainer(NPCSaveContainer.ContainerId)?.Id);
        Assert.Equal(LlmChatAllowance.MaxChats, LlmChatAllowance.GetData()!.remainingChats); // a new career starts full
    }

    [Fact]
    public void RecordsSocialDataChatsAndTheAllowanceSurviveASaveAndLoadIntoFreshCopies()
    {
        using var career = new CareerWorld();
        var npcs = Load(career);
        var coach = npcs.GetNpc("coach_brenner")!;
        // A score of 45 is enough for the Friend level, which the checks after the reload expect
        // together with the score itself.
        coach.social.AddSocialScore(45);
        coach.social.met = true;
        coach.social.TryUnlockTag("nonexistent");
        coach.station = new NPCStationRef(NPCWorlds.BarScene, "bar_stool_3");
        coach.hasQuest = true;
        // The summary is built after the score and the station are set, since it writes both into
        // the text: score 45 and the bar. The context becomes the first message of the history,
        // ahead of the player's question.
        coach.ChatHistory.SetContext(coach.BuildContextSummary());
        coach.ChatHistory.AddMessage(NpcChatMessage.UserRole, "Am I starting on Sunday?");
        coach.DialogUserData.SetInt("talks", 3);
        // This hands the record's state to its container, so it has to come after the last change
        // made to the coach.
        coach.SaveToContainer();
        var lena = npcs.GetNpc("love_lena")!;
        Assert.True(lena.social.TryUnlockTag("date"));
        lena.SaveToContainer();
        LlmChatAllowance.Consume();
        // The NPC save container is written by a call of its own, and the test ends by looking for
        // its file in the career's folder.
        career.Host.Finish(career.Save.Data.SaveContainerAsync(NPCSaveContainer.ContainerId));

        career.SaveAndReload();
        // The reset drops the registry with the old records. Without it the look-ups below could
        // answer from memory and prove nothing about the save.
        npcs.ResetForMenu();
        Assert.Null(npcs.GetRegistry());
        career.Host.Finish(npcs.LoadAsync());

        var loaded = npcs.GetNpc("coach_brenner")!;
        Assert.NotSame(coach, loaded);
        Assert.Equal((45f, FriendshipLevel.Friend, true, true), (loaded.social.socialScore, loaded.social.friendshipLevel, loaded.social.met, loaded.hasQuest));
        Assert.Equal((NPCWorlds.BarScene, "bar_stool_3"), (loaded.station.sceneName, loaded.station.npcStationId));
        Assert.Equal(["SocialScore: 45, Location: Bar, important_info: ", "Am I starting on Sunday?"], loaded.ChatHistory.messages.Select(m => m.message));
        Assert.True(loaded.ChatHistory.messages[0].isContext);
        Assert.Equal(3, loaded.DialogUserData.GetInt("talks", 0));
        // Only Lena unlocked this tag, so the exact list also shows that no other record picked it
        // up on the way through the save.
        Assert.Equal(["love_lena"], npcs.GetNpcsByTag("date").Select(r => r.id));
        Assert.Equal(["coach_brenner"], npcs.GetNpcsByLevel(FriendshipLevel.Friend).Select(r => r.id));
        Assert.Equal(["coach_brenner"], npcs.GetMetNpcs().Select(r => r.id));
        Assert.Equal(LlmChatAllowance.MaxChats - 1, LlmChatAllowance.GetData()!.remainingChats);
        Assert.True(File.Exists(career.Save.CareerFile(career.Slot, NPCSaveContainer.FileName + ".json")));
    }

    [Fact]
    public void TheLookUpsAnswerNewListsAndUnknownIdsAndThemesLogAndAnswerNothing()
    {
        using var career = new CareerWorld();
        var npcs = Load(career);

        // The returned lists are changed on purpose, one by adding and one by clearing. If the
        // manager handed out its own lists, the same look-ups would show these changes below.
        npcs.GetMetNpcs().Add(new NPCRecord());
        npcs.GetNpcsByLevel(FriendshipLevel.Notr).Clear();

        Assert.Empty(npcs.GetMetNpcs());
        // In a new career all NPCs stand at the lowest level, so this look-up must return as many
        // records as the whole library.
        Assert.Equal(npcs.GetAllNpcs().Count, npcs.GetNpcsByLevel(FriendshipLevel.Notr).Count);
        Assert.Null(npcs.GetNpc("nobody"));
        Assert.Null(npcs.GetNpcFromPool("harbour"));
        Assert.True(career.Host.LogLines.Contains("NPC with id nobody is not exist!"));
        Assert.True(career.Host.LogLines.Contains("NPCPool with theme harbour is not exist!"));
    }

    [Fact]
    public void ASecondNpcOfOneIdOrPoolOfOneThemeIsSkippedWithALogLine()
    {
        using var career = new CareerWorld();
        var figure = new NPCFigureTemplate { name = "walker" };
        // The small library takes the place of the shipped one under the same resource name, so it
        // must be registered before Load reads it. The name keys tell the two bakers apart, as
        // their ids are equal.
        Resources.Register(NPCLibraryAsset.ResourceName, new NPCLibraryAsset
        {
            figures = [figure],
            npcDefinitions = [Definition("baker", "first"), Definition("baker", "second"), Definition("clerk", "third")],
            pools = [Pool("town"), Pool("town"), Pool("gym")],
        });

        var npcs = Load(career);

        Assert.Equal(["first", "third"], npcs.GetAllNpcs().Select(r => r.nameKey));
        Assert.Equal("first", npcs.GetNpc("baker")!.nameKey);
        // Three pools go in and two come out: the second town pool is dropped, while the gym pool
        // after it is still taken.
        Assert.Equal(2, npcs.GetRegistry()!.pools.Count);
        // The category holds a single path, so the draw has only one possible result and needs no
        // seed.
        Assert.Same(figure, npcs.GetNpcFromPool("town", "walkers"));
        Assert.True(career.Host.LogLines.Contains("The NPC id 'baker' is in the library twice; only the first is used."));
        Assert.True(career.Host.LogLines.Contains("The NPC pool theme 'town' is in the library twice; only the first is used."));
    }

    [Theory]
    [InlineData("HeadCoach", "TR", true)]        // the name of the league's country
    [InlineData("Neighbour Alder", "DE", true)]  // a key with blanks is found without them
    [InlineData("Nobody", "TR", false)]          // a key without names comes back as it is
    [InlineData("HeadCoach", "", false)]         // no country: the key
    public void ANameIsLocalizedByTheCountryOfThePlayersLeague(string key, string country, bool named)
    {
        using var career = new CareerWorld();
        Localization.Language = "en";
        // The text keys contain no blanks: 'Neighbour Alder' with DE is looked up as
        // 'Names/NeighbourAlder/DE'.
        string joined = key.Replace(" ", "", StringComparison.Ordinal);

        string name = NPCManager.LocalizedName(key, country);

        Assert.Equal(named ? Localization.Translate($"Names/{joined}/{country}") : key, name);
        // This guards the named rows: a text that merely equals the key would pass the line above
        // without showing any localization.
        Assert.NotEqual(named, name == key);
    }

    [Theory]
    [InlineData("en", "Stranger")]
    [InlineData("de", "Fremder")]
    public void AStrangerIsCalledByItsRoleInTheGamesLanguageInEveryCountry(string language, string shown)
    {
        using var career = new CareerWorld();
        // The language is static state, so each row sets it before asking. An empty country is
        // tried as well, because the role has to be found without one.
        Localization.Language = language;
        Assert.Equal(shown, NPCManager.LocalizedName("Stranger", "TR"));
        Assert.Equal(shown, NPCManager.LocalizedName("Stranger", ""));
    }

    /// <summary>
    /// Registers the manager before loading, so code that asks the locator for INPCManager during
    /// the load gets this instance. Finish runs the task to its end, so callers can use the records
    /// at once.
    /// </summary>
    private static NPCManager Load(CareerWorld career)
    {
        var npcs = new NPCManager();
        ServiceLocator.Register<INPCManager>(npcs);
        career.Host.Finish(npcs.LoadAsync());
        return npcs;
    }

    private static NPCDefinitionAsset Definition(string id, string nameKey) => new()
    {
        record = new NPCRecord { id = id, nameKey = nameKey, station = new NPCStationRef(NPCWorlds.BarScene, id) },
    };

    /// <summary>
    /// Both town pools get equal content, which leaves the theme as the only ground for dropping
    /// one.
    /// </summary>
    private static NPCPoolAsset Pool(string theme) => new()
    {
        theme = theme,
        categories = [new NPCPoolCategory { category = "walkers", templatePaths = [NPCFigureTemplate.PathOf("walker")] }],
    };
}
