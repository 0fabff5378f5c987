using Engine.Scenes;
using Engine.Testing;
using Game.Tests.World;
using Managers;
using TimeSave;
using UI;
using Xunit.Abstractions;

namespace Game.Tests.Composition;

/// <summary>
/// Every component type of the game is met by a player: placed by a scene, a world or a template a player reaches,
/// made by code on a road a player takes (the census walks those roads and sees each component attached), shown on a
/// developer screen when nothing of the game uses it, or listed as not placeable with its reason. A new component
/// that is none of these fails, and so does a listed one that is now seen: the lists only shrink.
/// </summary>
public sealed class WorldComponentCensusTests(ITestOutputHelper output)
{
    private const string SceneRoad = "the registered scenes, each built on its own";
    private const string WorldRoad = "a new career in the town's worlds, in the evening";
    private const string TemplateRoad = "the templates worlds and services build on demand";

    // The roads that place components; the rest make them while a player uses what they open.
    private static readonly string[] placingRoads = [SceneRoad, WorldRoad, TemplateRoad];

    private static readonly string[] townWorlds =
    [
        SceneNames.MapScene, SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene, SceneNames.TrainingArea,
        SceneNames.StadiumScene, SceneNames.GarageScene, SceneNames.HomeScene,
    ];

    // Made by code on a road the census does not walk, with that road.
    private static readonly Dictionary<string, string> madeAtRunTime = new(StringComparer.Ordinal)
    {
        ["InspectionSystem.InspectionSideButton"] = "the inspection, decoration and item panels, made as they open on items",
        ["InventorySystem.Decoration.DecorationSlotView"] = "the inspection, decoration and item panels, made as they open on items",
        ["PlayerSystem.CharacterPanels.ColorSwatchButton"] = "the character panel's shoe editor, customizer and season pages, made as their lists fill",
        ["PlayerSystem.CharacterPanels.ItemInfoView"] = "the character panel's shoe editor, customizer and season pages, made as their lists fill",
        ["PlayerSystem.CharacterPanels.TextureSwatchButton"] = "the character panel's shoe editor, customizer and season pages, made as their lists fill",
        ["PlayerSystem.CharacterPanels.TopScorerRow"] = "the character panel's shoe editor, customizer and season pages, made as their lists fill",
        ["PlayerSystem.CustomizationSystem.CustomizationOptionRow"] = "the character panel's shoe editor, customizer and season pages, made as their lists fill",
        ["Quarn.PhoneSystem.AnswerChoiceItem"] = "the phone's chat, made as a thread opens and its lines and answers come in",
        ["Quarn.PhoneSystem.AnswerTypeTab"] = "the phone's chat, made as a thread opens and its lines and answers come in",
        ["Quarn.PhoneSystem.CalendarEventRow"] = "the calendar app's rows, made when it opens on days with events",
        ["Quarn.PhoneSystem.FriendsBar"] = "the phone's lock screen and popups, made as the phone shows them",
        ["Quarn.PhoneSystem.MatchEventRow"] = "the calendar app's rows, made when it opens on days with events",
        ["Quarn.PhoneSystem.SocialPostListItem"] = "the social app's posts and topics, made as the feed fills",
        ["Quarn.PhoneSystem.SocialTopicButton"] = "the social app's posts and topics, made as the feed fills",
        ["QuestSystem.Generators.RunnerGenerator.QuestRunner"] = "the quests' panels (food orders, the reminder board, the request popup) and runners, made as quests start",
        ["QuestSystem.Panels.FoodOrders.MenuItemCard"] = "the quests' panels (food orders, the reminder board, the request popup) and runners, made as quests start",
        ["QuestSystem.ReminderBoard.ReminderNoteView"] = "the quests' panels (food orders, the reminder board, the request popup) and runners, made as quests start",
        ["TimeSave.Quality.AutoQualitySettingsManager"] = "start-up, when the settings leave the quality to the machine",
        ["TrainingSystem.TrainingLevelEntry"] = "the training ground's level list and rewards, made when a level is chosen and ends",
        ["TrainingSystem.TrainingRewardView"] = "the training ground's level list and rewards, made when a level is chosen and ends",
        ["UI.Animation.LookAtBlend"] = "a townsperson's body, made as a world is peopled by one who turns to look",
        ["UI.Hud.EffectView"] = "the HUD's effects row, made as an effect starts on the player",
        ["UI.Widgets.UiToggle"] = "the quests' panels (food orders, the reminder board, the request popup) and runners, made as quests start",
        ["Varlo.CountdownTimer"] = "slot machine A's windows and touches, made while the player plays it",
        ["Varlo.DottedLineRenderer"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.ImageProgressBar"] = "slot machine A's windows and touches, made while the player plays it",
        ["Varlo.JackPotWinShow"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.MessageWindow"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.SymbolWinMove"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.SymbolWinSpriteSwap"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.TexturedLineRenderer"] = "slot machine A's win show and pay lines, made when a spin wins",
        ["Varlo.TouchPad"] = "slot machine A's windows and touches, made while the player plays it",
        ["Varlo.WheelSectorSpriteFade"] = "slot machine A's fortune wheel and daily bonus, made when a bonus opens them",
        ["VarloFW.FortuneWheelController"] = "slot machine A's fortune wheel and daily bonus, made when a bonus opens them",
        ["VarloFW.WheelArrow"] = "slot machine A's fortune wheel and daily bonus, made when a bonus opens them",
        ["VarloFW.WheelSector"] = "slot machine A's fortune wheel and daily bonus, made when a bonus opens them",
        ["Varlone.ButtonClickSound"] = "slot machine B's windows and touches, made while the player plays it",
        ["Varlone.ButtonSpritePair"] = "slot machine B's windows and touches, made while the player plays it",
        ["Varlone.CountdownTimer"] = "slot machine B's windows and touches, made while the player plays it",
        ["Varlone.DailyRewardDayView"] = "slot machine B's daily reward window, made when a day's reward is due",
        ["Varlone.DailyRewardWindow"] = "slot machine B's daily reward window, made when a day's reward is due",
        ["Varlone.DottedLineRenderer"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.ExpandingSymbolOverlay"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.JackPotWinShow"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.MessageWindow"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.SymbolWinPulse"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.TexturedLineRenderer"] = "slot machine B's win show and pay lines, made when a spin wins",
        ["Varlone.TouchPad"] = "slot machine B's windows and touches, made while the player plays it",
        ["Varlone.WheelSectorSpriteFade"] = "slot machine B's fortune wheel, made when the moons open it",
        ["VarloneFW.FortuneWheelController"] = "slot machine B's fortune wheel, made when the moons open it",
        ["VarloneFW.WheelArrow"] = "slot machine B's fortune wheel, made when the moons open it",
        ["VarloneFW.WheelPopUp"] = "slot machine B's fortune wheel, made when the moons open it",
        ["VarloneFW.WheelSector"] = "slot machine B's fortune wheel, made when the moons open it",
        ["VarloneFW.WheelWindow"] = "slot machine B's fortune wheel, made when the moons open it",
        ["util.DialogSystem.UI.DialogChoiceButton"] = "a talk's choices, made as the dialog offers them",
    };

    // Shown only on a developer screen, for a component whose own text says no game screen uses it; with the switch.
    private static readonly Dictionary<string, string> developerScreens = new(StringComparer.Ordinal)
    {
        ["Developer.MessengerTestSender"] = "-messengertest",
        ["Managers.SceneIndexLoader"] = "-uitester",
        ["UI.Tester.UIDebugLabel"] = "-uitester",
        ["UI.Tester.UITesterPanel"] = "-uitester",
        ["Varlo.FillProgressBar"] = "-slotkitshow",
        ["Varlo.SegmentProgressBar"] = "-slotkitshow",
        ["Varlo.Slide"] = "-slotkitshow",
        ["Varlo.SlideShow"] = "-slotkitshow",
        ["Varlone.CurvedTextEffect"] = "-slotkitbshow",
        ["Varlone.CurvedTextView"] = "-slotkitbshow",
        ["Varlone.FlyingText"] = "-slotkitbshow",
        ["Varlone.GradientTextEffect"] = "-slotkitbshow",
        ["Varlone.PressedTextButton"] = "-slotkitbshow",
        ["Varlone.Slide"] = "-slotkitbshow",
        ["Varlone.SlideShow"] = "-slotkitbshow",
        ["Varlone.SwitchButton"] = "-slotkitbshow",
        ["Developer.UITesterScreen+TesterRegistrations"] = "-uitester",
        ["NPCBehaviorSystem.NPC_Ragdolls.RagdollShowcase+HitReaction"] = "-ragdollshow",
        ["Varlone.SlotKitBShowcase+ReelsMachine"] = "-slotkitbshow",
        ["Varlone.SlotKitBShowcase+ShowcaseTables"] = "-slotkitbshow",
        ["util.DialogSystem.DialogShowcase+ShowcaseNeighbour"] = "-uishow",
    };

    // Not placed, for what the engine layer does not have: the material instance's colours are set by animation curves
    // on a material, and the engine's clips move transforms only.
    private static readonly Dictionary<string, string> notPlaceable = new(StringComparer.Ordinal)
    {
        ["WorldInteractionSystem.TGUtilsMaterialInstance"] = "its colours are driven by animation curves on a material; clips move transforms only",
        // Left out by design: a new career's start, where the player picks his club and signs, replaces the offers' panel.
        ["WorldInteractionSystem.TeamOfferPanel"] = "left out by design: the career start's club choice and first contract replace it",
    };

    // Not built, so not placed: the three ragdoll helpers work on skinned meshes (bones, root bone and bounds of a
    // skinned renderer) and the figures here are rigid parts hung on bones. One that is built must be placed or listed.
    private static readonly Dictionary<string, string> notBuilt = new(StringComparer.Ordinal)
    {
        ["PelvisAnchor"] = "rebinds a skinned mesh's root bone",
        ["BoneRebinder"] = "rebinds a skinned mesh's bones",
        ["SkinnedBoundsSetter"] = "sets a skinned renderer's bounds",
    };

    // Not placed yet, and nothing of the game makes them: each waits for its place, named beside it.
    private static readonly HashSet<string> toBePlaced = new(StringComparer.Ordinal)
    {
        "FootbalSystem.MatchEngine.RadialChoiceSector", // in the scenario's radial choice
        "FootbalSystem.MatchEngine.ScenarioLauncher", // on the match's scenario moments
        "GymSystem.SpanTimingZoneView", // in the gym's timing minigame
        "InventorySystem.Samples.SampleItemUser", // the item panels
        "InventorySystem.Samples.SampleWorldItem", // the item panels
        "Managers.FsmRunnerTester", // the developer tools
        "NPCBehaviorSystem.NpcTemplateSetup", // the townspeople of the worlds
        "NPCBehaviorSystem.Utilities.NPCLookAtUtility", // the townspeople of the worlds
        "NPCBehaviorSystem.Workers.ShowBillboardWorker", // the townspeople of the worlds
        "NPCBehaviorSystem.Workers.StopTippingWorker", // the townspeople of the worlds
        "NPCBehaviorSystem.Workers.TipDancerWorker", // the townspeople of the worlds
        "NPCWorldGeneratorSystem.NpcPlacementTrigger", // the townspeople of the worlds
        "PlayerSystem.CharacterPanels.ShoeColourScreen", // the character panel
        "PlayerSystem.CustomizationSystem.ColorPickerPanel", // where the customizer edits colours
        "PlayerSystem.PlayerDialogueActor", // on the player in a talk
        "Quarn.PhoneSystem.PhoneAnalogClock", // the phone
        "Quarn.PhoneSystem.PlainPhoneApp", // the phone
        "UI.Animation.IkGoalBlend", // on the figures' look-at and hand rigs, set by their callers
        "UI.Animation.RigWeightBlend", // on the figures' rigs, set by their callers
        "UI.Audio.AudioLookupNotifier", // on the world sounds that look their clips up
        "UI.Highlight.GatedHighlightTarget", // on the stations whose highlight waits for a condition
        "UI.Highlight.HighlightAgentSwitch", // on the highlight agents of the worlds
        "UI.Highlight.HighlightTint", // the stations' highlights
        "UI.InfoPopupTrigger", // on the panels' info buttons
        "UI.Input.FirstSelectedOnEnable", // the game's screens
        "UI.Input.InputSystemHook", // on the input manager, for the key icons
        "UI.Input.KeyIconView", // beside the key hints of the HUD and the panels
        "UI.Layout.AnchorsFromOffsets", // in the screens laid out by offsets
        "UI.Layout.CenterFirstChildPadding", // in the scrolling lists that centre their first row
        "UI.Layout.EventSystemSelector", // on the screens that pick their first selection
        "UI.Layout.NodeConnectorLines", // in the quest line's node view
        "UI.Tutorial.LocalizedNextStartButton", // in the tutorial's video pages
        "UI.Tutorial.VideoClipList", // in the tutorial's video pages
        "UI.UIPanel", // the game's screens
        "UI.Util.Billboard", // the game's screens
        "Varlo.AdsControl", // slot machine A, the casino's first machine
        "Varlo.AnimationEndRelay", // slot machine A, the casino's first machine
        "Varlo.DailyRewardController", // slot machine A, the casino's first machine
        "Varlo.DailySpinController", // slot machine A, the casino's first machine
        "Varlo.LineCurveCreator", // slot machine A, the casino's first machine
        "Varlo.LoadsCounter", // slot machine A, the casino's first machine
        "Varlo.SceneLoader", // slot machine A, the casino's first machine
        "Varlo.ScreenRatioLayout", // on slot machine A's face, by the screen's ratio
        "Varlo.ScreenScaler", // on slot machine A's canvas
        "Varlo.SocialLoginStub", // slot machine A, the casino's first machine
        "Varlo.SoundSettingsView", // slot machine A, the casino's first machine
        "Varlo.SymbolWinBounce", // slot machine A, the casino's first machine
        "Varlo.SymbolWinParticles", // slot machine A, the casino's first machine
        "Varlo.ToggleView", // slot machine A, the casino's first machine
        "Varlo.VolumeSlider", // slot machine A, the casino's first machine
        "Varlo.WheelSectorBehaviour", // slot machine A, the casino's first machine
        "Varlo.WheelSectorTextFade", // slot machine A, the casino's first machine
        "Varlo.WinCoinsHandler", // slot machine A, the casino's first machine
        "VarloFW.WheelClickSound", // slot machine A, the casino's first machine
        "VarloFW.WheelRewardBridge", // slot machine A, the casino's first machine
        "Varlone.AdsControl", // slot machine B, the casino's second machine
        "Varlone.AnimationEndCallback", // slot machine B, the casino's second machine
        "Varlone.AspectPositionShifter", // slot machine B, the casino's second machine
        "Varlone.AspectRatioLayout", // on slot machine B's face, by the screen's ratio
        "Varlone.BackKeyQuit", // slot machine B, the casino's second machine
        "Varlone.BackKeySceneHandler", // slot machine B, the casino's second machine
        "Varlone.ButtonsActivity", // slot machine B, the casino's second machine
        "Varlone.ClipOnStart", // slot machine B, the casino's second machine
        "Varlone.ClipPlayer", // slot machine B, the casino's second machine
        "Varlone.CoinMarker", // slot machine B, the casino's second machine
        "Varlone.CurvePath", // slot machine B, the casino's second machine
        "Varlone.DelayedActivator", // slot machine B, the casino's second machine
        "Varlone.DelayedDestroy", // slot machine B, the casino's second machine
        "Varlone.EmptyPopUp", // slot machine B, the casino's second machine
        "Varlone.EventRelay", // slot machine B, the casino's second machine
        "Varlone.FillBar", // slot machine B, the casino's second machine
        "Varlone.FpsCounter", // slot machine B, the casino's second machine
        "Varlone.FrameRateSetter", // slot machine B, the casino's second machine
        "Varlone.HourOfDaySwitch", // slot machine B, the casino's second machine
        "Varlone.IconCostRow", // slot machine B, the casino's second machine
        "Varlone.ImageProgress", // slot machine B, the casino's second machine
        "Varlone.InfoPopUp", // slot machine B, the casino's second machine
        "Varlone.JackPotAmountView", // slot machine B, the casino's second machine
        "Varlone.KeepAcrossScenes", // slot machine B, the casino's second machine
        "Varlone.LevelProgressPopup", // slot machine B, the casino's second machine
        "Varlone.LineCurveCreator", // slot machine B, the casino's second machine
        "Varlone.LineNumberLabel", // slot machine B, the casino's second machine
        "Varlone.LoadsCounter", // slot machine B, the casino's second machine
        "Varlone.MusicSetter", // slot machine B, the casino's second machine
        "Varlone.ObjectSpawner", // slot machine B, the casino's second machine
        "Varlone.OpenUrlButton", // slot machine B, the casino's second machine
        "Varlone.PlainPopUp", // slot machine B, the casino's second machine
        "Varlone.PopUpOpener", // slot machine B, the casino's second machine
        "Varlone.RandomPopUpOpener", // slot machine B, the casino's second machine
        "Varlone.RewardedAdButton", // slot machine B, the casino's second machine
        "Varlone.SceneButtons", // slot machine B, the casino's second machine
        "Varlone.SceneLoadButton", // slot machine B, the casino's second machine
        "Varlone.SceneLoader", // slot machine B, the casino's second machine
        "Varlone.ScreenScaler", // on slot machine B's canvas
        "Varlone.SocialLoginStub", // slot machine B, the casino's second machine
        "Varlone.SocialProfileView", // slot machine B, the casino's second machine
        "Varlone.SortingOrderSetter", // slot machine B, the casino's second machine
        "Varlone.SoundSettingsView", // slot machine B, the casino's second machine
        "Varlone.SymbolWinBlink", // slot machine B, the casino's second machine
        "Varlone.SymbolWinFlyOut", // slot machine B, the casino's second machine
        "Varlone.SymbolWinParticles", // slot machine B, the casino's second machine
        "Varlone.SymbolWinReplace", // slot machine B, the casino's second machine
        "Varlone.ToggleButton", // slot machine B, the casino's second machine
        "Varlone.ToggleView", // slot machine B, the casino's second machine
        "Varlone.ValueView", // slot machine B, the casino's second machine
        "Varlone.VolumeSlider", // slot machine B, the casino's second machine
        "Varlone.WheelSectorBehaviour", // slot machine B, the casino's second machine
        "VarloneFW.WheelRewardBridge", // slot machine B, the casino's second machine
        "WorldInteractionSystem.BaseModelContainer", // on the stations' models
        "WorldInteractionSystem.DateGraphStarter", // in the date stations
        "WorldInteractionSystem.DateStationMemoWorker", // in the date stations
        "WorldInteractionSystem.EmptyBehaviour2", // on the stations' model containers
        "WorldInteractionSystem.GraphWorker", // in the stations their graphs run at
        "WorldInteractionSystem.PlacedItemCheck", // on the stations that need a placed item
        "WorldInteractionSystem.TeamLogoApplier", // on the stadium's props and crowd, in the club's colours
        "WorldProps.SkyLightingToggle", // on the G key in the worlds with a sky
        "WorldSetupSystem.PlayerInstanceController.CharacterControllerMover", // the worlds' stations
        "util.DialogSystem.ConversationIndicator", // a talk
        "util.DialogSystem.UI.LoggerDialogView", // a talk
    };

    private static readonly Lazy<IReadOnlyDictionary<Type, string>> walked = new(Walk);

    [Fact]
    public void EveryComponentOfTheGameIsPlacedMadeOnAWalkedRoadOrListedWithItsReason()
    {
        var seen = walked.Value;
        var types = GameComponents();
        output.WriteLine(Tally(types, seen));
        Assert.Empty(Faults(types, seen));
    }

    [Fact]
    public void AComponentNothingPlacesFailsTheCensusAndSoDoesAListedOneThatIsNowPlaced()
    {
        var types = GameComponents();
        var seen = types.Where(t => ListOf(t) is null).ToDictionary(t => t, _ => WorldRoad);
        Assert.Empty(Faults(types, seen));

        Assert.Equal([Unplaced(typeof(PlacedByNothing))], Faults([.. types, typeof(PlacedByNothing)], seen));

        var listed = types.First(t => notPlaceable.ContainsKey(t.FullName!));
        seen[listed] = WorldRoad;
        Assert.Equal([$"{listed.FullName} is listed as not placeable but is placed on {WorldRoad}: take it off the list"], Faults(types, seen));
    }

    /// <summary>The concrete component types of the game's assembly.</summary>
    internal static List<Type> GameComponents() =>
        [.. typeof(ServiceLocator).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.IsGenericTypeDefinition)];

    /// <summary>What is wrong with the census of <paramref name="types"/> when the walk saw <paramref name="seen"/>, each with the road that met it.</summary>
    internal static List<string> Faults(IEnumerable<Type> types, IReadOnlyDictionary<Type, string> seen)
    {
        var faults = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in types)
        {
            string name = type.FullName!;
            names.Add(name);
            string? list = ListOf(type);
            if (RoadOf(type, seen) is { } road)
            {
                if (list is not null)
                    faults.Add($"{name} is listed as {list} but is placed on {road}: take it off the list");
            }
            else if (list is null)
            {
                faults.Add(Unplaced(type));
            }
        }

        faults.AddRange(madeAtRunTime.Keys.Concat(developerScreens.Keys).Concat(notPlaceable.Keys).Concat(toBePlaced)
            .Where(n => !names.Contains(n)).Select(n => $"{n} is listed but is no component of the game"));
        faults.AddRange(types.Where(t => notBuilt.ContainsKey(t.Name)).Select(t => $"{t.FullName} is built now: place it or list it with its reason"));
        return faults;
    }

    // The road that met the type, or one of its subclasses: a base the game builds only through its subclasses is met with them.
    private static string? RoadOf(Type type, IReadOnlyDictionary<Type, string> seen) =>
        seen.TryGetValue(type, out string? road) ? road : seen.FirstOrDefault(s => s.Key.IsSubclassOf(type)).Value;

    private static string Unplaced(Type type) =>
        $"{type.FullName} is placed by nothing the census walks: place it, walk the road that makes it, or list it with its reason";

    private static string? ListOf(Type type)
    {
        string name = type.FullName!;
        if (madeAtRunTime.ContainsKey(name))
            return "made at run time";
        if (developerScreens.ContainsKey(name))
            return "shown on a developer screen";
        if (notPlaceable.ContainsKey(name))
            return "not placeable";
        return toBePlaced.Contains(name) ? "to be placed" : null;
    }

    private static string Tally(List<Type> types, IReadOnlyDictionary<Type, string> seen)
    {
        var met = types.Where(seen.ContainsKey).ToList();
        int placed = met.Count(t => placingRoads.Contains(seen[t]));
        int throughSubclasses = types.Count(t => !seen.ContainsKey(t) && RoadOf(t, seen) is not null);
        var lines = new List<string> { $"{types.Count} component types; placed {placed}, met through their subclasses {throughSubclasses}" };
        lines.AddRange(met.Where(t => !placingRoads.Contains(seen[t])).GroupBy(t => seen[t]).Select(g => $"made on {g.Key}: {g.Count()}"));
        lines.Add($"made on roads not walked {madeAtRunTime.Count}, on developer screens {developerScreens.Count}, not placeable {notPlaceable.Count}, to be placed {toBePlaced.Count}");
        return string.Join('\n', lines);
    }

    /// <summary>Walks the game, seeing every component attached, each with the first road that met it.</summary>
    private static IReadOnlyDictionary<Type, string> Walk()
    {
        var census = new Walker();
        List<string> names;
        using (var probe = HeadlessHost.Create())
        {
            GameScenes.RegisterAll(probe.Scenes);
            names = [.. probe.Scenes.RegisteredNames];
        }

        census.Road = SceneRoad;
        foreach (string name in names)
        {
            using var host = HeadlessHost.Create();
            census.Watch(host);
            GameScenes.RegisterAll(host.Scenes);
            host.Scenes.LoadAsync(name, LoadSceneMode.Single);
            host.Step(3);
            census.Collect(host);
        }

        census.Road = WorldRoad;
        using var town = TownCareer.StartInHome(booting: census.Watch);
        census.Collect(town.Host);
        var now = town.Clock.GetCurrentTime();
        town.Clock.SetTime(now.Date.AddHours(now.Hour < 20 ? 20 : 44)); // the evening, when every door of the town is open
        foreach (string world in townWorlds)
        {
            town.SwitchTo(world);
            town.Host.Step(5);
            census.Collect(town.Host);
        }

        census.Road = TemplateRoad;
        var scratch = new SceneObject("Census", town.Host.Scenes.CreateScene("Census"));
        foreach (string path in Engine.Resources.Resources.TemplatePaths.ToList())
            Engine.Resources.Resources.Instantiate(path, scratch);
        SceneObject.Destroy(scratch);
        town.Host.Step();

        census.Road = PhoneRoad;
        ServiceLocator.Require<Quarn.PhoneSystem.IMessageManager>().Send(Coach, Quarn.PhoneSystem.MessageManager.PlayerParty, Quarn.PhoneSystem.MessengerChannel.SMS, new Quarn.PhoneSystem.MediaMessage("Training at nine.", null));
        town.Host.RunFor(1f);
        OpenEveryApp(town.Host);
        census.Road = CharacterPanelRoad;
        OpenEveryPage(town.Host);
        census.Road = InventoryRoad;
        var inventory = (InventorySystem.InventoryPanel)ServiceLocator.Require<IUIManager>().GetUI(InventorySystem.InventoryPanel.PanelId);
        ServiceLocator.Require<InventorySystem.IInventoryService>().Stash!.Add("food_banana"); // a slot to show
        inventory.Open();
        town.Host.RunFor(0.3f);
        inventory.Close();

        town.SwitchTo(SceneNames.GymScene);
        census.Road = ShopRoad;
        UseEach<InventorySystem.ShopStation>(town.Host, s => InventorySystem.ShopWindow.Instance(s).HideSilently());
        census.Road = VendingRoad;
        UseEach<InventorySystem.VendingMachine>(town.Host, s => InventorySystem.VendingMachinePanel.Instance(s).Close());

        town.SwitchTo(SceneNames.CasinoScene);
        census.Road = SlotRoad;
        PlayEachSlotMachine(town.Host);

        return census.Seen;
    }

    private const string SlotRoad = "each slot machine of the casino, brought out at its cabinet, with every window its buttons open";
    private const string PhoneRoad = "a text from the coach, then the phone opened on each of its apps and the text's chat";
    private const string Coach = "coach_brenner";
    private const string CharacterPanelRoad = "the character panel, on each tab and each of its pages";
    private const string InventoryRoad = "the inventory panel, opened with food in the stash";
    private const string ShopRoad = "the gym's shop counters, used";
    private const string VendingRoad = "the gym's vending machines, used";

    // The career's phone opened, then each installed app opened and closed in turn.
    private static void OpenEveryApp(HeadlessHost host)
    {
        var phone = Phone.PlayerPhone.Get();
        phone.OpenPhone();
        host.RunFor(0.3f);
        foreach (var app in phone.InstalledApps.ToList())
        {
            phone.OpenApp(app.AppData!.AppId);
            host.RunFor(0.3f);
            if (app is Quarn.PhoneSystem.MessagesApp { ListView: { } list } messages)
            {
                list.OpenChat(Coach);
                host.RunFor(0.5f);
                messages.Popup?.Close();
                host.Step();
            }

            phone.CloseApp(app, false);
            host.Step();
        }

        phone.ClosePhone();
        host.RunFor(0.3f);
    }

    // The character panel opened on each tab in turn, and each tab's pages opened.
    private static void OpenEveryPage(HeadlessHost host)
    {
        var panel = (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);
        panel.Open();
        foreach (var (button, tab) in panel.tabBar!.tabs.ToList())
        {
            panel.tabBar.SelectTab(button);
            host.RunFor(0.3f);
            foreach (var page in tab.subContents.ToList())
            {
                tab.OpenSubContent(page);
                host.RunFor(0.3f);
            }
        }

        panel.Close();
        host.RunFor(0.3f);
    }

    // Each cabinet brings out its machine; every window the machine's popup manager holds is shown, then the machine left.
    private static void PlayEachSlotMachine(HeadlessHost host)
    {
        var player = Phone.PlayerPhone.Player();
        foreach (var machine in global::Casino.SlotMachineStations.Machines)
        {
            var cabinet = host.Scenes.FindAll<WorldInteractionSystem.InteractObject>().Single(o => o.SceneObject.Name == machine.Cabinet);
            cabinet.Interact(0, player);
            host.RunFor(0.5f);
            if (Varlo.GuiController.Instance is { IsDestroyed: false } a)
            {
                foreach (var window in a.templates.ToList())
                    ShowAndClose(host, () => a.ShowPopUp(window) is { } shown ? shown.CloseWindow : null);
            }

            if (Varlone.GuiController.Instance is { IsDestroyed: false } b)
            {
                foreach (var window in b.popUpTemplates.ToList())
                    ShowAndClose(host, () => b.ShowPopUp(window) is { } shown ? shown.CloseWindow : null);
            }

            Varlo.SlotMenu.Leave(host.Scenes.FindFirst<Varlo.SlotMenu>()?.exit ?? host.Scenes.FindFirst<Varlone.SlotMenu>()?.exit);
            host.RunFor(0.5f);
        }
    }

    private static void ShowAndClose(HeadlessHost host, Func<Action?> show)
    {
        var close = show();
        host.RunFor(0.5f);
        close?.Invoke();
        host.RunFor(0.5f);
    }

    // Each station carrying a <typeparamref name="T"/> in the loaded worlds used by the player, then its screen closed.
    private static void UseEach<T>(HeadlessHost host, Action<Scene> close) where T : Component
    {
        var player = Phone.PlayerPhone.Player();
        foreach (var station in host.Scenes.FindAll<T>().ToList())
        {
            station.SceneObject.GetComponent<WorldInteractionSystem.InteractObject>()!.Interact(0, player);
            host.RunFor(0.5f);
            close(station.SceneObject.Scene);
            host.RunFor(0.5f);
        }
    }

    private sealed class Walker
    {
        public Dictionary<Type, string> Seen { get; } = [];

        public string Road { get; set; } = "";

        public void Watch(HeadlessHost host) => host.Loop.ComponentAttached += c => See(c.GetType());

        private void See(Type type) => Seen.TryAdd(type, Road);

        // The hooks an animator's states carry are placed with the animator.
        public void Collect(HeadlessHost host)
        {
            foreach (var scene in host.Scenes.Loaded.Append(host.Scenes.KeptAcrossLoads))
            {
                foreach (var animator in scene.GetComponents<Engine.Animation.Animator>(includeInactive: true))
                {
                    if (animator.Controller is not { } controller)
                        continue;
                    foreach (var create in controller.Layers.SelectMany(l => l.States).SelectMany(s => s.Behaviours))
                        See(create().GetType());
                }
            }
        }
    }

    // A component nothing of the game places, for the census's own test.
    private sealed class PlacedByNothing : Component;
}
