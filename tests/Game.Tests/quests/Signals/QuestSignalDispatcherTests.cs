using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using GymSystem;
using QuestSystem.Signals;
using TrainingSystem;
using WorldSetupSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.Quests.Signals;

public sealed class QuestSignalDispatcherTests
{
    [Fact]
    public void EachDeliveryRunsItsSnapshotAndReachesOnlyItsExactPairAndKind()
    {
        using var host = HeadlessHost.Create();
        using var log = new QuestSignalLog();
        const string Group = "GymMinigame", Id = "TreadmillEasy";
        var twice = log.Plain(Group, Id, "twice");
        log.Register(twice);
        var latecomer = log.Plain(Group, Id, "latecomer", register: false);
        ISignalListener? quitter = null;
        quitter = log.Plain(Group, Id, "quitter", () =>
        {
            QuestSignalDispatcher.Instance.Unregister(quitter!); // set just above, before any raise
            QuestSignalDispatcher.Instance.Register(latecomer);
        });
        log.Plain(Group, Id, "after");
        log.Typed<float>(Group, Id, "float");
        log.Typed<string>(Group, Id, "string");
        log.Plain("gymMinigame", Id, "other case");
        log.Plain(Group, "treadmillEasy", "other case");
        var dispatcher = QuestSignalDispatcher.Instance;

        // A plain raise: the listener registered twice hears it twice, the one leaving mid-delivery lets the rest run,
        // the one it registers waits for the next raise, and typed listeners are not called.
        dispatcher.Raise(new QuestSignal(Group, Id));
        Assert.Equal(["twice", "twice", "quitter", "after"], log.Entries);

        // A float raise reaches the float listener only.
        log.Entries.Clear();
        dispatcher.Raise(new QuestSignal<float>(Group, Id, 250f));
        Assert.Equal(["float=250"], log.Entries);

        // Ids compare case-sensitively in both halves of the pair: the plain raise above missed the listeners of
        // ("gymMinigame", …) and (…, "treadmillEasy"), and pairs cased like neither reach nobody.
        log.Entries.Clear();
        dispatcher.Raise(new QuestSignal("gymminigame", Id));
        dispatcher.Raise(new QuestSignal(Group, "treadmilleasy"));
        Assert.Empty(log.Entries);

        log.Entries.Clear();
        dispatcher.Raise(new QuestSignal(Group, Id));
        Assert.Equal(["twice", "twice", "after", "latecomer"], log.Entries);
        log.Register(quitter); // so disposing the log leaves the dispatcher as it found it
        dispatcher.Unregister(latecomer);
    }

    [Theory]
    // A group outside the sections.
    [InlineData("Phone", "PhoneOpen", true, null)]
    // The second group of the same id, in a section, is searched too.
    [InlineData("Phone", "CalendarOpen", true, null)]
    [InlineData("GymMinigame", "TreadmillEasy", true, typeof(float))]
    // The group id compares case-sensitively.
    [InlineData("phone", "PhoneOpen", false, null)]
    // A pair the catalog does not list.
    [InlineData("Phone", "Selfie", false, null)]
    public void FindSearchesEveryGroupOfTheIdAndGetOrCreateAlwaysAnswers(string group, string signal, bool listed, Type? valueType)
    {
        using var host = HeadlessHost.Create();
        Resources.Register(QuestSignalRegistry.CatalogPath, new QuestSignalCatalog
        {
            groups = [new QuestSignalGroup { groupId = "Phone", signals = [new QuestSignal("", "PhoneOpen")] }],
            sections =
            [
                new QuestSignalSection
                {
                    name = "Phone and gym",
                    groups =
                    [
                        new QuestSignalGroup { groupId = "GymMinigame", signals = [new QuestSignal<float>("", "TreadmillEasy", 0f)] },
                        new QuestSignalGroup { groupId = "Phone", signals = [new QuestSignal("", "CalendarOpen")] },
                    ],
                },
            ],
        });
        QuestSignalRegistry.Load();

        var found = QuestSignalRegistry.Find(group, signal);
        var made = QuestSignalRegistry.GetOrCreate(group, signal);

        Assert.Equal(listed, found is not null);
        Assert.Equal(valueType, found?.ValueType);
        if (found is not null)
            Assert.Equal(group, found.groupId); // the catalog's build gave every signal its group's id
        Assert.NotSame(found, made); // a copy: a raiser cannot change the catalog
        Assert.Equal((group, signal), (made.groupId, made.signalId));
    }

    [Theory]
    [InlineData(InGameWorld.SetupSignalGroup, "OnBeforeInitialize", typeof(string))]
    [InlineData(InGameWorld.SetupSignalGroup, "OnDeconstructComplete", typeof(string))]
    [InlineData(PlayerController.QuestSignalGroup, "InteractionStarted", null)]
    [InlineData(PlayerController.QuestSignalGroup, "ThrowBall", null)]
    [InlineData("CharacterPanel", "PanelClosed", null)]
    [InlineData("Home", "Sleep", null)]
    [InlineData(MinigameManager.QuestSignalGroup, MinigameManager.InitializedSignal, typeof(SceneObject))]
    [InlineData(GymMinigameController.QuestSignalGroup, "SkippingRopeHard", typeof(float))]
    [InlineData("NPC", "Hit", typeof(string))]
    [InlineData("League", "MatchLose", null)]
    [InlineData(TrainingLevelBase.QuestGroup, TrainingLevelBase.CompleteTrainingSignal, null)]
    [InlineData(TrainingLevelBase.QuestGroup, "TechniqueLevel4Completed", null)]
    [InlineData("UI", "Option_3", null)]
    public void TheShippedCatalogListsThePairsTheGameRaisesWithTheirValueType(string group, string signal, Type? valueType)
    {
        using var host = HeadlessHost.Create();
        QuestSignalRegistry.Load();

        var found = QuestSignalRegistry.Find(group, signal);

        Assert.NotNull(found);
        Assert.Equal(valueType, found.ValueType);
    }
}
