/*
 * Holds the game's concrete component types, found by reflection, against those that a scripted
 * play-through attaches. Walk does the playing: it builds each registered scene on a host of its
 * own, then takes one career through worlds, templates, panels, shops and slot machines, while a
 * Walker notes each type under the road set at that moment. Faults compares that record with the
 * hand-kept lists: a type must be seen or listed, and not both. The order inside Walk matters,
 * because the first road to meet a type keeps it and later steps use the state that earlier ones
 * leave behind.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using TimeSave;
using UI;
using WorldInteractionSystem;
using Xunit.Abstractions;

namespace Game.Tests.Composition;

/// <summary>
/// Every component type of the game is met by a player: placed by a scene, a world or a template a player reaches,
/// made by code on a road a player takes (the census walks those roads and sees each component attached through the
/// loop's report; the rest are listed with their road), a part of a developer screen (listed with its switch), or
/// listed as not placeable with its reason; what is none of these yet is listed with the place that waits for it. A
/// new component that is none of these fails, and so does a listed one that is now seen: the lists only shrink.
/// </summary>
public sealed class WorldComponentCensusTests(ITestOutputHelper output)
{
    /// <summary>
    /// The road texts are more than labels: they are the values of the walk's record, Tally groups
    /// by them, and they appear in the fault messages. Two roads with the same text would be
    /// counted as one.
    /// </summary>
    private const string SceneRoad = "the registered scenes, each built on its own";
    private const string WorldRoad = "a new career in the town's worlds, in the evening";
    private const string TemplateRoad = "the templates worlds and services build on demand";

    // The roads that place components; the rest make them while a player uses what they open.
    private static readonly string[] placingRoads = [SceneRoad, WorldRoad, TemplateRoad];

    /// <summary>
    /// Visited in this order. The home has to stay last, because the steps after the world and
    /// template roads inspect its keepsakes and use its decoration spots without switching worlds
    /// first.
    /// </summary>
    private static readonly string[] townWorlds =
    [
        SceneNames.MapScene, SceneNames.GymScene, SceneNames.BarScene, SceneNames.CasinoScene, SceneNames.TrainingArea,
        SceneNames.StadiumScene, SceneNames.GarageScene, SceneNames.HomeScene,
    ];

    // Made by code on a road the census does not walk, with that road.
    private static readonly Dictionary<string, string> madeAtRunTime = new(StringComparer.Ordinal)
    {
        ["PlayerSystem.CharacterPanels.ItemInfoView"] = "the collections page's item view, made when a collectable is chosen",
        ["PlayerSystem.CharacterPanels.ShoeColourScreen"] = "the shoes page's colour screen, made when the player presses Colours on a pair",
        ["PlayerSystem.CustomizationSystem.CustomizationOptionRow"] = "the customization screen's rows, made when the shoes page's Colours opens it on a pair",
        ["PlayerSystem.CharacterPanels.TopScorerRow"] = "the season tab's top scorers, made once the league's match days have scorers",
        ["Quarn.PhoneSystem.PhoneNotificationView"] = "the phone's banners, made when a banner of its style first shows over the phone (money moving while it is out)",
        ["QuestSystem.Panels.TimeSkip.EventLabel"] = "the time-skip panel's labels, made when a chosen wait reaches an event's hour",
        ["Quarn.PhoneSystem.AnswerChoiceItem"] = "the chat's answer choices, made when a thread asks the player to answer",
        ["Quarn.PhoneSystem.AnswerTypeTab"] = "the chat's answer tabs, made when a thread asks the player to answer",
        ["Quarn.PhoneSystem.CalendarEventRow"] = "the calendar app's rows, made when it opens on a day with events",
        ["Quarn.PhoneSystem.FriendsBar"] = "the friends app's bars, made when it opens with friends made",
        ["Quarn.PhoneSystem.MatchEventRow"] = "the calendar app's match rows, made when it opens on a match day",
        ["Quarn.PhoneSystem.SocialPostListItem"] = "the social app's post options, made when the player writes a post",
        ["Quarn.PhoneSystem.SocialTopicButton"] = "the social app's topics, made when the player writes a post",
        ["QuestSystem.Generators.RunnerGenerator.QuestRunner"] = "a quest's runner, made when a quest starts",
        ["QuestSystem.ReminderBoard.ReminderNoteView"] = "the reminder board's notes, made when it opens with quests pinned",
        ["TimeSave.Quality.AutoQualitySettingsManager"] = "start-up, when the settings leave the quality to the machine",
        ["UI.Animation.LookAtBlend"] = "a townsperson's body, made as a world's generator peoples it",
        ["UI.Hud.EffectView"] = "the HUD's effects row, made as an effect starts on the player",
        ["UI.Widgets.UiToggle"] = "the request popup's options, made when a quest asks the player to choose",
        ["Varlo.DottedLineRenderer"] = "slot machine A's pay lines, drawn when a spin wins on them",
        ["Varlo.ImageProgressBar"] = "slot machine A's loading window, made as the kit loads a scene",
        ["Varlo.JackPotWinShow"] = "slot machine A's jackpot show, made when a spin wins a jackpot",
        ["Varlo.MessageWindow"] = "slot machine A's message windows, made when a win or a bonus is told",
        ["Varlo.SymbolWinBounce"] = "slot machine A's paying Sevens, their copy bouncing into the balance when a spin pays on them",
        ["Varlo.SymbolWinParticles"] = "slot machine A's paying Scatters, bursting into sparkles when a spin pays on them",
        ["Varlo.SymbolWinMove"] = "slot machine A's symbol win animations, made when a spin wins",
        ["Varlo.SymbolWinSpriteSwap"] = "slot machine A's symbol win animations, made when a spin wins",
        ["Varlo.TexturedLineRenderer"] = "slot machine A's pay lines, drawn when a spin wins on them",
        ["Varlo.WheelSectorTextFade"] = "slot machine A's fortune wheels, the result sector's prize written in the win face when a spin ends",
        ["Varlo.WheelSectorBehaviour"] = "slot machine A's fortune wheel, the base of its result's effect, met as the sprite fade over the result sector",
        ["Varlo.WheelSectorSpriteFade"] = "slot machine A's fortune wheel, built when the scatter bonus opens it",
        ["VarloFW.FortuneWheelController"] = "slot machine A's fortune wheel, built when the scatter bonus opens it",
        ["VarloFW.WheelArrow"] = "slot machine A's fortune wheel, built when the scatter bonus opens it",
        ["VarloFW.WheelClickSound"] = "slot machine A's fortune wheels, their pointer ticking over each sector's edge as they turn",
        ["VarloFW.WheelSector"] = "slot machine A's fortune wheel, built when the scatter bonus opens it",
        ["Varlone.ButtonSpritePair"] = "slot machine B's sprite buttons, made as their sprites switch",
        ["Varlone.CoinMarker"] = "slot machine B's jackpot coins, flying from the won jackpot's box into the balance",
        ["Varlone.ClipOnStart"] = "slot machine B's jackpot show, ringing out its coins when a spin wins a jackpot",
        ["Varlone.ClipPlayer"] = "slot machine B's jackpot show, the base of the clip it rings out on start",
        ["Varlone.DailyRewardDayView"] = "slot machine B's daily reward window, made when a day's reward is due",
        ["Varlone.DailyRewardWindow"] = "slot machine B's daily reward window, made when a day's reward is due",
        ["Varlone.DottedLineRenderer"] = "slot machine B's pay lines, drawn when a spin wins on them",
        ["Varlone.ExpandingSymbolOverlay"] = "slot machine B's expanding star, made when a star lands",
        ["Varlone.FlyingText"] = "slot machine B's gift, its coins rising over the button as the player takes it",
        ["Varlone.JackPotWinShow"] = "slot machine B's jackpot show, made when a spin wins a jackpot",
        ["Varlone.MessageWindow"] = "slot machine B's message windows, made when a win or a bonus is told",
        ["Varlone.SymbolWinBlink"] = "slot machine B's paying Moons, their halo blinking when a spin pays on them",
        ["Varlone.SymbolWinFlyOut"] = "slot machine B's paying Diamonds, their copy flying into the balance when a spin pays on them",
        ["Varlone.SymbolWinReplace"] = "slot machine B's Wilds, standing lit on a line a spin pays",
        ["Varlone.SymbolWinParticles"] = "slot machine B's paying Crowns, bursting into sparkles when a spin pays on them",
        ["Varlone.SymbolWinPulse"] = "slot machine B's symbol win animations, made when a spin wins",
        ["Varlone.TexturedLineRenderer"] = "slot machine B's pay lines, drawn when a spin wins on them",
        ["Varlone.WheelSectorBehaviour"] = "slot machine B's fortune wheel, the base of its result's effect, met as the sprite fade over the result sector",
        ["Varlone.WheelSectorSpriteFade"] = "slot machine B's fortune wheel, built when five moons open it",
        ["VarloneFW.FortuneWheelController"] = "slot machine B's fortune wheel, built when five moons open it",
        ["VarloneFW.WheelArrow"] = "slot machine B's fortune wheel, built when five moons open it",
        ["VarloneFW.WheelPopUp"] = "slot machine B's fortune wheel, built when five moons open it",
        ["VarloneFW.WheelSector"] = "slot machine B's fortune wheel, built when five moons open it",
        ["util.DialogSystem.UI.DialogChoiceButton"] = "a talk's choices, made as the dialog offers them",
    };

    // The developer screens' own parts, made only when the switch beside them starts their screen.
    private static readonly Dictionary<string, string> developerScreens = new(StringComparer.Ordinal)
    {
        ["Developer.MessengerTestSender"] = "-messengertest",
        ["Developer.UITesterScreen+TesterRegistrations"] = "-uitester",
        ["Managers.SceneIndexLoader"] = "-uitester",
        ["NPCBehaviorSystem.NPC_Ragdolls.RagdollShowcase+HitReaction"] = "-ragdollshow",
        ["UI.Tester.UIDebugLabel"] = "-uitester",
        ["UI.Tester.UITesterPanel"] = "-uitester",
        ["Varlone.SlotKitBShowcase+ReelsMachine"] = "-slotkitbshow",
        ["Varlone.SlotKitBShowcase+ShowcaseTables"] = "-slotkitbshow",
        ["util.DialogSystem.DialogShowcase+ShowcaseNeighbour"] = "-uishow",
    };

    // Not placed, each for the reason beside it.
    private static readonly Dictionary<string, string> notPlaceable = new(StringComparer.Ordinal)
    {
        ["WorldInteractionSystem.TGUtilsMaterialInstance"] = "its colours are driven by animation curves on a material; clips move transforms only",
        ["Varlo.HoldReelsFeature"] = "left off kit A's machine: a held pair of Sevens won a jackpot about every third spin, so no return could be bounded",
        ["Varlo.NudgeButtons"] = "left off kit A's machine: a nudge is chosen only when the shifted window wins, so no return could be bounded",
        ["InventorySystem.Samples.SampleItemUser"] = "a demonstration class of the item samples kept with the game; no item of the game has it for its user",
        ["InventorySystem.Samples.SampleWorldItem"] = "a demonstration class of the item samples kept with the game; no item of the game lies in a world as it",
        ["Varlo.SocialLoginStub"] = "an inert stand-in for a social login the game has not: it only logs that the service is missing",
        ["Varlone.SocialLoginStub"] = "an inert stand-in for a social login the game has not: it only logs that the service is missing",
        ["Varlone.SocialProfileView"] = "follows the inert social login, whose login always fails, so its bonus never comes",
        ["Varlo.AdsControl"] = "an inert stand-in for an advertising service: it logs and never runs its callbacks; the game's own ads go through its core",
        ["Varlone.AdsControl"] = "an inert stand-in for an advertising service: it logs and never runs its callbacks; the game's own ads go through its core",
        ["Varlone.RewardedAdButton"] = "asks the inert advertising stand-in for an ad that never comes: a button that could give nothing",
        ["VarloFW.WheelRewardBridge"] = "frees the wheel again after each result, so a wheel carrying it could be spun and paid without end",
        ["VarloneFW.WheelRewardBridge"] = "frees the wheel again after each result, so a wheel carrying it could be spun and paid without end",
        ["Varlone.BackKeyQuit"] = "quits the whole game on the back key, which at the machine closes the machine instead",
        ["Varlone.FrameRateSetter"] = "sets the whole game's target frame rate, which the game's own display settings keep",
        ["Varlo.SceneLoader"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlo.LoadsCounter"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.SceneLoader"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.LoadsCounter"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.SceneLoadButton"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.SceneButtons"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.BackKeySceneHandler"] = "loads or keeps scenes by build index, past the game's world switch; the machines come out at their cabinets and leave by their exit",
        ["Varlone.ButtonsActivity"] = "the slot controls already switch every sprite button of the machine with themselves, so a panel of them would switch them a second time; its reset starts the career's slot level over, which nothing of the game offers",
        ["Varlone.DelayedDestroy"] = "destroys an object after a delay; the machine's one passing object, the sky's shooting star, is kept and launched again instead of built and destroyed every twenty seconds",
        ["Varlone.KeepAcrossScenes"] = "keeps its object when another scene loads, where a machine goes with the player leaving it",
        ["Varlo.TouchPad"] = "the machine's touches come through its touch manager, and a scene takes them through the manager or the pad, not both",
        ["Varlone.TouchPad"] = "the machine's touches come through its touch manager, and a scene takes them through the manager or the pad, not both",
        ["Varlo.WinCoinsHandler"] = "the machine tells its wins in its win info panel; the plain message box would tell each win a second time",
        ["WorldSetupSystem.PlayerInstanceController.CharacterControllerMover"] = "a stand-alone keyboard mover apart from the player's movement: on any body it would walk a second figure on the player's own keys",
        ["WorldInteractionSystem.EmptyBehaviour2"] = "an empty marker: it holds and does nothing, and nothing of the game looks for it, so no player could meet it",
        ["Managers.FsmRunnerTester"] = "a tool for trying a graph on the state machine runner from an editor, which the game has not",
        ["FootbalSystem.MatchEngine.RadialChoiceSector"] = "the one round choice of the scenarios is the goal celebration's, on the match radial menu, whose ring already highlights the entry under the pointer and chooses it: a sector over it would choose a second time",
        ["WorldInteractionSystem.PlacedItemCheck"] = "no option of a station stands on a decoration: the one decorated piece with a use, the home's sofa, is made usable as a whole by the placed-item binder, so a check would gate what the binder already gates",
        // The team offers' panel, left out by design: a new career's start, where the player picks his club and signs his
        // first contract, replaces it.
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
    };

    /// <summary>
    /// The walk is long, so it runs once, when the value is first asked for. If it throws, Lazy
    /// keeps the exception and throws it again on later reads instead of walking a second time.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<Type, string>> walked = new(Walk);

    [Fact]
    public void EveryComponentOfTheGameIsPlacedMadeOnAWalkedRoadOrListedWithItsReason()
    {
        var seen = walked.Value;
        var types = GameComponents();
        // The tally is written before the assertion, so the counts are in the test's output when
        // the census fails as well.
        output.WriteLine(Tally(types, seen));
        Assert.Empty(Faults(types, seen));
    }

    /// <summary>
    /// Tests the rules of Faults on a made-up record, without walking the game. The lists
    /// themselves are the real ones, so a stale or doubled entry fails here too.
    /// </summary>
    [Fact]
    public void AComponentNothingPlacesFailsTheCensusAndSoDoesAListedOneThatIsNowPlaced()
    {
        var types = GameComponents();
        // Pretends that exactly the unlisted types were met, which should leave no fault. This
        // also requires that a listed base class has no unlisted subclass, since a base counts as
        // met through its subclasses.
        var seen = types.Where(t => ListOf(t) is null).ToDictionary(t => t, _ => WorldRoad);
        Assert.Empty(Faults(types, seen));

        // The probe class lives in the tests' assembly, where GameComponents does not look, so it
        // is added by hand. It is neither seen nor listed and must give the one fault.
        Assert.Equal([Unplaced(typeof(PlacedByNothing))], Faults([.. types, typeof(PlacedByNothing)], seen));

        // From the faultless state above, one listed type is put into the record as met, so the
        // single fault expected can come only from it.
        var listed = types.First(t => notPlaceable.ContainsKey(t.FullName!));
        seen[listed] = SlotRoad;
        Assert.Equal([$"{listed.FullName} is listed as not placeable but is placed on {SlotRoad}: take it off the list"], Faults(types, seen));
    }

    /// <summary>The concrete component types of the game's assembly.</summary>
    internal static List<Type> GameComponents() =>
        [.. typeof(ServiceLocator).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.IsGenericTypeDefinition)];

    /// <summary>What is wrong with the census of <paramref name="types"/> when the walk saw <paramref name="seen"/>, each with the road that met it.</summary>
    internal static List<string> Faults(IEnumerable<Type> types, IReadOnlyDictionary<Type, string> seen)
    {
        // Gives one text for each broken rule and an empty list when the census holds. The types
        // are enumerated more than once, so pass a collection that can be read again.
        var faults = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var type in types)
        {
            // The lists are keyed by full name, in which a nested class follows its outer one
            // after a plus sign, as in "Developer.UITesterScreen+TesterRegistrations".
            string name = type.FullName!;
            names.Add(name);
            string? list = ListOf(type);
            // No road comes back as null, also when no subclass was met, because the default pair
            // has a null value. Met and unlisted is right, and so is listed and unmet; the other
            // two combinations are faults.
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

        // The four lists are joined with repeats kept, so that a name standing in two of them can
        // be found below. The notBuilt names stay out, because they are expected to match no type.
        var listed = madeAtRunTime.Keys.Concat(developerScreens.Keys).Concat(notPlaceable.Keys).Concat(toBePlaced).ToList();
        // Catches entries left behind when a component is renamed, moved to another namespace or
        // removed.
        faults.AddRange(listed.Where(n => !names.Contains(n)).Select(n => $"{n} is listed but is no component of the game"));
        faults.AddRange(listed.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => $"{g.Key} is listed twice: keep it in the one list that is true"));
        // These entries carry no namespace, so they are matched by the class's bare name. The
        // fault stays for as long as the name is in notBuilt, so placing or listing the class also
        // means taking its entry out there.
        faults.AddRange(types.Where(t => notBuilt.ContainsKey(t.Name)).Select(t => $"{t.FullName} is built now: place it or list it with its reason"));
        return faults;
    }

    // The road that met the type, or one of its subclasses: a base the game builds only through its subclasses is met with them.
    private static string? RoadOf(Type type, IReadOnlyDictionary<Type, string> seen) =>
        seen.TryGetValue(type, out string? road) ? road : seen.FirstOrDefault(s => s.Key.IsSubclassOf(type)).Value;

    /// <summary>
    /// The census's own test builds its expected text with this method too, so the wording can
    /// change in one place.
    /// </summary>
    private static string Unplaced(Type type) =>
        $"{type.FullName} is placed by nothing the census walks: place it, walk the road that makes it, or list it with its reason";

    /// <summary>
    /// Gives the words that complete "is listed as ..." in a fault, or null for a type in none of
    /// the four lists. A type in two lists gets the first match here; Faults reports the repeat
    /// separately.
    /// </summary>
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

    /// <summary>
    /// Sums up the walk for the test's output and decides nothing. The types met directly are split
    /// by road, and the placing roads are put together as one number.
    /// </summary>
    private static string Tally(List<Type> types, IReadOnlyDictionary<Type, string> seen)
    {
        var met = types.Where(seen.ContainsKey).ToList();
        int placed = met.Count(t => placingRoads.Contains(seen[t]));
        // Counts types that were never attached themselves but have a subclass that was. They are
        // not in met, so no type is counted twice.
        int throughSubclasses = types.Count(t => !seen.ContainsKey(t) && RoadOf(t, seen) is not null);
        var lines = new List<string> { $"{types.Count} component types; placed {placed}, met through their subclasses {throughSubclasses}" };
        lines.AddRange(met.Where(t => !placingRoads.Contains(seen[t])).GroupBy(t => seen[t]).Select(g => $"made on {g.Key}: {g.Count()}"));
        // These are the lengths of the lists, whatever the walk saw.
        lines.Add($"made on roads not walked {madeAtRunTime.Count}, on developer screens {developerScreens.Count}, not placeable {notPlaceable.Count}, to be placed {toBePlaced.Count}");
        return string.Join('\n', lines);
    }

    /// <summary>Walks the game, seeing every component attached, each with the first road that met it.</summary>
    private static IReadOnlyDictionary<Type, string> Walk()
    {
        var census = new Walker();
        List<string> names;
        // This host serves only to learn the scenes' names. They are copied into a list so that
        // they outlive it.
        using (var probe = HeadlessHost.Create())
        {
            GameScenes.RegisterAll(probe.Scenes);
            names = [.. probe.Scenes.RegisteredNames];
        }

        // The road has to be set before the work it describes, because a component is recorded
        // under the road that stands when it is attached.
        census.Road = SceneRoad;
        foreach (string name in names)
        {
            // A new host for each scene keeps what one scene leaves behind from being counted for
            // the next.
            using var host = HeadlessHost.Create();
            // Watching starts before the scene is loaded: the loop reports a component as it is
            // attached, so one attached earlier would be missed.
            census.Watch(host);
            GameScenes.RegisterAll(host.Scenes);
            // Nothing waits on the load here; the three steps that follow give the loop its turns
            // before Collect looks through the loaded scenes.
            host.Scenes.LoadAsync(name, LoadSceneMode.Single);
            host.Step(3);
            census.Collect(host);
        }

        census.Road = WorldRoad;
        // Watch is handed in as the booting callback instead of being called afterwards, when the
        // components attached during the career's start would already have gone by. This one
        // career carries the rest of the walk.
        using var town = TownCareer.StartInHome(booting: census.Watch);
        census.Collect(town.Host);
        var now = town.Clock.GetCurrentTime();
        // The clock only moves forward. At 9:00 it goes to 20:00 the same day; at 21:00 it goes to
        // midnight plus 44 hours, which is 20:00 the next day.
        town.Clock.SetTime(now.Date.AddHours(now.Hour < 20 ? 20 : 44)); // the evening, when every door of the town is open
        foreach (string world in townWorlds)
        {
            town.SwitchTo(world);
            town.Host.Step(5);
            // Collected in each world before the next switch, since Collect looks only at the
            // scenes loaded at that moment and the kept one.
            census.Collect(town.Host);
        }

        census.Road = TemplateRoad;
        // The templates are built under one parent in a scene of their own, so that destroying the
        // parent clears them together before the panels are walked.
        var scratch = new SceneObject("Census", town.Host.Scenes.CreateScene("Census"));
        foreach (string path in Engine.Resources.Resources.TemplatePaths.ToList())
            Engine.Resources.Resources.Instantiate(path, scratch);
        SceneObject.Destroy(scratch);
        town.Host.Step();

        census.Road = PhoneRoad;
        // The text is sent before the phone is opened, because OpenEveryApp opens the chat with
        // this same sender.
        ServiceLocator.Require<Quarn.PhoneSystem.IMessageManager>().Send(Coach, Quarn.PhoneSystem.MessageManager.PlayerParty, Quarn.PhoneSystem.MessengerChannel.SMS, new Quarn.PhoneSystem.MediaMessage("Training at nine.", null));
        town.Host.RunFor(1f);
        OpenEveryApp(town.Host);
        census.Road = CharacterPanelRoad;
        OpenEveryPage(town.Host);
        census.Road = InventoryRoad;
        // The panel is fetched through the UI manager and opened directly, without a key press. It
        // is closed again before the inspections begin.
        var inventory = (InventorySystem.InventoryPanel)ServiceLocator.Require<IUIManager>().GetUI(InventorySystem.InventoryPanel.PanelId);
        ServiceLocator.Require<InventorySystem.IInventoryService>().Stash!.Add("food_banana"); // a slot to show
        inventory.Open();
        town.Host.RunFor(0.3f);
        inventory.Close();

        census.Road = InspectionRoad;
        foreach (var keepsake in town.Host.Scenes.FindAll<InspectionSystem.InspectableObject>().ToList())
        {
            // Begin and End are paired within the loop, with a step after them, so one inspection
            // is over before the next keepsake is taken up.
            keepsake.Controller!.Begin(keepsake);
            town.Host.RunFor(0.3f);
            keepsake.Controller.End();
            town.Host.Step();
        }

        census.Road = DecorationRoad;
        // The same shortcut enters the mode here and leaves it below, so the two taps must stay
        // paired; otherwise the career would go on to the gym still decorating.
        KeyPress.Tap(town.Host, "Shortcuts/EditMode");
        // One spot is enough to bring out the panel. The walk fails here if the home has no
        // decoration manager or no spot.
        var spot = town.Host.Scenes.FindFirst<InventorySystem.Decoration.DecorationManager>()!.spots[0];
        spot.GetComponent<InteractObject>()!.Interact(0, Phone.PlayerPhone.Player());
        town.Host.RunFor(0.5f);
        KeyPress.Tap(town.Host, "Shortcuts/EditMode");
        town.Host.RunFor(0.3f);

        // The gym was already visited on the world road, so types recorded there keep that road,
        // and the roads below gain what using the stations adds.
        town.SwitchTo(SceneNames.GymScene);
        census.Road = ShopRoad;
        // The closing action gets the station's scene, since the window is looked up by scene. The
        // vending machines below are closed in the same way.
        UseEach<InventorySystem.ShopStation>(town.Host, s => InventorySystem.ShopWindow.Instance(s).HideSilently());
        census.Road = VendingRoad;
        UseEach<InventorySystem.VendingMachine>(town.Host, s => InventorySystem.VendingMachinePanel.Instance(s).Close());
        census.Road = FoodOrderRoad;
        // The terminal is executed directly, not through an interact object as the shops are. Its
        // menu is then hidden through the UI manager by its id.
        town.Host.Scenes.FindFirst<QuestSystem.Panels.FoodOrders.OrderTerminal>()!.Execute(Phone.PlayerPhone.Player());
        town.Host.RunFor(0.5f);
        ServiceLocator.Require<IUIManager>().GetUI(QuestSystem.Panels.FoodOrders.OrderMenuPanel.PanelId).Hide();
        town.Host.RunFor(0.3f);

        town.SwitchTo(SceneNames.TrainingArea);
        census.Road = TrainingRoad;
        var picker = town.Host.Scenes.FindFirst<TrainingSystem.TrainingLevelPicker>()!;
        Phone.PlayerPhone.Player().Transform.Position = picker.Transform.Position; // the player steps onto the picker's pad
        // The panel opens in answer to where the player stands, not to a call, so the walk waits
        // for the condition, up to a limit of 5, instead of running for a fixed time.
        town.Host.RunUntil(() => picker.SelectionPanel!.IsOpen, 5f, "the level selection");
        town.Host.RunFor(0.3f);
        picker.SelectionPanel!.Hide();
        town.Host.RunFor(0.3f);

        // The machines come last, and PlayEachSlotMachine needs the casino loaded to find their
        // cabinets.
        town.SwitchTo(SceneNames.CasinoScene);
        census.Road = SlotRoad;
        PlayEachSlotMachine(town.Host);

        return census.Seen;
    }

    /// <summary>
    /// Used by the census's own test as well, as the road on which it pretends a listed type was
    /// met.
    /// </summary>
    private const string SlotRoad = "each slot machine of the casino, brought out at its cabinet, with every window its buttons open";
    private const string PhoneRoad = "a text from the coach, then the phone opened on each of its apps and the text's chat";
    /// <summary>
    /// Both the sender of the text and the chat opened in the messages app, so the two must stay
    /// the same id.
    /// </summary>
    private const string Coach = "coach_brenner";
    private const string CharacterPanelRoad = "the character panel, on each tab and each of its pages, with the shoe editor on a pair owned";
    private const string InventoryRoad = "the inventory panel, opened with food in the stash";
    private const string InspectionRoad = "each keepsake of the home, inspected";
    private const string DecorationRoad = "the home's decoration mode, with a spot's panel opened";
    private const string FoodOrderRoad = "the gym's food order terminal, used";
    private const string TrainingRoad = "the training ground's level picker, stepped on";
    private const string ShopRoad = "the gym's shop counters, used";
    private const string VendingRoad = "the gym's vending machines, used";

    // The career's phone opened, then each installed app opened and closed in turn.
    private static void OpenEveryApp(HeadlessHost host)
    {
        // Needs the text from the coach to have been sent already. The phone is opened and put
        // away with the same key, so it must be closed when this is called.
        var phone = Phone.PlayerPhone.Get();
        KeyPress.Tap(host, Key.P);
        host.RunFor(0.3f);
        // The apps are copied before the loop, so a change to the installed ones while an app is
        // open cannot break the enumeration.
        foreach (var app in phone.InstalledApps.ToList())
        {
            Phone.PlayerPhone.OpenApp(host, phone, app.AppData!.AppId);
            host.RunFor(0.3f);
            // Matches the messages app only when its list view exists; other apps are just opened
            // and left again.
            if (app is Quarn.PhoneSystem.MessagesApp { ListView: { } list } messages)
            {
                list.OpenChat(Coach);
                host.RunFor(0.5f);
                // The popup may be missing, in which case there is nothing to close. The step lets
                // the closing take its turn before the phone goes back to its home screen.
                messages.Popup?.Close();
                host.Step();
            }

            // Back on the home screen before the next app is opened, so that each app is started
            // from the same place.
            Phone.PlayerPhone.BackToHome(host, phone);
        }

        KeyPress.Tap(host, Key.P);
        host.RunFor(0.3f);
    }

    // The character panel opened on each tab in turn, and each tab's pages opened.
    private static void OpenEveryPage(HeadlessHost host)
    {
        var panel = (PlayerSystem.CharacterPanels.CharacterPanel)ServiceLocator.Require<IUIManager>().GetUI(UIIds.CharacterPanel);
        panel.Open();
        foreach (var (button, tab) in panel.tabBar!.tabs.ToList())
        {
            // The tab is selected before its pages are opened and is given time to show, so the
            // pages are opened on a tab the player could see.
            panel.tabBar.SelectTab(button);
            host.RunFor(0.3f);
            foreach (var page in tab.subContents.ToList())
            {
                tab.OpenSubContent(page);
                host.RunFor(0.3f);
                // The shoe editor is reached only on a shoes page that has its list and its
                // editor, and only if a row is owned and has an item. When one of these is missing
                // the step is passed over silently, and types made only there would show up as
                // unplaced.
                if (page is PlayerSystem.CharacterPanels.ShoesPage { shoesList: { } shoes, shoeEditor: { } editor } shoesPage && shoes.Rows.FirstOrDefault(r => r.Owned)?.Item is { } pair)
                {
                    shoesPage.Customize(pair); // the shoe editor, on the upper of the first pair owned
                    host.RunFor(0.3f);
                    // A part has to be picked for its editing view to be made. OnBack then leaves
                    // the editor before the next page is opened.
                    editor.OnPartPicked("Upper");
                    host.RunFor(0.3f);
                    editor.OnBack();
                    host.RunFor(0.3f);
                }
            }
        }

        panel.Close();
        host.RunFor(0.3f);
    }

    // Each cabinet brings out its machine; every window the machine's popup manager holds is shown, then the machine left.
    private static void PlayEachSlotMachine(HeadlessHost host)
    {
        // Goes through the machines one at a time: use the cabinet, show the windows, leave. A
        // window that makes components only when shown is met this way, without having to win the
        // spin that would bring it up.
        var player = Phone.PlayerPhone.Player();
        foreach (var machine in global::Casino.SlotMachineStations.Machines)
        {
            // Single makes the walk fail when a machine's cabinet is missing or when two interact
            // objects carry its name, so no machine is skipped unnoticed.
            var cabinet = host.Scenes.FindAll<WorldInteractionSystem.InteractObject>().Single(o => o.SceneObject.Name == machine.Cabinet);
            cabinet.Interact(0, player);
            host.RunFor(0.5f);
            // The two kits have controllers of their own, and the static instance may still point
            // at one that was destroyed with an earlier machine. The pattern passes over both null
            // and destroyed ones.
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

            // The exit is taken from whichever kit's menu is in the scene, the first kit's before
            // the second's. The run after it gives the leaving time before the next cabinet is
            // used.
            Varlo.SlotMenu.Leave(host.Scenes.FindFirst<Varlo.SlotMenu>()?.exit ?? host.Scenes.FindFirst<Varlone.SlotMenu>()?.exit);
            host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// The function shows a window and returns the action that closes it, or null when no window
    /// came up; then nothing is closed, but the loop still runs. This lets both kits share the code
    /// although their window types differ.
    /// </summary>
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
        // The stations are copied first, because using one may change what the scenes hold. With
        // no station found nothing is used and nothing fails here; the types it would have made
        // are then reported as unplaced.
        foreach (var station in host.Scenes.FindAll<T>().ToList())
        {
            // The interact object must sit on the same scene object as the station; the walk fails
            // here if it does not.
            station.SceneObject.GetComponent<WorldInteractionSystem.InteractObject>()!.Interact(0, player);
            host.RunFor(0.5f);
            close(station.SceneObject.Scene);
            host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// The walk's record, shared by all its hosts: Watch feeds it from the loop's reports and
    /// Collect from the animators.
    /// </summary>
    private sealed class Walker
    {
        /// <summary>
        /// Keyed by the exact runtime type. It may also hold types the census does not ask about,
        /// which do no harm, since Faults starts from the game's own types.
        /// </summary>
        public Dictionary<Type, string> Seen { get; } = [];

        public string Road { get; set; } = "";

        /// <summary>
        /// To be called once for each host, before anything is built on it. The handler reads Road
        /// when a component is attached, not when it is subscribed.
        /// </summary>
        public void Watch(HeadlessHost host) => host.Loop.ComponentAttached += c => See(c.GetType());

        /// <summary>
        /// TryAdd keeps the first road: a type met in a registered scene and again at a slot
        /// machine stays under the scenes' road.
        /// </summary>
        private void See(Type type) => Seen.TryAdd(type, Road);

        // The hooks an animator's states carry are placed with the animator.
        public void Collect(HeadlessHost host)
        {
            // The scene kept across loads is not among the loaded ones, so it is added for the
            // animators on objects that outlive a switch.
            foreach (var scene in host.Scenes.Loaded.Append(host.Scenes.KeptAcrossLoads))
            {
                // Inactive animators count too, since their hooks come with the scene whether or
                // not it has switched them on yet.
                foreach (var animator in scene.GetComponents<Engine.Animation.Animator>(includeInactive: true))
                {
                    if (animator.Controller is not { } controller)
                        continue;
                    // A state holds functions that make its behaviours, not the behaviours
                    // themselves. Each is called once here just to learn the type it gives, and
                    // the instance is dropped.
                    foreach (var create in controller.Layers.SelectMany(l => l.States).SelectMany(s => s.Behaviours))
                        See(create().GetType());
                }
            }
        }
    }

    // A component nothing of the game places, for the census's own test.
    private sealed class PlacedByNothing : Component;
}
