using Engine.Resources;
using Engine.Testing;
using GameContent;
using Managers;
using UI;

namespace Game.Tests.Core;

public sealed class ContentCheckTests
{
    private static readonly string shipped = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void TheShippedContentPasses()
    {
        using var host = Boot();

        var problems = ContentCheck.Run(shipped, host.Scenes);

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void EveryContentRuleOfTheGameIsFoundByItsTypeOnce()
    {
        // A rule that stopped implementing the rule interface, or lost its parameterless constructor, would drop out silently.
        string[] rules =
        [
            "achievements", "animation library", "dialogue libraries and trees", "food menus", "football world", "graphs", "gym difficulties",
            "customization icons",
            "input map options", "investment catalog", "item catalogue", "key caps texts", "key icons", "key prompt texts", "localization",
            "match configuration", "match news", "news masthead pictures", "night-club social limits", "NPC actions", "NPC brains", "NPC library", "phone directory", "player stats and effects", "quest signals", "ragdoll profiles", "scenarios and catalogs", "slot kit B machine data", "slot machine data", "sounds", "stored requirements",
            "texts that content names", "training levels", "training match", "tutorial texts", "UI registrations", "world setups",
        ];

        Assert.Equal(rules.Order(StringComparer.Ordinal), ContentCheck.Rules.Select(r => r.Name).Order(StringComparer.Ordinal));
    }

    [Theory]
    // A second setup with an id already taken.
    [InlineData("WorldSetupDatabase.json", "\"id\": \"HomeScene\"", "\"id\": \"MainMenuScene\"", "WorldSetupDatabase.json: setups[2] (line 5)", "The id 'MainMenuScene' is taken already, by setups[0]")]
    // A setup of a scene nobody builds.
    [InlineData("WorldSetupDatabase.json", "\"sceneName\": \"HomeScene\"", "\"sceneName\": \"HomeScen\"", "WorldSetupDatabase.json: setups[2]", "names the scene 'HomeScen'")]
    // A stored requirement of a kind that does not exist.
    [InlineData("WorldSetupDatabase.json", "\"rememberAsCurrent\": true }", "\"rememberAsCurrent\": true, \"enterRequirements\": { \"requirements\": [ { \"$type\": \"util.RequirementSystem.WeatherRequirement, Game\" } ] } }", "WorldSetupDatabase.json: setups[2].enterRequirements.requirements[0]", "The requirement kind 'util.RequirementSystem.WeatherRequirement, Game' does not exist")]
    // A stored requirement without a kind.
    [InlineData("WorldSetupDatabase.json", "\"rememberAsCurrent\": true }", "\"rememberAsCurrent\": true, \"mapRequirements\": { \"requirements\": [ { \"amount\": 5 } ] } }", "WorldSetupDatabase.json: setups[2].mapRequirements.requirements[0]", "has no kind")]
    // An input group entry for a map the asset does not have.
    [InlineData("InputActionMapOptions.json", "\"mapName\": \"Minigame\"", "\"mapName\": \"MiniGame\"", "InputActionMapOptions.json: groups[4].maps[0]", "names the map 'MiniGame'")]
    // A prompt setting for an action its map does not have, and an anchor that does not exist.
    [InlineData("InputActionMapOptions.json", "{\"actionName\": \"Sprint\", \"isEnabled\": true, \"anchor\": \"BottomLeft\"},\n          {\"actionName\": \"Jump\"", "{\"actionName\": \"Sprnt\", \"isEnabled\": true, \"anchor\": \"Top\"},\n          {\"actionName\": \"Jump\"", "InputActionMapOptions.json: groups[1].maps[0].overrides[0]", "names the action 'Sprnt', which the map 'Player' does not have")]
    // A group the code pushes, renamed.
    [InlineData("InputActionMapOptions.json", "\"name\": \"DartGroup\"", "\"name\": \"DartsGroup\"", "InputActionMapOptions.json: groups", "There is no group 'DartGroup', which the code names (InputGroupNames.DartGroup)")]
    // An input actions asset that is no longer JSON.
    [InlineData("Inputs.json", "\"maps\": [", "\"maps\": [[", "Inputs.json", "The file is not valid JSON")]
    // A text the code shows, missing from the table.
    [InlineData("localization/en.json", "\"MainMenu/NewCareer\":", "\"MainMenu/NewCareers\":", "localization/en.json: MainMenu/NewCareer", "There is no text for 'MainMenu/NewCareer', which the code names (MainMenuTexts.NewCareer)")]
    // A machine's option whose text a language lacks: its key hint would show the raw key.
    [InlineData("localization/de.json", "\"InputActions/Gym/DumbbellUse\":", "\"InputActions/Gym/DumbellUse\":", "localization/de.json: InputActions/Gym/DumbbellUse", "which the code names (GymOptions.DumbbellUse)")]
    // A home option likewise.
    [InlineData("localization/en.json", "\"InputActions/Bed\":", "\"InputActions/Beds\":", "localization/en.json: InputActions/Bed", "which the code names (HomeOptions.BedUse)")]
    // A cut-scene speaker whose name has no text.
    [InlineData("Scenarios/Catalogs/TeamSelection.json", "\"Key\": \"Scenarios/Speaker/Fan\"", "\"Key\": \"Scenarios/Speaker/Fans\"", "Scenarios/Catalogs/TeamSelection.json: Entries[1].DisplayText.Key", "There is no text for 'Scenarios/Speaker/Fans' in localization/en.json; it is the name of a cut-scene speaker")]
    // A speaker named by nation, whose name one nation of the leagues lacks in one language.
    [InlineData("localization/de.json", "\"Scenarios/Speaker/Reporter/TR\":", "\"Scenarios/Speaker/Reporter/XX\":", "Scenarios/Catalogs/ManOfTheMatch.json: Entries[1].DisplayText.Key", "There is no text for 'Scenarios/Speaker/Reporter/TR' in localization/de.json")]
    // A scenario choice whose text is missing: its button would show the key.
    [InlineData("Scenarios/FillerChoice.json", "\"Label\": \"Scenarios/Choice/GoAlone\"", "\"Label\": \"Scenarios/Choice/GoAlon\"", "Scenarios/FillerChoice.json: Branches[1].Label", "it is the choice of a scenario branch")]
    // One of the lines a commentary picks from, without its text.
    [InlineData("Graphs/Dialogue/Match/EndMatch.json", "\"Commentary/EndMatch/3\"", "\"Commentary/EndMatch/9\"", "Graphs/Dialogue/Match/EndMatch.json", "There is no text for 'Commentary/EndMatch/9' in localization/en.json")]
    // A shoe part whose title has no text.
    [InlineData("inventory/ItemCatalogue.json", "\"Title\": \"UI/ShoeEditor/Part/Heel\"", "\"Title\": \"UI/ShoeEditor/Part/Hel\"", "inventory/ItemCatalogue.json: Items[", "There is no text for 'UI/ShoeEditor/Part/Hel' in localization/de.json")]
    // A key given twice: the second would silently win.
    [InlineData("localization/en.json", "\"Common/Quit\": \"Quit\",", "\"Common/Quit\": \"Quit\", \"Common/Quit\": \"Leave\",", "localization/en.json", "Common/Quit")]
    // A graph whose state runs an action kind nobody registered.
    [InlineData("Graphs/Samples/WarmUp.json", "\"actions\": [{\"kind\": \"WaitSeconds\", \"seconds\": 0.05}]", "\"actions\": [{\"kind\": \"Breathe\", \"seconds\": 0.05}]", "Graphs/Samples/WarmUp.json: node 'breathe'", "actions[0]: unknown action kind 'Breathe'")]
    // A graph whose condition reads a variable its blackboard does not declare.
    [InlineData("Graphs/Samples/WarmUp.json", "\"compareTo\": {\"var\": \"Goal\"}", "\"compareTo\": {\"var\": \"Target\"}", "Graphs/Samples/WarmUp.json: node 'stretch'", "transitions[1].condition (CheckInt).compareTo: binds the variable 'Target', which the blackboard does not declare")]
    // A dialogue tree naming a node kind nobody registered.
    [InlineData("Graphs/Dialogue/Greeting.json", "\"kind\": \"FinishNode\"", "\"kind\": \"Farewell\"", "Graphs/Dialogue/Greeting.json: node 'end'", "unknown dialogue node kind 'Farewell'")]
    // A dialogue tree naming a task kind nobody registered.
    [InlineData("Graphs/Dialogue/CoachQuestion.json", "{\"kind\": \"SetUserString\", \"variableId\": \"StrongFoot\", \"value\": \"left\"}", "{\"kind\": \"SetUserStrings\"}", "Graphs/Dialogue/CoachQuestion.json: node 'left'", "action[0]: unknown action kind 'SetUserStrings'")]
    // A line whose text is missing from the tables.
    [InlineData("Graphs/Dialogue/Greeting.json", "\"Dialog/Greeting/HowAreYou\"", "\"Dialog/Greeting/HowAreYa\"", "Graphs/Dialogue/Greeting.json: nodes[1].term", "There is no text for 'Dialog/Greeting/HowAreYa' in localization/de.json")]
    // A library entry naming a tree file that does not exist.
    [InlineData("DialogueTreeLibrary.json", "\"tree\": \"Graphs/Dialogue/Greeting\"", "\"tree\": \"Graphs/Dialogue/Greting\"", "DialogueTreeLibrary.json: trees[0]", "The dialogue tree 'Graphs/Dialogue/Greting' is not a graph file")]
    // Two library trees of one id: the second would never be found.
    [InlineData("DialogueTreeLibrary.json", "\"id\": \"CoachQuestion\"", "\"id\": \"Greeting\"", "DialogueTreeLibrary.json: trees[1]", "The id 'Greeting' is taken already")]
    // A pool branch naming a pool the tree library does not have.
    [InlineData("DialogLibrary.json", "\"poolId\": \"TownOneLiners\"", "\"poolId\": \"TownOneLiner\"", "DialogLibrary.json: branches[2]", "The pool 'TownOneLiner' is not in DialogueTreeLibrary.json")]
    // A branch of a kind the game does not have.
    [InlineData("DialogLibrary.json", "\"kind\": \"RandomDialogBranch\"", "\"kind\": \"ShuffledDialogBranch\"", "DialogLibrary.json: branches[1]", "The branch kind 'ShuffledDialogBranch' does not exist")]
    // A change-over-time rule for a stat that does not exist.
    [InlineData("player/StatChangeRules.json", "PlayerSystem.StatSystem.EnergyStat, Game", "PlayerSystem.StatSystem.EnergieStat, Game", "player/StatChangeRules.json: records[0]", "which is no float stat of the starting stats")]
    // A rule that would tick without end.
    [InlineData("player/StatChangeRules.json", "\"interval\": 15", "\"interval\": 0", "player/StatChangeRules.json: records[0]", "The interval 0 is below 1")]
    // A starting stat listed in the place of another.
    [InlineData("basestats/PlayerStats.json", "\"$type\": \"MoodStat\"", "\"$type\": \"MentalStat\"", "basestats/PlayerStats.json: MoodStat", "is listed 0 times")]
    // A threshold effect renamed, so that its texts are missing.
    [InlineData("player/EffectCatalog.json", "\"name\": \"Depressed\"", "\"name\": \"Gloomy\"", "localization/en.json: System/Effect/Description/Gloomy", "which Depressed shows")]
    // A key icon given twice for one device kind: the second would never show.
    [InlineData("KeyUIMaps.json", "{\"key\": \"B\", \"glyph\": \"B\", \"style\": \"Key\"}", "{\"key\": \"A\", \"glyph\": \"B\", \"style\": \"Key\"}", "KeyUIMaps.json: deviceMaps[0].keys[1]", "'A' has an icon already")]
    // A key icon in a style the game cannot draw.
    // A slot machine that plays wilds without a wild icon.
    [InlineData("slots_a/MachineA.json", "\"role\": \"wild\"", "\"role\": \"\"", "slots_a/MachineA.json", "useWild is set but no icon has the role")]
    [InlineData("KeyUIMaps.json", "{\"key\": \"C\", \"glyph\": \"C\", \"style\": \"Key\"}", "{\"key\": \"C\", \"glyph\": \"C\", \"style\": \"Round\"}", "KeyUIMaps.json: deviceMaps[0].keys[2]", "The style 'Round' is not one of")]
    // An achievement that would unlock at the first report, whatever it counts.
    [InlineData("AchievementCatalog.json", "\"ACH_MA_10\", \"target\": 10", "\"ACH_MA_10\", \"target\": 0", "AchievementCatalog.json: definitions[13] (line 16)", "MA10 has the target 0")]
    // An achievement defined twice, and so another one not at all.
    [InlineData("AchievementCatalog.json", "\"type\": \"Cards30\"", "\"type\": \"FirstSign\"", "AchievementCatalog.json: definitions[28]", "FirstSign is defined already, by definitions[0]")]
    [InlineData("AchievementCatalog.json", "\"type\": \"Cards30\"", "\"type\": \"FirstSign\"", "AchievementCatalog.json: definitions", "There is no definition of Cards30")]
    // An achievement type the game does not have.
    [InlineData("AchievementCatalog.json", "\"type\": \"Cards30\"", "\"type\": \"Cards31\"", "AchievementCatalog.json: definitions[28]", "The definition does not read")]
    // A cooldown that never holds anything back.
    [InlineData("AchievementCatalog.json", "\"cooldownAmount\": 1", "\"cooldownAmount\": 0", "AchievementCatalog.json: definitions[9]", "a cooldown must last a while")]
    // An achievement's name missing from the text table.
    [InlineData("localization/en.json", "\"Achievements/Cards30/Name\":", "\"Achievements/Cards3/Name\":", "localization/en.json: Achievements/Cards30/Name", "which AchievementCatalog.json names (definitions[28]")]
    // A library animation naming a clip that does not exist.
    [InlineData("AnimationLibrary.json", "\"clip\": \"Nod\"", "\"clip\": \"Nodd\"", "AnimationLibrary.json: categories[1].entries[3]", "names the clip 'Nodd', which does not exist")]
    // Two library animations of one name: the second would never play.
    [InlineData("AnimationLibrary.json", "\"name\": \"Clap\"", "\"name\": \"Wave\"", "AnimationLibrary.json: categories[1].entries[1]", "The name 'Wave' is taken already, by categories[1].entries[0]")]
    // A partial-body animation that marks no slot.
    [InlineData("AnimationLibrary.json", "\"layer7\": true", "\"layer7\": false", "AnimationLibrary.json: categories[3].entries[0]", "marks no layer slot")]
    // The idle the pose system plays, renamed.
    [InlineData("AnimationLibrary.json", "\"name\": \"Idle\"", "\"name\": \"Idling\"", "AnimationLibrary.json: categories", "There is no entry 'Idle'")]
    // Two items of one GUID: saves could not tell them apart.
    [InlineData("inventory/ItemCatalogue.json", "\"Guid\": \"CAE2B87C2BE5B7F141056C29B68C6A5E\"", "\"Guid\": \"A6A01CCA1E9B88D8DF142FEE49ED619E\"", "inventory/ItemCatalogue.json: Items[1]", "The GUID A6A01CCA1E9B88D8DF142FEE49ED619E is used twice")]
    // A starting pair of shoes renamed, so a new career would not get it.
    [InlineData("inventory/ItemCatalogue.json", "\"ItemName\": \"shoes_nixe_phantox\"", "\"ItemName\": \"shoes_nixe_phantom\"", "inventory/ItemCatalogue.json: shoes_nixe_phantox", "is not in the catalogue")]
    // Shoes whose effect changes a stat that does not exist.
    [InlineData("inventory/ItemCatalogue.json", "PlayerSystem.StatSystem.ShootingStat, Game", "PlayerSystem.StatSystem.ShotStat, Game", "inventory/ItemCatalogue.json: Items[13]", "which is no stat of the catalogue")]
    // A starting car of the stats that the catalogue does not have.
    [InlineData("basestats/PlayerStats.json", "\"Part1\": 1658762089", "\"Part1\": 1658762088", "basestats/PlayerStats.json: OwnedVehiclesStat", "is no car of the item catalogue")]
    // Two pairs of shoes with one effect id: taking one pair off would take the other's bonus too.
    [InlineData("inventory/ItemCatalogue.json", "\"id\": \"Shoes_shoes_nixe_phantox\"", "\"id\": \"Shoes_shoes_kuma_future\"", "inventory/ItemCatalogue.json: Items[13]", "is used by another pair of shoes")]
    // An item whose name has no text.
    [InlineData("localization/de.json", "\"Items/vehicle_car_sport\":", "\"Items/vehicle_car_sports\":", "localization/de.json: Items/vehicle_car_sport", "which vehicle_car_sport shows")]
    // A league naming a club the team table does not have.
    [InlineData("data/league.json", "\"uk1_18\"", "\"uk1_99\"", "data/league.json: uk_1", "The team \"uk1_99\" is not in data/team.json")]
    // Seasons that start a year after a new career begins: its first league match would be far off.
    [InlineData("data/league.json", "\"StartMonth\": 8", "\"StartMonth\": 6", "data/league.json: uk_1", "would wait more than 21 days")]
    // A nation the onboarding offers, left without a league.
    [InlineData("data/league.json", "\"Country\": \"AZ\"", "\"Country\": \"PL\"", "data/league.json: AZ", "has no league")]
    // Two footballers of one name: tables and top scorers would show one man twice.
    [InlineData("data/player.json", "\"Name\": \"Rhys Wexton\"", "\"Name\": \"Barney Bramshaw\"", "data/player.json: p00002", "The name \"Barney Bramshaw\" is p00001's already")]
    // A club whose coach is not in the coach table.
    [InlineData("data/team.json", "\"CoachId\":\"coach_uk1_01\"", "\"CoachId\":\"coach_nobody\"", "data/team.json: uk1_01", "The coach \"coach_nobody\" is not in data/coach.json")]
    // A country without a flag to draw.
    [InlineData("data/flags.json", "\"PL\": {", "\"PX\": {", "data/flags.json: PL", "no flag design")]
    // A flag figure the drawing does not know: the flag would not be drawn.
    [InlineData("data/flags.json", "\"Shape\": \"Crescent\"", "\"Shape\": \"Moon\"", "data/flags.json: TR", "\"Moon\" is no figure")]
    // Both goal-attempt positions turned into build-up play: goal attempts would have no position of their kind.
    [InlineData("Match Configs/MatchEngineConfig.json", "\"AttackKind\": \"GoalAttemp\"", "\"AttackKind\": \"Offensive\"", "Match Configs/MatchEngineConfig.json: DefaultPositions", "No position of attack kind GoalAttemp")]
    // The substitution moment removed from the scenario actions.
    [InlineData("Match Configs/MatchEngineConfig.json", "\"Id\": \"Substitute\"", "\"Id\": \"Sub\"", "Match Configs/MatchEngineConfig.json: DefaultActions", "exactly one \"Substitute\"")]
    // Moment counts that stop short of the best positioning.
    [InlineData("Match Configs/ScenarioCountTable.json", "\"Threshold\": 101", "\"Threshold\": 100", "Match Configs/ScenarioCountTable.json: Rows", "above a positioning of 100")]
    // Dumbbell lifts that raise an empty gauge by nothing: no player could score.
    [InlineData("gym/GymDifficulties.json", "\"Y\": 0.12", "\"Y\": 0", "gym/GymDifficulties.json: dumbbell[0]", "The lift curve of 'Easy' lifts nothing at the gauge value 0")]
    // A sound record whose clip no recipe makes.
    [InlineData("AudioConfig.json", "\"clip\": \"FootballTackle\"", "\"clip\": \"FootballTackel\"", "AudioConfig.json: libraries[4].clips[2].entries[0]", "is no recipe of Sounds.json")]
    // The whistle's record renamed: the code's kick-off and half-time whistle would find none.
    [InlineData("AudioConfig.json", "\"id\": \"FootballStart\"", "\"id\": \"FootballBegin\"", "AudioConfig.json: libraries", "There is no sound record 'FootballStart'")]
    // A position's sound that has no record.
    [InlineData("Match Configs/MatchEngineConfig.json", "\"FailureClipId\": \"MatchCrowdOoh\"", "\"FailureClipId\": \"MatchCrowdAah\"", "Match Configs/MatchEngineConfig.json: DefaultPositions[2]", "has no sound record")]
    // A lead-in scenario whose file name is misspelled.
    [InlineData("Scenarios/OneOnOne.json", "\"LeadIn\": \"Scenarios/OneOnOneRun\"", "\"LeadIn\": \"Scenarios/OneOnOneRn\"", "Scenarios/OneOnOne.json: (top level)", "The scenario 'Scenarios/OneOnOneRn' of LeadIn is no file")]
    // A minigame step that sends its success to a branch the scenario does not have.
    [InlineData("Scenarios/NeedleMinigame.json", "\"SuccessBranch\": 3", "\"SuccessBranch\": 9", "Scenarios/NeedleMinigame.json: MinigameSteps[1]", "The SuccessBranch is no branch")]
    // The celebration scenario without a branch for the twelfth celebration.
    [InlineData("Scenarios/GoalCelebration.json", "\"Index\": 12", "\"Index\": 13", "Scenarios/GoalCelebration.json: Branches", "'goal_celebration_12' has no branch")]
    // A catalog entry whose requirement JSON is cut short.
    [InlineData("Scenarios/Catalogs/ManOfTheMatch.json", "8.5}]}", "8.5}]", "Scenarios/Catalogs/ManOfTheMatch.json: Entries[0]", "The requirements do not read")]
    // A training match position whose graph file is misnamed.
    [InlineData("TrainingMatch/TrainingMatchPhaseTable.json", "\"Graphs/TrainingMatch/Match/Tackle\"", "\"Graphs/TrainingMatch/Match/Tackel\"", "TrainingMatch/TrainingMatchPhaseTable.json: phases[2].positions[2]", "is not a graph file under Graphs/")]
    // A narrator answer that changes a stat nobody has.
    [InlineData("Graphs/TrainingMatch/Match/Tackle.json", "\"PowerStat\": 1", "\"PunchStat\": 1", "Graphs/TrainingMatch/Match/Tackle.json: states[0].actions[4].options[0].statChanges.PunchStat", "is no float stat of the catalogue")]
    // A narrator line without its text.
    [InlineData("Graphs/TrainingMatch/Match/Tackle.json", "\"TrainingMatch/Tackle/Intro\"", "\"TrainingMatch/Tackle/Intr\"", "Graphs/TrainingMatch/Match/Tackle.json: states[0].actions[0].message", "The text 'TrainingMatch/Tackle/Intr' is missing")]
    // A leave penalty on a relationship the football world does not keep.
    [InlineData("TrainingMatch/TrainingMatchSchedule.json", "\"kind\": \"Team\"", "\"kind\": \"None\"", "TrainingMatch/TrainingMatchSchedule.json: leavePenalties", "names the relationship None")]
    // An investment offer whose bounds take no stake.
    [InlineData("Data/Finance/InvestmentCatalog.json", "\"MaxAmount\": 20000", "\"MaxAmount\": 400", "Data/Finance/InvestmentCatalog.json: savings_bond", "take no stake above 0")]
    // Two NPCs of one id: the second would never be found, and saved over the first.
    [InlineData("NPCLibrary.json", "\"id\": \"teammate_winger\"", "\"id\": \"teammate_captain\"", "NPCLibrary.json: npcDefinitions[4].record", "The NPC id 'teammate_captain' is taken already, by npcDefinitions[3]")]
    // A field the game does not read.
    [InlineData("NPCLibrary.json", "\"aiNpcId\": \"teammate_winger\"", "\"aiNpcId\": \"teammate_winger\", \"mood\": \"happy\"", "NPCLibrary.json: npcDefinitions[4].record.mood", "'mood' is no field of NPCRecord")]
    // A pool of a theme no world asks for, and so the gym without strangers.
    [InlineData("NPCLibrary.json", "\"theme\": \"gym\"", "\"theme\": \"gymnasium\"", "NPCLibrary.json: pools[1]", "The theme 'gymnasium' is not one a world asks for")]
    [InlineData("NPCLibrary.json", "\"theme\": \"gym\"", "\"theme\": \"gymnasium\"", "NPCLibrary.json: pools", "There is no pool of the theme 'gym'")]
    // Two pools of one theme: the second would never be used.
    [InlineData("NPCLibrary.json", "\"theme\": \"gym\"", "\"theme\": \"town\"", "NPCLibrary.json: pools[1]", "The theme 'town' is taken already, by pools[0]")]
    // A name key without its names: the key would show over the NPC's head.
    [InlineData("NPCLibrary.json", "\"nameKey\": \"Winger\"", "\"nameKey\": \"Wingr\"", "NPCLibrary.json: npcDefinitions[4].record", "There is no name 'Names/Wingr/<country>' in localization/en.json for TR")]
    // A station in a world that has no NPC stations.
    [InlineData("NPCLibrary.json", "\"sceneName\": \"CasinoScene\"", "\"sceneName\": \"CasinoScen\"", "NPCLibrary.json: npcDefinitions[24].record.station", "The scene 'CasinoScen' is no world with NPC stations")]
    // An NPC state whose graph file is misnamed, a brain naming a state that is gone, a pose no station has, a brain kind that does not exist.
    [InlineData("npc/Brains.json", "\"graph\": \"Graphs/NPC/Cheering\"", "\"graph\": \"Graphs/NPC/Cheer\"", "npc/Brains.json: states[5]", "The graph 'Graphs/NPC/Cheer' is not in the content folder")]
    [InlineData("npc/Brains.json", "\"id\": \"Cheering\"", "\"id\": \"Cheer\"", "npc/Brains.json: stationBrains[5].brains[0]", "The state 'Cheering' is not among the library's states")]
    [InlineData("npc/Brains.json", "\"pose\": \"Watch\"", "\"pose\": \"Watching\"", "npc/Brains.json: stationBrains[5]", "The pose 'Watching' is not one of")]
    [InlineData("npc/Brains.json", "\"kind\": \"RandomBrainDefinition\"", "\"kind\": \"ShuffleBrainDefinition\"", "npc/Brains.json: stationBrains[0].brains[0]", "The brain kind 'ShuffleBrainDefinition' is not one of")]
    // A night-club limit for an NPC the library does not have, one of nothing (the NPC could never gain), and an NPC limited twice.
    [InlineData("npc/NightClubSocialLimit.json", "\"npcId\": \"bar_regular_finn\"", "\"npcId\": \"bar_regular_fin\"", "npc/NightClubSocialLimit.json: dailyLimits[2]", "The NPC 'bar_regular_fin' is not in NPCLibrary.json")]
    [InlineData("npc/NightClubSocialLimit.json", "\"limit\": 2", "\"limit\": 0", "npc/NightClubSocialLimit.json: dailyLimits[2]", "The limit 0 is below 1")]
    [InlineData("npc/NightClubSocialLimit.json", "\"npcId\": \"bar_regular_nadia\"", "\"npcId\": \"bar_regular_otto\"", "npc/NightClubSocialLimit.json: dailyLimits[1]", "The NPC 'bar_regular_otto' has a limit already, by dailyLimits[0]")]
    // A customization icon unlocked by an item the catalogue lacks, and a shoe part offering a texture the icons lack.
    [InlineData("CustomizationIcons.json", "\"unlockItem\": \"shoes_volta_sprint\"", "\"unlockItem\": \"shoes_volta_sprnt\"", "CustomizationIcons.json: lists[0].records[3]", "The unlock item 'shoes_volta_sprnt' is not in the item catalogue")]
    [InlineData("CustomizationIcons.json", "\"id\": 3,", "\"id\": 30,", "inventory/ItemCatalogue.json: Items", "The texture id 3 is not in the customization icons")]
    // A stranger figure misnamed in its pool.
    [InlineData("NPCLibrary.json", "\"NPC/Figures/stranger_bar_dancer_1\"", "\"NPC/Figures/stranger_bar_dancer_9\"", "NPCLibrary.json: pools[4].categories[1].templatePaths[0]", "The figure 'NPC/Figures/stranger_bar_dancer_9' is not among the library's figures")]
    // A ragdoll profile that maps a bone by a name the builder does not know, so the knee is not mapped.
    [InlineData("npc/Ragdolls/PrimitiveFigure.json", "\"key\": \"Left Knee\"", "\"key\": \"Left Kne\"", "npc/Ragdolls/PrimitiveFigure.json: boneNames", "The standard bone 'Left Knee' is not mapped")]
    // A ragdoll profile without mass.
    [InlineData("npc/Ragdolls/PrimitiveFigure.json", "\"totalMass\": 30", "\"totalMass\": 0", "npc/Ragdolls/PrimitiveFigure.json: totalMass", "above zero")]
    // A quest signal listed twice: the second could never be found.
    [InlineData("Quest System/QuestSignalCatalog.json", "{ \"signalId\": \"ThrowBall\" }", "{ \"signalId\": \"InteractionEnded\" }", "Quest System/QuestSignalCatalog.json: sections[0].groups[1].signals[2]", "'Player - InteractionEnded' is listed already, at sections[0].groups[1].signals[1]")]
    // A value type the catalog's reader does not know.
    [InlineData("Quest System/QuestSignalCatalog.json", "{ \"signalId\": \"Hit\", \"value\": \"string\" }", "{ \"signalId\": \"Hit\", \"value\": \"text\" }", "Quest System/QuestSignalCatalog.json: sections[0].groups[6].signals[0]", "'NPC - Hit' has the value type \"text\"")]
    // A training level whose completion signal the catalog lacks.
    [InlineData("Quest System/QuestSignalCatalog.json", "{ \"signalId\": \"DribblingLevel2Completed\" }", "{ \"signalId\": \"DribblingLevel2Complete\" }", "Quest System/QuestSignalCatalog.json: sections", "'Training - DribblingLevel2Completed'")]
    public void ABrokenCopyOfAFileFailsNamingTheFileAndTheEntry(string file, string find, string replace, string entry, string message)
    {
        using var host = Boot();
        string copy = CopyOfContent(host);
        string path = Path.Combine(copy, file);
        string text = File.ReadAllText(path);
        Assert.Contains(find, text, StringComparison.Ordinal); // the row still breaks what it means to
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));

        var problems = ContentCheck.Run(copy, host.Scenes).Select(p => p.ToString()).ToList();

        Assert.Contains(problems, p => p.StartsWith(entry, StringComparison.Ordinal) && p.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void ALanguageTableLackingTheKeysOfAnotherIsReported()
    {
        using var host = Boot();
        string copy = CopyOfContent(host);
        File.WriteAllText(Path.Combine(copy, "localization", "de.json"), "{ \"Common/Quit\": \"Beenden\" }");

        var problems = ContentCheck.Run(copy, host.Scenes).Select(p => p.ToString()).ToList();

        Assert.Contains("localization/de.json: MainMenu/NewCareer: There is no text for 'MainMenu/NewCareer', which the code names (MainMenuTexts.NewCareer).", problems);
        Assert.DoesNotContain(problems, p => p.StartsWith("localization/en.json", StringComparison.Ordinal));
    }

    [Fact]
    public void AUIRegistrationWithoutItsTemplateIsReported()
    {
        using var host = Boot();
        Resources.Register(UIManager.DatabasePath, new UIDatabase
        {
            PersistentTemplates = [AreYouSurePopupTemplate.Path, "Prefabs/UI/Gone"],
            Registrations = [UIRegistration.For<AreYouSurePopup>("Prefabs/UI/Missing", UIIds.ConfirmDialog)],
        });

        var problems = ContentCheck.Run(shipped, host.Scenes).Select(p => p.ToString()).ToList();

        Assert.Equal(
            [
                "UI/UIDatabase (built in code): PersistentTemplates[1]: The template 'Prefabs/UI/Gone' is not registered.",
                "UI/UIDatabase (built in code): Registrations[0] (id 'ConfirmDialog'): The template 'Prefabs/UI/Missing' is not registered.",
            ],
            problems);
    }

    // The scenes and UI content as start-up registers them.
    private static HeadlessHost Boot()
    {
        var host = HeadlessHost.Create();
        GameScenes.RegisterAll(host.Scenes);
        UIContent.RegisterAll();
        util.DialogSystem.UI.DialogViews.Register();
        return host;
    }

    private static string CopyOfContent(HeadlessHost host)
    {
        string copy = Path.Combine(host.SaveRoot, "content");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }
}
