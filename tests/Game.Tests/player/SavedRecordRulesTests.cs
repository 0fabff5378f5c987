/*
 * Builds one career in memory, writes it to JSON with JsonSaveSerializer, and checks that the
 * record rules accept it whole and reject it after a damage. Each damage case starts from a fresh
 * career, edits the parsed JSON in place, and reads it back through the serializer and
 * SaveRecordCheck. The function that does the damage also returns the text a problem has to
 * contain, so edit and expectation stay together. Money past its cap is tested apart, because it
 * reads without a problem and is reported as a repair. The damages reach the JSON by key and
 * index, so they depend on what the good career holds and in which order.
 */
using FootballSystem.Contracts;
using InventorySystem;
using Managers;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerSystem;
using PlayerSystem.CustomizationSystem;
using PlayerSystem.EffectSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.ModifierSystem;
using PlayerSystem.StatSystem;
using Quarn.PhoneSystem;
using SaveLoadSystem;
using TimeSystem;
using TrainingSystem;
using UI.Tutorial;
using util.DialogSystem;
using util.NPCSystem;

namespace Game.Tests.Player;

/// <summary>
/// The rules the player's, contracts', training, tutorial, NPC, dialogue, phone and stash records state for
/// themselves, on files the real serializer wrote: a career the game can produce reads whole, and each damage fails
/// the read with a problem that names the member.
/// </summary>
public sealed class SavedRecordRulesTests
{
    /// <summary>
    /// Keys double as theory data and must differ: the index initializer would let a later entry
    /// replace an earlier one of the same name without an error. Positions follow GoodCareer:
    /// Terms[0] is the salary, Terms[1] the goal bonus and Terms[2] the first contract goal.
    /// Reordering the terms there makes these entries damage another member.
    /// </summary>
    private static readonly Dictionary<string, Func<Career, string>> damages = new()
    {
        ["the stats list absent"] = c => Remove(Record(c.General, nameof(StatsData)), "Stats", "'Stats'"),
        ["a null in the stats list"] = c => Set(Values(Record(c.General, nameof(StatsData))["Stats"]!)[3], JValue.CreateNull(), "Stats[3]"),
        ["a limited stat far past its limits"] = c => SetStat(c, nameof(HungerStat), "BaseValue", 250),
        ["limits the wrong way round"] = c => SetStat(c, nameof(EnergyStat), "Min", 100, then: ("Max", 0)),
        ["money that is not a number"] = c => SetStat(c, nameof(MoneyStat), "BaseValue", double.NaN),
        ["an empty name"] = c => SetStat(c, nameof(NameStat), "BaseValue", ""),
        ["a nationality that is no country code"] = c => SetStat(c, nameof(NationalityStat), "BaseValue", "XX"),
        ["a birthday centuries ago"] = c => SetStat(c, nameof(BirthDayStat), "BaseValue", new JObject { ["Value"] = "1700-01-01T00:00:00" }),
        ["a second stat of one class"] = c => SecondHunger(c),
        ["goals scored below 0"] = c => Set(Record(c.General, nameof(PlayerData))["GoalsScored"]!, -1, "[PlayerData].GoalsScored"),
        ["the effects list absent"] = c => Remove(Record(c.General, nameof(EffectsData)), "effects", "'effects'"),
        ["an effect that runs backwards"] = c => Set(Effect(c)["duration"]!, -4, "effects[0].duration"),
        ["a contract under another club's id"] = c => MoveContract(c),
        ["a negative salary"] = c => Set(Terms(c)[0]["Value"]!, -500, "Terms[0].Value"),
        ["a contract goal without its progress"] = c => Remove((JObject)Terms(c)[2], "Value", "'Value'"),
        ["a contract goal past its target"] = c => Set(Terms(c)[2]["Value"]!["Current"]!, 11, "Terms[2].Value.Current"),
        ["a contract that ends before it starts"] = c => Set(Contract(c)["EndDate"]!, "2024-07-28T00:00:00", "[tr1_01].EndDate"),
        ["an equipment group fuller than it takes"] = c => SecondShoes(c),
        ["a best score of no training level"] = c => Set(Scores(c), "BogusHighScore", 5, "Scores[BogusHighScore]"),
        ["a negative best score"] = c => Set(Scores(c)[HighScoreKeys.ShootingLevel1]!, -3, $"Scores[{HighScoreKeys.ShootingLevel1}]"),
        ["a tutorial past its last step"] = c => Set(Values(Record(c.General, nameof(TutorialLibrary))["tutorials"]!)[0], "currentStepIndex", 2, "tutorials[0].currentStepIndex"),
        ["the stash's items absent"] = c => Remove(Generic(c, nameof(StashSaveData)), "Items", "'Items'"),
        ["a stash item without its GUID"] = c => Remove((JObject)Values(Generic(c, nameof(StashSaveData))["Items"]!)[0], "Guid", "Items[0].Guid"),
        ["a notification id that is no GUID"] = c => Set(Values(Generic(c, nameof(NotificationDataContainer))["Pending"]!)[0]["Id"]!, "7", "Pending[0].Id"),
        ["a notification history past its size"] = c => LongHistory(c),
        ["an NPC below no friendship at all"] = c => Set(Generic(c, nameof(NPCDataContainer))["socialScore"]!, -5, "socialScore"),
        ["a dialog state under another branch's id"] = c => Set(Generic(c, nameof(NPCDataContainer))["dialogUserData"]!["branchStates"]!["greet"]!["id"]!, "wave", "branchStates[greet]"),
        ["an NPC past the highest score"] = c => Set(Generic(c, nameof(NPCDataContainer))["socialScore"]!, 150, "socialScore"),
        ["a chat line of no known role"] = c => Set(ChatLine(c, 1)["role"]!, "narrator", "is \"narrator\""),
        ["a second context line"] = c => Add(ChatLine(c, 1), "isContext", true, "more than one context line"), // false is left out of the file
        ["a second design of one pair"] = c => SecondDesign(c),
        ["a shoe colour before the first"] = c => Set(Design(c)["Parts"]!["Upper"]!, "colorIndex", -2, "Parts[Upper].colorIndex"),
    };

    /// <summary>
    /// Only the names go to the theory, as plain strings that a test report can show. The test
    /// looks the function up again by its name.
    /// </summary>
    public static TheoryData<string> Damages() => [.. damages.Keys];

    /// <summary>
    /// The baseline for the damage cases: if the untouched career already reported a problem, a
    /// damage case could pass without its damage having been noticed.
    /// </summary>
    [Fact]
    public void ACareerTheGameCanProduceReadsWhole()
    {
        var career = Written();

        Assert.Empty(Problems(career));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRecordFailsTheReadNamingTheMember(string damage)
    {
        var career = Written();
        // The call does the damage as well as giving the expected text, so it has to run before
        // Problems reads the career.
        string member = damages[damage](career);

        var problems = Problems(career);

        // One matching problem is enough, and others may stand beside it. The match is an ordinal
        // substring, so a short text such as 'Stats' in quotes can be found inside a longer
        // serializer message.
        Assert.Contains(problems, p => p.Contains(member, StringComparison.Ordinal));
    }

    /// <summary>
    /// The cap holds on both sides: 5e9 comes back as MaxAmount and -5e9 as its negative. NaN is no
    /// such case; the damage table expects it to be a problem.
    /// </summary>
    [Theory]
    [InlineData(5e9, MoneyStat.MaxAmount)]
    [InlineData(-5e9, -MoneyStat.MaxAmount)]
    public void MoneyPastTheCapReadsAsTheCapAndTheRepairNamesTheMember(double stored, float kept)
    {
        var career = Written();
        string member = SetStat(career, nameof(MoneyStat), "BaseValue", stored);

        // Calls Inspect instead of going through Read, because the repairs are needed beside the
        // problems and the object that was read is needed for its money value.
        var read = new JsonSaveSerializer().Deserialize<GeneralData>(career.General.ToString(Formatting.None))!;
        var check = SaveRecordCheck.Inspect(read, JsonSaveSerializer.Contracts);

        Assert.Empty(check.Problems);
        Assert.Contains(check.Repairs, r => r.Contains(member, StringComparison.Ordinal));
        var money = read.GetEntry<StatsData>(nameof(StatsData))!.Stats.OfType<MoneyStat>().Single();
        Assert.Equal(kept, money.BaseValue);
    }

    // The edges the rules must let through: debt, a stat a cap modifier let past its maximum, progress a penalty took
    // below 0, no logo on a shoe, a full notification history, an effect with its modifiers.
    private static (GeneralData General, CustomShoesDatas Shoes) GoodCareer()
    {
        var general = new GeneralData();
        general.Register(new StatsData { Stats = Stats() });
        general.Register(new PlayerData { GoalsScored = 3 });
        var effects = new EffectsData();
        effects.effects.Add(new TimedEffect("Focus", [new FloatStatModifier { TargetStatType = typeof(MoodStat), Operation = ModifierOperation.CumulativeAdd, Value = 2 }], 4, TimeChangeTypes.Hour));
        general.Register(effects);
        var equipment = new EquipmentData();
        equipment.SetGroup(new ShoesEquipmentGroup { Equipped = [SerializableGuid.NewGuid()] });
        general.Register(equipment);
        var goals = StandardContractGoals.Create(matches: 4);
        goals[0].Value.AddProgress(-6);
        var contracts = new PlayerContracts();
        contracts.AddOrReplace(new TeamContract("tr1_01", "Common/Contract", new DateTime(2025, 7, 28), new DateTime(2026, 7, 28),
            [new SalaryTerm("Salary", 500), new GoalBonusTerm("GoalBonus", 0), .. goals, new SalaryIncreaseTerm("SalaryIncrease", 1.2f)], null));
        general.Register(contracts);
        general.Register(new PlayerHighScores());
        // One step and index 1 describe a finished tutorial, so an index equal to the number of
        // steps must be accepted. The damage case uses 2, the first index beyond that.
        general.Register(new TutorialLibrary { tutorials = [new TutorialDefinition { name = "Intro", steps = [new TutorialStep()], currentStepIndex = 1, completed = true }] });
        // Each container type appears once. Generic looks them up by type and throws if there are
        // two.
        general.Register(new DataContainerSaveData { GenericContainers = [Stash(), Notifications(), Npc()] });

        var shoes = new CustomShoesDatas();
        var store = new CustomShoesStore();
        store.entries.Add(new CustomizationItemRef { Id = Guid.NewGuid().ToString(), Parts = new() { ["Upper"] = new CustomizationRecord { colorIndex = 2 } } });
        shoes.Register(store);
        return (general, shoes);
    }

    /// <summary>
    /// Takes the stats from the catalogue, so the saved list has the game's own contents, and then
    /// moves two of them to values that are unusual but allowed.
    /// </summary>
    private static List<IStat> Stats()
    {
        var stats = StatCatalogue.CreateAll();
        stats.ForEach(s => s.Initialize());
        stats.OfType<MoneyStat>().Single().SetBaseValue(-2500f);
        var mood = stats.OfType<MoodStat>().Single();
        // The modifier has to be in place before the value is set. It lifts the top from 100 to
        // 130, so 125 is kept; without it the value would be clamped to 100 and the edge case
        // would be lost.
        mood.AddModifier(new LimitedFloatStatMaxCapModifier { TargetStatType = typeof(MoodStat), Operation = ModifierOperation.CumulativeAdd, Value = 30 });
        mood.SetBaseValue(125f);
        Assert.Equal(125f, mood.BaseValue); // past its saved maximum of 100
        return stats;
    }

    private static StashSaveData Stash() => new()
    {
        Name = StashSaveData.ContainerName,
        Items = [new SerializedStashItem { Guid = SerializableGuid.NewGuid(), Quantity = 2 }],
    };

    private static NotificationDataContainer Notifications()
    {
        var notifications = new NotificationDataContainer { Name = NotificationManager.ContainerName };
        notifications.Pending.Add(Notification());
        // Fills the history exactly to its limit. That is still allowed, and LongHistory then
        // needs only one more entry to break the rule.
        for (int i = 0; i < NotificationDataContainer.HistorySize; i++)
            notifications.Delivered.Add(Notification());
        return notifications;
    }

    private static NotificationData Notification() => new() { Id = Guid.NewGuid().ToString(), Title = "Effect/Starving", Level = NotificationLevel.Warning };

    private static NPCDataContainer Npc()
    {
        var npc = new NPCDataContainer { Name = "baker", socialScore = 30, friendshipLevel = FriendshipLevel.Familiar, station = new NPCStationRef(NPCWorlds.BarScene, "bar_stool_1"), dialogUserData = new DialogUserData("baker") };
        // The state is filed under its own id, so key and id agree here. The damage changes only
        // the id inside to "wave", and the problem is expected to name the key,
        // branchStates[greet].
        npc.dialogUserData.SetBranchState(new DialogBranchState { id = "greet", enabled = true, priority = 2 });
        npc.dialogUserData.SetRequestState(new DialogRequestState { id = "intro", startNodeTag = "again" });
        // The context line takes index 0 and the message added next takes index 1. The chat
        // damages edit index 1, so marking that line as context gives the history two of them.
        npc.chatHistory.SetContext("SocialScore: 30, Location: Bar, important_info: ");
        npc.chatHistory.AddMessage(NpcChatMessage.SystemRole, "They talked about bread.");
        return npc;
    }

    /// <summary>
    /// Serializes the two containers separately, as the two files they are saved to, and parses the
    /// text into JSON trees that a damage can edit by path. Nothing is shared between calls, so one
    /// case can't leak into another.
    /// </summary>
    private static Career Written()
    {
        var (general, shoes) = GoodCareer();
        var serializer = new JsonSaveSerializer();
        return new Career(JObject.Parse(serializer.Serialize(general)), JObject.Parse(serializer.Serialize(shoes)));
    }

    // As the store reads a file: a refused parse and a broken rule both make it unreadable.
    private static List<string> Problems(Career career) => [.. Read(career.General), .. Read(career.Shoes)];

    /// <summary>
    /// Reads either file as a SaveContainer. When parsing throws a JsonSerializationException there
    /// is no object for the rules to inspect, so its message becomes the only problem. An exception
    /// of another type is not caught and fails the test.
    /// </summary>
    private static IReadOnlyList<string> Read(JObject file)
    {
        try
        {
            var read = new JsonSaveSerializer().Deserialize<SaveContainer>(file.ToString(Formatting.None))!;
            return SaveRecordCheck.Find(read, JsonSaveSerializer.Contracts);
        }
        catch (JsonSerializationException e)
        {
            return [e.Message];
        }
    }

    /// <summary>
    /// Registered records lie under "_datas". The key is the class name for the records used here,
    /// which is why callers pass nameof.
    /// </summary>
    private static JObject Record(JObject file, string key) => (JObject)file["_datas"]![key]!;

    /// <summary>
    /// A list is written as an object that holds its elements in "$values", so an index has to go
    /// through that member first.
    /// </summary>
    private static JArray Values(JToken list) => (JArray)list["$values"]!;

    /// <summary>
    /// Finds the container by its "$type" and not by position, so the order in GoodCareer is free.
    /// Single throws when the type is absent or appears twice.
    /// </summary>
    private static JObject Generic(Career c, string type) =>
        (JObject)Values(Record(c.General, nameof(DataContainerSaveData))["GenericContainers"]!).Single(g => (string?)g["$type"] == type);

    /// <summary>
    /// Assigning by name creates the member when the file lacks it. That is needed for isContext,
    /// which is not written while it is false.
    /// </summary>
    private static string Add(JObject record, string name, JToken value, string member)
    {
        record[name] = value;
        return member;
    }

    private static JObject ChatLine(Career c, int index) => (JObject)Values(Generic(c, nameof(NPCDataContainer))["chatHistory"]!["messages"]!)[index];

    private static JObject Effect(Career c) => (JObject)Values(Record(c.General, nameof(EffectsData))["effects"]!)[0];

    private static JObject Contract(Career c) => (JObject)Record(c.General, nameof(PlayerContracts))["Contracts"]!["tr1_01"]!;

    private static JArray Terms(Career c) => Values(Contract(c)["Terms"]!);

    private static JObject Scores(Career c) => (JObject)Record(c.General, nameof(PlayerHighScores))["Scores"]!;

    private static JArray Designs(Career c) => Values(Record(c.Shoes, nameof(CustomShoesStore))["entries"]!);

    private static JObject Design(Career c) => (JObject)Designs(c)[0];

    /// <summary>
    /// Replaces a token that must already be in the tree. If the path finds nothing, the token is
    /// null and the call throws, so a renamed member can't pass as a damage.
    /// </summary>
    private static string Set(JToken token, JToken value, string member)
    {
        token.Replace(value);
        return member;
    }

    /// <summary>
    /// Unlike the overload that replaces a token, this one can also create the member, as it does
    /// for the score key "BogusHighScore". It is also the form that reaches colorIndex and
    /// currentStepIndex by name.
    /// </summary>
    private static string Set(JToken record, string name, JToken value, string member)
    {
        record[name] = value;
        return member;
    }

    /// <summary>
    /// The assertion catches a member that was renamed or not written. Without it the record would
    /// stay undamaged and the test would fail later with a less helpful message.
    /// </summary>
    private static string Remove(JObject record, string name, string member)
    {
        Assert.True(record.Remove(name), $"the record has no {name}");
        return member;
    }

    /// <summary>
    /// Looks the stat up by its "$type" and works out its index, so the expected path stays right
    /// if the catalogue's order changes. The optional second write serves damages that need two
    /// members, such as Min 100 together with Max 0.
    /// </summary>
    private static string SetStat(Career c, string type, string name, JToken value, (string Name, JToken Value)? then = null)
    {
        var stats = Values(Record(c.General, nameof(StatsData))["Stats"]!);
        int index = stats.IndexOf(stats.Single(s => (string?)s["$type"] == type));
        stats[index][name] = value;
        if (then is { } next)
            stats[index][next.Name] = next.Value;
        // With two writes the problem is expected at the second member: for the swapped limits
        // that is Max, not Min.
        return $"Stats[{index}].{then?.Name ?? name}";
    }

    private static string SecondHunger(Career c)
    {
        var stats = Values(Record(c.General, nameof(StatsData))["Stats"]!);
        stats.Add(stats.Single(s => (string?)s["$type"] == nameof(HungerStat)).DeepClone());
        // Count is read after the copy was added, so Count - 1 is the index of the copy. The
        // problem has to point at the second stat, not at the first.
        return $"Stats[{stats.Count - 1}]: is a second {nameof(HungerStat)}";
    }

    /// <summary>
    /// Files a copy under tr1_02 while the contract itself still carries tr1_01, so key and id
    /// disagree. The copy is made before the removal because Contract finds its source under the
    /// old key.
    /// </summary>
    private static string MoveContract(Career c)
    {
        var contracts = (JObject)Record(c.General, nameof(PlayerContracts))["Contracts"]!;
        contracts["tr1_02"] = Contract(c).DeepClone();
        contracts.Remove("tr1_01");
        return "Contracts[tr1_02]";
    }

    /// <summary>
    /// The good career wears one pair, so a copy of it makes two in the group. The expected text
    /// names the list and no element, since it is the number that breaks the rule.
    /// </summary>
    private static string SecondShoes(Career c)
    {
        var equipped = Values(Record(c.General, nameof(EquipmentData))["groups"]![nameof(ShoesEquipmentGroup)]!["Equipped"]!);
        equipped.Add(equipped[0].DeepClone());
        return $"groups[{nameof(ShoesEquipmentGroup)}].Equipped";
    }

    private static string LongHistory(Career c)
    {
        var delivered = Values(Generic(c, nameof(NotificationDataContainer))["Delivered"]!);
        delivered.Add(delivered[0].DeepClone());
        return "Delivered";
    }

    /// <summary>
    /// The copy keeps the id of the first design, so two entries claim one pair. The second of
    /// them, at index 1, is the one to be named.
    /// </summary>
    private static string SecondDesign(Career c)
    {
        Designs(c).Add(Design(c).DeepClone());
        return "entries[1]";
    }

    /// <summary>
    /// Holds the two parsed files. The trees are mutable and shared by reference, so what a damage
    /// changes is what Problems reads.
    /// </summary>
    private sealed record Career(JObject General, JObject Shoes);
}
